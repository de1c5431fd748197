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
        // A number that no date was stored as counts as none stored.
        if (_preferencesManager.LastBossEventStartDate == 0
            || Dates.FromBinary(_preferencesManager.LastBossEventStartDate, "The boss event's last start in the player record",
                "the window's start is stored instead") is null)
            _preferencesManager.SetLastBossEventStartDate(window.StartDateTime);
        var last = DateTime.FromBinary(_preferencesManager.LastBossEventStartDate);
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
