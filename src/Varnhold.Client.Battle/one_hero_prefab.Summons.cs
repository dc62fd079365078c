namespace Varnhold.Client;

/// <summary>The unit's own summons and a hunter's pet, as the skill choice asks for them.</summary>
public partial class one_hero_prefab
{
    /// <summary>Active units this unit summoned, by name when given, only time-limited ones when asked; never pets.</summary>
    public List<one_hero_prefab> GetZhaoHuanWuList(string hName, bool tempOnly)
    {
        var list = new List<one_hero_prefab>();
        foreach (var u in ActiveRoster())
        {
            var m = u.currFireModel;
            if (m.HFromHeroId != HeroId || m.HObj.HGuaiWuType == -1) continue;
            if (!string.IsNullOrEmpty(hName) && m.HObj.HName != hName) continue;
            if (tempOnly && m.HShiChang_cunhuo <= 0) continue;
            list.Add(u);
        }
        return list;
    }

    /// <summary>A hunter's pet when it stands on the field; otherwise none.</summary>
    public one_hero_prefab GetLieRenChongWuObj()
    {
        var h = currFireModel?.HObj;
        if (h == null || h.HZhiYe != "猎人" || h.HChongWuId == 0) return null;
        var pet = Field?.Getone_hero_prefabById(h.HChongWuId);
        return pet != null && Field.CheckOneClassIsActive(pet) ? pet : null;
    }
}
