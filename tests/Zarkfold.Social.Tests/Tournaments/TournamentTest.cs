/*
 * Prepares the common ground for tournament tests: the constructor signs in and scripts the list,
 * the player's runs and the board. Start then initializes the manager and hands out the run.
 * Answers can be replaced at any time and are seen by the next request.
 */
using VelmoraSocial.Model;
using VelmoraSocial.Tournament;

namespace SocialLibrary.Tests;

/// <summary>A signed-in player who has joined run 3 of tournament 12 and stands on its board with 100 points.</summary>
public abstract class TournamentTest : SocialTest
{
    protected const string All = "/tournament/all";
    protected const string Mine = "/tournament/mine";
    protected const string BoardPath = "/tournament/get_board";
    protected const string AboutTheRun = """{"request_id":1,"tournament_id":12,"schedule_id":3}""";

    protected TournamentTest()
    {
        SignIn();
        List(Run());
        Peer.Answer(Mine, """{"tournaments":[{"id":12,"schedule_id":3}]}""");
        Peer.Answer(BoardPath, """{"board_players":[{"social_id":"bob","score":300},{"social_id":"me","score":100}]}""");
    }

    /// <summary>
    /// The start is fixed at 1500, which lies after the 1000 that List gives as the server's time.
    /// </summary>
    protected static string Run(int id = 12, int schedule = 3, int state = 1, int end = 9000) =>
        $$"""{"id":{{id}},"schedule_id":{{schedule}},"start_date":1500,"end_date":{{end}},"state":{{state}}}""";

    protected void List(params string[] runs) =>
        Peer.Answer(All, $$"""{"server_time":1000,"tournaments":[{{string.Join(',', runs)}}]}""");

    protected Tournament Start()
    {
        // Outcome returns only once requests have ended, so the run can be looked up right away.
        Assert.Equal("done", Outcome(() => TournamentManager.Init(Done)));
        return TournamentManager.GetTournamentById(12)!;
    }

    protected string AddScore(Tournament run, int score) => Outcome(() => run.AddScore(score, Done, Error));

    protected int OwnScore(Tournament run) => Value<List<BoardPlayer>>(run.GetBoard).Single(row => row.socialId == "me").score;

    protected void Refresh()
    {
        // Steps enough frames for the next periodic fetch to fall due.
        Pass(30.5f);
        Settle();
    }
}
