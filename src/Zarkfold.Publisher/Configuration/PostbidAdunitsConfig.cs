namespace VelmoraSDK;

/// <summary>The server's settings for one format's chain of ad units.</summary>
public sealed class PostbidAdunitsConfig
{
    public bool enabled;
    public bool disable_unit_after_consecutive_fail_cycles;
    public PostbidAdunitConfig? adunit_a;
    public PostbidAdunitConfig? adunit_b;
    public PostbidAdunitConfig? adunit_c;
}

public sealed class PostbidAdunitConfig
{
    public bool enabled;
    public double multiplier;
    public int max_retry;
    public int max_consecutive_fail_cycles;
    public int order;
}
