/*
 * Adds small roadside objects, from lamps to boats, as methods on the mesh builder, so that a
 * world's drawing callback can place them by x and z among its own shapes. Several open a placing
 * scope first and draw around a local origin; `using var` closes it when the method returns, which
 * puts the caller's placing back. Hull and Wheels are parts that Sailboat and Car call inside
 * their own scope. The worlds borrow the colours through `using static`.
 */
namespace Zarkfold.Game.Art;

public static class StreetProps
{
    public static readonly Color Iron = 0x39405F, Wood = 0xC08A52, Cream = 0xFFF6E4, Lamplight = 0xFFE9A0;
    public static readonly Color[] Brights = [0xFF5A5F, 0x2EA8FF, 0xFFC533, 0x2FCF9A, 0xFF7FB8, 0xFF8A3D];

    extension(MeshBuilder m)
    {
        public void StreetLamp(float x, float z, Color pole)
        {
            using var place = m.On(x, z);
            m.Paint(pole).Taper(default, new(0.3f), new(0.1f), 3.2f).Taper(new(0, 3.75f, 0), new(0.75f), default, 0.35f);
            m.Glow(Lamplight).Taper(new(0, 3.2f, 0), new(0.28f), new(0.52f), 0.55f);
        }

        public void Bench(float x, float z)
        {
            using var place = m.On(x, z);
            m.Shade(Wood).Block(new(0, 0.3f, 0), 0.6f, 0.15f, 1.7f).Block(new(0.3f, 0.45f, 0), 0.1f, 0.5f, 1.7f);
            m.Paint(Iron).Block(default, 0.45f, 0.3f, 1.3f);
        }

        public void Crate(float x, float z, float size, float y = 0f)
        {
            // The turn comes from z instead of a random generator, so it is the same at each
            // drawing: z = 4 gives 148 % 30 = 28 degrees, z = -4 gives -28. The scope also scales
            // by size, so the shapes below measure a crate of one unit.
            using var place = m.At(new(x, y, z), new(0, z * 37 % 30, 0), size);
            m.Shade(Wood.Darker(0.12f)).Block(default, 1, 1, 1);
            m.Paint(Wood.Lighter(0.2f)).Sheet(new(0, 1.02f, 0), new(0.76f));
            m.Walls(1, 1, _ => m.Pane(0, 0.12f, 0.76f, 0.76f));
        }

        public void Barrel(float x, float z, Color color)
        {
            m.Shade(color).Cylinder(new(x, 0, z), 0.42f, 1.05f, 7);
            m.Paint(color.Darker(0.3f)).Disc(new(x, 1.07f, z), 0.32f, 7);
        }

        /// <summary>A market stall that faces the road.</summary>
        public void Stall(Rng rng, float x, float z, Color color)
        {
            using var place = m.On(x, z, 90);
            m.Shade(Wood).Block(new(0, 0, -0.5f), 2.4f, 0.85f, 1f).Mirror(() => m.Post(new(1.15f, 0, 0.6f), 0.12f, 2.7f));
            for (var i = -1; i <= 1; i++)
                m.Shade(rng.Pick(Brights)).Dome(new(i * 0.75f, 0.85f, -0.65f), new(0.33f), 5);
            using (m.On(0, 0.8f))
                m.Awning(2.8f, 2.8f, 1.5f, color, Cream);
        }

        public void Parasol(float x, float z, Color color)
        {
            using var place = m.At(new(x, 0, z), new(-6, 0, 5));
            m.Paint(Cream).Strut(default, new(0, 2.5f, 0), 0.06f);
            // Each panel reaches 0.54 to either side at 1.3 out, about 22.5 degrees each way, so
            // eight of them close the circle. The count must stay even for the two colours to
            // alternate all the way round.
            m.Around(8, i => m.Paint(i % 2 == 0 ? color : Cream).Cloth(new(0, 2.55f, 0), new(-0.54f, 2f, 1.3f), new(0.54f, 2f, 1.3f)));
        }

        /// <summary>Posts with a rail between them, along the whole tile.</summary>
        public void Railing(float x, float spacing, float height, Color post, Color rail)
        {
            foreach (var z in Stretch.Every(spacing))
                m.Shade(post).Post(new(x, 0, z), 0.24f, height);
            m.Paint(rail).Box(new(x, height * 0.75f, 0), new(0.1f, 0.1f, Stretch.Length));
        }

