namespace Varnhold.Server;

/// <summary>Maps and regions, region targets, the main scene's load, target tools and corrupted dungeon maps.</summary>
public class MapController : ApiController<MapController>
{
    private MapController() { }

    public ResultJson CreateMapObjByMName_detail(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.CreateMapObjByMName_detail(uId, name); "创建地图对象失败"
    }

    public ResultJson CreateQuYuDetailObj(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.CreateQuYuObjDetailByName(uId, name); "创建区域对象失败"
    }

    public ResultJson ReadQuYuMuBiaoList(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.GetQuYuMuBiaoListByQuYuName(uId, name, 0)
    }

    public ResultJson GetDataMainLoad(HttpModel model)
    {
        if (Check(model, 4) is { } bad) return bad;
        if (model.UId < 1 || S(model, 0).Length == 0) return NoArgsAnswer();
        return NotYetOpen.Answer(); // DataGroupService.GetDataMainLoad(uId, quyuName, lastId, gId, flag), guarded
    }

    public ResultJson GetQuyuMuBiaoListByForGuanQia(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.GetQuyuMuBiaoListByForGuanQia(uId)
    }

    public ResultJson TryCreateMuBiaoByShenYuanHaoJiao(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.TryCreateMuBiaoByShenYuanHaoJiao(uId, gId, out msg) → bag answer, msg
    }

    public ResultJson TryCreateMuBiaoByShenYuanHaoJiao_dingxiang(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.TryCreateMuBiaoByShenYuanHaoJiao_dingxiang(uId, gId, name, out msg)
    }

    public ResultJson UseZhaDanXiaTuiGuaiWu(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.UseZhaDanXiaTuiGuaiWu(uId, gId) → bag answer
    }

    public ResultJson PengPengBoShiXiaTuiGuaiWu(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.PengPengBoShiXiaTuiGuaiWu(uId)
    }

    /// <summary>The gathering points of the current region's monster camps, each once, in the order first met.</summary>
    public ResultJson CreateGuaiWuFenBuNameListCurrQuYu(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        string region = UserService.Instance.GetCurrQuYuName(model.UId);
        var names = new List<string>();
        foreach (var camp in Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(region) ?? new List<Map.GuaiWuFenBuModel>())
            if (camp != null && !names.Contains(camp.JuJiDianName)) names.Add(camp.JuJiDianName);
        return Json(names);
    }

    public ResultJson CreateMuBiaoByFanMaiJiQiRen(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.CreateMuBiaoByFanMaiJiQiRen(uId) → bag answer
    }

    public ResultJson GetXiYouShiChangByMuBiaoId(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.GetXiYouShiChangByMuBiaoId(uId, mId)
    }

    public ResultJson ReadFuBenMap_WuRanList(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.GetFuBenMap_WuRanListByUId(uId, fName or "")
    }

    public ResultJson ReadFuBenMap_WuRanById(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.GetFuBenMap_WuRanById(Id), the request's save's own; "找不到被污染的副本地图"
    }

    public ResultJson DelFuBenMap_WuRan(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.DelFuBenMap_WuRan(uId, Id)
    }

    public ResultJson ReadZhiZuoFuBenMap_WuRanCaiLiao(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.GetZhiZuoFuBenMap_WuRanCaiLiao(fName)
    }

    public ResultJson ZhiZuoFuBenMap_WuRan(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // MapService.ZhiZuoFuBenMap_WuRan(uId, fName) → bag answer + money
    }

    public ResultJson ZhiZuoFuBenMap_WuRan_more(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        int count = I(model, 1), lowest = Count(model) > 2 ? I(model, 2) : 1;
        if (count < 1 || lowest < 1 || lowest > 6) return NoArgsAnswer();
        return NotYetOpen.Answer(); // MapService.ZhiZuoFuBenMap_WuRan_more(uId, fName, count, out msg, lowest)
    }
}
