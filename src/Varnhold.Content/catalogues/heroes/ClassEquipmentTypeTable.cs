/*
 * Holds fixed per-class data that HeroCreationRules.GetZhuangBeiTypeListByZhiYe scans by exact
 * class name, copying the matching row into a new list, or returning an empty list when no row
 * matches.
 */
namespace Varnhold.Content;

/// <summary>The item types each class may wear: weapons and off-hand items, then armour.</summary>
public static class ClassEquipmentTypeTable
{
    /// <summary>
    /// The first row for a class wins, so a second would be ignored. Array order is the order
    /// callers see: "牧师" yields its six weapon entries, then "布甲", seven in all.
    /// </summary>
    public static readonly (string ZhiYe, string[] Weapons, string[] Armour)[] Rows =
    {
        ("战士", new[] { "剑", "匕首", "斧", "锤", "长柄", "法杖", "拳套", "盾", "短刃" }, new[] { "布甲", "皮甲", "锁甲", "板甲" }),
        ("圣骑士", new[] { "剑", "锤", "长柄", "盾", "圣契" }, new[] { "布甲", "皮甲", "锁甲", "板甲" }),
        ("猎人", new[] { "剑", "匕首", "斧", "长柄", "法杖", "弓", "拳套", "箭袋" }, new[] { "布甲", "皮甲", "锁甲" }),
        ("萨满", new[] { "匕首", "斧", "锤", "法杖", "拳套", "盾", "魔杖", "魔典" }, new[] { "布甲", "皮甲", "锁甲" }),
        ("盗贼", new[] { "剑", "匕首", "锤", "拳套", "短刃" }, new[] { "布甲", "皮甲" }),
        ("德鲁伊", new[] { "匕首", "锤", "长柄", "法杖", "拳套", "神像" }, new[] { "布甲", "皮甲" }),
        ("牧师", new[] { "剑", "锤", "法杖", "盾", "魔杖", "魔典" }, new[] { "布甲" }),
        ("法师", new[] { "剑", "匕首", "法杖", "魔杖", "魔典" }, new[] { "布甲" }),
        ("术士", new[] { "剑", "匕首", "法杖", "魔杖", "魔典" }, new[] { "布甲" }),
    };
}
