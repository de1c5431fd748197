using System.Collections;
using VelmoraSDK;
using VelmoraSocial.Core;
using VelmoraSocial.Model;

namespace VelmoraSocial;

/// <summary>The two requests about the local player.</summary>
public class SocialOps : GenericResponseOps
{
    public IEnumerator GetPlayer(Action<GenericResponse<Player>>? onResponse, Action<string>? onError) =>
        Post(Endpoint(SocialConst.PlayerEp, SocialConstDev.PlayerEp), new PlayerRequest(),
            SocialUtils.RemoteInt("social_player_timeout", 5), onResponse, onError, WithMessage(onError));

    public IEnumerator UpdatePlayer(Player player, Action<GenericResponse<Player>>? onResponseSuccess,
        Action<WebRequest>? onFailedResponse, Action<string>? onError) =>
        Post(Endpoint(SocialConst.PlayerUp, SocialConstDev.PlayerUp), new PlayerUpdateRequest(player),
            NoTimeLimit, onResponseSuccess, onError, onFailedResponse);
}
