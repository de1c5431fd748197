using System.Text.Json.Serialization;

namespace Zarkfold.Game;

/// <summary>The statistics of one level.</summary>
public sealed class LevelModel
{
    [JsonPropertyName("obstacles")] public int Obstacles { get; set; }
    [JsonPropertyName("towers")] public int Towers { get; set; }
    [JsonPropertyName("enemies")] public int Enemies { get; set; }
    [JsonPropertyName("enemy_health")] public int EnemyHealth { get; set; }
    [JsonPropertyName("blocks")] public int Blocks { get; set; }
}

/// <summary>A document of level statistics in play order, for designers; the game itself does not use it.</summary>
public sealed class LevelAnalyserModel
{
    [JsonPropertyName("levels")] public List<LevelModel> Levels { get; set; } = [];
}
