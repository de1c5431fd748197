namespace Holbrine.Framework;

/// <summary>Holds a scene's logic and answers its signals.</summary>
public abstract class BaseSceneMediator : IInitializable, ITickable, IDisposable
{
    public virtual void Initialize() { }

    public virtual void Tick() { }

    public virtual void Dispose() { }
}
