/*
 * Serves as the single read and write point for a unit's numbered attributes. A read goes through
 * GetShuXingValueByShuXingName_Inner, which adds the base and extra records and then applies
 * states, auras, passives and caps, calling Ageing, MoveSpeed, GlobalIncrease or GlobalReduction
 * where a rule needs more steps. A write goes through an AddShuXing overload into ApplyShuXing,
 * which uses the same numbers for the same fields, so the two switches must change together.
 * Composed results are not stored, so a change to a record, state or aura shows at the next read.
 * Damage type words are turned into attribute numbers by PowerAttr and DefenceAttr before they
 * reach the same read.
 */
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Attribute composition: every number a formula reads is built on demand from the hero's base and extra records,
/// the unit's state sums, the side's auras, a few passives and dungeon rules, with fixed caps. Battle effects change
/// attributes only through <see cref="AddShuXing(int, int)"/>, which writes the extra record.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Read in place of a missing record so that the sums need no null tests. All units share this
    /// instance, so nothing may write to it; ApplyShuXing creates a real extra record instead.
    /// </summary>
    private static readonly Hero.HShuXing EmptyShuXing = new();

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    internal static int Round(double v) => (int)Math.Round(v, MidpointRounding.ToEven);

    /// <summary>
    /// Cuts toward zero, so 2.7 gives 2 and -2.7 gives -2. C# does not fix the result of casting a
    /// value outside the int range, so positive infinity is pinned to int.MinValue here.
    /// </summary>
    internal static int Trunc(double v) => double.IsPositiveInfinity(v) ? int.MinValue : (int)v;

    /// <summary>The summed value of the unit's states of a kind, rounded half to even; 0 when none.</summary>
    public float GetStateShuXingValByType(string statType)
    {
        var d = currFireModel?.FStateDicList;
        // The key is tested for null first because a dictionary lookup throws on a null key. The
        // sum leaves here as a whole number, so the (int) casts in the attribute switch drop
        // nothing.
        return statType != null && d != null && d.TryGetValue(statType, out float v) ? Round(v) : 0f;
    }

    /// <summary>The side's shared aura of a passive: the highest value of it among the side's active units.</summary>
    public float GetGongGongBeiDongValueBySkillName(string name, string guanXi)
    {
        if (Field == null || name == null) return 0f;
        // Starting from 0 means a negative passive never shows as an aura. Auras of one name do
        // not add up: two units with 5 and 8 give 8.
        float best = 0f;
        // asked several times for each attack's cooldowns and hit chance: a plain loop over the roster, which the
        // lookups only read
        var units = Field.dic_hero_list.InOrder(out int count);
        for (int i = 0; i < count; i++)
        {
            var u = units[i];
            // a unit without passives gives 0, which leaves the best as it is: passed over before the other tests
            if (u.currFireModel?.FDicList_BeiDong is not { Count: > 0 }) continue;
            // A unit flagged isSiWang stops giving its aura at the very next read, since no aura
            // value is kept between calls.
            if (u.isSiWang || !CheckIsYouJun(u.currFireModel.HGuanXi, guanXi)) continue;
            best = Math.Max(best, u.GetBeiDongValueBySName(name));
        }
        return best;
    }

    /// <summary>
    /// Reads currFireModel without a null test, so it may run only after the caller has made sure
    /// of the model, as the attribute read does by returning early.
    /// </summary>
    private float Aura(string name) => GetGongGongBeiDongValueBySkillName(name, currFireModel.HGuanXi);

    /// <summary>The composed value of an attribute; 0 without a model or hero and for numbers without a rule.</summary>
    public int GetShuXingValueByShuXingName_Inner(int sName)
    {
        var m = currFireModel;
        var h = m?.HObj;
        if (h == null) return 0;
        var b = h.HShuXingObj ?? EmptyShuXing;
        var e = h.HShuXingObj_EWai ?? EmptyShuXing;
        float St(string k) => GetStateShuXingValByType(k);
        // Re-enters the switch for 43, the defence rating. Case 43 must not call Def itself, or
        // the recursion would not end.
        int Def() => GetShuXingValueByShuXingName_Inner(43);
        switch (sName)
        {
            case 0: return b.HNaiLi + e.HNaiLi;
            case 1: return b.HLiLiang + e.HLiLiang;
            case 2: return b.HMinJie + e.HMinJie;
            case 3: return b.HZhiLi + e.HZhiLi;
            case 4: return b.HJingShen + e.HJingShen;
            case 5: return b.HXue + e.HXue;
            case 6: return m.HXue_curr;
            // 6 and 10 are the current pools, taken straight from the model rather than composed
            // from the two records.
            case 7: return b.HXue_add + e.HXue_add + val_xue_add_shiwu;
            case 9: return b.HLan + e.HLan;
            case 10: return m.HLan_curr;
            case 11:
            {
                // The aura is a percentage of the whole regeneration, food included, and the extra
                // is cut to a whole number: 55 with an aura of 10 gives 55 + 5 = 60.
                int v = b.HLan_add + e.HLan_add + val_lan_add_shiwu;
                return v + Trunc(Aura("圣光·智慧光环") * v / 100f);
            }
            // 100 is a floor here, not a cap: a sum of 80 reads 100 and a sum of 120 reads 120.
            // Case 14 works the same way.
            case 12: return Math.Max(b.HNuQi + e.HNuQi, 100);
            case 14: return Math.Max(b.HNengLiang + e.HNengLiang, 100);
            case 16:
            {
                int v = b.HGong_wu + e.HGong_wu + Round(Aura("强击光环"));
                // The two state sums are added before the test, and only a positive total counts.
                // With 10 and -15 the total is -5 and the power stays as it was, so states can
                // raise this power but not lower it.
                float s = St("伤害") + St("物伤");
                return s > 0 ? v + (int)s : v;
            }
            case >= 17 and <= 21:
            {
                int v = sName switch
                {
                    17 => b.HGong_ziran + e.HGong_ziran,
                    18 => b.HGong_huo + e.HGong_huo,
                    19 => b.HGong_bing + e.HGong_bing,
                    20 => b.HGong_ao + e.HGong_ao,
                    _ => b.HGong_an + e.HGong_an,
                };
                float s = St("伤害") + St("元素伤");
                return s > 0 ? v + (int)s : v;
            }
            case 22:
            {
                int v = b.HGong_shensheng + e.HGong_shensheng;
                // Holy power takes the general damage states only; the elemental sum used for 17
                // to 21 is left out.
                float s = St("伤害");
                return s > 0 ? v + (int)s : v;
            }
            // State armour is added before Ageing runs, so ageing shrinks that bonus along with
            // the rest. Resistances follow the same order.
            case 23: return Ageing(b.HHuJia + e.HHuJia + (int)St("护甲"));
            case >= 24 and <= 28:
            {
                // Ice and fire stand the other way round from the powers: 18 is fire and 19 ice
                // above, but 25 is ice and 26 fire here. The write switch and the type maps keep
                // the same numbering.
                int v = sName switch
                {
                    24 => b.HFang_ziran + e.HFang_ziran,
                    25 => b.HFang_bing + e.HFang_bing,
                    26 => b.HFang_huo + e.HFang_huo,
                    27 => b.HFang_ao + e.HFang_ao,
                    _ => b.HFang_an + e.HFang_an,
                };
                return Ageing(v + (int)St("抗性"));
            }
            case 29: return MoveSpeed(b, e);
            case 30 or 31:
            {
                int v = (sName == 30 ? b.HMingZhong_wu + e.HMingZhong_wu : b.HMingZhong_fa + e.HMingZhong_fa)
                        + (int)St("命中") + Round(Aura("精确光环"));
                // A flat hit bonus by HGuaiWuType; types without an arm, 6 among them, get
                // nothing.
                v += h.HGuaiWuType switch { 2 or 3 or 4 => 10, 5 => 15, 1 => 5, _ => 0 };
                // Only the first matching slow counts, so several of them do not add up. The
                // comparison with true is needed because the null-conditional call gives a
                // nullable bool.
                var slow = m.HList_stat?.FirstOrDefault(s => s.StateName == "缓行" && s.SFuJiaMsgList?.ContainsKey("缓行·失落") == true);
                // No lower bound follows, so the hit rating can leave here below zero.
                if (slow != null) v -= Trunc(slow.SFuJiaMsgList["缓行·失落"]);
                return v;
            }
            case 32: return Math.Min(b.HJingZhun + e.HJingZhun, 50);
            // The cap is applied after the state bonus, so penetration from states cannot push the
            // total past 70 either.
            case 33: return Math.Min(b.HPoJia_pre + e.HPoJia_pre + (int)St("破甲百分比"), 70);
            case 34: return b.HFaChuan + e.HFaChuan + (int)St("法穿");
            case 35: return Math.Min(b.HFaChuan_pre + e.HFaChuan_pre + (int)St("法穿百分比"), 50);
            case 36:
            {
                int v = b.HBaoJi_wu + e.HBaoJi_wu + (int)St("暴击") + Round(Aura("凶暴光环"));
                float k = GetBeiDongValueBySName("狂暴·双持专精");
                // The bonus needs a weapon in both hands, both of the same type, and is half the
                // passive rounded half to even: 5 gives 2. It comes before the cap of 70.
                if (k > 0 && m.WuQi_zhu != null && m.WuQi_fu != null && m.WuQi_zhu.WuQiType == m.WuQi_fu.WuQiType) v += Round(k * 0.5);
                return Math.Min(v, 70);
            }
            case 37: return Math.Min(b.HBaoJi_fa + e.HBaoJi_fa + (int)St("暴击") + Round(Aura("凶暴光环")), 70);
            // Haste is not capped here; GetJiSuYingXiangPre limits it to the range its caller asks
            // for.
            case 38 or 39:
                return (sName == 38 ? b.HJiSu_wu + e.HJiSu_wu : b.HJiSu_fa + e.HJiSu_fa) + (int)St("急速")
                       + Round(Aura("迅捷光环")) + Round(Aura("惩戒·十字军光环"));
            case 40:
            {
                // Defence gives 35 % of itself as block, at most 10: a defence of 20 adds 7, while
                // 40 would add 14 and adds 10.
                int v = b.HGeDang + e.HGeDang + Math.Min(Round(Def() * 0.35), 10) + (int)St("格挡") + Trunc(Aura("圣光·庇护光环"));
                float y = GetBeiDongValueBySName("套·勇气_4");
                if (y > 0 && Field != null)
                {
                    // The set bonus grows with the number of units the neighbourhood search
                    // returns, up to 15: a value of 4 gives 12 for three units and 15, not 16, for
                    // four.
                    int n = GetHeroClassListZhouWei(this, 2, 1, "").Count;
                    if (n >= 1) v += Trunc(Math.Min(y * n, 15));
                }
                return Math.Min(v, 75);
            }
            case 41:
            {
                int v = b.HGeDang_val + e.HGeDang_val + Round(Def() * 0.05) + (int)St("格挡值");
                float w = GetBeiDongValueBySName("防护·盾墙");
                // At 40 % health or less the passive raises the whole block value, states
                // included: 30 with a passive of 50 becomes 45.
                if (w > 0 && GetBaiFenBi_xue() <= 40) v = Round((w / 100.0 + 1) * v);
                return v;
            }
            // Defence adds 4 % of itself to dodge. JiSuanShangHai_baoji takes the same share off
            // an attacker's critical chance, so defence works in two places.
            case 42: return Math.Min(b.HShanBi + e.HShanBi + Round(Def() * 0.04) + (int)St("闪避") + Round(Aura("迷雾光环")), 40);
            case 43: return b.HFangYu + e.HFangYu + (int)St("防御");
            case 44: return Math.Min(b.HRenXing + e.HRenXing, 20);
            case 45: return b.HZengQiang_hunmi + e.HZengQiang_hunmi;
            case 46: return b.HZengQiang_jingu + e.HZengQiang_jingu;
            case 47: return b.HZengQiang_fengyin + e.HZengQiang_fengyin;
            case 48: return b.HZengQiang_hunluan + e.HZengQiang_hunluan;
            case 49: return b.HKangXing_hunmi + e.HKangXing_hunmi;
            case 50: return b.HKangXing_jingu + e.HKangXing_jingu;
            case 51: return b.HKangXing_fengyin + e.HKangXing_fengyin;
            case 52: return b.HKangXing_hunluan + e.HKangXing_hunluan;
            case 53: return b.HFuShang_wu + e.HFuShang_wu;
            case 54: return b.HFuShang_bing + e.HFuShang_bing;
            case 55: return b.HFuShang_huo + e.HFuShang_huo;
            case 56: return b.HFuShang_ao + e.HFuShang_ao;
            case 57: return b.HFuShang_an + e.HFuShang_an;
            case 58: return b.HFuShang_ziran + e.HFuShang_ziran;
            case 59 or 61: return GlobalIncrease(sName == 59 ? b.HZengShang_wu + e.HZengShang_wu : b.HZengShang_fa + e.HZengShang_fa, sName == 61);
            case 60 or 62: return GlobalReduction(sName == 60 ? b.HJianShang_wu + e.HJianShang_wu : b.HJianShang_fa + e.HJianShang_fa);
            default: return 0;
        }
    }

    /// <summary>Ageing takes up to 80 % of armour and resistances.</summary>
    private int Ageing(int value)
    {
        float a = GetStateShuXingValByType("衰老");
        // With ageing at 50 a value of 200 reads 100; ageing at 95 counts as 80 and leaves 40.
        return a > 0 ? Round((1 - Math.Min(a, 80) / 100.0) * value) : value;
    }

    private int MoveSpeed(Hero.HShuXing b, Hero.HShuXing e)
    {
        int v = b.HSuDu_move + e.HSuDu_move;
        float d = GetStateShuXingValByType("移动速度");
        // The percentage covers the record values only. The stealth passive and the aura are added
        // afterwards as flat amounts and are not scaled by it.
        if (d != 0) v = Round((d / 100.0 + 1) * v);
        float q = GetBeiDongValueBySName("敏锐·欺诈大师");
        // The passive is cut before doubling, so 7.5 adds 14 and not 15. It counts only while a
        // stealth state is on the unit.
        if (q > 0 && GetStateCountByStateType(StStealth) > 0) v += 2 * Trunc(q);
        v += Round(Aura("惩戒·十字军光环"));
        // The limits come last so that no mix of slows and bonuses leaves 20 to 260: a state of
        // -100 alone would give 0 and reads 20.
        return Math.Clamp(v, 20, 260);
    }

    /// <summary>
    /// Sums the auras that fit this unit's kind and model name. The sum stays a float until the
    /// end, so fractions add up before the cut: 1.5 and 1.5 give 3.
    /// </summary>
    private int GlobalIncrease(float g, bool spell)
    {
        var h = currFireModel.HObj;
        // An empty name replaces null so that the Contains tests below cannot throw.
        string model = h.HName_model ?? "";
        if (h.HSort == "野兽") g += Aura("兽王之威");
        // Matches a part of the model name, whereas the golem test further down needs the whole
        // name.
        if (model.Contains("迪菲亚")) g += Aura("迪菲亚之力");
        if (model.Contains("狼")) g += Aura("狼王");
        if (spell) g += Aura("学院加持");
        g += Aura("射击·强击光环");
        if (h.HSort == "野兽") g += Aura("野性·兽群领袖");
        if (model == "巨石傀儡") g += Aura("傀儡操控");
        // The dungeon rule weakens units of side 我 that are not 亡灵, and only on this stage. A unit
        // with the 死气环绕 passive is exempt; for the others the total can fall below zero.
        if (Field?.currTanSuoObj?.TGuanQiaObj?.GName == "斯坦索姆后门" && currFireModel.HGuanXi == "我" && h.HSort != "亡灵")
        {
            int k = Field.GetFuBenYaoSuValue("副本·活人压制");
            if (k > 0 && GetBeiDongValueBySName("死气环绕") == 0) g -= k;
        }
        return Trunc(g);
    }

    /// <summary>
    /// Works like GlobalIncrease, but the result is held at 60. There is no lower limit, so a
    /// negative record value passes through and raises the damage taken.
    /// </summary>
    private int GlobalReduction(float g)
    {
        var h = currFireModel.HObj;
        if (h.HSort == "鱼人") g += Aura("鱼人庇护");
        g += Aura("防御·虔诚光环");
        if (h.HSort == "野兽") g += Aura("野性·兽群领袖");
        // Counts only while this unit itself has a shield left, so the reduction drops once the
        // shield is used up.
        if (currFireModel.HDun_curr > 0) g += Aura("戒律·真言术障");
        return Math.Min(Trunc(g), 60);
    }

    /// <summary>The power (caozuoType 0) or defence of a damage type; 0 for any other word.</summary>
    public int GetShuXingValueByShangHaiType(int caozuoType, string shangHaiType)
    {
        // Any caozuoType other than 0 asks for the defence. The maps answer -1 for a word they do
        // not know, which becomes 0 here.
        int n = caozuoType == 0 ? PowerAttr(shangHaiType) : DefenceAttr(shangHaiType);
        return n < 0 ? 0 : GetShuXingValueByShuXingName_Inner(n);
    }

    internal static int PowerAttr(string t) => t switch
    {
        "物" => 16, "自然" => 17, "火" => 18, "冰" => 19, "奥" => 20, "暗" => 21, "神圣" => 22, _ => -1,
    };

    /// <summary>
    /// 神圣 has a power but no entry here, so holy damage meets a defence of 0.
    /// </summary>
    internal static int DefenceAttr(string t) => t switch
    {
        "物" => 23, "自然" => 24, "冰" => 25, "火" => 26, "奥" => 27, "暗" => 28, _ => -1,
    };

    /// <summary>
    /// The order decides ties in GetMaxShuXingValueByType, so moving an entry can change the damage
    /// type that is reported.
    /// </summary>
    private static readonly (int Attr, string Type)[] PowerOrder =
        { (16, "物"), (19, "冰"), (18, "火"), (20, "奥"), (21, "暗"), (17, "自然"), (22, "神圣") };

    private static readonly (int Attr, string Type)[] DefenceOrder =
        { (23, "物"), (25, "冰"), (26, "火"), (27, "奥"), (28, "暗"), (24, "自然") };

    /// <summary>The highest power (getType 0) or defence with its damage type; a tie keeps the earlier type.</summary>
    public int GetMaxShuXingValueByType(int getType, out string currShangHaiType)
    {
        var order = getType == 0 ? PowerOrder : DefenceOrder;
        // Only a value above 0 can win, so with nothing positive the method returns 0 and an empty
        // type. With 物 at 120, 冰 at 120 and 火 at 90 the answer is 120 and 物.
        int best = 0;
        currShangHaiType = "";
        for (int i = 0; i < order.Length; i++)
        {
            int v = GetShuXingValueByShuXingName_Inner(order[i].Attr);
            if (i == 0) { if (v >= 1) { best = v; currShangHaiType = order[i].Type; } continue; }
            if (v > best) { best = v; currShangHaiType = order[i].Type; }
        }
        return best;
    }

    public bool CheckWuQiType(string gType, bool isZhuShou)
    {
        var w = isZhuShou ? currFireModel?.WuQi_zhu : currFireModel?.WuQi_fu;
        // An empty hand gives false whatever type is asked for.
        return w != null && w.WuQiType == gType;
    }

    /// <summary>
    /// Works by exclusion: a sort outside this list, null included, counts as flesh and blood.
    /// </summary>
    public static bool CheckIsXueRouShengMing(string hSort) => hSort is not ("元素" or "机械" or "恶魔" or "其它");

    /// <summary>A battle change of an attribute, written to the extra record.</summary>
    public void AddShuXing(int sName, int addVal)
    {
        // Current health and mana (6 and 10) are ignored by this form, but the display is reloaded
        // all the same. The number of arguments at a call picks the overload, and with it the set
        // of attributes that can change.
        if (sName is not (6 or 10)) ApplyShuXing(sName, addVal, allowMaxPools: true);
        LoadCurrSelectHeroShuXingShow();
    }

    /// <summary>The second form: current health and mana directly, no maximum rage, energy or global fields.</summary>
    public void AddShuXing(int shuxingName, int addValue, bool isLoadShow)
    {
        // Skips the six numbers named here but lets 6 and 10 through, the reverse of the
        // two-argument form.
        if (shuxingName is not (12 or 14 or (>= 59 and <= 62))) ApplyShuXing(shuxingName, addValue, allowMaxPools: false);
        if (isLoadShow) LoadCurrSelectHeroShuXingShow();
    }

    private void ApplyShuXing(int n, int v, bool allowMaxPools)
    {
        var m = currFireModel;
        // A zero change or a unit without a hero leaves before the extra record is created.
        if (v == 0 || m?.HObj == null) return;
        // Created at the first real change; until then the reads treat a missing record as all
        // zeros.
        var e = m.HObj.HShuXingObj_EWai ??= new Hero.HShuXing();
        // Numbers without a case, such as 0 to 4, are dropped without an error, although 0 to 4
        // can be read.
        switch (n)
        {
            // A change of maximum health moves current health by the same amount: +50 turns 200 of
            // 300 into 250 of 350. Nothing is clamped here, so a large loss can take the current
            // value below zero. Mana in case 9 follows the same rule.
            case 5: e.HXue += v; m.HXue_curr += v; break;
            case 6: m.HXue_curr += v; break;
            case 7: e.HXue_add += v; break;
            case 9: e.HLan += v; m.HLan_curr += v; break;
            case 10: m.HLan_curr += v; break;
            case 11: e.HLan_add += v; break;
            case 12: if (allowMaxPools) e.HNuQi += v; break;
            case 14: if (allowMaxPools) e.HNengLiang += v; break;
            case 16: e.HGong_wu += v; break;
            case 17: e.HGong_ziran += v; break;
            case 18: e.HGong_huo += v; break;
            case 19: e.HGong_bing += v; break;
            case 20: e.HGong_ao += v; break;
            case 21: e.HGong_an += v; break;
            case 22: e.HGong_shensheng += v; break;
            case 23: e.HHuJia += v; break;
            case 24: e.HFang_ziran += v; break;
            case 25: e.HFang_bing += v; break;
            case 26: e.HFang_huo += v; break;
            case 27: e.HFang_ao += v; break;
            case 28: e.HFang_an += v; break;
            case 29: e.HSuDu_move += v; break;
            case 30: e.HMingZhong_wu += v; break;
            case 31: e.HMingZhong_fa += v; break;
            case 32: e.HJingZhun += v; break;
            case 33: e.HPoJia_pre += v; break;
            case 34: e.HFaChuan += v; break;
            case 35: e.HFaChuan_pre += v; break;
            case 36: e.HBaoJi_wu += v; break;
            case 37: e.HBaoJi_fa += v; break;
            case 38: e.HJiSu_wu += v; break;
            case 39: e.HJiSu_fa += v; break;
            case 40: e.HGeDang += v; break;
            case 41: e.HGeDang_val += v; break;
            case 42: e.HShanBi += v; break;
            case 43: e.HFangYu += v; break;
            case 44: e.HRenXing += v; break;
            case 45: e.HZengQiang_hunmi += v; break;
            case 46: e.HZengQiang_jingu += v; break;
            case 47: e.HZengQiang_fengyin += v; break;
            case 48: e.HZengQiang_hunluan += v; break;
            case 49: e.HKangXing_hunmi += v; break;
            case 50: e.HKangXing_jingu += v; break;
            case 51: e.HKangXing_fengyin += v; break;
            case 52: e.HKangXing_hunluan += v; break;
            case 53: e.HFuShang_wu += v; break;
            case 54: e.HFuShang_bing += v; break;
            case 55: e.HFuShang_huo += v; break;
            case 56: e.HFuShang_ao += v; break;
            case 57: e.HFuShang_an += v; break;
            case 58: e.HFuShang_ziran += v; break;
            // 59 to 62 are reached only through the two-argument AddShuXing, since the other form
            // filters them out.
            case 59: e.HZengShang_wu += v; break;
            case 60: e.HJianShang_wu += v; break;
            case 61: e.HZengShang_fa += v; break;
            case 62: e.HJianShang_fa += v; break;
        }
    }
}
