/*
 * Deals one unit's strikes, drains and heals, together with the poisons, burns and stuns that come
 * with them. An effect usually passes Has, turns its passive value into a base amount, often as a
 * percentage of a numbered attribute, and selects targets by distance. Strikes send that amount
 * through JiSuanShangHai_fix for each target and hand the result to AddXue as a negative number;
 * heals and drains skip this reduction. Drains add up what they take in a long and clamp it before
 * crediting the owner. Has, EnemiesWithin, OneAtRandom and TruncSafe are shared with the state
 * effects.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Named scheduled strikes and drains: strikes, poisons and burns around the owner, drains of controlled enemies, and
/// the heals of the owner, its pet and its demon summons.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>The strikes, drains and heals of this file that the named actions reach.</summary>
    internal static readonly string[] StrikeAndDrainActions =
    [
        nameof(DoAnYingJiaoSha),
        nameof(DoBaoZiZhiYun),
        nameof(DoBianChiYeShou),
        nameof(DoDaDiZhenChan),
        nameof(DoDianLiWaiXie),
        nameof(DoEMoGongFeng),
        nameof(DoFuLanZhiQu),
        nameof(DoHongLianYeHuo),
        nameof(DoHuXingPenShe),
        nameof(DoHuiChenLiChang),
        nameof(DoJingShenKongZhi),
        nameof(DoJuDuJianYu),
        nameof(DoLingHunLianJie),
        nameof(DoMiLinYaoJi),
        nameof(DoPenSaDuYe),
        nameof(DoPiCaoRouHou),
        nameof(DoQuanYiManYan),
        nameof(DoReLangXiRen),
        nameof(DoShengMingFuSu),
        nameof(DoShengMingTongDao),
        nameof(DoShiDuYiSan),
        nameof(DoWeiZhuang),
        nameof(DoYangChen),
        nameof(DoYaoSuBeiGuan),
        nameof(DoZhiMingTouZhi),
        nameof(DoZiRanShengZhang),
        nameof(DoShengMingChouQu),
        nameof(DoHuoYanBingShe),
    ];

    /// <summary>Armour or resistance, then the hit whatever it comes to; the damage dealt.</summary>
    private int HitAlways(one_hero_prefab t, int baseVal, string type, string key, out JiaXueResult r)
    {
        // The hit is made even if the reduction leaves 0, unlike in effects that stop at d <= 0.
        // The return value is the calculated damage, not what AddXue reports; that comes back in
        // r, which the log texts read as possibly null.
        int d = JiSuanShangHai_fix(t, baseVal, type);
        r = t.AddXue(-d, type, key, key, true, HeroId, 0, 0);
        return d;
    }

    private int HitAlways(one_hero_prefab t, int baseVal, string type, string key) => HitAlways(t, baseVal, type, key, out _);

    /// <summary>
    /// Takes the nearer bound first and swaps the two for the search, so FoesAt(1, 3) means
    /// distance 1 to 3.
    /// </summary>
    private List<one_hero_prefab> FoesAt(int min, int max) => GetMuBiaoListByFanWei(2, max, min, false, "", "", "");

    private void HitEachAlways(List<one_hero_prefab> targets, int baseVal, string type, string key)
    {
        // Counting down means that removing the current entry during a hit would not shift the
        // ones still to come.
        for (int i = targets.Count - 1; i >= 0; i--) HitAlways(targets[i], baseVal, type, key);
    }

    /// <summary>
    /// A positive amount heals; damage goes through the same AddXue with a minus sign.
    /// </summary>
    private void Heal(one_hero_prefab u, int n, string labels, bool shown) => u.AddXue(n, "自然", labels, labels, shown, HeroId, 0, 0);

    // ---- scheduled damage ------------------------------------------------------------------------------------

    public void DoZhiMingTouZhi()
    {
        if (!Has("致命投掷", out float v)) return;
        var t = OneAtRandom(FoesAt(1, 3));
        if (t == null) return;
        // v percent of attribute 16: v = 50 and 300 give 150 before reduction. The cast to double
        // avoids float arithmetic, which loses digits on large values.
        int d = JiSuanShangHai_fix(t, RoundSafe(v * (double)GetShuXingValueByShuXingName_Inner(16) / 100.0), "物");
        // When nothing is left after the reduction, neither picture nor hit appears.
        if (d <= 0) return;
        PlayDongHua_skill("Img_Skill/投掷");
        // The source id is passed as 0 here, where most other strikes pass HeroId.
        t.AddXue(-d, "物", "致命投掷", "致命投掷", true, 0, 0, 0);
    }

    public void DoReLangXiRen()
    {
        if (!Has("热浪袭人", out float v)) return;
        float w = GetBeiDongValueBySName("滚烫之躯");
        // The second passive adds to the percentage: v = 40, w = 10 and an attribute of 200 give a
        // base of 100.
        int baseVal = RoundSafe((v + w) * (double)GetShuXingValueByShuXingName_Inner(18) / 100.0);
        var targets = FoesAt(1, 2);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("热浪袭人");
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            HitAlways(t, baseVal, "火", "热浪袭人");
            // The second passive also unlocks the burn, rolled at 30% for each target after its
            // hit.
            if (w > 0 && MyTool.RollDianOne(1, 100) <= 30) t.AddState_ShiXue(this, "敌方", "燃烧", 8, -0.4f, "火", "热浪袭人", "", null);
        }
    }

    public void DoHuXingPenShe()
    {
        if (!Has("弧形喷射", out _)) return;
        var t = GetKeGongJiMuBiaoListByFanWei(1, 3, 2, true).FirstOrDefault();
        if (t == null) return;
        PlayDongHua_skill_text("弧形喷射");
        // Uses the full attribute 18 as base; the passive value just switches the effect on.
        HitAlways(t, GetShuXingValueByShuXingName_Inner(18), "火", "弧形喷射");
    }

    public void DoDianLiWaiXie()
    {
        if (!Has("电力外泄", out float v)) return;
        // The number of targets is itself rolled, 4 or 5, and the damage below is the flat passive
        // value, not a share of an attribute.
        var targets = GetKeGongJiMuBiaoListByFanWei(MyTool.RollDianOne(4, 5), 3, 1, true);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("电力外泄");
        HitEachAlways(targets, RoundSafe(v), "自然", "电力外泄");
    }

    public void DoHongLianYeHuo()
    {
        if (!Has("红莲业火", out float v)) return;
        int baseVal = RoundSafe(v * (double)GetShuXingValueByShuXingName_Inner(18) / 100.0);
        var targets = FoesAt(1, 1);
        bool any = false;
        // Results are collected so that the recoil below depends on at least one enemy having
        // really been hurt.
        for (int i = targets.Count - 1; i >= 0; i--)
            if (Hit(targets[i], baseVal, "火", "红莲业火") > 0) any = true;
        if (!any) return;
        PlayDongHua_skill_text("红莲业火");
        // The recoil starts from the same base amount but is reduced by the owner's own defences,
        // and it is paid once however many enemies were hit.
        int self = JiSuanShangHai_fix(this, baseVal, "火");
        if (self > 0) AddXue(-self, "火", "红莲业火", "红莲业火", true, HeroId, 0, 0);
    }

    public void DoBianChiYeShou()
    {
        if (!Has("鞭笞野兽", out float v)) return;
        // The first beast in range is taken, without a random choice.
        var t = EnemiesWithin(2).FirstOrDefault(u => u.currFireModel.HObj.HSort == "野兽");
        if (t == null) return;
        int d = JiSuanShangHai_fix(t, RoundSafe(v), "物");
        if (d <= 0) return;
        PlayDongHua_skill_text("鞭笞野兽");
        t.AddXue(-d, "物", "鞭笞野兽", "鞭笞野兽", true, HeroId, 0, 0);
    }

    public void DoBaoZiZhiYun()
    {
        if (!Has("孢子之云", out float v)) return;
        int baseVal = AttrShare(v, 17);
        // A share that rounds to nothing ends the effect before any target is searched or text
        // shown.
        if (baseVal < 1) return;
        var targets = EnemiesWithin(1);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("孢子之云");
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            HitAlways(t, baseVal, "自然", "孢子之云");
            // Poison is rolled separately for each target at 30%, independent of the damage dealt.
            if (MyTool.RollDianOne(1, 100) <= 30) t.AddState_ShiXue(this, "敌方", "中毒", 8, -0.3f, "自然", "孢子之云", "", null);
        }
    }

    public void DoJuDuJianYu()
    {
        if (!Has("毒性箭雨", out float v)) return;
        var targets = GetKeGongJiMuBiaoListByFanWei(5, 3, 1, true);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("毒性箭雨");
        int baseVal = AttrShare(v, 17);
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            HitAlways(t, baseVal, "自然", "毒性箭雨");
            // No roll is made here, unlike in DoBaoZiZhiYun. Type, damage kind and negative value
            // match what DoMiLinYaoJi looks for when it cures a poison.
            t.AddState(Skill.StateType.生命流失, "敌方", "中毒", 8, -0.6f, "自然", HeroId, "毒性箭雨", "", null, true);
        }
    }

    public void DoHuiChenLiChang()
    {
        // The passive value is flat base damage, and no text is shown.
        if (Has("灰尘力场", out float v)) HitEachAlways(EnemiesWithin(2), RoundSafe(v), "物", "灰尘力场");
    }

    public void DoShiDuYiSan()
    {
        if (!Has("尸毒逸散", out float v)) return;
        // The passive value is a percentage chance per enemy: v = 25 succeeds on rolls of 1 to 25,
        // and 100 or more cannot fail. No direct damage is dealt.
        foreach (var t in FoesAt(1, 1))
            if (v >= MyTool.RollDianOne(1, 100)) t.AddState_ShiXue(this, "敌方", "中毒", 8, -0.2f, "自然", "尸毒逸散", "", null);
    }

    public void DoPenSaDuYe()
    {
        if (!Has("喷洒毒液", out _)) return;
        var targets = EnemiesWithin(2);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("喷洒毒液");
        // The chance is fixed at 20% whatever the passive value, and the text has been shown even
        // if nobody is poisoned.
        foreach (var t in targets)
            if (MyTool.RollDianOne(1, 100) <= 20) t.AddState_ShiXue(this, "敌方", "中毒", 8, -0.2f, "自然", "喷洒毒液", "", null);
    }

    public void DoAnYingJiaoSha()
    {
        if (!Has("敏锐·暗影绞杀", out _)) return;
        bool any = false;
        foreach (var t in EnemiesWithin(2))
        {
            // The order matters: interruption is tried on casting enemies alone, and the bleed
            // follows when it succeeds.
            if (!t.isShiFa || !t.TryDaDuanShiFa()) continue;
            t.AddState_ShiXue(this, "敌方", "锁喉", 12, -0.4f, "物", "锁喉", "锁喉", null);
            any = true;
        }
        if (any) PlayDongHua_skill_text("暗影绞杀");
    }

    public void DoShengMingChouQu()
    {
        if (!Has("生命掠夺", out float v)) return;
        PlayDongHua_skill("Img_Skill/生命抽取");
        // A long, because several int amounts added together could overflow; the total is cut to
        // the int range when it is credited.
        long sum = 0;
        var targets = EnemiesWithin(2);
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            // v percent of the target's own attribute 6, taken without JiSuanShangHai_fix. The sum
            // adds this amount, not the loss AddXue reports.
            int a = RoundSafe(v * (double)t.GetShuXingValueByShuXingName_Inner(6) / 100.0);
            if (a <= 0) continue;
            t.AddXue(-a, "自然", "生命掠夺-", "生命掠夺", true, HeroId, 0, 0);
            sum += a;
        }
        if (sum > 0) AddXue((int)Math.Min(int.MaxValue, sum), "自然", "生命掠夺+", "生命掠夺", true, HeroId, 0, 0);
    }

    public void DoHuoYanBingShe()
    {
        if (!Has("火焰迸射", out float v)) return;
        float w = GetBeiDongValueBySName("连珠迸射");
        var t = GetKeGongJiMuBiaoListByFanWei(w > 0 ? 2 : 1, 3, 1, true).FirstOrDefault();
        if (t == null) return;
        PlayDongHua_skill_text("火焰迸射");
        // The second passive adds to the percentage when it is positive: v = 60 and w = 20 use 80
        // percent of attribute 18.
        int baseVal = AttrShare(w > 0 ? v + w : v, 18);
        int d = HitAlways(t, baseVal, "火", "火焰迸射", out var r);
        // True when the roll succeeds and the state is accepted, so the log does not claim a stun
        // that failed. AddState is not reached after a failed roll.
        bool stun = GetPanDingResult(0, 100, t) && t.AddState(Skill.StateType.昏迷, "敌方", "昏迷", 3, 0, "火", HeroId, "火焰迸射", "", null, true);
        Field.TryAddFireLog(0, HeroId, "火焰迸射",
            "释放了火焰迸射对" + ShownName(t) + "造成<color=red>" + d + "</color>点火伤" + r?.LogStr + (stun ? "，并附加了昏迷状态" : ""));
    }

    public void DoYangChen()
    {
        if (!Has("扬尘", out float v)) return;
        var sb = StringBuilderPool.Get();
        try
        {
            var targets = GetHeroClassListByTiaoJian("敌", 1, 3, 1, 5, new List<string> { "扬尘" }, true, null, null, false, false);
            if (targets.Count > 0)
            {
                sb.Append("释放了扬尘，共影响到<color=blue>").Append(targets.Count).Append("</color>个目标");
                float c = GetBeiDongValueBySName("混乱粉尘");
                foreach (var t in targets)
                {
                    // With 混乱粉尘 the targets are confused for 3 seconds instead of receiving the
                    // 8-second 命中 state of strength -v; the two are alternatives.
                    if (c > 0) t.AddState(Skill.StateType.混乱, "敌方", "混乱", 3, 0, "自然", HeroId, "混乱粉尘", "混乱粉尘", null, true);
                    else t.AddState(Skill.StateType.命中, "敌方", "扬尘", 8, RoundSafe(-v), "自然", HeroId, "混乱粉尘", "Img_Goods/INV_Misc_Dust_02", null, true);
                }
            }
            // This second stage does not depend on the first having found a target.
            float p = GetBeiDongValueBySName("污染粉尘"), q = GetBeiDongValueBySName("毒性粉尘");
            // Left null when the passive is missing, which saves the search; the pattern below
            // rejects null and an empty list alike.
            var near = p > 0 ? EnemiesWithin(2) : null;
            if (near is { Count: > 0 })
            {
                // The base is twice the attribute share.
                int baseVal = 2 * AttrShare(p, 17);
                // Separates the two stages when the first one wrote something.
                if (sb.Length > 0) sb.Append('，');
                sb.Append("因污染粉尘");
                for (int i = near.Count - 1; i >= 0; i--)
                {
                    var t = near[i];
                    int d = HitAlways(t, baseVal, "自然", "污染粉尘", out var r);
                    if (i != near.Count - 1) sb.Append('，');
                    sb.Append(ShownName(t)).Append("对造成了<color=blue>").Append(d).Append("</color>点自然伤").Append(r?.LogStr);
                    // q is the percentage chance of poison, rolled for each enemy after its hit.
                    if (q > 0 && q >= MyTool.RollDianOne(1, 100))
                    {
                        t.AddState_ShiXue(this, "敌方", "中毒", 8, -0.2f, "自然", "毒性粉尘", "", null);
                        sb.Append("（触发毒性粉尘）");
                    }
                }
            }
            if (bol_canHasLog) Field.TryAddFireLog(0, HeroId, "扬尘", sb.ToString());
        }
        finally { StringBuilderPool.Release(sb); }
    }

    public void DoFuLanZhiQu()
    {
        if (!Has("腐烂之躯", out float v)) return;
        float w = GetBeiDongValueBySName("霉菌扩散");
        // 霉菌扩散 widens the reach from 1 to 2 and also adds to the percentage below.
        var targets = FoesAt(1, w > 0 ? 2 : 1);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("腐烂之躯");
        int baseVal = RoundSafe((v + w) * (double)GetShuXingValueByShuXingName_Inner(17) / 100.0);
        float m = GetBeiDongValueBySName("霉菌感染");
        var sb = StringBuilderPool.Get();
        try
        {
            sb.Append("释放了腐烂之躯");
            for (int i = targets.Count - 1; i >= 0; i--)
            {
                var t = targets[i];
                int d = JiSuanShangHai_fix(t, baseVal, "自然");
                if (d > 0)
                {
                    var r = t.AddXue(-d, "自然", "腐烂之躯", "腐烂之躯", true, HeroId, 0, 0);
                    if (bol_canHasLog) sb.Append("，对").Append(ShownName(t)).Append("造成了<color=red>").Append(d).Append("</color>点自然伤").Append(r?.LogStr);
                }
                // Independent of the damage: a target whose hit was reduced to nothing still loses
                // the mana.
                if (m > 0)
                {
                    t.AddLan(-TruncSafe(m), "霉菌感染", false, 0);
                    if (bol_canHasLog) sb.Append("(霉菌感染：<color=red>").Append(m.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append("</color>）");
                }
            }
            float stomp = GetBeiDongValueBySName("雷霆践踏");
            // At least three enemies must have been in reach of the first stage. The stomp then
            // searches within 2 anew, so it can strike more than those counted.
            if (targets.Count >= 3 && stomp > 0 && !CheckNeiZhiCD("雷霆践踏"))
            {
                SetNeiZhiCD("雷霆践踏", 8);
                var stun = new Skill.Skill_Stat
                {
                    StateType = Skill.StateType.昏迷, StateName = "昏迷", SDuiXiang = "敌方", StateVal = 0, ShangHaiType = "物",
                    StateGaiLv = 100, StateSeconds_tot = 2, SImage_Name = "",
                };
                // The damage and the 2-second stun are carried out inside this Append, so it must
                // not be moved behind the logging flag.
                sb.Append("，因雷霆践踏").Append(DoShangHai_ByShuXing("雷霆践踏", "物", stomp, EnemiesWithin(2), new List<Skill.Skill_Stat> { stun }));
            }
            if (bol_canHasLog) Field.TryAddFireLog(0, HeroId, "腐烂之躯", sb.ToString());
        }
        finally { StringBuilderPool.Release(sb); }
    }

    public void DoDaDiZhenChan()
    {
        if (!Has("大地震颤", out float v)) return;
        var targets = EnemiesWithin(3);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("大地震颤");
        string side = currFireModel.HGuanXi;
        // Counts active units of the owner's side whose model name contains 土灵, anywhere on the
        // field and including the owner if it matches.
        int k = Field.dic_hero_list.Values.Count(u => Field.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == side
            && u.currFireModel.HObj.HName_model?.Contains("土灵") == true);
        int power = GetShuXingValueByShuXingName_Inner(16);
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            int dist = JiSuanFanWei(t);
            int bonus = dist <= 1 ? 60 : dist == 2 ? 40 : 20;
            // The bonus falls with distance: 60, 40, then 20. With v = 10, k = 3, distance 2 and
            // power 500 the base is (30 + 40) * 500 / 100 = 350; with k = 0 the bonus alone
            // remains.
            HitAlways(t, TruncSafe((v * k + bonus) * (double)power / 100.0), "物", "大地震颤");
        }
    }

    public void DoQuanYiManYan()
    {
        if (!Alive) return;
        var s = TryGetStateObjByName("狂犬病", "");
        // The damage travels in the state's extra table, so a state without that entry does
        // nothing here.
        if (s?.SFuJiaMsgList == null || !s.SFuJiaMsgList.TryGetValue("犬疫蔓延", out float dmg)) return;
        // The sick unit itself takes the damage, unreduced, and it is credited to whoever the
        // state came from.
        AddXue(-RoundSafe(dmg), "物", "犬疫蔓延", "犬疫蔓延", true, s.SFromId, 0, 0);
        // Death is tested again because the damage just taken may have killed the unit. After that
        // the disease spreads on rolls of 1 to 20.
        if (isSiWang || MyTool.RollDianOne(1, 100) > 20) return;
        var t = GetHeroClassListByTiaoJian("我", 1, 1, 1, 5, new List<string> { "狂犬病" }, true, null, null, false, false).FirstOrDefault();
        if (t == null) return;
        PlayDongHua_skill_text("犬疫蔓延");
        // The new carrier gets the full duration, not the remaining time, and its own copy of the
        // table, so later changes to one state do not reach the other. The source stays the first
        // one.
        t.AddState(s.StateType, s.SDuiXiang, s.StateName, s.StateSeconds_tot, s.StateVal, s.ShangHaiType, s.SFromId, "犬疫蔓延", s.SImage_Name,
            new Dictionary<string, float>(s.SFuJiaMsgList), true);
    }

    public void DoJingShenKongZhi()
    {
        if (!Has("暗影·精神控制", out float v)) return;
        long mana = 0, health = 0;
        foreach (var e in EnemiesWithin(3))
        {
            // Enemies that are neither confused nor afraid are left alone.
            if (!e.currFireModel.HList_stat.Any(s => s.StateType == Skill.StateType.混乱 || s.StateType == Skill.StateType.恐惧)) continue;
            Field.CreateOneSheXian(this, e, 0.5f, 1, 0);
            // v percent of the enemy's attribute 9, at most 200.
            int a = Math.Min(RoundSafe(v * (double)e.GetShuXingValueByShuXingName_Inner(9) / 100.0), 200);
            // An enemy short of mana pays in health instead, up to 400. With v = 10 and attribute
            // 9 at 1500 the price is 150 mana; one with 100 left loses 10 percent of its attribute
            // 5 in health.
            if (e.currFireModel.HLan_curr < a)
            {
                int b = Math.Min(RoundSafe(v * (double)e.GetShuXingValueByShuXingName_Inner(5) / 100.0), 400);
                e.AddXue(-b, "暗", "暗影·精神控制", "暗影·精神控制", false, HeroId, 0, 0);
                health += b;
            }
            else
            {
                e.AddLan(-a, "精神控制", true, 0);
                mana += a;
            }
        }
        if (mana < 1 && health < 1) return;
        PlayDongHua_skill_text("精神控制");
        // Mana and health taken are credited separately, each in one sum after the loop.
        if (mana >= 1) AddLan((int)Math.Min(int.MaxValue, mana), "暗影·精神控制", false, 0);
        if (health >= 1) AddXue((int)Math.Min(int.MaxValue, health), "暗", "暗影·精神控制", "暗影·精神控制", false, HeroId, 0, 0);
    }

    // ---- heals, drains and resources -------------------------------------------------------------------------

    public void DoZiRanShengZhang()
    {
        if (!Has("自然生长", out float v)) return;
        // v percent of attribute 5, but at least 50, so small units gain noticeably too.
        int n = Math.Max(RoundSafe(v * (double)GetShuXingValueByShuXingName_Inner(5) / 100.0), 50);
        PlayDongHua_skill("Img_Skill/生命自然恢复");
        Heal(this, n, "自然生长", true);
        if (bol_canHasLog) Field.TryAddFireLog(1, HeroId, "自然生长", "因自然生长恢复了<color=blue>" + n + "</color>点生命");
    }

    public void DoPiCaoRouHou()
    {
        if (!Has("皮糙肉厚", out _)) return;
        // A fixed 1%, whatever the passive value. An attribute of 40 gives 0.4, which rounds to 0
        // and brings no heal.
        int n = RoundSafe(0.01 * GetShuXingValueByShuXingName_Inner(5));
        if (n > 0) Heal(this, n, "皮糙肉厚", false);
    }

    public void DoShengMingFuSu()
    {
        if (!Has("生命复苏", out float v)) return;
        int n = RoundSafe(v * (double)GetShuXingValueByShuXingName_Inner(5) / 100.0);
        Heal(this, n, "生命复苏", true);
        // Allies get half by whole-number division, 3 for a heal of 7; from 2 upwards that half is
        // at least 1.
        if (GetBeiDongValueBySName("生命滋养") > 0 && n >= 2)
            foreach (var a in AlliesWithin(1)) Heal(a, n / 2, "生命复苏", true);
    }

    public void DoMiLinYaoJi()
    {
        if (!Has("密林药剂", out float v)) return;
        // Looks for the first natural health drain with a negative value; a positive one is
        // healing and stays. Without such a poison there is neither cure nor heal.
        var st = currFireModel.HList_stat.FirstOrDefault(s => s.StateType == Skill.StateType.生命流失 && s.ShangHaiType == "自然" && s.StateVal < 0);
        if (st == null) return;
        PlayDongHua_skill_text("密林药剂");
        DelState(st);
        Heal(this, RoundSafe(v * (double)GetShuXingValueByShuXingName_Inner(5) / 100.0), "密林药剂", false);
    }

    public void DoWeiZhuang()
    {
        // An adjacent enemy prevents the effect without using the cooldown. The search stands
        // last, so it is skipped when the earlier tests already fail.
        if (!Has("射击·伪装", out float v) || CheckNeiZhiCD("射击·伪装") || EnemiesWithin(1).Count > 0) return;
        SetNeiZhiCD("射击·伪装", 15);
        PlayDongHua_skill_text("伪装");
        Heal(this, AttrShare(v, 5), "射击·伪装", false);
        AddState(Skill.StateType.隐身, "自身", "隐身", 5, 0, "自然", HeroId, "射击·伪装", "", null, true);
    }

    public void DoLingHunLianJie()
    {
        if (!Has("兽王·灵魂连接", out float v)) return;
        var pet = GetLieRenChongWuObj();
        if (pet == null) return;
        // Owner and pet are each healed by v percent of their own attribute 5; without a pet the
        // owner gets nothing either.
        foreach (var u in new[] { this, pet })
            u.AddXue(TruncSafe(v * (double)u.GetShuXingValueByShuXingName_Inner(5) / 100.0), "自然", "兽王·灵魂连接", "灵魂连接", true, HeroId, 0, 0);
        foreach (var u in new[] { this, pet })
        {
            string job = u.currFireModel.HObj.HZhiYe;
            // The amount depends on each one's own HZhiYe: 10 for 盗贼 and 战士, 20 for others.
            u.AddLan(job == "盗贼" || job == "战士" ? 10 : 20, "兽王·灵魂连接", false, 0);
        }
    }

    /// <summary>
    /// Copied into a list, so the loops over it do not depend on the summon list staying unchanged.
    /// </summary>
    private List<one_hero_prefab> DemonSummons() => GetZhaoHuanWuList("", false).Where(s => s.currFireModel.HObj.HSort == "恶魔").ToList();

    public void DoShengMingTongDao()
    {
        if (!Has("恶魔·生命通道", out float v)) return;
        var demons = DemonSummons();
        foreach (var d in demons)
            d.AddXue(TruncSafe(v * (double)d.GetShuXingValueByShuXingName_Inner(5) / 100.0), "暗", "恶魔·生命通道", "生命通道", true, HeroId, 0, 0);
        if (demons.Count > 0) PlayDongHua_skill_text("生命通道");
    }

    public void DoEMoGongFeng()
    {
        if (!Has("恶魔·恶魔供奉", out float v)) return;
        var demons = DemonSummons();
        foreach (var d in demons)
        {
            // The price comes from the owner's attribute 9, so it is equal for each demon. The
            // owner receives it per demon: v = 5 and 1000 give 50, so three demons bring 150.
            int m = TruncSafe(v * (double)GetShuXingValueByShuXingName_Inner(9) / 100.0);
            // A demon with too little mana pays the same number in health, and the owner is still
            // credited with mana.
            if (d.currFireModel.HLan_curr < m) d.AddXue(-m, "暗", "恶魔·恶魔供奉", "恶魔供奉", true, HeroId, 0, 0);
            else d.AddLan(-m, "恶魔供奉", true, 0);
            AddLan(m, "恶魔供奉", false, 0);
        }
        if (demons.Count > 0) PlayDongHua_skill_text("恶魔供奉");
    }

    public void DoYaoSuBeiGuan()
    {
        // Applies to units of the side 我 while enemies are present. It depends on a dungeon value
        // instead of a passive one.
        if (!Alive || currFireModel.HGuanXi != "我" || !Field.CheckHasDiRen()) return;
        int e = Field.GetFuBenYaoSuValue("要素·悲观");
        if (e <= 0) return;
        // The loss is flat and unreduced, with source id 0. At e = 3 the unit loses 30 health,
        // then 3 through AddLan as 战士 or 盗贼 and 6 otherwise.
        AddXue(-10 * e, "自然", "要素·悲观", "要素·悲观", false, 0, 0, 0);
        string job = currFireModel.HObj.HZhiYe;
        AddLan(job == "战士" || job == "盗贼" ? -e : -2 * e, "要素·悲观", true, 0);
    }
}
