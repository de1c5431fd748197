namespace Zarkfold.Engine;

/// <summary>
/// The most members that a table or a pool has held since it was last cut back, and what it should take back before the
/// next play: the most of the last <see cref="PlaysRemembered"/> plays, so that levels that take turns at being busy and
/// quiet each find the room of the busiest. A scene that is loaded and never played counts as no play.
/// </summary>
public struct Peak
{
    public const int PlaysRemembered = 3;

    private int _most, _sinceLastPlay, _before, _beforeThat;

    public void Note(int count)
    {
        if (count > _most)
            _most = count;
    }

    /// <summary>Cut back to <paramref name="count"/>, which it counts its most from afresh.</summary>
    public void CutTo(int count) => (_sinceLastPlay, _most) = (Math.Max(_sinceLastPlay, _most), count);

    /// <summary>The most of the plays remembered, what <see cref="TakeWanted"/> would give, without counting a play.</summary>
    public readonly int Wanted => Math.Max(_sinceLastPlay, Math.Max(_before, _beforeThat));

    /// <summary>The most of the plays remembered; taken at the start of a play, it counts the play.</summary>
    public int Want(bool play) => play ? TakeWanted() : Wanted;

    /// <summary>At the start of a play: the most of the plays remembered.</summary>
    public int TakeWanted()
    {
        var wanted = Wanted;
        (_beforeThat, _before, _sinceLastPlay) = (_before, _sinceLastPlay, 0);
        return wanted;
    }
}
