namespace Lumora.Tourney.UI;

/// <summary>A picture cut into frames, through which each particle runs as it ages.</summary>
/// <param name="Row">The one row to play; without it the whole sheet is played.</param>
public sealed record TextureSheet(int TilesX, int TilesY, int CycleCount = 1, int? Row = null)
{
    /// <summary>The part of the picture for an age from 0 to 1.</summary>
    public Rect FrameAt(float age)
    {
        var (progress, frames) = (Maths.Repeat(age * CycleCount, 1f), TilesX * TilesY);
        var frame = (Row is { } row ? (int)(progress * TilesX) + row * TilesX : (int)(progress * frames)) % frames;
        var size = new Vector2(1f / TilesX, 1f / TilesY);
        var corner = size * new Vector2(frame % TilesX, frame / TilesX);
        return new Rect(corner, corner + size);
    }
}
