namespace Zarkfold.Engine;

/// <summary>Turns the finger into presses, clicks and drags of the handlers under it.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 24f;

    private SceneObject? _hit;
    private PointerHandler? _pressed;
    private PointerHandler? _dragged;

    public static void Wheel(Vector2 position, float notches) =>
        FindUp(UiProbe.HitTest(position), handler => handler.IsUsable && handler.OnWheel(notches));

    public void Press(Finger finger)
    {
        _hit = UiProbe.HitTest(finger.ScreenPosition);
        _pressed = _hit?.GetInParents<PointerHandler>() is { IsUsable: true } handler ? handler : null;
        if (_pressed != TextInput.Focused)
            TextInput.Focused = null;
        _pressed?.OnPress(finger);
    }

    public void Move(Finger finger, Vector2 delta)
    {
        var travel = finger.ScreenPosition - finger.StartScreenPosition;
        if (_dragged == null && _hit != null && travel.Length() > DragThreshold)
            BeginDrag(travel);
        if (_dragged is { IsLive: true })
            _dragged.OnDrag(finger, delta);
    }

    public void Release(Finger finger)
    {
        var (pressed, dragged) = (_pressed, _dragged);
        (_hit, _pressed, _dragged) = (null, null, null);
        pressed?.OnRelease();
        if (dragged is { IsLive: true })
            dragged.OnDragEnd(finger);
        else if (pressed is { IsUsable: true } && UiProbe.HitTest(finger.ScreenPosition)?.GetInParents<PointerHandler>() == pressed)
            pressed.OnClick();
    }

    private static PointerHandler? FindUp(SceneObject? from, Func<PointerHandler, bool> test)
    {
        for (var transform = from?.Transform; transform != null; transform = transform.Parent)
        {
            if (transform.Object.Get<PointerHandler>() is { } handler && test(handler))
                return handler;
        }
        return null;
    }

    private void BeginDrag(Vector2 travel)
    {
        _dragged = FindUp(_hit, handler => handler.IsUsable && handler.TakesDrag(travel));
        if (_dragged == null)
            _hit = null;
        else if (_dragged != _pressed)
        {
            _pressed?.OnRelease();
            _pressed = null;
        }
    }
}
