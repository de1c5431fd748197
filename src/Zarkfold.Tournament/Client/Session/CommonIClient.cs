/*
 * Declares the login and the two profile updates as asynchronous calls. AuthenticateUser yields
 * the session whose token LumoraController then passes as authToken to either form of
 * UpdateUserDetails.
 */
namespace Lumora.Common;

/// <summary>The session requests: logging in and changing the profile.</summary>
public interface CommonIClient
{
    bool AutoRefreshSession { get; }
    string Host { get; }
    int Port { get; }
    string Scheme { get; }
    string ServerKey { get; }
    int Timeout { get; set; }

    Task<IApiSession> AuthenticateUser(
        string gameId, string userId, string? userName, string appSecret, string adId, bool isDebug);
    Task<IAPIUpdateUserData> UpdateUserDetails(string authToken, string name, int avatarId, string avatarGroup);
    Task<IAPIUpdateUserData> UpdateUserDetails(string authToken, string name, string avatarUrl);
}
