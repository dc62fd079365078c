namespace Varnhold.Client.Tests;

/// <summary>
/// The settings the settings panel shows as the game was designed with them, in full, as they were set down, in the
/// order a save sends them: key, tab, control and its options (or the values the rest of the game reads) in the
/// design's own words. They are the settings panel's own and stand exactly so (<see cref="GivenSettingRowsTests"/>);
/// their defaults are the settings catalogue's, held by the content check.
/// </summary>
internal static class GivenSettingRows
{
    internal static readonly (string Key, string Tab, string Control, string Options)[] Settings =
    [
        ("游戏音乐", "basic", "slider", "0 to 100"),
        ("游戏音效", "basic", "slider", "0 to 100"),
        ("背景亮度", "basic", "dropdown", "\"1\" … \"10\""),
        ("聚集点过滤", "basic", "dropdown", "\"1\" … \"6\""),
        ("是否显示建筑物名称", "basic", "choice group", "\"是\", \"否\""),
        ("是否显示地图坐标", "basic", "choice group", "\"是\", \"否\""),
        ("是否显示低等级任务", "basic", "choice group", "\"是\", \"否\""),
        ("交易时自动添加杂物", "basic", "choice group", "\"开启\", \"关闭\""),
        ("交易时默认操作类型", "basic", "choice group", "\"精确操作\", \"批量操作\""),
        ("游戏背景图", "basic", "choice group", "\"显示\" or another label"),
        ("新手提示", "basic", "choice group", "\"开启\", \"关闭\""),
        ("战争迷雾", "basic", "choice group", "\"开启\", \"关闭\""),
        ("飞行点模式", "basic", "choice group", "\"简要\" or another label"),
        ("默认战斗速度", "battle", "dropdown", "\"1\" … \"6\""),
        ("辅助跟随距离", "battle", "dropdown", "\"1\", \"2\", \"3\""),
        ("召唤物最低治疗血量", "battle", "dropdown", "\"0\", \"20\", \"40\", \"60\", \"80\", \"100\""),
        ("默认战斗模式", "battle", "choice group", "\"攻击模式\", \"选取模式\""),
        ("辅助跟随模式", "battle", "choice group", "\"距离最近\" or another label"),
        ("伤害技能优先级", "battle", "choice group", "\"消耗优先\", \"顺序优先\""),
        ("俘虏方案启动模式", "battle", "choice group", "\"当前方案\" or another label"),
        ("图片相对血条位置", "battle", "choice group", "\"图片在上\" or another label"),
        ("临时伤害统计显示", "battle", "choice group", "\"开启\", \"关闭\""),
        ("临时道具面板显示", "battle", "choice group", "\"开启\", \"关闭\""),
        ("记录战斗动画", "battle", "choice group", "\"开启\", \"关闭\""),
        ("特效文字播放", "battle", "choice group", "\"开启\", \"关闭\""),
        ("技能动画播放", "battle", "choice group", "\"开启\", \"关闭\""),
        ("上浮文字播放", "battle", "choice group", "\"详细\", \"简略\", \"从不\""),
        ("是否获取杂物", "pickup", "choice group", "\"是\", \"否\""),
        ("如何处置丢掉的装备", "pickup", "choice group", "\"卖钱\" or another label"),
        ("获取装备的最低等级", "pickup", "dropdown", "\"1\", \"10\", \"20\", \"30\", \"40\", \"50\", \"60\""),
        ("获取装备的最低品阶", "pickup", "dropdown", "\"1\" … \"5\""),
        ("获取装备的最低装等", "pickup", "dropdown", "\"1\" … \"20\" (every whole number)"),
    ];
}
