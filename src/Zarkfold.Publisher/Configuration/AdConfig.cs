namespace VelmoraSDK;

/// <summary>The server's ad configuration. Left empty, it asks for one ad unit per format.</summary>
public sealed class AdConfig
{
    public bool ad_callback_logs;
    public bool bidfloor_enabled;
    public bool bidfloor_int_enabled;
    public bool bidfloor_rw_enabled;
    public bool bidfloor_test_flow_enabled;
    public PostbidAdunitsConfig? postbid_interstitial;
    public PostbidAdunitsConfig? postbid_rewarded;
    public List<AdConfigParameter?>? parameters;

    /// <summary>The comma-separated pieces of the first parameter with this key.</summary>
    public List<string> GetList(string key, List<string> defaultValue)
    {
        var text = parameters?.Find(parameter => parameter?.key == key)?.value;
        return string.IsNullOrEmpty(text) ? defaultValue : [.. text.Split(',')];
    }
}

public sealed class AdConfigParameter
{
    public string? key;
    public string? value;
}
