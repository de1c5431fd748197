using System.Text.Json.Serialization;

namespace Zarkfold.Game;

public sealed class CharacterDataModel
{
    public const string CharacterPathFormat = "Prefabs/Characters/CharacterVariations/{0}";
    public const string SpritePathFormat = "Sprites/CharacterThumbnails/CharacterThumbnail_{0}";

    /// <summary>Also the character's position in the catalogue.</summary>
    [JsonPropertyName("id")]
    public int ID { get; init; }

    public string Name { get; init; } = "";
    public CharacterType Type { get; init; }
    public Season ObtainableSeason { get; init; }

    /// <summary>The videos that unlock the character; -1 when none do.</summary>
    public int RewardedCount { get; set; } = 1;

    /// <summary>The file name of the model.</summary>
    public string Path => Name;

    public string PrefabResourcePath => AssetPath.Of(CharacterPathFormat, Path);
    public string ThumbnailResourcePath => AssetPath.Of(SpritePathFormat, Path);
}
