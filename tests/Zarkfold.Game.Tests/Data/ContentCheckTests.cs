/*
 * Hands broken content to the loaders and compares the messages of the ContentException that must
 * follow. Broken weapon rows go into a temporary folder, which leaves the real catalogue
 * untouched, while the power-up and title checks work on values in memory.
 */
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
        // The second row is damaged so that the message has to point at $[1] and not merely at the
        // file.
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
        // A sound list comes back as the same instance. Checking this before the change shows that
        // 999 alone causes the refusal below.
        Assert.Same(weapons, Catalogues.CheckPowerUps(weapons, powerUps));
        weapons[3].PowerUpIds = "4,999";

        var message = Assert.Throws<ContentException>(() => Catalogues.CheckPowerUps(weapons, powerUps)).Message;

        Assert.Equal($"content/catalogues/weapons.json at $[3].powerUpIds: the weapon \"{weapons[3].Name}\" names the " +
            "power-up 999, which content/catalogues/power-ups.json does not hold.", message);
    }

    /// <summary>
    /// The file 0158 does match its title as a number, so it passes the name check and is refused
    /// for clashing with 158.json.
    /// </summary>
    [Theory]
    [InlineData("levels/159.json", "Level 160", "names the level 160, but the file is named \"159\".")]
    [InlineData("levels/x.json", "Level 160", "names the level 160, but the file is named \"x\".")]
    [InlineData("levels/0158.json", "Level 158", "is the title of content/levels/158.json too.")]
    public void A_level_whose_title_is_not_its_file_name_is_refused(string file, string title, string fault)
    {
        (string, Level)[] read =
            [("levels/157.json", Level("Level 157")), ("levels/158.json", Level("Level 158")), (file, Level(title))];

        // The first two entries are accepted alone, which leaves the third as the only cause of
        // the exception.
        Assert.Equal([157, 158], LevelCatalogue.Levels(read[..2]).Keys);
        var message = Assert.Throws<ContentException>(() => LevelCatalogue.Levels(read)).Message;
        Assert.Equal($"content/{file} at $.title: \"{title}\" {fault}", message);
    }

    private static Level Level(string title) => new() { Title = title };

    /// <summary>
    /// Parses the catalogue anew on each call, so a test may damage the rows it gets.
    /// </summary>
    private static JsonArray WeaponRows() =>
        JsonNode.Parse(File.ReadAllText(Content.PathOf("catalogues/weapons.json")))!.AsArray();
}
