/*
 * Loads the game's tunable values from the remote configuration in one pass.
 * SetGameValuesUsingRemoteConfig wraps the publisher's configuration in a RemoteValueReader and
 * hands it to ReadGameValues, which fills the static game values from top to bottom. Plain values
 * go through Read by reference, structured tables go as text into Initialize methods, and number
 * lists come back from Ids. Many of the calls also pass a rule from Playable. Order matters near
 * the end, where the level offset is adjusted to the length of the level list.
 */
using VelmoraSDK;
using static Zarkfold.Game.GameValues;

namespace Zarkfold.Game;

public partial class TovrinManager
{
    /// <summary>
    /// Sets both the length of the array that ParseIntArray returns and the most pieces it reads,
    /// so the two stay in step.
    /// </summary>
    private const int ChestCount = 9;

    /// <summary>The nine chest rewards of a "|"-separated text; a missing or unreadable piece leaves its slot 0.</summary>
    public static int[] ParseIntArray(string text)
    {
        var slots = new int[ChestCount];
        // Split keeps empty pieces, so each value holds its position: "5||7" puts 5 in slot 0 and
        // 7 in slot 2, with 0 between them.
        var pieces = text.Split('|');
        // The smaller length keeps the index inside both arrays. With "10|x|30" it is 3, which
        // gives 10, 0, 30 and six untouched zeros; with twelve pieces it is 9, and the last three
        // are ignored.
        for (var i = 0; i < Math.Min(pieces.Length, ChestCount); i++)
            slots[i] = IdList.TryParseInt(pieces[i], out var value) ? value : 0;
        return slots;
    }

    /// <summary>
    /// Copies the remote configuration into <see cref="GameValues"/>, once a run, after the publisher has loaded it.
    /// This is the full list of the keys that the game understands.
    /// </summary>
    public void SetGameValuesUsingRemoteConfig() => ReadGameValues(new RemoteValueReader(RemoteConfig.GetInstance()));

