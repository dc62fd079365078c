namespace Varnhold.Server;

/// <summary>The save's five captive-keeping presets.</summary>
public partial class Hero_FuLu_FangAnService : BaseClass<Hero_FuLu_FangAnService>
{
    private Hero_FuLu_FangAnService() { }

    /// <summary>
    /// The presets by number, the missing ones (up to 5) created first; fails only when the store does (a store that cannot
    /// be read or written raises, never answers a save without presets).
    /// </summary>
    public List<Hero_FuLu_FangAn> GetHero_FuLu_FangAnListByUId(long uId)
    {
        var list = new List<Hero_FuLu_FangAn>();
        try
        {
            list.AddRange(GetHero_FuLu_FangAnListByUIdAsync(uId));
            if (list.Count >= FuLuFangAnRules.PlanCount) return list;
            var missing = FuLuFangAnRules.MissingPlans(list.Count, uId, MyTool.CreateNewId);
            list.AddRange(missing);
            LocalDB.InsertBulk(missing);
        }
        catch (Exception e) when (!StoreErrors.IsStoreError(e))
        {
            ServiceRefusal.AnswerFor(e);
        }
        return list;
    }

    /// <summary>
    /// Creates the save's missing presets as <see cref="GetHero_FuLu_FangAnListByUId"/> does, reading them only when
    /// some are missing: their number is counted on the keys alone and kept while the presets stand still. Never fails.
    /// </summary>
    public void EnsureHero_FuLu_FangAn(long uId)
    {
        try
        {
            if (LocalDB.CountOfSave<Hero_FuLu_FangAn>(uId) >= FuLuFangAnRules.PlanCount) return;
            GetHero_FuLu_FangAnListByUId(uId);
        }
        catch (Exception e)
        {
            ServiceRefusal.AnswerFor(e);
        }
    }

    public int GetMaxFuLuFangAnCount(long uId) => FuLuFangAnRules.PlanCount;

    /// <summary>The stored presets by number; nothing is created.</summary>
    public List<Hero_FuLu_FangAn> GetHero_FuLu_FangAnListByUIdAsync(long uId) =>
        LocalDB.Select<Hero_FuLu_FangAn>().Where(x => x.UId == uId).OrderBy(x => x.FOrder).ToList();

    /// <summary>The selected preset, or null.</summary>
    public Hero_FuLu_FangAn GetCurrHero_FuLu_FangAn(long uId)
    {
        if (uId == 0) return null;
        return LocalDB.Select<Hero_FuLu_FangAn>().Where(x => x.UId == uId && x.FIsSelect == 1).OrderBy(x => x.Id).First();
    }

    /// <summary>
    /// Stores the editable fields of a preset sent by the client. The preset is looked up in the request's save
    /// (<paramref name="uId"/>), whatever save id the record carries; number and selection stay as stored.
    /// </summary>
    public string UpdateHero_FuLu_FangAn(long uId, Hero_FuLu_FangAn fObj)
    {
        return RunOrAnswer(() =>
        {
            if (fObj == null) return "参数不能为空";
            fObj.UId = uId;
            if (fObj.Id < 1 || fObj.UId < 1) return "参数错误";
            long id = fObj.Id;
            var stored = LocalDB.Select<Hero_FuLu_FangAn>().Where(x => x.Id == id && x.UId == uId).First();
            if (stored == null) return "方案不存在";
            string tooLong = PlayerText.Names(fObj.FName, fObj.FKey) + PlayerText.Lists(fObj.FSkill_zhudongStr, fObj.FSkill_beidongStr);
            if (tooLong != "") return tooLong;
            stored.FName = fObj.FName;
            stored.FKey = fObj.FKey;
            stored.FZiZhi_xue = fObj.FZiZhi_xue;
            stored.FZiZhi_sudu = fObj.FZiZhi_sudu;
            stored.FZiZhi_gong = fObj.FZiZhi_gong;
            stored.FZiZhi_fang = fObj.FZiZhi_fang;
            stored.FBianYiLevel = fObj.FBianYiLevel;
            stored.FSkill_zhudongStr = fObj.FSkill_zhudongStr;
            stored.FSkill_beidongStr = fObj.FSkill_beidongStr;
            LocalDB.Update(stored);
            return "";
        });
    }

    /// <summary>Makes the preset with that id the only selected one (none when the save has no such preset).</summary>
    public string SetJiHuoHero_FuLu_FangAn(long uId, long Id)
    {
        try
        {
            foreach (var p in LocalDB.Select<Hero_FuLu_FangAn>().Where(x => x.UId == uId).ToList())
            {
                p.FIsSelect = p.Id == Id ? 1 : 0;
                LocalDB.Update(p);
            }
            return "";
        }
        catch (Exception e)
        {
            ServiceRefusal.AnswerFor(e);
            return "激活失败";
        }
    }
}
