namespace Zarkfold.Game;

public partial class UpgradePopupView
{
    /// <summary>A weapon or a vehicle, as the offer panel shows it.</summary>
    public sealed class AbstractModel
    {
        public int Id { get; set; }
        public int Index { get; set; }
        public string ThumbnailPath { get; set; } = "";
        public int Level { get; set; }
        public int FirePower { get; set; }
        public int FireRate { get; set; }
        public PriceOption PriceOption { get; set; }
        public int Price { get; set; }
        public int RewardedCount { get; set; }
    }
}
