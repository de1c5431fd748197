namespace Zarkfold.Engine;

/// <summary>
/// Moves its content inside its own rectangle by drag and wheel. The content hangs from the top (or left) edge with its
/// pivot there, so that an anchored position of zero is the start of the list.
/// </summary>
public class ScrollView : PointerHandler
{
    private const float WheelSpeed = 900f;
    private const float Friction = 4.5f;

    private float _dragged;
    private float _reported;

    /// <summary>Raised with the offset whenever it has changed.</summary>
    public event Action<float>? Scrolled;

    public required RectTransform Content { get; init; }
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[(int)Axis] * Sign;
        set
        {
            Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)Axis, value * Sign);
            Report();
        }
    }

    public float MaxOffset => MathF.Max(0f, Content.Size[(int)Axis] - Rect.Size[(int)Axis]);

    /// <summary>1 is the top. It counts only on the vertical axis.</summary>
    public float VerticalNormalizedPosition
    {
        get => Axis == Axis.Vertical && MaxOffset > 0 ? 1f - Offset / MaxOffset : 1f;
        set => Offset = Axis == Axis.Vertical ? (1f - value) * MaxOffset : Offset;
    }

    /// <summary>0 is the left. It counts only on the horizontal axis.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Axis == Axis.Horizontal && MaxOffset > 0 ? Offset / MaxOffset : 0f;
        set => Offset = Axis == Axis.Horizontal ? value * MaxOffset : Offset;
    }

    public bool IsDragging { get; private set; }

    protected float Velocity { get; set; }

    private float Sign => Axis == Axis.Vertical ? 1f : -1f;

    public void StopMovement() => Velocity = 0f;

    protected internal override void OnPress(Finger finger) => StopMovement();

    protected internal override bool TakesDrag(Vector2 travel) =>
        MathF.Abs(travel[(int)Axis]) >= MathF.Abs(travel[1 - (int)Axis]);

    protected internal override void OnDrag(Finger finger, Vector2 delta)
    {
        IsDragging = true;
        var step = delta[(int)Axis] * Sign * (Offset < 0 || Offset > MaxOffset ? 0.35f : 1f);
        _dragged += step;
        Offset += step;
    }

    protected internal override void OnDragEnd(Finger finger) => IsDragging = false;

    protected internal override bool OnWheel(float notches)
    {
        Velocity -= notches * WheelSpeed;
        return true;
    }

    protected override void OnDisabled() => (IsDragging, Velocity) = (false, 0f);

    protected override void OnLateUpdate()
    {
        if (!IsDragging)
            Glide(Time.RealDelta);
        else if (Time.RealDelta > 0)
            Velocity = float.Lerp(Velocity, _dragged / Time.RealDelta, 0.4f);
        _dragged = 0f;
        Report();
    }

    /// <summary>Moves the content while no finger holds it.</summary>
    protected virtual void Glide(float seconds)
    {
        var inside = Math.Clamp(Offset, 0f, MaxOffset);
        if (inside != Offset)
        {
            Velocity = 0f;
            Approach(inside, seconds);
        }
        else if (MathF.Abs(Velocity) > 5f)
        {
            Offset += Velocity * seconds;
            Velocity *= MathF.Exp(-Friction * seconds);
        }
    }

    protected void Approach(float offset, float seconds)
    {
        if (offset != Offset)
            Offset = MathF.Abs(offset - Offset) < 0.5f ? offset : float.Lerp(Offset, offset, 1f - MathF.Exp(-14f * seconds));
    }

    private void Report()
    {
        if (_reported != Offset)
            Scrolled?.Invoke(_reported = Offset);
    }
}
