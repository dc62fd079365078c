/*
 * Keeps one creature kind per save for the sample extractor, as a setting paired with a countdown
 * timer. Reading the kind rolls a new one free of charge once the timer has reached 300 minutes;
 * the roll can also be forced for gold. Both paths go through the same roll, which writes the
 * setting and the timer together, so the kind and its waiting time change as one.
 */
namespace Varnhold.Server;

public partial class UserService
{
    public const string Key_YangBenSort = "样本提取装置指定类别";
    public const string Timer_YangBen = "样本提取装置刷新CD";
    public const int YangBenRefreshMinutes = 300;
    public const int YangBenRefreshPrice = 10000;

    /// <summary>The extractor's creature kind; changes free of charge once 300 minutes of play have passed.</summary>
    public string GetYangBenTiQuZhuangZhiSort(long uId)
    {
        if (Time_BiaoJiService.Instance.GetDaoJiShiMinutes(uId, Timer_YangBen) >= YangBenRefreshMinutes)
        {
            string newSort = null;
            // Only a successful roll is returned here; on any other answer the read falls through
            // to the stored kind, so a caller still gets a value.
            if (ShuaXinYangBenTiQuZhuangZhi(uId, 0, ref newSort) == "") return newSort;
        }
        return GetUserSetByUKey(uId, Key_YangBenSort);
    }

    /// <summary>Rolls another creature kind; with <paramref name="isQiangZhi"/> 1 at once for 10000 gold.</summary>
    public string ShuaXinYangBenTiQuZhuangZhi(long uId, int isQiangZhi, ref string newSort)
    {
        // A lambda cannot capture a ref parameter, so the work uses this local copy. It is changed
        // only after the transaction succeeds, and a failed roll hands back the caller's own
        // value.
        string sort = newSort;
        string answer = RunOrAnswer(() =>
        {
            var sortRow = GetUserSetRow(uId, Key_YangBenSort);
            string curr = sortRow.UValue ?? "";
            int cost = isQiangZhi == 1 ? YangBenRefreshPrice : 0;
            // Leaving out the current kind guarantees that a roll, paid or free, changes
            // something.
            var candidates = HeroService.Instance.GetHeroSortNameAll(0).Where(s => s != curr).ToList();
            if (candidates.Count == 0) return "参数传递错误";
            string pick = candidates[MyTool.RollDianOne(0, candidates.Count - 1)];
            string r = InTransaction(() =>
            {
                if (cost > 0) Must(AddHuoBiValue(uId, HuoBi_JinBi, -cost, "刷新样本提取装置"));
                Must(SetUserSetRows(uId, (sortRow, pick)));
                Must(Time_BiaoJiService.Instance.AddDaoJiShi(uId, Timer_YangBen));
            });
            if (r != "") return r;
            sort = pick;
            return "";
        });
        newSort = sort;
        return answer;
    }
}
