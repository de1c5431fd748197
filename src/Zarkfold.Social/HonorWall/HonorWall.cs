namespace VelmoraSocial.HonorWall;

/// <summary>The game's honors. A refusal and a transport error both reach the one error callback.</summary>
public sealed class HonorWall
{
    private readonly HonorWallInternal _honorWallInternal = HonorWallInternal.GetInstance();

    private HonorWall() { }

    public static HonorWall Instance { get; } = new();

    public void GetHonors(Action<HonorWallResponse?>? onSuccess, Action<string>? onError) =>
        _honorWallInternal.GetHonors(onSuccess, onError, onError);

    public void GrantHonor(int honorId, Action? onSuccess, Action<string>? onError) =>
        _honorWallInternal.GrantHonor(honorId, onSuccess, onError, onError);
}
