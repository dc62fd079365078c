namespace Varnhold.Content;

/// <summary>The standard-issue families a class is kitted out with, and the fallback attribute names of each sort.</summary>
internal static class StandardIssueTable
{
    /// <summary>Five template families by class, in the order the set is made.</summary>
    internal static readonly (string[] Classes, string[] Families)[] SetsByClass =
    [
        (["法师", "牧师", "术士"], ["制式法杖", "制式布甲", "制式布帽", "制式布鞋", "制式饰品"]),
        (["盗贼"], ["制式匕首", "制式皮甲", "制式皮帽", "制式皮靴", "制式饰品"]),
        (["德鲁伊"], ["制式长柄", "制式皮甲", "制式皮帽", "制式皮靴", "制式饰品"]),
        (["猎人"], ["制式长弓", "制式锁甲", "制式环帽", "制式链靴", "制式饰品"]),
        (["萨满"], ["制式战锤", "制式锁甲", "制式环帽", "制式链靴", "制式饰品"]),
        (["圣骑士"], ["制式长剑", "制式锁甲", "制式环帽", "制式链靴", "制式饰品"]),
        (["战士"], ["制式战斧", "制式锁甲", "制式环帽", "制式链靴", "制式饰品"]),
    ];

    /// <summary>Attribute names a prefix's list falls back on, by sort; the accessory list ends with an empty name that yields nothing.</summary>
    internal static readonly (string[] Sorts, string[] Names)[] FallbackAttributes =
    [
        (["武器", "副手"], ["耐力", "力量", "敏捷", "智力", "精神", "命中等级", "暴击等级", "急速等级", "精准等级", "法术穿透"]),
        (["护具", "帽子", "靴子"], ["耐力", "力量", "敏捷", "智力", "精神", "暴击等级", "急速等级", "防御等级", "闪避等级", "自然抗", "冰抗", "火抗", "奥抗", "暗抗"]),
        (["马匹"], ["耐力", "力量", "敏捷", "智力", "精神", "急速等级", "防御等级", "闪避等级", "命中等级", "暴击等级", "护甲", "自然抗", "冰抗", "火抗", "奥抗", "暗抗"]),
        (["饰品"], ["耐力", "力量", "敏捷", "智力", "精神", "命中等级", "暴击等级", "急速等级", "精准等级", "防御等级", "闪避等级", "法术穿透", "格挡概率", "格挡值", "护甲", "自然抗", "冰抗", "火抗", "奥抗", "暗抗", ""]),
    ];

    /// <summary>The digits appended to a family's base name to name its tiers.</summary>
    internal const int TierCount = 7;
}
