/*
 * Answers the client's stage requests: building stages, listing drops, going deeper, sweeping,
 * playing back recordings, exchanging points and ranking. Each handler runs Check with the number
 * of arguments it needs and returns that answer at once if there is one; only then are arguments
 * read by position. The work itself is done by service singletons, with the save taken from
 * model.UId. Creation handlers mostly pass a stage and message pair to Stage, while handlers that
 * change the save go through Write, whose callback can only re-read data after the service call
 * has finished.
 */
using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>Stages of every kind of fight, their drops and layers, sweeps, recordings, dungeon points and rankings.</summary>
public class GuanQiaController : ApiController<GuanQiaController>
{
    private GuanQiaController() { }

    private static GuanQiaService Stages => GuanQiaService.Instance;

    /// <summary>
    /// The stage alone decides the outcome: a message that comes with a non-null stage is dropped.
    /// (null, "x") fails with "x", while (null, "") falls back to the general creation error, so a
    /// failure is not sent without a text.
    /// </summary>
    private static ResultJson Stage((GuanQia Stage, string Message) made) =>
        made.Stage == null ? Fail(string.IsNullOrEmpty(made.Message) ? "创建关卡失败" : made.Message) : Json(made.Stage);

    public ResultJson CreateGuanQiaObjByJuJiDian(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, mId = L(model, 0);
        // The region comes from the save's own current position, so the client picks only mId and
        // cannot choose the level the stage is built at.
        var region = Map_BaseService.Instance.CreateQuYuObjByName(UserService.Instance.GetCurrQuYuName(uId));
        if (region == null || mId < 1 || region.QLevel_avg < 1) return NoArgsAnswer();
        return Stage(Stages.CreateGuanQiaByJuJiDian(uId, mId, region.QLevel_avg));
    }

    public ResultJson CreateGuanQiaByJingJiChang(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Stage(Stages.CreateGuanQiaByJingJiChang_GLBS(model.UId, I(model, 0)));
    }

    public ResultJson CreateGuanQiaByMuZhuang(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        // Check asks for one argument only, so Count guards the optional second one; a request
        // with a single argument gets 0.
        int damageKind = Count(model) > 1 ? I(model, 1) : 0;
        return Stage(Stages.CreateGuanQiaByMuZhuang(model.UId, I(model, 0), damageKind));
    }

    public ResultJson CreateGuanQiaByXinShouShiLian(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // The trial number is read from the save's guide progress setting, which is stored as
        // text, and not from the request. The service returns a bare stage here, with no message
        // pair, so Stage is not used.
        int order = MyTool.TryConvertToInt(UserService.Instance.GetUserSetByUKey(uId, "新手指引进度"));
        return Json(Stages.CreateGuanQiaByXinShouShiLian(uId, order));
    }

    public ResultJson CreateGuanQiaByXinShouShiLianAll(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        var trials = new List<GuanQia>();
        // Trials are added in order, so the trial numbered 3 sits at list index 2.
        for (int order = 1; order <= 4; order++) trials.Add(Stages.CreateGuanQiaByXinShouShiLian(uId, order));
        return Json(trials);
    }

    public ResultJson CreateGuanQiaObjByGName(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        // The fourth argument is optional; three arguments start the stage with progress 0.
        long progress = Count(model) > 3 ? L(model, 3) : 0;
        return Stage(Stages.CreateGuanQiaByName(model.UId, S(model, 0), I(model, 1), I(model, 2), progress));
    }

    /// <summary>
    /// Turns one polluted map into a stage and uses the map up. The map must exist and belong to
    /// the requesting save before anything is built from it.
    /// </summary>
    public ResultJson CreateGuanQiaObjByGName_WuRan(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId, id = L(model, 1);
        var map = MapService.Instance.GetFuBenMap_WuRanById(id);
        if (map == null) return Fail("获取被污染的副本地图失败");
        if (map.UId != uId) return Fail("该地图不属于当前用户");
        // the stage is the map's own dungeon at the map's tier and affixes, whatever name the client built
        var (stage, message) = Stages.CreateGuanQiaByName_WuRan(uId, map);
        if (stage == null) return Fail(string.IsNullOrEmpty(message) ? "创建关卡失败" : message);
        // The map is deleted only once the stage exists, so a failed creation leaves it with the
        // player. If the deletion fails, the stage is withheld and the error is sent instead.
        string err = MapService.Instance.DelFuBenMap_WuRan(uId, id);
        return string.IsNullOrEmpty(err) ? Json(stage) : Fail(err);
    }

    public ResultJson GetDiaoLuoModelListByGuanQia(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // Drops are worked out from a stage object, so one is created first; the client supplies
        // its name, and the other numbers are fixed at 3, 0 and 0.
        var (stage, message) = Stages.CreateGuanQiaByName(uId, S(model, 0), 3, 0, 0);
        if (stage == null) return Fail(string.IsNullOrEmpty(message) ? "创建关卡失败" : message);
        return Json(Stages.GetDiaoLuoModelListByGuanQia(uId, stage));
    }

    public ResultJson DoJiXuShenRu(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        // The recording is a third argument beyond the two that Check demands, so it may be null
        // and is then passed on as null. When present, its owner is overwritten with the
        // requesting save, whatever the client wrote there.
        var recording = R<FireDongHua>(model, 2);
        if (recording != null) recording.UId = uId;
        return Write(Stages.DoJiXuShenRu(uId, L(model, 0), I(model, 1), recording));
    }

    public ResultJson DoYiJianSaoDang(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        long uId = model.UId;
        // The sweep returns an error and a report separately: the error decides how Write answers,
        // and the report travels in g.msg.
        var (err, report) = DataGroupService.Instance.DoYiJianSaoDang(uId, S(model, 0), I(model, 1), I(model, 2));
        return Write(err, g =>
        {
            g.list_huobi = HuoBi(uId);
            g.list_herosave = SuiCong(uId);
            g.list_herofulu = FuLu(uId);
            g.list_goods_count = GoodsCount(uId);
            g.list_goods_baoguo = BaoGuo(uId);
            g.msg = report;
            // These general integer slots carry the maximum first and the used amount second, the
            // same layout DoWaBao uses, so swapping them would mix up the two figures.
            g.val_int1 = JingLiMax(uId);
            g.val_int2 = JingLiUse(uId);
        });
    }

    public ResultJson GetFireDongHuaById(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(FireDongHuaService.Instance.GetFireDongHuaById(L(model, 0)));
    }

    public ResultJson GetFireDongHuaByTiaoJian(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        return Json(FireDongHuaService.Instance.GetFireDongHuaByTiaoJianAsync(S(model, 0), I(model, 1), I(model, 2)));
    }

    public ResultJson GetFireDongHuaListByTiaoJian(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return Json(FireDongHuaService.Instance.GetFireDongHuaListByTiaoJian(S(model, 0), I(model, 1)));
    }

    public ResultJson DuiHuanGoodsWithJiFen(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        long uId = model.UId;
        // Kept in a local because the callback needs the same dungeon name again to read back the
        // record after the exchange.
        string dungeon = S(model, 0);
        return Write(Stages.DuiHuanGoodsWithJiFen(uId, dungeon, S(model, 1), I(model, 2)), g =>
        {
            g.list_goods_count = GoodsCount(uId);
            g.list_goods_baoguo = BaoGuo(uId);
            g.fuBenRecord = Stages.GetFuBenRecordObjByFNameAsync(uId, dungeon);
        });
    }

    public ResultJson GetFuBenPaiMingByFName(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return Json(Stages.GetFuBenPaiMingListByFName(S(model, 0), I(model, 1)));
    }
}
