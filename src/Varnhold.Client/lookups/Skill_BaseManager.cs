/*
 * Finds skills in the cached catalogue lists and hands out copies set to a level. A lookup by name
 * goes through FirstByName, is deep-cloned and then scaled; the list methods filter the whole
 * cache and clone the matches at their catalogue values. Levelling adds to the values already
 * present, so it must start from an unscaled copy, and running it on a record returned by the Find
 * methods would change the shared catalogue.
 */
using Varnhold.Content;

namespace Varnhold.Client;

/// <summary>
/// The client's skill lookups over the cached active and passive lists. Single records are found through a
/// name index and deep-copied; lists are copies of their own. The level rules apply to client copies only.
/// </summary>
public sealed partial class Skill_BaseManager : BaseClass<Skill_BaseManager>
{
    private Skill_BaseManager() { }

    public const string All = "全部";
    public const string ClassSkill = "职业";

    private readonly FirstByName<Skill.Skill_ZhuDong> _activeByName = new(s => s.SName);
    private readonly FirstByName<Skill.Skill_BeiDong> _passiveByName = new(s => s.SName);

    /// <summary>
    /// A missing cache list reads as empty, so the filters below need no null check. The name
    /// lookups pass the cached list itself instead, because FirstByName recognises its list by
    /// reference and would rebuild its index for a new empty one.
    /// </summary>
    private static List<Skill.Skill_ZhuDong> Actives => CunDangManager.Instance.list_skillbase_zhudong ?? new List<Skill.Skill_ZhuDong>();
    private static List<Skill.Skill_BeiDong> Passives => CunDangManager.Instance.list_skillbase_beidong ?? new List<Skill.Skill_BeiDong>();

    /// <summary>The catalogue's active skill of that name itself, to read, never to change (null when there is none).</summary>
    public Skill.Skill_ZhuDong FindSkill_ZhuDong(string sName) => _activeByName.Find(CunDangManager.Instance.list_skillbase_zhudong, sName);

    /// <summary>The catalogue's passive of that name itself, to read, never to change (null when there is none).</summary>
    public Skill.Skill_BeiDong FindSkill_BeiDong(string sName) => _passiveByName.Find(CunDangManager.Instance.list_skillbase_beidong, sName);

    public Skill.Skill_ZhuDong CreateSkill_ZhuDongByName(string sName, int sLevel, string skill_beidong_str)
    {
        var found = _activeByName.Find(CunDangManager.Instance.list_skillbase_zhudong, sName);
        return found == null ? null : CreateSkill_ZhuDongByObj(found, sLevel, skill_beidong_str);
    }

    /// <summary>
    /// The copy gets a new id, so two copies of one skill can be told apart; null in gives null
    /// out.
    /// </summary>
    public Skill.Skill_ZhuDong CreateSkill_ZhuDongByObj(Skill.Skill_ZhuDong sObj_base, int sLevel, string skill_beidong_str)
    {
        var copy = sObj_base.DeepClone();
        if (copy == null) return null;
        copy.Id = MyTool.CreateNewId();
        ChangeSkillZhuDongToLevel(copy, sLevel, skill_beidong_str);
        return copy;
    }

    /// <summary>Scales an active skill to level <paramref name="sLevel"/> in place, in single precision with ties to even.</summary>
    public void ChangeSkillZhuDongToLevel(Skill.Skill_ZhuDong sObj, int sLevel, string skill_beidong_str)
    {
        if (sObj == null) return;
        // Steps above level 1, so cost, value, summon and states stay as they are at level 1. A
        // cost of 50 at level 4 gains 50 × 3 × 0.3 = 45 and becomes 95. A second call would scale
        // the result again.
        int up = sLevel - 1;
        sObj.SLevel = sLevel;
        sObj.SXiaoHao += (int)Math.Round((float)(sObj.SXiaoHao * up) * 0.3f, MidpointRounding.ToEven);
        if (sObj.SValue > 0) sObj.SValue += (float)Math.Round(sObj.SJiaCheng_level * up, MidpointRounding.ToEven);
        var summon = sObj.SZhaoHuanObj;
        if (summon != null)
        {
            // Each step adds 0.05 to the summon's four extra aptitudes: level 5 adds 0.2.
            float add = up * 0.05f;
            summon.ZZiZhi_ewai_xue += add;
            summon.ZZiZhi_ewai_sudu += add;
            summon.ZZiZhi_ewai_gong += add;
            summon.ZZiZhi_ewai_fang += add;
        }
        // Here and for SYinDaoObj the full level multiplies, not the steps above 1, so level 1
        // already adds one DValue_level.
        if (sObj.SMapDongHuaObj != null) sObj.SMapDongHuaObj.DValue += sObj.SMapDongHuaObj.DValue_level * sLevel;
        if (sObj.SYinDaoObj != null) sObj.SYinDaoObj.SValue += sObj.SYinDaoObj.SValue_level * sLevel;
        if (sObj.SState_list != null)
        {
            float factor = 1f + up * 0.05f;
            foreach (var st in sObj.SState_list)
            {
                if (st == null) continue;
                // A state with a positive value grows in strength and keeps its duration; one
                // without grows in duration. At level 5 the factor is 1.2, so 10 seconds become
                // 12.
                if (st.StateVal > 0) st.StateVal *= factor;
                else st.StateSeconds_tot = (int)Math.Round(factor * st.StateSeconds_tot, MidpointRounding.ToEven);
            }
        }
    }

