using Raylib_cs;
using Zarkfold.Desktop.Rendering;

namespace Zarkfold.Desktop.Window;

/// <summary>Hands what each poll of the window brought to the engine.</summary>
internal sealed class WindowInput
{
    private Vector2 _position;
    private bool _wasDown;
    private bool _wasFocused;

    public void Read()
    {
        var area = FrameRenderer.GameArea(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var share = (Raylib.GetMousePosition() - area.Min) / area.Size;
        var position = new Vector2(share.X, 1f - share.Y) * Screen.Size;
        if (position != _position && !area.IsEmpty)
            Input.FeedMove(_position = position);

        // The release of a button that was down when another window came forward may never arrive.
        var (isDown, isFocused) = ((bool)Raylib.IsMouseButtonDown(MouseButton.Left), (bool)Raylib.IsWindowFocused());
        // Tells in the log why a run stopped.
        if (_wasFocused && !isFocused && Input.Finger.IsDown)
            Log.Info("The window lost the focus, so the finger is lifted.");
        if (isDown && !_wasDown)
            Input.FeedPress();
        else if ((_wasDown && !isDown) || (_wasFocused && !isFocused))
            Input.FeedRelease();
        (_wasDown, _wasFocused) = (isDown, isFocused);

        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            Input.FeedWheel(notches);
        ReadKeyboard();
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
