/*
 * Plays whole seeded fights through BattleHarness instead of calling single effect handlers. Each
 * test collects error lines from GameLog.LineLogged, sets MyTool.Random, places a team and a camp,
 * calls Run(300) and then judges the winner, the log text and the collected errors. The logger
 * event and the random source are static and outlive a test, so both are set before the try block
 * and undone in its finally block. The passive, enhancement and modifier names come from the lists
 * in EffectCoverageTests, so a name added there also enters these fights.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

[Collection(ClientDatabase.Name)]
public class ProcFightTests
{
    /// <summary>
    /// Three heroes carrying every finished attack and hit row fight a camp to its end; their weapon attacks open the attack
    /// and hit phases themselves, and the phases' fragments reach the attacks' log lines.
    /// </summary>
    [Fact]
    public void A_team_full_of_procs_beats_a_camp_with_no_error()
    {
        var errors = new List<string>();
        // Held in a variable because the finally block must remove this same delegate; a second
        // lambda with the same text would not match, and the handler would keep collecting lines
        // from later tests.
        Action<string, string, LogLevel> listen = (line, _, level) => { if (level == LogLevel.Error) errors.Add(line); };
        GameLog.LineLogged += listen;
        MyTool.Random = new SystemRandomSource(7);
        try
        {
            var h = new BattleHarness();
            for (int i = 0; i < 3; i++)
            {
                var hero = BattleHarness.Hero(1 + i, "勇士" + i, 600, guaiWuType: 6);
                hero.HShuXingObj.HGong_wu = hero.HShuXingObj.HGong_huo = 40;
                hero.HShuXingObj.HLiLiang = 20;
                // The passives are written twice: into the hero's own list before he joins, and
                // into the fight model's dictionary once Add has returned his unit.
                foreach (var n in EffectCoverageTests.OnAttackPassiveNames.Concat(EffectCoverageTests.OnHitPassiveNames))
                    hero.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = n, SValue = 30 });
                var u = h.Add(hero, "我", 10, 2 + 2 * i);
                foreach (var n in EffectCoverageTests.OnAttackPassiveNames.Concat(EffectCoverageTests.OnHitPassiveNames)) u.currFireModel.FDicList_BeiDong[n] = 30;
                u.currFireModel.WuQi_fu = BattleHarness.Melee();
            }
            // The five foes alternate between first coordinates 3 and 4 in rows 1 to 5, while the
            // team stands at 10 in rows 2, 4 and 6.
            for (int i = 0; i < 5; i++)
                h.Add(BattleHarness.Hero(10 + i, "豺狼人" + i, 150), "敌", 3 + i % 2, 1 + i);
            var outcome = h.Run(300);
            string winner = outcome.Winner;
            var fragments = outcome.Log.Where(l => l.Contains("执行了普攻")).ToList();
            Assert.Equal("我", winner);
            // A win alone would not show that any phase text reached the log, so at least one
            // attack line must also contain the full-width comma.
            Assert.Contains(fragments, x => x.Contains("，"));
            Assert.Empty(errors);
        }
        finally
        {
            GameLog.LineLogged -= listen;
            MyTool.Random = null;
        }
    }

    /// <summary>
    /// Casters whose bolt carries every attack enhancement and hit modifier, and who own every finished row, fight a camp
    /// through their own skill choice: every skill hit walks both tables on real targets, with no error line.
    /// </summary>
    [Fact]
    public void Casters_whose_skills_carry_every_enhancement_and_modifier_fight_a_camp_with_no_error()
    {
        var errors = new List<string>();
        Action<string, string, LogLevel> listen = (line, _, level) => { if (level == LogLevel.Error) errors.Add(line); };
        GameLog.LineLogged += listen;
        MyTool.Random = new SystemRandomSource(11);
        try
        {
            var h = new BattleHarness();
            var names = EffectCoverageTests.OnAttackPassiveNames.Concat(EffectCoverageTests.OnHitPassiveNames).ToList();
            for (int i = 0; i < 3; i++)
            {
                var hero = BattleHarness.Hero(1 + i, "法师" + i, 800, guaiWuType: 6);
                hero.HZhiYe = "法师";
                hero.HShuXingObj.HJingZhun = 50;
                hero.HShuXingObj.HLan = 5000;
                hero.HShuXingObj.HGong_bing = hero.HShuXingObj.HGong_huo = hero.HShuXingObj.HGong_an = 40;
                foreach (var n in names) hero.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = n, SValue = 30, SLevel = 1 });
                var u = h.Add(hero, "我", 10, 2 + 2 * i);
                foreach (var n in names) u.currFireModel.FDicList_BeiDong[n] = 30;
                // The current mana is set separately from the 5000 given to the hero above, so the
                // casters start with a full pool.
                u.currFireModel.HLan_curr = 5000;
                foreach (var type in new[] { "冰", "火", "暗" })
                {
                    // A new bolt is built for each caster and element, nine in all, so no two
                    // units share a skill object or its enhancement dictionary. ToDictionary
                    // throws on a repeated key, so the two name lists must stay free of
                    // duplicates, also between each other.
                    var bolt = new Skill.Skill_ZhuDong
                    {
                        SName = type + "箭", SLevel = 1, SSort = "伤害", SType_shanghai = type, SValue = 30, STime_CD = 1.5f, STime_shifa = 0,
                        SMuBiaoCount_min = 1, SMuBiaoCount_max = 2, SJuLi_min = 0, SJuLi_max = 8, SState_list = new List<Skill.Skill_Stat>(),
                        SBeiDongDicList_ZengQiang = EffectCoverageTests.OnAttackEnhancementNames.Concat(EffectCoverageTests.OnHitModifierNames)
                            .ToDictionary(k => k, _ => 30f),
                    };
                    u.currFireModel.List_ZhuDong.Add(bolt);
                }
            }
            for (int i = 0; i < 5; i++)
                h.Add(BattleHarness.Hero(10 + i, "豺狼人" + i, 300), "敌", 3 + i % 2, 1 + i);
            var outcome = h.Run(300);
            Assert.Equal("我", outcome.Winner);
            // Looks for the comma in a skill line, not an attack line, which ties the added text
            // to the bolts and not to weapon attacks.
            Assert.Contains(outcome.Log, l => l.Contains("释放了") && l.Contains("，"));
            Assert.Empty(errors);
        }
        finally
        {
            GameLog.LineLogged -= listen;
            MyTool.Random = null;
        }
    }
}
