namespace Zarkfold.Game;

/// <summary>A dot for each page of a pager, and an indicator that slides along them. A single page needs none.</summary>
public sealed class PageDots : Component
{
    public const string DotPrefix = "Index ";

    private const float Spacing = 42f;

    public required Pager Pager { get; init; }
    public required Template DotPrefab { get; init; }
    public required Image Indicator { get; init; }

    /// <summary>The plate under the dots, which is made as wide as they need.</summary>
    public required RectTransform Plate { get; init; }

    public void Populate()
    {
        for (var page = 0; page < Pager.PageCount; page++)
        {
            var dot = DotPrefab.Instantiate(Transform);
            (dot.Name, dot.Rect.AnchoredPosition) = ($"{DotPrefix}{page}", PlaceOf(page));
        }
        Indicator.Transform.SetAsLastSibling();
        Plate.Width = (Pager.PageCount + 0.4f) * Spacing;
        Plate.Object.SetActive(Pager.PageCount > 1);
    }

    protected override void OnLateUpdate() =>
        Indicator.Rect.AnchoredPosition = PlaceOf(Maths.Clamp01(Pager.HorizontalNormalizedPosition) * (Pager.PageCount - 1));

    private Vector2 PlaceOf(float page) => new((page - (Pager.PageCount - 1) / 2f) * Spacing, 0);
}
