/*
 * Loads the item dialog and the equipment dialog with made-up goods and checks their text, cell,
 * sockets, menu buttons and the key handed back on a press. The item text is ready after the usual
 * frames, while the equipment text is an answer that arrives later, so those tests also check
 * which answer wins. Bag swaps the cached bag and announces it, after which an open dialog follows
 * its stack by id or closes. Item, Sword and Bag also serve the count dialog and picker tests, so
 * a change to their values reaches those expectations too.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The item and equipment detail dialogs on a real save: what they show, the keys they hand back, stale stacks.</summary>
[Collection(ClientDatabase.Name)]
public class ItemDialogTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Builds the goods from its base record by name, so a name without one fails here at once and
    /// not later inside a panel. Id and position are set afterwards: the id ties the goods to a
    /// cached stack, and position 0 is the bag.
    /// </summary>
    internal static Goods Item(long id, string name, int count, long position = 0)
    {
        var g = GoodsManager.Instance.CreateGoodsObjByGNameBase(name, count, "", "", "");
        Assert.NotNull(g);
        g.Id = id;
        g.GPosition = position;
        return g;
    }

    /// <summary>A sword of grade 3 with three sockets: empty, a purple gem, and a colour and gem no table knows.</summary>
    internal static Goods Sword(long id, string name = "狮心长剑", long position = 0)
    {
        // Creation uses a name with a known base record; the name wanted is put on afterwards, so
        // tests can tell two swords apart by any text.
        var g = Item(id, "制式长剑1", 1, position);
        g.GName = name;
        g.GPinZhi = 3;
        // Tests rely on these values: 12 is the level in the text and on the cell, slot 1 is what
        // the worn piece is matched on, and 30 is compared with a worn 10.
        g.GZhuangBeiMsg = new Goods.ZhuangBei_Msg
        {
            GNanDu = 12, GBuWei = 1,
            GFuJiaShuXing = new Hero.HShuXing { HNaiLi = 30, HGong_huo = 8, HSuDu_gongji = 2.6f },
            GSkillList_beidong = [],
            GKongWeiList =
            [
                new Goods.KongWeiModel { KColor = "", KBaoShiName = "" },
                new Goods.KongWeiModel { KColor = "紫", KBaoShiName = "初级紫色宝石" },
                new Goods.KongWeiModel { KColor = "黑", KBaoShiName = "不存在的宝石" },
            ],
        };
        return g;
    }

    /// <summary>
    /// Puts the given goods in place of the cached bag, then raises the change so that open panels
    /// react in the next frames. Calling it with no goods empties the bag. Tests that need a silent
    /// change call JieXiGoodsList alone.
    /// </summary>
    internal static void Bag(params Goods[] items)
    {
        GoodsManager.Instance.JieXiGoodsList(items.ToList(), 0);
        CacheEvents.Raise(CacheSection.Items);
    }

    /// <summary>
    /// Insertion order decides which entry gets which button, so the dictionary has to be an
    /// ordered one. Label and key differ by the colour markup, which shows that a press hands back
    /// the key and not the label.
    /// </summary>
    private static OrderedDictionary<string, string> Menu(params string[] keys)
    {
        var m = new OrderedDictionary<string, string>();
        foreach (var k in keys) m[k] = "<color=blue>" + k + "</color>";
        return m;
    }


    [Fact]
    public void An_item_shows_its_cell_description_and_extra_text_and_hands_back_the_pressed_key()
    {
        var potion = Item(5, "铜矿石", 12);
        Bag(potion);
        var keys = new List<string>();
        var p = _f.Open<Panel_GoodsMsg>();
        p.LoadGoodsMsg(potion, Menu("使用", "锁定物品", "分解装备_42", "删除物品"), keys.Add, "仓库：3");
        _f.Frames();
        Assert.Equal(GoodsManager.Instance.GetGoodsMsg(potion) + "\n仓库：3", p.ShownText);
        Assert.Equal("12", p.Cell.CountLabel.Text);
        Assert.Equal(new[] { "<color=blue>使用</color>", "<color=blue>锁定物品</color>", "<color=blue>分解装备_42</color>", "<color=blue>删除物品</color>" },
            p.Menu.Buttons.Select(b => b.Label.Text));
        Assert.False(p.Menu.More.GameObject.ActiveSelf);

        // The key comes back whole, with its _42 suffix, and the press closes the dialog as well.
        _f.Press(p.Menu.Buttons[2]);
        Assert.Equal(new[] { "分解装备_42" }, keys);
        Assert.False(p.IsOpen);
        Assert.False(p.GameObject.ActiveSelf);
    }

    [Fact]
    public void Entries_beyond_four_go_under_more_and_a_later_load_with_fewer_shows_only_those()
    {
        var stone = Item(6, "炉石", 1);
        var keys = new List<string>();
        var p = _f.Open<Panel_GoodsMsg>();
        // Six entries: the first four fill the buttons, and the last two go under the "more" list
        // in the same order.
        p.LoadGoodsMsg(stone, Menu("魔法传送", "使用炉石", "锁定物品", "删除物品", "移除菜单", "其它"), keys.Add, "");
        _f.Frames();
        Assert.Equal(new[] { "移除菜单", "其它" }, p.Menu.MoreKeys);
        Assert.True(p.Menu.Press("其它"));
        _f.Frames();
        Assert.Equal(new[] { "其它" }, keys);
        Assert.False(p.IsOpen);

        // The same panel is loaded again after closing, so buttons three and four and "more" must
        // be hidden anew. A null extra text adds no line break, so the text equals the plain
        // description.
        p.LoadGoodsMsg(stone, Menu("取消", "学习"), keys.Add, null);
        _f.Frames();
        Assert.Equal(new[] { true, true, false, false }, p.Menu.Buttons.Select(b => b.GameObject.ActiveSelf));
        Assert.False(p.Menu.More.GameObject.ActiveSelf);
        Assert.Equal(GoodsManager.Instance.GetGoodsMsg(stone), p.ShownText);
        _f.Press(p.Menu.Buttons[1]);
        Assert.Equal("学习", keys.Last());
    }

    [Fact]
    public void Without_entries_no_button_shows_and_without_a_callback_a_press_only_closes()
    {
        var ore = Item(7, "铜矿石", 1);
        var p = _f.Open<Panel_GoodsMsg>();
        // With null for menu, callback and extra text the dialog must still open and only hide its
        // buttons.
        p.LoadGoodsMsg(ore, null, null, null);
        _f.Frames();
        Assert.All(p.Menu.Buttons, b => Assert.False(b.GameObject.ActiveSelf));
        Assert.True(p.IsOpen);
        p.LoadGoodsMsg(ore, Menu("取消"), null, null);
        _f.Frames();
        _f.Press(p.Menu.Buttons[0]);
        Assert.False(p.IsOpen);
    }

    [Fact]
    public void A_held_stack_that_shrinks_shows_its_new_count_and_one_that_vanishes_closes_the_dialog()
    {
        var ore = Item(8, "铜矿石", 12);
        Bag(ore, Item(9, "亚麻布", 3));
        var keys = new List<string>();
        var p = _f.Open<Panel_GoodsMsg>();
        p.LoadGoodsMsg(ore, Menu("删除物品"), keys.Add, "");
        _f.Frames();

        // This is a new record under id 8, so the dialog has to find its stack by id. It shows 4,
        // while the caller's own record keeps its 12.
        Bag(Item(8, "铜矿石", 4), Item(9, "亚麻布", 3));
        _f.Frames();
        Assert.Equal(4, p.Item.GCount);
        Assert.Equal("4", p.Cell.CountLabel.Text);
        Assert.Equal(12, ore.GCount);

        // The other stack stays, so the dialog closes because its own id is gone and not because
        // the bag is empty.
        Bag(Item(9, "亚麻布", 3));
        _f.Frames();
        Assert.False(p.IsOpen);
        Assert.Equal(HeldStacks.Gone, _f.Toast);
        Assert.Empty(keys);
    }

    [Fact]
    public void A_piece_shows_its_sockets_and_the_described_text_with_the_extra_text_once_the_answer_comes()
    {
        var sword = Sword(11);
        var keys = new List<string>();
        var p = _f.Open<Panel_ZhuangBeiMsg>();
        p.LoadZhuangBeiMsg(sword, Menu("更换装备", "卸载装备", "卸载全部"), keys.Add, "套装：狮心", null);
        Assert.Equal(3, p.Sockets.Count);
        // Sockets are ready straight after the load, before any frame. Purple gives frame 5, while
        // an empty colour and the unknown 黑 both fall back to frame 0; a gem picture shows only
        // where the gem is known.
        Assert.Equal(new[] { "Img_Com/孔位0", "Img_Com/孔位5", "Img_Com/孔位0" }, p.Sockets.Select(s => s.Frame.Sprite));
        Assert.Equal(new[] { false, true, false }, p.Sockets.Select(s => s.Gem.GameObject.ActiveSelf));
        Assert.StartsWith("Img_Goods/", p.Sockets[1].Gem.Sprite);
        // The description has not been answered yet, so the text stands empty until frames run.
        Assert.Equal("", p.ShownText);

        _f.Frames();
        string text = p.ShownText;
        Assert.Contains("装等：<color=blue>12</color>", text);
        Assert.EndsWith("\n套装：狮心", text);
        // For equipment the cell shows the level 12 in colour, not the count of 1.
        Assert.Equal("<color=#F00078>12</color>", p.Cell.CountLabel.Text);

        _f.Press(p.Menu.Buttons[2]);
        Assert.Equal(new[] { "卸载全部" }, keys);
        Assert.False(p.IsOpen);

        // a piece without sockets leaves no rows of the last one
        var plain = Sword(12);
        // A null socket list counts as no sockets, and the three rows of the earlier piece must
        // go.
        plain.GZhuangBeiMsg.GKongWeiList = null;
        p.LoadZhuangBeiMsg(plain, null, null, "", null);
        _f.Frames();
        Assert.Empty(p.Sockets);
        Assert.All(p.Menu.Buttons, b => Assert.False(b.GameObject.ActiveSelf));
    }

    [Fact]
    public void An_answer_for_an_earlier_piece_never_overwrites_the_later_one_and_a_failure_text_keeps_the_extra_text()
    {
        var p = _f.Open<Panel_ZhuangBeiMsg>();
        p.LoadZhuangBeiMsg(Sword(21, "第一把剑"), null, null, "", null);
        // Loaded with no frame in between, so the first answer is still on its way when the second
        // piece takes its place. Six frames leave time for both, and only the second may be shown.
        p.LoadZhuangBeiMsg(Sword(22, "第二把剑"), null, null, "", null);
        _f.Frames(6);
        Assert.Contains("第二把剑", p.ShownText);
        Assert.DoesNotContain("第一把剑", p.ShownText);

        var broken = Sword(23);
        // Without equipment data the description cannot be built; the dialog shows the failure
        // text and still appends the extra text.
        broken.GZhuangBeiMsg = null;
        p.LoadZhuangBeiMsg(broken, null, null, "附加说明", null);
        _f.Frames(6);
        Assert.EndsWith("\n附加说明", p.ShownText);
        Assert.StartsWith("装备信息构建失败", p.ShownText);
    }

    [Fact]
    public void A_piece_can_be_compared_with_what_the_hero_wears_in_its_slot()
    {
        // Worn means that its position equals the hero's id, 900, and that its worn slot is 1, the
        // slot the compared sword belongs in.
        var worn = Sword(31, "旧剑", position: 900);
        worn.GBuWei_ZhuangBei = 1;
        worn.GZhuangBeiMsg.GFuJiaShuXing.HNaiLi = 10;
        var hero = new Hero { Id = 900, HZhiYe = "战士", HZhuangBeiList = [worn] };
        var sword = Sword(32);
        Assert.Same(worn, Panel_ZhuangBeiMsg.WornPieceFor(hero, sword));
        // A piece is not compared with itself, and goods that are no equipment have no
        // counterpart.
        Assert.Null(Panel_ZhuangBeiMsg.WornPieceFor(hero, worn));
        Assert.Null(Panel_ZhuangBeiMsg.WornPieceFor(hero, Item(33, "铜矿石", 1)));

        var p = _f.Open<Panel_ZhuangBeiMsg>();
        p.LoadZhuangBeiMsg(sword, null, null, "", null, Panel_ZhuangBeiMsg.WornPieceFor(hero, sword));
        _f.Frames(6);
        // The sword has 30 and the worn piece 10, so the difference is shown as +20.
        Assert.Contains("<color=" + GoodsManager.Color_Add + ">+20</color>", p.ShownText);
        Assert.EndsWith("对比：</color>" + GoodsManager.Instance.GetGoodsShowName(worn), p.ShownText);
    }

    /// <summary>
    /// A colour the frames do not know, such as 金, and null both give index 0, the frame of a
    /// colourless socket.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("橙", 1)]
    [InlineData("紫", 5)]
    [InlineData("金", 0)]
    [InlineData(null, 0)]
    public void A_socket_colour_picks_its_frame(string colour, int index) => Assert.Equal(index, Panel_ZhuangBeiMsg.ColourIndex(colour));

    [Fact]
    public void A_worn_piece_that_vanishes_closes_the_equipment_dialog()
    {
        var sword = Sword(41);
        Bag(sword);
        var p = _f.Open<Panel_ZhuangBeiMsg>();
        p.LoadZhuangBeiMsg(sword, Menu("锁定物品"), _ => { }, "", null);
        _f.Frames();
        // The piece lies in the cached bag at position 0, so emptying the bag is what makes it
        // vanish.
        Bag();
        _f.Frames();
        Assert.False(p.IsOpen);
        Assert.Equal(HeldStacks.Gone, _f.Toast);
    }
}
