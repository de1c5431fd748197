/*
 * Loads scenes by name and checks what is replaced, kept, logged or thrown. StageInstaller binds a
 * Director, which takes the journal bound for the project and the string bound for its scene, so
 * its notes tell which load it belongs to. Asynchronous loads advance while the test runs engine
 * frames, so their outcome is read after those frames.
 */
namespace Zarkfold.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void ALoadReplacesTheSceneAndItsContextButNotWhatIsKept()
    {
        Scenes.StartProject(_ => { }, project => project.Bind(Journal));
        Scenes.Register("Stage", root => root.Add<StageInstaller>());
        Scenes.LoadNow("Stage", scene => scene.Bind("first"));
        var (prop, kept) = (SceneObject.Create("prop"), SceneObject.Create("kept"));
        kept.KeepAcrossScenes();
        AssertJournal("first initialised");

        var load = Scenes.LoadAsync("Stage", extraBindings: scene => scene.Bind("second"));
        Engine.Frames(2);
        // Two frames in, the old Director is not yet disposed and no new one is initialised, so
        // the swap is still to come.
        AssertJournal();
        Engine.Until(() => load.IsDone);

        AssertJournal("first disposed", "second initialised");
        Assert.Equal((true, false), (prop.IsDestroyed, kept.IsDestroyed));
    }

    [Fact]
    public void AnUnknownSceneIsLoggedAndUnloadsNothing()
    {
        Scenes.Register("Stage", _ => { });
        Scenes.LoadNow("Stage");

        var load = Scenes.LoadAsync("Nowhere");
        Engine.Until(() => load.IsDone);

        // The load counts as done although it failed, so the logged error and the unchanged active
        // scene are what show the failure.
        Assert.Contains("Nowhere", Assert.Single(Engine.TakeErrors()));
        Assert.Equal("Stage", Scenes.Active.Name);
    }

    [Fact]
    public void ASceneThatCannotBeBuiltEndsTheRun()
    {
        Scenes.Register("Broken", _ => throw new ContentException("No road."));

        Scenes.LoadAsync("Broken");

        // The load call itself returns normally; the builder's exception comes out of the frames
        // that are run afterwards.
        Assert.Throws<ContentException>(() => Engine.Seconds(1));
    }

    [Fact]
    public void ADestroyedObjectIsNotKept()
    {
        var gone = SceneObject.Create("gone");
        gone.DestroyNow();

        gone.KeepAcrossScenes();

        Assert.DoesNotContain(gone, Scenes.Roots);
    }

    private sealed class StageInstaller : Installer
    {
        public override void InstallBindings() => Container.BindSingle<Director>();
    }

    private sealed class Director : IInitializable, IDisposable
    {
        [Inject] private readonly List<string> _journal = null!;
        [Inject] private readonly string _name = null!;

        public void Initialize() => _journal.Add($"{_name} initialised");

        public void Dispose() => _journal.Add($"{_name} disposed");
    }
}
