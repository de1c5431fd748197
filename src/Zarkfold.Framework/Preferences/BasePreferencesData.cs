using System.Text.Json.Serialization;

namespace Holbrine.Framework;

/// <summary>The members of the player record that the framework itself needs.</summary>
public class BasePreferencesData
{
    [JsonPropertyName("isMusicEnabled")] public bool IsMusicEnabled { get; set; } = true;
    [JsonPropertyName("isSoundEnabled")] public bool IsSoundEnabled { get; set; } = true;
    [JsonPropertyName("isVibrationEnabled")] public bool IsVibrationEnabled { get; set; } = true;

    /// <summary>The number of the level that the player plays next; never below 1.</summary>
    [JsonPropertyName("levelIndex")]
    public int LevelIndex { get; set => field = Math.Max(value, 1); } = 1;

    /// <summary>
    /// Members, by their stored names, whose values hold only together: where one of them cannot be read in the newest
    /// copy of the record and is taken from an older one, the others come with it from the same copy.
    /// </summary>
    protected internal virtual IEnumerable<string[]> MembersKeptTogether() => [];
}
