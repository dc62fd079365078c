using Varnhold.Content;
using System.Globalization;
using System.Text;

namespace Varnhold.Server;

/// <summary>
/// The mailbox of each save: system mail from other services, player mail, taking attachments into the bag and
/// deleting emptied mail. Every operation acts on the save it names only.
/// </summary>
public partial class YouJianModelService : BaseClass<YouJianModelService>
{
    public const int MaxTitle = 200;
    public const int MaxContent = 1999;
    public const int MaxPlayerMailHeld = 100;

    private YouJianModelService() { }

    public List<YouJianModel> GetYouJianModelListByUId(long uId) =>
        LocalDB.Select<YouJianModel>().Where(x => x.UId == uId).ToList();

    public List<YouJianModel> GetYouJianModelListByUIdAsync(long uId) => GetYouJianModelListByUId(uId);

    /// <summary>
    /// One page of the save's mails, in the order the whole list has, read from the store: only the mails up to
    /// the page's end are read, and only the page's are sent, with the unread count of the whole box.
    /// </summary>
    public YouJianPage GetYouJianModelPage(long uId, int pageIndex, int pageSize)
    {
        int size = Math.Clamp(pageSize, 1, MailPageSizeMax);
        int page = Math.Max(0, pageIndex);
        // the box's ids in order and its unread count, kept from the last page and brought up to date (MailboxTally)
        var (ids, unread) = MailboxTally.Of(uId);
        long total = ids.Count;
        int pages = total <= 0 ? 1 : (int)((total + size - 1) / size);
        if (page >= pages) page = pages - 1;
        int skip = (int)Math.Min(int.MaxValue, (long)page * size);
        var pageIds = new List<long>(size);
        for (int i = skip; i < ids.Count && pageIds.Count < size; i++) pageIds.Add(ids[i]);
        var found = LocalDB.FindByIds<YouJianModel>(pageIds);
        var items = new List<YouJianModel>(pageIds.Count);
        foreach (long id in pageIds)
            if (found.TryGetValue(id, out var mail)) items.Add(mail);
        return new YouJianPage { Items = items, Total = total, Page = page, PageSize = size, Unread = unread };
    }

    /// <summary>
    /// Reads the save's box ahead (while the save is entered, behind the cover), so that the first page in play reads
    /// its own mails only.
    /// </summary>
    public void ReadyMailbox(long uId) => MailboxTally.Of(uId);

    /// <summary>
    /// How many of the save's mails bear exactly this title, read through the index on the save and the title: the
    /// count follows the mails of that title, not the mailbox.
    /// </summary>
    public int CountYouJianByTitle(long uId, string title)
    {
        if (title == null) return 0;
        var index = StoreIndexes.MailByTitle;
        return LocalDB.SelectByIndex<YouJianModel>(index, uId, index.KeyOf(uId, title)).Count(m => m.YTitle == title);
    }

    /// <summary>The most mails a page read sends.</summary>
    public const int MailPageSizeMax = 50;

    public YouJianModel GetYouJianModelById(long uId, long Id) =>
        LocalDB.Select<YouJianModel>().Where(x => x.UId == uId && x.Id == Id).First();

    public YouJianModel GetYouJianModelByIdAsync(long uId, long Id) => GetYouJianModelById(uId, Id);

    /// <summary>Title, content and gold checks shared by both senders; null when they pass.</summary>
    private static string CheckTexts(string titStr, ref string contentStr, int money_add)
    {
        if (string.IsNullOrEmpty(titStr)) return "必须为邮件添加标题";
        if (titStr.Length > MaxTitle) return "标题过长";
        contentStr ??= "";
        if (contentStr.Length > MaxContent) return "内容过长";
        if (money_add < 0) return "邮件添加的金币不能为负值";
        return null;
    }

    /// <summary>Mail from the system (or the auction house) to a save; the caller's items are copied.</summary>
    public string AddYouJianByTiaoJian_sys(string hName_from, long uId_to, string titStr, string contentStr, int money_add, List<Goods> list_goods)
    {
        return RunOrAnswer(() =>
        {
            if (string.IsNullOrEmpty(hName_from)) return "邮件来源名称错误";
            if (uId_to < 1) return "发送对象ID错误";
            string bad = CheckTexts(titStr, ref contentStr, money_add);
            if (bad != null) return bad;
            if (list_goods != null && !list_goods.All(IsAcceptableAttachment)) return BadAttachmentMessage;
            if (string.IsNullOrEmpty(UserService.Instance.GetZhuJueHeroName(uId_to))) return "找不到收件人";
            var mail = new YouJianModel
            {
                Id = MyTool.CreateNewId(),
                UHeroName_from = hName_from,
                UId = uId_to,
                UId_from = 0,
                YTitle = titStr,
                YContent = contentStr,
                YMoney = money_add,
                YTime = GameClock.Now,
                YIsRead = 0,
                YGoodsList = list_goods != null && list_goods.Count > 0 ? list_goods.DeepClone() : new List<Goods>(),
            };
            LocalDB.Insert(mail);
            return "";
        });
    }

