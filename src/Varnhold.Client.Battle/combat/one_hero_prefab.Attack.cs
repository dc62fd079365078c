/*
 * Carries a weapon attack from the cooldown check to the log line, and judges whether a control
 * effect lands. DoPuGong picks the weapon and targets, spends the cooldowns and launches one shot
 * per active target; each landing calls PuGongArrive, which tests the defences in turn and then
 * applies damage, threat and follow-up effects. The landings of one attack share a log and a pair
 * of counters, so that the line is written once, after the last of them. GetPanDingResult stands
 * apart from this path and hands a resisted control to ChuLiDiKangKongZhi.
 */
using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The weapon attack: cooldowns, then for each target the hit test, evasion, dodge, resistance and parry, the damage,
/// the health change, threat and one log line; and the control judgement that stuns and roots pass before they land.
/// </summary>
public partial class one_hero_prefab
{
    public void DoPuGong(int wuqiType, List<one_hero_prefab> list_beidong, string gongjiType)
    {
        // The flag makes a nested call on the same unit, such as one set off by a shot that lands
        // at once, return without attacking. It drops when the launching ends, so shots still in
        // flight do not hold it.
        if (!IsBound || isSiWang || isDoingPuGong) return;
        isDoingPuGong = true;
        try
        {
            // Only 普攻 waits for the shared cooldown and spends cooldowns below; other kinds, such
            // as 反击, pass through freely.
            if (gongjiType == "普攻" && currCD_gonggong > 0) return;
            var w = wuqiType != 0 ? currFireModel.WuQi_fu : currFireModel.WuQi_zhu;
            if (w == null) return;
            // A given target list is used as it is; only null makes the weapon search for its own.
            var targets = list_beidong ?? GetKeGongJiMuBiaoListByWuQi(wuqiType);
            if (targets == null || targets.Count == 0) return;
            var main = targets[0];
            NoteFightTarget(main);
            if (gongjiType == "普攻")
            {
                float cd = GetPuGongCD(w);
                // Off hand only: a roll of 20 or less leaves the weapon ready again at once.
                if (wuqiType == 1 && GetBeiDongValueBySName("狂暴·狂乱") > 0 && MyTool.RollDianOne(1, 100) <= 20) cd = 0;
                w.CurrCD = cd;
                currCD_gonggong = GetGongGongCD(w.ShangHaiType);
                float v = GetBeiDongValueBySName("套·野蛮角斗士_4");
                if (v > 0 && v >= MyTool.RollDianOne(1, 100)) currCD_gonggong = 0;
                LoadCurrSelectHeroSkillCDShow();
            }
            AudioManager.PlayYinXiao(w.WuQiType == "弓" ? AudioManager.YinXiao.攻击射箭 : AudioManager.YinXiao.攻击通用, 1);
            PlayDongHua_gongJi_byzuobiao(main.currFireModel.HRowNum, main.currFireModel.HColNum);
            var log = new StringBuilder();
            if (bol_canHasLog) log.Append(ShowName(this)).Append("执行了").Append(gongjiType);
            int level = currFireModel.HObj.HLevel;
            // count keeps the full number of targets for the damage formula, even if some are
            // skipped below; launched holds the shots really fired.
            int count = targets.Count, launched = 0, landed = 0;
            bool firing = true; // a shot that lands at once waits for the rest before the line is written
            // Works on a copy, since a landing may change the caller's list. Going from the end,
            // the main target at index 0 is shot last.
            var shots = targets.ToList();
            for (int i = shots.Count - 1; i >= 0; i--)
            {
                var t = shots[i];
                if (!Field.CheckOneClassIsActive(t)) continue;
                launched++;
                Field.CreateOneDanYao(this, t, w.ShangHaiType, () =>
                {
                    // out of a level a shot does nothing and is not counted; the landing re-reads both units:
                    // either may have fallen while the shot flew
                    if (Field?.currTanSuoObj?.TGuanQiaObj == null) return;
                    // Counted before the units are checked, so a shot whose target has fallen
                    // still lets the last landing write the line.
                    landed++;
                    if (IsBound && !isSiWang && Field.CheckOneClassIsActive(t)) PuGongArrive(t, main, wuqiType, w, gongjiType, count, level, log);
                    if (!firing && landed == launched && bol_canHasLog) Field.TryAddFireLog(0, HeroId, gongjiType, log.ToString());
                });
            }
            firing = false;
            // Writes the line when no shot is left in flight. With three instant shots the
            // counters already match at 1 and 1 after the first, which is why firing holds the
            // line back until here. With no active target 0 equals 0, and the line names the
            // attack alone.
            if (landed == launched && bol_canHasLog) Field.TryAddFireLog(0, HeroId, gongjiType, log.ToString());
            currFireModel.HFireTime = Math.Max(currFireModel.HFireTime, 5);
            // Cleared once the shots are out; the early returns above leave it set.
            bol_jisuchongci = false;
        }
        finally { isDoingPuGong = false; }
    }

