using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every row of <see cref="GivenStateTagRows"/> tags a state as given: S owns only the passives of the row's tags (value 3)
/// and puts on R a state that meets the row's condition; the state carries those tags with their values. With a state
/// that misses the condition (or without R's passive the row reads), it carries none of them.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenStateTagRowsTests
{
    private const float SValue = 3, RValue = 7;

    /// <summary>Kept departures: none.</summary>
    private static readonly (string Row, string Field, string Given, string Kept)[] Departures = [];

    private sealed record Put(Skill.StateType Type, string Name, string Element, float Value, bool RPassive = true);

    private static readonly Skill.StateType Dot = Skill.StateType.生命流失, Hurt = Skill.StateType.伤害, Shield = Skill.StateType.闪电之盾;

    /// <summary>Per row in order: a state that meets its condition, and one that misses it.</summary>
    private static readonly (Put Met, Put Unmet)[] Scenes =
    [
        (new(Shield, "闪电之盾", "自然", 10), new(Shield, "闪电之盾", "自然", 10, RPassive: false)),
        (new(Hurt, "暗蚀", "暗", -10), new(Hurt, "暗蚀", "火", -10)),
        (new(Hurt, "痛苦诅咒", "暗", -10), new(Hurt, "诅咒", "暗", -10)),
        (new(Hurt, "腐蚀术", "暗", -10), new(Hurt, "痛苦诅咒", "暗", -10)),
        (new(Hurt, "献祭", "火", -10), new(Hurt, "祭祀", "火", -10)),
        (new(Shield, "闪电之盾", "自然", 10), new(Hurt, "闪电之盾", "自然", 10)),
        (new(Skill.StateType.禁锢, "禁锢", "自然", 0), new(Hurt, "禁锢", "自然", -10)),
        (new(Dot, "奥术灼烧", "奥", -10), new(Dot, "奥术灼烧", "火", -10)),
        (new(Dot, "献祭", "火", -10), new(Hurt, "献祭", "火", -10)),
        (new(Dot, "腐蚀术", "暗", -10), new(Hurt, "腐蚀术", "暗", -10)),
        (new(Dot, "流血", "物", -10), new(Dot, "流血", "物", 10)),
        (new(Dot, "致命中毒", "自然", -10), new(Dot, "流血", "自然", -10)),
        (new(Dot, "回春术", "神圣", 10), new(Dot, "回春术", "神圣", -10)),
        (new(Dot, "回春术", "自然", 10), new(Dot, "回春术", "神圣", 10)),
        (new(Dot, "燃烧", "火", -10), new(Dot, "燃烧", "火", -10, RPassive: false)),
        (new(Hurt, "生命之种", "自然", 10), new(Hurt, "生命种子", "自然", 10)),
    ];

    /// <summary>The tags of a row, each with the value it should carry.</summary>
    private static List<(string Tag, float Value)> Expected(string tags)
    {
        float v = tags.EndsWith("with value 1") ? 1 : tags.EndsWith("with R's value") ? RValue : SValue;
        return tags.Split('"').Where((_, i) => i % 2 == 1).Select(t => (t, v)).ToList();
    }

    /// <summary>The tags on the state S puts on R, by name.</summary>
    private static Dictionary<string, float> Apply(Put p, List<(string Tag, float Value)> tags, string condition)
    {
        var h = new BattleHarness();
        var s = h.Add(BattleHarness.Hero(1, "施", 1000, guaiWuType: 6), "我", 10, 4);
        var r = h.Add(BattleHarness.Hero(2, "受", 100000), "敌", 5, 4);
        bool rOwns = condition.Contains("R's");
        foreach (var (tag, _) in tags)
            if (rOwns) { if (p.RPassive) r.currFireModel.FDicList_BeiDong[tag] = RValue; }
            else s.currFireModel.FDicList_BeiDong[tag] = SValue;
        r.AddState(p.Type, "敌方", p.Name, 10, p.Value, p.Element, s.HeroId, "", "", null, true);
        var st = r.currFireModel.HList_stat.LastOrDefault(x => x.StateName == p.Name);
        return st?.SFuJiaMsgList ?? new Dictionary<string, float>();
    }

    private static string Read(Dictionary<string, float> on, List<(string Tag, float Value)> tags) =>
        string.Join(", ", tags.Select(t => t.Tag + "=" + (on.TryGetValue(t.Tag, out float v) ? GivenCheck.Text(v) : "none")));

    [Fact]
    public void Every_given_tag_row_tags_a_state_that_meets_its_condition_and_no_other()
    {
        var check = new GivenCheck(Departures);
        Assert.Equal(GivenStateTagRows.Rows.Length, Scenes.Length);
        for (int i = 0; i < GivenStateTagRows.Rows.Length; i++)
        {
            var (condition, given) = GivenStateTagRows.Rows[i];
            var tags = Expected(given);
            check.Field(condition, "tags", string.Join(", ", tags.Select(t => t.Tag + "=" + GivenCheck.Text(t.Value))), Read(Apply(Scenes[i].Met, tags, condition), tags));
            check.Field(condition, "unmet", string.Join(", ", tags.Select(t => t.Tag + "=none")), Read(Apply(Scenes[i].Unmet, tags, condition), tags));
        }
        check.Done();
    }
}
