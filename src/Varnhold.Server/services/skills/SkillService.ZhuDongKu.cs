using System.Globalization;

namespace Varnhold.Server;

public partial class SkillService
{
    public const string UserIdIllegal = "用户ID非法";
    public const string BadArguments = "参数传递错误";

    /// <summary>The save's active-skill books, all of them or those of one name; empty for a bad save id.</summary>
    public List<Skill.Skill_ZhuDong_Ku> GetSkill_ZhuDong_KuListByUId(long uId, string sName)
    {
        if (uId < 1) return new List<Skill.Skill_ZhuDong_Ku>();
        var q = LocalDB.Select<Skill.Skill_ZhuDong_Ku>().Where(x => x.UId == uId);
        if (!string.IsNullOrWhiteSpace(sName)) q = q.Where(x => x.SName == sName);
        return q.ToList();
    }

    /// <summary>The save's book record with that id, or null; a record of another save is not answered.</summary>
    public Skill.Skill_ZhuDong_Ku GetSkill_ZhuDong_KuById(long uId, long Id) =>
        uId < 1 ? null : LocalDB.Select<Skill.Skill_ZhuDong_Ku>().Where(x => x.Id == Id && x.UId == uId).First();

    /// <summary>The save's books of that name and level (level 1 or more), or null.</summary>
    public Skill.Skill_ZhuDong_Ku GetSkill_ZhuDong_KuByTiaoJian(long uId, string sName, int sLevel)
    {
        if (uId < 1 || string.IsNullOrEmpty(sName) || sLevel < 1) return null;
        return FindZhuDongKu(uId, sName, sLevel);
    }

    private static Skill.Skill_ZhuDong_Ku FindZhuDongKu(long uId, string sName, int sLevel) =>
        LocalDB.Select<Skill.Skill_ZhuDong_Ku>().Where(x => x.UId == uId && x.SName == sName && x.SLevel == sLevel).First();

    /// <summary>Adds books of one name and level, merged into the save's record and capped at 999.</summary>
    public string AddSkill_ZhuDong_Ku(long uId, string sName, int sLevel, int sCount)
    {
        if (uId < 1) return UserIdIllegal;
        if (string.IsNullOrWhiteSpace(sName) || sLevel < 0 || sCount < 1) return BadArguments;
        return LocalDB.RunInTransaction(() =>
        {
            var row = FindZhuDongKu(uId, sName, sLevel);
            if (row != null)
            {
                row.SCount = SkillRules.AddKuCount(row.SCount, sCount);
                LocalDB.Update(row);
            }
            else
            {
                LocalDB.Insert(new Skill.Skill_ZhuDong_Ku
                {
                    Id = MyTool.CreateNewId(), UId = uId, SName = sName, SLevel = sLevel, SCount = Math.Min(sCount, SkillRules.MaxKuCount),
                });
            }
        });
    }

    private static string KuKey(string name, int level) => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", name, level);

    /// <summary>
    /// Adds the books of a battle: entries of one name and level are summed (capped at 999) and merged into the
    /// save's records; new records are stored in one bulk insert. All or nothing.
    /// </summary>
    public string AddSkill_ZhuDong_KuList(long uId, List<Skill.Skill_ZhuDong_Ku> list_add)
    {
        if (uId < 1) return UserIdIllegal;
        if (list_add == null || list_add.Count == 0) return BadArguments;

        var groups = new List<(Skill.Skill_ZhuDong_Ku Row, long Total)>();
        var byKey = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var e in list_add)
        {
            if (e == null || string.IsNullOrWhiteSpace(e.SName) || e.SLevel < 0 || e.SCount <= 0) continue;
            var key = KuKey(e.SName, e.SLevel);
            if (byKey.TryGetValue(key, out var at)) groups[at] = (groups[at].Row, groups[at].Total + e.SCount);
            else
            {
                byKey[key] = groups.Count;
                groups.Add((e, e.SCount));
            }
        }
        if (groups.Count == 0) return "参数解析错误";

        return LocalDB.RunInTransaction(() =>
        {
            var stored = new Dictionary<string, Skill.Skill_ZhuDong_Ku>(StringComparer.Ordinal);
            foreach (var s in LocalDB.Select<Skill.Skill_ZhuDong_Ku>().Where(x => x.UId == uId).OrderBy(x => x.Id).ToList())
                stored.TryAdd(KuKey(s.SName, s.SLevel), s);

            var inserts = new List<Skill.Skill_ZhuDong_Ku>();
            foreach (var (row, total) in groups)
            {
                row.Id = MyTool.CreateNewId();
                row.UId = uId;
                row.SCount = (int)Math.Min(total, SkillRules.MaxKuCount);
                if (stored.TryGetValue(KuKey(row.SName, row.SLevel), out var have))
                {
                    have.SCount = SkillRules.AddKuCount(have.SCount, row.SCount);
                    LocalDB.Update(have);
                    continue;
                }
                inserts.Add(row);
            }
            if (inserts.Count > 0) LocalDB.InsertBulk(inserts);
        });
    }

    /// <summary>Takes books of one name and level out of the library; the record goes when its last book does.</summary>
    public string DelSkill_ZhuDong_KuByTiaoJian(long uId, string sName, int sLevel, int sCount)
    {
        if (uId < 1) return UserIdIllegal;
        if (string.IsNullOrWhiteSpace(sName) || sCount < 1 || sLevel < 0) return "参数错误";
        return LocalDB.RunInTransaction(() =>
        {
            var row = FindZhuDongKu(uId, sName, sLevel);
            RefuseIf(row == null, "库中找不到技能对象");
            RefuseIf(row.SCount < sCount, "库中的技能数量不足");
            if (row.SCount == sCount) LocalDB.Delete<Skill.Skill_ZhuDong_Ku>().Where(x => x.Id == row.Id).ExecuteAffrows();
            else
            {
                row.SCount -= sCount;
                LocalDB.Update(row);
            }
        });
    }
}
