/*
 * Adds building parts to MeshBuilder, from flat wall details to complete roofs and a pagoda. Walls
 * and Front move the drawing frame onto a wall and then run a callback, in which Pane, Arch, Bays,
 * Window and Awning work in wall coordinates. The roofs are instead centred on the building and
 * start at the height they are given. Several helpers draw with the paint that is current, so
 * callers set the colour first.
 */
namespace Zarkfold.Game.Art;

/// <summary>Walls, windows and roofs. On a wall, x runs along it from its middle, y is up and -z is out.</summary>
public static class Architecture
{
    /// <summary>
    /// The distance between wall layers: layer 1 stands out 0.03 and layer 2 0.06. Overlapping
    /// panels need different layers, or they would flicker in the same plane.
    /// </summary>
    private const float Relief = 0.03f;

    extension(MeshBuilder m)
    {
        /// <summary>Dresses the two walls of a building that are ever seen, given the width of each.</summary>
        public void Walls(float width, float depth, Action<float> dress)
        {
            // The wall towards the road runs along the building's depth, so it is `depth` that the
            // callback gets as its wall width. The callback runs twice with different widths and
            // should size things by its argument.
            m.Front(width, () => dress(depth));
            using (m.On(0, -depth / 2))
                dress(width);
        }

        /// <summary>Dresses the wall that faces the road.</summary>
        public void Front(float width, Action dress)
        {
            using (m.On(-width / 2, 0, 90))
                dress();
        }

        /// <summary>A flat panel that stands on a point of the wall.</summary>
        public MeshBuilder Pane(float x, float y, float width, float height, int layer = 1)
        {
            // x is the middle of the panel, but y is its lower edge.
            var (left, right, z) = (x - width / 2, x + width / 2, -Relief * layer);
            using (m.NoShadow())
                return m.Polygon(-Vector3.UnitZ, new(left, y, z), new(right, y, z), new(right, y + height, z), new(left, y + height, z));
        }

        public MeshBuilder Arch(float x, float y, float width, float height, int layer = 1)
        {
            // The sides are straight up to `spring` and the curve takes the top 0.6 of the width.
            // For width 1 and height 2 they end at 1.4, with shoulders at 1.76. The height must be
            // more than 0.6 of the width, or the sides would fold below the foot.
            var (half, spring) = (width / 2, height - width * 0.6f);
            using (m.NoShadow())
            using (m.At(new(x, y, -Relief * layer)))
            {
                return m.Polygon(-Vector3.UnitZ, new(-half, 0, 0), new(half, 0, 0), new(half, spring, 0),
                    new(half * 0.68f, spring + width * 0.36f, 0), new(0, height, 0),
                    new(-half * 0.68f, spring + width * 0.36f, 0), new(-half, spring, 0));
            }
        }

        /// <summary>Calls for each place of a grid that is centred on the wall.</summary>
        public void Bays(float wall, float spacing, float fromY, float toY, float storey, Action<float, float> draw)
        {
            // At least one column is drawn, even on a wall narrower than the spacing. A wall of
            // 6.2 with spacing 1.5 gives four, at -2.25, -0.75, 0.75 and 2.25. The upper bound is
            // inclusive, so equal bounds give one row; `storey` must be above zero or the loop
            // would not end.
            var count = Math.Max(1, (int)(wall / spacing));
            for (var y = fromY; y <= toY; y += storey)
            {
                for (var i = 0; i < count; i++)
                    draw((i - (count - 1) / 2f) * spacing, y);
            }
        }

        public void Window(float x, float y, float width, float height, Color frame)
        {
            // The frame shows 0.11 at the sides and 0.1 above and below, because the glass lies
            // one layer in front.
            m.Paint(frame).Pane(x, y - 0.1f, width + 0.22f, height + 0.2f);
            m.Paint(0x3D6FB8, 0x9ADCFF).Pane(x, y, width, height, 2);
        }

        /// <summary>A striped sheet that slopes out from the wall.</summary>
        public void Awning(float y, float width, float reach, Color color, Color other)
        {
            // Setting the lowest bit makes the count odd, so both outer stripes have the same
            // colour: a width of 2.5 gives 4, raised to 5.
            var stripes = (int)(width / 0.55f) | 1;
            for (var i = 0; i < stripes; i++)
            {
                var (a, b, low) = (width * i / stripes - width / 2, width * (i + 1) / stripes - width / 2, y - reach * 0.45f);
                m.Paint(i % 2 == 0 ? color : other)
                    .Polygon(Vector3.Up, new(a, y, 0), new(b, y, 0), new(b, low, -reach), new(a, low, -reach));
                // The short flap hangs from the outer edge in the stripe's own colour, on layer 0
                // so that it touches the sheet.
                using (m.On(0, -reach))
                    m.Pane((a + b) / 2, low - 0.25f, b - a, 0.25f, 0);
            }
        }

