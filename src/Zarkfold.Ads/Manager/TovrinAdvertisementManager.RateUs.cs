/*
 * Decides when a rating request is due and reports each verdict as an event. InitRateUs must run
 * first: it reads the remote settings, starts an initial lock and picks the logic. The level-based
 * logic is checked by OnLevelCompleted, and the incremental one by a repeating coroutine. Both ask
 * IsRateUsTimerReady, which is false while the lock holds, and end in RequestRateUs or
 * ReportRateUsLocked.
 */
using System.Collections;
using VelmoraSDK;

namespace TovrinGames.Advertisements;

// The publisher's rule for when to ask for a rating. It reports its verdicts and opens no prompt; this game leaves it off.
public sealed partial class TovrinAdvertisementManager
{
    private const string RateUsTag = "RATE-US";

    // No prompt is ever opened, so these stay at "never".
    private const int _lastLevelRateUsDisplayed = 0;
    private const float _lastTimeRateUsDisplayed = 0;

    private bool _isRateUsEnabled;
    private string? _rateUsShowLogic;
    private int _rateUsDisplayInterval, _firstRateUsDisplayAfterStart, _firstRateUsDelay;
    private int _firstRateUsLevelToDisplay, _rateUsLevelFrequency;
    /// <summary>
    /// Refreshed only when IsRateUsTimerReady gets as far as comparing times; until then the
    /// reports carry 0.
    /// </summary>
    private float _timeSinceLastRateUsDisplayed;

    public void InitRateUs(bool isEnabled = false)
    {
        VelmoraLog.Log(RateUsTag, "Initializing RateUs functionality");
        _isRateUsEnabled = isEnabled;
        // When disabled, neither the settings nor the lock timer are touched, and OnLevelCompleted
        // stops at the same flag.
        if (!_isRateUsEnabled)
        {
            VelmoraLog.Log(RateUsTag, "Rate Us disabled via remote config");
            return;
        }

        _rateUsDisplayInterval = Remote.GetInt("playrig_rate_us_display_interval", 100000);
        _firstRateUsDisplayAfterStart = Remote.GetInt("playrig_rate_us_first_display_after_start", 600);
        _firstRateUsLevelToDisplay = Remote.GetInt("playrig_rate_us_first_level_to_display", 10);
        _rateUsLevelFrequency = Remote.GetInt("playrig_rate_us_level_frequency", 100000);
        _rateUsShowLogic = Remote.Get("playrig_rate_us_display_logic", LevelBasedLogic);
        _firstRateUsDelay = Remote.GetInt("playrig_rate_us_first_delay", 600);
        // Both logics are held back by this lock, by default for 600 seconds, whatever the level
        // or interval says.
        _rateUsTimer = StartLock(_firstRateUsDelay, out _rateUsRemainingTime, out _isRateUsLocked, OnRateUsTimedEvent);
        if (_rateUsShowLogic == IncrementalLogic)
            StartRoutine(RepeatRateUs());
    }

    private IEnumerator RepeatRateUs()
    {
        // The first check has its own delay; the display interval separates only the later ones.
        // The loop has no exit, so it runs for as long as the coroutine does.
        yield return Wait.Seconds(_firstRateUsDisplayAfterStart);
        while (true)
        {
            ShowRateUsIncremental();
            yield return Wait.Seconds(_rateUsDisplayInterval);
        }
    }

    private void OnLevelCompleted()
    {
        if (_isRateUsEnabled && _rateUsShowLogic == LevelBasedLogic)
            ShowRateUsLevelBased();
    }

    private void ShowRateUsLevelBased()
    {
        // Both checks run before the test, because the locked report needs both verdicts; a
        // short-circuit would leave the timer's unknown.
        var isLevelReady = IsRateUsLevelReady();
        var isTimerReady = IsRateUsTimerReady((float)Time.RealElapsed);
        if (isLevelReady && isTimerReady)
            RequestRateUs();
        else
            ReportRateUsLocked(Params.New().Set("is_level_ready", isLevelReady.ToString()), isTimerReady);
    }

    private void ShowRateUsIncremental()
    {
        if (IsRateUsTimerReady((float)Time.RealElapsed))
            RequestRateUs();
        else
            ReportRateUsLocked(Params.New(), isTimerReady: false);
    }

    private void RequestRateUs()
    {
        VelmoraLog.Log(RateUsTag, "ShowRateUs called");
        SendRateUsEvent("RateUsEvent_ShowCalled", Params.New());
        VelmoraLog.Log(RateUsTag, "Rate Us popup couldn't be shown");
    }

    private void ReportRateUsLocked(Params report, bool isTimerReady)
    {
        VelmoraLog.Log(RateUsTag, "LOCKED on ShowRateUs");
        SendRateUsEvent("RateUsEvent_NotShowCalled", report.Set("is_timer_ready", isTimerReady.ToString()));
    }

    /// <summary>
    /// Adds the two time values to the caller's report, which already holds the verdicts, and sends
    /// it with the current level.
    /// </summary>
    private void SendRateUsEvent(string type, Params report)
    {
        report.Set("time_since_last_time_rate_us_displayed", (double)_timeSinceLastRateUsDisplayed)
            .Set("last_displayed_rate_us_time", (double)_lastTimeRateUsDisplayed);
        Velmora.Event(type, PlayerProgress.CurrentLevel, report, "");
    }

    private bool IsRateUsTimerReady(float now)
    {
        if (_isRateUsLocked)
            return false;
        // An interval of 0 switches the spacing off. With no display so far, an interval of 600
        // passes here at second 300; at second 700 the code below computes 600 - 700 = -100, which
        // passes too.
        if (_rateUsDisplayInterval == 0 || (now < _rateUsDisplayInterval && _lastTimeRateUsDisplayed == 0))
            return true;

        _timeSinceLastRateUsDisplayed = now - _lastTimeRateUsDisplayed;
        // The cast cuts off the fraction, so a remainder of 0.9 seconds counts as elapsed.
        return (int)(_rateUsDisplayInterval - _timeSinceLastRateUsDisplayed) < 1;
    }

    private bool IsRateUsLevelReady()
    {
        var level = PlayerProgress.CurrentLevel;
        var isPastFirstLevel = level > _firstRateUsLevelToDisplay;
        var isDue = level - _lastLevelRateUsDisplayed >= _rateUsLevelFrequency;
        // A setting of -1 turns its rule off, and two of them leave only the lock. With the
        // defaults 10 and 100000, level 10 is not past the first level; level 11 is ready because
        // no display has happened, although the frequency is not reached.
        return !_isRateUsLocked && (_firstRateUsLevelToDisplay, _rateUsLevelFrequency) switch
        {
            (-1, -1) => true,
            (-1, >= 0) => isDue,
            ( >= 0, -1) => isPastFirstLevel,
            _ => isPastFirstLevel && (isDue || _lastLevelRateUsDisplayed < 1),
        };
    }
}
