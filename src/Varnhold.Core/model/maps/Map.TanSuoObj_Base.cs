namespace Varnhold.Core.Model;

public partial class Map
{
    /// <summary>An explorable object (a dungeon) of a region.</summary>
    public class TanSuoObj_Base
    {
        public string TType { get; set; }
        public string TName { get; set; }
        public string QGuanQiaName { get; set; }
        public string QShowImgNo { get; set; }
        public string QDesc { get; set; }
        public int QLevel { get; set; }
    }
}
