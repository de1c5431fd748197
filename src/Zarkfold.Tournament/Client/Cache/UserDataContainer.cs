/*
 * Holds the client's picture of its tournaments, duels, friendlies and results. UpdateTourneyData
 * builds new list maps from a full reply, and the join, play and score updates then edit single
 * entries found by id, so the list has to come first. A screen that keeps a map from before a
 * refresh goes on seeing the old entries. UpdateCompTourneyData replaces the ended tournaments
 * separately.
 */
using System.Globalization;
using Holbrine.Framework;
using Lumora.Common.Utility;
using Lumora.Tourney.Data;

namespace Lumora.Tourney.Connector;

/// <summary>
/// What the service last said, in memory only. The maps keep the service's order, and the screens show them in it.
/// An update for an id that is no longer listed is dropped.
/// </summary>
public sealed partial class UserDataContainer : MonoSingleton<UserDataContainer>
{
    /// <summary>
    /// Includes tournaments that have already ended, which UpdatedTourneyData leaves out.
    /// </summary>
    public OrderedDictionary<string, TournamnetData> MyTotalTourney { get; private set; } = [];
    /// <summary>
    /// Standings that came with the list are the same objects as in UpdatedTourneyData, so a new
    /// attempt or score shows in both.
    /// </summary>
    public OrderedDictionary<string, JoinedTourneyDetail> MyJoinedTourney { get; private set; } = [];

    /// <summary>The tournaments that were live when the list came.</summary>
    public OrderedDictionary<string, TourneyDetail> UpdatedTourneyData { get; private set; } = [];

    public OrderedDictionary<string, TournamnetData> MyDuels { get; private set; } = [];
    public OrderedDictionary<string, TourneyDetail> UpdatedFriendlyData { get; private set; } = [];
    public List<CompletedTourneyDetail> CompletedTourney { get; private set; } = [];
    public OrderedDictionary<string, FriendlyTournamentData> myFriendlyTournaments { get; } = [];
    public int UnclaimedRewardsCount { get; set; }

    /// <summary>Handed from matchmaking to the duel's result screen.</summary>
    public Sprite? tempDuelOpponentSprite { get; set; }

    /// <summary>The number of reward bands of the tournament whose attempt was last started.</summary>
    public int tempRewardsCount { get; set; }

    /// <summary>A time without a zone is the device's local time. Null when the text cannot be read.</summary>
    public static DateTime? ToUtc(string? time)
    {
        // Text with Z or an offset comes out as UTC; text without a zone keeps the kind
        // Unspecified and is converted below.
        if (!DateTime.TryParse(time, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var parsed))
            return null;
        // Subtracts the device's offset: 14:00 on a device at UTC+2 becomes 12:00 UTC. The clamp
        // keeps times at either end of the DateTime range from overflowing it.
        return parsed.Kind == DateTimeKind.Utc ? parsed : new DateTime(
            Math.Clamp(parsed.Ticks - Time.Provider.LocalTimeZone.GetUtcOffset(parsed).Ticks, 0, DateTime.MaxValue.Ticks),
            DateTimeKind.Utc);
    }

    public void UpdateTourneyData(IApiTourneyList tourneys)
    {
        (MyTotalTourney, MyJoinedTourney, UpdatedTourneyData, UpdatedFriendlyData, MyDuels) = ([], [], [], [], []);

        // Standings are gathered before the tournaments, because AddTournament looks them up to
        // decide whether the player has joined.
        foreach (var standing in tourneys.Tournaments.Select(entry => entry.JoinedData))
        {
            // An entry the player has not joined carries no id here and is skipped.
            if (!string.IsNullOrEmpty(standing.Tourneyid))
                MyJoinedTourney[standing.Tourneyid] = new JoinedTourneyDetail(standing);
        }
        foreach (var entry in tourneys.Tournaments)
            AddTournament(entry.TourneyDetail);
        foreach (var duel in tourneys.Duels)
        {
            // A duel without an id cannot be keyed and is left out; a repeated id replaces the
            // earlier duel but keeps its place.
            if (duel.Tourneyid is { } id)
                MyDuels[id] = new TournamnetData(duel);
        }
        foreach (var entry in tourneys.PrivateTourney)
        {
            // Listed friendlies count as joined, and unlike tournaments they are not checked
            // against their end time.
            if (entry.TourneyDetail.Tourneyid is { } id)
                UpdatedFriendlyData[id] = new TourneyDetail(new(entry.TourneyDetail), new(entry.JoinedData), true);
        }
    }

