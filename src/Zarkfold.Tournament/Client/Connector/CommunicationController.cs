using Lumora.Common;
using Lumora.Common.Utility;
using Lumora.Server;
using Lumora.Tourney.Server;
using Lumora.Tourney.UI;

namespace Lumora.Tourney.Connector;

/// <summary>
/// The one door to the tournament service. A reply goes to <c>onReceived</c> and the service's own error to
/// <c>onError</c>, both on the main thread. Whatever else goes wrong calls neither, and shows a dialog instead.
/// </summary>
public sealed partial class CommunicationController : MonoSingleton<CommunicationController>
{
    private TournamentClient? _client;

    private static LumoraController Session => LumoraController.Instance;

    private TournamentClient Client =>
        _client ?? throw new InvalidOperationException("The tournament client has not been started.");

    public void Init(CommonClient baseClient) => _client = new TournamentClient(baseClient);

    public string? getMyuserId() => Session.getMyuserId();

    public string getAuthToken() => Session.getAuthToken();

    public void ShowNoNetworkDialogue() => UIPanelController.Instance.ErrorFromServerRcvd(
        LumoraException.NoErrorCode,
        "You don't have active internet connection. Please check your internet connection and try again.");

    private async Task Request<T>(Func<string, Task<T>> send, Action<T>? onReceived, Action<int, string>? onError)
    {
        if (!Session.CheckForNetwork())
        {
            ShowNoNetworkDialogue();
            return;
        }

        var askedFromScreen = UIPanelController.Instance.IsOpen;
        var answered = false;
        try
        {
            var renewed = !Session.ChechkForSession();
            if (renewed)
                await LogIn();
            while (!answered)
            {
                var token = Session.getAuthToken();
                try
                {
                    var reply = await send(token);
                    answered = true;
                    onReceived?.Invoke(reply);
                }
                catch (LumoraException error)
                {
                    if (Session.DropRefused(error, token) && !renewed)
                    {
                        // The session has expired: one new login and the request once more. A login that fails shows
                        // the dialog, as it does for a request that had no session.
                        Log.Info("The tournament session has expired; logging in again.");
                        renewed = true;
                        await LogIn();
                        continue;
                    }
                    answered = true;
                    Log.Info(
                        $"Exception caught Hit >>>> Message : {error.ErrorMsg} errorCode : {error.ErrorCode}" +
                        $"  StackTrace : {error.StackTrace}");
                    onError?.Invoke(error.ErrorCode, error.ErrorMsg);
                }
            }
        }
        catch (Exception failure)
        {
            // Once the service has answered, the fault is in one of our callbacks.
            if (answered)
                Log.Exception(failure);
            else
                Log.Warning($"A tournament request failed: {(failure as LumoraException)?.ErrorMsg ?? failure.Message}");

            // A player who has left the screens is no longer waiting, and may be in the middle of a level.
            if (!askedFromScreen || UIPanelController.Instance.IsOpen)
                UIPanelController.Instance.ErrorFromServerRcvd(LumoraException.NoErrorCode, LumoraException.DefaultMessage);
            throw;
        }
    }

    private static async Task LogIn()
    {
        await Session.RefreshSession();
        if (!Session.ChechkForSession())
            throw new InvalidOperationException("The login gave no token.");
    }
}
