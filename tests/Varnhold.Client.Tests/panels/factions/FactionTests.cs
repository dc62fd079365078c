/*
 * Checks the faction list and the exchange counters against the save, comparing labels with what
 * the server route or the managers return. Counter opens a counter by its id, Row picks an entry
 * by its goods name, and the tests then press Exchange and answer the count or confirmation form
 * that follows. Purchases run on currency given through LegionKit, and the opener's callback shows
 * whether an exchange went through.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The faction list and the exchange counters on a real save.</summary>
[Collection(ClientDatabase.Name)]
public class FactionTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose()
    {
        // The flag is static and would otherwise leave later tests with the other naming mode.
        SessionState.isTarnModel = false;
        _f.Dispose();
    }

    /// <summary>
    /// Runs a few frames after loading, so that the rows exist when the caller looks for them. The
    /// callback belongs to the opener and is called after a paid exchange.
    /// </summary>
    private Panel_ShiLi_DuiHuan Counter(long id, Action callback = null)
    {
        var p = _f.Open<Panel_ShiLi_DuiHuan>();
        p.LoadShiLiDuiHuan(id, callback);
        _f.Frames(5);
        return p;
    }

    /// <summary>
    /// Throws when the goods are missing or listed twice, so a test can't go on with the wrong row.
    /// </summary>
    private static one_goodsduihuan_prefab Row(Panel_ShiLi_DuiHuan p, string name) => p.Rows.Single(r => r.Entry.DGoodsName == name);

    [Fact]
    public void The_factions_show_their_reputation_and_rank_and_an_emblem_tells_the_story()
    {
        // Fetched through the route and not from the panel, so both the content and the order of
        // the rows are compared with an independent list.
        var stored = MyTool.FromJSON<List<ShiLi>>(_f.Route("ShiLi/GetShiLiListByUId"));
        var p = _f.Open<Panel_ShiLi>();
        p.LoadShiLi();
        _f.Frames();
        Assert.NotEmpty(stored);
        Assert.Equal(stored.Select(s => s.SName), p.Rows.Select(r => r.ShiLi.SName));
        var first = stored[0];
        string shown = Panel_ShiLi.ShowName(first.SName, CunDangManager.GetZhuanHuanDicList_quyu());
        Assert.Equal("<color=#6F00D2>" + shown + "</color>\n声望：<color=#5B4B00>" + first.SShengWang + "</color> ["
            + ShiLiManager.Instance.GetShengWangShowBySValue(first.SShengWang) + "]", p.Rows[0].Label.Text);
        _f.Press(p.Rows[0].EmblemButton);
        var story = _f.Form("Panel_showMessage");
        Assert.True(story.ActiveSelf);
    }

    [Fact]
    public void Faction_names_follow_the_naming_mode()
    {
        // A dictionary of its own keeps the test free of the catalogue. A name without an entry
        // comes back unchanged, and with the flag set even a listed name does.
        var names = new Dictionary<string, string> { ["暴风城"] = "苍狼之城" };
        Assert.Equal("苍狼之城", Panel_ShiLi.ShowName("暴风城", names));
        Assert.Equal("血帆海盗", Panel_ShiLi.ShowName("血帆海盗", names));
        SessionState.isTarnModel = true;
        Assert.Equal("暴风城", Panel_ShiLi.ShowName("暴风城", names));
    }

    [Fact]
    public void A_counter_without_faction_shows_only_currencies_and_its_costs()
    {
        var p = Counter(1001);
        Assert.Equal("<color=#A23400>金币</color>：<color=blue>0</color>\n<color=#A23400>佣兵荣誉点</color>：<color=blue>0</color>", p.HeaderText);
        Assert.Equal(new[] { "勇士勋章", "深渊号角" }, p.Rows.Select(r => r.Entry.DGoodsName));
        Assert.EndsWith("\n兑换：<color=#5B4B00>金币</color> × <color=blue>50</color>、<color=#5B4B00>佣兵荣誉点</color> × <color=blue>5</color>", Row(p, "勇士勋章").Label.Text);
        Assert.DoesNotContain("声望", Row(p, "勇士勋章").Label.Text);
    }

    [Fact]
    public void An_exchange_the_purse_cannot_pay_is_refused_and_a_paid_one_fills_the_bag_and_tells_the_opener()
    {
        int told = 0;
        var p = Counter(1001, () => told++);
        _f.Press(Row(p, "勇士勋章").Exchange);
        Assert.Equal((1f, 999f, 1), _f.CountBounds());
        // Two medals cost 2 × 50 gold and 2 × 5 honour points. The purse is empty here, so the
        // exchange is refused and the callback stays silent.
        _f.Count(2);
        Assert.EndsWith("余额不足", _f.Toast);
        Assert.Equal(0, told);

        // Gives exactly the price of two, 100 gold and 10 points, so the header has to read 0 gold
        // after the exchange.
        LegionKit.Give(_f, UserService.HuoBi_JinBi, 100);
        LegionKit.Give(_f, UserService.HuoBi_RongYu, 10);
        _f.Frames(15);
        _f.Press(Row(p, "勇士勋章").Exchange);
        _f.Count(2);
        Assert.Equal("兑换成功！", _f.Toast);
        Assert.Equal(1, told);
        Assert.Equal(2, GoodsManager.Instance.GetGoodsObjByName("勇士勋章", 0, 1).GCount);
        Assert.Contains("<color=#A23400>金币</color>：<color=blue>0</color>", p.HeaderText);
    }

    [Fact]
    public void A_faction_counter_names_the_faction_and_the_reputation_held_without_a_reputation_line()
    {
        var p = Counter(1003);
        // The reputation has its own line in the header, so it must not turn up again among the
        // currencies.
        Assert.StartsWith("势力名称：" + ShiLiManager.Instance.GetShiLiShowName("血帆海盗") + "\n当前声望：<color=blue>", p.HeaderText);
        Assert.Contains("<color=#A23400>金币</color>：", p.HeaderText);
        Assert.DoesNotContain("<color=#A23400>声望</color>", p.HeaderText);
    }

    [Fact]
    public void A_reputation_short_of_the_need_shows_red_and_a_recipe_asks_for_a_confirmation_of_one()
    {
        var p = Counter(1004);
        var row = p.Rows.Single();
        Assert.Contains("\n<color=#4F4F4F>需要《藏宝海湾》声望</color> × <color=red>6000</color>", row.Label.Text);
        _f.Press(row.Exchange);
        // The recipe skips the count form and asks only for a yes or no.
        Assert.True(_f.Form("Panel_sureForm").ActiveSelf);
        Assert.False(_f.Form("Panel_CountSet").ActiveSelf);
        // The missing reputation does not block the button; the refusal comes only after the
        // confirmation.
        _f.Answer(true);
        Assert.Contains("声望不够", _f.Toast);
    }

    [Fact]
    public void An_unknown_counter_leaves_the_list_empty()
    {
        // A valid counter is loaded first, so the empty list at the end proves that the failed
        // load removed the old rows.
        var p = Counter(1001);
        p.LoadShiLiDuiHuan(2000, null);
        _f.Frames(5);
        Assert.Equal("创建兑换对象失败", _f.Toast);
        Assert.Empty(p.Rows);
    }
}
