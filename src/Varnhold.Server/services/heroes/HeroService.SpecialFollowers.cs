namespace Varnhold.Server;

public partial class HeroService
{
    /// <summary>The spawn template of special follower <paramref name="hNo"/> (1 to 15), or null.</summary>
    public GuanQia.HeroFenBuModel CreateHeroSpecialByNo(int hNo)
    {
        foreach (var r in SpecialFollowerTable.Rows)
        {
            if (r.No != hNo) continue;
            return new GuanQia.HeroFenBuModel
            {
                HName = r.Name,
                HName_Base = r.Base,
                HImg_no = r.Img,
                HSkillNameStr_ZhuDong = r.ZhuDong,
                HSkillNameStr_BeiDong = r.BeiDong,
                HZiZhi_xue = r.ZiZhi,
                HZiZhi_sudu = r.ZiZhi,
                HZiZhi_gong = r.ZiZhi,
                HZiZhi_fang = r.ZiZhi,
                HTianFuStr = "",
            };
        }
        return null;
    }
}
