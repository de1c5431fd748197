using Holbrine.Framework;
using Zarkfold.Playtest;
using Zarkfold.StandIns;

namespace Zarkfold.Game.Tests;

/// <summary>What becomes of the video that the player asks for.</summary>
public enum Video
{
    Watched,
    Skipped,
    Failing,

    /// <summary>None has loaded.</summary>
    Missing,

    /// <summary>It is gone at the moment of the click, before the button has heard of that.</summary>
    Refused,

    /// <summary>The debug option pays at once, inside the request.</summary>
    Instant,
}

/// <summary>Short ways to the popups of a test game.</summary>
internal static class PopupGame
{
    /// <param name="record">Members of the player record, beside the level index.</param>
    /// <param name="remote">Remote keys as "Key=value".</param>
    public static TestGame Start(int level, string record = "", Video video = Video.Watched, params string[] remote)
    {
        var keys = new Dictionary<string, string>
        {
            ["LevelIndexToStartShowingInterstitial"] = "99",
            ["IsWeaponFeatureActive"] = "true",
        };
        foreach (var pair in remote.Select(text => text.Split('=', 2)))
            keys[pair[0]] = pair[1];
        return new TestGame(new()
        {
            Record = $$"""{"levelIndex":{{level}}{{(record == "" ? "" : ",")}}{{record}}}""",
            Remote = keys,
            Ads = video switch
            {
                Video.Failing => AdNetworkMode.Broken,
                Video.Missing => AdNetworkMode.None,
                _ => AdNetworkMode.Fill,
            },
        });
    }

    extension(TestGame game)
    {
        /// <summary>Wins a fight against four, which pays 12 coins and 20 points of experience.</summary>
        public void Win()
        {
            game.RunToFight(enemies: 4, health: 1, friends: 10);
            game.UntilPopup<BasePopupView>();
        }

        public void WinBonusLevel()
        {
            game.Load(new StagedLevel { Enemies = null });
            game.StartRun();
            game.Driver.Until(() => game.Flow.Outcome == GameSceneMediator.LevelState.Winner);
            game.Driver.Release();
            game.UntilPopup<BasePopupView>();
        }

        /// <summary>Loses at once, with a coin for each obstacle.</summary>
        public void Lose(int obstacles = 0)
        {
            for (var i = 0; i < obstacles; i++)
                game.Flow.OnObstacleDestroy();
            game.Flow.OnPlayerDied();
            game.UntilPopup<BasePopupView>();
        }

        public T UntilPopup<T>() where T : BasePopupView
        {
            game.Driver.Until(() => game.Driver.Popup is T, what: typeof(T).Name);
            game.Driver.Wait(0.3f);
            return (T)game.Driver.Popup!;
        }

        /// <summary>Clicks a video button, and goes on clicking where it and the way out under it were.</summary>
        public void AskForVideo(string button, Video video = Video.Watched)
        {
            var driver = game.Driver;
            if (video == Video.Missing)
            {
                driver.Until(button);
                return;
            }
            driver.Until(() => driver.CanClick(button) && game.Resolve<TovrinManager>().IsRewardedVideoReady(), what: button);
            var point = driver.Look().AimAt(button).Point!.Value;
            if (video == Video.Instant)
                GameValues.IsDebug = DebugOptions.Current.WatchAdsInstantly = true;
            driver.Press(point);
            if (video == Video.Refused)
                game.LoseLoadedVideos();
            driver.Release();
            if (video is Video.Watched or Video.Skipped)
            {
                driver.Until(() => Takeover.Current != null, 1);
                if (video == Video.Skipped)
                    driver.ClickWhenReady("CloseAd");
                driver.Until(() => Takeover.Current == null);
            }
            driver.Wait(0.2f);
        }

        /// <summary>Clicks, and expects a fresh level to come of it.</summary>
        public void LeaveForNextLevel(string button)
        {
            var before = game.Flow;
            game.Driver.ClickWhenReady(button);
            game.UntilReloaded(before);
        }

        public void UntilReloaded(GameSceneMediator before) => game.Driver.Until(() =>
        {
            game.Driver.Session.AdNetwork.CurrentShow?.Close();
            return !game.Driver.IsLoading && Takeover.Current == null && game.Flow != before;
        }, what: "the next level");

        private void LoseLoadedVideos()
        {
            var (network, ads) = (game.Driver.Session.AdNetwork, game.Resolve<TovrinManager>());
            network.Mode = AdNetworkMode.Broken;
            ads.ShowRewardedVideo("Elsewhere");
            network.Mode = AdNetworkMode.None;
            Assert.False(ads.IsRewardedVideoReady());
        }
    }
}
