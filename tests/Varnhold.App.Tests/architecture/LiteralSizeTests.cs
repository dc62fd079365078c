using System.Text.RegularExpressions;

namespace Varnhold.App.Tests;

/// <summary>
/// Panels size their controls by the theme's named sizes, never by numbers of their own. A literal size is a number
/// of 2 or more written on a line that builds or sizes a control (a <c>UI.</c>, <c>UIFactory.</c> or
/// <c>FormBuilder.</c> builder, <c>.Width(</c>, <c>.Height(</c>, <c>.SetRect(</c>, <c>.SetFill(</c>,
/// <c>.SetCentered(</c>, <c>new Vector2(</c>, <c>.Size =</c>, <c>.FontSize =</c>, <c>.IconSize =</c>), leaving out
/// texts, colours, flex weights and a theme size scaled by a number (<c>UITheme.ButtonWidth * 1.5f</c>). The files
/// of the kit and the panels (the developer tools aside) and of the scene's bars and start-up (<c>hud/</c>,
/// <c>startup/</c>) that still hold some are listed in <see cref="LiteralSizeAllowance"/> by their path inside
/// their project, each with its count; the list only shrinks.
/// </summary>
public class LiteralSizeTests
{
    // the folders scanned, each inside its project ("" is the whole project, build output aside)
    private static readonly (string Project, string Folder)[] Scanned =
    {
        ("Varnhold.Client.Kit", ""), ("Varnhold.Client.Panels", ""), ("Varnhold.Client.Scene", "startup"), ("Varnhold.Client.Scene", "hud"),
    };

    // the developer tools are not held to the theme's sizes
    private static readonly string[] SetAside = { "Varnhold.Client.Panels/devtools" };

    private static readonly Regex SizingLine = new(
        @"\b(UI|UIFactory|FormBuilder)\.[A-Za-z]+\(|\.(Width|Height|SetRect|SetFill|SetCentered)\(|new Vector2\(|\.(Size|FontSize|IconSize) = ",
        RegexOptions.Compiled);
    private static readonly Regex Text = new(@"""(?:[^""\\]|\\.)*""", RegexOptions.Compiled);
    private static readonly Regex NotSizes = new(@"Rgba\([^)]*\)|Flex\([^)]*\)", RegexOptions.Compiled);
    // a number standing alone: not part of a name, and not a factor of a theme size
    private static readonly Regex Number = new(@"(?<![\w.*/])(?<![*/] )(\d+(?:\.\d+)?)f?\b", RegexOptions.Compiled);

    /// <summary>The literal sizes of a source, each with its line.</summary>
    public static List<(int Line, string Text)> LiteralSizes(string source)
    {
        var found = new List<(int, string)>();
        var lines = source.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.StartsWith("//", StringComparison.Ordinal) || !SizingLine.IsMatch(line)) continue;
            string bare = NotSizes.Replace(Text.Replace(line, "\"\""), "");
            foreach (Match m in Number.Matches(bare))
                if (double.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) >= 2) found.Add((i + 1, line));
        }
        return found;
    }

    // each file is counted by its path inside its layer's project
    private static Dictionary<string, List<(int Line, string Text)>> Counted()
    {
        var counted = new Dictionary<string, List<(int, string)>>(StringComparer.Ordinal);
        foreach (var root in ClientCodeFolders.Projects())
        foreach (var (_, folder) in Scanned.Where(f => f.Project == Path.GetFileName(root) && Directory.Exists(Path.Combine(root, f.Folder))))
            foreach (var file in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
            {
                string relative = Path.GetRelativePath(root, file).Replace('\\', '/');
                if (IsBuildOutput(relative) || SetAside.Any(a => (Path.GetFileName(root) + "/" + relative).StartsWith(a + "/", StringComparison.Ordinal))) continue;
                var sizes = LiteralSizes(File.ReadAllText(file));
                if (sizes.Count > 0) counted[relative] = sizes;
            }
        return counted;
    }

    private static bool IsBuildOutput(string relative) => relative.Split('/')[0] is "bin" or "obj";

    [Fact]
    public void No_panel_holds_more_literal_sizes_than_the_list_allows_and_the_list_follows_every_one_removed()
    {
        var counted = Counted();
        var allowed = LiteralSizeAllowance.Files;
        var faults = new List<string>();
        foreach (var (file, sizes) in counted.OrderBy(c => c.Key, StringComparer.Ordinal))
        {
            int allowance = allowed.TryGetValue(file, out int n) ? n : 0;
            if (sizes.Count > allowance)
                faults.Add(file + ": " + sizes.Count + " literal sizes, " + allowance + " allowed; use a UITheme size:\n"
                    + string.Join("\n", sizes.Select(s => "    " + s.Line + ": " + s.Text).Distinct()));
        }
        foreach (var (file, allowance) in allowed.OrderBy(a => a.Key, StringComparer.Ordinal))
        {
            int now = counted.TryGetValue(file, out var sizes) ? sizes.Count : 0;
            if (now < allowance)
                faults.Add(now == 0
                    ? file + ": no literal size left; take its row out of LiteralSizeAllowance"
                    : file + ": " + now + " literal sizes left; lower its row in LiteralSizeAllowance to [\"" + file + "\"] = " + now + ",");
        }
        Assert.True(counted.Count > 0 || allowed.Count == 0, "the scan found no source under " + string.Join(", ", ClientCodeFolders.Projects()));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_count_takes_numbers_a_control_is_sized_by_and_leaves_theme_sizes_texts_colours_and_weights()
    {
        // guards the count above: were it blind, any list would pass
        const string source = """
            var row = UI.Row(body, "Image_top", 96, UITheme.Pad);
            UI.Label(row, "第 12 关", "comText", UITheme.SmallSize, TextAlign.Left, new Rgba(200, 40, 40)).Width(120);
            UI.Button(row, "确定", "comButton_ok", UITheme.ButtonWidth * 1.5f).Flex(2);
            go.Size = new Vector2(UITheme.ControlWidth, size + 12);
            // a comment with UI.Row(body, "x", 96)
            int count = 96;
            UI.Picture(row, "Image_face", UITheme.FaceSize);
            """;
        Assert.Equal(new[] { 1, 2, 4 }, LiteralSizes(source).Select(s => s.Line));
    }
}
