/*
 * Builds a recruit trial from static tables: the current region picks a row of monster strings in
 * TrialTable, the trial number picks the waves, and TrialDropRows gives the drop.
 */
using System.Globalization;
using Varnhold.Content;

namespace Varnhold.Client;

public sealed partial class GuanQiaManager
{
    /// <summary>
    /// Recruit trial <paramref name="currOrder"/> of the current region, built here without a request. A region
    /// without trials, or an order outside 1 to 4, gives the bare level (no waves, no drops).
    /// </summary>
    public GuanQia CreateGuanQiaByXinShouShiLian(int currOrder)
    {
        string quYu = UserManager.Instance.GetCurrQuYuName();
        var g = new GuanQia
        {
            GType = "聚集点",
            GName = "新兵试炼" + currOrder.ToString(CultureInfo.InvariantCulture),
            GQuYuName = quYu,
            GLevel = currOrder,
            GNanDu = 0,
        };
        // The bare level leaves both lists as the GuanQia type initialises them.
        if (currOrder is < 1 or > 4 || TrialTable.RowOf(quYu) is not { } row) return g;

        GuanQia.HeroFenBuModel Plain(string s, int count) => CreateHeroFenBuModel_putong(s, currOrder, 1, count, 0, 0);
        GuanQia.HeroFenBuModel Leader() => CreateHeroFenBuModel_putong(row.FourHigh, currOrder, 2, 1, 0, 0);

        // Trial 4 has three waves, each with one leader, holding 2, 2 and 3 monsters; trial 3 has
        // two waves of 2.
        var waves = currOrder switch
        {
            1 => new List<List<GuanQia.HeroFenBuModel>> { new() { Plain(row.One, 1) } },
            2 => [[Plain(row.Two, 1)], [Plain(row.Two, 1)]],
            3 => [[Plain(row.Three, 2)], [Plain(row.Three, 2)]],
            _ => [[Plain(row.FourLow, 1), Leader()], [Plain(row.FourLow, 1), Leader()], [Plain(row.FourLow, 2), Leader()]],
        };
        // Waves count from 1, hence i + 1.
        g.GRecordList = waves.Select((groups, i) => new GuanQia.GuanQiaRecordModel { ROrder = i + 1, RGuaiWuFenBuList = groups }).ToList();
        // DropOf matches the region name exactly and gives null for one it lacks, so both tables
        // must spell regions alike.
        g.GuanQiaDiaoLuoList = [new GuanQia.DiaoLuoModel { DName = TrialDropRows.DropOf(row.QuYu, currOrder), DGaiLv = 100, DNanDu_min = 1, DJiFen_duihuan = 0 }];
        return g;
    }
}
