/*
 * Serves the errands and the inn through PaiQianService. Reads return the service's result as
 * JSON. Writes call the service first and, only when it reports no error, fill a bundle with fresh
 * reads of the sections the client must replace. Those reads therefore show the state after the
 * write. Saving a filter is the exception: it answers with the bare filter list instead of a
 * bundle.
 */
using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>Dispatches: timed errands of inn heroes, their settlement and the inn's offer.</summary>
public class PaiQianController : ApiController<PaiQianController>
{
    private PaiQianController() { }

    private static PaiQianService Dispatch => PaiQianService.Instance;

    public ResultJson GetPaiQianListByUId(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(Dispatch.GetPaiQianListByUId(model.UId));
    }

    public ResultJson GetPaiQianObjById(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(Dispatch.GetPaiQianObjById(model.UId, L(model, 0)));
    }

    public ResultJson CreatePaiQianByTiaoJian(HttpModel model)
    {
        // Three strings are required; the fourth is optional, since S gives "" when it is absent.
        if (Check(model, 3) is { } bad) return bad;
        long uId = model.UId;
        // Blank text gives null rather than an empty list, and that null is passed on to the
        // service.
        var heroes = R<List<long>>(model, 1);
        string err = Dispatch.CreatePaiQianByTiaoJian(uId, S(model, 0), heroes, I(model, 2), S(model, 3));
        return Write(err, g =>
        {
            // This read first brings the currencies in line with the catalogue, unlike the plain
            // HuoBi read.
            g.list_huobi = HuoBiAll(uId);
            // These two slots are told apart only by number, so the maximum must stay in the first
            // and the used amount in the second.
            g.val_int1 = JingLiMax(uId);
            g.val_int2 = JingLiUse(uId);
            g.list_paiQian = Dispatch.GetPaiQianListByUId(uId);
        });
    }

    public ResultJson JieSuanPaiQian(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // Passed by ref and captured by the lambda below, which runs after the call and so sees
        // the text the service left in it.
        string report = "";
        string err = Dispatch.JieSuanPaiQian(uId, L(model, 0), ref report);
        return Write(err, g =>
        {
            Bag(g, uId);
            g.list_paiQian = Dispatch.GetPaiQianListByUId(uId);
            g.msg = report;
        });
    }

    public ResultJson GetPaiQianHeroListByHPosition(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(Dispatch.GetPaiQianHeroListByHPosition(model.UId, L(model, 0)));
    }

    public ResultJson TryShuaXinPaiQianHeroList(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        // The service reports only true or false here, so the failure text is fixed in this action
        // and no bundle is built.
        if (!Dispatch.TryShuaXinPaiQianHeroList(uId, 1)) return Fail("刷新旅店雇佣兵失败");
        return Bundle(g =>
        {
            g.list_huobi = HuoBiAll(uId);
            g.list_paiQianHero = Dispatch.GetPaiQianHeroListByHPosition(uId, 0);
        });
    }

    /// <summary>Single refreshes run until a new inn holds a follower that passes a filter: the purse, the inn and the report.</summary>
    public ResultJson TryShuaXinPaiQianHeroList_more(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        string err = Dispatch.TryShuaXinPaiQianHeroList_more(uId, out var result);
        return Write(err, g =>
        {
            g.list_huobi = HuoBiAll(uId);
            g.list_paiQianHero = Dispatch.GetPaiQianHeroListByHPosition(uId, 0);
            // The report text is made from the out result only on the success path; a refusal
            // returns the error alone.
            g.msg = PaiQianService.BatchReport(result);
        });
    }

    /// <summary>The inn refilled for one letter of commission: the bag and the new inn heroes.</summary>
    public ResultJson TryShuaXinPaiQianHeroList_qiangli(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        return Write(Dispatch.TryShuaXinPaiQianHeroList_qiangli(uId), g =>
        {
            // The bag is sent here instead of the currencies that the other two refreshes send.
            Bag(g, uId);
            g.list_paiQianHero = Dispatch.GetPaiQianHeroListByHPosition(uId, 0);
        });
    }

    public ResultJson GetPaiQianHero_GuoLvListByUId(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(Dispatch.GetPaiQianHero_GuoLvListByUId(model.UId));
    }

    /// <summary>Stores one filter sent as JSON and answers the save's filters.</summary>
    public ResultJson SavePaiQianHero_GuoLv(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        var filter = R<PaiQian.PaiQianHero_GuoLv>(model, 0);
        // Absent or blank text also parses to null, so the service is never called without a
        // filter.
        if (filter == null) return Fail(BadArgs);
        string err = Dispatch.SavePaiQianHero_GuoLv(uId, filter);
        // Write would wrap its answer in a DataGroup, so the choice is spelled out here to return
        // the list itself.
        return string.IsNullOrEmpty(err) ? Json(Dispatch.GetPaiQianHero_GuoLvListByUId(uId)) : Fail(err);
    }
}
