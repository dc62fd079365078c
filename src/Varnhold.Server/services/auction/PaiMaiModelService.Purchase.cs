using System.Globalization;

namespace Varnhold.Server;

/// <summary>Buying from a listing, withdrawing one's own, and returning expired listings by mail.</summary>
public partial class PaiMaiModelService
{
    public const int MaxBuyCount = 999;
    public const int ClearRounds = 20;
    public const int ClearBatch = 50;

    private static string CurrencyOf(PaiMaiModel p) => p.GPriceType == 1 ? "魔币" : UserService.HuoBi_JinBi;

    /// <summary>The listing's end; a stored listing without one ends its hours after its creation.</summary>
    private static DateTime EndOf(PaiMaiModel p) => p.GEndTime == default ? PaiMaiRules.EndTime(p) : p.GEndTime;

    private static string ShowName(Goods g) => g == null ? "未知物品" : GoodsService.Instance.GetGoodsShowName(g);

    /// <summary>The listing's goods with a new record id and the pieces still on offer; null when the record is unreadable.</summary>
    private static Goods ListedGoods(PaiMaiModel p)
    {
        var g = MyTool.FromJSON<Goods>(p.GJson_data);
        if (g == null) return null;
        g.Id = MyTool.CreateNewId();
        g.GCount = p.GCount_paimai;
        return g;
    }

    private static string Mail(long uId, string title, string body, int gold, Goods goods) =>
        YouJianModelService.Instance.AddYouJianByTiaoJian_sys(Sender, uId, title, body, gold, goods == null ? null : new List<Goods> { goods });

    /// <summary>
    /// Buys pieces of another save's listing. The buyer's payment, both mails and the listing's change are one
    /// transaction: a refused mail or a listing bought out meanwhile undoes the payment.
    /// </summary>
    public string PaiMaiShangPin(long uId, long Id, int gCount)
    {
        if (gCount > MaxBuyCount || gCount < 1 || uId < 1 || Id < 1) return "解析参数失败";
        return RunOrAnswer(() =>
        {
            var p = LocalDB.Select<PaiMaiModel>().Where(x => x.Id == Id).First();
            if (p == null) return "找不到拍卖记录";
            if (p.UId == uId) return "不能购买自己的物品";
            var now = GameClock.Now;
            if (EndOf(p) < now) return "该拍卖已过期";
            if (p.GCount_paimai < gCount) return "剩余数量不足";
            var goods = MyTool.FromJSON<Goods>(p.GJson_data);
            if (goods == null || goods.GCount < gCount) return "拍卖物品数据异常或数量不足";

            long total = (long)gCount * p.GPrice;
            // the currency operation takes 32-bit amounts: a larger total is refused whole, never charged in part
            if (total > int.MaxValue) return "参数传递错误";
            decimal rate = PaiMaiRules.SaleCommission(p.GPriceType);
            int proceeds = PaiMaiRules.SaleProceeds(total, p.GPriceType);
            string currency = CurrencyOf(p);
            var bought = goods.DeepClone();
            bought.Id = MyTool.CreateNewId();
            bought.GCount = gCount;
            string name = ShowName(goods);
            string buyerText = string.Format("您已成功购买商品《{0}》共 <color=blue>{1}</color> 件，", name, gCount)
                + string.Format("总花费 <color=red>{0}</color> {1}，物品已存入附件中，及时提取！\n", total, currency)
                + "售卖人：<color=#750075>" + p.UHName_zhujue + "</color>";
            string buyer = UserService.Instance.GetZhuJueHeroName(uId);
            string sellerText = "您上架的商品《" + name + "》已成功售出 "
                + string.Format("<color=blue>{0}</color> 个，共获得{1} × <color=blue>{2}</color>，", gCount, currency, total)
                + string.Format(CultureInfo.InvariantCulture, "扣除{0:0.00}%手续费后剩余 × <color=blue>{1}</color>，", rate * 100, proceeds)
                + (p.GPriceType == 0 ? "已存入附件，请及时提取！" : "已经直接发放到您的账户！")
                + "\n购买人：<color=#750075>" + (string.IsNullOrEmpty(buyer) ? "匿名玩家" : buyer) + "</color>";
            int remainder = p.GCount_paimai - gCount;

            return LocalDB.RunInTransaction(() =>
            {
                Must(UserService.Instance.AddHuoBiValue(uId, currency, -(int)total, "拍卖商品_购买"));
                Must(Mail(uId, "购买成功", buyerText, 0, bought));
                if (p.GPriceType == 0) Must(Mail(p.UId, "售卖成功", sellerText, proceeds, null));
                else
                {
                    Must(Mail(p.UId, "售卖成功", sellerText, 0, null));
                    Must(UserService.Instance.AddHuoBiValue(p.UId, "魔币", proceeds, "拍卖物品_收益"));
                }
                var current = LocalDB.Select<PaiMaiModel>().Where(x => x.Id == Id).First();
                RefuseIf(current == null || current.GCount_paimai < gCount, "物品已被他人购买，请刷新重试");
                if (remainder <= 0)
                {
                    RefuseIf(!LocalDB.DeleteById<PaiMaiModel>(Id), "物品已被他人购买，请刷新重试");
                    return;
                }
                goods.GCount = remainder;
                current.GCount_paimai = remainder;
                current.GJson_data = MyTool.ToJSON(goods);
                RefuseIf(!LocalDB.Update(current), "物品已被他人购买，请刷新重试");
            });
        });
    }

