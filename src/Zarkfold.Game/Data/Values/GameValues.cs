using System.Reflection;

namespace Zarkfold.Game;

/// <summary>The game's tuning. Start-up overwrites it from the remote configuration; after that it is only read.</summary>
public static partial class GameValues
{
    // Debug and general
    public static bool IsDebug;

    // Coins and experience per destroyed object
    public static int CoinsPerObstacle = 1;
    public static int CoinsPerTower = 5;
    public static int CoinsPerEnemy = 3;
    public static int XpPerObstacle = 1;
    public static int XpPerTower = 10;
    public static int XpPerEnemy = 5;

    // Upgrades
    public static float FirePowerBasePrice = 400f;
    public static float FirePowerPriceMultiplier = 2f;
    public static int FirePowerPriceLimit = 20000;
    public static float FireRateBasePrice = 100f;
    public static float FireRatePriceMultiplier = 2f;
    public static int FireRatePriceLimit = 10000;
    public static bool IsUpgradeTutorialFeatureActive = true;
    public static bool NewUpgradeButtonColors = true;
    public static bool TransparentContinueButton;

    // Ads cadence, rate prompt and quick reward
    /// <summary>Seconds between two interstitials.</summary>
    public static int InterstitialInterval = 30;
    public static int LevelIndexToStartShowingInterstitial = 4;
    public static bool IsInterstitialInfoCardActive;
    public static int InterstitialInfoCardType;
    public static int InterstitialInfoCardTime = 2;
    public static int RatePopupTimeIntervalInSeconds = 86400;
    /// <summary>The most rate prompts that a player ever sees.</summary>
    public static int RatePopupRepeat = 3;
    public static int LevelIndexToStartShowingRatePopup = 1;
    public static bool IsFastRewardedButtonActive;
    public static int FastRewardedCoinAmount = 100;

    // Rewards popup
    public static int CollectButtonMultiplier = 3;
    /// <summary>A multiplier, a bar, and the level index from which it replaces <see cref="CollectButtonMultiplier"/>.</summary>
    public static string ClaimXAtLevelN = "5|60";
    public static bool ChangeClaimXButtonAtLevelN;
    public static bool ClaimButtonOnlyText;
    public static float RewardsCollectButtonInterval = 2f;
    /// <summary>0 a fixed multiplier, 1 the moving bar, 2 the bar every <see cref="DynamicMultiplierInterval"/> levels.</summary>
    public static int RewardedMultiplierMode;
    public static int DynamicMultiplierInterval = 2;

    // Gift and chests
    public static float GiftProgressionRatioPerFight = 0.2f;
    public static bool AnimatedGiftBoxActive;
    public static float GiftsNoThanksButtonInterval = 2f;
    public static int NeededKeysToShowChest = 3;
    public static int KeysPerRewardedVideo = 6;
    /// <summary>The base reward of each of the nine chests; -1 is the character prize.</summary>
    public static int[] ChestRewards = TovrinManager.ParseIntArray(BuiltInTexts.ChestRewards);
    public static float ChestRewardMultiplier = 0.5f;
    public static bool UseLevelIndexForChest = true;
    public static float ChestsNoThanksButtonInterval = 2f;

    // Level structure and difficulty
    public static int LevelsPerWorld = 4;
    /// <summary>The position in the level order after which play resumes once the last level is won.</summary>
    public static int LevelOffset = 24;
    public static bool IsTutorialLevelsActive;
    /// <summary>The position in the level order that follows the tutorial levels.</summary>
    public static int LevelIdAfterTutorial = 1;
    public static bool IsLevelDifficultyRebuilderActive = true;
    /// <summary>The winning streak from which levels get harder.</summary>
    public static int HardenLevelsAfterXLevel = 2;
    /// <summary>The number of tries from which a level gets easier.</summary>
    public static int EaseLevelsAfterXLevel = 5;
    public static float TowerHPFirePowerMultiplier = 1.2f;
    public static bool GenerateAIMapAsync;
    public static bool BulletCanDamageMultipleToTowers = true;
    public static bool IsObstacleCoinAnimationActive = true;
    public static bool CoinBoxAlternativeColorEnabled;

    // Camera, environment and season
    public static int CameraRotationX = 45;
    public static int CameraPositionZ;
    public static bool NewEnvironmentCameraAngleActive = true;
    /// <summary>Which camera preset, counted from 1 at the end of the list.</summary>
    public static int NewEnvironmentCameraAngleValue = 1;
    public static Season CurrentSeason = Season.None;
    public static bool SnowFallActive = true;

