namespace Zarkfold.Game;

/// <summary>A placement of the follow camera at the start, relative to the parent of its virtual camera.</summary>
public sealed record CameraOption(Vector3 Position, Vector3 EulerAngles, float FieldOfView)
{
    public Quaternion Rotation => Quaternion.Euler(EulerAngles);
}
