/*
 * Reads and updates the formation plans of the save in model.UId. Each action passes Check, reads
 * its arguments by position and calls FangAnModelService; reads go back through Json, and updates
 * go through Write, which receives the service's result.
 */
namespace Varnhold.Server;

/// <summary>The ten formation plans.</summary>
public class FangAnController : ApiController<FangAnController>
{
    private FangAnController() { }

    public ResultJson GetFangAnModelList(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(FangAnModelService.Instance.GetFangAnModelListAsync(model.UId));
    }

    public ResultJson GetFangAnObjByOrder(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(FangAnModelService.Instance.GetFangAnModelByOrderAsync(model.UId, I(model, 0)));
    }

    public ResultJson UpdateFangAnName(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return Write(FangAnModelService.Instance.UpdateFangAnName(model.UId, I(model, 0), S(model, 1)));
    }

    /// <summary>Saves a plan's content; the plan is always the request's save's own.</summary>
    public ResultJson UpdateFangAnObj(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        var plan = R<FangAnModel>(model, 0);
        if (plan == null) return Fail("解析方案对象失败");
        // Replaces whatever save id the client's JSON carried, so the plan and the first argument
        // below name the same save.
        plan.UId = model.UId;
        return Write(FangAnModelService.Instance.UpdateFangAnObj(model.UId, plan));
    }
}
