/*
 * Decides what happens when a health change would kill the unit, and what a hit it survives sets
 * off. TryLethalSave runs LethalChain, an ordered list in which a save that fires returns its tag
 * at once, so earlier saves shield later ones from being spent; battle resurrection comes last.
 * LowHealthFollowUp runs FollowUpSteps, where several effects can fire on one hit. Both wrappers
 * pass a step counter by reference, so the log can say how far a failed run got. Internal
 * cooldowns, kept on whichever unit provides the effect, limit repeats, and damage arrives as a
 * negative value.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// What can save a unit from a lethal hit (the fight's end, undying states, blessings, barriers, blinks, a demon
/// shattered, a guardian's cover, allies' miracles, a battle resurrection), and what follows a hit it survives at
/// low health (flight, potions and bandages, last stands, tallies that erupt, boss phases).
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Holds when the passive has a positive value and its internal cooldown is free. It doesn't
    /// start the cooldown, so each caller must call SetNeiZhiCD itself.
    /// </summary>
    private bool Ready(string key) => GetBeiDongValueBySName(key) > 0 && !CheckNeiZhiCD(key);

    /// <summary>The first save that fires answers its tag and ends the health change; null when the hit stands.</summary>
    private string TryLethalSave(ref int value, string type, string name, string showText, int maxHP)
    {
        // Lives outside the try so that the catch can still read the last step reached.
        int step = 0;
        try { return LethalChain(ref value, type, name, showText, maxHP, ref step); }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            // A fault ends the health change with a tag instead of null, so the caller gets the
            // same kind of answer as from a save. Changes already made by the chain, including to
            // value, are kept.
            GameLog.Exception("处理扣血（出现致命威胁）（当前进度：" + step + "）时出现了错误：" + ex.Message, ex);
            return "{扣血出错}";
        }
    }

    /// <summary>
    /// The order of the steps is the priority of the saves. Each one starts its cooldown before its
    /// effect, so a health change that the effect causes in turn finds the save already spent.
    /// </summary>
    private string LethalChain(ref int value, string type, string name, string showText, int maxHP, ref int step)
    {
        var m = currFireModel;
        var h = m.HObj;
        if (Field.isEndFire && m.HGuanXi == "我" && !CheckIsZhaoHuan()) return "{战斗已结束}";
        // Rewrites the hit so that exactly 1 health remains: at 500 health, value becomes 1 - 500
        // = -499. It doesn't return, so the steps below still run, and a null at the end leaves
        // the caller with the rewritten value.
        if (GetStateCountByStateType(Skill.StateType.不灭) > 0 || GetStateCountByName("守护之魂") > 0 || GetBeiDongValueBySName("不灭") > 0)
            value = 1 - m.HXue_curr;
        step = 1;
        var blessed = GetFirstStateByType(Skill.StateType.神佑);
        // The blessing is used up by the save: the state is removed, and no cooldown is involved.
        if (blessed != null) { DelState(blessed); PlayDongHua_skill_text("神佑"); return "{神佑}"; }
        step = 2;
        if (h.HGuaiWuType is >= 0 and <= 5 && GetBeiDongValueBySName("生死相恋") > 0)
        {
            // The two passives form a pair: this unit carries one, and the partner on the same
            // side carries the other. The hit is ignored only while the partner has at least 31
            // percent health, so the partner must be brought low first.
            var partner = Field.Getone_hero_prefabByBeiDong("生死相依", m.HGuanXi);
            if (partner != null && partner.GetBaiFenBi_xue() >= 31) return "{免疫}";
        }
        if (GetBeiDongValueBySName("智慧之星") > 0 && MyTool.RollDianOne(0, 99) <= 5) { PlayDongHua_skill_text("智慧之星"); return "{智慧之星}"; }
        step = 3;
        if (Ready("石化")) { SetNeiZhiCD("石化", 30); PlayDongHua_skill_text("石化"); return "{石化}"; }
        step = 4;
        // The heal percent travels in the state's extra values, not in a passive of this unit. A
        // value of 20 with 5000 maximum health heals 1000.
        var beacon = TryGetStateObjByName("神圣道标", "圣光·圣光救赎");
        if (beacon != null && MyTool.RollDianOne(1, 100) <= 30 && !CheckNeiZhiCD("圣光·圣光救赎"))
        {
            SetNeiZhiCD("圣光·圣光救赎", 60);
            PlayDongHua_skill_text("圣光救赎");
            AddXue(Trunc(beacon.SFuJiaMsgList["圣光·圣光救赎"] * maxHP / 100.0), "神圣", "圣光·圣光救赎", "圣光救赎", false, HeroId, 0, 0);
            return "{圣光救赎}";
        }
        step = 5;
        if (Ready("狂暴·死亡之愿"))
        {
            SetNeiZhiCD("狂暴·死亡之愿", 60);
            // Loops over a copy, because states are removed on the way. Beneficial states stay,
            // and the undying state is added after the sweep so that it can't be caught by it.
            foreach (var s in m.HList_stat.ToList()) if (!IsBeneficial(s)) DelState(s);
            AddState(Skill.StateType.不灭, "自身", "不灭", 4, 0, "物", HeroId, "狂暴·死亡之愿", "", null, true);
            return "{死亡之愿}";
        }
        step = 6;
        if (Ready("奥术·闪现")) { SetNeiZhiCD("奥术·闪现", 45); TryDoShanXianTaoLi(); return "{闪现}"; }
        step = 7;
        // One passive value serves as the percent for both health and mana: 30 restores 30 percent
        // of each maximum. The freeze is added last, as the price of the save.
        float v = GetBeiDongValueBySName("寒冰·寒冰屏障");
        if (v > 0 && !CheckNeiZhiCD("寒冰·寒冰屏障"))
        {
            SetNeiZhiCD("寒冰·寒冰屏障", 45);
            PlayDongHua_skill_text("寒冰屏障");
            AddXue(Trunc(v * maxHP / 100.0), "冰", "寒冰·寒冰屏障", "寒冰·寒冰屏障", false, HeroId, 0, 0);
            AddLan(Trunc(v * GetShuXingValueByShuXingName_Inner(AttrMaxLan) / 100.0), "寒冰·寒冰屏障", false, 0);
            AddState(Skill.StateType.冻结, "自身", "冻结", 3, 0, "冰", HeroId, "寒冰·寒冰屏障", "", null, true);
            return "{寒冰屏障}";
        }
        step = 8;
        if (Ready("生存·假死")) { SetNeiZhiCD("生存·假死", 30); PlayDongHua_skill_text("假死"); DoClearChouHen(); return "{假死}"; }
        step = 9;
        v = GetBeiDongValueBySName("防御·炽热防御");
        if (v > 0 && !CheckNeiZhiCD("防御·炽热防御"))
        {
            SetNeiZhiCD("防御·炽热防御", 60);
            PlayDongHua_skill_text("炽热防御");
            AddXue(Trunc(v * maxHP / 100.0), "神圣", "防御·炽热防御", "防御·炽热防御", false, HeroId, 0, 0);
            // The invulnerability is an extra that needs a second passive, whose rounded value is
            // its duration; without it the save only heals.
            float w = GetBeiDongValueBySName("防御·圣盾术");
            if (w > 0) AddState(Skill.StateType.无敌, "自身", "无敌", Round(w), 0, "神圣", HeroId, "防御·炽热防御", "", null, true);
            return "{炽热防御}";
        }
        step = 10;
        v = GetBeiDongValueBySName("恶魔·灵魂碎裂");
        if (v > 0 && !CheckNeiZhiCD("恶魔·灵魂碎裂"))
            foreach (var demon in GetZhaoHuanWuList("", false).ToList())
            {
                // Only a summon of the demon kind can be sacrificed. The cooldown starts after one
                // is found, so having no demon doesn't spend the save.
                if (demon.currFireModel?.HObj?.HSort != "恶魔") continue;
                SetNeiZhiCD("恶魔·灵魂碎裂", 30);
                // The shield is a percent of the demon's current health, so it must be worked out
                // before the demon is removed: 40 percent of 2000 gives 800.
                AddDun(Trunc(v * demon.currFireModel.HXue_curr / 100.0), "恶魔·灵魂碎裂", false, 0);
                demon.PlayDongHua_skill_text("灵魂碎裂");
                demon.DoXiaoWang(this, "恶魔·灵魂碎裂", "<color=#BB3D00>消亡</color>");
                return "{灵魂碎裂}";
            }
        step = 11;
        // The cooldown checked and started is the guardian's, not this unit's, so several
        // guardians nearby can each cover one hit.
        foreach (var u in GetHeroClassListZhouWei(this, 1, 2, ""))
        {
            float c = u.GetBeiDongValueBySName("防护·援护");
            if (c <= 0 || u.CheckNeiZhiCD("防护·援护")) continue;
            u.SetNeiZhiCD("防护·援护", 15);
            u.PlayDongHua_skill_text("援护");
            // The guardian takes the hit in this unit's place, lessened by its passive: value
            // -1000 with c = 30 becomes -700. It goes through the guardian's own AddXue, with the
            // attack's type and name kept.
            u.AddXue(Round((1 - c / 100.0) * value), type, name, showText, true, HeroId, 0, 0);
            return "{援护}";
        }
        step = 12;
        foreach (var u in GetHeroClassListZhouWei(this, 1, 3, ""))
        {
            float c = u.GetBeiDongValueBySName("救赎");
            if (c <= 0 || u.CheckNeiZhiCD("救赎")) continue;
            u.SetNeiZhiCD("救赎", 30);
            u.PlayDongHua_skill("Img_Skill/复活");
            // Sets health directly instead of healing through AddXue, which is why the health bar
            // has to be refreshed by hand on the next line.
            m.HXue_curr = Trunc(c * maxHP / 100.0);
            LoadSliderShow_xue();
            PlayDongHua_skill_text("救赎");
            return "{救赎}";
        }
        step = 13;
        bool summon = CheckIsZhaoHuan();
        // Summons are left out, so they can't use up the long cooldown of the angel's owner.
        if (!summon)
        {
            var angel = Field.GetTeShuLeiObjBySkillName("戒律·天使护命", m.HGuanXi);
            if (angel != null && !angel.CheckNeiZhiCD("戒律·天使护命"))
            {
                angel.SetNeiZhiCD("戒律·天使护命", 60);
                AddState(Skill.StateType.不灭, "己方", "不灭", 5, 0, "神圣", angel.HeroId, "戒律·天使护命", "", null, true);
                angel.PlayDongHua_skill_text("天使护命");
                return "{天使护命}";
            }
        }
        step = 14;
        if (GetBeiDongValueBySName("神圣·守护之魂") > 0)
        {
            AddState_Other("守护之魂", 8, 0, HeroId, "守护之魂", 1, "", null);
            PlayDongHua_skill("Img_Skill/守护之魂");
            // Adds exactly the missing mana, which fills the bar.
            AddLan(GetShuXingValueByShuXingName_Inner(AttrMaxLan) - m.HLan_curr, "神圣·守护之魂", false, 0);
            // Halves the cooldown value of each active skill; the null check covers empty slots in
            // the list.
            foreach (var s in m.List_ZhuDong) if (s != null) s.STime_CD /= 2;
            return "{守护之魂}";
        }
        step = 15;
        if (h.HGuaiWuType == -1)
        {
            // A unit of type -1 is saved by its owner, found through HFromHeroId. With no owner
            // the passive value falls back to 0 and the step is passed over.
            var owner = m.HFromHeroId >= 1 ? Field.Getone_hero_prefabById(m.HFromHeroId) : null;
            float call = owner?.GetBeiDongValueBySName("兽王·野性呼唤") ?? 0;
            if (owner?.currFireModel?.HObj != null && !owner.CheckNeiZhiCD("兽王·野性呼唤") && call > 0)
            {
                owner.SetNeiZhiCD("兽王·野性呼唤", 60);
                owner.PlayDongHua_skill_text("野性呼唤");
                // Free cells are looked up around the owner, not around this unit, because the
                // save pulls the unit back to the owner's side.
                var cells = GetZhouWeiCanMoveZuoBiaoList(owner.currFireModel.HRowNum, owner.currFireModel.HColNum);
                if (cells.Count > 0)
                {
                    AddXue(Round(call * maxHP / 100.0), "自然", "兽王·野性呼唤", "兽王·野性呼唤", false, owner.HeroId, 0, 0);
                    ChangePosition_WithDongHua(cells[0].RowNum, cells[0].ColNum, () => { });
                }
                return "{野性呼唤}";
            }
        }
        step = 16;
        if (!summon)
        {
            var leaper = Field.GetTeShuLeiObjBySkillName("神圣·信仰飞跃", m.HGuanXi);
            // The leaper must be another unit no more than 3 away. Its passive value and its
            // attribute 22 set the shield, while the shield and the move go to this unit.
            if (leaper != null && leaper != this && leaper.currFireModel != null && JiSuanFanWei(leaper) <= 3 && !leaper.CheckNeiZhiCD("神圣·信仰飞跃"))
            {
                leaper.SetNeiZhiCD("神圣·信仰飞跃", 50);
                leaper.PlayDongHua_skill_text("信仰飞跃");
                AddDun(Trunc(leaper.GetBeiDongValueBySName("神圣·信仰飞跃") * leaper.GetShuXingValueByShuXingName_Inner(22) / 100.0), "神圣·信仰飞跃", false, 0);
                var cells = GetZhouWeiCanMoveZuoBiaoList(leaper.currFireModel.HRowNum, leaper.currFireModel.HColNum);
                if (cells.Count > 0) ChangePosition_WithDongHua(cells[0].RowNum, cells[0].ColNum, () => { });
                return "{信仰飞跃}";
            }
        }
        step = 17;
        // A boss phase, bound to one unit by name: health is refilled before the transformation,
        // and the cooldown of 600 keeps the phase from starting again soon.
        if (h.HName == "达索汉·赛丹" && Ready("巴纳扎尔现身"))
        {
            SetNeiZhiCD("巴纳扎尔现身", 600);
            m.HXue_curr = maxHP;
            LoadSliderShow_xue();
            DoBianXing_BaNaZhaEr();
            return "{巴纳扎尔现身}";
        }
        step = 18;
        v = GetBeiDongValueBySName("战术合体");
        if (h.HName == "大酋长雷德·黑手" && v > 0)
        {
            // CheckOneClassIsActive comes first in the test, so that HObj is read only on active
            // units.
            var gyth = Field.dic_hero_list.Values.FirstOrDefault(u => Field.CheckOneClassIsActive(u) && u.currFireModel.HObj.HName == "盖斯");
            if (gyth != null)
            {
                PlayDongHua_skill_text("战术合体");
                // The gains are percents of the mount's attributes, so they are read before it is
                // removed: v = 50 and an attribute of 200 add 100.
                AddShuXing(16, Trunc(v * gyth.GetShuXingValueByShuXingName_Inner(16) / 100.0));
                AddShuXing(5, Trunc(v * gyth.GetShuXingValueByShuXingName_Inner(5) / 100.0));
                // Reads the maximum health again after the attribute gains instead of using maxHP,
                // which was taken before them.
                m.HXue_curr = GetShuXingValueByShuXingName_Inner(AttrMaxXue);
                LoadSliderShow_xue();
                gyth.DoXiaoWang(this, "战术合体", "<color=#BB3D00>消亡</color>");
                return "{战术合体}";
            }
        }
        // Applies to enemy units in this one level, at its order 2 or 3 only. A null exploration
        // fails the name test, so the later read of tanSuo is reached only when it exists.
        var tanSuo = Field.currTanSuoObj;
        if (m.HGuanXi == "敌" && Field.CheckIsGuanQia() && tanSuo?.TGuanQiaObj?.GName == "奥山战场" && tanSuo.TGuanQiaOrder is 2 or 3 && !CheckNeiZhiCD("墓地复活"))
        {
            SetNeiZhiCD("墓地复活", 999);
            PlayDongHua_skill_text("墓地复活");
            m.HXue_curr = maxHP;
            LoadSliderShow_xue();
            return "{墓地复活}";
        }
        step = 19;
        // Summons and units of type -1 can't be resurrected; for them the hit stands.
        if (!summon && h.HGuaiWuType != -1) return TryBattleResurrection(maxHP);
        return null;
    }

    /// <summary>A druid of the side raises the fallen unit once per exploration.</summary>
    private string TryBattleResurrection(int maxHP)
    {
        // The used resurrections are recorded on the exploration, so without one there is nothing
        // to count against and no resurrection.
        var tanSuo = Field.currTanSuoObj;
        if (tanSuo == null) return null;
        foreach (var u in Field.dic_hero_list.Values.ToList())
        {
            if (u == this || !Field.CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != currFireModel.HGuanXi || u.CheckIsZhaoHuan()) continue;
            // Each druid's id goes into the set once used, so a side with two druids has two
            // resurrections per exploration.
            if (u.currFireModel.HObj.HZhiYe != "德鲁伊" || tanSuo.list_usezhanfu?.Contains(u.HeroId) == true) continue;
            u.PlayDongHua_skill_text("战复");
            (tanSuo.list_usezhanfu ??= new HashSet<long>()).Add(u.HeroId);
            PlayDongHua_skill_text("被战复");
            currFireModel.HXue_curr = maxHP;
            LoadSliderShow_xue();
            // Strips every state, good and bad, from a copy of the list, so the unit returns at
            // full health with nothing left on it.
            foreach (var s in currFireModel.HList_stat.ToList()) DelState(s);
            return "{战复}";
        }
        return null;
    }

    /// <summary>Effects of a hit the unit survived, by its health percent afterwards.</summary>
    private void LowHealthFollowUp(int value, int maxHP)
    {
        int step = 0;
        try { FollowUpSteps(value, maxHP, ref step); }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            // Faults are logged and go no further, so the damage already taken stands even if a
            // follow-up fails.
            GameLog.Exception("处理扣血（扣血未死后续）（当前进度：" + step + "）时出现了错误：" + ex.Message, ex);
        }
    }

    private void FollowUpSteps(int value, int maxHP, ref int step)
    {
        var m = currFireModel;
        var h = m.HObj;
        // Read once and used for all the thresholds below. A unit at 25 percent that heals to 60
        // in an early step still counts as 25 in the later ones.
        int p = GetBaiFenBi_xue();
        step = 1;
        // A hit of 10 or more breaks a running transformation; smaller ones leave it in place.
        if (value <= -10 && m.HShiChang_bianxing > 0) QuXiaoBianXing();
        step = 2;
        if (h.HGuaiWuType is 0 or 1 or 4 && CheckIsRenXing() && p <= 29 && !CheckNeiZhiCD("低血逃跑"))
        {
            SetNeiZhiCD("低血逃跑", 50);
            var cell = TryGetTaoPaoZuoBiao();
            if (cell != null) SetCurrZhiLing(cell.RowNum, cell.ColNum, "逃跑", "可恶");
        }
        step = 4;
        // For type 6 at half health with the bandage cooldown free, the bandage takes precedence
        // and the heal below is held back for this hit.
        bool bandageCalled = h.HGuaiWuType == 6 && p <= 50 && !CheckNeiZhiCD(CdHuJiaoBengDai);
        if (p <= 50 && !bandageCalled && val_xienengjiushu > 0 && !CheckNeiZhiCD("邪能·救赎"))
        {
            SetNeiZhiCD("邪能·救赎", 30);
            PlayDongHua_skill_text("邪能救赎");
            AddXue(Trunc(val_xienengjiushu * maxHP / 100.0), "自然", "邪能·救赎", "邪能·救赎", true, HeroId, 0, 0);
        }
        step = 5;
        if (p <= 30 && val_JuLangTaoTian > 0 && !CheckNeiZhiCD("巨浪滔天"))
        {
            SetNeiZhiCD("巨浪滔天", 30);
            PlayDongHua_skill_text("巨浪滔天");
            // The raw amount is worked out once, then JiSuanShangHai_fix adjusts it for each
            // enemy.
            int raw = Trunc(val_JuLangTaoTian * GetShuXingValueByShuXingName_Inner(19) / 100.0);
            // Summed as long and capped on use, so many large hits can't overflow. The shield
            // equals the damage worked out: 1200, 900 and 600 give 2700.
            long sum = 0;
            foreach (var e in GetHeroClassListZhouWei(this, 2, 2, ""))
            {
                int d = JiSuanShangHai_fix(e, raw, "冰");
                e.AddXue(-d, "冰", "巨浪滔天", "巨浪滔天", true, HeroId, 0, 0);
                sum += d;
            }
            AddDun((int)Math.Min(sum, int.MaxValue), "巨浪滔天", true, 0);
        }
        float v = GetBeiDongValueBySName("地母庇护");
        if (p <= 30 && v > 0 && !CheckNeiZhiCD("地母庇护"))
        {
            SetNeiZhiCD("地母庇护", 30);
            PlayDongHua_skill_text("地母庇护");
            AddDun(Round(v), "地母庇护", true, 0);
        }
        v = GetBeiDongValueBySName("防护·破釜沉舟");
        if (p <= 50 && v > 0 && !CheckNeiZhiCD("防护·破釜沉舟"))
        {
            SetNeiZhiCD("防护·破釜沉舟", 30);
            PlayDongHua_skill_text("破釜沉舟");
            AddXue(Round(v * maxHP / 100.0), "自然", "防护·破釜沉舟", "防护·破釜沉舟", false, HeroId, 0, 0);
        }
        if (p <= 60 && Ready("狂乱"))
        {
            SetNeiZhiCD("狂乱", 30);
            // Removes the enemies next to the unit from its own threat list, so it has to choose
            // among the others.
            foreach (var e in GetHeroClassListZhouWei(this, 2, 1, "")) m.FChouHenDicList?.Remove(e.HeroId);
        }
        v = GetBeiDongValueBySName("痛快补给");
        if (p <= 40 && CheckIsBoss() && v > 0 && !CheckNeiZhiCD("痛快补给"))
        {
            SetNeiZhiCD("痛快补给", 30);
            PlayDongHua_skill_text("痛快补给");
            AddXue(Trunc(maxHP * 0.6), "自然", "痛快补给", "痛快补给", true, HeroId, 0, 0);
            AddShuXing_shanghai("物", Trunc(v * GetShuXingValueByShuXingName_Inner(16) / 100.0), 0, true);
        }
        step = 6;
        // Passes -value because damage is negative here and the tally counts upwards. With 10000
        // maximum health the threshold is 1500.
        if (val_LieYanShouHu > 0 && Tally("烈焰守护", -value, Trunc(maxHP * 0.15)))
        {
            PlayDongHua_skill_text("烈焰守护");
            // Starts before the shock wave, so anything the wave sets off finds the cooldown
            // running.
            SetNeiZhiCD("烈焰守护", 0.5f);
            DoChongJiBo(Trunc(val_LieYanShouHu));
        }
        step = 7;
        if (val_DuSheShouHu > 0 && Tally("毒蛇守护", -value, Trunc(maxHP * 0.5)))
        {
            SetNeiZhiCD("毒蛇守护", 30);
            DoZhaoHuan(new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = "毒蛇_毒蛇_100", ZShiChang_chixu = 30 }, 1, null, 0, 0, true, false, false);
        }
        step = 8;
        if (p <= 50 && Ready("恐怖尖啸"))
        {
            SetNeiZhiCD("恐怖尖啸", 20);
            PlayDongHua_skill_text("恐怖尖啸");
            foreach (var e in GetHeroClassListZhouWei(this, 2, 1, ""))
                e.AddState(Skill.StateType.恐惧, "敌方", "恐惧", 8, 0, "物", HeroId, "恐怖尖啸", "", null, true);
        }
        if (p <= 70)
        {
            var warden = Field.GetTeShuLeiObjBySkillName("守御祷言", m.HGuanXi);
            // The protection covers only the unit that the warden is following.
            if (warden?.currFireModel != null && warden.currFireModel.HId_gensui == HeroId && !warden.CheckNeiZhiCD("守御祷言"))
            {
                int s = Trunc(warden.GetBeiDongValueBySName("守御祷言") * warden.GetShuXingValueByShuXingName_Inner(22) / 100.0);
                // A shield of zero leaves the warden's cooldown unspent.
                if (s > 0)
                {
                    warden.SetNeiZhiCD("守御祷言", 8);
                    warden.PlayDongHua_skill_text("守御祷言");
                    AddDun(s, "守御祷言", true, 0);
                }
            }
        }
        TryHuangYeBianXing(p, maxHP);
        step = 10;
        LoadSliderShow_xue();
    }

    /// <summary>Adds damage taken to a named tally; true (and the threshold spent) when it reaches it while its cooldown is free.</summary>
    private bool Tally(string key, int damage, int threshold)
    {
        var d = dic_leijishoushanghai ??= new Dictionary<string, int>();
        // Adds before testing the cooldown, so damage taken meanwhile still counts. The sum is
        // made in long and clamped, so it can't wrap round.
        d[key] = (int)Math.Clamp((long)(d.TryGetValue(key, out int have) ? have : 0) + damage, int.MinValue, int.MaxValue);
        if (d[key] < threshold || CheckNeiZhiCD(key)) return false;
        // Spends one threshold and keeps the rest: with a threshold of 1500, hits of 900 and 800
        // make 1700, fire once and leave 200. A huge hit also fires just once per call.
        d[key] -= threshold;
        return true;
    }
}
