using System.Text.RegularExpressions;
using Varnhold.Client;

namespace Varnhold.App.Tests;

/// <summary>
/// Every panel is built on the kit: it derives from the kit base (and is opened by its type, which the seam tests
/// hold), and it keeps the controls it needs in typed fields instead of finding them by path once built. The
/// two scenes themselves (the main scene and the start-up scene) are set aside for now.
/// </summary>
public class PanelKitTests
{
    // the scenes themselves: the main scene and the start-up scene
    private static readonly HashSet<string> SetAside = new(StringComparer.Ordinal) { "Panel_main", "Panel_Begin" };

    private static readonly Regex ClassDeclaration = new(@"\bclass\s+(\w+)", RegexOptions.Compiled);
    private static readonly Regex BuildMethod = new(@"\bvoid\s+Build\s*\(\s*GameObject\s+\w+\s*\)", RegexOptions.Compiled);
    // a lookup by a path: a literal path, or one of the base's path constants
    private static readonly Regex PathLookup = new(@"\bFind\(\s*(""|Path\w*\b)", RegexOptions.Compiled);

    private static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Varnhold.sln"))) return d.FullName;
        throw new InvalidOperationException("the repository root is not above " + AppContext.BaseDirectory);
    }

    private static IEnumerable<(string Path, string Text)> ClientSources() =>
        ClientCodeFolders.Projects().SelectMany(p => Directory.EnumerateFiles(p, "*.cs", SearchOption.AllDirectories))
            .Select(f => f.Replace('\\', '/'))
            .Where(f => !f.Contains("/obj/", StringComparison.Ordinal) && !f.Contains("/bin/", StringComparison.Ordinal))
            .Select(f => (f, File.ReadAllText(f)));

    private static string Relative(string path) => path[(path.IndexOf("/src/", StringComparison.Ordinal) + 1)..];

    /// <summary>The forms of the game: the client's components named as panels are ("Panel_…").</summary>
    private static IEnumerable<Type> Forms() => ClientCode.All.GetTypes()
        .Where(t => t.IsClass && !t.IsAbstract && t.Name.StartsWith("Panel_", StringComparison.Ordinal) && typeof(Varnhold.Engine.Component).IsAssignableFrom(t));

    private static bool IsKitPanel(Type t) => typeof(PanelBase).IsAssignableFrom(t);

    [Fact]
    public void Every_panel_derives_from_the_kit_base()
    {
        var forms = Forms().ToList();
        Assert.Contains(typeof(Panel_sureForm), forms); // the scan sees the panels
        var offenders = forms.Where(t => !IsKitPanel(t) && !SetAside.Contains(t.Name)).Select(t => t.Name).ToList();
        Assert.True(offenders.Count == 0, "panels not on the kit base:\n" + string.Join("\n", offenders));
    }

    [Fact]
    public void No_panel_finds_a_child_by_path_once_it_is_built()
    {
        var kit = Forms().Where(IsKitPanel).Select(t => t.Name).ToHashSet(StringComparer.Ordinal);
        var offenders = new List<string>();
        int scanned = 0;
        foreach (var (path, text) in ClientSources())
        {
            if (!ClassDeclaration.Matches(text).Any(m => kit.Contains(m.Groups[1].Value))) continue;
            scanned++;
            var build = BuildSpan(text);
            foreach (Match m in PathLookup.Matches(text))
                if (m.Index < build.Start || m.Index >= build.End)
                    offenders.Add(Relative(path) + ":" + LineOf(text, m.Index) + ": " + Line(text, m.Index));
        }
        Assert.True(scanned > 100, "scanned only " + scanned + " panel files");
        Assert.True(offenders.Count == 0, "path lookups after the panel is built:\n" + string.Join("\n", offenders));
    }

    [Fact]
    public void The_path_scan_tells_a_lookup_in_the_build_from_one_after_it()
    {
        // guards the scan above: were it blind, it would pass on anything
        const string panel = "class Panel_x : Panel\n{\n    protected override void Build(GameObject body)\n    {\n        var a = body.Find(\"Image_a\");\n        if (a != null) { a.SetActive(false); }\n    }\n\n    protected override void Redraw() => GameObject.Find(PathFrame);\n}\n";
        var build = BuildSpan(panel);
        var hits = PathLookup.Matches(panel).Select(m => m.Index >= build.Start && m.Index < build.End).ToList();
        Assert.Equal(new[] { true, false }, hits);
    }

    // the body of the panel's Build method (braces matched); an empty span where the file has none
    private static (int Start, int End) BuildSpan(string text)
    {
        var m = BuildMethod.Match(text);
        if (!m.Success) return (0, 0);
        int open = text.IndexOf('{', m.Index + m.Length);
        int arrow = text.IndexOf("=>", m.Index + m.Length, StringComparison.Ordinal);
        if (arrow >= 0 && (open < 0 || arrow < open)) return (arrow, text.IndexOf(";\n", arrow, StringComparison.Ordinal) + 1);
        int depth = 0;
        for (int i = open; i < text.Length; i++)
        {
            if (text[i] == '{') depth++;
            else if (text[i] == '}' && --depth == 0) return (open, i);
        }
        return (open, text.Length);
    }

    private static int LineOf(string text, int at) => text.Take(at).Count(c => c == '\n') + 1;

    private static string Line(string text, int at)
    {
        int start = text.LastIndexOf('\n', Math.Max(0, at - 1)) + 1;
        int end = text.IndexOf('\n', at);
        return text[start..(end < 0 ? text.Length : end)].Trim();
    }
}
