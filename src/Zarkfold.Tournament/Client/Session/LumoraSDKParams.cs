using KethraDebug;

namespace Lumora.Common.Utility;

/// <summary>Sits on the tournament canvas, holds its settings and pictures, and sets the session controller up.</summary>
public sealed class LumoraSDKParams(TournamentSettings settings) : Component
{
    private static LumoraSDKParams? _instance;

    static LumoraSDKParams() => ProcessState.OnReset(() => _instance = null);

    /// <summary>The first one created, or null once that has been destroyed.</summary>
    public static LumoraSDKParams? Instance => _instance is { IsDestroyed: false } ? _instance : null;

    public string gameID => settings.GameId;
    public string AppSecret => settings.AppSecret;
    public LogLevel LogLevel { get; set; } = LogLevel.None;
    public ThemeType ActiveTheme { get; set; }
    public LumoraVantorSDKParams VantorParameters { get; set; } = new();
    public LumoraRewardSDKParams RewardParameters { get; set; } = new();

    protected override void OnCreated()
    {
        Debug.LogLevel = LogLevel;
        _instance ??= this;
        Debug.Log($"advertisingID : {DeviceIdentity.AdvertisingId}");
        LumoraController.Instance.ServiceAddress = settings.Address;
        LumoraController.Instance.SetupSDKVariable(gameID, AppSecret, DeviceIdentity.AdvertisingId);
    }
}

/// <summary>The screens' background, the cards' background and the currency's icon.</summary>
public sealed record LumoraVantorSDKParams(Sprite? bgSprite = null, Sprite? cardBG = null, Sprite? CoinBG = null);

public sealed record LumoraRewardSDKParams(
    Sprite? rewardBG = null, Sprite? rewardRealMoneyImage = null, Sprite? rewardCurrencyImage = null,
    bool SpinWheelWithAD = false);
