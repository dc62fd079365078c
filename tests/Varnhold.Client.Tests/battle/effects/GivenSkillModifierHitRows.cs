/*
 * Feeds a data-driven test with the expected outcome of skill modifiers, one row per modifier. The
 * test class turns the keys into theory cases, finds each row again by its key, and hands it to
 * the shared runner with the modifier flag set, together with the departures filed under that key.
 * Keys must stay unique, because the lookup uses Single and throws on a duplicate.
 */
namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// What each modifier a skill carries does when that skill hits, in full, as the battle was designed with it
/// (<see cref="GivenSkillModifierHitRowsTests"/>): one row a modifier key, every row on a skill hit of 40.
/// </summary>
internal static class GivenSkillModifierHitRows
{
    /// <summary>
    /// The last column uses the wording of HitProbe: changes joined by "; ", units in the order A,
    /// T, N, S, F, P. So 冰枪术·穿刺 lists N before F although its battle text names F first. Amounts
    /// there can differ from the text: 怒意 reports 7.5 but the resource is a whole number and gains
    /// 7. A value of 50 against the hit of 40 gives the 20 of 汲血 and 铁壁.
    /// </summary>
    internal static readonly GivenHitRow[] Rows =
    [
        new("制裁之锤·重锤", "", 4, "重锤", "", 50, "，因制裁之锤·重锤对{T}造成<color=red>50</color>点物伤", "T health -50"),
        new("腐蚀之爪·暗涌", "≤15", 0.5f, "暗涌", "", 50, "，因触发腐蚀之爪·暗涌对{T}造成<color=red>50</color>点暗伤", "T health -50"),
        new("暗影撕咬·暗噬", "", 0.5f, "暗噬", "weak shadow", 50, "，因暗影撕咬·暗噬对{T}造成<color=red>50</color>点暗伤", "T health -50"),
        new("喷吐毒液·毒发", "≤20", 0.5f, "毒发", "", 50, "，因触发喷吐毒液·毒发对{T}造成<color=red>50</color>点自然伤", "T health -50"),
        new("锁喉·窒息", "V", 1, "", "", 50, "，因锁喉·窒息对{T}造成<color=red>200</color>点物伤", "T health -200"),
        new("寒冰之刺·破冰", "", 0, "破冰", "chill", 50, "，因寒冰之刺·破冰对{T}造成<color=red>50</color>点冰伤", "T health -50; T loses 寒冷 8s 0 冰"),
        new("冰枪术·穿刺", "V", 0, "穿刺", "", 50, "，因冰枪术·穿刺对{F}造成 <color=red>40</color> 冰伤,对{N}造成 <color=red>40</color> 冰伤", "N health -40; F health -40"),
        new("投石·碎石", "≤20", 3, "碎石", "", 50, "，因投石·碎石对{N}造成 <color=red>20</color> 物伤", "N health -20"),
        new("火焰冲击·余烬", "", 0, "", "", 7.5f, "，附加火焰冲击·余烬", "T state 火焰冲击·余烬 8s 7.5 自然 受到的火焰伤害提高7.5%"),
        new("烈焰风暴·灼烧", "", 0, "", "", 7.5f, "，附加烈焰风暴·灼烧", "T state 烈焰风暴·灼烧 6s 7.5 自然 受到的火焰伤害提高7.5%"),
        new("毒蛇钉刺·毒发", "V", 1, "毒发", "then 0", 50, "，因毒蛇钉刺·毒发为{N}附加了中毒状态", "N state 中毒 8s -15.6 自然"),
        new("剧毒撕咬·汲血", "", 0, "", "wounded", 50, "，因剧毒撕咬·汲血吸取了<color=#006000>20</color>点血量", "A health +20"),
        new("技·反哺", "", 0, "", "", 7.5f, "，因技·反哺获得<color=blue>8</color>点护盾", "A shield +8"),
        new("盾击·铁壁", "", 0, "", "", 50, "，因盾击·铁壁获得了<color=blue>20</color>点护盾", "A shield +20"),
        new("英勇打击·怒意", "", 1, "", "crit", 7.5f, "，因英勇打击·怒意获得<color=blue>7.5</color>点怒气", "A resource +7"),
        new("猛禽一击·回能", "", 1, "", "", 5, "，因猛禽一击·回能获得<color=blue>5</color>点法力", "A resource +5"),
        new("奥术冲击·奥能", "", 0, "", "caster attacker", 5.9f, "，因奥术冲击·奥能恢复了<color=blue>5</color>点法力", "A resource +5"),
        new("暗影箭·汲取", "", 1, "", "", 5, "，因暗影箭·汲取获得5点法力，暗伤+1（累计1/100）", "A resource +5; A shadow damage +1"),
        new("奥术冲击·邪能", "", 0.5f, "", "caster target, cost 40", 50, "，因奥术冲击·邪能摧毁了{T} <color=blue>20</color> 点蓝量", "T resource -20"),
        new("魔爆术·震荡", "", 0, "", "caster target", 5.9f, "，因魔爆术·震荡摧毁5点法力", "T resource -5"),
        new("重击·余威", "", 1, "", "", 30, "，触发了重击·余威", "T threat +30; S threat +30"),
        new("猛禽一击·驱离", "V", 1, "", "free behind", 50, "，因触发猛禽一击·驱离击退了{T}", "cell 4,4 taken"),
        new("冲撞·失神", "V", 0, "", "", 50, "", "T global cooldown +0.5"),
        new("邪恶攻击·连击", "V", 1, "", "rogue attacker", 50, "，因邪恶攻击·连击获得一个连击点", "A combo +1"),
        new("蝰蛇钉刺·迟滞", "V", 1, "", "target skill, then 0", 50, "，因蝰蛇钉刺·迟滞使{T}的重击CD增加6秒", "T skill cooldown +6"),
    ];

    /// <summary>
    /// Filtered by row key in the test, so while this is empty every row reaches the runner with no
    /// departures.
    /// </summary>
    internal static readonly GivenHitDeparture[] Departures = [];
}
