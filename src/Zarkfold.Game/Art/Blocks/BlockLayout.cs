namespace Zarkfold.Game.Art;

/// <summary>Places a road block's obstacles. A row is written as a letter for each lane from the left, a dot for none.</summary>
public sealed class BlockLayout(SceneObject root)
{
    private readonly List<BaseObstacleEntity> _placed = [];
    private readonly List<TntTowerEntity> _dynamite = [];

    /// <summary>
    /// Five lanes of towers: with a friend on (T)op, (I)nside or (N)one, dynamite (X), or (S)pecial with the given weakness.
    /// </summary>
    public BlockLayout Towers(float z, string lanes, PowerUpType weakness = PowerUpType.None) =>
        Row(z, lanes, TowerArt.LaneSpacing, (letter, at) => letter switch
        {
            'T' => PlainTower(at, TowerFriend.OnTop),
            'I' => PlainTower(at, TowerFriend.Inside),
            'N' => PlainTower(at, TowerFriend.None),
            'S' => TowerArt.Special(root, at, weakness),
            'X' => TowerArt.Tnt(root, at).With(_dynamite.Add),
            _ => throw new ArgumentException($"'{letter}' is no tower.", nameof(lanes)),
        });

    /// <summary>Five lanes of (B)arrels, (A)rmour plates, brick (W)alls or tutorial targets (O).</summary>
    public BlockLayout Obstacles(float z, string lanes, int health) => Row(z, lanes, TowerArt.LaneSpacing, (letter, at) => letter switch
    {
        'B' => ObstacleArt.Barrel(root, at, health),
        'A' => ObstacleArt.Armor(root, at, health),
        'W' => ObstacleArt.Wall(root, at, TowerArt.Width, health),
        'O' => ObstacleArt.Tutorial(root, at, health),
        _ => throw new ArgumentException($"'{letter}' is no obstacle.", nameof(lanes)),
    });

    /// <summary>Rows of coin boxes in seven lanes, the nearest first, each written as the digit of its hit points.</summary>
    public BlockLayout Coins(float z, params string[] rows)
    {
        foreach (var (i, lanes) in rows.Index())
            Row(z + i * 2.2f, lanes, 1.5f, (digit, at) => ObstacleArt.CoinBox(root, at, digit - '0'));
        return this;
    }

    /// <summary>A barrier that nothing breaks, from one lane to another.</summary>
    public BlockLayout Barrier(float z, int fromLane, int toLane) => Add(ObstacleArt.Wall(root,
        new Vector3((TowerArt.Lane(fromLane) + TowerArt.Lane(toLane)) / 2, 0, z), (toLane - fromLane) * TowerArt.LaneSpacing + TowerArt.Width));

    public BlockLayout MovingTower(float z, float fromX, float toX) => Add(TowerArt.Moving(root, z, fromX, toX));

    public BlockLayout Hammer(float z, int side) => Add(HazardArt.Hammer(root, z, side));

    /// <summary>A pit with a still bridge, from 0 on the left to 1 on the right.</summary>
    public BlockLayout Lava(float z, float bridge) => Add(HazardArt.Lava(root, z, progress: bridge));

    public BlockLayout SlidingLava(float z) => Add(HazardArt.Lava(root, z, slides: true));

    public BlockLayout Gates(float z, int count) => Add(GateArt.Row(root, z, count));

    /// <summary>Links each bundle of dynamite to what has been placed within its reach.</summary>
    public BlockLayout Fused(float reach)
    {
        foreach (var tnt in _dynamite)
        {
            tnt.LinkedObstacles.AddRange(_placed.Where(other =>
                other != tnt && Vector3.Distance(other.Transform.LocalPosition, tnt.Transform.LocalPosition) <= reach));
        }
        return this;
    }

    private TowerEntity PlainTower(Vector3 at, TowerFriend friend) => TowerArt.Plain(root, at, friend).With(tower =>
        tower.Object.Add(new PaletteArt.ObstacleTint(PaletteArt.Towers + 2 + (int)MathF.Round(at.X / TowerArt.LaneSpacing))));

    private BlockLayout Row(float z, string lanes, float spacing, Func<char, Vector3, BaseObstacleEntity> place)
    {
        foreach (var (lane, letter) in lanes.Index().Where(cell => cell.Item != '.'))
            _placed.Add(place(letter, new Vector3((lane - lanes.Length / 2) * spacing, 0, z)));
        return this;
    }

    private BlockLayout Add(Component _) => this;
}
