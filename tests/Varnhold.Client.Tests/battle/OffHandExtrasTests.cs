/*
 * Lets a hero swing at a sturdy target and reads the outcome from the fight log and from the
 * states left on the units. Chances are set to 100 and misses are ruled out, so the triggers do
 * not hang on a roll. DoPuGong only starts the swing; the host then has to run until the damage or
 * the log line appears. The first test swings twice to tell effects that repeat from those held
 * back by a cooldown, and the second drops the off-hand weapon.
 */
using System.Text.RegularExpressions;
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

/// <summary>A dual-wielder's landed swing: windfury's extra blows, the rage release shared with allies, the venom strike.</summary>
[Collection(ClientDatabase.Name)]
public class OffHandExtrasTests
{
    [Fact]
    public void Windfury_adds_its_blows_to_the_swing_shares_its_rage_once_and_venom_poisons_once_per_cooldown()
    {
        var h = new BattleHarness();
        var hero = BattleHarness.Hero(1, "萨满", 500, xingWei: "跟随", guaiWuType: 6);
        hero.HZhiYe = "萨满";
        hero.HShuXingObj.HGong_ziran = 100; // the rage release is worth half of it
        var a = h.Add(hero, "我", 9, 4, BattleHarness.Melee(10, 10));
        // The off-hand weapon is what opens the way to windfury: the other test sets the same
        // value of 100 without one and gets none.
        a.currFireModel.WuQi_fu = BattleHarness.Melee(10, 10);
        a.val_emosuoding = 1;          // never misses
        a.val_zengqiangzhuanjing = 100; // windfury on every swing
        a.val_duyetouxi = 100;          // venom on every swing outside its cooldown
        a.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = "增强·怒火释放", SValue = 50 });
        // The passive is entered both in the skill list and in the dictionary of values.
        a.currFireModel.FDicList_BeiDong["增强·怒火释放"] = 50;
        var ally = h.Add(BattleHarness.Hero(3, "战友", 500, xingWei: "跟随", guaiWuType: 6), "我", 9, 6);
        var foe = h.Add(BattleHarness.Hero(2, "木桩", 100000, xingWei: "跟随"), "敌", 8, 4, BattleHarness.Melee(0, 0));

        a.DoPuGong(0, new List<one_hero_prefab> { foe }, "追击");
        // RunUntil gives false when the limit passes first, so a swing that never lands fails here
        // and not in the text checks below.
        Assert.True(h.Host.RunUntil(() => foe.currFireModel.HXue_curr < 100000, 60));
        string line = h.Main.list_fireLog.Last(l => l.Contains("萨满") && l.Contains("执行了追击"));
        // The log gives the windfury damage apart from the swing. The pattern depends on the exact
        // wording, so a changed log text breaks this test.
        var m = Regex.Match(line, "，触发了风怒（伤害\\+(\\d+)）");
        Assert.True(m.Success, line);
        int extra = int.Parse(m.Groups[1].Value);
        Assert.True(extra >= 1);
        Assert.True(100000 - foe.currFireModel.HXue_curr > extra); // the swing's own damage and the blows together
        Assert.Contains("，触发了增强·怒火释放", line);
        // The ally two columns away carries the state as well, which shows that the release is
        // shared.
        Assert.Equal(1, ally.GetStateCountByName("怒火释放"));
        Assert.Contains("，因毒液偷袭附加中毒状态", line);
        Assert.Equal(1, foe.GetStateCountByName("中毒"));

        a.DoPuGong(0, new List<one_hero_prefab> { foe }, "追击");
        // The lines are counted after the call, which works because the swing writes its line in a
        // later frame. Waiting for a higher count keeps the first swing's line from being taken
        // for the second.
        int lines = h.Main.list_fireLog.Count(l => l.Contains("执行了追击"));
        Assert.True(h.Host.RunUntil(() => h.Main.list_fireLog.Count(l => l.Contains("执行了追击")) > lines, 60));
        string second = h.Main.list_fireLog.Last(l => l.Contains("执行了追击"));
        Assert.Contains("触发了风怒", second);
        Assert.DoesNotContain("怒火释放", second); // five seconds apart at most once
        Assert.DoesNotContain("毒液偷袭", second);  // three seconds apart at most once
    }

    [Fact]
    public void A_single_weapon_swing_has_no_windfury()
    {
        var h = new BattleHarness();
        var a = h.Add(BattleHarness.Hero(1, "战士", 500, xingWei: "跟随", guaiWuType: 6), "我", 9, 4, BattleHarness.Melee(10, 10));
        a.val_emosuoding = 1;
        a.val_zengqiangzhuanjing = 100;
        var foe = h.Add(BattleHarness.Hero(2, "木桩", 100000, xingWei: "跟随"), "敌", 8, 4, BattleHarness.Melee(0, 0));
        a.DoPuGong(0, new List<one_hero_prefab> { foe }, "追击");
        Assert.True(h.Host.RunUntil(() => foe.currFireModel.HXue_curr < 100000, 60));
        Assert.DoesNotContain("风怒", h.Main.list_fireLog.Last(l => l.Contains("执行了追击")));
    }
}
