namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The operations of the floating texts over a unit, in full, as the battle was designed with them: the operation,
/// its arguments and its effect (<see cref="GivenFloatingTextOperationRowsTests"/>).
/// </summary>
internal static class GivenFloatingTextOperationRows
{
    /// <summary>Operation, arguments, effect.</summary>
    internal static readonly (string Operation, string Arguments, string Effect)[] Operations =
    [
        ("one_text_fangda_prefab.LoadTextFangDa", "text, speed factor (float)", "shows the text and starts the zoom"),
        ("one_text_huxi_prefab.LoadTextHuXiDongHua", "text, duration in seconds (float)", "shows the first character of the text and starts the breathing"),
        ("one_text_huxi_prefab.StopAnimation", "none", "stops the breathing routine and forgets it"),
        ("one_text_shangfu_prefab.LoadTempText", "text, speed multiplier (float), bool", "shows the text and starts the rise"),
    ];
}
