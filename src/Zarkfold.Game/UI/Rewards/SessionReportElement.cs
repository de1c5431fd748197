using System.Globalization;

namespace Zarkfold.Game;

/// <summary>One row of the rewards: how many were destroyed, and the coins for them.</summary>
public sealed class SessionReportElement : Component
{
    public string CountFormat { get; init; } = "x{0:d}";
    public string CoinFormat { get; init; } = GameView.CoinFormat;
    public required Label CountText { get; init; }
    public required Label CoinText { get; init; }

    public void SetText(int count, int coinText)
    {
        CountText.Text = string.Format(CultureInfo.InvariantCulture, CountFormat, count);
        CoinText.Text = string.Format(CultureInfo.InvariantCulture, CoinFormat, coinText);
    }
}
