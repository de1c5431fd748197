/*
 * Gives testers keys and actions that change the player record and then reload the runner scene,
 * so that it is rebuilt from the new values. Instance is set on creation and lets the debug
 * options reach the scene's weapon and camera. The keys do nothing until Init has run with
 * debugging on; with it off, Init destroys the object.
 */
using System.Globalization;
using Holbrine.Framework;
using Lumora.Tourney.Connector;

namespace Zarkfold.Game;

/// <summary>The runner scene's debug keys and the debug actions that need its weapon or camera.</summary>
public sealed class CheatView : BaseView
{
    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly SceneManager _sceneManager = null!;
    [Inject] private readonly Weapon _weapon = null!;
    [Inject] private readonly List<WeaponModel> _weapons = null!;
    [Inject] private readonly CameraEntity _cameraEntity = null!;

    private bool _initialized;

    static CheatView() => ProcessState.OnReset(() => Instance = null);

    /// <summary>Null outside the runner scene.</summary>
    public static CheatView? Instance { get; private set; }

    public void Init()
    {
        _initialized = GameValues.IsDebug;
        if (!_initialized)
            Object.Destroy();
    }

    public void LevelUpCurrentWeaponToMax() => Reload(() => LevelUpWeaponToMax(_weapon.WeaponModel));

    public void LevelUpAllWeapons() => Reload(() => _weapons.ForEach(LevelUpWeaponToMax));

    public void ActivateAllPowerUps() => Reload(() =>
    {
        foreach (var weapon in _weapons)
        {
            // The filter is evaluated as the loop runs, so each id is checked just before its turn
            // and those already active are passed over.
            foreach (var id in IdList.Parse(weapon.PowerUpIds).Where(id => !_preferencesManager.IsPowerUpActiveForWeapon(weapon.Id, id)))
                _preferencesManager.ActivatePowerUpWithIDToWeapon(weapon.Id, id);
        }
    });

    public int GetCurrentUnlockProgressOfPowerUp(int wID, int pID) => _preferencesManager.GetWeaponPowerUpsActivationProgressWithId(wID, pID);

    public void IncrementPowerUpUnlockProgress(int wID, int pID)
    {
        _preferencesManager.IncrementWeaponPowerUpActivationProgress(wID, pID);
        GetCurrentUnlockProgressOfPowerUp(wID, pID);
    }

    public void ToggleGreenScreen(bool state) => _cameraEntity.ToggleGreenScreen(state);

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// Clears the reference only if it is still this one, so a view destroyed after its successor
    /// was created does not wipe out the successor.
    /// </summary>
    protected override void OnDestroyed() => Instance = Instance == this ? null : Instance;

    protected override void OnUpdate()
    {
        // While a text field has the focus, typing a letter such as "d" must not change the level.
        if (!_initialized || TextInput.Focused != null)
            return;
        if (Input.WentDown(Key.D))
            Reload(_preferencesManager.IncreaseLevelIndex);
        if (Input.WentDown(Key.A))
            Reload(_preferencesManager.DecreaseLevelIndex);
        if (Input.WentDown(Key.R))
            Reload(null);
        if (Input.WentDown(Key.U) && GameValues.IsVantorSdkEnabled)
            UpdateTourneyData();
    }

    private static void UpdateTourneyData() => _ = CommunicationController.Instance.GetTourneydetail(tourneys =>
    {
        UserDataContainer.Instance.UpdateTourneyData(tourneys);
        // Absent metadata becomes an empty set, and a missing or unreadable number fails TryParse,
        // so a tourney without both levels is passed over without an exception.
        foreach (var metadata in UserDataContainer.Instance.UpdatedTourneyData.Values.Select(detail => detail.tournament.metadata ?? []))
        {
            if (int.TryParse(metadata.GetValueOrDefault("minLevel"), CultureInfo.InvariantCulture, out var minLevel) &&
                int.TryParse(metadata.GetValueOrDefault("maxLevel"), CultureInfo.InvariantCulture, out var maxLevel))
                Log.Info($"MinLevel: {minLevel}, MaxLevel: {maxLevel}");
        }
    }, null);

    /// <summary>
    /// Grants just the gap to the maximum: with 300 of 1000 points the weapon gains 700, and at the
    /// maximum it gains 0.
    /// </summary>
    private void LevelUpWeaponToMax(WeaponModel weaponModel) =>
        _preferencesManager.GainXpToWeapon(weaponModel, weaponModel.MaxWeaponXp - _preferencesManager.GetWeaponXp(weaponModel));

    private void Reload(Action? change)
    {
        // The change must come before the load, or the new scene could be built from the old
        // values.
        change?.Invoke();
        _sceneManager.LoadScene(GameScene.SceneName);
    }
}
