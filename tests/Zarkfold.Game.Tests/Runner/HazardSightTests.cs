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

    /// <summary>Steps of the gang towards a gate row, from which what waits behind the row is looked for.</summary>
    private const float Step = 1f;

    /// <summary>
    /// From the camera as it stands when the player enters a block, all that kills on that block and the next is in sight
    /// across its whole width: no tower, wall or gate row nearer the camera hides any part of its near edge. What kills on
    /// the block behind a gate row stays in sight all the way up to the row: a panel hides only while it is drawn solid, and
    /// the sum drawn over it hides whatever lies behind its letters.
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
        var sums = Scenes.FindAll<GateEntity>().Select(gate => gate.Label).Where(label => label.Object.IsActiveInHierarchy).ToList();
        var view = game.Stage.MainCamera.Transform.Rotation;
        bool Sees(Vector3 eye, Vector3 point, Collider killer) =>
            HazardSightTests.Sees(eye, point, killer) && !sums.Any(sum => Covers(sum, view, eye, point));
        var offset = game.Player.Transform.Position.WithX(0) - game.Stage.MainCamera.Transform.Position;
        var blocks = Scenes.FindAll<RoadBlockEntity>().OrderBy(block => block.Number).ToList();
        var killers = Scenes.FindAll<Collider>().Where(each => !each.IsTrigger && DeadlyTouch.Of(each) != null).ToList();
        for (var i = 0; i < blocks.Count; i++)
        {
            var eye = new Vector3(0, game.Player.Transform.Position.Y, blocks[i].Transform.Position.Z) - offset;
            var end = i + 2 < blocks.Count ? blocks[i + 2].Transform.Position.Z : float.PositiveInfinity;
            foreach (var killer in killers.Where(each => each.Bounds.Min.Z >= blocks[i].Transform.Position.Z && each.Bounds.Min.Z < end))
            {
                if (HiddenStretch(eye, killer, Sees) is { } unseen)
                    yield return $"from block {i + 1}, {Name(killer)} of block {BlockOf(blocks, killer)} at x {unseen:0.0}";
            }
        }
        foreach (var row in Scenes.FindAll<GateBlocksEntity>())
        {
            var at = row.Transform.Position.Z;
            var next = blocks.FindIndex(block => block.Transform.Position.Z > at);
            var end = next >= 0 && next + 1 < blocks.Count ? blocks[next + 1].Transform.Position.Z : float.PositiveInfinity;
            var behind = killers.Where(each => each.Bounds.Min.Z > at && each.Bounds.Min.Z < end).ToList();
            var own = blocks.FindLastIndex(block => block.Transform.Position.Z <= at);
            for (var z = blocks[Math.Max(own - 1, 0)].Transform.Position.Z; z < at - Step; z += Step)
            {
                var eye = new Vector3(0, game.Player.Transform.Position.Y, z) - offset;
                foreach (var killer in behind)
                {
                    if (HiddenStretch(eye, killer, Sees) is { } unseen)
                    {
                        yield return $"{at - z:0} before the gate row at {at:0}, {Name(killer)} of block "
                            + $"{BlockOf(blocks, killer)} at x {unseen:0.0}";
                        break;
                    }
                }
            }
        }
    }

    /// <summary>Where a stretch of the near edge at least a runner wide is out of sight, its start.</summary>
    private static float? HiddenStretch(Vector3 eye, Collider killer, Func<Vector3, Vector3, Collider, bool> sees)
    {
        float? start = null;
        foreach (var point in EdgePoints(killer))
        {
            if (sees(eye, point, killer))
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
        var (direction, from, left) = ((point - eye).Normalized, eye, Vector3.Distance(eye, point) - 0.05f);
        while (Physics.Raycast(from, direction, out var hit, left, _standing))
        {
            if (hit.Collider.Transform.IsUnder(owner) || owner.Parent is { } pit && hit.Collider.Transform.IsUnder(pit)
                && DeadlyTouch.Of(killer)!.Swallows

                // A hammer's head sweeps by, and what it hid is seen a moment later.
                || hit.Collider.GetInParents<HammerBlockEntity>() != null)
                return true;
            if (hit.Collider.Get<GateEntity>() is not { } gate || !gate.Renderer.SharedMaterial.IsSeeThrough)
                return false;

            // The road shows through the panel; a cast that starts inside a collider does not hit it again.
            (from, left) = (from + direction * (hit.Distance + 0.05f), left - hit.Distance - 0.05f);
        }
        return true;
    }

    /// <summary>
    /// Whether a sum's letters, with their outline, stand between the eye and the point. The sum faces the camera and is
    /// drawn over the panel, so the area that its text takes there hides what lies behind it.
    /// </summary>
    private static bool Covers(Label sum, Quaternion view, Vector3 eye, Vector3 point)
    {
        if (sum.PlainText.Length == 0)
            return false;
        var (centre, ahead) = (sum.Transform.Position, view.Rotate(Vector3.Forward));
        var along = Vector3.Dot(point - eye, ahead);
        var share = along == 0 ? -1f : Vector3.Dot(centre - eye, ahead) / along;
        if (share is <= 0f or >= 1f)
            return false;
        var offset = eye + (point - eye) * share - centre;
        var scale = sum.Transform.WorldScale.X;
        var half = (sum.TextSize / 2 + new Vector2(sum.Outline * sum.FontSize)) * scale;
        return MathF.Abs(Vector3.Dot(offset, view.Rotate(Vector3.Right))) <= half.X
            && MathF.Abs(Vector3.Dot(offset, view.Rotate(Vector3.Up))) <= half.Y;
    }

    private static string Name(Collider killer) => DeadlyTouch.Of(killer)!.Object.Name;

    private static int BlockOf(List<RoadBlockEntity> blocks, Collider killer) =>
        blocks.Last(block => block.Transform.Position.Z <= killer.Bounds.Min.Z).Number;
}
