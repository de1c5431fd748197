/*
 * Finds the members marked for injection by reflection and caches them per type, so that
 * Container.Inject can resolve each one and write it through Set.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zarkfold.Engine;

/// <summary>One member marked with <see cref="InjectAttribute"/>.</summary>
internal sealed record InjectionPlan(string Name, Type Type, InjectAttribute Mark, Action<object, object?> Set)
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members, which For takes from the base type's plan;
    /// otherwise they would be listed twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan[]> _byType = new();

    /// <summary>
    /// Base members come first, so they are set before the subclass's own. The null base of object
    /// ends the recursion.
    /// </summary>
    public static InjectionPlan[] For(Type? type) =>
        type == null ? [] : _byType.GetOrAdd(type, static t => [.. For(t.BaseType), .. DeclaredBy(t)]);

    private static IEnumerable<InjectionPlan> DeclaredBy(Type type)
    {
        foreach (var field in type.GetFields(Declared))
        {
            if (field.GetCustomAttribute<InjectAttribute>() is { } mark)
                yield return new InjectionPlan(field.Name, field.FieldType, mark, field.SetValue);
        }
        foreach (var property in type.GetProperties(Declared))
        {
            if (property.GetCustomAttribute<InjectAttribute>(inherit: false) is { } mark)
                yield return new InjectionPlan(property.Name, property.PropertyType, mark, property.SetValue);
        }
    }
}
