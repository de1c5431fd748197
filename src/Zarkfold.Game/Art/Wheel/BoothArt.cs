/*
 * Draws the wheel's surroundings into one MeshBuilder: curtain, floor and awning in stripes, then
 * chests and balloons on both sides, then a heap of coins and gems. Draw is the way in and the
 * other methods add single props. Shadows are off for the stripes alone, because that scope closes
 * before the props are drawn.
 */
namespace Zarkfold.Game.Art;

/// <summary>The striped tent behind the wheel and the treasure before it.</summary>
public static class BoothArt
{
    private const int Stripes = 14;
    private const float StripeWidth = 0.9f;

    public static void Draw(MeshBuilder m)
    {
        using (m.NoShadow())
        {
            // Centres the row on x = 0: the first stripe lies at (0.5 - 7) * 0.9 = -5.85 and the
            // last at 5.85.
            for (var i = 0; i < Stripes; i++)
                DrawStripe(m, (i + 0.5f - Stripes / 2f) * StripeWidth, i % 2 == 0);
        }
        m.Mirror(() =>
        {
            DrawChest(m, new Vector3(2.7f, 0, -2.6f));
            DrawBalloon(m, new Vector3(3.9f, 9.7f, -0.9f), Theme.Teal);
            DrawBalloon(m, new Vector3(3f, 10.2f, -0.6f), Theme.Gold);
        });
        // The fixed seed keeps the scatter repeatable. Each coin takes x, then z, and every fourth
        // also a height, so an added or removed draw moves the coins after it.
        var rng = new Rng(7);
        m.Paint(0xF0A010, 0xFFD84A).Dome(new Vector3(0, 0, -2), new Vector3(2f, 1f, 1.3f), 10, smooth: false);
        for (var i = 0; i < 26; i++)
        {
            var place = new Vector3(rng.Range(-3.4f, 3.4f), 0, rng.Range(-6.5f, -3.2f));
            m.Paint(0xF0A010, 0xFFDD55).Cylinder(place, 0.24f, 0.07f * (i % 4 == 0 ? rng.Range(3, 8) : 1), 10);
        }
        // The height falls by 0.25 per unit from the middle, so the gems follow the heap: 0.925 at
        // x = 0.1 but 0.7 at x = 1.
        foreach (var (x, color) in new[] { (-0.9f, Theme.Red), (0.1f, Theme.Blue), (1f, Theme.Green) })
            m.Paint(color, color.Lighter(0.4f)).Ball(new Vector3(x, 0.95f - MathF.Abs(x) * 0.25f, -2.7f), 0.3f, 4, smooth: false);
    }

    private static void DrawStripe(MeshBuilder m, float x, bool isEven)
    {
        Color curtain = isEven ? 0x5B35B8 : 0x7048D8, awning = isEven ? Theme.Red : Theme.Paper, plank = isEven ? 0xC98648 : 0xD9995A;
        // A radius of 0.58 stripe widths is more than half, so neighbouring folds overlap and
        // leave no gap.
        m.Paint(curtain.Darker(0.4f), curtain).Rod(new Vector3(x, 0, 3), new Vector3(x, 13, 3), StripeWidth * 0.58f);
        m.Paint(plank).Sheet(new Vector3(x, 0, -5), new Vector2(StripeWidth, 18));
        m.Paint(awning.Darker(0.1f), awning).Taper(new Vector3(x, 11.2f, -1.4f), new Vector2(StripeWidth, 0.1f), new Vector2(StripeWidth, 0.1f), 3.4f, new Vector2(0, 3));
        m.Paint(awning.Darker(0.12f)).Rod(new Vector3(x, 11.2f, -1.44f), new Vector3(x, 11.2f, -1.3f), StripeWidth / 2, sides: 14);
    }

    private static void DrawChest(MeshBuilder m, Vector3 place)
    {
        using var _ = m.At(place, new Vector3(0, 22, 0));
        m.Paint(0x7A3E1E, 0xB0622E).Box(new Vector3(0, 0.45f, 0), new Vector3(1.6f, 0.9f, 1.1f), 0.07f);
        // Moves the origin to the top back edge of the box, so the lid tilts about its hinge.
        using (m.At(new Vector3(0, 0.9f, 0.55f), new Vector3(20, 0, 0)))
            m.Box(new Vector3(0, 0.5f, 0), new Vector3(1.6f, 1f, 0.26f), 0.1f);
        m.Paint(0xF0A010, 0xFFDD55).Dome(new Vector3(0, 0.88f, 0), new Vector3(0.72f, 0.4f, 0.48f), smooth: false);
        m.Box(new Vector3(0, 0.62f, -0.57f), new Vector3(0.3f, 0.36f, 0.1f), 0.04f);
        m.Mirror(() => m.Box(new Vector3(0.58f, 0.45f, 0), new Vector3(0.18f, 0.94f, 1.16f)));
    }

    private static void DrawBalloon(MeshBuilder m, Vector3 place, Color color)
    {
        m.Paint(color, color.Lighter(0.3f)).Ball(place, new Vector3(0.5f, 0.62f, 0.5f), 14);
        // The far end is fixed, so the strings of both balloons on a side meet at one point.
        m.Paint(Theme.Paper).Rod(place, new Vector3(4.6f, 5, 1), 0.015f, sides: 3);
    }
}
