namespace Zarkfold.Engine;

/// <summary>Fades, disables or lets the finger through everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;

    /// <summary>From 0 to 1: how far the colours are drained, for the look of something that cannot be used.</summary>
    public float Grayness { get; set; }

    public Tween TweenAlpha(float to, float duration) => Tween.To(() => Alpha, value => Alpha = value, to, duration).For(this);

    internal static bool AllowsInteraction(Transform? transform) =>
        transform == null || (transform.Object.Get<CanvasGroup>()?.Interactable != false && AllowsInteraction(transform.Parent));
}

/// <summary>Cuts off whatever its descendants draw outside its rectangle.</summary>
public sealed class Clip : Component;

/// <summary>
/// Marks an interface object on its way out, such as a backdrop that fades after its popup: it is still drawn, but neither
/// it nor anything under it takes the finger, which goes on to what lies below.
/// </summary>
public sealed class Leaving : Component;
