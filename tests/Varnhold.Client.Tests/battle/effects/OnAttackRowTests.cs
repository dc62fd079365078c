/*
 * Drives one theory from a table in which a row describes a single attack effect and what it
 * should do. Arrange builds a scene with the effect either on the skill or on the attacker, and
 * the theory attacks twice: once to fire, once to see the internal cooldown hold or, without one,
 * the effect repeat. A second, fresh scene then checks the roll that just misses. To cover another
 * effect of this kind, add a row; the method body needs no change.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The on-attack rows as a table: each fires on its scripted roll with its exact log text and damage, misses on the
/// next roll up, and, once fired, is held by its own internal cooldown (rows without one fire again).
/// Field: see <see cref="EffectScene"/>; skills are "name|sort|type|targets|weapon", "" a basic attack.
/// </summary>
[Collection(ClientDatabase.Name)]
public class OnAttackRowTests
{
    /// <summary>
    /// Reads as name 技能, sort 伤害, type 火 and one target, with no weapon given. Rows whose effect
    /// depends on another type, a certain skill name or a weapon write out their own string.
    /// </summary>
    private const string Fire = "技能|伤害|火|1";

    /// <summary>
    /// Each missing roll is one above the first firing roll, as 16 is to 15, which pins the limit
    /// as inclusive. A null there means no miss is tested. A cooling roll of 1 is low enough to
    /// fire, so only the cooldown can stop it. Fractions differ by row: 技·馈赠 turns 2.5 into 2 and
    /// 技·成长 turns 3.5 into 4, as rounding halves to even does, while 侵略之势 takes 50% of 7 and
    /// expects 3, not 4.
    /// </summary>
    public static IEnumerable<object[]> Rows => new List<object[]>
    {
        // enhancement?, key, V, skill, D, firing rolls, log, losses, cooldown, rolls while cooling, missing rolls
        new object[] { true, "闪电吐息·雷鸣", 50, Fire, 40, "15", "，因闪电吐息·雷鸣对{N}造成 <color=red>50</color> 自然伤", "N50", 1, "1", "16" },
        new object[] { true, "飞扑·劲风", 50, Fire, 40, "15", "，因飞扑·劲风对{N}造成 <color=red>50</color> 自然伤", "N50", 1, "1", "16" },
        new object[] { true, "月火术·月华", 30, Fire, 40, "30", "，因触发月火术·月华对{N}造成 <color=red>40</color> 奥伤", "N40", 1, "1", "31" },
        new object[] { true, "雷霆一击·余震", 50, Fire, 40, "", "，因雷霆一击·余震对{N}造成 <color=red>20</color> 物伤", "N20", 1, "", null },
        new object[] { true, "剔骨·刀扇", 50, Fire, 40, "15", "，因触发剔骨·刀扇对{S}造成 <color=red>50</color> 物伤,对{T}造成 <color=red>50</color> 物伤", "T50,S50", 1, "1", "16" },
        new object[] { true, "献祭·玩火", 50, Fire, 40, "15", "，因献祭·玩火追加50点火焰伤害", "T50", 1, "1", "16" },
        new object[] { true, "技·蔓延", 25, Fire, 40, "", "，因技·蔓延对{N}造成<color=red>10</color>点火伤", "N10", 0, "", null },
        new object[] { true, "制裁之锤·飞锤", 50, Fire, 40, "50,100", "因触发制裁之锤·飞锤为{F}施加了3秒的昏迷状态", "", 1, "1", "51" },
        new object[] { true, "寒冰护体·寒流涌动", 50, Fire, 40, "50", "，因寒冰护体·寒流涌动为{N}附加了寒冷状态", "", 3, "1", "51" },
        new object[] { true, "黑暗治愈·暗蚀", 50, Fire, 40, "", "，因黑暗治愈·暗蚀为{A}施加了腐蚀状态", "", 0, "", null },
        new object[] { true, "盾击·豁免", 50, Fire, 40, "50", "，因触发盾击·豁免获得一层豁免", "", 3, "1", "51" },
        new object[] { true, "技·馈赠", 2.5f, Fire, 40, "", "，因技·馈赠获得<color=blue>2</color>点怒气", "", 0, "", null },
        new object[] { true, "技·成长", 3.5f, Fire, 40, "", "，因技·成长获得<color=blue>4</color>点火伤", "", 0, "", null },
        new object[] { true, "献祭·对赌", 0, Fire, 40, "", "，因献祭·对赌扣除自身50点生命", "A50", 0, "", null },
        new object[] { true, "神圣之盾·闪光", 50, Fire, 40, "50", "，神圣之盾·闪光影响到<color=blue>3</color>个目标", "", 0, "", null },
        new object[] { false, "火焰冲击", 50, Fire, 40, "20", "，因触发火焰冲击对{T}造成了<color=blue>50</color>点火焰伤害", "T50", 1, "1", "21" },
        new object[] { false, "死亡冲撞", 50, "", 40, "5", "，因死亡冲撞对{T}造成 <color=red>50</color> 点物伤[冲撞][击晕]", "T50", 5, "1", "6" },
        new object[] { false, "死士", 50, "", 40, "", "，因死士对{T}造成<color=red>50</color>点物伤", "A100,T50", 0, "", null },
        new object[] { false, "侵略之势", 50, "", 7, "", "，因侵略之势对{N}造成<color=red>3</color>点物伤", "N3", 0, "", null },
        new object[] { false, "轰石之击", 30, "技能|伤害|物|1", 40, "8", "对{F}造成 <color=red>30</color> 物伤", "F30", 1, "1", "9" },
        new object[] { false, "毁灭·混乱之箭", 50, Fire, 40, "30,0", "，因触发毁灭·混乱之箭对{T}造成了<color=red>200</color>点暗伤", "T200", 1, "1", "31" },
        new object[] { false, "半月劈砍", 50, "", 40, "30", "，因触发半月劈砍，对{T}造成了<color=red>50</color>点物伤，对{S}造成了<color=red>50</color>点物伤，对{N}造成了<color=red>50</color>点物伤", "T50,N50,S50", 0.5f, "", "31" },
        new object[] { false, "寒冰侵袭Ⅱ", 50, "技能|伤害|冰|1", 40, "20", "，因触发寒冰侵袭Ⅱ对{T}造成了<color=blue>50</color>点冰伤对{N}造成了<color=blue>50</color>点冰伤", "T50,N50", 1, "1", "21" },
        new object[] { false, "烈焰灼烧", 50, "技能|治疗|火|1", 40, "20", "，因触发烈焰灼烧对{T}造成了<color=blue>50</color>点火焰伤害对{N}造成了<color=blue>50</color>点火焰伤害", "T50,N50", 1, "1", "21" },
        new object[] { false, "火焰·熔火之怒", 50, "炎爆术|伤害|火|1", 40, "30", "，因触发火焰·熔火之怒对{N}造成<color=red>20</color>点火伤", "N20", 3, "1", "31" },
        new object[] { false, "射击·爆炸射击", 50, "射击|伤害|火|1|弓", 40, "", "，因射击·爆炸射击对{N}造成<color=red>50</color>点火伤", "N50", 2, "", null },
        new object[] { false, "毁灭·地狱烈焰", 50, Fire, 40, "30", "，因触发毁灭·地狱烈焰对{A}造成了<color=red>20</color>点火伤，对{N}造成了<color=red>20</color>点火伤", "A20,N20", 1, "1", "31" },
        new object[] { false, "平衡·奥术流星", 50, "技能|伤害|奥|1", 40, "", "，因平衡·奥术流星对{F}造成<color=red>16</color>点奥伤，对{S}造成<color=red>48</color>点奥伤，对{N}造成<color=red>32</color>点奥伤", "N32,S48,F16", 6, "", null },
        new object[] { false, "旋风挥舞", 50, "", 40, "20", "，因触发旋风挥舞对{S}造成<color=red>50</color>点物伤，对{T}造成<color=red>50</color>点物伤", "T50,S50", 1, "1", "21" },
        new object[] { false, "旋风斩", 50, "", 40, "20", "，因触发旋风斩对{S}造成<color=red>50</color>点物伤，对{T}造成<color=red>50</color>点物伤", "T50,S50", 1, "1", "21" },
        new object[] { false, "寒冰冲击", 50, Fire, 40, "20", "，因触发寒冰冲击对{T}造成了<color=blue>50</color>点冰霜伤害", "T50", 1, "1", "21" },
        new object[] { false, "战争之影", 50, "", 40, "20", "因触发战胜之影对{T}造成了<color=blue>50</color>点物理伤害", "T50", 1, "1", "21" },
        new object[] { false, "寒冰侵袭", 50, "技能|伤害|冰|1", 40, "20", "，因触发寒冰侵袭对{T}造成了<color=blue>50</color>点冰伤对{N}造成了<color=blue>50</color>点冰伤", "T50,N50", 1, "1", "21" },
        new object[] { false, "元素·雷霆风暴", 50, "技能|伤害|自然|1", 40, "30", "，因触发元素·雷霆风暴对{S}造成<color=red>50</color>点自然伤,对{N}造成<color=red>50</color>点自然伤", "N50,S50", 1, "1", "31" },
        new object[] { false, "巨口喷泉", 50, "剧毒撕咬|伤害|自然|1", 40, "", "", "N50", 5, "", null },
        new object[] { false, "横扫猛击", 50, "", 40, "10", "，因横扫猛击对{S}造成 <color=red>50</color> 物伤,对{T}造成 <color=red>50</color> 物伤", "T50,S50", 5, "", "11" },
        new object[] { false, "毒性释放", 50, "", 40, "50", "，触发了毒性释放", "", 1, "1", "51" },
        new object[] { false, "火焰操控", 50, Fire, 40, "", "", "", 1, "", null },
        new object[] { false, "撼地", 2, "技能|伤害|物|1", 40, "20", "", "T20,S20", 3, "1", "21" },
    };

    /// <summary>
    /// The parameters follow the column order of the table, so a column added or moved there has to
    /// be changed here too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_fires_on_its_roll_and_is_held_by_its_cooldown(bool enhancement, string key, float v, string skill, int d,
        string fire, string log, string losses, float cooldown, string cooling, string miss)
    {
        using (var s = Arrange(enhancement, key, v, skill, out var sk))
        {
            // A basic attack has a null skill and therefore falls back to 物 as its damage type.
            // Fill puts the scene's unit names in place of marks such as {N} before the texts are
            // compared.
            Assert.Equal(s.Fill(log), s.Attack(d, sk, false, sk?.SType_shanghai ?? "物", EffectScene.ParseRolls(fire)));
            // The attack's own 40 does not appear among the losses, so these figures are the
            // effect's alone. Units are listed in the order A, T, N, S, F, and a row must keep to
            // it.
            Assert.Equal(losses, s.Losses());
            Assert.Equal(cooldown, s.A.GetNeiZhiCD(key));
            // While the cooldown runs, the same attack must log nothing. A row with a cooldown of
            // 0 goes to the other branch and must give the identical log with the same rolls
            // again.
            if (cooldown > 0)
                Assert.Equal("", s.Attack(d, sk, false, sk?.SType_shanghai ?? "物", EffectScene.ParseRolls(cooling)));
            else
                Assert.Equal(s.Fill(log), s.Attack(d, sk, false, sk?.SType_shanghai ?? "物", EffectScene.ParseRolls(fire)));
        }
        if (miss == null) return;
        // Needs a new scene, because the first one already carries damage and possibly a running
        // cooldown that would hide the miss.
        using (var s = Arrange(enhancement, key, v, skill, out var sk))
        {
            Assert.Equal("", s.Attack(d, sk, false, sk?.SType_shanghai ?? "物", EffectScene.ParseRolls(miss)));
            Assert.Equal("", s.Losses());
            // A miss must not start the cooldown, or the effect would be blocked after an attack
            // in which it did nothing.
            Assert.False(s.A.CheckNeiZhiCD(key));
        }
    }

    /// <summary>
    /// The caller owns the returned scene and disposes it. The skill is null for an empty string,
    /// so a row marked as an enhancement must name a skill; otherwise the write into its dictionary
    /// would throw.
    /// </summary>
    private static EffectScene Arrange(bool enhancement, string key, float v, string skill, out Varnhold.Core.Model.Skill.Skill_ZhuDong sk)
    {
        var s = new EffectScene();
        sk = EffectScene.ParseSkill(skill);
        if (enhancement) sk.SBeiDongDicList_ZengQiang[key] = v;
        else s.With(key, v);
        return s;
    }
}
