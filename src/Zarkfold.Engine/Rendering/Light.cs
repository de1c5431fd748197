namespace Zarkfold.Engine;

/// <summary>The sun. It shines along its object's forward axis; the one enabled last counts.</summary>
public sealed class Light : Component
{
    /// <summary>From the upper left, behind the usual camera, so that shadows fall forward and to the right.</summary>
    public static readonly Quaternion UsualRotation = Quaternion.Euler(56, 52, 0);

    static Light() => ProcessState.OnReset(() => Main = null);

    public static Light? Main { get; private set; }

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    protected override void OnEnabled() => Main = this;

    protected override void OnDisabled() => Main = Main == this ? null : Main;
}
