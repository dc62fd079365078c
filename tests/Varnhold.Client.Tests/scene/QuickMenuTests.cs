/*
 * Exercises the seven quick item slots of the main scene. Tapping an empty slot opens a picker,
 * tapping a filled one opens a dialog of actions for its item, and a pick or a removal is stored
 * as a user setting. Each test calls Open first, which builds the scene, fills settings and bag
 * and loads the slots; the helpers then press the buttons and read the panels that are open.
 * Answers are set through WorldRoutes and UserController, and the latter's recorded calls show
 * what was stored.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Client.Tests.World;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public sealed class QuickMenuTests : IDisposable
{
    private SceneRouteFixture _f;
    private Panel_main Main => _f.Main;
    private static CunDangManager Cache => WorldFixture.Cache;

    /// <summary>
    /// _f is null until Open has assigned it, so a test that fails earlier can still be disposed.
    /// </summary>
    public void Dispose() => _f?.Dispose();

    /// <summary>
    /// Takes pairs of slot number and item id; slots that are not named start empty.
    /// </summary>
    private void Open(bool inLevel = false, params (int Slot, long Id)[] slots)
    {
        _f = new SceneRouteFixture(inLevel);
        var side = new GameObject(MainScene.PathSide, Main.GameObject);
        new GameObject("Image_showOtherMsg", side);
        MainSceneBars.EnsureRegistered(Main.Engine);
        MainSceneBars.Build(Main.GameObject);
        UserController.Reset();
        Cache.list_userset ??= new();
        foreach (var prefix in new[] { "", "战斗" })
            for (int i = 1; i <= 7; i++)
            {
                // Only the current context gets the ids. A slot without a pair yields the default
                // tuple with Id 0 and so an empty value: Open(true, (2, 75)) stores 75 under
                // 战斗快捷菜单2 and nothing under 快捷菜单2.
                long id = prefix == (inLevel ? "战斗" : "") ? slots.FirstOrDefault(s => s.Slot == i).Id : 0;
                Cache.list_userset.Add(new User.UserSet { UKey = prefix + "快捷菜单" + i, UValue = id > 0 ? id.ToString() : "" });
            }
        // Two entries are named 点金石 but have different ids, so a test can tell matching by id from
        // matching by name.
        GoodsManager.Instance.JieXiGoodsList(
        [
            new Goods { Id = 71, GName = "炉石", GCount = 1 }, new Goods { Id = 72, GName = "点金石", GCount = 4 },
            new Goods { Id = 73, GName = "点金石", GCount = 2 }, new Goods { Id = 74, GName = "铜矿石", GCount = 9 },
            new Goods { Id = 75, GName = "O型炸弹", GCount = 1 },
        ], 0);
        // Comes last because a slot shows its item only if the stored id is found in the bag.
        Main.LoadGoodsKuaiJieMenu();
    }

    private GameObject Slot(int n) => Main.GameObject.Find(MainSceneBars.PathGoodsMenu + "/" + n);
    private bool Shows(int n) => Slot(n).Find("one_goodsshow_prefab/Image_goods").ActiveSelf;
    private void Tap(int n) => Slot(n).GetComponent<UIButton>().Press();
    /// <summary>
    /// A closed panel is turned into null, so the assertion fails for a closed picker just as for a
    /// missing one.
    /// </summary>
    private Panel_GoodsSelect Picker => Assert.IsType<Panel_GoodsSelect>(Panels.Find<Panel_GoodsSelect>(Main) is { IsOpen: true } p ? p : null);
    private Panel_GoodsMsg Dialog => Assert.IsType<Panel_GoodsMsg>(Panels.Find<Panel_GoodsMsg>(Main) is { IsOpen: true } p ? p : null);
    private List<long> Offered => Picker.Rows.Select(r => r.Item.Id).ToList();
    private List<string> Keys => Dialog.Menu.Keys.ToList();

    private void Pick(long id)
    {
        // Single makes the pick fail if the item is not offered. Draining afterwards lets the
        // resulting work finish before the caller asserts.
        Picker.Rows.Single(r => r.Item.Id == id).Pick.Press();
        _f.Drain();
    }

    private void Choose(string key)
    {
        // Press answers false for a key that is not on the menu, which is reported here by name.
        Assert.True(Dialog.Menu.Press(key), key + " is not on the menu");
        _f.Drain();
    }

    [Fact]
    public void A_slot_whose_item_left_the_bag_shows_empty_and_the_picker_offers_allowed_items_not_shown_elsewhere()
    {
        // 999 is the id of no item in the bag, so slot 2 has a stored value and still counts as
        // empty: its tap opens the picker.
        Open(false, (1, 72), (2, 999));
        Assert.True(Shows(1));
        Assert.False(Shows(2));
        Tap(2);
        // the other hearthstone-menu names are offered, the shown 点金石 (72) is not, another 点金石 (73) is
        Assert.Equal([71L, 73L], Offered);
        Pick(73);
        Assert.False(Panels.Find<Panel_GoodsSelect>(Main).IsOpen); // a pick closes the picker
    }

    [Fact]
    public void A_picked_item_is_stored_in_the_slot_setting_and_shown_a_refusal_keeps_the_slot()
    {
        Open(false);
        Tap(3);
        Pick(73);
        Assert.Equal(["快捷菜单3", "73"], UserController.Calls.Last().DataList1);
        Assert.True(Shows(3));
        // Set after the first pick, so slot 3 was stored and only the pick for slot 4 is refused.
        UserController.SetUserSetAnswer = _ => ResultJson.Fail("保存失败");
        Tap(4);
        Pick(71);
        Assert.Equal("保存失败", _f.Toast);
        Assert.False(Shows(4));
    }

    /// <summary>
    /// The timer gives minutes passed. With 12.4 gone, 17.6 of the 30 remain and are shown as 18;
    /// exactly 30 already offers travel.
    /// </summary>
    [Theory]
    [InlineData("12.4", "炉石CD", "<color=red>CD：<color=blue>18</color>分</color>")]
    [InlineData("30", "使用炉石", "<color=blue>传 送</color>")]
    [InlineData("999", "使用炉石", "<color=blue>传 送</color>")]
    public void The_hearthstone_offers_travel_once_its_timer_passed_half_an_hour(string minutes, string key, string label)
    {
        Open(false, (1, 71));
        // Must be set before the tap, because opening the hearthstone's dialog is what asks for
        // the timer.
        WorldRoutes.Answer("User/GetDaoJiShiByKey", minutes);
        Tap(1);
        _f.Drain();
        Assert.Equal(["魔法传送", key, "移除菜单"], Keys);
        Assert.Equal(label, Main.tempGoodsMenuDic[key]);
        Assert.Equal(["炉石CD"], _f.Sent("User/GetDaoJiShiByKey").DataList1);
    }

    [Fact]
    public void A_hearthstone_whose_timer_cannot_be_read_offers_neither_travel_nor_a_cooldown_and_says_why()
    {
        Open(false, (1, 71));
        WorldRoutes.Refuse("User/GetDaoJiShiByKey", "存档读写失败，请重试");
        Tap(1);
        _f.Drain();
        // A failed read is not taken for a timer of zero or a finished one, so both timed entries
        // are left out and the others stay.
        Assert.Equal(["魔法传送", "移除菜单"], Keys);
        Assert.Equal("存档读写失败，请重试", _f.Toast);
    }

    /// <summary>
    /// Similar names must not share actions: 符文奥金棒 can be taken apart, 符文金 cannot.
    /// </summary>
    [Theory]
    [InlineData("O型炸弹", new[] { "移除菜单" })]
    [InlineData("铜矿石", new[] { "移除菜单" })]
    [InlineData("符文奥金棒", new[] { "分解装备", "移除菜单" })]
    [InlineData("符文金", new[] { "移除菜单" })]
    [InlineData("混沌石", new[] { "使用混沌石", "移除菜单" })]
    [InlineData("深渊号角", new[] { "吹响号角", "定向吹取", "移除菜单" })]
    public void Each_item_gets_its_actions_and_the_removal_last(string name, string[] keys)
    {
        Open(false);
        // Called directly with an item outside the bag, since the entries are chosen by name and
        // written to tempGoodsMenuDic.
        Main.AddKuaiJieMenuEntries(new Goods { GName = name }, 0f);
        Assert.Equal(keys, Main.tempGoodsMenuDic.Keys.ToArray());
    }

    [Theory]
    [InlineData(false, "快捷菜单2")]
    [InlineData(true, "战斗快捷菜单2")]
    public void Removing_empties_the_slot_of_the_current_context(bool inLevel, string key)
    {
        Open(inLevel, (2, 75));
        Assert.True(Shows(2));
        Tap(2);
        Assert.Equal(["移除菜单"], Keys);
        Choose("移除菜单");
        // Removal stores an empty value under the slot's key; inside a level that is the 战斗 key.
        Assert.Equal([key, ""], UserController.Calls.Last().DataList1);
        Assert.False(Shows(2));
    }

    [Fact]
    public void The_stone_entry_opens_the_reforge_panel_for_its_stone_and_the_cooldown_line_does_nothing()
    {
        Open(false, (1, 71), (2, 72));
        WorldRoutes.Answer("User/GetDaoJiShiByKey", "12.4");
        Tap(1);
        _f.Drain();
        // Created after the hearthstone's dialog is open, so that dialog is not counted and the
        // cooldown entry must leave the record empty.
        using var opened = new OpenedPanels();
        Choose("炉石CD");
        Assert.False(opened.Any);
        Tap(2);
        Choose("使用点金石");
        Assert.Equal([typeof(Panel_GoodsMsg), typeof(Panel_ZhuangBeiGaiZao_TongHuo)], opened.Types);
        // The panel is handed the item's name, not its id.
        Assert.Equal("点金石", Panels.Find<Panel_ZhuangBeiGaiZao_TongHuo>(Main).Args);
    }
}
