using Zarkfold.Game;

namespace Zarkfold.Playtest;

/// <summary>
/// Chooses where across the road to run, by working out for each place what the gang would shoot down and run into.
/// </summary>
/// <param name="learnt">
/// By eye, what the person has worked out so far, which it adds to as it watches: it then knows only the things it saw and
/// of them only what was drawn and could be read. With none it knows all that stands on the road, and the game's own
/// speeds and damage.
/// </param>
internal sealed class LanePlanner(
    PlayerEntity player, PreferencesManager record, Weapon weapon, Rng random, Knowledge? learnt = null)
{
    private const float Reach = 4.5f;
    private const float Step = 0.25f;
    private const float Sight = 24f;
    private const float BodyRadius = 0.48f;
    private const float BodyHeight = 2.2f;
    private const float MuzzleX = 0.27f;
    private const float PickUpSight = 6f;

    // What things are worth, in friends.
    private const float Death = -30f;
    private const float Coins = 0.12f;
    private const float Key = 1.5f;
    private const float StepAside = -0.015f;

    private readonly PlayerEntity _player = player;
    private readonly List<RoadThing> _things = RoadThing.FindAll(learnt);
    private readonly Dictionary<BulletEntity, (Vector3 At, double When)> _bullets = [];
    private readonly List<RoadThing> _inSight = [];
    private readonly List<Member> _gang = [];

    /// <summary>By eye, where each friend was last seen beside the player; none for one never seen.</summary>
    private readonly Dictionary<FriendEntity, Vector3?> _friendsSeen = [];

    /// <summary>A friend is made out by its chest.</summary>
    private static readonly Vector3 FriendSeenAt = Vector3.UnitY * 1.5f;

    /// <summary>No two hands are alike: each run leans a little to one side.</summary>
    private readonly float _lean = random.Range(-0.01f, 0.01f);

    private float _damagePerSecond;
    private (float Z, double When)? _ran;

    /// <summary>Road units a second; by eye, as it was seen to run.</summary>
    internal float RunningSpeed => MathF.Max(0.5f, learnt?.RunningSpeed.Value ?? _player.RunningSpeed);

    /// <summary>Road units a second; by eye, as bullets were seen to fly.</summary>
    internal float BulletSpeed => MathF.Max(1f, learnt?.BulletSpeed.Value ?? _player.BulletSpeed);

    /// <summary>The gang as the last look made it out, the player among them.</summary>
    internal int Gang => _gang.Count;

    public float ChooseX()
    {
        Look();
        var here = _player.Transform.Position.X;
        var (best, bestValue) = (here, float.MinValue);
        for (var x = -Reach; x <= Reach; x += Step)
        {
            var value = ValueOf(x, here) + StepAside * MathF.Abs(x - here) + _lean * x;
            if (value > bestValue)
                (best, bestValue) = (x, value);
        }
        return best;
    }

    /// <summary>What is far off counts for less: there is still time to think again.</summary>
    private static float Weight(float seconds) => MathF.Exp(-MathF.Max(0, seconds) / 1.6f);

    private void Look()
    {
        var origin = _player.Transform.Position;
        _gang.Clear();
        _gang.Add(new Member(0, origin.Z));
        if (learnt == null)
        {
            foreach (var friend in _player.Friends)
                _gang.Add(new Member(friend.Transform.Position.X - origin.X, friend.Transform.Position.Z));
        }
        else
            LookAtTheGang(origin);

        var rear = _gang.Min(member => member.Z) - BodyRadius;
        _inSight.Clear();
        _inSight.AddRange(_things.Where(thing => thing.Watch(BodyHeight, rear, origin.Z + Sight) && thing.Box.Max.Z > rear
            && thing.Box.Min.Z < origin.Z + Sight));
        _inSight.Sort((a, b) => a.Box.Min.Z.CompareTo(b.Box.Min.Z));

        if (learnt == null)
        {
            var shotsPerSecond = _player.BulletFireRate + 0.1f * WeaponStats.RatePoints(record, weapon.WeaponModel, weapon);
            _damagePerSecond = 0.9f * shotsPerSecond * WeaponStats.ObstacleDamage(record, weapon.WeaponModel, weapon);
        }
        else
            Learn(learnt, origin);
    }

    /// <summary>
    /// By eye, the gang is the friends seen: each where it is seen, and one hidden behind something where it was last seen
    /// beside the player, until that place is seen with nothing of it there.
    /// </summary>
    private void LookAtTheGang(Vector3 origin)
    {
        foreach (var friend in _player.Friends)
        {
            if (!_friendsSeen.ContainsKey(friend))
                _friendsSeen[friend] = null;
        }
        foreach (var (friend, beside) in _friendsSeen.ToList())
        {
            var at = friend.IsDestroyed ? (Vector3?)null : friend.Transform.Position;
            if (at is { } place && friend.Object.IsActiveInHierarchy && Eyes.SeesPoint(place + FriendSeenAt, friend.Transform))
                _friendsSeen[friend] = place - origin;
            else if (beside is not { } was)
                continue;
            else if (Eyes.SeesPoint(origin + was + FriendSeenAt, null))
            {
                _friendsSeen.Remove(friend);
                continue;
            }
            var offset = _friendsSeen[friend]!.Value;
            _gang.Add(new Member(offset.X, origin.Z + offset.Z));
        }
    }

    /// <summary>
    /// Works out the speeds from where the gang and the bullets seen were and are, and the damage from how the numbers
    /// read on what the gang fires at went down.
    /// </summary>
    private void Learn(Knowledge learnt, Vector3 origin)
    {
        var now = Time.Elapsed;
        if (_ran is { } ran && now > ran.When)
            learnt.RunningSpeed.Watch(origin.Z - ran.Z, (float)(now - ran.When));
        _ran = (origin.Z, now);

        foreach (var bullet in Scenes.FindAll<BulletEntity>())
        {
            var at = bullet.Transform.Position;
            if (!Eyes.SeesPoint(at, bullet.Transform))
            {
                _bullets.Remove(bullet);
                continue;
            }
            // A bullet is used again once it is spent: one that went back is another shot.
            if (_bullets.TryGetValue(bullet, out var was) && now > was.When && at.Z > was.At.Z)
                learnt.BulletSpeed.Watch(Vector3.Distance(at, was.At), (float)(now - was.When));
            _bullets[bullet] = (at, now);
        }

        foreach (var thing in _inSight)
        {
            if (thing is not { CanBeShot: true, Reading: { } read, LastReading: { } before } || read.At != now)
                continue;
            var guns = _gang.Count(member => Shoots(member, thing, origin.X));
            if (guns > 0)
                learnt.DamageTo(thing.Kind).Watch(before.Value - read.Value, guns * (float)(now - before.At));
        }
    }

    /// <summary>
    /// By eye, a number never read is taken to be as high as the highest read on the road so far, and one that cannot be
    /// brought down in time when none has been read.
    /// </summary>
    private float HealthOf(RoadThing thing)
    {
        if (thing.Health is { } health)
            return health;
        var highest = _things.Select(other => other.Reading?.Value ?? 0).DefaultIfEmpty(0).Max();
        return highest > 0 ? highest : float.PositiveInfinity;
    }

    /// <summary>Of the number on the thing, a second for each gun on it; by eye, as such numbers were seen to fall.</summary>
    internal float DamagePerSecond(RoadThing thing) =>
        learnt == null ? _damagePerSecond : MathF.Max(0.01f, learnt.DamageTo(thing.Kind).Value);

    private float ValueOf(float x, float here)
    {
        foreach (var member in _gang)
            (member.BusyUntil, member.IsLost) = (0, false);
        var value = 0f;
        foreach (var thing in _inSight)
            value += thing.Collider.Object.Layer == LayerNames.Gate ? PickUpValue(thing, x) : ObstacleValue(thing, x, here);
        return value;
    }

    private float PickUpValue(RoadThing thing, float x)
    {
        var distance = thing.Box.Min.Z - _gang[0].Z;
        if (distance is < 0 or > PickUpSight)
            return 0;
        if (thing.Gate is not { } gate)
            return thing.Spans(x, 0) ? Key * Weight(distance / RunningSpeed) : 0;
        if (!thing.IsGateRead)
            return 0;

        // Of two gates the first one touched counts, so their common post is a gamble.
        var friends = _gang.Count - 1;
        var gain = Math.Max(0, learnt == null ? gate.EvaluateWith(friends) : RoadThing.Evaluate(thing.Sum!, friends)) - friends;
        return thing.Spans(x, gain > 0 ? -BodyRadius : BodyRadius) ? gain * Weight(distance / RunningSpeed) : 0;
    }

    private float ObstacleValue(RoadThing thing, float x, float here)
    {
        var (shooters, busy) = (0, 0f);
        foreach (var member in _gang)
        {
            if (Shoots(member, thing, x))
                (shooters, busy) = (shooters + 1, busy + member.BusyUntil);
        }
        var distance = thing.Box.Min.Z - _gang[0].Z;
        var arrival = distance / RunningSpeed;
        var shooting = shooters == 0 ? float.PositiveInfinity : (HealthOf(thing) / DamagePerSecond(thing) + busy) / shooters;
        var fall = shooting + thing.Fuse + (distance - shooting * RunningSpeed) / BulletSpeed;
        var falls = fall < arrival - BodyRadius / RunningSpeed;
        var value = falls ? (Coins + thing.Friends) * Weight(shooting / 2) : 0f;

        // When nothing can be cleared in time, what comes nearest to it is the best hope.
        var risk = Weight(arrival) * (shooters == 0 ? 1.2f : 1.2f - 0.4f * Maths.Clamp01(arrival / shooting));
        for (var i = _gang.Count - 1; i >= 0; i--)
        {
            var member = _gang[i];
            if (Shoots(member, thing, x))
                member.BusyUntil = MathF.Min(shooting, arrival);
            if (member.IsLost || member.Z - BodyRadius > thing.Box.Max.Z
                || (i == 0 && _gang.Skip(1).Any(friend => !friend.IsLost)))
                continue;
            var onTheWay = thing.Box.Min.Z - member.Z < BodyRadius + 0.2f * MathF.Abs(x - here)
                && thing.Crosses(here + member.X, x + member.X, BodyRadius);
            if (!onTheWay && (falls || !thing.Spans(x + member.X, BodyRadius)))
                continue;
            member.IsLost = true;
            value += (i == 0 ? Death : -1.5f) * (onTheWay ? 1.3f : risk);
        }
        return value;
    }

    private static bool Shoots(Member member, RoadThing thing, float x) =>
        thing.CanBeShot && !member.IsLost && member.Z < thing.Box.Min.Z && thing.Spans(x + member.X + MuzzleX, -0.1f);

    /// <param name="X">From the player.</param>
    private sealed record Member(float X, float Z)
    {
        public float BusyUntil { get; set; }
        public bool IsLost { get; set; }
    }
}
