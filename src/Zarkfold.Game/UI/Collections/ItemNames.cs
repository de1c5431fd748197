namespace Zarkfold.Game;

/// <summary>What the player reads for the characters, weapons and vehicles of the catalogues.</summary>
public static class ItemNames
{
    public static string Of(string catalogueName) => Localization.Get($"Names/{catalogueName}");
}
