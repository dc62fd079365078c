/*
 * Checks how an item cell chooses its picture. Show builds a cell, loads an item and returns the
 * image, whose Glyph, Icon and colours the tests read. A known picture name gives a glyph in the
 * quality's colour; otherwise the first character of the item's name stands in.
 */
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Rows;

/// <summary>An item cell shows the item's icon in its quality's colour on a dark ground; a picture no rule knows keeps the item's first character.</summary>
public class ItemCellPictureTests
{
    private static UIImage Show(Goods g)
    {
        _ = new HeadlessHost();
        var cell = one_goodsshow_prefab.Build(new GameObject("bar"));
        cell.GetComponent<one_goodsshow_prefab>().LoadGoodsShow(g, false);
        return cell.Find("Image_goods").GetComponent<UIImage>();
    }

    [Theory]
    [InlineData("INV_Sword_04", 4, "piercing-sword")]
    [InlineData("剑3", 2, "broadsword")]
    [InlineData("INV_Misc_Gem_Ruby_02", 6, "cut-diamond")]
    public void The_icon_takes_the_quality_s_colour(string img, int pinZhi, string icon)
    {
        var shown = Show(new Goods { GName = "试作品", GImgNo = img, GPinZhi = pinZhi, GCount = 1, GObj_base = new Goods.Goods_Base() });
        // The two exclude each other: with a glyph the text sign is empty, and without one the
        // glyph is null.
        Assert.Equal((icon, ""), (shown.Glyph, shown.Icon));
        Assert.Equal(one_goodsshow_prefab.QualityColour(pinZhi), shown.IconColor);
        Assert.True(shown.ShowsGlyph);
        Assert.True(shown.Color.R < 60 && shown.Color.G < 60 && shown.Color.B < 60); // dark, so every quality's colour reads
    }

    [Fact]
    public void Qualities_draw_in_distinct_colours_and_an_unknown_picture_keeps_the_name_s_sign()
    {
        // Six distinct colours for qualities 1 to 6 mean that no two look alike.
        Assert.Equal(6, Enumerable.Range(1, 6).Select(one_goodsshow_prefab.QualityColour).Distinct().Count());
        var shown = Show(new Goods { GName = "神秘之物", GImgNo = "无名之图", GPinZhi = 1, GCount = 1, GObj_base = new Goods.Goods_Base() });
        Assert.Equal((null, "神"), (shown.Glyph, shown.Icon));

        // a cell handed another item drops the first item's icon
        var cell = shown.GameObject.Parent;
        var view = cell.GetComponent<one_goodsshow_prefab>();
        // The same cell is loaded again, so the image held in shown reflects each new item.
        view.LoadGoodsShow(new Goods { GName = "铜矿石", GImgNo = "INV_Ore_Copper_01", GPinZhi = 1, GCount = 3, GObj_base = new Goods.Goods_Base() }, false);
        Assert.Equal("ore", shown.Glyph);
        view.LoadGoodsShow(new Goods { GName = "无图之物", GImgNo = "", GPinZhi = 1, GCount = 1, GObj_base = new Goods.Goods_Base() }, false);
        // An empty picture name counts as unknown: the ore glyph goes and 无, the first character
        // of 无图之物, takes its place.
        Assert.Equal((null, "无"), (shown.Glyph, shown.Icon));
    }
}
