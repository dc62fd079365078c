namespace Varnhold.Content;

internal static partial class PassiveRows
{
    // Corruption affixes of corrupted dungeon maps.
    internal static readonly PassiveRow[] Corruption =
    [
        new("邪能·耐力增强", 1f, 0.6f, "自身基础耐力提高&点", unique: 1, bonus: 1),
        new("邪能·力量增强", 1f, 0.6f, "自身基础力量提高&点", unique: 1, bonus: 1),
        new("邪能·敏捷增强", 1f, 0.6f, "自身基础敏捷提高&点", unique: 1, bonus: 1),
        new("邪能·智力增强", 1f, 0.6f, "自身基础智力提高&点", unique: 1, bonus: 1),
        new("邪能·精神增强", 1f, 0.6f, "自身基础精神提高&点", unique: 1, bonus: 1),
        new("邪能·冰抗增强", 1f, 0.6f, "自身基础冰抗增加&点", unique: 1, bonus: 1),
        new("邪能·火抗增强", 1f, 0.6f, "自身基础火抗增加&点", unique: 1, bonus: 1),
        new("邪能·奥抗增强", 1f, 0.6f, "自身基础奥抗增加&点", unique: 1, bonus: 1),
        new("邪能·暗抗增强", 1f, 0.6f, "自身基础暗抗增加&点", unique: 1, bonus: 1),
        new("邪能·自然抗增强", 1f, 0.6f, "自身基础自然抗增加&点", unique: 1, bonus: 1),
        new("邪能·斩杀", 1f, 0.6f, "对生命值低于40%的目标造成的伤害提高&%", unique: 1),
        new("邪能·医师", 1f, 0.8f, "治疗类技能效果提高&%", unique: 1),
        new("邪能·强攻", 1f, 0.5f, "对相邻的目标造成的伤害提高&%", unique: 1),
        new("邪能·辟邪", 1f, 0.5f, "对于非直伤类的固定伤害判定减伤&%", unique: 1),
        new("邪能·救赎", 2f, 0.5f, "生命值低于50%时恢复&%生命，30秒CD", unique: 1),
        new("邪能·吞噬", 2f, 1f, "获得减益状态时直接吞噬，自身获得&%最大生命的护盾，30秒CD", unique: 1),
        new("邪能·死亡射线", 10f, 2f, "开战时对所在同列的所有敌人造成最大属性&%的伤害", unique: 1),
        new("邪能·窃贼", 1f, 0.5f, "开战时从周围1格范围内的所有友军身上窃取&%物伤", unique: 2),
        new("邪能·爆破", 1f, 0.5f, "自身召唤物自爆的伤害提高&%", unique: 1),
        new("邪能·奇毒", 1f, 0.5f, "所施加的中毒效果提高&%", unique: 1),
        new("邪能·奴役", 1f, 0.5f, "自身的召唤物生命值提高&%", unique: 1),
        new("邪能·鞭策", 1f, 0.5f, "自身的召唤物伤害值提高&%", unique: 1),
        new("邪能·残暴", 1f, 1f, "伤害技能产生的威胁值提高&%", unique: 1, bonus: 1),
        new("邪能·示弱", 1f, 1f, "伤害技能产生的威胁值降低&%", unique: 1, bonus: 1),
        new("邪能·节能", 1f, 0.4f, "伤害技能的消耗减少&%", unique: 1, bonus: 1),
        new("邪能·耐力削弱", 1f, 0.6f, "自身基础耐力降低&点", unique: 1, bonus: 1),
        new("邪能·力量削弱", 2f, 0.6f, "自身基础力量降低&点", unique: 1, bonus: 1),
        new("邪能·敏捷削弱", 2f, 0.6f, "自身基础敏捷降低&点", unique: 1, bonus: 1),
        new("邪能·智力削弱", 2f, 0.6f, "自身基础智力降低&点", unique: 1, bonus: 1),
        new("邪能·精神削弱", 2f, 0.6f, "自身基础精神降低&点", unique: 1, bonus: 1),
        new("邪能·浪费", 1f, 0.4f, "伤害技能的消耗增加&%", bonus: 1),
        new("邪能·胆怯", 1f, 0.4f, "造成的伤害减少&%", unique: 1),
        new("邪能·畏缩", 1f, 0.4f, "技能有&%机率落空", unique: 1),
    ];
}
