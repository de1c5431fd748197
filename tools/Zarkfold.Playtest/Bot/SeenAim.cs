using Zarkfold.Game;

namespace Zarkfold.Playtest;

/// <summary>
/// Where a person takes the turret's aim to be on the screen. It knows the aim only from what is drawn: in the rush the
/// crosshair, where the interface shows it uncovered; at the boss, which draws no mark and where only the player's turret
/// fires, its bullets seen in flight: the way from the muzzle through the farthest one, drawn out as far as the target
/// stands, is where the line of fire reaches there. Between such
/// sightings, and while the aim is hidden, it goes by what its own finger did: the drag since. A sighting, as all that is seen, is acted on a reaction later.
/// </summary>
internal sealed class SeenAim(BossGameScene scene, TurretEntity turret)
{
    /// <summary>Road units from the muzzle that a bullet must have flown to show which way it goes.</summary>
    private const float LeastFlight = 5f;

    private readonly Queue<(double At, Vector2 Aim, Vector2 Dragged)> _sightings = new();

    /// <summary>The turret's bullets in sight, with how far each had come when last seen, and the finger's whole drag when it was first seen.</summary>
    private readonly Dictionary<TurretBulletEntity, (float Z, Vector2 Dragged)> _shots = [];

    /// <summary>Until a sighting, the aim is taken to be in the middle of the screen.</summary>
    private (Vector2 Aim, Vector2 Dragged) _known = (Screen.Size / 2, Vector2.Zero);

    /// <summary>The finger's whole drag while down, in screen units.</summary>
    private Vector2 _dragged;

    private static bool IsRush => GameValues.IsEnemyRushActive;

    /// <summary>
    /// How far the aim moves on the screen for a screen unit of the finger's drag, as a person soon feels it: the crosshair
    /// half as far, the turret's line of fire a third further.
    /// </summary>
    public static float AimPerFinger => IsRush ? 0.5f : 4f / 3f;

    /// <summary>Tells it that the finger, down, moved by so much.</summary>
    public void Dragged(Vector2 step) => _dragged += step;

    /// <summary>
    /// Where the aim is taken to be now; on a look, it first looks at what is drawn of it.
    /// </summary>
    /// <param name="near">How near the target's front stands, at the boss; none for the farthest bullet seen.</param>
    public Vector2 Where(float? near, bool look)
    {
        var now = Time.Elapsed;
        if (look && Sight(near) is { } seen)
            _sightings.Enqueue((now, seen.Aim, seen.Dragged));
        while (_sightings.TryPeek(out var sighting) && sighting.At <= now - Hand.ReactionSeconds + HeadlessHost.FrameSeconds / 2)
        {
            _sightings.Dequeue();
            _known = (sighting.Aim, sighting.Dragged);
        }
        return _known.Aim + (_dragged - _known.Dragged) * AimPerFinger;
    }

    private (Vector2 Aim, Vector2 Dragged)? Sight(float? near)
    {
        if (IsRush)
            return Eyes.Uncovered(scene.BossGameView.EnemyRushCrosshair.Object) is { } area ? (area.Center, _dragged) : null;
        var muzzle = turret.BulletSpawnTransform.Position;
        (Vector3 At, Vector2 Dragged)? farthest = null;
        foreach (var bullet in Scenes.FindAll<TurretBulletEntity>())
        {
            var at = bullet.Transform.Position;
            if (!bullet.Object.IsActiveInHierarchy || !Eyes.SeesPoint(at, bullet.Transform))
            {
                _shots.Remove(bullet);
                continue;
            }
            // A bullet is used again once it is spent: one seen back nearer the turret is another shot. It flies fast, so
            // it shows where the finger aimed about when it was first seen.
            if (!_shots.TryGetValue(bullet, out var shot) || at.Z < shot.Z)
                shot = (at.Z, _dragged);
            _shots[bullet] = shot with { Z = at.Z };
            if (at.Z - muzzle.Z > LeastFlight && (farthest is not { } best || at.Z > best.At.Z))
                farthest = (at, shot.Dragged);
        }
        if (farthest is not { } seen)
            return null;
        // The way from the muzzle through the bullet, drawn out as far as the target stands.
        var depth = near ?? seen.At.Z;
        var point = muzzle + (seen.At - muzzle) * ((depth - muzzle.Z) / (seen.At.Z - muzzle.Z));
        return (scene.MainCamera.WorldToScreen(point).XY, seen.Dragged);
    }
}
