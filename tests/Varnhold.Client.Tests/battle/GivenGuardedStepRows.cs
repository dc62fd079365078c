namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The guarded steps of a unit's action choice, in full, as the battle was designed with them: the step, the message
/// its error is logged under, and the step the choice goes on with ("end" when it ends there)
/// (<see cref="GivenGuardedStepRowsTests"/>).
/// </summary>
internal static class GivenGuardedStepRows
{
    /// <summary>Step, message, goes on with.</summary>
    internal static readonly (int Step, string Message, string GoesOn)[] Steps =
    [
        (6, "尝试朝当前强制攻击目标移动出错：", "7"),
        (7, "尝试执行当前指令出错：", "8"),
        (14, "尝试使用技能攻击：", "15"),
        (15, "尝试使用武器普攻：", "16"),
        (17, "如果己方随从占据了第一排或战斗已结束，则尝试随机移动：", "18"),
        (18, "如果是辅助或跟随，则尝试寻找一个主动出击的跟随：", "19"),
        (19, "如果是召唤物，则尝试跟随其主人：", "20"),
        (20, "怪物尝试寻找第一仇恨目标：", "21"),
        (21, "根据仇恨范围尝试寻找敌人：", "end"),
    ];
}
