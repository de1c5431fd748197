namespace Zarkfold.Game;

public sealed class VehiclesPopupView : GearPopupView
{
    private const int OnFoot = 0;
    private const float VehicleScale = 0.5f;

    [Inject] private readonly List<VehicleModel> _vehicleModels = null!;

    protected override int SelectedIndex => _preferencesManager.SelectedVehicleIndex;

    private bool IsUnlocked => _preferencesManager.IsVehicleUnlocked(_currentIndex);

    public override void OnShow()
    {
        base.OnShow();
        Instantiate(SelectedWeapon.PrefabResourcePath, _characterModelEntity.WeaponHolderTransform);
        ShowItems<VehiclesGridItemUIEntity>(_vehicleModels.Count, SelectedIndex, (cell, index) =>
        {
            cell.Init(_vehicleModels[index]);
            cell.UpdateUI(_preferencesManager.IsVehicleUnlocked(index));
        });
    }

    protected override void Select()
    {
        _preferencesManager.SetSelectedVehicleIndex(_currentIndex);
        _analyticsManager.SendVehicleSelectedEvent(LevelName, _currentIndex);
    }

    protected override void UpdateUI()
    {
        CharacterStandPlatform.Show(_currentIndex, MakeVehicleGo);
        ChangeAnimation();
        UpdateArrows(_vehicleModels.Count, hidesUnusable: false);
        UpdateUseButton(IsUnlocked, _currentIndex == SelectedIndex);
    }

    private void ChangeAnimation() =>
        _characterModelEntity.GetInChildren<Animator>()?.Play(_currentIndex == OnFoot ? "Idle" : "Vehicle");

    private SceneObject MakeVehicleGo()
    {
        var holder = _characterModelEntity.VehicleHolderTransform;
        var vehicle = Instantiate(_vehicleModels[_currentIndex].PrefabResourcePath, holder, VehicleScale);
        if (!IsUnlocked)
            vehicle.Add<WeaponSilhouetteEntity>().SetMaterialAsSilhouette(_silhouetteMaterial);
        return vehicle;
    }
}
