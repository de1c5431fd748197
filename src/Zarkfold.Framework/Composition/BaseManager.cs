/*
 * Gives services lifecycle methods that do nothing until overridden, and an installer that binds
 * the concrete type with BindSingle.
 */
namespace Holbrine.Framework;

/// <summary>A service of the project context.</summary>
public abstract class BaseManager : IInitializable, ITickable, IDisposable
{
    public virtual void Initialize() { }

    public virtual void Tick() { }

    public virtual void Dispose() { }
}

public class BaseManagerInstaller<TManager> : Installer where TManager : class, new()
{
    public override void InstallBindings() => Container.BindSingle<TManager>();
}
