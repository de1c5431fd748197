namespace Zarkfold.Game;

/// <summary>Keeps each boss that is still coming whole in the fight's pictures, from its feet to the top of its head.</summary>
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
            if (SpawnPoint.GetChild(i).Object.Get<BossEntity>() is not { IsAlive: true } boss)
                continue;
            var bounds = boss.RunningBounds;
            foreach (var camera in Cameras)
                camera.KeptInFrame.Add(bounds);
        }
    }
}
