/*
 * Exercises the mail service end to end: sending by the system and by players, paging, counting,
 * reading, taking attachments and deleting. Each test starts from a prepared save U, acts through
 * the service, and compares the returned message with the state read back from mailbox, bag and
 * gold. An empty message means success; other text is the reason for refusal. The paging tests
 * hold each page against the full list from GetYouJianModelListByUId, so the two ways of reading
 * must agree on order. Some mails are inserted straight into the store, either to skip the
 * service's checks or to prove that pages follow such writes too.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class MailTests : AccountTestBase
{
    private static YouJianModelService Mail => YouJianModelService.Instance;

    private static List<Goods> Items(params (string Name, int Count)[] items) =>
        items.Select(i => Bag.CreateGoodsObjByGNameBase(i.Name, i.Count, "", "", "")).ToList();

    /// <summary>
    /// Single throws on an empty box and on a second mail, so each use also asserts that the save
    /// holds exactly one.
    /// </summary>
    private static YouJianModel Only(long uId) => Mail.GetYouJianModelListByUId(uId).Single();

    public MailTests()
    {
        AddZhuJue(U);
        Bag.ChuShiHuaCangKuCount(U);
    }

    /// <summary>
    /// With 23 mails, a page below 0 becomes 0 and one past the end becomes the last. Size 10 gives
    /// pages 0 to 2, so asking for 7 yields page 2 with 3 mails; size 2 gives pages 0 to 11, so
    /// asking for 12 yields page 11 with 1.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 10)]
    [InlineData(2, 10, 2, 3)]
    [InlineData(7, 10, 2, 3)]
    [InlineData(-1, 10, 0, 10)]
    [InlineData(1, 0, 1, 1)]
    [InlineData(0, 500, 0, 23)]
    [InlineData(3, 5, 3, 5)]
    [InlineData(4, 5, 4, 3)]
    [InlineData(12, 2, 11, 1)]
    [InlineData(6, 3, 6, 3)]
    public void A_page_of_the_mailbox_is_the_whole_list_cut_in_its_order(int asked, int size, int page, int shown)
    {
        for (int i = 0; i < 23; i++) Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", U, "第" + i + "封", "", 0, null));
        var all = Mail.GetYouJianModelListByUId(U);
        var got = Mail.GetYouJianModelPage(U, asked, size);
        // Repeats the service's own limit on the size: 0 is served as 1, and 500 as
        // MailPageSizeMax.
        int cut = Math.Clamp(size, 1, YouJianModelService.MailPageSizeMax);
        Assert.Equal(23, got.Total);
        Assert.Equal(page, got.Page);
        Assert.Equal(all.Skip(page * cut).Take(cut).Select(m => m.Id), got.Items.Select(m => m.Id));
        // The row with size 500 expects all 23 mails, or a full page should the maximum be smaller
        // than that.
        Assert.Equal(Math.Min(shown, cut), got.Items.Count);
    }

    [Fact]
    public void Every_page_counts_the_unread_mails_of_the_whole_box_and_of_this_save_alone()
    {
        for (int i = 0; i < 12; i++) Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", U, "第" + i + "封", "", 0, null));
        AddZhuJue(Neighbour);
        Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", Neighbour, "邻居的信", "", 0, null));
        // Twelve mails at ten a page make two pages, and both must report 12 unread rather than
        // the 10 and 2 they show.
        Assert.Equal([12L, 12L], new[] { 0, 1 }.Select(p => Mail.GetYouJianModelPage(U, p, 10).Unread));
        var first = Mail.GetYouJianModelListByUId(U).First();
        Assert.Equal("", Mail.SetYouJianYiDu(U, first.Id));
        // The mail just read lies on page 0, yet page 1 must report the lower count.
        Assert.Equal(11, Mail.GetYouJianModelPage(U, 1, 10).Unread);
        Assert.Equal(1, Mail.GetYouJianModelPage(Neighbour, 0, 10).Unread);
        // A save without any mail answers 0 instead of failing.
        Assert.Equal(0, Mail.GetYouJianModelPage(9999, 0, 10).Unread);
    }

    /// <summary>Every page of the save's mailbox, and the first past the end, as the whole list cut in its order.</summary>
    private static void AssertEveryPageIsTheWholeListCut(long uId, int size)
    {
        var all = Mail.GetYouJianModelListByUId(uId).Select(m => m.Id).ToList();
        // Rounds up and keeps at least one page: 24 mails at 7 give (24 + 6) / 7 = 4 pages, and an
        // empty box gives 1.
        int pages = Math.Max(1, (all.Count + size - 1) / size);
        // The bound is inclusive on purpose: the last round asks one page past the end, which must
        // be answered with the last page.
        for (int asked = 0; asked <= pages; asked++)
        {
            var got = Mail.GetYouJianModelPage(uId, asked, size);
            int page = Math.Min(asked, pages - 1);
            Assert.Equal((all.Count, page), (got.Total, got.Page));
            Assert.Equal(all.Skip(page * size).Take(size), got.Items.Select(m => m.Id));
        }
    }

    /// <summary>A save whose id begins with the test save's digits ("7" and "70"), whose keys sit beside its own.</summary>
    private const long Neighbour = 70;

    [Theory]
    [InlineData(0, 0)]     // the first page
    [InlineData(3, 3)]     // before the middle: walked from the start
    [InlineData(5, 5)]     // past the middle: walked from the end
    [InlineData(8, 8)]     // near the end
    [InlineData(9, 9)]     // the last, a short one
    [InlineData(30, 9)]    // past the end: the last page
    public void A_page_of_a_long_mailbox_among_other_saves_mail_is_the_whole_list_cut_in_its_order(int asked, int page)
    {
        AddZhuJue(Other, name: "吉安娜");
        // The sends are interleaved so that other saves' mails are written between those of U: 95
        // for U, 48 for Other and 32 for Neighbour. A page walk that strays over a save's border
        // would show a wrong total or a foreign mail.
        for (int i = 0; i < 95; i++)
        {
            Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", U, "第" + i + "封", "", i % 3, null));
            if (i % 2 == 0) Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", Other, "别的存档", "", 0, null));
            // Inserted directly because Neighbour has no hero in this test, and system mail
            // refuses a receiver it cannot find.
            if (i % 3 == 0) LocalDB.Insert(new YouJianModel { Id = MyTool.CreateNewId(), UId = Neighbour, YTitle = "邻居", YGoodsList = new List<Goods>() });
        }
        var all = Mail.GetYouJianModelListByUId(U);
        var got = Mail.GetYouJianModelPage(U, asked, 10);
        Assert.Equal((95L, page), (got.Total, got.Page));
        // Title and gold are compared besides the id, so a page must return the right contents and
        // not just the right keys.
        Assert.Equal(all.Skip(page * 10).Take(10).Select(m => (m.Id, m.YTitle, m.YMoney)), got.Items.Select(m => (m.Id, m.YTitle, m.YMoney)));
    }

    [Fact]
    public void Every_page_stays_the_whole_list_cut_through_each_way_a_mail_is_written()
    {
        AddZhuJue(Other, name: "吉安娜");
        // Pays for the 5 gold that Other sends along further down.
        SetGold(Other, 100);
        // Mixes senders, gold and attachments, so that the later takes and deletes meet mails of
        // different kinds.
        for (int i = 0; i < 24; i++)
            Assert.Equal("", Mail.AddYouJianByTiaoJian_sys(i % 2 == 0 ? "系统" : "拍卖行", U, "第" + i + "封", "", i % 4 == 0 ? 10 : 0,
                i % 3 == 0 ? Items(("麦酒", 2), ("干面包", 1)) : null));
        AssertEveryPageIsTheWholeListCut(U, 7);

        Assert.Equal("", Mail.AddYouJianByTiaoJian(Other, U, "问候", "", 5, null)); // from another save
        AssertEveryPageIsTheWholeListCut(U, 7);

        // Index 22 has to be a mail with nothing in it, or its delete would be refused, and index
        // 3 one with attachments. Counted in the order sent, 22 is divisible by neither 4 nor 3,
        // while 3 is divisible by 3. Changing the loop's conditions can break these picks.
        var mails = Mail.GetYouJianModelListByUId(U);
        Assert.Equal("", Mail.SetYouJianYiDu(U, mails[22].Id));
        string msg = "";
        // Takes one of the two attachments, so the mail is rewritten but stays in the box.
        Assert.Equal("", Mail.TiQuYouJianFuJian(U, mails[3].Id, 1, ref msg)); // part of one mail's attachments
        Assert.Equal("", Mail.DelYouJian(U, mails[22].Id));
        AssertEveryPageIsTheWholeListCut(U, 7);

        // Emptying the mails first matters: the delete of the whole box that follows passes over
        // those still holding something.
        Assert.Equal("", Mail.TiQuYouJianFuJian_all(U, ref msg));
        AssertEveryPageIsTheWholeListCut(U, 7);
        Assert.Equal("", Mail.DelYouJian_all(U));
        AssertEveryPageIsTheWholeListCut(U, 7);

        // a mail sent and then undone with its request leaves the pages as they were
        var before = Mail.GetYouJianModelPage(U, 1, 7).Items.Select(m => m.Id).ToList();
        // RunInTransaction turns the exception into its message and rolls back the mail written
        // inside.
        Assert.Equal("后面的一步失败", LocalDB.RunInTransaction(() =>
        {
            Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", U, "撤销的一封", "", 0, null));
            throw new InvalidOperationException("后面的一步失败");
        }));
        Assert.Equal(before, Mail.GetYouJianModelPage(U, 1, 7).Items.Select(m => m.Id));
        AssertEveryPageIsTheWholeListCut(U, 7);

        // written straight to the store, one by one and in bulk, keyed by the store itself (last: the keys it gives
        // follow the largest one held, where the next new id could fall)
        LocalDB.Insert(new YouJianModel { UId = U, YTitle = "无键的一封", YGoodsList = new List<Goods>() });
        LocalDB.InsertBulk(Enumerable.Range(0, 12).Select(i => new YouJianModel { UId = U, YTitle = "成批的第" + i + "封", YGoodsList = new List<Goods>() }));
        AssertEveryPageIsTheWholeListCut(U, 7);
    }

    [Fact]
    public void Mails_of_a_title_are_counted_for_the_save_by_the_exact_title()
    {
        AddZhuJue(Other);
        // The titles are chosen to trip a loose match: two differ only in case, one merely begins
        // with the counted title, and one exact match belongs to another save.
        foreach (var (save, title) in new[] { (U, "掉落溢出"), (U, "掉落溢出"), (U, "Overflow"), (U, "overflow"), (U, "掉落溢出邮件"), (Other, "掉落溢出") })
            Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", save, title, "", 0, null));
        // The last count asks for a fragment contained in three of U's titles and must still be 0.
        Assert.Equal((2, 1, 1, 1, 0), (Mail.CountYouJianByTitle(U, "掉落溢出"), Mail.CountYouJianByTitle(U, "Overflow"),
            Mail.CountYouJianByTitle(U, "overflow"), Mail.CountYouJianByTitle(Other, "掉落溢出"), Mail.CountYouJianByTitle(U, "溢出")));
    }

    [Fact]
    public void A_page_counts_the_mails_the_save_holds_after_each_change()
    {
        AddZhuJue(Other);
        // Reads the total through a page request, so it is the count that paging reports which is
        // tested, not the length of the list.
        long Total(long uId) => Mail.GetYouJianModelPage(uId, 0, 10).Total;
        for (int i = 0; i < 3; i++) Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", U, "第" + i + "封", "", 0, null));
        Assert.Equal((3L, 0L), (Total(U), Total(Other)));
        Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", Other, "别的存档", "", 0, null));
        Assert.Equal((3L, 1L), (Total(U), Total(Other)));
        Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", U, "又一封", "", 0, null));
        Assert.Equal(4L, Total(U));
        var first = Mail.GetYouJianModelListByUId(U)[0];
        Assert.Equal("", Mail.SetYouJianYiDu(U, first.Id));
        Assert.Equal("", Mail.DelYouJian(U, first.Id));
        Assert.Equal(3L, Total(U));
        // a mail written and then undone by a later step's failure is not counted
        string undone = LocalDB.RunInTransaction(() =>
        {
            Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", U, "撤销的一封", "", 0, null));
            // Inside the transaction the new mail already counts; after the rollback the total
            // must fall back to 3. A count remembered from here would stay at 4.
            Assert.Equal(4L, Total(U));
            throw new InvalidOperationException("后面的一步失败");
        });
        Assert.Equal("后面的一步失败", undone);
        Assert.Equal(3L, Total(U));
        // Three mails fit on one page of ten, so that page must equal the whole list, order
        // included.
        Assert.Equal(Mail.GetYouJianModelListByUId(U).Select(m => m.Id), Mail.GetYouJianModelPage(U, 0, 10).Items.Select(m => m.Id));
    }

    [Fact]
    public void An_empty_mailbox_is_one_empty_page()
    {
        // Page 3 is asked for, but an empty box has only page 0.
        var got = Mail.GetYouJianModelPage(U, 3, 10);
        Assert.Equal((0L, 0, 0), (got.Total, got.Page, got.Items.Count));
    }

    /// <summary>
    /// The key picks the field that gets the given length: t the title, c the content, and an empty
    /// key tests a missing title, where the length is unused. The longest title allowed is 200
    /// characters and the longest content 1999, so 201 and 2000 are the first refused.
    /// </summary>
    [Theory]
    [InlineData("", 5, 0, "必须为邮件添加标题")]
    [InlineData("t", 200, 0, "")]
    [InlineData("t", 201, 0, "标题过长")]
    [InlineData("c", 1999, 0, "")]
    [InlineData("c", 2000, 0, "内容过长")]
    [InlineData("c", 10, -1, "邮件添加的金币不能为负值")]
    public void TitleContentAndGoldLimits(string which, int length, int gold, string message)
    {
        string title = which == "t" ? new string('题', length) : which == "" ? "" : "标题";
        // Title rows send null content, which the 200 character row shows to be accepted.
        string content = which == "c" ? new string('文', length) : null;
        Assert.Equal(message, Mail.AddYouJianByTiaoJian_sys("系统", U, title, content, gold, null));
        Assert.Equal(message == "" ? 1 : 0, Mail.GetYouJianModelListByUId(U).Count);
    }

    [Fact]
    public void SystemMailNeedsSenderAndReceiverAndCopiesTheItems()
    {
        Assert.Equal("邮件来源名称错误", Mail.AddYouJianByTiaoJian_sys("", U, "标题", "", 0, null));
        Assert.Equal("发送对象ID错误", Mail.AddYouJianByTiaoJian_sys("系统", 0, "标题", "", 0, null));
        // Other has no hero here, so a well-formed id is still refused.
        Assert.Equal("找不到收件人", Mail.AddYouJianByTiaoJian_sys("系统", Other, "标题", "", 0, null));

        var items = Items(("干面包", 3));
        Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("拍卖行", U, "商品下架", null, 0, items));
        // Changes the sender's object after the mail is written; the stored count must stay 3,
        // which proves that the mail holds its own copy.
        items[0].GCount = 99;
        var m = Only(U);
        Assert.Equal(3, m.YGoodsList.Single().GCount);
        // System mail has no sending save, so the sender id is 0 and only the name tells where it
        // came from.
        Assert.Equal(0, m.UId_from);
        Assert.Equal(0, m.YIsRead);
        Assert.Equal(T0, m.YTime);
    }

    [Fact]
    public void TakingPartOfAMailTakesFromTheEnd()
    {
        Mail.AddYouJianByTiaoJian_sys("系统", U, "掉落溢出", "", 50, Items(("干面包", 1), ("麦酒", 2), ("破布", 3), ("水囊", 4), ("初级手稿", 5)));
        var m = Only(U);
        string msg = "原样";
        // A count of 2 takes the last two attachments, and the mail's gold comes along in full.
        Assert.Equal("", Mail.TiQuYouJianFuJian(U, m.Id, 2, ref msg));
        Assert.Equal(5, CountOf(U, "初级手稿"));
        Assert.Equal(4, CountOf(U, "水囊"));
        Assert.Equal(0, CountOf(U, "破布"));
        Assert.Equal(50, Gold(U));
        var lines = msg.Split('\n');
        Assert.Equal("获得以下附件：", lines[0]);
        Assert.Equal("获得 <color=#006000>金币</color> × <color=blue>50</color>", lines[1]);
        // The message lists items in the order taken, last attachment first, after the heading and
        // the gold.
        Assert.Contains("初级手稿", lines[2]);
        Assert.Contains("水囊", lines[3]);

        var left = Only(U);
        // What remains keeps its order, and taking even a part marks the mail as read.
        Assert.Equal(new[] { "干面包", "麦酒", "破布" }, left.YGoodsList.Select(g => g.GName));
        Assert.Equal(0, left.YMoney);
        Assert.Equal(1, left.YIsRead);

        // A count of 0 means everything that is left. The emptied mail stays in the box, and a
        // further take is refused.
        Assert.Equal("", Mail.TiQuYouJianFuJian(U, m.Id, 0, ref msg));
        Assert.Empty(Only(U).YGoodsList);
        Assert.Equal("找不到可获取的附件", Mail.TiQuYouJianFuJian(U, m.Id, 0, ref msg));
    }

    [Fact]
    public void AFullBagRefusesTheWholeTake()
    {
        Mail.AddYouJianByTiaoJian_sys("系统", U, "t", "", 70, Items(("干面包", 1)));
        var m = Only(U);
        FillBag(U);
        string msg = "原样";
        // The take is all or nothing: with no room for the item, the gold also stays in the mail
        // and the mail stays unread, so it can be tried again later.
        Assert.Equal("包裹空间不足，剩余0格，本次附件需要999格", Mail.TiQuYouJianFuJian(U, m.Id, 0, ref msg));
        Assert.Equal("原样", msg);
        Assert.Equal(0, Gold(U));
        var after = Only(U);
        Assert.Single(after.YGoodsList);
        Assert.Equal(70, after.YMoney);
        Assert.Equal(0, after.YIsRead);
        Assert.Equal("包裹空间不足，剩余0格，本次附件需要999格", Mail.TiQuYouJianFuJian_all(U, ref msg));
    }

    [Fact]
    public void MailOfAnotherSaveCannotBeTakenReadOrDeleted()
    {
        AddZhuJue(Other, name: "吉安娜");
        Mail.AddYouJianByTiaoJian_sys("系统", Other, "t", "", 70, null);
        var m = Only(Other);
        string msg = null;
        // The answer is the same as for a mail that does not exist, so a caller learns nothing
        // about other saves' mail.
        Assert.Equal("找不到邮件对象", Mail.TiQuYouJianFuJian(U, m.Id, 0, ref msg));
        Assert.Equal("找不到邮件对象", Mail.SetYouJianYiDu(U, m.Id));
        Assert.Equal("找不到邮件对象", Mail.DelYouJian(U, m.Id));
        // U has no mail at all, which is an error here; a box holding only empty mails succeeds
        // instead.
        Assert.Equal("没找到任何邮件", Mail.TiQuYouJianFuJian_all(U, ref msg));
        Assert.Equal(0, Gold(U));
        Assert.Equal(70, Only(Other).YMoney);
    }

    [Fact]
    public void TakingAllAndDeleting()
    {
        Mail.AddYouJianByTiaoJian_sys("系统", U, "空信", "", 0, null);
        string msg = "原样";
        // With nothing to gain the call succeeds, leaves the message alone and does not mark the
        // empty mail as read.
        Assert.Equal("", Mail.TiQuYouJianFuJian_all(U, ref msg));
        Assert.Equal("原样", msg);
        Assert.Equal(0, Only(U).YIsRead);

        Mail.AddYouJianByTiaoJian_sys("系统", U, "金", "", 30, null);
        Mail.AddYouJianByTiaoJian_sys("系统", U, "物", "", 20, Items(("麦酒", 7)));
        var withGold = Mail.GetYouJianModelListByUId(U).Single(x => x.YTitle == "金");
        Mail.SetYouJianYiDu(U, withGold.Id);
        // This mail is read and has no items, so the gold alone is what blocks the delete.
        Assert.Equal("当前邮件拥有附件，无法删除", Mail.DelYouJian(U, withGold.Id));

        Assert.Equal("", Mail.TiQuYouJianFuJian_all(U, ref msg));
        // Gold from all mails is summed into one line: 30 + 20 = 50.
        Assert.StartsWith("获得以下附件：\n获得 <color=#006000>金币</color> × <color=blue>50</color>", msg);
        Assert.Equal(50, Gold(U));
        Assert.Equal(7, CountOf(U, "麦酒"));

        Assert.Equal("", Mail.DelYouJian_all(U)); // the two emptied mails; the unread empty one stays
        Assert.Equal("空信", Only(U).YTitle);
        Assert.Equal("没删除任何邮件", Mail.DelYouJian_all(U));
        // Deleting a single mail does not require it to be read, unlike deleting the whole box.
        Assert.Equal("", Mail.DelYouJian(U, Only(U).Id));
    }

    [Fact]
    public void PlayerMailComesFromTheSendersOwnSave()
    {
        AddZhuJue(Other, name: "吉安娜");
        SetGold(U, 100);
        Give(U, "干面包", 10);
        var bread = Bag.GetFirstGoodsObjByGName(U, "干面包", 0, "");

        // Each refusal goes one step past what is held: 101 of 100 gold, then 11 of 10 breads.
        Assert.Equal("金币数量不足", YouJianModelService.Instance.AddYouJianByTiaoJian(U, Other, "礼物", "", 101, null));
        Assert.Equal("物品干面包数量不足", Mail.AddYouJianByTiaoJian(U, Other, "礼物", "", 0, new Dictionary<long, int> { [bread.Id] = 11 }));
        // The bread belongs to U, so it is not found when Other tries to send it.
        Assert.Equal("根据物品ID找不到物品对象", Mail.AddYouJianByTiaoJian(Other, U, "礼物", "", 0, new Dictionary<long, int> { [bread.Id] = 1 }));
        Assert.Equal("找不到收件人", Mail.AddYouJianByTiaoJian(U, 9, "礼物", "", 0, null));

        // Attachments are given as item id and count. The amounts leave the sender: 100 - 40 = 60
        // gold and 10 - 4 = 6 breads.
        Assert.Equal("", Mail.AddYouJianByTiaoJian(U, Other, "礼物", "面包", 40, new Dictionary<long, int> { [bread.Id] = 4 }));
        var m = Only(Other);
        Assert.Equal(U, m.UId_from);
        // The caller passes no name; the service fills it in from the sending save.
        Assert.Equal("阿尔萨斯", m.UHeroName_from);
        Assert.Equal(4, m.YGoodsList.Single().GCount);
        // The part sent gets an id of its own, so it cannot be confused with the stack it was
        // split from.
        Assert.NotEqual(bread.Id, m.YGoodsList.Single().Id);
        Assert.Equal(60, Gold(U));
        Assert.Equal(6, CountOf(U, "干面包"));
    }

    /// <summary>
    /// The limit is tested on mails already held, before the new one: with 100 held one more still
    /// arrives, and with 101 it is refused.
    /// </summary>
    [Theory]
    [InlineData(100, "")]
    [InlineData(101, "吉安娜已达可拥有的邮件上限")]
    public void PlayerMailStopsAboveAHundredHeld(int held, string message)
    {
        AddZhuJue(Other, name: "吉安娜");
        for (int i = 0; i < held; i++)
            LocalDB.Insert(new YouJianModel { Id = MyTool.CreateNewId(), UId = Other, YTitle = "旧信", YGoodsList = new List<Goods>() });
        Assert.Equal(message, Mail.AddYouJianByTiaoJian(U, Other, "问候", "", 0, null));
    }
}
