/*
 * Builds a live hero from a template, its equipment, talents, race and the bonuses around it.
 * CreateHeroObjByHeroBase runs the steps in a fixed order: passives are collected and merged into
 * the pool of a HeroAssemblyWork, then sorted onto the hero, then the attributes are scaled and
 * added to, and the active skills are built with the finished pool. Base attributes live in
 * HShuXingObj and most additions from outside go to HShuXingObj_EWai, which keeps them out of the
 * level and grade scaling. Skill, talent and race lookups go through _sources, so the same steps
 * work with or without an open save.
 */
namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>
    /// Marks passives aimed at one active skill, which SFuJiaMsg names; FillPool therefore compares
    /// that text as well as the name.
    /// </summary>
    private const string ActiveSkillMark = "[主动技能]";
    private const string ActivePlusOne = "[主动技能]+1";
    private const string JiuShu = "救赎之光";
    private const string ChengJie = "惩戒之痕";
    private const string HuoYanZhiNian = "火焰执念";

    /// <summary>
    /// Builds a complete hero from a template copy and the unit's context. The template's two skill save lists are
    /// filled and extended in place, as are <paramref name="list_zhuangbei"/> and <paramref name="list_SkillQuanJueWeiYi"/>.
    /// Null only for a null template.
    /// </summary>
    public Hero CreateHeroObjByHeroBase(Hero.Hero_base hObj_base, string hName, int hLevel, int hPinJie,
        List<Goods> list_zhuangbei, List<float> list_zizhi_ewai, int guaiwuType, int nandu, int qiangdu, bool isPlayer,
        List<Hero.HJiaChengModel> list_jiacheng, int level_bianyi, string way_bianyi, Dictionary<string, int> dic_kejijiacheng,
        List<string> list_SkillQuanJueWeiYi, bool getZhuanJing, long hId_fix)
    {
        if (hObj_base == null) return null;
        var work = new HeroAssemblyWork();
        var hero = NewHeroRecord(hObj_base, hName, hLevel, hPinJie, list_zhuangbei, guaiwuType, level_bianyi, way_bianyi, hId_fix);

        // This comes first because it makes sure the template has a passive list, to which the
        // race passive is added below. Both template skill lists are changed in place, so each
        // call needs a fresh template copy: a second call on the same one would add the race
        // passive and raise skill levels again.
        FillTemplatePassives(hObj_base, hero, guaiwuType, nandu, qiangdu);
        work.Talents = TalentsOfHero(hObj_base, hero, hLevel, guaiwuType);
        if (list_zhuangbei != null) PrepareEquipment(list_zhuangbei, hero, hObj_base, work);

        var race = TryGetZhongZuBeiDong(hero.HSort, hero.HLevel, hero.HXueMai, nandu, qiangdu, isPlayer);
        if (race != null) hObj_base.HSkillList_beidong.Add(race);

        // The flag has to be known before the talents are added, since it decides which
        // specialisation goes into the pool.
        bool huoYan = FillPool(hObj_base, work);
        AddTalentsToPool(work, getZhuanJing, huoYan);
        // Looks through the pool for the specialisation and the poisons, so it follows the steps
        // that put template passives and talents there.
        AddPoisons(hero, work, hLevel);
        FillHeroPassives(hero, work, list_SkillQuanJueWeiYi);

        ApplyNamedPassiveBonuses(hero);
        // Scaling overwrites or multiplies the base attributes, so it runs before mutation, which
        // multiplies the scaled result, and before the legion and timed values, which are flat
        // amounts that must not grow with level.
        ScaleByLevelAndGrade(hero.HShuXingObj, hObj_base.HLingDaoLi, hLevel, hPinJie);
        ApplyMutation(hero);
        if (list_zhuangbei != null) AddEquipmentAttributes(list_zhuangbei, hero, work);
        ApplyLegionValues(hero, dic_kejijiacheng);
        // Placed after equipment and legion values so that the percentages count them, and before
        // the timed bonuses so that scrolls and potions are left out of the percentages.
        ApplyWholePercentages(hero, work);
        ApplyTimedBonuses(hero, list_jiacheng);
        hero.HSkillList_ZhuDong = BuildActives(hObj_base, hero, work, hPinJie, nandu, qiangdu, isPlayer);
        YingYongShuXingJiaCheng(hero, hObj_base, list_zizhi_ewai, guaiwuType, nandu, qiangdu);
        ApplyTopRank(hero, guaiwuType, nandu);
        return hero;
    }

    /// <summary>
    /// The attributes are copied into a new object, so scaling the hero leaves the template's
    /// numbers alone. The hero gets a deep clone of the equipment, taken before PrepareEquipment
    /// works on the caller's list. An hId_fix of 1 or more becomes the id; otherwise a new one is
    /// made.
    /// </summary>
    private static Hero NewHeroRecord(Hero.Hero_base t, string hName, int hLevel, int hPinJie, List<Goods> list_zhuangbei,
        int guaiwuType, int level_bianyi, string way_bianyi, long hId_fix)
    {
        var c = new Hero.HShuXing();
        HeroTemplateRules.CopyBaseInto(t.HShuXingObj, c);
        return new Hero
        {
            Id = hId_fix >= 1 ? hId_fix : MyTool.CreateNewId(),
            HSort = t.HSort,
            HZhiYe = t.HZhiYe,
            HName_model = t.HName_model,
            HXueMai = t.HXueMai,
            HImg_face = t.HImg_face,
            HCanGet = t.HCanGet,
            HName = hName,
            HLingDaoLi = t.HLingDaoLi,
            HLingDaoLi_lieren = t.HLingDaoLi,
            HPinJie = hPinJie,
            HLevel = hLevel,
            HLevel_bianyi = level_bianyi,
            HWay_bianyi = way_bianyi,
            HZiZhi_xue = t.HZiZhi_xue_base,
            HZiZhi_sudu = t.HZiZhi_sudu_base,
            HZiZhi_gong = t.HZiZhi_gong_base,
            HZiZhi_fang = t.HZiZhi_fang_base,
            HShuXingObj = c,
            HShuXingObj_EWai = new Hero.HShuXing(),
            HZhuangBeiList = list_zhuangbei == null ? new List<Goods>() : ObjectExtensions.DeepClone(list_zhuangbei) ?? new List<Goods>(),
            HGuaiWuType = guaiwuType,
            HXingWei = "主动",
            HSkillOrderStr = "",
            HUseGoodsStr = "",
            HJiaChengList = new List<Hero.HJiaChengModel>(),
            HSkillStr_TianFu = t.HSkillStr_TianFu,
            HSkillList_BeiDong = new List<Skill.Skill_BeiDong>(),
            HSkillList_ZhuDong = new List<Skill.Skill_ZhuDong>(),
        };
    }

    /// <summary>A template without a passive list gets one from its text: levelled entries, none, or a random pick of names.</summary>
    private void FillTemplatePassives(Hero.Hero_base t, Hero hero, int guaiwuType, int nandu, int qiangdu)
    {
        // A list that is already there wins over the text, even when it is empty.
        if (t.HSkillList_beidong != null) return;
        var text = t.HSkill_BeiDoneStr ?? "";
        // The place of the first underscore picks the case: "甲_3" has it at 1 and is parsed as
        // levelled entries, "_" has it at 0 and means no passives, and a text without one, the
        // empty text included, leads to a random pick.
        int i = text.IndexOf('_');
        if (i >= 1) t.HSkillList_beidong = JieXiSkillStrToSaveModelList(text, SkillListText.BeiDong);
        else if (i == 0) t.HSkillList_beidong = new List<Skill.Skill_SaveModel>();
        else
        {
            var candidates = CreateSkill_SaveModelListByTiaoJian(text, hero.HLevel, hero.HXueMai, nandu, qiangdu, SkillListText.BeiDong, false);
            int count = GetSuiJiBeiDongCount(hero.HPinJie, guaiwuType, t.HLingDaoLi);
            t.HSkillList_beidong = GetSkillSaveListBySuiJi(candidates, count);
        }
    }

    private List<Skill.Skill_BeiDong> TalentsOfHero(Hero.Hero_base t, Hero hero, int hLevel, int guaiwuType)
    {
        // Only a null text draws random talents, one point per ten levels (level 35 gives 3). An
        // empty text or "无" is kept as it is and gives no talents.
        var text = t.HSkillStr_TianFu ?? _sources.RandomTalentText(hero.HZhiYe, hLevel / 10, t.HFixTianFuYe);
        hero.HSkillStr_TianFu = text;
        if (string.IsNullOrEmpty(text) || text == "无") return new List<Skill.Skill_BeiDong>();
        var talents = _sources.TalentsOf(hero.HZhiYe, text);
        // Monster types 2 to 5 lose the banned talents from the list only; the text already stored
        // on the hero still names them.
        if (guaiwuType is >= 2 and <= 5) talents.RemoveAll(s => s != null && HashSet_tianfu_bossBan.Contains(s.SName));
        return talents;
    }

    /// <summary>The race passive of a sort at the player's language level or the monster's skill level; null when the race has none.</summary>
    public Skill.Skill_SaveModel TryGetZhongZuBeiDong(string hSort, int hLevel, int hXueMai, int nandu, int qiangdu, bool isPlayer)
    {
        var name = _sources.RacePassiveName(hSort);
        if (name == null) return null;
        int n = isPlayer ? GetCurrZhongZuSkillLevel(hSort) : GetMaxSkillLevelByTiaoJian(hLevel, hXueMai, nandu, qiangdu);
        // The level is joined to the name as "name_level", the form the skill text parser takes.
        return JieXiSkillStrToSaveModel(name + "_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), SkillListText.BeiDong);
    }

    /// <summary>The race passive level of the player's heroes: language value / 500 + 1, or 1 without a row.</summary>
    public int GetCurrZhongZuSkillLevel(string sortName)
    {
        var list = _sources.YuYan;
        if (list != null)
            foreach (var y in list)
                if (y != null && y.HSortName == sortName) return y.HYuYanValue / 500 + 1;
        return 1;
    }

    /// <summary>Merges the template's live passives into the pool; true when "火焰执念" was among them.</summary>
    private bool FillPool(Hero.Hero_base t, HeroAssemblyWork work)
    {
        bool huoYan = false;
        foreach (var s in t.HSkillList_beidong)
        {
            var p = CreateSkill_BeiDongBySaveModel(s);
            if (p == null) continue;
            if (p.SName == HuoYanZhiNian) huoYan = true;
            Skill.Skill_BeiDong q = null;
            foreach (var e in work.Pool)
            {
                if (e.SName != p.SName) continue;
                // The same name is enough for a match, except for names with the active-skill
                // mark, which must also aim at the same skill. Two "[主动技能]+1" passives for
                // different skills thus stay separate entries.
                if (string.IsNullOrEmpty(p.SName) || !p.SName.Contains(ActiveSkillMark, StringComparison.Ordinal) || e.SFuJiaMsg == p.SFuJiaMsg)
                {
                    q = e;
                    break;
                }
            }
            if (q == null) work.Pool.Add(p);
            else if (p.SXianZhiType == 0) q.SValue += p.SValue;
        }
        return huoYan;
    }

    private void AddTalentsToPool(HeroAssemblyWork work, bool getZhuanJing, bool huoYan)
    {
        foreach (var talent in work.Talents)
        {
            if (talent == null) continue;
            // Talents of level 0 enter the pool only when the caller asks for them with
            // getZhuanJing.
            if (talent.SLevel == 0 && !getZhuanJing) continue;
            var t = talent;
            // With "火焰执念" on the template, an arcane or frost specialisation is swapped for the
            // fire one at the same level, or kept if the lookup finds nothing. Only the pool sees
            // the swap; work.Talents keeps the original.
            if (huoYan && (t.SName == "奥术·奥术专精" || t.SName == "寒冰·寒冰专精"))
                t = _sources.CreateSkill_BeiDongByName("火焰·火焰专精", t.SLevel, "") ?? t;
            // Talents are appended without merging, so one may stand beside a template passive of
            // the same name.
            work.Pool.Add(t);
        }
    }

    private void AddPoisons(Hero hero, HeroAssemblyWork work, int hLevel)
    {
        if (hero.HZhiYe != "盗贼" || !PoolHas(work, "刺杀·刺杀专精")) return;
        bool suXiao = PoolHas(work, "速效毒药"), zhiMing = PoolHas(work, "致命毒药");
        // Only a rogue holding exactly one of the two poisons gets the other; with both or neither
        // nothing is added. The level is hLevel / 8 + 1, so 6 at level 40.
        if (suXiao == zhiMing) return;
        var p = _sources.CreateSkill_BeiDongByName(suXiao ? "致命毒药" : "速效毒药", hLevel / 8 + 1, "");
        if (p != null) work.Pool.Add(p);
    }

    private static bool PoolHas(HeroAssemblyWork work, string name)
    {
        foreach (var p in work.Pool) if (p.SName == name) return true;
        return false;
    }

    /// <summary>
    /// Sorts the finished pool: entries that only modify skills stay behind in it, level raisers
    /// become markers for BuildActives, and the rest go onto the hero. A disabled passive still
    /// reaches the hero's list, but it sets no percentage, no marker and no claim to uniqueness.
    /// </summary>
    private static void FillHeroPassives(Hero hero, HeroAssemblyWork work, List<string> quanJuWeiYi)
    {
        foreach (var p in work.Pool)
        {
            if (p.SType == "技能辅助") continue;
            bool enabled = p.SIsJinYong == 0;
            if (enabled)
            {
                // Limit type 2 allows a name once in the whole list the caller hands in. The first
                // hero built with that list takes the name, and later ones go without the passive,
                // so the order in which heroes are built matters.
                if (quanJuWeiYi != null && p.SXianZhiType == 2)
                {
                    if (quanJuWeiYi.Contains(p.SName)) continue;
                    quanJuWeiYi.Add(p.SName);
                }
                switch (p.SName)
                {
                    // These are assignments, not sums: with several enabled entries of one name
                    // the last in the pool counts.
                    case "积极备战": work.Pjj = p.SValue; break;
                    case "防御·神圣武装": work.Psw = p.SValue; break;
                    case "智慧之星": work.Pzh = p.SValue; break;
                    case "壮硕": work.Pzs = p.SValue; break;
                }
            }
            if (p.SName == ActivePlusOne)
            {
                // One level per pool entry, counted under the name of the skill it aims at; SValue
                // is not read.
                if (enabled && !string.IsNullOrEmpty(p.SFuJiaMsg))
                    work.LevelMarkers[p.SFuJiaMsg] = work.LevelMarkers.GetValueOrDefault(p.SFuJiaMsg) + 1;
                continue;
            }
            if (p.SName == JiuShu || p.SName == ChengJie)
            {
                // The marker serves as a flag that BuildActives looks up by key, so a repeat adds
                // nothing.
                if (enabled) work.LevelMarkers.TryAdd(p.SName, 1);
                continue;
            }
            hero.HSkillList_BeiDong.Add(p);
        }
    }

    /// <summary>
    /// The level-and-grade formula: ((L − 1) × v × k + v) × ((P − 1) × m + 1) in single precision, rounded with
    /// ties away from zero.
    /// </summary>
    public static int JiSuanHeroBaseShuXing(int val_base, float val_leveljiacheng, int hLevel, int hPinJie, float val_beilv_pinjie)
    {
        // Example: base 100, factor 0.5, level 11, grade 3, grade factor 0.1 gives 10 × 100 × 0.5
        // + 100 = 600, times 1.2, so 720. At level 1 and grade 1 the base comes back unchanged.
        float a = (float)((hLevel - 1) * val_base) * val_leveljiacheng + (float)val_base;
        float b = (float)(hPinJie - 1) * val_beilv_pinjie + 1f;
        return Convert.ToInt32(Math.Round((double)(a * b), MidpointRounding.AwayFromZero));
    }

    internal static void ScaleByLevelAndGrade(Hero.HShuXing c, int lingDaoLi, int l, int p)
    {
        // Health and mana are set from fixed bases of 100 and 50, replacing whatever the template
        // copy held; the attributes below are scaled from their own values. Scaling is done in
        // place, so a second call would compound it.
        c.HXue = JiSuanHeroBaseShuXing(100, 0.5f, l, p, 0.1f);
        c.HLan = JiSuanHeroBaseShuXing(50, 0.2f, l, p, 0.2f);
        // Integer division: a leadership of 12 adds 2 to each.
        c.HXue_add += lingDaoLi / 5;
        c.HLan_add += lingDaoLi / 5;
        c.HNaiLi = J(c.HNaiLi);
        c.HLiLiang = J(c.HLiLiang);
        c.HMinJie = J(c.HMinJie);
        c.HZhiLi = J(c.HZhiLi);
        c.HJingShen = J(c.HJingShen);
        c.HHuJia = J(c.HHuJia);
        c.HFang_bing = J(c.HFang_bing);
        c.HFang_huo = J(c.HFang_huo);
        c.HFang_ao = J(c.HFang_ao);
        c.HFang_an = J(c.HFang_an);
        c.HFang_ziran = J(c.HFang_ziran);

        // An attribute of 20 at level 21 and grade 1 becomes 20 × 20 × 0.05 + 20 = 40.
        int J(int v) => JiSuanHeroBaseShuXing(v, 0.05f, l, p, 0.2f);
    }

    private static void ApplyMutation(Hero hero)
    {
        if (hero.HLevel_bianyi <= 0) return;
        // Each mutation level adds 2 percent, up to 20 percent from level 10 on: at level 5 a
        // strength of 50 becomes 55. Only the attribute named by HWay_bianyi changes, and an
        // unknown name changes nothing.
        float f = Math.Min(hero.HLevel_bianyi, 10) * 0.02f + 1f;
        var c = hero.HShuXingObj;
        switch (hero.HWay_bianyi)
        {
            case "耐力": c.HNaiLi = StatMath.Nearest(f * c.HNaiLi); break;
            case "力量": c.HLiLiang = StatMath.Nearest(f * c.HLiLiang); break;
            case "敏捷": c.HMinJie = StatMath.Nearest(f * c.HMinJie); break;
            case "智力": c.HZhiLi = StatMath.Nearest(f * c.HZhiLi); break;
            case "精神": c.HJingShen = StatMath.Nearest(f * c.HJingShen); break;
        }
    }

    private static void ApplyLegionValues(Hero hero, Dictionary<string, int> keji)
    {
        if (keji == null || keji.Count == 0) return;
        var e = hero.HShuXingObj_EWai;
        // Apart from the two general texts below, an entry counts only if it starts with "所有" and
        // the hero's own sort. The first attribute text found in it takes the value, so one entry
        // raises one attribute.
        var prefix = "所有" + hero.HSort;
        foreach (var (text, value) in keji)
        {
            if (text == null) continue;
            if (text == "战斗结束后全员血量和蓝量恢复&%") { hero.HZhanHouHuiFu += value; continue; }
            if (text == "移动速度提高&点") { e.HSuDu_move += value; continue; }
            if (!text.StartsWith(prefix, StringComparison.Ordinal)) continue;
            if (text.Contains("耐力增加", StringComparison.Ordinal)) e.HNaiLi += value;
            else if (text.Contains("力量增加", StringComparison.Ordinal)) e.HLiLiang += value;
            else if (text.Contains("敏捷增加", StringComparison.Ordinal)) e.HMinJie += value;
            else if (text.Contains("精神增加", StringComparison.Ordinal)) e.HJingShen += value;
            else if (text.Contains("智力增加", StringComparison.Ordinal)) e.HZhiLi += value;
        }
    }

    private static void ApplyWholePercentages(Hero hero, HeroAssemblyWork work)
    {
        var c = hero.HShuXingObj;
        var e = hero.HShuXingObj_EWai;
        // The percentage is taken of base and extra together but added to the extra part: with 10
        // percent, base 80 and extra 20, the extra part grows by 10.
        if (work.Pzh > 0) e.HZhiLi += StatMath.Nearest(work.Pzh * (float)(e.HZhiLi + c.HZhiLi) / 100f);
        if (work.Pzs > 0) e.HXue += StatMath.Nearest(work.Pzs * (float)(e.HXue + c.HXue) / 100f);
    }

    private static void ApplyTimedBonuses(Hero hero, List<Hero.HJiaChengModel> list)
    {
        if (list == null) return;
        var e = hero.HShuXingObj_EWai;
        foreach (var j in list)
        {
            if (j == null) continue;
            // Goes on the hero's list whether or not the name matches a case below; the object is
            // shared with the caller's list, not copied.
            hero.HJiaChengList.Add(j);
            int v = j.JValue;
            switch (j.JName)
            {
                case "耐力卷轴": e.HNaiLi += v; break;
                case "力量卷轴": e.HLiLiang += v; break;
                case "敏捷卷轴": e.HMinJie += v; break;
                case "智力卷轴": e.HZhiLi += v; break;
                case "精神卷轴": e.HJingShen += v; break;
                case "攻强药剂": e.HGongQiang += v; break;
                case "法强药剂": e.HFaQiang += v; break;
                case "防御药剂": e.HHuJia += v; break;
                case "自然抗药剂": e.HFang_ziran += v; break;
                case "冰抗药剂": e.HFang_bing += v; break;
                case "火抗药剂": e.HFang_huo += v; break;
                case "奥抗药剂": e.HFang_ao += v; break;
                case "暗抗药剂": e.HFang_an += v; break;
                case "魔血药剂": e.HXue_add += v; break;
                case "潜能药剂": e.HLan_add += v; break;
            }
        }
    }

    private List<Skill.Skill_ZhuDong> BuildActives(Hero.Hero_base t, Hero hero, HeroAssemblyWork work, int hPinJie,
        int nandu, int qiangdu, bool isPlayer)
    {
        // Unlike the passives, an empty list is also filled from the text; the underscore picks
        // among the same three cases.
        if (t.HSkillList_zhudong == null || t.HSkillList_zhudong.Count == 0)
        {
            var text = t.HSkill_ZhuDongStr ?? "";
            int i = text.IndexOf('_');
            if (i >= 1) t.HSkillList_zhudong = JieXiSkillStrToSaveModelList(text, SkillListText.ZhuDong);
            else if (i == 0) t.HSkillList_zhudong = new List<Skill.Skill_SaveModel>();
            else
            {
                var candidates = CreateSkill_SaveModelListByTiaoJian(text, hero.HLevel, hero.HXueMai, nandu, qiangdu, SkillListText.ZhuDong, false);
                // The number drawn follows the grade but is at least 2: grade 1 gives 2, grade 4
                // gives 4.
                t.HSkillList_zhudong = GetSkillSaveListBySuiJi(candidates, hPinJie < 3 ? 2 : hPinJie);
            }
        }

        // Levels are raised on the save entries, before the live skills are built from them
        // further down.
        if (work.LevelMarkers.Count > 0)
        {
            bool jiuShu = work.LevelMarkers.ContainsKey(JiuShu), chengJie = work.LevelMarkers.ContainsKey(ChengJie);
            foreach (var s in t.HSkillList_zhudong)
            {
                if (s == null) continue;
                s.SLevel += work.LevelMarkers.GetValueOrDefault(s.SName ?? "");
                if (!jiuShu && !chengJie) continue;
                // Built only to read the skill's sort, which the save entry is not asked for. A
                // healing skill of level 3 with one "+1" marker and "救赎之光" ends at 5.
                var live = CreateSkill_SkillZhuDongBySaveModel(s);
                if (live == null) continue;
                if (jiuShu && (live.SSort == "治疗" || live.SSort == "增益")) s.SLevel += 1;
                if (chengJie && (live.SSort == "伤害" || live.SSort == "减益")) s.SLevel += 1;
            }
        }

        var actives = new List<Skill.Skill_ZhuDong>(t.HSkillList_zhudong.Count);
        foreach (var s in t.HSkillList_zhudong)
        {
            var a = CreateSkill_SkillZhuDongBySaveModel(s);
            if (a != null) actives.Add(a);
        }
        // Warriors and rogues pay the level 1 cost at every skill level. It is set before the
        // passives are applied, so their modifiers work on that cost and are not overwritten by
        // it.
        bool costFixed = t.HZhiYe == "战士" || t.HZhiYe == "盗贼";
        foreach (var a in actives)
        {
            if (isPlayer) AddSpecialisationStone(a, hero);
            if (costFixed)
            {
                var first = _sources.CreateSkill_ZhuDongByName(a.SName, 1);
                if (first != null) a.SXiaoHao = first.SXiaoHao;
            }
            // Disabled actives stay in the list, but the pool is not applied to them.
            if (a.SIsJinYong == 0) _sources.YingYongBeiDongJiaCheng(a, work.Pool, hero);
        }
        return actives;
    }

    private void AddSpecialisationStone(Skill.Skill_ZhuDong a, Hero hero)
    {
        var stones = _sources.ZhuanJingUse;
        if (stones == null || string.IsNullOrEmpty(a.SName)) return;
        // The separator keeps a skill from matching stones of another skill whose name merely
        // starts the same way.
        var prefix = a.SName + "·";
        foreach (var z in stones)
        {
            // Stones are tied to the hero's id, so a saved hero's stones are found only when the
            // caller passes that id as hId_fix. The first match ends the search, even if its
            // passive cannot be created.
            if (z == null || z.HId != hero.Id || string.IsNullOrEmpty(z.SName) || !z.SName.StartsWith(prefix, StringComparison.Ordinal)) continue;
            var p = _sources.CreateSkill_BeiDongByName(z.SName, z.SLevel_curr, "");
            if (p != null) (a.SBeiDongList_ZengQiang ??= new List<Skill.Skill_BeiDong>()).Add(p);
            return;
        }
    }

    internal static void ApplyTopRank(Hero hero, int guaiwuType, int nandu)
    {
        if (guaiwuType != 5) return;
        // Only type 5 is raised: difficulty 1 or lower doubles the health additions, 2 gives four
        // times and anything higher six times. HXue itself is not touched, and since the change is
        // in place this must run once per hero.
        int f = nandu <= 1 ? 2 : nandu == 2 ? 4 : 6;
        hero.HShuXingObj.HXue_add *= f;
        hero.HShuXingObj_EWai.HXue_add *= f;
    }
}
