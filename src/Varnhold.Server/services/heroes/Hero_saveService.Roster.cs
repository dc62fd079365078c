namespace Varnhold.Server;

public partial class Hero_saveService
{
    public const string HType_SuiCong = "随从";
    public const string HType_FuLu = "俘虏";

    /// <summary>The stored hero with that id in that save, as stored (no repair, talents untouched), or null.</summary>
    private static Hero.Hero_save FindStored(long uId, long hId) =>
        LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == hId && x.UId == uId).First();

    /// <summary>Repairs every listed hero and writes back those that changed; the number repaired.</summary>
    public int FixIllegalHeroSkillList(List<Hero.Hero_save> list_hero)
    {
        if (list_hero == null || list_hero.Count == 0) return 0;
        int n = 0;
        foreach (var h in list_hero)
        {
            if (h == null || !FixIllegalHeroSkill(h)) continue;
            LocalDB.Update(h);
            n++;
        }
        return n;
    }

    /// <summary>
    /// The save's heroes of one type ("随从" or "俘虏"), in store order, repaired: read through the index on the save
    /// and the type, so the captives are read without the followers, and the followers without the captives.
    /// </summary>
    public List<Hero.Hero_save> GetHeroSaveListAll(long uId, string hType)
    {
        var index = StoreIndexes.HeroByType;
        // the index finds a type in any letter case, as the file compares texts: the type is matched exactly here
        var list = hType == null
            ? LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HType == null).ToList()
            : LocalDB.SelectByIndex<Hero.Hero_save>(index, uId, index.KeyOf(uId, hType)).Where(x => x.HType == hType).ToList();
        FixIllegalHeroSkillList(list);
        return list;
    }

    public List<Hero.Hero_save> GetHeroSaveListAllAsync(long uId, string hType) => GetHeroSaveListAll(uId, hType);

    /// <summary>Every hero of the save, of every type, in store order, repaired.</summary>
    public List<Hero.Hero_save> GetHeroSaveListAllAsync_noType(long uId, bool getHuanCun)
    {
        var list = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.Id > 0).ToList();
        FixIllegalHeroSkillList(list);
        return list;
    }

    /// <summary>A single read: talent "0" handed out as "", class-forbidden skills stripped (and written back).</summary>
    private Hero.Hero_save PrepareSingle(Hero.Hero_save h)
    {
        if (h == null) return null;
        if (h.HSkillStr_TianFu == "0") h.HSkillStr_TianFu = "";
        FixIllegalHeroSkillOne(h);
        return h;
    }

    public Hero.Hero_save GetHeroSaveById(long uId, long hId, bool isHuShiHuanCun) => PrepareSingle(FindStored(uId, hId));

    public Hero.Hero_save GetHeroSaveByIdAsync(long uId, long hId, bool isHuShiHuanCun) => GetHeroSaveById(uId, hId, isHuShiHuanCun);

    public Hero.Hero_save GetHeroSaveByHName(long uId, string hName) =>
        PrepareSingle(LocalDB.Select<Hero.Hero_save>().Where(x => x.HName == hName && x.UId == uId).OrderBy(x => x.Id).First());

    public Hero.Hero_save GetHeroSaveCurrZhuJueAsync(long uId) => GetHeroSaveCurrZhuJue(uId);
}
