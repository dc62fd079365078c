namespace Varnhold.Content;

internal static partial class PassiveRows
{
    // Class features: act only for a hero of the class named in the restriction.
    internal static readonly PassiveRow[] ClassFeatures =
    [
        new("防御姿态", 5f, 1f, "自身物伤和受到的伤害降低&%，技能威胁值增加2点", other: "战士", unique: 1, levelMin: 1),
        new("战斗姿态", 5f, 1f, "自身物伤提高&%，护甲和抗性降低&%", other: "战士", unique: 1, levelMin: 1, bonus: 1),
        new("狂暴姿态", 10f, 1f, "护甲和抗性降低10%，开战时获得50点怒气，战斗中获得的怒气提高&%", other: "战士", unique: 1, levelMin: 1),
        new("速效毒药", 50f, 0f, "直接伤害命中目标有20%机率附加&%自然伤害", other: "盗贼", unique: 1, levelMin: 20),
        new("致命毒药", 20f, 0f, "直接伤害命中目标有&%机率附加中毒效果8秒", other: "盗贼", unique: 1, levelMin: 20),
        new("灵猴守护", 4f, 0.3f, "自身和宠物闪避+&%", other: "猎人", unique: 1, levelMin: 20),
        new("雄鹰守护", 15f, 0f, "自身和宠物的攻强和法强提高&%", other: "猎人", unique: 1, levelMin: 20),
        new("猎豹守护", 20f, 1f, "自身和宠物的攻击速度和移动速度提高&%", other: "猎人", unique: 1, levelMin: 20),
        new("纯洁圣印", 10f, 1f, "治疗和增益类技能CD减少&%，法力消耗降低20%", other: "圣骑士", unique: 1, levelMin: 1, bonus: 1),
        new("公正圣印", 3f, 0f, "获得10点韧性，每2秒为周围2格内的目标施加&点仇恨值", other: "圣骑士", unique: 1, levelMin: 1),
        new("复仇圣印", 5f, 1f, "周围2格内有队友受到伤害时，有&%机率对攻击者发动反击，2秒CD", other: "圣骑士", unique: 1, levelMin: 1),
        new("猎豹形态", 1f, 0f, "开战时变身为猎豹，获得属性加成以及新的技能", other: "德鲁伊", unique: 1, levelMin: 10),
        new("巨熊形态", 1f, 0f, "开战时变身为巨熊，获得属性加成以及新的技能", other: "德鲁伊", unique: 1, levelMin: 1),
        new("枭兽形态", 1f, 0f, "开战时变身为枭兽，获得属性加成以及新的技能", other: "德鲁伊", unique: 1, levelMin: 20),
        new("树人形态", 1f, 0f, "开战时变身为树人，获得属性加成以及新的技能", other: "德鲁伊", unique: 1, levelMin: 30),
        new("火焰之印", 10f, 2f, "火系伤害技能有15%机率施加燃烧状态，火伤技能暴击伤害额外提高&%", other: "法师", unique: 1),
        new("奥术之印", 2f, 0.5f, "奥伤技能伤害提高10%，奥伤技能命中目标后会摧毁&*3点法力或&点怒气或&点能量", other: "法师", unique: 1),
        new("寒冰之印", 10f, 5f, "冰系伤害技能有30%施加寒冷状态，冰伤技能造成伤害时获得&点护盾", other: "法师", unique: 1),
        new("冲击波", 10f, 3f, "每隔5秒对2格范围内的敌方目标造成&%火焰伤害", other: "法师", unique: 1),
        new("携带恶魔", 1f, 0f, "携带一只恶魔（随机魅魔、地狱犬或虚空行者）出战，只能携带一种宠物", other: "术士", unique: 1, levelMin: 1),
        new("毁灭重击", 8f, 0f, "单体伤害法术有&%机率造成2倍的伤害（在最终结果上翻倍）", other: "术士", unique: 1, levelMin: 1),
        new("痛苦加深", 1f, 0f, "所施加的失血状态享受自身的暴击判定加成", other: "术士", unique: 1, levelMin: 1),
        new("暗影形态", 5f, 1f, "暗伤提高&%，神圣伤害降低&%", other: "牧师", unique: 1, levelMin: 10),
        new("神圣形态", 5f, 1f, "神圣伤提高&%，暗影伤害降低&%", other: "牧师", unique: 1, levelMin: 20),
        new("武器赋能·石化", 15f, 15f, "攻击附加&点自然伤，附加自然伤害的20%转为自身护盾", other: "萨满", unique: 1, levelMin: 1),
        new("武器赋能·火舌", 20f, 20f, "攻击附加&点火伤，造成的法术伤害提高5%", other: "萨满", unique: 1, levelMin: 1),
        new("武器赋能·冰封", 20f, 20f, "攻击附加&点冰伤，附加冰伤有20%机率附加寒冷状态，0.5秒CD", other: "萨满", unique: 1, levelMin: 1),
        new("武器赋能·闪电", 20f, 20f, "攻击附加&点自然伤，附加自然伤有15%机率释放闪电箭，0.5秒CD", other: "萨满", unique: 1, levelMin: 1),
    ];
}
