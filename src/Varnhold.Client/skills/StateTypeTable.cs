/*
 * Holds the display and stacking facts of the state types as one fixed array of immutable records,
 * with no logic of its own. Stack is the number a stacking rule can compute with, while Effect is
 * a wording template, so a limit written in the text is a second copy of the number beside it.
 * Icons come as a pair chosen by the sign of the value. Percentages inside the texts, such as the
 * 50% of 抗拒, are words only: editing them here changes what is read, not a calculation in this
 * table.
 */
namespace Varnhold.Client;

/// <summary>
/// The state types' facts, one row per type in type order. In effect texts "&amp;" stands for the value and
/// "[增加]" for 增加 or 减少 by its sign. The last type has no icons and no text.
/// </summary>
public static class StateTypeTable
{
    /// <summary>
    /// Keep new rows in type order, and change Stack together with any 叠加上限 in the text: 寒冷 shows
    /// no limit in its text, so its 3 stands only in the number. A type whose sign has no meaning
    /// repeats one icon, as 火盾 does, while 生命流失 turns from 恢复 to 中毒 when its value is not above 0.
    /// Texts without "&amp;", such as 昏迷, have no place for the value. The 其它 row carries nulls, so
    /// a reader must test for null before replacing marks.
    /// </summary>
    public static readonly StateTypeRow[] Rows =
    [
        new(Skill.StateType.生命流失, 5, "恢复", "中毒", "每2秒生命[增加]&点，叠加上限5"),
        new(Skill.StateType.护盾流失, 3, "护盾流失", "护盾流失", "每2秒护盾[增加]&点，叠加上限3"),
        new(Skill.StateType.法力流失, 3, "法力流失", "法力流失", "每2秒法力[增加]&点，叠加上限3"),
        new(Skill.StateType.伤害, 5, "伤害加", "伤害减", "伤害[增加]&点，非同名叠加上限5"),
        new(Skill.StateType.物伤, 5, "物伤加", "伤害减", "物理伤害[增加]&点，非同名叠加上限5"),
        new(Skill.StateType.元素伤, 5, "元素伤", "伤害减", "元素伤害[增加]&点，非同名叠加上限5"),
        new(Skill.StateType.护甲, 5, "护甲", "伤害减", "护甲[增加]&点，非同名叠加上限5"),
        new(Skill.StateType.抗性, 5, "抗性", "伤害减", "所有抗性[增加]&点，非同名叠加上限5"),
        new(Skill.StateType.移动速度, 5, "移动速度", "伤害减", "移动速度[增加]&%，叠加上限5"),
        new(Skill.StateType.命中, 5, "命中", "伤害减", "物理和法术命中[增加]&点，非同名叠加上限5"),
        new(Skill.StateType.暴击, 5, "暴击", "伤害减", "物理和法术暴击[增加]&点，非同名叠加上限5"),
        new(Skill.StateType.反伤, 5, "反伤", "伤害减", "反伤[增加]&点，叠加上限5"),
        new(Skill.StateType.反击, 5, "反击", "伤害减", "反击[增加]&点，叠加上限5"),
        new(Skill.StateType.闪避, 5, "闪避", "伤害减", "闪避[增加]&点，非同名叠加上限5"),
        new(Skill.StateType.格挡, 5, "格挡", "伤害减", "格挡[增加]&点，非同名叠加上限5"),
        new(Skill.StateType.格挡值, 5, "格挡值", "伤害减", "格挡值[增加]&点，非同名叠加上限5"),
        new(Skill.StateType.防御, 5, "防御", "伤害减", "防御值[增加]&点，非同名叠加上限5"),
        new(Skill.StateType.破甲百分比, 5, "防御", "伤害减", "破甲百分比[增加]&点，非同名叠加上限5"),
        new(Skill.StateType.法穿, 5, "法穿", "伤害减", "法穿[增加]&点，非同名叠加上限5"),
        new(Skill.StateType.法穿百分比, 5, "法穿百分比", "伤害减", "法穿百分比[增加]&点，非同名叠加上限5"),
        new(Skill.StateType.急速, 5, "急速", "伤害减", "物理和法术急速[增加]&%，叠加上限5"),
        new(Skill.StateType.施法速度, 5, "施法速度", "伤害减", "施法速度[增加]&%，叠加上限5"),
        new(Skill.StateType.火盾, 1, "火盾", "火盾", "被攻击反弹&点火焰伤害，不叠加"),
        new(Skill.StateType.闪电之盾, 1, "闪电之盾", "闪电之盾", "每2秒对周围敌人造成&点自然伤害，不叠加"),
        new(Skill.StateType.生命护盾, 1, "生命护盾", "生命护盾", "被治疗效果提高15%，被攻击恢复&点生命，不叠加"),
        new(Skill.StateType.无敌, 1, "无敌", "无敌", "免疫一切伤害和减益状态"),
        new(Skill.StateType.神佑, 3, "神佑", "神佑", "抵挡一次会导致致命的伤害"),
        new(Skill.StateType.暴走, 1, "暴走", "暴走", "免疫昏迷、混乱、禁锢、封印状态"),
        new(Skill.StateType.隐身, 1, "隐身", "隐身", "不会成为主要攻击目标，单目标时失效"),
        new(Skill.StateType.昏迷, 1, "昏迷", "昏迷", "无法行动"),
        new(Skill.StateType.混乱, 1, "混乱", "混乱", "无法使用技能，攻击不分敌我"),
        new(Skill.StateType.禁锢, 1, "禁锢", "禁锢", "无法移动和使用普攻"),
        new(Skill.StateType.封印, 1, "封印", "封印", "无法使用技能"),
        new(Skill.StateType.恐惧, 1, "恐惧", "恐惧", "四处乱跑，无法攻击"),
        new(Skill.StateType.嘲讽, 1, "嘲讽", "嘲讽", "强制周围1格的目标攻击自身"),
        new(Skill.StateType.抗拒, 1, "抗拒", "抗拒", "治疗或生命恢复效果减少50%"),
        new(Skill.StateType.寒冷, 3, "寒冷", "寒冷", "每层技能和普攻CD延长10%"),
        new(Skill.StateType.冻结, 1, "冻结", "冻结", "无法行动，被攻击时移除此状态，受到一定伤害"),
        new(Skill.StateType.不灭, 1, "不灭", "不灭", "生命不会被降到1以下"),
        new(Skill.StateType.电感, 3, "电感", "电感", "每层提高受到的法术伤害5%"),
        new(Skill.StateType.脆弱, 3, "脆弱", "脆弱", "受到的伤害提高&%，叠加上限3"),
        new(Skill.StateType.衰老, 3, "衰老", "衰老", "护甲和元素抗性降低&%，叠加上限3"),
        new(Skill.StateType.奴役, 1, "奴役", "奴役", "临时成为敌对阵营成员"),
        new(Skill.StateType.其它, 3, null, null, null),
    ];
}
