using Zarkfold.Game.Art;
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

/// <summary>The player with a person's limits, with which the levels are tuned: it must not see or do more than a person.</summary>
public sealed class PersonTests
{
    private const float Frame = HeadlessHost.FrameSeconds;

    [Fact]
    public void TheHandWaitsAReactionThenFollowsWithALagAndNoFasterThanAHand()
    {
        var hand = new Hand(Vector2.Zero);
        var (finger, steps) = (Vector2.Zero, new List<float>());
        for (var frame = 0; frame < 120; frame++)
        {
            var step = hand.Move(frame * Frame, new Vector2(Screen.Width, 0), finger, Frame);
            (finger, steps) = (finger + step, [.. steps, step.Length()]);
        }

        var reaction = (int)MathF.Round(Hand.ReactionSeconds / Frame);
        Assert.All(steps[..reaction], step => Assert.Equal(0, step));
        Assert.True(steps[reaction] > 0);
        Assert.All(steps, step => Assert.InRange(step, 0, Hand.WidthsPerSecond * Screen.Width * Frame + 0.01f));
        Assert.InRange(finger.X, Screen.Width - 1, Screen.Width + 1);
    }

    [Fact]
    public void AShortMoveClosesMostOfTheWayInTheAimsLag()
    {
        var hand = new Hand(Vector2.Zero);
        var finger = Vector2.Zero;
        var lag = (int)MathF.Round((Hand.ReactionSeconds + Hand.AimLagSeconds) / Frame);
        for (var frame = 0; frame < lag; frame++)
            finger += hand.Move(frame * Frame, new Vector2(20, 0), finger, Frame);

        Assert.InRange(finger.X, 20 * 0.55f, 20 * 0.7f);
    }

    [Fact]
    public void ItSeesOnlyWhatIsDrawnAndNotHidden()
    {
        using var range = new EmptyRange();
        var wall = SceneObject.Create("Wall");
        wall.Layer = LayerNames.Obstacle;
        wall.Transform.Position = new Vector3(-3, 0, 30);
        wall.Add(new BoxCollider { Center = new Vector3(0, 15, 0), Size = new Vector3(4, 30, 1) });
        var camera = Camera.Main!.Transform.Position;
        // The panels of a gate row are triggers, yet they hide what stands behind them until the row is passed.
        range.Place(block => GateArt.Row(block, 44));
        var passed = range.Place(block => GateArt.Row(block, 20));
        passed.Gates.ToList().ForEach(gate => gate.OnContact());
        (Vector3 At, bool Seen)[] cases =
        [
            (new Vector3(2, 0, 45.5f), false),
            (new Vector3(2, 0, 21.5f), true),
            (new Vector3(0, 0, 12), true),
            (new Vector3(-3, 0, 36), false),
            (new Vector3(-3, 0, 26), true),
            (new Vector3(60, 0, 12), false),
            (new Vector3(0, 0, camera.Z - 4), false),
            (new Vector3(0, 0, camera.Z + Camera.Main.FarClip + 10), false),
        ];
        var towers = cases.Select(each => range.Tower(each.At, 5)).ToList();
        range.Game.Driver.Frames(1);

        Assert.Equal(cases.Select(each => each.Seen), towers.Select(tower => Eyes.See(tower.Get<Collider>()?.Bounds
            ?? tower.GetAllInChildren<Collider>()[0].Bounds, tower.Transform)));
    }
}
