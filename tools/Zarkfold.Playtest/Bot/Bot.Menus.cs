using Zarkfold.Game;

namespace Zarkfold.Playtest;

public sealed partial class Bot
{
    private const int MaxTries = 30;
    private const float MenuPatience = 180f;

    /// <summary>The tries after which memory is measured: the second figures may exceed the first by a tenth at most.</summary>
    public const int EarlyMeasure = 300, LateMeasure = 2000;

    private const double MemoryGrowth = 1.1;

    /// <summary>
    /// What the bullets that are fired and gone within one frame may add to the most that a look after each frame sees
    /// in flight: the pool counts them, the look cannot. A few in a thousand at a late level; a kept busy spell adds far
    /// more.
    /// </summary>
    private const double InFrameTurnover = 0.02;

    /// <summary>
    /// Wins levels one after another, and stops with the next one waiting. Measures memory at the 300th and the 2,000th
    /// try (or at <paramref name="early"/> and <paramref name="late"/>), with the next level's home screen as the player's
    /// game holds it once its refill is done. It fails there when the bullet pool holds more than the reserve or the most
    /// bullets that the bot itself saw in flight at once in any of the last runs it played, whichever is more: the level
    /// keeps bullets for a gang as busy as the busiest of those runs, and no more. Then it lets those bullets go, and the
    /// room of the engine's tables, which both grow with the gang's fire rate (the run takes them back), and fails when
    /// the managed heap or the resident memory left has grown by more than a tenth from the first measure to the second:
    /// the need that the fire rate brings is bounded and told, and any other growth is a leak.
    /// </summary>
    public void WinLevels(int count, Action<Attempt> report, int early = EarlyMeasure, int late = LateMeasure)
    {
        if (early >= late)
            throw new PlaytestException($"memory is measured at try {early} and then at {late}, which must come later");
        MeasuredAttempt? first = null;
        for (var (won, tries, attempts) = (0, 0, 0); won < count;)
        {
            var attempt = Play();
            MeasuredAttempt? measured = ++attempts == early || attempts == late ? MeasureHome(attempt) : null;
            report(measured ?? attempt);
            if (attempts == early)
                first = measured;
            else if (measured != null && (measured.ManagedMb > first!.ManagedMb * MemoryGrowth
                                          || measured.ResidentMb > first.ResidentMb * MemoryGrowth))
                throw new PlaytestException($"memory grows: {first.ManagedMb} MB managed and {first.ResidentMb} MB resident "
                                            + $"after {early} tries, {measured.ManagedMb} and {measured.ResidentMb} "
                                            + $"after {late}");
            (won, tries) = attempt.Won ? (won + 1, 0) : (won, tries + 1);
            if (tries == MaxTries)
                throw new PlaytestException($"level {attempt.Level} is not won after {MaxTries} tries");
        }
        GoThroughPopupsUntil(IsLevelOpen, "the next level");
    }

    private MeasuredAttempt MeasureHome(Attempt attempt)
    {
        GoThroughPopupsUntil(IsLevelOpen, "the next level");
        var bullets = game.Resolve<BulletEntity.Pool>();
        game.Until(() => bullets.RefillLacks == 0, 2f, "the home screen's refill");
        var (resting, flying, mostOut) = (bullets.RestingCount, bullets.OutCount, _mostOut.Max());
        var (homeManaged, homeResident) = game.Memory();
        var bound = Math.Max(BulletEntity.Pool.Reserve, mostOut + (int)Math.Ceiling(mostOut * InFrameTurnover));
        if (resting + flying > bound)
            throw new PlaytestException($"the home screen of level {game.Resolve<int>("CurrentLevelIndex")} holds "
                                        + $"{resting + flying} bullets, more than the {bound} that the last "
                                        + $"{_mostOut.Length} runs call for at most ({mostOut} seen in flight at once)");
        bullets.TrimToReserve();
        game.Frames();
        Scenes.GiveBackRoom();
        var (managed, resident) = game.Memory();
        return new MeasuredAttempt(attempt.Level, attempt.Won, attempt.Gang, attempt.Seconds,
            homeManaged, homeResident, resting, flying, mostOut, managed, resident, Math.Round(homeManaged - managed, 1));
    }

    public void GoThroughPopupsUntil(Func<bool> isDone, string what) => game.Until(() =>
    {
        if (isDone())
            return true;
        AnswerScreen();
        return false;
    }, MenuPatience, what);
}