    /// <summary>The attacker's hit chance against a target: rating, distance, level difference and hand.</summary>
    public float GetPuGongMingZhong(one_hero_prefab T, bool physical, bool offHand, int attackerLevel)
    {
        // The result is a percentage without limits, compared with a roll by the caller. A rating
        // of 95 at distance 4, two levels below the target and with the off hand, gives 95 - 9 -
        // 10 - 20 = 56.
        float h = GetShuXingValueByShuXingName(physical ? 30 : 31);
        int d = JiSuanFanWei(T);
        if (d >= 3 && currFireModel.HObj.HZhiYe == "猎人") h += GetBeiDongValueBySName("射击·射击专精");
        h += 3 * (1 - d);
        float v = T.GetBeiDongValueBySName("灵活走位");
        // Scales with distance like the line above: a value of 2 costs 6 at distance 4, nothing at
        // distance 1, and adds 2 at distance 0.
        if (v > 0) h += v * (1 - d);
        v = T.GetBeiDongValueBySName("视线遮挡");
        if (v > 0 && d >= 1) h -= v;
        // Each level is worth 5, up to five levels either way, so the gap moves the chance by 25
        // at most.
        h += 5 * Math.Clamp(attackerLevel - T.currFireModel.HObj.HLevel, -5, 5);
        if (offHand) h -= 20;
        h -= T.GetBeiDongValueBySName("融入自然");
        if (currFireModel.HGuanXi == "我") h -= Field.GetFuBenYaoSuValue("要素·止战");
        float x = T.GetStateFuJiaValueByFuJiaMsg("暗言术痛·虚空");
        if (x > 0) h -= Trunc(x);
        return h;
    }

    /// <summary>
    /// Damage types without an entry, such as 神圣, cannot be resisted by a weapon hit's target.
    /// </summary>
    private static readonly Dictionary<string, string> ResistPassiveByType = new()
    {
        ["冰"] = "冰霜抵抗", ["火"] = "火焰抵抗", ["奥"] = "奥术抵抗", ["暗"] = "暗影抵抗", ["自然"] = "自然抵抗",
    };

