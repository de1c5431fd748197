using Zarkfold.Game;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Playtest;

/// <summary>
/// Plays the boss fight and the enemy rush, through the finger alone. It shoots at whatever is nearest and plans nothing;
/// as a person, at the nearest of what it can see, with the hand that plays the road, thinking as often as there. A
/// person aims at what is drawn where it last saw it, takes a boss for beaten by the health read on its bar, and an enemy
/// or a tower for gone once it is no longer drawn. A person new to the rush first only holds the finger down where it
/// pressed, as the hint shows, and finds out that dragging aims a few seconds later.
/// </summary>
/// <param name="hand">A person's hand; without one, a person's is drawn from the run's random source.</param>
internal sealed class TurretBot(GameDriver game, PlayerKind kind = PlayerKind.Bot, Knowledge? learnt = null, Hand? hand = null)
{
    public const float Patience = 180f;

    /// <summary>Screen units a frame: a brisk hand.</summary>
    private const float FingerSpeed = 24f;

    /// <summary>The all-seeing player's; a person's is <see cref="Hand.FramesPerThought"/>.</summary>
    private const int BotFramesPerThought = 12;

    /// <summary>
    /// By eye, a tower whose foot is drawn this many screen units away from where it was first drawn has moved: it is
    /// rolling. A tower that stands still stays where it is drawn, for the camera stands still in a fight.
    /// </summary>
    private const float RollingShift = Screen.Height * 0.01f;

    /// <summary>By eye, a bar's fill drawn narrower than this, in screen units, shows nothing left.</summary>
    private const float EmptyFill = 0.5f;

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
    private readonly Knowledge _learnt = learnt ?? new Knowledge();
    private readonly Hand? _hand = kind == PlayerKind.Person ? hand ?? new Hand(Screen.Size / 2, game.Random) : null;

    /// <summary>By eye, what was seen of each thing: where it was first and last seen, and where on the screen to aim.</summary>
    private readonly Dictionary<Component, Sighting> _seen = [];

    /// <summary>By eye, the bosses over which a health bar was seen.</summary>
    private readonly HashSet<BossEntity> _barSeen = [];

