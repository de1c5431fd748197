namespace Zarkfold.StandIns;

public enum AdNetworkMode
{
    /// <summary>Ads load and display.</summary>
    Fill,

    /// <summary>No ad loads.</summary>
    None,

    /// <summary>Ads load, but the full-screen ones fail to display.</summary>
    Broken,
}
