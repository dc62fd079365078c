/*
 * Keeps the highest level each save has unlocked per specialisation name, and builds the hero
 * skill lookup used to check applied specialisations. The single and the list add both only raise
 * a maximum, but the single one refuses a level that is not higher, while the list one skips it
 * and fails only if nothing changes. Both answer "" on success. AddSkill_ZhuanJing_Use reads these
 * rows through FindZhuanJingKu to limit the level a hero may be given.
 */
using System.Globalization;
using System.Text;

namespace Varnhold.Server;

public partial class SkillService
{
    /// <summary>The host active skill of a specialisation name: the text before its first "·"; "" when there is none.</summary>
    public static string GetHostSkillNameByZhuanJingName(string zhuanJingName) => SkillRules.HostSkillName(zhuanJingName) ?? "";

    /// <summary>The save's unlocked specialisations, all or one name, lowest maximum first; empty for a bad save id.</summary>
    public List<Skill.Skill_ZhuanJing_Ku> GetSkill_ZhuanJing_KuByUIdAsync(long uId, string sName)
    {
        if (uId < 1) return new List<Skill.Skill_ZhuanJing_Ku>();
        var q = LocalDB.Select<Skill.Skill_ZhuanJing_Ku>().Where(x => x.UId == uId);
        // A blank name means no filter, so the whole library comes back.
        if (!string.IsNullOrWhiteSpace(sName)) q = q.Where(x => x.SName == sName);
        return q.OrderBy(x => x.SLevel_max).ToList();
    }

    /// <summary>
    /// Same result as the method it calls; both run synchronously despite the other's name.
    /// </summary>
    public List<Skill.Skill_ZhuanJing_Ku> GetSkill_ZhuanJing_KuListByUId(long uId, string sName) => GetSkill_ZhuanJing_KuByUIdAsync(uId, sName);

    public Skill.Skill_ZhuanJing_Ku GetSkill_ZhuanJing_KuById(long uId, long Id) =>
        LocalDB.Select<Skill.Skill_ZhuanJing_Ku>().Where(x => x.Id == Id && x.UId == uId).First();

    /// <summary>
    /// Ordering by id makes the choice stable if a name has several rows: the oldest id in sort
    /// order is the one read and raised.
    /// </summary>
    private static Skill.Skill_ZhuanJing_Ku FindZhuanJingKu(long uId, string sName) =>
        LocalDB.Select<Skill.Skill_ZhuanJing_Ku>().Where(x => x.UId == uId && x.SName == sName).OrderBy(x => x.Id).First();

    /// <summary>Records a specialisation's maximum level; a maximum never falls.</summary>
    public string AddSkill_ZhuanJing_Ku(long uId, string sName, int sLevel)
    {
        if (uId < 1) return UserIdIllegal;
        if (sLevel < 1 || string.IsNullOrWhiteSpace(sName)) return "参数错误";
        return LocalDB.RunInTransaction(() =>
        {
            var row = FindZhuanJingKu(uId, sName);
            // An equal level is refused too: with 8 stored, 8 fails and 9 raises the maximum.
            RefuseIf(row != null && row.SLevel_max >= sLevel, "当前专精技能等级已不低于传入等级");
            if (row != null)
            {
                row.SLevel_max = sLevel;
                LocalDB.Update(row);
            }
            else
            {
                LocalDB.Insert(new Skill.Skill_ZhuanJing_Ku { Id = MyTool.CreateNewId(), UId = uId, SName = sName, SLevel_max = sLevel });
            }
        });
    }

    /// <summary>
    /// Records the maxima of a list (one per name, the highest given); new names first, then raised ones, in the
    /// report set in <paramref name="result_str"/> on success.
    /// </summary>
    public string AddSkill_ZhuanJing_KuList(long uId, List<Skill.Skill_ZhuanJing_Ku> list_add, ref string result_str)
    {
        if (uId < 1) return UserIdIllegal;
        if (list_add == null || list_add.Count == 0) return BadArguments;
        var wanted = new List<(string Name, int Max)>();
        // Maps a name to its index in wanted, so repeats update the entry in place and the order
        // of first appearance is kept for the report.
        var at = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var e in list_add)
        {
            // Unusable entries are skipped without a message; the call fails only when none is
            // left.
            if (e == null || string.IsNullOrWhiteSpace(e.SName) || e.SLevel_max < 1) continue;
            if (at.TryGetValue(e.SName, out var i))
            {
                // Keeps the highest level given: 3, 7, 5 for one name ends as 7.
                if (e.SLevel_max > wanted[i].Max) wanted[i] = (e.SName, e.SLevel_max);
            }
            else
            {
                at[e.SName] = wanted.Count;
                wanted.Add((e.SName, e.SLevel_max));
            }
        }
        if (wanted.Count == 0) return "没有添加任何技能";

