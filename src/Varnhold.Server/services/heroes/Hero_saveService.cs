namespace Varnhold.Server;

/// <summary>The save's stored heroes: the main character, followers and captives.</summary>
public partial class Hero_saveService : BaseClass<Hero_saveService>
{
    /// <summary>Active skills a class may not keep.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> DIC_ILLEGAL_SKILL_ZHIYE = new Dictionary<string, string[]>
    {
        ["术士"] = new[] { "暗影箭雨" },
    };

    private Hero_saveService() { }

    /// <summary>The save's main character (talent "0" read as "", class-forbidden skills stripped), or null.</summary>
    public Hero.Hero_save GetHeroSaveCurrZhuJue(long uId)
    {
        var h = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HIsZhuJue == 1).OrderBy(x => x.Id).First();
        if (h == null) return null;
        if (h.HSkillStr_TianFu == "0") h.HSkillStr_TianFu = "";
        FixIllegalHeroSkillOne(h);
        return h;
    }

    /// <summary>Removes active skills the hero's class may not keep; true when one was removed.</summary>
    public bool FixIllegalHeroSkill(Hero.Hero_save h)
    {
        if (h == null || string.IsNullOrEmpty(h.HZhiYe) || !DIC_ILLEGAL_SKILL_ZHIYE.TryGetValue(h.HZhiYe, out var banned)
            || banned.Length == 0 || h.HSkillList_zhudong == null || h.HSkillList_zhudong.Count == 0) return false;
        int removed = h.HSkillList_zhudong.RemoveAll(s => !string.IsNullOrEmpty(s?.SName) && banned.Contains(s.SName));
        if (removed == 0) return false;
        h.HSkillOrderStr = "";
        return true;
    }

    public void FixIllegalHeroSkillOne(Hero.Hero_save h)
    {
        if (FixIllegalHeroSkill(h)) LocalDB.Update(h);
    }

    /// <summary>The save's heroes named by the current formation plan (with hunters' pets when asked), in store order.</summary>
    public List<Hero.Hero_save> GetHeroSaveListFromCurrFangAn(long uId, bool isGetLeiRenChongWu)
    {
        var none = new List<Hero.Hero_save>();
        string order = UserService.Instance.GetUserSetByUKey(uId, User_LoginStateManager.Key_FangAnOrder);
        if (string.IsNullOrEmpty(order)) return none;
        int n = MyTool.TryConvertToInt(order);
        if (n <= 0) return none;
        var plan = FangAnModelService.Instance.GetFangAnModelByOrder(uId, n);
        if (plan?.FRecordList == null || plan.FRecordList.Count == 0) return none;
        var ids = plan.FRecordList.Where(r => r != null).Select(r => r.FHId).ToHashSet();
        var all = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId).OrderBy(x => x.Id).ToList();
        if (isGetLeiRenChongWu)
            foreach (var h in all.Where(h => h.HZhiYe == "猎人" && h.HChongWuId > 0 && ids.Contains(h.Id)).ToList())
                ids.Add(h.HChongWuId);
        return all.Where(h => ids.Contains(h.Id)).ToList();
    }
}
