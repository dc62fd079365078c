namespace Varnhold.Content;

/// <summary>Portrait keys of inn heroes: one table for the Alliance, one for everyone else.</summary>
public static class PaiQianPortraitTable
{
    public static readonly string[] LianMeng =
    {
        "人型2332", "人型1287", "人型1355", "人型1363", "人型1598", "人型1670", "人型1826", "人型1930", "人型2074", "人型2347", "人型2530",
        "人型2531", "人型2379", "人型2865", "人型3482", "人型4214", "人型5091", "人型6712", "人型6755", "人型10412", "人型12270", "人型14946",
    };

    public static readonly string[] Others =
    {
        "人型1669", "人型1941", "人型2532", "人型2610", "人型3443", "人型3944", "人型4038", "人型4046", "人型4031", "人型4366", "人型4621",
        "人型4623", "人型4912", "人型15353", "人型15341", "人型12989", "人型2096", "人型2087", "人型2113", "人型3671", "人型4477", "人型9673",
    };
}
