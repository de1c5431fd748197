namespace TovrinGames.Advertisements;

/// <summary>What every format of the mediation SDK offers. The first argument of each event is the ad unit id.</summary>
public interface IAdFormat
{
    event Action<string, AdInfo>? Loaded;
    event Action<string, AdErrorInfo>? LoadFailed;
    event Action<string, AdInfo>? Clicked;

    /// <summary>May be raised on any thread.</summary>
    event Action<string, AdInfo>? RevenuePaid;

    void SetExtraParameter(string adUnitId, string key, string value);
    void SetLocalExtraParameter(string adUnitId, string key, object value);
}
