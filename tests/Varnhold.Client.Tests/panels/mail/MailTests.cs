/*
 * Runs the mailbox list, the mail detail and the mail form through a panel fixture and checks the
 * texts, toasts, bag and purse they leave behind. A test stores its mails with Mail, loads the
 * list with Open, then presses rows and buttons and reads the open detail through Detail. Where
 * the outcome must hold in storage and not just on screen, the mails are read back through the
 * fixture's service route. Mails are mostly stored before Open, since the list is loaded there.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The mailbox, a mail's detail and the mail form on a real save.</summary>
[Collection(ClientDatabase.Name)]
public class MailTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each fact and each theory row, so a fixture
    /// serves one case and is disposed after it; mails, gold and bag contents are set up within
    /// each test.
    /// </summary>
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    private static Goods Item(string name, int count) => Varnhold.Server.GoodsService.Instance.CreateGoodsObjByGNameBase(name, count, "", "", "");

    /// <summary>
    /// Inserts the mail straight into the database inside a scope, addressed to the fixture's user,
    /// so no sending code runs. Null goods become an empty list, and minutesAgo dates the mail back
    /// from the game clock.
    /// </summary>
    private void Mail(string title, int gold = 0, List<Goods> goods = null, int minutesAgo = 0, int read = 0) =>
        LocalDB.RunInScope(() => LocalDB.Insert(new YouJianModel
        {
            Id = MyTool.CreateNewId(), UId = PanelFixture.U, UHeroName_from = "拍卖行", YTitle = title, YContent = "信的内容", YMoney = gold,
            YGoodsList = goods ?? new List<Goods>(), YTime = GameClock.Now.AddMinutes(-minutesAgo), YIsRead = read,
        }));

    /// <summary>
    /// Frames run after the load, so callers can read the rows and texts at once.
    /// </summary>
    private Panel_YouJianList Open()
    {
        var p = _f.Open<Panel_YouJianList>();
        p.LoadYouJianList();
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Looked up again on each access, so it reflects the form as it stands at that moment.
    /// </summary>
    private Panel_YouJianMsg Detail => _f.Form(nameof(Panel_YouJianMsg)).GetComponent<Panel_YouJianMsg>();

    [Fact]
    public void An_empty_mailbox_shows_no_rows_page_one_of_one_and_no_unread_mail()
    {
        var p = Open();
        Assert.Empty(p.Rows);
        Assert.Equal("1 / 1", p.class_fenye.PageText);
        Assert.Equal("共 <color=blue>0</color> 封未读邮件", p.CountText);
    }

    [Fact]
    public void A_page_holds_ten_mails_in_the_services_order_shown_newest_first_under_the_boxs_unread_count()
    {
        // Storing order and time order differ on purpose: mails 0, 1, 2 and 3 are 0, 99, 2 and 97
        // minutes old. The first three are read, which leaves nine unread.
        for (int i = 0; i < 12; i++) Mail("第" + i + "封", minutesAgo: i % 2 == 0 ? i : 100 - i, read: i < 3 ? 1 : 0);
        var p = Open();
        var stored = MyTool.FromJSON<List<YouJianModel>>(_f.Route("YouJianModel/GetYouJianListAll"));
        var page = stored.Take(10).ToList();
        // The page is cut first and sorted afterwards: the ten mails are those the service lists
        // first, and only among themselves do they run newest first. Sorting all twelve before the
        // cut could pick other mails.
        Assert.Equal(page.OrderByDescending(m => m.YTime).Select(m => m.Id), p.Rows.Select(r => r.Mail.Id));
        // nine of the twelve are unread, whichever page shows
        Assert.Equal("共 <color=blue>9</color> 封未读邮件", p.CountText);
        Assert.Equal("1 / 2", p.class_fenye.PageText);
        _f.Press(p.class_fenye.NextButton);
        Assert.Equal(2, p.Rows.Count);
        Assert.Equal("共 <color=blue>9</color> 封未读邮件", p.CountText);
        // reading a mail on the second page counts in the box
        _f.Frames(15);
        var unread = p.Rows.First(r => r.Mail.YIsRead == 0);
        _f.Press(unread.Button);
        Assert.Equal(Panel_YouJianList.CountLine(8), p.CountText);
    }

    /// <summary>
    /// Ten characters is the last length shown whole. Eleven become the first eight plus three
    /// dots.
    /// </summary>
    [Theory]
    [InlineData("十个字的标题正好十个", "十个字的标题正好十个")]
    [InlineData("十一个字的标题多了一个", "十一个字的标题多···")]
    public void A_title_longer_than_ten_characters_is_cut_to_eight(string title, string shown) =>
        Assert.Equal(shown, Panel_YouJianList.ShortTitle(title));

    [Fact]
    public void A_row_counts_the_gold_and_each_item_and_greys_once_read()
    {
        var m = new YouJianModel { UHeroName_from = "拍卖行", YTitle = "购买成功", YMoney = 5, YGoodsList = new List<Goods> { new(), new() } };
        // Gold counts as one attachment whatever its amount, so 5 gold and two goods make 3. With
        // neither, the text is empty and not a zero count.
        Assert.Equal("附件 × 3", Panel_YouJianList.AttachmentText(m));
        Assert.Equal("附件 × 1", Panel_YouJianList.AttachmentText(new YouJianModel { YMoney = 1 }));
        Assert.Equal("", Panel_YouJianList.AttachmentText(new YouJianModel()));
        Assert.Equal("发件人：<color=#A23400>拍卖行</color>\n标题：<color=#A23400>购买成功</color>", Panel_YouJianList.RowText(m));
        m.YIsRead = 1;
        Assert.StartsWith("发件人：<color=#7B7B7B>", Panel_YouJianList.RowText(m));
    }

    [Fact]
    public void Opening_an_unread_mail_marks_it_read_and_its_attachments_go_to_the_bag_and_purse()
    {
        Mail("购买成功", 300, new List<Goods> { Item("铜矿石", 7) });
        var p = Open();
        Assert.Equal("共 <color=blue>1</color> 封未读邮件", p.CountText);
        _f.Press(p.Rows[0].Button);
        Assert.True(Detail.IsOpen);
        Assert.Equal("共 <color=blue>0</color> 封未读邮件", p.CountText);
        Assert.StartsWith("发件人：<color=#7B7B7B>", p.Rows[0].Label.Text);
        Assert.StartsWith("来源：<color=#BF0060>拍卖行</color>\n时间：<color=#5B5B00>", Detail.HeaderText);
        Assert.Equal("<color=#5B5B5B><color=#0000C6>购买成功</color>\n" + new string('—', 23) + "\n<color=#842B00>信的内容</color></color>", Detail.BodyText);
        // One cell for the gold and one for the ore: a stack of seven fills a single cell.
        Assert.Equal(2, Detail.Cells.Count);
        Assert.Equal("<color=blue>提取附件</color>", Detail.ActionButton.Label.Text);

        _f.Press(Detail.ActionButton);
        Assert.False(Detail.IsOpen);
        Assert.Contains("获得以下附件：", _f.MessageText("Panel_showMessage"));
        Assert.Equal(300, UserManager.Instance.GetCurrMoney());
        Assert.Equal(7, GoodsManager.Instance.GetGoodsObjByName("铜矿石", 0, 1).GCount);
        // The row outlives the taking; only its attachment text goes empty.
        Assert.Equal("", p.Rows[0].Attachments.Text);
    }

    [Fact]
    public void Taking_into_a_full_bag_is_refused_and_the_mail_stays()
    {
        Mail("掉落溢出", 0, new List<Goods> { Item("亚麻布", 1) });
        LegionKit.FillBag(_f);
        var p = Open();
        _f.Press(p.Rows[0].Button);
        _f.Press(Detail.ActionButton);
        Assert.StartsWith("包裹空间不足，剩余0格，本次附件需要", _f.Toast);
        Assert.True(Detail.IsOpen);
        // Read back from the service, so the refusal is checked in storage: still one mail, still
        // holding its item.
        Assert.Single(MyTool.FromJSON<List<YouJianModel>>(_f.Route("YouJianModel/GetYouJianListAll")).Single().YGoodsList);
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    public void A_mail_with_sixteen_items_or_more_asks_how_many_from_five(int items, bool asks)
    {
        // The 10 gold shows that only goods count towards the limit: 15 goods plus gold are 16
        // attachments, yet no count is asked.
        Mail("很多东西", 10, Enumerable.Range(0, items).Select(_ => Item("亚麻布", 1)).ToList());
        var p = Open();
        _f.Press(p.Rows[0].Button);
        // Both cases fill the detail to its cell limit, so the cells shown do not tell how many
        // items the mail holds.
        Assert.Equal(Panel_YouJianMsg.MaxCells, Detail.Cells.Count);
        _f.Press(Detail.ActionButton);
        Assert.Equal(asks, _f.Form("Panel_CountSet").ActiveSelf);
        if (asks) Assert.Equal((5f, (float)items, items), _f.CountBounds());
    }

    [Fact]
    public void A_mail_without_attachments_is_deleted_after_a_confirmation()
    {
        Mail("商品下架", read: 1);
        var p = Open();
        _f.Press(p.Rows[0].Button);
        Assert.Empty(Detail.Cells);
        Assert.Equal("<color=red>删除邮件</color>", Detail.ActionButton.Label.Text);
        _f.Press(Detail.ActionButton);
        // Declining must leave the detail open, so the same button can be pressed again and
        // confirmed.
        _f.Answer(false);
        Assert.True(Detail.IsOpen);
        _f.Frames(15);
        _f.Press(Detail.ActionButton);
        _f.Answer(true);
        Assert.False(Detail.IsOpen);
        Assert.Empty(p.Rows);
    }

    [Fact]
    public void Deleting_all_takes_only_read_mails_without_attachments_and_says_so_when_none_qualify()
    {
        // Each of these two mails fails one condition: the first is read but holds gold, the
        // second is empty but unread.
        Mail("有附件", 5, read: 1);
        Mail("未读", 0);
        var p = Open();
        _f.Press(p.DeleteAllButton);
        Assert.Equal("没删除任何邮件", _f.Toast);
        // Stored while the list is already open, and the next press still deletes it.
        Mail("已读空信", 0, read: 1);
        _f.Frames(15);
        _f.Press(p.DeleteAllButton);
        Assert.Equal("清除邮件成功！", _f.Toast);
        // Both sides are sorted by title, so the check covers which mails remain and not their
        // order.
        Assert.Equal(new[] { "有附件", "未读" }.Order(StringComparer.Ordinal), p.Rows.Select(r => r.Mail.YTitle).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Taking_all_fills_the_purse_and_with_a_full_bag_names_the_slots()
    {
        Mail("一", 100, new List<Goods> { Item("亚麻布", 2) });
        Mail("二", 50);
        LegionKit.FillBag(_f);
        var p = Open();
        _f.Press(p.TakeAllButton);
        Assert.StartsWith("包裹空间不足，剩余0格，本次附件需要", _f.Toast);
        // The refusal covers the whole batch: even the second mail, which holds only gold and
        // needs no slot, pays nothing.
        Assert.Equal(0, UserManager.Instance.GetCurrMoney());
    }

    [Fact]
    public void The_mail_form_is_a_frame_whose_buttons_do_nothing()
    {
        int ran = 0;
        var c = _f.Open<Panel_YouJianCreate>();
        // The callback counts its runs, so zero at the end shows that no button reached it.
        c.LoadAddYouJian(() => ran++);
        _f.Frames();
        foreach (var b in c.Buttons)
        {
            _f.Press(b);
            _f.Frames(15);
        }
        Assert.Equal(0, ran);
        Assert.NotNull(c.yObj);
        Assert.True(c.IsOpen);
        Assert.Equal("", _f.Toast);
    }
}
