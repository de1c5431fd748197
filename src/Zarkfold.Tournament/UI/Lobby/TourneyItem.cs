/*
 * Fills a card from cached data and answers its taps for details, info and leaderboard. A
 * tournament is bound by id through UpdateUI, which looks it up in Attempts; a duel is bound by
 * FillUIElements with its data in hand. Both store UniqueTID, which later taps read, and share
 * Describe for the common texts.
 */
using Lumora.Common.Utility;
using Lumora.Tourney.Connector;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>The lobby's card of a tournament or of a duel. This file fills it.</summary>
public sealed partial class TourneyItem : TourneyListViewItem
{
    public required Label TourneyName { get; init; }
    public required Label TourneyDesc { get; init; }
    public required Label EntryFee { get; init; }
    public required Label winAmt1 { get; init; }
    public required Label JoinBtnText { get; init; }
    public required Button PlayJoinBtn { get; init; }
    public required SceneObject watchAdIcon { get; init; }
    public required Image Background { get; init; }

    /// <summary>A duel's card has none.</summary>
    public StandingViews? Standing { get; init; }

    /// <summary>The id of the tournament or duel.</summary>
    public string UniqueTID { get; private set; } = "";
    public bool IsDuel { get; private set; }

    private Panels PreviousPanel => IsDuel ? Panels.DuelPanel : Panels.TourneyPanel;
    /// <summary>
    /// Looks the tournament up anew at each read and may be null, so callers take it once into a
    /// local.
    /// </summary>
    private TourneyDetail? Detail => Attempts.Find(UniqueTID, Panels.TourneyPanel);

    public void UpdateUI(string tourneyId)
    {
        // Set before the lookup, because Detail searches by UniqueTID. An unknown id leaves the
        // old texts on the card.
        UniqueTID = tourneyId;
        if (Detail is not { } detail)
            return;
        Describe(detail.tournament);
        Standing?.Show(detail);
        JoinBtnText.Text = detail.isJoined ? "Play" : "Join";
        PlayJoinBtn.Interactable = !detail.isJoined || detail.CanPlay;
        // Describe has set the icon by JoinWithVideoAD; once joined, it depends instead on whether
        // the next attempt needs an ad.
        if (detail.isJoined)
            watchAdIcon.SetActive(detail.NeedsAd);
    }

    /// <summary>
    /// Nothing sets IsDuel back, so a card filled once as a duel stays one.
    /// </summary>
    public void FillUIElements(TournamnetData duel)
    {
        (UniqueTID, IsDuel) = (duel.Tourneyid, true);
        Describe(duel);
    }

    public void OnMoreButtonClick() => Navigator.ShowPanelFor(Panels.DetailsPanel, PreviousPanel, UniqueTID);

    public void OnInfoButtonClick() => Navigator.ShowTourneyInfo(UniqueTID);

    public void LeaderBoardBtnCLick()
    {
        if (Detail?.joinedTourneyData is { } standing)
            Navigator.ShowLeaderBoard(standing.LeaderBoardID ?? "", Panels.TourneyPanel);
    }

    protected override void OnStart() => Background.Show(LumoraSDKParams.Instance?.VantorParameters.cardBG);

    private void Describe(TournamnetData tournament)
    {
        (TourneyName.Text, TourneyDesc.Text) =
            (ServiceTexts.Within(tournament.TourneyName, ServiceTexts.Shown.CardTitle) ?? "", tournament.Description ?? "");
        EntryFee.Text = $"{tournament.EntryFee} {Money.NameOf(tournament.Currency)}";
        winAmt1.Text = Money.TextOf(tournament.FirstPrize);
        watchAdIcon.SetActive(tournament.JoinWithVideoAD);
    }
}
