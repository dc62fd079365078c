namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The hit passives whose effect is a mechanic, in full, as the battle was designed with them
/// (<see cref="GivenMechanicHitRowsTests"/>): casts, summons, knock-backs, cooldowns, counters and banked values. A
/// summon's and a form's further rolls come from a seeded source; the casts of "狼王之咬" and "愤怒之息"
/// land after the hit and are held where casts are (<see cref="OnHitMechanicTests"/>).
/// </summary>
internal static class GivenMechanicHitRows
{
    internal static readonly GivenHitRow[] Rows =
    [
        new("雏龙助战", "V", 5, "", "free rolls", 50, "，因触发雏龙助战召唤了一只翡翠雏龙", "cell 7,4 taken; 翡翠雏龙 joins for A"),
        new("愿者上钩", "V", 8, "", "free rolls", 50, "", "cell 6,3 taken; 鱼人战士 joins for A"),
        new("沙赫拉姆之魂", "V", 15, "", "free rolls", 50, "", "cell 6,3 taken; 沙赫拉姆之魂 joins for A"),
        new("平衡·台风", "≤25", 5, "", "skill 技能|伤害|自然|1, free behind", 50, "", "cell 4,4 taken"),
        new("无情冲撞", "", 5, "", "free behind", 50, "，触发了无情冲撞", "cell 4,4 taken"),
        new("麻风感染", "V", 0, "", "free rolls", 50, "，触发了麻风感染", "T takes the form 麻风侏儒; T armour +36; T max health -863; T health -863"),
        new("迷乱粉尘", "V", 0, "", "target skill, then 0", 50, "，触发了迷乱粉尘", "T skill cooldown +1"),
        new("魅惑之鞭", "", 0, "", "skill 鞭笞|伤害|物|1, target skill, then 0", 2.5f, "，因魅惑之鞭使{T}的<color=#5B00AE>重击1</color>CD增加2.5秒", "T skill cooldown +2.5"),
        new("增强·毁灭风暴", "V", 1, "", "basic, off hand, swinging", 50, "，触发了增强·毁灭风暴", "A weapon cooldowns -1"),
        new("追猎", "", 0, "", "", 50, "", "T data 追猎层数 1"),
        new("戒律·心灵专注", "", 0, "", "crit", 50, "", "A bol_xinlingzhuanzhu True"),
        new("附魔·十字军", "V", 5, "十字军", "", 50, "，触发了附魔·十字军", "A val_fumoshizijun 100"),
        new("射击·宁神射击", "", 10, "宁神射击", "skill 技能|伤害|物|1|弓, buffed target", 50, "，触发了射击·宁神射击", "T loses 坚韧 8s 10 物"),
        new("奥术·法术窃取", "", 8, "法术窃取", "skill 技能|伤害|奥|1, buffed target", 50, "，因奥术·法术窃取从{T}身上偷取到坚韧状态", "A state 坚韧 8s 10 物; T loses 坚韧 8s 10 物"),
        new("毁灭破甲", "", 1, "", "armoured target", 10, "", "T armour -10"),
        new("暗影·暗影专精", "", 0, "", "skill 技能|伤害|暗|1", 50, "", "A data 虚空充能 1"),
    ];

    internal static readonly GivenHitDeparture[] Departures = [];
}
