/*
 * Checks what a cast leaves on the field or adds to a heal: ground tiles, a summoned creature and
 * a bonus for marked allies. Pair builds a fresh battle with a priest and one other hero, the test
 * sets the caster's target list, and DoGongJi_Skill_now does the work. Results are read straight
 * after the call, from the main object's tile list, the caster's summons or the ally's health,
 * without running the host.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

/// <summary>What a skill leaves after its targets: ground effects, summons, and the holy light's heal bonus.</summary>
[Collection(ClientDatabase.Name)]
public class SkillLandingTests
{
    /// <summary>
    /// The caster stands at 8, 4 and the other hero two cells away at 6, 4. Precision 50 and type 6
    /// keep the cast from fumbling.
    /// </summary>
    private static (BattleHarness H, one_hero_prefab Caster, one_hero_prefab Target) Pair(string targetSide = "敌")
    {
        var h = new BattleHarness();
        h.Main.HeroBuilder = new Varnhold.Client.Heroes.HeroManager(new Varnhold.Client.Heroes.CatalogueHeroSources());
        var c = BattleHarness.Hero(1, "祭司", 500, xingWei: "跟随", guaiWuType: 6);
        c.HZhiYe = "牧师";
        c.HShuXingObj.HJingZhun = 50;
        c.HShuXingObj.HGong_shensheng = 100;
        var caster = h.Add(c, "我", 8, 4);
        var target = h.Add(BattleHarness.Hero(2, "靶", 1000, xingWei: "跟随", guaiWuType: 6), targetSide, 6, 4, BattleHarness.Melee(0, 0));
        return (h, caster, target);
    }

    [Fact]
    public void A_ground_skill_lays_its_tiles_around_the_main_target()
    {
        var (h, caster, target) = Pair();
        caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { target };
        // The tiles come from SMapDongHuaObj, not from the empty state list. DFanWei 2 covers a
        // square of 3 by 3, here 5 to 7 by 3 to 5, so the number is not a radius in cells.
        var rain = new Skill.Skill_ZhuDong
        {
            SName = "暴风雪", SSort = "减益", SType_shanghai = "冰", SMuBiaoCount_min = 1, SMuBiaoCount_max = 1, SJuLi_max = 5,
            SState_list = new List<Skill.Skill_Stat>(),
            SMapDongHuaObj = new Skill.Skill_MapDongHua { LType = 1, DName = "暴风雪", DValue = -20, DShangHaiType = "冰", DSeconds = 6, DFanWei = 2 },
        };
        caster.DoGongJi_Skill_now(rain, false);
        Assert.Equal(9, h.Main.list_mapDongHua.Count); // the target's cell and the eight around it
    }

    [Fact]
    public void A_summoning_skill_calls_its_creature_to_the_field()
    {
        var (h, caster, _) = Pair();
        // With a reach of 0 the caster is its own target. The creature is then found through the
        // caster's summon list, which must hold exactly one.
        caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { caster };
        var call = new Skill.Skill_ZhuDong
        {
            SName = "召唤树人", SSort = "召唤", SType_shanghai = "自然", SMuBiaoCount_min = 1, SMuBiaoCount_max = 1, SJuLi_max = 0,
            SState_list = new List<Skill.Skill_Stat>(),
            SZhaoHuanObj = new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = "树人_树人_100", ZShiChang_chixu = 30 },
        };
        caster.DoGongJi_Skill_now(call, false);
        Assert.Single(caster.GetZhaoHuanWuList("", false));
    }

    [Fact]
    public void Holy_light_raises_a_holy_heal_by_each_marked_ally()
    {
        // Runs the same heal in a new battle each time and returns the health gained. The ally is
        // marked in both runs, so the passive is the only difference. It starts at 100 of 1000 to
        // leave the heal room.
        int Healed(bool holyLight)
        {
            var (h, caster, ally) = Pair("我");
            ally.currFireModel.HXue_curr = 100;
            if (holyLight) caster.currFireModel.FDicList_BeiDong["圣光·神圣之光"] = 50;
            ally.AddState_Other("神圣道标", 30, 0, 1, "", 1, "", null);
            caster.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab> { ally };
            // Equal scripted rolls keep chance from making the two heals differ. The source is
            // taken away again in the finally block, before the second run sets its own.
            Varnhold.Core.MyTool.Random = new Varnhold.Core.ScriptedRandomSource(100, 100, 100, 100, 100, 100);
            try
            {
                caster.DoGongJi_Skill_now(new Skill.Skill_ZhuDong
                {
                    SName = "治疗术", SSort = "治疗", SType_shanghai = "神圣", SValue = 100, SMuBiaoCount_min = 1, SMuBiaoCount_max = 1, SJuLi_max = 5,
                    SState_list = new List<Skill.Skill_Stat>(),
                }, false);
            }
            finally { Varnhold.Core.MyTool.Random = null; }
            return ally.currFireModel.HXue_curr - 100;
        }
        int plain = Healed(false), lit = Healed(true);
        // Without this check a heal of nothing would pass the comparison below, as 0 equals 1.5 ×
        // 0.
        Assert.True(plain > 0);
        // Halves round to even, so a plain heal of 143 would have to become 214, from 214.5.
        Assert.Equal((int)Math.Round(1.5 * plain, MidpointRounding.ToEven), lit); // one marked ally: + 50 %
    }
}
