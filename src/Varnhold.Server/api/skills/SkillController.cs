/*
 * Serves the skill libraries, the specialisations a hero uses and the stone store, with
 * SkillService doing the work. Most of the code here reads text lists of ids and counts: a list is
 * parsed completely before the service is called, so a bad piece ends the request with nothing
 * changed. After a change the filler reloads the affected lists and sends a report.
 * Specialisations is shared by reading and adding, so both return the same three lists.
 */
using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>The skill libraries, specialisations in use and the specialisation-stone store.</summary>
public class SkillController : ApiController<SkillController>
{
    private SkillController() { }

    private static SkillService Skills => SkillService.Instance;

    public ResultJson GetSkill_ZhuDong_KuListByUId(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(Skills.GetSkill_ZhuDong_KuListByUId(model.UId, S(model, 0)));
    }

    public ResultJson TianChongSkill_BeiDong_KuList(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        string report = "";
        // The report is filled by ref and sent as the message, while the returned text is the
        // error.
        string err = Skills.TianChongSkill_BeiDong_KuList(uId, S(model, 0), ref report);
        return Write(err, g =>
        {
            Bag(g, uId);
            g.list_SkillBeiDongKu = Skills.GetSkill_BeiDong_KuListByUIdAsync(uId, "");
            g.msg = report;
        });
    }

    public ResultJson GetSkill_ZhuanJing_UseListByUId(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(Skills.GetSkill_ZhuanJing_UseListByUId(model.UId));
    }

    public ResultJson GetSkill_ZhuanJing_UseListByHId(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        // The hero id must be positive, because it selects the hero whose specialisations are
        // listed.
        if (hId <= 0) return NoArgsAnswer();
        return Bundle(g => Specialisations(g, uId, hId));
    }

    /// <summary>
    /// Loads by save for the currencies and the library, but by hero for the specialisations in
    /// use.
    /// </summary>
    private static void Specialisations(DataGroup g, long uId, long hId)
    {
        g.list_huobi = HuoBi(uId);
        g.list_zhuanjingskillku = Skills.GetSkill_ZhuanJing_KuByUIdAsync(uId, "");
        g.list_zhuanjingskilluse = Skills.GetSkill_ZhuanJing_UseListByHId(uId, hId);
    }

    public ResultJson AddSkill_ZhuanJing_Use(HttpModel model)
    {
        if (Check(model, 4) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        string name = S(model, 2);
        int level = I(model, 3);
        // The level and hero id are passed on untested here, so their limits are the service's to
        // enforce.
        return Write(Skills.AddSkill_ZhuanJing_Use(uId, hId, S(model, 1), name, level), g =>
        {
            Specialisations(g, uId, hId);
            g.msg = "配置成功：" + name + " L" + level;
        });
    }

    public ResultJson DelSkill_ZhuanJing_Use(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        string name = S(model, 1);
        // A name of spaces only is refused as well, with a text of its own so the player learns
        // which value was missing.
        if (string.IsNullOrWhiteSpace(name)) return Fail("解析参数失败，专精名为空");
        return Write(Skills.DelSkill_ZhuanJing_Use(uId, hId, name), g =>
        {
            // Only the hero's list in use is reloaded; currencies and library are not part of this
            // answer, unlike after adding.
            g.list_zhuanjingskilluse = Skills.GetSkill_ZhuanJing_UseListByHId(uId, hId);
            g.msg = "卸下成功";
        });
    }

    public ResultJson GetSkill_ZhuanJing_CangKuListByUId(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(Skills.GetSkill_ZhuanJing_CangKuByUId(model.UId));
    }

    /// <summary>Takes stones out of the store ("row:count,…", counts of one row added) and stores bag stones ("id,…").</summary>
    public ResultJson JiaoHuanZhuanJingShi(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        var take = new Dictionary<long, int>();
        // The text "5:2,5:3,9:1" gives 5 → 5 and 9 → 1. Empty pieces are skipped, so an empty text
        // or a trailing comma is allowed, but "5" or "5:0" refuses the whole request.
        foreach (string piece in S(model, 0).Split(','))
        {
            if (piece.Length == 0) continue;
            string[] parts = piece.Split(':');
            if (parts.Length != 2) return Fail("解析取出参数失败");
            long row = MyTool.TryConvertToLong(parts[0]);
            int count = MyTool.TryConvertToInt(parts[1]);
            if (row < 1 || count < 1) return Fail("解析取出参数失败");
            take.TryGetValue(row, out int had);
            // Added as long so that the limit can be tested: 2147483647 and 1 give 2147483648,
            // which is refused, where an int sum would wrap to a negative count.
            long sum = (long)had + count;
            if (sum > int.MaxValue) return Fail("解析取出参数失败");
            take[row] = (int)sum;
        }
        var store = new List<long>();
        foreach (string piece in S(model, 1).Split(','))
        {
            if (piece.Length == 0) continue;
            long id = MyTool.TryConvertToLong(piece);
            if (id < 1) return Fail("解析存入参数失败");
            // An id sent twice is stored once, so "7,7,8" gives 7 and 8; ids have no count to add
            // up as rows do.
            if (!store.Contains(id)) store.Add(id);
        }
        string report = "";
        string err = Skills.JiaoHuanZhuanJingShi(uId, take, store, ref report);
        return Write(err, g =>
        {
            Bag(g, uId);
            // The fixed text stands in when the service succeeds without a report.
            g.msg = string.IsNullOrEmpty(report) ? "交换成功" : report;
        });
    }

    public ResultJson HeChengZhuanJingShi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        var ids = new List<long>();
        foreach (string piece in S(model, 0).Split(','))
        {
            if (piece.Length == 0) continue;
            long id = MyTool.TryConvertToLong(piece);
            if (id < 1) return Fail("解析专精石Id失败");
            ids.Add(id);
        }
        // Counted after empty pieces are dropped, so "7,8,9," is accepted with three ids and "7,8"
        // is refused.
        if (ids.Count != 3) return Fail("必须选择三颗专精石");
        string report = "";
        string err = Skills.HeChengZhuanJingShi(uId, ids, ref report);
        return Write(err, g =>
        {
            Bag(g, uId);
            // The stone store is sent along with the bag, so the client sees both places after the
            // merge.
            g.list_SkillZhuanJingCangKu = Skills.GetSkill_ZhuanJing_CangKuByUId(uId);
            g.msg = string.IsNullOrEmpty(report) ? "合成成功" : report;
        });
    }
}
