using System.Collections;

namespace Holbrine.Framework;

/// <summary>The curtain over a scene change: two panels close and the title grows as the load goes on.</summary>
public sealed class LoadingCanvasEntity : Component
{
    private const float FadeSeconds = 0.125f;
    private const float HideSeconds = 0.25f;
    private const float HiddenTitleScale = 0.01f;

    private Canvas _canvas = null!;
    private Leaving _opening = null!;

    public required Image BackgroundImage { get; init; }

    /// <summary>It travels two canvas widths to the right; the right panel mirrors it.</summary>
    public required RectTransform LeftRectTransform { get; init; }

    public required RectTransform RightRectTransform { get; init; }
    public required Image TitleImage { get; init; }

    public bool IsShown => _canvas.Enabled;

    public void Show(SceneLoad operation)
    {
        (_canvas.Enabled, _opening.Enabled) = (true, false);
        Animate(FadeBackground(FadeSeconds));
        StartRoutine(FollowProgress(operation));
    }

    protected override void OnCreated()
    {
        _canvas = Object.Require<Canvas>();
        _canvas.Enabled = false;
        _opening = Object.Add(new Leaving { Enabled = false });
    }

    private IEnumerator FollowProgress(SceneLoad operation)
    {
        do
        {
            UpdateElements(operation.Progress);
            yield return Wait.EndOfFrame;
        }
        while (!operation.IsDone);
        UpdateElements(operation.Progress);
        Hide();
    }

    private void UpdateElements(float progress)
    {
        var closed = Maths.Clamp01(Ease.OutQuart.Evaluate(progress));
        LeftRectTransform.AnchoredPosition = new Vector2(closed * 2 * Rect.Width, 0);
        RightRectTransform.AnchoredPosition = -LeftRectTransform.AnchoredPosition;
        TitleImage.Transform.LocalScale = new Vector3(Maths.Lerp(HiddenTitleScale, 1f, closed));
    }

    /// <summary>The new scene is there to be used while the panels draw back.</summary>
    private void Hide()
    {
        // Tells an outside check when the new scene takes the finger.
        Log.Info("The loading curtain opens.");
        _opening.Enabled = true;
        Tweens.Kill(BackgroundImage, complete: true);
        Animate(FadeBackground(HideSeconds));
        Animate(LeftRectTransform.TweenAnchoredPosition(Vector2.Zero, HideSeconds));

        // A scene that kills every tween must not leave the curtain hanging over the game.
        Animate(RightRectTransform.TweenAnchoredPosition(Vector2.Zero, HideSeconds))
            .OnKill(() => _canvas.Enabled = Scenes.IsLoading);
        Animate(TitleImage.Transform.TweenScale(HiddenTitleScale, HideSeconds), Ease.InBack);
    }

    private Tween FadeBackground(float seconds) => BackgroundImage.TweenAlpha(0f, seconds).WithId(BackgroundImage);

    private Tween Animate(Tween tween, Ease ease = Ease.InExpo) => tween.WithEase(ease).InRealTime().For(this);
}