    private static readonly HashSet<string> WithdrawalMessages = new(StringComparer.Ordinal)
    {
        "解析参数失败", "找不到拍卖记录", "该物品已过期，请等待系统自动处理", "下架失败，请刷新后重试",
    };

    /// <summary>
    /// Withdraws the save's own live listing and mails its goods back. The deletion and the mail are one
    /// transaction, so a refused mail keeps the listing (and its goods) where they were.
    /// </summary>
    public string XiaJiaShangPin(long uId, long Id)
    {
        if (uId < 1 || Id < 1) return "解析参数失败";
        try
        {
            var now = GameClock.Now;
            var p = GetPaiMaiModelById(uId, Id);
            if (p == null) return "找不到拍卖记录";
            if (p.GEndTime < now) return "该物品已过期，请等待系统自动处理";
            string mailFailure = null;
            string r = LocalDB.RunInTransaction(() =>
            {
                RefuseIf(LocalDB.DeleteMany<PaiMaiModel>(x => x.Id == Id && x.UId == uId) < 1, "下架失败，请刷新后重试");
                var goods = ListedGoods(p);
                if (goods == null) return;
                mailFailure = Mail(uId, "商品下架", "商品被您下架了，请及时提取附件中的物品", 0, goods);
                Must(mailFailure);
            });
            if (r != "" && mailFailure is { Length: > 0 })
            {
                ComLogService.Instance.AddErrorLog_back("下架发邮件失败", string.Format("用户{0}下架商品时发邮件错误：{1}", uId, mailFailure));
                return mailFailure;
            }
            return r == "" || WithdrawalMessages.Contains(r) ? r : "下架操作失败，请稍后重试";
        }
        catch (Exception e)
        {
            string m = ServiceRefusal.AnswerFor(e);
            return WithdrawalMessages.Contains(m) ? m : "下架操作失败，请稍后重试";
        }
    }

    /// <summary>Returns every expired listing of one save by mail; a listing whose mail is refused stays for a later return.</summary>
    public string XiaJiaGuoQiShangPin(long uId)
    {
        if (uId < 1) return "解析参数失败";
        try
        {
            var now = GameClock.Now;
            var expired = LocalDB.Select<PaiMaiModel>().Where(x => x.UId == uId).ToList().Where(x => EndOf(x) < now).ToList();
            foreach (var p in expired)
                LocalDB.RunInTransaction(() =>
                {
                    if (LocalDB.DeleteMany<PaiMaiModel>(x => x.Id == p.Id && x.UId == uId) < 1) return;
                    var goods = ListedGoods(p);
                    if (goods != null) Must(Mail(uId, "拍卖到期", "商品已到期返还", 0, goods));
                });
            return "";
        }
        catch (Exception e)
        {
            ServiceRefusal.AnswerFor(e);
            return "系统处理过期商品异常，请稍后重试";
        }
    }

