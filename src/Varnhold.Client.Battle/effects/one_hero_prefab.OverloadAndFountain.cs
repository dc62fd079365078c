/*
 * Resolves two passive-driven strikes of a unit and words them for the battle log. The overload
 * hits the units around the struck one, then runs its follow-up passives in a fixed order and
 * returns its text for the caller to log. The fountain picks one random enemy, damages and chills
 * it, and writes its own log entry. Both scale a passive's value by an attribute as a percentage
 * and pass the result through JiSuanShangHai_fix for each target before taking health. The
 * overload can call itself, with overloadDepth bounding the chain.
 */
using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Two named effects the on-attack phase sets off: the elemental overload that splashes nature damage onto the struck
/// unit's neighbours, and the giant fountain that chills one enemy within three cells.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>Repeats of the overload under way; a run of lucky rolls stops after five.</summary>
    private int overloadDepth;

    public string DoYuanSuGuoZai(one_hero_prefab class_beidong, float val_yuansuzhuanjing, Skill.Skill_ZhuDong skillObj)
    {
        // With nobody beside the struck unit the method ends here, so no cooldown starts and no
        // follow-up passive runs.
        var splash = GetHeroClassListZhouWei(class_beidong, 1, 1, "");
        if (splash.Count == 0) return "";
        SetNeiZhiCD("元素·元素专精", 2);
        PlayDongHua_skill("Img_Skill/急速");
        var sb = new StringBuilder("，因触发元素过载");
        // The passive and the argument add up to a percentage of attribute 17: 40 + 10 with an
        // attribute of 300 gives 150 before the per-target calculation.
        int b = Trunc((GetBeiDongValueBySName("元素·过载专精") + val_yuansuzhuanjing) * GetShuXingValueByShuXingName_Inner(17) / 100f);
        for (int i = splash.Count - 1, n = 0; i >= 0; i--, n++)
        {
            var u = splash[i];
            int d = JiSuanShangHai_fix(u, b, "自然");
            var r = u.AddXue(-d, "自然", "元素过载", "元素过载", true, HeroId, 0, 0);
            if (n > 0) sb.Append('，');
            sb.Append("对").Append(EffectContext.Name(u)).Append("造成<color=red>").Append(d).Append("</color>点自然伤").Append(r.LogStr);
        }
        float e = GetBeiDongValueBySName("元素·元素回响");
        if (e > 0)
        {
            int g = Trunc(e * GetShuXingValueByShuXingName_Inner(9) / 100f);
            sb.Append("，因元素·元素回响获得").Append(g).Append("法力");
            AddLan(g, "元素·元素回响", false, 0);
        }
        if (skillObj?.SType_shanghai == "自然")
        {
            float o = GetBeiDongValueBySName("元素·闪电过载");
            // The roll comes before the cooldown check, so it is drawn even while the effect cools
            // down. A value of 30 passes on rolls 1 to 30.
            if (o > 0 && o >= MyTool.RollDianOne(1, 100) && !CheckNeiZhiCD("元素·闪电过载"))
            {
                SetNeiZhiCD("元素·闪电过载", 5);
                sb.Append("，触发了元素·闪电过载");
                DoGongJi_Skill_other("闪电箭", GetAutoSkillLevel(), 0);
            }
        }
        float h = GetBeiDongValueBySName("元素·能量超载");
        if (h > 0 && skillObj != null)
        {
            // Looks the skill up by name in this unit's own list, so the cooldown changed is that
            // entry's. A value of 20 turns 10 seconds into 8.
            var own = currFireModel.List_ZhuDong?.FirstOrDefault(s => s.SName == skillObj.SName);
            if (own != null) own.STime_CD_curr *= 1 - h / 100f;
        }
        if (GetBeiDongValueBySName("元素·元素狂暴") > 0 && MyTool.RollDianOne(1, 100) <= 15 && overloadDepth < 5)
        {
            // The finally block gives the depth back even if a nested overload throws; otherwise
            // later chains would be cut short.
            overloadDepth++;
            try { DoYuanSuGuoZai(class_beidong, val_yuansuzhuanjing, skillObj); }
            finally { overloadDepth--; }
        }
        float up = GetBeiDongValueBySName("元素·升腾者");
        if (up > 0)
        {
            // Runs after any nested overload has returned, so repeats in one chain compute their
            // damage before these raises are added.
            AddShuXing(18, HalfEven(up));
            AddShuXing(17, HalfEven(up));
            var rage = currFireModel.List_ZhuDong?.FirstOrDefault(s => s.SName == "嗜血");
            if (rage != null && rage.STime_CD_curr > 0) rage.STime_CD_curr = Math.Max(0, rage.STime_CD_curr - 1);
        }
        return sb.ToString();
    }

    public void DoJuXingPenQuan()
    {
        // The passive's value is a percentage of attribute 19: 50 with an attribute of 400 gives
        // 200 before the target's calculation.
        float v = GetBeiDongValueBySName("巨型喷泉");
        if (v <= 0) return;
        var foes = GetHeroClassListZhouWei(this, 2, 3, "");
        if (foes.Count == 0) return;
        var u = foes[MyTool.RollDianOne(0, foes.Count - 1)];
        PlayDongHua_skill_text("巨型喷泉");
        int d = JiSuanShangHai_fix(u, Trunc(v * GetShuXingValueByShuXingName_Inner(19) / 100f), "冰");
        var r = u.AddXue(-d, "冰", "巨型喷泉", "巨型喷泉", true, HeroId, 0, 0);
        var sb = new StringBuilder("因巨型喷泉对").Append(EffectContext.Name(u)).Append("造成<color=red>").Append(d).Append("</color>点冰伤").Append(r.LogStr);
        // The chill is mentioned only when AddState reports success.
        if (u.AddState(Skill.StateType.寒冷, "敌方", "寒冷", 10, 0, "冰", HeroId, "巨型喷泉", "", null, true)) sb.Append("，并施加寒冷状态10秒");
        Field.TryAddFireLog(0, HeroId, "巨型喷泉", sb.ToString());
    }
}
