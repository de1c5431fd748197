namespace Zarkfold.Engine;

/// <summary>A scroll view that comes to rest on one of its content's children, which all have the same length.</summary>
public sealed class Pager : ScrollView
{
    private const float FlickSpeed = 500f;

    /// <summary>Raised with the page as soon as the view sets out for it.</summary>
    public event Action<int>? PageChanged;

    /// <summary>Raised when a drag ends and the page stays.</summary>
    public event Action? DragCancelled;

    public int CurrentPage { get; private set; }

    public int PageCount => Content.ChildCount;

    private float Pitch => PageCount == 0 ? 1f : MathF.Max(1f, Content.Size[(int)Axis] / PageCount);

    private float RestOffset => MathF.Min(CurrentPage * Pitch, MaxOffset);

    public void Next() => GoTo(CurrentPage + 1);

    public void Previous() => GoTo(CurrentPage - 1);

    public void GoTo(int page, bool instantly = false)
    {
        var previous = CurrentPage;
        CurrentPage = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (instantly)
        {
            Content.Object.Get<Layout>()?.Arrange();
            Offset = RestOffset;
        }
        if (CurrentPage != previous)
            PageChanged?.Invoke(CurrentPage);
    }

    protected internal override void OnDragEnd(Finger finger)
    {
        base.OnDragEnd(finger);
        var lean = MathF.Abs(Velocity) > FlickSpeed ? 0.49f * MathF.Sign(Velocity) : 0.3f * MathF.Sign(Offset - RestOffset);
        var previous = CurrentPage;
        GoTo(Maths.RoundToInt(Offset / Pitch + lean));
        if (CurrentPage == previous)
            DragCancelled?.Invoke();
    }

    protected internal override bool OnWheel(float notches)
    {
        GoTo(Math.Min(CurrentPage, Maths.CeilToInt(MaxOffset / Pitch - 0.01f)) - MathF.Sign(notches));
        return true;
    }

    protected override void Glide(float seconds)
    {
        Velocity = 0f;
        Approach(RestOffset, seconds);
    }
}
