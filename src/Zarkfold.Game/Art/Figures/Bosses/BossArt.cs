using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

/// <summary>The bosses. At scale 1 each is about 2.1 tall and faces +z.</summary>
public static partial class BossArt
{
    /// <summary>Brings a figure with something on its head down to a boss's height.</summary>
    private const float Scale = 0.88f;

    /// <summary>In the order in which they are fought.</summary>
    public static IReadOnlyList<BossLook> All { get; } =
        [Ogre(), Minotaur(), Golem(), Yeti(), Crab(), Toadstool(), Skeleton(), Treant(), Kraken(), Mech(), Demon()];

    /// <summary>Those who take the first boss's place under a theme: autumn's, then winter's.</summary>
    public static IReadOnlyList<BossLook> Themed { get; } = [Pumpkin(), Snowman()];

    /// <summary>The root gets the animator, with the states of <see cref="FigureClips.Giant"/>.</summary>
    public static Figure Build(SceneObject root, BossLook look) => Figure.Build(root, look.Figure, FigureClips.Giant, Scale);

    /// <summary>Has two weak spots on the chest and one on the belly, <paramref name="depth"/> in front of its middle.</summary>
    private static BossLook Boss(float depth, FigureLook look) => new(look,
        V(-0.28f, 1.16f, depth) * Scale, V(0.28f, 1.16f, depth) * Scale, V(0, 0.82f, depth) * Scale);

    private static FigureLook Giant(string name, Color feet, float girth = 1.7f) =>
        new(name) { Skin = null, Shirt = null, Trousers = null, Shoes = feet, HasEyes = false, Girth = girth, HeadSize = 1 };

    extension(MeshBuilder m)
    {
        private MeshBuilder Skull(Color color) => m.Coat(color).Ball(default, 0.4f, 16);

        private MeshBuilder Barrel(Color color, float depth = 0.48f) => m.Coat(color).Ball(Up(0.34f), V(0.64f, 0.54f, depth), 16);

        private MeshBuilder Paunch(Color color) => m.Coat(color).Ball(V(0, 0.26f, 0.2f), V(0.44f, 0.38f, 0.32f), 14);

        /// <summary>An arm that thickens towards a great fist.</summary>
        private MeshBuilder Brawn(Color arm, Color fist) => m.Coat(arm).Ball(V(0.04f, -0.02f, 0), 0.25f, 12)
            .Rod(V(0.04f, 0, 0), V(0.08f, -0.55f, 0), 0.16f, 0.21f, 10).Coat(fist).Ball(V(0.08f, -0.66f, 0.02f), 0.25f, 12);

        private MeshBuilder Cuff(Color color) => m.Coat(color).Cylinder(V(0.075f, -0.52f, 0), 0.235f, 0.15f, 10);

        private MeshBuilder Haunch(Color leg, Color foot) => m.Coat(leg).Rod(Up(0.1f), Up(-0.56f), 0.25f, 0.18f, 10)
            .Coat(foot).Dome(V(0, -Figure.LegLength, 0.08f), V(0.25f, 0.26f, 0.34f), 10);

        private MeshBuilder Claws(Color color) => m.Paint(color).Spike(V(0, -0.58f, 0.32f), V(0, -0.64f, 0.54f), 0.07f)
            .Mirror(() => m.Spike(V(0.13f, -0.58f, 0.28f), V(0.18f, -0.64f, 0.48f), 0.07f));

        /// <summary>A lower jaw that juts out, with two tusks.</summary>
        private MeshBuilder Jaw(Color color) => m.Coat(color).Box(V(0, -0.27f, 0.2f), V(0.66f, 0.24f, 0.52f), 0.09f)
            .Paint(Bone).Mirror(() => m.Spike(V(0.23f, -0.18f, 0.39f), V(0.29f, 0.04f, 0.46f), 0.07f, 6)
                .Box(V(0.06f, -0.13f, 0.41f), V(0.09f, 0.07f, 0.05f)));

        private MeshBuilder Loincloth(Color cloth) => m.Scaled(default, default, V(1, 1, 0.84f), () => m
            .Coat(cloth).Spun(12, new(0, -0.1f), new(0.62f, -0.24f), new(0.55f, 0.04f))
            .Paint(Coal).Ring(Up(0.05f), 0.55f, 0.08f, 12).Coat(Brass).Box(V(0, 0.05f, 0.6f), V(0.24f, 0.2f, 0.1f), 0.04f));

        /// <summary>Lit, slanted eyes on a flat face.</summary>
        private MeshBuilder Embers(Color color, float y, float z) => m.Glow(color)
            .Mirror(() => m.Prism(V(0.17f, y, z), 0.08f, new(-0.1f, -0.06f), new(0.1f, -0.06f), new(0.12f, 0.1f), new(-0.1f, 0)));
    }
}
