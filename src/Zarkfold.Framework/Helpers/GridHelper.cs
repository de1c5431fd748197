/*
 * Turns grid directions into unit steps and adds them to cells.
 */
namespace Holbrine.Utils;

public static class GridHelper
{
    /// <summary>Indexed by <see cref="RectDirection"/>.</summary>
    public static readonly IReadOnlyList<Cell> RectDirections = [new(1, 0, 0), new(0, -1, 0), new(-1, 0, 0), new(0, 1, 0)];

    /// <summary>
    /// The values index RectDirections, so both must keep one order: Down is 1 and gives (0, -1,
    /// 0).
    /// </summary>
    public enum RectDirection
    {
        Right,
        Down,
        Left,
        Up,
    }

    public static Cell GetVectorByDirection(RectDirection direction) => RectDirections[(int)direction];

    public static Cell GetAdjacent(Cell current, RectDirection direction) => current + GetVectorByDirection(direction);

    /// <summary>
    /// Right then Up from the origin gives (1, 1, 0); an empty array returns the start.
    /// </summary>
    public static Cell GetAdjacent(Cell current, RectDirection[] directions) => directions.Aggregate(current, GetAdjacent);
}
