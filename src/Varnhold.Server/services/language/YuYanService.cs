/*
 * Tracks how well each save knows each race language, in rows that hold gathered comprehension, an
 * active flag and a value. AddYuYanValue and AddYuYanValue_more both end in ApplyAdd, which looks
 * at the row to decide whether points go to comprehension or to the value; JiHuoYuYan sets the
 * flag by spending a bag item instead. The writing methods check their arguments first, change
 * rows inside RunOrRefuse, and answer an empty text on success or a message for the player.
 * Nothing is cached here: rows are read from LocalDB whenever they are needed.
 */
using System.Globalization;

namespace Varnhold.Server;

/// <summary>
/// Race languages of a save: comprehension is gathered until 1000 activates the language, then its value grows
/// to 5000. A language book activates it at once.
/// </summary>
public partial class YuYanService : BaseClass<YuYanService>
{
    /// <summary>
    /// Serves both as the activation threshold and as the amount deducted on activation, so only
    /// the surplus carries over into the value.
    /// </summary>
    public const int JiHuoLingWu = 1000;
    public const int MaxValue = 5000;
    public const int ValuePerSkillLevel = 500;
    public const string BookName = "语言之书";

    /// <summary>
    /// These texts are matched against the stored HSortName, so renaming an entry cuts existing
    /// rows off from it. SetAllYuYanMax walks the list; the add and book methods accept a name
    /// without looking here.
    /// </summary>
    public static readonly IReadOnlyList<string> LIST_YUYAN_ALL = new[]
    {
        "人类", "矮人", "侏儒", "暗夜精灵", "兽人", "巨魔", "牛头人", "被遗忘者", "野兽", "狗头人", "穴居人", "亡灵", "熊怪",
        "野猪人", "半人马", "鹰身人", "豺狼人", "地精", "恶魔", "机械", "狼人", "龙", "娜迦", "萨特", "失落者", "食人魔", "雪人",
        "鱼人", "元素", "虫", "其它",
    };

    private YuYanService() { }

    public List<YuYan> GetYuYanListByUIdAsync(long uId) =>
        LocalDB.Select<YuYan>().Where(x => x.UId == uId).ToList();

    public YuYan GetYuYanBySortName(long uId, string sortName)
    {
        // An empty name answers null like a missing row, which the value and level readers below
        // turn into 0 and level 1.
        if (string.IsNullOrEmpty(sortName)) return null;
        return BySortName(LocalDB.Select<YuYan>(), uId, sortName).FirstInKeyOrder();
    }

    /// <summary>The save's row of one language, asked of the store or of a warm-up's database.</summary>
    internal static LocalQuery<YuYan> BySortName(LocalQuery<YuYan> query, long uId, string sortName) =>
        query.Where(x => x.UId == uId && x.HSortName == sortName);

    public int GetYuYanValueBySortName(long uId, string sortName) => GetYuYanBySortName(uId, sortName)?.HYuYanValue ?? 0;

    /// <summary>
    /// Integer division puts values 0 to 499 at level 1 and 500 at level 2; the cap of 5000 gives
    /// level 11.
    /// </summary>
    public int GetCurrZhongZuSkillLevel(long uId, string sortName) =>
        (GetYuYanBySortName(uId, sortName)?.HYuYanValue ?? 0) / ValuePerSkillLevel + 1;

    /// <summary>Applies an addition of <paramref name="a"/> (above 0) to the row; null row = a new gathering row.</summary>
    private static void ApplyAdd(long uId, string name, YuYan row, int a)
    {
        if (row == null)
        {
            LocalDB.Insert(new YuYan { Id = MyTool.CreateNewId(), UId = uId, HSortName = name, HYuYuanLingWu = a, HYuYanValue = 0, HIsJiHuo = 0 });
            return;
        }
        if (row.HIsJiHuo == 1)
        {
            // At the cap there is nothing left to add, so the row is not written at all.
            if (row.HYuYanValue >= MaxValue) return;
            // The sum is made in long so that a large addition cannot overflow before the cap cuts
            // it: 4900 + 200 is stored as 5000.
            row.HYuYanValue = (int)Math.Min((long)row.HYuYanValue + a, MaxValue);
        }
        else
        {
            long s = (long)row.HYuYuanLingWu + a;
            if (s >= JiHuoLingWu)
            {
                // Example: 900 gathered plus 250 makes 1150, so the language becomes active with
                // value 150 and gathered points 0.
                row.HIsJiHuo = 1;
                row.HYuYanValue = (int)Math.Min(s - JiHuoLingWu, MaxValue);
                row.HYuYuanLingWu = 0;
            }
            else
            {
                row.HYuYuanLingWu = (int)s;
            }
        }
        LocalDB.Update(row);
    }

    public string AddYuYanValue(long uId, string sortName, int addValue)
    {
        if (uId == 0 || string.IsNullOrEmpty(sortName) || addValue < 1) return "无效的参数";
        return RunOrAnswer(() =>
        {
            RunOrRefuse(() => ApplyAdd(uId, sortName, GetYuYanBySortName(uId, sortName), addValue));
            return "";
        });
    }

