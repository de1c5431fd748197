namespace VelmoraSDK;

/// <summary>What the core is told when it opens a session, beside the remote configuration.</summary>
public sealed class OpenResponse
{
    private AdConfig? _adConfig;
    private InternalConfig? _internalConfig;

    public SegmentConfig? segment_config;
    public List<DynamicEvent>? dynamic_events;
    public string? user_tag;

    /// <summary>Never null, even when the JSON says so.</summary>
    public AdConfig ad_config
    {
        get => _adConfig ??= new AdConfig();
        set => _adConfig = value;
    }

    /// <summary>Never null, even when the JSON says so.</summary>
    public InternalConfig internal_config
    {
        get => _internalConfig ??= new InternalConfig();
        set => _internalConfig = value;
    }
}

public sealed class InternalConfig
{
    public bool ads_disabled;
    public bool dynamic_events_enabled;
}

/// <summary>An attribution event that is sent when its rule expression holds.</summary>
public sealed class DynamicEvent
{
    public string? token;
    public string? condition;
    public bool unique;
}
