namespace Varnhold.Server;

public partial class Hero_saveService
{
    private const float ZhuJueZiZhi = 1.2f;
    public const string BoLiFeather = "波利的羽毛";
    private const int BoLiFeatherCount = 100;

    /// <summary>A new hero record from a template name and skill strings; null when the template is unknown.</summary>
    public Hero.Hero_save CreateHeroSaveByHeroModelBaseName(string hName_base, long uId, string hName, int hLevel, string zhudongStr,
        string beidongStr, int isZhuJue)
    {
        var t = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(hName_base);
        return t == null ? null : CreateHeroSaveByHeroModelBase(t, uId, hName, hLevel, zhudongStr, beidongStr, isZhuJue);
    }

    /// <summary>
    /// A new hero record from a template: skills parsed from the strings as given (no catalogue checks); a main
    /// character (<paramref name="isZhuJue"/> 1) gets aptitudes 1.2, any other hero the template's.
    /// </summary>
    public Hero.Hero_save CreateHeroSaveByHeroModelBase(Hero.Hero_base hObj_base, long uId, string hName, int hLevel, string zhudongStr,
        string beidongStr, int isZhuJue)
    {
        if (hObj_base == null) return null;
        bool zhuJue = isZhuJue == 1;
        var h = new Hero.Hero_save
        {
            Id = MyTool.CreateNewId(),
            UId = uId,
            HType = HType_SuiCong,
            HSort = hObj_base.HSort,
            HName = hName,
            HName_base = hObj_base.HName_model,
            HZhiYe = hObj_base.HZhiYe,
            HXueMai = hObj_base.HXueMai,
            HLevel = hLevel,
            HLevel_bianyi = 0,
            HZhuanYe = "",
            HLingDaoLi = hObj_base.HLingDaoLi,
            HZiZhi_xue = zhuJue ? ZhuJueZiZhi : hObj_base.HZiZhi_xue_base,
            HZiZhi_sudu = zhuJue ? ZhuJueZiZhi : hObj_base.HZiZhi_sudu_base,
            HZiZhi_gong = zhuJue ? ZhuJueZiZhi : hObj_base.HZiZhi_gong_base,
            HZiZhi_fang = zhuJue ? ZhuJueZiZhi : hObj_base.HZiZhi_fang_base,
            HImg_face = hObj_base.HImg_face,
        };
        HeroSaveConvert.ApplyNewHeroValues(h);
        h.HIsZhuJue = isZhuJue;
        h.HSkillList_zhudong = SkillService.Instance.JieXiSkillStrToSaveModelList(zhudongStr, SkillListText.ZhuDong);
        h.HSkillList_beidong = SkillService.Instance.JieXiSkillStrToSaveModelList(beidongStr, SkillListText.BeiDong);
        return h;
    }

    /// <summary>
    /// A new hero record from an assembled hero: boss-only and unknown actives go; passives are rebuilt from the
    /// catalogue, those a follower may not carry replaced by random combat passives. Null without a template.
    /// </summary>
    public Hero.Hero_save CreateHeroSaveObjByHObj(Hero hObj)
    {
        if (hObj == null) return null;
        var t = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(hObj.HName_model);
        if (t == null) return null;
        var h = new Hero.Hero_save
        {
            Id = hObj.Id,
            HSort = t.HSort,
            HName = hObj.HName,
            HName_base = hObj.HName_model,
            HZhiYe = hObj.HZhiYe,
            HXueMai = hObj.HXueMai,
            HLevel = hObj.HLevel,
            HLevel_bianyi = hObj.HLevel_bianyi,
            HWay_bianyi = hObj.HWay_bianyi,
            HLingDaoLi = t.HLingDaoLi,
            HZiZhi_xue = hObj.HZiZhi_xue,
            HZiZhi_sudu = hObj.HZiZhi_sudu,
            HZiZhi_gong = hObj.HZiZhi_gong,
            HZiZhi_fang = hObj.HZiZhi_fang,
            HImg_face = hObj.HImg_face,
            HSkillStr_TianFu = hObj.HSkillStr_TianFu,
        };
        HeroSaveConvert.ApplyNewHeroValues(h);
        h.HIsZhuJue = hObj.HIsZhuJue;
        var actives = new List<Skill.Skill_ZhuDong>();
        foreach (var s in hObj.HSkillList_ZhuDong ?? new List<Skill.Skill_ZhuDong>())
        {
            if (s == null) continue;
            var rec = Skill_BaseService.Instance.CreateSkill_ZhuDongByName(s.SName, s.SLevel);
            if (rec != null && rec.SIsBossZhuanShu != 1) actives.Add(s);
        }
        h.HSkillList_zhudong = SkillService.Instance.CreateSkillSaveListByZhuDongList(actives);
        var passives = (hObj.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>())
            .Select(s => (s, s == null ? null : Skill_BaseService.Instance.CreateSkill_BeiDongByName(s.SName, s.SLevel, "", 0, 0)))
            .ToList();
        h.HSkillList_beidong = RebuildBeiDong(h.HZhiYe, passives);
        return h;
    }

