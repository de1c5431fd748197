namespace Zarkfold.Engine;

/// <summary>Marks a field or property, of any visibility, that the container fills.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute(string? id = null) : Attribute
{
    public string? Id { get; } = id;

    /// <summary>Without a binding the member keeps its value.</summary>
    public bool Optional { get; set; }
}
