/*
 * Answers requests about maps, regions and their targets, mainly by calling MapService with the
 * request's save id. Objects that come back null become a worded failure, lists go straight into
 * Json, and changes go through Write with a filler that reloads the bag or currencies. Loading the
 * main scene differs: it goes to DataGroupService and writes its failures to the log.
 */
using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>Maps and regions, region targets, the main scene's load, target tools and corrupted dungeon maps.</summary>
public class MapController : ApiController<MapController>
{
    private MapController() { }

    private static MapService Maps => MapService.Instance;

    public ResultJson CreateMapObjByMName_detail(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        var map = Maps.CreateMapObjByMName_detail(model.UId, S(model, 0));
        // The service reports an unusable map name as null, which is turned into a text for the
        // player here.
        return map == null ? Fail("创建地图对象失败") : Json(map);
    }

    public ResultJson CreateQuYuDetailObj(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        var region = Maps.CreateQuYuObjDetailByName(model.UId, S(model, 0));
        return region == null ? Fail("创建区域对象失败") : Json(region);
    }

    public ResultJson ReadQuYuMuBiaoList(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(Maps.GetQuYuMuBiaoListByQuYuName(model.UId, S(model, 0), 0));
    }

    /// <summary>What the player reads when the area's load gives nothing (the details go to the log).</summary>
    public const string MainLoadFailedText = "区域加载失败，请稍后再试。";

    /// <summary>
    /// Takes four values: region name, last id, item id and a number. The save id must be at least
    /// 1 and the region name not empty before the load is tried; the other three are passed on as
    /// sent.
    /// </summary>
    public ResultJson GetDataMainLoad(HttpModel model)
    {
        if (Check(model, 4) is { } bad) return bad;
        string region = S(model, 0);
        if (model.UId < 1 || region.Length == 0) return NoArgsAnswer();
        long lastId = L(model, 1), gId = L(model, 2);
        try
        {
            var load = DataGroupService.Instance.GetDataMainLoad(model.UId, region, lastId, gId, I(model, 3));
            if (load != null) return Json(load);
            // The log keeps the region and gId needed to trace the failure, while the player reads
            // only the fixed text.
            GameLog.Error("[GetDataMainLoad] 返回 null：quyuName=" + region + " gId=" + gId);
            return Fail(MainLoadFailedText);
        }
        catch (Exception e)
        {
            // the request's road rolls its writes back and words the error for the player (a full disk plainly)
            GameLog.Exception("[GetDataMainLoad] 异常 quyuName=" + region + " gId=" + gId + " : " + e, e);
            // A bare throw keeps the stack trace and lets the exception travel on. Returning Fail
            // here would hide it from the caller, which has the writes to undo.
            throw;
        }
    }

    public ResultJson GetQuyuMuBiaoListByForGuanQia(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(Maps.GetQuyuMuBiaoListByForGuanQia(model.UId));
    }

    public ResultJson TryCreateMuBiaoByShenYuanHaoJiao(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        string msg = "";
        // The service returns an error text and puts its report into msg by ref, so msg needs a
        // value first. The filler captures the variable and sends it on as the answer's message.
        string err = Maps.TryCreateMuBiaoByShenYuanHaoJiao(uId, L(model, 0), ref msg);
        return Write(err, g =>
        {
            Bag(g, uId);
            g.msg = msg;
        });
    }

    /// <summary>
    /// Works like the request above, with a second value, a text, handed to the service along with
    /// the id.
    /// </summary>
    public ResultJson TryCreateMuBiaoByShenYuanHaoJiao_dingxiang(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        string msg = "";
        string err = Maps.TryCreateMuBiaoByShenYuanHaoJiao_dingxiang(uId, L(model, 0), S(model, 1), ref msg);
        return Write(err, g =>
        {
            Bag(g, uId);
            g.msg = msg;
        });
    }

    public ResultJson UseZhaDanXiaTuiGuaiWu(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        return Write(Maps.UseZhaDanXiaTuiGuaiWu(uId, L(model, 0)), g => Bag(g, uId));
    }

