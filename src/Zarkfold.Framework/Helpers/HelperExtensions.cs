/*
 * Extends floats, strings, scene objects, dates and lists with small independent helpers.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zarkfold;

public static class HelperExtensions
{
    /// <summary>
    /// The bounds must differ. With 10 and 20, 15 gives 0.5 and 25 gives 1.5, since nothing is
    /// clamped.
    /// </summary>
    public static float Normalize(this float value, float min, float max) => (value - min) / (max - min);

    /// <summary>
    /// Undoes Normalize for the same bounds: 0.5 between 10 and 20 gives 15.
    /// </summary>
    public static float Denormalize(this float value, float min, float max) => (max - min) * value + min;

    public static bool IsNullOrWhitespace([NotNullWhen(false)] this string? text) => string.IsNullOrWhiteSpace(text);

    /// <summary>Inactive descendants keep their layer.</summary>
    public static void SetLayer(this SceneObject target, int layer, bool changeChildren)
    {
        // The target changes even when inactive; only its children are tested for that.
        target.Layer = layer;
        // With changeChildren false the condition fails at once and no child is visited.
        for (var i = 0; changeChildren && i < target.Transform.ChildCount; i++)
        {
            if (target.Transform.GetChild(i).Object is { IsActiveInHierarchy: true } child)
                child.SetLayer(layer, changeChildren: true);
        }
    }

    public static DateTime ResetTimeOfDay(this DateTime dateTime) => dateTime.Date;

    /// <summary>A list of one takes no draw from the game's generator; seeded levels depend on that.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => list.Count switch
    {
        0 => throw new IndexOutOfRangeException("List needs at least one entry to call Random()"),
        1 => list[0],
        _ => Rng.Game.Pick(list),
    };
}
