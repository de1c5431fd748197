using System.Text.RegularExpressions;

namespace Zarkfold.Game.Tests;

/// <summary>
/// Every key of the text table that the game names is in the table in every language: those written out in the source of a project that looks texts up,
/// wherever they stand, and those built from a catalogue's entries. The popup sweep sees the keys that a popup asks for as it
/// opens; these see the ones that only another state of it, or another screen, would ask for.
/// </summary>
public sealed partial class TextKeyTests
{
    /// <summary>
    /// A literal is taken for a key when it has a key's shape, "Area/Name" or "area_name", in an area that the table uses,
    /// so that a storage key or a log text is not. A resource path can share an area, so a literal that a path holds is not.
    /// </summary>
    [Fact]
    public void Every_key_written_in_the_source_is_in_the_table_in_every_language()
    {
        var areas = Localization.Table.Keys.Select(AreaOf).ToHashSet();
        var root = RepositoryRoot();
        var found = 0;
        var problems = new List<string>();
        foreach (var file in TextProjects(root).SelectMany(project =>
            Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories)))
        {
            foreach (var (line, text) in File.ReadLines(file).Index())
            {
                if (text.TrimStart().StartsWith("//", StringComparison.Ordinal) || HoldsPath().IsMatch(text))
                    continue;
                foreach (var key in Literal().Matches(text).Select(match => match.Groups[1].Value)
                    .Where(literal => KeyShape().IsMatch(literal) && areas.Contains(AreaOf(literal))))
                {
                    found++;
                    if (Lacks(key) is { } lacking)
                        problems.Add($"{Path.GetRelativePath(root, file)}:{line + 1}: \"{key}\" {lacking}");
                }
            }
        }

        Assert.InRange(found, 100, int.MaxValue);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The names of every catalogue's entries and the tab of each kind of character are built at play time.</summary>
    [Fact]
    public void Every_key_built_from_a_catalogue_is_in_the_table_in_every_language()
    {
        (string File, string Entry, string Key)[] built =
        [
            .. Catalogues.LoadCharacters().Select(item => ("characters.json", $"\"{item.Name}\"", $"Names/{item.Name}")),
            .. Catalogues.LoadWeapons().Select(item => ("weapons.json", $"\"{item.Name}\"", $"Names/{item.Name}")),
            .. Catalogues.LoadVehicles().Select(item => ("vehicles.json", $"\"{item.Name}\"", $"Names/{item.Name}")),
            .. Catalogues.LoadCharacters().Select(item => item.Type).Distinct()
                .Select(type => ("characters.json", $"the kind {type}", $"Collections/{type}")),
        ];

        var problems = built.Where(item => Lacks(item.Key) != null).Select(item =>
            $"content/catalogues/{item.File}: {item.Entry} needs \"{item.Key}\" in content/texts/" +
            $"{(item.Key.StartsWith("Names/", StringComparison.Ordinal) ? "names" : "collections")}.json, which " +
            $"{Lacks(item.Key)}");
        Assert.True(!problems.Any(), string.Join("\n", problems));
    }

    /// <summary>What the table lacks of the key, or null when it holds the key in every language.</summary>
    private static string? Lacks(string key)
    {
        if (!Localization.Table.TryGetValue(key, out var texts))
            return "is not in the table.";
        var missing = Localization.LanguageCodes.Where(code => !texts.ContainsKey(code)).ToList();
        return missing.Count == 0 ? null : $"has no text in {string.Join(", ", missing)}.";
    }

    /// <summary>The projects that look texts up; another one's "area_name" literals are event or storage names.</summary>
    private static IEnumerable<string> TextProjects(string root) =>
        Directory.EnumerateDirectories(Path.Combine(root, "src")).Where(project =>
            Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories)
                .Any(file => LooksUp().IsMatch(File.ReadAllText(file))));

    private static string AreaOf(string key) => key.Split('/', '_')[0];

    private static string RepositoryRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Zarkfold.slnx")))
            root = root.Parent!;
        return root.FullName;
    }

    /// <summary>A plain or verbatim literal on one line; an interpolated one is built, not written out.</summary>
    [GeneratedRegex("""(?<![$@"\w])@?"((?:[^"\\]|\\.)*)"(?!")""")]
    private static partial Regex Literal();

    [GeneratedRegex("^(?:[A-Z][A-Za-z]*/[A-Za-z0-9]+|[a-z]+(?:_[a-z0-9]+)+)$")]
    private static partial Regex KeyShape();

    [GeneratedRegex(@"Localization\.Get\(|new LocalizedText\(|\.Localized\(")]
    private static partial Regex LooksUp();

    [GeneratedRegex(@"\w*Path\s*=")]
    private static partial Regex HoldsPath();
}
