namespace Holbrine.Utils;

public static class TilemapHelper
{
    /// <summary>With no match the tile is null and the cell is the origin.</summary>
    public static (Tile? Tile, Cell Cell) FindTileByName(Tilemap tilemap, string tileName) =>
        FindTilesByName(tilemap, tileName).FirstOrDefault();

    public static List<(Tile Tile, Cell Cell)> FindTilesByName(Tilemap tilemap, string tileName) =>
        [.. tilemap.Tiles.Where(placed => placed.Tile.Name == tileName)];
}
