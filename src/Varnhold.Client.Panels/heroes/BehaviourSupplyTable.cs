namespace Varnhold.Client;

/// <summary>The items a follower may be allowed to use in fights, in the order the behaviour page offers them.</summary>
public static class BehaviourSupplyTable
{
    public static readonly string[] HealthPotions = { "次级生命药水", "初级生命药水", "中级生命药水", "高级生命药水", "强效生命药水", "特效生命药水" };

    /// <summary>What each class adds after the health potions; any class not named gets <see cref="OtherClasses"/>.</summary>
    public static readonly (string ZhiYe, string[] Items)[] ByClass =
    {
        ("战士", new[] { "血肠" }),
        ("盗贼", new[] { "菊花茶" }),
    };

    public static readonly string[] OtherClasses = { "次级法力药水", "初级法力药水", "中级法力药水", "高级法力药水", "强效法力药水", "特效法力药水", "蜂蜜面包", "矮人烈酒", "冬鱿鱼" };

    public static readonly string[] Foods = { "干面包", "麦酒", "粗制奶酪", "啤酒", "果汁", "冰镇牛奶", "蜂蜜", "烤野猪肉", "香辣狼肉", "烤鹌鹑", "魔法羊角面包", "达拉然奶酪" };

    /// <summary>The candidates for a class, in order.</summary>
    public static List<string> CandidatesFor(string zhiYe)
    {
        var list = new List<string>(HealthPotions);
        var own = ByClass.FirstOrDefault(r => r.ZhiYe == zhiYe).Items;
        list.AddRange(own ?? OtherClasses);
        list.AddRange(Foods);
        return list;
    }
}
