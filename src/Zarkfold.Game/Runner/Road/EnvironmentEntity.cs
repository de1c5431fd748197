namespace Zarkfold.Game;

/// <summary>A tile of scenery that is repeated along the road.</summary>
public sealed class EnvironmentEntity : Component
{
    public required float RoadLength { get; init; }
}
