using VelmoraSocial.Chat.Core;
using VelmoraSocial.Chat.Model;
using VelmoraSocial.Chat.Util;
using VelmoraSocial.Team;

namespace VelmoraSocial.Chat.TeamChat;

/// <summary>
/// The chat channel of the player's team. Problems are reported through <see cref="OnError"/>; only a cancellation reaches
/// a caller. Used from the main loop only. A manager falls silent once another has replaced it.
/// </summary>
public sealed partial class TeamChatManager
{
    private static readonly ChatLog _log = new("TeamChatManager");

    private static string? _teamId;
    private static bool _isInitializing;
    private static TeamChatManager? _instance;

    private readonly string _socialId;
    private readonly string _channelId;

    /// <summary>The tag of the manager's own log lines: its channel.</summary>
    private readonly string _chatContextKey;

    private readonly ChatLog _channelLog;
    private readonly ChatClient _client;
    private readonly List<ChatMessage> _messages = [];
    private readonly HashSet<string?> _helpedMessageIds = [];

    static TeamChatManager() => ProcessState.OnReset(() => (_teamId, _isInitializing, _instance) = (null, false, null));

    private TeamChatManager()
    {
        _channelId = _chatContextKey = CurrentChannelId;
        _channelLog = new ChatLog(_chatContextKey);
        _socialId = Social.Instance.GetPlayer().socialId ?? "";
        _log.Info("Initializing team chat for team " + _teamId);

        _client = VelmoraChat.Client ?? throw new InvalidOperationException("The chat client is not available.");
        _client.ConnectionStatusChanged += HandleConnectionStatusChanged;
        _client.ErrorOccurred += HandleChatClientError;
        _client.RequestDenied += HandleRequestDenied;
        _client.MessageCreated += HandleMessageCreated;
        _client.MessageUpdated += HandleMessageUpdated;
        _client.MessageDeleted += HandleMessageDeleted;
        VelmoraChat.OnConnectionStatusChanged += HandleVelmoraChatConnectionStatus;
    }

    public event Action<ChatMessage>? OnNewMessage;
    public event Action<ChatMessage>? OnMessageUpdate;
    public event Action<ChatMessage>? OnMessageDelete;
    public event Action<bool>? OnChatAvailableStatusChanged;

    /// <summary>Raised with a title and a message.</summary>
    public event Action<string?, string?>? OnError;

    public event Action<TextMessage>? OnTextMessageReceived;
    public event Action<HelpMessage>? OnHelpMessageReceived;
    public event Action<RewardMessage>? OnRewardMessageReceived;
    public event Action<JoinRequestMessage>? OnJoinRequestMessageReceived;
    public event Action<JoinAcceptMessage>? OnJoinAcceptMessageReceived;
    public event Action<JoinRejectMessage>? OnJoinRejectMessageReceived;

    /// <summary>Raised for the kick of any member, not only the player's own.</summary>
    public event Action? OnPlayerKicked;

    internal IReadOnlyList<ChatMessage> Messages => _messages;

    private static string CurrentChannelId => "team_" + _teamId;

    /// <summary>Connects on first use. Null when the player is in no team or the chat could not be started.</summary>
    public static async Task<TeamChatManager?> GetCurrentTeamChatAsync()
    {
        while (_isInitializing)
            await FrameTimeout.Delay(0);

        _isInitializing = true;
        try
        {
            if (!VelmoraChat.IsInitialized)
                await VelmoraChat.ConnectAsync();

            var teamId = await TeamManager.GetMyTeamId();

            // The manager of a team that the player has left stays in place, and must not pass for that of "no team".
            if (_instance is { _isInitialized: true } && teamId == _teamId && _instance._channelId == CurrentChannelId)
                return _instance;

            _teamId = teamId;
            if (string.IsNullOrEmpty(teamId))
            {
                _log.Info("Player is not in a team");
                return null;
            }

            var manager = await GetTeamChatAsync();
            _instance?.Detach();
            return _instance = manager;
        }
        catch (Exception error)
        {
            _log.Error("Error in GetCurrentTeamChatAsync: " + error.Message);
            return null;
        }
        finally
        {
            _isInitializing = false;
        }
    }

    private static async Task<TeamChatManager> GetTeamChatAsync()
    {
        try
        {
            var manager = new TeamChatManager();
            await manager.InitializeChannelAsync();
            return manager;
        }
        catch (Exception error)
        {
            _log.Error("Error creating team chat manager: " + error.Message);
            throw;
        }
    }

    /// <summary>The connection outlives its managers, and its events would keep a replaced one alive and talking.</summary>
    private void Detach()
    {
        _client.ConnectionStatusChanged -= HandleConnectionStatusChanged;
        _client.ErrorOccurred -= HandleChatClientError;
        _client.RequestDenied -= HandleRequestDenied;
        _client.MessageCreated -= HandleMessageCreated;
        _client.MessageUpdated -= HandleMessageUpdated;
        _client.MessageDeleted -= HandleMessageDeleted;
        VelmoraChat.OnConnectionStatusChanged -= HandleVelmoraChatConnectionStatus;
    }
}
