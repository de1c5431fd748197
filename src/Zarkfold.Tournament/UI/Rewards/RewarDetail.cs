using Lumora.Tourney.Connector;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>Lists what each band of ranks wins.</summary>
public sealed class RewarDetail : Component
{
    private List<RewardDistribution> _rewardsList = [];

    public required RewardListView theList { get; init; }

    /// <summary>A completed tournament goes by its leaderboard's id. An unknown id leaves the list empty.</summary>
    public void UpdateUi(string id, bool isCompleted)
    {
        var rewards = isCompleted
            ? CompletedTourney.Find(id)?.RewardList
            : (Cache.UpdatedTourneyData.GetValueOrDefault(id)?.tournament ?? Cache.MyDuels.GetValueOrDefault(id))?.RewardList;
        _rewardsList = rewards?.RewardsDistribution ?? [];
        ShowRewards();
    }

    public void OnClosebuttonClick() => SetActive(false);

    private void ShowRewards()
    {
        // The last tournament shown may have had just as many bands.
        theList.Clear();
        theList.ItemCallback = (item, row) => ((RewardItem)item).FillItem(_rewardsList[row], row == _rewardsList.Count - 1);
        theList.RowCount = _rewardsList.Count;
    }
}
