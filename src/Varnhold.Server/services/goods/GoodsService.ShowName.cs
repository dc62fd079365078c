using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class GoodsService
{
    private static readonly string[] PinZhiColors = { "#4F4F4F", "#006000", "#0000C6", "#9400D3", "#EE4000", "red" };

    /// <summary>The display colour of an item quality (1 to 6; anything else shows red).</summary>
    private static string ColorOfPinZhi(int pinZhi) => pinZhi >= 1 && pinZhi <= 6 ? PinZhiColors[pinZhi - 1] : "red";

    private static readonly string[] FuJiaShownFor = { "任务卷轴", "传送卷轴", "附魔石" };

    /// <summary>The item's name in the colour of its quality.</summary>
    public string GetGoodsShowName(Goods g)
    {
        if (g == null || string.IsNullOrEmpty(g.GName)) return "";
        return "<color=" + ColorOfPinZhi(g.GPinZhi) + ">" + g.GName + "</color>";
    }

    /// <summary>As <see cref="GetGoodsShowName"/>, followed by the extra text of scrolls and enchanting stones.</summary>
    public string GetGoodsShowNameWithFuJia(Goods g)
    {
        string s = GetGoodsShowName(g);
        if (s != "" && Array.IndexOf(FuJiaShownFor, g.GName_base) >= 0 && !string.IsNullOrEmpty(g.GFuJiaMsg))
            s += " <color=#5B4B00>[" + g.GFuJiaMsg + "]</color>";
        return s;
    }
}
