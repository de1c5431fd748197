namespace Zarkfold.Avatars;

/// <summary>The signed distance from a point to an outline, negative inside. A picture is 100 units wide, y down.</summary>
internal delegate float Shape(Vector2 point);

internal static class Shapes
{
    public static Shape Circle(float x, float y, float radius) => point => Vector2.Distance(point, new(x, y)) - radius;

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        point => (((point - new Vector2(x, y)) / new Vector2(radiusX, radiusY)).Length() - 1) * MathF.Min(radiusX, radiusY);

    /// <summary>A rounded box around its centre.</summary>
    public static Shape Box(float x, float y, float width, float height, float corner) => point =>
    {
        var outside = Vector2.Abs(point - new Vector2(x, y)) - new Vector2(width / 2 - corner, height / 2 - corner);
        return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0) - corner;
    };

    public static Shape Line(float x1, float y1, float x2, float y2, float width) => point =>
    {
        Vector2 offset = point - new Vector2(x1, y1), along = new(x2 - x1, y2 - y1);
        return (offset - along * Math.Clamp(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 1)).Length() - width / 2;
    };

    public static Shape Outline(this Shape shape, float width) => point => MathF.Abs(shape(point)) - width / 2;

    public static Shape Or(this Shape shape, Shape other) => point => MathF.Min(shape(point), other(point));

    public static Shape Within(this Shape shape, Shape other) => point => MathF.Max(shape(point), other(point));

    public static Shape Without(this Shape shape, Shape other) => point => MathF.Max(shape(point), -other(point));

    public static Shape Above(this Shape shape, float y) => shape.Within(point => point.Y - y);

    public static Shape Below(this Shape shape, float y) => shape.Within(point => y - point.Y);

    public static Shape Moved(this Shape shape, float x, float y) => point => shape(point - new Vector2(x, y));

    /// <summary>A shape of the left half, together with its twin in the right half.</summary>
    public static Shape Paired(this Shape shape) => point => shape(point with { X = 50 - MathF.Abs(point.X - 50) });
}
