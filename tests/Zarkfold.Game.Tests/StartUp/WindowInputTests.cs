using Zarkfold.Desktop.Window;

namespace Zarkfold.Game.Tests;

public sealed class WindowInputTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly FakePointer _pointer = new();
    private static readonly Dictionary<char, Vector2> _places = new()
    {
        ['a'] = Screen.Size * new Vector2(0.2f, 0.3f),
        ['b'] = Screen.Size * new Vector2(0.8f, 0.7f),
        ['m'] = FakePointer.Middle,
    };

    private readonly List<string> _heard = [];
    private readonly List<string> _where = [];

    public WindowInputTests()
    {
        Input.FingerDown += finger => Hear("down", finger);
        Input.FingerUp += finger => Hear("up", finger);
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Each poll is what the platform told of the button since the last (+ a press, - a release), then the state it left:
    /// down, up, or away when the window lost the focus with the button down. A frame follows each poll; what the game
    /// hears is written a frame a line.
    /// </summary>
    [Theory]
    [InlineData("+- up", "down|up|")]
    [InlineData("+-+ down", "down|up|down")]
    [InlineData("+-+- up", "down|up|down|up")]
    [InlineData("- up", "||")]
    [InlineData("-+- up", "down|up|")]
    [InlineData("+ down, - up", "down|up|")]
    [InlineData("down, up", "down|up|")]
    [InlineData("+ down, away, down, - up", "down|up|||")]
    [InlineData("+ down, -+ down", "down|up|down")]
    public void EveryPressAndReleaseOfAPollReachesTheGameAFrameApart(string polls, string heard) =>
        Assert.Equal(heard, Play(polls, heard.Split('|').Length, _heard));

    /// <summary>
    /// As above, with the place of each press and release: a, b, or m, where the pointer is at every poll's end. The game
    /// hears each where it happened, however far the pointer went on in the same poll.
    /// </summary>
    [Theory]
    [InlineData("+a-b up", "down a|up b|")]
    [InlineData("+a-b+a down", "down a|up b|down a")]
    [InlineData("+a down, -b up", "down a|up b|")]
    [InlineData("+a down, -a+b down", "down a|up a|down b")]
    [InlineData("+- up", "down m|up m|")]
    [InlineData("down, up", "down m|up m|")]
    public void EveryPressAndReleaseReachesTheGameWhereItHappened(string polls, string heard) =>
        Assert.Equal(heard, Play(polls, heard.Split('|').Length, _where));

    /// <summary>Polls as written, a frame after each, and what the listener took down a frame a line.</summary>
    private string Play(string polls, int frameCount, List<string> listened)
    {
        var input = new WindowInput(_pointer);
        var frames = new List<string>();
        var said = polls.Split(", ");
        for (var frame = 0; frame < frameCount; frame++)
        {
            if (frame < said.Length)
            {
                _pointer.Poll(said[frame]);
                input.ReadPointer();
            }
            _engine.Frames();
            frames.Add(string.Join(' ', listened));
            listened.Clear();
        }
        return string.Join('|', frames);
    }

    /// <summary>
    /// The window reads the button before the keys, so what was typed in the poll of a tap shorter than a frame came after
    /// the tap, and waits with its release. The release is the click that gives a field the keyboard: typing handed on
    /// before it would be lost.
    /// </summary>
    [Theory]
    [InlineData("+- up", "|a")]
    [InlineData("+ down, - up", "|a|a")]
    [InlineData("+ down, -+ down", "||a")]
    public void WhatIsTypedInThePollOfATapReachesTheFieldThatTheTapChose(string polls, string shown)
    {
        var field = SceneObject.CreateRect("Field", Canvas.Create("Canvas", null, 0).Rect);
        field.Size = new Vector2(400);
        var input = field.Object.Add(new TextInput { Label = field.Object.Add<Label>() });
        var window = new WindowInput(_pointer);
        var said = polls.Split(", ");
        var frames = new List<string>();
        for (var frame = 0; frame < shown.Split('|').Length; frame++)
        {
            if (frame < said.Length)
            {
                _pointer.Poll(said[frame]);
                window.ReadPointer();
                if (frame == said.Length - 1)
                    Input.FeedCharacter('a');
            }
            _engine.Frames();
            frames.Add(input.Text);
        }

        Assert.Equal(shown, string.Join('|', frames));
    }

    [Fact]
    public void TheWheelScrollsTheListUnderThePointer()
    {
        var area = SceneObject.CreateRect("List", Canvas.Create("Canvas", null, 0).Rect);
        area.Size = new Vector2(400);
        var list = area.Object.Add(new ScrollView { Content = SceneObject.CreateRect("Rows", area) });
        list.Content.Size = new Vector2(400, 4000);
        var input = new WindowInput(_pointer);

        _pointer.Poll("up", wheel: -2);
        input.ReadPointer();
        _pointer.Poll("up");
        input.ReadPointer();
        _engine.Seconds(2);

        Assert.InRange(list.Offset, 100f, list.MaxOffset);
    }

    [Fact]
    public void TheWindowLibrarysOwnToolkitIsFoundInItsSymbolTable()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The symbol table is read on Linux only.");
        var library = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "runtimes/linux-x64/native/libraylib.so"));

        string[] wanted = ["InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback"];

        var symbols = ElfSymbols.Read(library, [.. wanted, "NoSuchThing"]);

        Assert.Equal(wanted, symbols.Keys.Order(StringComparer.Ordinal));
        Assert.All(symbols.Values, offset => Assert.InRange(offset, 1UL, (ulong)library.Length));
        Assert.Throws<ArgumentException>(() => ElfSymbols.Read(library.AsSpan(0, 4096), "InitWindow"));
        Assert.Throws<ArgumentException>(() => ElfSymbols.Read([.. "#!/bin/sh\necho\n"u8, .. new byte[64]], "InitWindow"));
    }

    private void Hear(string what, Finger finger)
    {
        _heard.Add(what);
        _where.Add($"{what} {_places.Single(place => place.Value == finger.ScreenPosition).Key}");
    }

    /// <summary>Tells of changes as "+" and "-", each followed by its place (a or b), or at the middle without one.</summary>
    private sealed class FakePointer : IPointerSource
    {
        public static readonly Vector2 Middle = Screen.Size / 2;

        private readonly List<ButtonChange> _changes = [];

        public Vector2? Position => Middle;
        public bool IsDown { get; private set; }
        public bool IsFocused { get; private set; } = true;
        public float Wheel { get; private set; }

        public void Poll(string poll, float wheel = 0)
        {
            Wheel = wheel;
            var (changes, state) = poll.Contains(' ') ? (poll.Split(' ')[0], poll.Split(' ')[1]) : ("", poll);
            for (var at = 0; at < changes.Length; at++)
            {
                var place = at + 1 < changes.Length && _places.TryGetValue(changes[at + 1], out var named) ? named : Middle;
                _changes.Add(new ButtonChange(changes[at] == '+', place));
                at += place == Middle ? 0 : 1;
            }
            (IsDown, IsFocused) = (state != "up", state != "away");
        }

        public void TakeChanges(List<ButtonChange> changes)
        {
            changes.AddRange(_changes);
            _changes.Clear();
        }
    }
}
