namespace Zarkfold.Game;

public sealed class RoadBlockEntity : BaseBlockEntity
{
    /// <summary>The block's place on the road, from 1.</summary>
    public int Number { get; set; }
}
