/*
 * Plays a duel with the logs switched on, then searches what was logged for the ids, token and
 * secrets in use. Some of these values are planted before the start, and others are read from the
 * session once the player has signed up. The search comes after the quit and covers both the log
 * file and the lines that TestGame collected.
 */
using System.Text.Json;
using KethraDebug;
using Lumora.Common;

namespace Zarkfold.Game.Tests.Tournaments;

/// <summary>The game's log may be sent with a bug report, so no id, token or secret may be written to it.</summary>
public sealed class SecretLogTests : IDisposable
{
    private const string UserId = "5d1c0b7e-3f4a-4e2b-9a61-7c8d9e0f1a2b";
    private const string GameSecret = "publisher-secret-5e1f9a";

    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void No_id_token_or_secret_is_written_with_every_log_switched_on()
    {
        // A file beside the tests supplies the remote keys. The two set after it must override
        // whatever it says.
        var remote = JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "every-switch.json")))!;
        remote["IsVantorSdkEnabled"] = "true";
        remote["BossEventHomePopup"] = "false";
        // Built directly because Arena.Launch would replace both Remote and Settings with its own.
        var game = new TestGame(new()
        {
            Remote = remote,
            // The tournament package's most talkative level reports as errors what the game leaves unset on purpose.
            ExpectsErrors = true,
            Settings = $$"""
                { "publisher": { "logging": true, "gameId": "game-7", "gameSecret": "{{GameSecret}}" },
                  "tournament": {{_arena.TournamentSettings}} }
                """,
            BeforeStart = session =>
            {
                // Runs before the game starts, so the user id is already in the player's folder
                // when the game first looks.
                Directory.CreateDirectory(session.Folder["publisher"]);
                File.WriteAllText(session.Folder["publisher/user_id"], UserId);
            },
        });
        using var _ = game;
        Debug.LogLevel = LogLevel.All;
        game.SignUp();
        game.Click("DuelsTab");
        game.StartAttempt("Easy Duel");
        game.PlayUntil("YOU WIN");
        // The token and user id come with the login, so they are read after the duel and before
        // the quit.
        var session = LumoraController.Instance;
        List<string> secrets =
            [UserId, GameSecret, _arena.AppSecret, session.getAuthToken(), session.getMyuserId()!, DeviceIdentity.UniqueId];
        // Errors still left in the driver at the quit would fail the test.
        game.Driver.TakeErrors();
        // Called for the quit, which flushes the logs; the events it returns are not needed.
        game.QuitAndReadEvents();

        // A value that was never filled in would make the search below meaningless.
        Assert.DoesNotContain(secrets, string.IsNullOrEmpty);
        // These two lines prove that the talkative logs were on; without them a silent log would
        // pass.
        Assert.Contains(game.LogLines, line => line.Contains("<EVENT>"));
        Assert.Contains(game.LogLines, line => line.Contains("Send: method"));
        var written = File.ReadLines(game.Folder["logs/game.log"]);
        Assert.Empty(written.Concat(game.LogLines).Where(line => secrets.Any(line.Contains)).Distinct());
    }
}
