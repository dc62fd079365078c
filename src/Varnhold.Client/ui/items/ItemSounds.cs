namespace Varnhold.Client;

/// <summary>The effects the item and workshop panels play beyond the common ones, by the names of the game's effect list.</summary>
public static class ItemSounds
{
    public const string 包裹翻动 = "包裹翻动";
    public const string 开箱子 = "开箱子";
    public const string 拍卖成功 = "拍卖成功";
}
