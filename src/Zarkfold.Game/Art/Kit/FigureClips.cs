namespace Zarkfold.Game.Art;

/// <summary>The states of a <see cref="Figure"/>. A negative x angle swings a limb forward and leans the body back.</summary>
public static class FigureClips
{
    public const int Hips = 0, Body = 1, Head = 2, RightArm = 3, LeftArm = 4, RightLeg = 5, LeftLeg = 6;

    /// <summary>The parameter that a weapon sets in the hand; without one, an idle figure lets its arms hang.</summary>
    public const string Armed = "Armed";

    /// <summary>The parameter that a vehicle sets; on one, a figure rides in place of running, and stands on its deck.</summary>
    public const string Mounted = "Mounted";

    public const float DeckHeight = 0.3f;

    /// <summary>The seconds of two steps of a boss.</summary>
    public const float GiantStride = 1.3f;

    private const float Stride = 0.5f;

    /// <summary>Held out to the side, so that the head does not hide the weapon from the camera behind.</summary>
    public static readonly Vector3 AimingArm = new(-84, 32, 0);

    /// <summary>"Idle" turns into a run as the parameter "Velocity" grows; "IdleAnimationOffset" staggers a crowd.</summary>
    public static readonly AnimationClip[] GunMan =
    [
        new("Idle", 4 * Stride, true, OrRiding(Stand)),
        new("Run", 4 * Stride, true, OrRiding((bones, time, _) => Run(bones, time, 1f))),
        new("CrouchFiring", 0.6f, true, OnDeck(Crouch)),
        new("Vehicle", 4 * Stride, true, (bones, time, _) => Ride(bones, time)),
        new("Dance", 1.6f, true, OnDeck(Dance)),
        new(BaseGunManEntity.FallAnimationKey, 1f, false, (bones, time, _) => FallBack(bones, time)),
    ];

    /// <summary>For those who come at the gang with bare hands; they run from the start.</summary>
    public static readonly AnimationClip[] Brute =
    [
        new("Run", Stride, true, (bones, time, _) => Run(bones, time, 1f)),
        new("Idle", 2f, true, (bones, time, _) => Loom(bones, time)),
        new("Stomp", 1.1f, false, (bones, time, _) => Stomp(bones, time)),
        new(BossEntity.DeathState, 1f, false, (bones, time, _) => FallBack(bones, time)),
    ];

    /// <summary>The states of <see cref="Brute"/>, with the slow, heavy run of something huge.</summary>
    public static readonly AnimationClip[] Giant =
        [new("Run", GiantStride, true, (bones, time, _) => Run(bones, time * Stride / GiantStride, 0.75f)), .. Brute[1..]];

    private static float Wave(float time, float period) => MathF.Sin(time * MathF.Tau / period);

    private static PoseFunction OrRiding(PoseFunction pose) => (bones, time, animator) =>
    {
        if (animator.GetFloat(Mounted) > 0)
            Ride(bones, time);
        else
            pose(bones, time, animator);
    };

    private static PoseFunction OnDeck(Action<Span<BonePose>, float> pose) => (bones, time, animator) =>
    {
        pose(bones, time);
        if (animator.GetFloat(Mounted) > 0)
            bones[Hips].Offset.Y += DeckHeight;
    };

    private static void Stand(Span<BonePose> bones, float time, Animator animator)
    {
        time += 4 * Stride * animator.GetFloat("IdleAnimationOffset");
        var pace = Maths.Clamp01(animator.GetFloat("Velocity") / 2f);
        Run(bones, time, pace);
        if (animator.GetFloat(Armed) > 0)
            Aim(bones);
        bones[Body].Growth.Y = 0.025f * Wave(time, 4 * Stride) * (1 - pace);
    }

