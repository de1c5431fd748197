namespace Zarkfold.Playtest;

/// <summary>Where the monkey went: the screens with the time it spent on each, and the levels it played.</summary>
internal sealed class MonkeyTrail(double start, string screen, int? level)
{
    private readonly List<ScreenTime> _screens = [new(screen, 1, 0)];
    private readonly List<int> _levels = level is { } first ? [first] : [];
    private double _last = start, _screenSince = start, _levelSince = start;
    private int _current;

    public string Screen => _screens[_current].Screen;

    public int? Level { get; private set; } = level;

    /// <summary>Since when the screen and the level have both stayed as they are.</summary>
    public double StandingSince => Math.Max(_screenSince, _levelSince);

    public void Seen(double now, string screen, int? level)
    {
        _screens[_current] = _screens[_current] with { Seconds = _screens[_current].Seconds + (now - _last) };
        _last = now;
        if (screen != Screen)
        {
            _current = _screens.FindIndex(known => known.Screen == screen);
            if (_current < 0)
            {
                _current = _screens.Count;
                _screens.Add(new ScreenTime(screen, 0, 0));
            }
            _screens[_current] = _screens[_current] with { Visits = _screens[_current].Visits + 1 };
            _screenSince = now;
        }
        if (level != Level)
        {
            if (level is { } reached && !_levels.Contains(reached))
                _levels.Add(reached);
            (Level, _levelSince) = (level, now);
        }
    }

    public MonkeyReport Report(double seconds) => new(Math.Round(seconds, 1), [.. _levels],
        _screens.ConvertAll(known => known with { Seconds = Math.Round(known.Seconds, 1) }));
}

/// <summary>What the monkey step prints at its end, as one line of JSON.</summary>
/// <param name="Monkey">The seconds it played.</param>
/// <param name="Levels">In the order in which they were first reached.</param>
public sealed record MonkeyReport(double Monkey, List<int> Levels, List<ScreenTime> Screens);

/// <param name="Screen">
/// The scene, the open views joined by plus signs, and the popup, as <c>state</c> names them, joined by slashes.
/// </param>
/// <param name="Visits">How many times the monkey came to it.</param>
public sealed record ScreenTime(string Screen, int Visits, double Seconds);
