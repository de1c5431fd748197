using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

/// <summary>Short words for the collection screens of a test game.</summary>
internal static class CollectionGame
{
    public static TestGame Start(string record = "", Video video = Video.Watched, params string[] remote) =>
        PopupGame.Start(13, record, video, ["IsVehicleFeatureActive=true", "IsBossEventFeatureActive=false", .. remote]);

    extension(TestGame game)
    {
        public CollectionPopupView Screen => (CollectionPopupView)game.Driver.Popup!;

        public string UseButtonText => game.Screen.Controls.UseButtonText.Text;

        public bool ShowsSilhouette =>
            game.Screen.GetAllInChildren<MeshRenderer>().Exists(renderer => renderer.SharedMaterial.Solid);

        public void Open(string collection)
        {
            game.Driver.ClickWhenReady($"{collection}Button");
            game.UntilPopup<CollectionPopupView>();
        }

        /// <summary>Closes the screen, and tells whether the level was built anew.</summary>
        public bool Close()
        {
            var before = game.Flow;
            game.Driver.Click("CloseButton");
            game.Driver.Wait(0.3f);
            game.Driver.Until("Game");
            Assert.Null(game.Driver.Popup);
            return game.Flow != before;
        }

        public void ClickAll(params string[] targets)
        {
            foreach (var target in targets)
            {
                game.Driver.Click(target);
                game.Driver.Wait(0.5f);
            }
        }

        /// <summary>
        /// Taps a video button and the way out as fast as can be, until the video starts; then watches it. Each tap is a press
        /// and a release in one frame, which the game hears a frame apart, so a tap follows the last after two frames at the
        /// soonest.
        /// </summary>
        public void Hammer(string button)
        {
            var driver = game.Driver;
            driver.Until(() => driver.CanClick(button), what: button);
            var (video, exit) = (driver.Look().AimAt(button).Point!.Value, driver.Look().AimAt("CloseButton").Point!.Value);
            foreach (var point in new[] { video, video, video, exit }.TakeWhile(_ => Takeover.Current == null))
            {
                Input.FeedMove(ScreenView.ToScreen(point));
                Input.FeedPress();
                Input.FeedRelease();
                driver.Frames(2);
            }
            driver.Until(() => Takeover.Current != null, 1);
            driver.Until(() => Takeover.Current == null);
            driver.Wait(0.2f);
        }

        /// <summary>Drags across the screen at a height, towards later pages unless <paramref name="back"/>.</summary>
        public void Swipe(float y, bool back = false)
        {
            game.Driver.Drag(new Vector2(back ? 0.25f : 0.75f, y), new Vector2(back ? 0.75f : 0.25f, y), 0.15f);
            game.Driver.Wait(0.6f);
        }

        public void Wheel(float y, int notches)
        {
            Input.FeedMove(ScreenView.ToScreen(new Vector2(0.5f, y)));
            Input.FeedWheel(notches);
            game.Driver.Wait(0.6f);
        }

        public void Sees(params string[] targets) =>
            Assert.All(targets, target => Assert.True(game.Driver.IsVisible(target), target));

        public void Misses(params string[] targets) =>
            Assert.All(targets, target => Assert.False(game.Driver.IsVisible(target), target));

        /// <summary>Quits, and gives some parameters of each event of a name, joined by commas.</summary>
        public List<string> QuitAndReadEvents(string name, params string[] parameters) =>
        [
            .. game.QuitAndReadEvents().Where(sent => (string?)sent["name"] == name)
                .Select(sent => string.Join(',', parameters.Select(key => sent["parameters"]![key]))),
        ];
    }
}