        var names = wanted.Select(w => w.Name).ToList();
        var stored = LocalDB.Select<Skill.Skill_ZhuanJing_Ku>().Where(x => x.UId == uId && names.Contains(x.SName)).OrderBy(x => x.Id).ToList();
        var inserts = new List<Skill.Skill_ZhuanJing_Ku>();
        var raised = new List<Skill.Skill_ZhuanJing_Ku>();
        foreach (var (name, max) in wanted)
        {
            // Takes the lowest id for a name, the same row FindZhuanJingKu would pick, because
            // stored is sorted by id.
            var have = stored.FirstOrDefault(s => s.SName == name);
            // Names already stored at the same or a higher level go into neither list, so they are
            // neither written nor reported.
            if (have == null) inserts.Add(new Skill.Skill_ZhuanJing_Ku { Id = MyTool.CreateNewId(), UId = uId, SName = name, SLevel_max = max });
            else if (have.SLevel_max < max)
            {
                have.SLevel_max = max;
                raised.Add(have);
            }
        }
        if (inserts.Count == 0 && raised.Count == 0) return "没有添加任何技能";

        // Inserts and raises succeed or fail together, and the report is built only afterwards, so
        // it never lists a level that was not saved.
        var fail = LocalDB.RunInTransaction(() =>
        {
            if (inserts.Count > 0) LocalDB.InsertBulk(inserts);
            foreach (var r in raised) LocalDB.Update(r);
        });
        if (fail != "") return fail;

        var parts = new List<string>();
        foreach (var r in inserts)
            parts.Add("<color=#842B00>" + r.SName + "</color> L<color=blue>" + r.SLevel_max.ToString(CultureInfo.InvariantCulture) + "</color>");
        foreach (var r in raised)
            parts.Add("<color=#842B00>" + r.SName + "</color> 提升到 L<color=blue>" + r.SLevel_max.ToString(CultureInfo.InvariantCulture) + "</color>");
        result_str = "成功添加了如下技能：\n" + string.Join("、", parts);
        return "";
    }

    /// <summary>Every stored hero of the save: the names of its active skills and whether it is a druid.</summary>
    private static Dictionary<long, (HashSet<string> Skills, bool IsDruid)> GetZhuDongSkillNameMapByUId(long uId) =>
        ZhuDongSkillNameMap(LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId).ToList());

    /// <summary>The same of heroes the caller has read.</summary>
    private static Dictionary<long, (HashSet<string> Skills, bool IsDruid)> ZhuDongSkillNameMap(List<Hero.Hero_save> heroes)
    {
        // A hero without active skills still gets an entry, with an empty set.
        // CleanZhuanJingUseOrphan relies on that set being empty to leave the hero's
        // specialisations alone.
        var map = new Dictionary<long, (HashSet<string>, bool)>();
        foreach (var h in heroes)
        {
            if (h == null) continue;
            var names = new HashSet<string>(StringComparer.Ordinal);
            if (h.HSkillList_zhudong != null)
                foreach (var s in h.HSkillList_zhudong)
                    if (!string.IsNullOrEmpty(s?.SName)) names.Add(s.SName);
            // The flag is kept beside the names because IsValidUse also accepts a druid's
            // shape-change skills, which need not be in the hero's active list.
            map[h.Id] = (names, h.HZhiYe == DruidClass);
        }
        return map;
    }

    /// <summary>
    /// Compared exactly with a hero's HZhiYe, both here and in AddSkill_ZhuanJing_Use, so it must
    /// match the stored class text.
    /// </summary>
    private const string DruidClass = "德鲁伊";
}
