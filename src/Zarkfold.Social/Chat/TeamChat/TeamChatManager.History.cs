using VelmoraSocial.Chat.Model;
using VelmoraSocial.Chat.Util;

namespace VelmoraSocial.Chat.TeamChat;

public sealed partial class TeamChatManager
{
    private const float HistoryTimeoutSeconds = 10;

    /// <summary>
    /// A page from this many messages on is sifted off the main loop: a server may send far more than it was asked for,
    /// and a walk over a hundred thousand messages would hold up a frame for tens of milliseconds.
    /// </summary>
    internal const int SiftedAsideCount = 1_000;

    private bool _isLoadingHistory;

    /// <summary>
    /// A page in the server's order, followed, for a leader or co-leader, by the pending join requests. Raises no message
    /// events. Empty while another page is loading; cancelled when the server does not answer in time. Of a page that holds
    /// more than <paramref name="limit"/> messages, only the newest by the message order are kept, each id once.
    /// </summary>
    public async Task<List<ChatMessage>> GetHistoryAsync(
        int limit = 100, string? fromMessageId = "", CancellationToken cancellationToken = default)
    {
        if (!RequireConnection() || _isLoadingHistory)
            return [];

        _isLoadingHistory = true;
        var page = new TaskCompletionSource<List<MessageContentPayload?>>();
        void HandleHistory(object? sender, HistoryReceivedEventArgs args) => CompletePage(page, args);
        _client.HistoryReceived += HandleHistory;
        try
        {
            var request = new { from_message_id = fromMessageId, limit, request_id = Guid.NewGuid().ToString() };
            var sending = _client.SendMessageAsync(_channelId, "history_requested", request);
            var joinRequests = GetJoinRequestsInParallel();
            await sending;

            var result = await NewestAsync(await WaitForPageAsync(page.Task, cancellationToken), limit);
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

    private static async Task<List<MessageContentPayload?>> WaitForPageAsync(
        Task<List<MessageContentPayload?>> page, CancellationToken cancellationToken)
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

    private void CompletePage(TaskCompletionSource<List<MessageContentPayload?>> page, HistoryReceivedEventArgs args)
    {
        if (args.ChannelId == _channelId)
            page.TrySetResult(args.History?.Messages ?? []);
    }

    /// <summary>
    /// The newest messages of the page that can be shown, as many as were asked for, in the page's order. Only those are
    /// converted on the main loop; a large page is sifted on another thread.
    /// </summary>
    private async Task<List<ChatMessage>> NewestAsync(List<MessageContentPayload?> payloads, int limit)
    {
        int[] picked;
        if (payloads.Count < SiftedAsideCount)
            picked = Newest(payloads, limit);
        else
        {
            using var work = PendingWork.Begin();
            picked = await Task.Run(() => Newest(payloads, limit));
        }

        var newest = new List<ChatMessage>(picked.Length);
        foreach (var index in picked)
        {
            if (ConvertPayloadToChatMessage(payloads[index]) is { } message)
                newest.Add(message);
        }
        return newest;
    }

    /// <summary>
    /// Where in the page the newest <paramref name="limit"/> messages are that can be shown: the latest by id, which is the
    /// order of <see cref="Messages"/> whatever order the server sends, and each id once, so that repeats take no room. A
    /// join request in the history may have been settled since; the team service knows which are pending. Touches nothing
    /// of the manager, so that it may run on any thread.
    /// </summary>
    internal static int[] Newest(List<MessageContentPayload?> payloads, int limit)
    {
        if (limit <= 0)
            return [];
        var ids = new HashSet<string?>();
        var shown = new List<(string? Id, int Index)>();
        for (var index = 0; index < payloads.Count; index++)
        {
            if (payloads[index] is { } payload && TypeOf(payload) != "join_request" && !ids.Contains(payload.Id)
                && Showable(payload) && ids.Add(payload.Id))
            {
                shown.Add((payload.Id, index));
            }
        }
        shown.Sort((a, b) => string.CompareOrdinal(b.Id, a.Id));
        return [.. shown.Take(limit).Select(message => message.Index).Order()];
    }

    private static bool Showable(MessageContentPayload payload)
    {
        try
        {
            return ConvertContent(payload) != null;
        }
        catch (Exception)
        {
            // What cannot be converted is not shown.
            return false;
        }
    }

    private void Merge(List<ChatMessage> page)
    {
        foreach (var help in MergePage(_messages, page, StringComparer.Ordinal, Order).OfType<HelpMessage>())
        {
            if (_helpedMessageIds.Contains(help.ID))
                help.Help();
        }
    }

    /// <summary>
    /// Adds to the sorted messages what of the page they do not hold yet, in one pass over them: an id is looked up in a
    /// set, never by walking the list. Returns what was added.
    /// </summary>
    internal static List<ChatMessage> MergePage(
        List<ChatMessage> shown, List<ChatMessage> page, IEqualityComparer<string?> sameId, IComparer<ChatMessage> order)
    {
        var ids = new HashSet<string?>(shown.Count + page.Count, sameId);
        var askers = new HashSet<string?>(sameId);
        foreach (var message in shown)
        {
            ids.Add(message.ID);
            if (message is JoinRequestMessage request)
                askers.Add(request.RequestingSocialId);
        }

        var added = new List<ChatMessage>(page.Count);
        foreach (var message in page)
        {
            // A join request gets a new id at every reading, so it is recognised by who asks.
            if (ids.Add(message.ID) && (message is not JoinRequestMessage request || askers.Add(request.RequestingSocialId)))
                added.Add(message);
        }
        MergeSorted(shown, added, order);
        return added;
    }
}
