/*
 * Holds the expected modifiers as plain tuples, with no logic of its own: five tables share one
 * row shape, while the failure texts and the spent resources have their own. A scene is a list of
 * set-ups joined by semicolons, with "A." for the attacker and "T." for the target. An unmet scene
 * is written out in full, not as a change to the first, so an edit to shared set-up must be made
 * in both. The spent rows complete the modifier rows: 武器·积累优势 goes from 12 to 2 with a hit but
 * stays at 9, so ten are used up only once ten are there.
 */
namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The damage chain's modifier tables in full, as the battle was designed with them (<see cref="GivenDamageModifierRowsTests"/>):
/// the skill enhancements, the states and damage-type rules, the attacker's passives, the target's reduction and the two
/// target passives the chain reads itself. Each row names what is held (an attacker passive "A:", a target passive "T:",
/// a skill enhancement "Z:", or a set-up "S:"), its value, the scene where its condition holds, what it changes and by
/// how much, and a scene where its condition fails ("-" the plain scene, "" for a rule without one).
/// Effects: "up" a bonus and "dn" a reduction in percent of the hit, "def0" the target's defence gone, "def" the
/// target's defence raised by the amount, "abs" the amount added to the hit before percentages, "r" the target's
/// reduction as the reduction query answers it.
/// </summary>
internal static class GivenDamageModifierRows
{
    /// <summary>
    /// Where a health limit decides, the two scenes stand on either side of it: 瞄准射击·猎杀 counts at
    /// 81 and not at 80, 英勇打击·处决 at 50 and not at 51. Some amounts are worked out from the value:
    /// 剧毒撕咬·猛毒 gives 5 × 3 poisons = 15, and 腐蚀之爪·硬爪 adds 2 × 30 = 60. 夹击·合力 has two rows because
    /// its bonus does not grow in step with strength: 500 gives 10, while 5000 gives only 20. The
    /// "def0" rows give the target 2000 of attribute 27, as without any defence its removal could
    /// not be seen.
    /// </summary>
    internal static readonly (string Held, float V, string Scene, string Effect, float Amount, string Unmet)[] SkillEnhancements =
    [
        ("Z:奥术冲击·穿透", 1, "type=奥;T.attr=27:2000", "def0", 0, ""),
        ("Z:奥术射击·穿刺", 100, "type=奥;T.attr=27:2000", "def0", 0, ""),
        ("Z:技·残暴", 20, "d=1", "up", 20, "d=2"),
        ("Z:乱射·穿甲", 20, "", "up", 20, ""),
        ("Z:腐蚀之爪·硬爪", 2, "A.attr=16:30", "abs", 60, ""),
        ("Z:噬灵瘟疫·瘟毒", 2, "A.attr=17:30", "abs", 60, ""),
        ("Z:夹击·合力", 1, "A.str=500", "up", 10, ""),
        ("Z:夹击·合力", 1, "A.str=5000", "up", 20, ""),
        ("Z:剧毒撕咬·猛毒", 5, "T.poison=3", "up", 15, "T.bleed=3"),
        ("Z:投掷·破幻", 20, "T.summon", "up", 20, "T.hp=100"),
        ("Z:瞄准射击·猎杀", 20, "T.hp=81", "up", 20, "T.hp=80"),
        ("Z:背刺·刺骨", 20, "T.hp=71", "up", 20, "T.hp=70"),
        ("Z:英勇打击·处决", 20, "T.hp=50", "up", 20, "T.hp=51"),
        ("Z:毁伤·淬毒", 20, "T.poison=1", "up", 20, "T.bleed=1"),
    ];

