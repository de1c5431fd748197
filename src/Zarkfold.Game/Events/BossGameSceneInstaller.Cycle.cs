using System.Globalization;

namespace Zarkfold.Game;

public sealed partial class BossGameSceneInstaller
{
    /// <summary>
    /// At the first entry in a new cycle, a player who has finished the mode starts it again; other progress carries over.
    /// </summary>
    private void ResetFinishedEvent()
    {
        if (!BossGameSceneMediator.FindNextBossEvent(out var window))
            return;
        if (_preferencesManager.LastBossEventStart is not { } last)
        {
            last = window.StartDateTime;
            _preferencesManager.SetLastBossEventStartDate(last);
        }
        if (window.IsShowable(last) || window.StartDateTime <= last)
            return;

        _preferencesManager.SetLastBossEventStartDate(Time.Now);
        if (GameValues.IsEnemyRushActive)
        {
            if (_preferencesManager.GetFinishedEnemyRushLevelCount() < EnemyRushLevels.Count)
                return;
            _preferencesManager.ResetEnemyRushLevels();
            _preferencesManager.UnlockEnemyRushLevel(0);
            _analyticsManager.SendEnemyRushRewind(_preferencesManager.LevelIndex.ToString(CultureInfo.InvariantCulture));
        }
        else if (_preferencesManager.GetDefeatedBossCount() >= BossModels.Count)
        {
            _preferencesManager.LockAllBosses();
            _preferencesManager.UnlockBoss(0);
        }
    }
}
