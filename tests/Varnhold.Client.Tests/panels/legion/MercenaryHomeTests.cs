/*
 * Tests the mercenary home by opening it over a main scene and comparing its legion block, buttons
 * and quest rows with the client cache and the quest route. The constructor sets the current area
 * from the save and builds the scene, and Open then loads the panel, so each test starts from the
 * same town. Quests are accepted through the real path: a press on a row opens the quest detail,
 * and an entry there acts on the quest. The last tests call the panel's static text and reward
 * methods with made-up data and need no open panel.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The mercenary home on a real save in the home town: the legion block, its buttons, the quest board and what its rows offer.</summary>
[Collection(ClientDatabase.Name)]
public class MercenaryHomeTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly Panel_main _main;

    public MercenaryHomeTests()
    {
        // The session's area is not taken from the save by itself here, so it is built from the
        // save's area name before the scene and the panel come into use.
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName(UserManager.Instance.GetCurrQuYuName());
        _main = LegionKit.Scene(_f);
    }

    public void Dispose() => _f.Dispose();

    private Panel_YongBingZhiJia Open()
    {
        var p = _f.Open<Panel_YongBingZhiJia>();
        p.LoadYongBingZhiJia();
        _f.Frames(5);
        return p;
    }

    /// <summary>
    /// The offers as the service gives them for the current map, in the order the panel must list
    /// them.
    /// </summary>
    private List<Work.WorkYongBing> Board() => MyTool.FromJSON<List<Work.WorkYongBing>>(_f.Route("Work/GetWorkYongBingListByMapName", UserManager.Instance.GetCurrMapName()));

    /// <summary>
    /// Finds an entry of the open quest detail by its text without markup. Inactive buttons are
    /// passed over, and the detail is checked first so that a closed form fails with a clear
    /// message and not with a missing entry.
    /// </summary>
    private static UIButton Entry(PanelFixture f, string key)
    {
        var detail = f.Form(nameof(Panel_WorkMsg)).GetComponent<Panel_WorkMsg>();
        Assert.True(detail.IsOpen, "the quest detail is not open");
        return detail.Entries.First(b => b.GameObject.ActiveSelf && LegionKit.Plain(b.Label.Text) == key);
    }

    /// <summary>
    /// Finds the offer by id on the rows as they stand now. It ends with the press on 接受任务, whether
    /// the service takes or refuses it, so the caller checks the outcome.
    /// </summary>
    private void Accept(Panel_YongBingZhiJia p, Work.WorkYongBing offer)
    {
        _f.Press(p.Rows.First(r => r.Offer.Id == offer.Id).Button);
        _f.Press(Entry(_f, "接受任务"), 5);
    }

    [Fact]
    public void Opening_draws_the_legion_block_the_buttons_and_the_maps_offers()
    {
        var p = Open();
        var j = CunDangManager.Instance.currJunTuanObj;
        Assert.StartsWith("军团：<color=#5B00AE>" + j.JName + "</color> L<color=blue>1</color>", p.LegionText);
        Assert.Contains("\n可升至 <color=blue>2</color> 级，升级需要佣兵荣誉点×<color=red>" + j.JRongYuNeed + "</color>，金币×<color=red>" + j.JMoneyNeed + "</color>", p.LegionText);
        Assert.Contains("\n当前佣兵任务上限：<color=blue>5</color>", p.LegionText);
        Assert.StartsWith("本地任务将于 <color=blue>", p.RenewalText);
        Assert.True(p.TechnologyButton.GameObject.ActiveSelf);
        Assert.True(p.LevelUpButton.GameObject.ActiveSelf);
        Assert.False(p.FreeMercenaryButton.GameObject.ActiveSelf);
        var offers = Board();
        Assert.NotEmpty(offers);
        // Compares ids in sequence, so a changed order fails as well as a missing offer.
        Assert.Equal(offers.Select(o => o.Id), p.Rows.Select(r => r.Offer.Id));
        // The three marks exclude each other: an untaken offer shows its own mark and neither of
        // the others.
        Assert.All(p.Rows, r => Assert.True(r.MarkOffer.ActiveSelf && !r.MarkTaken.ActiveSelf && !r.MarkDone.ActiveSelf));
        // the shared bounty name reads without its code prefix
        Assert.StartsWith("<color=" + MyTool.GetColorByPinZhi(offers[0].WPinJie, 0) + ">维护治安</color> ", p.Rows[0].Label.Text);
    }

    [Fact]
    public void The_technology_button_opens_the_legion_technologies()
    {
        var p = Open();
        _f.Press(p.TechnologyButton);
        var keji = Panels.Find<Panel_JunTuanKeJi>(p);
        Assert.True(keji.IsOpen);
        Assert.NotEmpty(keji.Rows);
        Assert.Same(SceneSeams.Of<IGuide>(_main), keji.Guide);
    }

    [Fact]
    public void Raising_the_legion_without_the_honour_is_refused_and_with_it_the_block_shows_the_new_level()
    {
        var p = Open();
        Assert.Contains("佣兵荣誉点来自佣兵勋章：完成佣兵悬赏任务赢得佣兵勋章", p.LegionText);
        // Medals in the bag are not honour yet. Three of them leave the raise refused, but give
        // the refusal a number to name.
        LegionKit.AddToBag(_f, "佣兵勋章", 3);
        _f.Frames(15);
        _f.Press(p.LevelUpButton);
        _f.Answer(true);
        // the refusal says where the honour comes from: the medals of the bag
        Assert.Equal("佣兵荣誉点数量不足\n" + Panel_YongBingZhiJia.HonourHint(3), _f.Toast);
        Assert.Contains("现有 3 枚", _f.Toast);
        // The needs are read before the raise, since those of level 2 may differ. Gold is set to
        // exactly the price, so the 0 at the end shows that this amount was taken.
        var j = CunDangManager.Instance.currJunTuanObj;
        LegionKit.Give(_f, UserService.HuoBi_RongYu, j.JRongYuNeed);
        LegionKit.SetGold(_f, j.JMoneyNeed);
        _f.Frames(15);
        _f.Press(p.LevelUpButton);
        _f.Answer(true);
        Assert.Equal("军团等级成功提升至 2 级", _f.Toast);
        Assert.Contains(" L<color=blue>2</color>", p.LegionText);
        Assert.Equal(0, UserManager.Instance.GetCurrMoney());
    }

    [Fact]
    public void An_accepted_offer_is_listed_first_as_a_taken_quest_and_can_be_abandoned()
    {
        var p = Open();
        // Keeps the offer as it was before accepting, because afterwards the board no longer lists
        // it under this id.
        var offer = Board()[0];
        Accept(p, offer);
        var taken = p.Rows[0];
        // The taken quest is matched by name, and the check below makes sure the offer does not
        // also remain further down the list.
        Assert.Equal(offer.WName, taken.Offer.WName);
        Assert.Equal(1, taken.Offer.WState);
        Assert.True(taken.MarkTaken.ActiveSelf && !taken.MarkOffer.ActiveSelf);
        Assert.DoesNotContain(p.Rows.Skip(1), r => r.Offer.Id == offer.Id);

        _f.Frames(15);
        _f.Press(taken.Button);
        Assert.Equal(new[] { "快速完成", "放弃任务" }, _f.Form(nameof(Panel_WorkMsg)).GetComponent<Panel_WorkMsg>().Entries
            .Where(b => b.GameObject.ActiveSelf).Select(b => LegionKit.Plain(b.Label.Text)));
        _f.Press(Entry(_f, "放弃任务"));
        _f.Answer(true);
        _f.Frames(5);
        // An abandoned quest must leave no row with a state other than 0, neither as taken nor as
        // done.
        Assert.DoesNotContain(p.Rows, r => r.Offer.WState != 0);
    }

    [Fact]
    public void With_five_mercenary_quests_held_another_offer_is_refused()
    {
        LocalDB.RunInScope(() =>
        {
            // Writes five held quests straight to the database, which reaches the limit of 5 that
            // a level 1 legion has without accepting five offers one by one.
            for (int i = 0; i < 5; i++)
                LocalDB.Insert(new Work { Id = MyTool.CreateNewId(), UId = PanelFixture.U, WSort = "佣兵悬赏", WType = "猎杀", WName = "悬赏" + i, WLevel = 5, WNanDu = 1 });
        });
        var p = Open();
        // Held quests stand ahead of the offers, so the first row would not do; state 0 picks one
        // that can still be accepted.
        var offer = p.Rows.First(r => r.Offer.WState == 0).Offer;
        Accept(p, offer);
        Assert.Equal("已达到任务上限（5）", _f.Toast);
    }

    [Fact]
    public void A_quick_completion_the_energy_left_does_not_cover_is_refused_on_the_panel()
    {
        var p = Open();
        Accept(p, Board()[0]);
        var taken = p.Rows[0];
        int cost = Panel_YongBingZhiJia.QuickCost(taken.Offer.WPinJie);
        // Leaves exactly one point too few: if the cost were 10, there would be 9 - 0 = 9 left.
        // This is set after accepting, on the cache the panel reads.
        CunDangManager.Instance.jingli_max = cost - 1;
        CunDangManager.Instance.jingli_use = 0;
        _f.Frames(15);
        _f.Press(taken.Button);
        _f.Press(Entry(_f, "快速完成"));
        Assert.Equal("精力不够了", _f.Toast);
        // The energy is checked before the player is asked, so no confirmation may be open.
        Assert.False(_f.Form("Panel_sureForm").ActiveSelf);
    }

    /// <summary>
    /// The legion below needs 5 honour. With 0 and no medals the text tells how to earn them, with
    /// 0 and 4 medals it says to use them, and with 5 the need is met and the hint is left out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "完成佣兵悬赏任务赢得佣兵勋章")]
    [InlineData(0, 4, "在包裹中使用佣兵勋章（现有 4 枚）即可获得")]
    [InlineData(5, 4, null)]    // honour enough: nothing to say
    public void The_block_says_where_honour_comes_from_while_it_falls_short(int honour, int medals, string hint)
    {
        var j = new JunTuan { JName = "军团", JLevel = 1, JRongYuNeed = 5, JMoneyNeed = 2 };
        string text = Panel_YongBingZhiJia.LegionBlock(j, honour, 0, medals);
        if (hint == null) Assert.DoesNotContain("佣兵荣誉点来自", text);
        else Assert.Contains(hint, text);
    }

    /// <summary>
    /// Level 7 can still rise to 8, which is the last level, so from 8 on the line is missing.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    [InlineData(9, false)]
    public void The_next_level_line_shows_up_to_level_seven(int level, bool shown)
    {
        var j = new JunTuan { JName = "军团", JLevel = level, JRongYuNeed = 1, JMoneyNeed = 2 };
        Assert.Equal(shown, Panel_YongBingZhiJia.LegionBlock(j, 0, 0).Contains("可升至", StringComparison.Ordinal));
    }

    [Fact]
    public void The_reward_shows_the_last_medals_and_box_and_hides_what_it_lacks()
    {
        // Two medal entries show that the later one replaces the earlier: the result is 3 and not
        // 1 + 3 = 4, with the picture of the second. Gold has no place in the result.
        var items = new List<Goods>
        {
            new() { GName = "佣兵勋章", GCount = 1 }, new() { GName = "佣兵勋章", GCount = 3, GImgNo = "勋" },
            new() { GName = "精良装备箱", GCount = 2, GImgNo = "箱" }, new() { GName = "金币", GCount = 50 },
        };
        Assert.Equal((3, "Img_Goods/勋", "Img_Goods/箱", 2), Panel_YongBingZhiJia.Rewards(items));
        // Without medals or a box the counts are 0 and the picture names are empty, never null.
        Assert.Equal((0, "", "", 0), Panel_YongBingZhiJia.Rewards(new List<Goods> { new() { GName = "金币", GCount = 5 } }));
    }
}
