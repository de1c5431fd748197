namespace Zarkfold.Game;

public sealed class VehiclesGridItemUIEntity : GearGridItemUIEntity
{
    public void Init(VehicleModel vehicleModel) => Show(vehicleModel.Name, vehicleModel.ThumbnailResourcePath);
}
