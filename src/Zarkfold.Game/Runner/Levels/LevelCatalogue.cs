using System.Globalization;
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>Where the levels, worlds and palettes lie, and how they are keyed. <see cref="ProjectContent"/> reads them.</summary>
public static class LevelCatalogue
{
    internal const string LevelFolder = "levels";
    internal const string WorldFolder = "worlds";
    internal const string PaletteFile = "palettes.json";

    /// <summary>The ids that the files of <c>content/levels</c> are named by, in order.</summary>
    public static IEnumerable<int> FileIds() =>
        Content.List(LevelFolder)
            .Select(file => int.TryParse(Path.GetFileNameWithoutExtension(file), NumberStyles.None, CultureInfo.InvariantCulture,
                out var id) ? id : (int?)null)
            .OfType<int>().Order();

    /// <summary>Played in the order of their file names.</summary>
    public static IntBaseLevelDictionary LoadTutorials()
    {
        var tutorials = new IntBaseLevelDictionary();
        foreach (var level in Content.List("levels/tutorial").Select(Content.Load<Level>))
            tutorials.Add(tutorials.Count + 1, level);
        return tutorials;
    }

    /// <summary>
    /// A level's id is the number in its title, and its file is named by the same number: the list of levels in play names
    /// files by their ids, so a title that named another would play another level in that place.
    /// </summary>
    internal static LevelDictionary Levels(IEnumerable<(string File, Level Level)> read)
    {
        var (levels, files) = (new LevelDictionary(), new Dictionary<int, string>());
        foreach (var (file, level) in read)
        {
            var id = int.Parse(level.Id, CultureInfo.InvariantCulture);
            var name = Path.GetFileNameWithoutExtension(file);
            if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var named) || named != id)
            {
                throw new ContentException(
                    $"content/{file} at $.title: \"{level.Title}\" names the level {id}, but the file is named \"{name}\".");
            }
            if (!files.TryAdd(id, file))
            {
                throw new ContentException(
                    $"content/{file} at $.title: \"{level.Title}\" is the title of content/{files[id]} too.");
            }
            levels.Add(id, level);
        }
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
