namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The commands a battle unit holds and carries out on arrival, in full, as the unit was designed with them: a command
/// of each name and what the unit does with it, a call the scene is asked for, a cast with its text, or the text it
/// shows (<see cref="GivenCommandRowsTests"/>). An empty deed does nothing further. A quest level is fought even when
/// it says it may not be challenged (here at difficulty 2).
/// </summary>
internal static class GivenCommandRows
{
    /// <summary>A command of the name, what carrying it out does.</summary>
    internal static readonly (string Command, string Deed)[] Commands =
    [
        ("移动", "text 就位"),
        ("逃跑", ""),
        ("前往_铜锤岭", "DoQuYuMove(铜锤岭)"),
        ("采集_12", "cast 采集中"),
        ("拾取任务品_12_宝箱", "cast 开启中"),
        ("进入建筑_铁匠铺", "OpenJianZhu(铁匠铺)"),
        ("紧急撤离", "DoJinJiCheLi(按钮)"),
        ("继续深入", "DoJiXuShenRu()"),
        ("挑战聚集点_12", "DoTiaoZhanJuJiDian(12, null)"),
        ("挑战副本_影牙城堡_1", "DoFire(影牙城堡, null)"),
        ("挑战任务关卡|清剿豺狼人|2", "DoFire(清剿豺狼人, null)"),
    ];
}
