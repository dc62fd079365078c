/*
 * Chooses the unit's next active skill and carries it out. CheckAndGetSkillZhuDongObj sorts the
 * usable skills by kind and returns the first that finds targets; DoSkillGongJi then reads those
 * targets from currSkillObj_skilljindu_listbeidong, so it has to follow a choice. Using a skill
 * puts the cooldown on the unit's own skill object and applies the one-shot bonuses to a copy. The
 * rest answers questions these steps depend on: whether a cost can be paid, whether an ally needs
 * healing, how many targets a skill takes.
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
    /// The pool depends on HZhiYe: "战士" pays from HNu_curr, "盗贼" from HNengLiang_curr, anyone else
    /// from HLan_curr. A pool equal to the need is enough.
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
    /// Looser than CheckManZuXiaoHao: a "战士" or "盗贼" short in its own pool still passes when
    /// HLan_curr covers the cost. With HNu_curr 10 and HLan_curr 50, a cost of 30 passes here and
    /// fails there. PickSkill uses the strict one.
    /// </summary>
    public bool CheckXiaoHaoIsManZu(int cost)
    {
        var m = currFireModel;
        if (m.HObj.HZhiYe == "战士" && m.HNu_curr >= cost) return true;
        if (m.HObj.HZhiYe == "盗贼" && m.HNengLiang_curr >= cost) return true;
        return m.HLan_curr >= cost;
    }

    /// <summary>
    /// True as soon as one active unit of the same side stands at 90 percent health or less;
    /// summons are held to the stricter rule inside the loop.
    /// </summary>
    public bool CheckJiFangNeedZhiLiao()
    {
        int minXue = Field.currTanSuoObj?.TZhaoHuanMinXue ?? 0;
        foreach (var u in Field.dic_hero_list.Values)
        {
            if (!Field.CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != currFireModel.HGuanXi) continue;
            // TZhaoHuanMinXue decides when a summon is worth a heal: 0 leaves summons out, 1 to 99
            // counts them only at or below that percent, more than 99 treats them like other
            // units. With 50, a summon at 60 percent is passed over and one at 50 counts.
            if (u.CheckIsZhaoHuan() && (minXue == 0 || (minXue <= 99 && u.GetBaiFenBi_xue() > minXue))) continue;
            if (u.GetBaiFenBi_xue() <= 90) return true;
        }
        return false;
    }

    // the four candidate lists of the skill choice, kept per unit (the choice runs every half second); a choice
    // made from inside another one takes lists of its own
    private readonly List<Skill.Skill_ZhuDong>[] _skillPick = { new(), new(), new(), new() };
    /// <summary>
    /// Above zero while a choice is using the kept lists. The finally block lowers it even after an
    /// exception; otherwise later choices would go on allocating lists of their own.
    /// </summary>
    private int _skillPickDepth;

    public Skill.Skill_ZhuDong CheckAndGetSkillZhuDongObj(bool bol_onlyZhaoHuan)
    {
        if (_skillPickDepth > 0) return PickSkill(bol_onlyZhaoHuan, new(), new(), new(), new());
        _skillPickDepth++;
        try
        {
            foreach (var l in _skillPick) l.Clear();
            return PickSkill(bol_onlyZhaoHuan, _skillPick[0], _skillPick[1], _skillPick[2], _skillPick[3]);
        }
        finally
        {
            foreach (var l in _skillPick) l.Clear();
            _skillPickDepth--;
        }
    }

    // the skill targets while no skill is chosen; read only, like every list the field holds
    private readonly List<one_hero_prefab> _noSkillTargets = new();

    /// <summary>
    /// Walks the skills in the unit's order and drops those on cooldown or unfit for the situation.
    /// A dropped skill leaves no trace, but one that only lacks its cost can hold back the whole
    /// choice through the three flags.
    /// </summary>
    private Skill.Skill_ZhuDong PickSkill(bool bol_onlyZhaoHuan, List<Skill.Skill_ZhuDong> summon, List<Skill.Skill_ZhuDong> heal,
        List<Skill.Skill_ZhuDong> special, List<Skill.Skill_ZhuDong> other)
    {
        // Clears the result of the previous choice. DoSkillGongJi stops on an empty target list
        // but goes on with a null one, so the reset uses an empty list.
        currSkillObj_skilljindu_listbeidong = _noSkillTargets;
        bool summonShort = false, healShort = false, waitBlock = false;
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
                    // While a hunter's pet is on the field, only traps remain of the summoning
                    // skills.
                    if (petOut && !trap) continue;
                    int near = GetMuBiaoCountByFanWei(0, 3, 1, false, "", "", false);
                    // These summons need no target within 1 to 3 cells: those of a type 6 unit
                    // unless the name contains "图腾", and traps of the "我" side.
                    bool always = (m.HObj.HGuaiWuType == 6 && s.SName?.Contains("图腾", StringComparison.Ordinal) != true) || (trap && m.HGuanXi == "我");
                    if (!always && near <= 0) continue;
                    // A type 6 unit does not replace a summon that still has time: a new one waits
                    // while any of its summons has no time limit, or has HShiChang_cunhuo_curr
                    // more than 3 below its limit. With a limit of 60 the skill is held back until
                    // the counter reaches 57. Traps are exempt, and so is "召唤小鬼" with the
                    // "恶魔·恶魔领主" passive.
                    if (m.HObj.HGuaiWuType == 6 && !trap && !(s.SName == "召唤小鬼" && GetBeiDongValueBySName("恶魔·恶魔领主") > 0)
                        && GetZhaoHuanWuList("", false).Any(z => z.currFireModel.HShiChang_cunhuo == 0
                            || z.currFireModel.HShiChang_cunhuo_curr < z.currFireModel.HShiChang_cunhuo - 3)) continue;
                    if (affordable) summon.Add(s); else summonShort = true;
                    break;
                case "治疗":
                    // The roster scan runs at most once per choice, and only when a healing skill
                    // comes up; null means not asked yet.
                    needHeal ??= CheckJiFangNeedZhiLiao();
                    if (needHeal == false) continue;
                    if (affordable) heal.Add(s); else healShort = true;
                    break;
                case "特殊":
                    if (affordable) special.Add(s);
                    break;
                default:
                    // With bol_WaitForXiaoHao set, an unaffordable skill blocks the ones of this
                    // group that come after it, so they do not use up what it is waiting for.
                    // Those listed before it stay candidates, and the other three kinds are not
                    // affected.
                    if (!affordable) { if (bol_WaitForXiaoHao) waitBlock = true; continue; }
                    if (waitBlock) continue;
                    if (s.SName == "抓取" && m.HGuanXi == "敌" && Field.CheckIsCDGongGongCD(m.HGuanXi, "使用抓取技能")) continue;
                    other.Add(s);
                    break;
            }
        }
        // When a summon or heal was wanted but no skill of that kind could be paid, nothing is
        // chosen at all, not even an affordable skill of another kind, and the pool can fill up.
        if ((summon.Count == 0 && summonShort) || (heal.Count == 0 && healShort)) return null;
        // A kind whose skills find no target yields null, and the choice falls through to the next
        // kind.
        var pick = (heal.Count > 0 ? GetSkillObjByYouXianJi(heal) : null)
            ?? (summon.Count > 0 ? GetSkillObjByYouXianJi(summon) : null)
            ?? (special.Count > 0 ? GetSkillObjByYouXianJi(special) : null)
            ?? (other.Count > 0 ? GetSkillObjByYouXianJi(other) : null);
        if (pick == null) return null;
        // bol_onlyZhaoHuan is tested on the winner and does not narrow the search: if a heal wins,
        // the answer is null even though a summon was ready.
        return bol_onlyZhaoHuan && pick.SSort != "召唤" ? null : pick;
    }

    public Skill.Skill_ZhuDong GetSkillObjByYouXianJi(List<Skill.Skill_ZhuDong> list)
    {
        foreach (var s in list)
            if (GetHeroClassListBySkillZhuDong(s)) return s;
        return null;
    }

    /// <summary>Armed by the holy flash: the next holy heal is instant and costs half.</summary>
    public bool bol_shengguangshanxian;

    /// <summary>Armed by nature's swiftness: the next heal is instant and stronger by this percent.</summary>
    public float val_ziranxunjie;

    /// <summary>How many targets the skill takes this time; each rule rolls only when its other conditions hold.</summary>
    public int GetSkillZuoYongCount(Skill.Skill_ZhuDong z)
    {
        // Asking for the count has effects: it can remove an "奥术充能" state and start the internal
        // cooldowns of "射击·弹幕" and "毁灭·浩劫". Two calls for one use may therefore give different
        // numbers.
        int n = z.SMuBiaoCount_min;
        if (z.SMuBiaoCount_min != z.SMuBiaoCount_max) n = MyTool.RollDianOne(z.SMuBiaoCount_min, z.SMuBiaoCount_max);
        // Extra targets in percent: each full 100 is a sure target and the remainder is rolled.
        // 250 adds 2, then rolls 50 for one more.
        int e = z.SJiaCheng_ewai;
        if (e > 0)
        {
            if (e < 100) { if (e >= Roll()) n++; }
            else
            {
                n += e / 100;
                if (e % 100 > 0 && e % 100 >= Roll()) n++;
            }
        }
        var hero = currFireModel.HObj;
        if (val_zhandouzhuanjing > 0 && Roll() <= (GetBeiDongValueBySName("战斗·剑刃乱舞") > 0 ? 40 : 20)) n++;
        if (val_aoshuxielu > 0 && z.SType_shanghai == "奥" && val_aoshuxielu >= Roll())
        {
            // The extra target is paid for with one "奥术充能" state; without one the successful roll
            // gives nothing.
            var charge = TryGetStateObjByName("奥术充能", "");
            if (charge != null) { DelState(charge); n++; }
        }
        bool bow = z.SXianDingWuQi == "弓";
        if (val_shijidanmu > 0 && bow && !CheckNeiZhiCD("射击·弹幕"))
        {
            SetNeiZhiCD("射击·弹幕", 8);
            n += 2;
        }
        if (val_duochongsheji > 0 && bow && z.SMuBiaoCount_max == 1)
        {
            // The chance doubles when the unit using the skill is itself a boss: 30 becomes 60.
            float chance = CheckIsBoss() ? val_duochongsheji * 2 : val_duochongsheji;
            if (chance >= Roll()) n++;
        }
        if (val_huimiehaojie > 0 && z.SMuBiaoCount_max == 1 && hero.HZhiYe == "术士" && !CheckNeiZhiCD("毁灭·浩劫"))
        {
            SetNeiZhiCD("毁灭·浩劫", 10);
            n += 2;
        }
        if (z.SName == "喷吐毒液" && GetBeiDongValueBySName("操纵毒液") > 0 && Roll() < 21) n++;
        if (val_xingjienengliang > 0 && z.SSort == "伤害" && hero.HZhiYe == "德鲁伊" && val_xingjienengliang >= Roll()) n++;
        if (val_wuqizhuanjing > 0 && hero.HZhiYe == "战士" && currFireModel.WuQi_zhu?.WuQiType is "法杖" or "长柄" && Roll() < 21) n++;
        if (z.SSort == "伤害" && z.SType_shanghai == "暗" && val_tansuoanying > 0 && Roll() < 31) n++;
        return n;
    }

    /// <summary>
    /// Uses the chosen skill on the targets found for it: cooldowns, then on a copy the one-shot cost and cast-time
    /// modifiers, the cost, and the skill at once or after its cast (with the elf's gift when a cast completes).
    /// </summary>
    public void DoSkillGongJi(Skill.Skill_ZhuDong s)
    {
        var targets = currSkillObj_skilljindu_listbeidong;
        if (s == null || (targets != null && targets.Count == 0)) return;
        // The cooldown goes on the unit's own skill object, where PickSkill looks for it. The copy
        // made below takes the one-shot changes, so they do not carry over to the next use.
        s.STime_CD_curr = GetSkillCD(s);
        currCD_gonggong = GetGongGongCD(s.SType_shanghai);
        var copy = s.DeepClone();
        currSkillObj_skilljindu = copy;
        int cost = GetSkillXiaoHao(copy);
        var hero = currFireModel.HObj;
        bool heal = copy.SSort == "治疗", damage = copy.SSort == "伤害";
        if (targets is { Count: > 0 }) NoteFightTarget(targets[0]);
        // A single-target damage skill of a "战士" with "狂暴·斩杀" is free when its only target has 25
        // percent health or less.
        if (hero.HZhiYe == "战士" && damage && copy.SMuBiaoCount_max == 1 && GetBeiDongValueBySName("狂暴·斩杀") > 0
            && targets is { Count: 1 } && targets[0].GetBaiFenBi_xue() <= 25) cost = 0;
        // The heal modifiers from here on are independent, so one heal can use up several at once,
        // and the cost passes through them in order. A cost of 101 is halved to 50 by integer
        // division, and a val_qingxiyuzhao of 50 then leaves 25.
        if (bol_xinlingzhuanzhu && heal)
        {
            copy.STime_shifa = 0;
            bol_xinlingzhuanzhu = false;
            cost = 0;
        }
        if (bol_shengguangshanxian && heal && copy.SType_shanghai == "神圣")
        {
            copy.STime_shifa = 0;
            bol_shengguangshanxian = false;
            cost /= 2;
        }
        if (val_qingxiyuzhao > 0 && heal)
        {
            cost = (int)(cost * (1 - val_qingxiyuzhao / 100f));
            val_qingxiyuzhao = 0;
        }
        if (val_ziranxunjie > 0 && heal)
        {
            copy.STime_shifa = 0;
            copy.SValue *= 1 + val_ziranxunjie / 100f;
            val_ziranxunjie = 0;
        }
        // The cost is taken before the cast begins, not when it completes.
        if (cost > 0) AddLan(-cost, "", false, 0);
        // This and the following cast-time bonuses ask for a cast time still above zero. A skill
        // that an earlier step made instant leaves them armed for a later one.
        if (bol_chufaqidingshenxian && damage && copy.STime_shifa > 0 && copy.STime_shifa <= 2)
        {
            bol_chufaqidingshenxian = false;
            copy.STime_shifa = 0;
            copy.SValue *= 1 + GetBeiDongValueBySName("奥术·气定神闲") / 100f;
        }
        if (val_heianjingli_jiacheng > 0 && damage && copy.SType_shanghai == "暗" && copy.STime_shifa > 0)
        {
            copy.STime_shifa = 0;
            copy.SValue *= 1 + val_heianjingli_jiacheng / 100f;
            val_heianjingli_jiacheng = 0;
        }
        if (copy.STime_shifa > 0)
        {
            float bane = GetBeiDongValueBySName("毁灭·灾祸");
            if (bane > 0 && bane >= Roll()) copy.STime_shifa = Math.Max(0, copy.STime_shifa - 1);
        }
        if (bol_ziranzhice && copy.STime_shifa > 0)
        {
            copy.STime_shifa = Math.Max(0, copy.STime_shifa - 1);
            bol_ziranzhice = false;
        }
        float frost = GetBeiDongValueBySName("寒冰·寒冰指");
        // Unlike the steps above, this one uses up a charge even when the skill is already
        // instant. With a passive value of 30, a cast of 2 seconds becomes 1.4 and SValue grows by
        // 30 percent.
        if (count_hanbingzhi > 0 && copy.SType_shanghai == "冰" && frost > 0)
        {
            count_hanbingzhi--;
            copy.STime_shifa *= 1 - frost / 100f;
            copy.SValue *= 1 + frost / 100f;
        }
        if (copy.STime_shifa != 0)
        {
            // Speed bonuses multiply the time one after another. "奥术·活化能量" counts per "奥术充能": a
            // value of 5 with 4 charges cuts the time by a fifth.
            float t = GetSkilShiFaSuDu(copy);
            float blaze = GetBeiDongValueBySName("火焰·炽热连击");
            if (s.SSort == "伤害" && s.SType_shanghai == "火" && !last_huoshang_baoji && blaze > 0) t *= 1 - blaze / 100f;
            float quick = GetBeiDongValueBySName("奥术·活化能量");
            if (quick > 0) t *= 1 - quick * GetStateCountByName("奥术充能") / 100f;
            if (targets is { Count: > 0 }) Field.CreateOneSheXian(this, targets[0], 0.5f, -1, 0);
            bool channels = copy.SYinDaoObj != null && copy.SYinDaoObj.TotSeconds >= 1 && copy.SYinDaoObj.SValue != 0;
            // The callback works on the copy and the skill stays in currSkillObj_skilljindu during
            // the cast; it is cleared only after the effect has run. Instant skills take the path
            // below and give no elf's gift.
            DoShiFa(copy.SName, t, () =>
            {
                DoGongJi_Skill_now(copy, false);
                currSkillObj_skilljindu = null;
                GiveElfGift();
            }, false, 0, !channels);
            return;
        }
        DoGongJi_Skill_now(copy, false);
        currSkillObj_skilljindu = null;
    }

    /// <summary>"精灵的馈赠": after a completed cast, once in ten seconds, a share of the maximum mana comes back.</summary>
    private void GiveElfGift()
    {
        if (val_jinglingdekuizeng <= 0 || CheckNeiZhiCD("精灵的馈赠")) return;
        SetNeiZhiCD("精灵的馈赠", 10);
        PlayDongHua_skill_text("精灵馈赠");
        AddLan((int)(val_jinglingdekuizeng * GetShuXingValueByShuXingName_Inner(9) / 100f), "精灵的馈赠", true, 0);
    }

    /// <summary>Grants an active skill by name and level for the rest of the fight, to the battle list and the hero's own list.</summary>
    public void AddZhuDongSkill(string skillName, int sLevel)
    {
        // The two lists are checked separately and each gets an object of its own, so a cooldown
        // on the battle skill does not show on the hero's. A name already in a list keeps the
        // level it has there.
        if (string.IsNullOrEmpty(skillName) || currFireModel == null) return;
        var list = currFireModel.List_ZhuDong;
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
