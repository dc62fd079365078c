/*
 * Works out how passives change a hit. ApplyAttackerPassives looks up each of the attacker's
 * passives in a static table of rules, and ApplyDefenderPassives handles two of the target's; both
 * write into the shared DamageWork, whose Up, Dn, Def and AbsVal the rules adjust.
 * GetJianShangValue instead returns the target's other reductions as one percent sum. Some rules
 * roll dice or use up states, counters and stored values, so running them twice for one hit would
 * give a different result.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Passive damage modifiers, registered by passive name: the attacker's increases, the defender's reductions and
/// the two defender passives the chain reads itself.
/// </summary>
public partial class one_hero_prefab
{
    public static readonly List<string> NaturalUnitTypes = new() { "树人", "巨树", "花妖" };
    public int count_usetigu;
    /// <summary>
    /// Compared with the current skill's type by the balance rule, which rewards switching between
    /// nature and arcane.
    /// </summary>
    public string lastSkillShangHaiType;
    /// <summary>
    /// A one-time percent: GetJianShangValue adds it to the reduction for a magic hit and resets it
    /// to 0.
    /// </summary>
    public float val_guanmodunpai;

    /// <summary>
    /// Passive name to the HSort it works against. A new entry here is enough to register a rule,
    /// and two names may share one race.
    /// </summary>
    private static readonly Dictionary<string, string> SlayerRace = new()
    {
        ["虫类杀手"] = "虫", ["恶魔杀手"] = "恶魔", ["元素杀手"] = "元素", ["龙类杀手"] = "龙", ["野兽杀手"] = "野兽", ["亡灵杀手"] = "亡灵", ["套·血色_3"] = "亡灵",
    };

    /// <summary>
    /// A missing dictionary, key or entry all count as 0, so rules can multiply by the result
    /// without checks.
    /// </summary>
    public int GetData(string key) => dic_data != null && key != null && dic_data.TryGetValue(key, out int v) ? v : 0;

    /// <summary>The number of damaging states over time of a name on the unit (bleeds, poisons).</summary>
    public int GetStateCountByShiXue(string name) =>
        currFireModel?.HList_stat?.Count(s => s.StateType == Skill.StateType.生命流失 && s.StateVal < 0 && s.StateName == name) ?? 0;

    /// <summary>
    /// Returns float so that the divisions in the rules keep their fractions.
    /// </summary>
    private static float Hp(one_hero_prefab u) => u.GetBaiFenBi_xue();

    /// <summary>
    /// Shared by all units, so a rule must take everything about the hit from its two arguments and
    /// hold no state of its own.
    /// </summary>
    private static readonly Dictionary<string, Action<DamageWork, Skill.Skill_BeiDong>> AttackerPassives = BuildAttackerPassives();

    /// <summary>
    /// Keys must match SName exactly. Assigning a key twice silently replaces the earlier rule.
    /// </summary>
    private static Dictionary<string, Action<DamageWork, Skill.Skill_BeiDong>> BuildAttackerPassives()
    {
        var d = new Dictionary<string, Action<DamageWork, Skill.Skill_BeiDong>>();
        foreach (var kv in SlayerRace)
        {
            string race = kv.Value;
            d[kv.Key] = (w, p) => { if (w.T.currFireModel.HObj.HSort == race) w.Up += p.SValue; };
        }
        // The race is written in the passive's own extra message, so one rule serves any race.
        d["[种族]克制"] = (w, p) => { if (w.T.currFireModel.HObj.HSort == p.SFuJiaMsg) w.Up += p.SValue; };
        d["幻影杀手"] = (w, p) => { if (w.T.CheckIsZhaoHuan()) w.Up += p.SValue; };
        d["人型杀手"] = (w, p) => { if (w.T.CheckIsRenXing()) w.Up += p.SValue; };
        d["人型狙击"] = (w, p) => { if (w.Skill?.SXianDingWuQi == "弓" && w.T.CheckIsRenXing()) w.Up += p.SValue; };
        d["射击·独狼"] = (w, p) => { if (w.A.GetLieRenChongWuObj() == null) w.Up += p.SValue; };
        d["强者为尊"] = (w, p) =>
        {
            int mine = w.A.GetShuXingValueByShuXingName_Inner(1);
            // All is true for an empty list, so the bonus also applies when no unit is in range to
            // compare with.
            if (w.A.GetMuBiaoListByFanWei(0, 1, 1, false, "", "", "").All(u => u.GetShuXingValueByShuXingName_Inner(1) <= mine)) w.Up += p.SValue;
        };
        d["恶魔·恶魔之力"] = (w, p) => { if (w.A.GetZhaoHuanWuList("", false).Any(u => u.currFireModel.HObj.HSort == "恶魔")) w.Up += p.SValue; };
        d["暗影·混乱之触"] = (w, p) =>
        {
            if (w.Type != "暗") return;
            // Counts enemies within 2 that have at least one controlling state, however many each
            // has. Three such enemies at a value of 4 add 12.
            int n = w.A.GetHeroClassListZhouWei(w.A, 2, 2, "").Count(u => u.currFireModel.HList_stat.Any(st => SkillManager.Instance.CheckStateIsKongZhi(st.StateType)));
            if (n >= 1) w.Up += p.SValue * n;
        };
        d["生存·荒野猎手"] = (w, p) =>
        {
            // Needs solitude: summons, units of type -1 and the attacker itself don't count as
            // company.
            if (!w.A.GetHeroClassListZhouWei(w.A, 1, 2, "").Any(u => !u.CheckIsZhaoHuan() && u.currFireModel.HObj.HGuaiWuType != -1 && u != w.A)) w.Up += p.SValue;
        };
        d["驯犬之力"] = (w, p) =>
        {
            int n = 0;
            foreach (var u in w.A.Field.dic_hero_list.Values)
            {
                if (!w.A.Field.CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != w.A.currFireModel.HGuanXi) continue;
                var h = u.currFireModel.HObj;
                string model = h.HName_model ?? "";
                // The kind is checked only for wolves; a model name with the dog character counts
                // whatever its kind.
                if ((h.HSort == "野兽" && model.Contains('狼')) || model.Contains('犬')) n++;
            }
            w.Up += p.SValue * n;
        };
        d["邪能·斩杀"] = (w, p) => { if (Hp(w.T) <= 39) w.Up += p.SValue; };
        d["狂暴·斩杀"] = (w, p) => { if (Hp(w.T) <= 25) w.Up += p.SValue; };
        d["一击必杀"] = (w, p) => { if (Hp(w.T) >= 70) w.Up += p.SValue; };
        // Grows with the health the target has lost: a value of 2 against a target at 40 percent
        // adds 2 * 60 / 20 = 6.
        d["残忍"] = (w, p) => w.Up += p.SValue * (100 - Hp(w.T)) / 20;
        d["野性·原始愤怒"] = (w, p) => { if (Hp(w.A) <= 50) w.Up += p.SValue; };
        d["狂暴"] = (w, p) => { if (Hp(w.A) <= 29) w.Up += p.SValue; };
        d["血性狂暴"] = (w, p) => w.Up += p.SValue * (100 - Hp(w.A)) / 10;
        // Same scale as the rule above, but nothing is added until health has dropped to 90
        // percent.
        d["狂暴·血性狂暴"] = (w, p) => { if (Hp(w.A) <= 90) w.Up += p.SValue * (100 - Hp(w.A)) / 10; };
        d["恶魔·心魔滋生"] = (w, p) => w.Up += p.SValue * (100 - Hp(w.A)) / 10;
        d["邪能·强攻"] = (w, p) => { if (w.Distance == 1) w.Up += p.SValue; };
        d["生存·近战精通"] = (w, p) => { if (w.Distance <= 1) w.Up += p.SValue; };
        d["生存·生存专精"] = (w, _) => { if (w.Distance <= 1) w.Up += 10; };
        d["茹毛饮血"] = (w, _) => { if (CheckIsXueRouShengMing(w.T.currFireModel.HObj.HSort) && w.Type == "物" && w.Distance <= 1) w.Up += 10; };
        // A target with no top threat also passes, because null differs from the attacker.
        d["生存·策应攻击"] = (w, p) => { if (w.Distance <= 1 && w.T.GetFirstChouHenMuBiao(true) != w.A) w.Up += p.SValue; };
        // Scales with distance: a value of 3 at distance 4 adds 12.
        d["自然加持"] = (w, p) => w.Up += p.SValue * w.Distance;
        d["武器·远攻"] = (w, p) => w.Up += p.SValue * w.Distance;
        d["借势"] = (w, p) => { if (w.Skill?.SSort == "治疗") w.Up += p.SValue; };
        d["元素之怒"] = (w, p) => { if (w.Skill is { SSort: "伤害", SType_shanghai: "自然" } && MyTool.RollDianOne(1, 100) <= 20) w.Up += p.SValue; };
        d["极寒之躯"] = (w, p) => { if (w.Type == "冰") w.Up += p.SValue; };
        d["神圣形态"] = (w, p) => { if (w.Type == "暗") w.Up -= p.SValue; else if (w.Type == "神圣") w.Up += p.SValue; };
        d["暗影形态"] = (w, p) => { if (w.Type == "暗") w.Up += p.SValue; else if (w.Type == "神圣") w.Up -= p.SValue; };
        d["武器赋能·火舌"] = (w, _) => { if (w.Type != "物") w.Up += 5; };
        // The value is the upper end of a roll, not a fixed bonus, so the gain changes from hit to
        // hit.
        d["毁灭·暗影亲和"] = (w, p) => { if (w.Skill?.SType_shanghai == "暗") w.Up += MyTool.RollDianOne(1, Round(p.SValue)); };
        d["毁灭·毁灭专精"] = (w, _) => { if (w.Skill?.SSort == "伤害") w.Up += MyTool.RollDianOne(1, 20); };
        d["火焰·强化炎爆"] = (w, p) => { if (w.Skill?.SName == "炎爆术") w.Up += p.SValue; };
        // Pays only when the current skill's type and the previous one's are nature and arcane, in
        // either order; repeating a type gives nothing. The second passive adds to the base of 20.
        d["平衡·平衡专精"] = (w, _) =>
        {
            string last = w.A.lastSkillShangHaiType;
            if (w.Skill != null && ((w.Skill.SType_shanghai == "自然" && last == "奥") || (w.Skill.SType_shanghai == "奥" && last == "自然")))
                w.Up += 20 + w.A.GetBeiDongValueBySName("平衡·日月之蚀");
        };
        d["射击·爆炸射击"] = (w, _) => { if (w.Skill is { SXianDingWuQi: "弓", SMuBiaoCount_max: 1 }) w.Up += 15; };
        // The value is a percent of the target's stacks: 30 stacks at a value of 50 add 15.
        d["野兽追猎"] = (w, p) => { if (w.Skill?.SXianDingWuQi == "弓") w.Up += p.SValue * w.T.GetData("追猎层数") / 100; };
        d["敏锐嗅觉"] = (w, p) => { if (w.Skill?.SName == "撕咬" && w.T.GetStateCountByShiXue("流血") >= 1) w.Up += p.SValue; };
        // The alternatives belong to the pattern, so the dust state is required for both skills.
        d["导电粉尘"] = (w, p) => { if (w.Skill?.SName is "闪电箭" or "闪电链" && w.T.GetStateCountByName("扬尘") > 0) w.Up += p.SValue; };
        d["霜火之箭"] = (w, p) =>
        {
            var burn = w.T.TryGetStateObjByName("燃烧", "");
            // Uses up the burn: the state is removed from the target as the bonus is given, so the
            // next hit needs a new one.
            if (w.Skill is { SMuBiaoCount_max: 1, SSort: "伤害", SType_shanghai: "冰" } && burn != null) { w.T.DelState(burn); w.Up += p.SValue; }
        };
        // Adds a flat amount, a tenth of attribute 18, where the other rules mostly add percent.
        d["熔岩巨口"] = (w, _) => { if (w.Skill?.SName == "撕咬") w.AbsVal += Trunc(0.1 * w.A.GetShuXingValueByShuXingName_Inner(18)); };
        // Counts at most 5 uses: 7 uses at a value of 6 add 30, not 42.
        d["刺杀·谋杀"] = (w, p) => { if (w.Skill?.SName == "剔骨") w.Up += p.SValue * Math.Min(w.A.count_usetigu, 5); };
        // A null Skill marks a hit made without a skill, which is what this rule and the next
        // require.
        d["恐怖战刃"] = (w, p) => { if (w.Skill == null) w.Up += p.SValue; };
        d["专注投弹"] = (w, p) => { if (w.Skill == null) w.Up += p.SValue; };
        d["奥术·过载"] = (w, p) => { if (w.Skill != null && w.A.GetBaiFenBi_lan() >= 70) w.Up += p.SValue; };
        d["威慑猛击"] = (w, p) => { if (w.T.GetStateCountByName("威慑凝视") > 0) w.Up += p.SValue; };
        d["见血封喉"] = (w, p) => { if (w.T.GetStateCountByShiXue("流血") >= 1) w.Up += p.SValue; };
        d["狂暴·嗜血"] = (w, p) => { if (w.T.GetStateCountByShiXue("流血") >= 1) w.Up += p.SValue; };
        d["野性·血之气息"] = (w, p) => w.Up += p.SValue * w.T.GetStateCountByShiXue("流血");
        // The poison count stops at 5, unlike the bleed rule above, which has no limit.
        d["刺杀·毒杀"] = (w, p) => w.Up += p.SValue * Math.Min(w.T.GetStateCountByShiXue("中毒"), 5);
        d["冰冷之爪"] = (w, _) => { if (w.T.GetStateCountByStateType(StCold) >= 1) w.Up += 10; };
        d["敏锐·趁火打劫"] = (w, p) => { if (w.T.CheckIsBeiKongZhi()) w.Up += p.SValue; };
        d["毁灭之锤"] = (w, p) => { if (w.A.GetStateCountByStateType(StStun) >= 1) w.Up += p.SValue; };
        d["赤色武装"] = (w, p) => { if (w.A.GetStateCountByShiXue("流血") >= 1) w.Up += p.SValue; };
        d["浴血奋战"] = (w, p) => w.Up += p.SValue * w.A.GetStateCountByShiXue("流血");
        d["敏锐·敏锐专精"] = (w, _) => { if (w.A.GetStateCountByStateType(StStealth) >= 1) w.Up += 15; };
        d["防护·天神下凡"] = (w, _) => w.Up += w.A.TryGetStateObjByName("天神下凡", "")?.StateVal ?? 0;
        d["奥术·唤醒"] = (w, p) => { if (w.A.GetStateCountByName("唤醒") > 0) w.Up += p.SValue; };
        d["急速冲刺"] = (w, p) => { if (w.A.bol_jisuchongci) w.Up += p.SValue; };
        d["狂暴·怒不可遏"] = (w, _) => { if (w.A.currFireModel.HNu_curr >= 70) w.Up += 10; };
        d["暗影·暗影专精"] = (w, _) => { if (w.Type == "暗" && w.A.GetStateCountByName("虚空形态") >= 1) w.Dn += 30; };
        d["体型压制"] = (w, p) => { if (w.A.currFireModel.HObj.HLingDaoLi > w.T.currFireModel.HObj.HLingDaoLi) w.Up += p.SValue; };
        // The bonus is the difference itself, one percent per point; the passive's value isn't
        // used.
        d["巨人威压"] = (w, _) => { int k = w.A.currFireModel.HObj.HLingDaoLi - w.T.currFireModel.HObj.HLingDaoLi; if (k > 0) w.Up += k; };
        d["欺凌"] = (w, p) => { if (w.T.currFireModel.HObj.HPinJie < w.A.currFireModel.HObj.HPinJie) w.Up += p.SValue; };
        d["无影"] = (w, p) => { if (w.A.GetShuXingValueByShuXingName_Inner(29) > w.T.GetShuXingValueByShuXingName_Inner(29)) w.Up += p.SValue; };
        // Reuses the rule stored just above, so that line must stay first: reading a missing key
        // throws while the table is being built.
        d["惩戒·征伐"] = d["无影"];
        // The value is scaled by the level lead: 50 with a lead of 10 adds 5.
        d["生命收割"] = (w, p) => { int k = w.A.currFireModel.HObj.HLevel - w.T.currFireModel.HObj.HLevel; if (k > 0) w.Up += p.SValue * k / 100; };
        d["自然之力"] = (w, p) => w.Up += p.SValue * w.A.OwnSide().Count(u => NaturalUnitTypes.Contains(u.currFireModel.HObj.HName_model ?? ""));
        d["萨特适配"] = (w, p) => w.Up += p.SValue * w.A.OwnSide().Count(u => u.currFireModel.HObj.HSort == "萨特");
        // The attacker is in its own side's list, so a count of 1 means no other active unit there
        // is of its kind.
        d["野性释放"] = (w, p) => { if (w.A.OwnSide().Count(u => u.currFireModel.HObj.HSort == w.A.currFireModel.HObj.HSort) == 1) w.Up += p.SValue; };
        d["孤勇"] = (w, p) => { if (w.A.GetMuBiaoCountByFanWei(1, 1, 1, false, "", "", false) == 0) w.Up += p.SValue; };
        d["聚众"] = (w, p) => w.Up += p.SValue * w.A.GetMuBiaoCountByFanWei(1, 3, 1, false, w.A.currFireModel.HObj.HSort, "", false);
        d["黑铁正义"] = (w, p) => { if (w.A.LevelName == "黑石深渊") w.Up += p.SValue; };
        // Needs at least 2 units of fight time since the attacker's last attack.
        d["蓄力"] = (w, p) => { if (w.A.Field.currFireTime - w.A.lastTime_gongji >= 2) w.Up += p.SValue; };
        // The comparison with true makes a missing dictionary count as no entry, so the first
        // attack on a target gets the bonus.
        d["猝不及防"] = (w, p) => { if (w.A.dic_gongjiCount?.ContainsKey(w.T.HeroId) != true) w.Up += p.SValue; };
        // Fires when the attack count against this target is a multiple of 3, such as 3 or 6.
        d["月圆狂暴"] = (w, p) => { if (w.A.dic_gongjiCount != null && w.A.dic_gongjiCount.TryGetValue(w.T.HeroId, out int n) && n % 3 == 0) w.Up += p.SValue; };
        d["追猎"] = (w, _) => w.Up += w.T.GetData("追猎层数");
        // The bonus comes from the count read before JianData is called: at 10 it adds 20 and then
        // asks for 10 to be taken off.
        d["武器·积累优势"] = (w, _) => { int n = w.A.GetData("武器·积累优势"); w.Up += 2 * n; if (n >= 10) w.A.JianData("武器·积累优势", 10, true); };
        // Needs a real top threat other than the attacker; the next rule also accepts a target
        // that has none.
        d["敏锐·致命偷袭"] = (w, p) => { var top = w.T.GetFirstChouHenMuBiao(true); if (top != null && top != w.A) w.Up += p.SValue; };
        d["防御·复仇者之怒"] = (w, p) => { if (w.T.GetFirstChouHenMuBiao(true) != w.A) w.Up += p.SValue; };
        d["套·迪菲亚_3"] = (w, p) => { if (w.A.CheckWuQiType("匕首", true)) w.Up += p.SValue; };
        d["射击·弓箭精通"] = (w, p) => { if (w.A.CheckWuQiType("弓", true)) w.Up += p.SValue; };
        d["野性·锋利兽爪"] = (w, p) => { if (w.A.GetBeiDongValueBySName("猎豹形态") > 0 || w.A.GetBeiDongValueBySName("巨熊形态") > 0) w.Up += p.SValue; };
        // The value is the chance to set defence to 0. Rules run in the order of the passive list,
        // so a later one can still change Def.
        d["武器·毁灭一击"] = (w, p) => { if (p.SValue >= MyTool.RollDianOne(1, 100)) w.Def = 0; };
        d["弱点掌握"] = d["武器·毁灭一击"];
        d["套·元素_4"] = (w, p) => { if (w.Skill is { SSort: "伤害", SType_shanghai: "自然" } && p.SValue >= MyTool.RollDianOne(1, 100)) w.Def = 0; };
        d["毁灭·暗影灼烧"] = (w, p) => { if (w.Skill is { SSort: "伤害", SType_shanghai: "暗" } && p.SValue >= MyTool.RollDianOne(1, 100)) w.Def = 0; };
        d["套·野蛮角斗士_2"] = (w, _) => { if (w.Skill == null && MyTool.RollDianOne(1, 100) <= 5) w.Def = 0; };
        d["窥视弱点"] = (w, p) =>
        {
            // The value is both chance and share: at 30 with a defence of 200, a roll of 30 or
            // less takes off 60.
            if (w.Skill is { SSort: "伤害", SMuBiaoCount_max: 1 } && w.Skill.SType_shanghai != "物" && p.SValue >= MyTool.RollDianOne(1, 100))
                w.Def -= Trunc(p.SValue * w.Def / 100);
        };
        d["葬爱"] = (w, p) => w.Up += p.SValue;
        d["邪能·胆怯"] = (w, p) => w.Up -= p.SValue;
        d["战斗·战斗专精"] = (w, _) => w.Up += w.A.GetBeiDongValueBySName("战斗·剑刃乱舞") > 0 ? 20 : 10;
        return d;
    }

    /// <summary>The active units of this unit's side, this unit included.</summary>
    private List<one_hero_prefab> OwnSide() =>
        Field.dic_hero_list.Values.Where(u => Field.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == currFireModel.HGuanXi).ToList();

    /// <summary>Step of the chain: each of the attacker's passives, in list order, under its own guard.</summary>
    private void ApplyAttackerPassives(DamageWork w)
    {
        // A missing passive list is treated as empty.
        foreach (var p in currFireModel.HObj.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>())
        {
            // Names without a rule are skipped, since the list also holds passives that other code
            // reads by name.
            if (p?.SName == null || !AttackerPassives.TryGetValue(p.SName, out var rule)) continue;
            // The guard wraps one passive at a time, and the message names it, so a faulty rule
            // can be found in the log.
            Guarded("计算伤害值，处理攻击者被动对伤害的影响出现了错误，被动《" + p.SName + "》，错误信息：", () => rule(w, p));
        }
    }

    /// <summary>Step of the chain: the two defender passives it reads itself.</summary>
    private void ApplyDefenderPassives(DamageWork w)
    {
        foreach (var p in w.T.currFireModel.HObj.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>())
        {
            // The target's remaining reductions are summed in GetJianShangValue; adding one of its
            // cases here would count it twice.
            if (p?.SName is not ("倔强死撑" or "虚空避祸")) continue;
            Guarded("计算伤害值，处理被攻击者被动对伤害的影响出现了错误，被动《" + p.SName + "》，错误信息：", () =>
            {
                // Defence rises as health falls: a value of 10 at 40 percent health adds 10 * 60 /
                // 20 = 30.
                if (p.SName == "倔强死撑") w.Def += Trunc(p.SValue * (100 - Hp(w.T)) / 20);
                else if (w.A.GetStateCountByName("虚空诅咒") > 0) w.Dn -= p.SValue;
                else w.Dn += p.SValue;
            });
        }
    }

    /// <summary>The target's reduction from its own passives and a few states against this hit, in percent.</summary>
    public float GetJianShangValue(one_hero_prefab class_gongji, one_hero_prefab class_beidong, string type_shanghai, bool isMainMuBiao)
    {
        // The attacker is the unit the method is called on, and the target is class_beidong.
        var A = this;
        var T = class_beidong;
        // Missing data gives no reduction instead of an error.
        if (T?.currFireModel?.HObj == null || currFireModel?.HObj == null) return 0f;
        float r = 0;
        int d = DistanceTo(T);
        // Any type other than physical and holy counts as magic.
        bool magic = type_shanghai is not ("物" or "神圣");
        foreach (var p in T.currFireModel.HObj.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>())
        {
            if (p?.SName == null) continue;
            float v = p.SValue;
            Guarded("计算伤害值，处理被攻击者被动对伤害的影响出现了错误，被动《" + p.SName + "》，错误信息：", () =>
            {
                // Cases only add to r, so their order doesn't affect the sum. Several ignore the
                // passive's value and use fixed numbers.
                switch (p.SName)
                {
                    case "僵化躯体": r += v; break;
                    case "生存·生存专精": if (d <= 1) r += 10; break;
                    case "暗影·暗影专精": if (T.GetStateCountByName("虚空形态") >= 1) r += 15; break;
                    // Adds 15 for each step beyond the first: 30 at distance 3, nothing next to
                    // the target.
                    case "灰尘力场": if (d >= 2) r += 15 * (d - 1); break;
                    case "孤勇": if (GetMuBiaoCountByFanWei(1, 1, 1, false, "", "", false) == 0) r += v; break;
                    // Stronger against low levels: an attacker of level 40 gives 10, and one of
                    // level 50 or more gives nothing.
                    case "老兵油子": if (A.currFireModel.HObj.HLevel <= 49) r += 50 - A.currFireModel.HObj.HLevel; break;
                    case "奥术·魔法吸收": if (magic) r += v; break;
                    case "不动如山": if (T.currTime_move_no >= 3) r += v; break;
                    case "防护·天神下凡": r += T.TryGetStateObjByName("天神下凡", "")?.StateVal ?? 0; break;
                    case "防御·灌魔盾牌": if (magic) { r += A.val_guanmodunpai; A.val_guanmodunpai = 0; } break;
                    case "戈多克护卫": if (LevelName == "厄运之槌北") r += v; break;
                    case "敏锐·欺诈大师": if (A.GetStateCountByStateType(StStealth) >= 1) r += 10; break;
                    case "防护·刚毅": if (A.GetBeiDongValueBySName("防御姿态") > 0) r += v; break;
                    case "战斗·佯攻": if (!isMainMuBiao) r += 20; break;
                    case "意志之力":
                        // Integer division gives one percent per two recorded attacks, up to 10: 7
                        // attacks give 3, and 20 or more give 10.
                        if (A.dic_gongjiCount != null && A.dic_gongjiCount.TryGetValue(T.HeroId, out int n) && n >= 1) r += Math.Min(n / 2, 10);
                        break;
                    case "血领主庇护":
                    {
                        // Below three damaging states nothing is added; from three on, each one
                        // counts, so three at a value of 4 give 12.
                        int c = A.currFireModel.HList_stat.Count(s => s.StateType == Skill.StateType.生命流失 && s.StateVal < 0);
                        if (c >= 3) r += v * c;
                        break;
                    }
                    // Helps low-level targets: at level 15 the value is multiplied by 5, and from
                    // level 20 on it gives nothing.
                    case "神眷者": if (T.currFireModel.HObj.HLevel <= 19) r += v * (20 - T.currFireModel.HObj.HLevel); break;
                    case "石化": if (Hp(A) <= 30) r += v; break;
                    case "龙族印记": if (A.currFireModel.HObj.HSort == "龙") r += v; break;
                    // Rolled on each call, so asking twice about the same hit can give different
                    // answers.
                    case "骨环护体": if (MyTool.RollDianOne(1, 100) <= 5) r += v; break;
                }
            });
        }
        // a fault among the states keeps what was summed so far
        Guarded("计算伤害值，处理状态带来的增伤与减伤出现了错误，错误信息：", () =>
        {
            r += A.TryGetStateObjByName("痛苦压制", "")?.StateVal ?? 0;
            var shield = T.TryGetStateObjByName("闪电之盾", "元素·闪电容蓄");
            if (shield != null) r += shield.SFuJiaMsgList["元素·闪电容蓄"];
            foreach (var s in T.currFireModel.HList_stat)
                if (s.StateVal > 0 && s.ShangHaiType == "自然" && s.SFuJiaMsgList != null && s.SFuJiaMsgList.TryGetValue("恢复·强化树皮", out float bark)) r += bark;
        });
        // The sum is returned without a cap, so it can exceed 100 when many sources add up.
        return r;
    }
}
