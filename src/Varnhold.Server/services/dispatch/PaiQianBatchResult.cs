namespace Varnhold.Server;

/// <summary>What a batch refresh of the inn did: the rounds run, the gold they cost and the followers that passed a filter.</summary>
public class PaiQianBatchResult
{
    public int Rounds { get; set; }
    public long GoldSpent { get; set; }
    public List<PaiQianBatchMatch> Matches { get; set; } = new();
    /// <summary>True when the rounds stopped early because the purse held no more for another one.</summary>
    public bool OutOfGold { get; set; }
}