    /// <summary>
    /// The value is 0 in these rows because the size of the effect mostly sits in the set-up text:
    /// "烈焰风暴·灼烧:12" expects 12, and "恐惧:0:恐惧·颤栗:25" has 0 for the state itself and expects the 25
    /// of the enhancement it carries. The two 电感 states name no number and still expect 10. An
    /// unmet scene changes as little as it can: for 寒冰箭·刺骨 the ice type and the enhancement stay
    /// and only the skill differs, which shows that the skill decides. A negative "up", as for
    /// 威慑凝视, is a weaker hit written as a bonus below zero.
    /// </summary>
    internal static readonly (string Held, float V, string Scene, string Effect, float Amount, string Unmet)[] StateRules =
    [
        ("S:T.fragile=15", 0, "", "up", 15, ""),
        ("S:T.type=寒冷", 0, "skill=寒冰箭;type=冰;zq=寒冰箭·刺骨:15", "up", 15, "skill=冰锥术;type=冰;zq=寒冰箭·刺骨:15"),
        ("S:T.state=烈焰风暴·灼烧:12", 0, "type=火", "up", 12, "type=冰"),
        ("S:T.state=火焰冲击·余烬:12", 0, "type=火", "up", 12, "type=冰"),
        ("S:T.state=变羊术·脆弱:12", 0, "", "up", 12, ""),
        ("S:T.state=燃烧", 0, "skill=灼热之痛;zq=灼热之痛·烤灼:14", "up", 14, "skill=烈焰;zq=灼热之痛·烤灼:14"),
        ("S:zq=献祭·对赌:11", 0, "skill=献祭", "up", 11, "skill=烈焰"),
        ("S:T.state=恐惧:0:恐惧·颤栗:25", 0, "", "up", 25, ""),
        ("S:T.state=生命抽取·坚韧:30", 0, "", "dn", 30, ""),
        ("S:T.type=电感;T.type=电感", 0, "type=火", "up", 10, "type=物"),
        ("S:A.bingqiang=20", 0, "skill=冰枪术", "up", 20, "skill=冰锥术"),
        ("S:T.state=猎人印记:12", 0, "", "up", 12, ""),
        ("S:T.state=定罪:12", 0, "", "up", 12, ""),
        ("S:A.state=闪电之盾:0:元素·闪电容蓄:9", 0, "", "up", 9, ""),
        ("S:T.state=自愈:0:自愈·雄起:9", 0, "", "up", 9, ""),
        ("S:T.state=禁锢:0:禁锢·受刑:9", 0, "", "up", 9, ""),
        ("S:T.state=力量祝福:0:力量祝福·圣光庇护:20", 0, "", "dn", 20, ""),
        ("S:A.state=威慑凝视:10", 0, "level=祖尔格拉布", "up", -10, "level=试炼场"),
        ("S:T.state=虚空诅咒:10", 0, "level=祖尔格拉布", "up", 10, "level=试炼场"),
        ("S:T.state=荆棘术:0:荆棘术·厚皮:20", 0, "type=物", "dn", 20, "type=火"),
        ("S:A.fumo=12", 0, "skill=斩击;juli=1", "up", 12, "skill=斩击;juli=3"),
    ];

