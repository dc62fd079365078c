/*
 * Binds each list of passive rows to the type label its entries carry and to a flag for whether
 * the group is listed. The rows themselves stay in PassiveRows, so this class holds only the order
 * and the labels. Two labels also steer behaviour: the levelled builder in Skill_BaseService
 * compares a record's type with "加成" and "战斗" to decide which extra levels it gains, so respelling
 * either one here without changing that switch would make those passives ignore their bonus
 * levels.
 */
namespace Varnhold.Content;

/// <summary>The one ordered passive table: every group in list order (the rows live in <see cref="PassiveRows"/>).
/// An unlisted group is found by name only.</summary>
internal static class PassiveTable
{
    /// <summary>
    /// The label "装备附魔" stands twice on purpose: stat enchantments are listed, while the weapon
    /// enchantments after them pass listed: false. Thus "附魔·十字军" has the same type as "附魔·耐力增强" but
    /// is reached only by its name. Keep the two entries apart, since the flag covers a whole
    /// group. Reading the arrays through PassiveRows makes the runtime initialise that class first,
    /// so they are filled before they are stored here.
    /// </summary>
    internal static readonly PassiveGroup[] Groups =
    [
        new("加成", PassiveRows.Bonus),
        new("光环", PassiveRows.Aura),
        new("战斗", PassiveRows.Battle),
        new("特殊", PassiveRows.Special),
        new("装备专属", PassiveRows.EquipExclusive),
        new("装备通用", PassiveRows.EquipGeneral),
        new("装备特殊", PassiveRows.EquipSpecial),
        new("装备套装", PassiveRows.Sets),
        new("装备附魔", PassiveRows.Enchantments),
        new("装备附魔", PassiveRows.WeaponEnchantments, listed: false),
        new("邪能污染", PassiveRows.Corruption),
        new("模型特色", PassiveRows.ModelFeatures),
        new("职业特色", PassiveRows.ClassFeatures),
        new("天赋_战士", PassiveRows.TalentsWarrior),
        new("天赋_法师", PassiveRows.TalentsMage),
        new("天赋_牧师", PassiveRows.TalentsPriest),
        new("天赋_盗贼", PassiveRows.TalentsRogue),
        new("天赋_猎人", PassiveRows.TalentsHunter),
        new("天赋_术士", PassiveRows.TalentsWarlock),
        new("天赋_圣骑士", PassiveRows.TalentsPaladin),
        new("天赋_萨满", PassiveRows.TalentsShaman),
        new("天赋_德鲁伊", PassiveRows.TalentsDruid),
        new("技能专精", PassiveRows.Specialisations),
        new("技能辅助", PassiveRows.SkillSupports),
        new("种族", PassiveRows.Races),
        new("副本要素", PassiveRows.DungeonElements),
        new("地精寻宝器", PassiveRows.TreasureFinder),
        new("派遣", PassiveRows.Dispatch),
    ];
}
