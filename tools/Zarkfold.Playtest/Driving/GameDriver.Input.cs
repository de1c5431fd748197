namespace Zarkfold.Playtest;

// Points run from 0 to 1, from the game area's top left. Each act takes one frame, in which the game hears of it.
public sealed partial class GameDriver
{
    public void Press(Vector2 point)
    {
        Input.FeedMove(ScreenView.ToScreen(point));
        Input.FeedPress();
        Frames();
    }

    public void Move(Vector2 point)
    {
        Input.FeedMove(ScreenView.ToScreen(point));
        Frames();
    }

    public void Release()
    {
        Input.FeedRelease();
        Frames();
    }

    public void Tap(Vector2 point)
    {
        if (Input.Finger.IsDown)
            Release();
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        var frames = Math.Max(1, (int)(seconds / HeadlessHost.FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    /// <summary>Fails when the target is absent, covered or disabled.</summary>
    public void Click(string target)
    {
        var aim = Look().AimAt(target);
        Tap(aim.Point ?? throw new PlaytestException($"\"{target}\" is {aim.Obstacle}; {Describe()}"));
    }

    public bool CanClick(string target) => Look().AimAt(target).Point != null;

    /// <summary>Waits until the target can be clicked, as a player would, and clicks it.</summary>
    public void ClickWhenReady(string target, float seconds = DefaultPatience)
    {
        Until(() => CanClick(target), seconds, $"a click on \"{target}\"");
        Click(target);
    }

    public void Type(string text)
    {
        foreach (var character in text)
            Input.FeedCharacter(character);
        Frames();
    }

    public void Key(string name)
    {
        var known = Enum.GetNames<Key>();
        Input.FeedKey(known.Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<Key>(name, ignoreCase: true)
            : throw new PlaytestException($"the keys are {string.Join(", ", known)}"));
        Frames();
    }
}
