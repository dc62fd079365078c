namespace Varnhold.Content;

internal static partial class PassiveRows
{
    /// <summary>Every passive group in list order; an unlisted group is found by name only.</summary>
    internal static readonly PassiveGroup[] Groups =
    [
        new("加成", Bonus),
        new("光环", Aura),
        new("战斗", Battle),
        new("特殊", Special),
        new("装备专属", EquipExclusive),
        new("装备通用", EquipGeneral),
        new("装备特殊", EquipSpecial),
        new("装备套装", Sets),
        new("装备附魔", Enchantments),
        new("装备附魔", WeaponEnchantments, listed: false),
        new("邪能污染", Corruption),
    ];
}