    /// <summary>Mail from one save to another, with gold and bag items taken from the sender.</summary>
    public string AddYouJianByTiaoJian(long uId_from, long uId_to, string titStr, string contentStr, int money_add, Dictionary<long, int> dic_goods)
    {
        return RunOrAnswer(() =>
        {
            if (uId_from < 1) return "邮件来源ID错误";
            if (uId_to < 1) return "发送对象ID错误";
            string bad = CheckTexts(titStr, ref contentStr, money_add);
            if (bad != null) return bad;
            string sender = UserService.Instance.GetZhuJueHeroName(uId_from);
            if (string.IsNullOrEmpty(sender)) return "找不到发件人";
            string receiver = UserService.Instance.GetZhuJueHeroName(uId_to);
            if (string.IsNullOrEmpty(receiver)) return "找不到收件人";
            if (LocalDB.Select<YouJianModel>().Where(x => x.UId == uId_to).Count() > MaxPlayerMailHeld) return receiver + "已达可拥有的邮件上限";

            var mail = new YouJianModel
            {
                Id = MyTool.CreateNewId(),
                UId = uId_to,
                UId_from = uId_from,
                UHeroName_from = sender,
                YTitle = titStr,
                YContent = contentStr,
                YMoney = money_add,
                YGoodsList = new List<Goods>(),
                YTime = GameClock.Now,
            };
            if (dic_goods != null)
            {
                foreach (var (id, count) in dic_goods)
                {
                    if (count < 1) return "参数传递错误";
                    var g = GoodsService.Instance.GetGoodsObjById(uId_from, id, 0);
                    if (g == null) return "根据物品ID找不到物品对象";
                    if (g.GCount < count) return "物品" + g.GName + "数量不足";
                    var copy = g.DeepClone();
                    copy.Id = MyTool.CreateNewId();
                    copy.GCount = count;
                    mail.YGoodsList.Add(copy);
                }
            }
            if (money_add > 0 && UserService.Instance.GetHuoBiValueByName(uId_from, UserService.HuoBi_JinBi) < money_add) return "金币数量不足";

            RunOrRefuse(() =>
            {
                if (money_add > 0) Must(UserService.Instance.AddHuoBiValue(uId_from, UserService.HuoBi_JinBi, -money_add, "邮件发送金币"));
                if (dic_goods != null && dic_goods.Count > 0) Must(GoodsService.Instance.DelGoodsList_ById(uId_from, 0, dic_goods, true));
                LocalDB.Insert(mail);
            });
            return "";
        });
    }

    private static string RoomMessage(long uId, List<Goods> items)
    {
        foreach (var g in items) g.GObj_base = Goods_BaseService.Instance.CreateGoodsBaseByName_base(g.GName_base);
        var (fits, need, free, _) = GoodsService.Instance.EvaluateAddGoodsGridAsync(uId, 0, items);
        return fits ? null : string.Format(CultureInfo.InvariantCulture, "包裹空间不足，剩余{0}格，本次附件需要{1}格", free, need);
    }

    private static string GainsText(int gold, List<Goods> items)
    {
        var sb = new StringBuilder();
        if (gold > 0) sb.Append("\n获得 <color=#006000>金币</color> × <color=blue>").Append(gold.ToString(CultureInfo.InvariantCulture)).Append("</color>");
        foreach (var g in items)
            sb.Append("\n获得 ").Append(GoodsService.Instance.GetGoodsShowNameWithFuJia(g))
              .Append(" × <color=blue>").Append(g.GCount.ToString(CultureInfo.InvariantCulture)).Append("</color>");
        return sb.ToString();
    }

