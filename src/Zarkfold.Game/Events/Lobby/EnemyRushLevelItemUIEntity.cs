/*
 * Draws one rush level in the lobby's list. SetData fixes the starting state and stores the
 * percentage, from which the base class later counts to a new one through ShowNumber and FillBar.
 * Percentages here run to 100, while the bar wants 0 to 1, hence the divisions.
 */
using System.Globalization;

namespace Zarkfold.Game;

/// <summary>A rush level's row; its percentage is the progress made, from 0 to 100.</summary>
public sealed class EnemyRushLevelItemUIEntity : EventRow
{
    public const string PrizeFormat = "PRIZE {0}<sprite name=\"Coin\"><line-height=0.001>";

    public required Label LevelName { get; init; }
    public required SlicedProgressBar LevelProgressFillImage { get; init; }
    public required Label LevelProgress { get; init; }

    public static string ProgressText(float percentage) => string.Format(CultureInfo.InvariantCulture, "{0} / 100", percentage);

    public void SetData(Type type, bool isUnlocked, float percentage, EnemyRushBossLevel level)
    {
        _percentage = percentage;
        // Each remaining space becomes a line break, so "Lair Two" takes two lines.
        LevelName.Text = level.Title.Replace("Boss", "").Replace(" ", "<br>");
        (LevelProgressFillImage.Value, LevelProgress.Text) = (percentage / 100, ProgressText(percentage));
        BossRewardText.Text = string.Format(CultureInfo.InvariantCulture, PrizeFormat, level.Reward);
        Background.Color = type == Type.Top ? TopColor : NormalColor;
        var isDone = percentage >= 100;
        // Only the current level shows its bar, and the prize stays until the level is done.
        ShowGroups(health: type == Type.Selected && !isDone, reward: !isDone, completed: isUnlocked && isDone);
    }

    /// <summary>
    /// Values between whole numbers are rounded up during the count: 40.2 reads 41.
    /// </summary>
    protected override void ShowNumber(float percentage) => LevelProgress.Text = ProgressText(MathF.Ceiling(percentage));

    protected override void FillBar(float percentage) =>
        LevelProgressFillImage.DoFill(percentage / 100, CountSeconds, Ease.OutSine);
}
