/*
 * Holds who the player is and which session is running. LoadIdentity restores the id, first start
 * and play time from files, replacing what is missing or unusable, and StartSession then opens the
 * session. Play time grows from the stored total, and the age of the install decides the ad-free
 * period.
 */
using System.Globalization;

namespace VelmoraSDK;

public sealed partial class VelmoraCore
{
    public string userId = "";
    public string attributionId = "";
    public long firstInstallTime;
    public long installTime;
    public long realSessionId;
    public int eventOrder;
    public string buildNumber = "1";
    public string consentStatus = "";
    public List<MirrorData>? mirrorData;

    // A desktop has no advertising ids and no install campaign; a host that learns them may fill these in.
    public string idfa = "";
    public string idfv = "";
    public string networkName = "";
    public string campaignName = "";
    public string adGroupName = "";
    public string creativeName = "";
    public double uaCost;

    private SessionData? _currentSession;
    private long _earlierPlayTime;
    /// <summary>
    /// In seconds, unlike the stored play time: with 60000 ms stored, opened at 2.0 and now at 5.5,
    /// timeSpend is 63500.
    /// </summary>
    private double _openedAt;

    /// <summary>The play time of all runs, this one included, in milliseconds.</summary>
    public long timeSpend => _earlierPlayTime + (long)((Time.RealElapsed - _openedAt) * 1000);

    public SessionData GetCurrentSession()
    {
        if (_currentSession is not null)
            return _currentSession;

        // Logs the unexpected state but still starts a session, so callers never receive null.
        VelmoraLog.LogError("SESSION", "Current session was null when accessed");
        return StartSession();
    }

    /// <summary>Whole days; 0 if the clock has been set back to before the install.</summary>
    public int DaysSinceFirstInstall() => (int)Math.Max(0, (Utils.Timestamp() - firstInstallTime) / TimeSpan.MillisecondsPerDay);

    /// <summary>
    /// With the default of 1, the period covers the first 24 hours: day 0 is below 1, day 1 is not.
    /// </summary>
    public bool CheckAdFreePeriod() => DaysSinceFirstInstall() < RemoteConfig.GetInstance().GetInt("ad_free_days", 1);

    private void LoadIdentity()
    {
        // A missing file and a text that is not a GUID both lead here, and the new id is written
        // at once so that the next run finds it.
        if (!Guid.TryParse(Files.Read(SdkFiles.UserId), out var id))
            Files.Write(SdkFiles.UserId, (id = Guid.NewGuid()).ToString());
        userId = id.ToString();
        Log.Conceal(userId);

        // The stored number must both parse and convert to a date; otherwise this start becomes
        // the first one and is saved.
        if (!Utils.TryParseLong(Files.Read(SdkFiles.FirstOpenTime), out firstInstallTime)
            || Dates.FromUnixMilliseconds(firstInstallTime, "The first start's time", "this start's time is taken instead") is null)
        {
            firstInstallTime = Utils.Timestamp();
            Files.Write(SdkFiles.FirstOpenTime, firstInstallTime.ToString(CultureInfo.InvariantCulture));
        }

        installTime = firstInstallTime;
        _earlierPlayTime = Utils.TryParseLong(Files.Read(SdkFiles.TimeSpend), out var playTime) ? playTime : 0;
        _openedAt = Time.RealElapsed;
    }

    private SessionData StartSession()
    {
        // The start time doubles as the session's id, and the end time equals it until a
        // checkpoint moves it.
        realSessionId = Utils.Timestamp();
        MetaDataUtils.GetInstance().ResetSessionCounters();
        return _currentSession = new SessionData { start_time = realSessionId, end_time = realSessionId };
    }
}
