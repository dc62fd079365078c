/*
 * Passes the hero formulas on to the static HeroFormulas, so a change to a number belongs there.
 * The follower cap is the exception: it comes from the save's legion, and reading it may create
 * one.
 */
namespace Varnhold.Server;

public partial class HeroService
{
    public int GetMaxJingYan(int currLevel) => HeroFormulas.GetMaxJingYan(currLevel);

    public int GetMaxZhuanYeLevel(int currLevel) => HeroFormulas.GetMaxZhuanYeLevel(currLevel);

    /// <summary>Follower cap of the save, from its legion (a save without one gets a level-1 legion first; no save id, no legion).</summary>
    public int GetMaxHeroCount(long uId) => uId < 1 ? 0 : JunTuanService.Instance.GetJunTanObjByUId(uId, true)?.JCount_max_hero ?? 0;

    /// <summary>
    /// ZhuanHuanFuLuToHeroSave takes this fee from the save's gold by adding its negative, so the
    /// result has to be a positive amount.
    /// </summary>
    public int GetMoney_need_zhaomu(int currLevel) => HeroFormulas.GetMoney_need_zhaomu(currLevel);

    /// <summary>
    /// FuHuoHeroAll passes the death count as stored before it adds the current death, and sums the
    /// fees in a long.
    /// </summary>
    public int GetMoney_need_fuhuo(int currLevel, int count_siwang) => HeroFormulas.GetMoney_need_fuhuo(currLevel, count_siwang);

    public float GetMaxZiZhiByBaseVal(float val_base, int hLevel, int xuemai, int nandu, int qiangdu) =>
        HeroFormulas.GetMaxZiZhiByBaseVal(val_base, hLevel, xuemai, nandu, qiangdu);

    public float GetSuiJiZiZhiByBaseVal(float val_base, int hLevel, int xuemai, int nandu, int qiangdu) =>
        HeroFormulas.GetSuiJiZiZhiByBaseVal(val_base, hLevel, xuemai, nandu, qiangdu);

    public int GetSuiJiBeiDongCount(int hPinJie, int guaiwuType, int lingdaoli) =>
        HeroFormulas.GetSuiJiBeiDongCount(hPinJie, guaiwuType, lingdaoli);

    public List<Skill.Skill_SaveModel> GetSkillSaveListBySuiJi(List<Skill.Skill_SaveModel> list_all, int getCount) =>
        HeroFormulas.GetSkillSaveListBySuiJi(list_all, getCount);
}
