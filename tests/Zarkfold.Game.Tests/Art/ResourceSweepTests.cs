namespace Zarkfold.Game.Tests;

public sealed class ResourceSweepTests
{
    /// <summary>A template that only a rare path of play opens is built here too, so a fault in its builder shows at once.</summary>
    [Fact]
    public void Every_registered_resource_and_template_builds()
    {
        using var game = new TestGame();
        var paths = Resources.Paths.Order(StringComparer.Ordinal).ToList();
        var templates = 0;
        foreach (var path in paths)
        {
            var asset = Resources.Load<object>(path);
            Assert.True(asset != null, $"{path} makes nothing.");
            if (asset is not Template template)
                continue;
            template.BuildDormant().Destroy();
            templates++;
        }
        // The areas of GameAssets hold some 370 templates; far fewer means an area was left out.
        Assert.True(templates > 300, $"Only {templates} templates are registered.");
    }
}
