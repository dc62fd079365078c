namespace Varnhold.Content.Tests.Heroes;

/// <summary>
/// The class and race tables of hero assembly as the game was designed with them, in full, as they were set down: the
/// talents bosses never get, the humanoid sorts, the health kept by each specialisation, the element coefficients and
/// physical attack of each class, the race and class lists, each class's specialisations, gear types and icon, and the
/// colours of elements and class cards. They are the hero tables' own and stand exactly so (<see cref="GivenClassTableRowsTests"/>).
/// </summary>
internal static class GivenClassTableRows
{
    internal static readonly string[] BossBannedTalents = ["防护·破釜沉舟", "防御·炽热防御", "防御·圣盾术", "寒冰·寒冰屏障", "神圣·守护之魂", "狂暴·死亡之愿", "野性·生存本能", "生存·假死", "恶魔·灵魂碎裂", "兽王·可靠伙伴", "恶魔·灵魂连接", "狂暴·鲁莽", "防御·神圣格挡", "防御·逆境之光", "防护·盾墙", "恢复·生命之树", "恢复·远古之树", "兽王·野性呼唤"];

    /// <summary>The creature sorts that count as humanoid by race name.</summary>
    internal static readonly string[] HumanoidSorts = ["亡灵", "人类", "侏儒", "矮人", "暗夜精灵", "地精", "兽人", "巨魔", "牛头人", "被遗忘者", "食人魔", "失落者"];

    /// <summary>The races that count as humanoid for a hero.</summary>
    internal static readonly string[] HumanoidHeroRaces = ["人类", "侏儒", "矮人", "暗夜精灵", "地精", "兽人", "巨魔", "牛头人", "被遗忘者"];

    /// <summary>Specialisation passive, the share of its built-up health a hero keeps; without one 0.9.</summary>
    internal static readonly (string Name, float Factor)[] SpecialisationHealth =
    [
        ("武器·武器专精", 1.05f),
        ("狂暴·狂暴专精", 1.03f),
        ("防护·防护专精", 1.15f),
        ("火焰·火焰专精", 0.92f),
        ("奥术·奥术专精", 0.92f),
        ("寒冰·寒冰专精", 0.94f),
        ("戒律·戒律专精", 0.98f),
        ("神圣·神圣专精", 0.94f),
        ("暗影·暗影专精", 0.96f),
        ("刺杀·刺杀专精", 1.05f),
        ("战斗·战斗专精", 1.08f),
        ("敏锐·敏锐专精", 1.02f),
        ("兽王·兽王专精", 0.95f),
        ("射击·射击专精", 0.96f),
        ("生存·生存专精", 1.05f),
        ("恶魔·恶魔专精", 0.95f),
        ("毁灭·毁灭专精", 0.94f),
        ("痛苦·痛苦专精", 0.96f),
        ("防御·防御专精", 1.12f),
        ("惩戒·惩戒专精", 1.02f),
        ("圣光·圣光专精", 0.96f),
        ("增强·增强专精", 1.03f),
        ("元素·元素专精", 0.97f),
        ("自然·自然专精", 0.96f),
        ("野性·野性专精", 1.08f),
        ("平衡·平衡专精", 0.96f),
        ("恢复·恢复专精", 0.95f),
    ];

    internal const float SpecialisationHealthDefault = 0.9f;

    /// <summary>Class, raw element coefficients of 冰, 火, 奥, 暗, 自然 and 神圣 (0 where none).</summary>
    internal static readonly (string Class, float[] Elements)[] ElementCoefficients =
    [
        ("法师", [2.0f, 2.1f, 1.9f, 0f, 0f, 0f]),
        ("盗贼", [0f, 0f, 0f, 0f, 1.6f, 0f]),
        ("猎人", [0f, 0f, 1.7f, 0f, 1.8f, 0f]),
        ("德鲁伊", [0f, 0f, 1.9f, 0f, 2.1f, 0f]),
        ("萨满", [1.8f, 1.9f, 0f, 0f, 2.0f, 0f]),
        ("圣骑士", [0f, 0f, 0f, 0f, 0f, 1.9f]),
        ("牧师", [0f, 0f, 0f, 1.8f, 0f, 2.0f]),
        ("术士", [0f, 1.9f, 0f, 2.1f, 0f, 0f]),
    ];

    /// <summary>Classes, the raw physical attack from strength s and agility g ("s + g", "2 × s" or "s").</summary>
    internal static readonly (string[] Classes, string Formula)[] PhysicalAttack =
    [
        (["盗贼", "猎人", "德鲁伊"], "s + g"),
        (["战士", "圣骑士", "萨满"], "2 × s"),
        (["法师", "牧师", "术士"], "s"),
    ];

