using System.Globalization;
using Varnhold.Content;

namespace Varnhold.Server;

/// <summary>Treasure finders: lookup, dig-skill bonuses, loaded treasure maps and the hourly energy recovery.</summary>
public partial class DiJingXunBaoQiService : BaseClass<DiJingXunBaoQiService>
{
    private DiJingXunBaoQiService() { }

    public DiJingXunBaoQi GetDiJingXunBaoQiById(long uId, long Id) =>
        LocalDB.Select<DiJingXunBaoQi>().Where(x => x.UId == uId && x.Id == Id).First();

    /// <summary>Loads the active finder's dig-skill bonuses into the save's login state (empty without one).</summary>
    public void ZhaiLuWaBaoSkill(long uId)
    {
        var dic = new Dictionary<string, float>(StringComparer.Ordinal);
        User_LoginStateManager.Instance.GetByUId(uId).dic_wabaoskill = dic;
        var finder = LocalDB.Select<DiJingXunBaoQi>().Where(x => x.UId == uId && x.XIsJiHuo == 1).OrderBy(x => x.Id).First();
        if (finder == null || string.IsNullOrEmpty(finder.XBeiDong_str)) return;
        foreach (string piece in finder.XBeiDong_str.Split(','))
        {
            int cut = piece.LastIndexOf('_');
            if (cut <= 0) continue;
            string name = piece.Substring(0, cut);
            int level = MyTool.TryConvertToInt(piece.Substring(cut + 1));
            if (level <= 0) continue;
            var skill = Skill_BaseService.Instance.CreateSkill_BeiDongByName(name, level, "", 0, 0);
            if (skill?.SName != null && !dic.ContainsKey(skill.SName)) dic[skill.SName] = skill.SValue;
        }
    }

    /// <summary>Stores a finder with its treasure spots (at most its quality many, each naming a region).</summary>
    public string UpdateCangBaoDiDian(long uId, DiJingXunBaoQi dObj, string cangbaoStr)
    {
        if (dObj == null) return "找不到地精寻宝器";
        try
        {
            var pieces = (cangbaoStr ?? "").Split(',').Select(p => p.Trim()).Where(p => p.Length > 0).ToList();
            if (pieces.Count > dObj.XPinJie)
                return string.Format(CultureInfo.InvariantCulture, "藏宝地点数量（{0}）超过了位置上限（{1}）", pieces.Count, dObj.XPinJie);
            foreach (string p in pieces)
            {
                string region = p.Split('_')[0];
                if (Map_BaseService.Instance.CreateQuYuObjByName(region) == null) return "区域「" + p + "」不存在";
            }
            dObj.XCangBaoDiDianStr = string.Join(",", pieces);
            dObj.UId = uId;
            LocalDB.Update(dObj);
            return "";
        }
        catch (Exception e)
        {
            return AnswerFor(e);
        }
    }

    /// <summary>One minute of play for every active finder below its energy cap; each full hour recovers energy.</summary>
    public void TickMinutes()
    {
        RunOrRefuse(() =>
        {
            foreach (var d in LocalDB.Select<DiJingXunBaoQi>().Where(x => x.XIsJiHuo == 1).ToList())
                if (DiJingXunBaoQiRules.RecoverOneMinute(d)) LocalDB.Update(d);
        });
    }
}
