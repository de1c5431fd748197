/*
 * Holds the table of script steps, in which one usage text gives a step its name, its argument
 * limits and the form shown in error messages. ScriptRunner.Parse looks up each line with Find and
 * checks it with Takes before anything runs; ScriptRunner.Run then finds the step again and calls
 * its action. The actions therefore index required arguments without a check, and read optional
 * ones through Amount with a fallback.
 */
namespace Zarkfold.Playtest;

/// <param name="Usage">The step's name and its arguments, with the optional ones in brackets.</param>
internal sealed record Step(string Usage, Action<ScriptRunner, ScriptLine> Run)
{
    /// <summary>
    /// Words must be parted by single spaces: a doubled one would yield an empty word, on which
    /// Takes fails at word[0].
    /// </summary>
    private readonly string[] _words = Usage.Split(' ');

    public string Name => _words[0];

    /// <summary>
    /// The name is one of the words, hence the strict upper bound and the minus one. "until TARGET
    /// [SECONDS]" has three words, two of them unbracketed, so it takes 1 or 2 arguments.
    /// </summary>
    public bool Takes(int count) => count < _words.Length && count >= _words.Count(word => word[0] != '[') - 1;
}

/// <summary>Every step that a script may hold.</summary>
internal static class Steps
{
    /// <summary>
    /// Counts are cut to whole numbers, so "levels 2.9" plays 2. Amount refuses negatives, so the
    /// sheet's pitch is negated here: the defaults give the angles (-12, 160, 0).
    /// </summary>
    private static readonly Step[] _all =
    [
        new("wait SECONDS", (run, line) => run.Game.Wait(line.Amount(0))),
        new("until TARGET [SECONDS]", (run, line) =>
            run.Game.Until(line.Arguments[0], line.Amount(1, GameDriver.DefaultPatience))),
        new("click TARGET", (run, line) => run.Game.Click(line.Arguments[0])),
        new("press X Y", (run, line) => run.Game.Press(line.Point())),
        new("move X Y", (run, line) => run.Game.Move(line.Point())),
        new("release", (run, _) => run.Game.Release()),
        new("type TEXT", (run, line) => run.Game.Type(line.Arguments[0])),
        new("key NAME", (run, line) => run.Game.Key(line.Arguments[0])),
        new("play", (run, _) => run.Bot.Play()),
        new("steer SECONDS", (run, line) => run.Bot.Steer(line.Amount(0))),
        new("scene NAME", (run, line) => run.Game.Resolve<Holbrine.Framework.SceneManager>().LoadScene(line.Arguments[0])),
        new("fight [SECONDS]", (run, line) =>
            new TurretBot(run.Game, run.Player, run.Bot.Learnt, run.Bot.Hand).Fight(line.Amount(0, TurretBot.Patience))),
        new("levels N [EARLY] [LATE]", (run, line) => run.Bot.WinLevels((int)line.Amount(0), run.Print,
            (int)line.Amount(1, Bot.EarlyMeasure), (int)line.Amount(2, Bot.LateMeasure))),
        new("fights N", (run, line) => run.Bot.WinFights((int)line.Amount(0), run.Print)),
        new("monkey SECONDS", (run, line) => run.Game.Monkey(line.Amount(0), run.Print)),
        new("reloads N", (run, line) => run.Print(run.Game.Reloads((int)line.Amount(0)))),
        new("shot FILE", (run, line) => run.Game.Shot(line.Arguments[0])),
        new("state", (run, _) => run.Print(run.Game.State())),
        new("sheet PREFIX FILE [YAW] [PITCH]", (_, line) =>
            ContactSheet.Save(line.Arguments[0], line.Arguments[1], new Vector3(-line.Amount(3, 12), line.Amount(2, 160), 0))),
    ];

    public static IEnumerable<string> Usages => _all.Select(step => step.Usage);

    /// <summary>
    /// Matches the exact case, and gives null for an unknown name, which ScriptRunner.Parse reports
    /// with its line.
    /// </summary>
    public static Step? Find(string name) => Array.Find(_all, step => step.Name == name);
}
