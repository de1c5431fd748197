namespace Zarkfold.StandIns;

/// <summary>A placeholder ad for a made-up product.</summary>
/// <param name="Icon">The product's picture, by its name under content/icons/ads.</param>
/// <param name="Sprinkles">Smaller pictures that float around it.</param>
public sealed record HouseAd(
    string Id, string Name, string Tagline, string Action, string Icon, string[] Sprinkles,
    Color Top, Color Bottom, Color Accent);
