/*
 * Opens the lobby and runs its header: the balance, the coin picture, the confetti and the loading
 * cover. Open either shows a dialog at once or starts a routine that checks the network, logs in
 * if there is no session, and asks a player without a name for one. Otherwise the routine requests
 * the currencies and the tournament list together. Their replies may come in either order: the
 * first refreshes the balance and the cards, the second lifts the cover and opens the wanted tab.
 * Session events are heard only while the panel is enabled.
 */
using System.Collections;
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>The lobby. This file opens it and holds its header; the tabs, dialogs and profile have a file each.</summary>
public sealed partial class TourneyPanel : Component, IPanelScreen
{
    public required Label CurrencyText { get; init; }
    public required Label CurrencySubtractAnimText { get; init; }
    public required Image CoinImage { get; init; }
    public required Image BGimage { get; init; }
    public required SceneObject celebrations { get; init; }
    public required Image LoadingDialogue { get; init; }

    /// <summary>
    /// The pattern is false for null as well as for a destroyed panel, so a lobby that has never
    /// asked for a name is not kept busy by it.
    /// </summary>
    public bool IsBusy => LoadingDialogue.Object.IsActive || ChangeName is { IsDestroyed: false };

    public void Open(PanelRequest request)
    {
        if (request.Panel == Panels.DialoguePanel)
            ShowDialogueOnUI(request.MetaData);
        else
            StartRoutine(ShowTourneyItem(request));
    }

    public void OnBackBtnClick() => Navigator.ReturnToGame();

    public void HomeBtnCLick() => OnBackBtnClick();

    public void RetryBtnClick() => Navigator.ShowPanel(Panels.TourneyPanel);

    public void UpdateCurrency(bool rewardClaimed)
    {
        Log.Info("UserDataContainer.Instance : True");

        // The balance has no text until the service has named its currency.
        if (Cache.GetDisplayCurrencyText() is { Length: > 0 } balance)
            CurrencyText.Text = balance;
        if (rewardClaimed)
            ConfettiAnimation();
    }

    public void ConfettiAnimation() => celebrations.Restart();

    /// <summary>
    /// Expects a positive amount: 50 reads "-50", while -50 would read "--50".
    /// </summary>
    public void SubtractMoneyAnimation(int amount)
    {
        CurrencySubtractAnimText.Text = $"-{amount}";
        CurrencySubtractAnimText.Object.Restart();
    }

    /// <summary>
    /// The flags are independent: (true, false) covers the lobby and stops clicks, (true, true)
    /// covers it but lets them through, and (false, true) undoes both.
    /// </summary>
    public void LoadingDialog(bool isShow, bool stillInteractable)
    {
        LoadingDialogue.SetActive(isShow);
        LoadingDialogue.BlocksPointer = !stillInteractable;
    }

    protected override void OnEnabled()
    {
        // On the way through ShowTourneyItemNew, it is TourneyDataRcvd that lowers this cover
        // again.
        LoadingDialog(true, false);
        FriendlyPanel.SetActive(false);
        TourneyDetail.SetActive(true);
        profilePicture.SetActive(false);
        UpdateCurrency(false);
        RestartProfileHeader();
        CheckForUnclaimedRewardsExclamation();
        // Paired with OnDisabled, so that enabling the panel again does not subscribe it twice.
        Session.UserProfileUpdated += OnProfileUpdate;
        Session.ErrorFromServer += OnErrorFromServer;
    }

    protected override void OnStart()
    {
        BGimage.Show(Navigator.bgSprite);
        CoinImage.Show(CoinPicture);
        GetInParents<CanvasScaleChange>()?.SetToDefault();
    }

    protected override void OnDisabled()
    {
        Session.UserProfileUpdated -= OnProfileUpdate;
        Session.ErrorFromServer -= OnErrorFromServer;
    }

    /// <summary>Left alone over the game, a profile panel without a close button would trap the player.</summary>
    protected override void OnDestroyed() => ChangeName?.Object.Destroy();

    private IEnumerator ShowTourneyItem(PanelRequest request)
    {
        if (!Session.CheckForNetwork())
        {
            Service.ShowNoNetworkDialogue();
            yield break;
        }
        if (!Session.ChechkForSession())
            yield return LogIn();
        // The player may have left during the login, or a failed one may have replaced the lobby.
        if (this.HasClosed)
            yield break;

        if (Profile.userName == "")
            AskForName(request.Panel);
        else
            ShowTourneyItemNew(request.Panel, request.MetaData, request.FriendlyCompleted);
        // Runs after either branch, so also when the player is being asked for a name.
        if (request.CheckUnclaimed)
            CheckForUnclaimedRewards();
    }

    /// <summary>Tries once. A failure replaces the lobby with the error dialog.</summary>
    private IEnumerator LogIn()
    {
        var login = Session.RefreshSession();
        yield return Wait.Until(() => login.IsCompleted);
        // A failed task wraps its error in an AggregateException, so the useful message is in the
        // inner exception.
        if (login.Exception?.InnerException is { } failure)
            Log.Warning($"The tournament login failed: {failure.Message}");
        // A login can complete without an error and still leave no session, so both are tested.
        if (!login.IsCompletedSuccessfully || !Session.ChechkForSession())
            this.ShowError(0, null);
    }

    private void ShowTourneyItemNew(Panels tab, Dictionary<string, string>? metaData, bool showFriendlyCompleted)
    {
        LoadingDialog(true, false);
        // Only the completed tab sets this, to tell friendlies from tournaments; any other tab
        // leaves it as it was. It is done before a reply can call OpenTab.
        if (tab == Panels.CompletedPanel)
            CurrentPanelEnable = showFriendlyCompleted ? Panels.FriendlyPanel : Panels.TourneyPanel;
        Service.GetCurrencyData(CurrenciesRcvd, this.ShowError);
        Service.GetTourneydetail(reply => TourneyDataRcvd(reply, tab, metaData), this.ShowError);
    }

    private void CurrenciesRcvd(IAPICurrencyList reply)
    {
        // Stored before the closed check, so that the currencies are kept even if this lobby has
        // gone.
        Cache.UpdateCurrencyList(reply);
        if (this.HasClosed)
            return;
        UpdateCurrency(false);

        // The cards may have come first, and then could not name the currency.
        theList.Refresh(0, theList.RowCount);
    }

    private void TourneyDataRcvd(IApiTourneyList reply, Panels tab, Dictionary<string, string>? metaData)
    {
        // Unlike the currencies, a list that comes after the lobby has closed is dropped, and the
        // cache keeps what it had.
        if (this.HasClosed)
            return;
        LoadingDialog(false, true);
        Cache.UpdateTourneyData(reply);
        OpenTab(tab, metaData);
        ShowClaimedTotal(metaData);
    }
}
