/*
 * Gives scene services lifecycle methods to override as needed, with a marker interface and an
 * installer that binds the concrete type.
 */
namespace Holbrine.Framework;

public interface ISystem;

/// <summary>A service of a scene's context.</summary>
public abstract class BaseSystem : ISystem, IInitializable, ITickable, IDisposable
{
    public virtual void Initialize() { }

    public virtual void Tick() { }

    public virtual void Dispose() { }
}

public class BaseSystemInstaller<TSystem> : Installer where TSystem : class, new()
{
    public override void InstallBindings() => Container.BindSingle<TSystem>();
}
