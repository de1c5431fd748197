using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>
/// The levels, worlds, catalogues and palettes that the project context binds. Reading them is a good part of the start and
/// needs nothing else of the game, so a launch reads them on the thread pool meanwhile. What they name is checked as they are
/// taken, once the resources are registered.
/// </summary>
public sealed class ProjectContent
{
    private readonly Task<Parsed> _parsed;
    private bool _isTaken;

    private ProjectContent(Task<Parsed> parsed) => _parsed = parsed;

    public static ProjectContent ReadAhead() => new(Task.Run(Parse));

    /// <summary>Waits for the reading. The models are tuned in place by the start, so they are handed out only once.</summary>
    /// <exception cref="ContentException">A file cannot be read, or names what does not exist.</exception>
    /// <exception cref="InvalidOperationException">They have already been taken.</exception>
    public Checked Take()
    {
        if (_isTaken)
            throw new InvalidOperationException("The project's content has already been taken.");
        _isTaken = true;
        var parsed = _parsed.GetAwaiter().GetResult();
        return new Checked(
            LevelCatalogue.Levels(parsed.Levels.Select(read => (read.Item1, Check(read)))),
            LevelCatalogue.Worlds(parsed.Worlds.Select(read => (read.Item1, Check(read)))),
            parsed.Characters, Catalogues.CheckPowerUps(parsed.Weapons, parsed.PowerUps), parsed.PowerUps, parsed.Vehicles,
            Check(parsed.Palettes));
    }

    private static T Check<T>((string File, T Value) read) => Content.Check(read.File, read.Value);

    private static Parsed Parse() => new(
        [.. Content.List(LevelCatalogue.LevelFolder).Select(Read<Level>)],
        [.. Content.List(LevelCatalogue.WorldFolder).Select(Read<World>)],
        Catalogues.LoadCharacters(), Catalogues.LoadWeapons(), Catalogues.LoadPowerUps(), Catalogues.LoadVehicles(),
        Read<StringColorPaletteDictionary>(LevelCatalogue.PaletteFile));

    private static (string, T) Read<T>(string file) => (file, Content.Parse<T>(file));

    public sealed record Checked(LevelDictionary Levels, WorldDictionary Worlds, List<CharacterDataModel> Characters,
        List<WeaponModel> Weapons, List<WeaponPowerUpData> PowerUps, List<VehicleModel> Vehicles,
        StringColorPaletteDictionary Palettes);

    private sealed record Parsed((string, Level)[] Levels, (string, World)[] Worlds, List<CharacterDataModel> Characters,
        List<WeaponModel> Weapons, List<WeaponPowerUpData> PowerUps, List<VehicleModel> Vehicles,
        (string, StringColorPaletteDictionary) Palettes);
}