    /// <summary>
    /// Stores a built record as a follower of the save: always a new id, the main character's level when it has
    /// none; with <paramref name="checkName"/> a name the save already holds is refused.
    /// </summary>
    public string AddHeroSave(long uId, Hero.Hero_save hObj_save, bool checkName)
    {
        return RunOrAnswer(() =>
        {
            if (hObj_save == null) return "随从对象为NULL";
            string name = hObj_save.HName;
            if (checkName && LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HName == name).Any())
                return "当前随从已存在，需流放后才能兑换";
            hObj_save.Id = MyTool.CreateNewId();
            if (hObj_save.HLevel == 0) hObj_save.HLevel = UserService.Instance.GetZhuJueHeroLevel(uId);
            hObj_save.UId = uId;
            hObj_save.HType = HType_SuiCong;
            LocalDB.Insert(hObj_save);
            return "";
        });
    }

    public string AddHeroSaveByHObj(long uId, Hero hObj, bool checkName)
    {
        var h = CreateHeroSaveObjByHObj(hObj);
        return h == null ? "随从对象为NULL" : AddHeroSave(uId, h, checkName);
    }

    /// <summary>Exchanges 100 "波利的羽毛" from a bag stack for a "波利" follower at the main character's level.</summary>
    public string AddHeroSaveByDuiHuan(long uId, long gId, bool checkName)
    {
        return RunOrAnswer(() =>
        {
            if (gId < 1 || uId < 1) return "解析参数失败";
            var item = GoodsService.Instance.GetGoodsObjById(uId, gId, 0);
            if (item == null) return "当前物品不存在";
            if (item.GName_base != BoLiFeather) return "准备基础信息失败";
            if (item.GCount < BoLiFeatherCount) return "物品数量不足，需要波利的羽毛 × 100";
            var t = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng("波利");
            if (t == null || string.IsNullOrEmpty(t.HName_model) || string.IsNullOrEmpty(t.HImg_face)) return "准备基础信息失败";
            int level = UserService.Instance.GetZhuJueHeroLevel(uId);
            var spawn = DataGroupService.Instance.CreateHeroFenBuModelByTiaoJian(t.HName_model, t.HName_model, level, 4, 6, 0, 1);
            if (spawn == null) return "创建怪物分布对象失败";
            spawn.HImg_no = t.HImg_face;
            var h = CreateHeroSaveObjByGuaiWuFenBu(spawn, t);
            if (h == null) return "创建保存的随从对象失败";
            return LocalDB.RunInTransaction(() =>
            {
                Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [gId] = BoLiFeatherCount }, true));
                Must(AddHeroSave(uId, h, checkName));
            });
        });
    }

    /// <summary>Adds special follower <paramref name="hNo"/> (1 to 15) at the main character's level, once per name.</summary>
    public string AddHeroSaveByNo(long uId, int hNo, bool checkName, bool isShangChengXiYou)
    {
        if (hNo < 1 || hNo > 15) return "创建随从对象失败";
        var spawn = HeroService.Instance.CreateHeroSpecialByNo(hNo);
        if (spawn == null) return "创建随从对象失败";
        spawn.HLevel = UserService.Instance.GetZhuJueHeroLevel(uId);
        string name = spawn.HName;
        if (LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HName == name).Any()) return "已经拥有名为《" + name + ">的随从";
        var h = CreateHeroSaveObjByGuaiWuFenBu(spawn, null);
        if (h == null) return "创建保存的随从对象失败";
        h.UId = uId;
        h.HType = HType_SuiCong;
        if (isShangChengXiYou) h.HIsZhuJue = -1;
        return LocalDB.RunInTransaction(() =>
        {
            Must(AddHeroSave(uId, h, false));
            Must(HeroService.Instance.WearSpecialKit(uId, h, hNo));
        });
    }
}
