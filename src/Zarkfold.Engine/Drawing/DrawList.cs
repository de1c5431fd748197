namespace Zarkfold.Engine;

/// <summary>Everything that one frame shows, in a form that a host can draw without knowing the scene.</summary>
public sealed class DrawList
{
    /// <summary>The shadows of things just out of view still reach into it.</summary>
    private const float ShadowReach = 0.7f;

    private readonly Dictionary<MeshBatch.Key, MeshBatch> _batchByKey = [];
    private readonly List<MeshBatch> _spare = [];
    private MeshBatch.Key _lastKey;
    private MeshBatch? _lastBatch;
    private int _batchesInUse;

    public DrawList() => (World, WorldTop, Overlay) = (new QuadPainter(null), new QuadPainter(null), new QuadPainter(this));

    public View View { get; } = new();

    /// <summary>The world's meshes: the opaque ones from near to far, then those that blend from far to near.</summary>
    public List<MeshBatch> Batches { get; } = [];

    /// <summary>Labels and sprites in the world, hidden by what stands before them.</summary>
    public QuadPainter World { get; }

    /// <summary>Labels in the world that nothing hides.</summary>
    public QuadPainter WorldTop { get; }

    /// <summary>The interface, with the models shown in it.</summary>
    public QuadPainter Overlay { get; }

    /// <summary>Whether the renderer that is being drawn lies on a canvas.</summary>
    internal bool IsOnCanvas { get; private set; }

    public void Build()
    {
        Batches.Clear();
        _batchByKey.Clear();
        (_batchesInUse, _lastBatch, IsOnCanvas) = (0, null, false);
        World.Clear();
        WorldTop.Clear();
        Overlay.Clear();
        View.Update();
        Animator.PoseAll(View);

        for (var i = 0; View.Camera != null && i < Renderer.All.Capacity; i++)
        {
            if (Renderer.All[i] is { IsInWorld: true } renderer && (View.Camera.CullingMask >> renderer.Object.Layer & 1) != 0)
                renderer.Draw(this);
        }
        Batches.Sort(static (a, b) => a.Blend != b.Blend ? a.Blend - b.Blend
            : a.Blend == Blend.Opaque ? a.Distance.CompareTo(b.Distance) : b.Distance.CompareTo(a.Distance));

        IsOnCanvas = true;
        var overlay = Overlay;
        UiWalk.Screen(ref overlay);
    }

    internal void AddMesh(Mesh mesh, in Matrix4x4 world, Material material, float? groundHeight, Color? color = null)
    {
        var casts = groundHeight != null && mesh.ShadowIndexCount > 0 && material.Blend == Blend.Opaque && !IsOnCanvas;
        var key = new MeshBatch.Key(mesh, material.Blend, material.Texture == null ? null : material, casts);
        if (IsOnCanvas)
        {
            var batch = Overlay.LastModel is { } last && key == _lastKey ? last : Overlay.AddModel(NewBatch(_lastKey = key));
            batch.Instances.Add(MeshInstance.Of(world, material, Overlay.Shade(color ?? material.Color), null));
            return;
        }

        var bounds = mesh.Bounds.Transformed(world);
        var reach = new Vector3(1, 0, 1) * (casts ? MathF.Max(0f, bounds.Max.Y - groundHeight!.Value) * ShadowReach : 0f);
        if (!View.Sees(new Bounds(bounds.Min - reach, bounds.Max + reach)))
            return;
        if ((_lastBatch == null || key != _lastKey) && !_batchByKey.TryGetValue(_lastKey = key, out _lastBatch))
            Batches.Add(_lastBatch = _batchByKey[key] = NewBatch(key));
        _lastBatch.Distance = MathF.Min(_lastBatch.Distance, Vector3.DistanceSquared(bounds.Center, View.Position));
        _lastBatch.Instances.Add(MeshInstance.Of(world, material, color ?? material.Color, groundHeight));
    }

    private MeshBatch NewBatch(in MeshBatch.Key key)
    {
        if (_batchesInUse == _spare.Count)
            _spare.Add(new MeshBatch());
        return _spare[_batchesInUse++].Reset(key);
    }
}