    /// <summary>
    /// The defences are tried in a fixed order, each with its own roll, and the first that succeeds
    /// ends the landing. A later one therefore works only on what the earlier ones let through: 10
    /// evasion and then 20 dodge means dodging about 18 hits in 100. The level is the attacker's at
    /// launch, while the other figures are read now.
    /// </summary>
    private void PuGongArrive(one_hero_prefab T, one_hero_prefab main, int wuqiType, FireModel.WuQiShuXing w, string gongjiType,
        int totCount, int attackerLevel, StringBuilder log)
    {
        if (Field.currTanSuoObj?.TGuanQiaObj == null) return;
        bool physical = w.ShangHaiType == "物";
        string tName = ShowName(T);
        float h = GetPuGongMingZhong(T, physical, wuqiType == 1, attackerLevel);
        // A nonzero val_emosuoding rules out both the miss and the evasion below, but not dodge,
        // resistance or parry.
        if (val_emosuoding == 0 && h < MyTool.RollDianOne(1, 100))
        {
            PlayDongHua_textShangFu("<color=#5B4B00>未命中</color>");
            if (bol_canHasLog) { log.Append(",未击中").Append(tName); T.AddChouHen(currFireModel, 1); }
            return;
        }
        // A stunned target can neither evade nor dodge; resistance and parry ignore the stun.
        int stunned = T.GetStateCountByStateType(StStun);
        float parry = Math.Max(0, GetBeiDongValueBySName("增强·灵魂武器"));
        // A weapon without a damage type is looked up as an empty string, because a dictionary
        // throws on a null key.
        float resist = !physical && ResistPassiveByType.TryGetValue(w.ShangHaiType ?? "", out var rp) ? T.GetBeiDongValueBySName(rp) : 0;
        float e = T.val_liudongquti;
        if (e > 0 && stunned < 1 && val_emosuoding == 0 && e >= MyTool.RollDianOne(1, 100))
        {
            T.PlayDongHua_textShangFu("<color=#4F4F4F>规避</color>", false, false);
            if (bol_canHasLog) log.Append(',').Append(tName).Append("规避了攻击");
            T.AddChouHen(currFireModel, 1);
            if (!T.CheckNeiZhiCD("流动躯体"))
            {
                // The poison goes on the attacker, with the evading target as its source.
                AddState_ShiXue(T, "敌方", "中毒", 8, -0.3f, "自然", "流动躯体", "", null);
                if (bol_canHasLog) log.Append(",因触发").Append(tName).Append("的流动躯体中毒了");
            }
            return;
        }
        float g = T.GetShuXingValueByShuXingName(42);
        var a = currFireModel.HObj;
        if (a.HZhiYe == "战士" && GetBeiDongValueBySName("武器·压制") > 0) g = 0;
        if (a.HZhiYe == "盗贼" && GetBeiDongValueBySName("战斗·战斗直觉") > 0) g = 0;
        // Added after the two resets to 0, so this part survives them: 130 against 100 adds 6. The
        // sum is then capped, so 37 + 6 counts as 40.
        if (T.val_jiafengqiusheng > 0 && a.HLingDaoLi > T.currFireModel.HObj.HLingDaoLi) g += (a.HLingDaoLi - T.currFireModel.HObj.HLingDaoLi) / 5;
        float dodge = Math.Min(g, 40);
        if (dodge > 0 && stunned < 1 && dodge >= MyTool.RollDianOne(1, 100))
        {
            T.PlayDongHua_textShangFu("<color=#5B4B00>闪避</color>");
            if (bol_canHasLog) { log.Append(',').Append(tName).Append("闪避了攻击"); T.AddChouHen(currFireModel, 1); }
            return;
        }
        if (resist > 0 && resist >= MyTool.RollDianOne(1, 100))
        {
            T.PlayDongHua_textShangFu("<color=#5B4B00>抵抗</color>", false, false);
            if (bol_canHasLog) { log.Append(',').Append(tName).Append("抵抗了攻击"); T.AddChouHen(currFireModel, 1); }
            return;
        }
        if (parry > 0 && parry >= MyTool.RollDianOne(1, 100))
        {
            T.PlayDongHua_textShangFu("<color=#5B4B00>招架</color>", false, false);
            if (bol_canHasLog)
            {
                log.Append(',').Append(tName).Append("招架了攻击");
                T.AddChouHen(currFireModel, 1);
                int have = T.currFireModel.FChouHenDicList.TryGetValue(HeroId, out int hv) ? hv : 0;
                // Takes away 15 percent of the threat the target holds against this attacker, read
                // after the point just added: 200 loses 30.
                T.AddChouHen(currFireModel, Trunc(have * -0.15));
            }
            return;
        }
        bool isMain = T.HeroId == main.HeroId;
        int dmg = JiSuanShangHai_pugong(T, wuqiType, w.ShangHaiType, out bool crit, out bool block, isMain, totCount);
        // Must come before the health change, so that the extras are part of the damage dealt,
        // logged and turned into threat.
        dmg = AddOffHandExtras(T, dmg, totCount, log);
        T.currFireModel.HFireTime = Math.Max(T.currFireModel.HFireTime, 5);
        Field.AddFireLog(string.Format("{0:0.0}|{1}|{2}|{3}|{4}", Time.Time, a.HName, gongjiType, T.currFireModel.HObj.HName, dmg));
        // A negative amount takes health away. The result tells whether the target died, which
        // decides the branches below.
        var result = T.AddXue(-dmg, w.ShangHaiType, "普攻", "", true, HeroId, 0, 1);
        if (bol_canHasLog)
        {
            log.Append(',').Append(tName).Append("受到了");
            if (crit) log.Append("[暴击]");
            if (block) log.Append("[格挡]");
            if (result.IsSiWang) log.Append("[死亡]");
            log.Append("<color=red>").Append(dmg).Append("</color>点伤害").Append(result.LogStr);
        }
        if (!result.IsSiWang) T.AddChouHen(currFireModel, JiSuanChouHenValue(w.Val_weixie, -dmg, "攻击"));
        // Runs for a killed target as well, unlike the threat above.
        log.Append(RunPuGongPhases(T, isMain, dmg, w.ShangHaiType, crit, wuqiType == 0));
        // A kill sets off the attacker's kill effects; a survivor reacts to the hit instead. A 反击
        // gets no such reaction, which keeps two units from answering each other's counters
        // without end.
        if (result.IsSiWang) log.Append(ChuLiJiShaFuJiaXiaoGuo(T, dmg, w.ShangHaiType));
        else if (gongjiType != "反击") log.Append(T.ChuLiShouShangHaiXiaoGuo(this, dmg, w.ShangHaiType, null, block, crit));
    }

