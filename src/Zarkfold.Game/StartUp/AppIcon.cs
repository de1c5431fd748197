using Zarkfold.Game.Art;

namespace Zarkfold.Game;

/// <summary>The picture of the window and of invitations: the title's outlined Z on its gold plate.</summary>
internal static class AppIcon
{
    private const int Size = 128;

    private static readonly Vector2[] _letter = [new(0.32f, 0.3f), new(0.68f, 0.3f), new(0.32f, 0.7f), new(0.68f, 0.7f)];

    public static Sprite Create() => new(nameof(AppIcon), () => Texture.Paint(Size, Size, point =>
    {
        var plate = Vector2.Max(Vector2.Abs(point - new Vector2(0.5f)) - new Vector2(0.27f), Vector2.Zero).Length() - 0.22f;
        var letter = DistanceToLetter(point);
        var color = Color.Lerp(Theme.Ink, Color.Lerp(Theme.Gold, Theme.Orange, point.Y * 0.7f), Inside(plate + 0.045f));
        color = Color.Lerp(color, Theme.Ink, Inside(letter - 0.115f));
        return Color.Lerp(color, Color.White, Inside(letter - 0.07f)).WithAlpha(Inside(plate));
    }));

    /// <summary>How much of a pixel lies inside an edge that is this far away.</summary>
    private static float Inside(float distance) => Maths.Clamp01(0.5f - distance * Size);

    private static float DistanceToLetter(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < _letter.Length; i++)
        {
            var (offset, stroke) = (point - _letter[i - 1], _letter[i] - _letter[i - 1]);
            var along = Maths.Clamp01(Vector2.Dot(offset, stroke) / stroke.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.Distance(offset, stroke * along));
        }
        return nearest;
    }
}
