using System.Globalization;
using System.Text;

namespace Varnhold.Server;

public partial class PaiQianService
{
    /// <summary>The most single refreshes one batch runs.</summary>
    public const int BatchRounds = 10;
    public const string NoFilter = "请先在过滤设置中启用至少一项过滤";
    public const string NoGoldForBatch = "金币不足，无法批量刷新";

    /// <summary>
    /// Runs single refreshes of the inn, each at the single refresh's price, until a new inn holds a follower who
    /// passes one of the save's switched-on filters, or ten rounds have run, or the purse holds no more for
    /// another round; the last round's inn stays and the rounds' gold is paid, in one transaction. "" with the result when at least one round ran; refused with
    /// nothing charged when no filter is on or the purse holds less than one round.
    /// </summary>
    public string TryShuaXinPaiQianHeroList_more(long uId, out PaiQianBatchResult result)
    {
        result = null;
        if (uId < 1) return "参数传递错误";
        var filters = GetPaiQianHero_GuoLvListByUId(uId).Where(f => f.GIsEnable == 1).ToList();
        if (filters.Count == 0) return NoFilter;
        int gold = UserService.Instance.GetHuoBiValueByName(uId, UserService.HuoBi_JinBi);
        int affordable = Math.Min(BatchRounds, gold / ForcedRefillPrice);
        if (affordable < 1) return NoGoldForBatch;

        // Only the last round's inn stays, so the rounds before it are rolled and read without being stored;
        // the gold of every round run is paid with it, in one transaction.
        var done = new PaiQianBatchResult();
        List<PaiQian.PaiQianHero> inn = null;
        while (done.Rounds < affordable && done.Matches.Count == 0)
        {
            inn = RollInn(uId);
            done.Rounds++;
            foreach (var h in inn)
                if (filters.FirstOrDefault(f => PaiQianFilterRules.Passes(f, h)) is { } f)
                    done.Matches.Add(new PaiQianBatchMatch { PType = f.PType, Hero = h });
        }
        done.GoldSpent = checked((long)done.Rounds * ForcedRefillPrice);
        done.OutOfGold = done.Matches.Count == 0 && done.Rounds < BatchRounds;
        int price = checked((int)done.GoldSpent);
        string r = RunOrAnswer(() => StoreInn(uId, inn,
            () => Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -price, "批量刷新派遣旅店×" + done.Rounds.ToString(CultureInfo.InvariantCulture)))));
        if (r != "") return r;
        result = done;
        return "";
    }

    /// <summary>The batch's report as the inn's result box shows it after "批量刷新结果如下：".</summary>
    public static string BatchReport(PaiQianBatchResult result)
    {
        var sb = new StringBuilder();
        sb.Append("\n共刷新 <color=blue>").Append(result.Rounds.ToString(CultureInfo.InvariantCulture))
            .Append("</color> 次，花费金币 <color=red>").Append(result.GoldSpent.ToString(CultureInfo.InvariantCulture)).Append("</color>");
        if (result.Matches.Count == 0)
        {
            sb.Append("\n没有刷新到符合过滤条件的随从");
            if (result.OutOfGold) sb.Append("，金币已不足下一次刷新");
            return sb.ToString();
        }
        sb.Append("\n符合过滤条件的随从：");
        foreach (var m in result.Matches)
        {
            var h = m.Hero;
            sb.Append("\n[<color=#A23400>").Append(m.PType).Append("</color>] <color=#930093>").Append(h.HName).Append("</color>")
                .Append("  勇武：").Append(h.HYongWu).Append(" 机敏：").Append(h.HJiMin)
                .Append(" 博识：").Append(h.HBoShi).Append(" 持重：").Append(h.HChiZhong)
                .Append("  技能：<color=#005757>").Append(string.Join("、", PaiQianFilterRules.SkillNames(h))).Append("</color>");
        }
        return sb.ToString();
    }
}
