using System.Text.Json.Serialization;

namespace Zarkfold.Game;

public sealed class VehicleModel : IComparable<VehicleModel>
{
    public const string PrefabsPathFormat = "Vehicles/Prefabs/{0}";
    public const string ThumbnailsPathFormat = "Vehicles/Thumbnails/{0}";

    /// <summary>The file names of the model and the picture follow from this.</summary>
    public string Name { get; init; } = "";

    public string PrefabPath => Name;
    public string ThumbnailPath => Name + ".png";

    public string PrefabResourcePath => AssetPath.Of(PrefabsPathFormat, PrefabPath);
    public string ThumbnailResourcePath => AssetPath.Of(ThumbnailsPathFormat, ThumbnailPath);

    /// <summary>The level index from which the vehicle is offered.</summary>
    public int Level { get; set; }

    public PriceOption PriceOption { get; set; }
    public int Price { get; set; }

    /// <summary>The position in the catalogue; 0 is on foot.</summary>
    [JsonIgnore]
    public int Index { get; set; }

    /// <summary>Orders by <see cref="Index"/>, highest first.</summary>
    public int CompareTo(VehicleModel? other) => other?.Index.CompareTo(Index) ?? 1;

    public UpgradePopupView.AbstractModel ToAbstractModel() => new()
    {
        Index = Index,
        ThumbnailPath = ThumbnailResourcePath,
        Level = Level,
        PriceOption = PriceOption,
        Price = Price,
    };
}
