using Zarkfold.Desktop.Window;

namespace Zarkfold.Game.Tests;

public sealed class WindowInputTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly FakePointer _pointer = new();
    private readonly List<string> _heard = [];

    public WindowInputTests()
    {
        Input.FingerDown += _ => _heard.Add("down");
        Input.FingerUp += _ => _heard.Add("up");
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
    public void EveryPressAndReleaseOfAPollReachesTheGameAFrameApart(string polls, string heard)
    {
        var input = new WindowInput(_pointer);
        var frames = new List<string>();
        var said = polls.Split(", ");
        for (var frame = 0; frame < heard.Split('|').Length; frame++)
        {
            if (frame < said.Length)
            {
                _pointer.Poll(said[frame]);
                input.ReadPointer();
            }
            _engine.Frames();
            frames.Add(string.Join(' ', _heard));
            _heard.Clear();
        }

        Assert.Equal(heard, string.Join('|', frames));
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

    private sealed class FakePointer : IPointerSource
    {
        private readonly List<bool> _changes = [];

        public Vector2? Position => Screen.Size / 2;
        public bool IsDown { get; private set; }
        public bool IsFocused { get; private set; } = true;
        public float Wheel { get; private set; }

        public void Poll(string poll, float wheel = 0)
        {
            Wheel = wheel;
            var (changes, state) = poll.Contains(' ') ? (poll.Split(' ')[0], poll.Split(' ')[1]) : ("", poll);
            _changes.AddRange(changes.Select(sign => sign == '+'));
            (IsDown, IsFocused) = (state != "up", state != "away");
        }

        public void TakeChanges(List<bool> changes)
        {
            changes.AddRange(_changes);
            _changes.Clear();
        }
    }
}
