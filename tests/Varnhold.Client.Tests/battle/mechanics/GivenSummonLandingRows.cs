/*
 * Lists, as text, the eight effects a summon can have on landing, for GivenSummonLandingRowsTests
 * to walk through. The test uses only the Effect key, to pick the case that drives the row;
 * Condition and Result are prose for the reader. Rewording those two therefore changes no check,
 * while a new or renamed Effect needs a matching case, or the test reports it as missing.
 */
namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>
/// What a freshly placed summon N does at once, in order, as the battle was designed with it
/// (<see cref="GivenSummonLandingRowsTests"/>): the effect, its condition and its result; T truncates.
/// </summary>
internal static class GivenSummonLandingRows
{
    /// <summary>
    /// Percentages are truncated, but passive levels are rounded. With d = 50 and fire damage 100,
    /// lava heart starts from T(50 × 100 / 100) = 50; with 33 and 50 it would be T(16.5) = 16. For
    /// the searing totem, 2.4 becomes level 2, 2.5 also 2, and 3.5 becomes 4.
    /// </summary>
    internal static readonly (string Effect, string Condition, string Result)[] Rows =
    [
        ("trembling totem", "model contains \"图腾\", passive \"元素·颤栗图腾\" above 0, enemies of N within 1", "each enemy that passes the master's control judgement of type 4 at 100 % gets a state through AddState: type 33 (\"恐惧\"), target \"敌方\", name \"恐惧\", 5 s, value 0, damage type \"自然\", source id the master's hero id, source \"元素·颤栗图腾\"; when any got it, N shows \"颤栗图腾\""),
        ("lava heart", "model contains \"图腾\", passive \"元素·熔岩之心\" d above 0, enemies of N within 2", "N shows \"熔岩之心\"; v = T(d × master 火伤 / 100); each enemy, last to first: f = the master's JiSuanShangHai_fix for that enemy, v and \"火\"; the enemy's AddXue with −f, damage type \"火\", name \"元素·熔岩之心\", shown text \"熔岩之心\", shown, source the master's hero id, shield overflow ratio 0, text type 0"),
        ("wrath totem", "model contains \"图腾\", passive \"元素·天怒图腾\" v above 0, allies of N within 2", "N shows \"天怒图腾\"; w = T(v × master 火伤 / 100); each ally gets a state through AddState: type 3 (\"伤害\"), target \"己方\", name \"天怒图腾\", 8 s, value w, damage type \"火\", source id the master's hero id, source \"天怒图腾\", icon \"元素·天怒图腾\""),
        ("wolf king", "model contains \"狼\" and the side has a holder of \"狼王之威\"", "the holder shows \"狼王之威\"; x = T(holder's \"狼王之威\" × holder's 物伤 (16) / 100); when x > 0, N gains AddShuXing(16, x)"),
        ("plague zombie", "model is \"毒爆僵尸\" and master val_xixinzaipei above 0", "x = T(val_xixinzaipei × N's own 自然伤 (17) / 100); when x > 0, AddShuXing(17, x)"),
        ("corpse empowerment", "race \"亡灵\" and side-shared \"尸体强化\" v above 0", "x = T(v × master 自然伤 / 100); when x > 0, AddShuXing(17, x)"),
        ("healing totem", "model contains \"治疗图腾\" and enhancement \"治疗图腾·强化\" q above 0", "x = T(q × master 自然伤 / 100); when x > 0, AddShuXing(17, x)"),
        ("searing totem", "model contains \"灼热图腾\"", "for the enhancements \"灼热图腾·冲击\", \"灼热图腾·掌控\", \"灼热图腾·眷顾\" with value q above 0, N gains the passive \"攻击昏迷\", \"弱点掌握\", \"火焰眷顾\" respectively at level q rounded half to even; when at least one was added, N's passive table is rebuilt"),
    ];
}
