using System.Text.RegularExpressions;

namespace Varnhold.App.Tests;

/// <summary>
/// Every path the map of the code and the other docs name exists: a path from the repository's root
/// (<c>src/…</c>, <c>tests/…</c>, <c>bench/…</c>, <c>docs/…</c>, <c>tools/…</c>), a path from a project
/// (<c>Varnhold.Engine/ui/UITheme.cs</c>) and, in backticks, a path inside a project whose first folder is one the
/// sources have (<c>services/arena/</c>): a folder moved or a file renamed leaves no doc pointing at nothing. Build
/// output (<c>bin/</c>, <c>obj/</c>) is there only once built, and is not checked.
/// </summary>
public class DocPathTests
{
    private static readonly string[] RootFolders = { "src", "tests", "bench", "docs", "tools" };

    // a path from the root, anywhere in the text
    private static readonly Regex RootPath = new(@"(?<![\w./$-])(?:src|tests|bench|docs|tools)/[\w.*/-]+", RegexOptions.Compiled);
    // a path in backticks: no spaces, at least one separator
    private static readonly Regex Quoted = new(@"`([^`\s]+/[^`\s]*)`", RegexOptions.Compiled);

    private static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Varnhold.sln"))) return d.FullName;
        throw new InvalidOperationException("the repository root is not above " + AppContext.BaseDirectory);
    }

    private static IEnumerable<string> Docs(string root) =>
        new[] { Path.Combine(root, "README.md") }.Concat(Directory.EnumerateFiles(Path.Combine(root, "docs"), "*.md").OrderBy(f => f, StringComparer.Ordinal));

    private static IEnumerable<string> Projects(string root) =>
        new[] { "src", "tests" }.SelectMany(f => Directory.EnumerateDirectories(Path.Combine(root, f))).OrderBy(p => p, StringComparer.Ordinal);

    private static bool IsBuildOutput(string path) =>
        path.Replace('\\', '/').Split('/').Any(s => s is "bin" or "obj" or "node_modules");

    /// <summary>The names of the folders the sources have, at any depth, build output aside.</summary>
    private static HashSet<string> SourceFolderNames(string root) =>
        Directory.EnumerateDirectories(Path.Combine(root, "src"), "*", SearchOption.AllDirectories)
            .Where(d => !IsBuildOutput(Path.GetRelativePath(root, d)))
            .Select(Path.GetFileName).ToHashSet(StringComparer.Ordinal)!;

    /// <summary>Whether <paramref name="path"/> (relative to <paramref name="under"/>, "*" allowed in its last part) exists.</summary>
    private static bool Exists(string under, string path)
    {
        path = path.TrimEnd('/');
        string full = Path.Combine(under, path);
        if (!path.Contains('*')) return File.Exists(full) || Directory.Exists(full);
        string folder = Path.GetDirectoryName(full)!;
        return Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder, Path.GetFileName(full)).Any();
    }

    /// <summary>The paths a doc names that do not exist, each "doc:line: path".</summary>
    public static List<string> Missing(string root, string doc, string text, HashSet<string> sourceFolders)
    {
        var missing = new List<string>();
        var projects = Projects(root).ToList();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var named = new List<(string Path, Func<string, bool> Found)>();
            foreach (Match m in RootPath.Matches(lines[i]))
                named.Add((Trimmed(m.Value), p => Exists(root, p)));
            foreach (Match m in Quoted.Matches(lines[i]))
            {
                string p = Trimmed(m.Groups[1].Value);
                string first = p.Split('/')[0];
                if (RootFolders.Contains(first)) continue; // taken above
                if (first.StartsWith("Varnhold.", StringComparison.Ordinal))
                    named.Add((p, q => Exists(Path.Combine(root, "src"), q) || Exists(Path.Combine(root, "tests"), q)));
                else if (sourceFolders.Contains(first))
                    named.Add((p, q => projects.Any(pr => Exists(pr, q))));
            }
            foreach (var (path, found) in named)
                if (!IsBuildOutput(path) && !found(path)) missing.Add(doc + ":" + (i + 1) + ": " + path);
        }
        return missing;
    }

    // a sentence's full stop, comma or colon after a path is not part of it
    private static string Trimmed(string path) => path.TrimEnd('.', ',', ':', ';', ')');

    [Fact]
    public void Every_path_the_docs_name_exists()
    {
        string root = RepoRoot();
        var folders = SourceFolderNames(root);
        var missing = Docs(root).SelectMany(d => Missing(root, Path.GetRelativePath(root, d).Replace('\\', '/'), File.ReadAllText(d), folders)).ToList();
        Assert.True(missing.Count == 0, "paths the docs name that do not exist:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void The_check_finds_a_path_that_is_not_there_in_each_form()
    {
        // guards the check above: were it blind, every doc would pass
        string root = RepoRoot();
        var folders = SourceFolderNames(root);
        const string text = """
            The settings panel (`src/Varnhold.Client.Panels/settings/Panel_GameSet.cs`) and src/Varnhold.Nowhere/here.cs.
            The theme (`Varnhold.Engine/ui/UITheme.cs`, `Varnhold.Engine/ui/NoTheme.cs`); the arena's service (`services/arena/`),
            a folder gone (`services/colosseum/`), the stages' files (`src/Varnhold.Server/services/stages/GuanQiaService*.cs`)
            and words that are no paths (`Controller/Action`, `backups/`).
            """;
        Assert.Equal(
            new[] { "t.md:1: src/Varnhold.Nowhere/here.cs", "t.md:2: Varnhold.Engine/ui/NoTheme.cs", "t.md:3: services/colosseum/" },
            Missing(root, "t.md", text, folders));
    }
}
