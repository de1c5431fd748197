using Holbrine.Framework.HyperCasual;
using Zarkfold.Game;

namespace Holbrine.Framework;

/// <summary>A scene in which a level is played.</summary>
public abstract class BaseGameScene : BaseScene, IBaseGameScene
{
    [Inject] protected readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly List<WeaponModel> _injectedWeaponModels = null!;

    [Inject("MainCamera")] public Camera MainCamera { get; private set; } = null!;
    [Inject] public GameView GameView { get; private set; } = null!;
    [Inject] public GameFinishView GameFinishView { get; private set; } = null!;
    [Inject] public GameFailView GameFailView { get; private set; } = null!;

    /// <summary>The weapons in play, in catalogue order.</summary>
    public List<WeaponModel> WeaponModels { get; private set; } = [];

    /// <summary>Taken from the whole catalogue, so it need not be in play.</summary>
    public WeaponModel SelectedWeaponModel { get; private set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        WeaponModels = _injectedWeaponModels.FindAll(weapon => GameValues.IncludedWeaponIds.Contains(weapon.Id));
        SelectedWeaponModel = _injectedWeaponModels[_preferencesManager.SelectedWeaponIndex];
    }
}
