namespace Varnhold.Core.Model;

public partial class Hero
{
    /// <summary>One fighter of a line-up: a saved hero with its items, or a generated opponent.</summary>
    public class HeroModel_one_PK
    {
        public Hero_save HObj_save { get; set; }
        public List<Goods> HGoods_list { get; set; }
        public GuanQia.HeroFenBuModel HGuaiWuFenBu { get; set; }
        public int HNanDu { get; set; }
        public int HQiangDu { get; set; }
        public int HRow_curr { get; set; }
        public HeroBianShenCard HObj_bianshen { get; set; }
        public List<Skill.Skill_ZhuanJing_Use> HZhuanJingUseList { get; set; }
    }
}
