namespace Varnhold.Core.Model;

public partial class User
{
    /// <summary>A goblin teleport point: "公共" for a public port, any other type for a placed device.</summary>
    public class DiJingChuanSong
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string CType { get; set; }
        public string CMapName { get; set; }
        public string CQuYuName { get; set; }
    }
}
