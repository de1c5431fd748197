/*
 * Holds one entry of the HonorWallResponse list; name, description and player_name pass through
 * text converters, while the other values get the serializer's default handling.
 */
using System.Text.Json.Serialization;
using Zarkfold.Engine;

namespace VelmoraSocial.HonorWall;

public sealed class Honor
{
    public int id { get; set; }
    [JsonConverter(typeof(NameText))] public string? name { get; set; }
    [JsonConverter(typeof(DescriptionText))] public string? description { get; set; }
    public string? social_id { get; set; }
    [JsonConverter(typeof(NameText))] public string? player_name { get; set; }
    public long unlocked_at { get; set; }
}
