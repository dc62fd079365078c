/*
 * Covers the four workshop panels on a real save: enchanting, recipe learning, sockets and
 * professions. Each has the same course: set the purse, give items or recipes, open the panel,
 * choose a piece or hero through the scene's pickers, then press and compare. ItemScene supplies
 * those pickers, the progress bar and the views of held and stored goods. Gold is read just before
 * the action under test, so that the difference is the cost of that action alone. Refusals are
 * checked as closely as successes, since they must leave gold and materials as they were.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

[Collection(ClientDatabase.Name)]
public class WorkshopTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly ItemScene _s;

    public WorkshopTests()
    {
        _s = new ItemScene(_f);
        // Equipment already in the saved bag is cleared so that the pickers work on the pieces a
        // test gives.
        _s.ClearBagEquipment();
    }

    public void Dispose()
    {
        _s.Dispose();
        _f.Dispose();
    }

    // ---- enchanting ----

    private Panel_Goods_FuMo OpenFuMo(Goods piece)
    {
        // Loads the enchanting panel and puts the piece on it by way of the picker.
        // SelectZhuangBei brings up the offer, Pick answers it, and the frames after that let the
        // recipes and needs be built for the chosen piece.
        var p = _f.Open<Panel_Goods_FuMo>();
        p.LoadGoodsFuMo();
        _f.Frames();
        p.SelectZhuangBei();
        // The piece must really be on offer, otherwise the pick would prove nothing about the
        // panel's own filter.
        Assert.Contains(_s.Offered(), g => g.Id == piece.Id);
        _s.Pick(piece);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Enough for one 初级力量增强. The five 灵魂之尘 are used up by a single enchantment, which the success
    /// test relies on when it finds none left.
    /// </summary>
    private void EnchantMaterials()
    {
        _s.Give("灵魂之尘", 5);
        _s.Give("魔法精华", 2);
        _s.Give("初级攻强药剂", 1);
    }

    [Fact]
    public void Enchanting_offers_fitting_learned_recipes_and_refuses_to_start_without_the_materials()
    {
        _s.Gold(1000);
        _f.Route("Goods/XueXiPeiFang", "初级力量增强");
        // Two recipes are learned but only the strength one fits a sword, so the list below has to
        // drop this one.
        _f.Route("Goods/XueXiPeiFang", "初级耐力增强");
        _s.Refresh();
        var weapon = _s.GiveEquipment("制式长剑2", 2);
        // A second sword of quality 1 lies in the bag as the counterexample: pieces below quality
        // 2 are not candidates.
        _s.GiveEquipment("制式长剑2", 1);
        Assert.DoesNotContain(Panel_Goods_FuMo.Candidates(), g => g.GPinZhi < 2);
        var p = OpenFuMo(weapon);
        Assert.Equal(new[] { "初级力量增强" }, p.RecipeRows.Select(r => RichText.PlainText(r.Label.Text)));
        Assert.Equal("初级力量增强", p.currPeiFang.PGoodsName);
        // One need that is covered by the 1000 gold, then the three materials, all short because
        // none were given.
        Assert.Equal(4, p.NeedRows.Count);
        Assert.All(p.NeedRows.Skip(1), r => Assert.True(r.Short.ActiveSelf));
        _f.Press(p.BeginButton);
        Assert.Equal("材料或金币不够", _f.Toast);
        // No progress bar shows that the refusal came before anything was started.
        Assert.Null(_s.ProgressBar());
    }

    [Fact]
    public void An_enchantment_after_its_progress_puts_the_skill_on_the_piece_and_takes_gold_and_materials()
    {
        _s.Gold(1000);
        _f.Route("Goods/XueXiPeiFang", "初级力量增强");
        _s.Refresh();
        EnchantMaterials();
        var weapon = _s.GiveEquipment("制式长剑2", 2);
        var p = OpenFuMo(weapon);
        int gold = ItemScene.GoldHeld();
        _f.Press(p.BeginButton);
        Assert.Equal("正在执行附魔", _s.ProgressBar().ShownTitle);
        // The last argument is the number of decimal places compared, as the step is a float.
        Assert.Equal(0.02f, _s.ProgressBar().val_Time_jiage, 4);
        _s.Progress();
        Assert.Equal("附魔《初级力量增强》成功！", _f.Toast);
        // The piece is read from the stored bag by its id, so the skill is proven to be saved and
        // not just shown on the panel.
        var stored = _s.StoredBag().Single(g => g.Id == weapon.Id);
        Assert.Contains(stored.GZhuangBeiMsg.GSkillList_beidong, s => s.SFrom == "附魔" && s.SName.Contains("力量增强"));
        // The enchantment costs 200 gold. After a success the panel also lets go of the piece,
        // while a refused one keeps it selected.
        Assert.Equal(gold - 200, ItemScene.GoldHeld());
        Assert.DoesNotContain(GoodsManager.Instance.ReadGoodsList(0), g => g.GName == "灵魂之尘");
        Assert.Null(p.gObj_zhuangbei);
    }

    [Fact]
    public void A_refused_enchantment_leaves_the_purse_and_the_materials()
    {
        _s.Gold(1000);
        _f.Route("Goods/XueXiPeiFang", "初级力量增强");
        _s.Refresh();
        EnchantMaterials();
        var weapon = _s.GiveEquipment("制式长剑2", 2);
        var p = OpenFuMo(weapon);
        int gold = ItemScene.GoldHeld();
        _f.Press(p.BeginButton);
        // The weapon is removed after the start, when the panel's own checks have passed. The
        // refusal must therefore come with the answer at the end of the progress, and nothing may
        // have been charged before it.
        _f.Route("Goods/DelGoodsById", "0", weapon.Id.ToString(), "1");
        _s.Progress();
        Assert.Equal("找不到装备对象", _f.Toast);
        Assert.Equal(gold, ItemScene.GoldHeld());
        Assert.Equal(gold, ItemScene.StoredGold());
        Assert.Equal(5, GoodsManager.Instance.ReadGoodsList(0).Single(g => g.GName == "灵魂之尘").GCount);
        Assert.Equal(weapon.Id, p.gObj_zhuangbei.Id);
    }

    // ---- recipe learning ----

    [Fact]
    public void Recipe_learning_lists_what_the_level_allows_refuses_a_short_purse_and_a_learned_recipe_leaves_the_list()
    {
        // Adding the negative of what is held brings the purse to exactly zero.
        _s.Gold(-ItemScene.GoldHeld());
        var p = _f.Open<Panel_PeiFangXueXi>();
        p.LoadPeiFangXueXi();
        _f.Frames();
        p.TypeChoice.Choose("包裹");
        _f.Frames();
        Assert.Contains(p.Recipes, r => r.PGoodsName == "6格背包");
        Assert.DoesNotContain(p.Recipes, r => r.PGoodsName == "10格背包");
        // Only recipes whose source is 教堂学习 belong on this page, whatever the level allows.
        Assert.DoesNotContain(p.Recipes, r => r.PGetWay != "教堂学习");
        var six = p.Rows.Single(r => r.Item.GName == "6格背包");
        Assert.Contains("费用：140", RichText.PlainText(six.Label.Text));
        _f.Press(six.Button);
        var (_, keys, choose, text) = _s.Detail();
        Assert.Equal(new[] { "学习" }, keys);
        Assert.Contains("产出数量：1", text);
        // The detail's choice is called directly. With an empty purse it answers with a toast, and
        // the recipe stays in the list.
        choose("学习");
        Assert.Equal("金币数量不足", _f.Toast);
        Assert.Contains(p.Recipes, r => r.PGoodsName == "6格背包");

        // From zero, 500 less the fee of 140 leaves the 360 read from the money line below.
        _s.Gold(500);
        _f.Frames(15);
        _f.Press(p.Rows.Single(r => r.Item.GName == "6格背包").Button);
        _s.Detail().Choose("学习");
        Assert.Equal("学习配方成功！", _f.Toast);
        Assert.DoesNotContain(p.Recipes, r => r.PGoodsName == "6格背包");
        // the bags left ask for a higher level: the page says so instead of standing blank
        Assert.Empty(p.Recipes);
        Assert.Equal(Panel_PeiFangXueXi.NeedsLevel, p.RecipesEmptyText);
        Assert.Equal("金币：360", RichText.PlainText(p.MoneyText));
        // Pins both ends of the fee scale: 100 at level 0 and 2500 at level 60.
        Assert.Equal((100, 2500), (Panel_PeiFangXueXi.GetHuaFeiForXueXiPeiFang(0), Panel_PeiFangXueXi.GetHuaFeiForXueXiPeiFang(60)));
    }

    /// <summary>
    /// With nothing taught the category is empty by nature. With three taught and none left to
    /// learn they are all known. With three taught and one left, only the level can be keeping it
    /// off the list.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Panel_PeiFangXueXi.NoneTaught)]
    [InlineData(3, 0, Panel_PeiFangXueXi.AllLearned)]
    [InlineData(3, 1, Panel_PeiFangXueXi.NeedsLevel)]
    public void An_empty_category_says_why_it_lists_nothing(int taught, int notLearned, string said) =>
        Assert.Equal(said, Panel_PeiFangXueXi.EmptyTextOf(taught, notLearned));

    [Fact]
    public void The_church_shows_where_each_material_is_got_and_marks_what_a_newcomer_can_finish_now()
    {
        var p = _f.Open<Panel_PeiFangXueXi>();
        p.LoadPeiFangXueXi();
        _f.Frames();
        p.TypeChoice.Choose("包裹");
        _f.Frames();
        // the first bag needs skinning and disenchanting: no mark, and its detail says where each part comes from
        var six = p.Rows.Single(r => r.Item.GName == "6格背包");
        // The mark is part of the row's label, so its absence is checked in the label text. The
        // bandage at the end is the opposite case.
        Assert.DoesNotContain(Panel_PeiFangXueXi.NoProfession, six.Label.Text);
        _f.Press(six.Button);
        var (_, _, _, text) = _s.Detail();
        string plain = RichText.PlainText(text);
        Assert.Contains("（人型怪物掉落）", plain);
        Assert.Contains("（剥皮获得）", plain);
        Assert.Contains("（分解装备获得）", plain);
        Assert.Contains("（商人有售）", plain);
        Assert.Contains("成品也可在主城的商人处直接买到", plain);
        _f.Frames(15);
        // a bandage of linen the first camps' people drop is finished at once
        p.TypeChoice.Choose("绷带");
        _f.Frames();
        Assert.Contains(Panel_PeiFangXueXi.NoProfession, p.Rows.Single(r => r.Item.GName == "亚麻绷带").Label.Text);
    }

    // ---- sockets ----

    private Panel_ZhuangBei_BaoShi OpenSockets(Goods piece)
    {
        // Opens the socket panel with the piece chosen through the picker, as for enchanting, but
        // without checking the offer first.
        var p = _f.Open<Panel_ZhuangBei_BaoShi>();
        p.LoadKongWeiGaiZao();
        _f.Frames();
        p.SelectZhuangBei();
        _s.Pick(piece);
        return p;
    }

    /// <summary>
    /// Both the sort and the base decide the count: among the bases ending in 3 the sword has 2
    /// rows, the cloth armour 1 and the hat none, while the sword ending in 7 has 6.
    /// </summary>
    [Theory]
    [InlineData("制式长剑3", 2)]
    [InlineData("制式布帽3", 0)]
    [InlineData("制式布甲3", 1)]
    [InlineData("制式长剑7", 6)]
    public void A_piece_shows_as_many_socket_rows_as_its_sort_and_level_allow(string baseName, int rows)
    {
        var piece = _s.GiveEquipment(baseName, 2);
        var p = OpenSockets(piece);
        Assert.Equal(rows, p.SocketRows.Count);
        // A piece without sockets has no first row, and the checks below would fail on the index.
        if (rows == 0) return;
        Assert.True(p.SocketRows[0].Action.GameObject.ActiveSelf);
        // Sockets are opened in order, so only the first closed one offers its button.
        Assert.All(p.SocketRows.Skip(1), r => Assert.False(r.Action.GameObject.ActiveSelf));
        Assert.StartsWith("未开孔", RichText.PlainText(p.SocketRows[0].Label.Text));
    }

    [Fact]
    public void Opening_a_socket_without_the_stone_is_refused_and_with_it_the_socket_stands_from_the_answer()
    {
        // a one-handed weapon: an off-hand one takes no socket
        var weapon = _s.GiveEquipment("制式长剑3", 2, tweak: g => g.GZhuangBeiMsg.GBuWei = 0);
        _s.Gold(1000);
        var p = OpenSockets(weapon);
        int gold = ItemScene.GoldHeld();
        _f.Press(p.SocketRows[0].Action);
        Assert.Contains("开孔石", _f.Toast);
        Assert.Equal(gold, ItemScene.GoldHeld());
        // A missing list and an empty one both count as no socket, hence the null check before
        // FirstOrDefault.
        Assert.Null(p.currZhuangBei.GZhuangBeiMsg.GKongWeiList?.FirstOrDefault());

        _s.Give("开孔石", 1);
        _f.Frames(15);
        _f.Press(p.SocketRows[0].Action);
        // Opening costs 200 gold along with the stone. The refused try before it took nothing, so
        // the gold read earlier still serves as the base.
        Assert.Equal(gold - 200, ItemScene.GoldHeld());
        Assert.Single(p.currZhuangBei.GZhuangBeiMsg.GKongWeiList);
        // The first socket is of the 辅助 type. It cannot change colour, so neither the word nor the
        // button appears.
        Assert.Equal("辅助", p.currZhuangBei.GZhuangBeiMsg.GKongWeiList[0].KType);
        Assert.StartsWith("未镶嵌", RichText.PlainText(p.SocketRows[0].Label.Text));
        Assert.DoesNotContain("变色", RichText.PlainText(p.SocketRows[0].Label.Text));
        Assert.False(p.SocketRows[0].ChangeColor.GameObject.ActiveSelf);
        // Once the first socket is open, the next row gets its button.
        Assert.True(p.SocketRows[1].Action.GameObject.ActiveSelf);
        _s.Give("一阶辅助石", 1);
        _s.Give("初级红色宝石", 1);
        // Both stones are in the bag, but a 辅助 socket accepts only the support stone, so the red
        // gem is left out.
        Assert.Equal(new[] { "一阶辅助石" }, p.GemCandidates(0).Select(g => g.GName));
    }

    [Fact]
    public void A_support_stone_reset_without_a_stone_of_that_name_sends_nothing()
    {
        var weapon = _s.GiveEquipment("制式长剑3", 2);
        var p = OpenSockets(weapon);
        // Called directly with the action, the row index and the stone's name. The test gives no
        // 三阶辅助石, and the toast names the stone that is missing.
        p.DoFuZhuShi("重置", 0, "三阶辅助石");
        Assert.Equal("缺少三阶辅助石", _f.Toast);
    }

    // ---- professions ----

    private Panel_ZhuanYe_Set OpenProfessions()
    {
        var p = _f.Open<Panel_ZhuanYe_Set>();
        p.LoadZhuanYeSet();
        _f.Frames();
        return p;
    }

    [Fact]
    public void Professions_show_each_value_and_cap_and_a_raise_without_the_gold_fails_its_check()
    {
        _s.Gold(-ItemScene.GoldHeld());
        var p = OpenProfessions();
        Assert.Equal(CunDangManager.Instance.list_zhuanye.Count, p.Rows.Count);
        int max = UserManager.Instance.GetMaxZhuanYeValue();
        // With nothing raised yet the row reads its name and then 0 out of the cap. The raise
        // button is shown only if that cap is above zero.
        Assert.Equal(p.Rows[0].Item.ZName + "\n0 / " + max, RichText.PlainText(p.Rows[0].Label.Text));
        Assert.Equal(max > 0, p.Rows[0].Raise.GameObject.ActiveSelf);
        // The check returns false and fills the text with the need and what is held, here 100
        // against 0.
        Assert.False(Panel_ZhuanYe_Set.RaiseCheck(p.Rows[0].Item, out string text));
        Assert.Equal("需要 金币 × 100 / 0", RichText.PlainText(text));
        p.Tabs.Select(Panel_ZhuanYe_Set.TabIntro);
        Assert.StartsWith("采药：", RichText.PlainText(p.IntroText));
    }

    [Fact]
    public void A_raise_adds_ten_and_a_lesson_charges_the_follower_fee_shown_at_once_in_the_gold_line()
    {
        _s.Gold(1000);
        var p = OpenProfessions();
        var row = p.Rows.Single(r => r.Item.ZName == "制造");
        Assert.True(row.Raise.GameObject.ActiveSelf);
        _f.Press(row.Raise);
        _f.Answer(true);
        Assert.Equal("升级专业值成功！", _f.Toast);
        // One raise takes the value from 0 to 10.
        Assert.Equal(10, UserManager.Instance.GetZhuanYeValueByZName("制造"));

        var main = HeroManager.Instance.GetHero_saveByZhuJue();
        int fee = UserManager.Instance.MoneyNeedChangeZhuanYe(main.HLevel);
        // Read after the raise has been paid, so the difference measured later is the lesson fee
        // alone. The fee itself depends on the hero's level.
        int gold = ItemScene.GoldHeld();
        // The row is fetched again after the raise, so the press reaches the one now in the list.
        row = p.Rows.Single(r => r.Item.ZName == "制造");
        _f.Frames(15);
        _f.Press(row.Slots[0]);
        Assert.Contains(main.Id, _s.HeroesOffered().Select(h => h.Id));
        _s.PickHero(main);
        _f.Answer(true);
        Assert.Equal("学习制造专业成功！", _f.Toast);
        Assert.Equal(gold - fee, ItemScene.GoldHeld());
        _f.Frames();
        Assert.Equal("拥有金币：" + (gold - fee), RichText.PlainText(p.MoneyText));
        Assert.True(p.Rows.Single(r => r.Item.ZName == "制造").Faces[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_lesson_the_purse_cannot_pay_is_refused_before_sending_and_lock_picking_is_for_rogues()
    {
        _s.Gold(-ItemScene.GoldHeld());
        var p = OpenProfessions();
        _f.Press(p.Rows.Single(r => r.Item.ZName == "采矿").Slots[0]);
        var main = HeroManager.Instance.GetHero_saveByZhuJue();
        _s.PickHero(main);
        Assert.StartsWith("钱不够，需要", _f.Toast);
        // The purse is checked as soon as the hero is picked, so the confirmation form never
        // opens.
        Assert.False(_f.Form("Panel_sureForm").ActiveSelf);
        Assert.DoesNotContain(Panel_ZhuanYe_Set.Learners("开锁"), h => h.HZhiYe != "盗贼");
        // The lesson fee climbs from 10 at level 1 to 5343 at level 60.
        Assert.Equal((10, 5343), (UserManager.Instance.MoneyNeedChangeZhuanYe(1), UserManager.Instance.MoneyNeedChangeZhuanYe(60)));
    }
}
