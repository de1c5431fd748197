/*
 * Compares the usages of the script steps with the guide, so that a step cannot be added without a
 * row for it.
 */
using System.Text.RegularExpressions;
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

public sealed partial class ScriptStepTests
{
    [Fact]
    public void Every_script_step_has_a_row_in_the_guide()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build output to the folder with the solution file, so the test has to
        // run inside the source tree.
        while (!File.Exists(Path.Combine(root.FullName, "Zarkfold.slnx")))
            root = root.Parent!;
        var documented = File.ReadLines(Path.Combine(root.FullName, "docs", "playtest.md"))
            .Where(line => line.StartsWith("| `", StringComparison.Ordinal))
            .SelectMany(line => Quoted().Matches(line.Split('|')[1]).Select(match => match.Groups[1].Value))
            .ToHashSet();
        var missing = Steps.Usages.Where(usage => !documented.Contains(usage)).ToList();
        Assert.True(missing.Count == 0, $"docs/playtest.md has no row for {string.Join(", ", missing)}.");
    }

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex Quoted();
}
