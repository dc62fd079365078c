namespace Varnhold.Core.Model;

/// <summary>One monster handbook entry, shared by every save and keyed by the template key.</summary>
public partial class GuaiWuTuJian
{
    public string TSort { get; set; }
    public string TZhiYe { get; set; }
    /// <summary>The template key (spelled "Hame"), also the document key.</summary>
    public string THame_base { get; set; }
    public string TQuYuStr { get; set; }
    public string TImg_no { get; set; }
    public int TLingDaoLi { get; set; }
    public string TSkillStr_zhudong { get; set; }
    public string TSkillStr_beidong { get; set; }
}
