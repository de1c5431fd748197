using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using Zarkfold.Desktop;
using Zarkfold.Desktop.Window;
using Zarkfold.Game;

namespace Zarkfold.Playtest;

/// <summary>
/// Measures the real game with everything on: every switch of the remote configuration and the Christmas season, on top of
/// the configuration in use, with the keys given by <c>--set</c> on top of that. Each measurement starts a game of its own.
/// </summary>
internal sealed class Benchmark(LaunchOptions options)
{
    private const int CrowdSize = 150;
    private const int SmallCrowd = 100;
    private const int LargeCrowd = 400;
    private const int GrowthRounds = 3;
    private const int LevelsPlayed = 10;

    private readonly LaunchOptions _options = options with { RemoteKeys = EverythingOn(options.RemoteKeys) };

    public JsonObject Run(bool withWindow)
    {
        var report = new JsonObject();
        MeasureCrowd(report);
        MeasureLevels(report);
        MeasureChatPage(report);
        if (withWindow)
            MeasureDrawing(report);
        return report;
    }

    /// <summary>The switches are the flags of <see cref="GameValues"/> but the debug mode, each read under its own name.</summary>
    private static Dictionary<string, string> EverythingOn(IReadOnlyDictionary<string, string> given)
    {
        var keys = typeof(GameValues).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(bool) && field.Name != nameof(GameValues.IsDebug))
            .ToDictionary(field => field.Name, _ => "true");
        keys["CurrentSeason"] = ((int)Season.Christmas).ToString(CultureInfo.InvariantCulture);
        foreach (var (key, value) in given)
            keys[key] = value;
        return keys;
    }

    private static double Percentile(IEnumerable<double> values, double fraction)
    {
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(int)((sorted.Count - 1) * fraction)], 3);
    }

    private static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static List<(double Ms, long Bytes)> TimeCrowd(GameDriver game, int gunMen,
        List<(double Ms, long Bytes)>? start = null)
    {
        var frames = new List<(double, long)>();
        var step = () => game.Frames();
        Action Timed(List<(double, long)> into) => () =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var ms = Milliseconds(step);
            into.Add((ms, GC.GetAllocatedBytesForCurrentThread() - before));
        };
        CrowdScene.Play(game, gunMen, Timed(frames), start == null ? null : Timed(start));
        return frames;
    }

    private void MeasureCrowd(JsonObject report) => WithGame(null, game =>
    {
        // The first run fills the pools and gets the code compiled; it is also the busy run that the measured one follows,
        // whose bullets and tables the measured level's build gives back and its home screen takes back.
        TimeCrowd(game, LargeCrowd);
        var start = new List<(double Ms, long Bytes)>();
        var frames = TimeCrowd(game, CrowdSize, start);
        report["startFrameMsMax"] = Math.Round(start.Max(frame => frame.Ms), 2);
        report["startKb"] = start.Sum(frame => frame.Bytes) / 1024;
        report["crowdUpdateMsMedian"] = Median(frames.Select(frame => frame.Ms));
        report["crowdUpdateMsP99"] = Percentile(frames.Select(frame => frame.Ms), 0.99);
        report["crowdBytesPerFrame"] = Math.Round(frames.Average(frame => frame.Bytes));
        // The sizes take turns, so that a change in the machine's load falls on both alike.
        var (small, large) = (new List<(double Ms, long Bytes)>(), new List<(double Ms, long Bytes)>());
        for (var round = 0; round < GrowthRounds; round++)
        {
            small.AddRange(TimeCrowd(game, SmallCrowd));
            large.AddRange(TimeCrowd(game, LargeCrowd));
        }
        report["growth"] = Math.Round(Median(large.Select(frame => frame.Ms)) / Median(small.Select(frame => frame.Ms)), 2);
    });

    private void MeasureLevels(JsonObject report) => WithGame(null, game =>
    {
        var (bot, record, reloads) = (new Bot(game), game.Resolve<PreferencesManager>(), new List<double>());
        var (gameSeconds, realMs) = (0.0, 0.0);
        for (var level = 1; level <= LevelsPlayed; level++)
        {
            record.ChangeLevelIndex(level);
            reloads.Add(Milliseconds(() => Scenes.LoadNow(GameScene.SceneName)));
            var start = game.Elapsed;
            realMs += Milliseconds(() => bot.Play());
            gameSeconds += game.Elapsed - start;
        }
        report["realTimeFactor"] = Math.Round(gameSeconds * 1000 / realMs, 1);
        report["reloadMs"] = Median(reloads);
    });

    private void MeasureChatPage(JsonObject report)
    {
        ChatPage.PacedHost host = null!;
        WithGame(
            session => host = new ChatPage.PacedHost(session.Runtime),
            game => report["chatPageFrameMsMax"] = ChatPage.LongestFrameMs(game, host));
    }

    private void MeasureDrawing(JsonObject report)
    {
        WindowHost window = null!;
        var sized = _options with { Size = (540, 960) };
        // Every frame is drawn, as in the game's own window: a frame that is only made ready to draw measures nothing.
        var makeHost = (GameSession session) =>
            new WindowedHost(session.Runtime, window = sized.OpenWindow(uncapped: true), framesPerPicture: 1);
        WithGame(makeHost, game =>
        {
            var frames = new List<(double Ms, double FloorMs, int Triangles, int DrawCalls)>();
            CrowdScene.Play(game, CrowdSize, () =>
            {
                var (ms, stats) = (Milliseconds(() => game.Frames()), window.Stats);
                frames.Add((ms, Milliseconds(window.DrawFloor), stats.Triangles, stats.DrawCalls));
            });
            report["frameMsMedian"] = Median(frames.Select(frame => frame.Ms));
            report["frameMsP99"] = Percentile(frames.Select(frame => frame.Ms), 0.99);
            report["floorMsMedian"] = Median(frames.Select(frame => frame.FloorMs));
            report["triangles"] = Median(frames.Select(frame => (double)frame.Triangles));
            report["drawCalls"] = Median(frames.Select(frame => (double)frame.DrawCalls));
        });
    }

    private void WithGame(Func<GameSession, IDriverHost>? makeHost, Action<GameDriver> measure)
    {
        var folder = Directory.CreateTempSubdirectory("zarkfold-bench-");
        try
        {
            using var game = new GameDriver(_options with { DataFolder = folder.FullName }, makeHost);
            game.Until(GameScene.SceneName);
            measure(game);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
