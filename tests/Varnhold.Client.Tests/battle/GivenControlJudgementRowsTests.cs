using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// A control of each kind is judged with the terms the battle was designed with (<see cref="GivenControlJudgementRows"/>):
/// each attribute or passive that could count is given alone, and the highest roll the control still passes at shows
/// whether it raised the chance or resisted it.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenControlJudgementRowsTests : IDisposable
{
    private static readonly string[] Bonuses = ["昏迷增强", "禁锢增强", "封印增强", "混乱增强"];
    private static readonly string[] Attributes = ["昏迷抗性", "禁锢抗性", "封印抗性", "混乱抗性"];
    private static readonly string[] Passives = ["坚定意志", "戒律·坚定意志", "毁灭·混乱亲和", "惩戒·正义追击"];

    public void Dispose() => MyTool.Random = null;

    /// <summary>The highest roll of 1 to 100 at which a control of the kind at a chance of 50 takes hold.</summary>
    private static int Threshold(one_hero_prefab s, one_hero_prefab t, int kind)
    {
        int top = 0;
        for (int roll = 1; roll <= 100; roll++)
        {
            MyTool.Random = new ScriptedRandomSource(roll);
            if (s.GetPanDingResult(kind, 50, t)) top = roll;
        }
        return top;
    }

    private static void Clear(one_hero_prefab u)
    {
        u.currFireModel.HObj.HShuXingObj_EWai = new Hero.HShuXing();
        u.currFireModel.FDicList_BeiDong.Clear();
    }

    private static void Give(one_hero_prefab u, string term)
    {
        if (Enum.TryParse<Hero.ShuXingName>(term, out var a)) u.AddShuXing((int)a, 7);
        else u.currFireModel.FDicList_BeiDong[term] = 7;
    }

    [Fact]
    public void Every_given_control_kind_counts_its_bonus_and_resistance_as_given()
    {
        var h = new BattleHarness();
        var s = h.Add(BattleHarness.Hero(1, "施法者", 100, guaiWuType: 6), "我", 9, 4);
        var t = h.Add(BattleHarness.Hero(2, "目标", 100, guaiWuType: 4), "敌", 5, 4);
        var check = new GivenCheck();
        foreach (var (kind, family, bonus, resistance) in GivenControlJudgementRows.Kinds)
        {
            Clear(s); Clear(t);
            int plain = Threshold(s, t, kind);
            var raised = new List<string>();
            foreach (var b in Bonuses)
            {
                Clear(s); Give(s, b);
                if (Threshold(s, t, kind) == plain + 7) raised.Add(b);
            }
            Clear(s);
            var resisted = new List<string>();
            foreach (var r in Attributes.Concat(Passives))
            {
                Clear(t); Give(t, r);
                if (Threshold(s, t, kind) == plain - 7) resisted.Add(r);
            }
            check.Field(kind + " " + family, "chance", 50, plain);
            check.Field(kind + " " + family, "bonus", bonus, string.Join(", ", raised));
            check.Field(kind + " " + family, "resistance", resistance, resisted.ToArray());
        }
        check.Done();
    }
}