    public ResultJson PengPengBoShiXiaTuiGuaiWu(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        // Has no filler, unlike UseZhaDanXiaTuiGuaiWu, so no reloaded bag comes with this answer.
        return Write(Maps.PengPengBoShiXiaTuiGuaiWu(model.UId));
    }

    /// <summary>The gathering points of the current region's monster camps, each once, in the order first met.</summary>
    public ResultJson CreateGuaiWuFenBuNameListCurrQuYu(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        string region = UserService.Instance.GetCurrQuYuName(model.UId);
        var names = new List<string>();
        // A null camp list counts as empty, giving an empty answer, and null camps are skipped.
        // Camps at A, B, A give A, B, because a name already in the list is not added again; a set
        // would not promise that order.
        foreach (var camp in Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(region) ?? new List<Map.GuaiWuFenBuModel>())
            if (camp != null && !names.Contains(camp.JuJiDianName)) names.Add(camp.JuJiDianName);
        return Json(names);
    }

    public ResultJson CreateMuBiaoByFanMaiJiQiRen(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        // The bag is reloaded after the target is made, so the client sees the goods as they stand
        // then.
        return Write(Maps.CreateMuBiaoByFanMaiJiQiRen(uId), g => Bag(g, uId));
    }

    public ResultJson GetXiYouShiChangByMuBiaoId(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(Maps.GetXiYouShiChangByMuBiaoId(model.UId, L(model, 0)));
    }

    public ResultJson ReadFuBenMap_WuRanList(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(Maps.GetFuBenMap_WuRanListByUId(model.UId, S(model, 0)));
    }

    public ResultJson ReadFuBenMap_WuRanById(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        var map = Maps.GetFuBenMap_WuRanById(L(model, 0));
        // The lookup goes by id alone, so the owner has to be compared here. A map of another save
        // gets the same text as a missing one.
        return map == null || map.UId != model.UId ? Fail("找不到被污染的副本地图") : Json(map);
    }

    public ResultJson DelFuBenMap_WuRan(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Write(Maps.DelFuBenMap_WuRan(model.UId, L(model, 0)));
    }

    /// <summary>The affix reset of a corrupted map: the map as it now stands and the currencies.</summary>
    public ResultJson ResetFuBenMap_WuRan(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, id = L(model, 0);
        return Write(Maps.ResetFuBenMap_WuRan(uId, id), g =>
        {
            // The map is read again by its id after the reset, so the answer carries its new
            // state.
            g.mObj_wuran = Maps.GetFuBenMap_WuRanById(id);
            g.list_huobi = HuoBi(uId);
        });
    }

    /// <summary>
    /// Only the sent text goes to the service, so the list of materials does not depend on the
    /// save.
    /// </summary>
    public ResultJson ReadZhiZuoFuBenMap_WuRanCaiLiao(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(Maps.GetZhiZuoFuBenMap_WuRanCaiLiao(S(model, 0)));
    }

    public ResultJson ZhiZuoFuBenMap_WuRan(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        return Write(Maps.ZhiZuoFuBenMap_WuRan(uId, S(model, 0)), g => BagAndMoney(g, uId));
    }

    public ResultJson ZhiZuoFuBenMap_WuRan_more(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        // The lowest value is optional and becomes 1 when only the name and count are sent.
        int count = I(model, 1), lowest = Count(model) > 2 ? I(model, 2) : 1;
        // The count has no upper limit here. The lowest value must lie from 1 to 6, both included,
        // so 0 and 7 are refused before anything is made.
        if (count < 1 || lowest < 1 || lowest > 6) return NoArgsAnswer();
        long uId = model.UId;
        // The out argument is assigned even when an error comes back, so the filler can capture
        // msg without a starting value.
        string err = Maps.ZhiZuoFuBenMap_WuRan_more(uId, S(model, 0), count, out string msg, lowest);
        return Write(err, g =>
        {
            BagAndMoney(g, uId);
            g.msg = msg;
        });
    }
}
