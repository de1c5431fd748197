/*
 * Takes the game through a round trip: InitializeVantorSdk sets up the client and session,
 * OpenVantorUI shows the screens, and the game later reports back with SubmitScore,
 * PlayAfterWatchAd or PlayAfterPurchase. The link between the two halves is shared state:
 * PrevPanel, tourneyID and actionRequired are set when the screens fire a play, ad or store event,
 * and read when the game returns. The reporting calls clear tourneyID once it has been used, so a
 * second report has no tournament to refer to.
 */
using System.Collections;
using KethraDebug;
using Lumora.Common;
using Lumora.Common.Utility;
using Lumora.Tourney.UI;

namespace Lumora.Tourney.Connector;

/// <summary>The one door between the game and the tournament package. This file holds the game's calls.</summary>
public sealed partial class VantorSDKEvent : MonoSingleton<VantorSDKEvent>
{
    /// <summary>
    /// In seconds. The replay is read after this wait, so data the game records shortly after
    /// calling SubmitScore can still be included.
    /// </summary>
    private const float SubmitDelay = 0.2f;

    /// <summary>Where the screens will next open; <see cref="Panels.None"/> when nothing is pending.</summary>
    public Panels PrevPanel { get; set; } = Panels.None;

    /// <summary>The tournament of the running attempt, or of the pending ad or store visit; otherwise empty.</summary>
    public string tourneyID { get; set; } = "";

    /// <summary>
    /// Set by the ad and store events and not reset after use. Until the first of them it holds the
    /// enum's zero value, AD_JOIN_TOURNEY.
    /// </summary>
    public ActionRequiredFromUser actionRequired { get; set; }

    /// <summary>Starts the session without waiting for it. Should it fail, the first request logs in again.</summary>
    public void InitializeVantorSdk(string? userName, string? userID, bool isDebug)
    {
        Log.Info("InitializeVantorSdk Hit >>>>");
        var session = LumoraController.Instance;
        if (!session.isGameIdSet())
        {
            Log.Error("You have not set either GameID or AppSecret code.");
            return;
        }

        // The client has to exist before any request is made, because Request throws without it,
        // so this comes before the session is started.
        CommunicationController.Instance.Init(session.BaseClient());
        _ = session.StartSession(userName, userID, isDebug);
        if (LumoraSDKParams.Instance is not { } canvas)
        {
            Log.Error("Error in SDK setup");
            return;
        }
        UIPanelController.Instance.ParentPanel = canvas.Object;
        Debug.LogFormat("Vantor SDK Version {0} is intialized successfully.", VantorSDKVersion.VersionString);
    }

    public void OpenVantorUI(IReadOnlyDictionary<string, long>? currencyMap, string userLevel, Panels targetpanel)
    {
        if (!CheckRequiredDetail(nameof(OpenVantorUI)))
            return;
        var panel = TakePrevPanel(targetpanel);
        LumoraController.Instance.UserLevel = userLevel;
        // Opening the screens ends the running attempt: a SubmitScore after this logs an error and
        // sends nothing.
        tourneyID = "";
        // A null map keeps the balances already held.
        if (currencyMap != null)
            UserDataContainer.Instance.setUserMoney(currencyMap);
        UIPanelController.Instance.ShowPanel(panel, Panels.None, [], checkUnclaimed: true);
    }

    public void SubmitScore(int score, int subScore, string? displayScore)
    {
        if (!CheckRequiredDetail(nameof(SubmitScore)))
            return;
        if (tourneyID == "")
            Debug.LogError("SubmitScore is called for non Tournament Gameplay");
        else
            StartRoutine(HandOverScore(score, subScore, displayScore));
    }

    /// <summary>With any panel but <see cref="Panels.None"/>, the screens stay closed.</summary>
    public void PlayAfterWatchAd(bool result, Panels selectPanel)
    {
        if (!CheckRequiredDetail(nameof(PlayAfterWatchAd)))
            return;
        var panel = TakePrevPanel(Panels.TourneyPanel);
        UserDataContainer.Instance.UpdateUserMoney(1, "adwatched", true);
        Resume(panel, result, selectPanel);
    }

    /// <inheritdoc cref="PlayAfterWatchAd"/>
    public void PlayAfterPurchase(bool purchaseSuccess, IReadOnlyDictionary<string, long>? currencyMap, Panels selectPanel)
    {
        if (!CheckRequiredDetail(nameof(OpenVantorUI)))
            return;
        if (currencyMap != null)
            UserDataContainer.Instance.setUserMoney(currencyMap);
        Resume(TakePrevPanel(Panels.TourneyPanel), purchaseSuccess, selectPanel);
    }

    private void Resume(Panels panel, bool carryOutAction, Panels selectPanel)
    {
        // Built before tourneyID is cleared below. A successful store visit for tournament "t1"
        // gives action "PURCHASE_JOIN_TOURNEY" and tourneyid "t1"; a failed one gives an empty
        // map, so the panel opens with nothing to carry out.
        Dictionary<string, string> metaData =
            carryOutAction ? new() { ["action"] = actionRequired.ToString(), ["tourneyid"] = tourneyID } : [];
        tourneyID = "";
        UIPanelController.Instance.ShowPanel(selectPanel == Panels.None ? panel : Panels.None, Panels.None, metaData);
    }

    /// <summary>
    /// A pending panel wins over the fallback and is used up by the call. With DuelPanel pending
    /// and TourneyPanel as the fallback, the first call returns DuelPanel and the next one
    /// TourneyPanel.
    /// </summary>
    private Panels TakePrevPanel(Panels fallback)
    {
        var panel = PrevPanel == Panels.None ? fallback : PrevPanel;
        PrevPanel = Panels.None;
        return panel;
    }

    private IEnumerator HandOverScore(int score, int subScore, string? displayScore)
    {
        // tourneyID and PrevPanel are read only after the wait, so both must still describe the
        // finished attempt by then; OpenVantorUI changes them both.
        yield return Wait.Seconds(SubmitDelay);
        var replay = GetCurrentReplay();
        if (PrevPanel == Panels.DuelPanel)
        {
            UIPanelController.Instance.SubmitDuelScore(tourneyID, score, subScore, displayScore, replay);
            KeepForNextTestDuel(replay);
        }
        else
        {
            UIPanelController.Instance.SubmitScore(tourneyID, score, 0, displayScore, PrevPanel);
        }
        tourneyID = "";
    }

    /// <summary>A call may go on without a session, for its first request will log in, but not without the set-up.</summary>
    private static bool CheckRequiredDetail(string methodName)
    {
        var session = LumoraController.Instance;
        if (!string.IsNullOrEmpty(session.getMyuserId()))
            return true;
        var isSetUp = session.isGameIdSet();
        var lack = isSetUp ? " without Starting the session " : " without being Set up SDK Variables ";
        Debug.LogError($"You are trying to call {methodName}{lack}");
        return isSetUp;
    }
}
