namespace VelmoraSocial.Chat.Interface;

/// <summary>One websocket connection at a time: text out, whole messages in. Events arrive on the main loop.</summary>
public interface IWebSocketClient
{
    event Action? OnOpen;

    /// <summary>An open connection ended other than by <see cref="CloseAsync"/>. Raised once, with the reason.</summary>
    event Action<string>? OnClose;

    event Action<string>? OnError;
    event Action<byte[]>? OnMessage;

    WebSocketState State { get; }

    /// <summary>
    /// Never fails: a failed attempt shows as <see cref="OnError"/> and the closed state. An abandoned one ends at once in
    /// the closed state, without an event, so that the next attempt starts afresh.
    /// </summary>
    Task ConnectAsync(string url, IReadOnlyDictionary<string, string>? headers, CancellationToken abandoned = default);

    Task CloseAsync();

    Task SendTextAsync(string data);
}
