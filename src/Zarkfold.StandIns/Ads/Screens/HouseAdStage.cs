/*
 * Builds the picture once, then moves it purely by the seconds given to Pose, which carries
 * nothing over from one call to the next. Rays, product and sprinkles move, while the glow and the
 * plate stay still.
 */
namespace Zarkfold.StandIns;

/// <summary>The moving picture of a full-screen ad: the product bobs in turning rays while its sprinkles circle it.</summary>
internal sealed class HouseAdStage
{
    private const int RayCount = 10;
    private const int SprinkleCount = 6;

    private readonly RectTransform _rays, _product;
    private readonly RectTransform[] _sprinkles = new RectTransform[SprinkleCount];

    public HouseAdStage(RectTransform parent, HouseAd ad, Vector2 centre)
    {
        var stage = parent.Box("Stage", centre, Vector2.One);
        _rays = stage.Box("Rays", Vector2.Zero, Vector2.One);
        for (var i = 0; i < RayCount; i++)
        {
            var ray = _rays.Shape("Ray", Vector2.Zero, new Vector2(2700), Color.White.WithAlpha(0.09f), radius: 0);
            (ray.FillMethod, ray.FillAmount) = (FillMethod.Radial, 0.5f / RayCount);
            ray.Rect.Rotate(0, 0, 360f * i / RayCount);
        }

        stage.Shape("Glow", Vector2.Zero, new Vector2(640), Color.White.WithAlpha(0.45f)).Softness = 130;
        stage.Shape("Plate", Vector2.Zero, new Vector2(620), Color.White.WithAlpha(0.3f));
        // A short list repeats: three sprinkles give 0, 1, 2, 0, 1, 2. It must not be empty, as
        // the remainder would then divide by zero.
        for (var i = 0; i < SprinkleCount; i++)
            _sprinkles[i] = stage.Icon($"ads/{ad.Sprinkles[i % ad.Sprinkles.Length]}", Vector2.Zero, 160).Rect;
        _product = stage.Icon($"ads/{ad.Icon}", Vector2.Zero, 540).Rect;
    }

    public void Pose(float seconds)
    {
        // Starts 0.3 into the curve and reaches its end after 0.42 seconds; the clamp holds it
        // there.
        var entrance = Ease.OutBack.Evaluate(Maths.Clamp01(0.3f + seconds / 0.6f));
        _rays.LocalEulerAngles = new Vector3(0, 0, -9 * seconds);
        _product.AnchoredPosition = new Vector2(0, 22 * MathF.Sin(seconds * 3.2f));
        _product.LocalEulerAngles = new Vector3(0, 0, 7 * MathF.Sin(seconds * 2.1f));
        _product.LocalScale = new Vector3(entrance);
        for (var i = 0; i < SprinkleCount; i++)
        {
            // Sprinkles sit 60 degrees apart, the first starting straight above the centre, and
            // take about 14 seconds per turn.
            var (sin, cos) = MathF.SinCos(seconds * 0.45f + MathF.Tau * i / SprinkleCount);
            _sprinkles[i].AnchoredPosition = new Vector2(sin, cos) * 420 * entrance;
            _sprinkles[i].LocalEulerAngles = new Vector3(0, 0, 16 * MathF.Sin(seconds * 2.6f + i));
        }
    }
}
