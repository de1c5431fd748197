/*
 * Checks when component hooks run, when objects come into and leave the scene, and how a pose
 * survives a change of parent. Probe writes its object's name and the hook to the inherited
 * journal, so one list shows the order across objects. Faulty throws in its update, to show that a
 * failing hook does not stop the others. Because a matching AssertJournal empties the journal,
 * each check covers what happened since the one before.
 */
namespace Zarkfold.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void CreationRunsInsideInstantiateParentsFirstAndStartWaitsForTheFrame()
    {
        var root = new Template("root", root =>
        {
            root.CreateChild("child").Add(new Probe(Journal));
            root.CreateChild("hidden").Add(new Probe(Journal)).SetActive(false);
            root.Add(new Probe(Journal));
        }).Instantiate();
        // The root's probe is added last but noted first, so the order follows the hierarchy and
        // not the order of adding. The inactive child notes nothing, not even its creation, until
        // it is activated below.
        AssertJournal("root created", "root enabled", "child created", "child enabled");

        Engine.Frames();
        AssertJournal("root started", "child started", "root updated", "child updated");

        root.Transform.Find("hidden")!.Object.SetActive(true);
        AssertJournal("hidden created", "hidden enabled");
    }

    [Fact]
    public void ACopyBuiltAheadStaysOutOfTheSceneAndRunsItsHooksOnlyWhenPlaced()
    {
        var template = new Template("early", root => root.CreateChild("child").Add(new Probe(Journal)));
        var built = template.BuildDormant();
        Engine.Frames();
        Assert.Null(built.Scene);
        AssertJournal();

        var placed = template.Instantiate(built, new Vector3(1, 2, 3), Quaternion.Identity);
        Assert.Same(built, placed);
        Assert.Same(Scenes.Active, placed.Scene);
        AssertNear(new Vector3(1, 2, 3), placed.Transform.Find("child")!.Position);
        AssertJournal("child created", "child enabled");
        // A copy built ahead can be placed once; it is already in the scene here, so placing it
        // again must throw.
        Assert.Throws<InvalidOperationException>(() => template.Instantiate(built, Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndHappensOnce()
    {
        var doomed = SceneObject.Create("doomed").Add(new Probe(Journal)).Object;
        var late = SceneObject.Create("late");
        Engine.Frames();
        // Drops the notes of creation and of the first frame, so that what follows shows the
        // destruction alone.
        Journal.Clear();

        doomed.Destroy();
        doomed.Destroy();
        late.Destroy(afterSeconds: 0.5f);
        Engine.Seconds(0.4f);
        // The object still gets one update after Destroy, since it goes at the end of that frame,
        // and the second call adds no second set of notes.
        AssertJournal("doomed updated", "doomed disabled", "doomed destroyed");
        Assert.Equal([late], Scenes.Roots);

        // This brings the total to 0.6 s, past the delay of 0.5 s that had not run out at 0.4 s.
        Engine.Seconds(0.2f);
        Assert.True(late.IsDestroyed);
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheOthersStillRun()
    {
        SceneObject.Create("faulty").Add<Faulty>();
        SceneObject.Create("sound").Add(new Probe(Journal));

        Engine.Frames();

        Assert.Contains("Out of order", Assert.Single(Engine.TakeErrors()));
        Assert.Contains("sound updated", Journal);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndThenFollowsTheParent()
    {
        var (parent, child) = (SceneObject.Create("parent").Transform, SceneObject.Create("child").Transform);
        parent.SetLocalPose(new Vector3(1, 0, 0), Quaternion.Euler(0, 90, 0), new Vector3(2));
        child.Position = new Vector3(5, 0, 0);

        child.SetParent(parent);
        // The child is 4 along X from the parent. The parent's turn of 90 degrees points its own Z
        // along world X, and its scale of 2 halves the distance, which gives (0, 0, 2).
        AssertNear(new Vector3(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.Forward, child.Forward);

        parent.EulerAngles = Vector3.Zero;
        // With the turn undone, the local (0, 0, 2) is scaled to 4 along world Z and added to the
        // parent's (1, 0, 0).
        AssertNear(new Vector3(1, 0, 4), child.Position);
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("Out of order");
    }

    private sealed class Probe(List<string> journal) : Component
    {
        protected override void OnCreated() => journal.Add($"{Object.Name} created");

        protected override void OnEnabled() => journal.Add($"{Object.Name} enabled");

        protected override void OnStart() => journal.Add($"{Object.Name} started");

        protected override void OnUpdate() => journal.Add($"{Object.Name} updated");

        protected override void OnDisabled() => journal.Add($"{Object.Name} disabled");

        protected override void OnDestroyed() => journal.Add($"{Object.Name} destroyed");
    }
}
