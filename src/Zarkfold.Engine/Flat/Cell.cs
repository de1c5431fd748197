namespace Zarkfold.Engine;

/// <summary>A place on a grid.</summary>
public readonly record struct Cell(int X, int Y, int Z)
{
    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
}