    /// <summary>The listings whose time ran out before <paramref name="now"/>, asked of the store or of a warm-up's database.</summary>
    internal static LocalQuery<PaiMaiModel> Expired(LocalQuery<PaiMaiModel> query, DateTime now) => query.Where(x => x.GEndTime < now);

    /// <summary>
    /// Returns the expired listings of every save, oldest end first, in rounds of at most 50 (at most 20 rounds
    /// a run). Each listing's deletion and mail are one step; a listing whose mail is refused stays for the next
    /// run and is not tried again in this one. Each problem is written to the system log as it happens: a goods
    /// record that does not read (the listing goes without a mail), a refused mail, a listing that failed otherwise,
    /// listings another task cleared first, and a round that kept listings for the next minute.
    /// </summary>
    public string ClearAllExpireAuction()
    {
        try
        {
            var now = GameClock.Now;
            var skipped = new HashSet<long>();
            for (int round = 0; round < ClearRounds; round++)
            {
                var batch = Expired(LocalDB.Select<PaiMaiModel>(), now).ToList()
                    .Where(x => !skipped.Contains(x.Id)).OrderBy(x => x.GEndTime).ThenBy(x => x.Id).Take(ClearBatch).ToList();
                if (batch.Count == 0) return "";
                bool failed = false;
                int planned = 0, deleted = 0;
                foreach (var p in batch)
                {
                    bool gone = false, unreadable = false;
                    string mailFailure = null;
                    string r = LocalDB.RunInTransaction(() =>
                    {
                        if (LocalDB.DeleteMany<PaiMaiModel>(x => x.Id == p.Id) < 1)
                        {
                            gone = true;
                            return;
                        }
                        var goods = ListedGoods(p);
                        if (goods == null)
                        {
                            unreadable = true;
                            return;
                        }
                        mailFailure = Mail(p.UId, "拍卖到期", "您上架拍卖的商品已到期，物品已返还至邮件附件，请及时领取。", 0, goods);
                        Must(mailFailure);
                    });
                    if (r == "")
                    {
                        planned++;
                        if (!gone) deleted++;
                        if (unreadable) ComLogService.Instance.AddErrorLog_back("全局清理物品JSON损坏", string.Format("拍卖Id:{0} 用户{1}", p.Id, p.UId));
                        continue;
                    }
                    skipped.Add(p.Id);
                    failed = true;
                    if (mailFailure is { Length: > 0 })
                        ComLogService.Instance.AddErrorLog_back("下架发邮件失败", string.Format("拍卖{0} 用户{1} 错误：{2}", p.Id, p.UId, mailFailure));
                    else ComLogService.Instance.AddErrorLog_back("全局清理单条处理异常", string.Format("拍卖{0} 用户{1}：{2}", p.Id, p.UId, r));
                }
                if (deleted < planned)
                    ComLogService.Instance.AddErrorLog_back("部分拍卖记录已被其他定时任务清理", string.Format("本次计划删除{0}条，实际删除{1}条", planned, deleted));
                if (failed)
                    ComLogService.Instance.AddErrorLog_back("本轮存在邮件发送失败，对应记录将在下一分钟重试", string.Format("批次总量：{0}", batch.Count));
            }
            return "";
        }
        catch (Exception e)
        {
            ComLogService.Instance.AddErrorLog_back("全局定时清理过期拍卖整体异常", ServiceRefusal.AnswerFor(e));
            return "全局清理过期商品执行异常";
        }
    }
}
