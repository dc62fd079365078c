/*
 * Stages one blow at a time in a headless fight and checks the exact log line that tells how it
 * ended. Each theory row names an outcome: Setup rigs the freshly built Duel so that this outcome
 * comes up, the act fires a weapon attack or a skill, and Next runs the fight until the matching
 * line is written. The rigging has to come before the act, because hit, dodge and resistance are
 * decided from the units' values. The expected line is a regular expression anchored at both ends,
 * so an extra clause or a different comma fails the test.
 */
using System.Text.RegularExpressions;
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// What a weapon attack or a skill did to its target is told after a plain comma, as the game's texts write it
/// (",未击中乙", ",乙规避了攻击", ",乙受到了…"), on the line the attacker or the caster opened: 甲 strikes or casts at
/// 乙 next to it, 己 is 甲's hurt ally.
/// </summary>
[Collection(ClientDatabase.Name)]
public class BlowOutcomeLogTests
{
    /// <summary>
    /// Three units in one column: 甲 in row 8 with the enemy 乙 in front of it and the ally 己 behind,
    /// so both possible targets are one cell away. 己 starts at 100 of 1000 health, which leaves a
    /// heal room to count.
    /// </summary>
    private sealed class Duel
    {
        public BattleHarness H { get; } = new();
        public one_hero_prefab A { get; }
        public one_hero_prefab T { get; }
        public one_hero_prefab P { get; }

        public Duel(string type)
        {
            var hero = BattleHarness.Hero(1, "甲", 5000, xingWei: "跟随", guaiWuType: 6);
            hero.HShuXingObj.HJingZhun = 100; // a cast never fails
            hero.HShuXingObj.HGong_shensheng = 100;
            var weapon = BattleHarness.Melee(10, 10);
            weapon.ShangHaiType = type;
            A = H.Add(hero, "我", 8, 4, weapon);
            A.bol_canHasLog = true;
            T = H.Add(BattleHarness.Hero(2, "乙", 100000, xingWei: "跟随", guaiWuType: 6), "敌", 7, 4, BattleHarness.Melee(0, 0));
            P = H.Add(BattleHarness.Hero(3, "己", 1000, xingWei: "跟随", guaiWuType: 6), "我", 9, 4, BattleHarness.Melee(0, 0));
            P.currFireModel.HXue_curr = 100;
        }

        /// <summary>
        /// Raises both hit values, so the same rigging serves weapon attacks and spells.
        /// </summary>
        public void Sure() => A.currFireModel.HObj.HShuXingObj.HMingZhong_wu = A.currFireModel.HObj.HShuXingObj.HMingZhong_fa = 1000;

        /// <summary>
        /// A passive is entered both in the hero's list and in the fight model's dictionary by
        /// name. A second call with the same name overwrites the dictionary value but adds another
        /// list entry.
        /// </summary>
        public void Passive(one_hero_prefab u, string name, float v)
        {
            u.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = name, SValue = v });
            u.currFireModel.FDicList_BeiDong[name] = v;
        }

        /// <summary>The plain line 甲 opens under the title with its words, once it is written (the line each unit hit writes of its own is another).</summary>
        public string Next(string title, string opener, Action act)
        {
            // Only lines added after this count are searched, so an earlier line with the same
            // opening can't be taken for the result.
            int before = H.Main.list_fireLog.Count;
            act();
            string head = title + "|甲" + opener;
            bool Written(string l) => RichText.PlainText(l).StartsWith(head, StringComparison.Ordinal);
            Assert.True(H.Host.RunUntil(() => H.Main.list_fireLog.Skip(before).Any(Written), 60));
            return RichText.PlainText(H.Main.list_fireLog.Skip(before).First(Written));
        }
    }

    private static void Setup(Duel d, string outcome)
    {
        // A miss is the one case without a raised hit value. The parry is rigged through a passive
        // on the attacker, not on 乙, and both "hit" and "heal" take the default branch.
        switch (outcome)
        {
            case "miss": d.Passive(d.T, "融入自然", 5000); break;
            case "evade": d.Sure(); d.T.val_liudongquti = 100; break;
            case "resist": d.Sure(); d.Passive(d.T, "冰霜抵抗", 100); break;
            case "parry": d.Sure(); d.Passive(d.A, "增强·灵魂武器", 100); break;
            default: d.Sure(); d.A.val_emosuoding = 1; break;
        }
    }

    [Theory]
    [InlineData("miss", "物", @"追击\|甲执行了追击,未击中乙")]
    [InlineData("evade", "物", @"追击\|甲执行了追击,乙规避了攻击,因触发乙的流动躯体中毒了")]
    [InlineData("resist", "冰", @"追击\|甲执行了追击,乙抵抗了攻击")]
    [InlineData("parry", "物", @"追击\|甲执行了追击,乙招架了攻击")]
    [InlineData("hit", "物", @"追击\|甲执行了追击,乙受到了\d+点伤害")]
    public void A_weapon_attack_tells_its_outcome_after_a_plain_comma(string outcome, string type, string line)
    {
        var d = new Duel(type);
        Setup(d, outcome);
        string got = d.Next("追击", "执行了追击", () => d.A.DoPuGong(0, [d.T], "追击"));
        Assert.Matches("^" + line + "$", got);
    }

    [Theory]
    [InlineData("miss", "冰", @"寒冰箭\|甲释放了寒冰箭,未击中乙")]
    [InlineData("evade", "冰", @"寒冰箭\|甲释放了寒冰箭,乙规避了攻击,因触发乙的流动躯体中毒了")]
    [InlineData("resist", "冰", @"寒冰箭\|甲释放了寒冰箭,乙抵抗了攻击")]
    [InlineData("hit", "冰", @"寒冰箭\|甲释放了寒冰箭,乙受到了\d+点伤害")]
    [InlineData("heal", "神圣", @"治疗术\|甲释放了治疗术,己获得了 \d+ 点治疗")]
    public void A_skill_tells_its_outcome_on_each_target_after_a_plain_comma(string outcome, string type, string line)
    {
        var d = new Duel(type);
        Setup(d, outcome);
        bool heal = outcome == "heal";
        var skill = new Skill.Skill_ZhuDong
        {
            SName = heal ? "治疗术" : "寒冰箭", SSort = heal ? "治疗" : "伤害", SType_shanghai = type, SValue = 40,
            SMuBiaoCount_min = 1, SMuBiaoCount_max = 1, SJuLi_min = 0, SJuLi_max = 5,
        };
        // The skill is fired directly, without a target search, so its targets must be put in this
        // list first.
        d.A.currSkillObj_skilljindu_listbeidong = [heal ? d.P : d.T];
        string got = d.Next(skill.SName, "释放了" + skill.SName, () => d.A.DoGongJi_Skill_now(skill, false));
        Assert.Matches("^" + line + "$", got);
    }
}
