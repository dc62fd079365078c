namespace Varnhold.Core.Model;

/// <summary>One captive plan of a save: the conditions a defeated monster must meet to become a captive.</summary>
public partial class Hero_FuLu_FangAn
{
    public long Id { get; set; }
    public long UId { get; set; }
    public int FOrder { get; set; }
    public string FName { get; set; }
    public string FKey { get; set; }
    public float FZiZhi_xue { get; set; }
    public float FZiZhi_sudu { get; set; }
    public float FZiZhi_gong { get; set; }
    public float FZiZhi_fang { get; set; }
    public float FBianYiLevel { get; set; }
    public string FSkill_zhudongStr { get; set; }
    public string FSkill_beidongStr { get; set; }
    public int FIsSelect { get; set; }
}
