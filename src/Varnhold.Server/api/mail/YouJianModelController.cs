/*
 * Passes mailbox requests to YouJianModelService together with the request's save id. Lists and
 * pages return through Json, while marking, taking and deleting return the service's error text
 * through Write. The two ways of taking attachments share Taken, which reloads what attachments
 * can change.
 */
using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>The mailbox: reading, marking read, taking attachments and deleting.</summary>
public class YouJianModelController : ApiController<YouJianModelController>
{
    private YouJianModelController() { }

    public ResultJson GetYouJianListAll(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(YouJianModelService.Instance.GetYouJianModelListByUIdAsync(model.UId));
    }

    /// <summary>One page of the mailbox: the page's index (from 0, past the last page the last) and its size.</summary>
    public ResultJson GetYouJianListPage(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        // The index and size are handed over untested, so the bounds of the page are settled in
        // the service.
        return Json(YouJianModelService.Instance.GetYouJianModelPage(model.UId, I(model, 0), I(model, 1)));
    }

    public ResultJson SetYouJianIsRead(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Write(YouJianModelService.Instance.SetYouJianYiDu(model.UId, L(model, 0)));
    }

    /// <summary>Players cannot write mail to one another in this game.</summary>
    public ResultJson CreateYouJianByTiaoJian(HttpModel model)
    {
        // The five values are still checked first, so a malformed request gets Check's answer and
        // a well-formed one this refusal.
        if (Check(model, 5) is { } bad) return bad;
        return Fail("此功能暂未开放");
    }

    public ResultJson TiQuYouJianFuJian(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        string msg = "";
        // The second value is optional and becomes 0 when only the mail id is sent. The service
        // words its report into msg, which must be assigned beforehand because it is passed by
        // ref.
        string err = YouJianModelService.Instance.TiQuYouJianFuJian(uId, L(model, 0), Count(model) > 1 ? I(model, 1) : 0, ref msg);
        return Write(err, g => Taken(g, uId, msg));
    }

    public ResultJson TiQuYouJianFuJian_all(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        string msg = "";
        string err = YouJianModelService.Instance.TiQuYouJianFuJian_all(uId, ref msg);
        return Write(err, g => Taken(g, uId, msg));
    }

    /// <summary>
    /// Runs after the service has finished, so the currencies, bag and space counts include what
    /// was taken; msg carries the service's report to the player.
    /// </summary>
    private static void Taken(DataGroup g, long uId, string msg)
    {
        g.list_huobi = HuoBi(uId);
        g.list_goods_baoguo = BaoGuo(uId);
        g.list_goods_count = GoodsCount(uId);
        g.msg = msg;
    }

    public ResultJson DelYouJian(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Write(YouJianModelService.Instance.DelYouJian(model.UId, L(model, 0)));
    }

    public ResultJson DelYouJian_all(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        // No mail id is sent, so the service alone decides which mails of the save go.
        return Write(YouJianModelService.Instance.DelYouJian_all(model.UId));
    }
}
