/*
 * Turns a hero's summed primaries and ratings into the numbers used in combat.
 * YingYongShuXingJiaCheng works on copies of the two attribute sets, c for the main values and e
 * for the extras, and passes them through the helpers in a fixed order, since later steps multiply
 * what earlier ones added. Class attacks come first, then template overrides, aptitudes, passives,
 * decay and finally attack power. The input must be a freshly assembled hero: the results replace
 * the attributes they were computed from, so a second run would add the stamina health and the
 * rest again.
 */
namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>
    /// The last step of assembly: primaries and ratings into combat values, class and template attacks, aptitudes,
    /// monster rank and difficulty, the named passives' flat and percentage bonuses, and the leadership factor.
    /// Replaces both attribute sets of the hero; a hero without a template (or template attributes) is left as it is.
    /// </summary>
    public void YingYongShuXingJiaCheng(Hero hObj, Hero.Hero_base hObj_base, List<float> list_zizhi_ewai, int guaiwuType, int nandu, int qiangdu)
    {
        hObj_base ??= CreateHero_BaseByXiuZheng(hObj.HName_model);
        var b = hObj_base?.HShuXingObj;
        if (b == null) return;

        // Both sets are cloned so the hero keeps its old values until the finished copies are
        // assigned near the end; a missing set counts as an empty one.
        var c = ObjectExtensions.DeepClone(hObj.HShuXingObj) ?? new Hero.HShuXing();
        var e = ObjectExtensions.DeepClone(hObj.HShuXingObj_EWai) ?? new Hero.HShuXing();
        var passives = hObj.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>();

        // These totals of main and extra values feed the formulas below; c and e keep their own
        // separate primaries.
        int sNaiLi = c.HNaiLi + e.HNaiLi, sLiLiang = c.HLiLiang + e.HLiLiang, sMinJie = c.HMinJie + e.HMinJie;
        int sZhiLi = c.HZhiLi + e.HZhiLi, sJingShen = c.HJingShen + e.HJingShen;
        int sHit = c.HLevel_mingzhong + e.HLevel_mingzhong, sCrit = c.HLevel_baoji + e.HLevel_baoji;
        int sHaste = c.HLevel_jisu + e.HLevel_jisu, sPrecision = c.HLevel_jingzhun + e.HLevel_jingzhun;
        int sDefence = c.HLevel_fangyu + e.HLevel_fangyu, sDodge = c.HLevel_shanbi + e.HLevel_shanbi;

        // Several copies of this passive add up before the multiplication: 10 and 5 raise strength
        // by 15%. The raise reaches the derived values through sLiLiang, while the strength stored
        // in c stays as it was.
        float strength = 0f;
        foreach (var p in passives) if (p.SName == "武器·力量强化") strength += p.SValue;
        if (strength > 0f) sLiLiang = StatMath.Nearest((strength / 100f + 1f) * sLiLiang);

        c.HXue += 10 * sNaiLi;
        // Grows with the square root of spirit and linearly with stamina: spirit 100 and stamina
        // 200 give 10 * 200 * 0.025 = 50.
        c.HXue_add += StatMath.Nearest(Math.Sqrt(sJingShen) * sNaiLi * (double)0.025f);
        c.HLan += 10 * sJingShen + 2 * sZhiLi;
        c.HLan_add += StatMath.Nearest(Math.Sqrt(sZhiLi) * sJingShen * (double)0.03f);
        c.HHuJia += sMinJie;
        // Strength 110 gives 4.4, cut to 4; strength 300 would give 12 but is capped at 8.
        c.HGeDang += StatMath.Truncate(Math.Min(sLiLiang * 0.04f, 8f));

        float a = RatingLevelFactor(hObj.HLevel, _sources.MaxLevel);
        c.HMingZhong_wu += RatingToPercent(sHit, a, 15f);
        c.HMingZhong_fa += RatingToPercent(sHit, a, 12.495f);
        c.HBaoJi_wu += RatingToPercent(sCrit, a, 21.45f);
        c.HBaoJi_fa += RatingToPercent(sCrit, a, 15f);
        c.HJiSu_wu += RatingToPercent(sHaste, a, 15.495f);
        c.HJiSu_fa += RatingToPercent(sHaste, a, 15.99f);
        c.HJingZhun += RatingToPercent(sPrecision, a, 4.5f);
        c.HFangYu += RatingToPercent(sDefence, a, 4.5f);
        c.HShanBi += RatingToPercent(sDodge, a, 18.45f);

        // The first passive in list order with an entry in the table decides the factor, and later
        // ones are ignored. It multiplies c's health after stamina has been added, and leaves the
        // health in e alone.
        float f = SpecialisationHealthTable_Default;
        foreach (var p in passives)
            if (p.SName != null && dic_xue_xiuzheng.TryGetValue(p.SName, out var factor)) { f = factor; break; }
        c.HXue = StatMath.Truncate(f * c.HXue);

        var zhiYe = hObj.HZhiYe;
        // Attacks are assigned, not added, so whatever c held in these fields is dropped.
        c.HGong_wu = GetZhiYeWuShang(zhiYe, sLiLiang, sMinJie);
        // The template's own attack value doubles as the flag that forces an element. Say a class
        // has no ice coefficient, its best one is 1.2 and the template holds 0.5: intellect 100
        // gives 120 here, and ApplyTemplateAttacks then halves it to 60.
        c.HGong_bing = StatMath.Nearest(GetElemKWithModelFallback(zhiYe, "冰", b.HGong_bing) * sZhiLi);
        c.HGong_huo = StatMath.Nearest(GetElemKWithModelFallback(zhiYe, "火", b.HGong_huo) * sZhiLi);
        c.HGong_ao = StatMath.Nearest(GetElemKWithModelFallback(zhiYe, "奥", b.HGong_ao) * sZhiLi);
        c.HGong_an = StatMath.Nearest(GetElemKWithModelFallback(zhiYe, "暗", b.HGong_an) * sZhiLi);
        c.HGong_ziran = StatMath.Nearest(GetElemKWithModelFallback(zhiYe, "自然", b.HGong_ziran) * sZhiLi);
        c.HGong_shensheng = StatMath.Nearest(GetElemKWithModelFallback(zhiYe, "神圣", b.HGong_shensheng) * sZhiLi);

        ApplyClassBonuses(c, zhiYe, sMinJie, sZhiLi);
        ApplyTemplateAttacks(c, b, hObj);

        float gx = hObj.HZiZhi_xue, gg = hObj.HZiZhi_gong, gf = hObj.HZiZhi_fang;
        // Index 0 is health, 2 attack and 3 defence; index 1 is not read here. A shorter list is
        // accepted and adds just the entries it has.
        if (list_zizhi_ewai != null)
        {
            if (list_zizhi_ewai.Count >= 1) gx += list_zizhi_ewai[0];
            if (list_zizhi_ewai.Count >= 3) gg += list_zizhi_ewai[2];
            if (list_zizhi_ewai.Count >= 4) gf += list_zizhi_ewai[3];
        }
        var (dx, dg, df, manaPercent) = RankAptitudes(guaiwuType);
        gx += dx; gg += dg; gf += df;
        // Types 6 and -1 skip both the 0.765 health factor and the difficulty percentages below.
        bool own = guaiwuType == 6 || guaiwuType == -1;

        c.HLan = StatMath.Nearest((manaPercent / 100f + 1f) * c.HLan);
        // With aptitude 1 and rank 2 the factor is 1 + 2 = 3, so 1000 health becomes 0.765 * 3000
        // = 2295.
        c.HXue = StatMath.Nearest((own ? 1f : 0.765f) * (gx * c.HXue));
        c.HGong_wu = StatMath.Nearest(gg * c.HGong_wu);
        c.HGong_ziran = StatMath.Nearest(gg * c.HGong_ziran);
        c.HGong_huo = StatMath.Nearest(gg * c.HGong_huo);
        c.HGong_bing = StatMath.Nearest(gg * c.HGong_bing);
        c.HGong_ao = StatMath.Nearest(gg * c.HGong_ao);
        c.HGong_an = StatMath.Nearest(gg * c.HGong_an);
        c.HGong_shensheng = StatMath.Nearest(gg * c.HGong_shensheng);
        c.HHuJia = StatMath.Nearest(gf * c.HHuJia);
        c.HFang_bing = StatMath.Nearest(gf * c.HFang_bing);
        c.HFang_huo = StatMath.Nearest(gf * c.HFang_huo);
        c.HFang_ao = StatMath.Nearest(gf * c.HFang_ao);
        c.HFang_an = StatMath.Nearest(gf * c.HFang_an);
        c.HFang_ziran = StatMath.Nearest(gf * c.HFang_ziran);

        var acc = new PercentAccumulators();
        if (!own)
        {
            // Difficulty 5 with intensity 1 gives 120, 6 and 10. This has to come before the
            // passives, which add their percentages on top.
            acc.SetAll(20 * nandu + 100 * qiangdu - 80, 4 * (nandu - 5) + 6 * qiangdu, 5 * (nandu - 5) + 10 * qiangdu);
        }
        ApplyPassiveStatBonuses(hObj, passives, c, e, acc);
        // Percentages are collected first and applied once, so passives of 10 and 15 on the same
        // accumulator add 25 to it instead of compounding.
        acc.AddInto(c, e);

        float d = GetDecayMultiplier(hObj.HLingDaoLi);
        YingYongShuaiJian(c, d);
        YingYongShuaiJian(e, d);
        // The hero now holds c itself, so the attack power added to c below still reaches it.
        hObj.HShuXingObj = c;
        hObj.HShuXingObj_EWai = e;

        // Attack power is read from e after the decay step and scaled by the attack aptitude. It
        // joins c last, so the added amount does not pass through c's percentages or decay.
        int gq = StatMath.Nearest(gg * e.HGongQiang), fq = StatMath.Nearest(gg * e.HFaQiang);
        if (gq != 0) c.HGong_wu += gq;
        if (fq != 0)
        {
            // Spell power strengthens elements the hero already has; one at 0 stays at 0.
            if (c.HGong_bing >= 1) c.HGong_bing += fq;
            if (c.HGong_huo >= 1) c.HGong_huo += fq;
            if (c.HGong_ao >= 1) c.HGong_ao += fq;
            if (c.HGong_an >= 1) c.HGong_an += fq;
            if (c.HGong_ziran >= 1) c.HGong_ziran += fq;
            if (c.HGong_shensheng >= 1) c.HGong_shensheng += fq;
        }
    }

    private static float SpecialisationHealthTable_Default => Varnhold.Content.SpecialisationHealthTable.Default;

    /// <summary>
    /// Integer divisions drop the remainder while the float ones round: for 盗贼, agility 100 gives
    /// 100 / 29 = 3 critical and 100 / 15.5 = 6.45, so 6 dodge. A class not listed gets nothing.
    /// </summary>
    private static void ApplyClassBonuses(Hero.HShuXing c, string zhiYe, int sMinJie, int sZhiLi)
    {
        switch (zhiYe)
        {
            case "战士":
                c.HBaoJi_wu += sMinJie / 20; c.HBaoJi_fa += sZhiLi / 40; c.HShanBi += sMinJie / 20; c.HNuQi = 100;
                break;
            case "盗贼":
                c.HBaoJi_wu += sMinJie / 29; c.HBaoJi_fa += sZhiLi / 40; c.HShanBi += StatMath.Nearest(sMinJie / 15.5f); c.HNengLiang = 100;
                break;
            case "猎人":
                c.HBaoJi_wu += sMinJie / 25; c.HBaoJi_fa += sZhiLi / 40; c.HShanBi += StatMath.Nearest(sMinJie / 26.5f);
                break;
            case "法师": case "牧师": case "术士": case "圣骑士": case "德鲁伊": case "萨满":
                c.HBaoJi_wu += sMinJie / 20; c.HBaoJi_fa += sZhiLi / 40; c.HShanBi += sMinJie / 20;
                break;
        }
    }

    /// <summary>Template attack floats: 0 or less keeps the class value, below 5 multiplies it, 5 or more is an absolute base.</summary>
    private static void ApplyTemplateAttacks(Hero.HShuXing c, Hero.HShuXing_base b, Hero hObj)
    {
        // Growth factor for template values: variation 5, level 21 and grade 2 give 1.1 * 2 * 1.2
        // = 2.64.
        float klv = (1f + 0.02f * hObj.HLevel_bianyi) * ((1f + 0.05f * (hObj.HLevel - 1)) * (1f + 0.2f * (hObj.HPinJie - 1)));
        int l = StatMath.Nearest(klv * b.HLiLiang), m = StatMath.Nearest(klv * b.HMinJie), z = StatMath.Nearest(klv * b.HZhiLi);
        var zhiYe = hObj.HZhiYe;
        // The strongest attack the class would get from the template's own scaled primaries.
        // Override multiplies this when the hero has no attack of that kind.
        int mMax = GetZhiYeWuShang(zhiYe, l, m);
        foreach (var elem in Elements) mMax = Math.Max(mMax, StatMath.Nearest(z * GetZhiYeElemK(zhiYe, elem)));

        c.HGong_wu = Override(c.HGong_wu, b.HGong_wu);
        c.HGong_ziran = Override(c.HGong_ziran, b.HGong_ziran);
        c.HGong_huo = Override(c.HGong_huo, b.HGong_huo);
        c.HGong_bing = Override(c.HGong_bing, b.HGong_bing);
        c.HGong_ao = Override(c.HGong_ao, b.HGong_ao);
        c.HGong_an = Override(c.HGong_an, b.HGong_an);
        c.HGong_shensheng = Override(c.HGong_shensheng, b.HGong_shensheng);

        int Override(int current, float t)
        {
            if (t <= 0f) return current;
            // With klv 2.64 a template value of 20 becomes 52.8, so 53, whatever the current
            // attack was.
            if (t >= 5f) return StatMath.Nearest(klv * t);
            return StatMath.Nearest((current < 1 ? mMax : current) * t);
        }
    }

    /// <summary>Aptitude changes and mana percentage of a monster rank; nothing for the player's units.</summary>
    private static (float Xue, float Gong, float Fang, float Mana) RankAptitudes(int guaiwuType) => guaiwuType switch
    {
        0 => (-0.1f, -0.05f, -0.05f, 0f),
        1 => (0.2f, 0.05f, 0.05f, 20f),
        2 => (2f, 0.2f, 0.1f, 80f),
        3 => (1.8f, 0.25f, 0.15f, 60f),
        4 => (4f, 0.15f, 0.1f, 100f),
        5 => (8f, 0.3f, 0.5f, 300f),
        _ => (0f, 0f, 0f, 0f),
    };
}
