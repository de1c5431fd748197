namespace VelmoraSDK;

/// <summary>The display rules' verdict on showing an ad now.</summary>
public enum AdShowResult
{
    Allowed = 0,
    AdFreePeriod = 1,
    TimerCooldown = 2,
    LevelNotReached = 3,
    LevelFrequency = 4,
    FirstDelayLock = 5,
    BannerDelayLock = 6,
    InterstitialDisabled = 7,
    BannerDisabled = 8,
}
