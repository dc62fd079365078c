/*
 * Works out how long a unit waits between actions and keeps its named internal cooldowns. The
 * interval methods compute a fresh value from haste, passives and dungeon effects and store
 * nothing. Pursuits and counter-attacks share one path: a short lock is set, then a coroutine
 * makes the basic attack a frame later. Skill cooldowns are shifted on the fire model's own list,
 * and two methods render the unit's state as compact text.
 */
using System.Collections;
using System.Globalization;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>Weapon and global cooldowns, internal cooldowns by name, pursuits and counter-attacks, skill cooldown shifts.</summary>
public partial class one_hero_prefab
{
    public readonly Dictionary<string, float> dict_NeiZhiCD = new();

    /// <summary>
    /// The interval between basic attacks with this weapon. Haste and the bow passive shorten it, cold states lengthen
    /// it, never below a fifth of the weapon's own interval.
    /// </summary>
    public float GetPuGongCD(FireModel.WuQiShuXing w)
    {
        if (w == null) return 0f;
        // p is a percent change to the interval: with GongSu 2, a cold count of 2 and nothing
        // else, p is 20 and the result 2.4.
        float p = -GetJiSuYingXiangPre(30, w.ShangHaiType);
        if (w.WuQiType == "弓") p -= val_jisusheji;
        p += 10 * GetStateCountByStateType(StCold);
        p -= val_zengqiangluanwu;
        p = Math.Max(p, -80f);
        return w.GongSu * (1 + p / 100f);
    }

    /// <summary>
    /// Haste divides the base, so a rating of 300 turns 0.5 into 0.25. The extra 0.3 is added after
    /// that division, so haste does not shorten it.
    /// </summary>
    public float GetGongGongCD(string shanghaiType)
    {
        float a = 0.5f;
        var m = currFireModel;
        if (m?.HGuanXi == "我" && Field != null)
        {
            a = 0.5f + 0.1f * Field.GetFuBenYaoSuValue("要素·迟疑");
            var level = Field.currTanSuoObj?.TGuanQiaObj;
            if (level != null && level.GName == "斯坦索姆后门" && m.HObj.HSort != "亡灵"
                && Field.GetFuBenYaoSuValue("副本·活人压制") >= 1) a += 0.5f;
        }
        float h = GetShuXingValueByShuXingName_Inner(shanghaiType == "物" ? AttrHastePhysical : AttrHasteSpell);
        // The floor keeps the divisor positive when haste is -300 or lower.
        float d = Math.Max(1 + h / 300f, 0.001f);
        float r = a / d;
        if (val_jianghuaquti > 0) r += 0.3f;
        return Math.Max(r, 0.2f);
    }

    /// <summary>
    /// The key's presence marks the cooldown as running, whatever its value.
    /// </summary>
    public bool CheckNeiZhiCD(string key) => key != null && dict_NeiZhiCD.ContainsKey(key);

    /// <summary>
    /// Extends a running cooldown instead of restarting it: 2 set over a remaining 3 gives 5.
    /// </summary>
    public void SetNeiZhiCD(string key, float v)
    {
        if (key == null || v <= 0) return;
        dict_NeiZhiCD[key] = dict_NeiZhiCD.TryGetValue(key, out float left) ? left + v : v;
    }

    public float GetNeiZhiCD(string key) => key != null && dict_NeiZhiCD.TryGetValue(key, out float v) ? v : 0f;

    public void JianShaoNeZhiCD(string key, float v)
    {
        float a = GetNeiZhiCD(key);
        if (a > 0 && a - v > 0) dict_NeiZhiCD[key] = a - v;
    }

    public void DoZhuiJi(one_hero_prefab target) => StartFollowUp(target, ref currCD_lianji, "追击");

    public void DoFanJi(one_hero_prefab target) => StartFollowUp(target, ref currCD_fanji, "反击");

    /// <summary>
    /// lockCd is the caller's own field, passed by ref, so a pursuit does not block a
    /// counter-attack. Setting it before the routine starts refuses a repeat call in the same
    /// frame.
    /// </summary>
    private void StartFollowUp(one_hero_prefab target, ref float lockCd, string kind)
    {
        if (IsDestroyed || !GameObject.ActiveInHierarchy || lockCd > 0) return;
        var targets = target != null ? new List<one_hero_prefab> { target } : null;
        lockCd = 0.5f;
        StartRoutine(AttackNextFrame(targets, kind));
    }

    private IEnumerator AttackNextFrame(List<one_hero_prefab> targets, string kind)
    {
        yield return null;
        DoPuGong(0, targets, kind);
    }

    /// <summary>
    /// A positive val_add raises a cooldown to at most twice its full length (15 plus 8 on a skill
    /// of 10 gives 20); a negative one stops at zero. An empty skillName matches every skill. With
    /// caozuotype 0 the first skill actually changed ends the loop, and skills already at the limit
    /// are passed over.
    /// </summary>
    public bool AddSkillZhuDongCDByOrder(float val_add, int caozuotype, string skillName)
    {
        var list = currFireModel?.List_ZhuDong;
        if (list == null || list.Count == 0) return false;
        if (Math.Abs(val_add) < Math.Max(Math.Abs(val_add) * 0.000001f, 8 * float.Epsilon)) return false;
        bool changed = false;
        foreach (var sk in list)
        {
            if (sk == null || (!string.IsNullOrEmpty(skillName) && sk.SName != skillName)) continue;
            if (val_add > 0)
            {
                if (sk.STime_CD_curr >= 2 * sk.STime_CD) continue;
                sk.STime_CD_curr = Math.Min(sk.STime_CD_curr + val_add, 2 * sk.STime_CD);
            }
            else
            {
                if (sk.STime_CD_curr <= 0) continue;
                sk.STime_CD_curr = Math.Max(sk.STime_CD_curr + val_add, 0);
            }
            changed = true;
            if (caozuotype == 0) return true;
        }
        return changed;
    }

    public string GetKaSiZhiBiao()
    {
        var m = currFireModel;
        if (m?.HObj == null) return "null";
        try
        {
            var inv = CultureInfo.InvariantCulture;
            // A lujing of -1 means there is no path list, while 0 means an empty one.
            return "siWang=" + (isSiWang ? 1 : 0) + "|moveing=" + (isMoveing ? 1 : 0)
                + "|cdmove=" + currCD_move.ToString("0.0", inv) + "|gonggong=" + currCD_gonggong.ToString("0.0", inv)
                + "|lujing=" + (list_lujing?.Count ?? -1) + "|zhiling=" + (currZhiLing != null ? 1 : 0)
                + "|chuzhan=" + m.HChuZhanYanChi.ToString("0.0", inv);
        }
        catch (FormatException) { return "readError"; }
    }

    /// <summary>
    /// Movement progress shows here only in steps of a tenth, as currCD_move is rounded to one
    /// decimal.
    /// </summary>
    public string GetKaSiQianMing()
    {
        var m = currFireModel;
        if (m?.HObj == null) return "null";
        var inv = CultureInfo.InvariantCulture;
        return string.Join(",", m.HRowNum, m.HColNum, m.HXue_curr, m.HLan_curr, isMoveing ? 1 : 0,
            list_lujing?.Count ?? -1, currCD_move.ToString("0.0", inv));
    }
}
