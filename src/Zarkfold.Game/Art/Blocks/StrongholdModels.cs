/*
 * Draws the three strongholds that FinalBlockArt registers for its arenas, each as a method that
 * fills a mesh builder. Most shapes come in pairs, drawn once on the +x side and mirrored, with
 * gateway and skull in the middle. Parts drawn with Tint name no colour and are left to the
 * palette, while Paint, Shade and Glow fix one. Banner, Flag and Skull are shared, so a change to
 * them shows on more than one stronghold.
 */
namespace Zarkfold.Game.Art;

/// <summary>What the enemies pour out of. Each spans the road, faces -z and takes the palette on its walls.</summary>
public static class StrongholdModels
{
    private static readonly Color _enemy = 0xE8323F, _dark = 0x2A1F45, _bone = 0xFFF8EC;

    public static void Castle(MeshBuilder m)
    {
        m.Tint(0.72f, 1f).Block(new(0, 0, 1), 10, 6, 3);
        // Five battlements, at x -3, -1.5, 0, 1.5 and 3. The step is exact in binary, so the float
        // comparison does reach the last one.
        for (var x = -3f; x <= 3f; x += 1.5f)
            m.Tint().Post(new(x, 6, 0), 0.9f, 0.8f);
        m.Mirror(() =>
        {
            m.Tint(0.72f, 1f).Cylinder(new(4.9f, 0, 0.3f), 1.5f, 7.2f, 10).Cylinder(new(4.9f, 7.2f, 0.3f), 1.8f, 0.7f, 10);
            m.Shade(_enemy).Cone(new(4.9f, 7.9f, 0.3f), 2f, 2.8f, 10);
            Banner(m, new(4.9f, 3.4f, -1.25f));
            Flag(m, new(4.9f, 10.3f, 0.3f));
        });
        // The wall is centred at z 1 and 3 deep, so -0.5 is its front face; the gateway must move
        // with it if the depth changes.
        using (m.On(0, -0.5f))
            m.Tint(0.6f).Arch(0, 0, 5f, 4.7f).Glow(_enemy.Darker(0.3f), _dark).Arch(0, 0, 4.2f, 4.2f, 2);
        Skull(m, new(0, 5.4f, -0.7f), 0.95f);
    }

    public static void Camp(MeshBuilder m)
    {
        m.Mirror(() =>
        {
            for (var i = 0; i < 5; i++)
            {
                // The stake beside the gateway is tallest, to carry the beam laid across at 5.2.
                // The others alternate between 4.6 and 4.2 for a ragged top.
                var height = i == 0 ? 6.2f : 4.2f + i % 2 * 0.4f;
                m.Shade(StreetProps.Wood).Lathe(new(2.5f + i * 0.85f, 0, 0), 6, false, new(0.48f, 0), new(0.48f, height), new(0, height + 0.9f));
            }
            m.Tint(0.75f, 1f).Block(new(4.6f, 0, 2.2f), 2.2f, 6.4f, 2.2f).Paint(_dark).Post(new(4.6f, 6.4f, 2.2f), 1.7f, 1f);
            m.Shade(_enemy).Taper(new(4.6f, 7.4f, 2.2f), new(3.2f), default, 1.7f);
            m.Paint(_bone).Rod(new(0.7f, 6f, -0.5f), new(2.1f, 7.3f, -0.5f), 0.3f, 0f);
            Banner(m, new(4.4f, 1.3f, -0.55f));
            Flag(m, new(4.6f, 8.8f, 2.2f));
        });
        m.Shade(Plants.Bark).Rod(new(-3.3f, 5.2f, -0.2f), new(3.3f, 5.2f, -0.2f), 0.42f);
        m.Glow(_enemy.Darker(0.3f), _dark).Block(new(0, 0, 0.8f), 5, 5, 0.6f);
        Skull(m, new(0, 5.6f, -0.7f), 1.1f);
    }

    public static void Bunker(MeshBuilder m)
    {
        m.Tint(0.7f, 1f).Taper(new(0, 0, 2), new(12.4f, 5), new(10.4f, 4), 4.6f).Block(new(0, 0, 0.4f), 6, 5.2f, 2.4f)
            .Dome(new(0, 4.6f, 2.4f), new(3, 3, 2), 10);
        m.Mirror(() =>
        {
            m.Shade(_enemy).Dome(new(4, 4.6f, 1.2f), new(1.2f), 8).Paint(_dark).Rod(new(4, 5.2f, 1), new(3.7f, 5.9f, -1.2f), 0.26f);
            Banner(m, new(4.3f, 1.2f, -0.5f));
        });
        Flag(m, new(0, 7.4f, 2.4f));
        // The front of the middle block, which is centred at z 0.4 and 2.4 deep.
        using (m.On(0, -0.8f))
        {
            // Eight stripes of 0.54 stack up to 4.32. The dark opening drawn next is 4.3 by 3.8,
            // so what stays visible is a striped frame, 0.45 wide at the sides and 0.52 at the
            // top.
            for (var i = 0; i < 8; i++)
                m.Paint(i % 2 == 0 ? Theme.Gold : _dark).Pane(0, i * 0.54f, 5.2f, 0.54f);
            m.Glow(_enemy.Darker(0.3f), _dark).Pane(0, 0, 4.3f, 3.8f, 2);
        }
        Skull(m, new(0, 5.3f, -0.9f), 0.95f);
    }

    /// <summary>
    /// The tip is the lowest point, and the cloth reaches 2.6 above it: on the castle from 3.4 to
    /// 6.
    /// </summary>
    private static void Banner(MeshBuilder m, Vector3 tip) =>
        m.Shade(_enemy).Prism(tip, 0.06f, new(0, 0), new(0.6f, 0.6f), new(0.6f, 2.6f), new(-0.6f, 2.6f), new(-0.6f, 0.6f))
            .Paint(_bone).Star(tip + new Vector3(0, 1.6f, -0.05f), 0.42f, 0.04f, 4);

    private static void Flag(MeshBuilder m, Vector3 foot) => m.Paint(_dark).Strut(foot, foot + Vector3.Up * 2, 0.08f)
        .Glow(_enemy).Cloth(foot + Vector3.Up * 2, foot + new Vector3(1.5f, 1.55f, 0), foot + Vector3.Up * 1.1f);

    private static void Skull(MeshBuilder m, Vector3 at, float size)
    {
        // The placement holds until the method ends, so the measures below are for a skull of size
        // 1 and scale together.
        using var place = m.At(at, default, size);
        m.Paint(_bone).Ball(default, new Vector3(1, 0.9f, 0.6f), 10);
        for (var tooth = -1; tooth <= 1; tooth++)
            m.Block(new(tooth * 0.36f, -1.15f, -0.15f), 0.3f, 0.6f, 0.4f);
        m.Paint(_dark).Mirror(() => m.Ball(new(0.4f, -0.05f, -0.48f), new Vector3(0.28f, 0.3f, 0.14f), 6));
    }
}
