namespace Holbrine.Framework;

/// <summary>Takes a colour from the palette whenever <see cref="ColorSystem"/> switches it.</summary>
public abstract class BaseColorfulEntity : Component
{
    public abstract void ChangeColors(ColorPalette colorPalette);
}
