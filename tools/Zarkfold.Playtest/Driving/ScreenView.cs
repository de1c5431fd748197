using Holbrine.Framework;
using Lumora.Tourney.UI;

namespace Zarkfold.Playtest;

/// <summary>Where a target can be clicked, from the game area's top left; without a point, what stands in the way.</summary>
public readonly record struct Aim(Vector2? Point, string Obstacle = "");

/// <summary>One look at the screen. It holds only until the next frame.</summary>
/// <param name="curtain">An opaque canvas, when one hides all the rest.</param>
public sealed class ScreenView(Transform? curtain)
{
    private readonly Transform? _curtain = curtain;

    /// <summary>The places of a rectangle that are tried, the middle first.</summary>
    private static readonly Vector2[] _places =
        [.. from y in new[] { 0.5f, 0.2f, 0.8f } from x in new[] { 0.5f, 0.2f, 0.8f } select new Vector2(x, y)];

    /// <summary>From the bottom to the top.</summary>
    public List<VisibleObject> Objects { get; } =
        UiProbe.VisibleObjects().FindAll(item => curtain == null || item.Object.Transform.IsUnder(curtain));

    public static Vector2 ToScreen(Vector2 point) => new Vector2(point.X, 1 - point.Y) * Screen.Size;

    public static Vector2 FromScreen(Vector2 point) => new(point.X / Screen.Width, 1 - point.Y / Screen.Height);

    public List<string> Texts() => [.. TextsOf(Objects)];

    /// <summary>
    /// The classes of the open views and tournament screens, popups aside, from the bottom to the top; during an ad or
    /// behind the curtain, the name of what covers the game.
    /// </summary>
    public List<string> Views()
    {
        if ((Takeover.Current?.Root ?? _curtain?.Object) is { } cover)
            return [cover.Name];
        var views = Objects.Select(object? (item) => item.Object.GetInParents<BaseView>() is { } view and not BasePopupView
            ? view
            : item.Object.GetInParents<IPanelScreen>());
        return [.. views.OfType<object>().Distinct().Select(view => view.GetType().Name)];
    }

    /// <summary>A button that is covered counts as not enabled.</summary>
    public List<ButtonState> Buttons() =>
    [
        .. Objects.Where(item => item.Object.Get<Button>() is { Enabled: true }).Select(button => new ButtonState(
            button.Object.Name,
            string.Join(' ', TextsOf(Objects.Where(item => item.Object.Transform.IsUnder(button.Object.Transform)))),
            AimAt(button).Point != null)),
    ];

    /// <summary>A point on each control that would answer the finger now, those of one name together.</summary>
    public List<Vector2[]> UsablePoints() =>
        [.. Objects.Where(item => item.Object.Get<PointerHandler>() is { IsUsable: true })
            .Select(item => (item.Object.Name, AimAt(item).Point)).Where(control => control.Point != null)
            .GroupBy(control => control.Name, control => control.Point!.Value).Select(alike => alike.ToArray())];

    /// <summary>The topmost first.</summary>
    public IEnumerable<VisibleObject> Find(string target) => Enumerable.Reverse(Objects).Where(item =>
        item.Object.Name == target || item.Object.Get<BaseView>()?.GetType().Name == target || TextOf(item.Object) == target);

    /// <summary>Of several objects that match, one on a control comes before a mere caption.</summary>
    public Aim AimAt(string target)
    {
        var matches = Find(target).ToList();
        var onControls = matches.FindAll(item => item.Object.GetInParents<PointerHandler>() != null);
        var aims = (onControls.Count > 0 ? onControls : matches).ConvertAll(AimAt);
        return aims.FirstOrDefault(aim => aim.Point != null, aims.FirstOrDefault(new Aim(null, "not on screen")));
    }

    public Aim AimAt(VisibleObject target)
    {
        var aim = default(Aim);
        foreach (var place in _places)
        {
            var point = target.Area.Min + target.Area.Size * place;
            if (FindObstacle(target.Object, point) is not { } obstacle)
                return new Aim(FromScreen(point));
            aim = new Aim(null, aim.Obstacle ?? obstacle);
        }
        return aim;
    }

    private static IEnumerable<string> TextsOf(IEnumerable<VisibleObject> items) =>
        items.Select(item => TextOf(item.Object)).OfType<string>().Where(text => text.Length > 0);

    private static string? TextOf(SceneObject item) => item.Get<Label>() is { Enabled: true, Alpha: > 0 } label
        ? string.Join(' ', label.PlainText.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        : null;

    private string? FindObstacle(SceneObject target, Vector2 point)
    {
        var hit = UiProbe.HitTest(point);
        var control = target.GetInParents<PointerHandler>();
        var isOwn = hit?.Transform.IsUnder(control?.Transform ?? target.Transform) == true;
        if (!isOwn && hit != null && DepthOf(hit) > DepthOf(target))
            return $"covered by {hit}";

        // What is no control lets the click through to whatever lies beneath it.
        return (control != null && !isOwn) || hit?.GetInParents<PointerHandler>() is { IsUsable: false } ? "disabled" : null;
    }

    private int DepthOf(SceneObject item) => Objects.FindIndex(visible => visible.Object == item);
}