    /// <summary>
    /// A value of 99 never appears as the expected amount, so such a row shows that the bonus does
    /// not come from the passive's value: 生存·生存专精 expects 10. Other amounts grow with a count, as
    /// 自然加持 does with 5 × 3 = 15, and some stop growing: 刺杀·毒杀 with 7 poisons expects 25, not 35. A
    /// passive with two branches has a row for each, such as 神圣形态 with 20 for holy and -20 for
    /// dark. Rolls count up to and including the limit, so 元素之怒 at 20 works on a roll of 20 and
    /// fails on 21.
    /// </summary>
    internal static readonly (string Held, float V, string Scene, string Effect, float Amount, string Unmet)[] AttackerPassives =
    [
        // race and kind of the target
        ("A:虫类杀手", 20, "T.race=虫", "up", 20, "T.race=人类"),
        ("A:恶魔杀手", 20, "T.race=恶魔", "up", 20, "T.race=人类"),
        ("A:元素杀手", 20, "T.race=元素", "up", 20, "T.race=人类"),
        ("A:龙类杀手", 20, "T.race=龙", "up", 20, "T.race=人类"),
        ("A:野兽杀手", 20, "T.race=野兽", "up", 20, "T.race=人类"),
        ("A:亡灵杀手", 20, "T.race=亡灵", "up", 20, "T.race=人类"),
        ("A:套·血色_3", 20, "T.race=亡灵", "up", 20, "T.race=人类"),
        ("A:[种族]克制", 20, "T.race=野兽;msg=野兽", "up", 20, "T.race=人类;msg=野兽"),
        ("A:人型杀手", 20, "T.race=人类", "up", 20, "T.race=野兽"),
        ("A:幻影杀手", 20, "T.summon", "up", 20, "T.hp=100"),
        // health thresholds
        ("A:邪能·斩杀", 20, "T.hp=39", "up", 20, "T.hp=40"),
        ("A:狂暴·斩杀", 20, "T.hp=25", "up", 20, "T.hp=26"),
        ("A:一击必杀", 20, "T.hp=70", "up", 20, "T.hp=69"),
        ("A:残忍", 20, "T.hp=40", "up", 60, ""),
        ("A:野性·原始愤怒", 20, "A.hp=50", "up", 20, "A.hp=51"),
        ("A:狂暴", 20, "A.hp=29", "up", 20, "A.hp=30"),
        ("A:血性狂暴", 2, "A.hp=40", "up", 12, ""),
        ("A:狂暴·血性狂暴", 2, "A.hp=90", "up", 2, "A.hp=91"),
        ("A:恶魔·心魔滋生", 2, "A.hp=50", "up", 10, ""),
        // distance
        ("A:邪能·强攻", 20, "d=1", "up", 20, "d=2"),
        ("A:生存·近战精通", 20, "d=1", "up", 20, "d=2"),
        ("A:生存·生存专精", 99, "d=1", "up", 10, "d=2"),
        ("A:茹毛饮血", 99, "T.race=野兽;type=物;d=1", "up", 10, "T.race=机械;type=物;d=1"),
        ("A:生存·策应攻击", 20, "d=1", "up", 20, "d=1;T.threat=A"),
        ("A:自然加持", 5, "d=3", "up", 15, ""),
        ("A:武器·远攻", 5, "d=3", "up", 15, ""),
        // damage type and skill
        ("A:借势", 20, "skill=愈合;sort=治疗", "up", 20, "skill=斩击"),
        ("A:元素之怒", 20, "skill=闪电箭;type=自然;roll=20", "up", 20, "skill=闪电箭;type=自然;roll=21"),
        ("A:极寒之躯", 20, "type=冰", "up", 20, "type=火"),
        ("A:神圣形态", 20, "type=神圣", "up", 20, "type=火"),
        ("A:神圣形态", 20, "type=暗", "up", -20, ""),
        ("A:暗影形态", 20, "type=暗", "up", 20, "type=火"),
        ("A:暗影形态", 20, "type=神圣", "up", -20, ""),
        ("A:武器赋能·火舌", 99, "type=火", "up", 5, "type=物"),
        ("A:毁灭·暗影亲和", 30, "skill=暗影箭;type=暗;roll=17", "up", 17, "skill=火球术;type=火"),
        ("A:毁灭·毁灭专精", 99, "skill=斩击;roll=13", "up", 13, "skill=愈合;sort=治疗"),
        ("A:火焰·强化炎爆", 20, "skill=炎爆术;type=火", "up", 20, "skill=火球术;type=火"),
        ("A:平衡·平衡专精", 99, "skill=星火术;type=自然;A.last=奥;A.passive=平衡·日月之蚀:5", "up", 25, "skill=星火术;type=自然;A.last=自然"),
        ("A:平衡·平衡专精", 99, "skill=奥术飞弹;type=奥;A.last=自然", "up", 20, "skill=奥术飞弹;type=奥"),
        ("A:射击·爆炸射击", 99, "skill=射击;wuqi=弓", "up", 15, "skill=射击;wuqi=弓;count=3"),
        ("A:人型狙击", 20, "skill=射击;wuqi=弓;T.race=人类", "up", 20, "skill=射击;wuqi=弓;T.race=野兽"),
        ("A:野兽追猎", 50, "skill=射击;wuqi=弓;T.data=追猎层数:40", "up", 20, "skill=斩击;T.data=追猎层数:40"),
        ("A:敏锐嗅觉", 20, "skill=撕咬;T.bleed=1", "up", 20, "skill=撕咬"),
        ("A:导电粉尘", 20, "skill=闪电箭;T.state=扬尘", "up", 20, "skill=闪电箭"),
        ("A:导电粉尘", 20, "skill=闪电链;T.state=扬尘", "up", 20, "skill=火球术;T.state=扬尘"),
        ("A:霜火之箭", 20, "skill=霜火箭;type=冰;T.state=燃烧", "up", 20, "skill=霜火箭;type=冰"),
        ("A:熔岩巨口", 99, "skill=撕咬;A.attr=18:200", "abs", 20, "skill=斩击;A.attr=18:200"),
        ("A:刺杀·谋杀", 5, "skill=剔骨;A.tigu=7", "up", 25, "skill=斩击;A.tigu=7"),
        ("A:恐怖战刃", 20, "", "up", 20, "skill=斩击"),
        ("A:专注投弹", 20, "", "up", 20, "skill=斩击"),
        ("A:奥术·过载", 20, "skill=奥术飞弹;A.mana=70", "up", 20, "skill=奥术飞弹;A.mana=69"),
        // states of the target
        ("A:威慑猛击", 20, "T.state=威慑凝视", "up", 20, "-"),
        ("A:见血封喉", 20, "T.bleed=1", "up", 20, "T.poison=1"),
        ("A:狂暴·嗜血", 20, "T.bleed=1", "up", 20, "T.poison=1"),
        ("A:野性·血之气息", 5, "T.bleed=3", "up", 15, "-"),
        ("A:刺杀·毒杀", 5, "T.poison=7", "up", 25, "-"),
        ("A:冰冷之爪", 99, "T.type=寒冷", "up", 10, "-"),
        ("A:敏锐·趁火打劫", 20, "T.type=昏迷", "up", 20, "-"),
        // states and resources of the attacker
        ("A:毁灭之锤", 20, "A.type=昏迷", "up", 20, "-"),
        ("A:赤色武装", 20, "A.bleed=1", "up", 20, "-"),
        ("A:浴血奋战", 5, "A.bleed=2", "up", 10, "-"),
        ("A:敏锐·敏锐专精", 99, "A.type=隐身", "up", 15, "-"),
        ("A:防护·天神下凡", 99, "A.state=天神下凡:12", "up", 12, "-"),
        ("A:奥术·唤醒", 20, "A.state=唤醒", "up", 20, "-"),
        ("A:急速冲刺", 20, "A.jisu", "up", 20, "-"),
        ("A:狂暴·怒不可遏", 99, "A.nu=70", "up", 10, "A.nu=69"),
        ("A:暗影·暗影专精", 99, "type=暗;A.state=虚空形态", "dn", 30, "type=火;A.state=虚空形态"),
        // comparisons of the two units
        ("A:体型压制", 20, "A.lead=3;T.lead=2", "up", 20, "A.lead=2;T.lead=2"),
        ("A:巨人威压", 99, "A.lead=5;T.lead=2", "up", 3, "A.lead=2;T.lead=2"),
        ("A:欺凌", 20, "A.pinjie=3;T.pinjie=2", "up", 20, "A.pinjie=2;T.pinjie=2"),
        ("A:无影", 20, "A.attr=29:50", "up", 20, "A.attr=29:50;T.attr=29:50"),
        ("A:惩戒·征伐", 20, "A.attr=29:50", "up", 20, "A.attr=29:50;T.attr=29:50"),
        ("A:生命收割", 50, "A.level=14", "up", 2, ""),
        // allies, summons and place
        ("A:野性释放", 20, "A.race=野兽", "up", 20, "A.race=野兽;ally=野兽"),
        ("A:自然之力", 5, "A.model=树人;ally.model=花妖", "up", 10, ""),
        ("A:萨特适配", 5, "A.race=萨特;ally=萨特", "up", 10, ""),
        ("A:驯犬之力", 5, "ally.model=猎犬", "up", 5, ""),
        ("A:聚众", 5, "A.race=人类;ally=人类", "up", 5, ""),
        ("A:孤勇", 20, "", "up", 20, "ally=人类"),
        ("A:生存·荒野猎手", 20, "", "up", 20, "ally=人类"),
        ("A:强者为尊", 20, "", "up", 20, "T.str=50"),
        ("A:射击·独狼", 20, "", "up", 20, "A.pet"),
        ("A:恶魔·恶魔之力", 20, "ally.summon;ally=恶魔", "up", 20, "ally.summon"),
        ("A:暗影·混乱之触", 10, "type=暗;T.type=昏迷", "up", 10, "type=火;T.type=昏迷"),
        ("A:黑铁正义", 20, "level=黑石深渊", "up", 20, "-"),
        // counters and history
        ("A:蓄力", 20, "A.time=2", "up", 20, "A.time=1"),
        ("A:猝不及防", 20, "", "up", 20, "hits=1"),
        ("A:月圆狂暴", 20, "hits=3", "up", 20, "hits=4"),
        ("A:追猎", 99, "T.data=追猎层数:7", "up", 7, "-"),
        ("A:武器·积累优势", 99, "A.data=武器·积累优势:4", "up", 8, "-"),
        ("A:敏锐·致命偷袭", 20, "T.threat=ally", "up", 20, "T.threat=A"),
        ("A:防御·复仇者之怒", 20, "", "up", 20, "T.threat=A"),
        // weapons and forms
        ("A:套·迪菲亚_3", 20, "A.weapon=匕首", "up", 20, "A.weapon=剑"),
        ("A:射击·弓箭精通", 20, "A.weapon=弓", "up", 20, "A.weapon=剑"),
        ("A:野性·锋利兽爪", 20, "A.passive=猎豹形态:1", "up", 20, "-"),
        ("A:野性·锋利兽爪", 20, "A.passive=巨熊形态:1", "up", 20, "-"),
        // defence bypass
        ("A:武器·毁灭一击", 30, "type=物;T.attr=23:2000;roll=30", "def0", 0, "type=物;T.attr=23:2000;roll=31"),
        ("A:弱点掌握", 30, "type=物;T.attr=23:2000;roll=30", "def0", 0, "type=物;T.attr=23:2000;roll=31"),
        ("A:套·元素_4", 30, "skill=闪电箭;type=自然;T.attr=24:2000;roll=30", "def0", 0, "skill=闪电箭;type=自然;T.attr=24:2000;roll=31"),
        ("A:毁灭·暗影灼烧", 30, "skill=暗影箭;type=暗;T.attr=28:2000;roll=30", "def0", 0, "skill=暗影箭;type=暗;T.attr=28:2000;roll=31"),
        ("A:套·野蛮角斗士_2", 99, "type=物;T.attr=23:2000;roll=5", "def0", 0, "type=物;T.attr=23:2000;roll=6"),
        ("A:窥视弱点", 100, "skill=火球术;type=火;T.attr=26:2000;roll=100", "def0", 0, "skill=斩击;type=物;T.attr=23:2000;roll=100"),
        // unconditional
        ("A:葬爱", 20, "", "up", 20, ""),
        ("A:邪能·胆怯", 20, "", "up", -20, ""),
        ("A:战斗·战斗专精", 99, "", "up", 10, ""),
        ("A:战斗·战斗专精", 99, "A.passive=战斗·剑刃乱舞:1", "up", 20, ""),
    ];

