namespace Varnhold.Content.Tests.Skills;

/// <summary>
/// The modifiers a hero's passives make by their own name as the game was designed with them, in full, as they were
/// set down, in the design's own words: the first table's sums and fields, the second table's appended statuses
/// (the one of "烈焰之颅" appended once more after the named pass) and the third table's edits of statuses. They are the
/// modifier table's own and stand exactly so, read into its words (<see cref="GivenNamedModifierRowsTests"/>).
/// </summary>
internal static class GivenNamedModifierRows
{
    /// <summary>Passive, condition, effect.</summary>
    internal static readonly (string Passive, string Condition, string Effect)[] Sums =
    [
        ("副手·法强", "damage skill or healing skill", "value +P"),
        ("副手·分裂", "damage skill", "`SJiaCheng_ewai` + trunc(P)"),
        ("刺杀·毒伤", "name is \"剔骨\"", "`SType_shanghai` = \"自然\""),
        ("战斗·搏命狂徒", "any", "`STime_CD` − 1 second; cost +10"),
        ("射击·效率", "bow skill", "cost −P; cooldown −P"),
        ("射击·射击专精", "bow skill", "`SJuLi_max` + 1"),
        ("生存·生存专精", "`SSort` is \"召唤\", name contains \"陷阱\"", "cooldown −20"),
        ("套·野兽追猎者_4", "bow skill", "cost −P"),
        ("套·光铸_4", "single-target, healing skill", "value +P"),
        ("套·博学者_4", "damage skill, `SType_shanghai` is not \"物\"", "value +P"),
        ("合击·[主动技能]", "`SName` equals the passive's `SFuJiaMsg`", "value +P"),
        ("寒冰·急速冷却", "any", "cooldown −P"),
        ("寒冰·极地", "name is \"冰枪术\"", "`SJiaCheng_baoji` and `SJiaCheng_baoshang` each + trunc(P)"),
        ("寒冰·寒冰之心", "element \"冰\"", "cooldown −15; value +P"),
        ("火焰·火焰专精", "damage skill, element \"火\"", "`SJiaCheng_baoji` + trunc(P)"),
        ("奥术·奥术专注", "`STime_shifa` > 0", "cost −P"),
        ("痛苦·痛楚", "any", "state value +P"),
        ("痛苦·痛苦专精", "—", "(a) name contains \"腐蚀\" or \"恐惧\": `STime_shifa` = 0; (b) then, if name contains \"诅咒\" or \"腐蚀\" and the skill has a status list: state value +P, state duration +P; (c) otherwise, if name is \"生命抽取\" and the skill has `SYinDaoObj`: its `TotSeconds` and `SValue` each become trunc(value × (1 + P/100))"),
        ("毁灭·毁灭专精", "damage skill", "`SJiaCheng_baoji` + 5"),
        ("邪能·浪费", "damage skill", "cost +P"),
        ("邪能·节能", "damage skill", "cost −P"),
        ("邪能·医师", "healing skill", "value +P"),
        ("恢复·恢复专精", "healing skill", "`SJuLi_max` + 1"),
        ("恢复·自然慷慨", "element \"自然\"", "cost −P"),
        ("自然·潮汐集中", "healing skill, element \"自然\"", "cost −P"),
        ("自然·自然专精", "healing skill", "`SJuLi_max` + 1"),
        ("自然·自然迅捷", "healing skill, element \"自然\", `STime_shifa` > 0", "`STime_shifa` − 0.5 when it exceeds 0.5, otherwise `STime_shifa` = 0"),
        ("自然·先祖治疗", "healing skill, element \"自然\"", "value +P"),
        ("平衡·台风", "damage skill, element \"自然\"", "value +P"),
        ("平衡·野性成长", "name is \"虫群\" or \"荆棘术\"", "state value +P; value +P"),
        ("野性·野性之火", "name is \"精灵之火\"", "state duration +P; `SWay` = \"随机\"; value +P; `SMuBiaoCount_max` + 2 (`SMuBiaoCount_min` unchanged)"),
        ("神圣·神圣专精", "—", "(a) element \"神圣\", `STime_shifa` > 0: `STime_shifa` − 0.5, set to 0 when that falls below 0; (b) then, whatever the element: if healing skill, `SJuLi_max` + 1"),
        ("圣光·圣光涌动", "healing skill, element \"神圣\"", "cooldown −P"),
        ("圣光·圣光专精", "healing skill", "`SJuLi_max` + 1"),
        ("戒律·强化护盾", "name is \"真言术盾\"", "value +P"),
        ("惩戒·十字军打击", "element \"神圣\"", "value +P"),
        ("惩戒·强化力量祝福", "name is \"力量祝福\"", "state value +P"),
        ("武器·战术调整", "any", "`STime_CD` + 2 seconds; value +P"),
        ("武器·压制", "any", "value +P"),
        ("武器·灵感", "any", "cooldown −P"),
        ("武器·武技淬炼", "the hero's `HZhiYe` is \"战士\"", "cost −P (see Left to the implementer)"),
        ("步调协同", "single-target", "value +P"),
        ("醉拳", "damage skill", "`SWay` = \"随机\"; value +P"),
        ("群体打击", "damage skill, single-target", "`SMuBiaoCount_max` and `SMuBiaoCount_min` each + round(P)"),
        ("部族信仰", "the hero's `HName_model` contains \"图腾\"", "`SXiaoHao` = 0; cooldown −P"),
        ("奥术之印", "damage skill, element \"奥\"", "value +10"),
        ("庞然大物", "damage skill", "targets +1"),
        ("恐怖巨物", "damage skill", "targets +1"),
        ("火球轰击", "any", "cost +100"),
        ("闪电强化", "name is \"闪电箭\" or \"闪电链\"", "cooldown −50; value +P"),
        ("暗影操控", "damage skill, element \"暗\"", "targets +1; value +P"),
        ("双钳绞杀", "name is \"夹击\"", "targets +1; value +P"),
        ("操纵毒液", "name is \"喷吐毒液\"", "cost −P; cooldown −P"),
        ("操纵火球", "name is \"火球术\" or \"火焰连弹\"", "cost −P; cooldown −P"),
        ("连珠火球", "name is \"火球术\" or \"火焰连弹\"", "`SJuLi_max` + 1; cost −P"),
        ("龙语", "any", "cast time −P; cooldown −P"),
        ("模拟龙语", "any", "cast time −P"),
        ("强化吐息", "name contains \"吐息\"", "cooldown −20; value +P"),
        ("致命火弹", "damage skill, element \"火\", single-target", "`SJiaCheng_baoji` + round(P)"),
        ("致命冰弹", "damage skill, element \"冰\", single-target", "`SJiaCheng_baoji` + round(P)"),
        ("致命毒液", "damage skill, name contains \"毒\", single-target", "`SJiaCheng_baoji` + round(P)"),
        ("奥术狂暴", "element \"奥\"", "cooldown −20; `SJiaCheng_baoji` and `SJiaCheng_baoshang` each + round(P)"),
        ("精打细算", "the hero's `HZhiYe` is neither \"战士\" nor \"盗贼\"", "cost −P"),
        ("重殴", "name is \"重击\"", "value +P, and value +P once more when the hero's `HGuaiWuType` is 2 or 3"),
        ("狂乱锤击", "name is \"锤击\"", "targets +1; `SWay` = \"随机\"; value +50 when the hero's `HGuaiWuType` is 2, 3 or 5, otherwise value −50"),
        ("疯狂撕咬", "any", "value +10; `SJiaCheng_zhuiji` + round(P)"),
        ("迅捷之爪", "name is \"爪击\"", "`SJiaCheng_zhuiji` + round(P)"),
        ("追猎", "damage skill", "`SJiaCheng_zhuiji` + round(P)"),
        ("空中之舞", "damage skill", "`SWay` = \"随机\"; value +P"),
        ("黑暗学识", "damage skill, element \"暗\"", "cooldown −10"),
        ("时光回溯", "damage skill, element \"奥\"", "cooldown −P"),
        ("寒流涌动", "damage skill, element \"冰\"", "cooldown −P"),
        ("火焰执念", "damage skill, element \"火\"", "value +P"),
        ("纯洁圣印", "`SSort` is \"治疗\" or \"增益\"", "cooldown −P; cost −20"),
        ("皇家守护", "healing skill", "cooldown −20; value +P"),
        ("夜幕加持", "`SSort` is \"护盾\"", "value +P"),
        ("地面效果增幅", "the skill has `SMapDongHuaObj`", "ground effect +P"),
        ("雨夹雪", "the skill has `SMapDongHuaObj`, name is \"暴风雪\"", "ground effect +P"),
        ("吸取生命", "name is \"生命抽取\", the skill has `SYinDaoObj`", "`SYinDaoObj.SValue` = trunc(`SYinDaoObj.SValue` × (1 + P/100))"),
    ];

