using System.Globalization;
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>Reads the levels, worlds and palettes. The resources that they name must be registered first.</summary>
public static class LevelCatalogue
{
    public static LevelDictionary LoadLevels()
    {
        var levels = new LevelDictionary();
        foreach (var level in Content.List("levels").Select(Content.Load<Level>))
            levels.Add(int.Parse(level.Id, CultureInfo.InvariantCulture), level);
        return levels;
    }

    /// <summary>Played in the order of their file names.</summary>
    public static IntBaseLevelDictionary LoadTutorials()
    {
        var tutorials = new IntBaseLevelDictionary();
        foreach (var level in Content.List("levels/tutorial").Select(Content.Load<Level>))
            tutorials.Add(tutorials.Count + 1, level);
        return tutorials;
    }

    /// <summary>A world's id is the number that its file name starts with.</summary>
    public static WorldDictionary LoadWorlds()
    {
        var worlds = new WorldDictionary();
        foreach (var file in Content.List("worlds"))
            worlds.Add(int.Parse(Path.GetFileName(file).Split('-')[0], CultureInfo.InvariantCulture), Content.Load<World>(file));
        return worlds;
    }

    public static StringColorPaletteDictionary LoadPalettes() => Content.Load<StringColorPaletteDictionary>("palettes.json");
}
