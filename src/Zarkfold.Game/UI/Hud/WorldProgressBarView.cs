namespace Zarkfold.Game;

/// <summary>One step for each level of the current world.</summary>
public sealed class WorldProgressBarView : BaseProgressBarView
{
    /// <summary>A step's first image is its frame.</summary>
    protected override Image FillOf(SceneObject step) => step.GetAllInChildren<Image>()[1];
}
