/*
 * Builds the boss fight's arena: a sand floor, an arc of stands, two rows of burning pillars and
 * volcanoes on the horizon. AddColosseum hands the four draw methods to AddEnvironment and then
 * lights a flame over each pillar. PillarPlaces is the one source of the pillars' positions, for
 * DrawPillars and the flames alike, so a change there moves both. The flames' height must still be
 * kept in step with the bowls by hand.
 */
namespace Zarkfold.Game.Art;

// The boss fight's arena: a packed amphitheatre at sunset, which barely reaches the boss's belt.
internal static partial class ArenaArt
{
    private static readonly Color _sand = 0xF0B866, _marble = 0xFFEBD2, _terracotta = 0xD9694A;
    private static readonly Color[] _crowd =
        [Theme.Blue, Theme.Gold, Theme.Pink, Theme.Teal, Color.White, Theme.Purple, Theme.Green];

    private static SceneObject AddColosseum(SceneObject root)
    {
        var arena = AddEnvironment(root, "BossEnvironment", new Sky(0x4B3BD1, 0xFFB48C), 0.0028f, DrawSand, DrawStands,
            DrawPillars, DrawVolcanoes);
        // A changed copy of the blast's fire: no burst, but a steady loop. The blast's own
        // settings stay as they are.
        var flame = BlastArt.Fire with
        {
            Burst = 0,
            Loops = true,
            Rate = 9,
            Spread = 14,
            Speed = (3f, 4.5f),
            Size = (1.1f, 1.8f),
            Lifetime = (0.5f, 0.8f),
            Drag = 0.5f,
        };
        // The bowls end at 7.4, so the flames start just above them.
        foreach (var foot in PillarPlaces())
            arena.AddEffect("Flame", flame, foot + Vector3.Up * 7.6f, playOnEnable: true);
        return arena;
    }

    /// <summary>
    /// Eight places in pairs, further apart with distance: 15.75 from the middle at z = 62 and
    /// 21.75 at z = 110.
    /// </summary>
    private static IEnumerable<Vector3> PillarPlaces() =>
        from z in new[] { 62f, 78, 94, 110 }
        from side in new[] { -1, 1 }
        select new Vector3(side * (8 + z / 8), 0, z);

    private static void DrawSand(MeshBuilder m, Rng rng)
    {
        using var flat = m.NoShadow();
        m.Paint(_sand).Sheet(new(0, -0.2f, 130), new(520, 360));
        // The lighter disc lies on the terracotta one and leaves a ring of 2.5. As with the other
        // floor layers, the small steps in height keep the surfaces from flickering.
        m.Paint(_terracotta).Disc(new(0, -0.16f, 66), 27, 32).Paint(_sand.Lighter(0.2f)).Disc(new(0, -0.12f, 66), 24.5f, 32);
        for (var i = 0; i < 70; i++)
            m.Paint(_sand.Darker(0.08f)).Disc(new(rng.Range(-30f, 30f), -0.09f, rng.Range(-15f, 120f)), rng.Range(0.5f, 1.7f), 7);
        Pave(m, rng, 126, 0xE9D3C6);
    }

