namespace Zarkfold.Engine;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite or a plain shape, optionally rounded, hollow, shaded from top to bottom, or filled only in part.</summary>
public sealed class Image : Graphic
{
    /// <summary>A radius that makes a circle or a pill of any rectangle.</summary>
    public const float Round = 10_000f;

    public Sprite? Sprite { get; set; }

    /// <summary>A sprite without a border keeps its proportions inside the rectangle unless this is off.</summary>
    public bool PreserveAspect { get; set; } = true;

    public float CornerRadius { get; set; }

    /// <summary>Above 0, only a rim of this width is drawn.</summary>
    public float BorderWidth { get; set; }

    /// <summary>Blurs the edge over this distance, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>Multiplies the colour, from the top to the bottom.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Above 0, a darker edge of this height shows under the shape, which gives it depth in whatever colour it has.</summary>
    public float Lip { get; set; }

    public FillMethod FillMethod { get; set; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1f;

    public Tween TweenFill(float to, float duration) => Tween.To(() => FillAmount, value => FillAmount = value, to, duration).For(this);

    /// <summary>A new image that looks the same.</summary>
    public Image Copy() => new()
    {
        Color = Color,
        Sprite = Sprite,
        PreserveAspect = PreserveAspect,
        CornerRadius = CornerRadius,
        BorderWidth = BorderWidth,
        Softness = Softness,
        Gradient = Gradient,
        Lip = Lip,
        FillMethod = FillMethod,
        FillAmount = FillAmount,
    };

    protected internal override void Paint(QuadPainter painter)
    {
        var rect = Rect.LocalRect;
        if (Color.A <= 0f || FillAmount <= 0f || rect.IsEmpty)
            return;
        if (Sprite is { Border: > 0 })
        {
            PaintSliced(painter, rect, Sprite);
            return;
        }
        if (Sprite != null && PreserveAspect)
        {
            var size = new Vector2(Sprite.Texture.Width, Sprite.Texture.Height);
            rect = Engine.Rect.Around(rect.Center, size * MathF.Min(rect.Width / size.X, rect.Height / size.Y));
        }
        if (Lip > 0)
        {
            var down = new Vector2(0, -Lip);
            PaintShape(painter, new Rect(rect.Min + down, rect.Max + down), Color.Darker(0.38f), null);
        }
        PaintShape(painter, rect, Color, Gradient);
    }

    private void PaintShape(QuadPainter painter, Rect rect, Color color, Gradient? gradient)
    {
        var isShaped = CornerRadius > 0 || BorderWidth > 0 || Softness > 0;
        var radius = MathF.Min(CornerRadius, MathF.Min(rect.Width, rect.Height) / 2);
        painter.UseShape(Sprite?.Texture, rect, isShaped ? new Vector3(radius, BorderWidth, Softness) : null);

        // The soft edge of a shape reaches beyond its rectangle.
        var area = isShaped ? rect.Grown(Softness + rect.Height * 0.01f) : rect;
        if (FillAmount < 1f && FillMethod == FillMethod.Radial)
        {
            PaintSector(painter, area, color);
            return;
        }
        if (FillAmount < 1f)
        {
            var end = rect.Min + rect.Size * FillAmount;
            area = area with { Max = FillMethod == FillMethod.Horizontal ? area.Max with { X = end.X } : area.Max with { Y = end.Y } };
        }

        var bands = Math.Max(1, (gradient?.Colors.Length ?? 1) - 1);
        for (var band = 0; band < bands; band++)
        {
            var (top, bottom) = (area.Max.Y - area.Height * band / bands, area.Max.Y - area.Height * (band + 1) / bands);
            painter.Fill(new Rect(area.Min with { Y = bottom }, area.Max with { Y = top }), ColorAt(top), ColorAt(bottom));
        }

        Color ColorAt(float y) => gradient == null ? color : color * gradient.Evaluate((rect.Max.Y - y) / rect.Height);
    }

    private void PaintSector(QuadPainter painter, Rect area, Color color)
    {
        for (var eighth = 0; eighth < FillAmount * 8; eighth++)
            painter.FillTriangle(area.Center, Rim(eighth / 8f), Rim(MathF.Min(FillAmount, (eighth + 1) / 8f)), color);

        Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return area.Center + new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * area.Size / 2;
        }
    }

    private void PaintSliced(QuadPainter painter, Rect rect, Sprite sprite)
    {
        var rim = Vector2.Min(new Vector2(sprite.Border), rect.Size / 2);
        var uvRim = new Vector2(sprite.Border / sprite.Texture.Width, sprite.Border / sprite.Texture.Height);
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + rim, rect.Max - rim, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvRim, Vector2.One - uvRim, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            painter.DrawPicture(sprite.Texture,
                new Rect(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y)), Color,
                new Rect(new Vector2(uvs[x].X, 1 - uvs[y + 1].Y), new Vector2(uvs[x + 1].X, 1 - uvs[y].Y)));
        }
    }
}
