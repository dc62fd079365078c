namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The tags a health change answers with when it ends early, as the battle was designed with them
/// (<see cref="GivenHealthTagRowsTests"/>): each row the tags of one road and the step of that road each is met at, in
/// the order of the tags ("entry" before either road, "damage" the damage road, "failures" a broken change).
/// </summary>
internal static class GivenHealthTagRows
{
    internal static readonly (string[] Tags, string Steps)[] Tags =
    [
        (["{对象已销毁}", "{主界面对象为空}", "{递归中止}"], "entry 1, 2, 3"),
        (["{无敌}", "{免疫}", "{豁免}", "{稳固}"], "damage 0, 1, 1, 4"),
        (["{灵魂连接}", "{大地之盾}", "{反应装甲}", "{盾吸收全部}"], "damage 6, 9, 10, 13"),
        (["{加血出错}", "{扣血出错}"], "failures"),
    ];
}
