/*
 * Gates haptics behind a flag that Initialize copies from the preferences; until then it is false
 * and Haptic does nothing.
 */
namespace Holbrine.Framework;

/// <summary>Every haptic pattern goes through here, so that one switch governs them all.</summary>
public sealed class VibrationManager : BaseManager
{
    [Inject] private readonly IPreferencesManager _preferencesManager = null!;

    public bool IsEnabled { get; private set; }

    public override void Initialize() => IsEnabled = _preferencesManager.IsVibrationEnabled;

    public void ToggleVibration()
    {
        // The flag is flipped and stored before the pulse, so switching on is felt and switching
        // off stays silent.
        _preferencesManager.SetVibrationState(IsEnabled = !IsEnabled);
        Haptic(HapticType.HeavyImpact);
    }

    public void Haptic(HapticType type)
    {
        if (IsEnabled)
            Device.Haptics.Play(type);
    }
}

public sealed class VibrationManagerInstaller : BaseManagerInstaller<VibrationManager>;
