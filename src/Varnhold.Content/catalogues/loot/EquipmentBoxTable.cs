namespace Varnhold.Content;

/// <summary>The three equipment box tiers: level n (band n − 20 to n, gold n to 2n) and their two consumable lists.</summary>
public static class EquipmentBoxTable
{
    public static readonly (string Box, int Level, string[] ListA, string[] ListB)[] Tiers =
    [
        ("初级装备箱", 20,
            ["初级耐力卷轴", "初级力量卷轴", "初级智力卷轴", "初级敏捷卷轴", "初级精神卷轴", "初级潜能药剂", "初级魔血药剂", "初级攻强药剂", "初级法强药剂", "初级防御药剂"],
            ["烤野猪肉", "蜂蜜面包", "次级生命药水", "初级生命药水", "次级法力药水", "初级法力药水"]),
        ("中级装备箱", 40,
            ["中级耐力卷轴", "中级力量卷轴", "中级智力卷轴", "中级敏捷卷轴", "中级精神卷轴", "中级潜能药剂", "中级魔血药剂", "中级攻强药剂", "中级法强药剂", "中级防御药剂"],
            ["菊花茶", "血肠", "中级生命药水", "高级生命药水", "中级法力药水", "高级法力药水"]),
        ("高级装备箱", 60,
            ["高级耐力卷轴", "高级力量卷轴", "高级智力卷轴", "高级敏捷卷轴", "高级精神卷轴", "高级潜能药剂", "高级魔血药剂", "高级攻强药剂", "高级法强药剂", "高级防御药剂"],
            ["香辣狼肉", "矮人烈酒", "魔法羊角面包", "达拉然奶酪", "强效生命药水", "特效生命药水", "强效法力药水", "特效法力药水"]),
    ];

    /// <summary>The equipment sorts a box draws its bases from, in listing order.</summary>
    public static readonly string[] EquipmentSorts = ["武器", "帽子", "护具", "靴子", "饰品"];
}
