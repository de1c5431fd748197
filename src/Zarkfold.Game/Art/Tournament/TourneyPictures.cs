/*
 * Supplies the sprites of the tournament screens: a painted backdrop, a paper slip for the
 * confetti and the two sets of avatars. Each of these sprites gets a name and a delegate that
 * paints its texture.
 */
using Lumora.Common;
using Zarkfold.Avatars;

namespace Zarkfold.Game.Art.Tournaments;

internal static class TourneyPictures
{
    private static readonly Gradient _night = new(0x7B4BF2, 0x4638CF, 0x2A2489);

    public static readonly Sprite Backdrop = new(nameof(Backdrop), () => Texture.Paint(360, 640, place =>
    {
        // Faint diamonds, which fade out towards the bottom.
        var (across, down) = (place.X * 4.5f, place.Y * 8f);
        // The value is 0 in the middle of a cell and 1 at its corners, so the edge near 0.5 is a
        // diamond that touches the cell's sides. Cells are 80 pixels each way: 360 / 4.5 and 640 /
        // 8.
        var diamond = MathF.Abs(Maths.Repeat(across, 1) - 0.5f) + MathF.Abs(Maths.Repeat(down, 1) - 0.5f);
        return _night.Evaluate(place.Y).Lighter(Maths.SmoothStep(0.51f, 0.49f, diamond) * 0.06f * (1.3f - place.Y));
    }));

    /// <summary>A slip of paper turning over, in four frames side by side.</summary>
    public static readonly Sprite Flutter = new(nameof(Flutter), () => Texture.Paint(128, 32, place =>
    {
        // The frames have half heights of 0.3, 0.2, 0.08 and 0.2, so the last leads back to the
        // first and the turn can loop. The confetti's sheet has to be cut into the same four
        // columns.
        var halfHeight = ((int)(place.X * 4)) switch { 0 => 0.3f, 2 => 0.08f, _ => 0.2f };
        var isPaper = MathF.Abs(Maths.Repeat(place.X * 4, 1) - 0.5f) < 0.42f && MathF.Abs(place.Y - 0.5f) < halfHeight;
        return Color.White.WithAlpha(isPaper ? 1 : 0);
    }));

    public static readonly Sprite[] Robots = AvatarsOf(AvatarType.robot), Humans = AvatarsOf(AvatarType.human);

    public static Sprite Stranger => Icons.Get("stranger");

    /// <summary>
    /// Numbers start at 1, so the first robot is named "robot1", and the same group and number go
    /// to the painter.
    /// </summary>
    private static Sprite[] AvatarsOf(AvatarType group) =>
    [
        .. Enumerable.Range(1, AvatarArt.PerGroup)
            .Select(index => new Sprite($"{group}{index}", () => AvatarArt.Paint(group.ToString(), index))),
    ];
}
