namespace VelmoraSDK;

/// <summary>One run of the game; the times are those of <see cref="Utils.Timestamp"/>.</summary>
public sealed class SessionData : BaseData
{
    public long start_time;
    public long end_time;
}
