namespace Zarkfold.Game;

/// <summary>
/// Keeps each boss whole in the event's pictures, from its feet to the top of its head, from the arena's first sight, through
/// the run to the turret, while it comes and while it falls: the cameras come back in only once a fallen or split boss has
/// gone.
/// </summary>
public sealed class BossFraming : Component
{
    /// <summary>Where every boss is made.</summary>
    public required Transform SpawnPoint { get; init; }

    public required IReadOnlyList<VirtualCamera> Cameras { get; init; }

    protected override void OnLateUpdate()
    {
        foreach (var camera in Cameras)
            camera.KeptInFrame.Clear();
        for (var i = 0; i < SpawnPoint.ChildCount; i++)
        {
            if (SpawnPoint.GetChild(i).Object is not { IsDestroyed: false } item || item.Get<BossEntity>() is not { } boss)
                continue;
            var bounds = boss.RunningBounds;
            foreach (var camera in Cameras)
                camera.KeptInFrame.Add(bounds);
        }
    }
}
