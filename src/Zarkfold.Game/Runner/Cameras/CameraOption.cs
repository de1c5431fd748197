namespace Zarkfold.Game;

/// <summary>A placement of the follow camera for a player who stands at the origin.</summary>
public sealed record CameraOption(Vector3 Position, Vector3 EulerAngles, float FieldOfView)
{
    public Quaternion Rotation => Quaternion.Euler(EulerAngles);
}
