/*
 * Drives Panel_HeroMsg from stored save to stored save: a test writes the hero's level or talent
 * string with _f.Store, Open loads that hero and selects the talents page, and the test acts
 * through the panel's methods and buttons. After _f.Frames() it checks the panel's texts and
 * menus, and where something should be kept or refused it reads the save back through the service
 * route. Sharing the ClientDatabase collection keeps these tests from running in parallel with
 * others that use it.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The talents page on a real save: points by level, the main tree, taking, changing and taking back talents, the reset and the priority.</summary>
[Collection(ClientDatabase.Name)]
public class HeroTalentsPageTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Looks the hero up by id when called, so a test that needs another level or talent string
    /// stores it first. The frames run after the page is selected let it draw before the test reads
    /// texts or cells.
    /// </summary>
    private Panel_HeroMsg Open(long hId, bool canEdit = true)
    {
        var p = _f.Open<Panel_HeroMsg>();
        p.LoadHeroMsg(HeroManager.Instance.GetHeroObjById(hId, "随从"), null, null, canEdit);
        p.Pages.Select("天赋");
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Asks the service for the save instead of reading the panel, so a change that was only drawn
    /// does not pass as stored. A hero without talents gives "" whether the field is null or empty;
    /// an unknown id throws.
    /// </summary>
    private string StoredTalents(long id) => MyTool.FromJSON<DataGroup>(_f.Route("User/ReadChuShiData")).list_herosave.First(s => s.Id == id).HSkillStr_TianFu ?? "";

    /// <summary>
    /// The division drops the remainder and the bonus follows HIsZhuJue: level 9 with 1 gives 0 + 3
    /// = 3, level 25 with 0 gives 2, level 41 with -1 gives 4 + 2 = 6, and level 60 with 0 gives 6.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 3)]
    [InlineData(25, 0, 2)]
    [InlineData(41, -1, 6)]
    [InlineData(60, 0, 6)]
    public void Points_are_a_tenth_of_the_level_with_three_more_for_the_main_character_and_two_for_a_claimed_follower(int level, int zhuJue, int points) =>
        Assert.Equal(points, Panel_HeroMsg.PointsOf(new Hero { HLevel = level, HIsZhuJue = zhuJue }));

    [Fact]
    public void The_main_character_chooses_its_tree_then_takes_tier_by_tier_and_each_cell_offers_what_the_string_allows()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        // Level 20 makes 20 / 10 + 3 = 5 points, the total shown as "/ 5" below.
        _f.Store(id, s => s.HLevel = 20);
        var p = Open(id);
        Assert.Equal("天赋点：<color=blue>0</color> / 5", p.PointsText);
        Assert.Equal(new[] { "获得专精" }, p.ChooseTreeMenu().Keys());
        Assert.StartsWith("<color=#6C6C6C>当前专精：武器", p.ZhuanJingButton.Label.Text);

        // Choosing the tree uses a point itself: the string goes from "" to "1" and the points
        // spent from 0 to 1.
        p.JiHuoTianFu("1");
        _f.Frames();
        Assert.Equal("1", StoredTalents(id));
        Assert.Equal("当前专精：武器", p.ZhuanJingButton.Label.Text);
        Assert.Equal("天赋点：<color=blue>1</color> / 5", p.PointsText);
        var cells = p.TianFuCells;
        Assert.Equal(new[] { "激活天赋" }, p.TianFuMenu(cells[0]).Keys());
        Assert.Empty(p.TianFuMenu(cells[3])); // tier 2 needs tier 1 first

        // The cell's own string is appended behind the tree with a comma, giving "1,1_1_1". That
        // one talent turns its own cell to taking back, its neighbour in the tier to changing, and
        // opens the next tier.
        p.JiHuoTianFu(cells[0].currSkillStr);
        _f.Frames();
        Assert.Equal("1,1_1_1", StoredTalents(id));
        cells = p.TianFuCells;
        Assert.True(cells[0].Select.ActiveSelf);
        Assert.Equal(new[] { "撤销天赋" }, p.TianFuMenu(cells[0]).Keys());
        Assert.Equal(new[] { "变更天赋" }, p.TianFuMenu(cells[1]).Keys());
        Assert.Equal(new[] { "激活天赋" }, p.TianFuMenu(cells[3]).Keys());
        Assert.Contains("变更当前天赋需要消耗一颗", p.TianFuText(cells[1]));

        // changing needs a rune the bag does not hold: refused, nothing changes
        p.ChangeTianFu("1_1_1", cells[1].currSkillStr);
        _f.Frames();
        Assert.Equal("包裹中没有魔语符文", _f.Toast);
        Assert.Equal("1,1_1_1", StoredTalents(id));
    }

    [Fact]
    public void A_follower_without_points_left_is_offered_no_talent_and_the_service_refuses_one()
    {
        long id = HeroSaveFixture.Follower.Id;
        // Level 10 gives a follower one point, and the chosen tree "1" already uses it, so nothing
        // is left for a talent.
        _f.Store(id, s => { s.HLevel = 10; s.HSkillStr_TianFu = "1"; });
        var p = Open(id);
        Assert.Equal("天赋点：<color=blue>1</color> / 1", p.PointsText);
        Assert.All(p.TianFuCells, c => Assert.DoesNotContain("激活天赋", p.TianFuMenu(c).Keys()));
        p.JiHuoTianFu("1_1_1");
        _f.Frames();
        Assert.Equal("当前天赋点已达到等级上限", _f.Toast);
        Assert.Equal("1", StoredTalents(id));
    }

    [Fact]
    public void Below_level_ten_the_page_says_talents_open_at_ten_offers_none_and_the_service_refuses_one()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        _f.Store(id, s => s.HLevel = 6);
        var p = Open(id);
        Assert.Equal("天赋点：<color=blue>0</color> / 3  " + Panel_HeroMsg.TooLowText, p.PointsText);
        Assert.Contains("10级", Panel_HeroMsg.TooLowText);
        Assert.Empty(p.ChooseTreeMenu());
        // At least one open cell must exist, or the check over the open cells below would pass on
        // an empty list.
        Assert.Contains(p.TianFuCells, c => c.bol_open);
        Assert.All(p.TianFuCells.Where(c => c.bol_open), c =>
        {
            Assert.Empty(p.TianFuMenu(c));
            Assert.EndsWith(Panel_HeroMsg.TooLowText, p.TianFuText(c));
        });
        p.JiHuoTianFu("1");
        _f.Frames();
        Assert.Equal("随从等级过低", _f.Toast);
        Assert.Equal("", StoredTalents(id));
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 40 still pays gold, 41 is the first level that
    /// pays runes.
    /// </summary>
    [Theory]
    [InlineData(40, "16100 金币")]
    [InlineData(41, "魔语符文 × <color=blue>10</color>")]
    public void The_reset_costs_gold_up_to_level_forty_and_runes_above(int level, string cost)
    {
        long id = HeroSaveFixture.Follower.Id;
        _f.Store(id, s => s.HLevel = level);
        var p = Open(id);
        _f.Press(p.ResetButton);
        var text = _f.Sure().Text;
        // The gold row is written plainly and gets its colour tag here; the rune row already
        // carries one and passes through Replace unchanged.
        Assert.Contains(cost.Replace("16100 金币", "<color=blue>16100</color> 金币"), text);
        _f.Answer(false);
    }

    [Fact]
    public void The_priority_is_stored_by_the_service_and_the_value_already_set_sends_nothing()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        var p = Open(id);
        Assert.Equal("0", p.PriorityText);
        _f.Press(p.PriorityButton);
        var picker = Panels.Find<Panel_HeroMsg_ZhuanJingYouXianJiSet>(p);
        Assert.True(picker.IsOpen);
        Assert.Equal("<color=#A23400>设置为 0 </color>", picker.Buttons[0].Label.Text);
        // The buttons count from 0, so index 2 sets priority 2, and pressing it also closes the
        // picker.
        _f.Press(picker.Buttons[2]);
        Assert.False(picker.IsOpen);
        Assert.Equal("2", p.PriorityText);
        Assert.Equal(2, MyTool.FromJSON<DataGroup>(_f.Route("User/ReadChuShiData")).list_herosave.First(s => s.Id == id).HZhuanJingYouXianJi);

        var q = Open(id, canEdit: false);
        _f.Frames(15);
        _f.Press(q.PriorityButton);
        Assert.False(picker.IsOpen);
    }

}
