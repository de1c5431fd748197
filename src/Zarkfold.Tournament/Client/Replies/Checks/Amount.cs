using System.Text.Json;
using System.Text.Json.Serialization;
using Lumora.Server;

namespace Lumora.Tourney.Data;

/// <summary>
/// A fee that the player will be charged. A negative one would move money the wrong way, so the whole reply is refused
/// like an error that the service reports; one beyond 32 bits does not read at all. Amounts that are only shown pass as
/// they are, and a prize is checked where it is paid (<see cref="Paid"/>).
/// </summary>
public sealed class Amount : JsonConverter<int>
{
    public const string Refusal = "The tournament service sent an amount that is out of range.";

    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var amount))
            throw new JsonException("Expected a whole number of 32 bits.");
        return amount >= 0 ? amount : throw new LumoraException(LumoraException.NoErrorCode, Refusal);
    }

    /// <summary>Refuses a reply that would pay a negative prize.</summary>
    public static T Paid<T>(T reply, IApiRewardObject prize) =>
        prize.Virtual.Value >= 0 && prize.InGame.Value >= 0
            ? reply
            : throw new LumoraException(LumoraException.NoErrorCode, Refusal);

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