    /// <summary>
    /// Takes the attachments of one mail into the bag: all of them, or with <paramref name="maxCount"/> between 1
    /// and the number attached, that many from the end of the list. Items, gold and the mail change together.
    /// </summary>
    public string TiQuYouJianFuJian(long uId, long Id, int maxCount, ref string msg)
    {
        string message = msg;
        string answer = RunOrAnswer(() =>
        {
            if (uId < 1 || Id < 1 || maxCount < 0) return "解析参数失败";
            var mail = GetYouJianModelById(uId, Id);
            if (mail == null) return "找不到邮件对象";
            mail.YGoodsList = TakeableItems(mail);
            if (mail.YMoney < 1 && mail.YGoodsList.Count == 0) return "找不到可获取的附件";

            var taken = new List<Goods>();
            int n = mail.YGoodsList.Count;
            if (n > 0)
            {
                if (maxCount > 0 && maxCount < n)
                {
                    for (int i = 0; i < maxCount; i++)
                    {
                        int last = mail.YGoodsList.Count - 1;
                        taken.Add(mail.YGoodsList[last]);
                        mail.YGoodsList.RemoveAt(last);
                    }
                }
                else
                {
                    taken.AddRange(mail.YGoodsList);
                    mail.YGoodsList = new List<Goods>();
                }
            }
            if (taken.Count > 0)
            {
                string room = RoomMessage(uId, taken);
                if (room != null) return room;
            }
            int gold = Math.Max(0, mail.YMoney);
            string gains = GainsText(gold, taken);

            RunOrRefuse(() =>
            {
                if (taken.Count > 0) Must(GoodsService.Instance.AddGoodsList(uId, 0, taken, false, true));
                if (gold > 0)
                {
                    Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, gold, "邮件提取"));
                    mail.YMoney = 0;
                }
                mail.YIsRead = 1;
                LocalDB.Update(mail);
            });
            if (gains != "") message = "获得以下附件：" + gains;
            return "";
        });
        msg = message;
        return answer;
    }

    /// <summary>Takes the attachments of every mail of the save at once.</summary>
    public string TiQuYouJianFuJian_all(long uId, ref string msg)
    {
        string message = msg;
        string answer = RunOrAnswer(() =>
        {
            if (uId < 1) return "解析参数失败";
            var mails = GetYouJianModelListByUId(uId);
            if (mails.Count == 0) return "没找到任何邮件";
            long goldTotal = 0;
            var items = new List<Goods>();
            var emptied = new List<YouJianModel>();
            foreach (var m in mails)
            {
                if (m.YMoney >= 1) goldTotal += m.YMoney;
                var takeable = TakeableItems(m);
                if (takeable.Count > 0)
                {
                    foreach (var g in takeable)
                    {
                        var copy = g.DeepClone();
                        copy.Id = MyTool.CreateNewId();
                        items.Add(copy);
                    }
                    emptied.Add(m);
                }
                else if (m.YMoney >= 1)
                {
                    emptied.Add(m);
                }
            }
            if (emptied.Count == 0) return "";
            if (goldTotal > int.MaxValue) return "金币数量超出上限";
            if (items.Count > 0)
            {
                string room = RoomMessage(uId, items);
                if (room != null) return room;
            }
            int gold = (int)goldTotal;
            string gains = GainsText(gold, items);
            RunOrRefuse(() =>
            {
                if (items.Count > 0) Must(GoodsService.Instance.AddGoodsList(uId, 0, items, false, true));
                if (gold > 0) Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, gold, "邮件批量提取"));
                foreach (var m in emptied)
                {
                    m.YMoney = 0;
                    m.YGoodsList = new List<Goods>();
                    m.YIsRead = 1;
                    LocalDB.Update(m);
                }
            });
            if (gains != "") message = "获得以下附件：" + gains;
            return "";
        });
        msg = message;
        return answer;
    }

    public string SetYouJianYiDu(long uId, long Id)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || Id < 1) return "解析参数失败";
            var mail = GetYouJianModelById(uId, Id);
            if (mail == null) return "找不到邮件对象";
            mail.YIsRead = 1;
            LocalDB.Update(mail);
            return "";
        });
    }

    public string DelYouJian(long uId, long Id)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || Id < 1) return "解析参数失败";
            var mail = GetYouJianModelById(uId, Id);
            if (mail == null) return "找不到邮件对象";
            if (HasAttachment(mail)) return "当前邮件拥有附件，无法删除";
            LocalDB.Delete<YouJianModel>().Where(x => x.UId == uId && x.Id == Id).ExecuteAffrows();
            return "";
        });
    }

    /// <summary>Deletes the save's read mails that hold nothing more.</summary>
    public string DelYouJian_all(long uId)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1) return "解析参数失败";
            var done = LocalDB.Select<YouJianModel>().Where(x => x.UId == uId && x.YIsRead == 1 && x.YMoney == 0).ToList()
                .Where(m => !HasAttachment(m)).ToList();
            if (done.Count == 0) return "没删除任何邮件";
            RunOrRefuse(() =>
            {
                foreach (var m in done)
                {
                    long id = m.Id;
                    LocalDB.Delete<YouJianModel>().Where(x => x.UId == uId && x.Id == id).ExecuteAffrows();
                }
            });
            return "";
        });
    }
}
