namespace Zarkfold.Engine;

/// <summary>Turns the finger into presses, clicks and drags of the handlers under it.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 24f;

    private SceneObject? _hit;
    private PointerHandler? _pressed;
    private PointerHandler? _dragged;

    /// <summary>Where on the pressed handler the finger came down, in the handler's own units.</summary>
    private Vector3 _pressedSpot;

    public static void Wheel(Vector2 position, float notches) =>
        FindUp(UiProbe.HitTest(position), handler => handler.IsUsable && handler.OnWheel(notches));

    public void Press(Finger finger)
    {
        _hit = UiProbe.HitTest(finger.ScreenPosition);
        _pressed = _hit?.GetInParents<PointerHandler>() is { IsUsable: true } handler ? handler : null;
        if (_pressed != TextInput.Focused)
            TextInput.Focused = null;
        if (_pressed != null)
            _pressedSpot = _pressed.Transform.InverseTransformPoint(new Vector3(finger.ScreenPosition, _pressed.Transform.Position.Z));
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
        else if (pressed is { IsUsable: true } && (IsOver(pressed, finger.ScreenPosition) || IsOver(pressed, FollowedSpot(pressed, finger))))
            pressed.OnClick();
    }

    private static bool IsOver(PointerHandler handler, Vector2 point) => UiProbe.HitTest(point)?.GetInParents<PointerHandler>() == handler;

    /// <summary>
    /// Where the finger would now be on a handler that had stood still. A button that grows or slides while the finger
    /// rests on it, as a popup's does when it springs open, is still the one that the player meant.
    /// </summary>
    private Vector2 FollowedSpot(PointerHandler handler, Finger finger) =>
        handler.Transform.TransformPoint(_pressedSpot).XY + finger.ScreenPosition - finger.StartScreenPosition;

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
