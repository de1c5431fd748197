/*
 * Logs the player in and updates the profile. Both kinds of call end in Post, which resolves the
 * path against the base address, sends the body as JSON and parses the reply. AuthenticateUser
 * puts the user id in the bearer header, since the session token comes only with its reply, while
 * the profile updates take an auth token. An instance made without an address and adapter can be
 * built, but throws when a request is sent.
 */
using System.Globalization;
using KethraDebug;
using Lumora.Server;
using Lumora.Tourney.Connector;

namespace Lumora.Common;

/// <summary>Builds the two session requests. Neither their bodies nor their replies may be logged.</summary>
public sealed class CommonAPIClient()
{
    public const string SDKVersion = VantorSDKVersion.VersionString;

    /// <summary>
    /// Stays null, like _httpAdapter, when the parameterless constructor is used alone;
    /// NotConnected is then thrown on first use.
    /// </summary>
    private readonly Uri? _baseUri;
    private readonly IHttpAdapter? _httpAdapter;
    private readonly string _platform = DeviceIdentity.Platform;
    private string _appVersion = Device.Facts.AppVersion;

    public CommonAPIClient(Uri baseUri, IHttpAdapter httpAdapter, int timeout) : this() =>
        (_baseUri, _httpAdapter, Timeout) = (baseUri, httpAdapter, timeout);

    public IHttpAdapter HttpAdapter => _httpAdapter ?? throw NotConnected();

    /// <summary>In seconds.</summary>
    public int Timeout { get; set; }

    public Task<ApiSession> AuthenticateUser(
        string gameId, string userId, string? userName, string appSecret, string adId, bool isDebug)
    {
        // Reads the version again if it was empty at construction. This comes before the headers
        // and LoginData, so both carry the same value.
        if (string.IsNullOrEmpty(_appVersion))
            _appVersion = Device.Facts.AppVersion;

        var headers = SessionHeaders.Bearer(userId);
        headers["version"] = _appVersion;
        headers["platform"] = _platform;
        return Post<ApiSession>("/v1/authenticate", headers, new
        {
            gameid = gameId,
            gameuserid = userId,
            username = userName,
            appsecret = appSecret,
            logindata = LoginData(adId),
            test_user = isDebug ? "true" : "false",
        });
    }

    /// <summary>
    /// Identifies the avatar by group and index; the other overload sends a URL instead, and
    /// neither sends the fields of the other.
    /// </summary>
    public Task<APIUpdateUserData> updateUserDetailsOnServer(string authToken, string name, int avatarId, string avatarGroup) =>
        UpdateProfile(authToken, new { username = name, avatar_group_id = avatarGroup, avatar_index_id = avatarId });

    public Task<APIUpdateUserData> updateUserDetailsOnServer(string authToken, string name, string avatarUrl) =>
        UpdateProfile(authToken, new { username = name, avatar_url = avatarUrl });

    /// <summary>
    /// Returns JSON text that AuthenticateUser places as a string inside its own JSON body, so
    /// these fields are encoded twice.
    /// </summary>
    private string LoginData(string adId)
    {
        var (device, zone) = (Device.Facts, Time.Provider.LocalTimeZone);
        // The base offset leaves out daylight saving, and "c" writes it like "05:30:00" or
        // "-03:00:00" in any culture.
        var offset = zone.BaseUtcOffset.ToString("c", CultureInfo.InvariantCulture);
        Debug.LogInfo(
            $"Time Zone Info : DisplayName : {zone.DisplayName}  BaseUtcOffset : {offset} Id : {zone.Id}" +
            $"   StandardName : {zone.StandardName}");
        Debug.LogInfo(
            $"AppVersion : {_appVersion}  AndroidID : (hidden)  Advertising id : {adId} Timezone : {offset}" +
            $" DeviceName : {device.Name} DeviceManufacturer : {device.Model} Country : {zone.StandardName}");
        return WireJson.Write(new
        {
            platform = _platform,
            version = _appVersion,
            country = zone.StandardName,
            android_id = DeviceIdentity.UniqueId,
            advd_id = adId,
            timezone = offset,
            device_name = device.Name,
            device_manufacturer = device.Model,
            SDK_Version = SDKVersion,
        });
    }

    private Task<APIUpdateUserData> UpdateProfile(string authToken, object body) =>
        Post<APIUpdateUserData>("/v1/updateuserinfo", SessionHeaders.For(authToken, _appVersion, _platform), body);

    private async Task<T> Post<T>(string path, IReadOnlyDictionary<string, string> headers, object body)
    {
        // Checked before the adapter is used; as the method is async, the exception arrives
        // through the task.
        var uri = new Uri(_baseUri ?? throw NotConnected(), path);
        return WireJson.Read<T>(await HttpAdapter.SendAsync("POST", uri, headers, WireJson.ToBytes(body), Timeout));
    }

    /// <summary>
    /// Only builds the exception; the callers throw it, which lets it stand after a ?? operator.
    /// </summary>
    private static InvalidOperationException NotConnected() => new("This client was made without a service to talk to.");
}
