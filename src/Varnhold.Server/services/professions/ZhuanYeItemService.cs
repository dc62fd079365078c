/*
 * Keeps a save's profession rows in line with a fixed catalogue and trains them step by step
 * against gold and, at higher values, a manuscript. Prices, step size and catalogue come from
 * ProfessionRules; the rows live in LocalDB, and no state is held here between calls.
 * GetZhuanYeItemListByUId is what creates missing rows, so it has to run for a save before
 * AddZhuanYeItemValue, which refuses a profession without a row. Refusals are answered as text,
 * with "" for success.
 */
namespace Varnhold.Server;

/// <summary>
/// The save's twelve professions. Points grow in steps of 10 for gold (and a manuscript from 100 points on),
/// capped at 30 per legion level.
/// </summary>
public partial class ZhuanYeItemService : BaseClass<ZhuanYeItemService>
{
    public const int Step = ProfessionRules.Step;
    public const int CapPerLegionLevel = ProfessionRules.CapPerLegionLevel;

    public static IReadOnlyList<string> Catalogue => ProfessionRules.Catalogue;

    private ZhuanYeItemService() { }

    private static List<User.ZhuanYeItem> CreateZhuanYeItemListAll(long uId) =>
        Catalogue.Select(n => new User.ZhuanYeItem { Id = MyTool.CreateNewId(), UId = uId, ZName = n, ZValue = 0 }).ToList();

    /// <summary>The save's professions in catalogue order; missing ones are inserted, unknown ones deleted.</summary>
    public List<User.ZhuanYeItem> GetZhuanYeItemListByUId(long uId)
    {
        var stored = GetZhuanYeItemListByUIdAsync(uId);
        var index = new Dictionary<string, User.ZhuanYeItem>(StringComparer.Ordinal);
        var extra = new List<User.ZhuanYeItem>();
        foreach (var row in stored)
        {
            // The first row read of a name is kept with its points; a second row of that name, or
            // one without a name, goes to the rows to delete.
            if (row.ZName != null && !index.ContainsKey(row.ZName)) index[row.ZName] = row;
            else extra.Add(row);
        }
        var result = new List<User.ZhuanYeItem>();
        var insert = new List<User.ZhuanYeItem>();
        foreach (var c in CreateZhuanYeItemListAll(uId))
        {
            // Removing the match does two jobs: it puts the stored row in catalogue order, and it
            // leaves in the index only names the catalogue lacks.
            if (index.Remove(c.ZName, out var row)) result.Add(row);
            else
            {
                result.Add(c);
                insert.Add(c);
            }
        }
        extra.AddRange(index.Values);
        // When rows and catalogue already agree, the call ends as a plain read with no write.
        if (extra.Count == 0 && insert.Count == 0) return result;
        RunOrRefuse(() =>
        {
            foreach (var row in extra)
            {
                long id = row.Id;
                LocalDB.Delete<User.ZhuanYeItem>().Where(x => x.Id == id).ExecuteAffrows();
            }
            if (insert.Count > 0) LocalDB.InsertBulk(insert);
        });
        return result;
    }

    /// <summary>
    /// Runs synchronously despite its name, and returns the rows as stored: no repair, no catalogue
    /// order.
    /// </summary>
    public List<User.ZhuanYeItem> GetZhuanYeItemListByUIdAsync(long uId) =>
        LocalDB.Select<User.ZhuanYeItem>().Where(x => x.UId == uId).ToList();

    public int GetZhuanYeValueByName(long uId, string zName)
    {
        if (string.IsNullOrEmpty(zName)) return 0;
        // A missing row reads as 0, the same as an untrained profession, and is not created here.
        return LocalDB.Select<User.ZhuanYeItem>().Where(x => x.UId == uId && x.ZName == zName).FirstInKeyOrder()?.ZValue ?? 0;
    }

    public int GetZhuanYeValueByNameAsync(long uId, string zName) => GetZhuanYeValueByName(uId, zName);

    /// <summary>Gold for one step at <paramref name="zValue"/> points: (v − 1)² × 0.05 + 100, rounded.</summary>
    public int GetMoneyNeedByZhuanYeValue(int zValue) => ProfessionRules.MoneyNeed(zValue);

    /// <summary>
    /// The manuscript one step at these points uses up, or "" when gold alone is enough.
    /// </summary>
    public string GetGoodsNameNeedByZhuanYeValue(int zValue) => ProfessionRules.ManuscriptNeed(zValue);

    /// <summary>Gold to change the profession of a follower of level <paramref name="hLevel"/>.</summary>
    public int MoneyNeedChangeZhuanYe(int hLevel) => ProfessionRules.MoneyNeedChange(hLevel);

    /// <summary>Trains one step of a profession.</summary>
    public string AddZhuanYeItemValue(long uId, string zName)
    {
        if (uId < 1 || string.IsNullOrEmpty(zName)) return "参数传递错误";
        return RunOrAnswer(() =>
        {
            var row = LocalDB.Select<User.ZhuanYeItem>().Where(x => x.UId == uId && x.ZName == zName).FirstInKeyOrder();
            if (row == null) return "该专业不存在，请先初始化专业数据";
            var legion = JunTuanService.Instance.GetJunTanObjByUId(uId, true);
            if (legion == null) return "获取军团对象失败";
            int cap = legion.JLevel * CapPerLegionLevel;
            int v = row.ZValue;
            if (v >= cap) return "当前已经达到最大值";
            int gold = GetMoneyNeedByZhuanYeValue(v);
            string manuscript = GetGoodsNameNeedByZhuanYeValue(v);
            // The last step may be shorter but costs the full price: at legion level 2 the cap is
            // 60, so 55 points become 60, not 65, for the gold due at 55.
            int newValue = Math.Min(v + Step, cap);
            if (UserService.Instance.GetHuoBiValueByName(uId, UserService.HuoBi_JinBi) < gold) return "金币数量不足";
            if (manuscript != "")
            {
                var g = GoodsService.Instance.GetFirstGoodsObjByGName(uId, manuscript, 0, "");
                if (g == null || g.GCount < 1) return "物品不足：" + manuscript;
            }
            RunOrRefuse(() =>
            {
                string r = UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -gold, "添加专业值");
                // The block returns nothing, so a refusal has to leave it as an exception;
                // ignoring the text would raise the points without payment.
                if (r != "") throw new ServiceRefusal(r);
                if (manuscript != "")
                {
                    r = GoodsService.Instance.DelGoodsList_ByName(uId, 0, new Dictionary<string, int> { [manuscript] = 1 }, true);
                    if (r != "") throw new ServiceRefusal(r);
                }
                if (newValue != v)
                {
                    row.ZValue = newValue;
                    LocalDB.Update(row);
                }
            });
            return "";
        });
    }
}
