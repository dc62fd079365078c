/*
 * Covers two developer panels, one that lists follower templates by race and one that rolls
 * equipment from chosen parameters. Each is opened and then loaded, and loading again resets the
 * earlier choices. The follower test goes through paging and filtering and ends in a refusal,
 * since picking a template is not carried out. The equipment tests check that a roll only shows
 * text, that the category decides the names on offer, and that the choices reach the route in its
 * argument order.
 */
using Varnhold.Client;
using Varnhold.Store;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The test follower and test equipment panels on a real save.</summary>
[Collection(ClientDatabase.Name)]
public sealed class TestFollowerAndEquipmentTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    [Fact]
    public void Templates_show_only_after_a_race_is_chosen_ten_to_a_page_and_a_tap_ends_in_a_plain_refusal()
    {
        var p = _f.Open<Panel_Test_Hero>();
        p.LoadTestHero();
        _f.Frames();
        Assert.Equal("<color=#5B00AE>全部</color>", p.SortCaption);
        // The caption already reads "全部", yet nothing is listed until the player has picked it
        // from the menu.
        Assert.Empty(p.Cells);

        _f.Press(p.SortButton);
        Assert.Equal("记录选择", _f.PickTitle());
        Assert.Equal("全部", _f.Choices()[0]);
        _f.Pick("全部");
        var all = CunDangManager.Instance.list_heroBase;
        Assert.Equal(Math.Min(10, all.Count), p.Cells.Count);
        Assert.Equal(all.Take(10).Select(t => t.HName_model), p.Cells.Select(c => c.Template.HName_model));
        // Adding 9 before dividing by 10 rounds the page count up: 23 templates give 32 / 10 = 3
        // pages, and 20 give 2.
        Assert.Equal("1 / " + ((all.Count + 9) / 10), p.Pager.PageText);
        Assert.Equal(all[0].HName_model, p.Cells[0].Show.text_heroName.Text);

        // Templates may lack a race, so the first one that has it supplies a value sure to match
        // something.
        string race = all.First(t => t.HSort != null).HSort;
        Dialogs.Cool(_f);
        _f.Press(p.SortButton);
        _f.Pick(race);
        Assert.Equal("<color=#5B00AE>" + race + "</color>", p.SortCaption);
        Assert.All(p.Cells, c => Assert.Equal(race, c.Template.HSort));

        _f.Press(p.Cells[0].Button);
        Assert.Equal(PlayerRefusal.NotDone, _f.Toast);
        Assert.False(_f.Form("Panel_Loading").ActiveSelf);

        // opening again starts from "全部" with nothing listed
        p.LoadTestHero();
        // Without the reset, the race picked above would still fill the list.
        _f.Frames();
        Assert.Equal(("全部", 0), (p.currSortName, p.Cells.Count));
    }

    private Panel_Test_ZhuangBei OpenEquipment()
    {
        var p = _f.Open<Panel_Test_ZhuangBei>();
        p.LoadTestZhuangBei();
        _f.Frames();
        return p;
    }

    [Fact]
    public void Rolling_by_parameters_shows_the_items_description_and_stores_nothing()
    {
        var p = OpenEquipment();
        Assert.Equal(("武器", "制式长剑7", "4", "0", "1", "0"),
            (p.SortSelect.GetCurrValue(), p.NameSelect.GetCurrValue(), p.TierSelect.GetCurrValue(), p.JiPinSelect.GetCurrValue(), p.NanDuSelect.GetCurrValue(), p.QiangDuSelect.GetCurrValue()));
        Assert.Equal(Panel_Test_ZhuangBei.NothingYet, p.ShownText);
        // Counts the stored goods before the roll, so that the equal count afterwards shows the
        // item was described but not saved.
        int stored = LocalDB.Select<Goods>().Count();
        _f.Press(p.RollButton, 5);
        Assert.NotEqual(Panel_Test_ZhuangBei.NothingYet, p.ShownText);
        Assert.Contains("制式长剑", RichText.PlainText(p.ShownText));
        Assert.Equal("", _f.Toast);
        Assert.Equal(stored, LocalDB.Select<Goods>().Count());

        // The two other roll buttons only need to give some text, as their results are not tied to
        // the chosen name.
        foreach (var b in new[] { p.FixButton, p.AnJinButton })
        {
            Dialogs.Cool(_f);
            _f.Press(b, 5);
            Assert.Equal("", _f.Toast);
            Assert.False(string.IsNullOrEmpty(p.ShownText));
        }
    }

    [Fact]
    public void A_category_refills_the_names_and_the_shown_first_name_is_the_one_rolled()
    {
        var p = OpenEquipment();
        p.SortSelect.Choose("护具");
        _f.Frames();
        Assert.Equal(TestEquipmentNames.Of("护具"), p.NameSelect.Entries);
        // The name shown and the name the panel will roll are separate values; after a refill both
        // must move to the new first entry, or the old weapon would be rolled.
        Assert.Equal(("制式布甲1", "制式布甲1"), (p.NameSelect.GetCurrValue(), p.currGName));
        Assert.Equal(7, p.NameSelect.Entries.Count);

        p.SortSelect.Choose("副手");
        p.NameSelect.Choose("制式魔典");
        _f.Frames();
        _f.Press(p.RollButton, 5);
        // The service builds no item for this name, so the roll fails with a message and the text
        // area stays as it was.
        Assert.Equal("解析返回的对象失败", _f.Toast);
        Assert.Equal(Panel_Test_ZhuangBei.NothingYet, p.ShownText);

        p.TierSelect.Choose("6");
        p.JiPinSelect.Choose("10");
        p.NanDuSelect.Choose("3");
        p.QiangDuSelect.Choose("2");
        Assert.Equal((6, 10, 3, 2), (p.currPinJie, p.currJiPinVal, p.currrNanDu, p.currQiangDu));
        // The route's order differs from the panel's: name, tier, 难度, 强度 and last 极品, so 6, 10, 3,
        // 2 on the panel is sent as 6, 3, 2, 10.
        Assert.Equal(new[] { "制式魔典", "6", "3", "2", "10" },
            GoodsRoutes.CreateTestZhuangBei(p.currGName, p.currPinJie, p.currrNanDu, p.currQiangDu, p.currJiPinVal).Args);

        // opening again resets every choice
        p.LoadTestZhuangBei();
        _f.Frames();
        Assert.Equal(("武器", "制式长剑7", 4, 0, 1, 0), (p.currGSort, p.currGName, p.currPinJie, p.currJiPinVal, p.currrNanDu, p.currQiangDu));
        Assert.Equal(new[] { "制式长剑7", "4", "1", "0", "0" },
            GoodsRoutes.CreateTestZhuangBei(p.currGName, p.currPinJie, p.currrNanDu, p.currQiangDu, p.currJiPinVal).Args);
    }
}
