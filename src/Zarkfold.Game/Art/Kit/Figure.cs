namespace Zarkfold.Game.Art;

/// <summary>
/// What a figure looks like. The drawing functions add to a part, or replace it when the part's colour is left out; each works
/// around the part's joint, with the figure facing +z.
/// </summary>
public sealed record FigureLook(string Name)
{
    /// <summary>The colour of the head and the hands.</summary>
    public Color? Skin { get; init; } = (Color)0xFFCFA0;

    public Color? Shirt { get; init; } = Theme.Blue;
    public Color? Sleeves { get; init; }
    public Color? Trousers { get; init; } = (Color)0x28408F;
    public Color Shoes { get; init; } = Color.White;
    public bool HasEyes { get; init; } = true;

    /// <summary>Widens the body and moves the limbs out with it.</summary>
    public float Girth { get; init; } = 1f;

    /// <summary>Scales the head with all that it wears.</summary>
    public float HeadSize { get; init; } = 1.1f;

    /// <summary>How far above the middle of the head a seasonal hat sits; null when there is no room for one.</summary>
    public float? HatHeight { get; init; } = 0.3f;

    /// <summary>Around the middle of the head, a ball of <see cref="Figure.HeadRadius"/>.</summary>
    public Action<MeshBuilder>? Head { get; init; }

    /// <summary>From the hips, at 0, up to the neck, at <see cref="Figure.TorsoHeight"/>.</summary>
    public Action<MeshBuilder>? Body { get; init; }

    /// <summary>The right arm, hanging down from the shoulder; the left is its mirror image.</summary>
    public Action<MeshBuilder>? Arm { get; init; }

    /// <summary>A leg, hanging down from the hip.</summary>
    public Action<MeshBuilder>? Leg { get; init; }
}

/// <summary>The jointed figure, about 2.2 tall, on which characters, enemies and bosses are all built.</summary>
public sealed record Figure(Animator Animator, Transform Body, Transform Hand, Transform? Hat)
{
    public const float LegLength = 0.66f;
    public const float TorsoHeight = 0.76f;
    public const float ArmLength = 0.52f;
    public const float HeadRadius = 0.41f;

    /// <summary>
    /// Builds the figure under an object, which gets the animator. What hangs in <see cref="Hand"/> points along +z while the
    /// figure aims; <see cref="Hat"/> is the top of the head.
    /// </summary>
    public static Figure Build(SceneObject root, FigureLook look, IReadOnlyList<AnimationClip> clips, float scale = 1f)
    {
        var hips = root.CreateChild("Hips", new Vector3(0, LegLength * scale, 0));
        hips.Transform.LocalScale = new Vector3(scale);
        var body = Part(hips, "Body", default, m => DrawBody(m, look));
        var head = Part(body, "Head", new Vector3(0, TorsoHeight + HeadRadius * 0.8f * look.HeadSize, 0), m => DrawHead(m, look));
        head.Transform.LocalScale = new Vector3(look.HeadSize);
        var shoulder = new Vector3(0.37f * look.Girth, TorsoHeight - 0.12f, 0);
        var rightArm = Part(body, "RightArm", shoulder, m => DrawArm(m, look));
        var leftArm = Part(body, "LeftArm", shoulder.WithX(-shoulder.X), m =>
        {
            using (m.At(default, default, new Vector3(-1, 1, 1)))
                DrawArm(m, look);
        });
        var rightLeg = Part(hips, "Leg", new Vector3(0.16f * look.Girth, 0, 0), m => DrawLeg(m, look));
        var leftLeg = Part(hips, "Leg", new Vector3(-0.16f * look.Girth, 0, 0), m => DrawLeg(m, look));

        var hand = rightArm.CreateChild("Hand", new Vector3(0, -ArmLength, 0)).Transform;
        hand.LocalRotation = Quaternion.Conjugate(Quaternion.Euler(FigureClips.AimingArm));
        SceneObject[] bones = [hips, body, head, rightArm, leftArm, rightLeg, leftLeg];
        return new Figure(root.Add(new Animator(Array.ConvertAll(bones, bone => bone.Transform), clips)), body.Transform, hand,
            look.HatHeight is { } height ? head.CreateChild("Hat", new Vector3(0, height, 0)).Transform : null);

        SceneObject Part(SceneObject parent, string name, Vector3 joint, Action<MeshBuilder> draw) =>
            parent.AddModel(name, Models.Mesh((look.Name, name), draw), joint).Object;
    }

    private static void DrawBody(MeshBuilder m, FigureLook look)
    {
        if (look.Shirt is { } shirt)
        {
            using (m.At(default, default, new Vector3(look.Girth, 1, 0.78f * look.Girth)))
                m.Paint(shirt.Darker(0.12f), shirt)
                    .Lathe(default, 8, true, new(0, -0.1f), new(0.31f, -0.04f), new(0.37f, 0.56f), new(0.14f, TorsoHeight + 0.04f));
        }
        look.Body?.Invoke(m);
    }

    private static void DrawHead(MeshBuilder m, FigureLook look)
    {
        if (look.Skin is { } skin)
            m.Paint(skin.Darker(0.05f), skin).Ball(default, HeadRadius, 10);
        if (look.HasEyes)
            m.Eyes().Smile();
        look.Head?.Invoke(m);
    }

    private static void DrawArm(MeshBuilder m, FigureLook look)
    {
        if ((look.Sleeves ?? look.Shirt) is { } sleeve)
            m.Paint(sleeve).Lathe(default, 5, true, new(0.105f, 0.03f - ArmLength), new(0.145f, 0.02f), new(0, 0.13f));
        if (look.Skin is { } skin)
            m.Paint(skin).Ball(new Vector3(0, -ArmLength, 0), 0.135f, 5);
        look.Arm?.Invoke(m);
    }

    private static void DrawLeg(MeshBuilder m, FigureLook look)
    {
        if (look.Trousers is { } trousers)
        {
            m.Paint(trousers).Lathe(default, 5, true, new(0.12f, 0.12f - LegLength), new(0.165f, -0.08f), new(0, 0.14f));
            m.Paint(look.Shoes).Taper(new(0, -LegLength, 0.06f), new(0.26f, 0.42f), new(0.22f, 0.28f), 0.17f, new(0, -0.05f));
        }
        look.Leg?.Invoke(m);
    }
}
