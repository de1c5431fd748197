namespace Zarkfold.Game;

public sealed partial class WeaponsPopupView : GearPopupView
{
    private const string ContributionTextFormat = "<align=left>{0}<line-height=0.1><br><align=right><color=green>+{1}";
    private const string LevelTextFormat = "<size=10>LVL</size><br>{0:d}";

    private List<WeaponModel> _weaponModels = [];

    /// <summary>The weapon that the level was built with.</summary>
    private WeaponModel _currentWeaponModel = null!;

    /// <summary>Holds the pager with its arrows; the layouts move it.</summary>
    public required RectTransform Browser { get; init; }

    /// <summary>Shows the weapon alone, where the power-ups leave no room for the character.</summary>
    public required Showcase WeaponPlatform { get; init; }

    public required SceneObject ChristmasDecoration { get; init; }
    public required ExperienceProgressBar WeaponXpBar { get; init; }
    public required Label WeaponLevelText { get; init; }
    public required Image WeaponLevelTextBg { get; init; }
    public required Label FirePowerContributionText { get; init; }
    public required Label FireRateContributionText { get; init; }

    /// <summary>The plate that the two contribution texts stand on.</summary>
    public required SceneObject Contributions { get; init; }

    protected override int SelectedIndex => _preferencesManager.SelectedWeaponIndex;
    protected override bool IsLevelOutdated => base.IsLevelOutdated || _shouldUpdateScene;

    private WeaponModel Current => _weaponModels[_currentIndex];

    public override void OnInit()
    {
        base.OnInit();
        _weaponModels = _gameScene.WeaponModels.FindAll(weapon => GameValues.IsOnlyInAppFeatureActive || IsListed(weapon));
        if (_weaponModels.Count == 0)
            _weaponModels.Add(SelectedWeapon);
        LayOut();
    }

    public override void OnShow()
    {
        base.OnShow();
        _currentWeaponModel = SelectedWeapon;
        var first = Math.Max(0, _weaponModels.FindIndex(weapon => weapon.Id == _currentWeaponModel.Id));
        ShowItems<WeaponsGridItemUIEntity>(_weaponModels.Count, first, (cell, position) =>
        {
            cell.Init(_weaponModels[position]);
            cell.UpdateUI(IsUnlocked(_weaponModels[position]));
        });
        CharacterStandPlatform.SetActive(!HasPowerUps);
        WeaponPlatform.SetActive(HasPowerUps);
    }

    public override void OnHide()
    {
        WeaponPlatform.Clear();
        base.OnHide();
    }

    protected override void Select()
    {
        var previous = SelectedWeapon;
        _preferencesManager.SetSelectedWeaponIndex(Current.Index);
        _analyticsManager.SendWeaponSelectedEvent(LevelName, previous.Id, Current.Id, LevelOf(Current) - LevelOf(previous));
    }

    protected override void UpdateUI()
    {
        (HasPowerUps ? WeaponPlatform : CharacterStandPlatform).Show(_currentIndex, MakeWeaponGo);
        UpdateArrows(_weaponModels.Count, hidesUnusable: true);
        UpdateUseButton(IsUnlocked(Current), Current.Index == SelectedIndex);
        ChristmasDecoration.SetActive(Current.ObtainableSeason == Season.Christmas);
        if (GameValues.IsWeaponProgressActive)
            UpdateProgress();
        if (HasPowerUps)
            InitPowerUpButtons();
    }

    private bool IsListed(WeaponModel weapon) => weapon.WeaponType switch
    {
        WeaponType.Default or WeaponType.Bundle => true,
        WeaponType.Seasonal =>
            weapon.ObtainableSeason == GameValues.CurrentSeason || _preferencesManager.IsWeaponUnlockedWithId(weapon.Id),
        _ => throw new ArgumentOutOfRangeException(nameof(weapon), weapon.WeaponType, "Unknown kind of weapon."),
    };

    private bool IsUnlocked(WeaponModel weapon) =>
        _preferencesManager.IsWeaponUnlocked(weapon) || weapon.WeaponType == WeaponType.Bundle;

    private int LevelOf(WeaponModel weapon) => _preferencesManager.GetWeaponLevelWithId(weapon);

    private void LayOut()
    {
        WeaponXpBar.SetActive(GameValues.IsWeaponProgressActive);
        WeaponLevelTextBg.SetActive(GameValues.IsWeaponProgressActive);
        PowerUpContainer.SetActive(HasPowerUps);

        var (browserY, useY) =
            HasPowerUps ? (230f, 77.8f) : GameValues.IsWeaponProgressActive ? (-29.4f, -223.3f) : (-104.4f, 73.3f);
        Browser.AnchoredPosition = new Vector2(0, browserY);
        Controls.UseButton.Rect.AnchoredPosition = new Vector2(0, useY);
        if (!HasPowerUps)
            return;
        Browser.LocalScale = new Vector3(0.9f);
        WeaponXpBar.Rect.AnchoredPosition = new Vector2(0, 107);
    }

    private void UpdateProgress()
    {
        WeaponXpBar.Init(Current);
        WeaponLevelText.Text = Format(LevelTextFormat, LevelOf(Current));
        WeaponLevelTextBg.Color = _preferencesManager.IsWeaponUnlockedWithId(Current.Id) ? Color.White : Color.Gray;
        FirePowerContributionText.Text = Contribution(WeaponsGridItemUIEntity.FirePowerKey, Current.FirePowerContribution);
        FireRateContributionText.Text = Contribution(WeaponsGridItemUIEntity.FireRateKey, Current.FireRateContribution);
        Contributions.SetActive(!_preferencesManager.IsWeaponMaxLevel(Current));

        static string Contribution(string key, float amount) => Format(ContributionTextFormat, Localization.Get(key), amount);
    }

    private SceneObject MakeWeaponGo()
    {
        var holder = HasPowerUps ? WeaponPlatform.Turntable : _characterModelEntity.WeaponHolderTransform;
        var weapon = Instantiate(Current.PrefabResourcePath, holder);
        if (HasPowerUps)
            Centre(weapon);
        if (!IsUnlocked(Current) && (HasPowerUps || !GameValues.IsWeaponPowerUpsActive))
            weapon.Add<WeaponSilhouetteEntity>().SetMaterialAsSilhouette(_silhouetteMaterial);
        return weapon;
    }

    /// <summary>Puts the weapon's middle on the axis of the stand, and fits it into a ball one unit across.</summary>
    private static void Centre(SceneObject weapon)
    {
        var bounds = weapon.GetInChildren<MeshRenderer>(includeInactive: true)!.Mesh.Bounds;
        var scale = 1 / MathF.Max(bounds.Size.Length(), bounds.Size.Y * 2);
        weapon.Transform.SetLocalPose(-bounds.Center * scale, Quaternion.Identity, new Vector3(scale));
    }
}
