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

    /// <summary>The screen of the last failure's dialog, while it is still the open one.</summary>
    private IPanelScreen? _failureDialog;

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
            if (!Session.ChechkForSession())
                await Session.RefreshSession();
            if (!Session.ChechkForSession())
                throw new InvalidOperationException("The login gave no token.");
            try
            {
                var reply = await send(Session.getAuthToken());
                answered = true;
                onReceived?.Invoke(reply);
            }
            catch (LumoraException error)
            {
                answered = true;
                Log.Info(
                    $"Exception caught Hit >>>> Message : {error.ErrorMsg} errorCode : {error.ErrorCode}" +
                    $"  StackTrace : {error.StackTrace}");
                onError?.Invoke(error.ErrorCode, error.ErrorMsg);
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
                ShowFailureDialogue();
            throw;
        }
    }

    /// <summary>
    /// The requests of one screen tend to fail together, but over a few frames. Opening the dialog anew for each would
    /// pull its button away from under a finger that is already on it.
    /// </summary>
    private void ShowFailureDialogue()
    {
        var navigator = UIPanelController.Instance;
        if (_failureDialog != null && navigator.Loaded<IPanelScreen>() == _failureDialog)
            return;
        navigator.ErrorFromServerRcvd(LumoraException.NoErrorCode, LumoraException.DefaultMessage);
        _failureDialog = navigator.Loaded<IPanelScreen>();
    }
}
