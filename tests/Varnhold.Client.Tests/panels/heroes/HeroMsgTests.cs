/*
 * Checks the hero details panel from its header text to its menu, plan arrows, pages and
 * experience books. Open fetches the hero by the id of a fixture save, loads it with an optional
 * menu and runs frames, after which the tests press buttons through the fixture and read the
 * panel's public state. What the panel hands its opener gathers in _told: a menu key, a null for a
 * plain close, or the name of an action. Two theories call the text helpers directly, without a
 * panel.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The hero details on a real save: header, menu, plan arrows, equipment through the routes, refusals.</summary>
[Collection(ClientDatabase.Name)]
public class HeroMsgTests : IDisposable
{
    private readonly PanelFixture _f = new();
    /// <summary>
    /// Shared by the panels a test opens, so entries from an earlier panel stay in front of those
    /// from a later one.
    /// </summary>
    private readonly List<string> _told = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Just the id of the save is used; the hero shown is looked up again through HeroManager, so
    /// it reflects the cache at the time of the call.
    /// </summary>
    private Panel_HeroMsg Open(Hero.Hero_save save, bool canEdit = true, OrderedDictionary<string, string> menu = null)
    {
        var p = _f.Open<Panel_HeroMsg>();
        p.LoadHeroMsg(HeroManager.Instance.GetHeroObjById(save.Id, "随从"), menu, _told.Add, canEdit);
        _f.Frames();
        return p;
    }

    private static Panel_HeroMsg.SlotCell Slot(Panel_HeroMsg p, string buwei) => p.SlotCells.Single(s => s.BuWei == buwei);

    [Fact]
    public void The_header_shows_level_health_the_shield_mana_aptitudes_behaviour_and_experience()
    {
        var p = Open(HeroSaveFixture.ZhuJue);
        var h = p.hObj;
        Assert.StartsWith("等级：<color=#003D79>6</color>\n生命：", p.SummaryText);
        Assert.Contains("\n护盾：<color=#003D79>0</color>\n法力：", p.SummaryText);
        Assert.Contains("速度：<color=#842B00>" + HeroMsgTexts.ZiZhi(h.HZiZhi_sudu) + "</color>", p.ZiZhiText);
        Assert.Equal("<color=#930000>主动</color>", p.XingWeiText);
        Assert.Equal(h.HJingYan + " / " + HeroFormulas.GetMaxJingYan(6), p.JingYanText);
        Assert.False(p.JingYanLocked);
        Assert.Equal("属性", p.currShowType);
        Assert.Contains("类别：<color=#4B0091>人类</color>", p.ShuXingText);
        // Skills whose SIsJinYong is 1 are left out of the strip, so the expected number is
        // counted without them.
        Assert.Equal(h.HSkillList_ZhuDong.Count(s => s.SIsJinYong != 1), p.StripSkills.Count());
    }

    /// <summary>
    /// Base and extra are shown by sign. 120 and 30 give two coloured figures joined by a plus, 0
    /// and 30 give the extra alone, and 120 and -50 drop the extra without subtracting it. A
    /// negative base such as -5 is shown as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "<color=#003D79>0</color>")]
    [InlineData(120, 0, "<color=#003D79>120</color>")]
    [InlineData(120, 30, "<color=#003D79>120</color> + <color=#006030>30</color>")]
    [InlineData(0, 30, "<color=#006030>30</color>")]
    [InlineData(120, -50, "<color=#003D79>120</color>")]
    [InlineData(-5, 0, "<color=#003D79>0</color>")]
    public void A_header_figure_shows_its_base_and_a_positive_extra(int b, int e, string expected) =>
        Assert.Equal(expected, HeroMsgTexts.GetShuXingShowStrTemp(b, e));

    /// <summary>
    /// One point of the 280 needed at level 1 is about 0.36 per cent and shows as 0, while the
    /// label still carries the raw figures, here 1 / 280.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(140, 1, 50)] // 140 × 100 / 280 exactly
    [InlineData(1, 1, 0)]
    public void The_experience_bar_is_a_percentage_of_the_level_s_need(int jingYan, int level, int value)
    {
        var (v, label) = HeroMsgTexts.JingYan(jingYan, level);
        Assert.Equal(value, v);
        Assert.Equal(jingYan + " / " + HeroFormulas.GetMaxJingYan(level), label);
    }

    [Fact]
    public void A_menu_fills_at_most_four_buttons_in_order_and_a_tap_hands_back_its_key_and_closes()
    {
        // The fifth entry has no button to go to. Insertion order decides the places, so the
        // button at index 1 returns the key b, not its label 二.
        var menu = new OrderedDictionary<string, string> { ["a"] = "一", ["b"] = "二", ["c"] = "三", ["d"] = "四", ["e"] = "五" };
        var p = Open(HeroSaveFixture.ZhuJue, menu: menu);
        Assert.All(p.MenuButtons, b => Assert.True(b.GameObject.ActiveSelf));
        Assert.Equal("三", RichText.PlainText(p.MenuButtons[2].Label.Text));
        _f.Press(p.MenuButtons[1]);
        Assert.Equal(new[] { "b" }, _told);
        Assert.False(p.IsOpen);

        var q = Open(HeroSaveFixture.ZhuJue, menu: new OrderedDictionary<string, string>());
        Assert.All(q.MenuButtons, b => Assert.False(b.GameObject.ActiveSelf));
        q.Close();
        // Closing without a choice hands back null. The b in front comes from the first panel,
        // which used the same list.
        Assert.Equal(new[] { "b", null }, _told);
    }

    [Fact]
    public void The_arrows_step_through_the_current_plan_and_wrap()
    {
        var p = Open(HeroSaveFixture.ZhuJue);
        Assert.True(p.RightArrow.GameObject.ActiveSelf && p.LeftArrow.GameObject.ActiveSelf);
        var ids = FangAnModelManager.Instance.GetCurrFangAnObj().FRecordList.Select(r => r.FHId).ToList();
        // The wrap depends on a plan of two: the first press leads from ids[0], the main
        // character, to ids[1], and the second must come round to ids[0].
        Assert.Equal(2, ids.Count);
        _f.Press(p.RightArrow);
        Assert.Equal(ids[1], p.hObj.Id);
        _f.Frames(15);
        _f.Press(p.RightArrow);
        Assert.Equal(ids[0], p.hObj.Id);
    }

    [Fact]
    public void A_hero_outside_the_plan_has_no_arrows_and_a_read_only_panel_falls_back_from_the_behaviour_page()
    {
        var p = Open(HeroSaveFixture.ZhuJue);
        p.Pages.Select("行为");
        Assert.Equal("行为", p.currShowType);
        var hero = HeroManager.Instance.GetHeroObjById(HeroSaveFixture.ZhuJue.Id, "随从");
        // An id that no plan record carries takes the hero out of the plan. The same open panel is
        // loaded again, so the page 行为 is still selected when the read-only load has to leave it.
        hero.Id = 99999;
        p.LoadHeroMsg(hero, null, null, false);
        Assert.False(p.RightArrow.GameObject.ActiveSelf || p.LeftArrow.GameObject.ActiveSelf);
        Assert.Equal("属性", p.currShowType);
        Assert.True(p.Pages.Page("属性").ActiveSelf);
        Assert.False(p.Pages.Page("行为").ActiveSelf);
    }

    [Fact]
    public void A_tap_on_the_name_copies_it()
    {
        var p = Open(HeroSaveFixture.ZhuJue);
        _f.Press(p.NameButton);
        Assert.Equal("凯尔", Clipboard.Text);
        Assert.Equal("已成功复制随从名称：凯尔", _f.Toast);
    }

    [Fact]
    public void Experience_books_show_their_button_when_some_still_fit_and_using_one_raises_the_hero_from_the_answer()
    {
        // a follower at the main character's level takes no book; the main character fills up to the game's cap
        var follower = Open(HeroSaveFixture.Follower);
        Assert.Equal(0, follower.MaxBookCount);
        Assert.False(follower.BookButton.GameObject.ActiveSelf);
        var hero = HeroSaveFixture.ZhuJue;
        _f.AddToBag(Varnhold.Server.GoodsService.Instance.CreateGoodsObjByGNameBase("经验宝典", 3, "", "", ""));
        var p = Open(hero);
        Assert.True(p.MaxBookCount >= 1);
        Assert.True(p.BookButton.GameObject.ActiveSelf);
        // Level and experience are folded into one number, so a rise in level that resets the
        // experience still counts as a gain. Level 6 with 500 gives 600500 and level 7 with 20
        // gives 700020. This works while experience stays below 100000.
        int before = p.hObj.HJingYan + p.hObj.HLevel * 100000;
        _f.Press(p.BookButton);
        // The count form is handled if it shows, and the checks after it hold on both paths. It
        // starts at the smaller of the three books owned and the number that still fit, so with
        // room for two it starts at 2.
        if (_f.Form("Panel_CountSet").ActiveSelf)
        {
            Assert.Equal(Math.Min(3, p.MaxBookCount), _f.Form("Panel_CountSet").GetComponent<Panel_CountSet>().CurrentValue);
            _f.ConfirmCount();
            _f.Frames();
        }
        Assert.Equal(new[] { "获得经验" }, _told);
        Assert.True(p.hObj.HJingYan + p.hObj.HLevel * 100000 > before);
        Assert.True(_f.Form("Panel_showMessage").ActiveSelf);
        Assert.Equal("使用经验宝典结果", RichText.PlainText(_f.MessageTitle(nameof(Panel_showMessage))));

        var ro = Open(hero, canEdit: false);
        Assert.False(ro.BookButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_template_hero_of_character_creation_opens_read_only_on_every_page_without_a_save_behind_it()
    {
        // Built from a base name and not read from the save, so the panel finds no stored
        // behaviour record, and the pages must cope with its absence.
        var hero = HeroManager.Instance.CreateHeroObjByHeroBaseName("人类战士", "新人", 6, 1, 6);
        var p = _f.Open<Panel_HeroMsg>();
        p.LoadHeroMsg(hero, null, null, false);
        _f.Frames();
        Assert.True(p.IsOpen);
        Assert.Null(p.hObj_save_xingwei);
        foreach (var tab in Panel_HeroMsg.Tabs)
        {
            p.Pages.Select(tab);
            _f.Frames(1);
        }
        Assert.Equal("属性", p.currShowType);
        Assert.False(p.BookButton.GameObject.ActiveSelf);
        // Reads the fixture's log because an exception caught and logged while drawing would not
        // fail the test by itself.
        Assert.DoesNotContain(_f.Log, l => l.Contains("Exception", StringComparison.Ordinal));
    }
}
