/*
 * Lets callers request haptic patterns through an interface; the silent implementation only passes
 * each one to its event.
 */
namespace Zarkfold.Engine;

public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}

public interface IHaptics
{
    void Play(HapticType pattern);
}

/// <summary>A desktop has nothing to shake.</summary>
public sealed class SilentHaptics : IHaptics
{
    public event Action<HapticType>? Played;

    /// <summary>
    /// Without subscribers the call does nothing.
    /// </summary>
    public void Play(HapticType pattern) => Played?.Invoke(pattern);
}
