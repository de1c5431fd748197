/*
 * Puts one shared material on a figure's meshes, so a single emission change lights them together.
 * Play raises the glow, OnUpdate fades it to zero, and Show sets the number and the material in
 * one step so that they agree.
 */
namespace Zarkfold.Game.Art;

/// <summary>Lights a whole figure up for a moment.</summary>
internal sealed class HitFlash : Component
{
    /// <summary>
    /// Glow lost per second: a strength of 1 fades out in 1 / 3.5, about 0.29 seconds.
    /// </summary>
    private const float FadeSpeed = 3.5f;

    private readonly Material _material = new();
    private float _glow;

    /// <summary>Takes over the meshes that the figure has so far.</summary>
    public static HitFlash AddTo(SceneObject figure)
    {
        var flash = figure.Add<HitFlash>();
        foreach (var renderer in figure.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.SharedMaterial = flash._material;
        return flash;
    }

    public void Play(float strength)
    {
        // The larger value wins, so a weak hit does not dim a strong one still fading.
        Show(MathF.Max(_glow, strength));
        Sounds.Hit();
    }

    protected override void OnDisabled() => Show(0);

    protected override void OnUpdate()
    {
        if (_glow > 0)
            Show(Maths.MoveTowards(_glow, 0, FadeSpeed * Time.Delta));
    }

    private void Show(float glow) => (_glow, _material.EmissionColor) = (glow, new Color(glow, glow * 0.85f, glow * 0.6f));
}
