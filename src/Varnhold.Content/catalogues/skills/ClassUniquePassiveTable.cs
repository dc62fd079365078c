namespace Varnhold.Content;

/// <summary>The passive skills only one class may carry (stances, forms, seals, imbues …), in list order.</summary>
public static class ClassUniquePassiveTable
{
    public static readonly (string ZhiYe, string[] Skills)[] Rows =
    {
        ("法师", new[] { "火焰之印", "奥术之印", "寒冰之印" }),
        ("盗贼", new[] { "速效毒药", "致命毒药" }),
        ("猎人", new[] { "灵猴守护", "雄鹰守护", "猎豹守护" }),
        ("德鲁伊", new[] { "猎豹形态", "巨熊形态", "枭兽形态", "树人形态" }),
        ("萨满", new[] { "武器赋能·石化", "武器赋能·火舌", "武器赋能·冰封", "武器赋能·闪电" }),
        ("圣骑士", new[] { "纯洁圣印", "公正圣印", "复仇圣印" }),
        ("牧师", new[] { "暗影形态", "神圣形态" }),
        ("战士", new[] { "防御姿态", "战斗姿态", "狂暴姿态" }),
        ("术士", new[] { "携带恶魔", "毁灭重击", "痛苦加深" }),
    };
}
