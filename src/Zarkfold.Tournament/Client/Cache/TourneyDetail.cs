namespace Lumora.Tourney.Connector;

/// <summary>A listed tournament with the player's standing, which is null until the player has joined.</summary>
public sealed class TourneyDetail(TournamnetData tournament, JoinedTourneyDetail? joinedTourneyData, bool isJoined)
{
    public TournamnetData tournament { get; } = tournament;
    public JoinedTourneyDetail? joinedTourneyData { get; set; } = joinedTourneyData;
    public bool isJoined { get; set; } = isJoined;
}
