namespace Varnhold.Core.Model;

public partial class DataGroup
{
    /// <summary>A follower with its equipment and timed bonuses.</summary>
    public class Data_JiSuanHeroDataPlay
    {
        public Hero.Hero_save HObj_save { get; set; }
        public List<Goods> List_zhuangbei { get; set; }
        public List<Hero.HJiaChengModel> List_jiacheng { get; set; }
    }
}
