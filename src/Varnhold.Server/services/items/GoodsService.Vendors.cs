using System.Globalization;
using System.Text;

namespace Varnhold.Server;

/// <summary>The vendors: goods bought at twice their value and bag items sold at their value, settled as one sum.</summary>
public partial class GoodsService
{
    /// <summary>The most pieces one trade may buy or sell of one good.</summary>
    public const int MaxTradeCount = 999;

    /// <summary>The vendor list <paramref name="jId"/> (1001 to 1004) as the save sees it, or null.</summary>
    public Goods_JiaoYi CreateGoodsJiaoYiById(long uId, long jId)
    {
        int at = Array.FindIndex(VendorTable.Lists, l => l.JId == jId);
        if (at < 0) return null;
        var (id, yaoQiu, offers) = VendorTable.Lists[at];
        var goods = new List<Goods>();
        foreach (var o in offers)
        {
            var g = o.Special ? CreateZhuangBeiBySpecialName(o.Name, 1, 0, 0, false) : CreateGoodsObjByGNameBase(o.Name, o.Count, "", "", "");
            if (g != null) goods.Add(g);
        }
        if (id == VendorTable.TownList)
        {
            var book = CreateGoodsObjForYuYanByQuYuName(UserService.Instance.GetUserSetByUKey(uId, "当前所在区域"));
            if (book != null)
            {
                var known = YuYanService.Instance.GetYuYanBySortName(uId, book.GFuJiaMsg);
                if (known == null || known.HIsJiHuo == 0) goods.Add(book);
            }
        }
        return new Goods_JiaoYi { JId = id, JList_goods = goods, JBeiLv_goumai = 2, JYaoQiu = yaoQiu };
    }

    /// <summary>The book of the language spoken in region <paramref name="qName"/>, or null where there is none.</summary>
    public Goods CreateGoodsObjForYuYanByQuYuName(string qName)
    {
        int at = Array.FindIndex(VendorTable.LanguageBooks, b => b.Region == qName);
        return at < 0 ? null : CreateGoodsObjByGNameBase(YuYanService.BookName, 1, "", "", VendorTable.LanguageBooks[at].Language);
    }

    /// <summary>
    /// One trade: buys the goods of <paramref name="dic_add"/> (name → count) from list <paramref name="jiaoyiId"/>
    /// where it is offered and sells the bag items of <paramref name="dic_del"/> (id → count). Gold, purchases and
    /// sales are written together; a single item bought several times takes a cell per piece.
    /// </summary>
    public string DoJiaoYi(long uId, long jiaoyiId, Dictionary<string, int> dic_add, Dictionary<long, int> dic_del, out string msg_return)
    {
        msg_return = "";
        if (uId < 1) return BadArgument;
        string report = "";
        string r = RunOrAnswer(() =>
        {
            long sum = 0;
            var bought = new List<(Goods Good, int Count)>();
            var purchases = new List<Goods>();
            if (dic_add != null && dic_add.Count > 0)
            {
                var list = CreateGoodsJiaoYiById(uId, jiaoyiId);
                if (list == null) return "交易对象不存在";
                string region = UserService.Instance.GetCurrQuYuName(uId);
                if (string.IsNullOrEmpty(region)) return "当前所处位置丢失";
                if (!OfferedHere(uId, list.JYaoQiu, region)) return "交易对象不存在";
                foreach (var (name, count) in dic_add)
                {
                    if (count < 1 || count > MaxTradeCount) return BadArgument;
                    var offer = list.JList_goods.FirstOrDefault(g => g.GName == name);
                    if (offer == null) return "购买的物品不在交易列表内";
                    float cost = MathF.Round(list.JBeiLv_goumai * (float)((long)GetGoodsJiaZhi(offer) * count), MidpointRounding.ToEven);
                    sum -= (long)cost;
                    bought.Add((offer, count));
                    if (IsStackable(offer)) purchases.Add(CopyOf(offer, count));
                    else for (int i = 0; i < count; i++) purchases.Add(CopyOf(offer, 1));
                }
            }

            var text = new StringBuilder();
            var sold = new Dictionary<long, int>();
            if (dic_del != null && dic_del.Count > 0)
            {
                var bag = GetGoodsSimpleListByGPosition(uId, 0);
                foreach (var (id, count) in dic_del)
                {
                    if (count < 1) return BadArgument;
                    var item = bag.FirstOrDefault(g => g.Id == id);
                    if (item == null) return "要出售的物品不存在";
                    if (item.GCount < count) return "要出售的物品数量不足";
                    text.Append("\n<color=#A23400>售出物品</color><color=").Append(MyTool.GetColorByPinZhi(item.GPinZhi, 0)).Append('>')
                        .Append(item.GName).Append("</color> × <color=red>").Append(count.ToString(CultureInfo.InvariantCulture)).Append("</color>");
                    sum += (long)GetGoodsJiaZhi(item) * count;
                    sold[id] = count;
                }
            }
            foreach (var (g, count) in bought)
                text.Append("\n<color=#003E3E>获得物品</color><color=").Append(MyTool.GetColorByPinZhi(g.GPinZhi, 0)).Append('>')
                    .Append(g.GName).Append("</color> × <color=blue>").Append(count.ToString(CultureInfo.InvariantCulture)).Append("</color>");
            if (sum > 0)
                text.Append("\n<color=#003E3E>获得</color><color=#006000>金币</color> × <color=blue>").Append(sum.ToString(CultureInfo.InvariantCulture)).Append("</color>");
            else if (sum < 0)
                text.Append("\n<color=#A23400>消费</color><color=#006000>金币</color> × <color=red>").Append((-sum).ToString(CultureInfo.InvariantCulture)).Append("</color>");
            if (sum < int.MinValue) return "金币数量不足";
            if (sum > int.MaxValue) return GoldFull;

            if (sum != 0 || purchases.Count > 0 || sold.Count > 0)
            {
                string w = LocalDB.RunInTransaction(() =>
                {
                    if (sum != 0) Must(UserService.Instance.AddHuoBiValue(uId, JinBi, (int)sum, "物品交易"));
                    if (purchases.Count > 0) Must(AddGoodsList(uId, 0, purchases, false, true));
                    if (sold.Count > 0) Must(DelGoodsList_ById(uId, 0, sold, true));
                });
                if (w != "") return w;
            }
            report = text.ToString();
            return "";
        });
        if (r == "") msg_return = report;
        return r;
    }

    /// <summary>Whether a list offered in "城镇", "主城" or at a "贩卖机器人" can be used in the region.</summary>
    private static bool OfferedHere(long uId, string yaoQiu, string region)
    {
        if (yaoQiu == "贩卖机器人") return MapService.Instance.CheckMuBiaoIsExits(uId, region, "贩卖机器人");
        var q = Map_BaseService.Instance.CreateQuYuObjByName(region);
        if (q == null) return false;
        return yaoQiu switch
        {
            "城镇" => q.QCityLevel > 0 || MapRules.Buildings(q).Contains("佣兵营地"),
            "主城" => q.QCityLevel == 2,
            _ => false,
        };
    }
}
