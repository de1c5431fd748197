/*
 * Logs players in, finds the player behind a session token and changes names and avatars. LogIn
 * checks the game and its secret before it looks at the login, then saves the player and issues a
 * token, which Identify later resolves.
 */
using System.Security.Cryptography;
using System.Text;
using Zarkfold.Avatars;

namespace Zarkfold.StandIns.Tournaments;

internal sealed class Accounts(PlayerStore players, string gameId, string appSecret)
{
    /// <summary>A login without a name keeps the stored one.</summary>
    public (Player Player, string Token, bool Created) LogIn(string? game, string? secret, string? login, string? name)
    {
        if (game != gameId || !IsAppSecret(secret))
            throw Refusal.Unauthorized("Unknown game or wrong app secret.");
        if (string.IsNullOrWhiteSpace(login))
            throw Refusal.BadInput("A user id is needed.");

        var known = players.ByLogin(login);
        // A new player starts with an empty name, which stands until a login or Update supplies
        // one.
        var player = known ?? new Player(Names.NewId(), "", AvatarArt.Groups[0], 1);
        if (!string.IsNullOrEmpty(name))
            player = player with { Name = Names.Checked(name) };
        // The player must be stored before IssueToken runs, because a token's row refers to the
        // player's row and foreign keys are enforced.
        players.Save(player, login);
        return (player, players.IssueToken(player), known == null);
    }

    public Player Identify(string token) => players.ByToken(token) ?? throw Refusal.Unauthorized("Your session is not valid.");

    public Player Update(Player player, string? name, string? avatarGroup, int avatarIndex)
    {
        if (avatarGroup == null || !AvatarArt.Exists(avatarGroup, avatarIndex))
            throw Refusal.BadInput("There is no such avatar.");

        var updated = new Player(player.Id, Names.Checked(name), avatarGroup, avatarIndex);
        players.Save(updated);
        return updated;
    }

    private bool IsAppSecret(string? secret) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(secret ?? ""), Encoding.UTF8.GetBytes(appSecret));
}
