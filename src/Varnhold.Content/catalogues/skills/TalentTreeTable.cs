/*
 * Gives each class its tree names by position: TalentRules reads tree number n as Trees[n - 1] and
 * matches talents by that name plus "·", so reordering or renaming changes what talent strings
 * resolve to.
 */
namespace Varnhold.Content;

/// <summary>The three talent trees of each class, trees 1 to 3 in order.</summary>
public static class TalentTreeTable
{
    public static readonly (string ZhiYe, string[] Trees)[] Rows =
    {
        ("战士", new[] { "武器", "狂暴", "防护" }),
        ("法师", new[] { "火焰", "奥术", "寒冰" }),
        ("牧师", new[] { "戒律", "神圣", "暗影" }),
        ("盗贼", new[] { "刺杀", "战斗", "敏锐" }),
        ("猎人", new[] { "兽王", "射击", "生存" }),
        ("术士", new[] { "恶魔", "毁灭", "痛苦" }),
        ("圣骑士", new[] { "圣光", "防御", "惩戒" }),
        ("萨满", new[] { "增强", "元素", "自然" }),
        ("德鲁伊", new[] { "野性", "平衡", "恢复" }),
    };
}
