namespace SocialLibrary.Tests;

public sealed class BoundaryTests
{
    [Fact]
    public void NoProjectOfTheGameLinksTheLibrarySoPlayingSendsNothingToItsHosts()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Zarkfold.slnx")))
            root = root.Parent!;
        var projects = root.GetDirectories("src").Concat(root.GetDirectories("tools"))
            .SelectMany(folder => folder.GetFiles("*.csproj", SearchOption.AllDirectories))
            .ToList();

        Assert.Contains(projects, project => project.Name == "Zarkfold.Desktop.csproj");
        Assert.DoesNotContain(projects, project => File.ReadAllText(project.FullName).Contains("Zarkfold.Social.csproj"));
    }
}
