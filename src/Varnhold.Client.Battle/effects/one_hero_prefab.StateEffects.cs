/*
 * Puts timed states, marks and shields on behalf of one unit. An effect usually starts with Has,
 * which reads the passive value under a fixed key and stops the effect when that value is not
 * positive or the unit cannot act; it then selects targets by distance or side and attaches the
 * result through PutState or PutMark, which record this unit as the source. The passive value may
 * serve as duration, strength, roll input or plain switch, so check each effect before retuning
 * it. Effects with an internal cooldown test it at the start and, except for DoTongYuYiZhi, set it
 * once their targets are known, so a round without targets does not use it up.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Named state and control effects: shields and stealth on the owner, removal of harmful states, control states
/// and curses on enemies, marks and heal-over-time on allies, and the fish-man meal.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>The state effects of this file that the named actions reach.</summary>
    internal static readonly string[] StateEffectActions =
    [
        nameof(DoShengMingJuanGu),
        nameof(DoHuoYanJuanGu),
        nameof(DoShanDianJuanGu),
        nameof(DoYinMiXingDong),
        nameof(DoHuoYanShouHu),
        nameof(DoTaiTanZaoWu),
        nameof(DoChunJingTiZhi),
        nameof(DoShengJieGuangHuan),
        nameof(DoTianShenXiaFan),
        nameof(DoAnYingZhiWu),
        nameof(DoKongHe),
        nameof(DoChanRaoZhiTeng),
        nameof(DoEMoZhiHou),
        nameof(DoZiShengXinMo),
        nameof(DoLeiDianLongZhao),
        nameof(DoTongYuYiZhi),
        nameof(DoXiePo),
        nameof(DoKongHeYeShou),
        nameof(DoXinSheng),
        nameof(DoNingJing),
        nameof(DoXueZhiZuZhou),
        nameof(DoHeiAnFangZu),
        nameof(DoHanQiQinXi),
        nameof(DoQunTiKongJu),
        nameof(DoFuTiZhiWang),
        nameof(DoNvYaoZuZhou),
        nameof(DoHanBingZhiMu),
        nameof(DoFenNuZhiChui),
        nameof(DoZiYouCaiShi),
        nameof(DoYinBao),
        nameof(DoWeiSheNingShi),
        nameof(DoYaErLuoDeBiaoJi),
        nameof(DoJinDuDeQiPian),
        nameof(DoKongHePaoXiao),
    ];

    // ---- small shared steps of the named effects -------------------------------------------------------------

    /// <summary>A state put on by this unit.</summary>
    private bool PutState(one_hero_prefab t, Skill.StateType type, string word, string name, int s, float value, string dtype, string label, string icon) =>
        t != null && t.AddState(type, word, name, s, value, dtype, HeroId, label, icon, null, true);

    /// <summary>A named stacking mark put on by this unit.</summary>
    private void PutMark(one_hero_prefab t, string name, int s, float value, string icon, int stacks, string desc) =>
        t?.AddState_Other(name, s, value, HeroId, icon, stacks, desc, null);

    /// <summary>
    /// The upper bound handed to the roll is the last valid index, not the count. A null or empty
    /// list gives null, which callers must test unless they pass it straight to PutMark or
    /// PutState.
    /// </summary>
    private static one_hero_prefab OneAtRandom(List<one_hero_prefab> l) =>
        l == null || l.Count == 0 ? null : l[MyTool.RollDianOne(0, l.Count - 1)];

    /// <summary>
    /// The search is centred on this unit; relation code 2 selects enemies, and 1 in the next
    /// helper selects allies. DoXiePo calls the underlying search itself because it needs the pet
    /// as centre.
    /// </summary>
    private List<one_hero_prefab> EnemiesWithin(int r) => GetHeroClassListZhouWei(this, 2, r, "");
    private List<one_hero_prefab> AlliesWithin(int r) => GetHeroClassListZhouWei(this, 1, r, "");

    /// <summary>
    /// Takes the nearer bound first, while the search it calls expects the farther one first.
    /// HostileAtRandom(1, 2, 3) thus asks for one enemy at distance 2 to 3.
    /// </summary>
    private List<one_hero_prefab> HostileAtRandom(int n, int min, int max) =>
        GetHeroClassListByTiaoJian("敌", n, max, min, 0, null, false, null, null, false, false);

    /// <summary>
    /// Cuts towards zero, so 12.9 gives 12 and -12.9 gives -12. The bounds are tested first because
    /// casting an out-of-range double to int has no defined result.
    /// </summary>
    private static int TruncSafe(double x) => x >= int.MaxValue ? int.MaxValue : x <= int.MinValue ? int.MinValue : (int)x;

    /// <summary>The first harmful state of a unit's list (a copy is walked), removed; whether one was.</summary>
    private static bool RemoveFirstHarmful(one_hero_prefab u, Action<Skill.Skill_Stat> before = null)
    {
        // A null unit, model or list counts as nothing to remove.
        var list = u?.currFireModel?.HList_stat;
        if (list == null) return false;
        foreach (var s in list.ToArray())
        {
            // Beneficial states are passed over, so list order decides which harmful one goes, and
            // one call removes at most one.
            if (SkillManager.Instance.CheckStateIsZengYi(s)) continue;
            // Runs before the removal, so the callback still finds the state on the unit, and it
            // is not called when nothing harmful exists.
            before?.Invoke(s);
            u.DelState(s);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Common gate of the effects. Success also guarantees a non-null currFireModel and HObj, which
    /// is why callers use both without testing them again; keep that check if the gate is changed.
    /// </summary>
    private bool Has(string key, out float v)
    {
        // Assigned before the tests, so v holds the passive value even when the method returns
        // false.
        v = GetBeiDongValueBySName(key);
        return v > 0 && !isSiWang && currFireModel?.HObj != null;
    }

    // ---- shields, stealth and upkeep on the owner ------------------------------------------------------------

    public void DoShengMingJuanGu()
    {
        if (!Has("生命眷顾", out float v)) return;
        // The passive value becomes the duration, while the strength is 30% of the attribute for
        // the damage type: with v = 8 and an attribute of 200, the shield lasts 8 seconds with
        // value 60.
        PutState(this, Skill.StateType.生命护盾, "自身", "生命护盾", RoundSafe(v), RoundSafe(0.3 * GetShuXingValueByShangHaiType(0, "物")), "物", "生命眷顾", "");
    }

    public void DoHuoYanJuanGu()
    {
        if (!Has("火焰眷顾", out float v)) return;
        PutState(this, Skill.StateType.火盾, "自身", "火盾", RoundSafe(v), RoundSafe(0.3 * GetShuXingValueByShangHaiType(0, "火")), "火", "火焰眷顾", "");
    }

    public void DoShanDianJuanGu()
    {
        if (!Has("闪电眷顾", out float v)) return;
        // The strength is read from the 自然 attribute although the state itself is given the type
        // 电.
        PutState(this, Skill.StateType.闪电之盾, "自身", "闪电之盾", RoundSafe(v), RoundSafe(0.3 * GetShuXingValueByShangHaiType(0, "自然")), "电", "闪电眷顾", "");
    }

    public void DoYinMiXingDong()
    {
        if (!Has("隐密行动", out float v)) return;
        // A value of 0 is passed because stealth has no strength here; the passive value sets its
        // seconds.
        PutState(this, Skill.StateType.隐身, "自身", "隐身", RoundSafe(v), 0, "自然", "隐密行动", "");
    }

    public void DoHuoYanShouHu()
    {
        if (!Has("火焰守护", out float v)) return;
        // Unlike DoHuoYanJuanGu, the passive value raises the strength and the duration stays at 8
        // seconds. With v = 30 the factor is 0.3 + 0.7 = 1.0, and the shield is worth at least 10
        // whatever the calculation gives.
        int a = JiSuanShangHai_shuxing_base(v / 100f + 0.7f, "火");
        PutState(this, Skill.StateType.火盾, "自身", "火盾", 8, Math.Max(a, 10), "火", "火焰守护", "");
    }

    public void DoAnYingZhiWu()
    {
        if (!Has("敏锐·暗影之舞", out _)) return;
        PlayDongHua_skill_text("暗影之舞");
        var st = TryGetStateObjByName("隐身", "");
        if (st != null)
        {
            // Running stealth is prolonged instead of replaced. Total and current seconds rise
            // together, so the difference between them stays as it was.
            st.StateSeconds_tot += 3;
            st.StateSeconds_curr += 3;
        }
        else PutState(this, Skill.StateType.隐身, "自身", "隐身", 3, 0, "自然", "暗影之舞", "");
    }

    public void DoTaiTanZaoWu()
    {
        if (!Has("泰坦造物", out float v)) return;
        // Cleansing happens when the shield is used up. This has to be tested before AddDun below,
        // since the new shield would otherwise hide that the old one was gone.
        if (currFireModel.HDun_curr < 1)
        {
            TryRemoveState(1, 1);
            RemoveFirstHarmful(this);
        }
        AddDun(TruncSafe(v * currFireModel.HObj.HLingDaoLi), "泰坦造物", true, 0);
    }

    public void DoTianShenXiaFan()
    {
        // Upkeep of a state already running, so no passive value is read. A null model or HObj
        // also fails this comparison, which makes the later accesses valid.
        if (isSiWang || currFireModel?.HObj?.HZhiYe != "战士") return;
        var st = TryGetStateObjByName("天神下凡", "");
        if (st == null) return;
        // The comparison is strict: at 16 the cost of 15 is taken and the state goes on, at 15
        // nothing is charged and the state ends.
        if (currFireModel.HNu_curr > 15) AddLan(-15, "天神下凡", true, 0);
        else DelState(st);
    }

    // ---- removal of harmful states ---------------------------------------------------------------------------

    public void DoChunJingTiZhi()
    {
        if (!Has("纯净体质", out _)) return;
        // The picture is shown from the callback, so it appears when a state is really being
        // removed and not on an idle round.
        RemoveFirstHarmful(this, _ => PlayDongHua_skill("Img_Skill/纯净体质"));
    }

    public void DoShengJieGuangHuan()
    {
        if (!Has("圣光·圣洁光环", out _)) return;
        string side = currFireModel.HGuanXi;
        bool any = false;
        // Covers active units of the owner's side at any distance, the owner among them, and takes
        // one harmful state from each. The array is a snapshot, so changes to the dictionary
        // during the loop cannot break the enumeration.
        foreach (var u in Field.dic_hero_list.Values.ToArray())
        {
            if (!Field.CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != side) continue;
            if (RemoveFirstHarmful(u)) any = true;
        }
        if (any) PlayDongHua_skill_text("圣洁光环");
    }

    // ---- control of enemies ----------------------------------------------------------------------------------

    /// <summary>One enemy at random within r gets the state; the text shows when there is one.</summary>
    private void ControlOne(string key, int r, string text, Skill.StateType type, string name, Func<float, int> seconds, string dtype, string label, string icon)
    {
        // The duration comes from a delegate so that callers can either ignore the passive value
        // or use it. The text is shown before the state is tried, so it does not tell whether the
        // state took hold.
        if (!Has(key, out float v)) return;
        var t = OneAtRandom(EnemiesWithin(r));
        if (t == null) return;
        PlayDongHua_skill_text(text);
        PutState(t, type, "敌方", name, seconds(v), 0, dtype, label, icon);
    }

    /// <summary>
    /// The passive value is a mere switch here and the fear lasts 8 seconds; DoZiShengXinMo and
    /// DoLeiDianLongZhao use the rounded value as seconds instead.
    /// </summary>
    public void DoKongHe() => ControlOne("恐吓", 1, "恐吓", Skill.StateType.恐惧, "恐惧", _ => 8, "自然", "恐吓", "恐吓");
    public void DoChanRaoZhiTeng() => ControlOne("缠绕之藤", 2, "缠绕之藤", Skill.StateType.禁锢, "禁锢", _ => 8, "自然", "缠绕之藤", "缠绕之藤");
    public void DoZiShengXinMo() => ControlOne("滋生心魔", 2, "滋生心魔", Skill.StateType.恐惧, "恐惧", v => RoundSafe(v), "暗", "滋生心魔", "");
    public void DoLeiDianLongZhao() => ControlOne("雷电笼罩", 2, "雷电笼罩", Skill.StateType.电感, "电感", v => RoundSafe(v), "自然", "雷电笼罩", "");
    public void DoHanQiQinXi() => ControlOne("寒气侵袭", 3, "寒气侵袭", Skill.StateType.寒冷, "寒冷", _ => 8, "冰", "寒气侵袭", "");

    public void DoEMoZhiHou()
    {
        if (!Has("恶魔之吼", out _)) return;
        // Takes the first enemy that is casting. The outcome of the interruption is not checked,
        // so fear follows either way, whereas DoAnYingJiaoSha demands a successful interruption.
        var t = EnemiesWithin(2).FirstOrDefault(u => u.isShiFa);
        if (t == null) return;
        t.TryDaDuanShiFa();
        PutState(t, Skill.StateType.恐惧, "敌方", "恐惧", 6, 0, "暗", "打断施法", "");
        PlayDongHua_skill_text("恶魔之吼");
    }

    public void DoTongYuYiZhi()
    {
        if (!Has("统御意志", out float v) || CheckNeiZhiCD("统御意志")) return;
        // Set before the target search, so a round without a target uses the cooldown too. The
        // same value is the duration: v = 10 means ten seconds of 奴役 and a cooldown of 10.
        SetNeiZhiCD("统御意志", v);
        var t = GetKeGongJiMuBiaoListByFanWei(1, 1, 1, true).FirstOrDefault();
        if (t == null) return;
        PlayDongHua_skill_text("统御意志");
        PutState(t, Skill.StateType.奴役, "敌方", "奴役", RoundSafe(v), 0, "暗", "统御意志", "");
    }

    public void DoHeiAnFangZu()
    {
        if (!Has("黑暗放逐", out _) || CheckNeiZhiCD("黑暗放逐")) return;
        var t = OneAtRandom(GetKeGongJiMuBiaoListByFanWei(1, 3, 1, true));
        if (t == null) return;
        SetNeiZhiCD("黑暗放逐", 15);
        PlayDongHua_skill_text("黑暗放逐");
        // The return value is not looked at; fear is applied whether or not this step did
        // anything.
        t.TryDoShanXianTaoLi();
        PutState(t, Skill.StateType.恐惧, "敌方", "恐惧", 8, 0, "暗", "黑暗放逐", "");
    }

    public void DoXiePo()
    {
        if (!Has("兽王·胁迫", out _) || CheckNeiZhiCD("兽王·胁迫")) return;
        var pet = GetLieRenChongWuObj();
        if (pet == null) return;
        // Enemies are searched around the pet, not around this unit, so the pet's position decides
        // who is hit.
        var targets = GetHeroClassListZhouWei(pet, 2, 1, "");
        if (targets.Count == 0) return;
        // Spent as soon as an enemy is next to the pet, even if every roll below fails.
        SetNeiZhiCD("兽王·胁迫", 15);
        bool any = false;
        foreach (var t in targets)
        {
            if (!GetPanDingResult(0, 100, t)) continue;
            // AddState is called directly because PutState would name this unit as the source, and
            // here the source is the pet.
            t.AddState(Skill.StateType.昏迷, "敌方", "昏迷", 3, 0, "物", pet.HeroId, "昏迷", "兽王·胁迫", null, true);
            any = true;
        }
        if (any) PlayDongHua_skill_text("胁迫");
    }

    public void DoKongHeYeShou()
    {
        if (!Has("生存·恐吓野兽", out _) || CheckNeiZhiCD("生存·恐吓野兽")) return;
        var targets = EnemiesWithin(1).Where(u => u.currFireModel.HObj.HSort == "野兽").ToList();
        foreach (var t in targets) PutState(t, Skill.StateType.恐惧, "敌方", "恐惧", 5, 0, "自然", "生存·恐吓野兽", "");
        if (targets.Count == 0) return;
        // Reached when at least one beast was adjacent; with none, the loop above did nothing and
        // the effect may be tried again at once.
        SetNeiZhiCD("生存·恐吓野兽", 8);
        PlayDongHua_skill_text("恐吓野兽");
    }

    public void DoQunTiKongJu()
    {
        if (!Has("群体恐惧", out float v)) return;
        var targets = EnemiesWithin(1);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("群体恐惧");
        // Each enemy is rolled for separately with v as input. The text above is already shown, so
        // it can appear without anyone being feared.
        foreach (var t in targets)
            if (GetPanDingResult(4, v, t)) PutState(t, Skill.StateType.恐惧, "敌方", "恐惧", 6, 0, "暗", "群体恐惧", "");
    }

    /// <summary>"恐吓咆哮": fear on the enemies within 2; it has no schedule and no caller, only its table entry.</summary>
    public void DoKongHePaoXiao()
    {
        if (!Has("恐吓咆哮", out float v)) return;
        PlayDongHua_skill_text("恐吓咆哮");
        foreach (var t in EnemiesWithin(2))
            if (GetPanDingResult(4, v, t)) PutState(t, Skill.StateType.恐惧, "敌方", "恐惧", 5, 0, "物", "恐吓咆哮", "");
    }

    public void DoFenNuZhiChui()
    {
        // The strength sits in a field instead of a passive value, so the dead and null tests of
        // Has are repeated here by hand.
        if (val_fennuzhichui <= 0 || isSiWang || currFireModel?.HObj == null) return;
        var targets = EnemiesWithin(2);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("愤怒之锤");
        foreach (var t in targets)
            if (GetPanDingResult(0, 100, t)) PutState(t, Skill.StateType.昏迷, "敌方", "昏迷", 3, 0, "物", "愤怒之锤", "");
    }

    public void DoFuTiZhiWang()
    {
        if (!Has("覆体之网", out _)) return;
        var t = OneAtRandom(HostileAtRandom(1, 1, 1));
        if (t == null) return;
        PlayDongHua_skill_text("覆体之网");
        bool ok = PutState(t, Skill.StateType.禁锢, "敌方", "禁锢", 6, 0, "物", "覆体之网", "");
        // The target leaves this unit's hatred table even when the root failed; the result of
        // PutState decides the log entry alone.
        currFireModel.FChouHenDicList?.Remove(t.HeroId);
        if (ok) Field.TryAddFireLog(0, HeroId, "覆体之网", "因覆体之网为" + ShownName(t) + "附加了禁锢状态");
    }

    public void DoHanBingZhiMu()
    {
        if (!Has("寒冰之墓", out _)) return;
        var table = currFireModel.FChouHenDicList;
        if (table == null) return;
        one_hero_prefab best = null;
        int top = 0;
        foreach (var kv in table)
        {
            var u = Field.Getone_hero_prefabById(kv.Key);
            // Ids that no longer resolve to an active unit are skipped, so a stale top entry
            // cannot win.
            if (u == null || !Field.CheckOneClassIsActive(u)) continue;
            // The null test lets the first valid unit in even at a hatred of 0 or less. Later ones
            // need a strictly higher value, so on a tie the earlier entry stays.
            if (best == null || kv.Value > top) { best = u; top = kv.Value; }
        }
        if (best == null) return;
        PlayDongHua_skill_text("寒冰之墓");
        PutState(best, Skill.StateType.昏迷, "敌方", "昏迷", 2, 0, "冰", "寒冰之墓", "");
        PutState(best, Skill.StateType.寒冷, "敌方", "寒冷", 6, 0, "冰", "寒冰之墓", "");
    }

    public void DoYinBao()
    {
        if (!Has("音爆", out float v)) return;
        var targets = EnemiesWithin(2);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("音爆");
        // Walking down by index keeps the unvisited entries in place should the current one leave
        // the list.
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            PutState(t, Skill.StateType.封印, "敌方", "封印", 3, 0, "物", "音爆", "");
            string job = t.currFireModel.HObj.HZhiYe;
            // 战士 and 盗贼 are spared the drain. Others lose v percent of their current mana: v = 20
            // with 500 left takes 100.
            if (job != "战士" && job != "盗贼") t.AddLan(-TruncSafe(v * t.currFireModel.HLan_curr / 100.0), "音爆", true, 0);
        }
    }

    // ---- curses and marks on enemies -------------------------------------------------------------------------

    public void DoJuDuWuRan(int skillLevel) =>
        StateBurst("剧毒污染", skillLevel, "获得了中毒状态",
            (t, v) => PutState(t, Skill.StateType.命中, "敌方", "剧毒污染", 8, RoundSafe(-v), "自然", "漫天毒雾", "剧毒污染"));

    /// <summary>
    /// Here the passive value sets the seconds of 寒冷. DoJuDuWuRan, which shares StateBurst, keeps 8
    /// seconds and uses the negated value as its strength.
    /// </summary>
    public void DoJiHuanPoSui(int skillLevel) =>
        StateBurst("极寒破碎", skillLevel, "获得了寒冷状态",
            (t, v) => PutState(t, Skill.StateType.寒冷, "敌方", "寒冷", RoundSafe(v), 0, "冰", "极寒破碎", ""));

    private void StateBurst(string key, int skillLevel, string taken, Func<one_hero_prefab, float, bool> put)
    {
        // Strength depends on the skill level passed in, so KeyValue is used instead of Has.
        float v = KeyValue(key, skillLevel);
        if (v <= 0 || currFireModel?.HObj == null) return;
        PlayDongHua_skill_text(key);
        var sb = StringBuilderPool.Get();
        try
        {
            sb.Append(ShownName(this)).Append("释放了").Append(key);
            // A target is named in the log when put reports that the state took hold; the state
            // itself is tried on everyone found.
            foreach (var t in GetKeGongJiMuBiaoListByFanWei(10, 2, 1, true))
                if (put(t, v)) sb.Append(',').Append(ShownName(t)).Append(taken);
            // The flag governs the log entry, not the effect. The text is copied out before
            // finally hands the builder back to the pool.
            if (bol_canHasLog) Field.TryAddFireLog(0, HeroId, key, sb.ToString());
        }
        finally { StringBuilderPool.Release(sb); }
    }

    public void DoXueZhiZuZhou()
    {
        if (!Has("血之诅咒", out float v) || CheckNeiZhiCD("血之诅咒")) return;
        var targets = EnemiesWithin(2);
        if (targets.Count == 0) return;
        SetNeiZhiCD("血之诅咒", 15);
        PlayDongHua_skill_text("血之诅咒");
        // The passive value is kept as an unrounded strength, and the duration is fixed at 8
        // seconds.
        foreach (var t in targets) PutState(t, Skill.StateType.其它, "敌方", "血之诅咒", 8, v, "暗", "[未知]", "腐化之血");
    }

    public void DoNvYaoZuZhou()
    {
        if (!Has("女妖诅咒", out _)) return;
        var targets = HostileAtRandom(2, 1, 2);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("女妖诅咒");
        // Strength -20 and 8 seconds are fixed; the passive value merely enables the curse.
        foreach (var t in targets) PutState(t, Skill.StateType.命中, "敌方", "女妖诅咒", 8, -20, "暗", "女妖诅咒", "女妖诅咒");
    }

    public void DoWeiSheNingShi()
    {
        if (!Has("威慑凝视", out float v)) return;
        // The distance starts at 2, so adjacent enemies are not chosen. The method just attaches
        // the mark with v as its value; nothing in it changes damage or hatred.
        var t = HostileAtRandom(1, 2, 3).FirstOrDefault();
        if (t == null) return;
        PlayDongHua_skill_text("威慑凝视");
        PutMark(t, "威慑凝视", 8, v, "复仇", 1, "造成的伤害降低，且产生3倍的仇恨值");
    }

    public void DoYaErLuoDeBiaoJi()
    {
        if (!Has("娅尔罗的标记", out float v) || CheckNeiZhiCD("娅尔罗的标记")) return;
        var t = HostileAtRandom(1, 2, 3).FirstOrDefault();
        if (t == null) return;
        // Equal to the duration of the mark, so a new one becomes possible about when the old one
        // runs out.
        SetNeiZhiCD("娅尔罗的标记", 8);
        PlayDongHua_skill_text("释放标记");
        PutMark(t, "娅尔罗的标记", 8, v, "召唤迪菲亚", 1, "造成的所有直接伤害为娅尔罗恢复生命");
    }

    public void DoJinDuDeQiPian()
    {
        if (!Has("金度的欺骗", out float v) || CheckNeiZhiCD("金度的欺骗")) return;
        var targets = HostileAtRandom(2, 2, 3);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("金度欺骗");
        // Shorter than the 10 seconds of the marks, so a second round can come while the first
        // marks still run.
        SetNeiZhiCD("金度的欺骗", 8);
        foreach (var t in targets) PutMark(t, "虚空诅咒", 10, v, "魅惑", 1, "");
    }

    // ---- support of allies -----------------------------------------------------------------------------------

    public void DoXinSheng()
    {
        if (!Has("恢复·新生", out _)) return;
        // OneAtRandom may return null when no ally is near, which PutMark accepts.
        PutMark(OneAtRandom(AlliesWithin(2)), "生命之种", 10, 1, "生命之种", 3, "受到伤害时绽放，回复等同伤害值30%的生命。每个生命之种使受到的持续治疗效果+5%");
    }

    public void DoNingJing()
    {
        if (!Has("恢复·宁静", out _) || CheckNeiZhiCD("恢复·宁静")) return;
        var allies = AlliesWithin(3);
        // At least three allies under 90% health are required, but the healing then goes to
        // everyone in range: with five allies and three of them hurt, five receive it.
        if (allies.Count(u => u.GetBaiFenBi_xue() < 90) < 3) return;
        SetNeiZhiCD("恢复·宁静", 40);
        int heal = TruncSafe(0.2 * GetShuXingValueByShuXingName_Inner(17));
        // A positive value turns 生命流失 into healing over time; the poisons use the same state type
        // with a negative one.
        foreach (var u in allies) PutState(u, Skill.StateType.生命流失, "己方", "宁静", 8, heal, "自然", "宁静", "恢复·宁静");
    }

    public void DoZiYouCaiShi()
    {
        if (!Has("自由采食", out float v)) return;
        string side = currFireModel.HGuanXi;
        // The first active, summoned 鱼人 of the owner's side is taken, at any distance.
        var prey = Field.dic_hero_list.Values.FirstOrDefault(u => Field.CheckOneClassIsActive(u)
            && u.currFireModel.HGuanXi == side && u.currFireModel.HObj.HSort == "鱼人" && u.CheckIsZhaoHuan());
        if (prey == null) return;
        PlayDongHua_skill_text("自由采食");
        // The shield is v percent of the prey's attribute 5, read before the prey is consumed
        // below: v = 50 and 800 give 400.
        AddDun(TruncSafe(v * prey.GetShuXingValueByShuXingName_Inner(5) / 100.0), "自由采食", false, 0);
        prey.DoXiaoWang(this, "自由采食", "<color=#BB3D00>消亡</color>");
        if (MyTool.RollDianOne(1, 100) <= 20)
        {
            // The live list is walked here, so the loop must stop right after DelState; going on
            // after a change would throw.
            foreach (var s in currFireModel.HList_stat)
                if (!SkillManager.Instance.CheckStateIsZengYi(s)) { DelState(s); break; }
        }
        if (GetBeiDongValueBySName("哄抢残骸") <= 0) return;
        int level = GetAutoSkillLevel();
        foreach (var u in Field.dic_hero_list.Values.ToArray())
        {
            if (!Field.CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != side || u.currFireModel.HObj.HSort != "鱼人") continue;
            int d = JiSuanFanWei(u);
            // Distance is measured from the owner. Fish-men at 1 or 2 bite, and a positive
            // val_minruixiujue lifts that limit.
            if (u.val_minruixiujue > 0 || d == 1 || d == 2) u.DoGongJi_Skill_other("撕咬", level, 0);
        }
    }
}
