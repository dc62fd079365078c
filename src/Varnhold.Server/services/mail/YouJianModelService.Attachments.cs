using Varnhold.Content;

namespace Varnhold.Server;

/// <summary>What a mail may carry, what of a stored mail can still be taken, and how a failure is answered.</summary>
public partial class YouJianModelService
{
    public const string BadAttachmentMessage = "参数传递错误";

    /// <summary>
    /// An attachment a new mail accepts: an item of a known template, at least one and at most what one bag cell
    /// holds (999 of an item that stacks, one of an item that does not; gold in any positive amount). Anything
    /// else could never be taken into the bag and would leave a mail that is never emptied.
    /// </summary>
    public static bool IsAcceptableAttachment(Goods g)
    {
        if (g == null || g.GCount < 1) return false;
        var b = g.GObj_base ?? Goods_BaseService.Instance.CreateGoodsBaseByName_base(g.GName_base);
        if (b == null) return false;
        if (g.GName == GoodsService.JinBi) return true;
        return g.GCount <= (b.GCanDieJia == 1 ? GoodsService.StackMax : 1);
    }

    /// <summary>
    /// The attachments of a stored mail that can still be taken: an entry that is missing, holds nothing or names
    /// no known item (written before mail was checked) is left out, so such a mail can be emptied and deleted.
    /// </summary>
    private static List<Goods> TakeableItems(YouJianModel mail)
    {
        var items = mail.YGoodsList ?? new List<Goods>();
        var takeable = items.Where(g => g != null && g.GCount >= 1 && Goods_BaseService.Instance.CreateGoodsBaseByName_base(g.GName_base) != null).ToList();
        if (takeable.Count != items.Count)
            GameLog.Warning("[邮件] 邮件 " + mail.Id + " 有 " + (items.Count - takeable.Count) + " 个无法提取的附件，已略过");
        return takeable;
    }

    private static bool HasAttachment(YouJianModel mail) => mail.YMoney >= 1 || TakeableItems(mail).Count > 0;
}
