/*
 * Builds map targets and a fighting unit without a window and measures the laid-out rectangles of
 * their parts. Every test passes its cell to AssertReadablePlate for the rules the name plates
 * share, then checks what is particular to that kind of cell. Parts are found by node name, so
 * renaming a node in the views breaks these tests. Y grows downwards, so a part stands above
 * another when its Bottom does not exceed the other's Y.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// Names on the grid read as a player needs them: one line of at least 12 pixels on a dark plate inside the
/// cell, drawn over the tile's own parts, so no other tile covers them; the tile's pictures stay in the cell too.
/// </summary>
public class GridNameTests
{
    /// <summary>
    /// Touching edges count as inside, and 0.01 on each side absorbs float rounding.
    /// </summary>
    private static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X - 0.01f && inner.Y >= outer.Y - 0.01f && inner.Right <= outer.Right + 0.01f && inner.Bottom <= outer.Bottom + 0.01f;

    /// <summary>
    /// Holds for targets and units alike; the tile is optional, and the order against it is checked
    /// only where the cell has one.
    /// </summary>
    private static void AssertReadablePlate(GameObject cell, string name)
    {
        var plate = cell.Find("Image_name");
        var text = plate.Find("Text_name").GetComponent<UIText>();
        Assert.Equal(name, text.Text);
        Assert.True(text.FontSize >= 12);
        Assert.False(text.Wrap);                 // a long name never runs into the next row
        Assert.True(text.Ellipsis);              // it is cut instead
        // An alpha of 200 out of 255 is about 78 percent opaque, the least the plate may have
        // behind its text.
        Assert.True(plate.GetComponent<UIImage>().Color.A >= 200);
        Assert.True(Inside(plate.WorldRect, cell.WorldRect));
        var tile = cell.Find("Image_tile");
        // Later siblings are drawn over earlier ones, so the higher index puts the plate on top.
        if (tile != null) Assert.True(plate.SiblingIndex > tile.SiblingIndex);
    }

    [Fact]
    public void A_map_target_shows_its_icon_and_its_name_on_a_plate_inside_its_cell()
    {
        _ = new HeadlessHost();
        var layer = new GameObject("layer").SetRect(0, 0, 900, 900);
        var target = MainSceneViews.TargetView(layer, new Core.Model.Map.QuYuMuBiao
        {
            Id = 7, MName = "驾驶员迪恩·石轮", MType = "建筑", MImg_path = "Img_JianZhu/旅店",
        });
        AssertReadablePlate(target, "驾驶员迪恩·石轮");
        var tile = target.Find("Image_tile");
        Assert.Equal("hot-meal", tile.GetComponent<UIImage>().Glyph);
        Assert.False(tile.WorldRect.Bottom > target.Find("Image_name").WorldRect.Y + 0.01f); // the icon stands clear of the plate
    }

    /// <summary>
    /// The type decides whether a numeral appears, not the difficulty: 任务点_清剿 with 2 shows none.
    /// Camps at 1 and 3 read as Roman numerals, while 12 reads as plain digits.
    /// </summary>
    [Theory]
    [InlineData("聚集点", 1, "Ⅰ")]
    [InlineData("聚集点", 3, "Ⅲ")]
    [InlineData("聚集点", 12, "12")]
    [InlineData("建筑", 1, null)]
    [InlineData("任务点_清剿", 2, null)]
    public void A_camp_shows_its_difficulty_in_its_cell_clear_of_its_quest_marks_and_other_targets_show_none(string type, int nanDu, string shown)
    {
        _ = new HeadlessHost();
        var layer = new GameObject("layer").SetRect(0, 0, 900, 900);
        var target = MainSceneViews.TargetView(layer, new Core.Model.Map.QuYuMuBiao
        {
            Id = 8, MName = "疯狂的树精", MType = type, MNanDu = nanDu, MImg_path = "Hero_Face/树人", MShowImgType = 1,
        });
        AssertReadablePlate(target, "疯狂的树精");
        var plate = target.Find("Image_nandu");
        if (shown == null)
        {
            // Without a numeral the whole plate must be absent, not just empty, and nothing is
            // left to measure.
            Assert.Null(plate);
            return;
        }
        var label = plate.Find("comText_showNanDu").GetComponent<UIText>();
        Assert.Equal(shown, label.Text);
        Assert.True(label.FontSize >= 12);
        Assert.True(Inside(plate.WorldRect, target.WorldRect));
        Assert.True(plate.SiblingIndex > target.Find("Image_tile").SiblingIndex);
        var mark = target.Find("Image_tanhao");
        // The mark must be showing, or the distance measured next would be to a hidden part.
        Assert.True(mark.ActiveSelf);
        // The numeral stands to the left: its right edge may touch the mark's left edge but not
        // pass it.
        Assert.False(plate.WorldRect.Right > mark.WorldRect.X + 0.01f); // the numeral and the quest mark stand apart
        Assert.False(plate.WorldRect.Bottom > target.Find("Image_name").WorldRect.Y + 0.01f);
    }

    [Fact]
    public void A_fighting_unit_keeps_its_name_over_its_tile_and_its_face_inside_its_cell()
    {
        // A unit is loaded into a scene's field, so this test needs the battle harness, not just a
        // headless host.
        var h = new BattleHarness();
        var hero = BattleHarness.Hero(3, "石腭穴居人的首领", 300, guaiWuType: 4);
        var go = MainSceneViews.UnitView(h.Main.GameObject, new Core.Model.FireModel { HObj = hero, HGuanXi = "敌" });
        var u = go.AddComponent<one_hero_prefab>();
        var m = new Core.Model.FireModel
        {
            HGuanXi = "敌", HObj = hero, HXue_curr = 300, HRowNum = 2, HColNum = 3,
            HList_stat = new(), FChouHenDicList = new(), FDicList_BeiDong = new(), List_ZhuDong = new(), WuQi_zhu = BattleHarness.Melee(),
        };
        u.LoadHero(h.Main.Field, m, true);
        // The parts are measured only after the unit is loaded and two frames have run.
        h.Host.RunFrames(2);

        AssertReadablePlate(go, "石腭穴居人的首领");
        // Stricter than the shared check: the plate must be the last of all children, not merely
        // above the tile.
        Assert.Equal(go.Children.Count - 1, go.Find("Image_name").SiblingIndex); // drawn last, over the tile's parts
        foreach (var face in new[] { u.img_heroFace_1_img, u.img_heroFace_2_img })
            Assert.True(Inside(face.GameObject.WorldRect, go.WorldRect), "a face holder reaches out of the cell");
        // The face must end where the name plate begins, so the plate hides none of it.
        Assert.True(u.img_face.GameObject.WorldRect.Bottom <= go.Find("Image_name").WorldRect.Y + 0.01f);
    }
}
