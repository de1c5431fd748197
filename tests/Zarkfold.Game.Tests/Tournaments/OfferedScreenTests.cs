/*
 * Exercises parts of the tournament package that the game itself does not open: the realtime
 * board, the duel replay widget, the sideways layout and some spare panels. The constructor
 * launches and signs up one game per test. The tests then call the package directly, through
 * Connector or through Open, and read the result from the screen or from the components. Rivals
 * supplies the opponents whose scores the expected ranks rest on.
 */
using Lumora;
using Lumora.Common.Utility;
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;
using Lumora.Tourney.UI;

namespace Zarkfold.Game.Tests.Tournaments;

/// <summary>What the tournament package offers a game, and this game never opens.</summary>
public sealed class OfferedScreenTests : IDisposable
{
    private readonly Arena _arena = new();
    private readonly TestGame _game;

    public OfferedScreenTests()
    {
        _game = _arena.Launch();
        _game.SignUp();
    }

    private static VantorSDKEvent Connector => VantorSDKEvent.Instance;

    public void Dispose()
    {
        // The game quits first, while the service is still there, and the arena is closed even
        // when the quit throws over a logged error.
        using (_arena)
            _game.Dispose();
    }

    /// <summary>
    /// The board has five rows. The 19 rivals hold 190 down to 10 points, so the player starts
    /// below R19, is kept in the middle on the way up and stands first at 999.
    /// </summary>
    [Fact]
    public void The_realtime_board_follows_the_player_upwards()
    {
        _game.Click("HomeButton");
        Connector.InitializeRealtimeLeaderboard(Rivals(19), false, 5, disappearingLB: false, fullLeaderboard: true);
        Assert.Equal(["R16", "R17", "R18", "R19", "Ann"], ShownNames());
        // R10 also has 100 points and keeps its place above the player; a single point more takes
        // her past it.
        Connector.UpdatePlayerScoreOnRealtimeLB(100);
        Assert.Equal(["R9", "R10", "Ann", "R11", "R12"], ShownNames());
        Connector.UpdatePlayerScoreOnRealtimeLB(101);
        Assert.Equal(["R8", "R9", "Ann", "R10", "R11"], ShownNames());
        Connector.UpdatePlayerScoreOnRealtimeLB(999);
        Assert.Equal(["Ann", "R1", "R2", "R3", "R4"], ShownNames());

        List<string> ShownNames()
        {
            // A second lets the rows settle, since their order is read from where they lie on
            // screen. Rows no taller than 30 are left out.
            _game.Driver.Wait(1);
            return [.. _game.Driver.Look().Find("RealtimeRow").Where(row => row.Area.Height > 30)
                .OrderByDescending(row => row.Area.Max.Y).Select(row => row.Object.Require<RealtimeLBitem>().username.Text)];
        }
    }

    /// <summary>
    /// The three rivals have 190, 180 and 170 points. A score of 5 leaves the player fourth and the
    /// line hidden, 175 makes her third and shows it, and 176 changes the score but not the rank.
    /// </summary>
    [Fact]
    public void The_disappearing_line_shows_only_after_a_change_of_rank()
    {
        Connector.InitializeRealtimeLeaderboard(Rivals(3), false, 3, disappearingLB: true, fullLeaderboard: false);
        var board = Scenes.FindAll<RealtimeBoardView>().Single().lbObject;
        Assert.Equal(0f, AlphaAfter(score: 5), 0.01f);
        Assert.Equal(0.6f, AlphaAfter(score: 175), 0.01f);
        _game.Sees("YOU HAVE REACHED RANK 3");
        // The line must have faded out again, or the next reading would still see it from the
        // change before.
        _game.Driver.Wait(3);
        Assert.Equal(0f, AlphaAfter(score: 176), 0.01f);

        float AlphaAfter(int score)
        {
            Connector.UpdatePlayerScoreOnRealtimeLB(score);
            _game.Driver.Wait(1);
            return board.Alpha;
        }
    }

    /// <summary>
    /// After 0.5 s the stepwise replay has not reached its first entry and shows 0, while the
    /// gradual one is halfway to 100. After 2 s, midway between the entries at 1 s and 3 s, they
    /// show 100 and 200.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 100)]
    [InlineData(true, 50, 200)]
    public void The_duel_widget_plays_the_opponent_back(bool gradually, int halfwayToFirst, int halfwayToSecond)
    {
        var replay = new APIReplayData
        {
            TimeInMilliseconds = true,
            _intervalData = [Entry("1000", "100"), Entry("3000", "300"), Entry("4000", "999")],
        };
        var match = new Match("easy", "m", null, EMatchType.EMatchTypeDuel, replay, null, "", "Ann", "", "Zed", null, null);
        Connector.InitializeTimeDuelReplay(match, useWidget: true, gradually, 300);
        DuelReplaySystem.Instance.SetPlayerScoreOnWidget(4321);
        var score = Scenes.FindAll<DuelWidget>().Single().opponentScoreText;

        _game.Driver.Wait(0.5f);
        Assert.Equal(halfwayToFirst, float.Parse(score.Text), 5f);
        _game.Driver.Wait(1.5f);
        Assert.Equal(halfwayToSecond, float.Parse(score.Text), 5f);
        _game.Sees("Zed", "4321", "GAME OVER");
        // The replay ends on the final score handed over with the match, not on the 999 of its
        // last entry.
        Assert.Equal("300", score.Text);

        static APIIntervalData Entry(string time, string data) => new() { interval = time, data = data };
    }

