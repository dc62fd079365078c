using Varnhold.Client;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The auction house's filter reads as the game was designed with it (<see cref="GivenAuctionFilterRows"/>): an opened
/// panel holds every default and sums it up with the owner alone, and a filter with every field set sums up each
/// entry under its label in the given order, any one field left unset dropping its entry alone.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenAuctionFilterRowsTests : IDisposable
{
    private readonly PanelFixture _f = new();

    public void Dispose() => _f.Dispose();

    private static readonly Dictionary<string, (Func<PaiMaiModel.Search_TiaoJian, string> Get, Action<PaiMaiModel.Search_TiaoJian, string> Set)> Fields = new()
    {
        ["SLaiYuan"] = (s => s.SLaiYuan, (s, v) => s.SLaiYuan = v),
        ["SSort"] = (s => s.SSort, (s, v) => s.SSort = v),
        ["SType"] = (s => s.SType, (s, v) => s.SType = v),
        ["SPinJie"] = (s => s.SPinJie, (s, v) => s.SPinJie = v),
        ["SLevel_min"] = (s => s.SLevel_min, (s, v) => s.SLevel_min = v),
        ["SLevel_max"] = (s => s.SLevel_max, (s, v) => s.SLevel_max = v),
        ["SPrice_min"] = (s => s.SPrice_min, (s, v) => s.SPrice_min = v),
        ["SPrice_max"] = (s => s.SPrice_max, (s, v) => s.SPrice_max = v),
        ["SKey"] = (s => s.SKey, (s, v) => s.SKey = v),
        ["SOrderType"] = (s => s.SOrderType, (s, v) => s.SOrderType = v),
        ["SOrderWay"] = (s => s.SOrderWay, (s, v) => s.SOrderWay = v),
    };

    private static string Summary(IEnumerable<(string Field, string Label)> entries, Func<string, string> value) =>
        "条件：" + string.Join("、", entries.Select(e => e.Label + value(e.Field) + "</color>]")) + "\n排序：<color=#BF0060>按价格降序排列</color>";

    [Fact]
    public void Every_given_filter_default_and_summary_label_stands_as_given()
    {
        var p = _f.Open<Panel_PaiMaiHang>();
        p.LoadPaiMaiHang();
        _f.Frames();
        var check = new GivenCheck();
        foreach (var (field, given) in GivenAuctionFilterRows.Defaults) check.Field(field, "default", given, Fields[field].Get(p.sObj));
        check.Field("defaults", "summary", "条件：归属[<color=#7E3D76>玩家拍卖的</color>]\n排序：<color=#BF0060>按单价升序排列</color>", p.SummaryText);

        var labels = GivenAuctionFilterRows.SummaryLabels;
        PaiMaiModel.Search_TiaoJian Filled()
        {
            var s = new PaiMaiModel.Search_TiaoJian { SOrderType = "按价格", SOrderWay = "降序" };
            foreach (var (field, _) in labels) Fields[field].Set(s, "值" + field);
            return s;
        }
        check.Field("every field set", "summary", Summary(labels, f => "值" + f), Panel_PaiMaiHang.Summary(Filled()));
        foreach (var (field, _) in labels.Skip(1))
        {
            var s = Filled();
            Fields[field].Set(s, "不限");
            check.Field(field + " unset", "summary", Summary(labels.Where(l => l.Field != field), f => "值" + f), Panel_PaiMaiHang.Summary(s));
        }
        check.Done();
    }
}
