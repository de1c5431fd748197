using System.Text.Json;

namespace Zarkfold.Game;

/// <summary>
/// The defaults of the remote keys that hold a list or a table, in the form that those keys take. Those that restate what
/// the content holds are written from it, so that the content stays their one source.
/// </summary>
public static class BuiltInTexts
{
    private static readonly Lazy<string> _weaponData =
        new(() => JsonSerializer.Serialize(Catalogues.LoadWeapons().Select(WeaponDataModel.Of)));

    private static readonly Lazy<string> _includedWeaponIds =
        new(() => IdList.Format(Catalogues.LoadWeapons().Select(weapon => weapon.Id)));
    private static readonly Lazy<string> _includedLevelIds = new(() => IdList.Format(LevelCatalogue.FileIds()));

    public const string ChestRewards = "10|25|25|50|50|50|100|250|-1";
    public const string FriendInvitationLevelIndices = "2,25,50,75,100,125";
    public const string IncludedWorldIds = "0,1,2,3,4,5,6,7,8,9";
    public const string LevelUpXps = "250,500,750,1500,2000,2500,3000,3500,4000";

    /// <summary>Boss index : health - reward.</summary>
    public const string BossData =
        "0:400-250|1:520-400|2:640-600|3:860-750|4:1120-1000|5:1240-1350|6:1450-1750|7:1620-2250|8:1760-3000|9:2100-5000|" +
        "10:2900-10000";

    /// <summary>Level index : factor of tower health.</summary>
    public const string LevelDifficultyMultipliers =
        "0:1.00|1:1.00|2:1.00|3:1.00|4:1.00|5:1.00|6:1.00|7:1.00|8:1.00|9:1.00|10:1.00|11:1.00|12:1.00|13:1.00|14:1.00|" +
        "15:1.00|16:1.00|17:1.00|18:1.00|19:1.00|20:1.00|21:1.10|22:1.00|23:1.00|24:1.00|25:1.00|26:1.00|27:1.00|28:1.00|" +
        "29:0.80|30:1.00|31:0.80|32:0.80|33:0.80|34:0.90|35:0.95|36:0.90|37:1.00|38:1.00|39:1.00|40:1.00|41:1.05|42:1.10|" +
        "43:1.10|44:1.10|45:1.10|46:1.15|47:1.15|48:1.15|49:1.05|50:1.15|51:0.90|52:1.00|53:1.00|54:1.00|55:1.05|56:1.05|" +
        "57:0.92|58:1.00|59:1.05|60:1.05|61:0.92|62:1.10|63:1.15|64:1.10|65:1.10|66:1.15|67:1.20|68:1.20|69:1.20|70:1.25|" +
        "71:1.25|72:1.25|73:1.25|74:1.25|75:1.10|76:1.40|77:1.10|78:1.40|79:1.40|80:1.10|81:1.20|82:1.40|83:1.20|84:1.25|" +
        "85:1.25|86:1.10|87:1.40|88:1.10|89:1.40|90:1.40|91:1.10|92:1.20|93:1.40|94:1.20|95:1.50|96:1.40|97:1.40|98:1.10|" +
        "99:1.20|100:1.40|101:1.20|102:1.50|103:1.50|104:1.40|105:1.10|106:1.20|107:1.40|108:1.20|109:1.50|110:1.20|" +
        "111:1.50";

