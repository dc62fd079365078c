namespace Varnhold.Server.Tests;

/// <summary>
/// The system mail the game was designed with, in full, as it was set down: sender, title, content (null where the
/// mail's own rules write it: the purchase and sale texts, held by the auction's tests; "{0}" where the overflow mail
/// names its reason), gold (-1 for the proceeds of a sale) and whether goods are attached. They are the services' own
/// and stand exactly so (<see cref="GivenSystemMailRowsTests"/>).
/// </summary>
internal static class GivenSystemMailRows
{
    internal static readonly (string Sender, string Title, string Content, int Gold, bool Goods)[] Mails =
    [
        ("系统", "掉落溢出", "因《{0}》写入掉落物品失败，因此以邮件形式发送，此类邮件最多保持5封，请及时提取！", 0, true),
        ("拍卖行", "商品下架", "商品被您下架了，请及时提取附件中的物品", 0, true),
        ("拍卖行", "拍卖到期", "商品已到期返还", 0, true),
        ("拍卖行", "拍卖到期", "您上架拍卖的商品已到期，物品已返还至邮件附件，请及时领取。", 0, true),
        ("拍卖行", "购买成功", null, 0, true),
        ("拍卖行", "售卖成功", null, -1, false),
    ];
}
