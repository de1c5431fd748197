namespace Zarkfold.Engine;

public enum LoadMode
{
    Single,
    Additive,
}

/// <summary>Where an additively loaded scene's context hangs: under the project's, the active scene's, or that one's parent.</summary>
public enum ContainerRelationship
{
    None,
    Child,
    Sibling,
}

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad : IWait
{
    internal SceneLoad(string name, LoadMode mode, Action<Container>? extraBindings, ContainerRelationship relationship) =>
        (Name, Mode, ExtraBindings, Relationship) = (name, mode, extraBindings, relationship);

    public string Name { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }

    internal LoadMode Mode { get; }
    internal Action<Container>? ExtraBindings { get; }
    internal ContainerRelationship Relationship { get; }
}
