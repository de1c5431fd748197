using VelmoraSDK;
using VelmoraSocial.Chat.TeamChat;
using VelmoraSocial.Model;

namespace VelmoraSocial;

/// <summary>The entry point of the library: signs the local player in, keeps their profile and looks up other players.</summary>
public sealed class Social
{
    private static Lazy<Social> _instance = new(() => new Social());

    private readonly SocialInternal _socialInternal = new();

    static Social() => ProcessState.OnReset(() => _instance = new(() => new Social()));

    private Social() { }

    public static Social Instance => _instance.Value;

    public Action? OnInitializeCallback { get; set; }
    public Action<string>? OnInitializeFailedCallback { get; set; }

    public SocialConfig SocialConfig => _socialInternal.SocialConfig;

    /// <summary>Ends in one of the two callbacks. Without the server, a player stored earlier starts offline.</summary>
    public void Init(SocialConfig socialConfig) =>
        _socialInternal.Init(socialConfig, HandleInitialized, error => OnInitializeFailedCallback?.Invoke(error));

    public void UpdatePlayer(Player newPlayer, Action? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        _socialInternal.UpdatePlayer(newPlayer, onSuccess, onFailed, onError);

    /// <summary>A copy of the local player; blank until one has been fetched on this device.</summary>
    public Player GetPlayer() => _socialInternal.GetPlayer();

    public void GetPlayer(string socialId, Action<Player?>? response, Action<string>? onFailed, Action<string>? onError,
        bool forceRefresh = false) =>
        _socialInternal.GetPlayer(socialId, response, onFailed, onError, forceRefresh);

    private void HandleInitialized()
    {
        if (RemoteConfig.GetInstance().GetBool("velmora_chat_enabled", false))
            _ = TeamChatManager.GetCurrentTeamChatAsync();
        OnInitializeCallback?.Invoke();
    }
}
