namespace Varnhold.Core.Model;

/// <summary>The write-back bundle of what a fight or a sweep gained; lives only inside the call that applies it.</summary>
public partial class FireGetDataWrite
{
    public long UId { get; set; }
    public List<User.UserHuoBi> List_HuoBi { get; set; }
    public List<Goods> List_Goods { get; set; }
    public List<GoodsUseModel> List_Goods_use { get; set; }
    public List<HeroWrite> List_HeroWrite { get; set; }
    public List<Hero.Hero_save> List_FuLu { get; set; }
    public List<long> List_HId_SiWang { get; set; }
    public Dictionary<string, int> DicList_YuYan { get; set; }
    public DateTime LastUpdateTime { get; set; }
}
