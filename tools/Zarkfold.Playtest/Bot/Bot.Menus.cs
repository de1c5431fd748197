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
    /// between runs beside what a crowd needs while it plays, which is where a leak would show: the room of the engine's
    /// tables and the bullets that the level keeps for the busiest of the last runs grow with the gang's fire rate, so
    /// they are given back before the measure, and a frame lets the bullets go (the run makes them again). The attempt
    /// tells how many bullets were kept and what they cost, so that the growth of that need is seen, not hidden.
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
                var bullets = game.Resolve<BulletEntity.Pool>();
                var (kept, (withKept, _)) = (bullets.RestingCount, game.Memory());
                bullets.TrimToReserve();
                game.Frames();
                Scenes.GiveBackRoom();
                var (managed, resident) = game.Memory();
                attempt = attempt with
                {
                    ManagedMb = managed,
                    ResidentMb = resident,
                    KeptBullets = kept,
                    KeptMb = Math.Round(withKept - managed, 1),
                };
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
