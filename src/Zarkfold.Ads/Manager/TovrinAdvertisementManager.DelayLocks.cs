using VelmoraSDK;

namespace TovrinGames.Advertisements;

// Locks that hold something back until the player has played long enough. Once started, a lock is written only by its
// timer's thread, so the main thread may read the previous second's value.
public sealed partial class TovrinAdvertisementManager
{
    private ITimer? _intTimer, _bannerDelayTimer, _rateUsTimer;
    private int _intRemainingTime, _bannerDelayRemainingTime, _rateUsRemainingTime;
    private bool _isIntLocked, _isBannerDelayLocked, _isRateUsLocked;

    private static ITimer? StartLock(int delaySeconds, out int remaining, out bool isLocked, Action onTick)
    {
        var secondsPlayed = (VelmoraCore.Instance?.timeSpend ?? 0) / 1000;
        remaining = (int)Math.Max(0, delaySeconds - secondsPlayed);
        isLocked = remaining > 0;
        var second = TimeSpan.FromSeconds(1);
        return isLocked ? Time.Provider.CreateTimer(_ => onTick(), null, second, second) : null;
    }

    /// <summary>The lock opens one tick after the count has reached 0.</summary>
    private static void TickLock(ITimer? timer, ref int remaining, out bool isLocked)
    {
        isLocked = remaining > 0;
        if (isLocked)
            remaining--;
        else
            timer?.Dispose();
    }

    private void OnIntTimedEvent() => TickLock(_intTimer, ref _intRemainingTime, out _isIntLocked);

    private void OnBannerDelayTimedEvent() =>
        TickLock(_bannerDelayTimer, ref _bannerDelayRemainingTime, out _isBannerDelayLocked);

    private void OnRateUsTimedEvent() => TickLock(_rateUsTimer, ref _rateUsRemainingTime, out _isRateUsLocked);
}
