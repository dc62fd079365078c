using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class GoodsService
{
    private static readonly string[] FuJiaShownFor = { "任务卷轴", "传送卷轴", "附魔石" };

    /// <summary>The item's name in the colour of its quality.</summary>
    public string GetGoodsShowName(Goods g)
    {
        if (g == null || string.IsNullOrEmpty(g.GName)) return "";
        return "<color=" + MyTool.GetColorByPinZhi(g.GPinZhi, 0) + ">" + g.GName + "</color>";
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
