namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The auction house's filter as the game was designed with it, in full, as it was set down: the default of every
/// field, set afresh at each opening, and the label of each entry of the filter's summary in its order. They stand
/// exactly so (<see cref="GivenAuctionFilterRowsTests"/>).
/// </summary>
internal static class GivenAuctionFilterRows
{
    internal static readonly (string Field, string Default)[] Defaults =
    [
        ("SLaiYuan", "玩家拍卖的"),
        ("SSort", "不限"), ("SType", "不限"), ("SPinJie", "不限"), ("SLevel_min", "不限"), ("SLevel_max", "不限"),
        ("SPrice_min", "不限"), ("SPrice_max", "不限"), ("SKey", "不限"),
        ("SOrderType", "按单价"),
        ("SOrderWay", "升序"),
    ];

    /// <summary>Field, the label its summary entry begins with; the owner's always shown, any other unless "不限".</summary>
    internal static readonly (string Field, string Label)[] SummaryLabels =
    [
        ("SLaiYuan", "归属[<color=#7E3D76>"),
        ("SSort", "类别[<color=#A23400>"),
        ("SType", "类型[<color=#A23400>"),
        ("SPinJie", "品阶[<color=#005AB5>"),
        ("SLevel_min", "最小等级[<color=#005AB5>"),
        ("SLevel_max", "最大等级[<color=#005AB5>"),
        ("SPrice_min", "最小单价[<color=#005AB5>"),
        ("SPrice_max", "最大单价[<color=#005AB5>"),
        ("SKey", "关键字[<color=#A23400>"),
    ];
}
