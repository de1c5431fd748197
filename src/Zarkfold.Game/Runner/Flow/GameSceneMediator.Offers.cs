/*
 * Picks what the player can be offered next: a character, a weapon, a vehicle, a weapon power-up
 * or a turn of the treasure wheel. The methods compare the data models with the progress in the
 * preferences and return false, with a null result, when nothing is left. Most are plain lookups,
 * but FindNextLockedWeaponModel also changes a model and stores a pairing. Gifts are characters of
 * the rare type, and the order of the included ids decides which comes first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zarkfold.Game;

public sealed partial class GameSceneMediator
{
    /// <summary>Null when the wait would end past the calendar, as after a last use late in 9999: the wheel is free.</summary>
    private DateTime? WheelGameReadyTime =>
        Dates.PlusHours(_preferencesManager.WheelGameLastUsedTime, GameValues.TreasureWheelTimer, "The wheel's next turn", "the wheel is free");

    public bool HasCharacterToGive(CharacterType characterType) => LockedCharacters(characterType).Count > 0;

    public bool HasGiftCharacter() => HasCharacterToGive(CharacterType.Rare);

    public bool TryGetRandomGiftCharacter([NotNullWhen(true)] out CharacterDataModel? characterDataModel) =>
        TryGetRandomCharacterOfType(CharacterType.Rare, out characterDataModel);

    public bool TryGetRandomCharacterOfType(
        CharacterType characterType, [NotNullWhen(true)] out CharacterDataModel? characterDataModel)
    {
        var locked = LockedCharacters(characterType);
        characterDataModel = locked.Count > 0 ? Rng.Game.Pick(locked) : null;
        return characterDataModel != null;
    }

    /// <summary>The next locked character that has not been offered, or else the next after the one shown last.</summary>
    public bool FindFirstGiftCharacterData([NotNullWhen(true)] out CharacterDataModel? characterDataModel)
    {
        // Ids without a character are dropped. The stored last index counts positions in this
        // filtered list, not in the full list of characters.
        var gifts = GameValues.IncludedCharacterIds
            .Select(id => _characterDataModels.Find(character => character.ID == id))
            .OfType<CharacterDataModel>()
            .Where(character => character.Type == CharacterType.Rare)
            .ToList();
        if (_preferencesManager.CharacterOfferEnabled)
        {
            characterDataModel = gifts.Find(gift => IsLocked(gift) && !_preferencesManager.IsCharacterOffered(gift.ID));
            // Once each locked gift has been offered, a random locked one is offered again.
            return characterDataModel != null || TryGetRandomGiftCharacter(out characterDataModel);
        }
        // Goes once round the list, starting after the last shown: with four gifts and a last
        // index of 2, it tries 3, 0, 1, 2. The floor of -1 makes the search start at 0 and keeps
        // the remainder from turning negative. An empty list gives no steps, so there is no
        // division by zero.
        var last = Math.Max(-1, _preferencesManager.LastShownGiftCharacterIndex);
        characterDataModel = Enumerable.Range(1, gifts.Count).Select(step => gifts[(last + step) % gifts.Count])
            .FirstOrDefault(IsLocked);
        return characterDataModel != null;
    }

    /// <summary>
    /// A locked weapon of the season comes first; it takes the stats of the regular weapon that it stands in for.
    /// </summary>
    public bool FindNextLockedWeaponModel([NotNullWhen(true)] out WeaponModel? model)
    {
        var unlocked = _preferencesManager.UnlockedWeaponIds;
        var regulars = WeaponsOfType(WeaponType.Default);
        // The number of unlocked regular weapons serves as the index of the next: with three
        // unlocked, it takes the fourth. This relies on their being unlocked in index order. Past
        // the end it yields null.
        var regular = regulars.ElementAtOrDefault(regulars.Count(weapon => unlocked.Contains(weapon.Id)));
        var seasonal = GameValues.CurrentSeason == Season.None
            ? null
            : WeaponsOfType(WeaponType.Seasonal)
                .Find(weapon => weapon.ObtainableSeason == GameValues.CurrentSeason && !unlocked.Contains(weapon.Id));
        // Writes into the seasonal model itself and stores the pair. With no regular weapon left,
        // the seasonal one keeps its own stats.
        if (seasonal != null && regular != null)
        {
            (seasonal.FirePower, seasonal.FireRate) = (regular.FirePower, regular.FireRate);
            _preferencesManager.WeaponPairedWith(seasonal.Id, regular.Id);
        }
        model = seasonal ?? regular;
        return model != null;
    }

    public bool FindNextLockedVehicleModel(out int index, [NotNullWhen(true)] out VehicleModel? model)
    {
        // An index outside the list gives null here, reported as -1.
        model = _vehicleModels.ElementAtOrDefault(_preferencesManager.NextLockedVehicleIndex);
        index = model == null ? -1 : _preferencesManager.NextLockedVehicleIndex;
        return model != null;
    }

    /// <summary>
    /// The power-up to propose for the carried weapon: one that its level has unlocked and that is not yet active.
    /// </summary>
    public bool FindNextAvailablePowerUpData([NotNullWhen(true)] out WeaponPowerUpData? data)
    {
        data = null;
        if (!GameValues.IsWeaponPowerUpsActive)
            return false;
        var weapon = _weapon.WeaponModel;
        var level = _preferencesManager.GetWeaponLevelWithId(weapon);
        var powerUps = IdList.Parse(weapon.PowerUpIds)
            .Select(id => _weaponPowerUpDataList.Find(powerUp => powerUp.Id == id))
            .OfType<WeaponPowerUpData>();
        // Ids and unlock levels are matched by position, and the shorter list ends the pairing.
        foreach (var (powerUp, unlockLevel) in powerUps.Zip(IdList.Parse(weapon.PowerUpUnlockLevels)))
        {
            if (unlockLevel > level || _preferencesManager.IsPowerUpActiveForWeapon(weapon.Id, powerUp.Id))
                continue;
            // Kept as a fallback before the offer check. If A has been offered and B has not, B
            // wins; if both have been offered, B still remains as the last candidate. Without the
            // offer-once setting, the first candidate is taken.
            data = powerUp;
            if (!GameValues.WeaponPowerUpForceOfferOnce || !_preferencesManager.IsPowerUpOfferedForWeapon(weapon.Id, powerUp.Id))
                break;
        }
        return data != null;
    }

    public WeaponModel? GetSelectedWeapon() =>
        _weaponModels.Find(weapon => weapon.Index == _preferencesManager.SelectedWeaponIndex);

    public bool IsTreasureWheelUnlocked() => _currentLevelIndex >= GameValues.TreasureWheelUnlockAtLevel;

    /// <summary>
    /// At the exact ready time the wheel is still closed; without a ready time it is open.
    /// </summary>
    public bool IsTreasureWheelGamePlayable(DateTime time) => WheelGameReadyTime is not { } ready || time > ready;

    /// <summary>Not above zero once the wheel can be played again.</summary>
    public TimeSpan GetWheelGameRemainingTime() => WheelGameReadyTime - Time.Now ?? TimeSpan.Zero;

    private bool IsLocked(CharacterDataModel character) => !_preferencesManager.IsCharacterUnlocked(character.ID);

    /// <summary>
    /// Leaves out characters that are not in the included ids, even if they are locked.
    /// </summary>
    private List<CharacterDataModel> LockedCharacters(CharacterType type) => _characterDataModels
        .FindAll(character =>
            character.Type == type && GameValues.IncludedCharacterIds.Contains(character.ID) && IsLocked(character));

    /// <summary>
    /// FindNextLockedWeaponModel uses a count as a position in this list, so the sorting by index
    /// must stay.
    /// </summary>
    private List<WeaponModel> WeaponsOfType(WeaponType type) =>
        [.. _weaponModels.Where(weapon => weapon.WeaponType == type).OrderBy(weapon => weapon.Index)];
}
