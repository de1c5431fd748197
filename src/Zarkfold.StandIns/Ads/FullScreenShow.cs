namespace Zarkfold.StandIns;

/// <summary>
/// One full-screen ad, from its first frame to its last. It takes the screen over, so the game beneath stands still and
/// silent. A video can be skipped at once and ends by itself; an interstitial can be closed after a moment.
/// </summary>
public sealed class FullScreenShow
{
    private const float VideoSeconds = 5;
    private const float InterstitialSeconds = 2;
    private const float ThanksSeconds = 0.7f;

    private readonly HouseAdScreen _screen;
    private readonly Takeover _takeover;
    private bool _wantsClick, _wantsClose;

    internal FullScreenShow(HouseAd ad, bool isRewarded)
    {
        (Ad, IsRewarded) = (ad, isRewarded);
        _screen = new HouseAdScreen(this);
        _takeover = Takeover.Begin(_screen.Root, Tick);
    }

    public HouseAd Ad { get; }
    public bool IsRewarded { get; }
    public float Elapsed { get; private set; }

    /// <summary>Seconds until the reward is earned, or until an interstitial can be closed.</summary>
    public float Duration => IsRewarded ? VideoSeconds : InterstitialSeconds;

    public bool HasRunOut => Elapsed >= Duration;
    public bool CanClose => IsRewarded || HasRunOut;

    internal Action? OnClicked { get; init; }
    internal Action? OnRewarded { get; init; }
    internal Action? OnClosed { get; init; }

    internal void Click() => _wantsClick = true;

    /// <summary>Takes effect in the ad's next tick, so the click that asked for it never reaches the game.</summary>
    public void Close() => _wantsClose = CanClose;

    private void Tick(float seconds)
    {
        var hadRunOut = HasRunOut;
        Elapsed += seconds;
        _screen.Refresh();
        if (_wantsClick)
        {
            _wantsClick = false;
            OnClicked?.Invoke();
        }

        if (IsRewarded && HasRunOut && !hadRunOut)
            OnRewarded?.Invoke();

        if (_wantsClose || (IsRewarded && Elapsed >= Duration + ThanksSeconds))
        {
            _takeover.Dispose();
            _screen.Root.DestroyNow();
            OnClosed?.Invoke();
        }
    }
}
