namespace Varnhold.Core.Model;

public partial class Skill
{
    /// <summary>A named skill assembly of the developer skill panels.</summary>
    public class Skill_ZuZhuang
    {
        public string SId { get; set; }
        public string SName_re { get; set; }
        public Skill_ZhuDong SObj_zhudong { get; set; }
    }
}