    private static void Run(Span<BonePose> bones, float time, float pace)
    {
        var swing = Wave(time, Stride) * pace;
        bones[Hips].Offset.Y = 0.11f * MathF.Abs(swing);
        bones[Body].Angles = new Vector3(6 * pace, 3 * swing, 3 * swing);
        (bones[RightLeg].Angles.X, bones[LeftLeg].Angles.X) = (52 * swing, -52 * swing);
        bones[RightArm].Angles = new Vector3(-20 - 55 * swing, 0, 22);
        bones[LeftArm].Angles = new Vector3(-20 + 55 * swing, 0, -22);
    }

    private static void Aim(Span<BonePose> bones) => bones[RightArm].Angles = AimingArm - bones[Body].Angles.WithZ(0);

    private static void Crouch(Span<BonePose> bones, float time)
    {
        bones[Hips].Offset.Y = -0.17f;
        bones[Body].Angles.X = 10 + 2 * Wave(time, 0.6f);
        (bones[RightLeg].Angles, bones[LeftLeg].Angles) = (new Vector3(36, 0, 24), new Vector3(-38, 0, -22));
        bones[LeftArm].Angles = new Vector3(-35, 0, -40);
        Aim(bones);
    }

    private static void Ride(Span<BonePose> bones, float time)
    {
        bones[Hips].Offset.Y = DeckHeight;
        bones[Body].Offset.Y = 0.025f * Wave(time, Stride);
        bones[Body].Angles = new Vector3(7, 0, 4 * Wave(time, 4 * Stride));
        (bones[RightLeg].Angles, bones[LeftLeg].Angles) = (new Vector3(8, 0, 3), new Vector3(-18, 0, -3));
        bones[LeftArm].Angles = new Vector3(10, 0, -62 - 12 * Wave(time, 4 * Stride));
        Aim(bones);
    }

    private static void Dance(Span<BonePose> bones, float time)
    {
        var (sway, beat) = (Wave(time, 0.8f), MathF.Abs(Wave(time, 0.8f)));
        bones[Hips] = new BonePose(new Vector3(0.1f * sway, 0.32f * beat, 0), new Vector3(0, 28 * Wave(time, 1.6f), 0), default);
        (bones[Body].Angles.Z, bones[Head].Angles.Z) = (-11 * sway, -12 * sway);
        (bones[RightArm].Angles.Z, bones[LeftArm].Angles.Z) = (134 + 16 * sway, -118 + 24 * sway);
        (bones[RightLeg].Angles.Z, bones[LeftLeg].Angles.Z) = (34 * MathF.Max(0, sway), 34 * MathF.Min(0, sway));
    }

    private static void Loom(Span<BonePose> bones, float time)
    {
        bones[Body].Growth.Y = 0.03f * Wave(time, 2f);
        (bones[RightArm].Angles.Z, bones[LeftArm].Angles.Z) = (20 + 4 * Wave(time, 2f), -20 - 4 * Wave(time, 2f));
    }

    private static void Stomp(Span<BonePose> bones, float time)
    {
        var raised = Maths.SmoothStep(0f, 0.55f, time) * Maths.SmoothStep(0.75f, 0.62f, time);
        var landed = Maths.SmoothStep(0.62f, 0.75f, time);
        bones[Hips].Offset.Y = 0.1f * raised - 0.1f * landed;
        bones[Body].Angles.X = 22 * landed - 16 * raised;
        (bones[RightLeg].Angles.X, bones[LeftLeg].Angles.X) = (-95 * raised - 30 * landed, 26 * landed);
        (bones[RightArm].Angles.Z, bones[LeftArm].Angles.Z) = (20 + 110 * raised, -20 - 110 * raised);
    }

    private static void FallBack(Span<BonePose> bones, float time)
    {
        var down = Ease.OutBounce.Evaluate(time);
        bones[Hips] = new BonePose(new Vector3(0, -0.36f, -0.5f) * down, new Vector3(-88 * down, 0, 0), default);
        (bones[RightArm].Angles.Z, bones[LeftArm].Angles.Z) = (95 * down, -80 * down);
        (bones[RightLeg].Angles, bones[LeftLeg].Angles) = (new Vector3(-25, 0, 20) * down, new Vector3(-8, 0, -16) * down);
    }
}
