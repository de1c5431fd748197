/*
 * Checks which weapon, power-up or gift character the game offers next. Each test changes the
 * player's record step by step and asks again after each change, so the order of the calls
 * matters.
 */
namespace Zarkfold.Game.Tests;

public sealed class OfferTests
{
    [Fact]
    public void TheNextWeaponFollowsTheNumberUnlockedAndASeasonalOneStandsInForIt()
    {
        using var game = new TestGame(new() { ShippedConfiguration = true });
        game.Preferences.UnlockWeaponWithId(1);
        game.Preferences.UnlockWeaponWithId(3);
        Assert.True(game.Flow.FindNextLockedWeaponModel(out var regular));
        // Weapon 3 comes next although it was just unlocked, since the number of unlocked weapons
        // decides and not their ids.
        Assert.Equal(3, regular.Id);

        GameValues.CurrentSeason = Season.Christmas;
        Assert.True(game.Flow.FindNextLockedWeaponModel(out var seasonal));
        Assert.Equal((34, regular.FirePower, regular.FireRate), (seasonal.Id, seasonal.FirePower, seasonal.FireRate));
        // The seasonal weapon takes over the regular one's strength and is recorded as its pair,
        // 34 to 3.
        Assert.Equal(3, game.Preferences.WeaponPairs[34]);
    }

    [Fact]
    public void EachUnlockedPowerUpIsProposedOnceAndThenTheLastAgain()
    {
        using var game = new TestGame(new() { ShippedConfiguration = true });
        var (record, weapon) = (game.Preferences, game.Flow.GetSelectedWeapon()!);
        int? Proposed() => game.Flow.FindNextAvailablePowerUpData(out var powerUp) ? powerUp.Id : null;

        Assert.Null(Proposed());
        record.SetWeaponXp(weapon, weapon.MaxWeaponXp);
        Assert.Equal(100, Proposed());
        record.PowerUpOffered(weapon.Id, 100);
        Assert.Equal(110, Proposed());
        record.PowerUpOffered(weapon.Id, 110);
        Assert.Equal(110, Proposed());
        // With 110 active, 100 is proposed again although it was offered before.
        record.ActivatePowerUpWithIDToWeapon(weapon.Id, 110);
        Assert.Equal(100, Proposed());
    }

    [Fact]
    public void TheSearchForAGiftWrapsRoundAndEndsWhenAllAreUnlocked()
    {
        using var game = new TestGame(new() { Remote = { ["IncludedCharacterIds"] = "0,4,27,5,6" } });
        var record = game.Preferences;
        int? Gift() => game.Flow.FindFirstGiftCharacterData(out var gift) ? gift.ID : null;

        record.SetLastShownCharacterIndex(3);
        Assert.Equal(4, Gift());
        record.EnableCharacterOffer();
        record.CharacterOffered(4);
        // The list has 27 between 4 and 5, but it is passed over as a gift, and is still not one
        // when 4, 5 and 6 are unlocked.
        Assert.Equal(5, Gift());
        Array.ForEach([4, 5, 6], record.UnlockCharacter);
        Assert.Null(Gift());
        Assert.True(game.Flow.HasCharacterToGive(CharacterType.Special));
    }
}
