/*
 * Lists the targeting rules of a cast as pairs of text: the condition on the skill and the units
 * it should pick. Nothing here runs a rule; the test class turns each condition into a key, looks
 * up prepared scenes under it and compares real casts with the picks written there. The order
 * carries meaning, since conditions overlap: a "治疗" skill with scope "自身" belongs to the first row
 * and not to the later "治疗" row.
 */
namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Whom a skill is cast on, by its sort, scope or name, as the battle was designed with it (<see cref="GivenSkillTargetRowsTests"/>):
/// the first row that matches decides.
/// </summary>
internal static class GivenSkillTargetRows
{
    /// <summary>
    /// The wording of Match is read by the test: a start of "scope" or "any other", an end of "any
    /// other name", or else the last quoted word gives the scene key, so a reworded condition may
    /// need its key changed too. Targets is only prose for the reader. For sort "护盾" with n = 2, an
    /// active followed ally at 60 percent shield or less comes first and k = 1 adds one more; with
    /// that ally at 61 percent, k = 2 and both come by lowest shield.
    /// </summary>
    internal static readonly (string Match, string Targets)[] Rows =
    [
        ("scope \"自身\" (any sort but \"特殊\")", "The caster; for sorts \"治疗\" and \"增益\" with n > 1, then the first min(n − 1, k) of the caster's k allies within 1 cell."),
        ("sort \"召唤\"", "The caster, when the battle has an active enemy or the caster is of monster type 6 and not a summon; else nobody."),
        ("sort \"增益\"", "Only while the battle has an active enemy: the first n allies of the caster (the caster included) in the band that carry none of the skill's non-stacking states."),
        ("sort \"减益\"", "The first n enemies in the band that carry none of the skill's non-stacking states. When the skill's states include one of type 0 \"生命流失\" with a negative value, the list shrinks to the targets whose health percent is at least the threshold of their monster type (type 1: 60; 2, 3, 4: 10; 5: 5; any other: 50); when none qualifies, the whole list stays, ordered by health percent from highest to lowest."),
        ("sort \"护盾\"", "Only while the battle has an active enemy. With k = n − 1: when the caster follows a hero whose unit is active and whose shield percent is at most 60, that unit comes first, and for n < 2 selection ends there; otherwise k = n. Then the first k allies in the band by current shield, lowest first, the followed unit skipped, are appended."),
        ("sort \"治疗\"", "The n allies in the band (caster included) with the lowest health percent."),
        ("sort \"法力\"", "The n allies in the band (caster excluded) that use mana and lack some of their maximum mana, lowest mana percent first."),
        ("name \"魔爆术\"", "Every enemy of the caster within 2 cells."),
        ("any other skill of a sort other than \"特殊\"", "The attackable targets of the skill's band and count. For name \"法力抽取\", targets of class \"盗贼\" or \"战士\" are dropped. For a caster of monster type 6, the list is ordered by health percent, lowest first."),
        ("sort \"特殊\", name \"变羊术\"", "The enemies in the band, only when there are at least two of them; dropped: monster types 2, 3 and 5, control-immune units and units with a state named \"隐身\"; nobody when the caster's own model name is \"绵羊\". Of the rest, the one with the highest health percent."),
        ("sort \"特殊\", name \"净化\"", "Of the caster's allies in the band (caster excluded), those with at least one state that is not beneficial; n of them at random."),
        ("sort \"特殊\", name \"嘲讽\"", "n of the enemies in the band at random."),
        ("sort \"特殊\", name \"消失\"", "The caster, when its health percent is at most 30 and it has no state of type 28 \"隐身\"."),
        ("sort \"特殊\", any other name", "Nobody."),
    ];
}
