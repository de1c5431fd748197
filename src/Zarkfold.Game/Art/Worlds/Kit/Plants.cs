/*
 * Adds trees, shrubs and rocks to MeshBuilder, built from a few low-sided shapes each. The caller
 * gives a spot on the ground and the methods vary size, turn or tint through the generator passed
 * in. Taller plants open a local frame first, so their inner coordinates start at the foot and
 * scale together. Each plant takes several draws from the generator, so adding one shifts the
 * variation of whatever is drawn after it.
 */
namespace Zarkfold.Game.Art;

public static class Plants
{
    public static readonly Color Bark = 0x8A5A3C, Leaf = 0x56C23F;

    extension(MeshBuilder m)
    {
        public void Tree(Rng rng, float x, float z, Color crown, float scale = 1f)
        {
            using var place = m.On(x, z, rng.Range(0f, 360f), scale * rng.Range(0.88f, 1.12f));
            m.Shade(Bark).Rod(default, new(0.1f, 2.4f, 0), 0.28f, 0.16f, 4);
            m.Paint(crown.Darker(0.2f), crown.Lighter(0.18f))
                .Ball(new(0, 3.3f, 0), new Vector3(1.45f, 1.25f, 1.45f), 7, smooth: false)
                .Ball(new(0.95f, 2.6f, 0.3f), 0.95f, 5, smooth: false)
                .Ball(new(-0.8f, 2.7f, -0.5f), 1f, 5, smooth: false);
        }

        public void Pine(Rng rng, float x, float z, Color needles, float scale = 1f)
        {
            using var place = m.On(x, z, rng.Range(0f, 360f), scale * rng.Range(0.85f, 1.2f));
            m.Shade(Bark).Strut(default, new(0, 1.2f, 0), 0.28f);
            // Three cones start at 0.9, 2.05 and 3.2 with radii of 1.55, 1.17 and 0.79. Each is
            // 2.1 high, so it overlaps the next by 0.95 and no trunk shows between them.
            for (var i = 0; i < 3; i++)
                m.Paint(needles.Darker(0.15f), needles.Lighter(0.2f)).Cone(new(0, 0.9f + i * 1.15f, 0), 1.55f - i * 0.38f, 2.1f, 6);
        }

        public void Palm(Rng rng, float x, float z, float scale = 1f)
        {
            // The turn is limited to 70 degrees either way because the trunk leans towards local
            // +x; a full turn would let it lean in any direction.
            using var place = m.On(x, z, rng.Range(-70f, 70f), scale * rng.Range(0.85f, 1.15f));
            var (knee, top) = (new Vector3(0.15f, 2.3f, 0), new Vector3(0.75f, 4.6f, 0));
            m.Paint(0xA06C3E, 0xCF9C5E).Rod(default, knee, 0.3f, 0.21f, 4).Rod(knee, top, 0.23f, 0.15f, 4);
            m.Paint(0x6E4326).Ball(top - new Vector3(0, 0.2f, 0), 0.36f, 4);
            // Moves the origin to the top of the trunk, so `default` below is the point where the
            // fronds meet.
            using var crown = m.At(top);
            // Seven fronds, each drawn as one half and mirrored along its middle line, where x is
            // 0. Odd ones are lighter and their tips hang to -0.1 instead of -0.5.
            m.Around(7, i => m.Mirror(() =>
            {
                var (bend, edge, tip) = (new Vector3(0, 0.6f, 1.1f), new Vector3(0.5f, 0.3f, 1.2f), new Vector3(0, -0.5f + i % 2 * 0.4f, 2.4f));
                m.Paint(i % 2 == 0 ? 0x35B34A : 0x68D148).Cloth(default, bend, edge).Cloth(bend, tip, edge);
            }));
        }

        public void Bush(Rng rng, float x, float z, Color color, float radius = 0.7f) =>
            m.Paint(color.Darker(0.18f), color.Lighter(0.16f))
                .Dome(new(x, 0, z), new Vector3(1, 1.25f, 1) * radius * rng.Range(0.8f, 1.2f), 6, smooth: false);

        public void Boulder(Rng rng, float x, float z, Color color, float radius) =>
            m.Shade(color).Rock(new(x, radius * 0.25f, z), new Vector3(1, 0.75f, 1) * radius, rng.Range(0, 999), 5);

        public void Bamboo(Rng rng, float x, float z)
        {
            for (var i = 0; i < 4; i++)
            {
                // The frame closes at the end of each pass, so the stems are placed side by side
                // and not inside one another.
                using var place = m.On(x + rng.Range(-0.5f, 0.5f), z + rng.Range(-0.9f, 0.9f), rng.Range(0f, 360f), rng.Range(0.75f, 1.15f));
                m.Paint(0x4C9E3C, 0xB4E05A).Rod(default, new(0.3f, 5f, 0), 0.13f, 0.05f, 3);
                for (var leaf = 0; leaf < 4; leaf++)
                {
                    // Leaves sit at 3, 3.6, 4.2 and 4.8 on a stem 5 high. Steps of 140 degrees
                    // turn them to 0, 140, 280 and 60, so none lies straight above another.
                    using (m.At(new(0.22f, 3f + leaf * 0.6f, 0), new(0, leaf * 140, 0)))
                        m.Paint(0x6FD04A).Polygon(Vector3.Up, default, new(0.28f, 0.2f, 0.55f), new(0, 0, 1.3f), new(-0.28f, 0.2f, 0.55f));
                }
            }
        }

        /// <summary>A low hedge along z with blossom on top.</summary>
        public void FlowerBed(Rng rng, float x, float z, float length, Color blossom)
        {
            m.Shade(0x3FA845).Block(new(x, 0, z), 0.8f, 0.5f, length);
            using var flat = m.NoShadow();
            // Blossoms lie 0.03 above the hedge's top, counted from its near end. A length of 2
            // gives five; one of 0.25 or less gives none.
            for (var along = 0.25f; along < length; along += 0.4f)
                m.Paint(blossom.Lighter(rng.Range(0f, 0.5f))).Disc(new(x + rng.Range(-0.22f, 0.22f), 0.53f, z - length / 2 + along), 0.17f, 5);
        }
    }
}
