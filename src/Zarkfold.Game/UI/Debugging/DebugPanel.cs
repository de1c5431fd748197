using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>Opens and closes with F1. While it is open its rows follow the values that they show.</summary>
public sealed class DebugPanel : Component, IDebugPanel
{
    public event Action<bool>? VisibilityChanged;

    public required SceneObject Sheet { get; init; }
    public List<Action> Refreshers { get; } = [];

    public void Toggle()
    {
        Sheet.SetActive(!Sheet.IsActive);
        VisibilityChanged?.Invoke(Sheet.IsActive);
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.F1) || (Sheet.IsActive && Scenes.IsLoading))
            Toggle();
        if (Sheet.IsActive)
            Refreshers.ForEach(refresh => refresh());
    }
}
