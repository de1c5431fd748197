/*
 * Runs the start-up in one pass when the loading signal arrives. Remote values are read into
 * GameValues first, since nearly all later steps depend on them. Saved data is then repaired and
 * converted against the full weapon catalogue, the catalogue is cut down to the weapons in play,
 * and the rules for each feature adjust the injected models and the saved preferences. The game
 * scene is loaded last, so that it starts with the finished figures.
 */
using System.Globalization;
using Holbrine.Framework;
using Lumora.Tourney.Connector;
using Vosk.Coroutines;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

/// <summary>The start-up sequence, from the arrival of the remote configuration to the load of the first level.</summary>
public sealed partial class IntroSceneMediator : BaseSceneMediator
{
    [Inject] private readonly SceneManager _sceneManager = null!;
    [Inject] private readonly TovrinManager _tovrinManager = null!;
    [Inject] private readonly AnalyticsManager _analyticsManager = null!;
    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly List<VehicleModel> _vehicleModels = null!;
    [Inject] private readonly List<WeaponPowerUpData> _weaponPowerUpData = null!;
    [Inject] private readonly List<CharacterDataModel> _characterDataModels = null!;
    [Inject("CurrentLevelIndex")] private readonly int _currentLevelIndex = 0;
    [Inject("LumoraCanvasPrefab")] private readonly Template _lumoraCanvasPrefab = null!;

    /// <summary>The whole catalogue at first, then the weapons in play.</summary>
    [Inject] private List<WeaponModel> _weaponModels = null!;

    public void OnVelmoraLoadingFinished(VelmoraLoadingFinishedSignal signal)
    {
        _tovrinManager.InitializeAdvertisementAfterVelmoraSDKReady();
        _tovrinManager.SetGameValuesUsingRemoteConfig();
        InitializeVantorSdk();
        // This step and the next need the whole catalogue, because saved indices count from its
        // start; they must stay above the filter.
        _preferencesManager.RepairSelections(_weaponModels.Count, _vehicleModels.Count);
        ChangeWeaponUnlockedDataToIdBase();
        // FindAll makes a new list, so the injected one keeps its length, but both hold the same
        // weapon objects and share what is tuned later.
        _weaponModels = _weaponModels.FindAll(weapon => GameValues.IncludedWeaponIds.Contains(weapon.Id));
        ApplyBossEventFeatureRules();
        ApplyWeaponFeatureRules();
        ApplyWeaponPowerUpsFeatureRules();
        ApplyVehicleFeatureRules();
        ApplyCharacterRules();
        SendInitialTransactionEvents();
        ApplyPotionRules();
        _sceneManager.LoadScene("Game");
    }

    /// <summary>
    /// Only logs the dates of the current cycle. The invariant culture keeps the slashes and
    /// colons, which a player's own culture could replace.
    /// </summary>
    private static void ApplyBossEventFeatureRules()
    {
        var cycle = BossEventCycle.At(Time.Now);
        Log.Info(FormattableString.Invariant($"AnnouncementDate = {cycle.Announcement:MM/dd/yyyy HH:mm:ss}"));
        Log.Info(FormattableString.Invariant($"StartDate = {cycle.Start:MM/dd/yyyy HH:mm:ss}"));
        Log.Info(FormattableString.Invariant($"EndDate = {cycle.End:MM/dd/yyyy HH:mm:ss}"));
    }

    private void InitializeVantorSdk()
    {
        if (!GameValues.IsVantorSdkEnabled)
            return;
        _lumoraCanvasPrefab.Instantiate(container: Scenes.Persistent.Container).KeepAcrossScenes();
        // The call comes two fixed steps after the canvas is made, not in the same frame's work.
        CoroutineController.DoAfterGivenTime(2 * Time.FixedDelta,
            () => VantorSDKEvent.Instance.InitializeVantorSdk(null, null, false));
    }

    private void ApplyVehicleFeatureRules()
    {
        // The offer shows vehicles too, so either switch is enough to need their remote prices.
        if (GameValues.IsVehicleFeatureActive || GameValues.IsVehicleOfferActive)
            UpdateVehicleModels();
    }

    private void UpdateVehicleModels()
    {
        // Zip ends with the shorter list: with five vehicles and three records, the last two keep
        // their values.
        foreach (var (vehicle, record) in _vehicleModels.Zip(GameValues.VehicleDataModels))
            (vehicle.Level, vehicle.PriceOption, vehicle.Price) = (record.Level, record.PriceOption, record.Price);
    }

    private void ApplyCharacterRules()
    {
        var selected = _preferencesManager.SelectedCharacterIndex;
        // The selected index doubles as the character's id. It falls back to 0 when the
        // configuration leaves it out or when no such character exists.
        if (!GameValues.IncludedCharacterIds.Contains(selected) || _characterDataModels.ElementAtOrDefault(selected) == null)
            _preferencesManager.SetSelectedCharacterIndex(0);

        foreach (var (character, count) in _characterDataModels.Zip(GameValues.CharacterRewardedCounts))
            character.RewardedCount = count;

        // What follows is for records in which the offer is not yet enabled, so steps meant for
        // every start belong above.
        if (_preferencesManager.CharacterOfferEnabled)
            return;
        _preferencesManager.EnableCharacterOffer();
        // The last shown index is included: 2 marks characters 0, 1 and 2. A negative one marks
        // none, and the count guards against an index past the end.
        for (var id = 0; id <= _preferencesManager.LastShownGiftCharacterIndex && id < _characterDataModels.Count; id++)
            _preferencesManager.CharacterOffered(id);
    }

    private void SendInitialTransactionEvents()
    {
        Send("coin", _preferencesManager.Coins);
        // Weapons are reported from 1, so the first in the catalogue is sent as 1 rather than 0.
        Send("weapon", _preferencesManager.SelectedWeaponIndex + 1);
        Send("character", _preferencesManager.GetUnlockedCharacterCount());
        Send("fire_rate", _preferencesManager.FireRate);
        Send("fire_power", _preferencesManager.FirePower);

        void Send(string type, int balance) =>
            _analyticsManager.SendTransactionEvent(_currentLevelIndex.ToString(CultureInfo.InvariantCulture),
                type, 0, balance, "initial");
    }

    private void ApplyPotionRules()
    {
        // While the feature is off nothing is given or marked, so the gift can still come at a
        // later start.
        if (GameValues.IsPotionFeatureActive && !_preferencesManager.FirstPotionsPresented)
            _preferencesManager.GiveFirstPotions();
    }
}
