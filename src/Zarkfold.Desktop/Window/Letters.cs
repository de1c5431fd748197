namespace Zarkfold.Desktop.Window;

/// <summary>
/// Draws the typeface's common letters into its atlas in the time that the first frames leave over, while the splash shows,
/// so that the first screens of the game do not wait for them.
/// </summary>
internal static class Letters
{
    private const char First = ' ';
    private const char Last = '~';

    private static char _next = First;

    static Letters() => ProcessState.OnReset(() => _next = First);

    /// <summary>Returns false once they are all there.</summary>
    public static bool PrepareOne()
    {
        if (_next > Last)
            return false;
        Engine.Font.Default.GetGlyph(_next++);
        return true;
    }
}