        /// <summary>Pennants on a line that sags between two points.</summary>
        public void Bunting(Vector3 from, Vector3 to)
        {
            // The cast rounds down: 16 units give 22 pennants of about 0.73 each. Points closer
            // than 0.7 give zero, and then the loop never runs, so At never divides by zero.
            var count = (int)(Vector3.Distance(from, to) / 0.7f);
            using var flat = m.NoShadow();
            for (var i = 0; i < count; i++)
                m.Glow(Brights[i % Brights.Length]).Cloth(At(i), At(i + 1), At(i + 0.5f) + new Vector3(0.1f, -0.65f, 0));

            // The sine is 0 at both ends and 1 halfway, so the line meets its two points and hangs
            // 0.7 lower in the middle.
            Vector3 At(float step) => Vector3.Lerp(from, to, step / count) + Vector3.Down * 0.7f * MathF.Sin(MathF.PI * step / count);
        }

        public void Car(float x, float z, Color color, float yaw = 0f)
        {
            using var place = m.On(x, z, yaw);
            m.Shade(color).Taper(new(0, 0.25f, 0), new(1.7f, 3.6f), new(1.6f, 3.4f), 0.65f);
            m.Paint(0x33528F, 0x9ADCFF).Taper(new(0, 0.9f, -0.2f), new(1.5f, 2.2f), new(1.3f, 1.4f), 0.55f);
            m.Paint(color.Lighter(0.15f)).Block(new(0, 1.45f, -0.2f), 1.34f, 0.07f, 1.45f);
            using var flat = m.NoShadow();
            m.Wheels(0.9f, 0.35f, 0x2A2B40, -1.1f, 1.1f);
            // The body's foot ends at z = -3.6 / 2, which makes this the back of the car; its nose
            // points towards +z.
            using (m.On(0, -1.8f))
                m.Mirror(() => m.Glow(0xFF5A4A).Pane(0.55f, 0.55f, 0.35f, 0.18f));
        }

        /// <summary>A pair of wheels at each place along z, drawn as one roller.</summary>
        public void Wheels(float halfTrack, float radius, Color color, params ReadOnlySpan<float> axles)
        {
            // The rod's centre lies one radius up, so the wheels touch the ground. Car asks for
            // 0.9 to each side against a body of 0.85, so the ends show by 0.05.
            foreach (var z in axles)
                m.Paint(color).Rod(new(-halfTrack, radius, z), new(halfTrack, radius, z), radius);
        }

        /// <summary>A hull that points along z, with its deck at the given height.</summary>
        public void Hull(float width, float length, float height, Color side, Color deck)
        {
            var (x, z) = (width / 2, length / 2);
            // The outline runs round from the flat stern at -z to the bow at (0, z). The deck
            // reuses the points, drawn in slightly, so they must stay convex and in order.
            Vector2[] outline = [new(-x * 0.8f, -z), new(x * 0.8f, -z), new(x, -z * 0.6f), new(x, z * 0.5f), new(0, z), new(-x, z * 0.5f), new(-x, -z * 0.6f)];
            using (m.At(default, new(90, 0, 0)))
                m.Shade(side).Prism(default, height * 2, outline);
            m.Paint(deck).Polygon(Vector3.Up, [.. outline.Select(point => new Vector3(point.X * 0.84f, height + 0.02f, point.Y * 0.93f))]);
        }

        public void Sailboat(float x, float z, Color color, float yaw)
        {
            using var place = m.On(x, z, yaw);
            m.Hull(1.7f, 4.2f, 0.5f, color, Cream);
            m.Paint(Wood).Strut(new(0, 0.5f, 0.4f), new(0, 5f, 0.4f), 0.08f);
            m.Glow(Cream).Cloth(new(0, 1f, 0.3f), new(0, 4.9f, 0.3f), new(0.5f, 1f, -1.9f));
            m.Glow(color.Lighter(0.2f)).Cloth(new(0, 0.9f, 0.55f), new(0, 4.2f, 0.5f), new(-0.2f, 0.8f, 2f));
        }
    }
}
