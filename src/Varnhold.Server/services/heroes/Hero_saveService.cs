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
        // read along the save's main-character index: the one record, not every hero of the save
        var h = LocalDB.SelectByIndex<Hero.Hero_save>(StoreIndexes.MainCharacter, uId, StoreIndexes.MainCharacter.KeyOf(uId, 1L)).FirstOrDefault();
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
}
