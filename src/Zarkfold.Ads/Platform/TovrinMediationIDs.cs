/*
 * Gives each ad unit or app id under a property name, taking it from the settings or from the
 * built-in value. The id properties call Entry, which uses the property's own name as the key into
 * AdSettings.Ids. Nothing is cached: each read goes to AdPlatform.Settings, so values change when
 * the host calls AdPlatform.Install and return to the built-in ones when a process reset restores
 * default settings. Read before Install, a property gives its built-in value.
 */
using System.Runtime.CompilerServices;

namespace TovrinGames.Advertisements;

/// <summary>The ad unit ids. <see cref="AdSettings.Ids"/> can replace any of them; only the Android entries are in use.</summary>
public static class TovrinMediationIDs
{
    /// <summary>
    /// This one does not go through Entry, so AdSettings.Ids cannot replace it; it comes from
    /// MediationKey alone. It is a secret, so keep it out of logs.
    /// </summary>
    public static string MediationSdkKey => AdPlatform.Settings.MediationKey;

    public static string BannerAdUnitAndroid => Entry("68eca14c2b5f9e3c");
    public static string InterstitialAdUnitAndroid => Entry("67e8a7c1af21aaf7");
    public static string RewardedAdUnitAndroid => Entry("b2220b4cad9c24ef");
    public static string NetworkAppIdAndroid => Entry();
    public static string BidderAppIdAndroid => Entry();
    public static string BidderBannerSlotIdAndroid => Entry();
    public static string BidderInterstitialVideoSlotIdAndroid => Entry();
    public static string BidderRewardedVideoSlotIdAndroid => Entry();

    /// <summary>
    /// The High, Mid and Normal ids have keys of their own. Replacing InterstitialAdUnitAndroid in
    /// the settings leaves these three as they are.
    /// </summary>
    public static string InterstitialHighAdUnitAndroid => Entry("ad58672e13101682");
    public static string InterstitialMidAdUnitAndroid => Entry("d3ab43b67df472f0");
    public static string InterstitialNormalAdUnitAndroid => Entry("f9c2116fdede2324");
    public static string RewardedHighAdUnitAndroid => Entry("9b7c41330dd68c47");
    public static string RewardedMidAdUnitAndroid => Entry("d35ba08c29453c97");
    public static string RewardedNormalAdUnitAndroid => Entry("1493fe5ed2a4b8b3");
    public static string TestInterstitialHighAdUnitAndroid => Entry();
    public static string TestInterstitialMidAdUnitAndroid => Entry();
    public static string TestInterstitialNormalAdUnitAndroid => Entry();
    public static string TestRewardedHighAdUnitAndroid => Entry();
    public static string TestRewardedMidAdUnitAndroid => Entry();
    public static string TestRewardedNormalAdUnitAndroid => Entry();

    /// <summary>
    /// PostbidResolvedChain leaves out a slot whose id is null or empty, so an empty override of
    /// one of these ids, once passed to it, drops that slot from the chain.
    /// </summary>
    public static string PostbidInterstitialAndroidAdunitA => Entry("postbid-interstitial-android-a");
    public static string PostbidInterstitialAndroidAdunitB => Entry("postbid-interstitial-android-b");
    public static string PostbidInterstitialAndroidAdunitC => Entry("postbid-interstitial-android-c");
    public static string PostbidRewardedAndroidAdunitA => Entry("postbid-rewarded-android-a");
    public static string PostbidRewardedAndroidAdunitB => Entry("postbid-rewarded-android-b");
    public static string PostbidRewardedAndroidAdunitC => Entry("postbid-rewarded-android-c");

    /// <summary>
    /// The platform is part of the key, so an override of BannerAdUnitAndroid does not reach
    /// BannerAdUnitIos.
    /// </summary>
    public static string BannerAdUnitIos => Entry("806f65a4a200cb09");
    public static string InterstitialAdUnitIos => Entry("90a3701467153d02");
    public static string RewardedAdUnitIos => Entry("18ac4ac8a6654e6b");
    public static string NetworkAppIdIos => Entry();
    public static string BidderAppIdIos => Entry();
    public static string BidderBannerSlotIdIos => Entry();
    public static string BidderInterstitialVideoSlotIdIos => Entry();
    public static string BidderRewardedVideoSlotIdIos => Entry();

    public static string InterstitialHighAdUnitIos => Entry("cd84d87c7705f9dc");
    public static string InterstitialMidAdUnitIos => Entry("7ea690f5e307bc56");
    public static string InterstitialNormalAdUnitIos => Entry("f0e593bc9326dde1");
    public static string RewardedHighAdUnitIos => Entry("aa5e02a87548d8cb");
    public static string RewardedMidAdUnitIos => Entry("2da733a529811c70");
    public static string RewardedNormalAdUnitIos => Entry("5b5c67b8ca1ec493");
    public static string TestInterstitialHighAdUnitIos => Entry();
    public static string TestInterstitialMidAdUnitIos => Entry();
    public static string TestInterstitialNormalAdUnitIos => Entry();
    public static string TestRewardedHighAdUnitIos => Entry();
    public static string TestRewardedMidAdUnitIos => Entry();
    public static string TestRewardedNormalAdUnitIos => Entry();

    public static string PostbidInterstitialIosAdunitA => Entry("postbid-interstitial-ios-a");
    public static string PostbidInterstitialIosAdunitB => Entry("postbid-interstitial-ios-b");
    public static string PostbidInterstitialIosAdunitC => Entry("postbid-interstitial-ios-c");
    public static string PostbidRewardedIosAdunitA => Entry("postbid-rewarded-ios-a");
    public static string PostbidRewardedIosAdunitB => Entry("postbid-rewarded-ios-b");
    public static string PostbidRewardedIosAdunitC => Entry("postbid-rewarded-ios-c");

    /// <summary>
    /// The compiler passes the calling property's name as name, so BannerAdUnitAndroid looks up the
    /// key "BannerAdUnitAndroid" and falls back to its built-in id when there is no such entry.
    /// Renaming a property therefore changes its settings key, and an existing override under the
    /// old name stops working. Only a missing or null entry falls back; an empty string in the
    /// settings counts as a value and wins.
    /// </summary>
    private static string Entry(string builtIn = "", [CallerMemberName] string name = "") =>
        AdPlatform.Settings.Ids.GetValueOrDefault(name) ?? builtIn;
}
