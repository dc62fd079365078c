/*
 * Crafts corrupted dungeon maps from bag materials and gold, singly or as a batch that discards
 * low tiers. Both paths do their checks, tier rolls and map building in memory, and only then
 * charge and store in a single transaction. A refusal therefore leaves gold, bag and stored maps
 * as they were.
 */
using System.Globalization;
using System.Text;
using Varnhold.Content;

namespace Varnhold.Server;

public partial class MapService
{
    public const int WuRanFee = 5000;
    public const string WuRanTech = "制作被污染的地图时，出高品阶地图的概率提高，增幅系数+&";

    /// <summary>What one corrupted map of a dungeon costs, item by item.</summary>
    public List<ComModel> GetZhiZuoFuBenMap_WuRanCaiLiao(string fName) =>
        WorldTargetRows.WuRanCaiLiao.Where(r => !r.OnlyNuYan || fName == WorldTargetRows.NuYanLieGu)
            .Select(r => new ComModel { Value_string1 = r.Item, Value_int = r.Count }).ToList();

    private static bool CanCraft(string fName) => GuanQiaService.Instance.GetFuBenNameListAll(1).Contains(fName);

    /// <summary>Crafts one corrupted map from bag materials and 5000 gold.</summary>
    public string ZhiZuoFuBenMap_WuRan(long uId, string fName)
    {
        if (uId < 1 || string.IsNullOrEmpty(fName)) return "参数传递错误";
        if (!CanCraft(fName)) return "当前副本地图不在可制作名单中";
        if (WuRanCount(uId, fName) >= WuRanMapCap) return WuRanCapMessage;
        int tier = CreateFuBenMap_WuRanPinJie(JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, WuRanTech));
        var caiLiao = GetZhiZuoFuBenMap_WuRanCaiLiao(fName);
        if (caiLiao.Count == 0) return "找不到所消耗的材料";
        var bag = GoodsService.Instance.GetGoodsListByGPosition(uId, 0);
        var plan = new Dictionary<long, int>();
        foreach (var c in caiLiao)
        {
            // The largest stack alone must cover the need: with 3 needed, two stacks of 2 are
            // refused here, while the batch method would draw on both.
            var stack = bag.Where(g => g.GName == c.Value_string1).OrderByDescending(g => g.GCount).FirstOrDefault();
            if (stack == null || stack.GCount < c.Value_int) return "包裹中缺少" + c.Value_string1;
            plan[stack.Id] = checked(plan.GetValueOrDefault(stack.Id) + c.Value_int);
        }
        var map = CreateFuBenMap_WuRanByTiaoJian(fName, tier);
        if (map == null) return "创建被污染的副本地图失败";
        map.UId = uId;
        // Gold, materials and the new map stand or fall together, so a refusal at any step undoes
        // the steps before it.
        return LocalDB.RunInTransaction(() =>
        {
            Must(UserService.Instance.AddHuoBiValue(uId, "金币", -WuRanFee, "制作被污染的副本地图"));
            Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, plan, true));
            Must(AddFuBenMap_WuRan(map));
        });
    }

    /// <summary>
    /// Rolls <paramref name="fCount"/> maps at once, keeps those of tier <paramref name="fPinJie_min"/> or more and
    /// charges every roll; the report of every roll and of the costs comes back in <paramref name="msg_return"/>.
    /// </summary>
    public string ZhiZuoFuBenMap_WuRan_more(long uId, string fName, int fCount, out string msg_return, int fPinJie_min)
    {
        msg_return = "";
        if (uId < 1 || string.IsNullOrEmpty(fName)) return "参数传递错误";
        if (fCount < 1) return "制作数量必须大于0";
        if (fPinJie_min < 1 || fPinJie_min > 6) return "保留的最低品阶必须在1到6之间";
        if (!CanCraft(fName)) return "当前副本地图不在可制作名单中";
        // The free room must cover every roll, not just the maps kept, because how many pass the
        // tier filter is unknown until they are rolled.
        int free = WuRanMapCap - WuRanCount(uId, fName);
        if (free <= 0) return WuRanCapMessage;
        if (free < fCount) return "当前副本最多还能制作" + free.ToString(CultureInfo.InvariantCulture) + "张地图";
        var caiLiao = GetZhiZuoFuBenMap_WuRanCaiLiao(fName);
        if (caiLiao.Count == 0) return "找不到所消耗的材料";

        var bag = GoodsService.Instance.GetGoodsListByGPosition(uId, 0);
        var plan = new Dictionary<long, int>();
        var costs = new List<ComModel>();
        foreach (var c in caiLiao)
        {
            // An overflow throws here instead of wrapping to a small or negative need that the bag
            // would seem to cover.
            int need = checked(c.Value_int * fCount);
            var stacks = bag.Where(g => g.GName == c.Value_string1 && g.GCount > 0).OrderByDescending(g => g.GCount).ToList();
            // Summed as long so that several big stacks cannot overflow the total.
            long have = stacks.Sum(g => (long)g.GCount);
            if (have < need)
                return "包裹中缺少" + c.Value_string1 + "，需要" + need.ToString(CultureInfo.InvariantCulture) + "，当前" + have.ToString(CultureInfo.InvariantCulture);
            costs.Add(new ComModel { Value_string1 = c.Value_string1, Value_int = need });
            int left = need;
            // Draws from the largest stack down until the need is met: 7 needed from stacks of 5
            // and 4 takes 5, then 2. The check above ensures that nothing is left over.
            foreach (var s in stacks)
            {
                if (left <= 0) break;
                int take = Math.Min(s.GCount, left);
                plan[s.Id] = plan.GetValueOrDefault(s.Id) + take;
                left -= take;
            }
        }
        // Charged per roll, whatever is kept: 3 rolls cost 15000 even if all three are discarded.
        int fee = checked(fCount * WuRanFee);
        int bonus = JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, WuRanTech);
        var report = new StringBuilder("批量制作被污染的副本地图完成：");
        var kept = new List<Map.FuBenMap_WuRan>();
        for (int i = 0; i < fCount; i++)
        {
            int tier = CreateFuBenMap_WuRanPinJie(bonus);
            string colour = MyTool.GetColorByPinZhi(tier, 0);
            if (tier < fPinJie_min)
            {
                report.Append(CultureInfo.InvariantCulture, $"\n制作了{fName}的地图，品阶为<color={colour}>{tier}</color>，<color=#A23400>因未达到过滤条件而放弃</color>");
                continue;
            }
            var map = CreateFuBenMap_WuRanByTiaoJian(fName, tier);
            // Ends the whole batch, not just this roll; nothing has been written yet and the
            // report is not handed out.
            if (map == null) return "创建被污染的副本地图失败";
            map.UId = uId;
            kept.Add(map);
            report.Append(CultureInfo.InvariantCulture, $"\n制作了{fName}的地图，品阶为<color={colour}>{tier}</color>，<color=#006000>已存放到地图库</color>");
        }
        string answer = LocalDB.RunInTransaction(() =>
        {
            Must(UserService.Instance.AddHuoBiValue(uId, "金币", -fee, "批量制作被污染的副本地图"));
            Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, plan, true));
            // With no map kept, the transaction still takes the gold and materials but has nothing
            // to store.
            if (kept.Count > 0) Must(AddFuBenMap_WuRan_more(kept));
        });
        // The report already says that maps were stored, so it is handed out only once the write
        // has succeeded; on a refusal msg_return stays empty.
        if (answer != "") return answer;
        report.Append("\n本次消费如下：");
        report.Append(CultureInfo.InvariantCulture, $"\n金币 × <color=blue>{fee}</color>");
        foreach (var c in costs) report.Append(CultureInfo.InvariantCulture, $"\n{c.Value_string1} × <color=blue>{c.Value_int}</color>");
        msg_return = report.ToString();
        return "";
    }
}
