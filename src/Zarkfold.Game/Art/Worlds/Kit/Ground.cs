namespace Zarkfold.Game.Art;

/// <summary>Flat ground. What overlaps lies on a higher layer, from 0 to 3; the top one is at the height of the figures' feet.</summary>
public static class Ground
{
    private const float LayerHeight = 0.01f;

    public static float HeightOf(int layer) => (layer - 3) * LayerHeight;

    extension(MeshBuilder m)
    {
        public MeshBuilder Patch(Color color, float x, float z, float width, float length, int layer = 2)
        {
            using (m.NoShadow())
                return m.Paint(color).Sheet(new(x, HeightOf(layer), z), new(width, length));
        }

        /// <summary>A round patch, drawn out along the road by <paramref name="stretch"/>.</summary>
        public MeshBuilder Spot(Color color, float x, float z, float radius, int layer = 2, float stretch = 1f, int sides = 10)
        {
            using (m.NoShadow())
            using (m.At(new(x, HeightOf(layer), z), default, new Vector3(1, 1, stretch)))
                return m.Paint(color).Disc(default, radius, sides);
        }

        /// <summary>A band along the whole tile.</summary>
        public MeshBuilder Strip(Color color, float from, float to, int layer = 0) =>
            m.Patch(color, (from + to) / 2, 0, to - from, Stretch.Length, layer);

        /// <summary>A band whose edges wave, twice in a tile.</summary>
        public void WavyStrip(Color color, float from, float to, float swing, int layer)
        {
            const float step = 2f;
            using var flat = m.NoShadow();
            m.Paint(color);
            foreach (var z in Stretch.Every(step, -step / 2))
                m.Polygon(Vector3.Up, At(from, z), At(to, z), At(to, z + step), At(from, z + step));

            Vector3 At(float x, float z) => new(x + swing * MathF.Sin(MathF.Tau * z / Stretch.Half), HeightOf(layer), z);
        }

        public void Dashes(Color color, float x, float width, float length, float spacing, int layer = 2)
        {
            foreach (var z in Stretch.Every(spacing))
                m.Patch(color, x, z, width, length, layer);
        }

        /// <summary>Slabs of slightly differing tones, laid in a bond on darker joints.</summary>
        public void Paving(Rng rng, Color color, float from, float to, Vector2 slab, float joint = 0.07f)
        {
            m.Strip(color.Darker(0.14f), from, to);
            var isShifted = false;
            foreach (var z in Stretch.Every(slab.Y))
            {
                isShifted = !isShifted;
                for (var x = from - (isShifted && slab.X < to - from ? slab.X / 2 : 0); x < to - joint; x += slab.X)
                {
                    var (left, right) = (MathF.Max(x, from), MathF.Min(x + slab.X, to));
                    var tone = color.Darker(rng.Range(0f, 0.045f)).Lighter(rng.Range(0f, 0.08f));
                    m.Patch(tone, (left + right) / 2, z, right - left - joint, slab.Y - joint, 1);
                }
            }
        }

        /// <summary>Petals, pebbles, leaves or ripples.</summary>
        public void Speckles(Rng rng, Color[] colors, float from, float to, int count, float radius, int sides = 4, float stretch = 1f)
        {
            for (var i = 0; i < count; i++)
            {
                var (x, z) = (rng.Range(from, to), rng.Range(-Stretch.Half, Stretch.Half));
                m.Spot(rng.Pick(colors), x, z, radius * rng.Range(0.6f, 1.2f), 3, stretch, sides);
            }
        }

        /// <summary>A low edge along the road, in stones of the colours in turn.</summary>
        public void Kerb(float stoneLength, params Color[] colors)
        {
            using var flat = m.NoShadow();
            foreach (var (i, z) in Stretch.Every(stoneLength).Index())
                m.Shade(colors[i % colors.Length]).Block(new(Stretch.RoadEdge + 0.18f, -0.05f, z), 0.36f, 0.25f, stoneLength - 0.06f);
        }

        public void Crossing(Color color, float z)
        {
            for (var x = -4.9f; x < 5f; x += 1.4f)
                m.Patch(color, x, z, 0.75f, 3f, 3);
        }

        /// <summary>A line of mounds that closes the view to the side.</summary>
        public void Hills(Rng rng, Color color, float x, float height)
        {
            using var flat = m.NoShadow();
            foreach (var z in Stretch.Every(16))
            {
                m.Paint(color.Darker(0.06f), color.Lighter(0.2f))
                    .Dome(new(x + rng.Range(0f, 8f), -0.1f, z), new(12, height * rng.Range(0.65f, 1.2f), 14), 10);
            }
        }
    }
}
