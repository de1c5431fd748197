using Lumora.Tourney.UI;

namespace Lumora.Tourney.Connector;

// What the screens ask of the game.
public sealed partial class VantorSDKEvent
{
    public event Action<Match>? OnPlay;
    public event Action? OnBackToLobby;

    /// <summary>The missing amount and its currency. The game answers with <see cref="PlayAfterPurchase"/>.</summary>
    public event Action<int, string>? OnPurchaseRequired;

    /// <summary>The game answers with <see cref="PlayAfterWatchAd"/>.</summary>
    public event Action? OnWatchAdRequired;

    /// <summary>The size of the change, the currency key, and whether it is an increase.</summary>
    public event Action<int, string, bool>? UserMoneyUpdate;

    public event Action<Dictionary<string, string>>? OnServerError;

    public void FireOnPlayClick(Panels prevPanel, Match matchdata)
    {
        (PrevPanel, tourneyID) = (prevPanel, matchdata.tournamentID);
        if (prevPanel == Panels.DuelPanel)
            ApplyTestReplay(matchdata);
        OnPlay?.Invoke(matchdata);
    }

    public void FireOnBackToLobby() => OnBackToLobby?.Invoke();

    public void FireOnWatchAD(string tourneyId, Panels previous, ActionRequiredFromUser action)
    {
        (tourneyID, PrevPanel, actionRequired) = (tourneyId, previous, action);
        OnWatchAdRequired?.Invoke();
    }

    public void FireOnStoreClick(int storeMoney, string currencyKey, string tourneyId, Panels prev)
    {
        (tourneyID, PrevPanel, actionRequired) = (tourneyId, prev, ActionRequiredFromUser.PURCHASE_JOIN_TOURNEY);
        OnPurchaseRequired?.Invoke(storeMoney, currencyKey);
    }

    public void FireOnUpdateUserMoney(int amount, string currency, bool isIncrease) =>
        UserMoneyUpdate?.Invoke(amount, currency, isIncrease);

    public void OnErrorFromServer(Dictionary<string, string> errorMsg) => OnServerError?.Invoke(errorMsg);
}
