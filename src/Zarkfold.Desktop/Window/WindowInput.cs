using Raylib_cs;
using Zarkfold.Desktop.Rendering;

namespace Zarkfold.Desktop.Window;

/// <summary>The mouse as the last poll of the window left it.</summary>
internal interface IPointerSource
{
    /// <summary>In <see cref="Screen"/> units; null while the window has no game area.</summary>
    Vector2? Position { get; }

    bool IsDown { get; }
    bool IsFocused { get; }

    /// <summary>The notches the wheel turned in the last poll, positive away from the player.</summary>
    float Wheel { get; }

    /// <summary>
    /// Adds the left button's presses and releases since the last call, in order, each where it happened, where the platform
    /// tells them.
    /// </summary>
    void TakeChanges(List<ButtonChange> changes);
}

/// <summary>A press or a release of the left button, and where the mouse was then, as <see cref="IPointerSource.Position"/>.</summary>
internal readonly record struct ButtonChange(bool IsDown, Vector2? Position);

/// <summary>Hands what each poll of the window brought to the engine.</summary>
internal sealed class WindowInput(IPointerSource pointer)
{
    private readonly List<ButtonChange> _changes = [];
    private Vector2 _position;
    private bool _wasDown;
    private bool _wasFocused;

    public WindowInput() : this(new WindowPointer()) { }

    public void Read()
    {
        ReadPointer();
        ReadKeyboard();
    }

    /// <summary>
    /// Each press and release that the platform told of, then the state, which stands in where it tells none. The engine
    /// hands a press and a release of one frame to the game a frame apart.
    /// </summary>
    internal void ReadPointer()
    {
        // The release of a button that was down when another window came forward may never arrive.
        var (isDown, isFocused) = (pointer.IsDown, pointer.IsFocused);
        // Tells in the log why a run stopped.
        if (_wasFocused && !isFocused && Input.Finger.IsDown)
            Log.Info("The window lost the focus, so the finger is lifted.");
        pointer.TakeChanges(_changes);
        // A quick flick brings its press and its release in one poll, far apart: each reaches the game where it happened.
        _changes.Add(new ButtonChange(isDown, pointer.Position));
        foreach (var (down, position) in _changes)
        {
            if (position is { } at && at != _position)
                Input.FeedMove(_position = at);
            if (down == _wasDown)
                continue;
            _wasDown = down;
            if (down)
                Input.FeedPress();
            else
                Input.FeedRelease();
        }
        _changes.Clear();
        if (_wasFocused && !isFocused)
            Input.FeedRelease();
        _wasFocused = isFocused;
        if (pointer.Wheel is not 0 and var notches)
            Input.FeedWheel(notches);
    }

    private static void ReadKeyboard()
    {
        while (Raylib.GetCharPressed() is > 0 and var code)
        {
            foreach (var character in char.ConvertFromUtf32(code))
                Input.FeedCharacter(character);
        }
        while (Raylib.GetKeyPressed() is > 0 and var code)
        {
            if (Translate((KeyboardKey)code) is { } key)
                Input.FeedKey(key);
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Input.FeedKey(Key.Backspace);
    }

    private static Key? Translate(KeyboardKey key) => key switch
    {
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.F1 => Key.F1,
        KeyboardKey.A => Key.A,
        KeyboardKey.D => Key.D,
        KeyboardKey.R => Key.R,
        KeyboardKey.U => Key.U,
        KeyboardKey.V when Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl) ||
                           Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper) => Key.Paste,
        _ => null,
    };
}

/// <summary>The mouse of the game's window.</summary>
internal sealed class WindowPointer : IPointerSource
{
    private readonly List<(bool IsDown, Vector2 At)> _heard = [];

    public Vector2? Position => ToScreen(Raylib.GetMousePosition());

    public bool IsDown => Raylib.IsMouseButtonDown(MouseButton.Left);
    public bool IsFocused => Raylib.IsWindowFocused();
    public float Wheel => Raylib.GetMouseWheelMove();

    public void TakeChanges(List<ButtonChange> changes)
    {
        ButtonChanges.TakeInto(_heard);
        foreach (var (isDown, at) in _heard)
            changes.Add(new ButtonChange(isDown, ToScreen(at)));
        _heard.Clear();
    }

    /// <summary>A place in the window, in <see cref="Screen"/> units; null while the window has no game area.</summary>
    private static Vector2? ToScreen(Vector2 mouse)
    {
        var area = FrameRenderer.GameArea(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var share = (mouse - area.Min) / area.Size;
        return area.IsEmpty ? null : new Vector2(share.X, 1f - share.Y) * Screen.Size;
    }
}
