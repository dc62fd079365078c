/*
 * Settles the defender's fixed reactions after its passive handlers have run on the same
 * EffectContext. "This" is the unit that was hit and c.Target is the attacker.
 * RunDamageTakenClosing drives the order: counterstrikes and returned damage come first, then
 * shields and the seed of life, then the freeze, the interruption and the fog. Returned damage and
 * melee answers append to the context's log, which the calling phase returns; the shield, seed and
 * fog steps add no text there. Internal cooldowns and banked bonuses stay on the units for later
 * hits.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The fixed steps after the damage-taken walk: the side's seal of vengeance, returned damage, melee answers, shield
/// states, shield vengeance, the seed of life, breaking a freeze, cast interruption and revealing the attacker in fog.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>The holy-seal bonus in percent the seal of vengeance banks and the unit's next seal hit spends.</summary>
    public float val_shengyinjiachi;

    /// <summary>
    /// Expects a bound unit and a non-null attacker, which the calling phase checks before it
    /// builds the context.
    /// </summary>
    private void RunDamageTakenClosing(EffectContext c)
    {
        var from = c.Target;
        int d = c.D;
        string side = currFireModel.HGuanXi;
        // Read before the seal of vengeance acts, so the melee test below uses the distance from
        // before any counterstrike.
        int dist = c.Dist;
        SealOfVengeance(side);
        float back = GetStateShuXingValByType("反伤");
        if (back > 0)
        {
            // The base amount is the state's own value, not a share of d. It goes through the
            // damage calculation against the attacker, and a result of 0 or less does nothing.
            int n = JiSuanShangHai_base(from, Round(back), "物", null, false, 1);
            if (n > 0)
            {
                from.AddXue(-n, "物", "反伤", "反伤", true, HeroId, 0, 0);
                c.Append("，因反伤受到了<color=blue>" + n + "</color>点伤害");
            }
        }
        if (dist <= 1)
        {
            // An exception in the melee answers is logged and swallowed here, so the shields, seed
            // and later steps still run.
            try { MeleeAnswers(c, side); }
            catch (Exception e) { GameLog.Error("处理受伤害效果，处理近战攻击效果出错，错误：" + e.Message + "\n" + e.StackTrace); }
        }
        ShieldStates(from);
        // Needs a critical hit of at least 51. Each nearby holder gains its passive's value and
        // has "盾击" shortened by 0.5, stopping at 0: 4 becomes 3.5 and 0.3 becomes 0.
        if (d >= 51 && c.Crit)
            foreach (var x in GetHeroClassListZhouWei(this, 1, 2, "") ?? new List<one_hero_prefab>())
            {
                float g = x.GetBeiDongValueBySName("防护·复仇");
                if (g <= 0) continue;
                x.PlayDongHua_skill_text("复仇");
                x.AddLan(Round(g), "防护·复仇", false, 0);
                var bash = x.GetZhuDongSkillObjByName("盾击", 0, false);
                if (bash != null && bash.STime_CD_curr > 0) bash.STime_CD_curr = bash.STime_CD_curr < 0.5f ? 0 : bash.STime_CD_curr - 0.5f;
            }
        SeedOfLife(d);
        // Looked up after the seed of life, whose cleansing may already have removed this state.
        // There is no damage threshold.
        var frozen = TryGetStateObjByName("冻结", "");
        if (frozen != null) DelState(frozen);
        // The base chance is 15 percent plus the attacker's passive: a value of 10 gives 25.
        // Bosses are exempt.
        if (!CheckIsBoss() && MyTool.RollDianOne(1, 100) <= 15 + from.GetBeiDongValueBySName("东突西撞")) TryDaDuanShiFa();
        RevealAttacker(from, side);
    }

    /// <summary>
    /// Lets the side's seal holder, who may be a different unit, strike back for the unit that was
    /// hit. The holder must be within 2 and off cooldown, and its two passives add up to the
    /// percent chance. The later bonuses depend on the hit unit's own passives and are reached only
    /// when that roll succeeds.
    /// </summary>
    private void SealOfVengeance(string side)
    {
        var h = Field.GetTeShuLeiObjBySkillName("复仇圣印", side);
        if (h?.currFireModel == null || JiSuanFanWei(h) > 2 || h.CheckNeiZhiCD("复仇圣印")) return;
        float c = h.GetBeiDongValueBySName("复仇圣印") + h.GetBeiDongValueBySName("惩戒·强化圣印");
        if (c <= 0 || !(MyTool.RollDianOne(1, 100) <= c)) return;
        // This passive on the hit unit halves the holder's cooldown from 2 to 1 and takes up to
        // 0.5 off the running "审判" cooldown.
        if (GetBeiDongValueBySName("惩戒·最终审判") > 0)
        {
            foreach (var s in currFireModel.List_ZhuDong ?? new List<Skill.Skill_ZhuDong>())
                if (s.SName == "审判" && s.STime_CD_curr > 0) s.STime_CD_curr = s.STime_CD_curr <= 0.5f ? 0 : s.STime_CD_curr - 0.5f;
            h.SetNeiZhiCD("复仇圣印", 1);
        }
        else h.SetNeiZhiCD("复仇圣印", 2);
        if (h.GetBeiDongValueBySName("惩戒·制裁") > 0) h.DoGongJi_Skill_other("制裁之锤", GetAutoSkillLevel(), 0);
        else h.DoFanJi(null);
        float g = GetBeiDongValueBySName("惩戒·圣印加持");
        if (g > 0 && !CheckNeiZhiCD("惩戒·圣印加持"))
        {
            SetNeiZhiCD("惩戒·圣印加持", 3);
            // Added to what is already banked, so several triggers accumulate until the bonus is
            // spent.
            val_shengyinjiachi += g;
        }
        g = GetBeiDongValueBySName("惩戒·十字军圣印");
        if (g > 0 && !CheckNeiZhiCD("惩戒·十字军圣印"))
        {
            SetNeiZhiCD("惩戒·十字军圣印", 5);
            AddState(Skill.StateType.暴击, "自身", "十字军圣印", 5, g, "神圣", HeroId, "十字军圣印", "", null, true);
        }
    }

    private void MeleeAnswers(EffectContext c, string side)
    {
        var from = c.Target;
        // The counter state and the side's aura add up to one chance: 30 and 10 counter on rolls 1
        // to 40.
        float chance = GetStateShuXingValByType("反击") + GetGongGongBeiDongValueBySkillName("复仇光环", side);
        if (MyTool.RollDianOne(1, 100) <= chance)
        {
            DoFanJi(from);
            c.Append("，触发了反击");
            var st = TryGetStateObjByName("反击", "");
            // The energy is paid only when the counter state carries this note; a counter from the
            // aura alone gives none.
            if (st?.SFuJiaMsgList != null && st.SFuJiaMsgList.TryGetValue("还击·伺机", out float e))
            {
                AddLan(EffectNumbers.Trunc(e), "还击·伺机", false, 0);
                c.Append("，因还击·伺机获得<color=blue>" + EffectNumbers.Trunc(e) + "</color>点能量");
            }
        }
        float g = GetGongGongBeiDongValueBySkillName("荆棘光环", side);
        if (g <= 0) return;
        // Thorns do not depend on the counter roll. They take a percentage of the damage, halves
        // to even, without a further damage calculation: 10 percent of 45 is 4.5 and gives 4, of
        // 55 gives 6.
        int n = EffectNumbers.HalfEven(g * c.D / 100f);
        if (n <= 0) return;
        from.AddXue(-n, "自然", "荆棘光环", "荆棘", true, HeroId, 0, 0);
        c.Append("，因荆棘光环受到了<color=blue>" + n + "</color>点伤害");
    }

    /// <summary>
    /// The three shields are independent and can all answer one hit. Their healing or damage is
    /// booked to the unit that placed the state (SFromId), not to the bearer.
    /// </summary>
    private void ShieldStates(one_hero_prefab from)
    {
        var life = GetFirstStateByType(Skill.StateType.生命护盾);
        if (life != null) AddXue(Round(life.StateVal), "自然", "生命护盾", "生命护盾", true, life.SFromId, 0, 0);
        var fire = GetFirstStateByType(Skill.StateType.火盾);
        if (fire != null)
        {
            int n = JiSuanShangHai_base(from, Round(fire.StateVal), "火", null, false, 1);
            if (n > 0) from.AddXue(-n, "火", "火盾", "火盾", true, fire.SFromId, 0, 0);
        }
        var earth = TryGetStateObjByName("大地之盾", "");
        // This shield strikes back only when it has a recorded source and carries the counter
        // note, whose value is the base damage.
        if (earth != null && earth.SFromId >= 1 && earth.SFuJiaMsgList != null && earth.SFuJiaMsgList.TryGetValue("自然·地盾反击", out float e))
        {
            int n = JiSuanShangHai_fix(from, EffectNumbers.Trunc(e), "自然");
            if (n > 0) from.AddXue(-n, "自然", "自然·地盾反击", "地盾反击", true, earth.SFromId, 0, 0);
        }
    }

    private void SeedOfLife(int d)
    {
        var seed = TryGetStateObjByName("生命之种", "");
        if (seed == null) return;
        var notes = seed.SFuJiaMsgList;
        var planter = Field.Getone_hero_prefabById(seed.SFromId);
        // The seed heals 30 percent of the damage, and the note adds its value to that: with 20, a
        // hit of 200 restores 100.
        float p = 30;
        if (notes != null && notes.TryGetValue("恢复·繁茂", out float f))
        {
            p = 30 + f;
            planter?.AddLan(10, "繁茂", true, 0);
        }
        int h = EffectNumbers.Trunc(p * d / 100f);
        // A heal that truncates to 0 leaves the seed in place for a later hit: 30 percent of 3 is
        // 0.9.
        if (h <= 0) return;
        AddXue(h, "自然", "生命之种", "生命之种", true, seed.SFromId, 0, 0);
        // Removes just the first state that CheckStateIsZengYi rejects. The loop walks a copy
        // because DelState may change the list, and the cooldown starts only when such a state was
        // found.
        if (GetBeiDongValueBySName("恢复·自然之愈") > 0 && !CheckNeiZhiCD("恢复·自然之愈"))
            foreach (var st in currFireModel.HList_stat.ToList())
                if (!SkillManager.Instance.CheckStateIsZengYi(st))
                {
                    SetNeiZhiCD("恢复·自然之愈", 15);
                    DelState(st);
                    break;
                }
        if (notes != null && notes.TryGetValue("恢复·自然迅捷", out float q) && MyTool.RollDianOne(1, 100) <= 20 && planter != null)
            planter.val_ziranxunjie += q;
        // The seed is used up once it has healed.
        DelState(seed);
    }

    private void RevealAttacker(one_hero_prefab from, string side)
    {
        if (side is not ("我" or "敌") || !Field.CheckAnyMiWu(side)) return;
        int type = currFireModel.HObj.HGuaiWuType;
        bool helper = CheckIsZhaoHuan() || type == -1;
        // Summons and units of type -1 do not reveal by themselves: they need a neighbour of type
        // 6 that is not a summon. The return below keeps a summon that is itself of type 6 from
        // passing the last test.
        if (helper)
        {
            foreach (var x in GetHeroClassListZhouWei(this, 1, 1, "") ?? new List<one_hero_prefab>())
                if (x.currFireModel.HObj.HGuaiWuType == 6 && !x.CheckIsZhaoHuan())
                {
                    // One suitable neighbour is enough, and the fog is cleared around the
                    // attacker's cell, not around this unit.
                    Field.CheckAndClearMiWu(from.currFireModel.HRowNum, from.currFireModel.HColNum, side, 1);
                    return;
                }
            return;
        }
        if (type == 6) Field.CheckAndClearMiWu(from.currFireModel.HRowNum, from.currFireModel.HColNum, side, 1);
    }
}
