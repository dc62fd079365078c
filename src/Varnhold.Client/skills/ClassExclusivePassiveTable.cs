namespace Varnhold.Client;

/// <summary>Passives of a class of which a hero carries at most one (stances, aspects, forms, seals, imbues).</summary>
public static class ClassExclusivePassiveTable
{
    public static readonly (string ZhiYe, string[] Passives)[] Rows =
    [
        ("战士", ["防御姿态", "战斗姿态", "狂暴姿态"]),
        ("盗贼", ["速效毒药", "致命毒药"]),
        ("猎人", ["灵猴守护", "雄鹰守护", "猎豹守护"]),
        ("德鲁伊", ["猎豹形态", "巨熊形态", "枭兽形态", "树人形态"]),
        ("法师", ["火焰之印", "奥术之印", "寒冰之印"]),
        ("术士", ["携带恶魔", "毁灭重击", "痛苦加深"]),
        ("牧师", ["暗影形态", "神圣形态"]),
        ("圣骑士", ["纯洁圣印", "公正圣印", "复仇圣印"]),
        ("萨满", ["武器赋能·石化", "武器赋能·火舌", "武器赋能·冰封", "武器赋能·闪电"]),
    ];
}
