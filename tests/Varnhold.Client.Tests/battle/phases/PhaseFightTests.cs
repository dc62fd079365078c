using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Effects;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Phases;

[Collection(ClientDatabase.Name)]
public class PhaseFightTests
{
    // The start forms rebuild a unit from its hero record, which would drop the healing skill handed to the model
    // below; they have their own scripted cases.
    private static readonly string[] HeroPassives = EffectCoverageTests.DamageTakenNames
        .Concat(EffectCoverageTests.KillNames).Concat(EffectCoverageTests.DodgeNames).Concat(EffectCoverageTests.BlockNames)
        .Concat(EffectCoverageTests.StartFirstNames).Concat(EffectCoverageTests.StartNames).Concat(EffectCoverageTests.AllyPassiveNames)
        .Except(StartShapes.Rows.Select(r => r.Name)).Distinct().ToArray();

    private static readonly string[] CampPassives = EffectCoverageTests.DamageTakenNames.Concat(EffectCoverageTests.OwnDeathNames)
        .Concat(EffectCoverageTests.DeathReactionNames).Concat(EffectCoverageTests.BlockNames).Distinct().ToArray();

    private static void Give(one_hero_prefab u, IEnumerable<string> names, float v)
    {
        foreach (var n in names)
        {
            u.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = n, SValue = v, SLevel = 1 });
            u.currFireModel.FDicList_BeiDong[n] = v;
        }
    }

    /// <summary>
    /// Healers and fighters carrying every battle-start, damage-taken, block, kill, dodge and helping-skill row fight a
    /// camp carrying every damage-taken, block and death row: each phase runs from its real place in the fight (entry,
    /// hits, blocks, kills, heals and deaths), and the fight ends with no error line.
    /// </summary>
    [Fact]
    public void Every_phase_family_runs_in_a_fight_to_its_end_without_an_error()
    {
        var errors = new List<string>();
        Action<string, string, LogLevel> listen = (line, _, level) => { if (level >= LogLevel.Error || line.Contains("出错")) errors.Add(line); };
        GameLog.LineLogged += listen;
        MyTool.Random = new SystemRandomSource(5);
        try
        {
            var h = new BattleHarness();
            var heroes = new List<one_hero_prefab>();
            for (int i = 0; i < 3; i++)
            {
                var hero = BattleHarness.Hero(1 + i, "勇士" + i, 900, guaiWuType: 6);
                hero.HZhiYe = i == 0 ? "牧师" : "战士";
                hero.HShuXingObj.HGong_wu = hero.HShuXingObj.HGong_shensheng = hero.HShuXingObj.HGong_ziran = 40;
                hero.HShuXingObj.HGeDang = 30;
                hero.HShuXingObj.HGeDang_val = 40;
                hero.HShuXingObj.HShanBi = 20;
                hero.HShuXingObj.HLan = 5000;
                var u = h.Add(hero, "我", 10, 2 + 2 * i);
                Give(u, HeroPassives, 20);
                u.currFireModel.HLan_curr = 5000;
                u.currFireModel.List_ZhuDong.Add(new Skill.Skill_ZhuDong
                {
                    SName = "治疗术", SLevel = 1, SSort = "治疗", SType_shanghai = "神圣", SValue = 40, STime_CD = 2, STime_shifa = 0,
                    SMuBiaoCount_min = 1, SMuBiaoCount_max = 1, SJuLi_min = 0, SJuLi_max = 8, SState_list = new List<Skill.Skill_Stat>(),
                    SBeiDongDicList_ZengQiang = EffectCoverageTests.AllyEnhancementNames.ToDictionary(k => k, _ => 20f),
                });
                heroes.Add(u);
            }
            foreach (var u in heroes)
            {
                u.bol_kaizhanDone = false;
                u.ChuLiKaiZhanXiaoGuo(); // the passives came after the entry
            }
            var camp = new List<one_hero_prefab>();
            for (int i = 0; i < 6; i++)
            {
                var m = h.Add(BattleHarness.Hero(10 + i, "豺狼人" + i, 300), "敌", 3 + i % 2, 1 + i);
                m.currFireModel.HObj.HShuXingObj.HGeDang = 20;
                Give(m, CampPassives.Append("爆炸物"), 10);
                camp.Add(m);
            }
            var outcome = h.Run(300);
            Assert.NotNull(outcome.Winner);
            Assert.Empty(errors);
            Assert.Contains(heroes, u => u.totCount_ShouShangHai > 0);
            Assert.Contains(camp, u => u.totCount_ShouShangHai > 0);
            Assert.All(heroes, u => Assert.True(u.count_lengxue >= 3 || u.isSiWang)); // the start row of "刺杀·冷血"
            Assert.Contains(camp, u => u.isSiWang && u.currFireModel.HObj.HShuXingObj_EWai?.HGong_huo >= 10); // "爆炸物" in death
            Assert.Contains(heroes, u => u.currFireModel.HObj.HLevel > 10 || u.val_guanmodunpai > 0); // a kill or a block row
        }
        finally
        {
            GameLog.LineLogged -= listen;
            MyTool.Random = null;
        }
    }
}
