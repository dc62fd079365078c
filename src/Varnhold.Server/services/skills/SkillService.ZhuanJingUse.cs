using System.Globalization;

namespace Varnhold.Server;

public partial class SkillService
{
    public const int ZhuanJingGoldPerLevel = 500;

    /// <summary>True when the entry's host skill is one of the hero's active skills, or a druid's shape-change skill.</summary>
    private static bool IsValidUse(Skill.Skill_ZhuanJing_Use use, HashSet<string> skills, bool isDruid)
    {
        var host = GetHostSkillNameByZhuanJingName(use.SName);
        if (host.Length == 0) return false;
        return skills.Contains(host) || (isDruid && IsDruidBianShenSkillName(host));
    }

    /// <summary>
    /// Drops the entries whose host skill their hero no longer has, from the list and from the store. Entries of
    /// heroes not in the map, or of heroes without any active skill, stay. The map of the heroes' skills is made only
    /// when there are entries to check.
    /// </summary>
    private static List<Skill.Skill_ZhuanJing_Use> CleanZhuanJingUseOrphan(List<Skill.Skill_ZhuanJing_Use> list_use,
        Func<Dictionary<long, (HashSet<string> Skills, bool IsDruid)>> heroSkills)
    {
        if (list_use == null) return new List<Skill.Skill_ZhuanJing_Use>();
        if (list_use.Count == 0) return list_use;
        var dic_heroSkill = heroSkills();
        if (dic_heroSkill == null) return list_use;
        var orphans = new List<long>();
        for (int i = list_use.Count - 1; i >= 0; i--)
        {
            var u = list_use[i];
            if (u == null)
            {
                list_use.RemoveAt(i);
                continue;
            }
            if (!dic_heroSkill.TryGetValue(u.HId, out var hero) || hero.Skills.Count == 0 || IsValidUse(u, hero.Skills, hero.IsDruid)) continue;
            orphans.Add(u.Id);
            list_use.RemoveAt(i);
        }
        if (orphans.Count > 0)
        {
            var fail = LocalDB.RunInTransaction(() => LocalDB.Delete<Skill.Skill_ZhuanJing_Use>().Where(x => orphans.Contains(x.Id)).ExecuteAffrows());
            if (fail != "") GameLog.Error("清理失效专精异常：" + fail);
        }
        return list_use;
    }

    /// <summary>The save's applied specialisations, oldest first, orphans removed.</summary>
    public List<Skill.Skill_ZhuanJing_Use> GetSkill_ZhuanJing_UseListByUId(long uId) => GetSkill_ZhuanJing_UseListByUId(uId, null);

    /// <summary>
    /// The same, with the save's stored heroes (every one whose id is above 0) given by the caller, who has just read
    /// them: the start-up bundle reads them for its own lists. Without them, or for an entry of a hero id below 1
    /// (the store may hold such a hero), the heroes are read from the store.
    /// </summary>
    internal List<Skill.Skill_ZhuanJing_Use> GetSkill_ZhuanJing_UseListByUId(long uId, Func<List<Hero.Hero_save>> storedHeroes)
    {
        if (uId < 1) return new List<Skill.Skill_ZhuanJing_Use>();
        var list = LocalDB.Select<Skill.Skill_ZhuanJing_Use>().Where(x => x.UId == uId).OrderBy(x => x.STime_CaoZuo).ToList();
        return CleanZhuanJingUseOrphan(list, () => storedHeroes == null || list.Exists(u => u != null && u.HId < 1)
            ? GetZhuDongSkillNameMapByUId(uId)
            : ZhuDongSkillNameMap(storedHeroes()));
    }

    /// <summary>One hero's applied specialisations, oldest first, orphans removed.</summary>
    public List<Skill.Skill_ZhuanJing_Use> GetSkill_ZhuanJing_UseListByHId(long uId, long hId)
    {
        if (uId < 1 || hId < 1) return new List<Skill.Skill_ZhuanJing_Use>();
        var list = LocalDB.Select<Skill.Skill_ZhuanJing_Use>().Where(x => x.UId == uId && x.HId == hId).OrderBy(x => x.STime_CaoZuo).ToList();
        return CleanZhuanJingUseOrphan(list, () => GetZhuDongSkillNameMapByUId(uId));
    }

    /// <summary>Removes a hero's orphaned specialisations (after a class change, say) and answers how many went.</summary>
    public int CleanZhuanJingUseByHId(long uId, long hId)
    {
        if (uId < 1 || hId < 1) return 0;
        try
        {
            var list = LocalDB.Select<Skill.Skill_ZhuanJing_Use>().Where(x => x.UId == uId && x.HId == hId).ToList();
            if (list.Count == 0) return 0;
            int before = list.Count;
            return before - CleanZhuanJingUseOrphan(list, () => GetZhuDongSkillNameMapByUId(uId)).Count;
        }
        catch (LiteDB.LiteException e)
        {
            GameLog.Error("清理失效专精异常：" + e.Message);
            return 0;
        }
    }

    public Skill.Skill_ZhuanJing_Use GetSkill_ZhuanJing_UseById(long uId, long Id)
    {
        if (uId < 1 || Id < 1) return null;
        return LocalDB.Select<Skill.Skill_ZhuanJing_Use>().Where(x => x.Id == Id && x.UId == uId).First();
    }

