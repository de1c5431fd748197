/*
 * Describes a boss that can be fought, and sorts lists of them from the last Index to the first.
 */
using System.Text.Json.Serialization;

namespace Zarkfold.Game;

public sealed class BossModel : IComparable<BossModel>
{
    public string BossPrefabPath { get; set; } = "";
    public string AvatarImagePath { get; set; } = "";
    public int Health { get; set; }
    public int Reward { get; set; }

    /// <summary>
    /// Not read from JSON, so it stays 0 until code assigns it.
    /// </summary>
    [JsonIgnore]
    public int Index { get; set; }

    /// <summary>Orders by <see cref="Index"/>, highest first.</summary>
    public int CompareTo(BossModel? other) => other?.Index.CompareTo(Index) ?? 1;
}
