namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    private const string SuiCong = "随从";

    /// <summary>A hero from a template name; the monster type only marks the hero, its stats are those of type 0.</summary>
    public Hero CreateHeroObjByHeroBaseName(string hName_base, string hName, int hLevel, int hPinJie, int guaiWuType)
    {
        if (string.IsNullOrEmpty(hName_base)) return null;
        var t = CreateHero_BaseByXiuZheng(hName_base);
        if (t == null) return null;
        var hero = CreateHeroObjByHeroBase(t, hName, hLevel, hPinJie, null, null, 0, 0, 0, false, null, 0, "", null, null, true, 0);
        if (hero != null) hero.HGuaiWuType = guaiWuType;
        return hero;
    }

    /// <summary>
    /// A monster from its description. A demon whose note names "恶魔·邪能统御" or "恶魔·恶魔领主" is built one
    /// level or one grade higher, and the description itself shows the raised values.
    /// </summary>
    public Hero CreateHeroObjByDataGuaiWu(DataGroup.Data_JiSuanHeroDataGuaiWu gObj)
    {
        if (gObj == null) return null;
        var extra = new List<float> { gObj.ZiZhi_xue_ewai, gObj.ZiZhi_sudu_ewai, gObj.ZiZhi_gong_ewai, gObj.ZiZhi_fang_ewai };
        var t = CreateHero_BaseByXiuZheng(gObj.HName_model);
        if (t == null) return null;
        if (!string.IsNullOrEmpty(gObj.HSkillNameStr_ZhuDong)) t.HSkill_ZhuDongStr = gObj.HSkillNameStr_ZhuDong;
        if (!string.IsNullOrEmpty(gObj.HSkillNameStr_BeiDong)) t.HSkill_BeiDoneStr = gObj.HSkillNameStr_BeiDong;

        if (!string.IsNullOrEmpty(gObj.HFuJiaMsg) && t.HSort == "恶魔")
        {
            var names = NoteNames(gObj.HFuJiaMsg);
            if (names.Contains("恶魔·邪能统御")) gObj.HLevel += 1;
            if (names.Contains("恶魔·恶魔领主")) gObj.HPinJie += 1;
        }
        if (gObj.HIsZhaoHuan == 1) t.HSkillStr_TianFu = "无";

        var hero = CreateHeroObjByHeroBase(t, gObj.HName, gObj.HLevel, gObj.HPinJie, null, extra, gObj.HGuaiWuType,
            gObj.NanDu, gObj.QiangDu, false, null, 0, "", null, null, true, 0);
        if (hero == null) return null;
        if (!string.IsNullOrEmpty(gObj.HImgNo)) hero.HImg_face = gObj.HImgNo;
        if (!string.IsNullOrEmpty(gObj.HSkillZhuDong_one)) hero.HSkillZhuDong_1 = CreateSkillZhuDongByStr(gObj.HSkillZhuDong_one);
        if (!string.IsNullOrEmpty(gObj.HSkillZhuDong_two)) hero.HSkillZhuDong_2 = CreateSkillZhuDongByStr(gObj.HSkillZhuDong_two);
        if (!string.IsNullOrEmpty(gObj.HSkillZhuDong_three)) hero.HSkillZhuDong_3 = CreateSkillZhuDongByStr(gObj.HSkillZhuDong_three);
        return hero;
    }

    /// <summary>The names of a note's "name_value" entries (the values are summed by name but only presence counts).</summary>
    private static HashSet<string> NoteNames(string note)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var part in note.Split(','))
        {
            if (part.Length == 0 || !part.Contains('_')) continue;
            names.Add(part.Substring(0, part.IndexOf('_')));
        }
        return names;
    }

    /// <summary>A live active from "name_level" (one leading "#" dropped, level 0 read as 1); null without "_" or for an unknown name.</summary>
    public Skill.Skill_ZhuDong CreateSkillZhuDongByStr(string str)
    {
        if (string.IsNullOrEmpty(str) || !str.Contains('_')) return null;
        var parts = str.Split('_');
        var name = parts[0].StartsWith('#') ? parts[0].Substring(1) : parts[0];
        int level = MyTool.TryConvertToInt(parts[1]);
        if (level == 0) level = 1;
        return _sources.CreateSkill_ZhuDongByName(name, level);
    }

    /// <summary>The cached save of that id among the followers ("随从") or, for any other kind, the captives; the record itself.</summary>
    public Hero.Hero_save GetHero_saveById(long hId, string getType)
    {
        var list = getType == SuiCong ? _sources.HeroSaves : _sources.HeroFuLu;
        if (list == null) return null;
        foreach (var s in list) if (s != null && s.Id == hId) return s;
        return null;
    }

    /// <summary>The assembled hero of a cached save with the items it wears, grade 1, with talents and the cached legion values.</summary>
    public Hero GetHeroObjById(long hId, string getType)
    {
        if (hId <= 0) return null;
        var save = GetHero_saveById(hId, getType);
        return save == null ? null : CreateHeroObjAsWorn(save);
    }

    /// <summary>
    /// The record's hero as it fights: the items the record's id wears (their passives and set bonuses with them),
    /// grade 1, with talents and the cached legion values; null for an unknown template.
    /// </summary>
    public Hero CreateHeroObjAsWorn(Hero.Hero_save save)
    {
        if (save == null) return null;
        var worn = _sources.WornItems(save.Id);
        var items = worn == null ? null : ObjectExtensions.DeepClone(worn);
        return CreateHeroObjByHeroSave(save, items, null, 1, true, null, true);
    }

    /// <summary>The assembled hero of a save with its running timed bonuses and profession level; null for an unknown template.</summary>
    public Hero CreateHeroObjByHeroSave(Hero.Hero_save hObj_save, List<Goods> list_zhuangbei, Dictionary<string, int> dic_keji,
        int hPinJie, bool getTianFu, List<string> list_SkillQuanJueWeiYi, bool getZhuanJing)
    {
        if (hObj_save == null) return null;
        var bonuses = GetHJiaChengModelListByHId(hObj_save.Id);
        dic_keji ??= _sources.JunTuanKeJi;
        var hero = CreateHeroObjByHeroSave_base(hObj_save, list_zhuangbei, dic_keji, hPinJie, getTianFu, list_SkillQuanJueWeiYi, bonuses, getZhuanJing);
        if (hero != null) hero.HZhuanYeLevel = GetZhuanYeValueByName(hObj_save.HZhuanYe);
        return hero;
    }

    /// <summary>
    /// The record's hero to read only, as the picker's details show it: no equipment, no legion values, grade 1, with
    /// talents and specialisations; null for an unknown template.
    /// </summary>
    public Hero CreateHeroObjForShow(Hero.Hero_save hObj_save) =>
        CreateHeroObjByHeroSave(hObj_save, null, new Dictionary<string, int>(), 1, true, null, true);

    /// <summary>The assembled hero of a save with the given timed bonuses; the save itself is not changed.</summary>
    public Hero CreateHeroObjByHeroSave_base(Hero.Hero_save hObj_save_temp, List<Goods> list_zhuangbei_temp, Dictionary<string, int> dic_keji,
        int hPinJie, bool getTianFu, List<string> list_SkillQuanJueWeiYi, List<Hero.HJiaChengModel> list_jiacheng, bool getZhuanJing)
    {
        if (hObj_save_temp == null) return null;
        var save = ObjectExtensions.DeepClone(hObj_save_temp);
        List<Goods> items = null;
        if (list_zhuangbei_temp != null && list_zhuangbei_temp.Count > 0)
        {
            items = new List<Goods>(list_zhuangbei_temp.Count);
            foreach (var g in list_zhuangbei_temp) if (g != null) items.Add(ObjectExtensions.DeepClone(g));
        }
        var t = CreateHero_BaseByXiuZheng(save.HName_base);
        if (t == null) return null;
        t.HZiZhi_xue_base = save.HZiZhi_xue;
        t.HZiZhi_sudu_base = save.HZiZhi_sudu;
        t.HZiZhi_gong_base = save.HZiZhi_gong;
        t.HZiZhi_fang_base = save.HZiZhi_fang;
        t.HSort = save.HSort;
        t.HZhiYe = save.HZhiYe;
        t.HXueMai = save.HXueMai;
        t.HSkillList_zhudong = save.HSkillList_zhudong;
        t.HSkillList_beidong = save.HSkillList_beidong;
        t.HSkillStr_TianFu = getTianFu ? save.HSkillStr_TianFu ?? "" : "无";

        var hero = CreateHeroObjByHeroBase(t, save.HName, save.HLevel, hPinJie, items, null, 6, 0, 0, true, list_jiacheng,
            save.HLevel_bianyi, save.HWay_bianyi, dic_keji, list_SkillQuanJueWeiYi, getZhuanJing, save.Id);
        if (hero == null) return null;
        hero.Id = save.Id;
        hero.HLevel_bianyi = save.HLevel_bianyi;
        hero.HZhuanJingYouXianJi = save.HZhuanJingYouXianJi;
        hero.HJingYan = save.HJingYan;
        hero.HZhuanYe = save.HZhuanYe;
        hero.HLingDaoLi = save.HLingDaoLi;
        hero.HIsSiWang = save.HIsSiWang;
        hero.HCount_SiWang = save.HCount_SiWang;
        hero.HImg_face = save.HImg_face;
        hero.HIsJinYongPuGong = save.HIsJinYongPuGong;
        hero.HChongWuId = save.HChongWuId;
        hero.HIsLock = save.HIsLock;
        hero.HIsLockJingYan = save.HIsLockJingYan;
        hero.HSkillOrderStr = save.HSkillOrderStr;
        hero.HIsZhuJue = save.HIsZhuJue;
        hero.HChuZhanDelay = save.HChuZhanDelay;
        hero.HUseGoodsStr = save.HUseGoodsStr;
        hero.HAutoUseShiWu = save.HAutoUseShiWu;
        hero.HZhanWeiJuLi = save.HZhanWeiJuLi;
        hero.HHeYaoPre_xue = save.HHeYaoPre_xue;
        hero.HHeYaoPre_lan = save.HHeYaoPre_lan;
        hero.HAutoUseYaoShui = save.HAutoUseYaoShui;
        hero.HXingWei = string.IsNullOrEmpty(save.HXingWei) ? "主动" : save.HXingWei;
        hero.HXingWei_jiezhan = string.IsNullOrEmpty(save.HXingWei_jiezhan) ? "普通" : save.HXingWei_jiezhan;
        return hero;
    }
}
