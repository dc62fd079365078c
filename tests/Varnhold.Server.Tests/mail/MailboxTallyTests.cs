using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>
/// The mailbox kept from page to page answers as the whole box read afresh does: its total, unread count and pages
/// follow writes of every kind, raw ones to the mails themselves too, and writes to other saves' mails or to other
/// collections leave it right.
/// </summary>
[Collection(AccountDatabase.Name)]
public class MailboxTallyTests : AccountTestBase
{
    private static YouJianModelService Mail => YouJianModelService.Instance;

    public MailboxTallyTests()
    {
        AddZhuJue(U);
        AddZhuJue(Other, name: "吉安娜");
        for (int i = 0; i < 30; i++) Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", i % 5 == 0 ? Other : U, "第" + i + "封", "", 0, null));
    }

    // the box as the store holds it, read whole: every page of it, its total and its unread count
    private static void AssertAsReadAfresh(long uId)
    {
        var all = LocalDB.Select<YouJianModel>().Where(x => x.UId == uId).ToList().OrderBy(m => m.Id).ToList();
        int unread = all.Count(m => m.YIsRead == 0);
        for (int page = 0; page * 7 < Math.Max(1, all.Count); page++)
        {
            var got = Mail.GetYouJianModelPage(uId, page, 7);
            Assert.Equal((all.Count, unread), ((int)got.Total, (int)got.Unread));
            Assert.Equal(all.Skip(page * 7).Take(7).Select(m => m.Id), got.Items.Select(m => m.Id));
            Assert.Equal(all.Skip(page * 7).Take(7).Select(m => (m.YTitle, m.YIsRead)), got.Items.Select(m => (m.YTitle, m.YIsRead)));
        }
    }

    [Fact]
    public void A_kept_box_follows_raw_writes_to_the_mails_themselves()
    {
        AssertAsReadAfresh(U);
        var first = Mail.GetYouJianModelListByUId(U).OrderBy(m => m.Id).First();
        // read, retitled and a new mail written past the typed operations: the journal cannot tell them
        LocalDB.Execute(c =>
        {
            var col = c.GetCollection<YouJianModel>();
            first.YIsRead = 1;
            first.YTitle = "改过的标题";
            col.Update(first);
            col.Insert(new YouJianModel { Id = MyTool.CreateNewId(), UId = U, YTitle = "直接写入的一封", YGoodsList = new List<Goods>() });
            return 0;
        });
        AssertAsReadAfresh(U);
        LocalDB.Execute(c => c.GetCollection<YouJianModel>().Delete(first.Id));
        AssertAsReadAfresh(U);
    }

    [Fact]
    public void A_kept_box_follows_its_mails_read_moved_and_deleted_and_other_saves_mails_leave_it_be()
    {
        AssertAsReadAfresh(U);
        AssertAsReadAfresh(Other);
        var mails = Mail.GetYouJianModelListByUId(U).OrderBy(m => m.Id).ToList();
        Assert.Equal("", Mail.SetYouJianYiDu(U, mails[4].Id));
        AssertAsReadAfresh(U);
        Assert.Equal("", Mail.DelYouJian(U, mails[4].Id));
        Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", Other, "别的存档的一封", "", 0, null));
        AssertAsReadAfresh(U);
        // a mail handed to another save leaves this box and joins that one
        mails[7].UId = Other;
        LocalDB.Update(mails[7]);
        AssertAsReadAfresh(U);
        AssertAsReadAfresh(Other);
        AssertAsReadAfresh(U);
    }

    [Fact]
    public void A_raw_handle_on_another_collection_and_a_write_undone_leave_the_kept_box_right()
    {
        AssertAsReadAfresh(U);
        LocalDB.Execute(c => c.GetCollection<Goods>().Count());
        Assert.Equal("后面的一步失败", LocalDB.RunInTransaction(() =>
        {
            Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", U, "撤销的一封", "", 0, null));
            AssertAsReadAfresh(U);
            throw new InvalidOperationException("后面的一步失败");
        }));
        AssertAsReadAfresh(U);
        Assert.Equal("", Mail.AddYouJianByTiaoJian_sys("系统", U, "又一封", "", 0, null));
        AssertAsReadAfresh(U);
    }
}
