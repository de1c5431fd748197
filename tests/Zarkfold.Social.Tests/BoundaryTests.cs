namespace SocialLibrary.Tests;

public sealed class BoundaryTests
{
    /// <summary>
    /// The game never starts the library, so no project that plays links it. The benchmark's tool links it to measure a
    /// page of team chat against a server of its own on loopback, and only its benchmark speaks to it.
    /// </summary>
    [Fact]
    public void NoProjectOfTheGameLinksTheLibrarySoPlayingSendsNothingToItsHosts()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Zarkfold.slnx")))
            root = root.Parent!;
        var tool = Path.Combine(root.FullName, "tools", "Zarkfold.Playtest");
        var projects = root.GetDirectories("src").Concat(root.GetDirectories("tools"))
            .SelectMany(folder => folder.GetFiles("*.csproj", SearchOption.AllDirectories))
            .ToList();

        Assert.Contains(projects, project => project.Name == "Zarkfold.Desktop.csproj");
        Assert.DoesNotContain(projects, project => project.DirectoryName != tool
            && File.ReadAllText(project.FullName).Contains("Zarkfold.Social.csproj"));
        // Any mention of the library's namespace counts: a using, an alias, a name written out in full, or a global
        // using in the project file.
        Assert.DoesNotContain("VelmoraSocial", File.ReadAllText(Path.Combine(tool, "Zarkfold.Playtest.csproj")));
        var built = new[] { "bin", "obj" }.Select(folder => Path.Combine(tool, folder) + Path.DirectorySeparatorChar);
        var speakers = Directory.GetFiles(tool, "*.cs", SearchOption.AllDirectories)
            .Where(file => !built.Any(file.StartsWith) && File.ReadAllText(file).Contains("VelmoraSocial"))
            .Select(file => Path.GetRelativePath(tool, file));
        Assert.All(speakers, file => Assert.StartsWith("Bench" + Path.DirectorySeparatorChar, file));
    }
}
