using Holbrine.Utils;

namespace Holbrine.Framework;

/// <summary>Shows a scene's popups one at a time, in the order they were asked for, over a dimmed backdrop.</summary>
public sealed class PopupController(BaseScene scene, StringStringDictionary popupViewPrefabPaths)
{
    private const float BackdropAlpha = 0.25f;
    private const float FadeSeconds = 0.25f;

    private readonly Image _backgroundImage = scene.PopupCanvas.Object.Require<Image>();
    private readonly Leaving _leaving = scene.PopupCanvas.Object.Add(new Leaving { Enabled = false });
    private readonly List<BasePopupView> _popupQueue = [];

    /// <summary>A popup lives until the frame's end, and must not be closed a second time meanwhile.</summary>
    private readonly HashSet<BasePopupView> _open = [];

    private Tween? _fade;

    public BasePopupView? ActivePopupView { get; private set; }

    public BasePopupView? NextPopupView => _popupQueue.FirstOrDefault();

    /// <summary>The names of the popups that the scene can show.</summary>
    public IEnumerable<string> PopupNames => popupViewPrefabPaths.Select(pair => pair.Key);

    /// <summary>The active popup does not count.</summary>
    public bool HasPopupViewInQueue() => _popupQueue.Count > 0;

    /// <summary>Makes and initialises the popup at once; it stays inactive until those before it are hidden.</summary>
    public T ShowPopupView<T>(string popupName, Action<T>? afterInit = null) where T : BasePopupView
    {
        var path = popupViewPrefabPaths.GetValue(popupName)
            ?? throw new ContentException($"The scene \"{scene.Name}\" has no popup named \"{popupName}\".");
        return ShowPopupView(Resources.Require<Template>(path), afterInit);
    }

    public void HidePopupView(BasePopupView? popup)
    {
        if (popup == null || !_open.Remove(popup))
            return;
        if (popup == ActivePopupView)
        {
            ActivePopupView = null;
            popup.OnHidePopupAnimation(() => Close(popup));
        }
        else
        {
            _popupQueue.Remove(popup);
            Close(popup);
        }
    }

    private static void HideAndDestroyPopupView(BasePopupView popup)
    {
        popup.SetActive(false);
        popup.OnHide();
        popup.OnDispose();
        popup.Object.Destroy();
    }

    private T ShowPopupView<T>(Template template, Action<T>? afterInit) where T : BasePopupView
    {
        if (ActivePopupView == null)
            FadeInPopupCanvasBackground();
        var popup = template.Instantiate(scene.PopupCanvas.Transform, scene.Container).Require<T>();
        popup.SetActive(false);
        _open.Add(popup);
        popup.OnInit();
        afterInit?.Invoke(popup);
        if (_open.Contains(popup))
            _popupQueue.Add(popup);
        NotifyPopupList();
        return popup;
    }

    private void Close(BasePopupView popup)
    {
        HideAndDestroyPopupView(popup);
        NotifyPopupList();
        if (ActivePopupView == null)
            FadeOutPopupCanvasBackground();
    }

    private void NotifyPopupList()
    {
        if (ActivePopupView != null || _popupQueue is not [var next, ..])
            return;
        _popupQueue.RemoveAt(0);
        ActivePopupView = next;
        next.SetActive(true);
        next.OnShow();
        next.OnShowPopupAnimation(static () => { });
    }

    private void FadeInPopupCanvasBackground()
    {
        Fade(0f, BackdropAlpha);
        _backgroundImage.Enabled = _backgroundImage.BlocksPointer = true;
    }

    // The backdrop of popups that are gone still shows while it fades, but the screen below is back in the player's hands.
    // However the fade ends, a backdrop left on with no popup would swallow every click.
    private void FadeOutPopupCanvasBackground()
    {
        Fade(BackdropAlpha, 0f).OnKill(() => _backgroundImage.Enabled = _leaving.Enabled = false);
        _leaving.Enabled = true;
    }

    private Tween Fade(float from, float to)
    {
        _fade?.Kill();
        SetAlpha(from);
        return _fade = Tween.Value(from, to, FadeSeconds, SetAlpha).For(_backgroundImage);
    }

    private void SetAlpha(float alpha) => _backgroundImage.Color = Color.Black.WithAlpha(alpha);
}
