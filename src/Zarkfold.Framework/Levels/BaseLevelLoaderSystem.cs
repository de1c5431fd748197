namespace Holbrine.Framework;

/// <summary>The base of what builds a level from the values that the level installer has bound.</summary>
public abstract class BaseLevelLoaderSystem
{
    [Inject] protected readonly SignalBus _signalBus = null!;
}
