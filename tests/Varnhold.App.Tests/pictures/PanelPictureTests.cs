using System.Text.RegularExpressions;
using Varnhold.Content;

namespace Varnhold.App.Tests;

/// <summary>
/// The picture paths the game's own code names (panels, the battle, the services) beside the catalogues': each
/// one resolves to an icon or to a drawn form, so no picture of the game shows as a letter chip.
/// </summary>
public class PanelPictureTests
{
    // a whole path in quotes ("Img_Skill/普攻"), or an item picture name ("INV_Scroll_04")
    // (a quoted start that code completes with "+" is a prefix, not a path: the lists it builds are checked below)
    private static readonly Regex Path = new("\"((?:Img_\\w+|img_\\w+|Hero_Face)/[^\"{}\\s]+)\"(?!\\s*\\+)", RegexOptions.Compiled);
    private static readonly Regex ItemName = new("\"((?:INV|Inv|Spell|Ability|Trade)_[A-Za-z0-9_]+)\"", RegexOptions.Compiled);

    private static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(System.IO.Path.Combine(d.FullName, "Varnhold.sln"))) return d.FullName;
        throw new InvalidOperationException("the repository root is not above " + AppContext.BaseDirectory);
    }

    private static IEnumerable<string> Sources(params string[] projects) =>
        projects.SelectMany(p => p == "Varnhold.Client" ? ClientCodeFolders.Projects() : [System.IO.Path.Combine(RepoRoot(), "src", p)])
            .SelectMany(p => Directory.EnumerateFiles(p, "*.cs", SearchOption.AllDirectories))
            .Where(f => !f.Contains(System.IO.Path.DirectorySeparatorChar + "obj" + System.IO.Path.DirectorySeparatorChar));

    [Fact]
    public void Every_picture_path_the_code_names_resolves()
    {
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Sources("Varnhold.Client", "Varnhold.Server", "Varnhold.Content"))
        {
            string text = File.ReadAllText(file);
            foreach (Match m in Path.Matches(text)) paths.Add(m.Groups[1].Value);
            foreach (Match m in ItemName.Matches(text)) paths.Add("Img_Goods/" + m.Groups[1].Value);
        }
        Assert.True(paths.Count > 900, "found only " + paths.Count + " picture names");
        // the pictures panels build from a start and a table of their own
        paths.UnionWith(new Varnhold.Client.one_heroShow_prefab().list_sprite);
        paths.UnionWith(new Varnhold.Client.Panel_ZhuangBeiMsg().list_sprite);
        // the class marks of units and hero rows, the faction emblems (a town building's functions name their icons
        // in their own rows, checked against the atlas by the building's tests)
        paths.UnionWith(ClassDisplayTable.Rows.Select(r => "Img_dimianxiaoguo/" + r.Icon));
        paths.UnionWith(new[] { "联盟", "部落" }.Select(z => "Hero_Face/" + z + "徽记"));
        var unresolved = paths.Where(p => PictureResolver.Instance.Resolve(p) == null).ToList();
        Assert.True(unresolved.Count == 0, unresolved.Count + " unresolved: " + string.Join(" ", unresolved));
    }
}
