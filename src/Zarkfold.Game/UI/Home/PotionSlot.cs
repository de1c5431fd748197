namespace Zarkfold.Game;

/// <summary>The controls of one kind of potion.</summary>
/// <param name="Potion">Uses a potion.</param>
/// <param name="Background">The use button's image.</param>
/// <param name="PotionAd">Gets one more, for coins or a video.</param>
/// <param name="CountText">Its parent is the count badge.</param>
public sealed record PotionSlot(
    Button Potion, Image Background, Image Icon, Button PotionAd, Label PriceText, Label CountText, Label DescriptionText, Image PriceBg,
    Image IconBlacken, Image AdIcon);
