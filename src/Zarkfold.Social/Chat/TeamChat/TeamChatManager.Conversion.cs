/*
 * Turns messages from their wire form into the objects the team chat works with. ConvertContent
 * picks the class by type and fills in what is particular to it, then ConvertPayloadToChatMessage
 * adds the id, sender and times and restores the player's own help mark. Player-written names and
 * texts are cut on the way.
 */
using VelmoraSocial.Chat.Model;
using VelmoraSocial.Team;

namespace VelmoraSocial.Chat.TeamChat;

public sealed partial class TeamChatManager
{
    /// <summary>
    /// The invariant culture matters: "KICK" becomes "kick" everywhere, while Turkish rules would
    /// give a dotless i that matches no case. A missing payload or type gives null.
    /// </summary>
    private static string? TypeOf(MessageContentPayload? payload) => payload?.PayloadType?.ToLowerInvariant();

    /// <summary>
    /// The order decides: an administrator's id is shown even if a name came with it, then a
    /// missing or empty name becomes "Unknown", and only other names are cut.
    /// </summary>
    private static string SenderNameOf(MessageContentPayload payload) => payload switch
    {
        { SenderId: "dashboard-admin" or "system-admin" } => payload.SenderId,
        { SenderName: null or "" } => "Unknown",
        _ => Name(payload.SenderName)!,
    };

    /// <summary>What players write is cut to what a screen shows, as every service's texts are.</summary>
    private static string? Name(string? text) => ServiceTexts.Within(text, ServiceTexts.Shown.Name);

    /// <summary>
    /// Creates the message class the caller names, which sets its own type in its constructor. Only
    /// the two names are cut; ids and pictures pass unchanged.
    /// </summary>
    private static T ToMemberAction<T>(MemberActionData data) where T : MemberActionMessage, new() => new()
    {
        SocialId = data.SocialId,
        PlayerName = Name(data.PlayerName),
        ProfilePicture = data.ProfilePicture,
        TargetSocialId = data.TargetSocialId,
        TargetPlayerName = Name(data.TargetPlayerName),
        TargetProfilePicture = data.TargetProfilePicture,
    };

    /// <summary>Null for a type that this client does not know, and for a known one that lacks its data.</summary>
    private ChatMessage? ConvertPayloadToChatMessage(MessageContentPayload? payload)
    {
        try
        {
            // The type and its data must agree: a "kick" payload that holds only text_message
            // matches no case, so the result is null.
            if (payload is null || ConvertContent(payload) is not { } message)
                return null;

            message.ID = payload.Id;
            message.Sender = new TeamMember
            {
                id = payload.SenderId,
                name = SenderNameOf(payload),
                profilePicture = payload.SenderProfilePicture,
            };
            message.CreatedAt = payload.CreatedAt;
            message.UpdatedAt = payload.UpdatedAt;
            // The converted message is a new object with IsHelpedByMe false, so the mark is
            // restored from the remembered ids; otherwise a server update would make the player's
            // help seem undone.
            if (message is HelpMessage help && _helpedMessageIds.Contains(payload.Id))
                help.Help();
            return message;
        }
        catch (Exception error)
        {
            // An error gives null like an unknown type does, so callers have one case to check,
            // and the log tells the two apart.
            _channelLog.Error("Error converting payload to chat message: " + error.Message);
            return null;
        }
    }

    /// <summary>Touches nothing of the manager, so that it may run on any thread.</summary>
    private static ChatMessage? ConvertContent(MessageContentPayload payload) => (TypeOf(payload), payload.SpecificPayload) switch
    {
        ("text", { TextMessage: { } text }) => new TextMessage
        {
            Text = ServiceTexts.Within(text, ServiceTexts.Shown.Message),
        },
        ("help_request", { HelpRequest: { } help }) => new HelpMessage(help.Requested)
        {
            Received = help.Received,
            Senders = help.Senders ?? [],
        },
        ("reward", { Reward: { } reward }) => new RewardMessage
        {
            RewardId = reward.RewardId,
            MaxReceiver = reward.MaxReceiver,
            Receivers = reward.Receivers ?? [],
        },
        ("join_request", { JoinRequest: { } request }) => new JoinRequestMessage
        {
            RequestingSocialId = request.SocialId,
            RequestingPlayerName = Name(request.PlayerName),
            RequestingProfilePicture = request.ProfilePicture,
        },
        ("join_accept", { JoinAccept: { } accept }) => ToMemberAction<JoinAcceptMessage>(accept),
        ("join_reject", { JoinReject: { } reject }) => ToMemberAction<JoinRejectMessage>(reject),
        ("kick", { Kick: { } kick }) => ToMemberAction<KickMessage>(kick),
        _ => null,
    };
}
