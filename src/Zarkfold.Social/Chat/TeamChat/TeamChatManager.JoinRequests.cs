/*
 * Reads the team's pending join requests and turns them into chat messages, for a leader or
 * co-leader only. A history load takes them from GetJoinRequestsInParallel and merges them itself,
 * while RefreshJoinRequests replaces those in _messages and announces the newcomers. Both ways go
 * through FetchJoinRequestsAsync and log a failure instead of passing it on.
 */
using VelmoraSocial.Chat.Model;
using VelmoraSocial.Team;
using VelmoraSocial.Team.Model.Enum;

namespace VelmoraSocial.Chat.TeamChat;

public sealed partial class TeamChatManager
{
    private static JoinRequestMessage ToJoinRequestMessage(TeamMember request)
    {
        var ticks = Time.Provider.GetUtcNow().UtcTicks;
        return new JoinRequestMessage
        {
            ID = FormattableString.Invariant($"join_request_{request.id}_{ticks}"),
            RequestingSocialId = request.id,
            RequestingPlayerName = Name(request.name),
            RequestingProfilePicture = request.profilePicture,
            CreatedAt = ticks,
            UpdatedAt = ticks,
            Sender = new TeamMember { id = request.id, name = Name(request.name) },
        };
    }

    private bool IsShown(JoinRequestMessage request) =>
        _messages.OfType<JoinRequestMessage>().Any(shown => shown.RequestingSocialId == request.RequestingSocialId);

    /// <summary>Null when the team cannot be read, or the player is neither its leader nor a co-leader.</summary>
    private async Task<List<JoinRequestMessage>?> FetchJoinRequestsAsync()
    {
        var team = await TeamManager.GetTeam(_teamId ?? "");
        if (team.id is null || string.IsNullOrEmpty(_teamId) || _socialId == "")
            return null;

        var role = team.GetTeamMembers().Find(member => member.id == _socialId)?.role;
        if (role is not (TeamMemberRole.COLEADER or TeamMemberRole.LEADER))
            return null;
        // An empty list is not the same as null: in a refresh it clears the requests shown, while
        // null leaves them alone.
        return (await team.GetJoinRequestsAsync()).ConvertAll(ToJoinRequestMessage);
    }

    /// <summary>
    /// Catches its own errors, so a failed team call does not cost the history load its page.
    /// </summary>
    private async Task<List<ChatMessage>> GetJoinRequestsInParallel()
    {
        try
        {
            return [.. await FetchJoinRequestsAsync() ?? []];
        }
        catch (Exception error)
        {
            _log.Error("Error fetching join requests: " + error.Message);
            return [];
        }
    }

    /// <summary>
    /// Nobody awaits this task, so the method it starts has to catch its own exceptions.
    /// </summary>
    private void RefreshJoinRequests() => _ = RefreshJoinRequestsAsync();

    private async Task RefreshJoinRequestsAsync()
    {
        try
        {
            if (await FetchJoinRequestsAsync() is not { } pending)
                return;

            // Refreshes overlap, so nothing may be awaited between looking at the list and replacing its requests.
            var fresh = pending.FindAll(request => !IsShown(request));
            // The newcomers are picked before this, as afterwards each pending request would count
            // as shown. With A and B shown and B and C pending, A goes, B is swapped for its new
            // copy in silence, and only C is announced.
            _messages.RemoveAll(message => message is JoinRequestMessage);
            _messages.AddRange(pending);
            _messages.Sort(CompareMessages);
            foreach (var request in fresh)
                Announce(OnNewMessage, request);
        }
        catch (Exception error)
        {
            _channelLog.Error("Error refreshing join requests: " + error.Message);
        }
    }
}
