/*
 * Holds the debug menu's values and actions, which write to the player record. Those that choose a
 * level store it first and then load the runner scene. Those that level up weapons or activate
 * power-ups go through CheatView.Instance, and do nothing while it is null.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

public sealed partial class DebugOptions
{
    private const int IdCount = 100;

    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly SceneManager _sceneManager = null!;

    public int Coins { get => _preferencesManager.Coins; set => _preferencesManager.OverrideCoins(value); }
    public int Money { get => _preferencesManager.Gems; set => _preferencesManager.OverrideGems(value); }
    public int FirePower { get => _preferencesManager.FirePower; set => _preferencesManager.OverrideFirePower(value); }
    public int FireRate { get => _preferencesManager.FireRate; set => _preferencesManager.OverrideFireRate(value); }

    /// <summary>A position in the localisation table's list of languages.</summary>
    public int ChangeLanguage
    {
        get => Localization.Languages.IndexOf(Localization.CurrentLanguage);
        // A negative or too large position finds no language and leaves the current one in place.
        set => Localization.CurrentLanguage = Localization.Languages.ElementAtOrDefault(value) ?? Localization.CurrentLanguage;
    }

    public void SetChestKeysAsThree() => _preferencesManager.SetChestKeys(3);

    public void SetGiftProgressionRatioNinetyPercent() => _preferencesManager.SetGiftProgressionRatio(0.9f);

    public void UnlockAllCharacters() => ForEveryId(_preferencesManager.UnlockCharacter);

    public void UnlockAllWeapons() => ForEveryId(_preferencesManager.UnlockWeaponWithId);

    /// <summary>
    /// The id is ignored here; the loop merely asks for the next vehicle IdCount times.
    /// </summary>
    public void UnlockAllVehicles() => ForEveryId(_ => _preferencesManager.UnlockNextVehicle());

    public void ResetUpgradesAndCoin()
    {
        (Coins, FirePower, FireRate) = (0, 1, 1);
        // Comes last because it loads the scene, which should start with the values set above.
        ResetLevel();
    }

    public void LoadLevel()
    {
        // An index of -1 means that no level was picked, so the stored one is used: with 7 stored,
        // -1 loads 7, while a pick of 12 loads 12.
        if (CurrentLevelIndex == -1)
            CurrentLevelIndex = _preferencesManager.LevelIndex;
        _preferencesManager.ChangeLevelIndex(CurrentLevelIndex);
        _sceneManager.LoadScene(GameScene.SceneName);
    }

    public void ResetLevel()
    {
        _preferencesManager.ResetLevelIndex();
        // Read back so that a later LoadLevel does not return to the level picked before the
        // reset.
        CurrentLevelIndex = _preferencesManager.LevelIndex;
        _sceneManager.LoadScene(GameScene.SceneName);
    }

    public void LevelUpWeaponToMax() => CheatView.Instance?.LevelUpCurrentWeaponToMax();

    public void LevelUpAllWeaponsToMax() => CheatView.Instance?.LevelUpAllWeapons();

    public void ActivateAllPowerUps() => CheatView.Instance?.ActivateAllPowerUps();

    public void OpenGameplayTest() => _sceneManager.LoadScene(GameplayTestControls.SceneName);

    private static void ForEveryId(Action<int> action)
    {
        // Tries ids 0 to 99 whatever the catalogues hold, so a thing with an id of 100 or more is
        // not reached until IdCount is raised.
        for (var id = 0; id < IdCount; id++)
            action(id);
    }
}
