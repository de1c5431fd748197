/*
 * Carries connection changes and errors from the ChatClient to VelmoraChat and TeamChatManager.
 */
namespace VelmoraSocial.Chat.Model;

public sealed class ConnectionStatusEventArgs : EventArgs
{
    public bool IsConnected { get; set; }
    public string? Reason { get; set; }
}

public sealed class ErrorEventArgs : EventArgs
{
    public string? Title { get; set; }
    public string? Message { get; set; }
}
