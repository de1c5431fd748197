namespace Zarkfold.Engine;

/// <summary>The world of colliders and bodies. At first all layers meet and push each other.</summary>
public static partial class Physics
{
    private static readonly Vector3 _earthGravity = new(0, -9.81f, 0);
    private static readonly int[] _ignored = new int[Layers.Count];
    private static readonly int[] _unpushed = new int[Layers.Count];
    private static readonly List<Collider> _near = [];

    private static bool _isSmoothed;

    static Physics() => ProcessState.OnReset(() =>
    {
        (Gravity, GroundHeight, _isSmoothed) = (_earthGravity, null, false);
        Array.Clear(_ignored);
        Array.Clear(_unpushed);
        _near.Clear();
    });

    public static Vector3 Gravity { get; set; } = _earthGravity;

    /// <summary>
    /// An endless floor that makes no contacts. Neither the origin nor a solid collider of a falling body sinks below it.
    /// </summary>
    public static float? GroundHeight { get; set; }

    public static void IgnoreLayers(int a, int b, bool ignore = true) => SetPair(_ignored, a, b, ignore);

    /// <summary>The start for a game that lists the pairs that do meet.</summary>
    public static void IgnoreAllLayers() => Array.Fill(_ignored, Layers.Everything);

    public static bool LayersMeet(int a, int b) => (_ignored[a] >> b & 1) == 0;

    /// <summary>
    /// Solid colliders of layers that meet but do not push report their collisions and pass through each other.
    /// </summary>
    public static void PushLayers(int a, int b, bool push = true) => SetPair(_unpushed, a, b, !push);

    /// <summary>The start for a game that lists the pairs that do push.</summary>
    public static void PushNoLayers() => Array.Fill(_unpushed, Layers.Everything);

    public static bool LayersPush(int a, int b) => (_unpushed[a] >> b & 1) == 0;

    /// <summary>Puts the dynamic bodies back at their true poses, for a step and its hooks.</summary>
    internal static void ShowTruePoses()
    {
        if (_isSmoothed)
            ShowBodies(0f);
        _isSmoothed = false;
    }

    internal static void ShowSmoothedPoses()
    {
        ShowBodies(1f - Time.StepFraction);
        _isSmoothed = true;
    }

    internal static void Step()
    {
        var (bodies, gravity, ground) = (RigidBody.Dynamic, Gravity, GroundHeight ?? float.NegativeInfinity);
        bodies.CloseHoles();
        for (var i = 0; i < bodies.Capacity; i++)
        {
            FetchAhead(bodies, i);
            ref var pose = ref bodies.PoseAt(i);
            if (pose.Transform != null)
                bodies.MotionAt(i).Integrate(ref pose, gravity, ground);
        }
        BroadPhase.FindPairs();
        Contacts.Resolve();
        Contacts.Tell();
    }

    private static void ShowBodies(float lag)
    {
        var bodies = RigidBody.Dynamic;
        for (var i = 0; i < bodies.Capacity; i++)
        {
            FetchAhead(bodies, i);
            ref var pose = ref bodies.PoseAt(i);
            if (pose.Transform != null)
                pose.Show(lag);
        }
    }

    /// <summary>
    /// The bodies' states lie side by side, but their transforms lie all over the heap, so a pass over them would wait on
    /// memory more than it works. Each turn asks for the transform that it will come to some places later, and only for the
    /// part that the pass reads, since a big crowd's passes are held up by the amount that memory can send.
    /// </summary>
    private static void FetchAhead(MovingBodies bodies, int place)
    {
        const int ahead = 8;
        if (place + ahead < bodies.Capacity)
            Prefetch.Part(bodies.PoseAt(place + ahead).Transform, Transform.MovingPart);
    }

    private static void SetPair(int[] matrix, int a, int b, bool value)
    {
        matrix[a] = value ? matrix[a] | 1 << b : matrix[a] & ~(1 << b);
        matrix[b] = value ? matrix[b] | 1 << a : matrix[b] & ~(1 << a);
    }
}
