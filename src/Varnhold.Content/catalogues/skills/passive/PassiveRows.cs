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
        new("模型特色", ModelFeatures),
        new("职业特色", ClassFeatures),
        new("天赋_战士", TalentsWarrior),
        new("天赋_法师", TalentsMage),
        new("天赋_牧师", TalentsPriest),
        new("天赋_盗贼", TalentsRogue),
        new("天赋_猎人", TalentsHunter),
        new("天赋_术士", TalentsWarlock),
        new("天赋_圣骑士", TalentsPaladin),
        new("天赋_萨满", TalentsShaman),
        new("天赋_德鲁伊", TalentsDruid),
        new("技能专精", Specialisations),
        new("技能辅助", SkillSupports),
        new("种族", Races),
        new("副本要素", DungeonElements),
        new("地精寻宝器", TreasureFinder),
        new("派遣", Dispatch),
    ];
}
