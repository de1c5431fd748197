/*
 * Adds the account and session requests to the client, using the same Get, Post and Read helpers
 * as the tournament calls but with plain bearer or Basic authorization in place of the tournament
 * headers.
 */
using System.Text;
using Lumora.Common;
using Lumora.Server;
using Lumora.Tourney.Data;

namespace Lumora.Tourney.Server;

public sealed partial class TournamentApiClient
{
    public Task HealthcheckAsync(string bearerToken) => Get("/healthcheck", SessionHeaders.Bearer(bearerToken));

    public Task<ApiAccount> GetAccountAsync(string bearerToken) =>
        Read<ApiAccount>(Get("/v2/account", SessionHeaders.Bearer(bearerToken)));

    public async Task<ApiSession> SessionRefreshAsync(
        string basicAuthUsername, string basicAuthPassword, ApiSessionRefreshRequest? body)
    {
        // Basic credentials are the name and password joined by a colon and encoded, so "ab" and
        // "cd" become "ab:cd" and then "YWI6Y2Q=".
        var credentials = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{basicAuthUsername}:{basicAuthPassword}"));
        var headers = new Dictionary<string, string> { ["Authorization"] = $"Basic {credentials}" };
        return await Read<ApiSession>(Post("/v1/account/session/refresh", headers, Required(body)));
    }

    public async Task SessionLogoutAsync(string bearerToken, ApiSessionLogoutRequest? body) =>
        await Post("/v1/session/logout", SessionHeaders.Bearer(bearerToken), Required(body));

    /// <summary>
    /// Runs while the arguments of Post are being built, so a null body throws before a request is
    /// sent.
    /// </summary>
    private static object Required(object? body) => body ?? throw new ArgumentException("'body' is required but was null.");
}
