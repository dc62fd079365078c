namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The tags a state gets as it is applied, in order, as the battle was designed with them (<see cref="GivenStateTagRowsTests"/>):
/// the condition on the new state and the tags it gets; "from S" is the applier's value of the passive of that name,
/// set only when the applier owns it; R is the unit that receives the state.
/// </summary>
internal static class GivenStateTagRows
{
    internal static readonly (string Condition, string Tags)[] Rows =
    [
        ("type \"闪电之盾\" strengthened by R's passive \"闪电环绕\"", "\"闪电环绕\" with value 1"),
        ("element \"暗\" and value < 0", "\"痛苦·精神折磨\" from S"),
        ("name \"痛苦诅咒\", or name containing \"腐蚀\"", "\"痛苦·无情延伸\" from S"),
        ("name containing \"腐蚀\"", "\"痛苦·腐蚀之种\" from S"),
        ("name \"献祭\"", "\"牺牲献祭\" and \"牺牲仪式\" from S"),
        ("type \"闪电之盾\"", "\"元素·闪电容蓄\" from S"),
        ("type \"禁锢\"", "\"吸收养分\" from S"),
        ("type \"生命流失\" with value < 0, element \"奥\"", "\"平衡·坠星\" from S"),
        ("same, name \"献祭\"", "\"轮回献祭\" from S"),
        ("same, name containing \"腐蚀\"", "\"腐化之种\" from S"),
        ("every \"生命流失\" state with value < 0", "\"无限苦难\" from S"),
        ("same, name containing \"中毒\"", "\"寄生蛛卵\" and \"毒液滋养\" from S"),
        ("type \"生命流失\" with value > 0", "\"恢复·恢复专精\", \"恢复·新绿\", \"恢复·清晰预兆\", \"恢复·生命绽放\" from S"),
        ("same, element \"自然\"", "\"恢复·强化树皮\" from S"),
        ("\"生命流失\" with value < 0, when R's own passive \"暴躁烈焰\" is above 0", "\"暴躁烈焰\" with R's value"),
        ("name \"生命之种\"", "\"恢复·自然迅捷\" and \"恢复·繁茂\" from S"),
    ];
}
