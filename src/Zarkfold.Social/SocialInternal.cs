using VelmoraSDK;
using VelmoraSocial.Core;
using VelmoraSocial.Model;

namespace VelmoraSocial;

/// <summary>The work behind <see cref="Social"/>: initialisation and the stored local player.</summary>
internal sealed class SocialInternal : SocialDataStore
{
    private const string Tag = "Social";
    private const string PlayerDataStoreKey = "PlayerDataStoreKey";

    private readonly SocialOps _socialOps = new();
    private readonly SocialIdPlayerCache _socialIdPlayerCache = new();
    private bool _isInitialized;
    private bool _isPlayerLoaded;
    private Player _player = new();

    public SocialConfig SocialConfig { get; private set; } = new(VelmoraEnvironment.Production);

    private Player Player
    {
        get
        {
            if (!_isPlayerLoaded)
            {
                _player = Load<Player>(PlayerDataStoreKey) ?? new Player();
                _isPlayerLoaded = true;
            }
            return _player;
        }
        set
        {
            _player = value;
            Save(PlayerDataStoreKey, value);
            _isPlayerLoaded = true;
        }
    }

    public void Init(SocialConfig socialConfig, Action? onSuccess, Action<string>? onError)
    {
        SocialConfig = socialConfig;
        if (_isInitialized)
        {
            Fail("Multiple init requested");
            return;
        }
        SocialUtils.Start(_socialOps.GetPlayer(OnFetched, OnFetchFailed));

        void OnFetched(GenericResponse<Player> response)
        {
            Adopt(response.data);
            try
            {
                onSuccess?.Invoke();
            }
            finally
            {
                _isInitialized = true;
            }
        }

        void OnFetchFailed(string error)
        {
            VelmoraLog.LogError(Tag, error);
            _isInitialized = false;
            if (string.IsNullOrEmpty(Player.socialId))
                Fail(error);
            else
                onSuccess?.Invoke();
        }

        void Fail(string error)
        {
            onError?.Invoke(error);
            VelmoraLog.LogError(Tag, error);
        }
    }

    public void UpdatePlayer(Player newPlayer, Action? onSuccess, Action<string>? onFailed, Action<string>? onError)
    {
        SocialUtils.Start(_socialOps.UpdatePlayer(
            newPlayer, response => HandleResponse(response, OnUpdated, onError), WithMessage(onFailed), onError));

        void OnUpdated(Player? player)
        {
            Adopt(player);
            onSuccess?.Invoke();
        }
    }

    public Player GetPlayer() => Player.Clone();

    /// <summary>The local player itself, not a copy.</summary>
    public Player GetPlayerAsync() => Player;

    public void GetPlayer(string socialId, Action<Player?>? response, Action<string>? onFailed, Action<string>? onError,
        bool forceRefresh) =>
        _socialIdPlayerCache.GetPlayer(socialId, response, onFailed, onError, forceRefresh);

    // A success without a body must not cost the device the identity that it starts offline with.
    private void Adopt(Player? player)
    {
        if (player is not null)
            Player = player;
    }
}