        /// <summary>A tiled roof over a gable, its ridge along z.</summary>
        public void GableRoof(float y, float width, float depth, float height, Color wall, Color roof)
        {
            const int courses = 4;
            m.Paint(wall).Taper(new(0, y, 0), new(width, depth), new(0, depth), height);
            var (ridge, along) = (new Vector3(0, y + height + 0.12f, 0), Vector3.Forward * (depth / 2 + 0.3f));
            // The factor 1.15 carries the slope past the wall to form the eaves. For width 2.5 and
            // height 1.1 the roof reaches 1.44 from the middle, where the wall is at 1.25.
            var step = new Vector3(width / 2, -height, 0) * 1.15f / courses;
            m.Mirror(() =>
            {
                for (var i = 0; i < courses; i++)
                {
                    var (high, low) = (ridge + step * i, ridge + step * (i + 1));
                    m.Paint(roof.Lighter(0.1f), roof.Darker(0.1f)).Polygon(Vector3.Up, high - along, high + along, low + along, low - along);
                }
                var (eave, drop) = (ridge + step * courses, Vector3.Down * 0.25f);
                m.Paint(roof.Darker(0.25f)).Polygon(-along, ridge - along, eave - along, eave - along + drop, ridge - along + drop);
            });
        }

        /// <summary>A hipped roof with wide eaves whose corners turn up.</summary>
        public void SweptRoof(float y, float width, float depth, float height, Color roof, Color trim)
        {
            // The roof is two tapers that meet at the knee: a shallow one for the lower 40 percent
            // of the height and a steep one above, which gives the swept profile. Width 4.6 and
            // depth 6.2 give eaves of 6.5 by 8.1 and a knee of about 3.3 by 4.5.
            var (eaves, knee) = (new Vector2(width + 1.9f, depth + 1.9f), new Vector2(width, depth) * 0.72f);
            m.Paint(trim).Block(new(0, y - 0.12f, 0), eaves.X, 0.12f, eaves.Y);
            m.Paint(roof.Lighter(0.12f), roof).Taper(new(0, y, 0), eaves, knee, height * 0.4f);
            // The ridge shortens as the building gets wider, but never below 0.2, so a roof wider
            // than it is deep still has a valid top.
            var ridge = MathF.Max(0.2f, depth - width * 0.7f);
            m.Paint(roof, roof.Darker(0.15f)).Taper(new(0, y + height * 0.4f, 0), knee, new(0.2f, ridge), height * 0.6f);
            m.Paint(trim).Block(new(0, y + height, 0), 0.3f, 0.22f, ridge + 0.3f);
            // The corner (1, 1) has no horn: it touches neither of the walls that Walls dresses.
            foreach (var side in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, -1)])
            {
                var corner = new Vector3(side.X * eaves.X / 2, y, side.Y * eaves.Y / 2);
                m.Rod(corner - new Vector3(side.X, 0, side.Y) * 0.35f, corner + new Vector3(side.X, 2, side.Y) * 0.25f, 0.2f, 0f, 3);
            }
        }

        // Storeys are 2.3 apart and each is 0.6 narrower than the one below: four of them are 4,
        // 3.4, 2.8 and 2.2 wide. An eighth would get a negative width. The spire's foot sits 0.1
        // below the top of the last roof.
        public void Pagoda(float x, float z, int storeys, Color wall, Color roof, Color trim)
        {
            using var place = m.On(x, z);
            m.Shade(0xC9C2BD).Block(default, 5.2f, 0.5f, 5.2f);
            for (var i = 0; i < storeys; i++)
            {
                var (width, y) = (4f - i * 0.6f, 0.5f + i * 2.3f);
                m.Shade(wall).Block(new(0, y, 0), width, 2.1f, width);
                m.Walls(width, width, side => m.Bays(side, 1.1f, y + 0.7f, y + 0.7f, 1, (u, v) => m.Glow(0xFFE6A0).Pane(u, v, 0.6f, 0.9f)));
                m.SweptRoof(y + 2, width, width, 1.3f, roof, trim);
            }
            m.Paint(trim).Cone(new(0, storeys * 2.3f + 1.4f, 0), 0.25f, 2.2f, 5);
        }
    }
}
