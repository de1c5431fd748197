using Zarkfold.Game;

namespace Zarkfold.Playtest;

/// <summary>
/// Where a person takes the turret's aim to be on the screen. It knows the aim only from what is drawn: in the rush the
/// crosshair, where the interface shows it uncovered; at the boss, which draws no mark and where only the player's turret
/// fires, its bullets as they are drawn: the way on the screen from the muzzle through the farthest bullet in flight, as
/// high as the target is drawn. A bullet bursts where it strikes, most often inside the boss's body, and a burst seen on
/// the boss lies where that way already shows the aim to be, so the bursts tell a person nothing the bullets in flight do
/// not.
/// Between such sightings, and while the aim is hidden, it goes by what its own finger did: the drag since, times how far
/// it has learnt that the aim moves for a drag. It starts from a guess at that and corrects it by what it saw the aim do
/// after its drags, and keeps what it learnt for the next fight. A sighting, as all that is seen, is acted on a reaction later.
/// </summary>
internal sealed class SeenAim(BossGameScene scene, TurretEntity turret, Knowledge learnt, float reaction = Hand.ReactionSeconds)
{
    /// <summary>Screen units from the muzzle that a bullet must be drawn to show which way it goes.</summary>
    private const float LeastFlight = 30f;

    /// <summary>
    /// The way through a bullet in flight is drawn out no further than this many times as far as it has come, nor cut
    /// shorter than this many times less.
    /// </summary>
    private const float MostReach = 4f;

    /// <summary>Screen units of drag between two sightings that show how far the aim moves for it.</summary>
    private const float LeastDragToLearn = 20f;

    /// <summary>How much of what one pair of sightings shows a person takes into what it knows.</summary>
    private const float Learning = 0.5f;

    private readonly Queue<(double At, Vector2 Aim, Vector2 Dragged)> _sightings = new();

    /// <summary>
    /// The turret's bullets in sight, with where each was last drawn, and the finger's whole drag when it was first seen.
    /// </summary>
    private readonly Dictionary<TurretBulletEntity, (Vector2 At, Vector2 Dragged)> _shots = [];

    /// <summary>Until a sighting, the aim is taken to be in the middle of the screen.</summary>
    private (Vector2 Aim, Vector2 Dragged)? _known;

    /// <summary>The sighting that the next one is compared with, to learn how far the aim follows a drag.</summary>
    private (Vector2 Aim, Vector2 Dragged)? _compared;

    /// <summary>The finger's whole drag while down, in screen units.</summary>
    private Vector2 _dragged;

    private static bool IsRush => GameValues.IsEnemyRushActive;

    /// <summary>How far the aim moves on the screen for a screen unit of the finger's drag, as far as it has learnt.</summary>
    public float AimPerFinger => learnt.AimPerFinger(IsRush);

    /// <summary>Tells it that the finger, down, moved by so much and the game took it.</summary>
    public void Dragged(Vector2 step) => _dragged += step;

    /// <summary>
    /// Where the aim is taken to be now; on a look, it first looks at what is drawn of it.
    /// </summary>
    /// <param name="target">Where the target is drawn, at the boss; none for the farthest bullet seen.</param>
    public Vector2 Where(Vector2? target, bool look)
    {
        var now = Time.Elapsed;
        if (look && Sight(target) is { } seen)
            _sightings.Enqueue((now, seen.Aim, seen.Dragged));
        while (_sightings.TryPeek(out var sighting) && sighting.At <= now - reaction + HeadlessHost.FrameSeconds / 2)
        {
            _sightings.Dequeue();
            Learn(sighting.Aim, sighting.Dragged);
            _known = (sighting.Aim, sighting.Dragged);
        }
        var known = _known ?? (Screen.Size / 2, Vector2.Zero);
        return known.Aim + (_dragged - known.Dragged) * AimPerFinger;
    }

    /// <summary>
    /// Corrects how far the aim moves for a drag by how far it was seen to move, along the drag, since the sighting it was
    /// last compared with, once the finger has dragged far enough since.
    /// </summary>
    private void Learn(Vector2 aim, Vector2 dragged)
    {
        if (_compared is not { } before)
        {
            _compared = (aim, dragged);
            return;
        }
        var drag = dragged - before.Dragged;
        if (drag.Length() < LeastDragToLearn)
            return;
        _compared = (aim, dragged);
        var moved = Vector2.Dot(aim - before.Aim, drag) / drag.LengthSquared();
        learnt.SawAimPerFinger(IsRush, Math.Clamp(AimPerFinger + (moved - AimPerFinger) * Learning, 0.1f, 4f));
    }

    private (Vector2 Aim, Vector2 Dragged)? Sight(Vector2? target)
    {
        if (IsRush)
            return Eyes.Uncovered(scene.BossGameView.EnemyRushCrosshair.Object) is { } area ? (area.Center, _dragged) : null;
        var camera = scene.MainCamera;
        var muzzle = camera.WorldToScreen(turret.BulletSpawnTransform.Position).XY;
        (Vector2 At, Vector2 Dragged)? farthest = null;
        foreach (var bullet in Scenes.FindAll<TurretBulletEntity>())
        {
            var at = bullet.Transform.Position;
            if (!bullet.Object.IsActiveInHierarchy || !Eyes.SeesPoint(at, bullet.Transform))
            {
                _shots.Remove(bullet);
                continue;
            }
            var drawn = camera.WorldToScreen(at).XY;
            // A bullet is used again once it is spent: one drawn back nearer the muzzle is another shot. It flies fast, so
            // it shows where the finger aimed about when it was first seen.
            if (!_shots.TryGetValue(bullet, out var shot)
                || Vector2.Distance(drawn, muzzle) < Vector2.Distance(shot.At, muzzle) - LeastFlight)
                shot = (drawn, _dragged);
            _shots[bullet] = shot with { At = drawn };
            if (bullet.CapsuleGo.IsActiveInHierarchy && Vector2.Distance(drawn, muzzle) > LeastFlight
                && (farthest is not { } best || Vector2.Distance(drawn, muzzle) > Vector2.Distance(best.At, muzzle)))
                farthest = shot with { At = drawn };
        }
        if (farthest is not { } seen)
            return null;
        // The way on the screen from the muzzle through the bullet, as high as the target is drawn.
        var reach = target is { } goal && MathF.Abs(seen.At.Y - muzzle.Y) >= 1 ? (goal.Y - muzzle.Y) / (seen.At.Y - muzzle.Y) : 1;
        return (muzzle + (seen.At - muzzle) * Math.Clamp(reach, 1 / MostReach, MostReach), seen.Dragged);
    }
}