    /// <summary>
    /// These passives belong to the target, but the condition is often about the attacker: 石化 needs
    /// the attacker's health at 30 and fails at 31, and 防御·灌魔盾牌 takes its 9 from the attacker's
    /// guanmo. Worked amounts: 血领主庇护 gives 4 × 3 bleeds = 12 but nothing at two, and 神眷者 gives 10
    /// at level 15 and nothing at 20, which fits 2 for each level short of 20. For 骨环护体 the 12 is
    /// the reduction and not the chance, since a roll of 5 passes and 6 fails. 暗影·暗影专精 also stands
    /// among the attacker's passives, with 30 there and 15 here.
    /// </summary>
    internal static readonly (string Held, float V, string Scene, string Effect, float Amount, string Unmet)[] TargetReductions =
    [
        ("T:僵化躯体", 12, "", "r", 12, ""),
        ("T:生存·生存专精", 99, "d=1", "r", 10, "d=2"),
        ("T:暗影·暗影专精", 99, "T.state=虚空形态", "r", 15, "-"),
        ("T:灰尘力场", 99, "d=4", "r", 45, "d=1"),
        ("T:孤勇", 12, "", "r", 12, "ally=人类"),
        ("T:老兵油子", 99, "A.level=30", "r", 20, "A.level=50"),
        ("T:奥术·魔法吸收", 12, "type=火", "r", 12, "type=神圣"),
        ("T:不动如山", 12, "T.still=3", "r", 12, "T.still=2"),
        ("T:防护·天神下凡", 99, "T.state=天神下凡:12", "r", 12, "-"),
        ("T:防御·灌魔盾牌", 99, "type=火;A.guanmo=9", "r", 9, "type=物;A.guanmo=9"),
        ("T:戈多克护卫", 12, "level=厄运之槌北", "r", 12, "-"),
        ("T:敏锐·欺诈大师", 99, "A.type=隐身", "r", 10, "-"),
        ("T:防护·刚毅", 12, "A.passive=防御姿态:1", "r", 12, "-"),
        ("T:战斗·佯攻", 99, "notmain", "r", 20, "-"),
        ("T:意志之力", 99, "hits=7", "r", 3, "-"),
        ("T:血领主庇护", 4, "A.bleed=3", "r", 12, "A.bleed=2"),
        ("T:神眷者", 2, "T.level=15", "r", 10, "T.level=20"),
        ("T:石化", 12, "A.hp=30", "r", 12, "A.hp=31"),
        ("T:龙族印记", 12, "A.race=龙", "r", 12, "A.race=人类"),
        ("T:骨环护体", 12, "roll=5", "r", 12, "roll=6"),
        ("S:A.state=痛苦压制:7", 0, "", "r", 7, ""),
        ("S:T.state=闪电之盾:0:元素·闪电容蓄:6", 0, "", "r", 6, ""),
        ("S:T.nature=恢复·强化树皮:5", 0, "", "r", 5, ""),
    ];

