/*
 * Checks which copies of a template the pool hands out again and what a scene change does to them.
 * A copy returns to the pool through Recycle, and a later Spawn of the same form takes it out. The
 * constructor loads an empty scene first, so that the copies have a scene to be unloaded with.
 */
using Vosk.Interfaces;
using Vosk.ObjectPooling;

namespace Zarkfold.Framework.Tests;

public sealed class ObjectPoolingTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Template _template = new("Grenade", root => root.Add<Grenade>());

    public ObjectPoolingTests()
    {
        Scenes.Register("Empty", _ => { });
        Scenes.LoadNow("Empty");
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Only_recycled_copies_of_the_same_form_are_handed_out_again()
    {
        var (hidden, recycled) = (_template.Spawn<Grenade>(), _template.Spawn<Grenade>());
        // Hiding a copy does not return it to the pool; it still counts as in use.
        hidden.SetActive(false);
        recycled.Recycle();
        Assert.True(recycled.WasInactiveWhenRecycled);

        // An untyped Spawn is another form and gets a new object, leaving the recycled Grenade for
        // the typed call below.
        Assert.NotSame(recycled.Object, _template.Spawn());
        Assert.Same(recycled, _template.Spawn<Grenade>(new Vector3(1, 2, 3), Quaternion.Identity));
        Assert.Equal((true, null, new Vector3(1, 2, 3)),
            (recycled.IsLive, recycled.Transform.Parent, recycled.Transform.Position));
        // The pool is empty again, so a new copy is made.
        Assert.DoesNotContain(_template.Spawn<Grenade>(), new[] { hidden, recycled });
    }

    [Fact]
    public void Copies_in_use_go_with_their_scene_and_recycled_ones_stay()
    {
        var (inUse, recycled) = (_template.Spawn(), _template.Spawn());
        recycled.Recycle();
        Scenes.LoadNow("Empty");
        // Recycling a copy that went with its scene must not put it in the pool, or the next Spawn
        // could return a destroyed object.
        inUse.Recycle();
        Assert.True(inUse.IsDestroyed);
        Assert.Same(recycled, _template.Spawn());

        // Once spawned again, the copy counts as in use and goes with this load; the Spawn after
        // it must give a living one.
        Scenes.LoadNow("Empty");
        Assert.True(recycled.IsDestroyed);
        Assert.False(_template.Spawn().IsDestroyed);
    }

    private sealed class Grenade : Component, IRecycleCallbackReceiver
    {
        public bool WasInactiveWhenRecycled { get; private set; }

        /// <summary>
        /// Notes the state at the moment of the callback, which shows that the pool deactivates the
        /// copy before calling it.
        /// </summary>
        public void OnRecycle() => WasInactiveWhenRecycled = !Object.IsActive;
    }
}
