/*
 * Keeps _messages in step with the channel's events and raises the manager's own events. The
 * client's handlers drop what belongs to another channel and run the matching Apply method under
 * Guard, which logs an exception instead of letting it reach the client. The Apply methods change
 * the list first and announce afterwards, so a subscriber already finds the new state. Insertions
 * must leave the list in the order of CompareMessages, since MergeSorted relies on it.
 */
using VelmoraSocial.Chat.Model;
using VelmoraSocial.Team;

namespace VelmoraSocial.Chat.TeamChat;

public sealed partial class TeamChatManager
{
    /// <summary>Join requests come last. The rest is by id, so the server's ids must sort in the order of time.</summary>
    private static int CompareMessages(ChatMessage a, ChatMessage b)
    {
        // False sorts before true, which puts the requests last. Ids compare character by
        // character, so "m10" comes before "m9".
        var byKind = (a is JoinRequestMessage).CompareTo(b is JoinRequestMessage);
        return byKind != 0 ? byKind : string.CompareOrdinal(a.ID, b.ID);
    }

    /// <summary>The order of <see cref="Messages"/>.</summary>
    internal static readonly IComparer<ChatMessage> Order = Comparer<ChatMessage>.Create(CompareMessages);

    /// <summary>
    /// Puts the added messages into a list in <paramref name="order"/>: they are sorted among themselves, and then the two
    /// are merged in one pass, so that a page costs the length of the list and not its square.
    /// </summary>
    internal static void MergeSorted(List<ChatMessage> sorted, List<ChatMessage> added, IComparer<ChatMessage> order)
    {
        if (added.Count == 0)
            return;
        // This reorders the caller's own list, so it must be one the caller can spare.
        added.Sort(order);
        var merged = new List<ChatMessage>(sorted.Count + added.Count);
        var (old, fresh) = (0, 0);
        // On a tie the message already listed goes first. From 1, 4 and 2, 5 the loop takes 1, 2
        // and 4, and leaves 5 to the lines below.
        while (old < sorted.Count && fresh < added.Count)
            merged.Add(order.Compare(added[fresh], sorted[old]) < 0 ? added[fresh++] : sorted[old++]);
        merged.AddRange(sorted.Skip(old));
        merged.AddRange(added.Skip(fresh));
        // The same list object is refilled, because Messages exposes it directly.
        sorted.Clear();
        sorted.AddRange(merged);
    }

    private int IndexOf(string? id) => _messages.FindIndex(message => message.ID == id);

    private void Insert(ChatMessage message)
    {
        _messages.Add(message);
        _messages.Sort(CompareMessages);
    }

    private void HandleMessageCreated(object? sender, MessageCreatedEventArgs args)
    {
        if (args.ChannelId == _channelId)
            _channelLog.Guard("Error handling message created: ", () => ApplyCreated(args.Message));
    }

    private void HandleMessageUpdated(object? sender, MessageUpdatedEventArgs args)
    {
        if (args.ChannelId == _channelId)
            _channelLog.Guard("Error handling message updated: ", () => ApplyUpdated(args.Message));
    }

    private void HandleMessageDeleted(object? sender, MessageDeletedEventArgs args)
    {
        if (args.ChannelId == _channelId)
            _channelLog.Guard("Error handling message deleted: ", () => ApplyDeleted(args.DeletionInfo));
    }

    private void ApplyCreated(MessageContentPayload? payload)
    {
        // These three types are signals and do not enter the list; a join request only prompts a
        // new reading from the team service.
        switch (TypeOf(payload))
        {
            case "kick":
                OnPlayerKicked?.Invoke();
                TeamService.TriggerTeamLeft();
                return;
            case "join_request":
                RefreshJoinRequests();
                return;
            case "join_accept":
                TeamService.TriggerTeamJoined();
                return;
        }

        // A message whose id is already listed is ignored, so a repeated delivery raises no second
        // event.
        if (ConvertPayloadToChatMessage(payload) is not { } message || IndexOf(message.ID) >= 0)
            return;

        Insert(message);
        Announce(OnNewMessage, message);
        // A rejection settles a request, so the pending ones are read again to take it off the
        // list.
        if (message is JoinRejectMessage)
            RefreshJoinRequests();
    }

    private void ApplyUpdated(MessageContentPayload? payload)
    {
        _channelLog.Info("Message updated: " + payload?.Id);
        if (ConvertPayloadToChatMessage(payload) is not { } message)
            return;

        var index = IndexOf(message.ID);
        // The id is the same, so the new message can take the old one's slot without a sort. An
        // unknown one is inserted, yet still announced as an update.
        if (index >= 0)
            _messages[index] = message;
        else
            Insert(message);
        Announce(OnMessageUpdate, message);
    }

    private void ApplyDeleted(DeletedMessagePayload? deletion)
    {
        _channelLog.Info("Message deleted: " + deletion?.Id);
        // A missing payload and an unknown id both give -1, and then no event is raised.
        var index = deletion is null ? -1 : IndexOf(deletion.Id);
        if (index < 0)
            return;

        var message = _messages[index];
        _messages.RemoveAt(index);
        OnMessageDelete?.Invoke(message);
    }

    /// <summary>Raises the general event, then the one for the message's kind. A kick has none.</summary>
    private void Announce(Action<ChatMessage>? general, ChatMessage message)
    {
        // Updates pass through here too, so the event for the kind fires for them as well as for
        // new messages.
        general?.Invoke(message);
        switch (message)
        {
            case TextMessage text:
                OnTextMessageReceived?.Invoke(text);
                break;
            case HelpMessage help:
                OnHelpMessageReceived?.Invoke(help);
                break;
            case RewardMessage reward:
                OnRewardMessageReceived?.Invoke(reward);
                break;
            case JoinRequestMessage request:
                OnJoinRequestMessageReceived?.Invoke(request);
                break;
            case JoinAcceptMessage accept:
                OnJoinAcceptMessageReceived?.Invoke(accept);
                break;
            case JoinRejectMessage reject:
                OnJoinRejectMessageReceived?.Invoke(reject);
                break;
        }
    }
}
