/*
 * Carries out passive effects of one unit, each as a parameterless method listed by nameof in
 * ResourceEffectActions. A typical effect reads its passive's value with Has, leaves early if a
 * condition or target is missing, and then changes resources, shields, threat, attributes or
 * cooldowns on itself or units nearby. Results go straight into the live battle models, and
 * cooldowns held by name through SetNeiZhiCD limit a few effects. Area strikes hand their target
 * lists and state rows to the shared damage methods. Fight rolls use RollDianOne, while spoken
 * lines draw from MyTool.Cosmetic.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Named resource, shield, threat and attribute effects: rage, mana and energy moved, shields given, threat shifted,
/// attributes and skill values raised, cooldowns changed, casts interrupted, and a few area strikes and behaviours.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// The draw uses the array's Length as its bound, so lines can be added or removed without
    /// touching DoJiaoBaBa, as long as one remains.
    /// </summary>
    private static readonly string[] JiaoBaBaGrumbles = { "傻鸟", "宰了它", "滚", "可恶", "别吵吵", "谁教它的", "真是头疼", "你大爷的", "缺德鸟" };
    private static readonly string[] MercenaryBoasts = { "这把稳了", "你看着就行", "开始表演", "毫无压力", "手拿把掐", "小菜一碟", "随手搞定", "根本不慌", "轻松拿捏", "秀一波", "开启竞速" };

    /// <summary>The resource, shield, threat and attribute effects of this file that the named actions reach.</summary>
    internal static readonly string[] ResourceEffectActions =
    [
        nameof(DoNuQiZhangWo),
        nameof(DoChuFaZhuangZhi),
        nameof(DoGanRaoShiFa),
        nameof(DoFenNuZhangWo),
        nameof(DoNengLiangZaiTi),
        nameof(DoShanDianZhiDun),
        nameof(DoKongJuTaoPao),
        nameof(DoGongZhengShengYin),
        nameof(DoBingLengZhuiSha),
        nameof(DoJiaoTi),
        nameof(DoYaoShu),
        nameof(DoXueRouWaiYi),
        nameof(DoHuanXingPiBei),
        nameof(DoNengLiangHuDun),
        nameof(DoZhanDiTongShuai),
        nameof(DoNveDai),
        nameof(DoZaoXingGaiLiang),
        nameof(DoLingDiYiShi),
        nameof(DoZengHenNuShi),
        nameof(DoXiQingZuiNie),
        nameof(DoHanBingBaoLie),
        nameof(DoKuangBaoNuHuo),
        nameof(DoHanLengBuJi),
        nameof(DoZhiXuBiLei),
        nameof(DoHaiDaoZhiGe),
        nameof(DoFaLiChouQu),
        nameof(DoSiWangAiGe),
        nameof(DoWeiXianPin),
        nameof(DoAoBaoMiFa),
        nameof(DoDianCiFangHu),
        nameof(DoXueShe),
        nameof(DoHunMiZhaDan),
        nameof(DoCuoZhiNuHou),
        nameof(DoShouLieMingLing),
        nameof(DoShouHou),
        nameof(DoJiaZiLanKaChongJi),
        nameof(DoMingLingNuHou),
        nameof(DoDuJianZhiYu),
        nameof(DoJiaoBaBa),
        nameof(DoFreeGuYongBingHanHua),
    ];

    /// <summary>
    /// Methods that read states or passives without Has test this first, because they go on to use
    /// currFireModel, HObj or Field without null checks.
    /// </summary>
    private bool Alive => !isSiWang && currFireModel?.HObj != null && Field != null;

    // ---- resources -------------------------------------------------------------------------------------------

    public void DoNuQiZhangWo()
    {
        // Limited to the 战士 class; others leave even when they hold the passive.
        if (!Has("怒气掌握", out float v) || currFireModel.HObj.HZhiYe != "战士") return;
        AddLan(RoundSafe(v), "怒气掌握", false, 0);
    }

    public void DoFenNuZhangWo()
    {
        // The passive only switches the gain on: its value is discarded and the amount is a fixed
        // 1.
        if (Has("狂暴·愤怒掌握", out _)) AddLan(1, "狂暴·愤怒掌握", false, 0);
    }

    public void DoNengLiangZaiTi()
    {
        // A positive val_nengliangzaiti takes precedence over the passive's value.
        float v = val_nengliangzaiti > 0 ? val_nengliangzaiti : GetBeiDongValueBySName("能量载体");
        if (v <= 0 || !Alive) return;
        // Below 90 the call only adds 10. At 90 or more it empties the resource instead and casts
        // 践踏 with the truncated value as its level, so 89 still charges and 90 releases.
        if (currFireModel.HNu_curr < 90) { AddLan(10, "能量载体", false, 0); return; }
        // Emptied before the cast, so anything the cast gives back is kept. The field is written
        // directly rather than through AddLan, hence the display call that follows.
        currFireModel.HNu_curr = 0;
        LoadSliderShow_lan();
        DoGongJi_Skill_other("践踏", TruncSafe(v), 0);
    }

    public void DoFaLiChouQu()
    {
        if (!Has("法力掠夺", out float v) || !CheckCanUseFaLi()) return;
        PlayDongHua_skill("Img_Skill/法力抽取");
        // Summed as a long and capped at int.MaxValue on payout, so many large drains cannot
        // overflow.
        long total = 0;
        foreach (var t in EnemiesWithin(3))
        {
            string job = t.currFireModel.HObj.HZhiYe;
            if (job == "战士" || job == "盗贼") continue;
            // Takes a percentage of the target's attribute 10: a value of 5 against 400 drains 20,
            // and three such enemies yield 60. Classes 战士 and 盗贼 are passed over above.
            int n = RoundSafe(v * (double)t.GetShuXingValueByShuXingName_Inner(10) / 100.0);
            if (n <= 0) continue;
            t.AddLan(-n, "法力掠夺", true, 0);
            total += n;
        }
        if (total > 0) AddLan((int)Math.Min(int.MaxValue, total), "法抽", true, 0);
    }

    public void DoHanLengBuJi()
    {
        if (!Has("寒冷补给", out float v)) return;
        // Counts the 寒冷 states on this unit itself, and the gain grows with them: a value of 3.5
        // with two states gives 7 to each ally that can use mana.
        int c = currFireModel.HList_stat.Count(s => s.StateType == Skill.StateType.寒冷);
        if (c < 1) return;
        bool any = false;
        foreach (var a in AlliesWithin(2))
        {
            if (!a.CheckCanUseFaLi()) continue;
            a.AddLan(TruncSafe(v * c), "寒冷补给", true, 0);
            any = true;
        }
        // Shown only if some ally received mana, so a group without mana users triggers no
        // animation.
        if (any) PlayDongHua_skill_text("寒冷补给");
    }

    public void DoHuanXingPiBei()
    {
        if (!Alive || !CheckCanUseFaLi()) return;
        var st = TryGetStateObjByName("缓行", "缓行·疲惫");
        if (st == null) return;
        // The loss is a percentage stored on the slowing state, not a passive of this unit: 5 with
        // an attribute 10 of 600 removes 30.
        float p = st.SFuJiaMsgList["缓行·疲惫"];
        int n = TruncSafe(p * (double)GetShuXingValueByShuXingName_Inner(10) / 100.0);
        if (n <= 0) return;
        PlayDongHua_skill_text("疲惫");
        AddLan(-n, "缓行·疲惫", true, 0);
    }

    public void DoZhanDiTongShuai()
    {
        if (!Has("防护·战地统帅", out float v)) return;
        // Allies within two cells gain twice the value, while enemies within three gain threat
        // toward this unit equal to the value once.
        foreach (var a in AlliesWithin(2)) a.AddLan(RoundSafe(2.0 * v), "防护·战地统帅", false, 0);
        foreach (var e in EnemiesWithin(3)) e.AddChouHen(currFireModel, RoundSafe(v));
    }

    // ---- shields ---------------------------------------------------------------------------------------------

    public void DoNengLiangHuDun()
    {
        if (!Has("能量护盾", out float v)) return;
        // A percentage of attribute 5 with a floor of 100: a value of 5 on 1500 comes to 75, so
        // the shield is 100.
        AddDun(Math.Max(RoundSafe(v * (double)GetShuXingValueByShuXingName_Inner(5) / 100.0), 100), "能量护盾", true, 0);
    }

    public void DoDianCiFangHu()
    {
        if (Has("电磁防护", out float v)) AddDun(RoundSafe(v), "电磁防护", true, 0);
    }

    public void DoZhiXuBiLei()
    {
        if (!Has("防御·秩序壁垒", out float v)) return;
        // The shield is a percentage of attribute 22 and is booked as 秩序壁垒, without the prefix of
        // the passive's name. Adjacent enemies then gain a fixed 2 threat toward this unit.
        AddDun(TruncSafe(v * (double)GetShuXingValueByShuXingName_Inner(22) / 100.0), "秩序壁垒", true, 0);
        foreach (var e in EnemiesWithin(1)) e.AddChouHen(currFireModel, 2);
    }

    public void DoShanDianZhiDun()
    {
        if (!Alive) return;
        var st = GetFirstStateByType(Skill.StateType.闪电之盾);
        if (st == null) return;
        // An adjacent enemy is required for the whole effect, including the cooldown cut below.
        var foes = EnemiesWithin(1);
        if (foes.Count == 0) return;
        // The extra entry on the shield state shortens 闪电吐息 by one second per call, stopping at
        // zero.
        if (st.SFuJiaMsgList?.ContainsKey("闪电环绕") == true)
        {
            var breath = currFireModel.List_ZhuDong?.FirstOrDefault(s => s.SName == "闪电吐息");
            if (breath != null) breath.STime_CD_curr = breath.STime_CD_curr <= 1 ? 0 : breath.STime_CD_curr - 1;
        }
        int raw = RoundSafe(st.StateVal);
        for (int i = foes.Count - 1; i >= 0; i--)
        {
            var e = foes[i];
            int d = JiSuanShangHai_fix(e, raw, "自然");
            // Credited to the state's SFromId, the unit that supplied the shield, which need not
            // be its bearer. Hits computed as zero or less are dropped.
            if (d > 0) e.AddXue(-d, "自然", "闪电之盾", "闪电之盾", true, st.SFromId, 0, 0);
        }
    }

    // ---- threat ----------------------------------------------------------------------------------------------

    public void DoGongZhengShengYin()
    {
        if (!Has("公正圣印", out float v) || currFireModel.HObj.HZhiYe != "圣骑士") return;
        // Threat is added on each enemy's side and points at this unit's model, which is the
        // direction that draws attacks here.
        foreach (var e in EnemiesWithin(2)) e.AddChouHen(currFireModel, RoundSafe(v));
    }

    public void DoZaoXingGaiLiang()
    {
        if (!Has("兽王·造型改良", out float v) || currFireModel.HObj.HZhiYe != "猎人") return;
        var pet = GetLieRenChongWuObj();
        if (pet == null) return;
        // Both the search centre and the threat's object are the pet, so enemies near the hunter
        // but away from the pet are unaffected.
        foreach (var e in GetHeroClassListZhouWei(pet, 2, 2, "")) e.AddChouHen(pet.currFireModel, TruncSafe(v));
    }

    public void DoZengHenNuShi()
    {
        if (!Has("憎恨怒视", out float v)) return;
        var t = GetKeGongJiMuBiaoListByFanWei(1, 4, 2, true).FirstOrDefault();
        if (t == null) return;
        PlayDongHua_skill_text("憎恨怒视");
        // Here the threat goes into this unit's own table and points at the first target found,
        // the reverse of the effects that draw enemies to the caster.
        AddChouHen(t.currFireModel, RoundSafe(v));
    }

    public void DoXiQingZuiNie()
    {
        if (!Has("洗清罪孽", out float v)) return;
        var foes = EnemiesWithin(3);
        if (foes.Count == 0) return;
        PlayDongHua_skill_text("洗清罪孽");
        string side = currFireModel.HGuanXi;
        int n = TruncSafe(v);
        // Walks a copy of the values, so units joining or leaving the field cannot break the loop.
        foreach (var u in Field.dic_hero_list.Values.ToArray())
        {
            // Only active units of the same side whose HXingWei is not 主动 are relieved. For each
            // of them, the nearby foes' threat drops by n.
            if (!Field.CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != side || u.currFireModel.HObj.HXingWei == "主动") continue;
            foreach (var e in foes) e.AddChouHen(u.currFireModel, -n);
        }
    }

    // ---- attributes and skill values -------------------------------------------------------------------------

    public void DoHaiDaoZhiGe()
    {
        if (!Alive) return;
        // The second rank alone is enough, and it also enables the attribute raises below; the
        // first rank gives only the two recoveries.
        bool second = GetBeiDongValueBySName("海盗之歌Ⅱ") > 0;
        if (!second && GetBeiDongValueBySName("海盗之歌") <= 0) return;
        var pirates = GetHaiDaoListAll();
        if (pirates.Count == 0) return;
        PlayDongHua_skill_text("海盗之歌");
        foreach (var p in pirates)
        {
            p.DoShengMingHuiFu();
            p.DoFaLiHuiFu();
            if (!second) continue;
            p.AddShuXing(7, 2, true);
            p.AddShuXing(11, 1, true);
        }
    }

    public void DoJiaoBaBa()
    {
        if (!Alive) return;
        float v2 = GetBeiDongValueBySName("叫爸爸Ⅱ"), v1 = GetBeiDongValueBySName("叫爸爸");
        if (v2 <= 0 && v1 <= 0) return;
        DoHanHua("叫爸爸", 0);
        var others = GetHaiDaoListAll().Where(p => p != this).ToList();
        // The second rank replaces the first: it raises all other pirates without a roll, and the
        // method returns before the rolled branch.
        if (v2 > 0)
        {
            // The master counts only if it is active and has a positive val_babadekuaile;
            // otherwise it is set to null and no shield is given.
            var master = currFireModel.HFromHeroId >= 1 ? Field.Getone_hero_prefabById(currFireModel.HFromHeroId) : null;
            if (master != null && (!Field.CheckOneClassIsActive(master) || master.val_babadekuaile <= 0)) master = null;
            int s = master == null ? 0 : TruncSafe(master.val_babadekuaile * (double)GetShuXingValueByShuXingName_Inner(5) / 100.0);
            foreach (var p in others)
            {
                p.DoHanHua("爸爸", 0.5f);
                RaiseAllDamage(p, TruncSafe(v2 * (double)p.val_HaiDao_Level));
                // Given once per other pirate, so four of them give the master four shields of s,
                // and none give nothing.
                master?.AddDun(s, "爸爸的快乐", false, 0);
            }
            return;
        }
        foreach (var p in others)
        {
            int roll = MyTool.RollDianOne(1, 100);
            // Rolls 1 to 60 answer and gain damage, 61 to 80 only grumble, and 81 to 100 do
            // nothing.
            if (roll <= 60)
            {
                p.DoHanHua("爸爸", 0.5f);
                RaiseAllDamage(p, TruncSafe(v1 * (double)p.val_HaiDao_Level));
            }
            else if (roll <= 80) p.DoHanHua(JiaoBaBaGrumbles[MyTool.Cosmetic.Range(0, JiaoBaBaGrumbles.Length)], 0.5f); // which grumble: for the eye
        }
    }

    private static void RaiseAllDamage(one_hero_prefab u, int n)
    {
        // Covers attributes 16 through 22 inclusive, adding the same n to all seven.
        for (int attr = 16; attr <= 22; attr++) u.AddShuXing(attr, n, true);
    }

    public void DoMingLingNuHou()
    {
        if (!Has("命令怒吼", out float v)) return;
        string side = currFireModel.HGuanXi;
        // Reaches the whole side with no distance limit, through a list copied from the dictionary
        // before anything is changed.
        var units = Field.dic_hero_list.Values.Where(u => u.currFireModel != null && u.currFireModel.HGuanXi == side).ToList();
        if (units.Count == 0) return;
        PlayDongHua_skill_text("命令怒吼");
        foreach (var u in units)
        {
            // Each unit is raised in the type that its own lookup returns, by a percentage of that
            // value: 10 on 250 adds 25. Units without a type are skipped.
            int m = u.GetMaxShuXingValueByType(0, out string type);
            if (string.IsNullOrEmpty(type)) continue;
            u.AddShuXing_shanghai(type, TruncSafe(v * (double)m / 100.0), 0, true);
        }
    }

    public void DoShouHou()
    {
        if (!Has("兽吼", out float v)) return;
        var beasts = AlliesWithin(2).Where(a => a.currFireModel.HObj.HSort == "野兽").ToList();
        if (beasts.Count == 0) return;
        PlayDongHua_skill_text("兽吼");
        foreach (var b in beasts)
        {
            int cur = b.GetShuXingValueByShuXingName_Inner(16);
            if (cur > 999) continue;
            // This effect raises attribute 16 no higher than 1000: at 990 a value of 25 adds only
            // 10, and beasts already there are skipped.
            int add = Math.Min(TruncSafe(v), 1000 - cur);
            if (add > 0) b.AddShuXing(16, add, true);
        }
    }

    public void DoKuangBaoNuHuo()
    {
        if (!Has("狂暴怒火", out float v)) return;
        // Changes the stored skill value itself, so repeated calls compound: at 10 percent, 100
        // becomes 110 and then 121.
        foreach (var s in currFireModel.List_ZhuDong ?? new List<Skill.Skill_ZhuDong>())
            if (s.SSort == "伤害") s.SValue += TruncSafe(v * (double)s.SValue / 100.0);
    }

    // ---- cooldowns, interrupts and casts ---------------------------------------------------------------------

    public void DoSiWangAiGe()
    {
        if (!Has("死亡哀歌", out _)) return;
        foreach (var e in GetMuBiaoListByFanWei(2, 2, 1, false, "", "", ""))
        {
            // Only the first active skill in each target's list is delayed, by one second; a
            // missing or empty list is passed over.
            var s = e.currFireModel.List_ZhuDong?.FirstOrDefault();
            if (s != null) s.STime_CD_curr += 1;
        }
    }

    public void DoLingDiYiShi()
    {
        if (!Has("生存·领地意识", out _)) return;
        int k = EnemiesWithin(1).Count;
        if (k < 1) return;
        bool any = false;
        foreach (var s in currFireModel.List_ZhuDong ?? new List<Skill.Skill_ZhuDong>())
        {
            if (s.STime_CD_curr <= 0) continue;
            // Half a second per adjacent enemy: three of them take off 1.5, and a skill with 1
            // second left stops at zero. Skills already at zero are skipped and do not trigger the
            // animation.
            s.STime_CD_curr = Math.Max(0, s.STime_CD_curr - 0.5f * k);
            any = true;
        }
        if (any) PlayDongHua_skill_text("领地意识");
    }

    public void DoCuoZhiNuHou()
    {
        if (!Has("挫志怒吼", out _)) return;
        var foes = EnemiesWithin(2);
        if (foes.Count == 0) return;
        PlayDongHua_skill_text("挫志怒吼");
        // Adds one to each target's currCD_gonggong, so repeated shouts stack.
        foreach (var e in foes) e.currCD_gonggong += 1;
    }

    public void DoGanRaoShiFa()
    {
        if (!Has("干扰施法", out _) || CheckNeiZhiCD("干扰施法")) return;
        var casting = EnemiesWithin(3).Where(e => e.isShiFa).ToList();
        if (casting.Count == 0) return;
        // The cooldown starts once any enemy in range is casting, even if no interrupt succeeds.
        SetNeiZhiCD("干扰施法", 5);
        bool any = false;
        foreach (var e in casting) if (e.TryDaDuanShiFa()) any = true;
        if (any) PlayDongHua_skill_text("干扰施法");
    }

    public void DoJiaoTi()
    {
        if (!Has("战斗·脚踢", out _) || CheckNeiZhiCD("战斗·脚踢")) return;
        foreach (var e in EnemiesWithin(2))
        {
            // Stops at the first successful interrupt. Failed attempts move on to the next enemy
            // and leave the cooldown unset.
            if (!e.isShiFa || !e.TryDaDuanShiFa()) continue;
            SetNeiZhiCD("战斗·脚踢", 8);
            PlayDongHua_skill_text("战斗·脚踢");
            return;
        }
    }

    public void DoBingLengZhuiSha()
    {
        if (!Has("寒冰·冰冷追杀", out float v)) return;
        int c = EnemiesWithin(3).Sum(e => e.currFireModel.HList_stat.Count(s => s.StateType == Skill.StateType.寒冷));
        // The chance is 20 plus the value for each 寒冷 state in range: 10 with three states gives
        // 50. One enemy with two such states counts twice, and with none the base 20 remains.
        if (v * c + 20 >= MyTool.RollDianOne(1, 100)) DoGongJi_Skill_other("冰枪术", GetAutoSkillLevel(), 0);
    }

    public void DoXueShe()
    {
        if (!Has("学舌", out _) || list_skillName_xueshe == null || list_skillName_xueshe.Count == 0) return;
        PlayDongHua_skill_text("学舌");
        // The roll's bounds include both ends, so Count - 1 is the last valid index. The chosen
        // skill is cast at level 1, not at GetAutoSkillLevel.
        DoGongJi_Skill_other(list_skillName_xueshe[MyTool.RollDianOne(0, list_skillName_xueshe.Count - 1)], 1, 0);
    }

    public void DoShouLieMingLing()
    {
        if (!Has("狩猎命令", out _)) return;
        var wolves = GetZhaoHuanWuList("霜狼", false);
        if (wolves.Count == 0) return;
        PlayDongHua_skill_text("狩猎命令");
        // Read from the commanding unit once, so all wolves bite at its level rather than their
        // own.
        int level = GetAutoSkillLevel();
        foreach (var w in wolves) w.DoGongJi_Skill_other("撕咬", level, 0);
    }

    public void DoAoBaoMiFa()
    {
        if (Has("奥爆秘法", out _)) DoAoShuBaoPo(0);
    }

    public void DoNveDai()
    {
        if (!Has("敏锐·虐待", out _)) return;
        // Counts bleeding enemies, not bleeds: two enemies with three each give 2 combo points.
        int k = EnemiesWithin(2).Count(e => e.GetStateCountByShiXue("流血") >= 1);
        if (k < 1) return;
        PlayDongHua_skill_text("虐待");
        AddLianJiDian(k);
    }

    // ---- area damage -----------------------------------------------------------------------------------------

    private static Skill.Skill_Stat StateRow(Skill.StateType type, string name, float value, string dtype, int seconds, int chance, string img) =>
        new() { StateType = type, StateName = name, SDuiXiang = "敌方", StateVal = value, ShangHaiType = dtype, StateSeconds_tot = seconds,
                StateSeconds_curr = seconds, StateGaiLv = chance, SImage_Name = img };

    public void DoHunMiZhaDan()
    {
        if (!Has("昏迷炸弹", out float v)) return;
        var foes = GetMuBiaoListByFanWei(2, 5, 3, false, "", "", "");
        if (foes.Count == 0) return;
        PlayDongHua_skill_text("昏迷炸弹");
        var stun = new List<Skill.Skill_Stat> { StateRow(Skill.StateType.昏迷, "昏迷", 0, "物", 2, 100, "火焰冲击") };
        // Draws its targets from those in range with a count of 2, and sends the stun along with
        // the fire damage: 2 seconds at a chance of 100.
        string text = DoShangHai_ByShuXing("昏迷炸弹", "火", v, MyTool.RollDianFromList(foes, 2), stun);
        Field.TryAddFireLog(0, HeroId, "昏迷炸弹", "发动了昏迷炸弹" + text);
    }

    public void DoXueRouWaiYi()
    {
        if (!Has("血肉外溢", out _)) return;
        // Two percent of attribute 5, capped at 500: 10000 gives 200, and the cap is reached at
        // 25000.
        int d = Math.Min(TruncSafe(GetShuXingValueByShuXingName_Inner(5) * 0.02), 500);
        var list = new List<one_hero_prefab>();
        list.AddRange(EnemiesWithin(1));
        list.Add(this); // worked last to first, so the unit itself is taken first
        string text = DoShangHai_ByValue("血肉外溢", "自然", d, list, null, true);
        Field.TryAddFireLog(0, HeroId, "血肉外溢", "释放了血肉外溢" + text);
    }

    public void DoHanBingBaoLie()
    {
        if (!Has("寒冰爆裂", out float v)) return;
        // Only enemies already carrying a 寒冷 state are struck; if there are none, nothing is shown
        // or dealt.
        var chilled = EnemiesWithin(2).Where(e => e.currFireModel.HList_stat.Any(s => s.StateType == Skill.StateType.寒冷)).ToList();
        if (chilled.Count == 0) return;
        PlayDongHua_skill_text("寒冰爆裂");
        DoShangHai_ByShuXing("寒冰爆裂", "冰", v, chilled, null);
    }

    public void DoDuJianZhiYu()
    {
        if (!Has("毒箭之雨", out float v)) return;
        var foes = EnemiesWithin(3);
        if (foes.Count == 0) return;
        // The poison row carries a value of -0.5 for 8 seconds at a chance of 30, alongside the
        // direct damage.
        var poison = new List<Skill.Skill_Stat> { StateRow(Skill.StateType.生命流失, "中毒", -0.5f, "自然", 8, 30, "") };
        DoShangHai_ByShuXing("毒箭之雨", "自然", v, foes, poison);
    }

    public void DoJiaZiLanKaChongJi()
    {
        if (!Has("加兹兰卡冲击", out float v)) return;
        var foes = EnemiesWithin(1);
        if (foes.Count == 0) return;
        PlayDongHua_skill_text("执行冲击");
        DoShangHai_ByShuXing("加兹兰卡冲击", "物", v, foes, null);
        // Cleared after the strike, so threat recorded in this table while it resolves is wiped
        // too. With no adjacent enemy the method has already returned and the table stays as it
        // was.
        currFireModel.FChouHenDicList?.Clear();
    }

    // ---- behaviour -------------------------------------------------------------------------------------------

    public void DoKongJuTaoPao()
    {
        if (!Alive || GetFirstStateByType(Skill.StateType.恐惧) == null) return;
        // If no cell to flee to is found, the current order is left standing.
        var cell = TryGetTaoPaoZuoBiao();
        if (cell != null) SetCurrZhiLing(cell.RowNum, cell.ColNum, "逃跑", "");
    }

    public void DoChuFaZhuangZhi()
    {
        // Needs an adjacent enemy to go off, and the unit then removes itself through DoXiaoWang
        // as the last step.
        if (!Has("触发装置", out _) || EnemiesWithin(1).Count == 0) return;
        PlayDongHua_skill_text("触发");
        DoXiaoWang(this, "触发装置", "<color=#BB3D00>消亡</color>");
    }

    public void DoWeiXianPin()
    {
        if (!Alive) return;
        float r = GetBeiDongValueBySName("危险品-R"), f = GetBeiDongValueBySName("危险品-F");
        // The -R passive wins when both are present. Either way the blast comes before the
        // removal, and a unit with neither returns without being removed.
        if (r > 0) DoZiBao(RoundSafe(r), 50, 1);
        else if (f > 0) DoZiBao(RoundSafe(f), 100, 0);
        else return;
        DoXiaoWang(this, "自爆", "<color=#BB3D00>消亡</color>");
    }

    public void DoYaoShu()
    {
        if (!Has("妖术", out _) || CheckNeiZhiCD("妖术")) return;
        // Leaves out bosses and units already named 青蛙, so the hex is not spent on a transformed
        // target. An empty choice returns before the cooldown of 20 is set.
        var t = OneAtRandom(EnemiesWithin(3).Where(e => e.currFireModel.HObj.HName != "青蛙" && !e.CheckIsBoss()).ToList());
        if (t == null) return;
        SetNeiZhiCD("妖术", 20);
        PlayDongHua_skill_text("妖术");
        t.DoBianXing("青蛙", 6, "小动物901");
    }

    public void DoFreeGuYongBingHanHua()
    {
        // Only units flagged with HIsZhuJue of 1 speak, and the one currently selected in
        // UserManager stays silent.
        if (!Alive || currFireModel.HObj.HIsZhuJue != 1) return;
        if (currFireModel.HObj.Id == UserManager.Instance.GetCurrZhuJueId()) return;
        // a boast changes nothing of the fight: it rolls apart from the fight's rolls
        if (MyTool.Cosmetic.Range(1, 101) > 30) return;
        // Reached on 30 of 100 equally likely rolls, since the upper bound of Range is exclusive.
        DoHanHua(MercenaryBoasts[MyTool.Cosmetic.Range(0, MercenaryBoasts.Length)], 0);
    }
}