    /// <summary>
    /// Values are assigned one by one as the calls run, so code that reads them meanwhile, or after
    /// an exception midway, sees new values mixed with earlier ones. The reader is a parameter, so
    /// this method does not depend on the publisher's shared instance.
    /// </summary>
    internal static void ReadGameValues(RemoteValueReader remote)
    {
        // The field goes in by reference, so the reader can see its present value and either leave
        // or replace it. The text is the name that the remote configuration uses: it must stay as
        // it is when a field is renamed, or another key is asked for.
        remote.Read("IsDebug", ref IsDebug);
        InitializeWeaponDataModels(remote.Text("ExtendedWeaponDataDrd", BuiltInTexts.WeaponData));
        // Some keys, like this one, end in "Drd" although the field does not, so a key cannot be
        // worked out from the name of its field.
        remote.Read("SpecialTowerDamageMultiplierToRegularDrd", ref SpecialTowerDamageMultiplierToRegular);
        InitializeWeaponPowerUpDataModels(remote.Text("WeaponPowerUpsDataDrd", BuiltInTexts.WeaponPowerUpsData));
        remote.Read("HardenLevelsAfterXLevelDrd", ref HardenLevelsAfterXLevel);
        remote.Read("EaseLevelsAfterXLevelDrd", ref EaseLevelsAfterXLevel);
        // This is the one table whose text is read with a Playable rule; the other Text calls pass
        // only the key and a default text.
        InitializeEnemyRemoteConfigModelDict(
            remote.Text("EnemyDifficultyMultipliersDrd", BuiltInTexts.EnemyDifficultyMultipliers, Playable.EnemyTable));
        InitializeLevelDifficultyMultipliers(
            remote.Text("LevelDifficultyMultipliersDrd", BuiltInTexts.LevelDifficultyMultipliers));
        remote.Read("CoinsPerObstacle", ref CoinsPerObstacle);
        remote.Read("CoinsPerTower", ref CoinsPerTower);
        remote.Read("CoinsPerEnemy", ref CoinsPerEnemy);
        remote.Read("InterstitialInterval", ref InterstitialInterval);
        remote.Read("CollectButtonMultiplier", ref CollectButtonMultiplier);
        remote.Read("RatePopupTimeIntervalInSeconds", ref RatePopupTimeIntervalInSeconds);
        remote.Read("RatePopupRepeat", ref RatePopupRepeat);
        remote.Read("FirePowerBasePrice", ref FirePowerBasePrice);
        remote.Read("FirePowerPriceMultiplier", ref FirePowerPriceMultiplier);
        remote.Read("FireRateBasePrice", ref FireRateBasePrice);
        remote.Read("FireRatePriceMultiplier", ref FireRatePriceMultiplier);
        remote.Read("GiftProgressionRatioPerFight", ref GiftProgressionRatioPerFight);
        remote.Read("AnimatedGiftBoxActive", ref AnimatedGiftBoxActive);
        // The same ItemCount rule also covers KeysPerRewardedVideo, BulletCount and
        // TreasureWheelPotCount, so a change to it for one of them reaches all four.
        remote.Read("NeededKeysToShowChest", ref NeededKeysToShowChest, Playable.ItemCount);
        remote.Read("KeysPerRewardedVideo", ref KeysPerRewardedVideo, Playable.ItemCount);
        // Puts a whole new array in place, always nine long, so a reference taken before this call
        // keeps the old rewards.
        ChestRewards = ParseIntArray(remote.Text("ChestRewards", BuiltInTexts.ChestRewards));
        remote.Read("ChestRewardMultiplier", ref ChestRewardMultiplier);
        // The Wait rule is shared by the button intervals here and below and by
        // InterstitialInfoCardTime, so it has to suit each of those delays.
        remote.Read("RewardsCollectButtonInterval", ref RewardsCollectButtonInterval, Playable.Wait);
        remote.Read("GiftsNoThanksButtonInterval", ref GiftsNoThanksButtonInterval, Playable.Wait);
        remote.Read("ChestsNoThanksButtonInterval", ref ChestsNoThanksButtonInterval, Playable.Wait);
        remote.Read("GenerateAIMapAsync", ref GenerateAIMapAsync);
        remote.Read("LevelsPerWorld", ref LevelsPerWorld, Playable.LevelsPerWorld);
        remote.Read("FirePowerPriceLimit", ref FirePowerPriceLimit);
        remote.Read("FireRatePriceLimit", ref FireRatePriceLimit);
        remote.Read("TowerHPFirePowerMultiplier", ref TowerHPFirePowerMultiplier);
        // Not final yet: the offset may still be lowered once IncludedLevelIds has been read.
        remote.Read("LevelOffset", ref LevelOffset, Playable.LevelOffset);
        remote.Read("UseLevelIndexForChest", ref UseLevelIndexForChest);
        remote.Read("IsUpgradeTutorialFeatureActive", ref IsUpgradeTutorialFeatureActive);
        remote.Read("IsBeforeFightFeatureActive", ref IsBeforeFightFeatureActive);
        remote.Read("BeforeFightNoThanksButtonInterval", ref BeforeFightNoThanksButtonInterval, Playable.Wait);
        remote.Read("GivenFriendMultiplierBeforeFight", ref GivenFriendMultiplierBeforeFight, Playable.CrowdFactor);
        remote.Read("IsBossEventFeatureActive", ref IsBossEventFeatureActive);
        InitializeBossRemoteConfigModelDict(remote.Text("BossData", BuiltInTexts.BossData));
        // DynamicMultiplierInterval is read under the same Divisor rule, so both values are
        // affected if it changes.
        remote.Read("TurretFireRatePerSecond", ref TurretFireRatePerSecond, Playable.Divisor);
        remote.Read("BossAttackDuration", ref BossAttackDuration);
        remote.Read("BossEntryCoinPrice", ref BossEntryCoinPrice);
        remote.Read("LevelIndexToStartShowingInterstitial", ref LevelIndexToStartShowingInterstitial);
        // The default is an empty array written in place, not an entry of BuiltInTexts, so the
        // game has no boss event dates of its own.
        InitializeBossEventDateModels(remote.Text("BossEventDateTime", "[]"));
        remote.Read("BossEventHomePopup", ref BossEventHomePopup);
        remote.Read("LevelIndexToStartShowingRatePopup", ref LevelIndexToStartShowingRatePopup);
        // Asks the configuration directly and assigns the result, so unlike the fields passed to
        // Read, the value this one held before plays no part; the default given is false.
        IsWeaponFeatureActive = remote.Config.GetBool("IsWeaponFeatureActive", false);
        remote.Read("IsOnlyInAppFeatureActive", ref IsOnlyInAppFeatureActive);
        remote.Read("UnlockingCharactersWithGemPrice", ref UnlockingCharactersWithGemPrice);
        remote.Read("BossFightButtonGemPriceAfterInApp", ref BossFightButtonGemPriceAfterInApp);
        remote.Read("BossTheme", ref BossTheme);
        remote.Read("IsVehicleFeatureActive", ref IsVehicleFeatureActive);
        InitializeVehicleDataModels(remote.Text("VehicleData", BuiltInTexts.VehicleData));
        remote.Read("IsVehicleOfferActive", ref IsVehicleOfferActive);
        remote.Read("VehicleOfferIndex", ref VehicleOfferIndex);
        remote.Read("IsInterstitialInfoCardActive", ref IsInterstitialInfoCardActive);
        remote.Read("InterstitialInfoCardType", ref InterstitialInfoCardType, Playable.InfoCard);
        remote.Read("InterstitialInfoCardTime", ref InterstitialInfoCardTime, Playable.Wait);
        remote.Read("IsCrossPromoActive", ref IsCrossPromoActive);
        remote.Read("IsTutorialLevelsActive", ref IsTutorialLevelsActive);
        remote.Read("CameraRotationX", ref CameraRotationX);
        remote.Read("CameraPositionZ", ref CameraPositionZ);
        remote.Read("IsObstacleCoinAnimationActive", ref IsObstacleCoinAnimationActive);
        // The rule passed is the one for a level position, although the field's name speaks of an
        // id.
        remote.Read("LevelIdAfterTutorial", ref LevelIdAfterTutorial, Playable.LevelPosition);
        remote.Read("RewardedMultiplierMode", ref RewardedMultiplierMode);
        remote.Read("DynamicMultiplierInterval", ref DynamicMultiplierInterval, Playable.Divisor);
        remote.Read("ClaimButtonOnlyText", ref ClaimButtonOnlyText);
        remote.Read("NotificationTime", ref NotificationTime);
        remote.Read("NotificationTextHeader", ref NotificationTextHeader);
        remote.Read("NotificationTextBody", ref NotificationTextBody);
        remote.Read("UnlockWeaponWithMultipleRewarded", ref UnlockWeaponWithMultipleRewarded);
        remote.Read("TransparentContinueButton", ref TransparentContinueButton);
        remote.Read("NewUpgradeButtonColors", ref NewUpgradeButtonColors);
        remote.Read("IsPotionFeatureActive", ref IsPotionFeatureActive);
        remote.Read("ActivatePotionAtLevel", ref ActivatePotionAtLevel);
        remote.Read("IsPotionAnimationActive", ref IsPotionAnimationActive);
        remote.Read("PotionPurchaseMode", ref PotionPurchaseMode);
        remote.Read("FirePowerPotionPrice", ref FirePowerPotionPrice);
        remote.Read("FireRatePotionPrice", ref FireRatePotionPrice);
        remote.Read("PotionEffectAmount", ref PotionEffectAmount);
        remote.Read("IsTreasureWheelActive", ref IsTreasureWheelActive);
        remote.Read("TreasureWheelUnlockAtLevel", ref TreasureWheelUnlockAtLevel);
        remote.Read("TreasureWheelTimer", ref TreasureWheelTimer, Playable.Hours);
        remote.Read("TreasureWheelMinSpeed", ref TreasureWheelMinSpeed);
        remote.Read("TreasureWheelMaxSpeed", ref TreasureWheelMaxSpeed);
        remote.Read("BulletCount", ref BulletCount, Playable.ItemCount);
        remote.Read("TreasureWheelPotCount", ref TreasureWheelPotCount, Playable.ItemCount);
        remote.Read("TreasureWheelCoinAmounts", ref TreasureWheelCoinAmounts, Playable.WheelCoinTiers);
        remote.Read("IsWeaponProgressActive", ref IsWeaponProgressActive);
        remote.Read("XpPerObstacle", ref XpPerObstacle);
        remote.Read("XpPerTower", ref XpPerTower);
        remote.Read("XpPerEnemy", ref XpPerEnemy);
        remote.Read("IsWeaponPowerUpsActive", ref IsWeaponPowerUpsActive);
        remote.Read("WeaponPowerUpForceOfferOnce", ref WeaponPowerUpForceOfferOnce);
        remote.Read("IsLocalNotificationEnabled", ref IsLocalNotificationEnabled);
        remote.Read("IsRemoteNotificationEnabled", ref IsRemoteNotificationEnabled);
        remote.Read("ClaimXAtLevelN", ref ClaimXAtLevelN, Playable.ClaimRule);
        remote.Read("ChangeClaimXButtonAtLevelN", ref ChangeClaimXButtonAtLevelN);
        remote.Read("IsFastRewardedButtonActive", ref IsFastRewardedButtonActive);
        remote.Read("FastRewardedCoinAmount", ref FastRewardedCoinAmount);
        remote.Read("IsLevelDifficultyRebuilderActive", ref IsLevelDifficultyRebuilderActive);
        remote.Read("CoinBoxAlternativeColorEnabled", ref CoinBoxAlternativeColorEnabled);
        remote.Read("IsFriendInvitationActive", ref IsFriendInvitationActive);
        remote.Read("FriendInvitationRewardAmount", ref FriendInvitationRewardAmount);
        remote.Read("FriendInvitationText", ref FriendInvitationText);
        remote.Read("SendImageInInvitation", ref SendImageInInvitation);
        remote.Read("SpecialTowerDamageMultiplier", ref SpecialTowerDamageMultiplier);
        remote.Read("BulletCanDamageMultipleToTowers", ref BulletCanDamageMultipleToTowers);
        remote.Read("PowerUpWithMultipleRewarded", ref PowerUpWithMultipleRewarded);
        // Read gets an int variable here because an enum field cannot be passed as a ref int. It
        // starts from None and not from CurrentSeason, so an earlier season is not carried over.
        var season = (int)Season.None;
        remote.Read("CurrentSeason", ref season, Playable.KnownSeason);
        // A cast from int to an enum succeeds even for a number that has no member, so only the
        // KnownSeason rule above can keep such a number out.
        CurrentSeason = (Season)season;
        remote.Read("SnowFallActive", ref SnowFallActive);
        remote.Read("NewCharactersScreen", ref NewCharactersScreen);
        remote.Read("NewEnvironmentCameraAngleActive", ref NewEnvironmentCameraAngleActive);
        remote.Read("NewEnvironmentCameraAngleValue", ref NewEnvironmentCameraAngleValue, Playable.CameraPreset);
        remote.Read("IsEnemyRushActive", ref IsEnemyRushActive);
        remote.Read("IsVantorSdkEnabled", ref IsVantorSdkEnabled);
        IncludedCharacterIds = remote.Ids("IncludedCharacterIds", BuiltInTexts.IncludedCharacterIds, Playable.CharacterIds);
        // Uses the list reader although the entries are counts and not ids, and passes no Playable
        // rule.
        CharacterRewardedCounts = remote.Ids("CharacterRewardedCounts", BuiltInTexts.CharacterRewardedCounts);
        // The key ends in an extra "A" that the field lacks; asking for "IncludedWeaponIds" would
        // be a different key.
        IncludedWeaponIds = remote.Ids("IncludedWeaponIdsA", BuiltInTexts.IncludedWeaponIds, Playable.WeaponIds);
        IncludedLevelIds = remote.Ids("LevelIds", BuiltInTexts.IncludedLevelIds);
        // Needs both LevelOffset and IncludedLevelIds, so it must stay below the two reads. An
        // offset beyond the list's length becomes half that length, rounded down: 5 ids with an
        // offset of 8 give 2, and an empty list gives 0. An offset equal to the length is kept.
        if (IncludedLevelIds.Count < LevelOffset)
            LevelOffset = IncludedLevelIds.Count / 2;
        FriendInvitationLevelIndices = remote.Ids("FriendInvitationLevelIndices", BuiltInTexts.FriendInvitationLevelIndices);
        IncludedWorldIds = remote.Ids("IncludedWorldIds", BuiltInTexts.IncludedWorldIds, Playable.WorldIds);
    }
}
