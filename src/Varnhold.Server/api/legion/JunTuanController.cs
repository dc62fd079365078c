/*
 * Serves the legion's requests by passing the save id and the sent text to JunTuanService for the
 * record, name and level, and to JunTuanKeJiService for technologies and their schedule. Changes
 * to the name and level answer through Write, schedule and activation requests through TextAsData,
 * and reads through Json. Reading the technology list also settles the schedule first, so that
 * request can change stored state.
 */
using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>The legion: its record, name, level, technologies and research schedule.</summary>
public class JunTuanController : ApiController<JunTuanController>
{
    private JunTuanController() { }

    private static JunTuanKeJiService Tech => JunTuanKeJiService.Instance;

    public ResultJson GetJunTanObjByUId(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(JunTuanService.Instance.GetJunTanObjByUIdAsync(model.UId, true));
    }

    public ResultJson UpdateJunTuanName(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        string name = S(model, 0);
        // Only an empty name is stopped here; further rules on names are left to the service,
        // whose error text reaches Write.
        if (name.Length == 0) return NoArgsAnswer();
        return Write(JunTuanService.Instance.UpdateJunTuanName(model.UId, name));
    }

    public ResultJson UpJunTuanLevel(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        return Write(JunTuanService.Instance.UpJunTuanLevel(uId), g =>
        {
            // Both reads run after the level call has returned, since its result is an argument of
            // Write, so the record and currencies show the state after it.
            g.currJunTuanObj = JunTuanService.Instance.GetJunTanObjByUIdAsync(uId, true);
            g.list_huobi = HuoBi(uId);
        });
    }

    /// <summary>Settles the research schedule, then answers the schedule, the technologies and their summed bonuses.</summary>
    public ResultJson DoJieSuanAndGetJunTuanKeJiList(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        // Settling has to come before the reads below, or the answer would show the schedule and
        // technologies as they were before it. An error ends the request with no data.
        string err = Tech.DoJieSuanJunTuanKeJiPaiCheng(uId);
        if (!string.IsNullOrEmpty(err)) return Fail(err);
        var view = new DataGroup.Data_JunTuanKeJi
        {
            PObj = Tech.GetJunTuanKeJiPaiChengByUIdAsync(uId),
            List_keji = Tech.GetJunTuanKeJiListByUIdAsync(uId),
        };
        // The bonuses are computed from the list just read, so this step must follow the
        // initializer. Each dictionary entry becomes one ComModel, its key in Value_string1 and
        // its number in Value_int.
        view.List_keji_dic = Tech.GetJunTuanKeJiJiaChengDicListByList(view.List_keji)
            .Select(kv => new ComModel { Value_string1 = kv.Key, Value_int = kv.Value }).ToList();
        return Json(view);
    }

    public ResultJson JiHuoJunTuanKeJi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return TextAsData(Tech.JiHuoJunTuanKeJi(model.UId, S(model, 0)));
    }

    public ResultJson GetJunTuanKeJiPaiChengByUId(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(Tech.GetJunTuanKeJiPaiChengByUIdAsync(model.UId));
    }

    public ResultJson AddOrUpdatePaiCheng(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return TextAsData(Tech.AddOrUpdatePaiCheng(model.UId, S(model, 0)));
    }
}
