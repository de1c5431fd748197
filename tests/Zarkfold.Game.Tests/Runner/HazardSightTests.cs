using Holbrine.Framework;

namespace Zarkfold.Game.Tests;

public sealed class HazardSightTests
{
    private const float Across = 0.25f;

    /// <summary>A stretch out of sight narrower than a runner is no place to die in unawares.</summary>
    private const float RunnerWidth = 0.75f;
    private const float RoadHalfWidth = 6f;

    /// <summary>Lava is drawn flat on the road, whatever the height of its deadly parts.</summary>
    private const float LavaSurface = 0.05f;

    private static readonly int _standing = Layers.Mask("Obstacle", "Obstacle_NoBulletCollision", "Gate");

    /// <summary>
    /// From the camera as it stands when the player enters a block, all that kills on that block and the next is in sight
    /// across its whole width: no tower, wall or gate row nearer the camera hides any part of its near edge.
    /// </summary>
    [Fact]
    public void NothingThatKillsIsHiddenFromTheStartOfTheBlockBefore()
    {
        using var game = new TestGame(new() { Remote = { ["IsBossEventFeatureActive"] = "false" } });
        var hidden = new List<string>();
        foreach (var index in Enumerable.Range(1, GameValues.IncludedLevelIds.Count))
        {
            game.Preferences.ChangeLevelIndex(index);
            game.Flow.ReloadScene();
            game.Driver.Until(GameScene.SceneName);
            hidden.AddRange(HiddenThings(game).Select(what => $"level {index}: {what}"));
        }
        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    private static IEnumerable<string> HiddenThings(TestGame game)
    {
        var offset = game.Player.Transform.Position.WithX(0) - game.Stage.MainCamera.Transform.Position;
        var blocks = Scenes.FindAll<RoadBlockEntity>().OrderBy(block => block.Number).ToList();
        var killers = Scenes.FindAll<Collider>().Where(each => !each.IsTrigger && DeadlyTouch.Of(each) != null).ToList();
        for (var i = 0; i < blocks.Count; i++)
        {
            var eye = new Vector3(0, game.Player.Transform.Position.Y, blocks[i].Transform.Position.Z) - offset;
            var end = i + 2 < blocks.Count ? blocks[i + 2].Transform.Position.Z : float.PositiveInfinity;
            foreach (var killer in killers.Where(each => each.Bounds.Min.Z >= blocks[i].Transform.Position.Z && each.Bounds.Min.Z < end))
            {
                if (HiddenStretch(eye, killer) is { } unseen)
                    yield return $"from block {i + 1}, {Name(killer)} of block {BlockOf(blocks, killer)} at x {unseen:0.0}";
            }
        }
    }

    /// <summary>Where a stretch of the near edge at least a runner wide is out of sight, its start.</summary>
    private static float? HiddenStretch(Vector3 eye, Collider killer)
    {
        float? start = null;
        foreach (var point in EdgePoints(killer))
        {
            if (Sees(eye, point, killer))
                start = null;
            else if ((start ??= point.X) <= point.X - RunnerWidth + 1e-3f)
                return start;
        }
        return null;
    }

    private static IEnumerable<Vector3> EdgePoints(Collider killer)
    {
        var box = killer.Bounds;
        var top = DeadlyTouch.Of(killer)!.Swallows ? LavaSurface : box.Max.Y - 0.05f;
        var (from, to) = (MathF.Max(box.Min.X, -RoadHalfWidth) + 0.05f, MathF.Min(box.Max.X, RoadHalfWidth) - 0.05f);
        for (var x = from; x <= to + 1e-3f; x += Across)
            yield return new Vector3(x, top, box.Min.Z + 0.05f);
    }

    private static bool Sees(Vector3 eye, Vector3 point, Collider killer)
    {
        var owner = DeadlyTouch.Of(killer)!.Transform;
        var distance = Vector3.Distance(eye, point);
        return !Physics.Raycast(eye, point - eye, out var hit, distance - 0.05f, _standing)
            || hit.Collider.Transform.IsUnder(owner) || owner.Parent is { } pit && hit.Collider.Transform.IsUnder(pit)
                && DeadlyTouch.Of(killer)!.Swallows

            // A hammer's head sweeps by, and what it hid is seen a moment later.
            || hit.Collider.GetInParents<HammerBlockEntity>() != null;
    }

    private static string Name(Collider killer) => DeadlyTouch.Of(killer)!.Object.Name;

    private static int BlockOf(List<RoadBlockEntity> blocks, Collider killer) =>
        blocks.Last(block => block.Transform.Position.Z <= killer.Bounds.Min.Z).Number;
}
