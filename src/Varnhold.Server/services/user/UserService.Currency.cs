/*
 * Keeps a save's currency balances, one row per currency name, and logs each change made through
 * the two methods that alter them. Reads go either through HuoBiRows, which first brings the
 * stored rows in step with the catalogue, or straight to the store. AddHuoBiValue and
 * AddHuoBiValue_more test the save id first, then read, check, write and log inside InTransaction,
 * where a broken rule throws a ServiceRefusal carrying the message for the player. Both answer
 * with a text, empty on success.
 */
namespace Varnhold.Server;

public partial class UserService
{
    public const string HuoBi_JinBi = "金币";
    public const string HuoBi_ZhanGong = "战功";
    public const string HuoBi_RongYu = "佣兵荣誉点";

    /// <summary>
    /// The order here is the order in which missing currencies are added to a save. The names are
    /// also the stored keys: once a name is changed or removed, the next synchronised read of a
    /// known save deletes the row under the old name, balance included.
    /// </summary>
    private static readonly string[] HuoBiCatalogue = { HuoBi_JinBi, HuoBi_ZhanGong, HuoBi_RongYu };

    public static bool IsHuoBiName(string name) => name != null && Array.IndexOf(HuoBiCatalogue, name) >= 0;

    /// <summary>The three currencies, fresh, at balance 0.</summary>
    public List<User.UserHuoBi> CreateHuoBiListAll() =>
        HuoBiCatalogue.Select(n => new User.UserHuoBi { Id = 0, UId = 0, HuoBiName = n, HuoBiValue = 0 }).ToList();

    /// <summary>
    /// Instance is reached from inside the lambda, so it is used at the first read and not while
    /// the static fields are being initialised.
    /// </summary>
    private static readonly SaveCatalogue<User.UserHuoBi> HuoBiRows = new(
        () => Instance.CreateHuoBiListAll(),
        uId => LocalDB.Select<User.UserHuoBi>().Where(x => x.UId == uId).ToList(),
        r => r.HuoBiName, r => r.Id, (r, id, uId) => { r.Id = id; r.UId = uId; });

    /// <summary>The save's currencies, synchronised with the catalogue (as the settings are).</summary>
    public List<User.UserHuoBi> GetHuoBiListAll(long uId) => HuoBiRows.Read(uId);

    /// <summary>The save's currency rows as stored, without synchronisation.</summary>
    public List<User.UserHuoBi> GetHuoBiListAllAsync(long uId) =>
        LocalDB.Select<User.UserHuoBi>().Where(x => x.UId == uId).ToList();

    /// <summary>
    /// An empty name, a missing row and a balance of 0 all answer 0, so the result does not show
    /// whether the currency is stored.
    /// </summary>
    public int GetHuoBiValueByName(long uId, string hName)
    {
        if (string.IsNullOrEmpty(hName)) return 0;
        return FindHuoBi(uId, hName)?.HuoBiValue ?? 0;
    }

    /// <summary>
    /// Null when the save has no such row; readers and writers both go through here, so they agree
    /// on the row if a name is stored twice.
    /// </summary>
    private static User.UserHuoBi FindHuoBi(long uId, string hName) =>
        LocalDB.Select<User.UserHuoBi>().Where(x => x.UId == uId && x.HuoBiName == hName).FirstInKeyOrder();

    /// <summary>Changes one balance and logs the change with <paramref name="lanyuan"/>; never below 0.</summary>
    public string AddHuoBiValue(long uId, string hName, int addValue, string lanyuan)
    {
        if (!IsKnownSave(uId)) return InvalidUserIdMessage;
        // No row carries an empty name: a decrease finds no row, an increase names no currency.
        if (string.IsNullOrEmpty(hName)) return addValue < 0 ? hName + "数量不足或记录不存在" : "无效的货币类型：" + hName;
        return InTransaction(() =>
        {
            var row = FindHuoBi(uId, hName);
            int after;
            if (row != null)
            {
                // Added as long so that the sum cannot wrap: 2147483647 + 1 gives 2147483648 and
                // is refused below, where int arithmetic would turn negative.
                long sum = (long)row.HuoBiValue + addValue;
                // With a balance of 50, a change of -50 gives 0 and passes, while -60 gives -10
                // and is refused.
                if (addValue < 0 && sum < 0) throw new ServiceRefusal(hName + "数量不足");
                if (sum > int.MaxValue) throw new ServiceRefusal(hName + "数量超出上限");
                row.HuoBiValue = (int)sum;
                LocalDB.Update(row);
                after = row.HuoBiValue;
            }
            else if (addValue < 0)
            {
                throw new ServiceRefusal(hName + "数量不足或记录不存在");
            }
            else
            {
                // A missing row counts as balance 0, so the increase becomes its first balance.
                // The name must be in the catalogue, since the next synchronised read would delete
                // a row under any other.
                if (!IsHuoBiName(hName)) throw new ServiceRefusal("无效的货币类型：" + hName);
                LocalDB.Insert(new User.UserHuoBi { Id = MyTool.CreateNewId(), UId = uId, HuoBiName = hName, HuoBiValue = addValue });
                after = addValue;
            }
            Com_Log_GetService.AddLog(uId, hName, addValue, after, lanyuan);
        });
    }

    /// <summary>
    /// Changes several balances at once, in name order. Every balance is checked before the first write, so a
    /// refusal changes nothing and logs nothing.
    /// </summary>
    public string AddHuoBiValue_more(long uId, Dictionary<string, int> dic, string lanyuan)
    {
        if (!IsKnownSave(uId)) return InvalidUserIdMessage;
        if (dic == null || dic.Count == 0) return "批量货币列表不能为空";
        // A dictionary promises no order; sorting fixes which refusal is reported first and the
        // order of writes and log entries.
        var pairs = dic.OrderBy(p => p.Key, StringComparer.Ordinal).ToList();
        foreach (var p in pairs)
            if (!IsHuoBiName(p.Key)) return "无效的货币类型：" + p.Key;

        return InTransaction(() =>
        {
            // The first pass fills both maps and the second writes from them. A null in rows marks
            // a currency without a row, which is inserted instead of updated.
            var rows = new Dictionary<string, User.UserHuoBi>(StringComparer.Ordinal);
            var after = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var p in pairs)
            {
                var row = FindHuoBi(uId, p.Key);
                rows[p.Key] = row;
                long sum = (row?.HuoBiValue ?? 0L) + p.Value;
                if (row == null && p.Value < 0) throw new ServiceRefusal(p.Key + "账户不存在");
                if (p.Value < 0 && sum < 0) throw new ServiceRefusal(p.Key + "余额不足");
                if (sum > int.MaxValue) throw new ServiceRefusal(p.Key + "数量超出上限");
                after[p.Key] = (int)sum;
            }
            foreach (var p in pairs)
            {
                var row = rows[p.Key];
                if (row != null)
                {
                    row.HuoBiValue = after[p.Key];
                    LocalDB.Update(row);
                }
                else
                {
                    LocalDB.Insert(new User.UserHuoBi { Id = MyTool.CreateNewId(), UId = uId, HuoBiName = p.Key, HuoBiValue = after[p.Key] });
                }
            }
            // Logged after the balances are written, each entry with the change asked for and the
            // balance it led to.
            foreach (var p in pairs)
                Com_Log_GetService.AddLog(uId, p.Key, p.Value, after[p.Key], lanyuan);
        });
    }

    /// <summary>Golden pearls for points are not offered in the single-player game.</summary>
    public string ShangJiaoJinZhenZhu(long uId, long gId, int gCount, ref string str_return) => "单机版暂不支持积分兑换";
}
