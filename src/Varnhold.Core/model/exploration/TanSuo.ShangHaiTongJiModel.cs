namespace Varnhold.Core.Model;

public partial class TanSuo
{
    /// <summary>One running total: negative for damage, positive for healing.</summary>
    public class ShangHaiTongJiModel
    {
        public long SHId { get; set; }
        public string SShangHaiName { get; set; }
        public int SShangHaiValue { get; set; }
    }
}
