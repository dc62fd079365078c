/*
 * Gives a battle unit its summoning, self-destruct, leaping and summon-stealing effects. The plain
 * summons run from a table: a one-line method passes its key to PlainSummon, which checks the
 * passive and any cap and ends in SummonByText, as do the summons with rules of their own. DoZiBao
 * deals the blast, then hands its target list to ZiBaoSideReactions, where allies and the owner
 * answer it. The leaps pick a target first and put their payoff in the callback given to
 * DoShanXianJinShen. Effects with an internal cooldown check it before acting and set it before
 * the summon, hit or leap that follows.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Named summoning and movement effects: timed summons of helpers, traps and bombs, the self-destruct with its side
/// reactions, the leaps, and taking an enemy summon under control.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>The charge under way: its value and the target it leaps at.</summary>
    public float val_kuangbaochongfeng;
    public one_hero_prefab class_mubiao;

    /// <summary>A plain timed summon: passive, summon text, count, lifetime, whether its name shows first, and an optional cap of the same summons.</summary>
    private sealed record SummonRow(string Key, string ZhaoHuanStr, int Count, int Lifetime, bool Text, string CapName = null, int Cap = 0);

    /// <summary>
    /// A row's key does three jobs: it is the passive name given to Has, the text shown when Text
    /// is true, and the literal a Do method passes in. Changing it in one place only makes the
    /// lookup in PlainSummon throw.
    /// </summary>
    private static readonly SummonRow[] PlainSummons =
    {
        new("组装炸弹", "炸弹_组装炸弹_100", 1, 20, false),
        new("投送炸弹", "炸弹_自走炸弹_100", 2, 20, false),
        new("驯犬者", "犬_猎犬_100", 1, 30, false),
        new("狼卫助战", "狼_狼卫_100_野兽782", 1, 0, true),
        new("蜥蜴助战", "蜥蜴_蜥蜴_100", 1, 0, true),
        new("骷髅助战", "骷髅术士_骷髅跟班_100", 1, 0, true),
        new("平衡·自然之力", "树人_树人_100", 1, 15, false),
        new("堕落自然之力", "树人_树人_100", 1, 30, false, "树人", 2),
        new("地雷阵", "地雷_地雷_100", 2, 10, false),
        new("制造傀儡", "巨石傀儡_巨石傀儡_100", 1, 40, false),
        new("养鬼为祸", "小鬼_小鬼_100", 1, 30, false),
        new("孵化蜘蛛", "蜘蛛_蜘蛛_100", 1, 30, true),
        new("狼卫跟随", "狼_狼卫_100", 1, 30, true),
        new("霜狼出击", "霜狼_霜狼_100", 1, 30, false),
        new("鱼人庇护", "鱼人战士_鱼人袭击者_70,鱼人法师_鱼人袭击者_30", 1, 20, false),
        new("金度之影", "金度之影_金度之影_100", 2, 20, false, "金度之影", 2),
    };

    /// <summary>
    /// Must stay below PlainSummons, because static initialisers in a file run from top to bottom
    /// and this one reads that array. Two rows with the same key would make ToDictionary throw
    /// while the type is being initialised.
    /// </summary>
    private static readonly Dictionary<string, SummonRow> PlainSummonByKey = PlainSummons.ToDictionary(r => r.Key);

    /// <summary>The summon and move effects of this file that the named actions reach.</summary>
    internal static readonly string[] SummonMoveActions =
    [
        nameof(DoZuZhuangZhaDan),
        nameof(DoTouSongZhaDan),
        nameof(DoXunQuanZhe),
        nameof(DoLangWeiZhuZhan),
        nameof(DoXiYiGenSui),
        nameof(DoKuLouZhuZhan),
        nameof(DoZhenDiZhanShu),
        nameof(DoZiRanZhiLi),
        nameof(DoDuoLuoZiRanZhiLi),
        nameof(DoDiLeiZhen),
        nameof(DoBeiJiaErDeChanWu),
        nameof(DoZhiZaoKuiLei),
        nameof(DoYangGuiWeiHuo),
        nameof(DoFuHuaZhiZhu),
        nameof(DoLangWeiGenSui),
        nameof(DoXiXinZaiPei),
        nameof(DoWangZhiFuSheng),
        nameof(DoFuHuoJiaChong),
        nameof(DoShuangLangChuLi),
        nameof(DoYuRenBiHu),
        nameof(DoJinDuZhiYing),
        nameof(DoHeiAnYiShi),
        nameof(DoTunYanWangLing),
        nameof(DoRuanNiFenLie),
        nameof(DoKuangBaoChongFeng),
        nameof(DoShenShengZhiYue),
        nameof(DoBoDuoKongZhi),
        nameof(DoCanYing),
        nameof(DoCanQueZhiYing),
    ];

    /// <summary>A fresh summon record of the summon text and lifetime, handed to the summon operation.</summary>
    private one_hero_prefab SummonByText(string zhaoHuanStr, int count, int lifetime) =>
        DoZhaoHuan(new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = zhaoHuanStr, ZShiChang_chixu = lifetime }, count, null, 0, 0, true, false, false);

    /// <summary>
    /// Runs one table row: passive, cap, text, then summon. The value behind the passive is
    /// discarded, so here it only switches the summon on and never scales it.
    /// </summary>
    private void PlainSummon(string key)
    {
        // The lookup comes before the passive check, so a key without a row throws even for a unit
        // that lacks the passive.
        var row = PlainSummonByKey[key];
        if (!Has(key, out _)) return;
        // Rows without CapName skip the count. The comparison is strict: with a cap of 2 the
        // summon still goes ahead while two are listed and stops at three.
        if (row.CapName != null && GetZhaoHuanWuList(row.CapName, false).Count > row.Cap) return;
        if (row.Text) PlayDongHua_skill_text(key);
        SummonByText(row.ZhaoHuanStr, row.Count, row.Lifetime);
    }

    public void DoZuZhuangZhaDan() => PlainSummon("组装炸弹");
    public void DoTouSongZhaDan() => PlainSummon("投送炸弹");
    public void DoXunQuanZhe() => PlainSummon("驯犬者");
    public void DoLangWeiZhuZhan() => PlainSummon("狼卫助战");
    public void DoXiYiGenSui() => PlainSummon("蜥蜴助战");
    public void DoKuLouZhuZhan() => PlainSummon("骷髅助战");
    public void DoZiRanZhiLi() => PlainSummon("平衡·自然之力");
    public void DoDuoLuoZiRanZhiLi() => PlainSummon("堕落自然之力");
    public void DoDiLeiZhen() => PlainSummon("地雷阵");
    public void DoZhiZaoKuiLei() => PlainSummon("制造傀儡");
    public void DoYangGuiWeiHuo() => PlainSummon("养鬼为祸");
    public void DoFuHuaZhiZhu() => PlainSummon("孵化蜘蛛");
    public void DoLangWeiGenSui() => PlainSummon("狼卫跟随");
    public void DoShuangLangChuLi() => PlainSummon("霜狼出击");
    public void DoYuRenBiHu() => PlainSummon("鱼人庇护");
    public void DoJinDuZhiYing() => PlainSummon("金度之影");

    public void DoZhenDiZhanShu()
    {
        // The cooldown is read only for units that own the passive, and it is spent only when a
        // trap is really laid.
        if (!Has("生存·阵地战术", out _) || CheckNeiZhiCD("生存·阵地战术")) return;
        SetNeiZhiCD("生存·阵地战术", 10);
        SummonByText("冰冻陷阱_冰冻陷阱_100", 1, 20);
    }

    public void DoXiXinZaiPei()
    {
        // Gated by a field on the unit instead of by Has. The size of the value doesn't matter
        // beyond being positive, and a dead unit summons nothing.
        if (val_xixinzaipei <= 0 || isSiWang) return;
        SummonByText("毒爆僵尸_僵尸学员_100", 1, 20);
    }

    public void DoWangZhiFuSheng()
    {
        if (!Has("亡者复生", out _)) return;
        // A boss gets two summons from this mixed list, other units one.
        SummonByText("幽魂_幽魂_20,怨灵_怨灵_20,女妖_女妖_20,骷髅战士_骷髅战士_20,僵尸_僵尸_20", CheckIsBoss() ? 2 : 1, 30);
    }

    public void DoBeiJiaErDeChanWu()
    {
        if (!Has("贝尔加的产物", out _)) return;
        SummonByText("熔岩元素_熔岩元素_100", 1, 40);
        DoGongJi_Skill_other("熔岩喷发", GetAutoSkillLevel(), 0);
    }

    public void DoFuHuoJiaChong()
    {
        if (!Has("复活甲虫", out float v)) return;
        SummonByText("甲虫蝎_圣甲虫_100_虫11108", 1, 30);
        // The passive's value, truncated to a whole number, becomes the level of the follow-up
        // skill, unlike DoBeiJiaErDeChanWu, which asks GetAutoSkillLevel for it.
        DoGongJi_Skill_other("虫群", TruncSafe(v), 0);
    }

    public void DoHeiAnYiShi()
    {
        if (!Has("黑暗仪式", out _)) return;
        // Integer arithmetic multiplies before it divides: an attribute of 2000 gives 100, while
        // anything from 0 to 19 gives 0.
        AddXue(GetShuXingValueByShuXingName_Inner(5) * 5 / 100, "暗", "黑暗仪式", "黑暗仪式", false, HeroId, 0, 0);
        AddLan(GetShuXingValueByShuXingName_Inner(9) * 5 / 100, "黑暗仪式", false, 0);
        // One roll decides between two exclusive outcomes: 50 or lower casts the skill, anything
        // higher summons.
        if (MyTool.RollDianOne(1, 100) <= 50) DoGongJi_Skill_other("群体暗影箭", GetAutoSkillLevel(), 0);
        else SummonByText("毒爆僵尸_僵尸学员_100", 1, 20);
    }

    public void DoRuanNiFenLie()
    {
        if (val_ruannifenlie <= 0 || isSiWang || currFireModel?.HObj == null) return;
        // Refuses when health is below 50 percent or a split body is already listed, so neither
        // the health cost nor the summon can stack up.
        if (GetBaiFenBi_xue() < 50 || GetZhaoHuanWuList("软泥怪分裂体", false).Count > 0) return;
        PlayDongHua_skill_text("软泥分裂");
        // The price is paid before the body appears: 40 percent of attribute 5, so 1000 costs 400.
        // The 40L makes the product a long, which keeps large attributes from overflowing before
        // the division.
        AddXue(-(int)(GetShuXingValueByShuXingName_Inner(5) * 40L / 100), "自然", "软泥分裂", "软泥分裂", false, HeroId, 0, 0);
        SummonByText("软泥怪分裂体_软泥怪分裂体_100", 1, 30);
    }

    public void DoTunYanWangLing()
    {
        // The passive's value p is used only for the damage to adjacent enemies; the healing is a
        // fixed percentage.
        if (!Has("吞咽亡灵", out float p)) return;
        string side = currFireModel.HGuanXi;
        one_hero_prefab pick = null;
        int left = int.MaxValue;
        foreach (var u in Field.dic_hero_list.Values)
        {
            if (!Field.CheckOneClassIsActive(u)) continue;
            var m = u.currFireModel;
            // Summons of allies on the same side qualify too, not just this unit's own. A lifetime
            // of 0 is left out because its remaining time would come to zero or less and win the
            // comparison below.
            if (m.HGuanXi != side || !u.CheckIsZhaoHuan() || m.HObj.HSort != "亡灵" || m.HShiChang_cunhuo == 0) continue;
            // Time left is the total minus what has passed: 30 with 25 gone leaves 5 and beats 20
            // with 5 gone, which leaves 15. On a tie the first one met is kept.
            int l = m.HShiChang_cunhuo - m.HShiChang_cunhuo_curr;
            if (pick == null || l < left) { pick = u; left = l; }
        }
        if (pick == null) return;
        PlayDongHua_skill_text("吞咽亡灵");
        // The builder comes from a pool, so the finally block must hand it back even if consuming
        // the servant or dealing damage throws.
        var sb = StringBuilderPool.Get();
        try
        {
            sb.Append("因吞咽亡灵吞噬了随从").Append(ShownName(pick));
            pick.DoXiaoWang(this, "吞咽亡灵", "<color=#BB3D00>消亡</color>");
            int n = GetShuXingValueByShuXingName_Inner(5) * 5 / 100;
            var r = AddXue(n, "自然", "吞咽亡灵", "吞咽亡灵", true, HeroId, 0, 0);
            sb.Append("，恢复了 <color=#006000>").Append(n).Append("</color> 点生命，").Append(r?.LogStr);
            var near = EnemiesWithin(1);
            if (near.Count > 0) sb.Append(DoShangHai_ByShuXing("吞咽亡灵", "自然", p, near, null));
            Field.TryAddFireLog(0, HeroId, "吞咽亡灵", sb.ToString());
        }
        finally { StringBuilderPool.Release(sb); }
        // Reached only after a servant was consumed, since the method returns earlier without one.
        // It has a cooldown of its own, while the consuming itself has none here.
        if (GetBeiDongValueBySName("亡者涌出") > 0 && !CheckNeiZhiCD("亡者涌出"))
        {
            SetNeiZhiCD("亡者涌出", 3);
            SummonByText("幽魂_幽魂_50,怨灵_怨灵_50", 1, 30);
        }
    }

    // ---- self-destruct ---------------------------------------------------------------------------------------

    private one_hero_prefab Master() =>
        CheckIsZhaoHuan() && Field != null ? Field.Getone_hero_prefabById(currFireModel.HFromHeroId) is { } m && Field.CheckOneClassIsActive(m) ? m : null : null;

    /// <summary>
    /// Blast strength is the skill's own value plus the caller's extra plus a passive of the owner.
    /// A total of zero or less ends the method before animation, sound or reactions.
    /// </summary>
    public void DoZiBao(int skillLevel, float val_jiacheng_ewai, int val_fanwei_ewai)
    {
        if (currFireModel?.HObj == null || Field == null) return;
        float a = KeyValue("自爆", skillLevel) + val_jiacheng_ewai;
        // Null for a unit that isn't a summon or whose owner is no longer active; the owner's
        // bonus and its later reaction then drop out.
        var master = Master();
        if (master != null) a += master.GetBeiDongValueBySName("邪能·爆破");
        if (a <= 0) return;
        PlayDongHua_baozha();
        AudioManager.PlayYinXiao(AudioManager.YinXiao.爆炸, 1);
        // The strength is a percentage of attribute 18: 150 with an attribute of 200 gives 300.
        // The cast to double keeps precision before rounding.
        int baseVal = RoundSafe(a * (double)GetShuXingValueByShuXingName_Inner(18) / 100.0);
        string side = currFireModel.HGuanXi;
        // A negative range bonus is raised to 0, so the radius passed on is at least 1.
        var targets = GetKeGongJiMuBiaoListByFanWei(9, 1 + Math.Max(0, val_fanwei_ewai), 1, true);
        var sb = StringBuilderPool.Get();
        try
        {
            sb.Append(ShownName(this)).Append("执行了自爆");
            // Read before ZiBaoSideReactions adds to the same side's entry, so a blast doesn't
            // profit from the bonus it causes itself; a later one can.
            int bonus = Field.GetTempData(side, "爆破灵感");
            for (int i = targets.Count - 1; i >= 0; i--)
            {
                var t = targets[i];
                // The side bonus is added after mitigation, so the target's defences don't reduce
                // it: 300 mitigated to 220 with a bonus of 15 hits for 235. The sum is a long and
                // is capped at int.MaxValue below, so it can't wrap round.
                long d = (long)bonus + JiSuanShangHai_fix(t, baseVal, "火");
                if (d <= 0) continue;
                int di = (int)Math.Min(int.MaxValue, d);
                t.AddXue(-di, "火", "自爆", "自爆", true, HeroId, 0, 0);
                if (MyTool.RollDianOne(1, 100) <= 30) t.AddState_ShiXue(this, "敌方", "燃烧", 12, -0.4f, "火", "自爆", "", null);
                sb.Append(',').Append(ShownName(t)).Append("受到了<color=red>").Append(di).Append("</color>点火伤");
            }
            // The flag silences only the log line; damage and reactions happen either way.
            if (bol_canHasLog) Field.TryAddFireLog(0, HeroId, "自爆", sb.ToString());
        }
        finally { StringBuilderPool.Release(sb); }
        ZiBaoSideReactions(side, targets, master);
    }

    /// <summary>
    /// Runs after the damage. Cooldowns are kept on the unit that reacts, not on the one that
    /// exploded, so several allies holding the same passive can answer one blast in the loop.
    /// </summary>
    private void ZiBaoSideReactions(string side, List<one_hero_prefab> targets, one_hero_prefab master)
    {
        bool bomb = currFireModel.HObj.HName_model?.Contains("炸弹") == true;
        // Loops over a snapshot because a reaction may summon, and adding a unit to the dictionary
        // while it is being enumerated would throw.
        foreach (var u in Field.dic_hero_list.Values.ToArray())
        {
            if (!Field.CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != side) continue;
            float expert = u.GetBeiDongValueBySName("爆破专家");
            if (expert > 0)
            {
                var sk = u.currFireModel.List_ZhuDong?.FirstOrDefault(s => s.SName == "投掷炸弹");
                // Shortens only the wait still running: 10 left with a value of 20 becomes 8, and
                // a value of 100 clears it.
                if (sk != null && sk.STime_CD_curr > 0) sk.STime_CD_curr *= 1 - expert / 100f;
            }
            float insp = u.GetBeiDongValueBySName("爆破灵感");
            if (insp > 0)
            {
                u.AddLan(10, "爆破灵感", true, 0);
                // Stored under the side and key that DoZiBao reads through GetTempData, which is
                // how one blast strengthens later ones.
                Field.AddTempData(side, "爆破灵感", TruncSafe(insp));
            }
            if (bomb && u.GetBeiDongValueBySName("砰砰爆弹") > 0 && !u.CheckNeiZhiCD("砰砰爆弹"))
            {
                u.SetNeiZhiCD("砰砰爆弹", 1);
                u.SummonByText("炸弹_砰砰爆弹_100", 1, 20);
            }
        }
        if (currFireModel.HObj.HSort == "机械")
        {
            var bomber = Field.GetTeShuLeiObjBySkillName("狂轰乱炸", side);
            if (bomber != null && !bomber.CheckNeiZhiCD("狂轰乱炸"))
            {
                bomber.SetNeiZhiCD("狂轰乱炸", 1);
                bomber.DoGongJi_Skill_other("投掷炸弹", bomber.GetAutoSkillLevel(), 0);
            }
            // Needs both conditions: the exploding unit must be of the mechanical sort, from the
            // enclosing test, and have a model name containing the bomb word.
            var improver = bomb ? Field.GetTeShuLeiObjBySkillName("改良炸弹", side) : null;
            // The gain builds up to a ceiling of 200, so 195 plus 10 stops at 200. The cast drops
            // any fraction of the passive's value.
            if (improver != null)
                improver.val_gailiangzhadan = (int)Math.Min(200L, improver.val_gailiangzhadan + (long)improver.GetBeiDongValueBySName("改良炸弹"));
        }
        var arsonist = Field.GetTeShuLeiObjBySkillName("趁机放火", side);
        if (arsonist != null && !arsonist.CheckNeiZhiCD("趁机放火"))
        {
            // The target is sought around the exploding unit, not around the ally who owns the
            // passive. That ally's cooldown is spent only when someone is found.
            var t = GetKeGongJiMuBiaoListByFanWei(1, 3, 1, true).FirstOrDefault();
            if (t != null)
            {
                arsonist.SetNeiZhiCD("趁机放火", 5);
                arsonist.PlayDongHua_skill_text("趁机放火");
                t.AddState_ShiXue(this, "敌方", "燃烧", 8, -0.3f, "火", "趁机放火", "", null);
            }
        }
        // The owner strikes only the first target of the blast, and only if the blast left it
        // active.
        if (master != null && master.val_huolibuchong > 0 && !master.CheckNeiZhiCD("火力补充") && targets.Count > 0
            && Field.CheckOneClassIsActive(targets[0]))
        {
            var t = targets[0];
            master.SetNeiZhiCD("火力补充", 1);
            master.PlayDongHua_skill_text("火力补充");
            int raw = TruncSafe(master.val_huolibuchong * (double)master.GetShuXingValueByShuXingName_Inner(18) / 100.0);
            // The raw amount comes from the owner's bonus and attribute, but mitigation is worked
            // out by the exploding unit; the hit is then credited to the owner's id.
            int d = JiSuanShangHai_fix(t, raw, "火");
            t.AddXue(-d, "火", "火力补充", "火力补充", true, master.HeroId, 0, 0);
        }
    }

    // ---- leaps -----------------------------------------------------------------------------------------------

    public void DoKuangBaoChongFeng()
    {
        if (!Has("狂暴冲锋", out float v)) return;
        var t = GetKeGongJiMuBiaoListByFanWei(1, 3, 2, true).FirstOrDefault();
        if (t == null) return;
        PlayDongHua_skill_text("狂暴冲锋");
        // Both fields must be set before the leap starts, because the callback reads them when it
        // runs and not the locals v and t.
        val_kuangbaochongfeng = v;
        class_mubiao = t;
        DoShanXianJinShen(t, () =>
        {
            var target = class_mubiao;
            // State may have changed by the time the callback runs, so a dead charger or a target
            // without a model deals and takes nothing.
            if (target?.currFireModel == null || isSiWang) return;
            // The attribute is read inside the callback, so its value at that moment counts: 120
            // percent of 500 gives 600 before mitigation.
            int raw = TruncSafe(val_kuangbaochongfeng * (double)GetShuXingValueByShuXingName(16) / 100.0);
            int d = JiSuanShangHai_fix(target, raw, "物");
            target.AddXue(-d, "物", "狂暴冲锋", "狂暴冲锋", true, HeroId, 0, 0);
            AddChouHen(target.currFireModel, 20);
        });
    }

    public void DoShenShengZhiYue()
    {
        if (val_shenshengzhiyue <= 0 || isSiWang || currFireModel?.HObj == null || CheckNeiZhiCD("神圣之跃")) return;
        var t = GetKeGongJiMuBiaoListByFanWei(1, 3, 2, true).FirstOrDefault();
        if (t == null) return;
        // Set only once a target is found, so a search that comes up empty costs no cooldown.
        SetNeiZhiCD("神圣之跃", 10);
        PlayDongHua_skill_text("神圣之跃");
        DoShanXianJinShen(t, () => { if (!isSiWang) DoGongJi_Skill_other("奉献", 0, 0); });
    }

    // ---- afterimages, left behind where a leap lands ------------------------------------------------------------

    public void DoCanYing()
    {
        // Summoned units are shut out, so only a unit that isn't itself a summon leaves an
        // afterimage.
        if (CheckIsZhaoHuan() || !Has("残影", out float v)) return;
        PlayDongHua_skill_text("残影");
        // Convert.ToInt32 rounds halves to the even number, so 2.5 becomes 2 and 3.5 becomes 4,
        // unlike the truncation used elsewhere in this class.
        DoFenShen(15, null, null, "", "", 1, Convert.ToInt32(v), true, true);
    }

    public void DoCanQueZhiYing()
    {
        // Differs from DoCanYing in having a cooldown and in passing false for the last two flags
        // of DoFenShen.
        if (CheckIsZhaoHuan() || !Has("残缺之影", out float v) || CheckNeiZhiCD("残缺之影")) return;
        SetNeiZhiCD("残缺之影", 15);
        PlayDongHua_skill_text("残缺之影");
        DoFenShen(15, null, null, "", "", 1, Convert.ToInt32(v), false, false);
    }

    /// <summary>A leap to the target when it stands within the given distance; false without moving otherwise.</summary>
    public bool TryDoShanXianJinShen(one_hero_prefab class_beidong, int maxJuLi, Action callback)
    {
        // The null test must come first, as the distance is measured to that unit. A target
        // exactly at maxJuLi is still in reach.
        if (class_beidong?.currFireModel == null || JiSuanFanWei(class_beidong) > maxJuLi) return false;
        return DoShanXianJinShen(class_beidong, callback);
    }

    // ---- taking an enemy summon ------------------------------------------------------------------------------

    public void DoBoDuoKongZhi()
    {
        if (!Has("剥夺控制", out _) || CheckNeiZhiCD("剥夺控制")) return;
        string side = currFireModel.HGuanXi;
        // Takes the first match in the dictionary's enumeration order; distance, health and
        // strength play no part. With no enemy summon active the cooldown stays unspent.
        var t = Field.dic_hero_list.Values.FirstOrDefault(u => Field.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi != side && u.CheckIsZhaoHuan());
        if (t == null) return;
        SetNeiZhiCD("剥夺控制", 20);
        PlayDongHua_skill_text("剥夺控制");
        t.DoNuYi();
    }
}
