using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

/// <summary>
/// What submitting needs of the hero roster: handing a follower over and sharing out experience with the
/// level-ups it brings. Kept beside the quest service until the roster offers the same operations.
/// </summary>
public static class WorkHeroes
{
    private const int MaxLevel = 60;

    /// <summary>Experience a hero of <paramref name="level"/> needs for the next level.</summary>
    public static int GetMaxJingYan(int level) =>
        level <= 50 ? 80 * level * level + 200 : (3 * level - 70) * level * level + 200;

    /// <summary>Level and experience after adding experience, never above <paramref name="cap"/>; what is left at the cap is dropped.</summary>
    public static (int Level, int JingYan) LevelUp(int level, long jingYan, int cap)
    {
        if (level >= cap) return (cap, 0);
        long x = jingYan;
        while (true)
        {
            int need = GetMaxJingYan(level);
            if (x < need) return (level, (int)x);
            x -= need;
            level++;
            if (level >= cap) return (cap, 0);
        }
    }

    /// <summary>
    /// Removes a follower from the save: refused for the main character, a locked hero and (when asked) one that
    /// still wears items; the hero leaves every formation plan and its specialisation rows go with it.
    /// </summary>
    public static string DelHeroSave(long uId, long hId, bool checkZhuangBei)
    {
        if (uId < 1 || hId < 1) return "参数错误";
        var h = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.Id == hId).First();
        if (h == null) return "随从不存在";
        if (h.HIsZhuJue == 1) return "不能流放主角";
        if (h.HIsLock == 1) return "不能流放锁定的随从";
        if (checkZhuangBei && LocalDB.Select<Goods_Save>().Where(x => x.UId == uId && x.Goods.GPosition == hId).Any())
            return "请先卸载身上的装备！";
        var plans = LocalDB.Select<FangAnModel>().Where(x => x.UId == uId).OrderBy(x => x.FOrder).ToList();
        return LocalDB.RunInTransaction(() =>
        {
            foreach (var p in plans)
                if (p.FRecordList != null && p.FRecordList.RemoveAll(r => r != null && r.FHId == hId) > 0)
                    LocalDB.Update(p);
            LocalDB.Delete<Hero.Hero_save>().Where(x => x.UId == uId && x.Id == hId).ExecuteAffrows();
            LocalDB.Delete<Skill.Skill_ZhuanJing_Use>().Where(x => x.UId == uId && x.HId == hId).ExecuteAffrows();
        });
    }

    /// <summary>
    /// Adds experience to several heroes of the save (all entries checked first) and turns it into levels; a
    /// follower never rises above the main character. Answers "" or the refusal.
    /// </summary>
    public static string AddHeroJingYan_more(long uId, Dictionary<long, int> dic_add)
    {
        if (uId < 1 || dic_add == null || dic_add.Count == 0) return "参数传递错误";
        foreach (var (id, add) in dic_add)
        {
            if (id < 1) return $"随从ID {id} 不合法";
            if (add < 1) return $"随从ID {id} 经验值必须为正数";
        }
        var heroes = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId).OrderBy(x => x.Id).ToList()
            .Where(h => dic_add.ContainsKey(h.Id)).ToList();
        if (heroes.Count == 0) return "没有找到任何指定的随从";

        var changed = new Dictionary<long, (int Level, int JingYan)>();
        int? zhuJueLevel = null;
        foreach (var h in heroes)
        {
            long sum = (long)h.HJingYan + dic_add[h.Id];
            var r = LevelUp(h.HLevel, sum, MaxLevel);
            if (h.HIsZhuJue == 1) zhuJueLevel = r.Level;
            if (r.Level != h.HLevel) changed[h.Id] = r;
            else h.HJingYan = (int)Math.Min(int.MaxValue, sum);
        }
        zhuJueLevel ??= Hero_saveService.Instance.GetHeroSaveCurrZhuJue(uId)?.HLevel;
        return LocalDB.RunInTransaction(() =>
        {
            foreach (var h in heroes)
            {
                if (changed.TryGetValue(h.Id, out var r))
                {
                    h.HLevel = h.HIsZhuJue != 1 && zhuJueLevel.HasValue && r.Level > zhuJueLevel.Value ? zhuJueLevel.Value : r.Level;
                    h.HJingYan = r.JingYan;
                }
                LocalDB.Update(h);
            }
        });
    }
}
