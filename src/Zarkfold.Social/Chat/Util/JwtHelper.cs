/*
 * Builds the token from header, claims and signature, each in Base64Url and joined by dots.
 * GenerateJwtToken signs the first two parts exactly as they stand in the token. Claims supplies
 * the player, the game and the times, read from Time.Provider.
 */
using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace VelmoraSocial.Chat.Util;

/// <summary>Signs the HS256 JSON Web Token with which a player enters the chat.</summary>
public static class JwtHelper
{
    /// <summary>
    /// This is 360 days, or 31,104,000 seconds: a token issued at 1,000 expires at 31,105,000.
    /// </summary>
    private const long LifetimeSeconds = 360 * 24 * 60 * 60;

    private static ReadOnlySpan<byte> Header => """{"alg":"HS256","typ":"JWT"}"""u8;

    public static string GenerateJwtToken(string? velmoraId, string? gameId, string? gameSecret)
    {
        ArgumentNullException.ThrowIfNull(velmoraId);
        ArgumentNullException.ThrowIfNull(gameId);
        ArgumentNullException.ThrowIfNull(gameSecret);

        var signed = Base64Url.EncodeToString(Header) + "." + Base64Url.EncodeToString(Claims(velmoraId, gameId));

        // The server keys the signature with the secret's text, not with the bytes that its hexadecimal digits spell.
        var signature = HMACSHA256.HashData(Encoding.UTF8.GetBytes(gameSecret), Encoding.UTF8.GetBytes(signed));
        return signed + "." + Base64Url.EncodeToString(signature);
    }

    private static ReadOnlySpan<byte> Claims(string subject, string issuer)
    {
        var issuedAt = Time.Provider.GetUtcNow().ToUnixTimeSeconds();
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        json.WriteString("sub", subject);
        json.WriteString("iss", issuer);
        json.WriteNumber("iat", issuedAt);
        json.WriteNumber("exp", issuedAt + LifetimeSeconds);
        json.WriteEndObject();
        // The writer holds bytes back until it is flushed; without this the span below would miss
        // them.
        json.Flush();
        // The span points into the buffer's own array, which outlives the writer.
        return buffer.WrittenSpan;
    }
}
