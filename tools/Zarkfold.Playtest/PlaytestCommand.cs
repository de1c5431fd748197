/*
 * Turns the command line into one benchmark or one played script, and its outcome into an exit
 * status. The public Run hands the options to LaunchCommand and passes the private Run as the
 * callback, which settles the data folder and calls Play. Play parses the script, starts the game
 * and runs the steps. Failures travel up as exceptions, and the private Run makes a status of
 * them, except for a LaunchException, which goes on to its caller.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Zarkfold.Desktop;
using Zarkfold.StandIns;

namespace Zarkfold.Playtest;

/// <summary>The command line of <c>./playtest</c>.</summary>
public sealed class PlaytestCommand
{
    private readonly Argument<string> _script =
        new("SCRIPT") { Description = "A file of steps; - is standard input, and bench the benchmark." };
    private readonly Option<bool> _window = new("--window") { Description = "Draw in a real window; needed for shot." };
    private readonly Option<bool> _allowErrors = new("--allow-errors") { Description = "Let logged errors pass." };
    private readonly Option<int> _seed =
        new("--seed") { Description = "Of the bot and the monkey.", DefaultValueFactory = _ => 1 };

    private readonly Option<PlayerKind> _player = new("--player")
    {
        Description = "Who plays the bot's steps: the bot, or one with a person's eyes and hand.",
        HelpName = "bot|person",
    };

    private readonly Option<AdNetworkMode> _ads = new("--ads")
    {
        Description = "Ads load; none loads; ads load and fail to display.",
        HelpName = "fill|none|broken",
    };

    private readonly Option<DateTime?> _now = new("--now")
    {
        Description = "The local time at start; it then runs with game time.",
        HelpName = "2026-01-01T12:00:00",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseNow,
    };

    /// <summary>Returns the exit status.</summary>
    public int Run(string[] args) =>
        new LaunchCommand("Plays Zarkfold from a script.") { _script, _window, _now, _seed, _player, _ads, _allowErrors }
            .Run(args, Run);

    private static DateTime? ParseNow(ArgumentResult result)
    {
        // The option's arity of exactly one is what allows the first token to be read unchecked.
        var text = result.Tokens[0].Value;
        // A time without an offset is taken as local. The years 1 and 9999 are refused too, which
        // leaves room at both ends of DateTime's range for the clock to run on.
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var now) &&
            now.Year is > 1 and < 9999)
            return now;
        result.AddError($"--now takes a time such as 2026-01-01T12:00:00, not \"{text}\".");
        return null;
    }

    private static string ReadScript(string file)
    {
        try
        {
            return file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // As a LaunchException this slips past the filter in the private Run.
            // ArgumentException is in the list because File.ReadAllText throws it for an empty
            // path.
            throw new LaunchException($"The script {file} cannot be read: {exception.Message}", exception);
        }
    }

    private int Run(LaunchOptions options, ParseResult arguments)
    {
        // Stays null when the user named a data folder, so the cleanup below deletes only a folder
        // made here.
        var scratch = options.DataFolder == null ? Directory.CreateTempSubdirectory("zarkfold-playtest-") : null;
        try
        {
            var folder = options.DataFolder ?? scratch?.FullName;
            // A null Now is left as it is; GameDriver then starts from the system's local time.
            Play(options with { DataFolder = folder, Now = arguments.GetValue(_now), Ads = arguments.GetValue(_ads) }, arguments);
            return 0;
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            return LaunchCommand.Fail(exception is PlaytestException ? exception.Message : $"The game failed: {exception}");
        }
        finally
        {
            scratch?.Delete(recursive: true);
        }
    }

    private void Play(LaunchOptions options, ParseResult arguments)
    {
        // Compared before any file is read, so a script file called bench has to be given as
        // ./bench.
        if (arguments.GetRequiredValue(_script) == "bench")
        {
            Console.WriteLine(new Benchmark(options).Run(arguments.GetValue(_window)).ToJsonString());
            return;
        }
        // Parsed before the window or the game exists, so a misspelt step costs no start.
        var script = ScriptRunner.Parse(ReadScript(arguments.GetRequiredValue(_script)));
        // Without a factory GameDriver falls back to BlindHost, on which the shot step throws.
        Func<GameSession, IDriverHost>? makeHost = arguments.GetValue(_window)
            ? session => new WindowedHost(session.Runtime, options.OpenWindow(uncapped: true))
            : null;
        var game = new GameDriver(options, makeHost) { AllowErrors = arguments.GetValue(_allowErrors) };
        using (game)
        {
            game.Random.Seed(arguments.GetValue(_seed));
            new ScriptRunner(game, Console.Out, arguments.GetValue(_player)).Run(script);
        }
        // Stands after the using block because quitting may log errors too, and the queue can
        // still be read once the game is disposed.
        game.ThrowIfErrorLogged();
    }
}
