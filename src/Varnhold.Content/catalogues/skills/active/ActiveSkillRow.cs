namespace Varnhold.Content;

/// <summary>
/// One active skill as the catalogue holds it: type, category and damage type; cost; value and its gain per level;
/// crit chance, crit damage and follow-up bonuses; threat; cooldown and cast time; side and way of picking targets;
/// target count and range; priority; weapon and class restrictions; lowest hero level; picture, sound and text.
/// </summary>
internal sealed record ActiveSkillRow(
    string Name, string SType, string SSort, string DamageType, int Cost, float Value, float ValuePerLevel,
    int BaoJi, int BaoShang, int ZhuiJi, int WeiXie, float Cd, float ShiFa, string DuiXiang, string Way,
    int CountMin, int CountMax, int RangeMin, int RangeMax, int Priority, string WuQi, string ZhiYe, int LevelLimit,
    string Img, string Sound, string Desc)
{
    /// <summary>A new level-1 record without an id, nested effects not yet attached.</summary>
    public Skill.Skill_ZhuDong Build() => new()
    {
        SType = SType,
        SSort = SSort,
        SName = Name,
        SLevel = 1,
        SLevel_xianding = LevelLimit,
        SType_shanghai = DamageType,
        SXiaoHao = Cost,
        SValue = Value,
        SJiaCheng_level = ValuePerLevel,
        SJiaCheng_baoji = BaoJi,
        SJiaCheng_baoshang = BaoShang,
        SJiaCheng_zhuiji = ZhuiJi,
        SWeiXie = WeiXie,
        STime_CD = Cd,
        STime_shifa = ShiFa,
        SDuiXiang = DuiXiang,
        SWay = Way,
        SMuBiaoCount_min = CountMin,
        SMuBiaoCount_max = CountMax,
        SJuLi_min = RangeMin,
        SJuLi_max = RangeMax,
        SYouXianJi = Priority,
        SXianDingWuQi = WuQi,
        SXianDingZhiYe = ZhiYe,
        SState_list = [],
        SBeiDongList_ZengQiang = [],
        SImg_no = Img,
        SSoundYinXiao = Sound,
        SDesc = Desc,
    };
}
