/*
 * Checks time and amount texts, canvas scaling, counting labels and the particle emitter without a
 * service or a login. xUnit makes a new instance for each test case, so every case has a fresh
 * TestEngine, which the animated tests step forward by frames or seconds.
 */
using Lumora.Tourney.UI;

namespace Zarkfold.Tournament.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Units are cut and not rounded, so 59:59 gives 59M. A zero second unit leaves a trailing
    /// space, as in "1D " for a day and 30 minutes, but exactly two days give "2D". Negative spans
    /// show 0M.
    /// </summary>
    [Theory]
    [InlineData("2.00:00:00", "2D")]
    [InlineData("1.00:30:00", "1D ")]
    [InlineData("1.07:00:00", "1D 7H")]
    [InlineData("05:00:00", "5H ")]
    [InlineData("03:15:00", "3H 15M")]
    [InlineData("00:59:59", "59M")]
    [InlineData("00:00:59", "0M")]
    [InlineData("-03:00:00", "0M")]
    public void Remaining_time_shows_its_two_largest_units(string span, string text) =>
        Assert.Equal(text, TimeTexts.EndTimeInFormat(TimeSpan.Parse(span)));

    /// <summary>
    /// Only the number inside a text is shortened, and 1.5K passes through unchanged. 999999 is cut
    /// to 999.9K, yet 999999999 is expected as 1000M.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1050", "1K")]
    [InlineData("999999", "999.9K")]
    [InlineData("999999999", "1000M")]
    [InlineData("1234567890", "1.2B")]
    [InlineData("Coins -25000", "Coins -25K")]
    [InlineData("1.5K", "1.5K")]
    [InlineData("none", "none")]
    public void Large_amounts_are_cut_short(string text, string shown) =>
        Assert.Equal(shown, new MoneyText { maxLimit = 999 }.Modify(text));

    /// <summary>
    /// The third row has the tablet's 3:4 shape but a diagonal of only 2000 / 320 = 6.25 inches,
    /// against 2560 / 264 = 9.7 in the first, so its canvas is scaled to 1080 and does not keep
    /// 1200.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 264, 1536)]
    [InlineData(1080, 2400, 400, 1080)]
    [InlineData(1200, 1600, 320, 1080)]
    public void Only_a_tablet_gets_a_canvas_of_constant_pixel_size(int width, int height, float dpi, float canvasWidth)
    {
        Device.Facts = new DeviceFacts { ScreenWidth = width, ScreenHeight = height, Dpi = dpi };
        var canvas = Canvas.Create("Canvas", null, 0).Object;
        canvas.Add(new CanvasScaler());
        canvas.Add(new CanvasScaleChange { auto = true });
        Assert.Equal(canvasWidth, canvas.Rect.Width, 0.1f);
    }

    [Theory]
    [InlineData(0, 1050, 1f)]
    [InlineData(70, 0, 0f)]
    public void A_count_ends_on_its_value_and_its_font_size(int from, int to, float seconds)
    {
        var label = SceneObject.CreateRect("Amount").Object.Add(new Label { FontSize = 40 });
        var count = UIAnimations.Instance.ChangeTextOverTime(label, from, to, seconds, new FontPulse(40, 50, 90));
        _engine.Until(() => count.done, maxFrames: 65);
        Assert.Equal(($"{to}", 40f), (label.Text, label.FontSize));
    }

    /// <summary>
    /// Two seconds after the stop 20 images are still found among 56 children; 3.1 seconds later
    /// none are.
    /// </summary>
    [Fact]
    public void A_stopped_emitter_lets_its_pooled_particles_finish()
    {
        var emitter = SceneObject.CreateRect("Coins").Object.Add(new UIParticleSystem());
        _engine.Seconds(2.05f);
        emitter.Stop();
        _engine.Seconds(2);
        Assert.Equal((56, 20), (emitter.Transform.ChildCount, emitter.GetAllInChildren<Image>().Count));
        _engine.Seconds(3.1f);
        Assert.Empty(emitter.GetAllInChildren<Image>());
    }
}
