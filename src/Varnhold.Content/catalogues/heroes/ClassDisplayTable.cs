namespace Varnhold.Content;

/// <summary>
/// The nine classes in menu order with their three tree specialisations (trees 1 to 3), icon key and whether they
/// may carry a weapon in the off hand.
/// </summary>
public static class ClassDisplayTable
{
    public static readonly (string ZhiYe, string[] ZhuanJing, string Icon, bool DualWield)[] Rows =
    {
        ("战士",   new[] { "武器·武器专精", "狂暴·狂暴专精", "防护·防护专精" }, "zhiye_zs",  true),
        ("法师",   new[] { "火焰·火焰专精", "奥术·奥术专精", "寒冰·寒冰专精" }, "zhiye_fs",  false),
        ("盗贼",   new[] { "刺杀·刺杀专精", "战斗·战斗专精", "敏锐·敏锐专精" }, "zhiye_dz",  true),
        ("术士",   new[] { "恶魔·恶魔专精", "毁灭·毁灭专精", "痛苦·痛苦专精" }, "zhiye_ss",  false),
        ("牧师",   new[] { "戒律·戒律专精", "神圣·神圣专精", "暗影·暗影专精" }, "zhiye_ms",  false),
        ("猎人",   new[] { "兽王·兽王专精", "射击·射击专精", "生存·生存专精" }, "zhiye_lr",  true),
        ("圣骑士", new[] { "防御·防御专精", "惩戒·惩戒专精", "圣光·圣光专精" }, "zhiye_sqs", false),
        ("德鲁伊", new[] { "野性·野性专精", "平衡·平衡专精", "恢复·恢复专精" }, "zhiye_dly", false),
        ("萨满",   new[] { "增强·增强专精", "元素·元素专精", "自然·自然专精" }, "zhiye_sm",  true),
    };

    /// <summary>Card background colours; the table also covers classes the menu does not offer.</summary>
    public static readonly (string ZhiYe, string Colour)[] CardColours =
    {
        ("法师", "#A1E0FF"), ("盗贼", "#FFFAA1"), ("猎人", "#C8E6A8"), ("恶魔猎手", "#D888F8"),
        ("德鲁伊", "#FFB868"), ("萨满", "#68B8FF"), ("圣骑士", "#F8B8D8"), ("牧师", "#F8F8F8"),
        ("战士", "#D9A8A8"), ("武僧", "#88FFC8"), ("术士", "#B8A8D8"), ("死亡骑士", "#E86888"),
    };

    public const string OtherCardColour = "#CCCCCC";

    /// <summary>Colour codes of the damage elements.</summary>
    public static readonly (string Element, string Colour)[] ElementColours =
    {
        ("物", "#613030"), ("冰", "#004B97"), ("火", "#AE0000"), ("奥", "#921AFF"),
        ("暗", "#750075"), ("自然", "#006030"), ("神圣", "#FFD306"),
    };

    /// <summary>Slot names that stand for an item sort; any other slot name is its own sort.</summary>
    public static readonly (string Slot, string Sort)[] SlotSorts =
    {
        ("头部", "帽子"), ("身体", "护具"), ("脚部", "靴子"),
    };
}