    public void UpdateTourneyDataOnJoin(string tourneyID, IAPIJoinTourney joinedData)
    {
        if (!UpdatedTourneyData.TryGetValue(tourneyID, out var detail))
            return;
        detail.isJoined = true;
        // Rank, score and attempts start at 0 until a score reply fills them in. The player count
        // is the one from the list.
        detail.joinedTourneyData = new(tourneyID, 0, detail.tournament.CurrentPlayers, 0, 0, 0, joinedData.LeaderBoardID);
    }

    public void UpdateTourneyDataOnPlay(string tourneyID, IApiPlayTourney playData)
    {
        // An attempt is counted only for a tournament that has a standing, so the join must be
        // recorded first.
        if (UpdatedTourneyData.GetValueOrDefault(tourneyID)?.joinedTourneyData is not { } standing)
            return;
        // Counted here and not taken from the reply; the next score reply overwrites it with the
        // service's own count.
        standing.CurrentAttempt = Saturating.Add(standing.CurrentAttempt, 1);
        standing.LeaderBoardID = playData.LeaderBoardID;
    }

    public void UpdateTourneyDataOnScore(string tourneyId, IApiSubmitScore data) =>
        StoreScore(UpdatedTourneyData.GetValueOrDefault(tourneyId), data);

    public void UpdateFriendlyDataOnScore(string tourneyId, IApiSubmitScore data) =>
        StoreScore(UpdatedFriendlyData.GetValueOrDefault(tourneyId), data);

    public void UpdateFriendlyTourneyDataOnPlay(string tourneyID, IApiPlayFriendlyTourney playData)
    {
        if (!myFriendlyTournaments.TryGetValue(tourneyID, out var friendly))
            return;
        friendly.CurrentAttempt = Saturating.Add(friendly.CurrentAttempt, 1);
        friendly.LeaderboardID = playData.LeaderBoardID;
    }

    /// <summary>Keeps nothing: the summaries carry no ids, and friendlies come in full with the tournament list.</summary>
    public void UpdateFriendlyDetails(IAPIFriendlyTourneyList tourneys) { }

    /// <summary>A missing reply leaves the list empty.</summary>
    public void UpdateCompTourneyData(IAPICompTourneyList? dataRcvd) =>
        CompletedTourney = [.. dataRcvd?.CompTournaments.Select(entry => new CompletedTourneyDetail(entry)) ?? []];

    public void UpdateRewardsClaimed(CompletedTourneyDetail data)
    {
        // Contains compares references, so a detail from a list that has since been replaced is
        // left unchanged.
        if (CompletedTourney.Contains(data))
            data.IsClaimed = true;
    }

    private void AddTournament(IApiTournamentData tournament)
    {
        if (tournament.Tourneyid is not { } id)
            return;
        MyTotalTourney[id] = new TournamnetData(tournament);
        var standing = MyJoinedTourney.GetValueOrDefault(id);
        // An end time that cannot be read gives null, which compares as false, so that tournament
        // counts as ended. Remove matters when an id is repeated: a later, ended entry takes out
        // the live one stored before it.
        if (ToUtc(tournament.EndTime) > Time.UtcNow)
            UpdatedTourneyData[id] = new TourneyDetail(new TournamnetData(tournament), standing, standing != null);
        else
            UpdatedTourneyData.Remove(id);
    }

    private static void StoreScore(TourneyDetail? detail, IApiSubmitScore data)
    {
        // Covers both an id that is not listed and a tournament without a standing.
        if (detail?.joinedTourneyData is not { } standing)
            return;
        standing.MyRank = data.MyRank;
        // The best score is stored, not the one just sent, which may be lower.
        standing.Score = data.BestScore;
        standing.CurrentPlayers = data.CurrentPlayer;
        standing.LeaderBoardID = data.LeaderBoardID;
        standing.CurrentAttempt = data.EntryCount;
    }
}
