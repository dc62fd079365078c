/*
 * Swaps a unit's fight model for one in another form. DoBianShen builds the model from a clone of
 * the preserved hero, makes it currFireModel, then passes it through ApplyForm, the passive
 * rebuild and the active skill rebuild before LoadHero receives it. These steps take the unit from
 * currFireModel rather than from a parameter, so the swap has to come first. Their order matters
 * too: ApplyForm sets the picture, class and race that the rebuilds read, and the skill rebuild
 * reads the finished passive list. AddFireBeiDongList adds passives to the current model and
 * serves the set forms.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Shapeshift: the unit is rebuilt from its untransformed hero (so forms never stack), keeps its health and mana
/// ratios, rage, energy, shield, states, threat, cell and timers, then takes the form's attributes, picture, class,
/// race, passives and skills. A form lasts until the unit dies or shifts again.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>Turns the unit into the named form; <paramref name="val_bianzhenjiacheng"/> adds to the form factor.</summary>
    public void DoBianShen(string skillName, float val_bianzhenjiacheng)
    {
        var old = currFireModel;
        if (old?.HObj == null || Field == null) return;
        // Filled on the first shift and kept afterwards; CarryOver hands it to each new model, so
        // a second shift starts from the same hero and not from the form.
        old.HObj_original ??= old.HObj.DeepClone();
        // Maxima are read while the old model is still current. A maximum below 1 counts as a full
        // bar, which also avoids dividing by zero.
        int maxXue = GetShuXingValueByShuXingName_Inner(5), maxLan = GetShuXingValueByShuXingName_Inner(9);
        float h = maxXue < 1 ? 1f : (float)old.HXue_curr / maxXue;
        float mp = maxLan < 1 ? 1f : (float)old.HLan_curr / maxLan;
        int nu = old.HNu_curr, neng = old.HNengLiang_curr, dun = old.HDun_curr;

        // Cloned again because the form writes into the hero it gets; without the clone those
        // changes would land in HObj_original and carry into the next shift.
        var model = FireModelManager.Instance.CreateFireModelByHeroObj(old.HObj_original.DeepClone(), old.HGuanXi, 100, 100);
        if (model?.HObj == null) return;
        CarryOver(old, model);
        currFireModel = model;
        // The old share is applied to the new maximum: 300 of 600 is 0.5, so a rebuilt maximum of
        // 800 passes 400 to R. Health is held at 1 or more, so a shift cannot leave the unit at
        // zero; mana has no such floor.
        model.HXue_curr = Math.Max(1, R(h * GetShuXingValueByShuXingName_Inner(5)));
        model.HLan_curr = R(mp * GetShuXingValueByShuXingName_Inner(9));
        model.HNu_curr = nu;
        model.HNengLiang_curr = neng;
        model.HDun_curr = dun;

        // A name without a row skips ApplyForm, but the rest still runs with empty lists, so the
        // unit ends up rebuilt from its untransformed hero.
        var row = BianShenFormTable.Get(skillName);
        if (row != null) ApplyForm(row, val_bianzhenjiacheng);
        var x = model.HObj.HShuXingObj_EWai ??= new Hero.HShuXing();
        int n = (int)GetBeiDongValueBySName("野性·狂野兽性");
        x.HBaoJi_wu += n; x.HBaoJi_fa += n; x.HShanBi += n;

        // Passives go before skills, since the skill rebuild applies the new passive list to the
        // skills it adds.
        LoadSkillBeiDongListForBianShen(row?.Passives.ToList() ?? new List<string>());
        LoadSkillZhuDongListForBianShen(row?.Skills.ToList() ?? new List<string>());
        // Done after the skill rebuild so that the form's own skills are in place; a damage skill
        // with SJuLi_max 6 reaches 7.
        if (row?.Name == "枭兽形态" && GetBeiDongValueBySName("平衡·狂野枭兽") > 0)
            foreach (var s in model.List_ZhuDong) if (s.SSort == "伤害") s.SJuLi_max += 1;
        LoadHero(Field, model, false);
        if (row?.Bars == true) LoadSliderShowOrHide();
        ChuLiBianShenFuJiaXiaoGuo();
        CheckIsQiangZhiTieLian();
    }

    /// <summary>
    /// Moves over what must outlast the swap. Collections such as states and threat are handed on
    /// by reference, so both models hold the same objects and a change through either shows in
    /// both. Health, mana, rage, energy and shield are missing here because DoBianShen sets them
    /// itself, two of them against new maxima. A new per-fight field on the model has to be added
    /// here or a shift resets it.
    /// </summary>
    private static void CarryOver(FireModel old, FireModel model)
    {
        model.HObj_original = old.HObj_original;
        model.HFromHeroId = old.HFromHeroId;
        model.FStateDicList = old.FStateDicList;
        model.HList_stat = old.HList_stat;
        model.HRowNum = old.HRowNum;
        model.HColNum = old.HColNum;
        model.HShiChang_bianxing = old.HShiChang_bianxing;
        model.HShiChang_cunhuo = old.HShiChang_cunhuo;
        model.HShiChang_cunhuo_curr = old.HShiChang_cunhuo_curr;
        model.HId_gensui = old.HId_gensui;
        model.HFireTime = old.HFireTime;
        model.HXue_ChuShi = old.HXue_ChuShi;
        model.FChouHenDicList = old.FChouHenDicList;
        model.HGoodsNameList_xue = old.HGoodsNameList_xue;
        model.HGoodsNameList_lan = old.HGoodsNameList_lan;
        model.HGoodsNameList_shiwu = old.HGoodsNameList_shiwu;
    }

    /// <summary>The form's own changes, on the rebuilt (untransformed) unit.</summary>
    private void ApplyForm(BianShenFormRow row, float val)
    {
        var m = currFireModel;
        var hero = m.HObj;
        var x = hero.HShuXingObj_EWai ??= new Hero.HShuXing();
        // Passive values are percentages while val is already a fraction: val 0.05 with passives
        // at 10 and 5 gives k = 0.2, hence d = 0.3 and f = 0.4.
        float k = val + GetBeiDongValueBySName("副手·拟态") / 100f + GetBeiDongValueBySName("野性·野性之心") / 100f;
        float d = k + 0.1f, f = k + 0.2f;
        float c = val_yexingzhixin4 > 0 ? 0.1f : 0f, c5 = val_yexingzhixin4 > 0 ? 0.05f : 0f;
        bool z = val_yexingzhuanjing > 0;
        int A(int attr) => GetShuXingValueByShuXingName_Inner(attr);
        // The same amount goes to the extra attribute and to current health, so the unit gains the
        // points at once: a bonus of 80 turns 400 into 480.
        void Health(float p) { int v = R(p * A(5)); x.HXue += v; m.HXue_curr += v; }
        void Mana(float p) { int v = R(p * A(9)); x.HLan += v; m.HLan_curr += v; }
        void LessNatureArcane(bool nature)
        {
            // The flag spares HGong_ziran for "毒蛇形态", which raises that attribute instead.
            if (nature) x.HGong_ziran += R(A(17) * -0.2f);
            x.HGong_ao += R(A(20) * -0.2f);
        }
        void Defences(float a, float b)
        {
            x.HHuJia += R(a * A(23));
            x.HFang_bing += R(b * A(25)); x.HFang_huo += R(b * A(26)); x.HFang_ao += R(b * A(27));
            x.HFang_an += R(b * A(28)); x.HFang_ziran += R(b * A(24));
        }
        void Gift() => AddLan(R(GetBeiDongValueBySName("野性·变形大师")), "野性·变形大师", false, 0);
        float beast = GetBeiDongValueBySName("蛮兽气息") / 100f;

        switch (row.Name)
        {
            case "巨型蜘蛛形态":
                Health(d + c); x.HGong_ziran += R(f * A(17)); x.HBaoJi_fa += 10; x.HShanBi += 5;
                break;
            case "猎豹形态":
                // The parts add up before multiplying: with k = 0, beast 0.1, c5 0.05 and z set,
                // the factor is 0.1 + 0.2 + 0.05 + 0.15 = 0.5, so an attribute 16 of 400 passes
                // 200 to R.
                Health(d + c); x.HGong_wu += R((beast + f + c5 + (z ? 0.15f : 0f)) * A(16)); LessNatureArcane(true);
                Defences(f, d); x.HBaoJi_wu += z ? 15 : 10; x.HShanBi += 5;
                break;
            case "巨型黑豹形态":
                Health(d + c); x.HGong_wu += R(f * A(16)); x.HBaoJi_wu += 10; x.HShanBi += 10;
                break;
            case "巨型猛虎形态":
                Health(k + 0.15f + c); x.HGong_wu += R(f * A(16)); x.HBaoJi_wu += 10; x.HShanBi += 5;
                break;
            case "毒蛇形态":
                // HGong_wu drops here, by 20 percent, or by 15 when c5 is 0.05.
                Health(d + c); x.HGong_wu += R((c5 - 0.2f) * A(16)); x.HGong_ziran += R(f * A(17)); LessNatureArcane(false);
                Defences(d, d); x.HBaoJi_wu += 10; x.HShanBi += 10;
                break;
            case "巨型毒蛇形态":
                Health(d + c); x.HGong_ziran += R(f * A(17)); x.HBaoJi_fa += 10; x.HShanBi += 5;
                break;
            case "荒野狼形态":
                Health(d + c); x.HGong_ziran += R((f + c5) * A(16)); Defences(d, d); x.HBaoJi_wu += 10; x.HShanBi += 10;
                break;
            case "巨熊形态":
                Health(c + k + 0.4f + (z ? 0.1f : 0f)); x.HXue_add += 10;
                x.HGong_wu += R((d + c5 + beast) * A(16)); LessNatureArcane(true);
                x.HHuJia += R((k + 0.6f) * A(23));
                x.HFang_bing += R(f * A(25)); x.HFang_huo += R(f * A(26)); x.HFang_ao += R(f * A(27));
                x.HFang_an += R(f * A(28)); x.HFang_ziran += R(f * A(24));
                // The bear also takes the "主动" behaviour. It is written to the clone, so the next
                // shift starts again from the behaviour stored in HObj_original.
                x.HBaoJi_wu += 5; x.HShanBi += z ? 15 : 10; hero.HXingWei = "主动";
                break;
            case "树人形态":
                Health(d + c); Mana(f); x.HLan_add += 15; x.HGong_ziran += R(A(17) * 0.2f); Defences(k + 0.3f, d); x.HBaoJi_wu += 10;
                break;
            case "枭兽形态":
                Health(d + c); Mana(f); x.HLan_add += 10; x.HGong_ziran += R(A(17) * 0.1f); x.HGong_ao += R(A(20) * 0.1f);
                Defences(f, d); x.HBaoJi_wu += 10; x.HFaChuan += 10;
                break;
            case "套·部族勇士_2":
                // The passive lands in the hero's list, from which LoadSkillBeiDongListForBianShen
                // later recreates it.
                AddSetPassive("孤勇");
                break;
            case "套·凶兽降临_2":
                AddSetPassive("尖牙利爪");
                break;
        }
        // The picture is more than display: BianShenKeeps filters skills by it and the skill
        // rebuild tests it for the SWeiXie bonus. Empty class or race in the row leaves the hero's
        // own.
        hero.HImg_face = row.Img;
        if (!string.IsNullOrEmpty(row.ZhiYe)) hero.HZhiYe = row.ZhiYe;
        if (!string.IsNullOrEmpty(row.Sort)) hero.HSort = row.Sort;
        if (row.Reach > 0)
        {
            if (m.WuQi_zhu != null) m.WuQi_zhu.JuLi_max = row.Reach;
            if (m.WuQi_fu != null) m.WuQi_fu.JuLi_max = row.Reach;
        }
        if (row.Name is "猎豹形态" or "巨熊形态") Gift();
    }

    private void AddSetPassive(string name)
    {
        // The attribute gain below does not depend on the passive being created. It is 5 percent
        // cut to a whole number: 400 gives 20, while 19 gives 0.
        var p = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, BianShenLevel(), "", 0, 0);
        if (p != null) AddFireBeiDongList(new List<Skill.Skill_BeiDong> { p });
        AddShuXing(16, (int)(GetShuXingValueByShuXingName_Inner(16) * 0.05f));
    }

    /// <summary>
    /// Integer division gives one step per 8 hero levels: 7 gives 1, 8 gives 2, 60 gives 8.
    /// </summary>
    private int BianShenLevel() => currFireModel?.HObj == null ? 1 : currFireModel.HObj.HLevel / 8 + 1;

    /// <summary>Rebuilds the passives of the rebuilt hero with the form's own: race passive of the new race, form passives once.</summary>
    internal void LoadSkillBeiDongListForBianShen(List<string> list_skillname_add)
    {
        var m = currFireModel;
        var hero = m?.HObj;
        if (hero == null) return;
        int s = BianShenLevel();
        var list = new List<Skill.Skill_BeiDong>();
        foreach (var p in hero.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>())
        {
            if (p == null) continue;
            // The old race passive is dropped, but its level replaces the computed one for the new
            // race passive and for the form's passives.
            if (p.SType == "种族") { s = p.SLevel; continue; }
            var fresh = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(p.SName, p.SLevel, p.SFuJiaMsg, 0, 0);
            if (fresh == null) continue;
            // The higher value wins, so a value raised by stacking survives the rebuild: fresh 5
            // against held 8 stays 8.
            fresh.SValue = Math.Max(fresh.SValue, p.SValue);
            fresh.SIsJinYong = p.SIsJinYong;
            list.Add(fresh);
        }
        var race = Skill_BaseManager.Instance.CreateSkill_BeiDongByZhongZu(hero.HSort, s);
        if (race != null) list.Add(race);
        foreach (var name in list_skillname_add)
        {
            // FDicList_BeiDong still describes the passives from before this rebuild, as it is
            // reloaded further down; a form passive the unit already holds is not added twice.
            if (m.FDicList_BeiDong?.ContainsKey(name) == true) continue;
            var p = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, s, "", 0, 0);
            if (p != null) list.Add(p);
        }
        hero.HSkillList_BeiDong = list;
        // The unit's own passives are reloaded before its side's shared tables, and both need the
        // new list assigned above.
        FireModelManager.Instance.ZhaiLuSkill_beidong(m);
        Field?.ZhaiLuGongGongBeiDongList(m.HGuanXi);
        Field?.ZhaiLuTeShuLeiList(m.HGuanXi);
    }

    /// <summary>Keeps the skills the form's picture allows and adds the form's skills at the unit's best skill level.</summary>
    internal void LoadSkillZhuDongListForBianShen(List<string> list_skillname_add)
    {
        var m = currFireModel;
        var hero = m?.HObj;
        if (hero == null) return;
        int s = BianShenLevel();
        var source = hero.HSkillList_ZhuDong ?? new List<Skill.Skill_ZhuDong>();
        // Taken from the unfiltered source, so a form cannot bring back a disabled skill even when
        // the picture filter drops it.
        var disabled = source.Where(z => z != null && z.SIsJinYong == 1).Select(z => z.SName).ToHashSet(StringComparer.Ordinal);
        var list = new List<Skill.Skill_ZhuDong>();
        foreach (var z in source)
        {
            if (z == null || !BianShenKeeps(hero.HImg_face, z)) continue;
            list.Add(z.DeepClone());
            // Skills the filter drops do not count. At hero level 60 the start is 8; a kept skill
            // of level 10 lifts the form's skills to 10.
            s = Math.Max(s, z.SLevel);
        }
        var added = new List<Skill.Skill_ZhuDong>();
        foreach (var name in list_skillname_add)
        {
            if (disabled.Contains(name) || m.List_ZhuDong?.Any(z => z.SName == name) == true) continue;
            var z = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(name, s, null);
            if (z == null) continue;
            list.Add(z);
            added.Add(z);
        }
        foreach (var z in list)
        {
            // The added 30 percent is cut to a whole number: 10 becomes 13, 5 becomes 6.
            if (hero.HImg_face == "野兽_森林熊") z.SWeiXie += (int)(z.SWeiXie * 0.3f);
            // HZhiYe is already the form's class here. Such forms pay the level 1 cost whatever
            // the skill's level; if no level 1 skill can be made, the cost stays.
            if (hero.HZhiYe is "盗贼" or "战士")
            {
                var one = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(z.SName, 1, null);
                if (one != null) z.SXiaoHao = one.SXiaoHao;
            }
        }
        // The preserved hero is asked because the form may have replaced HZhiYe.
        if (m.HObj_original?.HZhiYe == "德鲁伊")
        {
            var uses = CunDangManager.Instance.list_zhuanjingskilluse;
            foreach (var z in list)
            {
                // The closing dot keeps a skill from matching records of another skill whose name
                // merely begins the same way.
                string prefix = z.SName + "·";
                if (z.SBeiDongList_ZengQiang?.Any(p => p?.SName == prefix) == true) continue;
                var use = uses?.FirstOrDefault(u => u != null && u.HId == hero.Id && u.SName != null && u.SName.StartsWith(prefix, StringComparison.Ordinal));
                if (use == null) continue;
                var p = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(use.SName, use.SLevel_curr, "", 0, 0);
                if (p != null) (z.SBeiDongList_ZengQiang ??= new List<Skill.Skill_BeiDong>()).Add(p);
            }
            // Kept skills are clones and retain the values they came with; the newly created ones
            // get the passives' bonuses here.
            foreach (var z in added) SkillManager.Instance.YingYongBeiDongJiaCheng(z, hero.HSkillList_BeiDong, hero);
        }
        hero.HSkillList_ZhuDong = list;
        FireModelManager.Instance.ZhaiLuSkill_zhudong(m, hero.HSkillOrderStr);
    }

    /// <summary>
    /// Filters by picture, so changing a form's picture also changes which skills it keeps. "精灵之火"
    /// passes the first rule by name whatever its damage type, and an unlisted picture keeps
    /// everything.
    /// </summary>
    private static bool BianShenKeeps(string img, Skill.Skill_ZhuDong z) => img switch
    {
        "野兽_丛林豹" or "野兽_森林熊" => z.SType_shanghai == "物" || z.SName == "精灵之火",
        "野兽32451144" => z.SType_shanghai != "物" && z.SSort != "治疗",
        "元素1988" => z.SType_shanghai != "物",
        _ => true,
    };

    /// <summary>What follows every shapeshift: the roar and the guardian shield of "蜕变守护".</summary>
    internal void ChuLiBianShenFuJiaXiaoGuo()
    {
        AudioManager.PlayYinXiao(AudioManager.YinXiao.野兽吼叫, 1f);
        // Read after the passive rebuild, so the form's own passives count; the shield comes on
        // top of the one DoBianShen carried over.
        float v = GetBeiDongValueBySName("蜕变守护");
        if (v > 0) AddDun((int)v, "蜕变守护", true, 0);
    }

    /// <summary>Adds passives for this fight; a held passive adds its value unless it does not stack.</summary>
    public void AddFireBeiDongList(List<Skill.Skill_BeiDong> list_beidong)
    {
        var m = currFireModel;
        if (list_beidong == null || list_beidong.Count == 0 || m?.HObj == null) return;
        m.FDicList_BeiDong ??= new Dictionary<string, float>();
        foreach (var p in list_beidong)
        {
            if (string.IsNullOrEmpty(p?.SName)) continue;
            float v = p.SValue;
            if (m.FDicList_BeiDong.TryGetValue(p.SName, out float have))
            {
                // A non-zero SXianZhiType marks a passive that does not stack, and the held value
                // stays. Otherwise 5 held plus 3 new makes 8.
                if (p.SXianZhiType != 0) continue;
                m.FDicList_BeiDong[p.SName] = have + v;
                // The hero's entry must follow the dictionary, because the next passive rebuild
                // takes its values from the hero's list.
                var first = m.HObj.HSkillList_BeiDong?.FirstOrDefault(b => b?.SName == p.SName);
                if (first != null) first.SValue = have + v;
            }
            else
            {
                // A copy with its own Id keeps later stacking on this unit from changing the
                // caller's object.
                var copy = p.DeepClone();
                copy.Id = MyTool.CreateNewId();
                (m.HObj.HSkillList_BeiDong ??= new List<Skill.Skill_BeiDong>()).Add(copy);
                m.FDicList_BeiDong[p.SName] = v;
            }
        }
    }
}
