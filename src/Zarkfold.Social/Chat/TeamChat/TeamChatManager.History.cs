using VelmoraSocial.Chat.Model;
using VelmoraSocial.Chat.Util;

namespace VelmoraSocial.Chat.TeamChat;

public sealed partial class TeamChatManager
{
    private const float HistoryTimeoutSeconds = 10;

    private bool _isLoadingHistory;

    /// <summary>
    /// A page in the server's order, followed, for a leader or co-leader, by the pending join requests. Raises no message
    /// events. Empty while another page is loading; cancelled when the server does not answer in time. Of a page that holds
    /// more than <paramref name="limit"/> messages, only the last, the newest, are kept.
    /// </summary>
    public async Task<List<ChatMessage>> GetHistoryAsync(
        int limit = 100, string? fromMessageId = "", CancellationToken cancellationToken = default)
    {
        if (!RequireConnection() || _isLoadingHistory)
            return [];

        _isLoadingHistory = true;
        var page = new TaskCompletionSource<List<ChatMessage>>();
        void HandleHistory(object? sender, HistoryReceivedEventArgs args) => CompletePage(page, args, limit);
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

    private void CompletePage(TaskCompletionSource<List<ChatMessage>> page, HistoryReceivedEventArgs args, int limit)
    {
        if (args.ChannelId != _channelId)
            return;

        try
        {
            page.TrySetResult(Newest(args.History?.Messages ?? [], limit));
        }
        catch (Exception error)
        {
            page.TrySetException(error);
        }
    }

    /// <summary>
    /// The last messages of the page, as many as were asked for, in the page's order. Only those are converted, so a server
    /// that sends far more than it was asked for costs little more than the reading.
    /// </summary>
    private List<ChatMessage> Newest(List<MessageContentPayload?> payloads, int limit)
    {
        var newest = new List<ChatMessage>(Math.Clamp(limit, 0, payloads.Count));
        for (var index = payloads.Count - 1; index >= 0 && newest.Count < limit; index--)
        {
            // A join request in the history may have been settled since; the team service knows which are pending.
            if (TypeOf(payloads[index]) != "join_request" && ConvertPayloadToChatMessage(payloads[index]) is { } message)
                newest.Add(message);
        }
        newest.Reverse();
        return newest;
    }

    /// <summary>Adds what is not shown yet, in one pass over the messages shown.</summary>
    private void Merge(List<ChatMessage> page)
    {
        var ids = new HashSet<string?>(_messages.Count + page.Count);
        var askers = new HashSet<string?>();
        foreach (var shown in _messages)
        {
            ids.Add(shown.ID);
            if (shown is JoinRequestMessage request)
                askers.Add(request.RequestingSocialId);
        }

        var added = new List<ChatMessage>(page.Count);
        foreach (var message in page)
        {
            // A join request gets a new id at every reading, so it is recognised by who asks.
            if (!ids.Add(message.ID) || (message is JoinRequestMessage request && !askers.Add(request.RequestingSocialId)))
                continue;

            added.Add(message);
            if (message is HelpMessage help && _helpedMessageIds.Contains(help.ID))
                help.Help();
        }
        MergeSorted(_messages, added, Order);
    }
}
