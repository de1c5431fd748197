namespace Zarkfold.Game.Art;

/// <summary>The one look of the interface.</summary>
public static class Theme
{
    public const float Radius = 44f;
    public const float SmallRadius = 26f;

    public const float TitleSize = 84f;
    public const float HeadingSize = 60f;
    public const float BodySize = 44f;
    public const float SmallSize = 34f;

    /// <summary>The strip at the bottom of the screen that the banner may cover.</summary>
    public const float BannerHeight = 186f;

    /// <summary>Outlines, and text on light panels.</summary>
    public static readonly Color Ink = 0x241A54;

    public static readonly Color FadedInk = 0x7A73A8;

    /// <summary>A card, and the wells sunk into it.</summary>
    public static readonly Color Paper = 0xFFF8EC, Well = 0xEADFD2;

    /// <summary>The plate under counters and labels that lie over the world.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.55f);

    /// <summary>Green confirms, gold rewards or plays a video, blue is neutral, red closes or warns, purple is special.</summary>
    public static readonly Color Green = 0x4FD12B, Gold = 0xFFB81C, Blue = 0x2E9BFF, Red = 0xFF4D5E, Purple = 0x9B5CFF;

    public static readonly Color Orange = 0xFF7A2E, Teal = 0x16CDB8, Pink = 0xFF66B8, Slate = 0x8D94BE;

    /// <summary>Shades a coloured face from its top to its bottom.</summary>
    public static readonly Gradient Sheen = new(Color.White, new Color(0.9f, 0.87f, 0.9f));

    public static readonly Vector2 ButtonSize = new(520, 150);
}