    [Fact]
    public void On_its_side_the_custom_theme_has_arrows_and_a_list_that_runs_sideways()
    {
        // The orientation and the theme are set before the panel opens, so that it is built for
        // them.
        Device.Facts = Device.Facts with { Orientation = ScreenOrientation.LandscapeLeft };
        LumoraSDKParams.Instance!.ActiveTheme = ThemeType.CustomTheme;
        _game.Click("PastButton");
        UIPanelController.Instance.ShowPanel(Panels.TourneyPanel);
        _game.Driver.Frames();
        _game.Sees("Paid Cup", "Dear Cup");
        // The finger moves only sideways, and that must bring the last cup of the catalogue into
        // view.
        _game.Driver.Drag(new Vector2(0.95f, 0.33f), new Vector2(0.05f, 0.33f), 0.2f);
        _game.Sees("Video Cup");
        _game.Click("PastButton", "LiveButton", "ProfileButton");
        // The object's name tells which layout was loaded.
        _game.Sees("UpdatePlayer_Landscape");

        Connector.InitializeRealtimeLeaderboard(Rivals(3), true, 3, disappearingLB: false, fullLeaderboard: true);
        _game.Sees("LumoraInGameCanvas_Landscape");
    }

    [Fact]
    public void The_spare_screens_work_when_a_game_opens_them()
    {
        // Creates a real friendly cup, so that the panels below have an id that the service knows.
        _game.CreateFriendly("Den Cup");
        var friendly = UserDataContainer.Instance.UpdatedFriendlyData.GetAt(0).Value;
        _game.Click("HomeButton");

        Open<FriendlyDetailsPanel>("FriendlyDetailsPanel").UpdateUI(friendly);
        _game.Click("PLAY (3 LEFT)", "CloseButton");
        // The click on PLAY has to reach the service, not just change the panel.
        _game.Driver.Until(() => _arena.Count("playtournament") == 1);

        Open<UpdateNameUI>("UpdateName");
        // Saving with nothing entered must bring up the complaint; a single "!" is then entered
        // and saved.
        _game.Click("Save");
        _game.Sees("Enter Valid Name");
        _game.Write("NameInput", "!");
        _game.Click("Save");

        var bonus = 0;
        // The callback adds up the amounts, so a total of 75 also shows that it ran exactly once.
        Open<WelcomeBonusScript>("WelcomeBonus").UpdateWelcomeText("Hello", "Collect", amount => bonus += amount, 75);
        _game.Click("Collect");
        Assert.Equal(75, bonus);

        // The past cup bears the friendly's id, which ties it to the board opened last: that shows
        // the title "Old Cup" over the friendly's ranking.
        _arena.Replace("completedtournaments", $$"""
            { "tourneylist": [{ "tourney_name": "Old Cup", "leaderboard_id": "{{friendly.tournament.Tourneyid}}" }] }
            """);
        Open<CompletedTourney>("CompletedPanel");
        _game.Sees("Old Cup", "Coins : 250");
        _game.Click("BackButton");

        var board = Open<LeaderBoardPanel>("LeaderBoardPanel");
        board.SetPrevpanel(Panels.CompletedPanel);
        board.LeaderBoardID = friendly.tournament.Tourneyid;
        _game.Sees("Old Cup", "You");
    }

    /// <summary>
    /// Worst rank first, with 200 - 10 * rank points: R1 has 190 and R19 has 10.
    /// </summary>
    private static List<leaderBoardData> Rivals(int count) =>
    [
        .. Enumerable.Range(1, count).Reverse().Select(rank => new leaderBoardData($"R{rank}", 200 - 10 * rank) { Rank = rank }),
    ];

    /// <summary>
    /// Puts the template straight under the package's root object, without going through
    /// UIPanelController.
    /// </summary>
    private static T Open<T>(string name) where T : class =>
        Resources.Require<Template>($"Theme/{name}").Instantiate(LumoraSDKParams.Instance!.Transform).Require<T>();
}
