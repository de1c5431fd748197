namespace Zarkfold.Game.Art;

/// <summary>A boss's figure, and the points on its front, measured from its feet, that suit weak spots.</summary>
public sealed record BossLook(FigureLook Figure, params Vector3[] WeakSpots)
{
    public string Name => Figure.Name;
}
