using System.Globalization;
using Varnhold.Client;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The catalogue entry text writes every line as the game was designed with it (<see cref="GivenSkillEntryTextRows"/>):
/// a skill whose every written field holds a value of its own gives, line by line, the given text before, the value
/// (in quotes where given) and the given text after, with a part's lines only while the part exists.
/// </summary>
public class GivenSkillEntryTextRowsTests
{
    /// <summary>A value as the entry writes it: texts as they are, numbers invariantly in their shortest form, a state type by its name.</summary>
    private static string Written(object v) => v switch
    {
        null => "",
        string s => s,
        float f => f.ToString(CultureInfo.InvariantCulture),
        int i => i.ToString(CultureInfo.InvariantCulture),
        _ => v.ToString(),
    };

    /// <summary>A skill with the parts asked for, every field the entry writes holding a value that no other holds.</summary>
    private static Skill.Skill_ZhuDong Record(bool parts)
    {
        var z = new Skill.Skill_ZhuDong();
        if (parts)
        {
            z.SZhaoHuanObj = new Skill.SKill_ZhaoHuan();
            z.SMapDongHuaObj = new Skill.Skill_MapDongHua();
            z.SState_list = [new Skill.Skill_Stat(), new Skill.Skill_Stat { StateName = "第二个" }];
        }
        else z.SState_list = [];
        int n = 0;
        foreach (var line in GivenSkillEntryTextRows.Lines)
        {
            if (line.Value == null || (!parts && line.When != "always")) continue;
            n++;
            var type = SkillPath.TypeOf(z, line.Value);
            object v = type == typeof(string) ? "值" + line.No + (n == 1 ? "\"引号" : "")
                : type == typeof(int) ? -n
                : type == typeof(float) ? n + 0.25f
                : Skill.StateType.寒冷;
            SkillPath.Set(z, line.Value, v);
        }
        return z;
    }

    [Theory]
    [InlineData(false, 28)]
    [InlineData(true, 54)]
    public void Every_given_entry_line_stands_as_given(bool parts, int count)
    {
        var z = Record(parts);
        var given = GivenSkillEntryTextRows.Lines
            .Where(l => l.When == "always" || l.When.StartsWith("no ") != parts)
            .Select(l => (l.No, Text: l.Before + (l.Value == null ? "" : (l.Quoted ? "\"" : "") + Written(SkillPath.Get(z, l.Value)) + (l.Quoted ? "\"" : "")) + l.After))
            .ToList();
        var built = SkillEntryText.Build(z).Split('\n');
        var check = new GivenCheck();
        check.Field("lines", "count", count, built.Length);
        check.Field("given lines", "count", count, given.Count);
        for (int i = 0; i < given.Count; i++)
        {
            if (i >= built.Length) check.Missing("line " + given[i].No);
            else check.Field("line " + given[i].No, "text", given[i].Text, built[i]);
        }
        check.Done();
    }
}
