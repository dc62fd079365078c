/*
 * Checks that system mail carrying an attachment the bag could not take is refused whole, and that
 * stored mail with such attachments can still be emptied and deleted. The constructor prepares
 * save U, then the tests call the mail service and read the mailbox and bag back. Bad mails are
 * inserted straight into the store, because the service would refuse to write them.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>What system mail may carry, and how mail stored before the checks is still emptied and deleted.</summary>
[Collection(AccountDatabase.Name)]
public class MailEntryCheckTests : AccountTestBase
{
    private static YouJianModelService Mail => YouJianModelService.Instance;

    public MailEntryCheckTests()
    {
        AddZhuJue(U);
        Bag.ChuShiHuaCangKuCount(U);
    }

    private static Goods Item(string name, int count)
    {
        // The count is set again after creation, so that 0, -5 or 1000 reaches the mail exactly as
        // the test row gives it.
        var g = Bag.CreateGoodsObjByGNameBase(name, count, "", "", "");
        g.GCount = count;
        return g;
    }

    public static TheoryData<string, int, string> Attachments => new()
    {
        { null, 0, "参数传递错误" },           // no item at all
        { "干面包", 0, "参数传递错误" },
        { "干面包", -5, "参数传递错误" },
        { "干面包", 1000, "参数传递错误" },     // above a stack
        { "干面包", 999, "" },
        { "炉石", 2, "参数传递错误" },          // an item that does not stack takes one cell each
        { "炉石", 1, "" },
        { "不存在的物品", 1, "参数传递错误" },  // no template: it could never be taken
    };

    [Theory]
    [MemberData(nameof(Attachments))]
    public void System_mail_refuses_an_attachment_the_bag_could_never_take_before_writing_anything(string name, int count, string message)
    {
        // A null name stands for a missing list entry. The unknown name is built by hand, as there
        // is no template to create it from.
        Goods item = name == null ? null
            : name == "不存在的物品" ? new Goods { Id = MyTool.CreateNewId(), GName = name, GName_base = name, GCount = count }
            : Item(name, count);
        // The good item comes first, so a service that stored attachments while still checking
        // them would leave a mail behind and fail the count below.
        var list = new List<Goods> { Item("麦酒", 2), item };

        Assert.Equal(message, Mail.AddYouJianByTiaoJian_sys("系统", U, "掉落溢出", "", 0, list));
        Assert.Equal(message == "" ? 1 : 0, Mail.GetYouJianModelListByUId(U).Count);
    }

    /// <summary>A mail written before the checks: a missing item, an empty one, one of no known template, and a good one.</summary>
    private YouJianModel StoreBadMail(int gold, bool withGood, int read = 0)
    {
        var items = new List<Goods>
        {
            null,
            Item("麦酒", 0),
            new Goods { Id = MyTool.CreateNewId(), GName = "不存在的物品", GName_base = "不存在的物品", GCount = 1 },
        };
        if (withGood) items.Add(Item("干面包", 3));
        var mail = new YouJianModel
        {
            Id = MyTool.CreateNewId(), UId = U, UHeroName_from = "系统", YTitle = "旧邮件", YContent = "", YMoney = gold,
            YTime = T0, YIsRead = read, YGoodsList = items,
        };
        // Goes past the checks of AddYouJianByTiaoJian_sys, which would refuse this list.
        LocalDB.Insert(mail);
        return mail;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stored_mail_with_bad_attachments_gives_up_what_can_be_taken_and_can_then_be_deleted(bool takeAll)
    {
        var mail = StoreBadMail(40, withGood: true);
        // The 40 gold and the three breads can still be taken, so the delete is refused until they
        // are.
        Assert.Equal("当前邮件拥有附件，无法删除", Mail.DelYouJian(U, mail.Id));

        string msg = "";
        Assert.Equal("", takeAll ? Mail.TiQuYouJianFuJian_all(U, ref msg) : Mail.TiQuYouJianFuJian(U, mail.Id, 0, ref msg));

        Assert.Equal(3, CountOf(U, "干面包"));
        Assert.Equal(40, Gold(U));
        // None of the three bad entries may reach the bag; they are dropped with the take, which
        // is what lets the delete below succeed.
        Assert.DoesNotContain(Bag.GetGoodsListByGPosition(U, 0), g => g.GName != "干面包");
        Assert.Equal("", Mail.DelYouJian(U, mail.Id));
        Assert.Empty(Mail.GetYouJianModelListByUId(U));
    }

    [Fact]
    public void A_stored_mail_holding_only_bad_attachments_has_nothing_to_take_and_is_deleted_alone_or_with_the_rest()
    {
        var alone = StoreBadMail(0, withGood: false);
        // A marker text: it must come back unchanged, since a take that yields nothing writes no
        // message.
        string msg = "原样";
        // Taking from this one mail reports that nothing was found, while taking from the whole
        // box succeeds with nothing gained.
        Assert.Equal("找不到可获取的附件", Mail.TiQuYouJianFuJian(U, alone.Id, 0, ref msg));
        Assert.Equal("", Mail.TiQuYouJianFuJian_all(U, ref msg));
        Assert.Equal("原样", msg);
        Assert.Equal("", Mail.DelYouJian(U, alone.Id));

        // Stored as read, because deleting the whole box leaves unread mails in place.
        StoreBadMail(0, withGood: false, read: 1);
        Assert.Equal("", Mail.DelYouJian_all(U));
        Assert.Empty(Mail.GetYouJianModelListByUId(U));
    }
}
