/*
 * Shows the gift that one piece of the wheel carries and plays its hit. Init switches on the
 * matching picture; OnHit marks the piece, flashes it grey and knocks it. TreasureWheel finds the
 * piece by its Collider and reads IsHit to refuse a second prize.
 */
using static Zarkfold.Game.TreasureWheel;

namespace Zarkfold.Game;

public sealed class WheelPiece : Component
{
    private const float FadeSeconds = 0.1f;
    private const float KnockSeconds = 0.12f;

    public required Collider Collider { get; init; }
    public required MeshRenderer Renderer { get; init; }
    /// <summary>
    /// The parts from here to PotImage are optional: Init passes over those that are null.
    /// </summary>
    public SceneObject? CharacterGo { get; init; }
    public SceneObject? CoinGo { get; init; }
    public Label? CoinLabel { get; init; }
    public SceneObject? PotGo { get; init; }
    public Label? PotCountText { get; init; }

    /// <summary>The bottle of each kind of potion, to show the one that the piece gives.</summary>
    public Image? PotImage { get; init; }

    public IReadOnlyDictionary<PotionEffectType, Sprite> PotPictures { get; init; } = new Dictionary<PotionEffectType, Sprite>();

    public bool IsHit { get; private set; }

    public void Init(WheelGift gift)
    {
        CharacterGo?.SetActive(gift.Type == WheelGiftType.Skin);
        // Relies on the order of the enum: each type declared with a value below Skin shows the
        // coin, so a new type's place matters.
        CoinGo?.SetActive(gift.Type < WheelGiftType.Skin);
        CoinLabel?.SetNumber(gift.Coin);
        PotGo?.SetActive(gift.Type == WheelGiftType.Potion);
        PotCountText?.Text = $"{GameValues.TreasureWheelPotCount}x";
        if (gift.Potion is { } potion && PotImage != null && PotPictures.TryGetValue(potion.EffectType, out var bottle))
            PotImage.Sprite = bottle;
    }

    public void OnHit()
    {
        IsHit = true;
        Fade("_HColor", 0.8f);
        Fade("_SColor", 0.25f);
        Fade("_SpecularColor", 0.66f);
        Fade("_BaseColor", 1f);
        // Goes to 0.7 and back in 2 × 0.12 = 0.24 s. It ends at 0, not at the value it started
        // from, so a piece should rest at 0 on this axis.
        new Sequence().Append(Transform.TweenLocalAxis(2, 0.7f, KnockSeconds)).Append(Transform.TweenLocalAxis(2, 0f, KnockSeconds)).For(this);
        Sounds.Coin();
    }

    private void Fade(string name, float gray) => Renderer.Material.TweenColor(new Color(gray, gray, gray), FadeSeconds, name).For(this);
}
