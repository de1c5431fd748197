using VelmoraSDK;
using VelmoraSocial.Core;
using VelmoraSocial.Model;
using VelmoraSocial.Team.Model;
using VelmoraSocial.Team.Model.Request;
using VelmoraSocial.Team.Model.Response;

namespace VelmoraSocial.Team.Network;

/// <summary>One operation for each team endpoint. An empty answer completes its task with no record.</summary>
public sealed class TeamOps : GenericResponseOps
{
    private const string Tag = "TEAM";

    public Task<Player?> GetPlayerAsync() =>
        MakeRequestAsync<Player>(Endpoint(SocialConst.PlayerEp, SocialConstDev.PlayerEp), new PlayerRequest());

    public Task<TeamsListResponse?> SuggestTeamsAsync() =>
        MakeRequestAsync<TeamsListResponse>(Endpoint(SocialConst.GetTeamsEp, SocialConstDev.GetTeamsEp),
            new SuggestTeamsRequest { Level = MetaDataUtils.GetInstance().GetCurrentLevel() });

    public Task<TeamsListResponse?> SearchTeamsAsync(string searchTerm) =>
        MakeRequestAsync<TeamsListResponse>(Endpoint(SocialConst.SearchTeamsEp, SocialConstDev.SearchTeamsEp),
            new SearchTeamsRequest { SearchTerm = searchTerm });

    public Task<TeamResponse?> GetTeamAsync(string? teamId) =>
        MakeRequestAsync<TeamResponse>(Endpoint(SocialConst.GetTeamDetailEp, SocialConstDev.GetTeamDetailEp),
            new GetTeamRequest { TeamId = teamId });

    public Task<TeamResponse?> CreateTeamAsync(CreateTeamRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoint(SocialConst.CreateTeamEp, SocialConstDev.CreateTeamEp), request);

    public Task<TeamResponse?> JoinTeamAsync(JoinTeamRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoint(SocialConst.JoinTeamEp, SocialConstDev.JoinTeamEp), request);

    public Task<TeamResponse?> LeaveTeamAsync(LeaveTeamRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoint(SocialConst.LeaveTeamEp, SocialConstDev.LeaveTeamEp), request);

    public Task<TeamResponse?> UpdateTeamAsync(UpdateTeamRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoint(SocialConst.UpdateTeamEp, SocialConstDev.UpdateTeamEp), request);

    public Task<TeamResponse?> PromoteMemberAsync(PromoteMemberRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoint(SocialConst.PromoteTeamMemberEp, SocialConstDev.PromoteTeamMemberEp), request);

    public Task<TeamResponse?> DemoteMemberAsync(DemoteMemberRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoint(SocialConst.DemoteTeamMemberEp, SocialConstDev.DemoteTeamMemberEp), request);

    public Task<TeamResponse?> KickMemberAsync(KickMemberRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoint(SocialConst.KickTeamMemberEp, SocialConstDev.KickTeamMemberEp), request);

    public Task<JoinRequestsResponse?> GetJoinRequestsAsync(JoinRequestsRequest request) =>
        MakeRequestAsync<JoinRequestsResponse>(Endpoint(SocialConst.JoinRequestsEp, SocialConstDev.JoinRequestsEp), request);

    public Task<PlayerJoinRequestsResponse?> GetPlayerJoinRequestsAsync(PlayerJoinRequestsRequest request) =>
        MakeRequestAsync<PlayerJoinRequestsResponse>(
            Endpoint(SocialConst.PlayerJoinRequestsEp, SocialConstDev.PlayerJoinRequestsEp), request);

    public Task AcceptJoinRequestAsync(AcceptJoinRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoint(SocialConst.AcceptJoinEp, SocialConstDev.AcceptJoinEp), request);

    public Task RejectJoinRequestAsync(RejectJoinRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoint(SocialConst.RejectJoinEp, SocialConstDev.RejectJoinEp), request);

    public Task IncrementStat(IncrementStatRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoint(SocialConst.IncrementStatEp, SocialConstDev.IncrementStatEp), request);

    public async Task<bool> IsServerHealthyAsync()
    {
        try
        {
            var check = new TaskCompletionSource<(bool, string)>();
            var timeout = SocialUtils.RemoteInt("team_health_check_timeout", 5);
            SocialUtils.Start(CheckHealth(timeout, (passed, line) => check.TrySetResult((passed, line))));
            var (healthy, report) = await check.Task;
            if (healthy)
                VelmoraLog.Log(Tag, report);
            else
                VelmoraLog.LogError(Tag, report);
            return healthy;
        }
        catch (Exception exception)
        {
            VelmoraLog.LogError(Tag, "Health check exception: " + exception.Message);
            return false;
        }
    }

    private static Task<T?> MakeRequestAsync<T>(string url, SocialBaseData data) =>
        PostAsync<T>(url, data, SocialUtils.RemoteInt("team_base_timeout", 30));
}
