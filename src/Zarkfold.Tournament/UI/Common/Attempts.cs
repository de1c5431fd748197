using System.Collections;
using Holbrine.Framework;
using KethraDebug;
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>The rules and the start of an attempt, which the cards, the details screen and the score card share.</summary>
internal static class Attempts
{
    public const string Free = "free";
    public const string PaidByAd = "adv";

    extension(TourneyDetail detail)
    {
        public int AttemptsUsed => detail.joinedTourneyData?.CurrentAttempt ?? 0;
        public bool HasAttemptsLeft => detail.AttemptsUsed < detail.tournament.MaxEntry;
        public bool IsAllAds => detail.tournament is { JoinWithVideoAD: true, PlayWithVideoAD: true };
        public bool NeedsAd => detail.IsAllAds || (!detail.HasAttemptsLeft && detail.tournament.PlayWithVideoAD);
        public bool CanPlay => detail.HasAttemptsLeft || detail.tournament.PlayWithVideoAD;

        /// <summary>Where videos pay for every attempt, there is no allowance to show.</summary>
        public string AttemptsText =>
            detail.IsAllAds ? $"{detail.AttemptsUsed}" : $"{detail.AttemptsUsed} / {detail.tournament.MaxEntry}";

        /// <summary>The score card celebrates a rank within this number.</summary>
        public void RememberRewardCount() => Cache.tempRewardsCount = detail.tournament.RewardList.RewardsDistribution.Count;
    }

    public static TourneyDetail? Find(string id, Panels tab) =>
        (tab == Panels.FriendlyPanel ? Cache.UpdatedFriendlyData : Cache.UpdatedTourneyData).GetValueOrDefault(id);

    /// <summary>Pulses the counter while it goes up by one.</summary>
    public static IEnumerator AttemptAnimation(Label counter, TourneyDetail detail, float seconds, float growth, Action done)
    {
        var scale = counter.Rect.LocalScale;
        yield return UIAnimations.Instance.ScaleIn(counter.Rect, scale, scale + new Vector3(growth), seconds);
        counter.Text = $"{Saturating.Add(detail.AttemptsUsed, 1)} / {detail.tournament.MaxEntry}";
        yield return UIAnimations.Instance.ScaleIn(counter.Rect, counter.Rect.LocalScale, scale, seconds);
        done();
    }

    /// <summary>Asks for an attempt and, when it is granted, closes the screens and hands the match to the game.</summary>
    public static void Play(Component asker, TourneyDetail detail, string attemptType, Panels tab, Action answered) =>
        Service.PlayTourney(detail.tournament.Tourneyid, attemptType, reply =>
        {
            if (asker.HasClosed)
                return;
            answered();
            PlayedSuccess(detail.tournament, reply, tab);
        }, asker.ShowError);

    public static Match MatchOf(
        TournamnetData tournament, string? matchId, List<leaderBoardData>? board, IApiDuelOpponenet? opponent = null,
        Sprite? opponentPicture = null) => new(
        tournament.Tourneyid, matchId, tournament.metadata, (EMatchType)tournament.Category, opponent?.ReplayData, board,
        Profile.MyAvatarURL, Profile.userName, opponent == null ? "" : opponent.PlayerURL, opponent?.PlayerName ?? "",
        Profile.avatarSprite, opponentPicture);

    private static void PlayedSuccess(TournamnetData tournament, IApiPlayTourney reply, Panels tab)
    {
        Debug.Log($"On played Success : Error : {reply.Error}");
        if (!string.IsNullOrEmpty(reply.Error))
            return;
        if (tab != Panels.FriendlyPanel)
            Cache.UpdateTourneyDataOnPlay(tournament.Tourneyid, reply);
        Navigator.ShowPanel(Panels.None);
        Host.FireOnPlayClick(tab, MatchOf(tournament, reply.LeaderBoardID, leaderBoardData.Ranked(reply.LeaderRecords)));
    }
}
