/*
 * Flattens a glyph's closed contours into short straight edges in the constructor, then answers
 * how far a point lies from the letter's border. The distance comes from the outer edges alone,
 * while the sign comes from a winding count over the full set, since dropping edges would leave
 * contours open and spoil the count. The edge lists do not change after construction.
 */
namespace Zarkfold.Engine;

/// <summary>A letter as short straight edges, in font sizes.</summary>
internal sealed class GlyphOutline
{
    private const float LongestEdge = 0.06f;

    private readonly List<(Vector2 From, Vector2 To)> _edges = [];
    private readonly (Vector2 From, Vector2 To)[] _outerEdges;

    public GlyphOutline(List<List<ContourPoint>> contours)
    {
        foreach (var contour in contours)
        {
            for (var i = 0; i < contour.Count; i++)
            {
                var (before, point, after) = (contour[(i + contour.Count - 1) % contour.Count], contour[i], contour[(i + 1) % contour.Count]);
                // An off-curve point is the control of one curve, whose ends are its on-curve
                // neighbours or the midpoints towards off-curve ones. An on-curve point before an
                // off-curve one adds nothing, because that neighbour's curve starts here.
                if (!point.OnCurve)
                    AddCurve(CurveEnd(before, point), point.Position, CurveEnd(after, point));
                else if (after.OnCurve)
                    AddCurve(point.Position, (point.Position + after.Position) / 2, after.Position);
            }
        }

        // Strokes overlap; the edges that lie inside another stroke must not show as seams.
        _outerEdges = [.. _edges.Where(edge => !IsInside(Beside(edge, 1)) || !IsInside(Beside(edge, -1)))];
        // The starts are enough, as in a closed contour the end of one edge is the start of
        // another.
        if (_edges.Count > 0)
            Box = new Rect(_edges.Select(e => e.From).Aggregate(Vector2.Min), _edges.Select(e => e.From).Aggregate(Vector2.Max));
    }

    public Rect Box { get; }

    /// <summary>Positive inside the letter.</summary>
    public float SignedDistance(Vector2 point)
    {
        // Without edges this value stays, so the result is a huge negative number: far outside.
        var nearest = float.MaxValue;
        foreach (var (from, to) in _outerEdges)
        {
            var along = Maths.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, from + (to - from) * along));
        }
        return MathF.Sqrt(nearest) * (IsInside(point) ? 1f : -1f);
    }

    private static Vector2 CurveEnd(ContourPoint neighbour, ContourPoint control) =>
        neighbour.OnCurve ? neighbour.Position : (neighbour.Position + control.Position) / 2;

    private static Vector2 Beside((Vector2 From, Vector2 To) edge, int side) =>
        (edge.From + edge.To) / 2 + Vector2.Normalize(new Vector2(edge.From.Y - edge.To.Y, edge.To.X - edge.From.X)) * 0.002f * side;

    private void AddCurve(Vector2 from, Vector2 control, Vector2 to)
    {
        // A path of 0.15 gives 0.15 / 0.06 = 2.5, hence 3 steps.
        var steps = Math.Max(2, Maths.CeilToInt((Vector2.Distance(from, control) + Vector2.Distance(control, to)) / LongestEdge));
        var last = from;
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            var next = i == steps ? to : Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
            // An edge of no length would make SignedDistance divide by zero and leave Beside
            // without a normal.
            if (next != last)
                _edges.Add((last, next));
            last = next;
        }
    }

    private bool IsInside(Vector2 point)
    {
        var winding = 0;
        foreach (var (from, to) in _edges)
        {
            // Counts the edges that a ray to the right crosses, by direction. Comparing one end
            // with <= and the other likewise counts a shared corner once and skips level edges, so
            // the division is never by zero. Two overlapping strokes give 2, still inside; a hole
            // wound the other way gives 0.
            if (from.Y <= point.Y != to.Y <= point.Y && from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X) > point.X)
                winding += to.Y > from.Y ? 1 : -1;
        }
        return winding != 0;
    }
}
