namespace Holbrine.Framework;

/// <summary>A level asset. Subclasses add the level's own values and bind them into the scene.</summary>
public class BaseLevel
{
    private const string TitlePrefix = "Level ";

    /// <summary>"Level " followed by the level's id.</summary>
    public string Title { get; init; } = TitlePrefix;

    public string Id => Title.Replace(TitlePrefix, "");

    public virtual void InstallBindings(Container container) => container.Bind(Title, "Title");
}