    /// <summary>
    /// Passive, condition ("see Table 3" where the third table gives it), other effects ("—" for none), then the status
    /// appended: type, name, side, value, damage type, chance, seconds and picture. "烈焰之颅" appends its status after
    /// the named pass, once more over the passives.
    /// </summary>
    internal static readonly (string Passive, string Condition, string Other, int Type, string Name, string Side, string Value, string Element, string Chance, string Seconds, string Image)[] Appended =
    [
        ("火焰之印", "damage skill, element \"火\"", "—", 0, "燃烧", "敌方", "−0.2", "火", "15", "8", "燃烧"),
        ("烈焰侵袭", "damage skill, element \"火\"", "—", 0, "燃烧", "敌方", "−0.4", "火", "trunc(P)", "10", "燃烧"),
        ("熔岩巨口", "name is \"撕咬\"", "—", 0, "燃烧", "敌方", "−0.4", "火", "round(P)", "8", "燃烧"),
        ("烈焰之颅", "damage skill, element \"火\", single-target", "—", 0, "燃烧", "敌方", "−0.4", "火", "trunc(P)", "10", "燃烧"),
        ("毒性侵袭", "damage skill, element \"自然\"", "—", 0, "中毒", "敌方", "−0.4", "自然", "trunc(P)", "10", "中毒"),
        ("射击·淬毒箭矢", "damage skill, bow skill", "—", 0, "中毒", "敌方", "−0.2", "自然", "round(P)", "8", "淬毒箭矢"),
        ("凋零者", "bow skill", "targets +2; `SWay` = \"随机\"", 0, "中毒", "敌方", "−0.5", "自然", "round(P)", "8", "中毒"),
        ("凋零撕咬", "name is \"撕咬\"", "—", 0, "中毒", "敌方", "−0.5", "自然", "round(P)", "8", "中毒"),
        ("凋零撕咬", "name is \"剧毒撕咬\"", "—", 0, "流血", "敌方", "−0.5", "自然", "round(P)", "8", "流血"),
        ("传播瘟疫", "name contains \"撕咬\"", "—", 0, "中毒", "敌方", "−0.3", "自然", "round(P)", "8", "中毒"),
        ("敏锐·锯齿利刃", "damage skill, element \"物\"", "—", 0, "流血", "敌方", "−0.2", "物", "round(P)", "8", "流血爆发"),
        ("痛苦·夜幕", "damage skill, element \"暗\"", "—", 0, "腐蚀", "敌方", "−0.3", "暗", "round(P)", "8", "腐蚀"),
        ("恢复·妙手回春", "name is \"治疗之触\"", "—", 0, "回春术", "己方", "0.4", "自然", "round(P)", "10", "回春术"),
        ("痛苦·虚弱诅咒", "name contains \"诅咒\"", "—", 3, "虚弱诅咒", "敌方", "−0.4", "暗", "100", "8", "虚弱诅咒"),
        ("自然·狂热嗜血", "name is \"嗜血\"", "cooldown −P", 3, "伤害", "己方", "0.4", "自然", "100", "8", ""),
        ("野性·野性侵略", "damage skill, melee", "—", 3, "野性侵略", "敌方", "−0.2", "物", "round(P)", "8", "野性侵略"),
        ("混乱之息", "name is \"火焰吐息\"", "`SWay` = \"随机\"", 30, "混乱", "敌方", "0", "火", "round(P)", "5", "混乱"),
        ("神经毒素", "name is \"毒针\"", "—", 30, "混乱", "敌方", "0", "自然", "100", "5", "混乱"),
        ("闪电禁锢", "name is \"闪电吐息\"", "—", 31, "禁锢", "敌方", "0", "自然", "100", "5", "禁锢"),
        ("寒冰·冰霜强冻", "name is \"冰枪术\"", "—", 36, "寒冷", "敌方", "0", "冰", "round(P)", "8", "寒冷"),
        ("寒冰之印", "damage skill, element \"冰\"", "—", 36, "寒冷", "敌方", "0", "冰", "30", "8", "寒冷"),
        ("无尽寒意", "see Table 3", "see Table 3", 36, "寒冷", "敌方", "0", "冰", "15", "8", "寒冷"),
    ];

