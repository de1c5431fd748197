/*
 * Switches a tournament's card between two looks, chosen by whether joinedTourneyData is null:
 * entry and player count before joining, rank and attempts after. Show sets all four objects on
 * each call, so a card that is handed to another row does not keep the look of the last one.
 */
using Lumora.Tourney.Connector;

namespace Lumora.Tourney.UI;

/// <summary>The part of a tournament's card that changes when the player joins.</summary>
public sealed class StandingViews
{
    public required SceneObject Entry { get; init; }
    public required SceneObject playerCountGameobejct { get; init; }
    public required Label PlayerCountDetail { get; init; }
    public required SceneObject Positions { get; init; }
    public required Label Position { get; init; }
    public required SceneObject attemptsObj { get; init; }
    public required Label AttemptsDone { get; init; }
    public required Label EndTimeText { get; init; }

    internal void Show(TourneyDetail detail)
    {
        var (tournament, joined) = (detail.tournament, detail.joinedTourneyData);
        Entry.SetActive(joined == null);
        playerCountGameobejct.SetActive(joined == null);
        Positions.SetActive(joined != null);
        attemptsObj.SetActive(joined != null);
        EndTimeText.Text = TimeTexts.EndsIn(tournament.EndTime);
        if (joined == null)
        {
            (PlayerCountDetail.Text, AttemptsDone.Text) = ($"{tournament.MaxPlayers}", $"Attempts : 0 / {tournament.MaxEntry}");
            return;
        }
        // With rank 4 among 37 players and room for 100, the count reads "37 / 100" and the
        // position "4/37".
        PlayerCountDetail.Text = $"{joined.CurrentPlayers} / {tournament.MaxPlayers}";
        (Position.Text, AttemptsDone.Text) = ($"{joined.MyRank}/{joined.CurrentPlayers}", detail.AttemptsText);
    }
}
