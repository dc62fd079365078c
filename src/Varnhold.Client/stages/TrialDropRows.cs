namespace Varnhold.Client;

/// <summary>What each recruit trial of a home region drops, trials 1 to 4 in order (the monsters stand in <see cref="Varnhold.Content.TrialTable"/>).</summary>
public static class TrialDropRows
{
    public static readonly (string QuYu, string[] Drops)[] Rows =
    [
        ("闪金镇", ["腐烂的皮毛", "蜡烛", "蜡烛", "破布"]),
        ("卡拉诺斯", ["石块", "石块", "黏糊糊的大肠", "水囊"]),
        ("多兰纳尔", ["牙齿", "野猪肉", "完整的触须", "蜘蛛腿"]),
        ("剃刀岭", ["僵硬的钳子", "致命的毒素", "破布", "脏兮兮的蹄子"]),
        ("布瑞尔", ["禽肉", "蜘蛛腿", "牙齿", "烈酒"]),
        ("血蹄村", ["羽毛", "尖锐的喙", "脏兮兮的爪子", "水囊"]),
    ];

    public static string DropOf(string quYu, int order)
    {
        foreach (var (q, drops) in Rows)
            if (q == quYu) return order >= 1 && order <= drops.Length ? drops[order - 1] : null;
        return null;
    }
}
