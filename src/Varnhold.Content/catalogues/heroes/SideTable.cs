namespace Varnhold.Content;

/// <summary>The two sides: their races, the faction text refused to the other side, reputations granted at creation, claimable followers.</summary>
public static class SideTable
{
    public const string LianMeng = "联盟";
    public const string BuLuo = "部落";

    public static readonly string[] LianMengRaces = { "人类", "矮人", "侏儒", "暗夜精灵" };
    public static readonly string[] LianMengReputations = { "暴风城", "铁炉堡", "达纳苏斯", "诺莫瑞根流亡者" };
    public static readonly string[] BuLuoReputations = { "奥格瑞玛", "暗矛巨魔", "雷霆崖", "幽暗城" };
    public static readonly int[] LianMengClaimable = { 1, 3, 12 };
    public static readonly int[] BuLuoClaimable = { 2, 4, 13 };
    public const int LianMengFirstFollower = 12;
    public const int BuLuoFirstFollower = 13;
    public const int StartingReputation = 1000;

    public static bool IsLianMengRace(string race) => Array.IndexOf(LianMengRaces, race) >= 0;
}
