/*
 * Keeps a finished quest as a flat record, with map, region, quest and NPCs held as text, so it
 * refers to no live Work object.
 */
namespace Varnhold.Core.Model;

public partial class Work
{
    /// <summary>A quest a save has finished.</summary>
    public class WorkDoneModel
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string WMapName { get; set; }
        public string WQuYuName { get; set; }
        public string WName { get; set; }
        public string WNPC_from { get; set; }
        public string WNPC_to { get; set; }
        public DateTime WTime_done { get; set; }
    }
}
