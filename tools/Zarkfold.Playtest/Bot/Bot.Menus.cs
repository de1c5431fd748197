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
    /// What the home screen may hold beyond the rest of the game: a bullet kept beyond the reserve and its share of the
    /// engine's tables cost 3.8 to 4.1 KB once a late gang keeps a thousand or more (less as more share the tables'
    /// fixed part), and the tables of the gang, its foes and the reserve's bullets well under a megabyte. A heavier
    /// bullet, or tables that take back more room than they need, are as heavy at both measures and pass the tenth; they
    /// fail this bound.
    /// </summary>
    private const double KeptBulletKb = 5, KeptBeyondBulletsMb = 1;

    /// <summary>
    /// The fewest bullets beyond the reserve that each measure must keep for what is held for each to be compared: the
    /// figures are told to a tenth of a megabyte, and what the tables hold for the gang and its foes is spread over them,
    /// so that over a few bullets the figure says nothing. Below it the bound on each kept bullet still holds.
    /// </summary>
    private const int KeptToCompare = 1_000;

    /// <summary>
    /// Wins levels one after another, and stops with the next one waiting. Measures memory at the 300th and the 2,000th
    /// try (or at <paramref name="early"/> and <paramref name="late"/>), with the next level's home screen as the player's
    /// game holds it once its refill is done, then with the bullets that it keeps for the next run let go beyond the
    /// reserve, and the room of the engine's tables, which both grow with the gang's fire rate (the run takes them back).
    /// What it checks there is told at <see cref="Fault"/>.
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
            if (measured != null && Fault(measured, first, game.Resolve<int>("CurrentLevelIndex"), early, late) is { } fault)
                throw new PlaytestException(fault);
            if (attempts == early)
                first = measured;
            (won, tries) = attempt.Won ? (won + 1, 0) : (won, tries + 1);
            if (tries == MaxTries)
                throw new PlaytestException($"level {attempt.Level} is not won after {MaxTries} tries");
        }
        GoThroughPopupsUntil(IsLevelOpen, "the next level");
    }

    /// <summary>
    /// Why a measure of the home screen of <paramref name="level"/> fails the step, or null. At each measure: a bullet in
    /// flight there (none can be, so it was never given back to the pool); more bullets than the reserve or the most that
    /// the bot saw in flight at once in any of the last runs, whichever is more (the level keeps bullets for a gang as busy
    /// as the busiest of those runs, and no more); more held for them than <see cref="KeptBulletKb"/> each and
    /// <see cref="KeptBeyondBulletsMb"/>. At the second (<paramref name="first"/> given): what is held for each kept
    /// bullet grown by more than a tenth where both measures keep <see cref="KeptToCompare"/> or more, the home screen as
    /// held grown so where neither keeps any, or the managed heap or the resident memory left once they are let go grown
    /// so. The need that the fire rate brings is bounded and told, and any other growth is a leak.
    /// </summary>
    internal static string? Fault(MeasuredAttempt measured, MeasuredAttempt? first, int level, int early, int late)
    {
        var (resting, mostOut) = (measured.RestingBullets, measured.MostOut);
        var bound = Math.Max(BulletEntity.Pool.Reserve, mostOut + (int)Math.Ceiling(mostOut * InFrameTurnover));
        var (kept, keptMb) = (Kept(measured), measured.HomeManagedMb - measured.ManagedMb);
        if (measured.OutBullets > 0)
            return $"the home screen of level {level} has {measured.OutBullets} bullets in flight, where none can be: "
                   + "they were never given back to the pool";
        if (resting > bound)
            return $"the home screen of level {level} holds {resting} bullets, more than the {bound} that the last "
                   + $"{Peak.PlaysRemembered} runs call for at most ({mostOut} seen in flight at once)";
        if (keptMb > KeptBeyondBulletsMb + kept * KeptBulletKb / 1024)
            return $"the home screen of level {level} holds {keptMb:0.0} MB more than the rest for the {kept} bullets it "
                   + $"keeps beyond the reserve, more than {KeptBulletKb} KB each and {KeptBeyondBulletsMb} MB";
        if (first == null)
            return null;
        if (kept >= KeptToCompare && Kept(first) >= KeptToCompare && PerKeptKb(measured) > PerKeptKb(first) * MemoryGrowth)
            return $"the home screen holds more for each bullet it keeps: {PerKeptKb(first):0.00} KB after {early} tries, "
                   + $"{PerKeptKb(measured):0.00} after {late}";
        if (kept == 0 && Kept(first) == 0 && (measured.HomeManagedMb > first.HomeManagedMb * MemoryGrowth
                                              || measured.HomeResidentMb > first.HomeResidentMb * MemoryGrowth))
            return $"the home screen grows: {first.HomeManagedMb} MB managed and {first.HomeResidentMb} MB resident "
                   + $"after {early} tries, {measured.HomeManagedMb} and {measured.HomeResidentMb} after {late}";
        if (measured.ManagedMb > first.ManagedMb * MemoryGrowth || measured.ResidentMb > first.ResidentMb * MemoryGrowth)
            return $"memory grows: {first.ManagedMb} MB managed and {first.ResidentMb} MB resident after {early} tries, "
                   + $"{measured.ManagedMb} and {measured.ResidentMb} after {late}";
        return null;
    }

    private static int Kept(MeasuredAttempt measured) => Math.Max(0, measured.RestingBullets - BulletEntity.Pool.Reserve);

    private static double PerKeptKb(MeasuredAttempt measured) =>
        (measured.HomeManagedMb - measured.ManagedMb) * 1024 / Kept(measured);

    private MeasuredAttempt MeasureHome(Attempt attempt)
    {
        GoThroughPopupsUntil(IsLevelOpen, "the next level");
        var bullets = game.Resolve<BulletEntity.Pool>();
        game.Until(() => bullets.RefillLacks == 0, 2f, "the home screen's refill");
        var (resting, flying, mostOut) = (bullets.RestingCount, bullets.OutCount, _mostOut.Max());
        var (homeManaged, homeResident) = game.Memory();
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
