/*
 * Checks that world positions stay right however moves, reads and changes of parent are
 * interleaved. Reading a position in mid-test is part of the set-up and not just a check, because
 * a pose that was read and one that was not must both follow the next move. Removing or reordering
 * such a read changes the case that is tested.
 */
namespace Zarkfold.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void DescendantsFollowMovesOfAnAncestorWhetherOrNotTheyWereReadBetween()
    {
        var root = SceneObject.Create("root");
        var child = root.CreateChild("child");
        var grandchild = child.CreateChild("grandchild");
        grandchild.Transform.LocalPosition = new Vector3(0, 0, 1);

        root.Transform.Position = new Vector3(1, 0, 0);
        AssertNear(new Vector3(1, 0, 1), grandchild.Transform.Position);

        // Moves that nobody below reads, then one read of the child alone, then moves again.
        root.Transform.Position = new Vector3(2, 0, 0);
        root.Transform.Position = new Vector3(3, 0, 0);
        // The grandchild is left unread here, so it last gave its position two moves ago while its
        // parent is up to date.
        AssertNear(new Vector3(3, 0, 0), child.Transform.Position);
        root.Transform.Position = new Vector3(4, 0, 0);
        child.Transform.LocalPosition = new Vector3(0, 1, 0);
        root.Transform.Position = new Vector3(5, 0, 0);
        // The result adds up the chain: 5 along X from the root, 1 along Y from the child and 1
        // along Z from the grandchild.
        AssertNear(new Vector3(5, 1, 1), grandchild.Transform.Position);

        root.Transform.Position = new Vector3(6, 0, 0);
        AssertNear(new Vector3(6, 1, 1), grandchild.Transform.Position);
    }

    [Fact]
    public void AnObjectReadUnderOneParentFollowsTheNextAfterMoving()
    {
        var (first, second) = (SceneObject.Create("first"), SceneObject.Create("second"));
        second.Transform.Position = new Vector3(0, 5, 0);
        var rider = first.CreateChild("rider");
        var seat = rider.CreateChild("seat");
        first.Transform.Position = new Vector3(1, 0, 0);
        AssertNear(new Vector3(1, 0, 0), seat.Transform.Position);

        // Without keeping the world pose, the rider holds on to its local zero and jumps to the
        // new parent, so the seat below it must give up the position just read.
        rider.Transform.SetParent(second.Transform, keepWorldPose: false);
        second.Transform.Position = new Vector3(0, 7, 0);
        second.Transform.Position = new Vector3(0, 8, 0);
        AssertNear(new Vector3(0, 8, 0), seat.Transform.Position);
        // Moving the former parent must no longer reach the seat.
        first.Transform.Position = new Vector3(2, 0, 0);
        AssertNear(new Vector3(0, 8, 0), seat.Transform.Position);
    }
}
