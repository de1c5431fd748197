/*
 * Keeps at most one banner, tying the ad unit that loads its creative to the view that draws it.
 * Create picks the unit and starts a load, Show builds the view from the loaded ad, and Destroy
 * drops both. Clicks and revenue go through the network's callbacks, so they are not reported from
 * inside Show.
 */
using TovrinGames.Advertisements;

namespace Zarkfold.StandIns;

/// <summary>The one banner at the bottom of the screen. It pays when it is first seen.</summary>
internal sealed class LocalBannerAds(LocalAdNetwork network) : LocalAdFormat(network, "banner", ecpm: 0.6), IBannerAds
{
    private const float ExpandedSeconds = 2;

    private string? _adUnitId;
    private HouseBanner? _view;
    private Color _background = Color.Clear;
    private bool _isExpanded;

    public event Action<string, AdInfo>? Collapsed;
    public event Action<string, AdInfo>? Expanded;

    public bool IsVisible => _view is { Object.IsActive: true };

    public void Create(string adUnitId, BannerPosition position)
    {
        // Creating the same unit again keeps its view and only asks for another load.
        if (_adUnitId is { } other && other != adUnitId)
            Destroy(other);
        _adUnitId = adUnitId;
        Load(adUnitId);
    }

    public void SetPlacement(string adUnitId, string placement) => Unit(adUnitId).Placement = placement;

    public void SetBackgroundColor(string adUnitId, Color color) => _background = color;

    /// <summary>Before the banner has loaded there is nothing to show.</summary>
    public void Show(string adUnitId)
    {
        if (adUnitId != _adUnitId || Unit(adUnitId).Ad is not { } ad)
            return;

        // A null view means the first show since Create or Destroy, so hiding and showing again
        // pays nothing more.
        if (_view is null)
        {
            _view = HouseBanner.Create(ad.Creative, _background, () => Network.Callbacks.Soon(() => Expand(ad.Info)));
            Network.Callbacks.Soon(() => PayRevenue(ad.Info));
        }

        _view.SetActive(true);
    }

    public void Hide(string adUnitId)
    {
        if (adUnitId == _adUnitId)
            _view?.SetActive(false);
    }

    public void Destroy(string adUnitId)
    {
        if (adUnitId != _adUnitId)
            return;

        _view?.Object.Destroy();
        (_adUnitId, _view) = (null, null);
        Forget(adUnitId);
    }

    /// <summary>
    /// Turns canvas units into pixels and then into dp; the width plays no part. At 0.5 units per
    /// pixel and 320 dpi, 130 units are 260 pixels, or 130 dp.
    /// </summary>
    public float GetAdaptiveHeight(float width) =>
        HouseBanner.Height / Device.Facts.UnitsPerPixel / LocalNativePlugins.PixelsPerDp;

    private void Expand(AdInfo info)
    {
        ReportClick(info);
        // A click while the notice is up is still reported, but starts no second timer.
        if (_isExpanded)
            return;

        _isExpanded = true;
        _view?.ShowNotice(true);
        Expanded?.Invoke(info.AdUnitId, info);
        Network.Callbacks.After(ExpandedSeconds, () =>
        {
            _isExpanded = false;
            // The banner may have been destroyed during the wait, so the view can be null here.
            _view?.ShowNotice(false);
            Collapsed?.Invoke(info.AdUnitId, info);
        });
    }
}
