namespace VelmoraSDK;

/// <summary>What the core is told when it opens a session, beside the remote configuration.</summary>
public sealed class OpenResponse
{
    public AdConfig ad_config = new();
    public InternalConfig internal_config = new();
    public SegmentConfig? segment_config;
    public List<DynamicEvent>? dynamic_events;
    public string? user_tag;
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
