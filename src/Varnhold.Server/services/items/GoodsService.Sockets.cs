using System.Globalization;
using Varnhold.Content;

namespace Varnhold.Server;

public partial class GoodsService
{
    public const string KaiKongShi = "开孔石";
    public const string HuanSeShi = "幻色石";
    private const string FindPiece = "找不到装备对象";

    /// <summary>The most sockets a piece of that sort and catalogue level may have (0 for sorts without sockets).</summary>
    public static int GetMaxKongCount(string gSort, int gLevel)
    {
        int column = Array.IndexOf(SocketTable.Sorts, gSort);
        if (column < 0) return 0;
        return SocketTable.MaxByLevel.First(r => gLevel >= r.FromLevel).Max[column];
    }

    /// <summary>Gold to open socket <paramref name="index"/> (from 0): (i + 1)² × 100 + 100.</summary>
    public static int GetKaiKongMoney(int index) => checked((index + 1) * (index + 1) * 100 + 100);

    /// <summary>Gold to re-roll the colour of socket <paramref name="index"/>: (i + 1)² × 20.</summary>
    public static int GetChangeKongColorMoney(int index) => checked((index + 1) * (index + 1) * 20);

    /// <summary>
    /// Opens the next socket of a bag piece. The price is that of the socket being opened, the one at the end of
    /// the list, so a caller's index can neither skip sockets nor make one cheaper. Gold, the stone and the piece
    /// change together or not at all.
    /// </summary>
    public string DoKaiKong(long uId, long gId, int currIndex)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || gId < 1 || currIndex < 0) return BadArgument;
            var g = GetGoodsObjById(uId, gId, 0);
            if (g == null) return FindPiece;
            if (!CheckIsZhuangBei(g.GObj_base)) return "只能给装备打孔";
            string sort = g.GObj_base.GSort;
            if (Array.IndexOf(SocketTable.Sorts, sort) < 0) return "当前装备不支持打孔";
            if (sort == WuQi && g.GZhuangBeiMsg?.GBuWei == 3) return "不能为副手装备打孔";
            if (g.GIsLock == 1) return "不能为锁定的装备打孔";
            int max = GetMaxKongCount(sort, g.GObj_base.GLevel);
            if (currIndex >= max) return string.Format(CultureInfo.InvariantCulture, "当前装备最多可开{0}孔", max);
            int have = g.GZhuangBeiMsg?.GKongWeiList?.Count ?? 0;
            if (currIndex < have) return "当前孔位已存在";

            var socket = sort == WuQi
                ? new Goods.KongWeiModel { KType = "辅助", KColor = "", KBaoShiName = "", KSkillName = "" }
                : new Goods.KongWeiModel { KType = "普通", KColor = SocketTable.Colours[MyTool.RollDianOne(0, SocketTable.Colours.Length - 1)], KBaoShiName = "", KSkillName = "" };
            // the socket appended gets index "have": that is the one charged for
            int price = GetKaiKongMoney(have);
            return LocalDB.RunInTransaction(() =>
            {
                PayGold(uId, price, "装备开孔");
                Must(DelGoodsList_ByName(uId, 0, new Dictionary<string, int> { [KaiKongShi] = 1 }, false));
                WriteZhuangBeiMsg(uId, gId, msg =>
                {
                    var list = msg.GKongWeiList == null ? new List<Goods.KongWeiModel>() : new List<Goods.KongWeiModel>(msg.GKongWeiList);
                    list.Add(socket);
                    msg.GKongWeiList = list;
                }, SaveEquipmentFailed, SaveEquipmentFailed, EquipmentDataMissing);
            });
        });
    }

    /// <summary>Gives an empty coloured socket of a bag piece a different colour, for gold and one "幻色石".</summary>
    public string DoChangeKongColor(long uId, long gId, int currIndex)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || gId < 1 || currIndex < 0) return BadArgument;
            var g = GetGoodsObjById(uId, gId, 0);
            if (g == null) return FindPiece;
            if (!CheckIsZhuangBei(g.GObj_base)) return "只能操作装备的孔位";
            if (g.GIsLock == 1) return "不能操作锁定的装备";
            if (g.GObj_base.GSort == WuQi) return "不能改变武器的孔位颜色";
            var list = g.GZhuangBeiMsg?.GKongWeiList;
            if (list == null || currIndex >= list.Count || list[currIndex] == null) return "找不到对应的孔位";
            if (!string.IsNullOrEmpty(list[currIndex].KBaoShiName)) return "当前孔位上已镶嵌宝石";

            int price = GetChangeKongColorMoney(currIndex);
            var colours = SocketTable.Colours.ToList();
            colours.Remove(list[currIndex].KColor ?? "");
            string colour = colours[MyTool.RollDianOne(0, colours.Count - 1)];
            return LocalDB.RunInTransaction(() =>
            {
                PayGold(uId, price, "改变孔位的颜色");
                Must(DelGoodsList_ByName(uId, 0, new Dictionary<string, int> { [HuanSeShi] = 1 }, false));
                WriteZhuangBeiMsg(uId, gId, msg =>
                {
                    var k = msg.GKongWeiList?.ElementAtOrDefault(currIndex);
                    RefuseIf(k == null, "找不到对应的孔位");
                    k.KColor = colour;
                    k.KBaoShiName = "";
                    k.KSkillName = "";
                }, SaveEquipmentFailed, SaveEquipmentFailed, EquipmentDataMissing);
            });
        });
    }
}
