namespace Zarkfold.Game;

public sealed partial class BossGameSceneMediator
{
    public BossEventDateTimeModel BossEventDateTimeModel { get; set; } = BossEventDateTimeModel.Empty;

    /// <summary>Writes the present cycle's window into the shared record, and tells whether the event may be shown now.</summary>
    public static bool FindNextBossEvent(out BossEventDateTimeModel model)
    {
        var now = Time.Now;
        model = BossEventDateTimeModel.Empty;
        (model.AnnouncementDateTime, model.StartDateTime, model.EndDateTime) = BossEventCycle.At(now);
        return model.IsShowable(now);
    }

    public static bool IsBossEventFeatureActive() => GameValues.IsBossEventFeatureActive;

    public static bool IsBossEventHomePopupActive() => GameValues.BossEventHomePopup;
}
