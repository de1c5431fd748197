namespace Zarkfold.Engine;

/// <summary>Called once, in binding order, when the context has been built and injected.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Called every frame, in binding order, before the components' updates.</summary>
public interface ITickable
{
    void Tick();
}
