/*
 * Carries the frame rate and the multi-touch switch from the installer to the device. The
 * installer binds both under string ids, the container injects them, and Initialize writes them to
 * Device.
 */
namespace Holbrine.Framework;

/// <summary>Applies the application's settings at start, and stops every tween at the end.</summary>
public sealed class ConfigManager : IInitializable, IDisposable
{
    /// <summary>
    /// The ids here must equal those that the installer binds.
    /// </summary>
    [Inject("TargetFrameRate")] private readonly int _targetFrameRate = 0;
    [Inject("IsMultiTouchEnabled")] private readonly bool _isMultiTouchEnabled = false;

    public void Initialize() => (Device.TargetFrameRate, Device.IsMultiTouchEnabled) = (_targetFrameRate, _isMultiTouchEnabled);

    public void Dispose() => Tweens.KillAll();
}

public sealed class ConfigManagerInstaller : Installer
{
    /// <summary>
    /// Defaults to 60, while multi-touch is off unless set.
    /// </summary>
    public int TargetFrameRate { get; init; } = 60;
    public bool IsMultiTouchEnabled { get; init; }

    public override void InstallBindings()
    {
        Container.Bind(TargetFrameRate, "TargetFrameRate");
        Container.Bind(IsMultiTouchEnabled, "IsMultiTouchEnabled");
        Container.BindSingle<ConfigManager>();
    }
}
