using Zarkfold.Game;

namespace Zarkfold.Playtest;

/// <summary>
/// An obstacle, gate or key as the bot sees it. By eye, it knows only what is drawn: of a hammer the strikes it saw, of a
/// tower the friends shown on it.
/// </summary>
internal sealed class RoadThing(Collider collider, bool byEye = false)
{
    private readonly BaseObstacleEntity? _obstacle = collider.GetInParents<BaseObstacleEntity>();

    public Collider Collider { get; } = collider;
    public GateEntity? Gate { get; } = collider.GetInParents<GateEntity>();

    /// <summary>Where it is; for a hammer, everywhere that it has been seen to strike.</summary>
    public Bounds Box { get; private set; } = Bounds.Empty;

    /// <summary>
    /// What its colliders hang under and it is drawn by: a look at any of them is a look at it. A pit's deadly parts are
    /// drawn as the lava beside them, under the pit.
    /// </summary>
    public Transform Owner => field ??= ((Component?)_obstacle ?? Gate)?.Transform ?? Drawn(Collider.Transform);

    public bool CanBeShot => _obstacle is { IsDestroyable: true } && Collider.Object.Layer == LayerNames.Obstacle;

    /// <summary>In ordinary damage, of which a special tower takes only a part.</summary>
    public float Health => MathF.Max(0, _obstacle!.Health)
        / (_obstacle is SpecialTowerEntity { IsVulnerable: true } ? GameValues.SpecialTowerDamageMultiplierToRegular : 1f);

    /// <summary>The seconds for which it still stands after its last hit point.</summary>
    public float Fuse => _obstacle is TntTowerEntity ? 0.5f : 0f;

    public int Friends => (_obstacle as TowerEntity)?.FriendEntities.Count(friend => !byEye
        || friend.Object.IsActiveInHierarchy) ?? 0;

    public static List<RoadThing> FindAll(bool byEye = false) => Scenes.FindAll<Collider>()
        .FindAll(each => each.Object.Layer is var layer
            && (layer == LayerNames.Obstacle || layer == LayerNames.ObstacleNoBulletCollision || layer == LayerNames.Gate))
        .ConvertAll(each => new RoadThing(each, byEye));

    /// <summary>Takes another look, and tells whether it is still in the way of anyone of the given height.</summary>
    public bool Watch(float height)
    {
        if (!Collider.IsLive)
            return false;
        var now = Collider.Bounds;
        if (now.Min.Y < height)
        {
            if (_obstacle is not HammerBlockEntity)
                Box = now;
            else if (!byEye || Eyes.See(now, Owner))
                Box = Box.Including(now);
        }
        return Box != Bounds.Empty;
    }

    /// <summary>The nearest of it and its parents under which something is drawn.</summary>
    private static Transform Drawn(Transform part) =>
        part.Object.GetInChildren<MeshRenderer>() != null || part.Parent is not { } parent ? part : Drawn(parent);

    public bool Spans(float x, float margin) => Crosses(x, x, margin);

    public bool Crosses(float fromX, float toX, float margin) =>
        MathF.Max(fromX, toX) > Box.Min.X - margin && MathF.Min(fromX, toX) < Box.Max.X + margin;
}
