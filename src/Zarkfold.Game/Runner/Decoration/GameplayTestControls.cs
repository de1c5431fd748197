using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>The space key sets the test scene up again.</summary>
public sealed class GameplayTestControls : Component
{
    public const string SceneName = "GameplayTest";

    [Inject] private readonly SceneManager _sceneManager = null!;

    protected override void OnUpdate()
    {
        if (!Input.WentDown(Key.Space))
            return;
        Tweens.KillAll();
        _sceneManager.LoadScene(SceneName);
    }
}
