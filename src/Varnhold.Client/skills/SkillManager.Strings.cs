/*
 * Converts between comma-separated skill strings and skill objects. Live skills are created by
 * Skill_BaseManager from name and level, and the entry's optional id, note and disabled mark are
 * then laid over them; WriteList turns such lists back into the same form. Save models take
 * another path: the catalogue only vets the name, and the fields are filled from the entry or, for
 * template lists of bare names, with a level from SkillLevelRules. Entries that cannot be resolved
 * are dropped, so a result may be shorter than its input.
 */
using System.Text;

namespace Varnhold.Client;

public sealed partial class SkillManager
{
    private const string ZhuDong = SkillListText.ZhuDong;
    private const string BeiDong = SkillListText.BeiDong;
    private const string BattleBonus = "战斗类被动+1";
    private const string BoostBonus = "加成类被动+1";

    private static readonly Dictionary<string, List<string>> SkillConfig =
        ClassExclusivePassiveTable.Rows.ToDictionary(r => r.ZhiYe, r => r.Passives.ToList(), StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Fetched at each use instead of being stored in a static field, so initialising this class
    /// does not depend on the instance being ready.
    /// </summary>
    private static Skill_BaseManager Lookups => Skill_BaseManager.Instance;

    /// <summary>The live active of one entry ("name_level[_id[_note]]", "!" disabled), or null.</summary>
    public Skill.Skill_ZhuDong CreateSkill_SkillZhuDongByNameStr(string skill_zhudong_str)
    {
        var e = SkillListText.ParseEntry(skill_zhudong_str, true);
        if (e == null) return null;
        var z = Lookups.CreateSkill_ZhuDongByName(e.Value.Name, e.Value.Level, null);
        if (z == null) return null;
        // Runs after creation so that the entry's id and note override what the new skill came
        // with; fields the entry lacks leave the skill's own values standing.
        ApplyEntry(skill_zhudong_str, e.Value, id => z.Id = id, note => z.SFuJiaMsg = note);
        if (e.Value.JinYong) z.SIsJinYong = 1;
        return z;
    }

    /// <summary>The live passive of one entry, or null.</summary>
    public Skill.Skill_BeiDong CreateSkill_SkillBeiDongByNameStr(string skill_beidong_str)
    {
        var e = SkillListText.ParseEntry(skill_beidong_str, true);
        if (e == null) return null;
        var p = Lookups.CreateSkill_BeiDongByName(e.Value.Name, e.Value.Level, "", 0, 0);
        if (p == null) return null;
        ApplyEntry(skill_beidong_str, e.Value, id => p.Id = id, note => p.SFuJiaMsg = note);
        if (e.Value.JinYong) p.SIsJinYong = 1;
        return p;
    }

    /// <summary>A non-empty third field sets the id (0 when it is no number); a fourth field sets the note, also when empty.</summary>
    private static void ApplyEntry(string text, SkillEntry e, Action<long> setId, Action<string> setNote)
    {
        // "A_3" and "A_3_" change nothing, "A_3__x" sets just the note, and "A_3_7_" sets id 7 and
        // empties the note. Fields past the fourth are ignored.
        var parts = text.Split('_');
        if (parts.Length >= 3 && parts[2].Length > 0) setId(MyTool.TryConvertToLong(parts[2]));
        if (parts.Length >= 4) setNote(parts[3]);
    }

    /// <summary>
    /// Blank text gives an empty list, not null, and entries that yield no skill are left out while
    /// the rest keep their order.
    /// </summary>
    public List<Skill.Skill_ZhuDong> CreateSkillList_SkillZhuDongByNameStr(string skill_zhudong_str) =>
        Entries(skill_zhudong_str).Select(CreateSkill_SkillZhuDongByNameStr).Where(z => z != null).ToList();

    public List<Skill.Skill_BeiDong> CreateSkillList_SkillBeiDongByNameStr(string skill_beidong_str) =>
        Entries(skill_beidong_str).Select(CreateSkill_SkillBeiDongByNameStr).Where(p => p != null).ToList();

    /// <summary>
    /// Only blank items are skipped; the others are passed on untrimmed.
    /// </summary>
    private static IEnumerable<string> Entries(string list) =>
        string.IsNullOrWhiteSpace(list) ? [] : list.Split(',').Where(s => !string.IsNullOrWhiteSpace(s));

    /// <summary>
    /// Projects to the tuple WriteList shares with passives, so both kinds are written in one
    /// format.
    /// </summary>
    public string CreateSkillStr_ZhuDongByList(List<Skill.Skill_ZhuDong> list_zhudong) =>
        list_zhudong is not { Count: > 0 } ? "" : WriteList(list_zhudong.Where(z => z != null).Select(z => (z.SIsJinYong, z.SName, z.SLevel, z.Id, z.SFuJiaMsg)));

    public string CreateSkillStr_BeiDongByList(List<Skill.Skill_BeiDong> list_beidong) =>
        list_beidong is not { Count: > 0 } ? "" : WriteList(list_beidong.Where(p => p != null).Select(p => (p.SIsJinYong, p.SName, p.SLevel, p.Id, p.SFuJiaMsg)));

    /// <summary>
    /// Writes for example "!A_3_17_x,B_1_18": "!" for disabled, then name, level and id, and the
    /// note only when there is one. The id is written even without a note, so reading the string
    /// back keeps it. "_" and "," are separators and are not escaped, so names and notes must not
    /// contain them.
    /// </summary>
    private static string WriteList(IEnumerable<(int JinYong, string Name, int Level, long Id, string Note)> skills)
    {
        var sb = new StringBuilder();
        foreach (var s in skills)
        {
            // A non-empty builder means an entry came before, since each entry writes at least its
            // underscores, level and id.
            if (sb.Length > 0) sb.Append(',');
            if (s.JinYong == 1) sb.Append('!');
            sb.Append(s.Name).Append('_').Append(s.Level.ToString(System.Globalization.CultureInfo.InvariantCulture))
              .Append('_').Append(s.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (!string.IsNullOrEmpty(s.Note)) sb.Append('_').Append(s.Note);
        }
        return sb.ToString();
    }

    /// <summary>Whether the catalogue of the sort knows the name; any other sort passes unchecked.</summary>
    private static bool PassesCatalogue(string name, string sSort) => sSort switch
    {
        ZhuDong => Lookups.CreateSkill_ZhuDongByName(name, 1, null) != null,
        BeiDong => Lookups.CreateSkill_BeiDongByName(name, 1, "", 0, 0) != null,
        _ => true,
    };

    /// <summary>The save model of one entry; "#" marks it always granted, "!" stays part of the name.</summary>
    public Skill.Skill_SaveModel JieXiSkillStrToSaveModel(string skill_str, string sSort)
    {
        // Parsed with false, unlike the live skills, so "!" is no disabled mark here and
        // SIsJinYong stays 0 below.
        var e = SkillListText.ParseEntry(skill_str, false);
        if (e == null || !PassesCatalogue(e.Value.Name, sSort)) return null;
        var parts = skill_str.Split('_');
        return new Skill.Skill_SaveModel
        {
            SId = parts.Length < 3 ? MyTool.CreateNewId() : MyTool.TryConvertToLong(parts[2]),
            SSort = sSort,
            SFrom = "",
            SName = e.Value.Name,
            SLevel = e.Value.Level,
            SFuJiaMsg = parts.Length >= 4 ? parts[3] : "",
            SIsJinYong = 0,
            SIsBiRanGet = e.Value.BiRan ? 1 : 0,
        };
    }

    /// <summary>
    /// Rejected entries come back as null and are filtered out, so one bad name does not lose the
    /// rest.
    /// </summary>
    public List<Skill.Skill_SaveModel> JieXiSkillStrToSaveModelList(string skill_str, string sSort) =>
        string.IsNullOrEmpty(skill_str) ? new() : skill_str.Split(',').Select(s => JieXiSkillStrToSaveModel(s, sSort)).Where(s => s != null).ToList();

    /// <summary>Save models of a template name list, each at the highest or a drawn level.</summary>
    public List<Skill.Skill_SaveModel> CreateSkill_SaveModelListByTiaoJian(string skill_str, int hLevel, int hXueMai, int nandu, int qiangdu,
        string sSort, bool isMaxLevel)
    {
        var list = new List<Skill.Skill_SaveModel>();
        if (string.IsNullOrEmpty(skill_str)) return list;
        foreach (var raw in skill_str.Split(','))
        {
            if (raw.Length == 0) continue;
            // The mark is cut off before the catalogue check, which would not find the name with
            // it. All that remains is taken as the name, so a template entry here carries no
            // level: "#A" becomes A, always granted. The level is worked out for each entry
            // separately, so drawn levels can differ within one list.
            bool biRan = raw[0] == '#';
            string name = biRan ? raw.Substring(1) : raw;
            if (!PassesCatalogue(name, sSort)) continue;
            list.Add(new Skill.Skill_SaveModel
            {
                SId = MyTool.CreateNewId(), SSort = sSort, SFrom = "", SName = name, SFuJiaMsg = "", SIsJinYong = 0,
                SIsBiRanGet = biRan ? 1 : 0,
                SLevel = isMaxLevel ? GetMaxSkillLevelByTiaoJian(hLevel, hXueMai, nandu, qiangdu) : GetSuiJiSkillLevelByTiaoJian(hLevel, hXueMai, nandu, qiangdu),
            });
        }
        return list;
    }

    public int GetMaxSkillLevelByTiaoJian(int hLevel, int hXueMai, int nandu, int qiangdu) =>
        SkillLevelRules.GetMaxSkillLevelByTiaoJian(hLevel, hXueMai, nandu, qiangdu);

    public int GetSuiJiSkillLevelByTiaoJian(int hLevel, int hXueMai, int nandu, int qiangdu) =>
        SkillLevelRules.GetSuiJiSkillLevelByTiaoJian(hLevel, hXueMai, nandu, qiangdu);
}
