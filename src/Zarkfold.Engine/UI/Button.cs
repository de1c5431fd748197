/*
 * Turns the pointer callbacks that both classes override into events, and for buttons also into a
 * pressed flag.
 */
namespace Zarkfold.Engine;

public sealed class Button : PointerHandler
{
    /// <summary>
    /// A static event holds its subscribers beyond the life of any one button, so a reset drops
    /// them.
    /// </summary>
    static Button() => ProcessState.OnReset(() => AnyClicked = null);

    /// <summary>For the click sound.</summary>
    public static event Action? AnyClicked;

    public event Action? Clicked;

    public bool IsPressed { get; private set; }

    public void RemoveListeners() => Clicked = null;

    protected internal override void OnPress(Finger finger) => IsPressed = true;

    protected internal override void OnRelease() => IsPressed = false;

    protected internal override void OnClick()
    {
        // Handlers for all buttons run before this button's own, even when it has none.
        AnyClicked?.Invoke();
        Clicked?.Invoke();
    }
}

/// <summary>Reports the press and the release, wherever that falls.</summary>
public sealed class TouchArea : PointerHandler
{
    public event Action? Pressed;
    public event Action? Released;

    protected internal override void OnPress(Finger finger) => Pressed?.Invoke();

    protected internal override void OnRelease() => Released?.Invoke();
}
