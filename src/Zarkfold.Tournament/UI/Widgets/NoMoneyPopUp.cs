/*
 * Shows one notice at a time and lets it decide where the buttons lead. SetUIData stores the
 * notice, and later clicks read it from there. Enabling the object puts the default notice back,
 * so activate the popup first and call SetUIData afterwards.
 */
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>Tells the player that the chips, or the attempts, have run out.</summary>
public sealed class NoMoneyPopUp : Component
{
    private static readonly NoMoneyNotice _default = new(
        "OUT OF CHIPS",
        "YOU DO NOT HAVE SUFFICIENT CHIPS TO PLAY THIS TOURNAMENT. PURCHASE SOME FROM OUR STORE AND ENJOY THE GAME.",
        "PURCHASE")
    { PreviousPanel = Panels.None };

    private NoMoneyNotice _notice = _default;

    public required Label NoMoneyText { get; init; }
    public required Label HeaderText { get; init; }
    public required Button BuyBtn { get; init; }
    public required Label BuyText { get; init; }
    public required Button CloseBtn { get; init; }

    public void SetUIData(NoMoneyNotice notice)
    {
        _notice = notice;
        // SetUIData runs at each enabling and again for each notice; without this, one click would
        // run several handlers.
        BuyBtn.RemoveListeners();
        BuyBtn.Clicked += notice.IsOutOfAttempts ? OnCloseBtnClick : OnBuyBtnClick;
        (HeaderText.Text, NoMoneyText.Text, BuyText.Text) = (notice.Title, notice.Message, notice.ButtonText);
        BuyBtn.SetActive(notice.HasBuyButton);
        CloseBtn.SetActive(notice.HasCloseButton);
    }

    public void OnBuyBtnClick()
    {
        Navigator.SetTourneyScrollActive(true);
        if (_notice.OnButtonClick is { } action)
            action();
        else
            Navigator.ShowStore(_notice.StoreMoney, _notice.CurrencyKey, _notice.TourneyId, _notice.PreviousPanel);
        SetActive(false);
    }

    public void OnCloseBtnClick()
    {
        // For the default notice this is Panels.None, which closes the open screen and opens no
        // other.
        Navigator.ShowPanel(_notice.PreviousPanel);
        SetActive(false);
    }

    protected override void OnEnabled() => SetUIData(_default);
}
