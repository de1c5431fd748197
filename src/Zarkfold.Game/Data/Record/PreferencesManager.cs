/*
 * Reads and changes the player's progress in _data: balances, upgrades, chest keys, level results,
 * prompts and dates. The getters pass _data's values on, while most changing methods work out a
 * new value from them and then call Save. Gift ratio, chest keys and rate prompts each go through
 * one shared setter. The play counts and the success streak kept here decide the result of
 * GetLevelMultiplierAccordingToHistory. The first day lives outside _data, in KeyValueStore.
 */
using System.Globalization;
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>
/// The only door to the player record. Every change is saved before it returns. Amounts are not checked: callers
/// compare prices with the balance, and a balance may go below 0. What is added or taken stops at the bounds of an int
/// (<see cref="Saturating"/>). Lists and maps are handed out live.
/// </summary>
public sealed partial class PreferencesManager : BasePreferencesManager<PreferencesData>
{
    /// <summary>
    /// Shared by SetFirstDay and GetFirstDay; under another key, a day already stored would no
    /// longer be found.
    /// </summary>
    private const string FirstDayKey = "first_push_date";

    public PreferencesManager() => UnlockCharacter(0);

    public int Coins => _data.Coins;
    public int Gems => _data.Gems;
    public int FirePower => _data.FirePower;
    public int FireRate => _data.FireRate;
    public int ChestKeys => _data.ChestKeys;
    public int LevelSuccessStreak => _data.LevelSuccessStreak;
    public int LastFriendInvitationShowedLevelIndex => _data.LastFriendInvitationShowedLevelIndex;
    public float InterstitialTime => _data.InterstitialTime;
    public float RatePopupTime => _data.RatePopupTime;
    public float RatePopupRepeat => _data.RatePopupRepeat;
    public float GiftProgressionRatio => _data.GiftProgressionRatio;
    public bool FirePowerTutorial => _data.FirePowerTutorial;
    public bool FireRateTutorial => _data.FireRateTutorial;
    public bool ChristmasDecorationEnabled => _data.ChristmasDecorationEnabled;
    public DateTime WheelGameLastUsedTime => _data.WheelGameLastUsedTime;

    public void IncreaseCoins(int amount)
    {
        _data.Coins = Saturating.Add(Coins, amount);
        Save();
    }

    public void IncreaseGems(int amount)
    {
        _data.Gems = Saturating.Add(Gems, amount);
        Save();
    }

    /// <summary>
    /// Both changes come before the one Save, so the coins are not written as spent without the
    /// upgrade. With 100 coins and a price of 400, the balance becomes -300 and the fire power
    /// still rises by 1.
    /// </summary>
    public void UpgradeFirePower(int price)
    {
        _data.Coins = Saturating.Subtract(Coins, price);
        _data.FirePower = Saturating.Add(FirePower, 1);
        Save();
    }

    public void UpgradeFireRate(int price)
    {
        _data.Coins = Saturating.Subtract(Coins, price);
        _data.FireRate = Saturating.Add(FireRate, 1);
        Save();
    }

    public void OverrideCoins(int value)
    {
        _data.Coins = value;
        Save();
    }

    public void OverrideGems(int value)
    {
        _data.Gems = value;
        Save();
    }

    public void OverrideFirePower(int value)
    {
        _data.FirePower = value;
        Save();
    }

    public void OverrideFireRate(int value)
    {
        _data.FireRate = value;
        Save();
    }

    public void SetFirePowerTutorialAsFinished()
    {
        _data.FirePowerTutorial = true;
        Save();
    }

    public void SetFireRateTutorialAsFinished()
    {
        _data.FireRateTutorial = true;
        Save();
    }

    /// <summary>
    /// Changes the record in memory without calling Save, so the value waits for the Save of a
    /// later change.
    /// </summary>
    public void UpdateInterstitialTime() => _data.InterstitialTime = (float)Time.Elapsed;

    /// <summary>
    /// Counts from the record's own RatePopupRepeat, because the property of that name is a float
    /// and NoteRatePopup takes an int.
    /// </summary>
    public void UpdateRatePopupData() => NoteRatePopup(Saturating.Add(_data.RatePopupRepeat, 1));