    /// <summary>
    /// Kept apart from the reductions above because their effect is read from the hit or the
    /// defence, not from the reduction query. 倔强死撑 is held at 20 yet raises defence by 50 with the
    /// target's health at 50, so the amount is not simply the held value. 虚空避祸 has no unmet scene
    /// because its condition turns the effect round instead of ending it: it takes 20 percent off a
    /// plain hit, and when the attacker is under 虚空诅咒 the reduction becomes -20, which makes the
    /// hit stronger. Both rows are needed to cover the two signs.
    /// </summary>
    internal static readonly (string Held, float V, string Scene, string Effect, float Amount, string Unmet)[] TargetPassives =
    [
        ("T:倔强死撑", 20, "type=物;T.hp=50", "def", 50, ""),
        ("T:虚空避祸", 20, "", "dn", 20, ""),
        ("T:虚空避祸", 20, "A.state=虚空诅咒", "dn", -20, ""),
    ];

    /// <summary>The text each guarded section of the chain logs before the exception's message; the held thing and scene break it.</summary>
    internal static readonly (string Text, string Held, string Scene)[] FailureTexts =
    [
        ("计算伤害值，处理攻击者被动对伤害的影响出现了错误，被动《见血封喉》，错误信息：", "A:见血封喉", "T.broken"),
        ("计算伤害值，处理公共被动对伤害的影响出现了错误，错误信息：", "", "A.passive=哨兵之眼:50;rolls="),
        ("计算伤害值，处理被攻击者被动对伤害的影响出现了错误，被动《暗影·暗影专精》，错误信息：", "T:暗影·暗影专精", "T.broken"),
        ("计算伤害值，处理状态带来的增伤与减伤出现了错误，错误信息：", "", "T.broken"),
        ("计算伤害值，额外数值计算出现了错误，错误信息：", "", "A.fumowuqi=1;rolls=8"),
    ];

    /// <summary>What a row spends with the hit: the held thing, its value, the scene, what is read after the hit and its value then.</summary>
    internal static readonly (string Held, float V, string Scene, string After, float Left)[] Spent =
    [
        ("A:霜火之箭", 20, "skill=霜火箭;type=冰;T.state=燃烧;T.state=燃烧", "T.count=燃烧", 1),
        ("A:武器·积累优势", 99, "A.data=武器·积累优势:12", "A.data=武器·积累优势", 2),
        ("A:武器·积累优势", 99, "A.data=武器·积累优势:9", "A.data=武器·积累优势", 9),
        ("T:防御·灌魔盾牌", 99, "type=火;A.guanmo=9", "A.guanmo", 0),
        ("S:A.bingqiang=20", 0, "skill=冰枪术", "A.bingqiang", 0),
        ("S:A.fumo=12", 0, "skill=斩击;juli=1", "A.fumo", 0),
        ("S:A.fumo=12", 0, "skill=斩击;juli=3", "A.fumo", 12),
    ];
}
