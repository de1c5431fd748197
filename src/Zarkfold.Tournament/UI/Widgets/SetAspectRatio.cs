using System.Collections;

namespace Lumora.Tourney.UI;

/// <summary>Gives a fitter the proportions of an image's picture, as soon as there is one.</summary>
public sealed class SetAspectRatio : Component
{
    public required Image image { get; init; }
    public required AspectRatioFitter fitter { get; init; }

    protected override void OnStart() => StartRoutine(FindAspectRatio());

    private IEnumerator FindAspectRatio()
    {
        while (image.Sprite == null)
            yield return null;
        fitter.AspectRatio = (float)image.Sprite.Texture.Width / image.Sprite.Texture.Height;
    }
}
