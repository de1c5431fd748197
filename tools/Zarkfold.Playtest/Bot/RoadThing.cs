using System.Globalization;
using Zarkfold.Game;

namespace Zarkfold.Playtest;

/// <summary>
/// An obstacle, gate or key as the bot sees it. By eye, it knows only what it saw: the part of the thing that was in
/// sight, of a hammer the strikes it saw, of a tower the friends shown on it, and a number only where it could read it.
/// Of a thing it saw moving across the road, such as a sliding gap's edge or a shuttling tower, it takes the place where
/// the hand's move will find it, from the motion it watched.
/// </summary>
/// <param name="learnt">What the person has worked out by watching; none for the bot, which knows everything.</param>
internal sealed class RoadThing(Collider collider, Knowledge? learnt = null)
{
    private readonly BaseObstacleEntity? _obstacle = collider.GetInParents<BaseObstacleEntity>();
    /// <summary>
    /// Seconds from a look to the hand's move that answers it: a reaction, and most of the aim's lag. A person steers a
    /// moving thing by where it will be by then.
    /// </summary>
    public const float AnticipatedSeconds = Hand.ReactionSeconds + Hand.AimLagSeconds;

    /// <summary>The span of the latest sightings over which motion is judged, and the least of it that tells one.</summary>
    private const double MotionWatchSeconds = 0.5;
    private const double LeastMotionWatchSeconds = 0.25;

    private readonly Queue<(double At, long Frame, float Left, float Right)> _sightings = new();
    private readonly HashSet<FriendEntity> _friendsSeen = [];
    private double? _swellingSince;
    private (double At, long Frame)? _lastSeen;
    private Sides? _seenSides;
    private Bounds _known = Bounds.Empty;

    public Collider Collider { get; } = collider;
    public GateEntity? Gate { get; } = collider.GetInParents<GateEntity>();

    /// <summary>
    /// Where it is; for a hammer, everywhere that it has been seen to strike; by eye, what of it was seen, where it has
    /// moved to since, with each side where its seen motion across the road takes it in <see cref="AnticipatedSeconds"/>.
    /// </summary>
    public Bounds Box { get; private set; } = Bounds.Empty;

    /// <summary>
    /// By eye, road units a second at which the left and right sides of what was seen of it were seen to move; none until
    /// it was watched without a break for long enough to tell.
    /// </summary>
    public (float Left, float Right)? SeenMotion { get; private set; }

    /// <summary>
    /// What its colliders hang under and it is drawn by: a look at any of them is a look at it. A pit's deadly parts are
    /// drawn as the lava beside them, under the pit.
    /// </summary>
    public Transform Owner => field ??= ((Component?)_obstacle ?? Gate)?.Transform ?? Drawn(Collider.Transform);

    /// <summary>By eye, whether a number was read on it: what shows a number goes down as it is shot.</summary>
    public bool CanBeShot => learnt == null
        ? _obstacle is { IsDestroyable: true } && Collider.Object.Layer == LayerNames.Obstacle
        : _obstacle != null && Reading != null;

    /// <summary>The number last read on it, and when; by eye only.</summary>
    public (float Value, double At)? Reading { get; private set; }

    /// <summary>The reading before that.</summary>
    public (float Value, double At)? LastReading { get; private set; }

    /// <summary>By eye, whether the sum on the gate has been read.</summary>
    public bool IsGateRead => learnt == null || Sum != null;

    /// <summary>By eye, the sum last read on the gate's panel, such as "x2" or "-5".</summary>
    public string? Sum { get; private set; }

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

