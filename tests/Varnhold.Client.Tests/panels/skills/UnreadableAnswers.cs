namespace Varnhold.Client.Tests.Kit.Unreadable;

// Stand-ins that answer the panels' write routes with a success whose data is no record at all, so a test can
// check that such an answer is refused on screen and nothing is taken into the cache.

public sealed class HeroController : BaseClass<HeroController>
{
    private HeroController() { }
    private static ResultJson Garbage() => ResultJson.Success("<不是记录>");
    public ResultJson XueXiZhuDongSkill(HttpModel m) => Garbage();
    public ResultJson UpdateZhuDongSkillLevel(HttpModel m) => Garbage();
    public ResultJson ShengJiBeiDongSkill(HttpModel m) => Garbage();
    public ResultJson DoCaiJiHeroBeiDong(HttpModel m) => Garbage();
    public ResultJson DoJiaoTangChanHui(HttpModel m) => Garbage();
    public ResultJson ChangeHeroSaveSkill(HttpModel m) => Garbage();
    public ResultJson JiHuoHeroBianShenCard(HttpModel m) => Garbage();
    public ResultJson CreateHeroBianShenCard(HttpModel m) => Garbage();
    public ResultJson GetGuaiWuTuJianListAll(HttpModel m) => Garbage();
    public ResultJson CreateHero_BaseByXiuZheng(HttpModel m) => Garbage();
}

public sealed class SkillController : BaseClass<SkillController>
{
    private SkillController() { }
    public ResultJson AddSkill_ZhuanJing_Use(HttpModel m) => ResultJson.Success("<不是记录>");
    public ResultJson TianChongSkill_BeiDong_KuList(HttpModel m) => ResultJson.Success("<不是记录>");
}

public sealed class UserController : BaseClass<UserController>
{
    private UserController() { }
    public ResultJson GetYangBenTiQuZhuangZhiSort(HttpModel m) => ResultJson.Success("<不是记录>");
    public ResultJson ShuaXinYangBenTiQuZhuangZhi(HttpModel m) => ResultJson.Success("<不是记录>");
}
