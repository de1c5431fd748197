namespace TovrinGames.Advertisements;

/// <summary>The three units of one format's bid-floor flow, which asks for the best-paying one first.</summary>
internal readonly record struct BidFloorUnits(string High, string Mid, string Normal)
{
    public string[] All => [High, Mid, Normal];

    public bool HasAny => High != "" || Mid != "" || Normal != "";

    /// <summary>Down from high to normal, and round again.</summary>
    public string After(string adUnitId) => adUnitId == High ? Mid : adUnitId == Mid ? Normal : High;

    public string AfterShowFailure(string adUnitId) => adUnitId == High ? Mid : High;

    /// <summary>High, else mid, when it passes the test; normal is not tested.</summary>
    public string Best(Func<string, bool> test) => test(High) ? High : test(Mid) ? Mid : Normal;

    public string NameOf(string adUnitId) => adUnitId == High ? "high" : adUnitId == Mid ? "mid" : "normal";
}