    private bool IsPerson => kind == PlayerKind.Person;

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
        var (finger, target, sighting) = (_rest, (Component?)null, (Sighting?)null);
        var hand = _hand?.At(Screen.Size / 2);
        var seenAim = hand != null ? new SeenAim(_scene, _turretEntity, _learnt, hand.Reaction) : null;
        var overButton = false;
        var stillUntil = IsNewcomer ? game.Elapsed + NewcomerHoldSeconds : 0;
        game.Press(finger);
        for (var frame = 0; _mediator.CurrentStage == Stage.Fighting && game.Elapsed < end; frame++)
        {
            if (game.Elapsed < stillUntil)
            {
                game.Move(finger);
                continue;
            }
            // A person looks again when it thinks again, and aims in between at what it saw then.
            var looks = frame % (hand != null ? Hand.FramesPerThought : BotFramesPerThought) == 0;
            if (looks)
                (target, sighting) = ChooseTarget() is var chosen && hand != null ? (chosen, LastSeen(chosen)) : (chosen, null);
            if (hand != null)
            {
                var aim = seenAim!.Where(sighting?.AimAt, looks);
                // With nothing in sight, the hand holds still where it is.
                var step = hand.Move(game.Elapsed, sighting?.AimAt, aim, HeadlessHost.FrameSeconds,
                    1 / seenAim.AimPerFinger);
                finger += step * new Vector2(1, -1) / Screen.Size;
                // Over a button the aim does not follow the finger, as a person sees when it looks.
                if (looks)
                    overButton = IsOverAButton(finger);
                if (finger is { X: > 0.02f and < 0.98f, Y: > 0.05f and < 0.88f } && !overButton)
                    seenAim.Dragged(step);
            }
            else if (target is { IsDestroyed: false })
                finger += StepTowards(target) * new Vector2(1, -1) / Screen.Size;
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

    /// <summary>By eye, whether the finger lies over a button that the interface draws uncovered.</summary>
    internal static bool IsOverAButton(Vector2 finger) => Eyes.SeesButtonAt(ScreenView.ToScreen(finger));

    /// <summary>A person in the rush who has not yet seen a level of it end, won or lost with something done.</summary>
    private bool IsNewcomer =>
        IsPerson && GameValues.IsEnemyRushActive && _record.GetFinishedEnemyRushLevelCount() == 0;

    /// <summary>
    /// Where on the screen the shots go, as the game has it: in the rush the crosshair; at the boss, where the turret's line
    /// of fire reaches as far as the target stands. A person knows it only from what is drawn: see <see cref="SeenAim"/>.
    /// </summary>
    /// <param name="near">How near the target's front stands; none for as far as the line of fire reaches.</param>
    private Vector2 AimOn(float? near)
    {
        if (GameValues.IsEnemyRushActive)
            return _scene.BossGameView.EnemyRushCrosshair.AnchoredPosition;
        var (from, to) = (_turretEntity.HeadTransform.Position, _turretEntity.TargetTransform!.Position);
        var depth = near is { } z ? MathF.Min(to.Z, z) : to.Z;
        var point = from + (to - from) * ((depth - from.Z) / MathF.Max(0.01f, to.Z - from.Z));
        return _scene.MainCamera.WorldToScreen(point).XY;
    }

    /// <summary>
    /// The all-seeing player's: how far the finger moves for the aim to move a screen unit, the rush's crosshair moving
    /// half as far as the finger and the boss's turret about as far.
    /// </summary>
    private static float FingerPerAim => GameValues.IsEnemyRushActive ? 2f : 1f;

    internal Component? ChooseTarget() => IsPerson ? ChooseByEye() : ChooseKnowingAll();

    private Component? ChooseKnowingAll()
    {
        IEnumerable<Component> threats =
        [
            .. Scenes.FindAll<EnemyRushEnemyEntity>().Where(enemy => enemy.Health > 0),
            .. Scenes.FindAll<BossEntity>().Where(boss => boss is { CurrentHealth: > 0, IsDivided: false }),
            .. Scenes.FindAll<EnemyRushTntTowerEntity>()
                .Where(tnt => tnt is { IsRollingTNTTower: true, IsDestroyedBefore: false }),
        ];
        var nearest = threats.MinBy(DistanceTo);
        var ammunition = Scenes.FindAll<AmmunitionTowerEntity>().FirstOrDefault();
        return nearest != null && DistanceTo(nearest) < SafeDistance ? nearest : ammunition ?? nearest;
    }

    /// <summary>
    /// The nearest of the threats in sight, by where they are seen: an enemy while it is drawn, a boss while its health
    /// does not read as spent, a TNT tower once it is seen rolling.
    /// </summary>
    private Component? ChooseByEye()
    {
        var threats = new List<(Component Thing, Sighting Seen)>();
        foreach (var enemy in Scenes.FindAll<EnemyRushEnemyEntity>())
            Add(enemy);
        // A boss that something drawn nearer hides is still there, where it was last seen, until its health reads as spent.
        foreach (var boss in Scenes.FindAll<BossEntity>())
        {
            if ((Look(boss) ?? _seen.GetValueOrDefault(boss)) is { } sighting && !IsSpent(boss, sighting))
                threats.Add((boss, sighting));
        }
        foreach (var tnt in Scenes.FindAll<EnemyRushTntTowerEntity>())
        {
            if (Add(tnt) is { } sighting && Vector2.Distance(FootOf(sighting.First), FootOf(sighting.Drawn)) < RollingShift)
                threats.RemoveAt(threats.Count - 1);
        }
        // What stands on the field is the nearer the lower its foot is drawn.
        var nearest = threats.Count == 0 ? null : threats.MinBy(each => each.Seen.Foot.Y).Thing;
        var ammunition = Scenes.FindAll<AmmunitionTowerEntity>().Find(tower => Look(tower) != null);
        return nearest != null && _seen[nearest].Foot.Y < NearLine ? nearest : ammunition ?? nearest;

        Sighting? Add(Component thing)
        {
            var sighting = Look(thing);
            if (sighting != null)
                threats.Add((thing, sighting));
            return sighting;
        }
    }

    /// <summary>
    /// By eye, what was last seen of the target: the eye follows it while it is drawn, and hidden or gone it is where it
    /// was last seen.
    /// </summary>
    internal Sighting? LastSeen(Component? target) => target == null ? null
        : (target.IsDestroyed ? null : Look(target)) ?? _seen.GetValueOrDefault(target);

    /// <summary>
    /// Looks at a thing, and keeps what was seen of it: where on the screen the part seen is drawn, where it stands, and
    /// where to aim, at its lit weak spot if that is seen, else at the middle of what is seen, as near as the crosshair goes.
    /// Where no foot of it is seen, it is taken to stand under the bottom of the part seen. Returns none if nothing of it is
    /// seen now.
    /// </summary>
    private Sighting? Look(Component thing)
    {
        var seen = Eyes.SeenPart(BoxOf(thing), thing.Transform);
        if (seen == Bounds.Empty)
            return null;
        var drawn = OnScreen(seen);
        var point = drawn.Center;
        if (thing is BossEntity boss)
        {
            foreach (var spot in boss.WeakSpots)
            {
                if (spot.Object.IsActiveInHierarchy && Eyes.SeenPart(Eyes.DrawnBox(spot.Transform), spot.Transform) is var lit
                    && lit != Bounds.Empty)
                    point = OnScreen(lit).Center;
            }
        }
        var first = _seen.TryGetValue(thing, out var was) ? was.First : drawn;
        var foot = Eyes.SeenFoot(BoxOf(thing), thing.Transform) ?? FootOf(drawn);
        return _seen[thing] = new Sighting(first, drawn, foot, WithinReach(point, drawn, foot));
    }

    /// <summary>Where on the screen the points of a part seen are drawn.</summary>
    private Rect OnScreen(Bounds seen)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? seen.Min.X : seen.Max.X, (corner & 2) == 0 ? seen.Min.Y : seen.Max.Y,
                (corner & 4) == 0 ? seen.Min.Z : seen.Max.Z);
            var onScreen = _scene.MainCamera.WorldToScreen(point).XY;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }
        return new Rect(low, high);
    }

    private static Vector2 FootOf(Rect drawn) => new(drawn.Center.X, drawn.Min.Y);

    /// <summary>
    /// By eye, where on the screen a threat is near: below the line across the field at <see cref="SafeDistance"/> from the
    /// turret. The camera stands still through a fight, so this is a fixed line on the screen, as a player soon knows how
    /// far down the field a thing may come before it is the one to shoot.
    /// </summary>
    private float NearLine => _scene.MainCamera.WorldToScreen(_turret with { Y = 0, Z = _turret.Z + SafeDistance }).Y;

    /// <summary>
    /// The nearest place to a point on the screen that the aim can take: in the rush the crosshair, which the game keeps its
    /// half width inside the screen's edges and in the upper half, as a person sees it stop there; at the boss the turret,
    /// whose line of fire sweeps further than the screen shows, so anywhere on the screen. A thing drawn partly higher than
    /// the crosshair goes is aimed at on that part; one drawn wholly lower is shot at through it: the crosshair is set on
    /// the way along the ground from the turret through where the thing stands, as far out as it goes.
    /// </summary>
    private Vector2 WithinReach(Vector2 point, Rect drawn, Vector2 foot)
    {
        if (!GameValues.IsEnemyRushActive)
            return Vector2.Clamp(point, Vector2.Zero, Screen.Size);
        var margin = _scene.BossGameView.EnemyRushCrosshair.ScreenRect.Size / 2;
        var lowest = Screen.Height / 2;
        var turret = _scene.MainCamera.WorldToScreen(_turret).XY;
        var stands = foot with { X = drawn.Center.X };
        if (point.Y < lowest && drawn.Max.Y < lowest + margin.Y / 2 && stands.Y > turret.Y + 1)
            point = turret + (stands - turret) * ((lowest - turret.Y) / (stands.Y - turret.Y));
        return Vector2.Clamp(point, new Vector2(margin.X, lowest), Screen.Size - margin);
    }

    /// <summary>
    /// By eye, whether a boss's health reads as spent: at the boss the number on the top bar, in the rush the bar drawn
    /// over the top of what is seen of it, read empty where no fill is drawn in its frame and the frame's ends and middle
    /// are uncovered, or gone once it was seen.
    /// </summary>
    internal bool IsSpent(BossEntity boss, Sighting sighting)
    {
        if (!GameValues.IsEnemyRushActive)
        {
            var read = Eyes.ReadOnScreen(_scene.BossGameView.FillText);
            return read != null && int.TryParse(read.Split('/')[0], out var left) && left <= 0;
        }
        var top = new Vector2(sighting.Drawn.Center.X, sighting.Drawn.Max.Y);
        // The bar is what is drawn of it: its frame, the biggest of its parts.
        var bar = Eyes.Interface()
            .Select(item => (Item: item, Bar: item.Object.GetInParents<EnemyRushBossHealthbar>()))
            .Where(each => each.Bar != null && MathF.Abs(each.Item.Area.Center.X - top.X) < Screen.Width * 0.15f)
            .GroupBy(each => each.Bar!)
            .Select(parts => parts.MaxBy(each => each.Item.Area.Width * each.Item.Area.Height))
            .OrderBy(each => Vector2.Distance(each.Item.Area.Center, top))
            .FirstOrDefault();
        if (bar.Bar is { } drawn)
        {
            // A bar under something drawn over it cannot be read, but it is there.
            if (Eyes.Uncovered(bar.Item.Object, EndsAndMiddle) is not { } frame)
                return false;
            _barSeen.Add(boss);
            return DrawnFill(drawn.SlicedProgressBar, frame) < EmptyFill;
        }
        return _barSeen.Contains(boss);
    }

    private static Vector2[] EndsAndMiddle(Rect area)
    {
        var inset = area.Width * 0.05f;
        return [new(area.Min.X + inset, area.Center.Y), area.Center, new(area.Max.X - inset, area.Center.Y)];
    }

    /// <summary>How wide the fill of a bar is drawn inside its frame, in screen units; nothing where it is not drawn.</summary>
    private static float DrawnFill(SlicedProgressBar fill, Rect frame)
    {
        var drawn = Eyes.Interface().Find(item => item.Object == fill.Object);
        return drawn.Object == null ? 0 : MathF.Max(0, MathF.Min(drawn.Area.Max.X, frame.Max.X) - drawn.Area.Min.X);
    }

    private static Bounds BoxOf(Component thing) =>
        thing.GetAllInChildren<Collider>().Aggregate(Bounds.Empty, (all, each) => all.Including(each.Bounds));

    private float DistanceTo(Component thing) => Vector3.Distance(thing.Transform.Position, _turret);

    private Vector2 StepTowards(Component target) =>
        Vector2.Clamp((AimPoint(target) - AimOn(BoxOf(target).Min.Z)) * FingerPerAim, new Vector2(-FingerSpeed),
            new Vector2(FingerSpeed));

    /// <summary>Where on the screen the crosshair should be to hit the target.</summary>
    private Vector2 AimPoint(Component target) =>
        ToScreen(target.GetInChildren<BossWeakSpot>()?.Transform.Position
            ?? (target is BossEntity boss ? BoxOf(boss).Center : GroundAim(target.Transform.Position)));

    /// <summary>An enemy on the ground is aimed at a man's height over it, and no nearer than the crosshair reaches.</summary>
    private Vector3 GroundAim(Vector3 at)
    {
        var way = at - _turret;
        return (_turret + way * MathF.Max(1, NearestAim / way.Length())).WithY(1.3f);
    }

    private Vector2 ToScreen(Vector3 point) =>
        Vector2.Max(_scene.MainCamera.WorldToScreen(point).XY, new Vector2(0, Screen.Height / 2));

    /// <param name="First">Where on the screen the part seen was drawn when it was first seen.</param>
    /// <param name="Drawn">Where on the screen the part seen was drawn when it was last seen.</param>
    /// <param name="Foot">Where on the screen it was seen to stand when it was last seen.</param>
    /// <param name="AimAt">Where on the screen the crosshair should be to hit it.</param>
    internal sealed record Sighting(Rect First, Rect Drawn, Vector2 Foot, Vector2 AimAt);
}
