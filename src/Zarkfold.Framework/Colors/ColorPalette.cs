/*
 * Gives out colours by slot, and reports an array of the wrong length as a content problem.
 */
namespace Holbrine.Framework;

/// <summary>Sixteen colours that colourful components pick from by slot.</summary>
public sealed class ColorPalette : IValidatedContent
{
    private const int SlotCount = 16;

    public enum ColorId
    {
        Color_01, Color_02, Color_03, Color_04, Color_05, Color_06, Color_07, Color_08,
        Color_09, Color_10, Color_11, Color_12, Color_13, Color_14, Color_15, Color_16,
    }

    public Color[] Colors { get; init; } = [.. Enumerable.Repeat(Color.Black, SlotCount)];

    /// <summary>
    /// The enum counts from 0, so Color_01 reads index 0 and Color_16 index 15, the last of a full
    /// palette.
    /// </summary>
    public Color FindColor(ColorId colorId) => Colors[(int)colorId];

    public IEnumerable<string> FindProblems() =>
        Colors.Length == SlotCount ? [] : [$"A palette has {Colors.Length} colours, not {SlotCount}."];
}
