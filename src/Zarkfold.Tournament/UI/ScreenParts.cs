using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>What any component on a tournament screen may need.</summary>
internal static class ScreenParts
{
    extension(Component part)
    {
        /// <summary>A reply may outlive its screen. It may still move money then, but must not open or start anything.</summary>
        public bool HasClosed => Navigator.HasClosed(part);

        /// <summary>The error callback of every request.</summary>
        public void ShowError(int code, string? message)
        {
            if (!part.HasClosed)
                Navigator.ErrorFromServerRcvd(code, message);
        }

        public void ShowUnavailable() => part.ShowError(0, "This tournament is no longer available.");

        public void TabletCheck() => part.GetInParents<CanvasScaleChange>()?.TabletCheck();
    }

    /// <summary>Plays again an effect that starts when its object is shown.</summary>
    public static void Restart(this SceneObject effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }

    /// <summary>Without a picture, the template's own stays.</summary>
    public static void Show(this Image image, Sprite? picture) => image.Sprite = picture ?? image.Sprite;

    /// <summary>Makes the label just wide enough for a text that it is going to show.</summary>
    public static void SetCurrencyPreferredSize(this Label label, string text)
    {
        var shown = label.Text;
        (label.Text, label.Rect.Width) = (text, Screen.Width);
        label.Rect.Width = MathF.Ceiling(label.TextSize.X) + 1;
        label.Text = shown;
    }
}
