/*
 * Holds one affix as plain values; LiteGoods.SameAs compares them all, SId included, so affixes
 * alike but for their id make two items differ.
 */
namespace Varnhold.Client;

public partial class LiteGoods
{
    /// <summary>One affix skill of a compact item.</summary>
    public class LiteSkillSave
    {
        public long SId { get; set; }
        public string SSort { get; set; }
        public string SFrom { get; set; }
        public string SName { get; set; }
        public int SLevel { get; set; }
        public int SIsJinYong { get; set; }
        public int SIsBiRanGet { get; set; }
        public string SFuJiaMsg { get; set; }
    }
}
