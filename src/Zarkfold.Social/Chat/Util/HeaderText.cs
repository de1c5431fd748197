namespace VelmoraSocial.Chat.Util;

internal static class HeaderText
{
    /// <summary>
    /// Visible ASCII with spaces inside: what a header carries unchanged. A line break would start a header of the
    /// sender's choosing, and the platform turns other characters away only once the connection is under way.
    /// </summary>
    public static bool CanCarry(string value) =>
        value is [not ' ', ..] and [.., not ' '] && value.All(character => character is >= ' ' and <= '~');
}
