using System.Collections;

namespace Lumora.Tourney.UI;

/// <summary>A leaderboard whose rows come in one by one, while the finger is kept off it.</summary>
public sealed class LeaderBoardListView : RecycledListView<LeaderBoardListViewItem>
{
    private const float SecondsPerRow = 0.125f;

    public required SceneObject ScrollBlock { get; init; }

    protected override Template ItemTemplate => ThemeTemplate("LBItem");
    protected override float ItemExtent => 80f;

    protected override void BindAll()
    {
        if (RowCount == 0)
            base.BindAll();
        else
            StartRoutine(ReOrganiseContentSeq());
    }

    /// <summary>The list may move meanwhile; each slot is bound to the row that it has by then.</summary>
    private IEnumerator ReOrganiseContentSeq()
    {
        ScrollBlock.SetActive(true);
        for (var slot = 0; slot < ChildItems.Count; slot++)
        {
            Bind(slot);
            yield return Wait.Seconds(SecondsPerRow);
        }
        ScrollBlock.SetActive(false);
    }
}
