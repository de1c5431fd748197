/*
 * Checks how fed pointer, wheel and key input reaches buttons, scrolling lists, pagers, text
 * inputs and the game's own finger events. Each test builds boxes on a fresh canvas, feeds Input,
 * and steps the engine, since fed input takes effect as frames run. Drag plays a whole gesture and
 * AddButton writes "click" to the inherited Journal, so most tests only compare that journal.
 * Feeding and stepping must stay in that order, as several tests depend on which frame hears what.
 */
namespace Zarkfold.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 _middle = Screen.Size / 2;

    private readonly RectTransform _canvas;

    /// <summary>
    /// The canvas has order 0, so the "Upper" canvases that tests make with order 1 lie above it.
    /// </summary>
    public PointerTests() => _canvas = Canvas.Create("Canvas", null, 0).Rect;

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("decoration above", true)]
    [InlineData("panel above", false)]
    [InlineData("disabled", false)]
    [InlineData("group disabled", false)]
    [InlineData("canvas off", false)]
    [InlineData("clipped away", false)]
    [InlineData("takeover", false)]
    [InlineData("shrunk to a speck", false)]
    [InlineData("growing in", true)]
    [InlineData("leaving", false)]
    [InlineData("leaving panel above", true)]
    [InlineData("clear panel above", false)]
    [InlineData("turned edge-on", false)]
    [InlineData("turned half-way", true)]
    [InlineData("fading in", false)]
    [InlineData("faint", true)]
    public void AClickReachesOnlyAButtonThatIsThereToBeUsed(string obstacle, bool arrives)
    {
        // The clip is 4 wide and so reaches 2 from the middle, while the click lands 5 away. The
        // button itself is still under the finger, so only the clip can keep the click out.
        var holder = Box(_canvas, new Vector2(obstacle == "clipped away" ? 4 : 400)).Object;
        holder.Add<Clip>();
        // An alpha of 0.01 must refuse the click and 0.2 must let it through, so the limit lies
        // somewhere between.
        holder.Add(new CanvasGroup
        {
            Interactable = obstacle != "group disabled",
            Alpha = obstacle switch { "fading in" => 0.01f, "faint" => 0.2f, _ => 1f },
        });
        holder.Add(new Canvas { Enabled = obstacle != "canvas off" });
        holder.Add(new Leaving { Enabled = obstacle == "leaving" });
        var button = AddButton(holder.Rect);
        button.Interactable = obstacle != "disabled";
        // Shrunk to 0.05, the button is still 20 by 30 and covers the point 5 from its middle, so
        // the refusal comes from its size and not from a miss. At 0.3 it is 120 by 180 and must
        // work.
        button.Transform.LocalScale = new Vector3(obstacle switch { "shrunk to a speck" => 0.05f, "growing in" => 0.3f, _ => 1f });
        // A turn of 60 degrees leaves half the width, 200, while 89.9 degrees leaves less than one
        // unit.
        button.Transform.LocalEulerAngles = new Vector3(0, obstacle switch { "turned edge-on" => 89.9f, "turned half-way" => 60f, _ => 0f }, 0);
        // Four cases end in "above" and cover the whole screen. The decoration does not block the
        // pointer; the panels do, even when their colour is fully clear, unless their canvas is
        // leaving.
        if (obstacle.EndsWith("above"))
        {
            var upper = Canvas.Create("Upper", null, 1).Rect;
            upper.Object.Add(new Leaving { Enabled = obstacle.StartsWith("leaving") });
            Box(upper, Screen.Size).Object.Add(new Image
            {
                BlocksPointer = obstacle.EndsWith("panel above"),
                Color = obstacle.StartsWith("clear") ? Color.Clear : Color.White,
            });
        }
        // A using declaration accepts null, so the other cases run without a takeover, and this
        // one ends when the test does.
        using var takeover = obstacle == "takeover" ? Takeover.Begin(SceneObject.Create("Ad"), _ => { }) : null;

        // A drag by nothing is a plain press, held for 20 frames and released in place.
        Drag(_middle + new Vector2(5), Vector2.Zero);

        Assert.Equal(arrives ? ["click"] : [], Journal);
    }

    [Theory]
    [InlineData("card grows", true)]
    [InlineData("card slides", true)]
    [InlineData("panel comes over", false)]
    [InlineData("finger slides off", false)]
    public void AClickGoesToTheButtonThatTheFingerCameDownOnEvenWhenItMoves(string change, bool arrives)
    {
        var card = Box(_canvas, new Vector2(800));
        var button = Box(card, new Vector2(400, 200));
        // The button spans 400 to 600 above the card's middle, or 200 to 300 while the card has
        // half its size. The spots 420 and 210 therefore both start just inside its lower edge.
        button.AnchoredPosition = new Vector2(0, 500);
        button.Object.Add<Button>().Clicked += () => Journal.Add("click");
        card.LocalScale = new Vector3(change == "card grows" ? 0.5f : 1f);
        var spot = _middle + new Vector2(0, change == "card grows" ? 210 : 420);

        Input.FeedMove(spot);
        Input.FeedPress();
        Engine.Frames();
        switch (change)
        {
            case "card grows":
                // At full size the button begins at 400, so the finger at 210 is no longer over
                // it, yet the click still belongs to it.
                card.LocalScale = Vector3.One;
                break;
            case "card slides":
                // The button now spans 700 to 900, well above the finger at 420.
                card.AnchoredPosition = new Vector2(150, 300);
                break;
            case "panel comes over":
                Box(Canvas.Create("Upper", null, 1).Rect, Screen.Size).Object.Add(new Image { BlocksPointer = true });
                break;
            default:
                // The finger moves to 720, past the button's upper edge at 600. Unlike the card
                // cases it is the finger that left, so no click may come.
                Input.FeedMove(spot + new Vector2(0, 300));
                break;
        }
        Engine.Frames();
        Input.FeedRelease();
        Engine.Frames();

        Assert.Equal(arrives ? ["click"] : [], Journal);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndStaysWithinItsEnds()
    {
        var scroll = Box(_canvas, new Vector2(400)).Object;
        // Content of 600 in a window of 400 leaves 200 to scroll, which is where the drag of 900
        // must come to rest.
        var list = scroll.Add(new ScrollView { Content = Box(scroll.Rect, new Vector2(400, 600)) });
        AddButton(list.Content);

        Drag(_middle, new Vector2(0, 900));
        Engine.Seconds(2);
        Assert.Empty(Journal);
        Assert.Equal(200f, list.Offset);

        Input.FeedMove(_middle);
        Input.FeedWheel(10);
        Engine.Seconds(2);
        // Exactly 1 shows that the wheel, too, stops at an end and does not run past it.
        Assert.Equal(1f, list.VerticalNormalizedPosition);
    }

    /// <summary>
    /// Pages are 400 wide. A drag of 40 falls back to the first, 260 is more than half a page and
    /// moves on to the second, and 3000 goes past everything and must stop at the last, at offset
    /// 800.
    /// </summary>
    [Theory]
    [InlineData(-40f, 0)]
    [InlineData(-260f, 1)]
    [InlineData(-3000f, 2)]
    public void APagerComesToRestOnAPage(float drag, int page)
    {
        var window = Box(_canvas, new Vector2(400)).Object;
        var pager = window.Add(new Pager { Axis = Axis.Horizontal, Content = Box(window.Rect, Vector2.Zero) });
        // The content begins with no size. Fitting it to its three boxes makes it 1200 wide,
        // without which there would be nothing to scroll.
        pager.Content.Object.Add(new StackLayout { FitsContent = true });
        for (var i = 0; i < 3; i++)
            Box(pager.Content, new Vector2(400));

        Drag(_middle, new Vector2(drag, 0));
        Engine.Seconds(2);

        Assert.Equal((page, page * 400f), (pager.CurrentPage, pager.Offset));
    }

    [Fact]
    public void TheGameHearsAHeldFingerEveryFrameAndItsReleaseAfterATakeover()
    {
        Input.FingerDown += _ => Journal.Add("down");
        Input.FingerUpdate += _ => Journal.Add("held");
        Input.FingerUp += _ => Journal.Add("up");
        Input.FeedPress();
        Engine.Frames(2);

        using (Takeover.Begin(SceneObject.Create("Ad"), _ => { }))
        {
            // The release, and the complete press and release after it, arrive while the takeover
            // holds the screen. The game hears none of it until the takeover ends, and then just
            // the one "up" that it is owed for its first press.
            Input.FeedRelease();
            Drag(_middle, Vector2.Zero);
        }
        Engine.Frames(3);

        Assert.Equal(["down", "held", "held", "up"], Journal);
    }

    /// <summary>
    /// What comes in one frame, as from a tap shorter than a frame, and what the game and a button hear, a frame a line.
    /// </summary>
    [Theory]
    [InlineData("press release", "down held|up click|")]
    [InlineData("press release press", "down held|up click|down held")]
    [InlineData("press release press release", "down held|up click|down held|up click")]
    [InlineData("release", "||")]
    [InlineData("release press release", "down held|up click|")]
    [InlineData("press press release release", "down held|up click|")]
    public void APressAndAReleaseOfOneFrameReachTheGameAFrameApart(string fed, string heard)
    {
        // The button shares the journal with the finger events, so the expected text also fixes
        // that "up" comes before "click".
        AddButton(_canvas);
        Input.FingerDown += _ => Journal.Add("down");
        Input.FingerUpdate += _ => Journal.Add("held");
        Input.FingerUp += _ => Journal.Add("up");
        Input.FeedMove(_middle);
        // All changes are fed before any frame runs. A second press while down or a release while
        // up has no effect, so "press press release release" is heard as one tap.
        foreach (var change in fed.Split(' '))
        {
            if (change == "press")
                Input.FeedPress();
            else
                Input.FeedRelease();
        }

        var frames = new List<string>();
        // The number of parts sets the number of frames, so a "|" at the end adds a frame in which
        // nothing may be heard.
        for (var frame = 0; frame < heard.Split('|').Length; frame++)
        {
            Engine.Frames();
            frames.Add(string.Join(' ', Journal));
            Journal.Clear();
        }

        Assert.Equal(heard, string.Join('|', frames));
    }

    [Fact]
    public void AnInputTakesTypingAndPastingUpToItsLengthOnlyWhileFocused()
    {
        var box = Box(_canvas, new Vector2(400)).Object;
        // The pasted text loses its line break and is cut at six characters: "a" and "<br>" make
        // five, which leaves room for "c" alone. The typed tag must stay as plain characters and
        // not become markup.
        var input = box.Add(new TextInput { Label = box.Add<Label>(), MaxLength = 6 });
        Device.Clipboard.Text = "<br>\ncdefg";

        // This comes before the tap that gives the input its focus, so the "x" must be dropped.
        Input.FeedCharacter('x');
        Drag(_middle, Vector2.Zero);
        Input.FeedCharacter('a');
        Input.FeedCharacter('b');
        Input.FeedKey(Key.Backspace);
        Input.FeedKey(Key.Paste);
        Engine.Frames();

        Assert.Equal("a<br>c", input.Label.PlainText);
    }

    private static RectTransform Box(RectTransform parent, Vector2 size)
    {
        var rect = SceneObject.CreateRect("Box", parent);
        rect.Size = size;
        return rect;
    }

    private Button AddButton(RectTransform parent)
    {
        var button = Box(parent, new Vector2(400, 600)).Object.Add<Button>();
        button.Clicked += () => Journal.Add("click");
        return button;
    }

    private void Drag(Vector2 from, Vector2 by)
    {
        Input.FeedMove(from);
        Input.FeedPress();
        // The movement is spread over 20 frames, 45 a frame for a drag of 900, and ends exactly at
        // from + by. The release then gets a frame of its own, in which a click can arrive.
        for (var step = 1; step <= 20; step++)
        {
            Input.FeedMove(from + by * step / 20);
            Engine.Frames();
        }
        Input.FeedRelease();
        Engine.Frames();
    }
}
