namespace Zarkfold.Engine;

public sealed record Tile(string Name, Sprite? Sprite = null);

/// <summary>Tiles on a sparse grid.</summary>
public sealed class Tilemap : Component
{
    private readonly Dictionary<Cell, Tile> _tiles = [];

    /// <summary>Ordered with x running fastest, then y, then z.</summary>
    public IEnumerable<(Tile Tile, Cell Cell)> Tiles =>
        _tiles.OrderBy(placed => (placed.Key.Z, placed.Key.Y, placed.Key.X)).Select(placed => (placed.Value, placed.Key));

    /// <summary>Null is an empty cell.</summary>
    public Tile? this[Cell cell]
    {
        get => _tiles.GetValueOrDefault(cell);
        set
        {
            if (value == null)
                _tiles.Remove(cell);
            else
                _tiles[cell] = value;
        }
    }
}
