using System.Globalization;
using KethraDebug;

namespace Lumora.Tourney.UI;

/// <summary>Shortens the number at the end of its object's label with K, M or B.</summary>
public sealed class MoneyText : Component
{
    private string _previousValue = "0";

    /// <summary>The largest number written in full.</summary>
    public required int maxLimit { get; init; }

    /// <summary>The one decimal is cut off, never rounded.</summary>
    public string Modify(string text)
    {
        var start = text.AsSpan().IndexOfAnyInRange('0', '9');
        if (start < 0 || !long.TryParse(text.AsSpan(start), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            Debug.LogError(start < 0 ? "NO DIGIT" : "INVALID MONEY");
            return text;
        }
        if (number <= maxLimit)
            return text;

        var (divisor, letter) = number <= 999_999 ? (1e3f, 'K') : number <= 999_999_999 ? (1e6f, 'M') : (1e9f, 'B');
        var digits = (number / divisor).ToString("G7", CultureInfo.InvariantCulture);
        if (digits.IndexOf('.') is >= 0 and var point)
            digits = digits[..(digits[point + 1] == '0' ? point : point + 2)];
        return text[..start] + digits + letter;
    }

    protected override void OnLateUpdate()
    {
        var label = Object.Require<Label>();
        if (label.Text != _previousValue)
            _previousValue = label.Text = Modify(label.Text);
    }
}
