using System.Text.Json;

namespace Zarkfold.Playtest;

/// <summary>Plays a script's steps on a game, and prints what they report to the output, a line of JSON each.</summary>
public sealed class ScriptRunner(GameDriver game, TextWriter output, PlayerKind player = PlayerKind.Bot)
{
    public GameDriver Game { get; } = game;
    public PlayerKind Player { get; } = player;
    public Bot Bot { get; } = new(game, player);

    /// <summary>Reads a whole script, so that a misspelt step fails before anything is played.</summary>
    /// <exception cref="PlaytestException">A line is no step.</exception>
    public static List<ScriptLine> Parse(string script)
    {
        var lines = script.Split('\n').Select((text, index) => ScriptLine.Parse(index + 1, text.TrimEnd()))
            .OfType<ScriptLine>().ToList();
        foreach (var line in lines)
        {
            var step = Steps.Find(line.Name) ?? throw new PlaytestException($"{line}: there is no such step");
            if (!step.Takes(line.Arguments.Count))
                throw new PlaytestException($"{line}: the form is {step.Usage}");
        }
        return lines;
    }

    /// <exception cref="PlaytestException">A step failed; the message says which.</exception>
    public void Run(IEnumerable<ScriptLine> lines)
    {
        foreach (var line in lines)
        {
            try
            {
                Steps.Find(line.Name)!.Run(this, line);
            }
            catch (Exception exception)
            {
                throw new PlaytestException($"{line}: {(exception is PlaytestException ? exception.Message : exception)}",
                    exception);
            }
        }
    }

    public void Print(object report) => output.WriteLine(JsonSerializer.Serialize(report, GameState.JsonOptions));
}
