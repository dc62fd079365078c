namespace Varnhold.Content;

internal static partial class PassiveRows
{
    // Set bonuses: the set's mark, an underscore and the number of pieces worn.
    internal static readonly PassiveRow[] Sets =
    [
        new("套·尖牙_2", 10f, 0f, "自然伤提高&点", bonus: 1),
        new("套·尖牙_3", 15f, 0f, "+&附加自然伤", bonus: 1),
        new("套·尖牙_4", 12f, 0f, "智力提高&点", bonus: 1),
        new("套·迪菲亚_2", 6f, 0f, "敏捷提高&点", bonus: 1),
        new("套·迪菲亚_3", 5f, 0f, "手持匕首时伤害提高&%"),
        new("套·迪菲亚_4", 15f, 0f, "攻强提高&点", bonus: 1),
        new("套·血色_2", 20f, 0f, "防御值提高&点", bonus: 1),
        new("套·血色_3", 5f, 0f, "对亡灵造成的伤害提高&%", bonus: 1),
        new("套·血色_4", 4f, 0f, "护甲提高20点，全局减伤提高&%", bonus: 1),
        new("套·野蛮角斗士_2", 5f, 0f, "普通攻击有&%机率忽视目标护甲或抗性"),
        new("套·野蛮角斗士_3", 2f, 0f, "普通攻击暴击+&%，暴伤+20", bonus: 1),
        new("套·野蛮角斗士_4", 50f, 0f, "普通攻击有&%机率不进入公共CD"),
        new("套·部族勇士_2", 5f, 0f, "开战时变身为部族勇士，物伤提高&%，并获得孤勇被动"),
        new("套·野兽追猎者_2", 1f, 0f, "火抗+10，护甲+50", other: "猎人", bonus: 1),
        new("套·野兽追猎者_3", 1f, 0f, "攻强 +20，法强 +20", other: "猎人", bonus: 1),
        new("套·野兽追猎者_4", 20f, 0f, "射击技能的消耗减少&%", other: "猎人", bonus: 1),
        new("套·鬼雾_2", 1f, 0f, "火抗+10，自然抗+10", other: "术士", bonus: 1),
        new("套·鬼雾_3", 1f, 0f, "法强 +20，耐力+10", other: "术士", bonus: 1),
        new("套·鬼雾_4", 20f, 0f, "所施加的持续失血状态时间延长&%", other: "术士"),
        new("套·虔诚_2", 1f, 0f, "暗抗+10，自然抗+10", other: "牧师", bonus: 1),
        new("套·虔诚_3", 1f, 0f, "法强 +20，耐力+10", other: "牧师", bonus: 1),
        new("套·虔诚_4", 20f, 0f, "释放治疗技能时有&%机率重置真言术盾的CD，2秒CD", other: "牧师"),
        new("套·勇气_2", 1f, 0f, "火抗+10，耐力+10", other: "战士", bonus: 1),
        new("套·勇气_3", 1f, 0f, "攻强 +20，格挡值+100", other: "战士", bonus: 1),
        new("套·勇气_4", 5f, 0f, "周围1格内每存在一名敌人，自身的格挡概率便提高&%（上限15%）", other: "战士"),
        new("套·博学者_2", 1f, 0f, "暗抗+10，冰抗+10", other: "法师", bonus: 1),
        new("套·博学者_3", 1f, 0f, "法强 +20，法穿+10", other: "法师", bonus: 1),
        new("套·博学者_4", 8f, 0f, "法伤类技能效果提高&%", other: "法师", bonus: 1),
        new("套·野性之心_2", 1f, 0f, "暗抗+10，奥抗+10", other: "德鲁伊", bonus: 1),
        new("套·野性之心_3", 1f, 0f, "攻强 +20，法强 +20", other: "德鲁伊", bonus: 1),
        new("套·野性之心_4", 1f, 0f, "变身时自身额外获得10%生命和5%物伤加成", other: "德鲁伊"),
        new("套·迅影_2", 1f, 0f, "自然抗+10，耐力+10", other: "盗贼", bonus: 1),
        new("套·迅影_3", 1f, 0f, "攻强 +20，暴击等级+30", other: "盗贼", bonus: 1),
        new("套·迅影_4", 10f, 0f, "释放技能时20%机率返还&点能量，1秒CD", other: "盗贼"),
        new("套·元素_2", 1f, 0f, "火抗+10，自然抗+10", other: "萨满", bonus: 1),
        new("套·元素_3", 1f, 0f, "法强 +20，急速+10", other: "萨满", bonus: 1),
        new("套·元素_4", 10f, 0f, "自然系伤害技能&%机率无视目标抗性", other: "萨满"),
        new("套·光铸_2", 1f, 0f, "火抗+10，暗抗+10", other: "圣骑士", bonus: 1),
        new("套·光铸_3", 1f, 0f, "法强 +20，耐力+10", other: "圣骑士", bonus: 1),
        new("套·光铸_4", 15f, 0f, "单体治疗技能效果值提高&%", other: "圣骑士"),
        new("套·哈卡莱战刃_2", 20f, 0f, "普通攻击暴击时造成的伤害提高&%"),
        new("套·凶兽降临_2", 1f, 0f, "开战时变身为上古凶兽战斗"),
    ];