    /// <summary>Passive, condition ("as" another row for one that shares it), effect.</summary>
    internal static readonly (string Passive, string Condition, string Effect)[] Edits =
    [
        ("无尽寒意", "damage skill, element \"冰\"", "value +P; then, if the skill has statuses and one of them is named \"寒冷\", the first such status gets `StateGaiLv` + 15 (no cap); otherwise append the status of its row in Table 2"),
        ("暴力撕扯", "name is \"撕咬\"", "value −30; then, if the skill has a status list, the first status named \"流血\" gets `StateGaiLv` + trunc(P), and is set to 100 if that exceeds 100"),
        ("毒性强化", "the skill has at least one status", "every status whose `StateType` is `生命流失`, whose `ShangHaiType` is \"自然\" and whose `StateVal` is below 0 gets `StateGaiLv` + round(P) and `StateSeconds_tot` + 2"),
        ("痛苦·死亡之影", "name contains \"痛苦诅咒\", the skill has a status list", "every status named \"痛苦诅咒\" gets the tag \"痛苦·死亡之影\" added with value P in its `SFuJiaMsgList`"),
        ("痛苦·苦难", "as \"痛苦·死亡之影\"", "the same with the tag \"痛苦·苦难\""),
        ("痛苦·鬼影缠身", "as \"痛苦·死亡之影\"", "the same with the tag \"痛苦·鬼影缠身\""),
        ("平衡·星火术", "name is \"月火术\"", "value +P; `SState_list` becomes a new empty list, so every status that the skill carried so far is dropped"),
    ];
}
