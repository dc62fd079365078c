/*
 * Checks the moving pictures of the battle map: projectiles, beams, ground effect tiles, gained
 * items and the planted flag. Units are put on the grid through BattleHarness, Panel_main creates
 * the effect, and the host then runs frames or seconds so that it can move, finish and be parked.
 * Record switches on the fight log, whose entries hold the call's values joined by "|" and are
 * compared as text. Beams made with no duration are kept in list_shexian and redrawn when a unit
 * changes its cell; a beam with a duration stays off that list.
 */
using System.Numerics;
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public sealed class ProjectileTests
{
    private readonly BattleHarness _h = new();
    private Panel_main Main => _h.Main;

    /// <summary>
    /// Both cooldowns are set far above the time any test here runs, so that they do not run out
    /// while frames pass.
    /// </summary>
    private one_hero_prefab Unit(long id, string side, int row, int col)
    {
        var u = _h.Add(BattleHarness.Hero(id, "单位" + id, 1000), side, row, col);
        u.currCD_move = u.currCD_gonggong = 9999;
        return u;
    }

    /// <summary>
    /// Must be called before the effect is created. It returns the very list the log writes to, so
    /// the caller can read the entries afterwards without fetching it again.
    /// </summary>
    private List<FireDongHua.FireDongHuaRecord> Record()
    {
        Main.isGetFireDongZuo = true;
        Main.currTanSuoObj.TFireLogObj = new TanSuo.FireLog { FDongHuaObj = new FireDongHua { FRecordList = new() } };
        return Main.currTanSuoObj.TFireLogObj.FDongHuaObj.FRecordList;
    }

    [Fact]
    public void A_projectile_flies_to_the_target_and_resolves_once_on_arrival()
    {
        var a = Unit(1, "我", 10, 4);
        var b = Unit(2, "敌", 2, 4);
        var records = Record();
        int arrived = 0;
        Main.CreateOneDanYao(a, b, "火", () => arrived++);
        var shot = Main.GameObject.Children.Single(c => c.GetComponent<one_danyao_prefab>() != null).GetComponent<one_danyao_prefab>();
        Assert.True(shot.isFlying);
        // The end point equals the target's position at the moment of firing.
        Assert.Equal(b.GameObject.Position, shot.EndPosition);
        // Two frames are too few to cross from row 10 to row 2, so a callback by now would mean it
        // was called at launch instead of on arrival.
        _h.Host.RunFrames(2);
        Assert.Equal(0, arrived);
        Assert.True(_h.Host.RunUntil(() => arrived > 0, 300));
        // Further frames after the arrival would expose a second callback.
        _h.Host.RunFrames(30);
        Assert.Equal(1, arrived);
        Assert.False(shot.GameObject.ActiveSelf);
        // At least one, not exactly one, because the pool is a shared instance that may hold other
        // parked projectiles.
        Assert.True(PoolMgr.Instance.GetPoolCount(BattleDisplayTemplates.DanYao) >= 1);
        Assert.Equal("创建弹药", records.Single().RXingWei);
        Assert.Equal("1|2|火", records.Single().RContent);
    }

    /// <summary>
    /// A null target yields neither a projectile object nor a callback, so a caller cannot count on
    /// the callback being run.
    /// </summary>
    [Fact]
    public void A_projectile_without_a_unit_is_not_fired()
    {
        var a = Unit(1, "我", 10, 4);
        int arrived = 0;
        Main.CreateOneDanYao(a, null, "火", () => arrived++);
        _h.Host.RunFrames(60);
        Assert.Equal(0, arrived);
        Assert.DoesNotContain(Main.GameObject.Children, c => c.GetComponent<one_danyao_prefab>() != null);
    }

    /// <summary>
    /// A given colour of -1 means "choose by sides": 我 to 我 gives 2, 敌 to 我 gives 0, 我 to 敌 gives
    /// 1. The last row passes 1 for 我 to 我 and gets 1 instead of 2.
    /// </summary>
    [Theory]
    [InlineData("我", "我", -1, 2)]
    [InlineData("敌", "我", -1, 0)]
    [InlineData("我", "敌", -1, 1)]
    [InlineData("我", "我", 1, 1)]
    public void A_beam_takes_its_colour_from_the_sides_unless_given(string from, string to, int given, int colour)
    {
        var a = Unit(1, from, 10, 4);
        var b = Unit(2, to, 8, 4);
        // The first 0 is the duration, which makes the beam lasting and listed; the final 0 asks
        // for a new id, which is at least 1.
        long id = Main.CreateOneSheXian(a, b, 0, given, 0);
        var beam = Assert.Single(Main.list_shexian);
        Assert.Equal((id, colour, 1L, 2L), (beam.Id, beam.class_shexian.colorType, beam.HId_from, beam.HId_to));
        Assert.True(id >= 1);
    }

    /// <summary>
    /// Angles are in degrees, compared to three decimals. A target at positive x gives 180 because
    /// the angle looks back to the source; two equal points have no direction and give 1.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 180f)]
    [InlineData(0, 100, -90f)]
    [InlineData(0, -100, 90f)]
    [InlineData(0, 0, 1f)]
    public void The_beam_angle_points_from_the_target_back_to_the_source(float toX, float toY, float angle) =>
        Assert.Equal(angle, Panel_main.angle_360(0, 0, 0, toX, toY, 0), 3);

    [Fact]
    public void A_beam_spans_the_distance_scaled_by_the_screen_width_and_a_timed_one_is_not_listed()
    {
        var a = Unit(1, "我", 10, 4);
        var b = Unit(2, "敌", 8, 4);
        a.GameObject.Position = new Vector2(0, 0);
        b.GameObject.Position = new Vector2(100, 0);
        // At this width a distance of 100 becomes a beam 200 long.
        Main.currScreenWidth = 972;
        var records = Record();
        long id = Main.CreateOneSheXian(a, b, 2f, -1, 55);
        Assert.Equal(55, id);
        // Null, not empty: no lasting beam was made in this test, so the list was never created.
        Assert.Null(Main.list_shexian);
        var beam = Main.GameObject.Children.Single(c => c.GetComponent<one_shexian_prefab>() != null);
        Assert.Equal(200f, beam.Size.X, 3);
        // Source, target, seconds, colour and id. The colour logged is the chosen 1, not the -1
        // that was passed, and the id is the given 55.
        Assert.Equal("1|2|2|1|55", records.Single().RContent);
        // Half a second more than the beam's two seconds, after which it is switched off.
        _h.Host.RunSeconds(2.5f);
        Assert.False(beam.ActiveSelf);
    }

    [Fact]
    public void Moving_a_unit_redraws_its_lasting_beams_with_their_ids_and_colours()
    {
        var a = Unit(1, "我", 10, 4);
        var b = Unit(2, "敌", 4, 4);
        var c = Unit(3, "我", 10, 6);
        long ab = Main.CreateOneSheXian(a, b, 0, -1, 0);
        // Colour 2 is given although 我 to 敌 would choose 1, so the redraw below has to carry the
        // colour over and not work it out again.
        long cb = Main.CreateOneSheXian(c, b, 0, 2, 0);
        long ac = Main.CreateOneSheXian(a, c, 0, -1, 0);
        var oldPicture = Main.list_shexian[0].class_shexian;
        b.ChangePosition(5, 5); // a unit that changes its cell has its lasting beams drawn again
        // Only the beams that touch b are redrawn, and they land behind the untouched one in
        // reverse: ab, cb, ac becomes ac, cb, ab. Their ids stay valid for whoever holds them.
        Assert.Equal([(ac, 2), (cb, 2), (ab, 1)], Main.list_shexian.Select(s => (s.Id, s.class_shexian.colorType)));
        Assert.False(oldPicture.GameObject.ActiveSelf);
        Assert.True(Main.CheckSheXianModelIsRigth(ab));

        // No beam belongs to unit 99, so all three remain.
        Main.DelSheXianByHId(99);
        Assert.Equal(3, Main.list_shexian.Count);
        Main.DelSheXianById(cb);
        // Unit 1 is the source of both remaining beams, ab and ac, so one call removes the two.
        Main.DelSheXianByHId(1);
        Assert.Empty(Main.list_shexian);
        Assert.False(Main.CheckSheXianModelIsRigth(ab));
    }

    [Fact]
    public void A_beam_whose_unit_left_the_field_is_no_longer_right()
    {
        var a = Unit(1, "我", 10, 4);
        var b = Unit(2, "敌", 4, 4);
        long id = Main.CreateOneSheXian(a, b, 0, -1, 0);
        // Health is set to zero while the test deletes no beam, so the answer has to come from the
        // unit's state.
        b.currFireModel.HXue_curr = 0;
        Assert.False(Main.CheckSheXianModelIsRigth(id));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(9, false)]
    public void A_ground_effect_places_tiles_only_on_the_grid_pictured_by_its_kind(int kind, bool pictured)
    {
        var records = Record();
        // Of rows 0, 4 and 12 only row 4 gets a tile; the other two cells are off the grid.
        var cells = new List<Map.ZuoBiao> { Panel_main.CreateZuoBiao(0, 3), Panel_main.CreateZuoBiao(4, 3), Panel_main.CreateZuoBiao(12, 3) };
        Main.AddDongHua_Map_more(cells, kind, "烈焰", -20, 6, "火", "敌", 1);
        var tile = Assert.Single(Main.list_mapDongHua);
        Assert.Equal((4, 3), tile.VZuoBiao);
        Assert.Equal(pictured, tile.currImg != null);
        // Kind 9 has no picture, yet its tile is still placed and listed.
        Assert.Equal(pictured ? Main.GetSpriteByIndex(65) : null, tile.currImg);
        var r = records.Single();
        Assert.Equal("地图动画", r.RXingWei);
        var parts = r.RContent.Split('|');
        Assert.Equal([kind.ToString(), "烈焰", "-20", "6", "火", "敌", "1"], parts[1..]);
        // The log keeps all three cells as passed in, including those that got no tile.
        Assert.Equal(3, MyTool.FromJSON<List<Map.ZuoBiao>>(parts[0]).Count);
    }

    /// <summary>
    /// An index of -1 in a row stands for "no picture": an unlisted type such as 雷 gives null.
    /// </summary>
    [Theory]
    [InlineData("火", 60)]
    [InlineData("奥", 63)]
    [InlineData("雷", -1)]
    public void Projectile_pictures_follow_the_damage_type(string type, int index) =>
        Assert.Equal(index < 0 ? null : Main.GetSpriteByIndex(index), Main.GetDanYaoSpriteByType(type));

    [Fact]
    public void Gained_items_float_up_one_after_another_in_their_order()
    {
        var goods = new List<Goods>
        {
            new() { GName = "铜矿石", GImgNo = "铜矿", GCount = 3 },
            new() { GName = "亚麻布", GImgNo = "亚麻", GCount = 1 },
            new() { GName = "金币", GImgNo = "金币", GCount = 20 },
        };
        // Counts only the items still in motion, in child order, so finished ones drop out of the
        // result.
        List<string> Shown() => Main.GameObject.Children.Select(c => c.GetComponent<one_goods_move_big_prefab>())
            .Where(g => g != null && g._isAnimating).Select(g => g.text_show.Text).ToList();
        Main.PlayDongHua_GoodsMove(goods);
        _h.Host.RunFrames(1);
        Assert.Equal(["铜矿石 × <color=blue>3</color>"], Shown());
        // The starts are staggered: one item after the first frame, two after about 0.3 seconds,
        // three after about 0.6, and the first is still moving then.
        _h.Host.RunSeconds(0.3f);
        Assert.Equal(2, Shown().Count);
        _h.Host.RunSeconds(0.3f);
        Assert.Equal(["铜矿石 × <color=blue>3</color>", "亚麻布 × <color=blue>1</color>", "金币 × <color=blue>20</color>"], Shown());
        _h.Host.RunSeconds(1.2f);
        Assert.Empty(Shown());
    }

    [Fact]
    public void A_flag_is_planted_and_parks_itself_when_its_animation_ends()
    {
        Main.PlayDongHua_ChaQi(6, 4);
        var flag = Main.GameObject.Children.Single(c => c.GetComponent<one_qizi_prefab>() != null).GetComponent<one_qizi_prefab>();
        Assert.True(flag.isPlaying);
        // Two seconds outlast the animation, after which the flag has switched itself off.
        _h.Host.RunSeconds(2f);
        Assert.False(flag.GameObject.ActiveSelf);
    }
}
