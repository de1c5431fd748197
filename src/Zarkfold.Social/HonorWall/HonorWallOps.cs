/*
 * Builds the POST routines for listing and granting honors, which HonorWallInternal passes to
 * SocialUtils.Start. Both URLs are evaluated before Endpoint is called, so the first request fixes
 * the hosts of both endpoint tables.
 */
using System.Collections;
using VelmoraSDK;
using VelmoraSocial.Core;
using VelmoraSocial.Model;

namespace VelmoraSocial.HonorWall;

public sealed class HonorWallOps : GenericResponseOps
{
    /// <summary>
    /// Post takes onError before onFailedResponse, the reverse of the parameter order here.
    /// </summary>
    public IEnumerator GetHonors(Action<GenericResponse<HonorWallResponse>>? onResponse,
        Action<WebRequest>? onFailedResponse, Action<string>? onError) =>
        Post(Endpoint(SocialConst.HonorWallEp, SocialConstDev.HonorWallEp), new SocialBaseData(),
            NoTimeLimit, onResponse, onError, onFailedResponse);

    public IEnumerator GrantHonor(int honorId, Action<GenericResponse<HonorWallGrantResponse>>? onResponse,
        Action<WebRequest>? onFailedResponse, Action<string>? onError) =>
        Post(Endpoint(SocialConst.HonorWallGrantEp, SocialConstDev.HonorWallGrantEp), new HonorWallGrantRequest { id = honorId },
            NoTimeLimit, onResponse, onError, onFailedResponse);
}
