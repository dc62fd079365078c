/*
 * Answers the arena requests by passing the save's id and the request's strings to
 * JingJiChangService. Each action first runs Check, whose non-null result is the refusal and ends
 * the request. Reads go back as JSON, while the deletion goes back as the service's error text
 * turned into a failure or success.
 */
namespace Varnhold.Server;

/// <summary>The arena: records, rankings and the challenges a save received.</summary>
public class JingJiChangController : ApiController<JingJiChangController>
{
    private JingJiChangController() { }

    public ResultJson GetJingJiChangListByUId(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(JingJiChangService.Instance.GetJingJiChangListByUId(model.UId));
    }

    public ResultJson GetJingJiChangObjByUIdAndJName(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(JingJiChangService.Instance.GetJingJiChangObjByUIdAndJNameAsync(model.UId, S(model, 0), true));
    }

    public ResultJson GetJingJiChangListByJName(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(JingJiChangService.Instance.GetJingJiChangListByJNameAsync(S(model, 0)));
    }

    public ResultJson GetTiaoZhanRecordListByUId(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(JingJiChangService.Instance.GetTiaoZhanRecordListByUIdAsync(model.UId));
    }

    public ResultJson DelTiaoZhanRecord(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        // No fill is given, so success carries empty data and no refreshed record list.
        return Write(JingJiChangService.Instance.DelTiaoZhanRecord(model.UId, L(model, 0)));
    }
}
