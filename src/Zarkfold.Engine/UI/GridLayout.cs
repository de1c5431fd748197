/*
 * Numbers the children that Member accepts, so that skipped ones leave no gap, and turns each
 * number into a column and a row.
 */
namespace Zarkfold.Engine;

/// <summary>Gives the active children one size and fills rows with them, from the top, centred across.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }
    public required Vector2 CellSize { get; init; }
    public Vector2 Spacing { get; init; }
    public float Padding { get; init; }
    public bool FitsContent { get; init; }

    public override void Arrange()
    {
        var pitch = CellSize + Spacing;
        var origin = new Vector2((Rect.Width - pitch.X * Columns + Spacing.X) / 2, Padding);
        var cell = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is not { } child)
                continue;
            // Place works out the position from the child's size, so the size must be set first.
            if (child.Size != CellSize)
                child.Size = CellSize;
            Place(child, origin + pitch * new Vector2(cell % Columns, cell / Columns));
            cell++;
        }
        // Rounds up: 5 cells in 3 columns make (5 + 2) / 3 = 2 rows. With no cells, Max keeps the
        // spacing from making the height negative.
        var height = MathF.Max(0, (cell + Columns - 1) / Columns * pitch.Y - Spacing.Y) + 2 * Padding;
        if (FitsContent && Rect.Height != height)
            Rect.Height = height;
    }
}
