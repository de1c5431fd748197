namespace Zarkfold.Engine;

/// <summary>An interface component that answers the finger. Its rectangle is a target even where nothing is drawn.</summary>
public abstract class PointerHandler : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Live, interactable, and under no group that forbids it.</summary>
    public bool IsUsable => IsLive && Interactable && CanvasGroup.AllowsInteraction(Transform);

    protected internal virtual void OnPress(Finger finger) { }

    /// <summary>Ends every press, also one that turned into another handler's drag.</summary>
    protected internal virtual void OnRelease() { }

    protected internal virtual void OnClick() { }

    /// <summary>Asked once the finger has travelled a little; the innermost handler that agrees gets the drag.</summary>
    protected internal virtual bool TakesDrag(Vector2 travel) => false;

    protected internal virtual void OnDrag(Finger finger, Vector2 delta) { }

    protected internal virtual void OnDragEnd(Finger finger) { }

    /// <summary>Answers whether it used the wheel.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
