namespace Holbrine.Framework;

/// <summary>A screen that lives as long as its scene. Hiding switches off only its canvas, so its logic keeps running.</summary>
public abstract class BaseView : Component, IView
{
    [Inject] protected readonly IScene _scene = null!;

    private Canvas? _canvas;

    /// <summary>The canvas on the view's own object.</summary>
    protected Canvas Canvas => _canvas ??= Object.Require<Canvas>();

    public virtual void OnShow() { }

    public virtual void OnHide() { }

    public virtual void Show()
    {
        Canvas.Enabled = true;
        OnCanvasEnabled();
    }

    public virtual void Hide()
    {
        Canvas.Enabled = false;
        OnCanvasDisabled();
    }

    protected virtual void OnCanvasEnabled() { }

    protected virtual void OnCanvasDisabled() { }
}
