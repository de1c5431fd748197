/*
 * Trims and checks the names given to players and friendlies, and makes random ids of 32 hex
 * digits.
 */
namespace Zarkfold.StandIns.Tournaments;

internal static class Names
{
    private const int MaxLength = 40;

    public static string Checked(string? name) =>
        name?.Trim() is { Length: > 0 and <= MaxLength } trimmed && !trimmed.Any(char.IsControl)
            ? trimmed
            : throw Refusal.BadInput($"A name needs 1 to {MaxLength} characters.");

    public static string NewId() => Guid.NewGuid().ToString("N");
}
