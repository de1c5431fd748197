/*
 * Adds clothes to the mesh builder as chainable calls, made of the shapes in Sculpt with
 * measurements that suit one common head and torso. Helpers that take a colour leave the last one
 * they used current, so a caller paints again before its next shape. Brim and HatCrown set no
 * colour and draw in the caller's. Worn tilts a hat about the head's origin, and AroundTorso
 * squeezes round shapes into the torso's oval.
 */
using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

/// <summary>Clothes that several figures wear. Hats are drawn around the head, the rest from the hips.</summary>
internal static class Wardrobe
{
    /// <summary>The depth of the chest, at which emblems lie.</summary>
    public const float Chest = 0.275f;

    extension(MeshBuilder m)
    {
        /// <summary>A frame for a hat that is pushed back on the head.</summary>
        public MeshBuilder Worn(Action draw, float tilt = 14, float slant = 0) => m.Turned(default, V(-tilt, 0, slant), draw);

        // The underside and the top meet in a sharp edge at height 0.17 + curl, so curl moves the
        // edge alone: -0.08 lowers it to 0.09 while the middle keeps its 0.13 and 0.23.
        public MeshBuilder Brim(float radius, float curl = 0, int sides = 10) =>
            m.Spun(sides, new(0, 0.13f), new(radius, 0.17f + curl), new(0, 0.23f));

        // The wall starts at 0.15, inside the brim, so no gap shows between them.
        public MeshBuilder HatCrown(float radius, float topRadius, float height, int sides = 8) =>
            m.Spun(sides, new(radius, 0.15f), new(topRadius, 0.17f + height), new(0, 0.2f + height));

        public MeshBuilder BrimmedHat(Color felt, Color ribbon, float brim, float height, float curl = 0, float top = 0.33f) =>
            m.Worn(() => m.Coat(felt).Brim(brim, curl).HatCrown(0.41f, top, height).Paint(ribbon).Band(0.18f, 0.42f, 0.12f, 8));

        // The top is 0.1 shallower and shifted back by half of that, so the slope is at the front
        // and the back stays upright.
        public MeshBuilder Peak(Color color, float y = 0.17f) =>
            m.Paint(color).Taper(V(0, y, 0.47f), new(0.52f, 0.4f), new(0.46f, 0.3f), 0.06f, new(0, -0.05f));

        /// <summary>A ring of points, as on a crown.</summary>
        public MeshBuilder Points(int count, float y, float radius, float height) =>
            m.Around(count, _ => m.Spike(V(0, y, radius * 0.85f), V(0, y + height, radius * 1.15f), 0.15f, 3));

        /// <summary>Draws in the oval cross-section of the torso.</summary>
        public MeshBuilder AroundTorso(Action draw, float girth = 1) =>
            m.Scaled(default, default, V(girth, 1, 0.78f * girth), draw);

        // The buckle is drawn inside the torso's frame, so its z of 0.325 shrinks to about 0.25 at
        // girth 1, and it follows the belt when the girth changes.
        public MeshBuilder Belt(Color color, float girth = 1) => m.AroundTorso(() => m.Paint(color).Band(0.02f, 0.345f, 0.13f, 8)
            .Paint(Brass).Patch(V(0, 0.085f, 0.325f), 0.16f, 0.15f), girth);

        /// <summary>The skirts of a robe or a coat.</summary>
        public MeshBuilder Skirt(Color color, float length, float flare = 0.48f, float girth = 1) =>
            m.AroundTorso(() => m.Coat(color).Spun(8, new(0, -length + 0.1f), new(flare, -length), new(0.33f, 0.14f)), girth);

        public MeshBuilder Collar(Color color, float radius = 0.38f) =>
            m.Paint(color).Spun(8, new(0.2f, 0.56f), new(radius, 0.67f), new(0.2f, 0.82f));

        /// <summary>A collar whose end streams out behind.</summary>
        public MeshBuilder Scarf(Color color) => m.Collar(color, 0.33f)
            .Flap(V(0, 0.72f, -0.24f), V(0.14f, 0.5f, -0.78f), V(0.36f, 0.6f, -0.68f), V(0.16f, 0.74f, -0.2f));

        // Draws one half from x 0 outwards and mirrors it. Length lowers only the hem: 1.05 puts
        // its middle at -0.35 and its corner at -0.27.
        public MeshBuilder Cape(Color color, float length = 1.05f, float width = 1) => m.Coat(color).Mirror(() => m.Flap(
            V(0, 0.74f, -0.29f), V(0.36f * width, 0.72f, -0.18f), V(0.58f * width, 0.78f - length, -0.46f),
            V(0, 0.7f - length, -0.66f)));

        // The back face lies at z -0.52, so an emblem on it has to go slightly further, as the
        // Doctor's patches at -0.53 do.
        public MeshBuilder Pack(Color color) =>
            m.Coat(color).Taper(V(0, 0.1f, -0.37f), new(0.52f, 0.3f), new(0.44f, 0.24f), 0.52f);

        public MeshBuilder Tank(Color color, float x = 0) =>
            m.Coat(color).Lathe(V(x, 0, -0.42f), 6, true, new(0, 0.02f), new(0.17f, 0.05f), new(0.17f, 0.58f), new(0, 0.72f));

        /// <summary>Straps over both shoulders.</summary>
        public MeshBuilder Braces(Color color) => m.Paint(color)
            .Mirror(() => m.Taper(V(0.13f, 0.04f, 0), new(0.09f, 0.47f), new(0.1f, 0.55f), 0.62f, new(0.04f, 0)));

        public MeshBuilder Stripes(Color color) =>
            m.AroundTorso(() => m.Paint(color).Band(0.12f, 0.345f, 0.1f, 8).Band(0.36f, 0.37f, 0.1f, 8));

        public MeshBuilder Buttons(Color color, float depth = Chest) =>
            m.Paint(color).Dot(V(0, 0.48f, depth), 0.1f, 0.1f, 5).Dot(V(0, 0.3f, depth), 0.1f, 0.1f, 5);

        /// <summary>A shirt front with a tie.</summary>
        public MeshBuilder Tie(Color color) => m
            .Paint(Snow).Polygon(Vector3.Forward, V(-0.14f, 0.62f, Chest), V(0.14f, 0.62f, Chest), V(0, 0.16f, Chest))
            .Paint(color).Dot(V(0, 0.45f, Chest + 0.006f), 0.1f, 0.32f, 4);

        // Drawn from the shoulder, the origin of an arm, and not from the hips.
        public MeshBuilder Pauldron(Color color, float radius = 0.23f) =>
            m.Coat(color).Dome(V(0.04f, -0.06f, 0), new Vector3(radius), 6);

        public MeshBuilder Tail(Color color, float radius = 0.22f) =>
            m.Coat(color).Horn(V(0, 0.16f, -0.12f), V(0, -0.12f, -0.6f), V(0, 0.08f, -1.1f), radius, 5);
    }
}
