/*
 * Builds the request URLs of one environment from its REST and chat hosts. SocialConst and
 * SocialConstDev each close the generic type over themselves, so each gets its own static state
 * and supplies its own hosts through Configured. URLs are put together anew on each read: the REST
 * ones chain from HealthCheckEp through Api to a feature's root, so a change to one of these moves
 * everything below it. ChatEp alone uses the chat host.
 */
namespace VelmoraSocial;

/// <summary>The URLs of one environment. Its hosts are fixed when the table is first used.</summary>
public abstract class EndpointTable<TTable> where TTable : IEndpointHosts
{
    /// <summary>
    /// Static in a generic type, so there is one copy per TTable and the two environments cannot
    /// overwrite each other's hosts.
    /// </summary>
    private static SocialHosts? _hosts;

    /// <summary>
    /// Runs once for each closed type. The registered callback clears the hosts, so the next URL
    /// read after it takes the settings afresh.
    /// </summary>
    static EndpointTable() => ProcessState.OnReset(() => _hosts = null);

    /// <summary>
    /// The first read keeps the configured hosts; a later change to SocialSettings does not show
    /// here until the reset callback has run.
    /// </summary>
    private static SocialHosts Hosts => _hosts ??= TTable.Configured;

    public static string Api => HealthCheckEp + "/proxy/api/v1";

    public static string PlayerApi => Api + "/player";
    public static string PlayerEp => PlayerApi;
    public static string PlayerUp => PlayerApi + "/save";
    /// <summary>
    /// The braces are literal text, not interpolation: whoever uses this URL has to replace
    /// {socialId} first.
    /// </summary>
    public static string GetPlayerWithSocialIDEp => PlayerApi + "/{socialId}/detail";

    public static string LeaderboardEp => Api + "/leaderboard";
    /// <summary>
    /// LeaderboardOps.UpdateScore replaces {id} by exact match, so the placeholder must be spelled
    /// the same in both places.
    /// </summary>
    public static string PlayerScoreEp => LeaderboardEp + "/{id}/score";
    public static string BoardEp => LeaderboardEp + "/get_board_ext";
    public static string EventGroupEp => LeaderboardEp + "/get_group";
    public static string UserEp => LeaderboardEp + "/get_user";

    public static string TournamentEp => Api + "/tournament";
    public static string TournamentsAll => TournamentEp + "/all";
    public static string TournamentsMine => TournamentEp + "/mine";
    public static string TournamentsResult => TournamentEp + "/result";
    public static string TournamentAddScoreEp => TournamentEp + "/score";
    public static string TournamentAddScoresEp => TournamentEp + "/scores";
    public static string TournamentInit => TournamentEp + "/init";
    public static string TournamentGetBoardEp => TournamentEp + "/get_board";
    public static string TournamentJoinEp => TournamentEp + "/join";
    public static string TournamentClaimEp => TournamentEp + "/result/claim";
    public static string TournamentRefreshEp => TournamentEp + "/refresh";
    public static string TournamentGetStatesEp => TournamentEp + "/states";
    public static string TournamentAddMatchEp => TournamentEp + "/add_match";
    public static string TournamentListMatchesEp => TournamentEp + "/list_matches";

    public static string HonorWallEp => Api + "/honorwall";
    public static string HonorWallGrantEp => HonorWallEp + "/grant";

    public static string HealthCheckEp => "https://" + Hosts.Rest;

    public static string TeamEp => Api + "/team";
    public static string GetTeamsEp => TeamEp + "/suggest";
    public static string SearchTeamsEp => TeamEp + "/search";
    public static string GetTeamDetailEp => TeamEp + "/detail";
    public static string JoinTeamEp => TeamEp + "/join";
    public static string CreateTeamEp => TeamEp + "/create";
    public static string UpdateTeamEp => TeamEp + "/update";
    public static string LeaveTeamEp => TeamEp + "/leave";
    public static string PromoteTeamMemberEp => TeamEp + "/promote_member";
    public static string DemoteTeamMemberEp => TeamEp + "/demote_member";
    public static string KickTeamMemberEp => TeamEp + "/kick_member";
    public static string AcceptJoinEp => TeamEp + "/accept";
    public static string RejectJoinEp => TeamEp + "/reject";
    public static string JoinRequestsEp => TeamEp + "/join_requests";
    public static string PlayerJoinRequestsEp => TeamEp + "/player_join_requests";
    public static string ChatEp => "wss://" + Hosts.Chat + "/chat_server/api/v1";
    public static string IncrementStatEp => TeamEp + "/stat/increment";

    public static string GetInboxEp => Api + "/inbox/get";
    public static string InboxReadEp => Api + "/inbox/mark_as_read";
}
