using System.Text.RegularExpressions;
using Varnhold.Client;
using Varnhold.Content;

namespace Varnhold.Client.Tests.Client;

/// <summary>
/// Every state picture the fights name outside the catalogues finds an icon: the state types' own pictures and the
/// pictures written straight into the code that lays a state, so no state is drawn as a bare character and the log
/// never opens with a picture the rules lack.
/// </summary>
public class StatePictureTests
{
    // the calls that lay a state, with the place of the picture among their arguments (from 0)
    private static readonly (string Call, int Picture)[] Layers =
    [
        ("AddState", 8), ("AddState_Other", 4), ("AddState_ShiXue", 7), ("CreateStateObjByTiaoJian", 9),
    ];

    /// <summary>The arguments of the call whose "(" stands just before <paramref name="at"/>, split at its own commas.</summary>
    internal static List<string> Arguments(string text, int at)
    {
        var args = new List<string>();
        int depth = 0, from = at;
        bool quoted = false;
        for (int i = at; i < text.Length; i++)
        {
            char c = text[i];
            if (quoted)
            {
                if (c == '\\') i++;
                else if (c == '"') quoted = false;
                continue;
            }
            if (c == '"') quoted = true;
            else if (c is '(' or '[' or '{') depth++;
            else if (c is ')' or ']' or '}')
            {
                if (depth-- == 0)
                {
                    args.Add(text[from..i].Trim());
                    return args;
                }
            }
            else if (c == ',' && depth == 0)
            {
                args.Add(text[from..i].Trim());
                from = i + 1;
            }
        }
        return args;
    }

    private static readonly Regex Literal = new("^\"([^\"\\\\]*)\"$", RegexOptions.Compiled);

    /// <summary>The state pictures the code names as written words, with the file that names each.</summary>
    private static IEnumerable<(string Where, string Picture)> NamedInCode()
    {
        foreach (var file in SourceTree.ClientSources())
        {
            string text = File.ReadAllText(file);
            foreach (var (call, place) in Layers)
                foreach (Match m in Regex.Matches(text, @"\b" + call + @"\("))
                {
                    var args = Arguments(text, m.Index + m.Length);
                    if (args.Count > place && Literal.Match(args[place]) is { Success: true } lit && lit.Groups[1].Value.Length > 0)
                        yield return (Path.GetFileName(file), lit.Groups[1].Value);
                }
        }
    }

    private static string PathOf(string picture) => picture.Contains('/') ? picture : PictureCatalogue.Skill + picture;

    [Fact]
    public void Every_state_picture_the_fights_name_finds_an_icon()
    {
        var named = NamedInCode().ToList();
        Assert.True(named.Count > 20, "found only " + named.Count + " state pictures in the code");
        Assert.Contains(named, n => n.Picture == "虚空形态");
        var rows = StateTypeTable.Rows.SelectMany(r => new (string Where, string Picture)[] { ("状态类型 " + r.Type, r.IconUp), ("状态类型 " + r.Type, r.IconDown) })
            .Where(r => !string.IsNullOrEmpty(r.Picture));
        var missing = named.Concat(rows).Where(n => PictureResolver.Instance.Resolve(PathOf(n.Picture)) == null)
            .Select(n => n.Where + ": " + n.Picture + " has no row in PictureRuleTable.cs").Distinct().ToList();
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Theory]
    [InlineData("x.AddState_Other(\"甲\", 5, 0, id, \"乙\", 1, \"\", null);", 4, "\"乙\"")]
    [InlineData("x.AddState(T.冻结, \"自身\", F(a, b), 3, 0, \"冰\", id, \"来源\", \"图\", new() { [\"k\"] = 1 }, true);", 8, "\"图\"")]
    [InlineData("x.AddState_Other(c.Key, s, v, id, \"a,b(\", 1, d, null);", 4, "\"a,b(\"")]
    public void The_scan_reads_a_calls_own_arguments(string source, int place, string expected)
    {
        int at = source.IndexOf('(') + 1;
        Assert.Equal(expected, Arguments(source, at)[place]);
    }
}
