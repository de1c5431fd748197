namespace Zarkfold.Engine;

/// <summary>Shows one of several objects by the distance to the registered camera; beyond the last distance, none.</summary>
public sealed class DetailLevels(params (float MaxDistance, SceneObject Model)[] levels) : Component
{
    static DetailLevels() => ProcessState.OnReset(() => Viewer = null);

    public static Camera? Viewer { get; set; }

    /// <summary>While it is off, the level in view stays.</summary>
    public bool AutoSwitch { get; set; } = true;

    protected override void OnCreated() => Show(0);

    protected override void OnLateUpdate()
    {
        if (!AutoSwitch || Viewer == null)
            return;
        var distance = Vector3.Distance(Viewer.Transform.Position, Transform.Position);
        var level = 0;
        while (level < levels.Length && distance > levels[level].MaxDistance)
            level++;
        Show(level);
    }

    private void Show(int level)
    {
        for (var i = 0; i < levels.Length; i++)
            levels[i].Model.SetActive(i == level);
    }
}
