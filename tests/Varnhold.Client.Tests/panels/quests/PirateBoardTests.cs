/*
 * Tests the pirate board's offers, its limit on warrants, accepting and the forced renewal, with
 * panel and service working on the same store. Open first loads the player's works into the shared
 * manager, then opens the board, which counts the held warrants from there. Accepting and the
 * first forced renewal pass through a confirmation form, so a press is followed by Answer. Offers
 * are drawn at random, so the tests compare ids and places read at run time and not fixed names.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The pirate warrant board on a real save: its offers, the warrants held, accepting and the forced renewal.</summary>
[Collection(ClientDatabase.Name)]
public class PirateBoardTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    private Panel_WorkList_HaiDao Open()
    {
        // The held works are fetched before the panel loads, because its message counts the
        // warrants among them. The list belongs to a shared manager and could otherwise still be
        // that of another test.
        CunDangManager.Instance.currListWork = MyTool.FromJSON<List<Work>>(_f.Route("Work/GetWorkListByUId", ""));
        var p = _f.Open<Panel_WorkList_HaiDao>();
        p.LoadWorkListHaiDao();
        _f.Frames();
        return p;
    }

    /// <summary>
    /// The value is the period less the minutes passed: 20 - 7.5 gives 12.5, and 20 - 7.55 = 12.45
    /// is shown as 12.4. Whole numbers lose their decimal, and 999 minutes give 0 and not a
    /// negative time.
    /// </summary>
    [Theory]
    [InlineData(20, 0f, "20")]
    [InlineData(20, 7.5f, "12.5")]
    [InlineData(20, 7.55f, "12.4")]
    [InlineData(15, 15f, "0")]
    [InlineData(20, 999f, "0")]
    public void The_time_to_the_free_renewal_is_one_decimal_at_most_and_never_negative(int period, float minutes, string shown) =>
        Assert.Equal(shown, Panel_WorkList_HaiDao.Remaining(period, minutes));

    [Fact]
    public void The_board_lists_the_services_offers_with_the_warrants_held_and_the_renewal_period()
    {
        var p = Open();
        var offers = MyTool.FromJSON<List<Work.WorkHaiDao>>(_f.Route("Work/GetWorkHaiDaoListByUId"));
        Assert.NotEmpty(p.Rows);
        // The rows keep the service's order, but an offer whose place the catalogue does not know
        // gets no row.
        Assert.Equal(offers.Where(o => Map_BaseManager.Instance.CreateQuYuObjByName(o.WQuYuName) != null).Select(o => o.Id), p.Rows.Select(r => r.Offer.Id));
        Assert.Contains("拥有海盗任务：<color=blue>0</color> / <color=blue>4</color>", p.MessageText);
        Assert.Contains("最大CD20分钟", p.MessageText);
        Assert.StartsWith("拥有金币：<color=blue>", p.MoneyText);
        var first = p.Rows[0];
        // the sea as the map shows it (the offers are drawn at random, and some seas read another name)
        Assert.Contains(CunDangManager.ShowPlace(first.Offer.WQuYuName), first.Label.Text);
    }

    [Fact]
    public void A_legion_bonus_shortens_the_renewal_period()
    {
        // The bonus is set before the board opens, and 20 - 5 gives the 15 minutes shown.
        CunDangManager.Instance.dic_juntuankeji = new Dictionary<string, int> { [Panel_WorkList_HaiDao.PeriodBonus] = 5 };
        var p = Open();
        Assert.Contains("最大CD15分钟", p.MessageText);
    }

    [Fact]
    public void An_accepted_offer_becomes_a_held_warrant_and_a_second_one_in_its_sea_is_refused()
    {
        var p = Open();
        var first = p.Rows[0].Offer;
        _f.Press(p.Rows[0].Accept);
        // Declining the form must leave no warrant behind. The same offer is then accepted, which
        // moves it from the rows to the held works.
        _f.Answer(false);
        Assert.DoesNotContain(CunDangManager.Instance.currListWork, w => w.WName == WorkManager.PirateWarrant);
        _f.Frames(15);
        _f.Press(p.Rows[0].Accept);
        _f.Answer(true);
        Assert.Contains(CunDangManager.Instance.currListWork, w => w.WName == WorkManager.PirateWarrant);
        Assert.Contains("拥有海盗任务：<color=blue>1</color>", p.MessageText);
        Assert.DoesNotContain(p.Rows, r => r.Offer.Id == first.Id);

        // a second offer in the same sea
        LocalDB.RunInScope(() => LocalDB.Insert(new Work.WorkHaiDao { Id = MyTool.CreateNewId(), UId = PanelFixture.U, WName = WorkManager.PirateWarrant, WNanDu = 2, WQuYuName = first.WQuYuName }));
        p.ReadWorkList();
        _f.Frames();
        var twin = p.Rows.First(r => r.Offer.WQuYuName == first.WQuYuName);
        _f.Frames(15);
        _f.Press(twin.Accept);
        _f.Answer(true);
        // The limit is one warrant for each sea, and the refusal names the sea as the map shows
        // it, not by its catalogue name.
        Assert.Equal("当前已经拥有一个位于" + CunDangManager.ShowPlace(first.WQuYuName) + "的海盗任务", _f.Toast);
    }

    [Fact]
    public void The_first_forced_renewal_asks_and_a_refusal_for_gold_changes_nothing_then_a_paid_one_asks_no_more()
    {
        var p = Open();
        // ToList takes a copy of the ids now. Left as a deferred query it would read the renewed
        // list later and compare it with itself.
        var before = p.list_all.Select(o => o.Id).ToList();
        var refresh = p.RefreshButton;
        _f.Press(refresh);
        Assert.True(_f.Form("Panel_sureForm").ActiveSelf);
        _f.Answer(true);
        Assert.NotEqual("", _f.Toast);
        // A refused renewal does not count as done, so the flag stays false and the next press
        // asks again.
        Assert.False(p.hasShuaXin);
        Assert.Equal(before, p.list_all.Select(o => o.Id));

        // The gold is added in the store itself, with no refresh of the client before the next
        // try, which then goes through.
        LocalDB.RunInScope(() => Assert.Equal("", UserService.Instance.AddHuoBiValue(PanelFixture.U, UserService.HuoBi_JinBi, 20000, "测试")));
        _f.Frames(15);
        _f.Press(refresh);
        _f.Answer(true);
        Assert.True(p.hasShuaXin);
        Assert.NotEqual(before, p.list_all.Select(o => o.Id));
        _f.Frames(15);
        _f.Press(refresh);
        // After one paid renewal the flag is set, and the same button no longer opens the form.
        Assert.False(_f.Form("Panel_sureForm").ActiveSelf);
    }
}