    /// <summary>Level index : factor of the enemy count - factor of enemy health.</summary>
    public const string EnemyDifficultyMultipliers =
        "0:1.5-1.5|1:1.01-1.01|2:1.01-1.01|3:1.01-1.01|4:1.01-1.01|5:1.01-1.01|6:1.01-1.01|7:1.01-1.01|8:1.01-1.01|" +
        "9:1.2-1.2|10:1.2-1.2|11:1.1-2.01|12:1.2-1.2|13:1.3-1.4|14:1.2-1.2|15:1.2-1.01|16:1.51-1.01|17:1.01-1.2|" +
        "18:1.01-1.01|19:1.25-1.25|20:1.01-1.01|21:1.25-1.25|22:1.01-1.01|23:0.5-0.5|24:1.01-1.01|25:1.01-1.01|" +
        "26:1.01-1.01|27:1.01-1.01|28:1.01-1.01|29:0.8-0.8|30:1.01-1.01|31:1.01-1.01|32:1.01-1.01|33:1.05-1.01|" +
        "34:1.05-1.01|35:1.05-1.05|36:1.05-1.05|37:1.1-1.05|38:1.1-1.1|39:1.01-1.01|40:1.1-1.1|41:1.45-2|42:1.5-1.75|" +
        "43:1.5-1.75|44:1.5-2.25|45:1.45-1.75|46:1.45-1.5|47:1.45-1.5|48:1.45-1.5|49:1.25-1.5|50:1.25-1.5|51:1.5-1.5|" +
        "52:1.2-1.5|53:1.5-1.5|54:1.5-1.5|55:1.2-1.2|56:1.2-1.2|57:1.5-1.5|58:1.5-1.5|59:1.5-1.5|60:1.5-1.5|61:1.55-1.5|" +
        "62:1.5-1.5|63:1.6-1.6|64:1.6-1.6|65:1.6-1.6|66:1.6-1.6|67:1.65-1.65|68:1.65-1.65|69:1.65-1.65|70:1.65-1.65|" +
        "71:1.7-1.7|72:1.7-1.7|73:1.7-1.7|74:1.65-1.65|75:1.65-1.65|76:1.7-1.7|77:1.7-1.7|78:1.7-1.7|79:1.65-1.65|" +
        "80:1.65-1.65|81:1.7-1.7|82:1.7-1.7|83:1.7-1.7|84:1.65-1.65|85:1.65-1.65|86:1.7-1.7|87:1.7-1.7|88:1.7-1.7|" +
        "89:1.65-1.65|90:1.65-1.65|91:1.7-1.7|92:1.7-1.7|93:1.7-1.7|94:1.65-1.65|95:1.65-1.65|96:1.7-1.7|97:1.7-1.7|" +
        "98:1.7-1.7|99:1.65-1.65|100:1.65-1.65|101:1.7-1.7|102:1.7-1.7|103:1.7-1.7";

    public const string VehicleData = """
        [{"l":0,"t":"f","p":0}, {"l":3,"t":"f","p":0}, {"l":6,"t":"f","p":0}, {"l":9,"t":"f","p":0}, {"l":12,"t":"f","p":0}]
        """;

    public static readonly string IncludedCharacterIds = Ids((0, 30));

    /// <summary>Every weapon of the catalogue, in its order.</summary>
    public static string IncludedWeaponIds => _includedWeaponIds.Value;

    /// <summary>Every level of <c>content/levels</c>, by id.</summary>
    public static string IncludedLevelIds => _includedLevelIds.Value;

    public static readonly string CharacterRewardedCounts =
        IdList.Format(Enumerable.Range(0, 51).Select(id => id switch { >= 27 and <= 29 => -1, >= 45 => 2, _ => 1 }));

    public static readonly string WeaponPowerUpsData = JsonArray(
        """{"id":2,"d":2,"t":7,"lt":2,"v":100}""",
        """{"id":4,"d":2,"t":5,"lt":1.8,"v":30}""",
        """{"id":5,"d":2,"t":5,"lt":1.5,"v":40}""",
        """{"id":6,"d":2,"t":6,"lt":3,"v":20}""",
        """{"id":7,"d":2,"t":4,"lt":2.5,"v":15}""",
        """{"id":8,"d":3,"t":3,"lt":3,"v":22.5}""",
        """{"id":9,"d":2,"t":6,"lt":2,"v":25}""",
        """{"id":10,"d":3,"t":2,"lt":2,"v":30}""",
        """{"id":11,"d":5,"t":3,"lt":1.5,"v":40}""");

    /// <summary>
    /// The weapons' figures as the remote key that tunes them writes them, a record for each row of
    /// <c>content/catalogues/weapons.json</c>: the catalogue is their one source, so that with no remote value the start leaves
    /// each weapon as the catalogue made it.
    /// </summary>
    public static string WeaponData => _weaponData.Value;

    private static string JsonArray(params string[] items) => $"[{string.Join(',', items)}]";

    private static string Ids(params (int First, int Last)[] ranges) =>
        IdList.Format(ranges.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1)));
}
