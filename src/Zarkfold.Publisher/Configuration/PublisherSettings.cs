using System.Text.Json;

namespace VelmoraSDK;

/// <summary>The publisher's section of the settings file. The defaults need no server.</summary>
public sealed record PublisherSettings
{
    /// <summary>Where events are posted: a host name (reached over HTTPS) or a base address. Null keeps them local.</summary>
    public string? Host { get; init; }

    public string GameId { get; init; } = "";

    /// <summary>Signs requests. It must never reach a log.</summary>
    public string GameSecret { get; init; } = "";

    /// <summary>Whether the tagged log is written to the game's log.</summary>
    public bool Logging { get; init; }

    /// <summary>Whether audio output is reset after ads, for devices that lose it.</summary>
    public bool SoundFix { get; init; }

    /// <summary>
    /// The open response ("ad_config", "internal_config", "segment_config", "dynamic_events", "user_tag"). It stays
    /// unparsed here because a malformed one must fall back to the defaults, not refuse the whole file.
    /// </summary>
    public JsonElement? OpenResponse { get; init; }

    public override string ToString() => $"{nameof(PublisherSettings)} {{ Host = {Host} }}";
}