    /// <summary>
    /// Puts specialisation <paramref name="sName"/> at <paramref name="sLevel"/> on the hero's host skill for 500 gold
    /// per level: it replaces the hero's entry on that host (duplicates go), or is added, pushing out the oldest
    /// entries at 15. The same name at the same level costs nothing. Checks, charge and writes are one transaction.
    /// </summary>
    public string AddSkill_ZhuanJing_Use(long uId, long hId, string hostSkillName, string sName, int sLevel)
    {
        if (uId < 1 || hId < 1) return "参数错误";
        if (string.IsNullOrWhiteSpace(sName)) return "专精名称不能为空";
        if (sLevel < 1 || sLevel > int.MaxValue / ZhuanJingGoldPerLevel) return "专精等级非法";
        var host = GetHostSkillNameByZhuanJingName(sName);
        if (host.Length == 0) return "专精名称格式不正确：" + sName;
        if (!string.IsNullOrEmpty(hostSkillName) && hostSkillName != host) return "专精与主动技能不匹配：" + hostSkillName + " / " + sName;

        return LocalDB.RunInTransaction(() =>
        {
            var hero = LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == hId && x.UId == uId).First();
            RefuseIf(hero == null, "随从不存在");
            bool hasHost = hero.HSkillList_zhudong != null && hero.HSkillList_zhudong.Any(s => s?.SName == host);
            RefuseIf(!hasHost && !(hero.HZhiYe == DruidClass && IsDruidBianShenSkillName(host)), "该随从当前没有主动技能《" + host + "》");
            var ku = FindZhuanJingKu(uId, sName);
            RefuseIf(ku == null, "专精库中还没有收录《" + sName + "》");
            RefuseIf(sLevel > ku.SLevel_max, "《" + sName + "》的等级不能超过专精库中的最高等级L" + ku.SLevel_max.ToString(CultureInfo.InvariantCulture));

            var mine = LocalDB.Select<Skill.Skill_ZhuanJing_Use>().Where(x => x.UId == uId && x.HId == hId).ToList()
                .OrderBy(x => x.STime_CaoZuo).ThenBy(x => x.Id).ToList();
            var target = mine.FirstOrDefault(x => x.SName == sName)
                         ?? mine.LastOrDefault(x => GetHostSkillNameByZhuanJingName(x.SName) == host);
            var duplicates = mine.Where(x => x != target && GetHostSkillNameByZhuanJingName(x.SName) == host).Select(x => x.Id).ToList();

            if (target == null || target.SName != sName || target.SLevel_curr != sLevel)
            {
                Must(UserService.Instance.AddHuoBiValue(uId, "金币", -ZhuanJingGoldPerLevel * sLevel, "随从配置专精"));
                var now = GameClock.Now;
                if (target == null)
                {
                    if (mine.Count >= MaxZhuanJingUseCount)
                    {
                        var oldest = mine.Take(mine.Count - (MaxZhuanJingUseCount - 1)).Select(x => x.Id).ToList();
                        int gone = LocalDB.Delete<Skill.Skill_ZhuanJing_Use>().Where(x => oldest.Contains(x.Id)).ExecuteAffrows();
                        RefuseIf(gone == 0, "覆盖最旧的专精技能失败");
                    }
                    bool ok = LocalDB.Insert(new Skill.Skill_ZhuanJing_Use
                    {
                        Id = MyTool.CreateNewId(), UId = uId, HId = hId, SName = sName, SLevel_curr = sLevel, STime_CaoZuo = now,
                    });
                    RefuseIf(!ok, "添加专精技能失败");
                    return;
                }
                target.SName = sName;
                target.SLevel_curr = sLevel;
                target.STime_CaoZuo = now;
                RefuseIf(!LocalDB.Update(target), "保存专精技能失败");
            }
            if (duplicates.Count > 0) LocalDB.Delete<Skill.Skill_ZhuanJing_Use>().Where(x => duplicates.Contains(x.Id)).ExecuteAffrows();
        });
    }

    /// <summary>Takes one specialisation off a hero; nothing is refunded.</summary>
    public string DelSkill_ZhuanJing_Use(long uId, long hId, string sName)
    {
        if (uId < 1 || hId < 1 || string.IsNullOrWhiteSpace(sName)) return "参数错误";
        int gone = 0;
        var fail = LocalDB.RunInTransaction(() =>
            gone = LocalDB.Delete<Skill.Skill_ZhuanJing_Use>().Where(x => x.UId == uId && x.HId == hId && x.SName == sName).ExecuteAffrows());
        if (fail != "") return fail;
        return gone == 0 ? "找不到对应的专精技能" : "";
    }

    /// <summary>Takes every specialisation off a hero (when the hero is deleted).</summary>
    public string DelSkill_ZhuanJing_UseListByHId(long uId, long hId)
    {
        if (uId < 1 || hId < 1) return "参数错误";
        return LocalDB.RunInTransaction(() =>
            LocalDB.Delete<Skill.Skill_ZhuanJing_Use>().Where(x => x.UId == uId && x.HId == hId).ExecuteAffrows());
    }
}
