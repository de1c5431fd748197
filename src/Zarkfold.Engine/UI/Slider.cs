/*
 * Turns a finger's horizontal position over the rectangle into a value from Min to Max, shown as a
 * fill amount and a handle position. A press counts as a drag without travel, so both reach the
 * Value setter, which stores, redraws and only then raises the event.
 */
namespace Zarkfold.Engine;

/// <summary>A horizontal slider over its own rectangle.</summary>
public sealed class Slider : PointerHandler
{
    /// <summary>
    /// Kept as it was set and clamped at each read: in a range of 0 to 1, a stored 3 reads as 1,
    /// and going from 1 to 3 raises no event.
    /// </summary>
    private float _value;

    /// <summary>Also raised when code sets another value.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; init; }
    public float Max { get; init; } = 1f;
    public bool WholeNumbers { get; init; }
    public Image? Fill { get; init; }
    public RectTransform? Handle { get; init; }

    public float Value
    {
        get => Math.Clamp(_value, Min, Max);
        set
        {
            var previous = Value;
            _value = WholeNumbers ? MathF.Round(value) : value;
            Show();
            if (Value != previous)
                ValueChanged?.Invoke(Value);
        }
    }

    protected override void OnCreated() => Show();

    protected internal override void OnPress(Finger finger) => OnDrag(finger, Vector2.Zero);

    protected internal override bool TakesDrag(Vector2 travel) => true;

    protected internal override void OnDrag(Finger finger, Vector2 delta) =>
        Value = float.Lerp(Min, Max, Maths.InverseLerp(Rect.ScreenRect.Min.X, Rect.ScreenRect.Max.X, finger.ScreenPosition.X));

    private void Show()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = share;
        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
