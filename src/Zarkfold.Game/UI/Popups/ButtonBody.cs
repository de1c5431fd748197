namespace Zarkfold.Game;

/// <summary>The images that give a button its shape, as opposed to its text and icon.</summary>
public sealed record ButtonBody(IReadOnlyList<Image> Images)
{
    public void MakeTransparent()
    {
        foreach (var image in Images)
            image.Alpha = 0;
    }
}
