/*
 * Exercises the crafting panel, Panel_GoodsZhiZao, from recipe listing through evaluation to a
 * finished or refused make. The constructor gives gold and teaches the single recipe 6格背包, so 包裹
 * is the type that lists something and the opening type 材料 is empty. Open loads the panel, Choose
 * switches the type, and frames must run before the rows and texts are read. Tests that really
 * make something call Qualify before Open, because the evaluation depends on a crafter, a
 * profession value and materials. A make then runs over frames, and its result is compared in both
 * the client's bag and purse and the stored ones.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

[Collection(ClientDatabase.Name)]
public class CraftingTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly ItemScene _s;

    public CraftingTests()
    {
        // The scene works through the fixture and so is built after it. The recipe is learned by a
        // routed call, and Refresh follows so that the client's data is up to date before a panel
        // opens.
        _s = new ItemScene(_f);
        _s.Gold(5000);
        _f.Route("Goods/XueXiPeiFang", "6格背包");
        _s.Refresh();
    }

    public void Dispose()
    {
        // Taken down in the reverse order of building, since the scene still needs the fixture
        // while it cleans up.
        _s.Dispose();
        _f.Dispose();
    }

    private Panel_GoodsZhiZao Open(string title = "制造物品")
    {
        var p = _f.Open<Panel_GoodsZhiZao>();
        p.LoadZhiZaoByType(title);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Makes the main hero able to craft the bag: he learns 制造, the profession value is raised, and
    /// the four materials are given. The amounts cover one bag only, which is why the evaluation
    /// reads 材料不足 again after a single make.
    /// </summary>
    private void Qualify()
    {
        long main = HeroManager.Instance.GetHero_saveByZhuJue().Id;
        _f.Route("Hero/UpdateHeroZhuanYe", main.ToString(), "制造");
        _f.Route("User/AddZhuanYeValue", "制造");
        foreach (var (name, n) in new[] { ("亚麻布", 5), ("轻皮", 2), ("奇异之尘", 3), ("细线", 5) }) _s.Give(name, n);
    }

    private static void Choose(Panel_GoodsZhiZao p, string type) => p.TypeChoice.Choose(type);

    [Fact]
    public void Only_learned_recipes_of_the_type_are_listed_and_the_evaluation_names_what_is_missing()
    {
        var p = Open();
        Assert.Equal("材料", p.currGoodsType);
        Choose(p, "包裹");
        _f.Frames();
        Assert.Equal(new[] { "6格背包" }, p.Recipes.Select(r => r.PGoodsName));
        Assert.Equal("6格背包", p.currPeiFang.PGoodsName);
        Assert.Equal("制造", p.currZhuanYeName);
        Assert.Contains("没有人掌握制造专业", RichText.PlainText(p.MsgText));
        Assert.Contains("评估结果：没有执行人、材料不足", RichText.PlainText(p.MsgText));
        // The five needs are one that the starting gold leaves covered, the first row, and four
        // that are short, as many as the materials Qualify hands out.
        Assert.Equal(5, p.NeedRows.Count);
        Assert.All(p.NeedRows.Skip(1), r => Assert.True(r.Short.ActiveSelf));
        Assert.False(p.NeedRows[0].Short.ActiveSelf);
        // The button can be pressed while conditions fail. It answers with a toast and starts no
        // make.
        _f.Press(p.OnceButton);
        Assert.Equal("条件不足，请查看验证结果！", _f.Toast);
        Assert.False(p.isZhiZao);
    }

    [Fact]
    public void An_empty_recipe_list_says_why_and_the_make_buttons_stand_grey_until_a_recipe_is_chosen()
    {
        // only a bag recipe is learned: the first type, 材料, has none
        var p = Open();
        Assert.Empty(p.Recipes);
        // The empty list has two reasons with a text each: nothing of this type is learned, or,
        // further down, something is learned but not at the chosen level.
        Assert.Equal(Panel_GoodsZhiZao.NoneLearned, p.RecipesEmptyText);
        Assert.False(p.MakeButtonsLit);
        _f.Press(p.OnceButton);
        Assert.Equal("还没选中任何配方！", _f.Toast);

        Choose(p, "包裹");
        _f.Frames();
        Assert.Null(p.RecipesEmptyText);
        Assert.True(p.MakeButtonsLit);

        // the bag recipe is of level 0: a level bucket keeps nothing of what is learned
        p.LevelChoice.Choose("10级");
        _f.Frames();
        Assert.Empty(p.Recipes);
        Assert.Equal(Panel_GoodsZhiZao.NoneAtLevel, p.RecipesEmptyText);
        Assert.False(p.MakeButtonsLit);
    }

    [Fact]
    public void The_evaluation_stands_whole_above_the_count_controls()
    {
        var p = Open();
        Choose(p, "包裹");
        _f.Frames(5);
        // the text grows in a scroll whose window ends above the controls: every line can be read
        var text = p.MsgLabel.GameObject;
        var view = text.GetComponentInParent<UIScrollView>();
        Assert.NotNull(view);
        // Half a unit of slack absorbs rounding in the layout. The label must be at least as tall
        // as its text wants, or the last lines would be cut off.
        Assert.True(text.WorldRect.Height + 0.5f >= p.MsgLabel.PreferredSize.Y, "the evaluation needs " + p.MsgLabel.PreferredSize.Y + " but has " + text.WorldRect);
        // Y grows downwards, so the window's bottom edge must not lie beyond the top edge of the
        // minus button.
        Assert.True(view.GameObject.WorldRect.Bottom <= p.MinusButton.GameObject.WorldRect.Y, view.GameObject.WorldRect + " runs into " + p.MinusButton.GameObject.WorldRect);
        Assert.Contains("评估结果：", p.MsgText);
    }

    [Fact]
    public void The_count_stays_between_one_and_ten_for_a_product_that_does_not_stack()
    {
        var p = Open();
        Choose(p, "包裹");
        _f.Frames();
        Assert.Equal(10, p.CountLimit);
        // From 1 to 10 takes nine steps, so twelve presses run past the limit and show that the
        // count stops there. The twelve back do the same at 1.
        for (int i = 0; i < 12; i++) { _f.Press(p.PlusButton); _f.Frames(13); }
        Assert.Equal(10, p.currCount);
        for (int i = 0; i < 12; i++) { _f.Press(p.MinusButton); _f.Frames(13); }
        Assert.Equal(1, p.currCount);
    }

    [Fact]
    public void A_make_runs_its_progress_then_the_bag_and_purse_redraw_from_the_answer()
    {
        Qualify();
        var p = Open();
        Choose(p, "包裹");
        _f.Frames();
        Assert.Contains("评估结果：可以制造", RichText.PlainText(p.MsgText));
        int gold = ItemScene.GoldHeld();
        _f.Press(p.OnceButton);
        Assert.True(p.isZhiZao);
        // The make is caught halfway: after 30 frames there is progress but no bag yet, and after
        // 60 the make is over and exactly one bag has arrived.
        _f.Frames(30);
        Assert.True(p.Progress > 0);
        Assert.DoesNotContain(GoodsManager.Instance.ReadGoodsList(0), g => g.GName == "6格背包");
        _f.Frames(30);
        Assert.False(p.isZhiZao);
        Assert.Single(GoodsManager.Instance.ReadGoodsList(0), g => g.GName == "6格背包");
        // One make costs 100 gold. The evaluation is also redrawn, now without the materials just
        // used.
        Assert.Equal(gold - 100, ItemScene.GoldHeld());
        Assert.Contains("评估结果：材料不足", RichText.PlainText(p.MsgText));
    }

    [Fact]
    public void A_refused_make_stops_the_batch_and_changes_nothing_in_the_bag_or_purse()
    {
        Qualify();
        var p = Open();
        Choose(p, "包裹");
        _f.Frames();
        _f.Press(p.BatchButton);
        Assert.True(p.isXunHuan);
        Assert.Equal("制造中", RichText.PlainText(p.BatchLabel));
        // the thread goes before the cycle ends
        var thread = GoodsManager.Instance.ReadGoodsList(0).Single(g => g.GName == "细线");
        // The whole stack of thread is deleted by a routed call once the cycle is running. The
        // start check has therefore already passed, and the refusal can only come when the cycle
        // ends.
        _f.Route("Goods/DelGoodsById", "0", thread.Id.ToString(), thread.GCount.ToString());
        int gold = ItemScene.GoldHeld();
        _f.Frames(60);
        Assert.StartsWith("物品", _f.Toast);
        Assert.False(p.isZhiZao);
        // A refusal ends the running make, but the button still reads 制造中. Pressing it again below
        // turns the batch off and brings back its first label.
        Assert.Equal("制造中", RichText.PlainText(p.BatchLabel));
        Assert.Equal(gold, ItemScene.GoldHeld());
        // The purse is compared twice, as the client holds it and as it is stored, so a charge
        // made on one side alone would be noticed.
        Assert.Equal(gold, ItemScene.StoredGold());
        Assert.DoesNotContain(_s.StoredBag(), g => g.GName == "6格背包");
        _f.Press(p.BatchButton);
        Assert.False(p.isXunHuan);
        Assert.Equal("批量制造", RichText.PlainText(p.BatchLabel));
    }

    /// <summary>
    /// 全部 stands for level 0 and a numbered bucket for its own number, so 60级 gives 60.
    /// </summary>
    [Theory]
    [InlineData("全部", 0)]
    [InlineData("1级", 1)]
    [InlineData("60级", 60)]
    public void A_level_bucket_stands_for_its_product_level(string bucket, int level) => Assert.Equal(level, Panel_GoodsZhiZao.BucketLevel(bucket));

    /// <summary>
    /// Null means the type names no profession of its own, as with 帽子, and a caller has to be ready
    /// for it.
    /// </summary>
    [Theory]
    [InlineData("武器", "制造")]
    [InlineData("宝石", "珠宝")]
    [InlineData("药品", "炼金")]
    [InlineData("帽子", null)]
    public void Each_type_names_its_profession_and_armour_keeps_the_one_before(string type, string zhuanYe) =>
        Assert.Equal(zhuanYe, Panel_GoodsZhiZao.ZhuanYeOf(type));
}
