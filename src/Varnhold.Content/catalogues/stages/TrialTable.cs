/*
 * Finds the recruit trials' monsters in two steps: HomeRegionOf turns a race into a region name,
 * and RowOf turns that name into the region's row. The name is the only link between the two
 * tables, so it must be spelled alike in both.
 */
namespace Varnhold.Content;

/// <summary>The recruit trials of the new-player guide: each race's home region and the monsters fought there.</summary>
public static class TrialTable
{
    /// <summary>
    /// Races may share a region: "矮人" and "侏儒" both give "卡拉诺斯", so eight races need only six rows
    /// below.
    /// </summary>
    public static readonly (string Race, string QuYu)[] HomeRegions =
    [
        ("人类", "闪金镇"),
        ("矮人", "卡拉诺斯"),
        ("侏儒", "卡拉诺斯"),
        ("暗夜精灵", "多兰纳尔"),
        ("兽人", "剃刀岭"),
        ("巨魔", "剃刀岭"),
        ("被遗忘者", "布瑞尔"),
        ("牛头人", "血蹄村"),
    ];

    /// <summary>
    /// Trial 4 fills both of its groups even where they are the same; only "布瑞尔" and "血蹄村" name
    /// different monsters for them.
    /// </summary>
    public static readonly TrialRow[] Rows =
    [
        new("闪金镇", "狼_染病的幼狼_野兽785", "狗头人战士_狗头人歹徒_狗头人26", "狗头人战士_狗头人劳工_狗头人163", "迪菲亚盗贼_迪菲亚窃贼_人型2317", "迪菲亚盗贼_迪菲亚窃贼_人型2317"),
        new("卡拉诺斯", "穴居人战士_石腭穴居人_石腭怪606", "穴居人战士_壮实的石腭怪_石腭怪160", "野猪_小型峭壁野猪_野兽744", "巨魔战士_霜鬃巨魔_人型27504", "巨魔战士_霜鬃巨魔_人型27504"),
        new("多兰纳尔", "豹_小夜刃豹_野兽633", "野猪_小草刺野猪_野兽3035", "小鬼_小劣魔_恶魔911", "蜘蛛_树林蜘蛛_野兽6808", "蜘蛛_树林蜘蛛_野兽6808"),
        new("剃刀岭", "螃蟹_海浪蟹_野兽981", "蝎子_巨钳蝎_野兽8970", "人类战士_库尔提拉斯水手_人型3226", "半人马战士_科卡尔苦工_半人马9445", "半人马战士_科卡尔苦工_半人马9445"),
        new("布瑞尔", "蝙蝠_吸血夜行蝙蝠_野兽14562", "蜘蛛_邪恶的夜行蜘蛛_野兽368", "亡灵犬_饥饿的黑暗犬_亡灵7892", "血色十字军战士_血色狂热者_血色十字军2476", "血色十字军牧师_血色苦行修士_血色十字军2603"),
        new("血蹄村", "鹰身人法师_风怒唤风者_其它1351", "陆行鸟_老平原陆行鸟_野兽1221", "豹_平原狮_野兽10921", "豺狼人战士_风险投资公司苦力_豺狼人512", "地精战士_风险投资公司监工_人型7125"),
    ];

    /// <summary>The home region of a race, "" for a race without one.</summary>
    public static string HomeRegionOf(string race)
    {
        foreach (var (r, q) in HomeRegions)
            if (r == race) return q;
        return "";
    }

    /// <summary>
    /// Null for a region without a row, which includes the "" that HomeRegionOf returns for an
    /// unknown race; check it before reading the monsters.
    /// </summary>
    public static TrialRow? RowOf(string quYu)
    {
        foreach (var row in Rows)
            if (row.QuYu == quYu) return row;
        return null;
    }
}
