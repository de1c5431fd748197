using System.Globalization;
using Zarkfold.Game;

namespace Zarkfold.Playtest;

/// <summary>
/// An obstacle, gate or key as the bot sees it. By eye, it knows only what it saw: the part of the thing that was in
/// sight, of a hammer the strikes it saw, of a tower the friends shown on it, and a number only where it could read it.
/// </summary>
/// <param name="learnt">What the person has worked out by watching; none for the bot, which knows everything.</param>
internal sealed class RoadThing(Collider collider, Knowledge? learnt = null)
{
    private readonly BaseObstacleEntity? _obstacle = collider.GetInParents<BaseObstacleEntity>();
    private double? _swellingSince;
    private Vector3? _seenAt;

    public Collider Collider { get; } = collider;
    public GateEntity? Gate { get; } = collider.GetInParents<GateEntity>();

    /// <summary>
    /// Where it is; for a hammer, everywhere that it has been seen to strike; by eye, what of it was seen, where it has
    /// moved to since.
    /// </summary>
    public Bounds Box { get; private set; } = Bounds.Empty;

    /// <summary>
    /// What its colliders hang under and it is drawn by: a look at any of them is a look at it. A pit's deadly parts are
    /// drawn as the lava beside them, under the pit.
    /// </summary>
    public Transform Owner => field ??= ((Component?)_obstacle ?? Gate)?.Transform ?? Drawn(Collider.Transform);

    public bool CanBeShot => _obstacle is { IsDestroyable: true } && Collider.Object.Layer == LayerNames.Obstacle;

    /// <summary>The number last read on it, and when; by eye only.</summary>
    public (float Value, double At)? Reading { get; private set; }

    /// <summary>The reading before that.</summary>
    public (float Value, double At)? LastReading { get; private set; }

    /// <summary>By eye, whether the sum on the gate has been read.</summary>
    public bool IsGateRead => learnt == null || Reading != null;

    /// <summary>
    /// In ordinary damage, of which a special tower takes only a part. By eye, the number last read on it, and none when
    /// it has never been read.
    /// </summary>
    public float? Health => learnt != null ? Reading?.Value : MathF.Max(0, _obstacle!.Health)
        / (_obstacle is SpecialTowerEntity { IsVulnerable: true } ? GameValues.SpecialTowerDamageMultiplierToRegular : 1f);

    /// <summary>The seconds for which it still stands after its last hit point; by eye, as long as one was seen to.</summary>
    public float Fuse => _obstacle is not TntTowerEntity ? 0f : learnt?.Fuse ?? 0.5f;

    /// <summary>The kind of obstacle, of which each loses its number at its own pace.</summary>
    public Type Kind => _obstacle?.GetType() ?? typeof(GateEntity);

    public int Friends => (_obstacle as TowerEntity)?.FriendEntities.Count(friend => learnt == null
        || friend.Object.IsActiveInHierarchy) ?? 0;

    public static List<RoadThing> FindAll(Knowledge? learnt = null) => Scenes.FindAll<Collider>()
        .FindAll(each => each.Object.Layer is var layer
            && (layer == LayerNames.Obstacle || layer == LayerNames.ObstacleNoBulletCollision || layer == LayerNames.Gate))
        .ConvertAll(each => new RoadThing(each, learnt));

    /// <summary>
    /// Takes another look, and tells whether it is still in the way of anyone of the given height. By eye, it looks only
    /// at what lies between the given distances along the road.
    /// </summary>
    public bool Watch(float height, float fromZ = float.MinValue, float toZ = float.MaxValue)
    {
        if (!Collider.IsLive)
        {
            if (_swellingSince is { } since)
                learnt?.SawFuse((float)(Time.Elapsed - since));
            _swellingSince = null;
            return false;
        }
        var now = Collider.Bounds;
        if (now.Min.Y < height)
        {
            if (learnt == null)
                Box = _obstacle is HammerBlockEntity ? Box.Including(now) : now;
            else
            {
                // What was seen of a thing that moves, such as a tower that shuttles across the road, moves with it.
                if (_obstacle is not HammerBlockEntity && _seenAt is { } was && Box != Bounds.Empty)
                    Box = new Bounds(Box.Min + now.Center - was, Box.Max + now.Center - was);
                _seenAt = now.Center;
                if (now.Max.Z > fromZ && now.Min.Z < toZ && Eyes.SeenPart(now, Owner) is var seen && seen != Bounds.Empty)
                {
                    Box = Box.Including(seen);
                    Read();
                }
            }
        }
        return Box != Bounds.Empty;
    }

    private void Read()
    {
        var text = Eyes.Read(Gate?.Label ?? _obstacle?.HealthText);
        if (text == null)
            return;
        // A TNT tower shows "!" while it swells.
        var value = text == "!" ? 0f : float.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number : (float?)null;
        // The fuse is timed only from a swell seen to begin, between the last number read, a moment ago, and the sign.
        if (text == "!" && _swellingSince == null && Reading is { Value: > 0, At: var at } && Time.Elapsed - at < 0.5)
            _swellingSince = (at + Time.Elapsed) / 2;
        if (Gate != null || value is { } read)
            (LastReading, Reading) = (Reading, (value ?? 0, Time.Elapsed));
    }

    /// <summary>The nearest of it and its parents under which something is drawn.</summary>
    private static Transform Drawn(Transform part) =>
        part.Object.GetInChildren<MeshRenderer>() != null || part.Parent is not { } parent ? part : Drawn(parent);

    public bool Spans(float x, float margin) => Crosses(x, x, margin);

    public bool Crosses(float fromX, float toX, float margin) =>
        MathF.Max(fromX, toX) > Box.Min.X - margin && MathF.Min(fromX, toX) < Box.Max.X + margin;
}
