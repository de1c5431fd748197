/*
 * Builds round shapes by turning a profile of points about the vertical. Ball, Dome, Rod, Capsule
 * and Rock enter a scope that places the local frame, then hand Lathe a profile in it; Ring passes
 * its centre as the foot instead. Lathe emits flat faces or rings of shared points and ends the
 * shape itself, so its callers don't. The scope must stay open while Lathe runs, hence the return
 * inside each using.
 */
namespace Zarkfold.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>48 triangles with 8 sides, 24 with 6.</summary>
    public MeshBuilder Ball(Vector3 center, float radius, int sides = 8, bool smooth = true) => Ball(center, new Vector3(radius), sides, smooth);

    public MeshBuilder Ball(Vector3 center, Vector3 radii, int sides = 8, bool smooth = true)
    {
        // The profile is a half circle of radius 1, which the scope stretches to the radii. At
        // least two steps keep a ring between the poles: 8 sides give 4 steps of 45 degrees.
        using (At(center, default, radii))
            return Lathe(default, sides, smooth, Arc(-90, 90, Math.Max(2, (sides + 1) / 2), 1f, 0f));
    }

    /// <summary>The upper half of a ball, closed underneath.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, int sides = 8, bool smooth = true)
    {
        // The leading point on the axis makes the floor, a flat disc out to (1, 0).
        using (At(foot, default, radii))
            return Lathe(default, sides, smooth, [Vector2.Zero, .. Arc(0, 90, Math.Max(2, (sides + 2) / 4), 1f, 0f)]);
    }

    /// <summary>A rod between two points; with an end radius of its own it narrows, down to a cone at 0.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6, bool smooth = true)
    {
        var length = Vector3.Distance(from, to);
        // The four points give floor, side and lid; at an end radius of 0 the last two coincide.
        using (Along(from, to))
            return Lathe(default, sides, smooth, new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length));
    }

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 8, bool smooth = true) =>
        Rod(foot, foot + Vector3.Up * height, radius, null, sides, smooth);

    public MeshBuilder Cone(Vector3 foot, float radius, float height, int sides = 8, bool smooth = false) =>
        Rod(foot, foot + Vector3.Up * height, radius, 0f, sides, smooth);

    /// <summary>A rod with round ends, whose centres are the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int sides = 6)
    {
        // The arcs meet the straight side at full radius. With 6 sides each cap is one 45 degree
        // slope.
        var steps = Math.Max(1, sides / 4);
        using (Along(from, to))
            return Lathe(default, sides, true, [.. Arc(-90, 0, steps, radius, 0f), .. Arc(0, 90, steps, radius, Vector3.Distance(from, to))]);
    }

    /// <summary>A level ring.</summary>
    public MeshBuilder Ring(Vector3 center, float radius, float thickness, int sides = 10, int tubeSides = 4) =>
        Lathe(center, sides, true, [.. Arc(-180, 180, tubeSides, thickness, 0f).Select(point => point + new Vector2(radius, 0))]);

    /// <summary>A faceted lump; the same seed gives the same one.</summary>
    public MeshBuilder Rock(Vector3 center, Vector3 radii, int seed, int sides = 6)
    {
        // The order of the draws is part of the result: adding or swapping one changes the rock
        // that a seed gives.
        var rng = new Rng(seed);
        using (At(center, new Vector3(0, rng.Range(0f, 360f), 0), radii))
        using (At(default, new Vector3(rng.Range(-28f, 28f), 0, rng.Range(-28f, 28f))))
        {
            return Lathe(default, sides, false, new(0, -0.9f), new(rng.Range(0.75f, 0.95f), -0.55f),
                new(1f, rng.Range(0f, 0.25f)), new(rng.Range(0.45f, 0.7f), 0.8f), new(0, 0.95f));
        }
    }

    /// <summary>Turns a profile of (radius, height), listed from the bottom up, about the vertical. Sharp bends stay sharp.</summary>
    public MeshBuilder Lathe(Vector3 foot, int sides, bool smooth, params Vector2[] profile)
    {
        var lastRing = 0;
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            if (!smooth)
            {
                for (var side = 0; side < sides; side++)
                    Face(Swing(Outwards(i), side + 0.5f), Place(i, side), Place(i, side + 1), Place(i + 1, side + 1), Place(i + 1, side));
                continue;
            }
            // A sharp bend gets two rings in one place, each with its own segment's normal; a soft
            // one shares a ring with the summed normal. Point 0 counts as a bend, so lastRing is
            // set before it is read.
            var lower = Bends(i) ? AddRing(i, Outwards(i)) : lastRing;
            lastRing = AddRing(i + 1, Bends(i + 1) ? Outwards(i) : Outwards(i) + Outwards(i + 1));
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                Join(lower + side, lower + next, lastRing + next);
                Join(lower + side, lastRing + next, lastRing + side);
            }
        }
        return EndShape();

        // Segments more than about 63 degrees apart stay sharp: a rod's lid and side give 0, a
        // ball's 45 degree steps 0.71. The end tests come first, as Outwards needs a neighbour on
        // both sides.
        bool Bends(int i) => i == 0 || i == profile.Length - 1 || Vector2.Dot(Outwards(i - 1), Outwards(i)) < 0.45f;

        // Turns the segment's direction a quarter: a rising wall faces outwards, a floor listed
        // from the axis faces down. A reversed profile would face inwards.
        Vector2 Outwards(int i) => new Vector3(profile[i + 1].Y - profile[i].Y, profile[i].X - profile[i + 1].X, 0).Normalized.XY;

        // The half step turns flat sides, not corners, to the axes when there are 4 sides.
        Vector3 Swing(Vector2 point, float side) => Heading(side + 0.5f, sides) * point.X + Vector3.Up * point.Y;

        Vector3 Place(int i, int side) => foot + Swing(profile[i], side);

        int AddRing(int i, Vector2 normal)
        {
            // A smooth cone's lid has no length and so no direction; it gets a level normal.
            if (normal == Vector2.Zero)
                normal = Vector2.UnitX;
            for (var side = 0; side < sides; side++)
                Point(Place(i, side), Swing(normal, side));
            return _points.Count - sides;
        }
    }

    private static Vector3 Heading(float step, int steps) => new(MathF.Sin(MathF.Tau * step / steps), 0, MathF.Cos(MathF.Tau * step / steps));

    /// <summary>
    /// SinCosPi gives exactly 0 at the poles, so a ring there closes to one point.
    /// </summary>
    private static Vector2[] Arc(float from, float to, int steps, float radius, float height) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => float.SinCosPi(float.Lerp(from, to, i / (float)steps) / 180f))
            .Select(angle => new Vector2(angle.CosPi * radius, angle.SinPi * radius + height)),
    ];

    /// <summary>A frame at a point whose up axis points at another.</summary>
    private Scope Along(Vector3 from, Vector3 to) => Enter(_state with
    {
        Frame = Matrix4x4.CreateFromQuaternion(Quaternion.LookAlong(to - from) * Quaternion.Euler(90, 0, 0)) *
                Matrix4x4.CreateTranslation(from) * _state.Frame,
    });
}
