namespace TovrinGames.Advertisements;

/// <summary>The banner format. Showing, hiding or destroying a banner that does not exist is harmless.</summary>
public interface IBannerAds : IAdFormat
{
    event Action<string, AdInfo>? Collapsed;
    event Action<string, AdInfo>? Expanded;

    /// <summary>Creates the banner, hidden, and starts its load.</summary>
    void Create(string adUnitId, BannerPosition position);

    void SetPlacement(string adUnitId, string placement);
    void SetBackgroundColor(string adUnitId, Color color);
    void Show(string adUnitId);
    void Hide(string adUnitId);
    void Destroy(string adUnitId);

    /// <summary>The height in density-independent units for that width; -1 stands for the screen's width.</summary>
    float GetAdaptiveHeight(float width);
}

public enum BannerPosition
{
    BottomCenter,
}
