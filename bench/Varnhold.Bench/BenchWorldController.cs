using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Server;
using GoodsService = Varnhold.Server.GoodsService;

namespace Varnhold.Bench;

/// <summary>The two routes the start-up bundle is weighed against, served the way the request road serves a route.</summary>
public class BenchWorldController : BaseClass<BenchWorldController>
{
    private BenchWorldController() { }

    public ResultJson ReadChuShiData(HttpModel m)
    {
        var dg = DataGroupService.Instance.ReadChuShiData(m.UId);
        return dg == null ? ResultJson.Fail("读取失败") : ResultJson.Success(MyTool.ToJSON(dg));
    }

    public ResultJson ReadGoodsOne(HttpModel m)
    {
        var g = GoodsService.Instance.GetGoodsObjById(m.UId, MyTool.TryConvertToLong(m.DataList1[0]), 0);
        return g == null ? ResultJson.Fail("找不到物品") : ResultJson.Success(MyTool.ToJSON(g));
    }
}

