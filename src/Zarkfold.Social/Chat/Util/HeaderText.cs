namespace VelmoraSocial.Chat.Util;

internal static class HeaderText
{
    /// <summary>
    /// Visible ASCII, with spaces and tabs inside: what a header carries unchanged, since the platform trims both at the
    /// ends. A line break would start a header of the sender's choosing, and the platform turns other characters away
    /// only once the connection is under way.
    /// </summary>
    public static bool CanCarry(string value) =>
        value is [not (' ' or '\t'), ..] and [.., not (' ' or '\t')] &&
        value.All(character => character is '\t' or (>= ' ' and <= '~'));
}