    /// <summary>Adds to several languages in the map's order; all or nothing.</summary>
    public string AddYuYanValue_more(long uId, Dictionary<string, int> dic_add)
    {
        if (uId == 0) return "无效的参数：用户ID不能为0";
        if (dic_add == null || dic_add.Count == 0) return "无效的参数：批量添加的类别与值集合不能为空";
        // All pairs are checked before the first write, so one bad pair turns the whole batch away
        // and is named in the answer.
        foreach (var p in dic_add)
            if (string.IsNullOrEmpty(p.Key) || p.Value < 1)
                return string.Format(CultureInfo.InvariantCulture, "无效的参数：类别名称【{0}】不能为空，或添加值【{1}】必须大于0", p.Key, p.Value);
        try
        {
            RunOrRefuse(() =>
            {
                var names = dic_add.Keys.ToList();
                // One read fetches the save's rows for the whole batch. ToDictionary throws when
                // two matching rows share a name; that happens before any addition, and the catch
                // below turns it into the failure answer.
                var rows = LocalDB.Select<YuYan>().Where(x => x.UId == uId).ToList()
                    .Where(x => x.HSortName != null && names.Contains(x.HSortName))
                    .ToDictionary(x => x.HSortName, StringComparer.Ordinal);
                foreach (var p in dic_add)
                {
                    rows.TryGetValue(p.Key, out var row);
                    ApplyAdd(uId, p.Key, row, p.Value);
                    if (row == null) rows[p.Key] = GetYuYanBySortName(uId, p.Key);
                }
            });
            return "";
        }
        catch (Exception e)
        {
            return "批量添加语言值失败：" + AnswerFor(e);
        }
    }

    /// <summary>Activates a language with a matching language book from the bag (the book is used up).</summary>
    public string JiHuoYuYan(long uId, string sortName, long gId)
    {
        if (uId == 0 || string.IsNullOrEmpty(sortName) || gId < 1) return "无效的参数";
        return RunOrAnswer(() =>
        {
            var row = GetYuYanBySortName(uId, sortName);
            if (row != null && row.HIsJiHuo == 1) return "语言" + sortName + "已处于激活状态";
            var book = GoodsService.Instance.GetGoodsObjById(uId, gId, 0);
            if (book == null || book.GName != BookName) return "找不到语言之书";
            // The book names its language in GFuJiaMsg, and only an exact match is accepted.
            if (book.GFuJiaMsg != sortName) return "当前语言之书与所要激活的语言对应不上";
            RunOrRefuse(() =>
            {
                string r = GoodsService.Instance.DelGoodsOne(uId, 0, gId, 1, true);
                // DelGoodsOne reports failure as a text, not an exception; throwing here stops the
                // action before the language is activated, so no activation happens without a book
                // being spent.
                if (!string.IsNullOrEmpty(r)) throw new ServiceRefusal(r);
                if (row != null)
                {
                    // Gathered points are dropped, not converted: a row with 700 gathered becomes
                    // active with 0 gathered and its value unchanged.
                    row.HYuYuanLingWu = 0;
                    row.HIsJiHuo = 1;
                    LocalDB.Update(row);
                }
                else
                {
                    LocalDB.Insert(new YuYan { Id = MyTool.CreateNewId(), UId = uId, HSortName = sortName, HYuYanValue = 0, HYuYuanLingWu = 0, HIsJiHuo = 1 });
                }
            });
            return "";
        });
    }

    /// <summary>Every catalogue language active at the cap (a developer aid; no route exposes it).</summary>
    public string SetAllYuYanMax(long uId)
    {
        if (uId < 1) return "参数错误";
        return RunOrAnswer(() =>
        {
            RunOrRefuse(() =>
            {
                var rows = new Dictionary<string, YuYan>(StringComparer.Ordinal);
                // The first row met for a name is the one raised; a further row with the same name
                // is left as it is.
                foreach (var r in GetYuYanListByUIdAsync(uId))
                    if (!string.IsNullOrEmpty(r.HSortName) && !rows.ContainsKey(r.HSortName)) rows[r.HSortName] = r;
                // Only catalogue names are touched, so rows of the save under other names keep
                // their state.
                foreach (string name in LIST_YUYAN_ALL)
                {
                    if (rows.TryGetValue(name, out var row))
                    {
                        row.HYuYanValue = MaxValue;
                        row.HIsJiHuo = 1;
                        LocalDB.Update(row);
                    }
                    else
                    {
                        LocalDB.Insert(new YuYan { Id = MyTool.CreateNewId(), UId = uId, HSortName = name, HYuYanValue = MaxValue, HYuYuanLingWu = JiHuoLingWu, HIsJiHuo = 1 });
                    }
                }
            });
            return "";
        });
    }
}
