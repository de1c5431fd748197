/*
 * Holds the texts, button switches and store details that NoMoneyPopUp reads. The notice for spent
 * attempts is one shared instance with fixed texts, while OutOfChips builds a new one per call, so
 * its texts follow the navigator's editable messages at that moment.
 */
using Lumora.Tourney.Connector;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>What a <see cref="NoMoneyPopUp"/> says, and where its buttons lead.</summary>
public sealed record NoMoneyNotice(string Title, string Message, string ButtonText)
{
    /// <summary>
    /// With no close button, the buy button is the one way out, and it leads back to the default
    /// previous panel.
    /// </summary>
    public static NoMoneyNotice OutOfAttempts { get; } =
        new("OUT OF ATTEMPTS", "YOU HAVE EXHAUSTED THE ATTEMPTS. PLEASE PLAY ANOTHER TOURNAMENT", "OKAY")
        {
            HasCloseButton = false,
            IsOutOfAttempts = true,
        };

    public bool HasBuyButton { get; init; } = true;
    public bool HasCloseButton { get; init; } = true;

    /// <summary>The buy button then only closes the popup.</summary>
    public bool IsOutOfAttempts { get; init; }

    /// <summary>Takes the place of the visit to the store.</summary>
    public Action? OnButtonClick { get; init; }

    /// <summary>The missing amount.</summary>
    public int StoreMoney { get; init; }
    public string CurrencyKey { get; init; } = "";
    public string TourneyId { get; init; } = "";
    public Panels PreviousPanel { get; init; } = Panels.TourneyPanel;

    public static NoMoneyNotice OutOfChips() => new(
        Navigator.MessageOr("OutOfCurrencyTitle", "OUT OF CHIPS"),
        Navigator.MessageOr("OutOfCurrencyMessage",
            "YOU DO NOT HAVE SUFFICIENT CHIPS TO PLAY THIS TOURNAMENT.PURCHASE SOME FROM OUR STORE AND ENJOY THE GAME"),
        Navigator.MessageOr("OutOfCurrencyButton", "PURCHASE"));

    /// <summary>
    /// Copies the general notice and adds what ShowStore needs: a Shortfall of 50 reaches the store
    /// as a storeMoney of 50.
    /// </summary>
    public static NoMoneyNotice OutOfChips(TournamnetData tournament, Panels previous) => OutOfChips() with
    {
        StoreMoney = tournament.Shortfall,
        CurrencyKey = Money.NameOf(tournament.Currency),
        TourneyId = tournament.Tourneyid,
        PreviousPanel = previous,
    };
}
