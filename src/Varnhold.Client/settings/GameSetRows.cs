/*
 * Holds the fixed table of settings, which the S, D and C builders fill once when the class is
 * first used, with Numbers making the evenly spaced option lists. OfTab filters the table for one
 * tab; ShownChoice finds a choice row by its key and lets that row interpret the stored value. A
 * key without a choice row gets its stored value back unchanged.
 */
namespace Varnhold.Client;

/// <summary>
/// The settings of the three tabs, in the order a save sends them: 13 basic, 14 battle, 5 pickup. A choice
/// group's labels are the values it can store; where the rest of the game tests only one value the other label
/// is ours.
/// </summary>
public static class GameSetRows
{
    public const string TabBase = "基础设定", TabFire = "战斗设定", TabShiQu = "拾取设定";
    public static readonly IReadOnlyList<string> Tabs = [TabBase, TabFire, TabShiQu];

    /// <summary>
    /// Both arrays must stay above All: static fields initialise in textual order, so further down
    /// the rows would receive null options.
    /// </summary>
    private static readonly string[] YesNo = ["是", "否"];
    private static readonly string[] OnOff = ["开启", "关闭"];

    /// <summary>
    /// The first label of a choice row is also its fallback, so reordering labels changes
    /// behaviour: 是否获取杂物 with nothing stored reads as 是.
    /// </summary>
    public static readonly IReadOnlyList<GameSetRow> All =
    [
        S("游戏音乐", TabBase),
        S("游戏音效", TabBase),
        D("背景亮度", TabBase, Numbers(1, 10, 1)),
        D("聚集点过滤", TabBase, Numbers(1, 6, 1)),
        C("是否显示建筑物名称", TabBase, YesNo),
        C("是否显示地图坐标", TabBase, YesNo),
        C("是否显示低等级任务", TabBase, YesNo),
        C("交易时自动添加杂物", TabBase, OnOff),
        C("交易时默认操作类型", TabBase, ["精确操作", "批量操作"]),
        C("游戏背景图", TabBase, ["显示", "隐藏"]),
        C("新手提示", TabBase, OnOff),
        C("战争迷雾", TabBase, OnOff),
        C("飞行点模式", TabBase, ["简要", "世界地图"]),
        D("默认战斗速度", TabFire, Numbers(1, 6, 1)),
        D("辅助跟随距离", TabFire, Numbers(1, 3, 1)),
        D("召唤物最低治疗血量", TabFire, Numbers(0, 100, 20)),
        C("默认战斗模式", TabFire, ["攻击模式", "选取模式"]),
        C("辅助跟随模式", TabFire, ["距离最近", "紧随前排"]),
        C("伤害技能优先级", TabFire, ["消耗优先", "顺序优先"]),
        C("俘虏方案启动模式", TabFire, ["当前方案", "全部方案"]),
        C("图片相对血条位置", TabFire, ["图片在上", "图片在下"]),
        C("临时伤害统计显示", TabFire, OnOff),
        C("临时道具面板显示", TabFire, OnOff),
        C("记录战斗动画", TabFire, OnOff),
        C("特效文字播放", TabFire, OnOff),
        C("技能动画播放", TabFire, OnOff),
        C("上浮文字播放", TabFire, ["详细", "简略", "从不"]),
        C("是否获取杂物", TabShiQu, YesNo),
        C("如何处置丢掉的装备", TabShiQu, ["卖钱", "丢弃"]),
        D("获取装备的最低等级", TabShiQu, ["1", "10", "20", "30", "40", "50", "60"]),
        D("获取装备的最低品阶", TabShiQu, Numbers(1, 5, 1)),
        D("获取装备的最低装等", TabShiQu, Numbers(1, 20, 1)),
    ];

    /// <summary>
    /// Filters lazily and keeps table order; an unknown tab gives an empty sequence.
    /// </summary>
    public static IEnumerable<GameSetRow> OfTab(string tab) => All.Where(r => r.Tab == tab);

    /// <summary>The choice of the setting <paramref name="key"/> that <paramref name="stored"/> stands for (see <see cref="GameSetRow.ShownChoice"/>).</summary>
    public static string ShownChoice(string key, string stored) =>
        All.FirstOrDefault(r => r.Key == key && r.Kind == GameSetRow.Choice)?.ShownChoice(stored) ?? stored;

    private static GameSetRow S(string key, string tab) => new() { Key = key, Tab = tab, Kind = GameSetRow.Slider };
    private static GameSetRow D(string key, string tab, IReadOnlyList<string> options) => new() { Key = key, Tab = tab, Kind = GameSetRow.Dropdown, Options = options };
    private static GameSetRow C(string key, string tab, IReadOnlyList<string> labels) => new() { Key = key, Tab = tab, Kind = GameSetRow.Choice, Options = labels };

    /// <summary>
    /// Both ends are included when the step lands on them: Numbers(0, 100, 20) gives 0, 20, 40, 60,
    /// 80, 100. The step must be positive, or the loop does not advance towards its end.
    /// </summary>
    private static string[] Numbers(int from, int to, int step)
    {
        var list = new List<string>();
        for (int v = from; v <= to; v += step) list.Add(v.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return list.ToArray();
    }
}
