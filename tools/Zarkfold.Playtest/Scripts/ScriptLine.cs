using System.Globalization;
using System.Text.RegularExpressions;

namespace Zarkfold.Playtest;

/// <summary>One step of a script: its name and its arguments.</summary>
public sealed partial record ScriptLine(int Number, string Text, string Name, IReadOnlyList<string> Arguments)
{
    /// <summary>Null for a line that holds only blanks or a comment.</summary>
    public static ScriptLine? Parse(int number, string text)
    {
        var match = Words().Match(text);
        if (!match.Success)
            throw new PlaytestException($"line {number} ({text.Trim()}): a quote is not closed");
        var words = match.Groups["word"].Captures.Select(word => word.Value).ToArray();
        return words.Length == 0 ? null : new ScriptLine(number, text.Trim(), words[0], words[1..]);
    }

    /// <summary>A finite number that is not negative, or the fallback where the line has no such argument.</summary>
    public float Amount(int position, float fallback = 0f)
    {
        var value = position < Arguments.Count ? Real(position) : fallback;
        return value >= 0 ? value : throw new PlaytestException($"{Arguments[position]} is negative");
    }

    /// <summary>The first two arguments, as a point from the game area's top left.</summary>
    public Vector2 Point() => new(Real(0), Real(1));

    public override string ToString() => $"line {Number} ({Text})";

    [GeneratedRegex("""^(?>\s*(?:"(?<word>[^"]*)"|'(?<word>[^']*)'|(?<word>[^\s#"'][^\s#]*)))*\s*(?:#.*)?$""")]
    private static partial Regex Words();

    private float Real(int position) =>
        float.TryParse(Arguments[position], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) &&
            float.IsFinite(value)
            ? value
            : throw new PlaytestException($"\"{Arguments[position]}\" is no number");
}
