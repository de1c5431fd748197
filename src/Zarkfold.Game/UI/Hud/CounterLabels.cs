using System.Globalization;

namespace Zarkfold.Game;

internal static class CounterLabels
{
    /// <summary>Writes an amount now or, replacing the pending write of that id, what it is after a delay in real seconds.</summary>
    public static void ShowAmount(this Label label, string format, Func<int> amount, float delay, string timerId)
    {
        if (delay <= 0)
        {
            Write();
            return;
        }
        Tweens.Kill(timerId);
        Tween.Delay(delay, Write).WithId(timerId).For(label);

        void Write() => label.Text = string.Format(CultureInfo.InvariantCulture, format, amount());
    }
}
