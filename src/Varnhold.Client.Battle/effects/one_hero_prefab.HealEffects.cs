/*
 * Runs the named heals and lasting drains of a unit, each gated by its own passive through Has.
 * The drains pick hostile targets and pass through Dot, with strengths and durations fixed in the
 * code, so the passive's value is not used. The heals size themselves with AttrShare, a percent of
 * one of the owner's attributes, and apply it as a positive AddXue; some also remove a state,
 * restore power or raise an attribute. Text is gathered in a pooled builder that is released in a
 * finally block.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>Named healing and damage-over-time effects: curses that drain enemies over time and heals of the unit or its allies.</summary>
public partial class one_hero_prefab
{
    /// <summary>The healing and damage-over-time effects of this file that the named actions reach.</summary>
    internal static readonly string[] HealEffectActions =
    [
        nameof(DoXiShengYiShi),
        nameof(DoSanBoTongKu),
        nameof(DoTongKuBaoGuo),
        nameof(DoDianRanQuTi),
        nameof(DoDuoLuoXianXue),
        nameof(DoLinJinCaoGuo),
        nameof(DoWanShiJingHua),
        nameof(DoXueRouZengSheng),
        nameof(DoFuMoJiuShu),
    ];

    /// <summary>
    /// Fixes this unit as the source and "敌方" as the side. The ratio is passed as a negative
    /// number, matching the sign AddXue uses for damage.
    /// </summary>
    private void Dot(one_hero_prefab t, string name, int seconds, float ratio, string type, string source, string img) =>
        t.AddState_ShiXue(this, "敌方", name, seconds, ratio, type, source, img, null);

    public void DoXiShengYiShi()
    {
        if (!Has("牺牲仪式", out _)) return;
        var t = OneAtRandom(EnemiesWithin(8));
        if (t != null) Dot(t, "献祭", 8, -0.5f, "火", "牺牲仪式", "");
    }

    public void DoSanBoTongKu()
    {
        if (!Has("散播痛苦", out _)) return;
        // Asks for one attackable unit from 2 to 5 cells away; the adjacent ones are left out.
        var t = GetKeGongJiMuBiaoListByFanWei(1, 5, 2, true).FirstOrDefault();
        if (t == null) return;
        PlayDongHua_skill_text("散播痛苦");
        // The state and its source are both named "暗言术痛", not after the passive, so a search by
        // the passive's name will not find it.
        Dot(t, "暗言术痛", 8, -0.4f, "暗", "暗言术痛", "散播痛苦");
    }

    public void DoTongKuBaoGuo()
    {
        if (!Has("痛苦包裹", out _)) return;
        var targets = HostileAtRandom(2, 1, 3);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("痛苦包裹");
        foreach (var t in targets) Dot(t, "痛苦诅咒", 12, -0.5f, "暗", "痛苦包裹", "");
    }

    public void DoDianRanQuTi()
    {
        if (!Has("点燃躯体", out _)) return;
        var t = HostileAtRandom(1, 2, 3).FirstOrDefault();
        if (t == null) return;
        PlayDongHua_skill_text("点燃躯体");
        Dot(t, "点燃躯体", 8, -0.6f, "火", "点燃躯体", "群体火球");
        // The fear goes on the same target as the burn, for 5 against the burn's 8.
        t.AddState(Skill.StateType.恐惧, "敌方", "恐惧", 5, 0, "火", HeroId, "点燃躯体", "", null, true);
    }

    public void DoDuoLuoXianXue()
    {
        if (!Has("堕落鲜血", out _)) return;
        // A minimum distance of 0 takes in every active unit of another side, wherever it stands.
        var targets = OthersOfOtherSides(0);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("堕落鲜血");
        foreach (var t in targets) Dot(t, "堕落鲜血", 60, -0.1f, "暗", "堕落鲜血", "堕落鲜血");
    }

    public void DoLinJinCaoGuo()
    {
        if (!Has("林精草果", out float v)) return;
        float w = GetBeiDongValueBySName("果香四溢");
        // "树人形态" raises the number of targets asked for from 1 to 2.
        int n = GetBeiDongValueBySName("树人形态") > 0 ? 2 : 1;
        var targets = GetHeroClassListByTiaoJian("我", n, 3, 1, 2, null, true, null, null, true, false);
        PlayDongHua_skill_text("林精草果");
        int h = AttrShare(v, 17);
        var scent = new List<one_hero_prefab>();
        var sb = StringBuilderPool.Get();
        try
        {
            sb.Append("开始投掷林精草果");
            foreach (var t in targets)
            {
                sb.Append(',').Append(ShownName(t));
                // Read before the heal, so the heal cannot lift a target over the line. With h at
                // 400, a unit at 49 percent gets 400, while one at 50 gets 200 and loses a state.
                bool high = t.GetBaiFenBi_xue() >= 50;
                int amount = high ? h / 2 : h;
                var r = t.AddXue(amount, "自然", "林精草果", "林精草果", true, HeroId, 0, 0);
                sb.Append("恢复了<color=#006000>").Append(amount).Append("</color>点生命").Append(r?.LogStr);
                if (high)
                {
                    // Takes the first state in list order that CheckStateIsZengYi rejects; only
                    // that one is removed.
                    var bad = t.currFireModel.HList_stat.ToArray().FirstOrDefault(s => !SkillManager.Instance.CheckStateIsZengYi(s));
                    if (bad != null)
                    {
                        t.DelState(bad);
                        sb.Append("并移除了").Append(bad.StateName).Append("状态");
                    }
                }
                // Units around each target are only collected here and paid after the loop; the
                // Contains test keeps one that stands near both targets from being paid twice.
                if (w > 0)
                    foreach (var a in GetHeroClassListZhouWei(t, 1, 2, ""))
                        if (!scent.Contains(a)) scent.Add(a);
            }
            if (scent.Count > 0)
            {
                sb.Append("，因果香四溢影响到<color=blue>").Append(scent.Count).Append("</color>个目标");
                foreach (var a in scent)
                {
                    string job = a.currFireModel.HObj.HZhiYe;
                    // "战士" and "盗贼" receive half of the value.
                    a.AddLan(job == "战士" || job == "盗贼" ? TruncSafe(w * 0.5) : TruncSafe(w), "果香四溢", true, 0);
                }
            }
            if (bol_canHasLog) Field.TryAddFireLog(2, HeroId, "林精草果", sb.ToString());
        }
        finally { StringBuilderPool.Release(sb); }
    }

    public void DoWanShiJingHua()
    {
        if (!Has("顽石精华", out float v)) return;
        // The heal has a floor of 50: 5 percent of 400 would be 20 and becomes 50.
        int h = Math.Max(AttrShare(v, 16), 50);
        var sb = StringBuilderPool.Get();
        try
        {
            if (bol_canHasLog) sb.Append("因顽石精华恢复了<color=#006000>").Append(h).Append("</color>点生命");
            // Health is tested before the heal below, which could otherwise lift the unit past 30
            // percent and cost it the cleansing.
            if (GetBaiFenBi_xue() <= 30)
            {
                var bad = currFireModel.HList_stat.ToArray().FirstOrDefault(s => !SkillManager.Instance.CheckStateIsZengYi(s));
                if (bad != null)
                {
                    DelState(bad);
                    if (bol_canHasLog) sb.Append("，并清除了状态《").Append(bad.StateName).Append('》');
                }
            }
            AddXue(h, "物", "顽石精华", "顽石精华", true, HeroId, 0, 0);
            if (bol_canHasLog) Field.TryAddFireLog(1, HeroId, "顽石精华", sb.ToString());
        }
        finally { StringBuilderPool.Release(sb); }
    }

    public void DoXueRouZengSheng()
    {
        if (!Has("血肉增生", out float v)) return;
        int h = AttrShare(v, 5);
        // At 99 percent or more a heal would be mostly lost, so half of it raises attribute 5, the
        // maximum health, instead: a heal of 200 becomes 100.
        if (GetBaiFenBi_xue() >= 99) AddShuXing(5, h / 2, true);
        else AddXue(h, "自然", "血肉增生", "血肉增生", true, HeroId, 0, 0);
    }

    public void DoFuMoJiuShu()
    {
        if (!Has("附魔·救赎", out float v) || CheckNeiZhiCD("附魔·救赎")) return;
        var t = GetHeroClassListByTiaoJian("我", 1, 3, 1, 2, null, true, null, null, false, false).FirstOrDefault();
        if (t == null) return;
        // Started only once a target is found, so a search without result does not use up the
        // cooldown.
        SetNeiZhiCD("附魔·救赎", 5);
        PlayDongHua_skill_text("救赎");
        // Heals for at least 100, however small the share of attribute 9 is.
        t.AddXue(Math.Max(AttrShare(v, 9), 100), "自然", "附魔·救赎", "救赎", true, HeroId, 0, 0);
    }
}
