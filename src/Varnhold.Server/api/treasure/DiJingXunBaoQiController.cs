/*
 * Answers the client's requests about treasure finders by checking the argument count, calling the
 * finder service and sending back what the save holds afterwards. Changes mostly go through Write,
 * where the service call is evaluated first and the callback then re-reads the affected sections.
 * The finders in such an answer come either from All, the save's whole list, or from One, a list
 * holding just the finder that was worked on. Both fill the same bundle field, so a client cannot
 * tell from the field alone whether the list is complete.
 */
using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>The treasure finders: buying, charging, loading treasure maps and digging.</summary>
public class DiJingXunBaoQiController : ApiController<DiJingXunBaoQiController>
{
    private DiJingXunBaoQiController() { }

    private static DiJingXunBaoQiService Finders => DiJingXunBaoQiService.Instance;

    private static List<DiJingXunBaoQi> All(long uId) => Finders.GetDiJingXunBaoQiListByUId(uId);

    // The one finder as read after the change, as a list of one.
    private static List<DiJingXunBaoQi> One(long uId, long id)
    {
        var finder = Finders.GetDiJingXunBaoQiById(uId, id);
        // A finder that cannot be found gives an empty list, not a list holding null, so the
        // bundle field stays a list in both cases.
        return finder == null ? new List<DiJingXunBaoQi>() : new List<DiJingXunBaoQi> { finder };
    }

    public ResultJson GetDiJingXunBaoQiListByUId(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(All(model.UId));
    }

    public ResultJson GetDiJingXunBaoQi_JiHuo(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(Finders.GetDiJingXunBaoQi_JiHuo(model.UId));
    }

    public ResultJson GouMaiDiJingXunBaoQi(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        // Buying touches the purse as well as the finders, so both are read again after the
        // purchase.
        return Write(Finders.GouMaiDiJingXunBaoQi(uId), g =>
        {
            g.list_huobi = HuoBi(uId);
            g.list_dijingxunbaoqi = All(uId);
        });
    }

    public ResultJson JiHuoDiJingXunBaoQi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // Sends the whole list and not just the named finder, so a change to the others' state
        // would reach the client too.
        return Write(Finders.JiHuoDiJingXunBaoQi(uId, L(model, 0)), g => g.list_dijingxunbaoqi = All(uId));
    }

    public ResultJson UseNengLiangJingYan(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        // The id is kept in a local because it is needed twice: for the service call and, in the
        // callback, to read the same finder back.
        long uId = model.UId, id = L(model, 0);
        return Write(Finders.UseNengLiangJingYan(uId, id, L(model, 1), I(model, 2)), g =>
        {
            Bag(g, uId);
            g.list_dijingxunbaoqi = One(uId, id);
        });
    }

    public ResultJson ZhuangZaiCangBaoTu(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, id = L(model, 0);
        // Loading a map answers with the bag as well as the finder, so the client sees both sides
        // of the move.
        return Write(Finders.ZhuangZaiCangBaoTu(uId, id), g =>
        {
            Bag(g, uId);
            g.list_dijingxunbaoqi = One(uId, id);
        });
    }

    public ResultJson ReMoveCangBaoTu(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId, id = L(model, 0);
        string err = Finders.ReMoveCangBaoTu(uId, id, S(model, 1));
        // Unlike its neighbours this answers with the finder itself and not a bundle, so the bag
        // is not part of the reply.
        return string.IsNullOrEmpty(err) ? Json(Finders.GetDiJingXunBaoQiById(uId, id)) : Fail(err);
    }

    public ResultJson DelDiJingXunBaoQi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // The deleted finder can no longer be read back, so One would have nothing to show; the
        // remaining list is sent.
        return Write(Finders.DelDiJingXunBaoQi(uId, L(model, 0)), g => g.list_dijingxunbaoqi = All(uId));
    }

    public ResultJson DoWaBao(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, id = L(model, 0);
        // The service must run before Write is called, because the callback captures report and
        // copies it into g.msg.
        string err = Finders.DoWaBao(uId, id, out string report);
        return Write(err, g =>
        {
            g.list_huobi = HuoBiAll(uId);
            Bag(g, uId);
            g.list_dijingxunbaoqi = One(uId, id);
            g.val_int1 = JingLiMax(uId);
            g.val_int2 = JingLiUse(uId);
            g.msg = report;
        });
    }
}
