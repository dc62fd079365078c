namespace Varnhold.Server;

/// <summary>The save's stored heroes: the main character, followers and captives.</summary>
public partial class Hero_saveService : BaseClass<Hero_saveService>
{
    private Hero_saveService() { }

    /// <summary>The save's main character, or null.</summary>
    public Hero.Hero_save GetHeroSaveCurrZhuJue(long uId) =>
        LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HIsZhuJue == 1).OrderBy(x => x.Id).First();

    /// <summary>The save's heroes named by the current formation plan, in store order.</summary>
    public List<Hero.Hero_save> GetHeroSaveListFromCurrFangAn(long uId, bool isGetLeiRenChongWu)
    {
        var plan = FangAnModelService.Instance.GetFangAnModelCurr(uId);
        if (plan?.FRecordList == null || plan.FRecordList.Count == 0) return new List<Hero.Hero_save>();
        var ids = plan.FRecordList.Select(r => r.FHId).ToHashSet();
        return LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId).OrderBy(x => x.Id).ToList()
            .Where(h => ids.Contains(h.Id)).ToList();
    }
}
