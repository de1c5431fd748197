using System.Text.Json.Nodes;

namespace Zarkfold.Game.Tests;

/// <summary>A slip in the content stops the start with the file and the field, as an unknown field does.</summary>
public sealed class ContentCheckTests
{
    [Theory]
    [InlineData("firePower")]
    [InlineData("levelUpXps")]
    [InlineData("powerUpIds")]
    public void A_weapon_row_that_leaves_out_a_figure_is_refused(string field)
    {
        using var folder = new TempFolder();
        var rows = WeaponRows();
        rows[1]!.AsObject().Remove(field);
        File.WriteAllText(folder["weapons.json"], rows.ToJsonString());

        var message = Assert.Throws<ContentException>(() => Content.Load<List<WeaponModel>>(folder["weapons.json"])).Message;

        Assert.Contains("weapons.json at $[1]", message);
        Assert.Contains("missing required properties including: '" + field, message, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_weapon_that_names_an_unknown_power_up_is_refused()
    {
        var (weapons, powerUps) = (Catalogues.LoadWeapons(), Catalogues.LoadPowerUps());
        Assert.Same(weapons, Catalogues.CheckWeapons(weapons, powerUps));
        weapons[3].PowerUpIds = "4,999";

        var message = Assert.Throws<ContentException>(() => Catalogues.CheckWeapons(weapons, powerUps)).Message;

        Assert.Equal($"content/catalogues/weapons.json at $[3].powerUpIds: the weapon \"{weapons[3].Name}\" names the " +
            "power-up 999, which content/catalogues/power-ups.json does not hold.", message);
    }

    [Theory]
    [InlineData("firePower", "-1", "firePower: the weapon \"SixShooter\" has -1, below the least it may have, 0.")]
    [InlineData("fireRate", "-2", "fireRate: the weapon \"SixShooter\" has -2, below the least it may have, 0.")]
    [InlineData("level", "-2", "level: the weapon \"SixShooter\" has -2, below the least it may have, -1.")]
    [InlineData("firePowerContribution", "-0.5",
        "firePowerContribution: the weapon \"SixShooter\" has -0.5, below the least it may have, 0.")]
    [InlineData("rewardedCount", "-1", "rewardedCount: the weapon \"SixShooter\" has -1, below the least it may have, 0.")]
    [InlineData("levelUpXps", "[250, 0, 750]",
        "levelUpXps[1]: the weapon \"SixShooter\" has 0, below the least it may have, 1.")]
    [InlineData("powerUpIds", "\"9,1O5\"",
        "powerUpIds: the weapon \"SixShooter\" holds \"1O5\" in \"9,1O5\", which is not a whole number.")]
    [InlineData("powerUpUnlockLevels", "\"3,\"",
        "powerUpUnlockLevels: the weapon \"SixShooter\" holds \"\" in \"3,\", which is not a whole number.")]
    public void A_weapon_row_with_a_figure_out_of_range_or_a_list_piece_that_is_no_number_is_refused(string field,
        string json, string fault)
    {
        using var folder = new TempFolder();
        var rows = WeaponRows();
        rows[1]![field] = JsonNode.Parse(json);
        File.WriteAllText(folder["weapons.json"], rows.ToJsonString());
        var weapons = Content.Load<List<WeaponModel>>(folder["weapons.json"]);

        var message = Assert.Throws<ContentException>(() => Catalogues.CheckWeapons(weapons, Catalogues.LoadPowerUps())).Message;

        Assert.Equal("content/catalogues/weapons.json at $[1]." + fault, message);
    }

    [Fact]
    public void A_power_up_id_held_twice_is_refused()
    {
        var powerUps = Catalogues.LoadPowerUps();
        var copy = Content.Load<List<WeaponPowerUpData>>("catalogues/power-ups.json")[2];
        powerUps.Insert(1, copy);

        var message = Assert.Throws<ContentException>(() => Catalogues.CheckWeapons(Catalogues.LoadWeapons(), powerUps)).Message;

        Assert.Equal($"content/catalogues/power-ups.json at $[3].id: the power-up id {copy.Id} is already held by $[1].",
            message);
    }

    [Theory]
    [InlineData("levels/159.json", "Level 160", "names the level 160, but the file is named \"159\".")]
    [InlineData("levels/x.json", "Level 160", "names the level 160, but the file is named \"x\".")]
    [InlineData("levels/0158.json", "Level 158", "is the title of content/levels/158.json too.")]
    public void A_level_whose_title_is_not_its_file_name_is_refused(string file, string title, string fault)
    {
        (string, Level)[] read =
            [("levels/157.json", Level("Level 157")), ("levels/158.json", Level("Level 158")), (file, Level(title))];

        Assert.Equal([157, 158], LevelCatalogue.Levels(read[..2]).Keys);
        var message = Assert.Throws<ContentException>(() => LevelCatalogue.Levels(read)).Message;
        Assert.Equal($"content/{file} at $.title: \"{title}\" {fault}", message);
    }

    private static Level Level(string title) => new() { Title = title };

    private static JsonArray WeaponRows() =>
        JsonNode.Parse(File.ReadAllText(Content.PathOf("catalogues/weapons.json")))!.AsArray();
}
