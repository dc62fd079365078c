namespace Varnhold.Client;

public sealed partial class SkillManager
{
    private const string ShadowArrowRain = "暗影箭雨";

    public Skill.Skill_ZhuDong CreateSkill_SkillZhuDongBySaveModel(Skill.Skill_SaveModel obj_save)
    {
        if (obj_save == null) return null;
        var z = Lookups.CreateSkill_ZhuDongByName(obj_save.SName, obj_save.SLevel, null);
        if (z == null) return null;
        z.SIsJinYong = obj_save.SIsJinYong;
        z.Id = obj_save.SId;
        z.SFuJiaMsg = obj_save.SFuJiaMsg;
        return z;
    }

    public List<Skill.Skill_ZhuDong> CreateSkill_SkillZhuDongListBySaveModelList(List<Skill.Skill_SaveModel> list_save) =>
        list_save == null ? new() : list_save.Select(CreateSkill_SkillZhuDongBySaveModel).Where(z => z != null && z.SName != ShadowArrowRain).ToList();

    /// <summary>The live passive of a save model with the level bonuses of the two markers; keeps the save's id, flag and note.</summary>
    public Skill.Skill_BeiDong CreateSkill_SkillBeiDongBySaveModel(Skill.Skill_SaveModel obj_save, int level_ewai_jiacheng, int level_ewai_zhandou)
    {
        if (obj_save == null) return null;
        var p = Lookups.CreateSkill_BeiDongByName(obj_save.SName, obj_save.SLevel, obj_save.SFuJiaMsg, level_ewai_jiacheng, level_ewai_zhandou);
        if (p == null) return null;
        p.Id = obj_save.SId;
        p.SIsJinYong = obj_save.SIsJinYong;
        p.SFuJiaMsg = obj_save.SFuJiaMsg;
        return p;
    }

    /// <summary>Live passives of save models; the level markers count (once when their record says one per follower) and never become passives.</summary>
    public List<Skill.Skill_BeiDong> CreateSkill_SkillBeiDongListBySaveModelList(List<Skill.Skill_SaveModel> list_save)
    {
        var result = new List<Skill.Skill_BeiDong>();
        if (list_save == null) return result;
        int battle = MarkerCount(list_save, BattleBonus), boost = MarkerCount(list_save, BoostBonus);
        foreach (var s in list_save)
        {
            if (s == null || s.SName == BattleBonus || s.SName == BoostBonus) continue;
            var p = CreateSkill_SkillBeiDongBySaveModel(s, boost, battle);
            if (p == null) continue;
            p.SFuJiaMsg = s.SFuJiaMsg;
            result.Add(p);
        }
        return result;
    }

    private static int MarkerCount(List<Skill.Skill_SaveModel> list, string marker)
    {
        int n = list.Count(s => s?.SName == marker);
        if (n > 1 && Lookups.CreateSkill_BeiDongByName(marker, 1, "", 0, 0)?.SXianZhiType == 1) n = 1;
        return n;
    }

    public Skill.Skill_SaveModel CreateSkillSaveObjByZhuDongObj(Skill.Skill_ZhuDong skill_zhudong) => skill_zhudong == null ? null : new()
    {
        SId = skill_zhudong.Id, SSort = ZhuDong, SFrom = "", SName = skill_zhudong.SName, SLevel = skill_zhudong.SLevel,
        SIsJinYong = skill_zhudong.SIsJinYong, SFuJiaMsg = skill_zhudong.SFuJiaMsg, SIsBiRanGet = 0,
    };

    public List<Skill.Skill_SaveModel> CreateSkillSaveListByZhuDongList(List<Skill.Skill_ZhuDong> list_zhudong) =>
        list_zhudong == null ? new() : list_zhudong.Where(z => z != null).Select(CreateSkillSaveObjByZhuDongObj).ToList();

