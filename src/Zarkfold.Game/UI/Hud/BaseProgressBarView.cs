/*
 * Builds a row of steps from a template and marks progress by taking the border off the leading
 * ones. InitializeProgressBar has to run before ChangeProgressBar, which works on the images
 * collected there. A derived view decides through FillOf which image of a step carries the border.
 */
using Holbrine.Framework;
using Holbrine.Framework.HyperCasual;
using Holbrine.Utils;

namespace Zarkfold.Game;

/// <summary>A row of steps between two numbered badges. A step is an outline until it is reached.</summary>
public abstract class BaseProgressBarView : BaseView, IProgressBarView
{
    private readonly List<Image> _steps = [];

    public required Transform StepsTransform { get; init; }

    /// <summary>It has a child named "Text", and so has the right badge.</summary>
    public required Transform LeftEdgeTransform { get; init; }

    public required Transform RightEdgeTransform { get; init; }
    public required Template StepPrefab { get; init; }

    public int TotalStepsCount { get; private set; }

    public void InitializeProgressBar(int levelIndex, int totalStepsCount)
    {
        TotalStepsCount = totalStepsCount;
        InitializeSteps(totalStepsCount);
        SetEdgeValues(levelIndex);
    }

    public void ChangeProgressBar(float value)
    {
        // Borders are only removed, so a smaller value than before changes nothing until the row
        // is rebuilt. With five steps, 2.6 rounds to 3 and fills the first three; Take accepts a
        // count below zero or past the end.
        foreach (var step in _steps.Take(Maths.RoundToInt(value)))
            step.BorderWidth = 0;
    }

    protected abstract Image FillOf(SceneObject step);

    private void InitializeSteps(int totalStepsCount)
    {
        TransformHelper.DestroyChildrenGameObjects(StepsTransform);
        _steps.Clear();
        for (var i = 0; i < totalStepsCount; i++)
            _steps.Add(FillOf(StepPrefab.Instantiate(StepsTransform)));
    }

    private void SetEdgeValues(int levelIndex)
    {
        LeftEdgeTransform.Find("Text")!.Object.Require<Label>().SetNumber(levelIndex);
        RightEdgeTransform.Find("Text")!.Object.Require<Label>().SetNumber(Saturating.Add(levelIndex, 1));
    }
}
