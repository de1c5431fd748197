using System.Collections;
using VelmoraSDK;
using VelmoraSocial.Tournament.Model;

namespace VelmoraSocial.Tournament.Network;

public sealed class TournamentManagerOps : SocialOps
{
    /// <summary>Hands over the raw reply. An error status calls neither callback.</summary>
    public IEnumerator GetTournamentInitialConfig(
        Action<GenericResponse<TournamentInitResponse>>? onResponse, Action<string>? onError) =>
        Post(Endpoint(SocialConst.TournamentInit, SocialConstDev.TournamentInit), new GeneralTournamentRequest(),
            NoTimeLimit, onResponse, onError, onFailedResponse: null);
}
