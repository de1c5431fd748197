namespace Holbrine.Framework.HyperCasual;

/// <summary>The handlers of the seven level signals.</summary>
public interface ILevelController
{
    void OnLevelStart();

    void OnLevelFinish();

    void OnLevelPause();

    void OnLevelResume();

    void OnLevelFail();

    void OnLevelContinue();

    void OnLevelStop();
}