    private static void DrawStands(MeshBuilder m, Rng rng)
    {
        using var flat = m.NoShadow();
        for (var bay = -7; bay <= 7; bay++)
        {
            // Fifteen bays turn about a point at z = 70 in steps of 9 degrees, from -63 to 63. The
            // transform ends with each pass, so the angles don't add up.
            using var turned = m.At(new(0, 0, 70), new(0, bay * 9, 0));
            // At a distance of 58 a bay is about 9.13 wide, so a box of 9.3 overlaps its
            // neighbours and leaves no gaps. The tiers and walls further out are wider for the
            // same reason.
            m.Paint(_terracotta.Darker(0.2f), _terracotta).Box(new(0, 1.6f, 58), new(9.3f, 3.2f, 1));
            m.Paint(bay % 2 == 0 ? Theme.Purple : Theme.Gold).Prism(new(0, 3.2f, 57.4f), 0.1f, new(-1.2f, 0), new(-1.2f, -1.9f),
                new(0, -2.7f), new(1.2f, -1.9f), new(1.2f, 0));
            for (var tier = 0; tier < 4; tier++)
            {
                // A tier's top is exactly at y, where its seven spectators stand, give or take a
                // little. Each tier is 1.8 higher and 2.2 further back than the last.
                var (y, z) = (3 + tier * 1.8f, 60 + tier * 2.2f);
                m.Paint(_marble.Darker(0.3f), _marble.Darker(0.12f)).Box(new(0, y - 1, z), new(10.8f, 2, 2.2f));
                for (var x = -4.2f; x < 5; x += 1.4f)
                {
                    var seat = new Vector3(x, y + rng.Range(-0.2f, 0.25f), z - 0.4f);
                    m.Paint(rng.Pick(_crowd)).Taper(seat, new(1f, 0.6f), new(0.75f, 0.5f), 1f).Paint(0xFFCFA0)
                        .Box(seat + Vector3.Up * 1.3f, new(0.62f));
                }
            }
            m.Paint(_marble.Darker(0.15f), _marble).Box(new(0, 16.2f, 69), new(11.2f, 1.6f, 1.8f))
                .Box(new(0, 9, 69), new(11.2f, 3, 1.4f));
            // At 69 a bay is about 10.86 wide, three times 3.62, so the three columns keep an even
            // spacing across the joints. Shaft and capital end at 15.4, where the upper beam
            // begins.
            for (var x = -3.62f; x < 5; x += 3.62f)
                m.Taper(new(x, 10, 69), new(1), new(1), 4.4f).Taper(new(x, 14.4f, 69), new(1), new(2.8f, 1), 1);
            m.Paint(Theme.Ink).Box(new(0, 19, 69), new(0.2f, 4, 0.2f));
            m.Paint(bay % 2 == 0 ? Theme.Gold : Theme.Red).Prism(new(0, 20, 69), 0.1f, new(0, -0.9f), new(3, 0), new(0, 0.9f));
        }
    }

    private static void DrawPillars(MeshBuilder m, Rng rng)
    {
        // Unlike the other layers of this arena, this one is drawn without NoShadow.
        foreach (var foot in PillarPlaces())
        {
            m.Paint(_marble.Darker(0.2f), _marble).Box(foot + Vector3.Up * 0.5f, new(2.4f, 1, 2.4f), 0.15f)
                .Rod(foot, foot + Vector3.Up * 6.4f, 0.85f, 0.7f, 8, false);
            m.Paint(Theme.Orange, Theme.Gold).Rod(foot + Vector3.Up * 6.4f, foot + Vector3.Up * 7.4f, 0.6f, 1.4f, 8, false);
        }
        for (var i = 0; i < 26; i++)
        {
            // Rubble stays at least 7.6 from the middle, which keeps the way clear, and may spread
            // to 15.75 by the last piece.
            var place = new Vector3((i % 2 * 2 - 1) * rng.Range(7.6f, 9.5f + i * 0.25f), 0, i * 3 - 4 + rng.Range(0f, 2f));
            // Every third piece is a broken column, the others are rocks.
            if (i % 3 == 0)
                m.Paint(_marble.Darker(0.2f), _marble).Cylinder(place, 0.7f, rng.Range(0.8f, 2.6f), 8, false);
            else
                m.Paint(_terracotta.Darker(0.2f), _terracotta.Lighter(0.15f)).Rock(place, new Vector3(rng.Range(0.5f, 1.1f)), i);
        }
    }

    private static void DrawVolcanoes(MeshBuilder m, Rng rng)
    {
        using var flat = m.NoShadow();
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-62, 60), (-12, 36), (34, 42), (74, 54)])
        {
            // The higher a volcano, the nearer it stands: 60 high is at z = 200, 36 high at z =
            // 224.
            var foot = new Vector3(x, 0, 260 - height);
            m.Paint(0x8A4A9E, 0x4B2C85)
                .Lathe(foot, 8, false, new(height * 0.9f, 0), new(height * 0.36f, height * 0.6f), new(height * 0.14f, height));
            // The lava has to lie just outside the cone. At 0.9 of the height the rock's radius is
            // 0.195 of it and the lava's 0.205, so for a height of 60 that is 11.7 against 12.3.
            m.Glow(0xFF5A2E, 0xFFD23D).Rod(foot + Vector3.Up * height * 0.9f, foot + Vector3.Up * height * 1.01f, height * 0.205f,
                height * 0.14f, 8, false);
        }
        DrawClouds(m, rng, 0xFF8FA8, 0xFFE0D0, 78);
    }
}
