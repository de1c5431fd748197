using VelmoraSocial.Chat.Model;
using VelmoraSocial.Chat.Util;

namespace VelmoraSocial.Chat.TeamChat;

public sealed partial class TeamChatManager
{
    private const float HistoryTimeoutSeconds = 10;

    private bool _isLoadingHistory;

    /// <summary>
    /// A page in the server's order, followed, for a leader or co-leader, by the pending join requests. Raises no message
    /// events. Empty while another page is loading; cancelled when the server does not answer in time.
    /// </summary>
    public async Task<List<ChatMessage>> GetHistoryAsync(
        int limit = 100, string? fromMessageId = "", CancellationToken cancellationToken = default)
    {
        if (!RequireConnection() || _isLoadingHistory)
            return [];

        _isLoadingHistory = true;
        var page = new TaskCompletionSource<List<ChatMessage>>();
        void HandleHistory(object? sender, HistoryReceivedEventArgs args) => CompletePage(page, args);
        _client.HistoryReceived += HandleHistory;
        try
        {
            var request = new { from_message_id = fromMessageId, limit, request_id = Guid.NewGuid().ToString() };
            var sending = _client.SendMessageAsync(_channelId, "history_requested", request);
            var joinRequests = GetJoinRequestsInParallel();
            await sending;

            var result = await WaitForPageAsync(page.Task, cancellationToken);
            result.AddRange(await joinRequests);
            Merge(result);
            return result;
        }
        catch (OperationCanceledException error)
        {
            _log.Info("History request canceled: " + error.Message);
            throw;
        }
        catch (Exception error)
        {
            OnError?.Invoke("History Error", "Failed to get message history: " + error.Message);
            return [];
        }
        finally
        {
            _client.HistoryReceived -= HandleHistory;
            _isLoadingHistory = false;
        }
    }

    private static async Task<List<ChatMessage>> WaitForPageAsync(
        Task<List<ChatMessage>> page, CancellationToken cancellationToken)
    {
        using var timeout = new FrameTimeout(HistoryTimeoutSeconds, cancellationToken);
        try
        {
            return await page.WaitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            _log.Info("History request timed out");
            throw;
        }
    }

    private void CompletePage(TaskCompletionSource<List<ChatMessage>> page, HistoryReceivedEventArgs args)
    {
        if (args.ChannelId != _channelId)
            return;

        try
        {
            // A join request in the history may have been settled since; the team service knows which are pending.
            var messages = (args.History?.Messages ?? [])
                .Where(payload => TypeOf(payload) != "join_request")
                .Select(ConvertPayloadToChatMessage)
                .OfType<ChatMessage>();
            page.TrySetResult([.. messages]);
        }
        catch (Exception error)
        {
            page.TrySetException(error);
        }
    }

    private void Merge(List<ChatMessage> page)
    {
        foreach (var message in page)
        {
            // A join request gets a new id at every reading, so it is recognised by who asks.
            if (IndexOf(message.ID) >= 0 || (message is JoinRequestMessage request && IsShown(request)))
                continue;

            _messages.Add(message);
            if (message is HelpMessage help && _helpedMessageIds.Contains(help.ID))
                help.Help();
        }

        _messages.Sort(CompareMessages);
    }
}
