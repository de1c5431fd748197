/*
 * Exercises nested containers: which binding wins, how signals pass between parent and child, and
 * how a pool reuses items. Hen and Egg inject each other, which gives a cycle to resolve when both
 * are bound and a missing dependency to report when neither is. The signal test writes to the
 * inherited journal, where the order of the notes is the result.
 */
namespace Zarkfold.Engine.Tests;

public sealed class ContainerTests : EngineTest
{
    [Fact]
    public void AChildShadowsItsParentAndInjectionTellsWhatIsMissing()
    {
        var parent = new Container();
        parent.Bind(1, "Level");
        parent.BindSingle<Hen>();
        parent.BindSingle<Egg>();
        var child = new Container(parent);
        child.Bind(2, "Level");

        var egg = child.Inject(new Egg());

        Assert.Equal((2, null), (egg.Level, egg.Name));
        // The hen is bound in the parent and got its own egg there, with Level 1, while the egg
        // injected through the child has Level 2.
        Assert.Equal(1, egg.Hen.Egg.Level);
        Assert.Same(egg.Hen, egg.Hen.Egg.Hen);
        Assert.Contains("Hen.Egg", Assert.Throws<InvalidOperationException>(() => new Container().Inject(new Hen())).Message);
    }

    [Fact]
    public void SignalsAreReentrantAndAContextTakesItsSubscriptionsWithIt()
    {
        var parent = new Container();
        var child = new Container(parent);
        parent.Signals.Declare<int>();
        child.Signals.Subscribe<int>(depth =>
        {
            // The nested signal is fired before this handler notes its own depth, so signal 1
            // reaches both subscribers before either notes signal 0.
            if (depth == 0)
                child.Signals.Fire(1);
            Journal.Add($"child {depth}");
        });
        parent.Signals.Subscribe<int>(depth => Journal.Add($"parent {depth}"));

        parent.Signals.Fire(0);
        AssertJournal("child 1", "parent 1", "child 0", "parent 0");

        child.Dispose();
        parent.Signals.Fire(0);
        AssertJournal("parent 0");
        Assert.Throws<InvalidOperationException>(() => parent.Signals.Fire("undeclared"));
    }

    [Fact]
    public void APoolHandsAnItemOutOnceAndSkipsDestroyedOnes()
    {
        var container = new Container();
        container.BindPool<Pool>(new Template("item", root => root.Add<Item>()));
        var pool = container.Resolve<Pool>();
        var (first, second) = (pool.Spawn(), pool.Spawn());

        pool.Despawn(first);
        // Returning an item twice must not store it twice, or both spawns at the end could hand
        // out first.
        pool.Despawn(first);
        pool.Despawn(second);
        Assert.False(first.IsLive);
        // This item is destroyed while it waits in the pool, so the pool has to pass over it and,
        // once first is out, supply a new one.
        second.Object.DestroyNow();

        Assert.Same(first, pool.Spawn());
        Assert.True(first.IsLive);
        Assert.DoesNotContain(pool.Spawn(), new[] { first, second });
    }

    private sealed class Hen
    {
        [Inject] public Egg Egg { get; set; } = null!;
    }

    private sealed class Egg
    {
        [Inject] public Hen Hen { get; set; } = null!;
        [Inject("Level")] public int Level { get; set; }
        [Inject(Optional = true)] public string? Name { get; set; }
    }

    private sealed class Item : Component;

    private sealed class Pool : MemoryPool<Item>
    {
        public Item Spawn() => Take();
    }
}
