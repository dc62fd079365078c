namespace Varnhold.Core.Model;

/// <summary>A dispatch of agents on a timed errand.</summary>
public partial class PaiQian
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string PType { get; set; }
    public string PFuJiaMsg { get; set; }
    public DateTime PTime_begin { get; set; }
    public DateTime PTime_end { get; set; }
    public int PCount_jiesuan { get; set; }
    /// <summary>The agents sent, filled when the dispatch is read (agents whose position is its Id); travels, but is not stored.</summary>
    public List<PaiQianHero> PHeroList { get; set; }
    public string PState { get; set; }
}
