namespace VelmoraSocial.Chat.Interface;

/// <summary>The client's own view of its connection, which is coarser than the platform socket's.</summary>
public enum WebSocketState
{
    Connecting,
    Open,
    Closing,
    Closed,
}
