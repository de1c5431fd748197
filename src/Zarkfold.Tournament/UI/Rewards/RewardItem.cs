/*
 * Fills one row of the reward list with a band of ranks, such as "Rank  4 - 10", and its prize,
 * with a divider below all but the last.
 */
using Lumora.Tourney.Connector;

namespace Lumora.Tourney.UI;

public sealed class RewardItem : RewardListViewItem
{
    public required Label position { get; init; }
    public required Label reward { get; init; }
    public required SceneObject divider { get; init; }

    public void FillItem(RewardDistribution data, bool last)
    {
        (position.Text, reward.Text) = ($"Rank  {data.Start_Rank} - {data.End_Rank}", Money.TextOf(data));
        divider.SetActive(!last);
    }
}
