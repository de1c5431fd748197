/*
 * Shows the names, pictures and scores of two duellists. The opponent's score changes at once
 * through SetOpponentScore or over time through SetNextScore, whose routine calls SetOpponentScore
 * each frame. Both therefore leave the shown score in _opponentScore, from which the next glide
 * starts.
 */
using System.Collections;

namespace Lumora.Tourney.UI;

/// <summary>Both duellists and their live scores, over the running level.</summary>
public sealed class DuelWidget : Component
{
    private int _opponentScore;

    public required RectTransform container { get; init; }
    public required Label playerName { get; init; }
    public required Label playerScoreText { get; init; }
    public required Image playerProfile { get; init; }
    public required Label opponentName { get; init; }
    public required Label opponentScoreText { get; init; }
    public required Image opponentProfile { get; init; }
    public required SceneObject gameOverText { get; init; }

    public void SetReplayData(Match matchData, float yPos)
    {
        // The offset is measured downwards, hence the minus: 120 gives a Y of -120.
        container.AnchoredPosition = container.AnchoredPosition with { Y = -yPos };
        (playerName.Text, opponentName.Text) = (matchData.UserName ?? "", matchData.OpponentName ?? "");
        playerProfile.Show(matchData.UserAvatarSprite);
        opponentProfile.Show(matchData.OpponentAvatarSprite);
        SetPlayerScore(0);
        SetOpponentScore(_opponentScore);
    }

    public void SetPlayerScore(int score) => playerScoreText.SetNumber(score);

    public void SetOpponentScore(int score) => opponentScoreText.SetNumber(_opponentScore = score);

    /// <summary>Glides to the score over so many seconds; a step of no length changes nothing.</summary>
    public void SetNextScore(float interval, int targetScore)
    {
        // Cuts off a glide still under way; the new one goes on from the score reached so far, and
        // two never write at once.
        StopAllRoutines();
        StartRoutine(ScoreAnim(interval, targetScore));
    }

    public void GameOver() => gameOverText.SetActive(true);

    private IEnumerator ScoreAnim(float targetInterval, int targetScore)
    {
        var start = _opponentScore;
        for (var interval = 0f; interval < targetInterval;)
        {
            interval += Time.Delta;
            // From 100 to 200 over 2 seconds, half a second in shows 125; the cast drops any
            // fraction.
            SetOpponentScore((int)Maths.Lerp(start, targetScore, interval / targetInterval));
            yield return null;
        }
    }
}
