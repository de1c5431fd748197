/*
 * Sets up a level's progress bar by step count, then updates it.
 */
namespace Holbrine.Framework.HyperCasual;

public interface IProgressBarView
{
    int TotalStepsCount { get; }

    void InitializeProgressBar(int levelIndex, int totalStepsCount);

    void ChangeProgressBar(float value);
}
