using System.Globalization;

namespace Zarkfold.Game;

/// <summary>Turns the file names that assets carry into resource paths, which have no extension.</summary>
public static class AssetPath
{
    public static string Of(string format, string fileName) =>
        string.Format(CultureInfo.InvariantCulture, format, fileName.Replace(".prefab", "").Replace(".png", ""));
}
