/*
 * Starts whole games with chosen records, remote values and clocks, and checks the state the
 * start-up leaves behind. TestGame runs the start, its driver waits for scenes or texts, and the
 * tests then read the preferences, models, log lines or events. Restart begins the game again on
 * what was stored, which shows whether a change was saved and whether a migration runs twice.
 */
using Holbrine.Framework;
using Lumora.Common;

namespace Zarkfold.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_start_passes_through_the_intro_behind_the_curtain_and_stores_the_default_record()
    {
        // The test does not wait for the game scene here, because it has to see the intro first.
        // The clock is fixed since the dates below are counted from it: 12 April gives a start on
        // the 11th and an end on the 13th.
        using var game = new TestGame(new() { WaitsForGame = false, Now = new DateTime(2022, 4, 12, 10, 0, 0) });
        game.Driver.Until("Zarkfold");
        Assert.Equal("Intro", game.Driver.SceneName);
        game.Driver.Until("Game");

        var curtain = game.Resolve<LoadingCanvasEntity>();
        Assert.Equal((Vector2.Zero, Vector2.Zero),
            (curtain.LeftRectTransform.AnchoredPosition, curtain.RightRectTransform.AnchoredPosition));
        Assert.Equal(
            ["AnnouncementDate = 04/11/2022 00:05:00", "StartDate = 04/11/2022 00:30:00", "EndDate = 04/13/2022 23:59:00"],
            game.LogLines.Where(line => line.Contains("Date = ")));

        // The balances are read after a restart, so they come from the stored record.
        game.Restart();
        Assert.Equal((250, 5), (game.Preferences.Coins, game.Preferences.Gems));
        Assert.Equal([0], game.Preferences.UnlockedWeaponIds);
    }

    [Fact]
    public void The_opening_balances_are_reported()
    {
        using var game = new TestGame();
        var reports = game.QuitAndReadEvents().Where(line => (string?)line["backend"] == "publisher")
            .Select(line => line.ToJsonString()).Where(line => line.Contains("\"initial\"")).ToList();

        // Assert.Collection wants exactly one report per name and in this order, so the coin
        // report is the first and carries the 250.
        Assert.Collection(reports, [.. ((string[])["coin", "weapon", "character", "fire_rate", "fire_power"])
            .Select(type => (Action<string>)(report => Assert.Contains($"\"{type}\"", report)))]);
        Assert.Contains(":250", reports[0]);
    }

    [Fact]
    public void An_old_record_is_migrated_once_and_selections_out_of_range_are_reset()
    {
        // An old record holds only the next locked index: 4 stands for the unlocked weapons 0 to
        // 3. The selections 99, -1 and 7 lie outside what can be chosen and fall back to 0.
        using var game = new TestGame(new()
        {
            Record = Stored(new()
            {
                NextLockedWeaponIndex = 4,
                SelectedWeaponIndex = 99,
                SelectedVehicleIndex = -1,
                SelectedCharacterID = 7
            }),
            Remote = { ["IncludedCharacterIds"] = "0,1", ["IsPotionFeatureActive"] = "true" },
        });
        var player = game.Preferences;
        Assert.Equal((0, 0, 0), (player.SelectedWeaponIndex, player.SelectedVehicleIndex, player.SelectedCharacterIndex));
        Assert.True(player.FirstPotionsPresented);

        // A migration that ran again at the restart would rebuild the list from the old index and
        // lose the 9.
        player.UnlockWeaponWithId(9);
        game.Restart();
        Assert.Equal([0, 1, 2, 3, 9], game.Preferences.UnlockedWeaponIds);
    }

    [Fact]
    public void Remote_records_match_the_weapons_in_play_while_indices_stay_those_of_the_catalogue()
    {
        using var game = new TestGame(new()
        {
            ExpectsErrors = true,
            Remote =
            {
                ["IsWeaponFeatureActive"] = "true",
                ["IncludedWeaponIdsA"] = "5,0,3",
                ["ExtendedWeaponDataDrd"] = """[{"fp":1,"fr":1,"t":"f"},{"fp":77,"fr":8,"t":"c","p":900,"xps":" "}]""",
                ["CharacterRewardedCounts"] = "4,5",
            },
        });

        // The weapons in play are 0, 3 and 5 in catalogue order, whatever the order of the
        // setting, so the second record belongs to weapon 3. The list is still indexed by
        // catalogue position.
        var weapon = game.Driver.Session.Project.Resolve<List<WeaponModel>>()[3];
        Assert.Equal((3, 77, 900, 10, 0.1f),
            (weapon.Index, weapon.FirePower, weapon.Price, weapon.MaxLevel, weapon.FirePowerContribution));
        Assert.Equal(["It seems WeaponDataModel list could not be fetched properly! Please check out!"],
            game.Driver.TakeErrors());
        // Two counts were sent, so the third character keeps its 1.
        var characters = game.Driver.Session.Project.Resolve<List<CharacterDataModel>>();
        Assert.Equal([4, 5, 1], characters.Take(3).Select(character => character.RewardedCount));
    }

    /// <summary>
    /// With 0 and 1 in play the seasonal weapon takes the 101 of weapon 1; with 0 alone it takes
    /// the 100 of weapon 0. With only 1 in play it keeps its catalogue value.
    /// </summary>
    [Theory]
    [InlineData("0,1", 1)]
    [InlineData("0", 0)]
    [InlineData("1", null)]
    public void A_seasonal_weapon_is_as_strong_as_the_next_to_unlock(string regularIds, int? sourceId)
    {
        var seasonal = Catalogues.LoadWeapons().First(weapon => weapon.WeaponType == WeaponType.Seasonal);
        using var game = new TestGame(new()
        {
            Remote =
            {
                ["IsWeaponFeatureActive"] = "true",
                ["CurrentSeason"] = "1",
                ["IncludedWeaponIdsA"] = $"{regularIds},{seasonal.Id}",
                ["ExtendedWeaponDataDrd"] = """[{"fp":100,"fr":1},{"fp":101,"fr":1},{"fp":102,"fr":1}]""",
            },
        });
        var weapons = game.Driver.Session.Project.Resolve<List<WeaponModel>>();
        // The sum binds tighter than ??, so a null sourceId makes the whole sum null and the
        // weapon's own fire power is expected.
        Assert.Equal(100 + sourceId ?? seasonal.FirePower, weapons[seasonal.Index].FirePower);
    }

    [Fact]
    public void The_shipped_configuration_needs_no_server()
    {
        using var game = new TestGame(new() { ShippedConfiguration = true });
        // Unknown marks that no answer has come yet; the wait below ends when the callback
        // replaces it.
        var verdict = TimeManager.TimeRequestResult.Unknown;
        game.Driver.Wait(90);
        game.Resolve<TimeManager>().RequestTimeFromServer((result, _) => verdict = result);
        game.Driver.Until(() => verdict != TimeManager.TimeRequestResult.Unknown);

        Assert.Equal(TimeManager.TimeRequestResult.NotHacked, verdict);
        Assert.True(LumoraController.Instance.ServiceAddress!.IsLoopback);
        Assert.True(LumoraController.Instance.ChechkForSession());
        Assert.False(game.Resolve<RateManager>().IsReady);
    }

    private static string Stored(PreferencesData record) => System.Text.Json.JsonSerializer.Serialize(record);
}