    /// <summary>Whether a control of a family lands on the target after its resistances; shrugging one off runs its reaction.</summary>
    public bool GetPanDingResult(int pType, float currGaiLv, one_hero_prefab class_beidong)
    {
        // A chance of zero or less fails without the resist reaction, and no bonus can lift it.
        if (currGaiLv <= 0) return false;
        var T = class_beidong;
        float P(string n) => T.GetBeiDongValueBySName(n);
        float bonus, res;
        switch (pType)
        {
            // Families 0 to 3 set the caster's attribute 45 to 48 against the target's 49 to 52,
            // plus the passives that guard against that family. Family 4 has passives only, and an
            // unknown family counts as resisted.
            case 0: bonus = GetShuXingValueByShuXingName_Inner(45); res = T.GetShuXingValueByShuXingName_Inner(49) + P("坚定意志") + P("戒律·坚定意志") + P("惩戒·正义追击"); break;
            case 1: bonus = GetShuXingValueByShuXingName_Inner(46); res = T.GetShuXingValueByShuXingName_Inner(50) + P("坚定意志") + P("惩戒·正义追击"); break;
            case 2: bonus = GetShuXingValueByShuXingName_Inner(47); res = T.GetShuXingValueByShuXingName_Inner(51) + P("坚定意志") + P("毁灭·混乱亲和") + P("惩戒·正义追击"); break;
            case 3: bonus = GetShuXingValueByShuXingName_Inner(48); res = T.GetShuXingValueByShuXingName_Inner(52) + P("坚定意志") + P("戒律·坚定意志") + P("毁灭·混乱亲和") + P("惩戒·正义追击"); break;
            case 4: bonus = 0; res = P("坚定意志") + P("戒律·坚定意志") + P("惩戒·正义追击"); break;
            default: T.ChuLiDiKangKongZhi(pType, this); return false;
        }
        var mark = T.TryGetStateObjByName("神圣道标", "");
        if (mark?.SFuJiaMsgList != null && mark.SFuJiaMsgList.TryGetValue("圣光·光之优雅", out float grace)) res += grace;
        // A chance of 60 with a bonus of 10 against a resistance of 25 lands on a roll of 45 or
        // less.
        if (currGaiLv + bonus - res >= MyTool.RollDianOne(1, 100))
        {
            // A last refusal, asked only once the control would have landed. The cooldown shrinks
            // as the value grows (20 gives 5, 50 gives 2), and the test above zero also guards the
            // division.
            float v = P("自利");
            if (v > 0 && !T.CheckNeiZhiCD("自利"))
            {
                T.SetNeiZhiCD("自利", 100 / v);
                T.ChuLiDiKangKongZhi(pType, this);
                return false;
            }
            return true;
        }
        T.ChuLiDiKangKongZhi(pType, this);
        return false;
    }

    /// <summary>The reaction of a unit that has just shrugged off a control: "不屈" heals it, once a second.</summary>
    public void ChuLiDiKangKongZhi(int pType, one_hero_prefab class_from)
    {
        float k = GetBeiDongValueBySName("不屈");
        if (k <= 0 || CheckNeiZhiCD("不屈")) return;
        // Started before the heal, so anything the heal sets off already finds it running.
        SetNeiZhiCD("不屈", 1);
        // Heals k percent of attribute 5, up to 1000: with k at 5, 12000 gives 600 and 30000 gives
        // 1000 instead of 1500.
        AddXue(Math.Min(Round(k * GetShuXingValueByShuXingName_Inner(5) / 100.0), 1000), "物", "不屈", "不屈", true, HeroId, 0, 0);
    }
}
