using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

[Collection(ClientDatabase.Name)]
public class ProcFightTests
{
    [Fact]
    public void A_team_full_of_procs_beats_a_camp_with_no_error()
    {
        var errors = new List<string>();
        Action<string, string, LogLevel> listen = (line, _, level) => { if (level == LogLevel.Error) errors.Add(line); };
        GameLog.LineLogged += listen;
        try
        {
            var outcome = BattleHarness.Fight(7, h =>
            {
                for (int i = 0; i < 3; i++)
                {
                    var hero = BattleHarness.Hero(1 + i, "勇士" + i, 600, guaiWuType: 6);
                    hero.HShuXingObj.HGong_wu = hero.HShuXingObj.HGong_huo = 40;
                    hero.HShuXingObj.HLiLiang = 20;
                    foreach (var n in EffectCoverageTests.OnAttackPassiveNames)
                        hero.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = n, SValue = 30 });
                    var u = h.Add(hero, "我", 10, 2 + 2 * i);
                    foreach (var n in EffectCoverageTests.OnAttackPassiveNames) u.currFireModel.FDicList_BeiDong[n] = 30;
                    u.currFireModel.WuQi_fu = BattleHarness.Melee();
                }
                for (int i = 0; i < 5; i++)
                    h.Add(BattleHarness.Hero(10 + i, "豺狼人" + i, 150), "敌", 3 + i % 2, 1 + i);
            }, 300f);
            Assert.Equal("我", outcome.Winner);
            Assert.Contains(outcome.Log, l => l.StartsWith("，"));
            Assert.Empty(errors);
        }
        finally { GameLog.LineLogged -= listen; }
    }
}
