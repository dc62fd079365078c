/*
 * Works out how much one hit from this unit does to T and returns it with the sign of the incoming
 * value. Running totals (up and dn in percentage points, def and absVal as plain amounts) are
 * gathered from attributes, skill enhancements, passives, states and the attacker's owner, partly
 * through a DamageWork object handed to the attacker and defender steps. They then merge into one
 * product, to which flat extras and the finishing rules are applied in order. The result is not
 * taken from T here. The call is still no mere preview: it spends stored bonuses and stacks,
 * starts cooldowns, grants shields and can cost the attacker health.
 */
using Varnhold.Core.Model;
using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>
/// The damage modifier chain: defence after penetration, the attacker's increases and the target's reductions,
/// the multi-target coefficient, flat extras and the finishing rules, each section under its own guard.
/// </summary>
public partial class one_hero_prefab
{
    public float lastTime_gongji;
    /// <summary>
    /// Percentage points held for the next 冰枪术, which adds them to the increases and sets the field
    /// back to 0.
    /// </summary>
    public int val_bingqiangshujiacheng_pre;

    /// <summary>A one-shot bonus other effects store and the next damage computation spends.</summary>
    public int val_monengfanzhuan;

    /// <summary>
    /// Returns 0 when the incoming value is 0 or either unit has no hero object. Otherwise the
    /// magnitude goes through the formula and the sign is put back at the end, so negative input
    /// gives a negative result from the normal path.
    /// </summary>
    public int JiSuanShangHai_base(one_hero_prefab T, int val_shanghai, string type_shanghai, Skill.Skill_ZhuDong currZhuDong,
        bool isMainMuBiao, int totCount)
    {
        var level = Field?.currTanSuoObj?.TGuanQiaObj;
        // A non-null level also proves that Field and its currTanSuoObj are set, which is why
        // later steps use both without checks.
        if (val_shanghai == 0 || level == null || T?.currFireModel?.HObj == null || currFireModel?.HObj == null) return 0;
        var a = currFireModel.HObj;
        var t = T.currFireModel.HObj;
        bool phys = type_shanghai == "物";
        int absVal = Math.Abs(val_shanghai);
        int d = DistanceTo(T);

        // defence after penetration
        int def = T.JiSuanFangYu_shuxing_base(1, type_shanghai);
        if (phys)
        {
            // Physical penetration is a percentage capped at 70: with 90 points and a defence of
            // 200, 60 remains.
            int p = Math.Min(GetShuXingValueByShuXingName_Inner(33), 70);
            if (p >= 1) def = Round((1 - p / 100.0) * def);
        }
        else
        {
            // Flat penetration comes off before the percentage, which is capped at 50. Defence 100
            // with 20 flat and 50 percent leaves 40; the other order would leave 30.
            def = Math.Max(def - GetShuXingValueByShuXingName_Inner(34), 0);
            if (def >= 1)
            {
                int p = Math.Min(GetShuXingValueByShuXingName_Inner(35), 50);
                if (p >= 1) def = Round((1 - p / 100.0) * def);
                float q = GetSkillZengQiangValueByName(currZhuDong, "闪电链·导流");
                if (currZhuDong?.SName == "闪电链" && def >= 1 && q > 0) def = Round((1 - q / 100.0) * def);
            }
        }

        float up = phys ? GetShuXingValueByShuXingName_Inner(59) : GetShuXingValueByShuXingName_Inner(61);
        // The cap of 60 covers this attribute alone. Later sources add on top of it, and the total
        // is limited to 75 just before the product.
        float dn = Math.Min(phys ? T.GetShuXingValueByShuXingName_Inner(60) : T.GetShuXingValueByShuXingName_Inner(62), 60);

        int l = a.HLevel - t.HLevel;
        // Each level above the target gives 10 points, so level 12 against level 10 adds 20. A
        // lower attacker gets no penalty here.
        if (l >= 1 && T.GetBeiDongValueBySName("战斗·战斗直觉") == 0) up += 10 * l;
        if (a.HGuaiWuType is not (-1 or 6)) up += 5 * a.HGuaiWuType;
        if (t.HGuaiWuType is not (-1 or 6)) dn += 5 * t.HGuaiWuType;

        Guarded("计算伤害值，处理前期怪物的减伤出现了错误，错误信息：", () =>
        {
            // The relief against low-level attackers of these types fades in a straight line: 40
            // points at level 1, about 20 at level 25, and 0 from level 50 on.
            if (a.HGuaiWuType is not (-1 or 6)) dn += (float)(Math.Max(0.4 - 0.4 / 49 * (a.HLevel - 1), 0) * 100);
        });
        Guarded("计算伤害值，处理副本减伤出现了错误，错误信息：", () =>
        {
            if (level.GType != "副本" && T.currFireModel.HGuanXi == "我") dn += level.GJianShang_pre;
            if (level.GName == "奥山战场" && Field.currTanSuoObj.TGuanQiaOrder == 7)
            {
                if (currFireModel.HGuanXi == "敌") up += 15; else dn += 15;
            }
        });

        foreach (var z in currZhuDong?.SBeiDongList_ZengQiang ?? new List<Skill.Skill_BeiDong>())
        {
            float v = z?.SValue ?? 0;
            switch (z?.SName)
            {
                // Here the enhancement value is a fraction, while the next case divides by 100:
                // 0.3 and 30 both take 60 off a defence of 200.
                case "奥术冲击·穿透": def -= Trunc(v * def); break;
                case "奥术射击·穿刺": def -= Trunc(v * def / 100); break;
                case "技·残暴": if (d == 1) up += v; break;
                case "乱射·穿甲": up += v; break;
                // Additions to absVal enter the base, so the percentages scale them too, unlike
                // the flat extras added after the product.
                case "腐蚀之爪·硬爪": absVal += Trunc(v * GetShuXingValueByShuXingName_Inner(16)); break;
                case "噬灵瘟疫·瘟毒": absVal += Trunc(v * GetShuXingValueByShuXingName_Inner(17)); break;
                // The enhancement's own value is not used. Integer division gives one point per
                // full 50 of attribute 1, up to 20: 499 gives 9.
                case "夹击·合力": up += Math.Min(GetShuXingValueByShuXingName_Inner(1) / 50, 20); break;
                case "投掷·破幻": if (T.CheckIsZhaoHuan()) up += v; break;
                case "瞄准射击·猎杀": if (T.GetBaiFenBi_xue() >= 81) up += v; break;
                case "背刺·刺骨": if (T.GetBaiFenBi_xue() >= 71) up += v; break;
                case "英勇打击·处决": if (T.GetBaiFenBi_xue() <= 50) up += v; break;
                case "剧毒撕咬·猛毒": { int n = T.GetStateCountByShiXue("中毒"); if (n >= 1) up += v * n; break; }
                case "毁伤·淬毒": if (T.GetStateCountByShiXue("中毒") >= 1) up += v; break;
            }
        }

        var w = new DamageWork { A = this, T = T, Skill = currZhuDong, Type = type_shanghai, Distance = d, IsMain = isMainMuBiao, Up = up, Dn = dn, Def = def, AbsVal = absVal };
        // The passives work on the totals inside w, so the locals must be read back before the
        // code goes on with them.
        ApplyAttackerPassives(w);
        (up, dn, def, absVal) = (w.Up, w.Dn, w.Def, w.AbsVal);

        Guarded("计算伤害值，处理公共被动对伤害的影响出现了错误，错误信息：", () =>
        {
            float v = GetGongGongBeiDongValueBySkillName("哨兵之眼", currFireModel.HGuanXi);
            // A successful roll wipes out the defence gathered so far. It happens before the
            // defender's passives, which therefore start from 0.
            if (v > 0 && v >= Roll100()) def = 0;
            if (level.GName == "厄运之槌北" && a.HName_model != "箭塔" && t.HName_model != "箭塔")
            {
                // The gap in standing counts both ways: with k at 2, 28 against 20 adds 16 points,
                // and the reverse takes 16 away.
                int k = Field.GetFuBenYaoSuValue("副本·强者为尊");
                if (k > 0) up += k * (Lead(a) - Lead(t));
            }
        });

        dn += GetJianShangValue(this, T, type_shanghai, isMainMuBiao);
        (w.Up, w.Dn, w.Def) = (up, dn, def);
        // The totals changed since the last copy, so w is refreshed first. Afterwards up, dn and
        // def are read back but AbsVal is not, so a change to the base made in there would not
        // reach the formula.
        ApplyDefenderPassives(w);
        (up, dn, def) = (w.Up, w.Dn, w.Def);

        Guarded("计算伤害值，处理状态带来的增伤与减伤出现了错误，错误信息：", () =>
        {
            float Val(one_hero_prefab u, string name) => u.TryGetStateObjByName(name, "")?.StateVal ?? 0;
            // Reads a named number attached to a state; a missing state, list or key counts as 0.
            float Extra(one_hero_prefab u, string name, string key) =>
                u.TryGetStateObjByName(name, "")?.SFuJiaMsgList is { } m && m.TryGetValue(key, out float x) ? x : 0;
            string sn = currZhuDong?.SName;
            up += T.GetStateShuXingValByType("脆弱");
            if (sn == "寒冰箭" && T.GetStateCountByStateType(Skill.StateType.寒冷) >= 1) up += GetSkillZengQiangValueByName(currZhuDong, "寒冰箭·刺骨");
            if (type_shanghai == "火") up += Val(T, "烈焰风暴·灼烧") + Val(T, "火焰冲击·余烬");
            up += Val(T, "变羊术·脆弱");
            if (sn == "灼热之痛" && T.GetStateCountByName("燃烧") >= 1) up += GetSkillZengQiangValueByName(currZhuDong, "灼热之痛·烤灼");
            if (sn == "献祭") { float q = GetSkillZengQiangValueByName(currZhuDong, "献祭·对赌"); if (q > 0) up += q; }
            up += Extra(T, "恐惧", "恐惧·颤栗");
            dn += Val(T, "生命抽取·坚韧");
            if (!phys) up += 5 * T.GetStateCountByStateType((Skill.StateType)39);
            if (sn == "冰枪术") { up += val_bingqiangshujiacheng_pre; val_bingqiangshujiacheng_pre = 0; }
            up += Val(T, "猎人印记") + Val(T, "定罪");
            up += Extra(this, "闪电之盾", "元素·闪电容蓄") + Extra(T, "自愈", "自愈·雄起") + Extra(T, "禁锢", "禁锢·受刑");
            dn += Extra(T, "力量祝福", "力量祝福·圣光庇护");
            if (level.GName == "祖尔格拉布") up += Val(T, "虚空诅咒") - Val(this, "威慑凝视");
            if (phys) dn += Extra(T, "荆棘术", "荆棘术·厚皮");
            // This stored bonus is spent by a damage skill with a maximum range and target count
            // of 1; other skills leave it waiting.
            if (currZhuDong is { SSort: "伤害", SJuLi_max: 1, SMuBiaoCount_max: 1 } && val_fumoshizijun > 0) { up += val_fumoshizijun; val_fumoshizijun = 0; }
        });

        Guarded("计算伤害值，处理宠物主人带来的增伤与减伤出现了错误，错误信息：", () =>
        {
            var owner = currFireModel.HFromHeroId >= 1 ? Field.Getone_hero_prefabById(currFireModel.HFromHeroId) : null;
            if (owner?.currFireModel?.HObj == null) return;
            if (a.HSort == "恶魔")
            {
                float v = owner.GetBeiDongValueBySName("恶魔·心魔滋生");
                // Grows with the owner's missing health: a value of 2 with the owner at 40 percent
                // gives 2 * 60 / 10 = 12 points.
                if (v > 0) up += v * (100 - owner.GetBaiFenBi_xue()) / 10f;
            }
            if ((a.HName ?? "").Contains("图腾")) up += owner.GetBeiDongValueBySName("增强·风暴图腾");
        });

        // Defence becomes percentage points here, using the attacker's level, so a change to def
        // must come before this line to count.
        dn += phys ? JiSuanHuJiaJianShang(def, a.HLevel) : JiSuanKangXingJianShang(def, a.HLevel);

        float coef = GetZengShangShuaiJianXiShu(totCount);
        if (coef < 1) up *= coef;
        // With both limits reached, a quarter of a quarter remains, so a base of 1600 still yields
        // 100. Neither a high up nor a negative dn is limited.
        up = Math.Max(up, -75);
        dn = Math.Min(dn, 75);
        // The two percentages multiply: a base of 200 with up 20 and dn 50 gives 0.5 * 1.2 * 200 =
        // 120.
        int dmg = Round((1 - dn / 100.0) * (1 + up / 100.0) * absVal);

        // Amounts put in extra escape both percentages and are scaled by the multi-target
        // coefficient alone. Those added straight to dmg in this block skip the coefficient as
        // well.
        int extra = 0;
        Guarded("计算伤害值，额外数值计算出现了错误，错误信息：", () =>
        {
            if (val_chongshangwuli > 0) extra = Round(val_chongshangwuli * GetShuXingValueByShuXingName_Inner(1) / 100.0);
            if (currZhuDong?.SName == "炎爆术")
                foreach (string stack in FireStacks)
                {
                    int n = GetData(stack);
                    if (GetBeiDongValueBySName(stack) <= 0 || n < 1) continue;
                    // The stacks are used up, each one adding a point of extra damage.
                    JianData(stack, n, true);
                    extra += n;
                }
            if (val_kuangrexinyang > 0) extra += Round(0.2 * Field.GetTempData(currFireModel.HGuanXi, "狂热信仰"));
            bool firstHit = dic_gongjiCount == null || !dic_gongjiCount.ContainsKey(T.HeroId);
            float ambush = GetBeiDongValueBySName("敏锐·伏击");
            // A percentage of the target's maximum health, capped at 1000: 3 percent of 50000
            // would be 1500 and counts as 1000.
            if (firstHit && ambush > 0) extra += Math.Min(Trunc(ambush * T.GetShuXingValueByShuXingName_Inner(5) / 100.0), 1000);
            if (val_monengfanzhuan >= 1) { extra += val_monengfanzhuan; val_monengfanzhuan = 0; }
            if (val_fumowuqi > 0 && Roll100() <= 8) extra += GetShuXingValueByShuXingName_Inner(MyTool.RollDianOne(1, 100) < 50 ? 17 : 18);
            if (type_shanghai == "暗" && val_anyingfanshi > 0)
            {
                int sh = T.GetShuXingValueByShuXingName_Inner(21);
                if (sh >= 1) dmg += Trunc(val_anyingfanshi * sh / 100.0);
                else T.currCD_gonggong += 1;
            }
            if (currZhuDong?.SType_shanghai is "火" or "自然" && GetBeiDongValueBySName("增强·流电炽焰") > 0) { extra += val_liudianchiyan; val_liudianchiyan = 0; }
            if (a.HName_model == "黑铁刺客" && firstHit)
            {
                float v = GetBeiDongValueBySName("舍命一击");
                if (v > 0)
                {
                    int x = Trunc(v * GetShuXingValueByShuXingName_Inner(5) / 100.0);
                    // The attacker pays through its own damage path and the outcome is ignored, so
                    // the bonus stands even if a shield takes the cost.
                    AddXue(-x, "自然", "舍命一击", "舍命一击", false, HeroId, 0, 0);
                    extra += x;
                }
            }
            if (currZhuDong?.SSort == "伤害" && !phys && val_falironghe > 0 && val_falironghe >= Roll100()) dmg += currZhuDong.SXiaoHao;
            if (val_xueshinianya > 0) extra += Trunc(val_xueshinianya * GetShuXingValueByShuXingName_Inner(3) / 100.0);
            int myInt = GetShuXingValueByShuXingName_Inner(3);
            if (val_mingyuncaijue > 0 && T.GetShuXingValueByShuXingName_Inner(3) < myInt) extra += Trunc(val_mingyuncaijue * myInt / 100.0);
            if (currZhuDong is { SSort: "伤害", SJuLi_max: 1 } && val_yexingzhili > 0)
                dmg += Math.Min(Trunc(val_yexingzhili), Trunc(GetShuXingValueByShuXingName_Inner(5) * 0.01));
        });
        if (extra >= 1) dmg += Trunc(coef * extra);

        if (currZhuDong is { SSort: "伤害", SMuBiaoCount_max: 1 } && val_huimiezhongji > 0 && val_huimiezhongji >= Roll100()) dmg *= 2;
        if (currZhuDong?.SName == "夹击")
        {
            float q = GetSkillZengQiangValueByName(currZhuDong, "夹击·绞杀");
            if (q > 0 && q >= Roll100()) dmg *= 2;
        }
        if (val_tansuoanying > 0 && type_shanghai == "暗" && currZhuDong?.SSort == "伤害")
        {
            int k = Trunc(val_tansuoanying);
            // The roll lies between k + 80 and k + 100 percent, so k = 10 gives 90 to 110. The
            // long cast keeps the product from overflowing.
            dmg = Trunc(MyTool.RollDianOne(k + 80, k + 100) * (long)dmg / 100.0);
        }
        if (type_shanghai == "自然" && T.val_ziranxishou > 0)
        {
            int sh = Trunc(T.val_ziranxishou * dmg / 100.0);
            T.AddDun(sh, "自然吸收", true, 0);
            dmg -= sh;
        }

        int maxXue = T.GetShuXingValueByShuXingName_Inner(5);
        // Integer division makes the real threshold 61 percent: with 1000 maximum health, 609
        // passes untouched and 610 is cut to 1.
        if (dmg >= 101 && T.val_jueduifangyu > 0 && maxXue > 0 && dmg * 100L / maxXue > 60 && !T.CheckNeiZhiCD("绝对防御"))
        {
            T.SetNeiZhiCD("绝对防御", 30);
            dmg = 1;
        }
        // The chance falls with distance: 15, 10 and 5 percent at 1, 2 and 3.
        if (T.val_ganraolichang > 0 && d >= 1 && d <= 3 && Roll100() <= 15 - 5 * (d - 1))
        {
            T.PlayDongHua_skill_text("干扰力场");
            AddChouHen(T.currFireModel, Round(T.val_ganraolichang));
            if (T.GetBeiDongValueBySName("磁力转化") > 0)
            {
                T.AddDun(3 * t.HLevel, "磁力转化", false, 0);
                // The shield above comes with each trigger; this cooldown limits the
                // counter-strike alone.
                if (!T.CheckNeiZhiCD("磁力转化"))
                {
                    T.SetNeiZhiCD("磁力转化", 3);
                    T.DoGongJi_Skill_other("雷霆一击", a.HLevel / 8 + 1, 0);
                }
            }
            dmg = 1;
        }
        // Added after the rules that cut damage to 1, so such a hit still carries this bonus.
        if (val_liliangxiangzheng > 0) dmg += Trunc(val_liliangxiangzheng * GetShuXingValueByShuXingName_Inner(1) / 100.0);

        int result = val_shanghai < 0 ? -dmg : dmg;
        if (T.val_juqingneed > 0 && a.HGuaiWuType is 6 or -1) result = 1;
        lastTime_gongji = Field.currFireTime;
        return result;
    }

    /// <summary>
    /// Each name serves as both the passive's name and the key of its stack counter.
    /// </summary>
    private static readonly string[] FireStacks = { "火焰·火焰结界", "火焰·烈火燃尽" };

    /// <summary>A unit's standing in the "strong rule": 28 for a main character, else its leadership.</summary>
    private static int Lead(Hero h) => h.HIsZhuJue == 1 ? 28 : h.HLingDaoLi;
}
