namespace Varnhold.Client;

public sealed partial class MapManager
{
    /// <summary>Where one region target stood at the last layout of its region.</summary>
    public class SavePositionModel
    {
        public long MId { get; set; }
        public string MType { get; set; }
        public string MName { get; set; }
        public int MRowNum { get; set; }
        public int MColNum { get; set; }
    }
}
