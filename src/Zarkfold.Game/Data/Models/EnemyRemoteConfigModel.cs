using System.Globalization;

namespace Zarkfold.Game;

/// <summary>Factors on the number and the health of the enemies in a level's final fight.</summary>
public sealed class EnemyRemoteConfigModel
{
    /// <summary>
    /// Factors of 1 leave the enemies as they are, so a failed parse changes nothing for a caller
    /// that uses the model anyway.
    /// </summary>
    public static readonly EnemyRemoteConfigModel DEFAULT = new() { Count = 1, Health = 1 };

    public float Count { get; set; }
    public float Health { get; set; }

    /// <summary>Reads "count-health".</summary>
    public static bool TryParse(string text, out EnemyRemoteConfigModel model)
    {
        // "1.5-2" gives count 1.5 and health 2; further parts are ignored.
        model = text.Split('-') is [var first, var second, ..] && Factor(first) is { } count && Factor(second) is { } health
            ? new() { Count = count, Health = health }
            : DEFAULT;
        return model != DEFAULT;
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike on every device, and the finite check turns away
    /// "NaN" and infinities.
    /// </summary>
    private static float? Factor(string text) =>
        float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;
}
