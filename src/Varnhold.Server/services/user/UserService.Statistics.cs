/*
 * Counts, per save, how often bounties, side quests and abyss clears were done in each map. A
 * statistic is a row keyed by save and name, the name being a prefix joined to a map name. Writing
 * accepts only names built from the map catalogue, held in a set shared by all saves; reading
 * skips that check and gives 0 for a name without a row.
 */
namespace Varnhold.Server;

public partial class UserService
{
    public static readonly string[] TongJiPrefixes = { "佣兵悬赏任务_", "支线任务_", "通关深渊_" };

    private static List<string> list_gongjiName_all;
    private static HashSet<string> s_tongJiNameSet;
    private static readonly object s_tongJiLock = new();

    /// <summary>The countable statistic names: three per map, in map catalogue order.</summary>
    public List<string> CreateUserTongJiNameListAll()
    {
        var list = new List<string>();
        foreach (var map in Map_BaseService.Instance.CreateMapListAll())
            foreach (string prefix in TongJiPrefixes)
                list.Add(prefix + map.MName);
        return list;
    }

    private HashSet<string> TongJiNames()
    {
        // The set is built on first use. The outer test spares later calls the lock; the inner one
        // stops a thread that waited for the lock from building it again. Maps added to the
        // catalogue afterwards are not picked up.
        if (s_tongJiNameSet == null)
        {
            lock (s_tongJiLock)
            {
                if (s_tongJiNameSet == null)
                {
                    list_gongjiName_all = CreateUserTongJiNameListAll();
                    s_tongJiNameSet = new HashSet<string>(list_gongjiName_all, StringComparer.Ordinal);
                }
            }
        }
        return s_tongJiNameSet;
    }

    public string AddUserTongJi(long uId, string tName, int val_add)
    {
        // Counts only grow: an amount of 0 or less is refused.
        if (uId < 1 || string.IsNullOrEmpty(tName) || val_add < 1) return "传递的参数不正确";
        if (!TongJiNames().Contains(tName)) return "要添加的统计项不在列表中";
        return InTransaction(() =>
        {
            var row = LocalDB.Select<User.TongJiModel>().Where(x => x.UId == uId && x.TName == tName).First();
            if (row != null)
            {
                // An overflowing sum throws instead of wrapping to a negative count, and does so
                // before the row is updated.
                row.TValue = checked(row.TValue + val_add);
                LocalDB.Update(row);
            }
            else
            {
                LocalDB.Insert(new User.TongJiModel { Id = MyTool.CreateNewId(), UId = uId, TName = tName, TValue = val_add });
            }
        });
    }

    public long GetUserTongJiByName(long uId, string tName)
    {
        if (uId < 1 || string.IsNullOrWhiteSpace(tName)) return 0;
        return LocalDB.Select<User.TongJiModel>().Where(x => x.UId == uId && x.TName == tName).First()?.TValue ?? 0;
    }

    /// <summary>Side quests plus mercenary bounties completed in one map.</summary>
    public long GetWorkDoneTongJiByMapName(long uId, string mapName)
    {
        if (uId < 1 || string.IsNullOrWhiteSpace(mapName)) return 0;
        string a = "支线任务_" + mapName, b = "佣兵悬赏任务_" + mapName;
        // Abyss clears are left out. With 3 side quests and 2 bounties the result is 5; a missing
        // row adds nothing.
        return LocalDB.Select<User.TongJiModel>().Where(x => x.UId == uId && (x.TName == a || x.TName == b)).ToList().Sum(x => x.TValue);
    }
}
