using Zarkfold.Game;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Playtest;

/// <summary>
/// Plays the boss fight and the enemy rush, through the finger alone. It shoots at whatever is nearest and plans nothing;
/// as a person, at the nearest of what it can see, with a person's hand. A person new to the rush first only holds the
/// finger down where it pressed, as the hint shows, and finds out that dragging aims a few seconds later.
/// </summary>
public sealed class TurretBot(GameDriver game, PlayerKind kind = PlayerKind.Bot)
{
    public const float Patience = 180f;

    /// <summary>Screen units a frame: a brisk hand.</summary>
    private const float FingerSpeed = 24f;

    private const int FramesPerThought = 12;

    /// <summary>How long a person who has never ended a rush level holds still before it starts to drag.</summary>
    public const float NewcomerHoldSeconds = 4f;

    /// <summary>While nothing is nearer to the turret than this, there is time for the ammunition towers.</summary>
    private const float SafeDistance = 24f;

    /// <summary>The crosshair cannot point at the ground any nearer to the turret.</summary>
    private const float NearestAim = 22f;

    private static readonly Vector2 _rest = new(0.5f, 0.6f);

    private readonly BossGameScene _scene = game.Resolve<BossGameScene>();
    private readonly BossGameSceneMediator _mediator = game.Resolve<BossGameSceneMediator>();
    private readonly TurretEntity _turretEntity = game.Resolve<TurretEntity>();
    private readonly Vector3 _turret = game.Resolve<TurretEntity>().Transform.Position;
    private readonly PreferencesManager _record = game.Resolve<PreferencesManager>();

    /// <summary>
    /// Runs to the turret, if need be, and fires until the fight is decided or the time is up. The lobby must be closed.
    /// </summary>
    public void Fight(float seconds = Patience)
    {
        if (_mediator.CurrentStage == Stage.Waiting)
        {
            game.ClickWhenReady("StartGameButton");
            game.Until("StartShootingButton");
        }
        var end = game.Elapsed + seconds;
        var (finger, target) = (_rest, (Component?)null);
        var hand = kind == PlayerKind.Person ? new Hand(AimOn(null)) : null;
        var stillUntil = IsNewcomer ? game.Elapsed + NewcomerHoldSeconds : 0;
        game.Press(finger);
        for (var frame = 0; _mediator.CurrentStage == Stage.Fighting && game.Elapsed < end; frame++)
        {
            if (game.Elapsed < stillUntil)
            {
                game.Move(finger);
                continue;
            }
            if (frame % FramesPerThought == 0)
                target = ChooseTarget();
            var alive = target is { IsDestroyed: false };
            if (hand != null)
            {
                var aim = AimOn(alive ? target : null);
                finger += hand.Move(game.Elapsed, alive ? AimPoint(target!) : aim, aim, HeadlessHost.FrameSeconds, FingerPerAim)
                    * new Vector2(1, -1) / Screen.Size;
            }
            else if (alive)
                finger += StepTowards(target!) * new Vector2(1, -1) / Screen.Size;
            if (finger is { X: > 0.02f and < 0.98f, Y: > 0.05f and < 0.88f })
            {
                game.Move(finger);
                continue;
            }
            game.Release();
            if (hand != null)
                finger = CarryUp(finger);
            game.Press(finger = _rest);
        }
        game.Release();
    }

    /// <summary>
    /// Carries the lifted finger back to where it presses again, no faster than a hand, and returns where it is. The
    /// finger is up, so the crosshair stays.
    /// </summary>
    private Vector2 CarryUp(Vector2 finger)
    {
        var reach = Hand.WidthsPerSecond * Screen.Width * HeadlessHost.FrameSeconds;
        while ((_rest - finger) * Screen.Size is var way && way.Length() > reach)
        {
            finger += Vector2.Normalize(way) * reach / Screen.Size;
            game.Move(finger);
        }
        return finger;
    }

    /// <summary>A person in the rush who has not yet seen a level of it end, won or lost with something done.</summary>
    private bool IsNewcomer =>
        kind == PlayerKind.Person && GameValues.IsEnemyRushActive && _record.GetFinishedEnemyRushLevelCount() == 0;

    /// <summary>
    /// Where on the screen the shots go: in the rush the crosshair; at the boss, where the turret's line of fire reaches
    /// as far as the target stands, which the bullets show.
    /// </summary>
    private Vector2 AimOn(Component? target)
    {
        if (GameValues.IsEnemyRushActive)
            return _scene.BossGameView.EnemyRushCrosshair.AnchoredPosition;
        var (from, to) = (_turretEntity.HeadTransform.Position, _turretEntity.TargetTransform!.Position);
        var depth = target == null ? to.Z : MathF.Min(to.Z, BoxOf(target).Min.Z);
        var point = from + (to - from) * ((depth - from.Z) / MathF.Max(0.01f, to.Z - from.Z));
        return _scene.MainCamera.WorldToScreen(point).XY;
    }

    /// <summary>
    /// How far the finger moves for the aim to move a screen unit: the rush's crosshair moves half as far as the finger,
    /// the boss's turret about as far.
    /// </summary>
    private static float FingerPerAim => GameValues.IsEnemyRushActive ? 2f : 1f;

    private Component? ChooseTarget()
    {
        IEnumerable<Component> threats =
        [
            .. Scenes.FindAll<EnemyRushEnemyEntity>().Where(enemy => enemy.Health > 0),
            .. Scenes.FindAll<BossEntity>().Where(boss => boss is { CurrentHealth: > 0, IsDivided: false }),
            .. Scenes.FindAll<EnemyRushTntTowerEntity>()
                .Where(tnt => tnt is { IsRollingTNTTower: true, IsDestroyedBefore: false }),
        ];
        var nearest = threats.Where(Sees).MinBy(DistanceTo);
        var ammunition = Scenes.FindAll<AmmunitionTowerEntity>().Find(Sees);
        return nearest != null && DistanceTo(nearest) < SafeDistance ? nearest : ammunition ?? nearest;
    }

    private bool Sees(Component thing)
    {
        if (kind == PlayerKind.Bot)
            return true;
        return Eyes.See(BoxOf(thing), thing.Transform);
    }

    private static Bounds BoxOf(Component thing) =>
        thing.GetAllInChildren<Collider>().Aggregate(Bounds.Empty, (all, each) => all.Including(each.Bounds));

    private float DistanceTo(Component thing) => Vector3.Distance(thing.Transform.Position, _turret);

    private Vector2 StepTowards(Component target) =>
        Vector2.Clamp((AimPoint(target) - AimOn(target)) * FingerPerAim, new Vector2(-FingerSpeed), new Vector2(FingerSpeed));

    /// <summary>Where on the screen the crosshair should be to hit the target.</summary>
    private Vector2 AimPoint(Component target)
    {
        var way = target.Transform.Position - _turret;
        var point = target.GetInChildren<BossWeakSpot>()?.Transform.Position
            ?? (target is BossEntity boss ? BoxOf(boss).Center : (_turret + way * MathF.Max(1, NearestAim / way.Length())).WithY(1.3f));
        return Vector2.Max(_scene.MainCamera.WorldToScreen(point).XY, new Vector2(0, Screen.Height / 2));
    }
}
