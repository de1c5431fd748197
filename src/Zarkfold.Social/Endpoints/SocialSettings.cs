namespace VelmoraSocial;

/// <summary>Where the servers are. Set these before the first social call; the defaults resolve nowhere.</summary>
public static class SocialSettings
{
    private static readonly SocialHosts _unset = new("social.invalid", "chat.invalid");

    static SocialSettings() => ProcessState.OnReset(() => Production = Development = _unset);

    public static SocialHosts Production { get; set; } = _unset;
    public static SocialHosts Development { get; set; } = _unset;
}