    // Final fight and friends
    public static bool IsBeforeFightFeatureActive;
    public static float BeforeFightNoThanksButtonInterval = 2f;
    public static float GivenFriendMultiplierBeforeFight = 0.5f;
    public static bool IsFriendInvitationActive;
    public static int FriendInvitationRewardAmount = 500;
    public static string FriendInvitationText = "We should expand our gang together!";
    public static bool SendImageInInvitation;

    // Weapons, power-ups and vehicles
    public static bool IsWeaponFeatureActive = true;
    public static bool IsWeaponProgressActive = true;
    public static int MaxWeaponLevel = 10;
    public static bool IsWeaponPowerUpsActive = true;
    public static bool WeaponPowerUpForceOfferOnce = true;
    public static bool UnlockWeaponWithMultipleRewarded = true;
    public static bool PowerUpWithMultipleRewarded;
    public static bool IsVehicleFeatureActive;
    public static bool IsVehicleOfferActive;
    public static int VehicleOfferIndex;

    // Characters and economy mode
    public static bool NewCharactersScreen;
    public static int UnlockingCharactersWithGemPrice = 1;
    /// <summary>The treasure wheel may give the characters with an id below this.</summary>
    public static int NonPurchasableCharactersCount = 27;
    /// <summary>Gem mode: gems pay for what videos otherwise do, and there is no interstitial and no banner.</summary>
    public static bool IsOnlyInAppFeatureActive;
    public static int BossFightButtonGemPriceAfterInApp = 1;

    // Potions
    public static bool IsPotionFeatureActive;
    public static int ActivatePotionAtLevel;
    /// <summary>0 coins, 1 a rewarded video.</summary>
    public static int PotionPurchaseMode = 1;
    public static int FirePowerPotionPrice = 750;
    public static int FireRatePotionPrice = 450;
    public static int PotionEffectAmount = 5;
    public static bool IsPotionAnimationActive = true;

    // Boss event, enemy rush and treasure wheel
    public static bool IsBossEventFeatureActive = true;
    public static bool BossEventHomePopup = true;
    public static int BossEntryCoinPrice = 40;
    /// <summary>Seconds of the run of a boss that has no time of its own.</summary>
    public static int BossAttackDuration = 35;
    public static int TurretFireRatePerSecond = 20;
    /// <summary>0 for none, else the theme counted from 1.</summary>
    public static int BossTheme;
    /// <summary>Shots in a game of the treasure wheel.</summary>
    public static int BulletCount = 4;
    /// <summary>The boss scene plays as enemy rush.</summary>
    public static bool IsEnemyRushActive;
    public static bool IsTreasureWheelActive;
    public static int TreasureWheelUnlockAtLevel = 8;
    /// <summary>Hours between two games.</summary>
    public static int TreasureWheelTimer = 12;
    public static int TreasureWheelPotCount = 3;
    public static string TreasureWheelCoinAmounts = "50,75,100,250";

    // Tournament and offers
    /// <summary>Switches tournaments on.</summary>
    public static bool IsVantorSdkEnabled;
    public static int LimitedTimedOfferLevelInterval = 3;

    // Read from the remote configuration, but consulted by nothing
    public static bool IsCrossPromoActive;
    public static bool IsLocalNotificationEnabled = true;
    public static bool IsRemoteNotificationEnabled;
    public static string NotificationTime = "21:00:00";
    public static string NotificationTextHeader =
        "Do you have enough bullets?|How many bullets can STICK to your gun?|(🔫 + 🍑 + 🚁 + 💩 + 🐓) = ?";
    public static string NotificationTextBody =
        "I  d o n’ t  h a v e  e n o u g h  b u l l e t s.|DON’T KEEP LOSING YOUR FELLOWS|Solve this puzzle to save your GANG!";
    public static float TreasureWheelMinSpeed = 2f;
    public static float TreasureWheelMaxSpeed = 15f;
    public static float SpecialTowerDamageMultiplier = 2f;
    public static float SpecialTowerDamageMultiplierToRegular = 0.5f;

    static GameValues()
    {
        // Noting the initial values spares a second list of them, which would drift from the one above.
        var initial = typeof(GameValues).GetFields(BindingFlags.Public | BindingFlags.Static)
            .ToDictionary(field => field, field => Copy(field.GetValue(null)));
        ProcessState.OnReset(() =>
        {
            foreach (var (field, value) in initial)
                field.SetValue(null, Copy(value));
            ResetListsAndTables();
        });

        static object? Copy(object? value) => value is Array array ? array.Clone() : value;
    }

    public static bool IsChristmasEventActive => CurrentSeason == Season.Christmas;
}
