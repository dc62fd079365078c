namespace Varnhold.Core.Model;

/// <summary>Encloses the per-save player records; its own members are read by nothing.</summary>
public partial class User
{
    public long Id { get; set; }
    public string UZhenYing { get; set; }
    public int UFangAnOrder { get; set; }
    public int UGengXinJinDu { get; set; }
    public int UIsZhuanHuan { get; set; }
}
