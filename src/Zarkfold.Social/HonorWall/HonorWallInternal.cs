/*
 * Starts the routines that HonorWallOps builds and routes their outcomes for HonorWall. An answer
 * goes through HandleResponse, whose errors go to onError rather than onFailed; a failed
 * WebRequest reaches onFailed through WithMessage.
 */
using VelmoraSocial.Core;

namespace VelmoraSocial.HonorWall;

/// <summary>Splits the outcome of an honor request into success, the server's refusal and a transport error.</summary>
internal sealed class HonorWallInternal : SocialDataStore
{
    private static readonly HonorWallInternal _instance = new();

    private readonly HonorWallOps _honorWallOps = new();

    public static HonorWallInternal GetInstance() => _instance;

    public void GetHonors(Action<HonorWallResponse?>? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        SocialUtils.Start(_honorWallOps.GetHonors(
            response => HandleResponse(response, onSuccess, onError), WithMessage(onFailed), onError));

    /// <summary>
    /// The grant answer has no content, so it is dropped and the caller's callback takes no
    /// argument.
    /// </summary>
    public void GrantHonor(int honorId, Action? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        SocialUtils.Start(_honorWallOps.GrantHonor(
            honorId, response => HandleResponse(response, _ => onSuccess?.Invoke(), onError), WithMessage(onFailed), onError));
}