    /// <summary>The friends on a tower; by eye, those seen on it.</summary>
    public int Friends => learnt != null ? _friendsSeen.Count : (_obstacle as TowerEntity)?.FriendEntities.Count ?? 0;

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
        if (learnt != null)
            return WatchByEye(height, fromZ, toZ);
        if (!Collider.IsLive)
            return false;
        var now = Collider.Bounds;
        if (now.Min.Y < height)
            Box = _known = _obstacle is HammerBlockEntity ? _known.Including(now) : now;
        return Box != Bounds.Empty;
    }

    /// <summary>
    /// What is not seen keeps the state in which it was last seen: where it was, and that it stands. It has gone only once
    /// the eye sees the place where it stood with nothing of it there.
    /// </summary>
    private bool WatchByEye(float height, float fromZ, float toZ)
    {
        var now = Time.Elapsed;
        if (!Collider.IsLive)
        {
            if (_known == Bounds.Empty || !Eyes.SeesPlace(_known, Owner))
                return Box != Bounds.Empty;
            // A swell watched to the blast times the fuse; one that went out of sight before it did not.
            // It blew up between the look that saw it and this one.
            if (_swellingSince is { } since && _lastSeen is { } last && Unbroken(last.Frame))
                learnt!.SawFuse((float)((last.At + now) / 2 - since));
            (_swellingSince, _known, Box) = (null, Bounds.Empty, Bounds.Empty);
            return false;
        }
        var box = Collider.Bounds;
        var drawn = Bounds.Empty;
        var seen = box.Max.Z > fromZ && box.Min.Z < toZ ? Eyes.SeenPart(box, Owner, out drawn) : Bounds.Empty;
        if (seen == Bounds.Empty)
        {
            _seenSides = null;
            Box = Anticipated(_known);
            return Box != Bounds.Empty;
        }

        // What was seen of a thing that moves, such as a tower that shuttles across the road, moves as the eye watched it
        // move, each side as its own: a pit's lava stretches to follow its sliding bridge, its far side staying put.
        var sides = Sides.Of(seen, drawn);
        if (_obstacle is not HammerBlockEntity && _seenSides is { } was && _known != Bounds.Empty)
            _known = new Bounds(_known.Min + was.MovedTo(sides, low: true), _known.Max + was.MovedTo(sides, low: false));
        (_seenSides, _lastSeen) = (sides, (now, Time.FrameCount));
        if (seen.Min.Y < height)
            _known = _known.Including(seen);
        Sighted(seen);
        Read();
        SeeFriends();
        Box = Anticipated(_known);
        return Box != Bounds.Empty;
    }

    private void SeeFriends()
    {
        if (_obstacle is not TowerEntity tower)
            return;
        foreach (var friend in tower.FriendEntities)
        {
            if (!_friendsSeen.Contains(friend) && Eyes.See(Eyes.DrawnBox(friend.Transform), friend.Transform))
                _friendsSeen.Add(friend);
        }
    }

    /// <summary>
    /// Keeps where the sides of the part seen were, and works out how fast each moves across the road from the latest
    /// sightings: the road's own run shifts only the near and far edges of what is in view, while a thing that moves on
    /// it moves across.
    /// </summary>
    private void Sighted(Bounds seen)
    {
        var now = Time.Elapsed;
        if (_sightings.Count > 0 && !Unbroken(_sightings.Last().Frame))
            _sightings.Clear();
        _sightings.Enqueue((now, Time.FrameCount, seen.Min.X, seen.Max.X));
        while (_sightings.Peek().At < now - MotionWatchSeconds)
            _sightings.Dequeue();
        SeenMotion = now - _sightings.Peek().At < LeastMotionWatchSeconds ? null
            : (Slope(_sightings.Select(each => (each.At, each.Left))), Slope(_sightings.Select(each => (each.At, each.Right))));
    }

    /// <summary>
    /// Where a hand's move finds the part seen: each side moved on as it was seen to move, unless it was not seen lately.
    /// </summary>
    private Bounds Anticipated(Bounds known)
    {
        if (SeenMotion is not { } motion || known == Bounds.Empty || _sightings.Count == 0
            || !Unbroken(_sightings.Last().Frame))
            return known;
        var (left, right) = (known.Min.X + motion.Left * AnticipatedSeconds, known.Max.X + motion.Right * AnticipatedSeconds);
        return new Bounds(known.Min with { X = MathF.Min(left, right) }, known.Max with { X = MathF.Max(left, right) });
    }

    /// <summary>
    /// Whether a sighting in the given frame was made at the look before this one, or at this one: a look between that
    /// missed it breaks the watch, and the motion since was not seen. Counted in frames, a look's cadence, not in seconds,
    /// which a slow frame stretches.
    /// </summary>
    private static bool Unbroken(long frame) => Time.FrameCount - frame <= Hand.FramesPerThought;

    /// <summary>The least-squares rate of change of the values over time.</summary>
    private static float Slope(IEnumerable<(double At, float Value)> points)
    {
        var list = points.ToList();
        var (meanAt, meanValue) = (list.Average(point => point.At), list.Average(point => (double)point.Value));
        var (across, spread) = (0d, 0d);
        foreach (var (at, value) in list)
            (across, spread) = (across + (at - meanAt) * (value - meanValue), spread + (at - meanAt) * (at - meanAt));
        return spread > 0 ? (float)(across / spread) : 0f;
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
        if (Gate != null)
            Sum = text;
        else if (value is { } read)
            (LastReading, Reading) = (Reading, (read, Time.Elapsed));
    }

    /// <summary>What the sum read on a gate's panel makes of the number of friends; an unknown sign changes nothing.</summary>
    public static int Evaluate(string sum, int friends)
    {
        if (sum.Length < 2 || !int.TryParse(sum.AsSpan(1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
            return friends;
        return sum[0] switch
        {
            '+' => friends + amount,
            '-' => friends - amount,
            'x' => friends * amount,
            '÷' => amount == 0 ? 0 : friends / amount,
            _ => friends,
        };
    }

    /// <summary>
    /// The part seen, and which of its sides are the drawn part's own edges, made out; the other sides are where it goes
    /// behind something or out of view.
    /// </summary>
    private sealed record Sides(Bounds Seen, Vector3 LowSeen, Vector3 HighSeen)
    {
        public static Sides Of(Bounds seen, Bounds drawn)
        {
            var looked = Eyes.LookedAt(drawn);
            return new Sides(seen, Edge(seen.Min, looked.Min), Edge(seen.Max, looked.Max));

            static Vector3 Edge(Vector3 seen, Vector3 edge) =>
                new(Same(seen.X, edge.X), Same(seen.Y, edge.Y), Same(seen.Z, edge.Z));

            static float Same(float a, float b) => MathF.Abs(a - b) < 1e-3f ? 1 : 0;
        }

        /// <summary>
        /// How far each low or high side was seen to move since this sighting: an edge made out at both moved as it was seen
        /// to; one not made out at either moves as the other side across was seen to, else not at all.
        /// </summary>
        public Vector3 MovedTo(Sides now, bool low)
        {
            var (lowMoved, highMoved) = (now.Seen.Min - Seen.Min, now.Seen.Max - Seen.Max);
            var (lowWatched, highWatched) = (LowSeen * now.LowSeen, HighSeen * now.HighSeen);
            var (moved, watched, across, acrossWatched) = low
                ? (lowMoved, lowWatched, highMoved, highWatched) : (highMoved, highWatched, lowMoved, lowWatched);
            return moved * watched + across * acrossWatched * (Vector3.One - watched);
        }
    }

    /// <summary>The nearest of it and its parents under which something is drawn.</summary>
    private static Transform Drawn(Transform part) =>
        part.Object.GetInChildren<MeshRenderer>() != null || part.Parent is not { } parent ? part : Drawn(parent);

    public bool Spans(float x, float margin) => Crosses(x, x, margin);

    public bool Crosses(float fromX, float toX, float margin) =>
        MathF.Max(fromX, toX) > Box.Min.X - margin && MathF.Min(fromX, toX) < Box.Max.X + margin;
}