    internal static readonly string[] Races = ["野兽", "元素", "机械", "恶魔", "亡灵", "人类", "侏儒", "矮人", "暗夜精灵", "地精", "兽人", "巨魔", "牛头人", "被遗忘者", "鱼人", "野猪人", "狗头人", "豺狼人", "穴居人", "狼人", "娜迦", "食人魔", "雪人", "虫", "龙", "萨特", "半人马", "失落者", "鹰身人", "熊怪", "其它"];

    internal static readonly string[] Classes = ["战士", "法师", "盗贼", "术士", "牧师", "猎人", "圣骑士", "德鲁伊", "萨满"];

    /// <summary>Class, its three specialisations (trees 1 to 3).</summary>
    internal static readonly (string Class, string[] Specialisations)[] Specialisations =
    [
        ("战士", ["武器·武器专精", "狂暴·狂暴专精", "防护·防护专精"]),
        ("法师", ["火焰·火焰专精", "奥术·奥术专精", "寒冰·寒冰专精"]),
        ("牧师", ["戒律·戒律专精", "神圣·神圣专精", "暗影·暗影专精"]),
        ("盗贼", ["刺杀·刺杀专精", "战斗·战斗专精", "敏锐·敏锐专精"]),
        ("猎人", ["兽王·兽王专精", "射击·射击专精", "生存·生存专精"]),
        ("术士", ["恶魔·恶魔专精", "毁灭·毁灭专精", "痛苦·痛苦专精"]),
        ("圣骑士", ["防御·防御专精", "惩戒·惩戒专精", "圣光·圣光专精"]),
        ("萨满", ["增强·增强专精", "元素·元素专精", "自然·自然专精"]),
        ("德鲁伊", ["野性·野性专精", "平衡·平衡专精", "恢复·恢复专精"]),
    ];

    /// <summary>Class, the item types it may wear, in order.</summary>
    internal static readonly (string Class, string[] Types)[] GearTypes =
    [
        ("战士", ["剑", "匕首", "斧", "锤", "长柄", "法杖", "拳套", "盾", "短刃", "布甲", "皮甲", "锁甲", "板甲"]),
        ("法师", ["剑", "匕首", "法杖", "魔杖", "魔典", "布甲"]),
        ("盗贼", ["剑", "匕首", "锤", "拳套", "短刃", "布甲", "皮甲"]),
        ("术士", ["剑", "匕首", "法杖", "魔杖", "魔典", "布甲"]),
        ("牧师", ["剑", "锤", "法杖", "盾", "魔杖", "魔典", "布甲"]),
        ("猎人", ["剑", "匕首", "斧", "长柄", "法杖", "弓", "拳套", "箭袋", "布甲", "皮甲", "锁甲"]),
        ("圣骑士", ["剑", "锤", "长柄", "盾", "圣契", "布甲", "皮甲", "锁甲", "板甲"]),
        ("德鲁伊", ["匕首", "锤", "长柄", "法杖", "拳套", "神像", "布甲", "皮甲"]),
        ("萨满", ["匕首", "斧", "锤", "法杖", "拳套", "盾", "魔杖", "魔典", "布甲", "皮甲", "锁甲"]),
    ];

    /// <summary>Class, its icon key.</summary>
    internal static readonly (string Class, string Icon)[] Icons =
    [
        ("战士", "zhiye_zs"), ("法师", "zhiye_fs"), ("盗贼", "zhiye_dz"), ("术士", "zhiye_ss"), ("牧师", "zhiye_ms"), ("猎人", "zhiye_lr"), ("圣骑士", "zhiye_sqs"), ("德鲁伊", "zhiye_dly"), ("萨满", "zhiye_sm"),
    ];

    /// <summary>Damage element, its colour.</summary>
    internal static readonly (string Element, string Colour)[] ElementColours =
    [
        ("物", "#613030"), ("冰", "#004B97"), ("火", "#AE0000"), ("奥", "#921AFF"), ("暗", "#750075"), ("自然", "#006030"), ("神圣", "#FFD306"),
    ];

    /// <summary>Class, its card colour; any other class "#CCCCCC".</summary>
    internal static readonly (string Class, string Colour)[] CardColours =
    [
        ("法师", "#A1E0FF"), ("盗贼", "#FFFAA1"), ("猎人", "#C8E6A8"), ("恶魔猎手", "#D888F8"), ("德鲁伊", "#FFB868"), ("萨满", "#68B8FF"), ("圣骑士", "#F8B8D8"), ("牧师", "#F8F8F8"), ("战士", "#D9A8A8"), ("武僧", "#88FFC8"), ("术士", "#B8A8D8"), ("死亡骑士", "#E86888"),
    ];

    internal const string OtherCardColour = "#CCCCCC";

    /// <summary>Slot names that stand for an item sort.</summary>
    internal static readonly (string Slot, string Sort)[] SlotSorts = [("头部", "帽子"), ("身体", "护具"), ("脚部", "靴子")];
}
