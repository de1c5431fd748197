namespace Zarkfold.Game;

public partial class BossGameSceneMediator
{
    /// <summary>Fills the shared record with the present cycle's moments, and tells whether its event can be shown.</summary>
    public static bool FindNextBossEvent(out BossEventDateTimeModel model)
    {
        var now = Time.Now;
        model = BossEventDateTimeModel.Empty;
        (model.AnnouncementDateTime, model.StartDateTime, model.EndDateTime) = BossEventCycle.At(now);
        return model.IsShowable(now);
    }
}
