/*
 * Checks how PopupController queues popups over one shared backdrop that fades in and out. The
 * constructor registers a popup template and a stage scene, loads the scene and takes the
 * controller from it. Popups write their callbacks to a common trace, so one list shows the order
 * across several of them. Time moves when a test advances the engine, which lets it stop in the
 * middle of a fade.
 */
using Holbrine.Framework;

namespace Zarkfold.Framework.Tests;

public sealed class PopupControllerTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _trace = [];
    private readonly PopupController _popups;
    private readonly Image _backdrop = new() { Enabled = false };

    public PopupControllerTests()
    {
        Resources.RegisterUiTemplate("Popups/Traced", root => root.Object.Add(new TracedPopup { Trace = _trace }));
        Scenes.Register("Stage", root =>
        {
            var popupCanvas = SceneObject.CreateRect("Popups", root.Transform).Object.Add<Canvas>();
            popupCanvas.Object.Add(_backdrop);
            root.Add<Stage>();
            // Popups are requested by the key "Traced", which this map turns into the path of the
            // registered template.
            root.Add(new StageInstaller
            {
                SceneCanvas = SceneObject.CreateRect("Views", root.Transform).Object.Add<Canvas>(),
                PopupCanvas = popupCanvas,
                PopupViewPrefabPaths = { { "Traced", "Popups/Traced" } },
            });
        });
        Scenes.LoadNow("Stage");
        // The stage and its controller exist once the scene is loaded, so this comes last.
        _popups = Scenes.Find<Stage>()!.PopupController;
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Popups_take_turns_over_one_backdrop()
    {
        var a = Show("a");
        _engine.Seconds(0.3f);
        var b = Show("b");
        // The second popup is initialized at once but stays inactive in the queue while the first
        // is up.
        Assert.Equal((false, true), (b.IsLive, _popups.HasPopupViewInQueue()));

        a.Hide();
        // The second Hide must do nothing: the trace holds one hide and one dispose for "a", and
        // "b" stays active.
        a.Hide();
        Assert.Equal((b, false, 0.25f), (_popups.ActivePopupView, _popups.HasPopupViewInQueue(), _backdrop.Color.A));
        Assert.Equal(["init", "show a", "init", "hide a", "dispose a", "show b"], _trace);

        b.Hide();
        // The backdrop is still fading after 0.2 seconds and off by 0.3, while the popups are
        // already destroyed.
        _engine.Seconds(0.2f);
        Assert.True(_backdrop.Enabled && a.IsDestroyed && b.IsDestroyed);
        _engine.Seconds(0.1f);
        Assert.False(_backdrop.Enabled);
    }

    [Fact]
    public void A_popup_hidden_while_queued_leaves_the_queue()
    {
        var a = Show("a");
        // Hiding a queued popup takes it out, so hiding "a" afterwards has no successor to show.
        Show("b").Hide();
        Assert.False(_popups.HasPopupViewInQueue());
        a.Hide();
        Assert.Null(_popups.ActivePopupView);
    }

    [Fact]
    public void A_popup_requested_during_the_fade_out_keeps_its_backdrop()
    {
        Show("a").Hide();
        // The fade-out is under way here. Showing "b" must cancel it, or its end would switch the
        // backdrop off under the new popup.
        _engine.Seconds(0.1f);
        Show("b");
        _engine.Seconds(1);
        Assert.Equal((true, 0.25f), (_backdrop.Enabled, _backdrop.Color.A));
    }

    [Fact]
    public void A_popup_is_shown_only_by_a_name_that_the_scene_knows()
    {
        Assert.Throws<ContentException>(() => _popups.ShowPopupView<TracedPopup>("Unknown"));
        // The unknown name has to fail before the backdrop is switched on, or it would stay with
        // no popup to close it.
        Assert.False(_backdrop.Enabled);
        // Show("a") runs first, outside the check; what must throw is a second Show on the popup
        // already showing.
        Assert.Throws<InvalidOperationException>(Show("a").Show);
    }

    /// <summary>
    /// The callback names the popup object, and the trace tells popups apart by that name.
    /// </summary>
    private TracedPopup Show(string name) => _popups.ShowPopupView<TracedPopup>("Traced", popup => popup.Object.Name = name);

    private sealed class Stage : BaseScene
    {
        public override string Name => "Stage";
    }

    private sealed class StageMediator : BaseSceneMediator;

    private sealed class StageInstaller : BaseSceneInstaller<Stage, StageMediator>;

    private sealed class TracedPopup : BasePopupView
    {
        public required List<string> Trace { get; init; }

        /// <summary>
        /// Being active during OnInit or OnHide changes the traced text, so the expected list also
        /// proves that both run while the popup is inactive.
        /// </summary>
        public override void OnInit() => Trace.Add(IsLive ? "init while active" : "init");

        public override void OnShow() => Trace.Add($"show {Object.Name}");

        public override void OnHide() => Trace.Add(IsLive ? "hide while active" : $"hide {Object.Name}");

        public override void OnDispose() => Trace.Add($"dispose {Object.Name}");
    }
}
