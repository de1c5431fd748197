using System.Text.Json.Serialization;
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>
/// Everything that the game remembers about a player. Names and order of the members are the stored form, on which
/// existing saves rely; lists of pairs are kept sorted by weapon id.
/// </summary>
public sealed class PreferencesData : BasePreferencesData, IJsonOnDeserialized
{
    public int Coins { get; set; } = 250;
    public int Gems { get; set; } = 5;

    /// <summary>The upgrade level, plus the amount of an active potion.</summary>
    public int FirePower { get; set; } = 1;

    public int FireRate { get; set; } = 1;

    /// <summary>Seconds from 1970 to the local clock's reading at the last rate prompt.</summary>
    public long RatePopupTime { get; set; }

    public int RatePopupRepeat { get; set; }

    /// <summary>The game time of the last full-screen ad. Each run starts as if one interval had just passed.</summary>
    [JsonIgnore]
    public float InterstitialTime { get; set; } = -GameValues.InterstitialInterval;

    public float GiftProgressionRatio { get; set; }
    public List<int> ChestKeyCollectedLevels { get; set => field = value ?? []; } = [];
    public int ChestKeys { get; set; }

    /// <summary>
    /// The first character is every player's, from the first start's first save on: a start stopped between that save
    /// and the next then leaves the record that the next start plays, not one that it must still give the character.
    /// </summary>
    [JsonPropertyName("UnlockedCharacterIndices")]
    public List<int> UnlockedCharacterIDs { get; set => field = value ?? []; } = [0];

    [JsonPropertyName("SelectedCharacterIndex")]
    public int SelectedCharacterID { get; set; }

    public int LastShownGiftCharacterIndex { get; set; }
    public bool FirePowerTutorial { get; set; }
    public bool FireRateTutorial { get; set; }

    /// <summary>The remaining health, 0 to 1, of each unlocked boss.</summary>
    public Dictionary<int, float> BossHealths { get; set => field = value ?? []; } = [];

    public bool BossEventPlayedBefore { get; set; }

    /// <summary>How older records unlocked weapons, until <see cref="WeaponDataChangedToIds"/>.</summary>
    public int NextLockedWeaponIndex { get; set; } = 1;

    public int SelectedWeaponIndex { get; set; }
    public int SelectedWeaponId { get; set; }
    public List<int> UnlockedWeaponIds { get; set => field = value ?? []; } = [];
    public bool WeaponDataChangedToIds { get; set; }
    public Dictionary<int, int> LevelPlayCounts { get; set => field = value ?? []; } = [];
    public int NextLockedVehicleIndex { get; set; } = 1;
    public int SelectedVehicleIndex { get; set; }
    public List<(int WeaponId, int Progress)> WeaponsUnlockProgresses { get; set => field = value ?? []; } = [];
    public bool FirstPotionsPresented { get; set; }
    public List<Potion> ActivePotions { get; set => field = value ?? []; } = [];
    public List<Potion> AvailablePotions { get; set => field = value ?? []; } = [];
    public DateTime WheelGameLastUsedTime { get; set; } = new(2000, 1, 1);
    public List<(int WeaponId, int Xp)> WeaponXPs { get; set => field = value ?? []; } = [];
    public int LevelSuccessStreak { get; set; }
    public int LastFriendInvitationShowedLevelIndex { get; set; } = -1;
    public List<(int WeaponId, List<int> PowerUpIds)> WeaponPowerUps { get; set => field = WithInnerLists(value); } = [];
    public List<(int WeaponId, List<int> PowerUpIds)> OfferedPowerUps { get; set => field = WithInnerLists(value); } = [];

    public List<(int WeaponId, List<(int PowerUpId, int Progress)> Progresses)> WeaponsPowerUpsActivationProgresses
    {
        get;
        set => field = WithInnerLists(value);
    } = [];

    /// <summary>For a seasonal weapon's id, the regular weapon whose fire power and fire rate it takes.</summary>
    public Dictionary<int, int> WeaponPairs { get; set => field = value ?? []; } = [];

    public bool ChristmasDecorationEnabled { get; set; } = true;
    public Dictionary<int, int> CharacterRewardedProgress { get; set => field = value ?? []; } = [];
    public List<int> OfferedCharacters { get; set => field = value ?? []; } = [];
    public bool CharacterOfferEnabled { get; set; }

    /// <summary>The percentage of each unlocked rush level; above 0 counts as finished.</summary>
    public Dictionary<int, int> EnemyRushLevelProgresses { get; set => field = value ?? []; } = [];

    [JsonPropertyName("EnemyRushLevelProgressData")]
    public Dictionary<int, EnemyRushLevelProgressData> EnemyRushLevelProgressLevelData { get; set => field = value ?? []; } = [];

    /// <summary>In the form of <see cref="DateTime.ToBinary"/>; 0 for none.</summary>
    public long LastBossEventStartDate { get; set; }

    /// <summary>An active potion's amount is part of the fire power or rate beside it, and is taken off when it ends.</summary>
    protected override IEnumerable<string[]> MembersKeptTogether() =>
        [[nameof(FirePower), nameof(FireRate), nameof(ActivePotions)]];

    void IJsonOnDeserialized.OnDeserialized()
    {
        ActivePotions.RemoveAll(potion => potion is null);
        AvailablePotions.RemoveAll(potion => potion is null);
        foreach (var progress in EnemyRushLevelProgressLevelData.Values)
            progress?.Bosses.RemoveAll(boss => boss is null);
    }

    private static List<(int, List<T>)> WithInnerLists<T>(List<(int Id, List<T> Items)>? pairs) =>
        pairs?.ConvertAll(pair => (pair.Id, pair.Items ?? [])) ?? [];
}
