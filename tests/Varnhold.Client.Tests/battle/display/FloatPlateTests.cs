/*
 * Plays floating texts, item notices, effect frames and tile counters on a battle field scaled
 * like the grid, then judges them by what gets drawn. Each test builds its field with OnTheGrid,
 * starts a display and runs the harness before reading the result, either from the components or
 * by rendering the tree into a DrawList for Legibility.Faults. The rendered tree holds the whole
 * field, so those tests keep only the faults that name their own plate or frame. PoolMgr is a
 * singleton that outlives a test, so the pools are emptied before the field is built.
 */
using System.Numerics;
using Varnhold.Client;
using Varnhold.Client.Tests.Scene;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The field's floating texts and the signs of its effect frames on the grid's scale, with the game's fonts: each
/// stands whole on its plate at the floating size, inside the plate, and reads on a light tile, whatever its length.
/// </summary>
[Collection(ClientDatabase.Name)]
public class FloatPlateTests
{
    /// <summary>
    /// Loaded once for the class; the font files have to lie in assets/fonts under the test's base
    /// directory.
    /// </summary>
    private static readonly ITextSystem s_fonts = FontStashTextSystem.FromFolder(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));

    private static (BattleHarness, one_hero_prefab) OnTheGrid()
    {
        // Must come before the unit is made: objects parked by another test could otherwise be
        // handed out here with that test's state.
        PoolMgr.Instance.ClearAllPools();
        var h = new BattleHarness(inLevel: false);
        h.Host.Engine.Text = s_fonts;
        h.Main.GameObject.LocalScale = new Vector2(MainScene.GridScale, MainScene.GridScale);
        var u = DisplayFixture.Unit(h);
        // Mode 详细 lets rising texts of either priority through; under 从不 nothing would float and
        // Show would find no label.
        u.textShangFuShowType = "详细";
        u.showSkillTextDongHua = true;
        return (h, u);
    }

    // shows the text as the field would and hands back its label and the plate it stands on
    private static (UIText Label, GameObject Plate) Show(BattleHarness h, one_hero_prefab u, string kind, string text)
    {
        switch (kind)
        {
            case "上浮":
                u.PlayDongHua_textShangFu(text, false, true);
                break;
            case "技能名":
                u.PlayDongHua_skill_text_onlyDongHua(text);
                break;
            case "物品":
                // The text serves as name and picture number alike, so a row can stand for an item
                // whose number has no icon; the 大物品 case gets a fixed number instead.
                u.PlayDongHua_GoodsMove(new List<Goods.GoodsMoveModel> { new() { GName = text, GCount = 12345, GImgNo = text } });
                break;
            case "大物品":
                h.Main.PlayDongHua_GoodsMove(new List<Goods.GoodsMoveModel> { new() { GName = text, GCount = 12345, GImgNo = "INV_Potion_50" } });
                break;
        }
        h.Host.RunFrames(2);
        // Items are found by their count, the rest by their text without markup, so the row with
        // two colour tags is sought as "+12345 烈焰兑换". Single throws on no match or on several, so
        // the sought text must occur in just one active label of the field. The label's direct
        // parent is taken as its plate.
        var label = AllBelow(h.Main.GameObject).Select(go => go.GetComponent<UIText>())
            .Single(t => t != null && t.GameObject.ActiveInHierarchy && t.PlainText.Contains(kind is "物品" or "大物品" ? "12345" : RichText.PlainText(text), StringComparison.Ordinal));
        return (label, label.GameObject.Parent);
    }

    /// <summary>
    /// Depth first, the root included and inactive objects not skipped, so the caller has to test
    /// for activity itself.
    /// </summary>
    private static IEnumerable<GameObject> AllBelow(GameObject root)
    {
        yield return root;
        foreach (var k in root.Children)
            foreach (var go in AllBelow(k)) yield return go;
    }

    [Theory]
    [InlineData("上浮", "-7")]
    [InlineData("上浮", "<color=#004B97>+12345</color> <color=#5B4B00>烈焰兑换</color>")]
    [InlineData("上浮", "<color=#4F4F4F>未命中</color>")]
    [InlineData("上浮", "免疫寒冷")]
    [InlineData("技能名", "冲锋")]
    [InlineData("技能名", "召唤地狱火的灼热之雨")]
    [InlineData("物品", "经验")]
    [InlineData("物品", "没有图标的物品")]
    [InlineData("大物品", "灌注了圣光之力的厚重板甲护腿")]
    public void A_floating_text_shows_whole_at_its_size_inside_its_plate_and_reads_on_a_light_tile(string kind, string text)
    {
        var (h, u) = OnTheGrid();
        var (label, plate) = Show(h, u, kind, text);

        var list = new DrawList();
        UIRenderer.Render(h.Main.GameObject, list);
        // the faults of the notice's texts: its line, and its picture's sign where it has no icon
        string drawnBy = plate.Name[(plate.Name.LastIndexOf('/') + 1)..] + "/";
        // Keeps the faults of this plate alone. The name is cut after its last slash, so "a/b/c"
        // is sought as "c/"; with no slash LastIndexOf gives −1 and the whole name is used.
        var faults = Legibility.Faults(list, h.Host.Engine.Text, h.Host.Engine.ScreenSize, false, h.Main.GameObject)
            .Where(f => f.Contains(drawnBy, StringComparison.Ordinal)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.False(label.IsCut);
        // Equal sizes mean the text was not shrunk to fit; together with IsCut this rules out both
        // ways of squeezing a long text in.
        Assert.Equal(label.FontSize, label.DrawnSize);
        Assert.True(label.FontSize >= UITheme.PlateSize);
        var box = label.GameObject.WorldRect;
        var whole = plate.WorldRect;
        // The far edges get 0.01 of slack for float rounding, the near edges none.
        Assert.True(box.X >= whole.X && box.Right <= whole.Right + 0.01f && box.Y >= whole.Y && box.Bottom <= whole.Bottom + 0.01f, box + " outside " + whole);
    }

    [Fact]
    public void A_rising_text_fades_out_with_its_plate_and_takes_both_back_whole_for_its_next_rise()
    {
        var (h, u) = OnTheGrid();
        u.PlayDongHua_textShangFu("-12", false, true);
        var t = u.tran_content_donghua.Children.Select(c => c.GetComponent<one_text_shangfu_prefab>()).Single(c => c != null);
        var plate = t.GameObject.GetComponent<UIImage>();
        Assert.Equal(255, plate.Color.A);
        Assert.False(t.IsFading);
        // speed 1 × 2: half a second of rise, the last tenth of it fading
        h.Host.RunSeconds(0.47f);
        // 0.47 s lies inside the fade but before the end at 0.5 s, so the text is fading and
        // rising at once.
        Assert.True(t.IsFading);
        Assert.True(plate.Color.A < 255);
        Assert.True(t.IsRising);
        // At 0.67 s in all the rise is over and the text is parked, so the next one takes the same
        // object from the pool. Its plate must be opaque again, or the new text would start as
        // faded as the old one ended.
        h.Host.RunSeconds(0.2f);
        u.PlayDongHua_textShangFu("-3", false, true);
        Assert.Same(t, u.tran_content_donghua.Children.Select(c => c.GetComponent<one_text_shangfu_prefab>()).Single(c => c is { GameObject.ActiveSelf: true }));
        Assert.Equal(255, plate.Color.A);
        Assert.False(t.IsFading);
    }

    [Theory]
    [InlineData("受伤害", "火")]
    [InlineData("受伤害", "神圣")]
    [InlineData("受伤害", "冰")]
    [InlineData("护盾", "1")]
    [InlineData("护盾", "5")]
    [InlineData("地面", "5")]
    [InlineData("地面", "8")]
    public void An_effect_frame_shows_its_sign_on_a_plate_that_reads_over_what_the_frame_covers(string kind, string which)
    {
        var (h, u) = OnTheGrid();
        GameObject frame = null;
        switch (kind)
        {
            case "受伤害":
                u.lastCallTime_shoushanghai = float.NegativeInfinity;   // no flash came before
                u.PlayDongHua_shoushanghai(which);
                frame = u.tran_content_donghua.Children.Single(c => c.GetComponent<one_img_shoushanghai_prefab>() != null);
                break;
            case "护盾":
                frame = u.PlayDongHua_hudun(int.Parse(which, System.Globalization.CultureInfo.InvariantCulture), 5f);
                break;
            case "地面":
                // The row's number is an offset from 64: "5" reads frame 69 and "8" frame 72. The
                // frame is laid on the unit's own cell.
                var f = EffectFrames.Get(64 + int.Parse(which, System.Globalization.CultureInfo.InvariantCulture));
                frame = h.Main.AddDongHua_Map(u.currFireModel.HRowNum, u.currFireModel.HColNum, f, "", 0, 5, "", "我", 0).GameObject;
                break;
        }
        h.Host.RunFrames(1);
        var sign = frame.Find(EffectFrame.SignName);
        Assert.True(sign.ActiveSelf);
        // The frame itself must carry no icon; its sign child carries it instead.
        Assert.Null(frame.GetComponent<UIImage>().Icon);
        Assert.False(string.IsNullOrEmpty(sign.GetComponent<UIImage>().Icon));

        var list = new DrawList();
        UIRenderer.Render(h.Main.GameObject, list);
        // The closing bracket after the frame's name keeps out objects whose longer names merely
        // begin the same.
        var faults = Legibility.Faults(list, h.Host.Engine.Text, h.Host.Engine.ScreenSize, false, h.Main.GameObject)
            .Where(x => x.Contains(EffectFrame.SignName, StringComparison.Ordinal) || x.Contains(frame.Name + "）", StringComparison.Ordinal)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // An empty fault list would also result if the sign were never drawn, so its text is
        // looked for among the draw commands, at the plate size or larger.
        Assert.Contains(Enumerable.Range(0, list.Count).Select(i => list[i]), c => c.Kind == DrawKind.Text && c.Text == sign.GetComponent<UIImage>().Icon && c.FontSize >= UITheme.PlateSize);
    }

    [Theory]
    [InlineData("追猎", "3")]
    [InlineData("追猎", "12")]
    [InlineData("时长", "120")]
    [InlineData("时长", "<color=#AE00AE>Ⅷ</color>")]
    public void A_tiles_small_number_shows_whole_on_its_plate_inside_the_tile_and_its_plate_goes_with_it(string kind, string text)
    {
        var (h, u) = OnTheGrid();
        var label = kind == "追猎" ? u.text_zhuiliecount : u.text_shengyushichang;
        label.Text = text;
        // The plate is read only after a frame has run on the new text; the same holds for the
        // emptied text below.
        h.Host.RunFrames(1);

        var list = new DrawList();
        UIRenderer.Render(h.Main.GameObject, list);
        var faults = Legibility.Faults(list, h.Host.Engine.Text, h.Host.Engine.ScreenSize, false, h.Main.GameObject)
            .Where(f => f.Contains(label.GameObject.Parent.Name + "/", StringComparison.Ordinal)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.False(label.IsCut);
        Assert.Equal(label.FontSize, label.DrawnSize);
        var plate = label.GameObject.Parent;
        var tile = u.img_background.GameObject.WorldRect;
        var r = plate.WorldRect;
        Assert.True(r.X >= tile.X && r.Right <= tile.Right && r.Y >= tile.Y && r.Bottom <= tile.Bottom, r + " outside the tile " + tile);
        Assert.Equal(FloatPlate.Colour, plate.GetComponent<UIImage>().Color);

        label.Text = "";
        h.Host.RunFrames(1);
        // The plate's going is read as an alpha of 0, not as the object being switched off.
        Assert.Equal(0, plate.GetComponent<UIImage>().Color.A);
    }
}
