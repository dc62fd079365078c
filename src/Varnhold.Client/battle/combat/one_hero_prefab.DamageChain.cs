/*
 * Computes how much one hit from this unit does to a target. The percentage points up and dn
 * collect increases and reductions, def holds the defence left, and absVal is the base they scale.
 * Passives work on these through a DamageWork, whose values are copied back into the locals. Order
 * matters: def must be final before it is turned into more dn, and both percentages are limited
 * just before the multiplication. Flat extras follow. A run can also spend a stored bonus, start a
 * cooldown on the target and stamp the attack time.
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
    /// <summary>
    /// Stamped with the current fight time at the end of a full calculation; the early return of 0
    /// leaves it alone.
    /// </summary>
    public float lastTime_gongji;
    /// <summary>
    /// Bonus points waiting for 冰枪术: the next calculation for that skill adds them to its increase
    /// and resets them to 0.
    /// </summary>
    public int val_bingqiangshujiacheng_pre;

    /// <summary>
    /// The work is done on the absolute amount and the sign of val_shanghai is put back near the
    /// end. A zero amount, no current level, or a missing model on either side gives 0.
    /// </summary>
    public int JiSuanShangHai_base(one_hero_prefab T, int val_shanghai, string type_shanghai, Skill.Skill_ZhuDong currZhuDong,
        bool isMainMuBiao, int totCount)
    {
        var level = class_main?.currTanSuoObj?.TGuanQiaObj;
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
            // Physical penetration is a percentage, at most 70: with 30, a defence of 200 drops to
            // 140.
            int p = Math.Min(GetShuXingValueByShuXingName_Inner(33), 70);
            if (p >= 1) def = Round((1 - p / 100.0) * def);
        }
        else
        {
            // Other damage takes off the flat part first, then a percentage of at most 50. With
            // 300 defence, 100 flat and 25 percent: 200, then 150; the reverse order would give
            // 125.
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
        // The limit of 60 covers this attribute alone; later sections add to dn, up to the final
        // limit of 75.
        float dn = Math.Min(phys ? T.GetShuXingValueByShuXingName_Inner(60) : T.GetShuXingValueByShuXingName_Inner(62), 60);

        // Each level the attacker is ahead adds 10 points, so level 12 against 10 gives 20; being
        // behind costs nothing here.
        int l = a.HLevel - t.HLevel;
        if (l >= 1 && T.GetBeiDongValueBySName("战斗·战斗直觉") == 0) up += 10 * l;
        if (a.HGuaiWuType is not (-1 or 6)) up += 5 * a.HGuaiWuType;
        if (t.HGuaiWuType is not (-1 or 6)) dn += 5 * t.HGuaiWuType;

        Guarded("计算伤害值，处理前期怪物的减伤出现了错误，错误信息：", () =>
        {
            // Weakens low-level attackers of these types: 40 points of reduction at level 1, about
            // 20 at level 25, none from level 50 on.
            if (a.HGuaiWuType is not (-1 or 6)) dn += (float)(Math.Max(0.4 - 0.4 / 49 * (a.HLevel - 1), 0) * 100);
        });
        Guarded("计算伤害值，处理副本减伤出现了错误，错误信息：", () =>
        {
            if (level.GType != "副本" && T.currFireModel.HGuanXi == "我") dn += level.GJianShang_pre;
            if (level.GName == "奥山战场" && class_main.currTanSuoObj.TGuanQiaOrder == 7)
            {
                if (currFireModel.HGuanXi == "敌") up += 15; else dn += 15;
            }
        });

        foreach (var z in currZhuDong?.SBeiDongList_ZengQiang ?? new List<Skill.Skill_BeiDong>())
        {
            float v = z?.SValue ?? 0;
            switch (z?.SName)
            {
                // v is a fraction here but a percentage in the next case: 0.3 there and 30 here
                // below both take 60 from a defence of 200.
                case "奥术冲击·穿透": def -= Trunc(v * def); break;
                case "奥术射击·穿刺": def -= Trunc(v * def / 100); break;
                case "技·残暴": if (d == 1) up += v; break;
                case "乱射·穿甲": up += v; break;
                // Raises the base rather than up, so the percentages scale this addition too.
                case "腐蚀之爪·硬爪": absVal += Trunc(v * GetShuXingValueByShuXingName_Inner(16)); break;
                case "噬灵瘟疫·瘟毒": absVal += Trunc(v * GetShuXingValueByShuXingName_Inner(17)); break;
                case "夹击·合力": up += Math.Min(GetShuXingValueByShuXingName_Inner(1) / 50, 20); break;
                case "投掷·破幻": if (T.CheckIsZhaoHuan()) up += v; break;
                case "瞄准射击·猎杀": if (T.GetBaiFenBi_xue() >= 81) up += v; break;
                case "背刺·刺骨": if (T.GetBaiFenBi_xue() >= 71) up += v; break;
                case "英勇打击·处决": if (T.GetBaiFenBi_xue() <= 50) up += v; break;
            }
        }

        var w = new DamageWork { A = this, T = T, Skill = currZhuDong, Type = type_shanghai, Distance = d, IsMain = isMainMuBiao, Up = up, Dn = dn, Def = def, AbsVal = absVal };
        ApplyAttackerPassives(w);
        (up, dn, def, absVal) = (w.Up, w.Dn, w.Def, w.AbsVal);

        Guarded("计算伤害值，处理公共被动对伤害的影响出现了错误，错误信息：", () =>
        {
            float v = GetGongGongBeiDongValueBySkillName("哨兵之眼", currFireModel.HGuanXi);
            // Clears the defence before the defender's passives run, so whatever they add to Def
            // still counts.
            if (v > 0 && v >= Roll100()) def = 0;
        });

        dn += GetJianShangValue(this, T, type_shanghai, isMainMuBiao);
        (w.Up, w.Dn, w.Def) = (up, dn, def);
        // Up, Dn and Def are read back after this call, but AbsVal is not.
        ApplyDefenderPassives(w);
        (up, dn, def) = (w.Up, w.Dn, w.Def);

        Guarded("计算伤害值，处理状态带来的增伤与减伤出现了错误，错误信息：", () =>
        {
            up += T.GetStateShuXingValByType("脆弱");
            if (!phys) up += 5 * T.GetStateCountByStateType((Skill.StateType)39);
            if (currZhuDong?.SName == "冰枪术") { up += val_bingqiangshujiacheng_pre; val_bingqiangshujiacheng_pre = 0; }
            up += T.TryGetStateObjByName("猎人印记", "")?.StateVal ?? 0;
            up += T.TryGetStateObjByName("定罪", "")?.StateVal ?? 0;
            dn += T.TryGetStateObjByName("生命抽取·坚韧", "")?.StateVal ?? 0;
        });

        // Last use of def: a change to it below this line has no effect on the damage.
        dn += phys ? JiSuanHuJiaJianShang(def, a.HLevel) : JiSuanKangXingJianShang(def, a.HLevel);

        // Hitting several targets shrinks the increases, not the base or the reductions. Base 200,
        // up 50 and dn 20 give 240; a coefficient of 0.5 makes up 25 and the result 200.
        float coef = GetZengShangShuaiJianXiShu(totCount);
        if (coef < 1) up *= coef;
        up = Math.Max(up, -75);
        dn = Math.Min(dn, 75);
        int dmg = Round((1 - dn / 100.0) * (1 + up / 100.0) * absVal);

        int extra = 0;
        Guarded("计算伤害值，额外数值计算出现了错误，错误信息：", () =>
        {
            if (val_chongshangwuli > 0) extra = Round(val_chongshangwuli * GetShuXingValueByShuXingName_Inner(1) / 100.0);
            if (val_xueshinianya > 0) extra += Trunc(val_xueshinianya * GetShuXingValueByShuXingName_Inner(3) / 100.0);
            int myInt = GetShuXingValueByShuXingName_Inner(3);
            if (val_mingyuncaijue > 0 && T.GetShuXingValueByShuXingName_Inner(3) < myInt) extra += Trunc(val_mingyuncaijue * myInt / 100.0);
        });
        if (extra >= 1) dmg += Trunc(coef * extra);

        int maxXue = T.GetShuXingValueByShuXingName_Inner(5);
        // Integer division means 61 percent or more: with 1000 maximum health, 609 passes through
        // and 610 becomes 1. The long factor keeps the product from overflowing.
        if (dmg >= 101 && T.val_jueduifangyu > 0 && maxXue > 0 && dmg * 100L / maxXue > 60 && !T.CheckNeiZhiCD("绝对防御"))
        {
            T.SetNeiZhiCD("绝对防御", 30);
            dmg = 1;
        }
        // Added after the cut above, so a hit reduced to 1 still gains this part.
        if (val_liliangxiangzheng > 0) dmg += Trunc(val_liliangxiangzheng * GetShuXingValueByShuXingName_Inner(1) / 100.0);

        int result = val_shanghai < 0 ? -dmg : dmg;
        if (T.val_juqingneed > 0 && a.HGuaiWuType is 6 or -1) result = 1;
        lastTime_gongji = class_main.currFireTime;
        return result;
    }
}