    public Skill.Skill_SaveModel CreateSkillSaveModelObjBySKillBeiDongObj(Skill.Skill_BeiDong currBeiDong) => currBeiDong == null ? null : new()
    {
        SId = currBeiDong.Id, SSort = BeiDong, SFrom = "", SName = currBeiDong.SName, SLevel = currBeiDong.SLevel,
        SIsJinYong = currBeiDong.SIsJinYong, SFuJiaMsg = currBeiDong.SFuJiaMsg, SIsBiRanGet = 0,
    };

    public List<Skill.Skill_SaveModel> CreateSkillSaveModelListBySKillBeiDongList(List<Skill.Skill_BeiDong> list_beidong) =>
        list_beidong == null ? new() : list_beidong.Where(p => p != null).Select(CreateSkillSaveModelObjBySKillBeiDongObj).ToList();

    /// <summary>
    /// A cast's working copy: its own summon record, statuses and strengthening passives (each copied shallowly);
    /// ground effect, channel and the summed strengthening stay shared with the skill.
    /// </summary>
    public Skill.Skill_ZhuDong CloneSkill_ZhuDong(Skill.Skill_ZhuDong zObj)
    {
        if (zObj == null) return null;
        var copy = MyTool.CloneObj(zObj);
        if (zObj.SZhaoHuanObj != null) copy.SZhaoHuanObj = MyTool.CloneObj(zObj.SZhaoHuanObj);
        if (zObj.SState_list != null) copy.SState_list = zObj.SState_list.Select(s => s == null ? null : MyTool.CloneObj(s)).ToList();
        if (zObj.SBeiDongList_ZengQiang != null)
            copy.SBeiDongList_ZengQiang = zObj.SBeiDongList_ZengQiang.Select(p => p == null ? null : MyTool.CloneObj(p)).ToList();
        return copy;
    }

    /// <summary>Fills a passive's placeholders from its note: [主动技能], else [种族], else [种族A] and [种族B] from "A|B".</summary>
    public string GetChuLiSkillTiHuan(string str, string strFuJia)
    {
        if (string.IsNullOrEmpty(str) || string.IsNullOrEmpty(strFuJia)) return str ?? "";
        if (str.Contains("[主动技能]", StringComparison.Ordinal)) return str.Replace("[主动技能]", strFuJia);
        if (str.Contains("[种族]", StringComparison.Ordinal)) return str.Replace("[种族]", strFuJia);
        if (str.Contains("[种族A]", StringComparison.Ordinal) && str.Contains("[种族B]", StringComparison.Ordinal))
        {
            int bar = strFuJia.IndexOf('|');
            if (bar < 1) return str;
            return str.Replace("[种族A]", "<color=#005757>" + strFuJia.Substring(0, bar) + "</color>")
                      .Replace("[种族B]", "<color=#005757>" + strFuJia.Substring(bar + 1) + "</color>");
        }
        return str;
    }

    /// <summary>The class's mutually exclusive passives (the table's own list; read it only), or a new empty list.</summary>
    public List<string> GetZhiYeWeiYiSkillList(string currZhiYe) =>
        currZhiYe != null && SkillConfig.TryGetValue(currZhiYe, out var list) ? list : new List<string>();

    /// <summary>Names a summoned unit drops besides its summoning skills: none.</summary>
    public List<string> GetSkillListWithOutZhaoHuan(int skillType) => new() { "" };

    public bool CheckBeiDongSkillIsExitsKu(string sName, int sLevel) =>
        CunDangManager.Instance.list_beidongskillku?.Any(k => k != null && k.SName == sName && k.SLevel == sLevel) == true;

    public Skill.Skill_ZhuanJing_Ku GetSkill_ZhuanJing_KuBySName(string sName) =>
        CunDangManager.Instance.list_zhuanjingskillku?.FirstOrDefault(k => k != null && k.SName == sName);

    public int GetSkill_ZhuanJing_Ku_MaxLevel(string sName) => GetSkill_ZhuanJing_KuBySName(sName)?.SLevel_max ?? 0;

    /// <summary>The developer panels' skill assembly list is never kept.</summary>
    public List<Skill.Skill_ZuZhuang> GetZuZhuangListAll() => new();

    public void SaveZuZhuangListAll(List<Skill.Skill_ZuZhuang> list_save) { }
}
