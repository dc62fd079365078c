/*
 * Answers queries about a save's faction reputation: every action returns Check's refusal if there
 * is one, then reads its positional arguments and asks ShiLiService for the data of the save in
 * model.UId.
 */
namespace Varnhold.Server;

/// <summary>Faction reputation.</summary>
public class ShiLiController : ApiController<ShiLiController>
{
    private ShiLiController() { }

    public ResultJson GetShiLiListByUId(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(ShiLiService.Instance.GetShiLiListByUId(model.UId));
    }

    public ResultJson GetShiLiObjById(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long sId = L(model, 0);
        if (sId <= 0) return NoArgsAnswer();
        return Json(ShiLiService.Instance.GetShiLiObjById(model.UId, sId));
    }

    public ResultJson GetShiLiShengWangByName(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        var faction = ShiLiService.Instance.GetShiLiObjByShiLiName(model.UId, S(model, 0));
        // A faction that isn't found reads as 0, the same answer as a faction whose reputation is
        // 0.
        return Number(faction?.SShengWang ?? 0);
    }
}