    /// <summary>Uses up the remaining prompts, so that no further one is shown.</summary>
    public void UpdateRatePopupDataAsCompleted() => NoteRatePopup(GameValues.RatePopupRepeat);

    public void IncreaseGiftProgressionRatio(float value) => SetGiftProgressionRatio(GiftProgressionRatio + value);

    /// <summary>
    /// The ratio stays between 0 and 1: adding 0.2 to 0.9 gives 1, and the surplus is lost.
    /// </summary>
    public void SetGiftProgressionRatio(float ratio)
    {
        _data.GiftProgressionRatio = Math.Clamp(ratio, 0, 1);
        Save();
    }

    public void ResetGiftProgressionRatio() => SetGiftProgressionRatio(0);

    public bool IsChestKeyCollected(int levelIndex) => _data.ChestKeyCollectedLevels.Contains(levelIndex);

    /// <summary>A level's key counts once.</summary>
    public void AddChestKey(int levelIndex)
    {
        if (IsChestKeyCollected(levelIndex))
            return;
        // Not saved at this point: SetChestKeys saves the level and the new count together.
        _data.ChestKeyCollectedLevels.Add(levelIndex);
        SetChestKeys(Saturating.Add(ChestKeys, 1));
    }

    /// <summary>
    /// Leaves ChestKeyCollectedLevels alone, so spending a key does not let its level give another.
    /// </summary>
    public void UseChestKeys(int amount) => SetChestKeys(Saturating.Subtract(ChestKeys, amount));

    public void SetChestKeys(int amount)
    {
        _data.ChestKeys = amount;
        Save();
    }

    /// <summary>
    /// A level without an entry counts as 0, so its first increase stores 1.
    /// </summary>
    public int GetLevelPlayCount(int levelIndex) => _data.LevelPlayCounts.GetValueOrDefault(levelIndex);

    public void IncreaseLevelPlayCount(int levelIndex)
    {
        _data.LevelPlayCounts[levelIndex] = Saturating.Add(GetLevelPlayCount(levelIndex), 1);
        Save();
    }

    /// <summary>
    /// With HardenLevelsAfterXLevel at 2, a streak of 2 makes levels 1.2 times harder and a streak
    /// of 3 makes them 1.5 times harder, unless the level's play count already makes it easier.
    /// </summary>
    public void IncreaseLevelSuccessStreak()
    {
        _data.LevelSuccessStreak = Saturating.Add(LevelSuccessStreak, 1);
        Save();
    }

    public void ResetLevelSuccessStreak()
    {
        _data.LevelSuccessStreak = 0;
        Save();
    }

    public void InvitationSent()
    {
        _data.LastFriendInvitationShowedLevelIndex = LevelIndex;
        Save();
    }

    public void UseWheelGame(DateTime time)
    {
        _data.WheelGameLastUsedTime = time;
        Save();
    }

    public void ToggleChristmasDecoration()
    {
        _data.ChristmasDecorationEnabled = !ChristmasDecorationEnabled;
        Save();
    }

    /// <summary>Kept in an entry of its own, which reaches the disk with the next save.</summary>
    public void SetFirstDay(DateTime dateTime) =>
        KeyValueStore.SetString(FirstDayKey, dateTime.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Falls back to the current time when the text is not a whole number or Dates.FromBinary
    /// returns null. The fallback is not stored, so a later call can give a later time.
    /// </summary>
    public DateTime GetFirstDay() =>
        long.TryParse(KeyValueStore.GetString(FirstDayKey), CultureInfo.InvariantCulture, out var stored)
            && Dates.FromBinary(stored, "The first day", "today is taken instead") is { } firstDay
            ? firstDay
            : Time.Now;

    private void NoteRatePopup(int repeat)
    {
        // Whole seconds since 1970. Read through the float RatePopupTime, present-day values are
        // rounded to steps of 128 seconds, so short intervals cannot be measured with it.
        _data.RatePopupTime = (long)(Time.Now - DateTime.UnixEpoch).TotalSeconds;
        _data.RatePopupRepeat = repeat;
        Save();
    }

    /// <summary>
    /// Keeps the ids unique; a repeated id leaves the list as it is and skips the Save.
    /// </summary>
    private void AddOnce(List<int> ids, int id)
    {
        if (ids.Contains(id))
            return;
        ids.Add(id);
        Save();
    }
}
