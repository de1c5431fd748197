/*
 * Reads the unclaimed prizes from the reply's unclaimed field and gives an empty sequence when
 * that field is missing or null.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IAPIUnclaimedRewards
{
    IEnumerable<IAPIUnclaimedRewardObject> UnclaimedRewards { get; }
}

public sealed class APIUnclaimedRewards : IAPIUnclaimedRewards
{
    [JsonPropertyName("unclaimed")] public List<APIUnclaimedRewardObject>? _unclaimedRewards { get; set; }

    [JsonIgnore] public IEnumerable<IAPIUnclaimedRewardObject> UnclaimedRewards => _unclaimedRewards ?? [];
}
