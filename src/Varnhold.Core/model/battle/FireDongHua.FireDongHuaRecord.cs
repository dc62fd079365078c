namespace Varnhold.Core.Model;

public partial class FireDongHua
{
    /// <summary>One recorded event with its fight time.</summary>
    public class FireDongHuaRecord
    {
        public float RSeconds { get; set; }
        public string RXingWei { get; set; }
        public long RHId { get; set; }
        public string RContent { get; set; }
    }
}
