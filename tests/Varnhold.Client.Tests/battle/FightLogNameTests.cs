/*
 * Lets one unit strike a dummy and reads the line the fight log gains from it. Both tests note the
 * length of list_fireLog before the attack, start it by a direct call and run the host until the
 * dummy has lost health. Only lines added after that mark are searched, so earlier entries cannot
 * satisfy an assertion. The first test looks at the name written for the target, the second at the
 * comma before it.
 */
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle;

/// <summary>The fight log names a unit as its plate does: the training dummy's body "木桩" reads 训练假人 there too.</summary>
[Collection(ClientDatabase.Name)]
public class FightLogNameTests
{
    [Fact]
    public void A_blow_at_the_training_dummy_names_it_as_its_plate_does()
    {
        var h = new BattleHarness();
        var archer = h.Add(BattleHarness.Hero(1, "射手", 500, xingWei: "跟随", guaiWuType: 6), "我", 10, 4, BattleHarness.Melee(10, 10));
        archer.val_emosuoding = 1; // never misses
        var dummy = h.Add(BattleHarness.Hero(2, "木桩", 100000, xingWei: "跟随", guaiWuType: 0), "敌", 3, 4);
        int before = h.Main.list_fireLog.Count;
        archer.DoPuGong(0, new List<one_hero_prefab> { dummy }, "追击");
        // The blow does not have to land within the call, so the host runs, for at most 60, until
        // health drops.
        Assert.True(h.Host.RunUntil(() => dummy.currFireModel.HXue_curr < 100000, 60));
        var lines = h.Main.list_fireLog.Skip(before).Where(l => l.Contains("射手执行了", StringComparison.Ordinal)).ToList();
        Assert.Single(lines);
        Assert.Contains("训练假人受到了", lines[0]);
        Assert.DoesNotContain("木桩", lines[0]);
    }

    [Fact]
    public void A_skills_line_tells_its_target_after_the_plain_comma_the_texts_give()
    {
        var h = new BattleHarness();
        var mage = h.Add(BattleHarness.Hero(1, "法师", 500, xingWei: "跟随", guaiWuType: 6), "我", 8, 4, BattleHarness.Melee(0, 0));
        mage.bol_canHasLog = true;
        mage.currFireModel.HObj.HShuXingObj.HJingZhun = 100;
        var dummy = h.Add(BattleHarness.Hero(2, "木桩", 100000, xingWei: "跟随", guaiWuType: 6), "敌", 7, 4, BattleHarness.Melee(0, 0));
        // DoGongJi_Skill_now is handed no target, so this list has to name the dummy before the
        // call.
        mage.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { dummy };
        var bolt = new Skill.Skill_ZhuDong
        {
            SName = "寒冰箭", SSort = "伤害", SType_shanghai = "冰", SValue = 40, SMuBiaoCount_min = 1, SMuBiaoCount_max = 1, SJuLi_min = 0, SJuLi_max = 5,
            SState_list = new List<Skill.Skill_Stat>
            {
                new() { StateType = Skill.StateType.生命流失, StateName = "冰霜", StateVal = -0.2f, StateSeconds_tot = 6, StateGaiLv = 100, ShangHaiType = "冰", SDuiXiang = "敌方" },
            },
        };
        int before = h.Main.list_fireLog.Count;
        mage.DoGongJi_Skill_now(bolt, false);
        Assert.True(h.Host.RunUntil(() => dummy.currFireModel.HXue_curr < 100000, 60));
        string line = h.Main.list_fireLog.Skip(before).Single(l => l.Contains("释放了寒冰箭", StringComparison.Ordinal));
        // "释放了寒冰箭", a state that failed after "，但", the blow after ","
        Assert.Contains("释放了寒冰箭", line);
        // Searched in the raw line, so the ASCII comma must touch the name with no colour tag
        // between; the check for stray commas works on the text without markup.
        Assert.Contains(",训练假人受到了", line);
        Assert.DoesNotContain("，训练假人受到了", line);
        Assert.Empty(GivenFightLogCommas.StrayLines([RichText.PlainText(line)], ["法师", "训练假人"]));
    }
}