    // Stat enchantments, applied to the attributes at assembly.
    internal static readonly PassiveRow[] Enchantments =
    [
        new("附魔·耐力增强", 1f, 1.5f, "自身耐力提高&点", bonus: 1),
        new("附魔·力量增强", 1f, 1f, "自身力量提高&点", bonus: 1),
        new("附魔·敏捷增强", 1f, 1f, "自身敏捷提高&点", bonus: 1),
        new("附魔·智力增强", 1f, 1f, "自身智力提高&点", bonus: 1),
        new("附魔·精神增强", 1f, 1f, "自身精神提高&点", bonus: 1),
        new("附魔·命中增强", 1f, 1f, "自身命中等级提高&点", bonus: 1),
        new("附魔·暴击增强", 1f, 1f, "自身暴击等级提高&点", bonus: 1),
        new("附魔·急速增强", 1f, 1f, "自身急速等级提高&点", bonus: 1),
        new("附魔·防御增强", 1f, 1f, "自身防御等级提高&点", bonus: 1),
        new("附魔·闪避增强", 1f, 1f, "自身闪避等级提高&点", bonus: 1),
        new("附魔·攻强增强", 2f, 2f, "自身攻强提高&点", bonus: 1),
        new("附魔·法强增强", 2f, 2f, "自身法强提高&点", bonus: 1),
        new("附魔·护甲增强", 2f, 2f, "自身护甲提高&点", bonus: 1),
        new("附魔·冰抗增强", 2f, 2f, "自身冰抗提高&点", bonus: 1),
        new("附魔·火抗增强", 2f, 2f, "自身火抗提高&点", bonus: 1),
        new("附魔·奥抗增强", 2f, 2f, "自身奥抗提高&点", bonus: 1),
        new("附魔·暗抗增强", 2f, 2f, "自身暗抗提高&点", bonus: 1),
        new("附魔·自然抗增强", 2f, 2f, "自身自然抗提高&点", bonus: 1),
        new("附魔·法穿增强", 2f, 2f, "自身法穿提高&点", bonus: 1),
        new("附魔·附加物伤", 5f, 5f, "自身附加物伤提高&点", bonus: 1),
        new("附魔·附加冰伤", 5f, 5f, "自身附加冰伤提高&点", bonus: 1),
        new("附魔·附加火伤", 5f, 5f, "自身附加火伤提高&点", bonus: 1),
        new("附魔·附加奥伤", 5f, 5f, "自身附加奥伤提高&点", bonus: 1),
        new("附魔·附加暗伤", 5f, 5f, "自身附加暗伤提高&点", bonus: 1),
        new("附魔·附加自然伤", 5f, 5f, "自身附加自然伤提高&点", bonus: 1),
    ];

    // Weapon enchantments that act in battle; found by name only. They are no bonus passives: the battle units leave bonus passives out, so marking them would make a bought enchantment do nothing.
    internal static readonly PassiveRow[] WeaponEnchantments =
    [
        new("附魔·十字军", 2f, 1f, "直接伤害命中目标时有&%机率使下一次的近战技能伤害提高100%，5秒CD", other: "武器"),
        new("附魔·救赎", 5f, 1f, "每隔5秒为周围3格内一个掉血量多的队友恢复&%自身法力上限&%的生命（最低100点）", other: "武器"),
    ];
}
