/*
 * Chooses a unit's next active skill and carries it out. CheckAndGetSkillZhuDongObj filters the
 * battle list by cooldown, cost and situation, and GetSkillObjByYouXianJi takes the first
 * candidate that finds targets. DoSkillGongJi then expects that choice with its target list still
 * in place, starts the cooldowns, pays, and strikes at once or when the cast completes. Several
 * decisions use the passive values cached by LoadOnce, which count as absent until it has run.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Skill choice and the skill attack: ready, affordable skills sorted into heal, summon, special and other; a heal
/// goes first when an ally needs one, then a summon, a special skill, any other; within a kind the first in the
/// unit's order that finds a target.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Tests one resource only, by HZhiYe: HNu_curr for "战士", HNengLiang_curr for "盗贼", HLan_curr
    /// for the rest.
    /// </summary>
    public bool CheckManZuXiaoHao(int need)
    {
        var m = currFireModel;
        return m.HObj.HZhiYe switch
        {
            "战士" => m.HNu_curr >= need,
            "盗贼" => m.HNengLiang_curr >= need,
            _ => m.HLan_curr >= need,
        };
    }

    /// <summary>
    /// Unlike CheckManZuXiaoHao, this falls back to HLan_curr: a "战士" with HNu_curr 10 and
    /// HLan_curr 50 meets a cost of 30 here but not there.
    /// </summary>
    public bool CheckXiaoHaoIsManZu(int cost)
    {
        var m = currFireModel;
        if (m.HObj.HZhiYe == "战士" && m.HNu_curr >= cost) return true;
        if (m.HObj.HZhiYe == "盗贼" && m.HNengLiang_curr >= cost) return true;
        return m.HLan_curr >= cost;
    }

    /// <summary>
    /// True when an active unit of the same side is at 90 percent or lower.
    /// </summary>
    public bool CheckJiFangNeedZhiLiao()
    {
        int minXue = class_main.currTanSuoObj?.TZhaoHuanMinXue ?? 0;
        foreach (var u in class_main.dic_hero_list.Values)
        {
            if (!class_main.CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != currFireModel.HGuanXi) continue;
            // A threshold of 0 leaves summons out, and one of 1 to 99 counts them only at or below
            // it: with 50, a summon at 60 percent is passed over and one at 45 calls for a heal.
            if (u.CheckIsZhaoHuan() && (minXue == 0 || (minXue <= 99 && u.GetBaiFenBi_xue() > minXue))) continue;
            if (u.GetBaiFenBi_xue() <= 90) return true;
        }
        return false;
    }

    /// <summary>
    /// The flag does not narrow the search; it turns the final pick into null when that is not a
    /// summon, even if a summon was also ready.
    /// </summary>
    public Skill.Skill_ZhuDong CheckAndGetSkillZhuDongObj(bool bol_onlyZhaoHuan)
    {
        // Starts from an empty target list, which DoSkillGongJi refuses, so targets of an earlier
        // choice cannot be reused.
        currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab>();
        var summon = new List<Skill.Skill_ZhuDong>();
        var heal = new List<Skill.Skill_ZhuDong>();
        var special = new List<Skill.Skill_ZhuDong>();
        var other = new List<Skill.Skill_ZhuDong>();
        bool summonShort = false, healShort = false, waitBlock = false;
        // Worked out at the first ready heal and kept, so the units are scanned at most once per
        // choice.
        bool? needHeal = null;
        var m = currFireModel;
        bool petOut = GetLieRenChongWuObj() != null;
        foreach (var s in m.List_ZhuDong)
        {
            if (s == null || s.STime_CD_curr > 0) continue;
            if (m.HObj.HXingWei == "跟随" && s.SSort == "伤害") continue;
            if (CheckIsZhaoHuan() && s.SSort == "召唤") continue;
            bool affordable = CheckManZuXiaoHao(s.SXiaoHao);
            switch (s.SSort)
            {
                case "召唤":
                    bool trap = s.SName?.Contains("陷阱", StringComparison.Ordinal) == true;
                    if (petOut && !trap) continue;
                    int near = GetMuBiaoCountByFanWei(0, 3, 1, false, "", "", false);
                    // These summons need no target nearby; the others require a count above 0.
                    bool always = (m.HObj.HGuaiWuType == 6 && s.SName?.Contains("图腾", StringComparison.Ordinal) != true) || (trap && m.HGuanXi == "我");
                    if (!always && near <= 0) continue;
                    // Holds back a repeat summon while an existing one has no time limit or its
                    // HShiChang_cunhuo_curr is below the limit minus 3: with a limit of 20, 16
                    // blocks and 17 does not.
                    if (m.HObj.HGuaiWuType == 6 && !trap && !(s.SName == "召唤小鬼" && GetBeiDongValueBySName("恶魔·恶魔领主") > 0)
                        && GetZhaoHuanWuList("", false).Any(z => z.currFireModel.HShiChang_cunhuo == 0
                            || z.currFireModel.HShiChang_cunhuo_curr < z.currFireModel.HShiChang_cunhuo - 3)) continue;
                    if (affordable) summon.Add(s); else summonShort = true;
                    break;
                case "治疗":
                    needHeal ??= CheckJiFangNeedZhiLiao();
                    if (needHeal == false) continue;
                    if (affordable) heal.Add(s); else healShort = true;
                    break;
                case "特殊":
                    if (affordable) special.Add(s);
                    break;
                default:
                    // List order matters here: skills already collected stay eligible, only later
                    // ones are blocked.
                    if (!affordable) { if (bol_WaitForXiaoHao) waitBlock = true; continue; }
                    if (waitBlock) continue;
                    if (s.SName == "抓取" && m.HGuanXi == "敌" && class_main.CheckIsCDGongGongCD("使用抓取技能", m.HGuanXi)) continue;
                    other.Add(s);
                    break;
            }
        }
        // When every usable summon, or every needed heal, is too expensive, the unit uses nothing,
        // so cheaper skills do not spend what it is saving.
        if ((summon.Count == 0 && summonShort) || (heal.Count == 0 && healShort)) return null;
        // A kind whose skills find no target gives null and passes the turn to the next kind.
        var pick = (heal.Count > 0 ? GetSkillObjByYouXianJi(heal) : null)
            ?? (summon.Count > 0 ? GetSkillObjByYouXianJi(summon) : null)
            ?? (special.Count > 0 ? GetSkillObjByYouXianJi(special) : null)
            ?? (other.Count > 0 ? GetSkillObjByYouXianJi(other) : null);
        if (pick == null) return null;
        return bol_onlyZhaoHuan && pick.SSort != "召唤" ? null : pick;
    }

    public Skill.Skill_ZhuDong GetSkillObjByYouXianJi(List<Skill.Skill_ZhuDong> list)
    {
        foreach (var s in list)
            if (GetHeroClassListBySkillZhuDong(s)) return s;
        return null;
    }

    /// <summary>How many targets the skill takes this time.</summary>
    public int GetSkillZuoYongCount(Skill.Skill_ZhuDong z)
    {
        int n = z.SMuBiaoCount_min;
        if (z.SMuBiaoCount_min != z.SMuBiaoCount_max) n = MyTool.RollDianOne(z.SMuBiaoCount_min, z.SMuBiaoCount_max);
        int e = z.SJiaCheng_ewai;
        // Each full 100 adds a target and the remainder is rolled: 250 adds two, and a third when
        // the roll is 50 or less.
        if (e > 0)
        {
            if (e < 100) { if (e >= Roll()) n++; }
            else
            {
                n += e / 100;
                if (e % 100 > 0 && e % 100 >= Roll()) n++;
            }
        }
        if (val_zhandouzhuanjing > 0 && Roll() <= (GetBeiDongValueBySName("战斗·剑刃乱舞") > 0 ? 40 : 20)) n++;
        if (val_wuqizhuanjing > 0 && currFireModel.HObj.HZhiYe == "战士" && currFireModel.WuQi_zhu?.WuQiType is "法杖" or "长柄" && Roll() < 21) n++;
        return n;
    }

    /// <summary>Uses the chosen skill on the targets found for it: cooldowns, cost, then at once or after its cast.</summary>
    public void DoSkillGongJi(Skill.Skill_ZhuDong s)
    {
        // A null target list passes; only an empty one stops the skill, before any cooldown or
        // cost is spent.
        if (s == null || (currSkillObj_skilljindu_listbeidong != null && currSkillObj_skilljindu_listbeidong.Count == 0)) return;
        // Set on the passed object before cloning, since the choice reads the cooldown from the
        // unit's list, not from the copy.
        s.STime_CD_curr = GetSkillCD(s);
        currCD_gonggong = GetGongGongCD(s.SType_shanghai);
        var copy = s.DeepClone();
        currSkillObj_skilljindu = copy;
        int cost = GetSkillXiaoHao(copy);
        // Paid before the cast begins, not when the skill lands.
        if (cost > 0) AddLan(-cost);
        if (copy.STime_shifa != 0)
        {
            float t = GetSkilShiFaSuDu(copy);
            bool channels = copy.SYinDaoObj != null && copy.SYinDaoObj.TotSeconds >= 1 && copy.SYinDaoObj.SValue != 0;
            // currSkillObj_skilljindu stays set during the cast and is cleared only in this
            // callback, after the strike.
            DoShiFa(copy.SName, t, () =>
            {
                DoGongJi_Skill_now(copy, false);
                currSkillObj_skilljindu = null;
            }, false, 0, !channels);
            return;
        }
        DoGongJi_Skill_now(copy, false);
        currSkillObj_skilljindu = null;
    }

    /// <summary>Grants an active skill by name and level for the rest of the fight, to the battle list and the hero's own list.</summary>
    public void AddZhuDongSkill(string skillName, int sLevel)
    {
        if (string.IsNullOrEmpty(skillName) || currFireModel == null) return;
        var list = currFireModel.List_ZhuDong;
        // The lists are checked separately, so a skill missing from just one is added there; one
        // already present keeps its level and sLevel is ignored.
        if (!list.Any(x => x?.SName == skillName))
        {
            var made = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(skillName, sLevel, null);
            if (made != null) list.Add(made);
        }
        var own = currFireModel.HObj.HSkillList_ZhuDong ??= new List<Skill.Skill_ZhuDong>();
        if (!own.Any(x => x?.SName == skillName))
        {
            var made = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(skillName, sLevel, null);
            if (made != null) own.Add(made);
        }
    }
}
