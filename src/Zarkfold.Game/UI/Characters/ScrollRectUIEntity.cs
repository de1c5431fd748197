/*
 * Wires a tab's pager to its arrow buttons and passes its page changes and cancelled drags on to
 * static events, so a listener hears of them without knowing the pager. OnCreated does the wiring,
 * and _page remembers the last page so that the direction can be told. The arrows are refreshed
 * only when UpdatePageArrows is called.
 */
namespace Zarkfold.Game;

/// <summary>A tab's pager with its page arrows and dots. The events are those of every such pager.</summary>
public sealed class ScrollRectUIEntity : Component
{
    private bool _colorsHasBeenSet;
    private int _page;

    static ScrollRectUIEntity() => ProcessState.OnReset(() => ScrollBackward = ScrollForward = ScrollCancel = null);

    public static event Action? ScrollBackward;
    public static event Action? ScrollForward;

    /// <summary>A drag ended on the page that it began on.</summary>
    public static event Action? ScrollCancel;

    public required PagedGrid Grid { get; init; }
    public required Button BackButton { get; init; }
    public required Button ForwardButton { get; init; }

    private Pager PageScroller => Grid.PageScroller;

    public void UpdatePageArrows()
    {
        BackButton.SetActive(PageScroller.CurrentPage > 0);
        ForwardButton.SetActive(PageScroller.CurrentPage < PageScroller.PageCount - 1);
    }

    /// <summary>Only the first call counts.</summary>
    public void SetDotColors(Color indicatorColor, Color emptyColor)
    {
        if (_colorsHasBeenSet || Grid.PageDots is not { } dots)
            return;
        // Set only once dots are found, so a pager without them never uses up its call. Dots made
        // after this point keep their own colours, so the pages must be populated first.
        _colorsHasBeenSet = true;
        foreach (var image in dots.GetAllInChildren<Image>(includeInactive: true))
            image.Color = image.Object.Name.Contains(PageDots.DotPrefix) ? emptyColor : indicatorColor;
    }

    protected override void OnCreated()
    {
        BackButton.Clicked += PageScroller.Previous;
        ForwardButton.Clicked += PageScroller.Next;
        PageScroller.PageChanged += OnPageChanged;
        PageScroller.DragCancelled += () => ScrollCancel?.Invoke();
    }

    private void OnPageChanged(int page)
    {
        // Must be chosen before _page is overwritten. Starting from page 0, a move to 2 is
        // forward, and then a move to 1 is backward.
        var scrolled = page > _page ? ScrollForward : ScrollBackward;
        _page = page;
        scrolled?.Invoke();
    }
}
