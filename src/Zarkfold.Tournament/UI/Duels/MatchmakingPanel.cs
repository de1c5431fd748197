/*
 * Runs one search for an opponent, from joining the duel to handing the match to the host game.
 * SetData starts the FindOpponent routine and the JoinDuel request side by side; OpponentFound
 * stores the answer in _reply, which the routine polls once the least search time is over. The
 * routine then loads the opponent's picture and goes on to ShowOppUser, which shows the opponent,
 * lets the pot fill and starts the match.
 */
using System.Collections;
using KethraDebug;
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>Joins a duel, shows the search and the opponent, takes the fee, and hands the match to the game.</summary>
public sealed class MatchmakingPanel : Component, IPanelScreen
{
    /// <summary>The least that the search takes, and also how long the opponent is shown.</summary>
    private const float FindingOpponentTime = 5f;

    private IAPIJoinDuel? _reply;

    public required PlayerDetailsContainer myPlayer { get; init; }
    public required PlayerDetailsContainer opponentPlayer { get; init; }
    public required Label opponentFindingText { get; init; }
    public required Label title { get; init; }
    public required Label coins { get; init; }
    public required Button cancelButton { get; init; }
    public required SceneObject Loading { get; init; }
    public required PictureRoll findingOpponentRollingAnimation { get; init; }
    public required RectTransform vsText { get; init; }
    public float VsStartScale { get; init; } = 4f;
    public float VsEndScale { get; init; } = 1f;
    public float VsAnimTime { get; init; } = 0.3f;

    /// <summary>The pot.</summary>
    public required SceneObject TotalReward { get; init; }
    public required Label RewardText { get; init; }
    public required Image RewardTImage { get; init; }
    public float updateRewardDuration { get; init; } = 1.5f;
    public float rewardScaleAnimationRate { get; init; } = 80f;

    public bool IsBusy => true;

    public void Open(PanelRequest request) => SetData(request.Id);

    public void SetData(string duelId)
    {
        if (!Cache.MyDuels.TryGetValue(duelId, out var duel))
        {
            this.ShowUnavailable();
            return;
        }
        SetDetailsOfMatchmakingPanel(duel.TourneyName ?? "", duel.FirstPrize?.WinAmount);
        // The -1 hides the fee on the card until ShowOppUser turns it on.
        SetMyPlayerDetails("YOU", Profile.avatarSprite, entryFee: -1);
        // Started before the request, so that the search time runs while the service works; an
        // early reply simply waits in _reply.
        StartRoutine(FindOpponent(duel));
        Service.JoinDuel(duelId, OpponentFound, this.ShowError);
    }

    public void SetMyPlayerDetails(string? name, Sprite? picture, int entryFee) =>
        myPlayer.SetPlayerDetails(name, picture, entryFee);

    public void SetOpponentPlayerDetails(string? name, Sprite? picture, int entryFee) =>
        opponentPlayer.SetPlayerDetails(name, picture, entryFee);

    public void CancelSearchingOpponent()
    {
        Debug.LogInfo("Cancel Search!!");
        Navigator.ShowPanel(Panels.DuelPanel);
    }

    /// <summary>
    /// With the defaults the label shrinks from 4 times its scale to 1 in 0.3 seconds.
    /// </summary>
    protected override void OnEnabled() =>
        UIAnimations.Instance.ScaleIn(vsText, new Vector3(VsStartScale), new Vector3(VsEndScale), VsAnimTime);

    protected override void OnStart() => this.TabletCheck();

    /// <summary>
    /// A missing prize leaves the text empty, while a prize of 0 still reads "0 Coins".
    /// </summary>
    private void SetDetailsOfMatchmakingPanel(string name, int? prize) =>
        (title.Text, coins.Text) = (name, prize == null ? "" : $"Prize\n{prize} Coins");

    private void OpponentFound(IAPIJoinDuel reply)
    {
        Debug.LogInfo("OpponentFound >>>>>>");
        _reply = reply;
    }

    private IEnumerator FindOpponent(TournamnetData duel)
    {
        Debug.LogInfo("Finding Opponent!");
        opponentFindingText.Text = "FINDING OPPONENT";
        yield return Wait.Seconds(FindingOpponentTime);
        // The search lasts for the longer of the two waits, not their sum: a reply after 2 seconds
        // is used at 5, one after 8 at about 8.
        while (_reply == null)
            yield return null;
        yield return AvatarDownload.GetTextureRequest(
            _reply.OpponenetData.PlayerURL, picture => Cache.tempDuelOpponentSprite = picture);

        // A screen that was cancelled in this very frame must not take the fee.
        if (!this.HasClosed)
            yield return ShowOppUser(duel, _reply);
    }

    private IEnumerator ShowOppUser(TournamnetData duel, IAPIJoinDuel reply)
    {
        var (opponent, picture) = (reply.OpponenetData, Cache.tempDuelOpponentSprite);
        // The fee is taken here and not on joining, so a search cancelled earlier costs nothing.
        if (!duel.JoinWithVideoAD)
            duel.ChargeFee();
        // The id is kept on the cached duel, from which DuelResultPanel reads it to submit the
        // score.
        duel.LeaderBoardID = reply.LeaderBoardID;
        // HideMoneyText counts down from the fee stored here, so both cards must have theirs
        // before SetCollectMoney reaches that step.
        myPlayer.enableEntryFee(duel.EntryFee);
        SetOpponentPlayerDetails(opponent.PlayerName, picture, duel.EntryFee);
        OpponentFoundAnimations();
        if (duel.FirstPrize is { } prize)
            StartRoutine(SetCollectMoney(prize.WinAmount));
        // SetCollectMoney runs during this wait. With the defaults its count begins after about
        // 1.7 seconds and ends near 3.2, well inside the 5; an updateRewardDuration above about
        // 3.3 would outlast the wait.
        yield return Wait.Seconds(FindingOpponentTime);

        Navigator.ShowPanel(Panels.None);
        Host.FireOnPlayClick(Panels.DuelPanel, Attempts.MatchOf(duel, reply.LeaderBoardID, null, opponent, picture));
    }

    private void OpponentFoundAnimations()
    {
        opponentFindingText.Text = "OPPONENT FOUND";
        Loading.SetActive(false);
        cancelButton.SetActive(false);
        findingOpponentRollingAnimation.SetActive(false);
    }

    private IEnumerator SetCollectMoney(int prize)
    {
        TotalReward.SetActive(true);
        RewardTImage.Show(CoinPicture);
        RewardText.SetCurrencyPreferredSize($"{prize}");
        yield return Wait.Seconds(FindingOpponentTime / 3);

        myPlayer.HideMoneyText(updateRewardDuration);
        opponentPlayer.HideMoneyText(updateRewardDuration);
        // At 80 points a second a swing of 10 points takes an eighth of a second, so the number
        // beats about six times in 1.5 seconds.
        var pulse = new FontPulse(RewardText.FontSize, RewardText.FontSize + 10, rewardScaleAnimationRate);
        UIAnimations.Instance.ChangeTextOverTime(RewardText, 0, prize, updateRewardDuration, pulse);
    }
}
