/*
 * Each public method creates an animation object, starts the routine that drives it and returns
 * the object at once. The routine calls Advance once a frame, so the caller can watch done and
 * doneRatio without a clock of its own. The two fields hold the latest routine of each kind, which
 * OnDisabled stops.
 */
using System.Collections;
using Lumora.Common.Utility;

namespace Lumora.Tourney.UI;

/// <summary>Runs small animations for any screen. Each returns a record to poll, or for a routine to yield.</summary>
public sealed class UIAnimations : MonoSingleton<UIAnimations>
{
    private Routine? _scaleAnim;
    private Routine? _updateText;

    public ScaleInAnimation ScaleIn(Transform target, Vector3 startScale, Vector3 endScale, float duration)
    {
        var animation = new ScaleInAnimation(startScale, endScale, duration);
        _scaleAnim = StartRoutine(Scale(target, animation));
        return animation;
    }

    /// <summary>Counts up or down. With a pulse, the font size swings meanwhile.</summary>
    public UpdateTextAnimation ChangeTextOverTime(
        Label text, int startValue, int endValue, float duration, FontPulse? blinkScale = null)
    {
        var animation = new UpdateTextAnimation(startValue, endValue, duration);
        _updateText = StartRoutine(Count(text, animation, blinkScale));
        return animation;
    }

    protected override void OnDisabled()
    {
        _scaleAnim?.Stop();
        _updateText?.Stop();
    }

    private static IEnumerator Scale(Transform target, ScaleInAnimation animation)
    {
        while (animation.Advance())
        {
            target.LocalScale = Vector3.Lerp(animation.startScale, animation.endScale, animation.doneRatio);
            yield return null;
        }
        // The last ratio is not exactly 1, so the end scale is set outright.
        target.LocalScale = animation.endScale;
    }

    private static IEnumerator Count(Label text, UpdateTextAnimation animation, FontPulse? pulse)
    {
        var (startSize, size, rate) = (text.FontSize, text.FontSize, pulse?.Rate ?? 0f);
        while (animation.Advance())
        {
            // Serves both directions: from 200 to 0 at a ratio of 0.25 it shows 150.
            text.SetNumber(animation.startValue + (int)(animation.doneRatio * (animation.endValue - animation.startValue)));
            if (pulse != null)
            {
                size += rate * Time.Delta;
                text.FontSize = MathF.Truncate(size);
                // The sign of the rate is the direction, and only the bound ahead is tested.
                // Testing both would turn a size just past a bound around again on the next frame.
                if (rate > 0 ? size >= pulse.MaxFontSize : size <= pulse.MinFontSize)
                    rate = -rate;
            }
            yield return null;
        }
        text.SetNumber(animation.endValue);
        text.FontSize = startSize;
    }
}
