namespace Varnhold.Content;

/// <summary>
/// One model template as it stands in the model table. Arrays keep the table one row a line:
/// aptitudes (health, speed, attack, defence); primaries (stamina, strength, agility, intellect, spirit);
/// damage factors (physical, nature, fire, frost, arcane, shadow, holy); armour then the resistances
/// (nature, frost, fire, arcane, shadow); ratings (physical hit, spell hit, precision, armour penetration,
/// spell penetration, physical crit, spell crit, physical haste, spell haste, block, dodge, toughness).
/// </summary>
internal sealed record HeroModelRow(
    string Name, string Sort, string ZhiYe, int LingDaoLi, int XueMai,
    float[] ZiZhi, int[] Primaries, float[] Damage, int[] Defence, float Move, int[] Ratings,
    int CanBoPi, int CanGet, int FixTianFuYe, int ShuaXinMinutes,
    string Face, string Actives, string Passives, string Drops)
{
    /// <summary>A new template with a new attribute set; the caller owns both.</summary>
    public Hero.Hero_base Build()
    {
        var t = new Hero.Hero_base
        {
            HSort = Sort,
            HZhiYe = ZhiYe,
            HLingDaoLi = LingDaoLi,
            HXueMai = XueMai,
            HZiZhi_xue_base = ZiZhi[0],
            HZiZhi_sudu_base = ZiZhi[1],
            HZiZhi_gong_base = ZiZhi[2],
            HZiZhi_fang_base = ZiZhi[3],
            HShuXingObj = new Hero.HShuXing_base
            {
                HNaiLi = Primaries[0], HLiLiang = Primaries[1], HMinJie = Primaries[2], HZhiLi = Primaries[3], HJingShen = Primaries[4],
                HGong_wu = Damage[0], HGong_ziran = Damage[1], HGong_huo = Damage[2], HGong_bing = Damage[3],
                HGong_ao = Damage[4], HGong_an = Damage[5], HGong_shensheng = Damage[6],
                HHuJia = Defence[0], HFang_ziran = Defence[1], HFang_bing = Defence[2], HFang_huo = Defence[3],
                HFang_ao = Defence[4], HFang_an = Defence[5],
                HSuDu_move = Move,
                HMingZhong_wu = Ratings[0], HMingZhong_fa = Ratings[1], HJingZhun = Ratings[2], HPoJia_pre = Ratings[3],
                HFaChuan_pre = Ratings[4], HBaoJi_wu = Ratings[5], HBaoJi_fa = Ratings[6], HJiSu_wu = Ratings[7],
                HJiSu_fa = Ratings[8], HGeDang = Ratings[9], HShanBi = Ratings[10], HRenXing = Ratings[11],
            },
            HSkill_ZhuDongStr = Actives,
            HSkill_BeiDoneStr = Passives,
            HImg_face = Face,
            HDiaoLuo = Drops,
            HCanBoPi = CanBoPi,
            HCanGet = CanGet,
            HFixTianFuYe = FixTianFuYe,
            HShuaXinMinutes = ShuaXinMinutes,
        };
        t.HName_base = Name;
        return t;
    }
}
