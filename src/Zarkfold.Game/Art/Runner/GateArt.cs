namespace Zarkfold.Game.Art;

/// <summary>The rows of math gates.</summary>
public static class GateArt
{
    private const float RowWidth = 11.7f;
    private const float Height = 3.9f;
    private const float Opacity = 0.85f;

    private static readonly ParticleEffect _shimmer =
        Effects.Twinkle with { Rate = 5, Size = (0.5f, 0.9f), Colors = [Color.White] };

    /// <summary>Gates of equal width from one side of the road to the other, in order from the left.</summary>
    public static GateBlocksEntity Row(SceneObject parent, float z, int count = 2)
    {
        var row = parent.CreateChild("GateRow", new Vector3(0, 0, z));
        row.AddModel("Frame", Frame(count));
        var width = RowWidth / count;
        return row.Add(new GateBlocksEntity
        {
            Gates = [.. Enumerable.Range(0, count).Select(i => Gate(row, (i + 0.5f) * width - RowWidth / 2, width))],
        });
    }

    private static GateEntity Gate(SceneObject row, float x, float width)
    {
        var gate = row.CreateChild("Gate", Vector3.Right * x);
        gate.Layer = LayerNames.Gate;
        // Narrower than it looks by a runner's width, so that the gate under the player's feet is the one that counts.
        gate.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = Vector3.Up * Height / 2,
            Size = new Vector3(width - 0.6f, Height, 0.5f),
        });
        gate.AddEffect("Shimmer", _shimmer with { Area = new Vector3(width - 1, Height - 1, 0) },
            new Vector3(0, Height / 2, -0.15f), playOnEnable: true);
        var pane = new Material { Blend = Blend.Transparent, Unlit = true };
        return gate.Add(new GateEntity
        {
            Renderer = gate.CreateChild("Pane").Add(new MeshRenderer(Pane(width), pane) { CastsShadow = false }),
            Label = gate.AddLabel("", MathF.Min(2.3f, width * 0.45f), new Vector3(0, Height * 0.52f, -0.6f), width - 0.7f),
            GoodColor = ((Color)0x17B8FF).WithAlpha(Opacity),
            BadColor = ((Color)0xFF2E50).WithAlpha(Opacity),
            NeutralColor = ((Color)0xE4E8FF).WithAlpha(0.25f),
        });
    }

    private static Mesh Pane(float width) => Models.Mesh(("Gate/Pane", width), m =>
    {
        var half = width / 2;
        m.Tint(0.9f, 1f).Polygon(Vector3.Back, new(-half, 0, 0), new(half, 0, 0), new(half, Height, 0), new(-half, Height, 0));
        m.Tint().Sheet(new(0, 0.04f, -0.5f), new(width, 1f));
    });

    private static Mesh Frame(int count) => Models.Mesh(("Gate/Frame", count), m =>
    {
        m.Paint(0xDCDDF5, Color.White).Box(new(0, Height, 0), new(RowWidth, 0.32f, 0.32f), 0.08f);
        for (var i = 0; i <= count; i++)
        {
            var x = RowWidth * (i / (float)count - 0.5f);
            m.Paint(0xC4C7EA, Color.White).Cylinder(new(x, 0, 0), 0.2f, Height + 0.2f, 8)
                .Rod(new(x, 0, 0), new(x, 0.35f, 0), 0.38f, 0.26f, 8);
            m.Paint(Theme.Orange, 0xFFE45C).Ball(new(x, Height + 0.42f, 0), 0.34f);
        }
    });
}
