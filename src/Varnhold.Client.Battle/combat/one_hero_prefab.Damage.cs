/*
 * Turns attributes and weapon values into damage numbers. Weapon hits enter at
 * JiSuanShangHai_pugong and skills at JiSuanShangHai_skill; both build a base value from power,
 * pass it through JiSuanShangHai_base, then roll the critical strike and, for physical damage, the
 * block, in that order. JiSuanShangHai_shuxing gives effect damage without those two rolls, and
 * JiSuanShangHai_fix reduces a finished amount by the target's defences. Some fields hold one-time
 * critical bonuses that the critical formula uses up, so calling it has side effects and must not
 * be done just to preview a number.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>
/// Damage formulas: weapon and skill base values, power and defence, critical strike, block, armour and resistance
/// reduction, the multi-target coefficient and the mitigation of effect damage.
/// </summary>
public partial class one_hero_prefab
{
    public const float WUQI_SKILL_SHUXING_XISHU = 1.5f;
    /// <summary>
    /// The shares of damage a block holds back: 0.3 for a normal block and 0.6 for a critical one.
    /// </summary>
    public const float GEDANG_JIANSHANG_BASE = 0.3f;
    public const float GEDANG_JIANSHANG_ZHIMING = 0.6f;
    /// <summary>
    /// Block value divided by this gives the percent chance of a critical block, up to the limit
    /// below: 600 gives 20 %, and 1200 or more gives 40 %.
    /// </summary>
    public const float GEDANG_ZHIMING_GONGSHI = 30f;
    public const float GEDANG_ZHIMING_GAILV_MAX = 40f;

    /// <summary>
    /// Weapon values used when the main hand is empty; JiSuanShangHai_skill_base creates them at
    /// the first need and keeps them.
    /// </summary>
    public FireModel.WuQiShuXing currWuQiObj_tibu;
    /// <summary>
    /// Critical bonuses that JiSuanShangHai_baoji adds to the chance and then sets back to 0.
    /// </summary>
    public float val_bingshuangzhilu_baoji, val_zonghuokuanghuan;
    public bool bol_emozhinu;
    public int count_lengxue;
    public string last_shanghaiType;

    private static int Roll100() => MyTool.RollDianOne(1, 100);

    /// <summary>
    /// A missing target counts as distance 0, which the closeness bonuses below treat as the
    /// nearest step.
    /// </summary>
    private int DistanceTo(one_hero_prefab t) => t?.currFireModel == null ? 0 : JiSuanFanWei(t);

    /// <summary>The damage of one weapon hit on the target, after the modifier chain, crit, block and weapon passives.</summary>
    public int JiSuanShangHai_pugong(one_hero_prefab T, int wuqiType, string type_shanghai, out bool bol_isBaoJi, out bool bol_isGeDang,
        bool isMainMuBiao, int totCount)
    {
        bol_isBaoJi = false;
        bol_isGeDang = false;
        var w = wuqiType != 0 ? currFireModel?.WuQi_fu : currFireModel?.WuQi_zhu;
        if (w == null) return 0;
        // While val_zhuanzhutoudan is above 0 the hit turns to fire, so it uses fire power and
        // skips both the 烈焰之拳 bonus and the block, which need physical damage.
        string type = val_zhuanzhutoudan > 0 ? "火" : type_shanghai;
        int power = JiSuanShangHai_shuxing_base(1, type);
        if (type == "物")
        {
            float v = GetBeiDongValueBySName("烈焰之拳");
            if (v > 0) power += Round(v * GetShuXingValueByShuXingName_Inner(18) / 100.0);
        }
        int bas = JiSuanBaseShangHaiValue_pugong(w.Val_min, w.Val_max, w.GongSu, power);
        int d = DistanceTo(T);
        // Units of type 6 gain 5 % for each step nearer than 3: at distance 1 a base of 200
        // becomes 220.
        if (currFireModel.HObj.HGuaiWuType == 6 && d <= 2) bas += Trunc((3 - d) * 0.05 * bas);
        int dmg = JiSuanShangHai_base(T, bas, type, null, isMainMuBiao, totCount);
        dmg = JiSuanShangHai_baoji(T, dmg, type, null, out bol_isBaoJi);
        // The block comes after the critical strike, so it takes its share from the raised damage.
        if (type == "物") dmg = JiSuanShangHai_gedang(T, dmg, type, null, out bol_isGeDang);
        // The percentages of the passives are summed first and applied once: 5 and 200 turn 100
        // damage into 305, not 315.
        float s = 0;
        foreach (var p in currFireModel.HObj.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>())
        {
            if (p == null || p.SIsJinYong == 1) continue;
            switch (p.SName)
            {
                // Adds a fixed 5; the passive's own value is not read.
                case "战舞": s += 5; break;
                case "开膛破肚":
                {
                    float v = GetBeiDongValueBySName("无情血骨");
                    // A critical strike doubles the passive's own chance only; 无情血骨 is added after
                    // the doubling.
                    float chance = (bol_isBaoJi ? 2 * p.SValue : p.SValue) + v;
                    if (chance < Roll100()) break;
                    s += 200;
                    if (GetBeiDongValueBySName("肢解狂欢") > 0)
                        foreach (var u in GetHeroClassListZhouWei(this, 1, 1, "")) u.currCD_gonggong = 0;
                    if (v > 0)
                    {
                        // Only the first active skill in list order that is still cooling down is
                        // reset, not the whole list.
                        var sk = currFireModel.List_ZhuDong?.FirstOrDefault(k => k != null && k.STime_CD_curr > 0);
                        if (sk != null) sk.STime_CD_curr = 0;
                    }
                    break;
                }
                case "狂暴·狂乱" or "增强·双持专精": if (wuqiType == 1) s += p.SValue; break;
            }
        }
        dmg = Round((s / 100.0 + 1) * dmg);
        // Added after the percentage bonuses, so the poison share is not multiplied by them.
        if (wuqiType == 1 && w.WuQiType == "匕首")
            dmg += Trunc(GetBeiDongValueBySName("刺杀·毒刃") * GetShuXingValueByShuXingName_Inner(17) / 100.0);
        // A result of 4 or less is replaced by a small roll, so even a fully reduced hit gives a
        // token value.
        return dmg > 4 ? dmg : MyTool.RollDianOne(1, 5);
    }

    /// <summary>
    /// Power counts in proportion to the weapon's gongsu: 2.8 with a power of 100 adds 20 to the
    /// weapon roll.
    /// </summary>
    public int JiSuanBaseShangHaiValue_pugong(int val_wuqi_min, int val_wuqi_max, float gongsu_wuqi, int val_qiangdu) =>
        Round(gongsu_wuqi / 14.0 * val_qiangdu + MyTool.RollDianOne(val_wuqi_min, val_wuqi_max));

    /// <summary>The damage of a skill on one target.</summary>
    public int JiSuanShangHai_skill(one_hero_prefab T, Skill.Skill_ZhuDong currZhuDong, out bool bol_isBaoJi, out bool bol_isGeDang,
        bool isMainMuBiao, int totCount)
    {
        bol_isBaoJi = false;
        bol_isGeDang = false;
        string type = currZhuDong.SType_shanghai;
        int bas = JiSuanShangHai_skill_base(type, Round(currZhuDong.SValue), currZhuDong.STime_shifa, 1);
        int d = DistanceTo(T);
        if (currFireModel.HObj.HGuaiWuType == 6 && d < 3) bas = Trunc((1 + (3 - d) * 0.05) * bas);
        int dmg = JiSuanShangHai_base(T, bas, type, currZhuDong, isMainMuBiao, totCount);
        dmg = JiSuanShangHai_baoji(T, dmg, type, currZhuDong, out bol_isBaoJi);
        if (type == "物") dmg = JiSuanShangHai_gedang(T, dmg, type, currZhuDong, out bol_isGeDang);
        // Applied after critical strike and block, to the amount that is left.
        float v = GetBeiDongValueBySName("武器·增幅");
        if (v > 0) dmg = Round((1 + v / 100.0) * dmg);
        return dmg >= 1 ? dmg : MyTool.RollDianOne(1, 5);
    }

    /// <summary>A skill's raw value from its own number and the caster's power; the sign of sValue is kept.</summary>
    public int JiSuanShangHai_skill_base(string type_shanghai, int sValue, float time_shifa, float val_shuxingjiachengxishu)
    {
        if (currFireModel == null) return 0;
        int power = JiSuanShangHai_shuxing_base(val_shuxingjiachengxishu, type_shanghai);
        // The size is worked out without the sign, which is put back at the end. Adding power to a
        // negative number directly would make a damaging skill weaker as power grows.
        int s = Math.Abs(sValue);
        int value;
        if (type_shanghai == "物")
        {
            // The main-hand weapon comes first, then the kept replacement; only when both are
            // missing is one created from the hero's data. If that gives null too, the formula
            // drops the weapon roll and the gongsu factor.
            var w = currFireModel.WuQi_zhu ?? currWuQiObj_tibu;
            if (w == null)
            {
                var h = currFireModel.HObj;
                w = currWuQiObj_tibu = FireModelManager.Instance.CreateWuQiByZhiYe(h.HZhiYe, h.HPinJie, h.HLevel, h.HGuaiWuType, 0);
            }
            value = w == null
                ? Round(power * WUQI_SKILL_SHUXING_XISHU / 14.0 + s)
                : JiSuanBaseShangHaiValue_skill_wu(s, w.Val_min, w.Val_max, w.GongSu, power);
        }
        else value = JiSuanBaseShangHaiValue_skill_fa(s, time_shifa, power);
        return sValue < 0 ? -value : value;
    }

    /// <summary>
    /// Like a weapon hit, but the power part counts 1.5 times and the skill's fixed number is added
    /// on top.
    /// </summary>
    public int JiSuanBaseShangHaiValue_skill_wu(int val_skill_fix, int val_wuqi_min, int val_wuqi_max, float gongsu_wuqi, int val_qiangdu) =>
        Round(gongsu_wuqi / 14.0 * val_qiangdu * WUQI_SKILL_SHUXING_XISHU + MyTool.RollDianOne(val_wuqi_min, val_wuqi_max) + val_skill_fix);

    /// <summary>
    /// A cast time scales the power by 28.5 % per second; without one a flat 42.86 % applies. With
    /// a power of 200, 2 seconds and a fixed 50 the result is 114 + 50 = 164.
    /// </summary>
    public int JiSuanBaseShangHaiValue_skill_fa(int val_skill_fix, float val_dutiao, int val_qiangdu) =>
        Round((val_dutiao > 0 ? 28.5 * val_dutiao : 42.86) * val_qiangdu / 100.0 + val_skill_fix);

    /// <summary>Attribute-scaled damage of an effect, through the modifier chain.</summary>
    public int JiSuanShangHai_shuxing(one_hero_prefab T, float val_bili, string type_shanghai, int totCount) =>
        JiSuanShangHai_base(T, JiSuanShangHai_shuxing_base(val_bili, type_shanghai), type_shanghai, null, false, totCount);

    public int JiSuanShangHai_shuxing_base(float val_bili, string type_shanghai)
    {
        int n = PowerAttr(type_shanghai);
        if (n < 0) return 0;
        float p = GetShuXingValueByShuXingName_Inner(n);
        if (type_shanghai is "暗" or "神圣")
        {
            float v = GetBeiDongValueBySName("光影平衡");
            if (v > 0)
            {
                float q = GetShuXingValueByShuXingName_Inner(type_shanghai == "暗" ? 22 : 21);
                float hi = Math.Max(p, q);
                // The weaker of the two powers must be above 85 % of the stronger; testing hi
                // first avoids a division by zero. With 180 shadow, 200 holy and a passive of 10,
                // shadow power gains 20.
                if (hi > 0 && Math.Min(p, q) / hi > 0.85f) p += Trunc(v * q / 100.0);
            }
        }
        return Round(p * val_bili);
    }

    public int JiSuanFangYu_shuxing_base(float val_bili, string type_shanghai)
    {
        int n = DefenceAttr(type_shanghai);
        return n < 0 ? 0 : Trunc(GetShuXingValueByShuXingName_Inner(n) * (double)val_bili);
    }

    /// <summary>The critical strike: the chance from the scaled rating and bonuses, then the multiplier.</summary>
    public int JiSuanShangHai_baoji(one_hero_prefab T, int val_shanghai, string type_shanghai, Skill.Skill_ZhuDong currZhuDong, out bool bol_isBaoJi)
    {
        bol_isBaoJi = false;
        float c = 0, a = 0, m = 0;
        try
        {
            int attr = type_shanghai == "物" ? 36 : 37;
            // The budget factor is applied here, at the point of use; the attribute read itself
            // returns the unscaled rating.
            c = ApplyYuSuan(attr, GetShuXingValueByShuXingName_Inner(attr));
            if (currZhuDong != null)
            {
                if (currZhuDong.SJiaCheng_baoji >= 1) c += currZhuDong.SJiaCheng_baoji;
                if (currZhuDong.SSort == "伤害")
                {
                    // Used up by the first damage skill that gets here, whether or not it turns
                    // out critical.
                    if (val_bingshuangzhilu_baoji > 0) { c += val_bingshuangzhilu_baoji; val_bingshuangzhilu_baoji = 0; }
                    if (currZhuDong.SType_shanghai == "暗" && T != null && T.GetBaiFenBi_xue() <= 35) c += GetBeiDongValueBySName("暗影·亡语者");
                    // Math.Max keeps the upper end of the roll at 1 when the passive is absent.
                    if (currZhuDong.SType_shanghai == "火") c += MyTool.RollDianOne(1, Math.Max(1, Round(GetBeiDongValueBySName("毁灭·火焰亲和"))));
                    float dance = GetBeiDongValueBySName("敏锐·暗影之舞");
                    if (dance > 0 && GetStateCountByStateType(StStealth) > 0) c += dance;
                    int sniper = Trunc(GetBeiDongValueBySName("射击·狙击高手"));
                    // Grows with distance: 4 at distance 5 gives 16. Below 2 it is set to 0, which
                    // keeps distance 0 from turning it into a penalty. The result is kept in a
                    // because it also raises the multiplier.
                    if (sniper >= 1) { int d = DistanceTo(T); sniper = d < 2 ? 0 : sniper * (d - 1); }
                    a = sniper;
                    c += a;
                    m = T != null && T.GetBaiFenBi_xue() <= 25 ? GetBeiDongValueBySName("刺杀·死亡印记") : 0;
                }
                else if (currZhuDong.SSort == "治疗" && currZhuDong.SType_shanghai == "神圣")
                {
                    // Counts full tenths of the caster's missing health: at 65 % the 3.5 tenths
                    // give 3, worth 15. That and the passive together are held at 50.
                    int missing = (int)((100 - GetBaiFenBi_xue()) / 10);
                    c += GetBeiDongValueBySName("圣光·圣光灌注") + Math.Min(GetBeiDongValueBySName("神圣·绝望祷言") + 5 * missing, 50);
                }
            }
            // The flag is cleared only when the passive is present and the bonus is really used.
            if (bol_emozhinu && GetBeiDongValueBySName("恶魔·恶魔之怒") > 0) { c += 1000; bol_emozhinu = false; }
            c += m;
            if (T != null) c -= Round(T.GetShuXingValueByShuXingName_Inner(43) * 0.04);
            c += val_zonghuokuanghuan;
            val_zonghuokuanghuan = 0;
            if (val_huimiezhichui > 0) c += 15;
            // Each call for a skill takes one charge, so the charges go by damage calculation and
            // not by cast.
            if (currZhuDong != null && count_lengxue >= 1) { c += 1000; count_lengxue -= 1; }
        }
        catch (Exception ex)
        {
            // After an error the roll still takes place, with the chance summed up to that point.
            GameLog.Error("计算暴击后的伤害时出现了错误，暴击前的概率计算，错误信息：" + ex.Message + Environment.NewLine + ex.StackTrace);
        }
        // The cap must follow the last bonus, because it tells ordinary chances from those lifted
        // to 1000 or more.
        c = CapCritChance(c);
        bol_isBaoJi = c > 0 && c >= Roll100();
        if (!bol_isBaoJi) return val_shanghai;
        try
        {
            float k = type_shanghai == "物" ? 2.0f : 1.5f;
            if (currZhuDong != null && currZhuDong.SJiaCheng_baoshang >= 1) k += currZhuDong.SJiaCheng_baoshang / 100f;
            k += GetBeiDongValueBySName("刺客之心") / 100f + GetBeiDongValueBySName("武器·暴发") / 100f;
            if (currZhuDong?.SName == "剔骨") k += GetBeiDongValueBySName("刺杀·强化剔骨") / 100f;
            if (currZhuDong?.SType_shanghai == "火") k += GetBeiDongValueBySName("火焰之印") / 100f;
            float grace = GetBeiDongValueBySName("圣光·神恩术");
            if (currZhuDong is { SSort: "治疗", SType_shanghai: "神圣" } && T != null && grace > 0)
                k += Trunc(grace * ((100 - T.GetBaiFenBi_xue()) / 10) / 100);
            if (currZhuDong is { SSort: "伤害", SType_shanghai: "火" } && val_liehuofenjin > 0) k += val_liehuofenjin / 100f;
            if (currZhuDong == null) k += GetBeiDongValueBySName("套·哈卡莱战刃_2") / 100f;
            // The sniper and death mark values raise the multiplier as well as the chance: with k
            // at 2, a at 16 and m at 20, 100 damage becomes 236.
            return Round((a / 100.0 + m / 100.0 + k) * val_shanghai);
        }
        catch (Exception ex)
        {
            GameLog.Error("计算暴击后的伤害时出现了错误，暴击后的伤害计算，错误信息：" + ex.Message + Environment.NewLine + ex.StackTrace);
            return val_shanghai;
        }
    }

    /// <summary>A chance above 70 is held at 70, unless it is 1000 or more (a certain strike).</summary>
    public static float CapCritChance(float c) => c > 70 && c < 1000 ? 70 : c;

    /// <summary>The target's block: a share of the damage is held back, more on a critical block; never below 1.</summary>
    public int JiSuanShangHai_gedang(one_hero_prefab T, int val_shanghai, string type_shanghai, Skill.Skill_ZhuDong currZhuDong, out bool bol_isGeDang)
    {
        bol_isGeDang = false;
        if (T?.currFireModel?.HObj == null) return val_shanghai;
        // The target's rating is scaled by its own budget factor before the attacker's val_podun
        // is taken off.
        float b = T.ApplyYuSuan(40, T.GetShuXingValueByShuXingName_Inner(40)) - val_podun;
        if (T.last_shanghaiType == type_shanghai) b += T.GetBeiDongValueBySName("防护·精准格挡");
        if (currZhuDong != null && b > 0)
        {
            float q = GetSkillZengQiangValueByName(currZhuDong, "技·忽视格挡");
            if (q > 0 && q >= Roll100()) b = 0;
        }
        // Added after the 忽视格挡 roll, so a block that was set to 0 can still get a chance from this
        // source.
        if (T.val_nijingzhiguang > 0) b += T.val_nijingzhiguang * (100 - GetBaiFenBi_xue()) / 10;
        // A stunned target does not block, whatever its rating.
        if (T.GetStateCountByStateType(StStun) > 0) return val_shanghai;
        float chance = Math.Min(b, 75);
        if (!(chance > 0 && chance >= Roll100())) return val_shanghai;
        bol_isGeDang = true;
        // Runs only once the block is certain, before the reduced damage is known.
        T.ChuLiGeDangFuJiaXiaoGuo(this);
        // The block value decides only how likely a critical block is; the damage held back is a
        // fixed share.
        int v = Round((1 - T.val_fushoujuangu / 100.0) * T.GetShuXingValueByShuXingName_Inner(41));
        bool critical = Math.Min(v / GEDANG_ZHIMING_GONGSHI, GEDANG_ZHIMING_GAILV_MAX) >= Roll100();
        // f is the share that gets through: 200 damage leaves 140 after a normal block and 80
        // after a critical one.
        float f = critical ? 1 - GEDANG_JIANSHANG_ZHIMING : 1 - GEDANG_JIANSHANG_BASE;
        int r = Round(f * val_shanghai);
        return r < 2 ? 1 : r;
    }

    /// <summary>A skill's enhancement value by name; 0 when absent.</summary>
    public static float GetSkillZengQiangValueByName(Skill.Skill_ZhuDong skill, string name) =>
        skill?.SBeiDongDicList_ZengQiang != null && name != null && skill.SBeiDongDicList_ZengQiang.TryGetValue(name, out float v) ? v : 0f;

    /// <summary>Armour's reduction in percent against an attacker of a level; 75 when the ratio reaches 1.</summary>
    public static float JiSuanHuJiaJianShang(int val_hujia, int level_gongji)
    {
        // The same armour protects less against a higher attacker level: 3000 against level 20
        // gives 3000 / 5100, about 59 %. Negative armour gives a negative reduction, which means
        // more damage.
        double den = val_hujia + 85.0 * level_gongji + 400;
        double ratio = den == 0 ? 0 : val_hujia / den;
        return (float)(ratio < 1 ? ratio * 100 : 75);
    }

    /// <summary>A resistance's reduction in percent; never below −30, 75 when the ratio reaches 1.</summary>
    public static float JiSuanKangXingJianShang(int val_kangxing, int level_gongji)
    {
        // Level weighs far less than for armour: 100 against level 20 gives 100 / 540, about 18.5
        // %.
        double den = val_kangxing + 2.0 * level_gongji + 400;
        double ratio = den == 0 ? 0 : val_kangxing / den;
        return (float)(Math.Max(ratio < 1 ? ratio : 0.75, -0.3) * 100);
    }

    /// <summary>Effect damage mitigated by the target's defence and global reduction, at most by 75 %.</summary>
    public int JiSuanShangHai_fix(one_hero_prefab T, int val_shanghai, string type_shanghai)
    {
        if (T?.currFireModel?.HObj == null || currFireModel?.HObj == null) return val_shanghai;
        int D = T.JiSuanFangYu_shuxing_base(1, type_shanghai);
        float r;
        int g;
        if (type_shanghai == "物")
        {
            int p = Math.Min(GetShuXingValueByShuXingName_Inner(33), 70);
            // Penetration takes its percentage off the armour before the reduction is worked out:
            // 1000 armour with 30 leaves 700.
            if (p >= 1) D = Round((1 - p / 100.0) * D);
            r = JiSuanHuJiaJianShang(D, currFireModel.HObj.HLevel);
            g = T.GetShuXingValueByShuXingName_Inner(60);
        }
        else
        {
            r = JiSuanKangXingJianShang(D, currFireModel.HObj.HLevel);
            g = T.GetShuXingValueByShuXingName_Inner(62);
        }
        r += Math.Min(g, 60);
        var th = T.currFireModel.HObj;
        // These two specialisations add their own reduction and also allow a block against effect
        // damage of any type, not just physical.
        if ((th.HZhiYe == "战士" && T.GetBeiDongValueBySName("防护·防护专精") > 0) || (th.HZhiYe == "圣骑士" && T.GetBeiDongValueBySName("防御·防御专精") > 0))
        {
            r += GetJianShangValue(this, T, type_shanghai, true);
            val_shanghai = JiSuanShangHai_gedang(T, val_shanghai, type_shanghai, null, out _);
        }
        else if (th.HImg_face == "野兽_森林熊" && T.val_yexingzhuanjing > 0)
        {
            float chance = T.ApplyYuSuan(42, T.GetShuXingValueByShuXingName_Inner(42));
            // A successful dodge sets the damage to 0, and the percentages below leave it there.
            if (chance > 0 && chance >= Roll100()) val_shanghai = 0;
        }
        if (T.val_xienengbixie > 0) r += T.val_xienengbixie;
        // Defence, global reduction and the extras are summed as percentages and capped together:
        // a sum of 90 counts as 75 and lets 50 of 200 through. A negative sum raises the damage.
        return Round((1 - Math.Min(r, 75) / 100.0) * val_shanghai);
    }

    /// <summary>The share kept by each of several targets: 1 for one, shrinking towards 0.2.</summary>
    public static float GetZengShangShuaiJianXiShu(int totCount) =>
        totCount < 2 ? 1f : Math.Max((0.2f * totCount + 1.1f) / totCount, 0.2f);

    public float GetJiSuYingXiangPre(float maxValue, string shanghaiType)
    {
        float h = GetShuXingValueByShuXingName_Inner(shanghaiType == "物" ? 38 : 39);
        // Negative haste counts as 0, so it never lengthens anything through this value.
        return Math.Clamp(h, 0f, maxValue);
    }
}
