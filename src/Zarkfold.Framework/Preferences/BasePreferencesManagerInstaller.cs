/*
 * Binds one concrete preferences manager, whose type must have a public parameterless constructor.
 */
namespace Holbrine.Framework;

public class BasePreferencesManagerInstaller<TPreferencesManager> : Installer
    where TPreferencesManager : class, IPreferencesManager, new()
{
    public override void InstallBindings() => Container.BindSingle<TPreferencesManager>();
}
