namespace Zarkfold.Game;

/// <summary>A stretch of road with what stands on it. Its origin is its near end.</summary>
public abstract class BaseBlockEntity : Component
{
    /// <summary>Its local z scale is the block's length.</summary>
    public required Transform PlatformTransform { get; init; }

    public MeshRenderer? PlatformMeshRenderer { get; init; }
    public required SceneObject TriggerGo { get; init; }

    /// <summary>The obstacle set for worlds of the old kind.</summary>
    public SceneObject? OldObstacleObject { get; init; }

    /// <summary>The obstacle set for worlds of the new kind.</summary>
    public SceneObject? NewObstacleObject { get; init; }

    public int Length { get; init; } = 10;

    /// <summary>On the road, the road's own platform is drawn instead.</summary>
    public void DisablePlatformMeshRenderer() => PlatformMeshRenderer?.Enabled = false;

    public void ChangeObstacleModel(bool isNewEnviroment)
    {
        if (OldObstacleObject == null || NewObstacleObject == null)
            return;
        NewObstacleObject.SetActive(isNewEnviroment);
        OldObstacleObject.SetActive(!isNewEnviroment);
    }

    protected override void OnCreated() => PlatformTransform.LocalScale = PlatformTransform.LocalScale.WithZ(Length);
}
