namespace Varnhold.Core.Model;

/// <summary>Dispatch timing and costs, and the agents of a dispatch.</summary>
public static class PaiQianRules
{
    public const int MinutesPerTurn = 15;
    public const int GoldPerAgentTurn = 500;
    public const int EnergyPerTurn = 2;
    public const int InnOffer = 15;
    public const string JinXingZhong = "进行中";

    /// <summary>When a dispatch ends: 15 minutes per turn, less the technology's reduction per turn (never below 0).</summary>
    public static DateTime EndTime(DateTime begin, int turns, int reductionMinutesPerTurn) =>
        begin.AddMinutes((double)Math.Max(0, MinutesPerTurn - reductionMinutesPerTurn) * Math.Max(0, turns));

    /// <summary>Gold for a dispatch: 500 per agent and turn, less the technology's percentage.</summary>
    public static long GoldCost(int agents, int turns, int reductionPercent) =>
        (long)agents * turns * GoldPerAgentTurn * (100 - Math.Clamp(reductionPercent, 0, 100)) / 100;

    /// <summary>Energy for a dispatch: 2 per turn.</summary>
    public static int EnergyCost(int turns) => EnergyPerTurn * turns;

    /// <summary>The most agents an errand takes: one for gathering, three for pirate jobs and treasure digs.</summary>
    public static int MaxAgents(string pType) => pType is "采药" or "采矿" or "钓鱼" ? 1 : pType is "海盗任务" or "挖宝" ? 3 : 0;

    /// <summary>Fills a dispatch's agent list with the agents whose position is its Id.</summary>
    public static PaiQian AttachAgents(PaiQian p, IEnumerable<PaiQian.PaiQianHero> agents)
    {
        p.PHeroList = (agents ?? Enumerable.Empty<PaiQian.PaiQianHero>()).Where(a => a != null && a.HPosition == p.Id).ToList();
        return p;
    }
}