    public List<Skill.Skill_ZhuDong> CreateSkill_ZhuDongListByType(string sType, string fixZhiYe)
    {
        // An empty type and 全部 both select every type, but the class filter below works only with
        // 全部: it then drops 职业 skills of other classes than fixZhiYe and keeps the rest.
        bool every = string.IsNullOrEmpty(sType) || sType == All;
        return Actives.Where(s => s != null
                && (every || s.SType == sType)
                && !(sType == All && !string.IsNullOrEmpty(fixZhiYe) && s.SType == ClassSkill && s.SXianDingZhiYe != fixZhiYe))
            .Select(s => s.DeepClone()).ToList();
    }

    public List<Skill.Skill_ZhuDong> CreateSkill_ZhuDongListByZhiYe(string zhiyeName) =>
        Actives.Where(s => s != null && s.SType == ClassSkill && s.SXianDingZhiYe == zhiyeName).Select(s => s.DeepClone()).ToList();

    /// <summary>A copy of the passive with a new id, its note (a random race or active skill fills an empty note of a placeholder name) and its level.</summary>
    public Skill.Skill_BeiDong CreateSkill_BeiDongByName(string sName, int sLevel, string fujiaMsg, int level_ewai_jiacheng, int level_ewai_zhandou)
    {
        var copy = _passiveByName.Find(CunDangManager.Instance.list_skillbase_beidong, sName).DeepClone();
        if (copy == null) return null;
        // The skill's type picks at most one of the two extra levels; other types get none.
        int extra = copy.SType == "加成" ? level_ewai_jiacheng : copy.SType == "战斗" ? level_ewai_zhandou : 0;
        copy.Id = MyTool.CreateNewId();
        copy.SFuJiaMsg = fujiaMsg;
        // A note passed in is kept. Otherwise the drawn one is what PassiveShowText.Name later
        // puts in the placeholder; if there is nothing to draw from, the note stays empty.
        if (string.IsNullOrEmpty(fujiaMsg) && copy.SName != null)
        {
            if (copy.SName.Contains("[种族]", StringComparison.Ordinal))
            {
                var races = Hero_BaseService.Instance.GetHeroSortNameAll(false);
                if (races.Count > 0) copy.SFuJiaMsg = races[MyTool.RollDianOne(0, races.Count - 1)];
            }
            else if (copy.SName.Contains("[主动技能]", StringComparison.Ordinal))
            {
                var actives = CreateSkill_ZhuDongListByType("普通", "");
                if (actives.Count > 0) copy.SFuJiaMsg = actives[MyTool.RollDianOne(0, actives.Count - 1)].SName;
            }
        }
        // The extra counts towards the threshold, so sLevel 0 with an extra of 1 still gives level
        // 1. With sLevel 2 and an extra of 1, a value of 10 growing by 4 becomes 10 + 4 × 3 = 22.
        // Below 1 the copy keeps the catalogue's level and value.
        int level = sLevel + extra;
        if (level >= 1)
        {
            copy.SLevel = level;
            copy.SValue += copy.SValue_LevelJiaCheng * level;
        }
        return copy;
    }

    /// <summary>
    /// Changes the given object and adds to its current value: 5 growing by 2 becomes 11 at level
    /// 3, and 17 if called again with 3.
    /// </summary>
    public void ChangeSkillBeiDongToLevel(Skill.Skill_BeiDong sObj, int sLevel)
    {
        if (sObj == null) return;
        sObj.SLevel = sLevel;
        sObj.SValue += sObj.SValue_LevelJiaCheng * sLevel;
    }

    /// <summary>
    /// The first 种族 passive in list order whose SXianDing_other equals the race name wins; without
    /// one the result is null.
    /// </summary>
    public Skill.Skill_BeiDong CreateSkill_BeiDongByZhongZu(string hSortName, int sLevel)
    {
        var found = Passives.FirstOrDefault(s => s != null && s.SType == "种族" && s.SXianDing_other == hSortName);
        return found == null ? null : CreateSkill_BeiDongByObj(found, sLevel);
    }

    /// <summary>
    /// Unlike CreateSkill_BeiDongByName, this assigns no new id, leaves the note alone and sets the
    /// level even when it is below 1.
    /// </summary>
    public Skill.Skill_BeiDong CreateSkill_BeiDongByObj(Skill.Skill_BeiDong sObj_base, int sLevel)
    {
        var copy = sObj_base.DeepClone();
        if (copy == null) return null;
        copy.SLevel = sLevel;
        copy.SValue += copy.SValue_LevelJiaCheng * sLevel;
        return copy;
    }

    public List<Skill.Skill_BeiDong> CreateSkill_BeiDongListBySType(string sType)
    {
        bool every = string.IsNullOrEmpty(sType) || sType == All;
        return Passives.Where(s => s != null && (every || s.SType == sType)).Select(s => s.DeepClone()).ToList();
    }

    /// <summary>
    /// Set passives are recognised by their name's beginning. The empty check matters because every
    /// name starts with "", which would return the passives of all sets.
    /// </summary>
    public List<Skill.Skill_BeiDong> CreateSkill_BeiDongListByTaoZhuang(string tName) =>
        string.IsNullOrEmpty(tName) ? new List<Skill.Skill_BeiDong>()
        : Passives.Where(s => s != null && s.SType == "装备套装" && s.SName != null && s.SName.StartsWith(tName, StringComparison.Ordinal))
            .Select(s => s.DeepClone()).ToList();
}
