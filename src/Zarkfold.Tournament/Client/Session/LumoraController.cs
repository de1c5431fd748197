using KethraDebug;
using Lumora.Common.Utility;
using Lumora.Server;

namespace Lumora.Common;

/// <summary>The player's login to the tournament service.</summary>
public sealed class LumoraController : MonoSingleton<LumoraController>
{
    private string _gameID = "";
    private string _appSecret = "";
    private string _adID = "";
    private string? _userName;
    private string? _userID;
    private bool _isDebug;
    private CommonClient? _client;

    public event Action? UserProfileUpdated;

    /// <summary>A profile update has failed: the message and the code.</summary>
    public event Action<string, int>? ErrorFromServer;

    /// <summary>Must be set before <see cref="Init"/>.</summary>
    public Uri? ServiceAddress { get; set; }

    public IApiSession? CurrentSession { get; private set; }
    public string? UserLevel { get; set; } = "";
    public bool WaitForSession { get; private set; }

    public void SetupSDKVariable(string? gameID, string? appSecret, string adID)
    {
        if (string.IsNullOrEmpty(gameID) || string.IsNullOrEmpty(appSecret))
            Log.Error("Game initialization parameters empty");
        else
            Init(gameID, appSecret, adID);
    }

    /// <summary>A missing or unsafe address throws, and leaves the controller not set up.</summary>
    public void Init(string gameID, string appSecret, string adID)
    {
        if (ServiceAddress is not { IsAbsoluteUri: true } address)
            throw new InvalidOperationException("The tournament service needs an address with a scheme and a host.");
        _client = new CommonClient(
            address.Scheme, address.Host, address.Port, appSecret, HttpRequestAdapter.WithGzip(false, false), true);
        (_gameID, _appSecret, _adID) = (gameID, appSecret, adID);
        Log.Conceal(appSecret);
        Log.Conceal(adID);
    }

    /// <summary>With no user id, the device's id logs in.</summary>
    public async Task StartSession(string? userName, string? userID, bool isDebug)
    {
        (_userName, _userID, _isDebug) = (userName, userID, isDebug);
        if (!CheckForNetwork())
            return;
        if (!isGameIdSet())
        {
            Log.Error("You are trying to start session without being Set up SDK Variables ");
            return;
        }
        if (ChechkForSession() || WaitForSession)
            return;

        WaitForSession = true;
        if (_adID == "")
            Log.Info("Advertising ID is not Set >>>>>");
        Debug.Log("Starting Session with UserID : (hidden)");
        try
        {
            await RefreshSession();
            Debug.Log("Session created  And Id is : (hidden)");
        }
        finally
        {
            WaitForSession = false;
        }
    }

    /// <summary>Logs in again. On failure the session stays as it was.</summary>
    public async Task RefreshSession()
    {
        var userId = _userID ?? DeviceIdentity.UniqueId;
        var session = await BaseClient().AuthenticateUser(_gameID, userId, _userName, _appSecret, _adID, _isDebug);
        Log.Conceal(session.Token);
        Log.Conceal(session.MyID);
        CurrentSession = session;
        CommonUserData.Instance.CopyFrom(CurrentSession);
    }

    /// <summary>A failure is reported through <see cref="ErrorFromServer"/> alone, never to <c>onError</c>.</summary>
    public Task UpdateUserDetails(
        string name, int avatarId, string avatarGroup,
        Action<IAPIUpdateUserData>? onReceived = null, Action<int, string>? onError = null) =>
        UpdateProfile(token => BaseClient().UpdateUserDetails(token, name, avatarId, avatarGroup), onReceived);

    /// <summary>As the other form, with a picture's address in place of a built-in avatar.</summary>
    public Task UpdateUserDetails(
        string name, string avatarURL, Action<IAPIUpdateUserData>? onReceived = null, Action<string>? onError = null) =>
        UpdateProfile(token => BaseClient().UpdateUserDetails(token, name, avatarURL), onReceived);

    public bool ChechkForSession() => getAuthToken() != "";

    /// <summary>
    /// Drops the token that the service refused with a 401, so that the next request logs in again as one without a
    /// session does. A token that a newer login has replaced meanwhile stays.
    /// </summary>
    /// <returns>Whether the error was such a refusal.</returns>
    public bool DropRefused(LumoraException error, string token)
    {
        if (!error.IsUnauthorized)
            return false;
        if (CurrentSession is { } session && session.Token == token)
            session.Token = "";
        return true;
    }

    public bool CheckForNetwork() => Device.Facts.Reachability != Reachability.NotReachable;

    public string? getMyuserId() => CurrentSession?.MyID;

    public string getAuthToken() => CurrentSession?.Token ?? "";

    public void setAuthToken(string token)
    {
        Log.Conceal(token);
        (CurrentSession ?? throw new InvalidOperationException("There is no session.")).Token = token;
    }

    public bool isGameIdSet() => _gameID != "" && _appSecret != "";

    public void SetUserLevel(string? level) => UserLevel = level;

    public string? getUserLevel() => UserLevel;

    public CommonClient BaseClient() => _client ?? throw new InvalidOperationException("The tournament client is not set up.");

    protected override void OnDestroyed() => _client = null;

    private async Task UpdateProfile(Func<string, Task<IAPIUpdateUserData>> send, Action<IAPIUpdateUserData>? onReceived)
    {
        if (!ChechkForSession())
            await RefreshSession();
        var token = getAuthToken();
        try
        {
            var reply = await send(token);
            UserProfileUpdated?.Invoke();
            onReceived?.Invoke(reply);
        }
        catch (Exception failure)
        {
            if (failure is LumoraException error)
                DropRefused(error, token);
            Log.Info($"Exception caught Hit >>>> Message : {failure.Message}");
            ErrorFromServer?.Invoke(failure.Message, LumoraException.NoErrorCode);
        }
    }
}
