using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>Shown when the level is won.</summary>
public sealed class GameFinishView : BaseView
{
    /// <summary>The reward multiplier bar moves it aside while it runs.</summary>
    public required RectTransform Title { get; init; }
}
