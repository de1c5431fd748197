namespace Zarkfold.Engine;

/// <summary>Binds into the context whose object tree it sits in. Installers run in tree order, each injected just before.</summary>
public abstract class Installer : Component
{
    public Container Container { get; internal set; } = null!;

    public abstract void InstallBindings();
}
