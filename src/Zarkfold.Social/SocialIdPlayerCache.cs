using VelmoraSDK;
using VelmoraSocial.Core;
using VelmoraSocial.Model;

namespace VelmoraSocial;

/// <summary>Other players by social id, kept in memory. Callers receive the cached objects themselves.</summary>
internal sealed class SocialIdPlayerCache : GenericResponseOps
{
    private readonly Dictionary<string, Player> _cachedPlayers = [];

    public void GetPlayer(string socialId, Action<Player?>? onResponse, Action<string>? onFailed, Action<string>? onError,
        bool forceRefresh)
    {
        // No escaping makes these a path segment: the request would go to another endpoint.
        if (socialId is null or "" or "." or "..")
        {
            OnError("Invalid social id");
            return;
        }
        if (!forceRefresh && _cachedPlayers.TryGetValue(socialId, out var cached))
        {
            onResponse?.Invoke(cached);
            return;
        }
        var url = Endpoint(SocialConst.GetPlayerWithSocialIDEp, SocialConstDev.GetPlayerWithSocialIDEp)
            .Replace("{socialId}", Uri.EscapeDataString(socialId));
        SocialUtils.Start(Post<Player>(url, new PlayerRequest(), NoTimeLimit, OnAnswer, OnError, WithMessage(onFailed)));

        void OnAnswer(GenericResponse<Player> response)
        {
            if (response.data is not null)
                _cachedPlayers[socialId] = response.data;
            onResponse?.Invoke(response.data);
        }

        void OnError(string error)
        {
            VelmoraLog.LogError("Social", error);
            onError?.Invoke(error);
        }
    }
}
