namespace Zarkfold.Playtest;

public sealed partial class Bot
{
    private const int MaxTries = 30;
    private const float MenuPatience = 180f;

    /// <summary>Wins levels one after another, and stops with the next one waiting.</summary>
    public void WinLevels(int count, Action<Attempt> report)
    {
        for (var (won, tries) = (0, 0); won < count;)
        {
            var attempt = Play();
            report(attempt);
            (won, tries) = attempt.Won ? (won + 1, 0) : (won, tries + 1);
            if (tries == MaxTries)
                throw new PlaytestException($"level {attempt.Level} is not won after {MaxTries} tries");
        }
        GoThroughPopupsUntil(IsLevelOpen, "the next level");
    }

    public void GoThroughPopupsUntil(Func<bool> isDone, string what) => game.Until(() =>
    {
        if (isDone())
            return true;
        AnswerScreen();
        return false;
    }, MenuPatience, what);
}
