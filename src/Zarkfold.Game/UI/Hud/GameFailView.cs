using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>Shown when the level is lost.</summary>
public sealed class GameFailView : BaseView
{
    /// <summary>The reward multiplier bar moves it aside while it runs.</summary>
    public required RectTransform Title { get; init; }
}
