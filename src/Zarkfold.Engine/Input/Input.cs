namespace Zarkfold.Engine;

/// <summary>The host feeds events in at any time; they are delivered, in order, at the start of the next frame.</summary>
public static class Input
{
    private static readonly Queue<Event> _events = new();
    private static readonly List<Key> _keysDown = [];
    private static PointerRouter _router = new();

    /// <summary>Whether the game has heard of the present press. It never hears of one that a takeover got.</summary>
    private static bool _gameHasFinger;

    static Input() => ProcessState.OnReset(() =>
    {
        _events.Clear();
        _keysDown.Clear();
        (_router, Finger, _gameHasFinger) = (new PointerRouter(), new Finger(), false);
        FingerDown = FingerUpdate = FingerUp = null;
    });

    public static event Action<Finger>? FingerDown;

    /// <summary>Raised in every frame while the finger is down, moved or not.</summary>
    public static event Action<Finger>? FingerUpdate;

    public static event Action<Finger>? FingerUp;

    private enum Kind { Move, Press, Release, Wheel, Character, Key }

    public static Finger Finger { get; private set; } = new();

    public static Vector2 PointerPosition => Finger.ScreenPosition;

    public static bool WentDown(Key key) => _keysDown.Contains(key);

    public static void FeedMove(Vector2 position) => _events.Enqueue(new Event(Kind.Move, position));

    public static void FeedPress() => _events.Enqueue(new Event(Kind.Press));

    public static void FeedRelease() => _events.Enqueue(new Event(Kind.Release));

    /// <summary>Positive notches scroll towards the start of a list.</summary>
    public static void FeedWheel(float notches) => _events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public static void FeedCharacter(char character) => _events.Enqueue(new Event(Kind.Character, Code: character));

    public static void FeedKey(Key key) => _events.Enqueue(new Event(Kind.Key, Code: (int)key));

    internal static void Deliver()
    {
        _keysDown.Clear();
        Finger.ScreenDelta = Vector2.Zero;
        // The game hears at most one press or release a frame. A tap shorter than a frame brings both at once; the release
        // and what came after it wait for the next frame, so that the game sees the finger down for one frame at least.
        // Keys wait too, in their place: the release may be the click that gives a field the keyboard.
        var hasTurned = false;
        while (_events.TryPeek(out var next))
        {
            var turns = next.Kind == Kind.Press ? !Finger.IsDown : next.Kind == Kind.Release && Finger.IsDown;
            if (turns && hasTurned)
                break;
            hasTurned |= turns;
            _events.Dequeue();
            Log.Guard(next, Handle);
        }
        if (!_gameHasFinger || Takeover.Current != null)
            return;
        Raise(Finger.IsDown ? FingerUpdate : FingerUp);
        _gameHasFinger = Finger.IsDown;
    }

    private static void Handle(Event input)
    {
        var gameListens = Takeover.Current == null;
        switch (input.Kind)
        {
            case Kind.Move:
                var delta = input.Value - Finger.ScreenPosition;
                Finger.ScreenDelta += delta;
                Finger.ScreenPosition = input.Value;
                _router.Move(Finger, delta);
                break;
            case Kind.Press when !Finger.IsDown:
                (Finger.IsDown, Finger.StartScreenPosition, Finger.ScreenDelta) = (true, Finger.ScreenPosition, Vector2.Zero);
                _gameHasFinger |= gameListens;
                Raise(gameListens ? FingerDown : null);
                _router.Press(Finger);
                break;
            case Kind.Release when Finger.IsDown:
                Finger.IsDown = false;
                Raise(gameListens && _gameHasFinger ? FingerUp : null);
                _gameHasFinger &= !gameListens;
                _router.Release(Finger);
                break;
            case Kind.Wheel:
                PointerRouter.Wheel(Finger.ScreenPosition, input.Value.Y);
                break;
            case Kind.Character when gameListens:
                TextInput.Focused?.Type((char)input.Code);
                break;
            case Kind.Key when gameListens:
                _keysDown.Add((Key)input.Code);
                TextInput.Focused?.Press((Key)input.Code);
                break;
        }
    }

    private static void Raise(Action<Finger>? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(Finger, handler);
    }

    private readonly record struct Event(Kind Kind, Vector2 Value = default, int Code = 0);
}
