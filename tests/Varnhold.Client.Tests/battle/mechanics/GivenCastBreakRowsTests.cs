using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>
/// The row of <see cref="GivenCastBreakRows"/> acts as given when a cast of its holder breaks: a warlock with the passive
/// at 50 and fire damage 200 (a base of 100), enemies at distance 1 and 2 and one at 3. Each enemy within 2 loses what
/// the warlock's fire adjustment of that base makes of it, under the same rolls; the log line names them from the last
/// to the first; the cooldown is 3 seconds; and nothing happens while it runs or with nobody within 2.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenCastBreakRowsTests
{
    /// <summary>Kept departures: none.</summary>
    private static readonly (string Row, string Field, string Given, string Kept)[] Departures = [];

    private static (BattleHarness H, one_hero_prefab U, one_hero_prefab[] Foes) Scene(string passive, bool near = true)
    {
        var h = new BattleHarness();
        var hero = BattleHarness.Hero(1, "术士", 1000, guaiWuType: 6);
        hero.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = passive, SValue = 50 });
        hero.HShuXingObj.HGong_huo = 200;
        var u = h.Add(hero, "我", 9, 4);
        var foes = new List<one_hero_prefab>();
        if (near)
        {
            foes.Add(h.Add(BattleHarness.Hero(2, "近敌", 100000), "敌", 8, 4));
            foes.Add(h.Add(BattleHarness.Hero(3, "中敌", 100000), "敌", 7, 4));
        }
        foes.Add(h.Add(BattleHarness.Hero(4, "远敌", 100000), "敌", 6, 4));
        return (h, u, foes.ToArray());
    }

    private static ScriptedRandomSource Rolls() => new(Enumerable.Repeat(0.5, 200).ToArray());

    [Fact]
    public void The_given_cast_break_passive_burns_the_enemies_within_two_as_given()
    {
        var check = new GivenCheck(Departures);
        var (passive, _, _, _) = GivenCastBreakRows.Rows.Single();
        try
        {
            var (h, u, foes) = Scene(passive);
            var near = u.GetHeroClassListZhouWei(u, 2, 2, "");
            MyTool.Random = Rolls();
            var expected = near.ToDictionary(e => e, e => u.JiSuanShangHai_fix(e, 100, "火"));
            MyTool.Random = Rolls();
            u.ChuLiShiFaZhongDuanXiaoGuo();
            check.Field(passive, "enemies", "近敌, 中敌", string.Join(", ", foes.Where(e => e.currFireModel.HXue_curr < 100000).Select(e => e.currFireModel.HObj.HName)));
            foreach (var e in near) check.Field(passive, "damage to " + e.currFireModel.HObj.HName, expected[e], 100000 - e.currFireModel.HXue_curr);
            check.Field(passive, "cooldown", 3f, u.dict_NeiZhiCD.GetValueOrDefault(passive));
            check.Field(passive, "text", "爆燃", u.lastSkillText);
            string line = "因触发毁灭·爆燃" + string.Join("，", near.AsEnumerable().Reverse().Select(e => "对" + HeroManager.Instance.GetHeroShowName(e.currFireModel.HObj, false, 0) + "造成<color=red>" + expected[e] + "</color>火伤"));
            check.Field(passive, "log", line, h.Main.list_fireLog.Select(l => l[l.IndexOf("因触发", StringComparison.Ordinal)..]).FirstOrDefault(l => l.StartsWith("因触发")) ?? string.Join(" / ", h.Main.list_fireLog));
            int left = foes[0].currFireModel.HXue_curr;
            u.ChuLiShiFaZhongDuanXiaoGuo();
            check.Field(passive, "while cooling", left, foes[0].currFireModel.HXue_curr);

            var (_, lone, far) = Scene(passive, near: false);
            lone.ChuLiShiFaZhongDuanXiaoGuo();
            check.Field(passive, "nobody within 2", "100000, no cooldown", far[0].currFireModel.HXue_curr + (lone.CheckNeiZhiCD(passive) ? ", cooldown" : ", no cooldown"));
        }
        finally { MyTool.Random = null; }
        check.Done();
    }
}
