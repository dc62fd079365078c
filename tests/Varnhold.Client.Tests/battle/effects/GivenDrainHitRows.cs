namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The hit passives that move health or resources, in full, as the battle was designed with them
/// (<see cref="GivenDrainHitRowsTests"/>): stealing and draining, heals, maximum-health gains and shields. The
/// scene's attacker is a warrior with 1000 maximum health, so what it gains of a resource is rage.
/// </summary>
internal static class GivenDrainHitRows
{
    internal static readonly GivenHitRow[] Rows =
    [
        new("生命偷取", "", 0, "", "wounded", 7.5f, "，偷取<color=blue>8</color>点生命", "A health +8; T health -8"),
        new("法力偷取", "", 0, "", "caster target", 7.5f, "，偷取<color=blue>8</color>点法力", "A resource +8; T resource -8"),
        new("奥术之印", "", 0, "", "skill 技能|伤害|奥|1, caster target", 7.5f, "，因奥术之印摧毁{T}<color=red>21</color>点法力", "T resource -21"),
        new("疲惫之殇", "", 0, "", "caster target", 7.5f, "，因疲惫之殇扣除目标<color=red>7.5</color>点法力", "T resource -8"),
        new("茹毛饮血", "", 0, "", "wounded", 50, "，因茹毛饮血获得了<color=#006000>20</color>点生命", "A health +20"),
        new("吸血打击", "", 5, "吸血打击", "crit, wounded", 50, "，因吸血打击吸取了 <color=#006000>20</color> 点生命", "A health +20"),
        new("野性·生存本能", "", 6, "", "crit, wounded", 50, "，因触发野性·生存本能回复<color=#006000>500</color>点生命", "A health +500"),
        new("暗影·吉兆", "≤20", 1, "", "skill 技能|伤害|暗|1, wounded", 50, "，因触发暗影·吉兆为{A}恢复了<color=#006000>20</color>点生命", "A health +20"),
        new("生存·荒野猎手", "", 5, "", "alone, wounded", 50, "，因触发生存·荒野猎手为自身和宠物恢复<color=#006000>8</color>点生命", "A health +8"),
        new("吞食血肉", "", 0, "", "skill 撕咬|伤害|物|1, wounded", 50, "，因吞食血肉获得<color=blue>21</color>点生命和<color=blue>50</color>点生命上限", "A max health +50; A health +71"),
        new("寒冰之印", "", 0, "", "", 7.5f, "，因寒冰之印获得<color=blue>7</color>点护盾", "A shield +7"),
        new("黑暗学识", "", 0, "", "skill 技能|伤害|暗|1", 50, "，因黑暗学识获得<color=blue>20</color>点护盾", "A shield +20"),
        new("罪恶鞭笞", "", 0, "", "", 7.5f, "", "A resource +7"),
    ];

    internal static readonly GivenHitDeparture[] Departures = [];
}
