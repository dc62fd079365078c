/*
 * Trades pirate hats or deep-sea pearls from the bag for reputation with the port the player is
 * in. Both methods first check that the current region is one of Ports, then remove the items and
 * add the reputation inside one transaction, so neither change stands without the other. The
 * returned string is empty on success and otherwise holds the refusal; the report for the player
 * comes back through str_return, and only on success.
 */
using System.Globalization;
using System.Text;

namespace Varnhold.Server;

/// <summary>Reputation hand-ins at the four ports: pirate hats and deep-sea pearls for the port's faction.</summary>
public partial class GoodsService
{
    /// <summary>
    /// These names are compared with the player's current region and also passed on as the faction
    /// name, so they have to match both.
    /// </summary>
    public static readonly string[] Ports = { "藏宝海湾", "加基森", "棘齿城", "永望镇" };

    /// <summary>Hands in every unlocked "海盗帽" of the bag, each worth ten times its quality; the hats and the reputation are one unit.</summary>
    public string ShangJiaoHaiDaoMao(long uId, out string str_return)
    {
        str_return = "";
        if (uId < 1) return "解析参数值失败";
        // A lambda cannot capture an out parameter, so the text is collected in this local and
        // copied to str_return at the end.
        string report = "";
        string r = RunOrAnswer(() =>
        {
            string region = UserService.Instance.GetCurrQuYuName(uId);
            if (Array.IndexOf(Ports, region) < 0) return "当前位置不能上交海盗帽";
            return LocalDB.RunInTransaction(() =>
            {
                // The hats are read inside the transaction, so the list that is paid for is the
                // list that is removed.
                var hats = GetGoodsListByGPosition(uId, 0).Where(g => g.GName == HaiDaoMao && g.GIsLock == 0).ToList();
                RefuseIf(hats.Count == 0, "包裹中已经没有海盗帽");
                var text = new StringBuilder();
                long total = 0;
                var remove = new Dictionary<long, int>();
                foreach (var h in hats)
                {
                    // Widened to long before multiplying, so the product cannot overflow. Hats of
                    // quality 2 and 3 bring 20 + 30 = 50 in total.
                    long gain = (long)h.GPinZhi * 10;
                    text.Append("\n上交了<color=").Append(MyTool.GetColorByPinZhi(h.GPinZhi, 0)).Append('>').Append(h.GName)
                        .Append("</color>，获得 <color=#A23400>").Append(region).Append("</color> 声望 × <color=blue>")
                        .Append(gain.ToString(CultureInfo.InvariantCulture)).Append("</color>");
                    total += gain;
                    // The key is the stored entry's id and the value the number of pieces to take
                    // from it.
                    remove[h.Id] = 1;
                }
                text.Append("\n共提交<color=blue>").Append(hats.Count.ToString(CultureInfo.InvariantCulture)).Append("</color>件海盗帽，累计获得声望 × <color=blue>")
                    .Append(total.ToString(CultureInfo.InvariantCulture)).Append("</color>");
                // Read before the reputation is added, so the standing shown in the report does
                // not include this hand-in; a missing faction record counts as 0.
                int before = ShiLiService.Instance.GetShiLiObjByShiLiName(uId, region)?.SShengWang ?? 0;
                text.Append("\n当前与").Append(region).Append("的声望值为：<color=blue>").Append(before.ToString(CultureInfo.InvariantCulture)).Append("</color>");
                Must(DelGoodsList_ById(uId, 0, remove, true));
                // The total is capped at the int maximum because the reputation call takes an int.
                Must(ShiLiService.Instance.AddShiLiShengWang(uId, region, (int)Math.Min(total, int.MaxValue)));
                report = text.ToString();
            });
        });
        if (r == "") str_return = report;
        return r;
    }

    /// <summary>Hands in <paramref name="gCount"/> "深海之珠" from the largest stack in the bag, 40 reputation each.</summary>
    public string ShangJiaoJinZhenZhu(long uId, int gCount, out string str_return)
    {
        str_return = "";
        if (uId < 1 || gCount < 1) return BadArgument;
        string report = "";
        string r = RunOrAnswer(() =>
        {
            string region = UserService.Instance.GetCurrQuYuName(uId);
            if (Array.IndexOf(Ports, region) < 0) return "当前位置不能上交深海之珠";
            return LocalDB.RunInTransaction(() =>
            {
                var stack = GetFirstGoodsObjByGName(uId, "深海之珠", 0, "");
                // Only this one stack is checked: a request for 30 is refused when it holds 20,
                // even if other stacks could supply the rest.
                RefuseIf(stack == null || stack.GCount < gCount, "包裹中的深海之珠数量不够");
                Must(DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [stack.Id] = gCount }, true));
                // Three pearls give 120. Above 53,687,091 pearls the product no longer fits an
                // int, and checked throws out of the transaction instead of wrapping to a wrong
                // amount.
                int gain = checked(gCount * 40);
                Must(ShiLiService.Instance.AddShiLiShengWang(uId, region, gain));
                // Read after the addition, so unlike the hat report this standing already includes
                // the gain.
                int now = ShiLiService.Instance.GetShiLiObjByShiLiName(uId, region)?.SShengWang ?? 0;
                report = "\n共提交深海之珠 × <color=blue>" + gCount.ToString(CultureInfo.InvariantCulture) + "</color>，累计获得声望 × <color=blue>"
                    + gain.ToString(CultureInfo.InvariantCulture) + "</color>" + "\n当前与" + region + "的声望值为：<color=blue>"
                    + now.ToString(CultureInfo.InvariantCulture) + "</color>";
            });
        });
        if (r == "") str_return = report;
        return r;
    }
}
