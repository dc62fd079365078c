/*
 * Fixes the Chinese strings by which items are sorted and equipped, as static tables with no
 * logic. A sort name from Sorts leads to its types in TypesBySort, and SortBySlot names the sort a
 * slot takes.
 */
namespace Varnhold.Client;

/// <summary>The item sorts, their types, the equipment slots and the sort each slot takes.</summary>
public static class GoodsSortTable
{
    public const string All = "全部";

    public static readonly string[] Sorts = ["武器", "副手", "帽子", "护具", "靴子", "饰品", "马匹", "材料", "杂物", "制品", "特殊"];

    public static readonly string[] EquipmentSorts = ["武器", "副手", "帽子", "护具", "靴子", "饰品", "马匹"];

    /// <summary>
    /// 饰品, 马匹, 杂物 and 特殊 have no entry, so a search here must cope with finding none.
    /// </summary>
    public static readonly (string Sort, string[] Types)[] TypesBySort =
    [
        ("武器", ["剑", "匕首", "斧", "锤", "长柄", "弓", "法杖"]),
        ("副手", ["盾", "魔杖", "圣契", "神像", "短刃", "箭袋", "魔典"]),
        ("帽子", ["布甲", "皮甲", "锁甲", "板甲"]),
        ("护具", ["布甲", "皮甲", "锁甲", "板甲"]),
        ("靴子", ["布甲", "皮甲", "锁甲", "板甲"]),
        ("材料", ["草药", "矿物", "毛皮", "布匹", "食材", "鱼货", "附魔"]),
        ("制品", ["宝石", "食物", "药水", "药剂", "卷轴", "包裹", "绷带", "工程", "宝箱"]),
    ];

    public static readonly (string Slot, string Sort)[] SortBySlot =
    [
        ("主手", "武器"), ("副手", "武器"), ("头部", "帽子"), ("身体", "护具"), ("脚部", "靴子"), ("饰品", "饰品"), ("马匹", "马匹"),
    ];
}
