namespace Varnhold.Server;

/// <summary>An inn follower a batch refresh stopped on, with the errand type whose filter it passed.</summary>
public class PaiQianBatchMatch
{
    public string PType { get; set; }
    public PaiQian.PaiQianHero Hero { get; set; }
}
