/*
 * Reports the steps of one rewarded ad request to the log and to analytics. RefreshAd makes a
 * tracker with a new adUuid, and later steps are reported on that same object. Each step stores
 * its event type and result through Enter and logs them; ShowTapped, VideoFailedToPlay and
 * VideoSkipped also send the event. ShowTapped sets the category, source and item that later
 * events repeat, so it has to come before them.
 */
using System.Runtime.CompilerServices;

namespace VelmoraSDK;

public sealed class TovrinRewardedAd() : PlacementTracker(nameof(TovrinRewardedAd))
{
    private const string TappedEvent = "ad_placement_rewarded_ad_tapped";

    private string _category = "";
    private string _item = "";

    public enum RewardedAdCategory
    {
        Upgrade,
        Cosmetic,
        Booster,
        Income,
        Gatcha,
        Level,
        Other,
    }

    public enum RewardedAdSource
    {
        NormalLevel,
        Shop,
        SpecialLevel,
        Meta,
        IapStore,
        LiveEvent,
        Other,
    }

    public string Category => _category;
    public string Item => _item;

    public static TovrinRewardedAd RefreshAd() => new TovrinRewardedAd().Enter("", ResultNew);

    /// <summary>
    /// Both enum values are sent by member name, so renaming a member changes the analytics data.
    /// The current result goes out unchanged, which is -1 on a fresh tracker.
    /// </summary>
    public TovrinRewardedAd ShowTapped(RewardedAdCategory category, RewardedAdSource source, string item)
    {
        (_category, _source, _item) = (category.ToString(), source.ToString(), item);
        return Enter(TappedEvent, _result).Send();
    }

    /// <summary>
    /// Stores the mediation info that later events carry beside the id. It reuses the tapped event
    /// type but sends nothing, so a tap is not reported twice.
    /// </summary>
    public TovrinRewardedAd VideoShown(Ilrd ilrd)
    {
        mediation_info = ilrd.MediationInfo;
        return Enter(TappedEvent, ResultShown);
    }

    public TovrinRewardedAd VideoFailedToPlay() => Enter("ad_placement_rewarded_ad_show_failed", ResultFailedToPlay).Send();

    public TovrinRewardedAd VideoSkipped() => Enter("ad_placement_rewarded_ad_skipped", ResultShown).Send();

    public TovrinRewardedAd Impression() => Enter("ad_placement_rewarded_ad_impression", ResultShown);

    private TovrinRewardedAd Enter(string eventType, int result, [CallerMemberName] string operation = "")
    {
        (_eventType, _result) = (eventType, result);
        Note(operation);
        return this;
    }

    private TovrinRewardedAd Send()
    {
        Send(Params.New()
            .Set("ad_placement_category", _category)
            .Set("ad_placement_source", _source)
            .Set("ad_placement_item", _item));
        return this;
    }
}
