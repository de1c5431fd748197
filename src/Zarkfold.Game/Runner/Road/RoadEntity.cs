namespace Zarkfold.Game;

/// <summary>A straight road along the z axis, with the two markers between which the player is steered.</summary>
public class RoadEntity : Component
{
    public required Transform PlatformTransform { get; init; }
    public required Transform LeftLimitTransform { get; init; }
    public required Transform RightLimitTransform { get; init; }

    public float LeftLimitX => LeftLimitTransform.Position.X;
    public float RightLimitX => RightLimitTransform.Position.X;

    public void Initialize(float length) => PlatformTransform.LocalScale = PlatformTransform.LocalScale.WithZ(length);
}
