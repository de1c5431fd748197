namespace Zarkfold.Game;

/// <summary>Starts ads in a scene that can be entered without passing the intro.</summary>
public sealed class TovrinManagerAdHelper : Component
{
    [Inject] private readonly TovrinManager _tovrinManager = null!;

    protected override void OnStart() => _tovrinManager.InitializeAdvertisementAfterVelmoraSDKReady();
}
