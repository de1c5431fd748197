using Zarkfold.Game;

namespace Zarkfold.Playtest;

public sealed partial class Bot
{
    private const int MaxTries = 30;
    private const float MenuPatience = 180f;

    /// <summary>The tries after which memory is measured: the second figures may exceed the first by a tenth at most.</summary>
    private const int EarlyMeasure = 300, LateMeasure = 2000;

    private const double MemoryGrowth = 1.1;

    /// <summary>
    /// Wins levels one after another, and stops with the next one waiting. Measures memory at the 300th and the 2,000th
    /// try, and fails when either figure has grown by more than a tenth between the two. It measures what the level holds
    /// between runs, as its build left it, which is where a leak would show: the room of the engine's tables and the
    /// bullets that its home screen takes back for the crowd of the last runs are what a crowd needs while it plays, and
    /// are given back before the measure, and a frame lets the bullets go (the run takes them back again).
    /// </summary>
    public void WinLevels(int count, Action<Attempt> report)
    {
        Attempt? early = null;
        for (var (won, tries, attempts) = (0, 0, 0); won < count;)
        {
            var attempt = Play();
            if (++attempts is EarlyMeasure or LateMeasure)
            {
                GoThroughPopupsUntil(IsLevelOpen, "the next level");
                game.Resolve<BulletEntity.Pool>().TrimToReserve();
                game.Frames();
                Scenes.GiveBackRoom();
                var (managed, resident) = game.Memory();
                attempt = attempt with { ManagedMb = managed, ResidentMb = resident };
            }
            report(attempt);
            if (attempts == EarlyMeasure)
                early = attempt;
            else if (attempts == LateMeasure && (attempt.ManagedMb > early!.ManagedMb * MemoryGrowth
                                                 || attempt.ResidentMb > early.ResidentMb * MemoryGrowth))
                throw new PlaytestException($"memory grows: {early.ManagedMb} MB managed and {early.ResidentMb} MB resident "
                                            + $"after {EarlyMeasure} tries, {attempt.ManagedMb} and {attempt.ResidentMb} "
                                            + $"after {LateMeasure}");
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
