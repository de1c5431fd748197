namespace Zarkfold.Game.Art;

/// <summary>The rows of math gates.</summary>
public static class GateArt
{
    private const float RowWidth = 11.7f;
    private const float Height = 3.9f;

    /// <summary>
    /// The sum is drawn over what stands up to a block's last row before it: from afar the friends on those towers
    /// would otherwise cover it, while the gate is the thing to read.
    /// </summary>
    private const float LabelNearerBy = 12f;

    /// <summary>
    /// A panel tints the road behind it and lets it show through, so that what waits past a row can be made out as the
    /// gang nears it; the sum, drawn over it, stays as clear as on a solid one.
    /// </summary>
    private const float PaneAlpha = 0.62f;

    /// <summary>
    /// The sum's middle, as a share of the panel's height. Low on the panel: the road just past a row shows through its
    /// upper part, above the letters, all the way up to the row.
    /// </summary>
    private const float LabelHeight = 0.35f;

    private static readonly ParticleEffect _shimmer =
        Effects.Twinkle with { Rate = 5, Size = (0.5f, 0.9f), Colors = [Color.White] };

    private static readonly ParticleEffect _confetti =
        Effects.Confetti with { Burst = 30, Area = new Vector3(3, 2, 0), Speed = (5f, 10f), Lifetime = (0.7f, 1.1f) };

    /// <summary>Gates of equal width from one side of the road to the other, in order from the left.</summary>
    public static GateBlocksEntity Row(SceneObject parent, float z, int count = 2)
    {
        var row = parent.CreateChild("GateRow", new Vector3(0, 0, z));
        var frame = row.AddModel("Frame", Frame(count));
        var width = RowWidth / count;
        GateEntity[] gates = [.. Enumerable.Range(0, count).Select(i => Gate(row, (i + 0.5f) * width - RowWidth / 2, width))];
        foreach (var gate in gates)
        {
            var confetti = gate.Object.AddEffect("Confetti", _confetti, Vector3.Up * Height / 2);
            gate.Passed += () =>
            {
                confetti.Tint = gate.EvaluateWith(1) >= 1 ? Color.White : Theme.Red;
                confetti.Play();
                gate.Renderer.Material.Blend = Blend.Transparent;
                FoldAway(frame, gates);
            };
        }
        return row.Add(new GateBlocksEntity { Gates = gates });
    }

    /// <summary>A row that has been passed would stand between the camera and the gang.</summary>
    private static void FoldAway(MeshRenderer frame, GateEntity[] gates)
    {
        Flatten(frame);
        foreach (var gate in gates)
        {
            Flatten(gate.Renderer);
            gate.Label.Transform.TweenScale(0f, 0.3f).After(0.15f).WithEase(Ease.InBack)
                .OnComplete(() => gate.Label.SetActive(false));
        }

        static void Flatten(MeshRenderer part) => part.Transform.TweenScale(new Vector3(1, 0.02f, 1), 0.4f)
            .After(0.15f).WithEase(Ease.InBack).OnComplete(() => part.SetActive(false));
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
        var pane = gate.CreateChild("Pane")
            .Add(new MeshRenderer(Pane(width), new Material { Unlit = true, Blend = Blend.Transparent }) { CastsShadow = false });
        pane.Object.AddEffect("Shimmer", _shimmer with { Area = new Vector3(width - 1, Height - 1, 0) },
            new Vector3(0, Height / 2, -0.15f), playOnEnable: true);
        return gate.Add(new GateEntity
        {
            Renderer = pane,
            Label = gate.AddLabel("", MathF.Min(2.3f, width * 0.45f), new Vector3(0, Height * LabelHeight, -0.7f), width - 0.7f,
                nearerBy: LabelNearerBy),
            GoodColor = ((Color)0x1FB4FF).WithAlpha(PaneAlpha),
            BadColor = ((Color)0xFF3D5C).WithAlpha(PaneAlpha),
            NeutralColor = ((Color)0xE4E8FF).WithAlpha(0.25f),
        });
    }

    private static Mesh Pane(float width) => Models.Mesh(("Gate/Pane", width), m =>
    {
        var half = width / 2;
        m.Tint(0.8f, 1f).Polygon(Vector3.Back, new(-half, 0, 0), new(half, 0, 0), new(half, Height, 0), new(-half, Height, 0));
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
