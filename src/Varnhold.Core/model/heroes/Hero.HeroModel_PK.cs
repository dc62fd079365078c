namespace Varnhold.Core.Model;

public partial class Hero
{
    /// <summary>One side of a fight between two formation plans.</summary>
    public class HeroModel_PK
    {
        public FangAnModel FangAnObj { get; set; }
        public List<HeroModel_one_PK> HHeroPK_list { get; set; }
    }
}
