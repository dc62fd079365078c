namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The operations of the grid's cell labels, target markers, flags and lines, in full, as the battle was designed with
/// them: the component, the operation and its effect (<see cref="GivenGridSpriteOperationRowsTests"/>).
/// </summary>
internal static class GivenGridSpriteOperationRows
{
    /// <summary>Component, operation, effect.</summary>
    internal static readonly (string Component, string Operation, string Effect)[] Operations =
    [
        ("one_map_prefab", "LoadMapShow", "label text = rowNum + \" - \" + colNum in decimal"),
        ("one_map_prefab", "LoadZuoBiaoShow", "does nothing"),
        ("one_other_prefab", "at creation", "looks up the children of the table above, unless tran_img_show is already set"),
        ("one_other_prefab", "LoadOneOtherClass", "shows the target"),
        ("one_other_prefab", "SetWorkImgShow", "question mark shown exactly when imgType is 2, exclamation mark exactly when it is 1"),
        ("one_qizi_prefab", "at creation", "takes its group-transparency and rectangle-transform components"),
        ("one_qizi_prefab", "LoadQiZi", "resets the flag and starts PlayFullAnimation"),
        ("one_shexian_prefab", "LoadSheXian", "stores the angle and colour index, sets the line image to the element colorType_ of list_shexian; when seconds > 0, calls XiaoHuiSheXian after that many seconds of game time; otherwise the line stays until removed"),
        ("one_shexian_prefab", "LoadSheXian_gensui", "stores the angle only"),
        ("one_shexian_prefab", "XiaoHuiSheXian", "rotates the line by −currJiaoDu about the screen axis and returns the object to the pool"),
    ];
}
