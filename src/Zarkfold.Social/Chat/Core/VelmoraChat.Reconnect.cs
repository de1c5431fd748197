/*
 * Tries to restore a lost connection with growing pauses. The status handler sets the flag, zeroes
 * the count and starts StartReconnectionLoopAsync, whose ReconnectAsync waits and then calls
 * ConnectAsync. Once connected, the handler calls StopReconnection, which cancels the loop's
 * token. The newest token source marks which loop owns the flag and the count.
 */
using VelmoraSocial.Chat.Util;

namespace VelmoraSocial.Chat.Core;

public static partial class VelmoraChat
{
    private const int MaxReconnectionAttempts = 5;
    private const int ReconnectionBaseDelayMs = 2000;
    private const int ReconnectionMaxDelayMs = 30000;

    private static bool _isAttemptingReconnection;
    private static int _reconnectionAttempts;
    private static CancellationTokenSource? _reconnectionCts;
    private static bool _explicitDisconnect;

    /// <summary>
    /// Asked both before and after each pause, because a connection can be opened or begun
    /// elsewhere while the loop waits.
    /// </summary>
    private static bool IsReconnectionNeedless => IsOpen || _explicitDisconnect || _isConnecting;

    private static string ReconnectionConditions =>
        $"Open={IsOpen}, ExplicitDisconnect={_explicitDisconnect}, IsConnecting={_isConnecting}";

    /// <summary>
    /// Leaves the cancelled source in place, so the stopped loop still counts as the newest and
    /// finishes its own clean-up.
    /// </summary>
    private static void StopReconnection()
    {
        _isAttemptingReconnection = false;
        _reconnectionAttempts = 0;
        _reconnectionCts?.Cancel();
    }

    private static async Task StartReconnectionLoopAsync()
    {
        var older = _reconnectionCts;
        // The new source is stored before the older one is cancelled: cancelling may resume the
        // older loop at once, and it must already see that it has been replaced.
        var own = _reconnectionCts = new CancellationTokenSource();
        older?.Cancel();
        _log.Info("Starting Reconnection Loop.");
        try
        {
            await ReconnectAsync(own.Token);
        }
        catch (OperationCanceledException)
        {
            _log.Info("Reconnection delay task was cancelled.");
        }
        catch (Exception error)
        {
            _log.Error("Error in reconnection loop: " + error.Message);
        }

        // The flag and the count belong to the newest process.
        if (own != _reconnectionCts)
            return;
        _isAttemptingReconnection = false;
        // Five failed attempts leave the count at 5, while a successful connection has zeroed it
        // through StopReconnection.
        if (_reconnectionAttempts >= MaxReconnectionAttempts)
            _log.Error("Max reconnection attempts reached. Stopping reconnection process.");
    }

    private static async Task ReconnectAsync(CancellationToken token)
    {
        while (_reconnectionAttempts < MaxReconnectionAttempts && !token.IsCancellationRequested)
        {
            if (IsReconnectionNeedless)
            {
                _log.Info("Reconnection loop stopping: " + ReconnectionConditions);
                return;
            }

            var attempt = ++_reconnectionAttempts;
            // The pause doubles up to the limit: 2000, 4000, 8000 and 16000 ms, then 30000 in
            // place of 32000 for the fifth attempt.
            var delayMs = Math.Min(ReconnectionBaseDelayMs << (attempt - 1), ReconnectionMaxDelayMs);
            _log.Info($"Reconnection attempt {attempt}/{MaxReconnectionAttempts}. Waiting {delayMs}ms.");
            await FrameTimeout.Delay(delayMs / 1000f, token);
            if (token.IsCancellationRequested || IsReconnectionNeedless)
            {
                _log.Info($"Reconnection loop stopping after delay: Cancelled={token.IsCancellationRequested}, "
                    + ReconnectionConditions);
                return;
            }

            _log.Info($"Reconnection Loop: Attempting ConnectAsync (attempt {attempt}).");
            if (await ConnectAsync())
            {
                _log.Info("Reconnection Loop: ConnectAsync reported success.");
                return;
            }

            _log.Info($"Reconnection Loop: ConnectAsync attempt {_reconnectionAttempts} failed.");
        }
    }
}
