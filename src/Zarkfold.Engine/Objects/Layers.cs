namespace Zarkfold.Engine;

/// <summary>Up to 32 named layers. A name gets its number when it is first asked for; "Default" is 0.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Everything = ~0;

    private static readonly List<string> _names = ["Default"];

    public static int Index(string name)
    {
        if (!_names.Contains(name))
            _names.Add(_names.Count < Count ? name : throw new InvalidOperationException($"No layer is left for {name}."));
        return _names.IndexOf(name);
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Index(name);
        return mask;
    }
}
