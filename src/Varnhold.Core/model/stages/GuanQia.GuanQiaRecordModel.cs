/*
 * Holds one stage's order, name and spawn entries; GuanQia.GRecordList strings these together into
 * a level.
 */
namespace Varnhold.Core.Model;

public partial class GuanQia
{
    /// <summary>One stage of a level.</summary>
    public class GuanQiaRecordModel
    {
        public int ROrder { get; set; }
        public string RName { get; set; }
        public List<HeroFenBuModel> RGuaiWuFenBuList { get; set; }
    }
}
