/*
 * Tests the bag panel from its grid and filters to the actions in an item's menu, with items put
 * into a real save through ItemScene. The panel keeps the filtered items in list_all_temp;
 * Grid.PageItems holds the current page of them, with null for an empty slot, and Grid.CellViews
 * lines up with it by index. Actions go through DoMenu or a tapped cell, and their results are
 * checked on the panel and, where the service takes part, in the stored bag as well. Items have to
 * be given before the bag opens, unless the test is about a change reaching an open bag.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

[Collection(ClientDatabase.Name)]
public class BagPanelTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly ItemScene _s;

    /// <summary>
    /// The scene is built on the fixture, so the fixture comes first here and goes last in Dispose.
    /// </summary>
    public BagPanelTests() => _s = new ItemScene(_f);

    public void Dispose()
    {
        _s.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// Opens and loads in one go. The decoding test makes these two calls itself, because it has to
    /// read a counter between them.
    /// </summary>
    private Panel_BaoGuo OpenBag(string view = Panel_BaoGuo.ViewBag)
    {
        var p = _f.Open<Panel_BaoGuo>();
        p.LoadBaoGuo(view);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Names in grid order on the current page, without the empty slots. An item on a later page is
    /// not among them.
    /// </summary>
    private static List<string> Shown(Panel_BaoGuo p) => p.Grid.PageItems.Where(g => g != null).Select(g => g.GName).ToList();

    [Fact]
    public void The_bottom_menu_opens_the_bag_with_every_slot_of_its_capacity_paged_and_the_gold_and_slots_shown()
    {
        _s.Give("牙齿", 3);
        _s.Give("铜矿石", 20);
        _s.Main.DoClickMenu("包裹");
        _f.Frames();
        var p = Panels.Find<Panel_BaoGuo>(_s.Main);
        Assert.True(p.IsOpen);
        int capacity = GoodsManager.Instance.GetMaxCountByPosition(0);
        Assert.True(capacity > 0);
        Assert.Equal(Math.Min(capacity, Panel_BaoGuo.Columns * Panel_BaoGuo.Rows), p.Grid.PageItems.Count);
        // Rounds up in whole numbers: 60 slots give 119 / 60 = 1 page, 61 give 120 / 60 = 2. The
        // page size is written out here, so a change of Columns or Rows needs this line changed
        // too.
        Assert.Equal("1 / " + ((capacity + 59) / 60), p.Grid.Pager.PageText);
        // ordered by type text, then sort, then name: the ore ("矿物") before the tooth (no type)
        Assert.Equal(new[] { "牙齿", "铜矿石" }, Shown(p).Where(n => n is "牙齿" or "铜矿石").OrderBy(n => Shown(p).IndexOf(n)));
        Assert.Equal("金币：" + ItemScene.GoldHeld(), RichText.PlainText(p.MoneyText));
        Assert.Equal(GoodsManager.Instance.GetCurrCountByPosition(0) + "  / " + capacity, RichText.PlainText(p.KongJianText));
    }

    [Fact]
    public void Opening_decodes_the_bag_once_and_then_only_what_changed_and_a_tapped_item_is_a_copy()
    {
        // Several stacks share this name, so the test follows one of them by its Id from here on.
        for (int i = 0; i < 3; i++) _s.Give("铜矿石", 999);
        _s.Give("牙齿", 2);
        var goods = GoodsManager.Instance;
        var p = _f.Open<Panel_BaoGuo>();
        long before = goods.ItemsDecoded;
        p.LoadBaoGuo(Panel_BaoGuo.ViewBag);
        // At least one decoded item shows that the counter works; no more than the list holds
        // shows that none was decoded twice.
        Assert.InRange(goods.ItemsDecoded - before, 1, p.list_all_temp.Count);
        var ore = p.list_all_temp.First(g => g.GName == "铜矿石");

        // opened again and paged: nothing decoded, the same items shown
        before = goods.ItemsDecoded;
        p.LoadBaoGuo(Panel_BaoGuo.ViewBag);
        p.Grid.Pager.NextButton.Press();
        Assert.Equal(0, goods.ItemsDecoded - before);
        // Compares references: equal values in a new object would mean the item had been decoded
        // again.
        Assert.Same(ore, p.list_all_temp.First(g => g.Id == ore.Id));

        // a new stack: only it is decoded, the rest are the items already shown
        _s.Give("亚麻布", 5);
        p.LoadBaoGuo(Panel_BaoGuo.ViewBag);
        // The counter is still measured from before the reopening, which added 0, so this 1 covers
        // the giving of the new stack and the load together.
        Assert.Equal(1, goods.ItemsDecoded - before);
        Assert.Same(ore, p.list_all_temp.First(g => g.Id == ore.Id));
        Assert.Contains(p.list_all_temp, g => g.GName == "亚麻布" && g.GCount == 5);

        // what a tap hands on is the item's own copy: changing it leaves the shown item as the cache holds it
        var cell = p.Grid.CellViews[p.Grid.PageItems.ToList().FindIndex(g => g?.Id == ore.Id)];
        p.Grid.Pager.FirstButton.Press();
        // Looked up again because a cell shows whatever item the current page puts at its index,
        // and the page has just been changed.
        cell = p.Grid.CellViews[p.Grid.PageItems.ToList().FindIndex(g => g?.Id == ore.Id)];
        cell.GetComponent<UIButton>().Press();
        var (item, _, _, _) = _s.Detail();
        Assert.Equal(ore.Id, item.Id);
        Assert.NotSame(ore, item);
        item.GCount = 1;
        // Read from the cache and not from the panel: had the tap handed out the cached object,
        // the 1 written above would show here.
        Assert.Equal(999, GoodsManager.Instance.ShownGoodsList(0).First(g => g.Id == ore.Id).GCount);
    }

    [Fact]
    public void A_block_put_in_the_cache_another_way_reads_back_the_items_the_kept_compact_form_gives()
    {
        _s.Give("铜矿石", 20);
        _s.Give("牙齿", 2);
        _s.GiveEquipment("制式长剑3", 3);
        var goods = GoodsManager.Instance;
        string kept = Varnhold.Core.MyTool.ToJSON(goods.ReadGoodsList(0));
        // the same block as a copy of its bytes: the cache reads it afresh instead of from the items it was made of
        CunDangManager.Instance._bagBytes = CunDangManager.Instance._bagBytes.ToArray();
        Assert.Equal(kept, Varnhold.Core.MyTool.ToJSON(goods.ReadGoodsList(0)));
        Assert.Equal(kept, Varnhold.Core.MyTool.ToJSON(goods.ShownGoodsList(0)));
        // Makes sure that the bag held both equipment and plain items, or the comparisons above
        // would leave one of the two forms untested.
        Assert.Contains(goods.ReadGoodsList(0), g => g.GZhuangBeiMsg != null);
        Assert.Contains(goods.ReadGoodsList(0), g => g.GZhuangBeiMsg == null);
    }

    [Fact]
    public void Every_field_of_a_compact_item_counts_for_its_sameness()
    {
        // Builds new objects at each call, so two results can't be the same by reference, and
        // changing one leaves the next untouched. The nested objects and lists are filled so that
        // there is something to change at each depth.
        static LiteGoods Full() => new()
        {
            Id = 1, GName_base = "a", GImgNo = "b", GName = "c", GFuJiaMsg = "d", GPinZhi = 2, GCount = 3, GPosition = 4, GIsLock = 1, GDataTemp = "e",
            GBuWei_ZhuangBei = 5,
            GZhuangBeiMsg = new LiteGoods.LiteZhuangBeiMsg
            {
                GBuWei = 1, GIsSuiJi = 1, GCount_xing = 2, GJiPinValue = 3, GNanDu = 4, GQiangDu = 5, GCount_CiZhuiJiaCheng = 6, GNaiJiu = 7, GZhiYeXianDing = "f",
                GFuJiaShuXing = new LiteGoods.LiteHShuXing { Ints = new[] { 1, 2 }, Floats = new[] { 0.5f } },
                GSkillList_beidong = new() { new() { SId = 1, SSort = "g", SFrom = "h", SName = "i", SLevel = 2, SIsJinYong = 1, SIsBiRanGet = 1, SFuJiaMsg = "j" } },
                GKongWeiList = new() { new() { KType = "k", KColor = "l", KBaoShiName = "m", KSkillName = "n" } },
            },
        };
        Assert.True(Full().SameAs(Full()));
        // each value changed in turn, at every depth, makes the item another
        var changes = new List<Action<LiteGoods>>();
        // Takes a way to reach an object, not the object: the property list is read from a
        // throwaway item, and the stored change later applies the same path to the item it is
        // given.
        void Each(Func<LiteGoods, object> owner)
        {
            foreach (var prop in owner(Full()).GetType().GetProperties())
                changes.Add(x =>
                {
                    object o = owner(x);
                    object v = prop.GetValue(o);
                    // A value keeps its type, since SetValue would refuse a long for an int
                    // property. Arrays are replaced by changed ones, for example { 1, 2 } by { 2,
                    // 2 }, and nested objects and lists become null.
                    prop.SetValue(o, v switch
                    {
                        string t => t + "!", int n => n + 1, long n => n + 1, int[] a => new[] { a[0] + 1, a[1] }, float[] f => new[] { f[0] + 1 },
                        _ => null,
                    });
                });
        }
        Each(x => x);
        Each(x => x.GZhuangBeiMsg);
        Each(x => x.GZhuangBeiMsg.GFuJiaShuXing);
        Each(x => x.GZhuangBeiMsg.GSkillList_beidong[0]);
        Each(x => x.GZhuangBeiMsg.GKongWeiList[0]);
        foreach (var change in changes)
        {
            var other = Full();
            change(other);
            // Asked from both sides, because a part that is null on one side can be missed when
            // the comparison starts from the other.
            Assert.False(Full().SameAs(other));
            Assert.False(other.SameAs(Full()));
        }
        // 12 properties of the item, 12 of its equipment part, 2 of the attributes, 8 of a skill
        // and 4 of a slot. A property added to these types makes this fail, as a reminder to give
        // it a value in Full() too.
        Assert.Equal(38, changes.Count);
    }

    [Theory]
    [InlineData("全部", "全部", "制式长剑3,制式长剑3,牙齿,铜矿石")]
    [InlineData("3阶", "全部", "制式长剑3")]
    [InlineData("全部", "材料", "铜矿石")]
    public void The_filters_narrow_the_grid_and_the_reset_button_brings_everything_back(string tier, string sort, string expected)
    {
        _s.Give("牙齿", 2);
        _s.Give("铜矿石", 5);
        _s.GiveEquipment("制式长剑3", 3);
        _s.GiveEquipment("制式长剑3", 2);
        var p = OpenBag();
        // Counts what the save already held as well, so the reset is measured against the whole
        // bag and not against the four items given here.
        int all = p.list_all_temp.Count;
        p.TierChoice.Choose(tier);
        p.SortChoice.Choose(sort);
        var ours = new[] { "牙齿", "铜矿石", "制式长剑3" };
        // Both sides are sorted by the same rule, so this checks which items pass and how often,
        // not their order. Restricting it to our names keeps the save's other items out.
        Assert.Equal(expected.Split(',').OrderBy(x => x, StringComparer.Ordinal),
            p.list_all_temp.Select(g => g.GName_base).Where(ours.Contains).OrderBy(x => x, StringComparer.Ordinal));
        Assert.All(p.list_all_temp, g => Assert.True(tier == "全部" || g.GPinZhi == 3));
        Assert.All(p.list_all_temp, g => Assert.True(sort == "全部" || g.GObj_base.GSort == sort));

        _f.Press(p.ResetButton);
        // The choice control is checked along with the filter value, as a reset of one alone would
        // leave the screen and the list telling different things.
        Assert.Equal(("全部", "全部", "全部"), (p.currPinJie, p.currGSort, p.TierChoice.GetCurrValue()));
        Assert.Equal(all, p.list_all_temp.Count);
    }

    [Fact]
    public void A_sort_change_clears_a_type_it_does_not_have_and_an_attribute_keeps_only_equipment_that_names_it()
    {
        _s.Give("铜矿石", 5);
        var sword = _s.GiveEquipment("制式长剑3", 3);
        var p = OpenBag();
        p.SortChoice.Choose("材料");
        p.TypeChoice.Choose("矿物");
        Assert.Equal("矿物", p.currGType);
        p.SortChoice.Choose("武器");
        // Weapons have no type 矿物. Had the old type stayed in force, no sword could pass both
        // filters and the grid would be empty.
        Assert.Equal("全部", p.currGType);
        Assert.Equal(new[] { sword.GName }, Shown(p));

        p.SortChoice.Choose("全部");
        string attr = GoodsManager.Instance.GetZhuangBeiShuXingDicList(sword).Keys.First();
        // Attribute names beginning with 物 are filtered under the one name 物伤, so the sword's
        // first attribute is translated to the filter's name before asking.
        Assert.True(Panel_BaoGuo.PassesShuXing(sword, attr[..1] == "物" ? "物伤" : attr));
        Assert.False(Panel_BaoGuo.PassesShuXing(GoodsManager.Instance.ReadGoodsList(0).First(g => g.GName == "铜矿石"), "护甲"));
    }

    [Fact]
    public void The_warehouse_view_keeps_the_filters_and_opens_an_item_without_any_menu()
    {
        // The last argument is the position: 1 is the warehouse, while 0, used elsewhere in these
        // tests, is the bag.
        _s.Give("牙齿", 2, 1);
        var p = OpenBag();
        p.TierChoice.Choose("1阶");
        _f.Press(p.SwitchButton);
        Assert.Equal(Panel_BaoGuo.ViewWarehouse, p.currBName);
        Assert.Equal("1阶", p.currPinJie);
        // The label names the view the button leads to, so in the warehouse it offers the bag.
        Assert.Equal("切换到包裹", p.SwitchButton.Label.Text);
        var cell = p.Grid.CellViews[p.Grid.PageItems.ToList().FindIndex(g => g?.GName == "牙齿")];
        cell.GetComponent<UIButton>().Press();
        var (item, keys, _, _) = _s.Detail();
        Assert.Equal("牙齿", item.GName);
        Assert.Empty(keys);
    }

    [Fact]
    public void A_tap_on_a_bag_item_shows_its_detail_with_its_menu_and_the_lock_goes_through_the_service()
    {
        // Two teeth come as one stack, hence Single.
        var teeth = _s.Give("牙齿", 2).Single();
        var p = OpenBag();
        p.Grid.CellViews[p.Grid.PageItems.ToList().FindIndex(g => g?.Id == teeth.Id)].GetComponent<UIButton>().Press();
        var (item, keys, choose, _) = _s.Detail();
        Assert.Equal(teeth.Id, item.Id);
        Assert.Equal(new[] { "锁定物品", "删除物品" }, keys);
        // Runs the callback that the panel gave to the detail window, as a tap on that menu entry
        // would. The lock must then be in the cache, in the stored bag and on the cell.
        choose("锁定物品");
        Assert.Equal(1, GoodsManager.Instance.GetGoodsObjById(teeth.Id, 0).GIsLock);
        Assert.Equal(1, _s.StoredBag().Single(g => g.Id == teeth.Id).GIsLock);
        Assert.Contains(p.Grid.CellViews, c => c.tran_islock.ActiveSelf);
    }

    /// <summary>
    /// Makes an item without putting it into the bag, which is enough for BuildMenu, since the menu
    /// is built from the item passed in.
    /// </summary>
    private Goods Item(string baseName, int count = 1, int locked = 0)
    {
        var g = GoodsManager.Instance.CreateGoodsObjByGNameBase(baseName, count, "", "", "");
        g.GIsLock = locked;
        return g;
    }

    /// <summary>
    /// The first entry depends on the item: use, compose, salvage or none, the last also for the
    /// top tier of a gem or stone. A locked item offers unlocking and loses deletion, and 破损的箱子 can
    /// be locked but not deleted.
    /// </summary>
    [Theory]
    [InlineData("佣兵勋章", 0, "使用佣兵勋章,锁定物品,删除物品")]
    [InlineData("初级红色宝石", 0, "合成宝石,锁定物品,删除物品")]
    [InlineData("闪耀红色宝石", 0, "锁定物品,删除物品")]
    [InlineData("五阶辅助石", 0, "锁定物品,删除物品")]
    [InlineData("佣兵勋章", 1, "使用佣兵勋章,解锁物品")]
    [InlineData("破损的箱子", 0, "锁定物品")]
    [InlineData("清凉果", 0, "使用清凉果,锁定物品,删除物品")]
    [InlineData("符文铜棒", 0, "分解装备,锁定物品,删除物品")]
    [InlineData("点金石", 0, "使用点金石,锁定物品,删除物品")]
    public void An_items_menu_takes_the_first_rule_that_fits_then_lock_and_delete_as_its_state_allows(string baseName, int locked, string keys)
    {
        var p = OpenBag();
        Assert.Equal(keys.Split(','), p.BuildMenu(Item(baseName, 1, locked)).Keys);
    }

    [Fact]
    public void Equipment_offers_salvage_only_from_quality_two_with_a_rod_of_its_level_and_nothing_in_a_level()
    {
        var p = OpenBag();
        var green = _s.GiveEquipment("制式长剑2", 2);
        var white = _s.GiveEquipment("制式长剑2", 1);
        Assert.Equal(new[] { "锁定物品", "删除物品" }, p.BuildMenu(green).Keys);
        var rod = _s.Give("符文铜棒").Single();
        // The key carries the rod's Id, so the handler can tell which rod to use up. A test on
        // such a key has to compare its beginning, as the lines below do.
        Assert.Equal(new[] { "锁定物品", Panel_BaoGuo.KeyFenJie + rod.Id, "删除物品" }, p.BuildMenu(green).Keys);
        Assert.DoesNotContain(p.BuildMenu(white).Keys, k => k.StartsWith(Panel_BaoGuo.KeyFenJie));
        // The quality is high enough here, but the sword's level is above that of the rod held.
        var high = _s.GiveEquipment("制式长剑3", 2);
        Assert.DoesNotContain(p.BuildMenu(high).Keys, k => k.StartsWith(Panel_BaoGuo.KeyFenJie));

        // Comes last because it changes the scene for what follows: inside a level even locking
        // and deleting are gone.
        _s.Main.currTanSuoObj.TGuanQiaObj = new GuanQia { GName = "测试关卡" };
        Assert.Empty(p.BuildMenu(green));
        Assert.Empty(p.BuildMenu(Item("佣兵勋章")));
    }

    /// <summary>
    /// The cooldown is shown as what is left of 30 minutes: 3 gives 27, and 29.4 leaves 0.6, shown
    /// as 1 and not as 0. At exactly 30 travel is open. 魔法传送 is offered in either case.
    /// </summary>
    [Theory]
    [InlineData(3f, "炉石CD", "27")]
    [InlineData(29.4f, "炉石CD", "1")]
    [InlineData(30f, "使用炉石", "传 送")]
    [InlineData(999f, "使用炉石", "传 送")]
    public void The_hearthstone_offers_travel_after_thirty_minutes_and_its_cooldown_before(float minutes, string key, string shown)
    {
        var menu = Panel_BaoGuo.LuShiMenu(minutes);
        Assert.Equal(new[] { key, "魔法传送" }, menu.Keys);
        Assert.Contains(shown, RichText.PlainText(menu[key]));
    }

    /// <summary>
    /// A null result means that nothing can be composed: either the stone is of the top tier, or,
    /// like 开孔石, it has no tiers.
    /// </summary>
    [Theory]
    [InlineData("初级红色宝石", "中级红色宝石")]
    [InlineData("高级蓝色宝石", "闪耀蓝色宝石")]
    [InlineData("闪耀蓝色宝石", null)]
    [InlineData("四阶辅助石", "五阶辅助石")]
    [InlineData("五阶辅助石", null)]
    [InlineData("开孔石", null)]
    public void A_stone_composes_into_its_next_tier_and_the_top_tier_into_nothing(string name, string next) =>
        Assert.Equal(next, Panel_BaoGuo.NextTierName(name));

    [Fact]
    public void Deleting_needs_the_typed_confirmation_and_then_takes_the_whole_stack()
    {
        var teeth = _s.Give("牙齿", 7).Single();
        var p = OpenBag();
        p.DoMenu("删除物品", teeth);
        _f.Type("12");
        Assert.Equal("验证失败，操作中止！", _f.Toast);
        Assert.Contains(_s.StoredBag(), g => g.Id == teeth.Id);

        // The wrong entry ended the first attempt, so the menu entry has to be chosen again before
        // 123 can be typed.
        p.DoMenu("删除物品", teeth);
        _f.Type("123");
        Assert.Equal("牙齿已被删除！", _f.Toast);
        Assert.DoesNotContain(_s.StoredBag(), g => g.Id == teeth.Id);
        Assert.DoesNotContain(p.list_all_temp, g => g.Id == teeth.Id);
    }

    [Fact]
    public void A_refused_gem_composition_changes_nothing_in_the_bag_or_purse_on_screen()
    {
        // Four gems are enough for a composition, which takes three, so the emptied purse is the
        // one thing in the way.
        var gems = _s.Give("初级红色宝石", 4).Single();
        _s.Gold(-ItemScene.GoldHeld());
        var p = OpenBag();
        string money = p.MoneyText;
        p.DoMenu("合成宝石", gems);
        _f.Answer(true);
        Assert.Equal("金币数量不足", _f.Toast);
        Assert.Equal(money, p.MoneyText);
        Assert.Equal(4, p.list_all_temp.Single(g => g.Id == gems.Id).GCount);
        Assert.Equal(4, _s.StoredBag().Single(g => g.Id == gems.Id).GCount);
    }

    [Fact]
    public void A_composition_asks_with_its_gold_and_the_grid_redraws_from_the_answer()
    {
        var gems = _s.Give("初级红色宝石", 4).Single();
        _s.Gold(1000);
        var p = OpenBag();
        int gold = ItemScene.GoldHeld();
        p.DoMenu("合成宝石", gems);
        // Read before answering, while the question is still up.
        Assert.Contains("花费50金币合成1个中级红色宝石", RichText.PlainText(_f.Sure().Text));
        _f.Answer(true);
        Assert.Equal("合成宝石成功！", _f.Toast);
        // Three of the four gems went into the new one, and the rest stays in the same stack under
        // its old Id.
        Assert.Equal(1, p.list_all_temp.Single(g => g.Id == gems.Id).GCount);
        Assert.Contains(p.list_all_temp, g => g.GName == "中级红色宝石");
        Assert.Equal(gold - 50, ItemScene.GoldHeld());
        Assert.Equal("金币：" + (gold - 50), RichText.PlainText(p.MoneyText));
    }

    /// <summary>
    /// A single medal is used at once and its result shown; from a larger stack the count is asked
    /// for first.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(5, true, 5)]
    public void A_medal_stack_asks_for_a_count_bounded_by_what_is_held(int held, bool asks, int max)
    {
        var medals = _s.Give("佣兵勋章", held).Single();
        var p = OpenBag();
        p.DoMenu("使用佣兵勋章", medals);
        _f.Frames();
        var count = _f.Form("Panel_CountSet");
        Assert.Equal(asks, count.ActiveSelf);
        if (!asks)
        {
            Assert.True(_f.Form("Panel_showMessage").ActiveSelf);
            Assert.DoesNotContain(_s.StoredBag(), g => g.Id == medals.Id);
            return;
        }
        Assert.Equal("最大：" + max, RichText.PlainText(_f.CountMaxText()));
        // Far beyond the limit, to show that the slider is held to the number of medals in the
        // stack.
        _f.CountSlider().Value = 99;
        Assert.Equal(max, _f.CountDialog().CurrentValue);
        _f.ConfirmCount();
        Assert.DoesNotContain(_s.StoredBag(), g => g.Id == medals.Id);
        // Ten points a medal, so five give 50. The sum also relies on the balance being nought
        // before.
        Assert.Equal(10 * max, UserManager.Instance.GetCurrHuoBi("佣兵荣誉点"));
    }

    [Fact]
    public void Cooling_fruit_with_no_energy_spent_says_so_and_sends_nothing()
    {
        var fruit = _s.Give("清凉果", 3).Single();
        // No energy spent means nothing to restore, so the fruit is refused and the stored stack
        // must still hold three.
        CunDangManager.Instance.jingli_use = 0;
        var p = OpenBag();
        p.DoMenu("使用清凉果", fruit);
        Assert.Equal("当前处于精力饱满状态", _f.Toast);
        Assert.Equal(3, _s.StoredBag().Single(g => g.Id == fruit.Id).GCount);
    }

    [Fact]
    public void Tidying_reports_and_starts_again_from_the_first_page_with_the_filters_reset()
    {
        _s.Give("牙齿", 2);
        var p = OpenBag();
        p.TierChoice.Choose("1阶");
        _f.Press(p.TidyButton);
        Assert.Equal("整理包裹完成！", _f.Toast);
        Assert.Equal("全部", p.currPinJie);
    }

    // The bag redraws what a use, a lock or a change made elsewhere did from the item cache it watches: none of
    // these roads redraws it by hand, so a bag that stopped watching would keep showing the old items.
    [Fact]
    public void A_use_a_lock_and_a_piece_worn_from_the_hero_details_on_top_reach_the_grid_through_the_cache_alone()
    {
        var medal = _s.Give("佣兵勋章", 1).Single();
        var teeth = _s.Give("牙齿", 2).Single();
        var p = OpenBag();
        // Taken after the opening, so the first drawing is not counted among the redraws.
        int redraws = p.Refreshes;

        p.DoMenu("使用佣兵勋章", medal);
        _f.Frames();
        Assert.DoesNotContain(p.list_all_temp, g => g.Id == medal.Id);

        p.DoMenu("锁定物品", teeth);
        _f.Frames();
        Assert.Equal(1, p.list_all_temp.Single(g => g.Id == teeth.Id).GIsLock);

        // This ring is already in the save's bag. The check after it makes sure the grid shows it,
        // or its absence later would prove nothing.
        var ring = GoodsManager.Instance.ReadGoodsList(0).Single(g => g.GName == "神眷者之戒");
        Assert.Contains(p.list_all_temp, g => g.Id == ring.Id);
        var hero = _f.Open<Panel_HeroMsg>();
        hero.LoadHeroMsg(Varnhold.Client.Heroes.HeroManager.Instance.GetHeroObjById(HeroSaveFixture.ZhuJue.Id, "随从"), null, null, true);
        _f.Frames();
        // Wearing the ring takes it out of the bag from another panel, while the bag stays open
        // below.
        hero.ChuanDai(HeroSaveFixture.ZhuJue.Id, ring, "饰品");
        _f.Frames();
        Assert.True(p.IsOpen);
        Assert.DoesNotContain(p.list_all_temp, g => g.Id == ring.Id);
        Assert.DoesNotContain(p.Grid.PageItems, g => g?.Id == ring.Id);
        // At least one redraw for the use, the lock and the wearing. More are allowed, as one
        // action may change the cache more than once.
        Assert.True(p.Refreshes >= redraws + 3, "the bag redrew " + (p.Refreshes - redraws) + " times");
    }
}
