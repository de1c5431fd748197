using System.Globalization;
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>Where the levels, worlds and palettes lie, and how they are keyed. <see cref="ProjectContent"/> reads them.</summary>
public static class LevelCatalogue
{
    internal const string LevelFolder = "levels";
    internal const string WorldFolder = "worlds";
    internal const string PaletteFile = "palettes.json";

    /// <summary>Played in the order of their file names.</summary>
    public static IntBaseLevelDictionary LoadTutorials()
    {
        var tutorials = new IntBaseLevelDictionary();
        foreach (var level in Content.List("levels/tutorial").Select(Content.Load<Level>))
            tutorials.Add(tutorials.Count + 1, level);
        return tutorials;
    }

    /// <summary>A level's id is the number in its title.</summary>
    internal static LevelDictionary Levels(IEnumerable<Level> read)
    {
        var levels = new LevelDictionary();
        foreach (var level in read)
            levels.Add(int.Parse(level.Id, CultureInfo.InvariantCulture), level);
        return levels;
    }

    /// <summary>A world's id is the number that its file name starts with.</summary>
    internal static WorldDictionary Worlds(IEnumerable<(string File, World World)> read)
    {
        var worlds = new WorldDictionary();
        foreach (var (file, world) in read)
            worlds.Add(int.Parse(Path.GetFileName(file).Split('-')[0], CultureInfo.InvariantCulture), world);
        return worlds;
    }
}
