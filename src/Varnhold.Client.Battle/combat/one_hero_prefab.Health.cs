/*
 * Applies a signed health change to one unit and reports what became of it. AddXue resolves the
 * source, packs the arguments into a HealthCall and sends values of 1 or more to HealRoad, the
 * rest to DamageRoad. Damage stays negative throughout, so adding to value weakens the blow. The
 * helpers take value by reference and return a tag to end the blow or null to let it go on,
 * possibly reduced. Several steps call AddXue on other units or on this one, so health and shield
 * can change in the middle of a blow.
 */
using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The one road of every health change: heals with overheal turned to shield; damage through invulnerability,
/// exemptions, toughness, the passives that share or absorb it (a pet's master, soul links, totems, the earth shield,
/// reactive armour), the shield, the lethal-hit saves, then death or the low-health follow-up. Each change shows its
/// floating number, feeds the statistics and writes the player's log line. Re-entry on one unit is bounded at five nested calls.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Raised on entry and lowered in a finally block, so an exception or early return cannot leave
    /// the unit refusing later changes.
    /// </summary>
    public int AddXue_depth;
    /// <summary>
    /// Remaining exemptions; each cancels one blow that meets the size test in DamageRoad.
    /// </summary>
    public int count_huomian;

    /// <summary>A short form for a change with no name or text.</summary>
    public JiaXueResult AddXue(int amount, one_hero_prefab from) =>
        AddXue(amount, "物", "", "", false, from?.HeroId ?? 0, 0, 0);

    /// <summary>
    /// A fromId below 1 means no source. yiChuZhuanDunBiLi is the fraction of overheal turned into
    /// shield. When a call is refused, RealVal still carries the requested amount, so LogStr is
    /// what tells that nothing was applied.
    /// </summary>
    public JiaXueResult AddXue(int addValue, string shanghaiType, string shanghaiName, string showText, bool isShowText,
        long fromId, float yiChuZhuanDunBiLi, int showTextType)
    {
        if (currFireModel?.HObj == null) return new JiaXueResult { LogStr = "{对象已销毁}", RealVal = addValue };
        if (Field == null) return new JiaXueResult { LogStr = "{主界面对象为空}", RealVal = addValue };
        // Shared damage and shield reactions can lead back to the same unit. This stops such a
        // loop with a result rather than a stack overflow.
        if (AddXue_depth >= 5) return new JiaXueResult { LogStr = "{递归中止}", RealVal = addValue };
        AddXue_depth++;
        try
        {
            var source = fromId >= 1 ? Field.Getone_hero_prefabById(fromId) : null;
            // A source without a hero object counts as none, so later code may read its model
            // after a single null test.
            if (source?.currFireModel?.HObj == null) source = null;
            long credited = fromId;
            // Statistics for a summon go to its master, except for type -1, which keeps its own
            // credit.
            if (source != null && source.currFireModel.HObj.HGuaiWuType != -1 && source.currFireModel.HFromHeroId >= 1) credited = source.currFireModel.HFromHeroId;
            var call = new HealthCall(addValue, shanghaiType, shanghaiName, showText, isShowText, fromId, yiChuZhuanDunBiLi, showTextType, source, credited);
            return addValue >= 1 ? HealRoad(call) : DamageRoad(call);
        }
        finally { AddXue_depth--; }
    }

    /// <summary>The arguments of one health change and its resolved source.</summary>
    private sealed record HealthCall(int AddValue, string Type, string Name, string ShowText, bool IsShowText, long FromId, float Ratio,
        int ShowTextType, one_hero_prefab Source, long Credited);

    /// <summary>A floating number shows in the detailed display, and in the brief one when it asks to.</summary>
    private void ShowHealthNumber(HealthCall c, string number)
    {
        if (!c.IsShowText) return;
        if (!(textShangFuShowType == "详细" || (textShangFuShowType == "简略" && c.ShowTextType >= 1))) return;
        string caption = string.IsNullOrEmpty(c.ShowText) ? "" : " <color=#5B4B00>" + c.ShowText + "</color>";
        PlayDongHua_textShangFu(number + caption, true, true);
    }

    /// <summary>
    /// Applies the state modifiers, then fills health up to the maximum. RealVal is the health
    /// gained, without the overheal.
    /// </summary>
    private JiaXueResult HealRoad(HealthCall c)
    {
        int value = c.AddValue;
        int converted = 0;
        int step = 0;
        try
        {
            // Both states can apply, in this order: 100 is halved to 50 and then raised to 57.
            if (GetStateCountByStateType(Skill.StateType.抗拒) > 0) value = Trunc(value / 2.0);
            if (GetStateCountByStateType(Skill.StateType.生命护盾) > 0) value = Trunc(value * 1.15);
            step = 2;
            var m = currFireModel;
            int max = GetShuXingValueByShuXingName_Inner(AttrMaxXue);
            // Recorded before the cap, so the statistics include overheal.
            if (c.Source?.bol_canHasLog == true) Field.TryAddShangHaiTongJi(c.Credited, c.Name, value);
            step = 3;
            if ((long)m.HXue_curr + value <= max) m.HXue_curr += value;
            else
            {
                long excess = (long)m.HXue_curr + value - max;
                // At 950 of 1000, a heal of 100 gives 50 health and an excess of 50; a ratio of
                // 0.5 turns that into 25 shield. Excess and value must both be taken before the
                // health is written.
                value = Math.Max(0, max - m.HXue_curr);
                // Health already above the maximum is kept, not cut down; the heal then counts as
                // 0.
                m.HXue_curr = Math.Max(max, m.HXue_curr);
                if (c.Ratio > 0)
                {
                    converted = Trunc(excess * (double)c.Ratio);
                    if (converted >= 1) AddDun(converted, "", false, 0);
                }
            }
            LoadSliderShow_xue();
            step = 4;
            ShowHealthNumber(c, "<color=#006000>+" + value + "</color>");
            step = 5;
            if (bol_canHasLog && c.Name != "自然恢复血量")
            {
                var line = new StringBuilder(LinkName(this));
                if (!string.IsNullOrEmpty(c.Name)) line.Append("因<color=#0037D7>").Append(c.Name).Append("</color>");
                line.Append("获得了 <color=#006000>").Append(value).Append("</color> 点治疗");
                if (converted >= 1) line.Append("[<color=blue>").Append(converted).Append("</color>转护盾]");
                if (c.Source != null) line.Append("[来自").Append(LinkName(c.Source)).Append(']');
                Field.TryAddFireLog(1, HeroId, c.Name, line.ToString());
            }
            step = 6;
            var note = new StringBuilder();
            if (value != c.AddValue) note.Append("实际<color=#5B4B00>").Append(value).Append("</color>");
            if (converted >= 1) { if (note.Length > 0) note.Append(','); note.Append(converted).Append("转盾"); }
            return new JiaXueResult { LogStr = note.Length > 0 ? "[" + note + "]" : "", RealVal = value };
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            // The step number shows how far the work got. Health written before the exception is
            // not rolled back.
            GameLog.Exception("处理加血时（当前进度：" + step + "）出现了错误：" + ex.Message, ex);
            return new JiaXueResult { LogStr = "{加血出错}", RealVal = value };
        }
    }

    // The unit's name in a log line, as its plate reads it: a catalogue name by the thing's one name (the training
    // dummy's body "木桩" is 训练假人), a name the player or the roll gave as it stands.
    private static string ShowName(one_hero_prefab u) => Heroes.HeroManager.ShownName(u.currFireModel?.HObj);

    /// <summary>
    /// RealVal is the blow as it stood when it was stopped, not health lost.
    /// </summary>
    private static JiaXueResult Tag(string tag, int value) => new() { LogStr = tag, RealVal = value };

    /// <summary>
    /// Runs the checks that cancel a blow first, then reductions, sharing, shield and lethal saves,
    /// and writes health last. Each stage sees the value left by the one before, so moving one
    /// changes which thresholds are met.
    /// </summary>
    private JiaXueResult DamageRoad(HealthCall c)
    {
        int value = c.AddValue;
        var m = currFireModel;
        var source = c.Source;
        int step = 0;
        try
        {
            if (GetStateCountByStateType(Skill.StateType.无敌) > 0) return Tag("{无敌}", value);
            step = 1;
            if (m.HObj.HGuaiWuType is >= 1 and <= 5 && val_ShengSiXiangYi > 0)
            {
                // Immunity lasts while the partner found for this side has at least 31 percent
                // health.
                var partner = Field.Getone_hero_prefabByBeiDong("生死相恋", m.HGuanXi);
                if (partner != null && partner.GetBaiFenBi_xue() >= 31) return Tag("{免疫}", value);
            }
            // A charge goes on a blow of more than 100, or on one that would take health below 0.
            // The shield is not considered: at 40 health, a blow of 50 uses a charge even behind a
            // shield.
            if (count_huomian >= 1 && (value < -100 || m.HXue_curr + value < 0))
            {
                count_huomian--;
                return Tag("{豁免}", value);
            }
            step = 2;
            // Toughness is capped at 20 percent: with 35 points, a blow of -200 becomes -160.
            int t = Math.Min(GetShuXingValueByShuXingName_Inner(44), 20);
            if (t >= 1) value = Trunc((1 - t / 100.0) * value);
            if (val_MoNengFanZhuan > 0)
            {
                // Two fields differ only in case: val_MoNengFanZhuan is the percentage,
                // val_monengfanzhuan the stored amount. At 30 percent, a blow of -200 stores 60
                // and goes on as -140; JiSuanShangHai_base later spends the store as extra damage.
                int p = Trunc(val_MoNengFanZhuan * value / -100.0);
                val_monengfanzhuan = (int)Math.Clamp((long)val_monengfanzhuan + p, int.MinValue, int.MaxValue);
                value += p;
            }
            int maxHP = GetShuXingValueByShuXingName_Inner(AttrMaxXue);
            step = 4;
            // Cancels a blow of more than half the maximum health: out of 1000, 501 triggers it
            // and 500 does not.
            if (val_WenGu > 0 && maxHP * 0.5 + value < 0 && !CheckNeiZhiCD("稳固"))
            {
                SetNeiZhiCD("稳固", 30);
                return Tag("{稳固}", value);
            }
            step = 5;
            var shared = ShareDamage(c, ref value, maxHP);
            if (shared != null) return Tag(shared, value);
            step = 9;
            var earth = EarthShield(ref value, maxHP);
            if (earth != null) return Tag(earth, value);
            step = 10;
            float armour = GetBeiDongValueBySName("反应装甲");
            if (c.Type != "物" && armour > 0 && maxHP * 0.15 + value < 0 && !CheckNeiZhiCD("反应装甲"))
            {
                // A stronger passive recovers sooner: a value of 20 gives a cooldown of 10.
                SetNeiZhiCD("反应装甲", 200 / armour);
                return Tag("{反应装甲}", value);
            }
            step = 11;
            // Counted after the reductions but before the shield, so absorbed damage is still
            // credited. Damage from the unit's own side is left out.
            if (source != null && source.bol_canHasLog && source.currFireModel.HGuanXi != m.HGuanXi) Field.TryAddShangHaiTongJi(c.Credited, c.Name, value);
            step = 12;
            // Stays null for units that are not logged, hence the null-conditional appends below.
            var line = bol_canHasLog ? new StringBuilder(LinkName(this)) : null;
            if (line != null)
            {
                if (!string.IsNullOrEmpty(c.Name)) line.Append("因<color=#842B00>").Append(c.Name).Append("</color>");
                line.Append("受到了 <color=red>").Append(-value).Append("</color> 点伤害");
                if (source != null) line.Append("[来自").Append(LinkName(source)).Append(']');
            }
            step = 13;
            var note = new StringBuilder();
            int s = m.HDun_curr;
            if (s >= 1)
            {
                try
                {
                    // A shield of 300 takes a blow of -200 whole, and the call ends without
                    // touching health.
                    if (value + s >= 0)
                    {
                        line?.Append("[全部被盾吸收]");
                        AddDun(value, "吸收", true, 0);
                        return Tag("{盾吸收全部}", value);
                    }
                    line?.Append("[<color=blue>").Append(s).Append("</color>点被盾吸收]");
                    // A shield of 100 turns -250 into -150. The shield is emptied before
                    // ShieldBroken runs, so its reactions find it already gone.
                    value += s;
                    note.Append("盾吸收<color=#5B4B00>").Append(s).Append("</color>");
                    AddDun(-s, "", false, 0);
                    ShieldBroken(source);
                }
                catch (Exception ex) when (ex is not OutOfMemoryException)
                {
                    GameLog.Exception("处理扣血（处理盾吸收）时出现了错误：" + ex.Message, ex);
                    return Tag("{扣血出错}", value);
                }
            }
            step = 14;
            // Shown before the lethal saves, so the number appears even when a save then cancels
            // the blow.
            ShowHealthNumber(c, "<color=#AE0000>" + value + "</color>");
            step = 15;
            // Health is read again here because the shield reactions may have changed it. The long
            // sum cannot wrap around on a huge blow.
            if ((long)m.HXue_curr + value <= 0)
            {
                string saved = TryLethalSave(ref value, c.Type, c.Name, c.ShowText, maxHP);
                if (saved != null) return Tag(saved, value);
            }
            step = 16;
            // Computed afresh because a save may return null and still have changed value.
            long n = (long)m.HXue_curr + value;
            bool dead = n <= 0;
            if (dead)
            {
                line?.Append('，').Append(LinkName(this)).Append("死亡了");
                if (value != c.AddValue) { if (note.Length > 0) note.Append(','); note.Append("死亡"); }
                m.HXue_curr = 0;
                LoadSliderShow_xue();
                int dealt = value;
                // Health is already 0 and the bar updated when the death sequence starts. Its
                // callback gets the damage as a positive number.
                DoSiWang(() => ChuLiSiWangFuJiaXiaoGuo(source, -dealt, c.Type));
            }
            else
            {
                if (value != c.AddValue) { if (note.Length > 0) note.Append(','); note.Append("实际<color=#5B4B00>").Append(-value).Append("</color>"); }
                m.HXue_curr = (int)n;
                LoadSliderShow_xue();
                AddValue_RongYanZhiQuShouShangHai(-value, maxHP);
                LowHealthFollowUp(value, maxHP);
                if (value < 0)
                {
                    // a wounded roster hero may drink or call a first-aider; a boss may enter its next phase
                    TryUseConsumablesAfterDamage();
                    ChuLiBossJieDuanSkill();
                }
            }
            step = 17;
            // Written last so that it can include the death; lines logged by nested changes
            // therefore come before it.
            if (line != null) Field.TryAddFireLog(1, HeroId, c.Name, line.ToString());
            return new JiaXueResult { IsSiWang = dead, LogStr = note.Length > 0 ? "[" + note + "]" : "", RealVal = value };
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            GameLog.Exception("处理扣血时（当前进度：" + step + "）出现了错误：" + ex.Message, ex);
            return Tag("{扣血出错}", value);
        }
    }

    /// <summary>
    /// Damage shared before the shield: a pet's master takes half of a heavy blow, a demon summon takes all of it
    /// through a soul link, a totem's master a share, and a hunter's wild fury readies the skills of master and pet.
    /// </summary>
    private string ShareDamage(HealthCall c, ref int value, int maxHP)
    {
        var m = currFireModel;
        bool isPet = m.HObj.HGuaiWuType == -1;
        var owner = m.HFromHeroId >= 1 ? Field.Getone_hero_prefabById(m.HFromHeroId) : null;
        if (owner?.currFireModel?.HObj == null) owner = null;
        // Applies when the blow is at least a tenth of the pet's maximum health: -200 becomes -100
        // for each. The owner's half goes through its own defences and can be reduced again.
        if (isPet && maxHP * 0.1 + value <= 0 && owner != null && owner.GetBeiDongValueBySName("兽王·可靠伙伴") > 0)
        {
            owner.AddXue(Trunc(value / 2.0), c.Type, c.Name, c.ShowText, c.IsShowText, c.FromId, 0, 0);
            value = Trunc(value / 2.0);
        }
        // Tested against the value left after any halving above. The last demon in the list takes
        // the whole blow, and the tag ends the call for this unit.
        if (val_LingHunLianJie > 0 && maxHP * 0.1 + value <= 0)
        {
            var summons = GetZhaoHuanWuList("", false);
            for (int i = summons.Count - 1; i >= 0; i--)
            {
                if (summons[i].currFireModel.HObj.HSort != "恶魔") continue;
                summons[i].AddXue(value, c.Type, c.Name, c.ShowText, c.IsShowText, c.FromId, c.Ratio, 0);
                return "{灵魂连接}";
            }
        }
        if (maxHP * 0.1 + value <= 0)
            foreach (var totem in GetHeroClassListZhouWei(this, 1, 2, ""))
            {
                var tm = totem.currFireModel;
                if (!(tm.HObj.HName_model ?? "").Contains("图腾") || tm.HFromHeroId < 1) continue;
                var master = Field.Getone_hero_prefabById(tm.HFromHeroId);
                if (master?.currFireModel?.HObj == null || master.val_LingHunLianJie_ZiRan <= 0) continue;
                // With 30 percent, a blow of -200 moves 60 to the master and leaves -140. The loop
                // stops at the first totem that qualifies, so one blow is shared once.
                int share = Trunc(master.val_LingHunLianJie_ZiRan * (double)(-value) / 100);
                value += share;
                master.AddXue(-share, c.Type, c.Name, c.ShowText, c.IsShowText, c.FromId, 0, 0);
                break;
            }
        // Uses the value after sharing, so a blow that was heavy at first may no longer pass 15
        // percent.
        if ((m.HObj.HZhiYe == "猎人" || isPet) && maxHP * 0.15 + (double)value < 0)
        {
            if (isPet)
            {
                // The cooldown is kept on the owner here and on the hunter in the other branch, so
                // a hunter and its pet share one.
                if (owner != null && owner.GetBeiDongValueBySName("兽王·狂野怒火") > 0 && !owner.CheckNeiZhiCD("兽王·狂野怒火"))
                {
                    owner.SetNeiZhiCD("兽王·狂野怒火", 6);
                    owner.PlayDongHua_skill_text("狂野怒火");
                    ReadySkills(owner);
                    ReadySkills(this);
                }
            }
            else if (GetBeiDongValueBySName("兽王·狂野怒火") > 0 && !CheckNeiZhiCD("兽王·狂野怒火") && GetLieRenChongWuObj() is { } pet)
            {
                // Reached only with a pet present, so the cooldown is not spent without one.
                SetNeiZhiCD("兽王·狂野怒火", 6);
                PlayDongHua_skill_text("狂野怒火");
                ReadySkills(pet);
                ReadySkills(this);
            }
        }
        return null;
    }

    /// <summary>Skills with at most 5 seconds of cooldown left become ready.</summary>
    private static void ReadySkills(one_hero_prefab u)
    {
        foreach (var sk in u.currFireModel?.List_ZhuDong ?? new List<Skill.Skill_ZhuDong>())
            if (sk != null && sk.STime_CD_curr > 0 && sk.STime_CD_curr <= 5) sk.STime_CD_curr = 0;
    }

    /// <summary>The earth shield absorbs a blow of 11 or more once: it heals a little, may pass a copy on, and is spent.</summary>
    private string EarthShield(ref int value, int maxHP)
    {
        if (value > -11) return null;
        var st = TryGetStateObjByName("大地之盾", "");
        if (st == null) return null;
        // This heal is a nested change applied before the blow is weighed, so it comes even when
        // the shield cannot absorb everything.
        AddXue(Trunc(maxHP * 0.03), "自然", "大地之盾", "大地之盾", false, st.SFromId, 0, 0);
        var tags = st.SFuJiaMsgList;
        float absorb = st.StateVal;
        // The doubling stays in the local variable; a copy passed to an ally carries the state's
        // plain value.
        if (tags?.ContainsKey("自然·大地之墙") == true) absorb *= 2;
        if (tags?.ContainsKey("自然·大地共鸣") == true)
        {
            var allies = GetHeroClassListZhouWei(this, 1, 2, "");
            // The copy gets the full duration, not the time left on this one.
            if (allies.Count > 0)
                allies[MyTool.RollDianOne(0, allies.Count - 1)].AddState_Other(st.StateName, st.StateSeconds_tot, st.StateVal, st.SFromId, st.SImage_Name, 3, st.SDesc_other, null);
        }
        if (absorb + value >= 0)
        {
            DelState(st);
            return "{大地之盾}";
        }
        // With 150 to absorb, a blow of -100 is stopped, while -200 goes on as -50. The state is
        // removed in both cases.
        value += Trunc(absorb);
        DelState(st);
        return null;
    }

    /// <summary>A broken shield gives mana to disciplined allies and burns a hostile source with holy fire.</summary>
    private void ShieldBroken(one_hero_prefab source)
    {
        // Loops over a copy, because the burn below runs a full damage path and a change to the
        // dictionary would break the enumeration.
        foreach (var u in Field.dic_hero_list.Values.ToList())
        {
            // Considers active units on the same side within a range of 2.
            if (!Field.CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != currFireModel.HGuanXi || JiSuanFanWei(u) > 2) continue;
            float v = u.GetBeiDongValueBySName("戒律·护盾戒律");
            if (v > 0)
            {
                int mana = Trunc(v * u.GetShuXingValueByShuXingName_Inner(AttrMaxLan) / 100.0);
                if (mana >= 1) u.AddLan(mana, "护盾戒律", true, 0);
            }
            float w = u.GetBeiDongValueBySName("戒律·神圣之火");
            if (source != null && w > 0 && source.currFireModel.HGuanXi != u.currFireModel.HGuanXi)
            {
                u.PlayDongHua_skill("Img_Skill/神圣之火");
                // Each ally with this passive burns the source separately, for a percentage of its
                // own attribute 22. The burn can break the source's shield and set off the same
                // reaction there; the depth limit in AddXue bounds that exchange.
                source.AddXue(-Trunc(w * u.GetShuXingValueByShuXingName_Inner(22) / 100.0), "神圣", "戒律·神圣之火", "戒律·神圣之火", true, u.HeroId, 0, 0);
            }
        }
    }
}
