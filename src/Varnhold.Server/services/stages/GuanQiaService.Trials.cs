namespace Varnhold.Server;

public partial class GuanQiaService
{
    /// <summary>
    /// Recruit trial <paramref name="currOrder"/> (1 to 4) in the home region of the main character's race. An order
    /// outside 1–4 or a race without a home region gives the stage without layers.
    /// </summary>
    public GuanQia CreateGuanQiaByXinShouShiLian(long uId, int currOrder)
    {
        var race = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(uId)?.HSort;
        var quYu = TrialTable.HomeRegionOf(race);
        var g = new GuanQia { GType = "聚集点", GName = "新兵试炼" + currOrder, GLevel = currOrder, GNanDu = 1, GQuYuName = quYu };
        if (currOrder is < 1 or > 4 || TrialTable.RowOf(quYu) is not { } row) return g;
        var groups = new List<GuanQia.HeroFenBuModel>();
        switch (currOrder)
        {
            case 1: groups.Add(CreateHeroFenBuModel_putong(row.One, 1, 1, 1, 0, 0)); break;
            case 2: groups.Add(CreateHeroFenBuModel_putong(row.Two, 2, 1, 2, 0, 0)); break;
            case 3: groups.Add(CreateHeroFenBuModel_putong(row.Three, 3, 1, 4, 0, 0)); break;
            default:
                groups.Add(CreateHeroFenBuModel_putong(row.FourLow, 4, 1, 5, 0, 0));
                groups.Add(CreateHeroFenBuModel_putong(row.FourHigh, 4, 2, 2, 0, 0));
                break;
        }
        g.GRecordList = new List<GuanQia.GuanQiaRecordModel> { new() { ROrder = 1, RGuaiWuFenBuList = groups } };
        return g;
    }

    /// <summary>All four recruit trials, in order, for showing.</summary>
    public List<GuanQia> CreateGuanQiaByXinShouShiLianAll(long uId) =>
        Enumerable.Range(1, 4).Select(i => CreateGuanQiaByXinShouShiLian(uId, i)).ToList();

}
