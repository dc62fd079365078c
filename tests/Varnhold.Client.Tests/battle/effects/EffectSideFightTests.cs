/*
 * Runs fights for a few seconds under a seeded MyTool.Random, then reads states, attributes, map
 * tiles and log lines. Fighter makes a unit, Give hands it a passive once it has joined the fight,
 * and Lines picks log lines by their opening text. Cooldowns of 999 hold units still so that the
 * tested effect stands out. The random source is static, so a test resets it in finally, or its
 * seed would carry over to later tests.
 */
using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// Fights run to a point in the harness for effects that must land on the right side with the right sign: the poison
/// cloud hurts the enemies standing in it, the commanding shout strengthens its own side, and the brutality passive of
/// the catalogue bleeds the target of a critical blow.
/// </summary>
[Collection(ClientDatabase.Name)]
public class EffectSideFightTests
{
    private static Hero Fighter(long id, string name, int xue)
    {
        var h = BattleHarness.Hero(id, name, xue, guaiWuType: 4);
        h.HShuXingObj.HGong_wu = h.HShuXingObj.HGong_ziran = 100;
        return h;
    }

    private static void Give(one_hero_prefab u, string name, float value)
    {
        // The unit is already in the fight when Give runs, so the value is written to the fight's
        // dictionary as well as to the hero's list. A second call with the same name would add
        // another record but replace the value.
        u.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = name, SValue = value });
        u.currFireModel.FDicList_BeiDong[name] = value;
    }

    private static List<string> Lines(BattleHarness h, string start) => h.Main.list_fireLog.Where(l => l.StartsWith(start, StringComparison.Ordinal)).ToList();

    [Fact]
    public void The_poison_cloud_of_a_released_poison_hurts_the_enemies_standing_in_it_and_spares_its_own_side()
    {
        MyTool.Random = new SystemRandomSource(3);
        try
        {
            var h = new BattleHarness();
            var elemental = h.Add(Fighter(1, "剧毒水元素", 5000), "我", 6, 4, BattleHarness.Melee(1, 1));
            Give(elemental, "毒性释放", 100);
            var foe = h.Add(Fighter(2, "木桩", 100000), "敌", 5, 4, BattleHarness.Melee(0, 0));
            foe.currCD_move = foe.currCD_gonggong = 999;
            int start = foe.currFireModel.HXue_curr;
            h.Host.RunSeconds(6f);

            var tiles = h.Main.list_mapDongHua.Where(t => t.DongHuaName == "毒雾").ToList();
            Assert.NotEmpty(tiles);
            // A negative value marks harm, and the side is the one the tile acts on: the caster is
            // 我, so its cloud must carry 敌.
            Assert.All(tiles, t => Assert.True(t.DongHuaValue < 0 && t.DGuanXi == "敌", t.DongHuaValue + " " + t.DGuanXi));
            var cloud = Lines(h, "地面效果|因地面效果《毒雾》");
            Assert.NotEmpty(cloud);
            Assert.All(cloud, l => Assert.Contains("点自然伤", l));
            Assert.DoesNotContain(cloud, l => l.Contains("获得了", StringComparison.Ordinal) && l.Contains("生命", StringComparison.Ordinal));
            // The elemental also carries a melee weapon, so lost health alone would not prove the
            // cloud; the log lines above do that.
            Assert.True(foe.currFireModel.HXue_curr < start);
            Assert.Equal(5000, elemental.currFireModel.HXue_curr); // its own cell lies in the cloud too, but the cloud is not for its side
        }
        finally { MyTool.Random = null; }
    }

    [Fact]
    public void The_commanding_shout_raises_the_damage_of_its_own_side_and_leaves_the_other_alone()
    {
        MyTool.Random = new SystemRandomSource(5);
        try
        {
            var h = new BattleHarness();
            var general = h.Add(Fighter(1, "将军", 5000), "敌", 3, 4);
            Give(general, "命令怒吼", 10);
            var guard = h.Add(Fighter(2, "卫兵", 5000), "敌", 3, 5);
            var hero = h.Add(Fighter(3, "勇士", 5000), "我", 10, 4);
            foreach (var u in new[] { general, guard, hero })
            {
                u.currCD_move = 999;
                u.currCD_gonggong = 999;
            }
            h.Host.RunSeconds(8.5f); // the shout's block comes every 8 seconds

            // The attribute starts at 100 and the shout of 10 brings it to 110, for the shouter
            // itself too; the opposing hero keeps 100.
            Assert.Equal(110, general.GetShuXingValueByShuXingName_Inner(16));
            Assert.Equal(110, guard.GetShuXingValueByShuXingName_Inner(16));
            Assert.Equal(100, hero.GetShuXingValueByShuXingName_Inner(16));
        }
        finally { MyTool.Random = null; }
    }

    [Fact]
    public void A_fighter_with_the_brutality_passive_bleeds_the_target_of_its_critical_blow()
    {
        // No entry of the catalogue carries the name; the battle still answers a record of it.
        var record = new Skill.Skill_BeiDong { SName = "暴虐", SType = "特殊", SValue = 10, SValue_LevelJiaCheng = 2, SXianZhiType = 1, SkillDesc = "攻击暴击时有&%机率使目标流血8秒，2秒CD" };
        MyTool.Random = new SystemRandomSource(9);
        try
        {
            var h = new BattleHarness();
            var hero = Fighter(1, "屠夫", 5000);
            // A critical rate of 100, and a passive value of 100 in place of the record's 10, take
            // chance out of the test: the bleed needs a critical blow and a roll against that
            // value.
            hero.HShuXingObj.HBaoJi_wu = 100;
            record.SValue = 100;
            hero.HSkillList_BeiDong.Add(record);
            var model = new FireModel
            {
                HGuanXi = "我", HObj = hero, HXue_curr = 5000, HRowNum = 6, HColNum = 4, HList_stat = new List<Skill.Skill_Stat>(),
                FChouHenDicList = new OrderedDictionary<long, int>(), List_ZhuDong = new List<Skill.Skill_ZhuDong>(), WuQi_zhu = BattleHarness.Melee(1, 1),
            };
            // The order matters: the record is on the hero before the manager loads the model's
            // passives, and that is done before Place puts the model in the fight. Give bypasses
            // this loading.
            FireModelManager.Instance.ZhaiLuSkill_beidong(model);
            h.Place(model);
            var foe = h.Add(Fighter(2, "木桩", 100000), "敌", 5, 4, BattleHarness.Melee(0, 0));
            foe.currCD_move = foe.currCD_gonggong = 999;
            h.Host.RunSeconds(4f);

            // The record's text gives a cooldown of 2 seconds, so more than one trigger can fit
            // into the 4 seconds, yet a single bleed must stand on the target.
            var bleed = Assert.Single(foe.currFireModel.HList_stat, st => st.StateName == "流血");
            // The state must name the passive as its source and hero 1 as its giver, and last the
            // 8 seconds of the record's text.
            Assert.Equal(("暴虐", 1L, 8), (bleed.SLaiYuan, bleed.SFromId, bleed.StateSeconds_tot));
        }
        finally { MyTool.Random = null; }
    }
}
