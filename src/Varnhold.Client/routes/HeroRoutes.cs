/*
 * Turns typed calls into RouteCall objects for the Hero controller, which the caller then sends
 * and whose answer comes back through the callbacks given to Send. The methods are static, hold no
 * state and check nothing, so a zero id goes out as "0" and a null name as an empty string that
 * still keeps its place in the list. Many parameters are plain long ids, and the compiler does not
 * notice two of them swapped, so callers have to follow the parameter order with care.
 */
namespace Varnhold.Client;

/// <summary>The routes of the "Hero" controller, one method a route, arguments in the route's order.</summary>
public static class HeroRoutes
{
    public static RouteCall CreateHero_BaseByXiuZheng(string name) => new("Hero/CreateHero_BaseByXiuZheng", name);
    public static RouteCall FuHuoAllHeroList() => new("Hero/FuHuoAllHeroList");
    /// <summary>A follower's skills picked anew from its template, for one ancient seal.</summary>
    public static RouteCall ChangeHeroSaveSkill(long hId, string zhuDongNames, string beiDongNames) => new("Hero/ChangeHeroSaveSkill", hId, zhuDongNames, beiDongNames);
    // The transformation cards: activating one, cancelling it, and making one of a follower.
    public static RouteCall JiHuoHeroBianShenCard(long cardId) => new("Hero/JiHuoHeroBianShenCard", cardId);
    public static RouteCall QuXiaoJiHuoHeroBianShenCard(long cardId) => new("Hero/QuXiaoJiHuoHeroBianShenCard", cardId);
    /// <summary>
    /// Takes a hero id, where the two card methods above take a card id; both are long, so passing
    /// the wrong kind compiles.
    /// </summary>
    public static RouteCall CreateHeroBianShenCard(long hId) => new("Hero/CreateHeroBianShenCard", hId);
    public static RouteCall UpdateHeroZhuanYe(long hId, string zName) => new("Hero/UpdateHeroZhuanYe", hId, zName);
    /// <summary>
    /// This route identifies the skill by its name, while UpdateZhuDongSkillLevel below wants the
    /// long sId in the same position; a name sent there would not be a number.
    /// </summary>
    public static RouteCall XueXiZhuDongSkill(long hId, string name, int level) => new("Hero/XueXiZhuDongSkill", hId, name, level);
    public static RouteCall UpdateZhuDongSkillLevel(long hId, long sId, int level) => new("Hero/UpdateZhuDongSkillLevel", hId, sId, level);
    /// <summary>
    /// Both ids are long and only their position tells them apart: hId_lieren must come first and
    /// hId_chongwu second.
    /// </summary>
    public static RouteCall BangDingLieRenChongWu(long hId_lieren, long hId_chongwu) => new("Hero/BangDingLieRenChongWu", hId_lieren, hId_chongwu);
    public static RouteCall JieChuLieRenChongWu(long hId) => new("Hero/JieChuLieRenChongWu", hId);
    public static RouteCall DoJiaoTangChanHui(int position) => new("Hero/DoJiaoTangChanHui", position);
    public static RouteCall ShengJiBeiDongSkill(long hId, long skillId) => new("Hero/ShengJiBeiDongSkill", hId, skillId);
    /// <summary>
    /// Carries only the level and no hero id, so the caller cannot say through this request which
    /// hero is meant.
    /// </summary>
    public static RouteCall SetHeroJingYan_Test(int setLevel) => new("Hero/SetHeroJingYan_Test", setLevel);
    public static RouteCall ChongZhiZhuJueTianFu(long hId) => new("Hero/ChongZhiZhuJueTianFu", hId);
    public static RouteCall ChongZhiHeroTianFu(long hId) => new("Hero/ChongZhiHeroTianFu", hId);
    public static RouteCall AddTianFuDian(long hId, string str_tf) => new("Hero/AddTianFuDian", hId, str_tf);
    /// <summary>
    /// The old text goes before the new one. Both are strings passed on unchanged, so a swap
    /// compiles and would ask for the reverse change.
    /// </summary>
    public static RouteCall UpdateTianFuDian(long hId, string str_tf_old, string str_tf_new) => new("Hero/UpdateTianFuDian", hId, str_tf_old, str_tf_new);
    public static RouteCall CheXiaoTianFuDian(long hId, string str_tf_old) => new("Hero/CheXiaoTianFuDian", hId, str_tf_old);
    /// <summary>
    /// The route text is matched as written, so its spelling has to stay as it is, even though the
    /// next route spells the similar part JingYanBaoDian; a renamed route would no longer reach its
    /// action.
    /// </summary>
    public static RouteCall UseJingBaoDian(long hId, long gId, int gCount) => new("Hero/UseJingBaoDian", hId, gId, gCount);
    public static RouteCall GetMaxJingYanBaoDianCountCanUse(long hId) => new("Hero/GetMaxJingYanBaoDianCountCanUse", hId);
    /// <summary>
    /// The whole list becomes one JSON string, so the request has a single argument whatever the
    /// number of rows. A null list goes out as an empty string instead of JSON, which differs from
    /// an empty list.
    /// </summary>
    public static RouteCall SetUseYaoShuiAndShiWu(List<ComModel> rows) => new("Hero/SetUseYaoShuiAndShiWu", rows);
    public static RouteCall DoCaiJiHeroBeiDong(long hId) => new("Hero/DoCaiJiHeroBeiDong", hId);
    /// <summary>
    /// The amount is not limited here: 0 goes out as "0" and -5 as "-5", so any range has to be
    /// kept by the caller or the service.
    /// </summary>
    public static RouteCall DoPeiYangSuiCong(long hId, int val_zhangong) => new("Hero/DoPeiYangSuiCong", hId, val_zhangong);
    public static RouteCall CreateHeroListForGuanQiaGuaiWu(long gId) => new("Hero/CreateHeroListForGuanQiaGuaiWu", gId);
    /// <summary>
    /// The flag is an int sent as its decimal text, so 1 gives "1", the same text RouteCall makes
    /// of a true bool; other values pass unchanged too.
    /// </summary>
    public static RouteCall SetHeroLockOrNot(long hId, int isLock) => new("Hero/SetHeroLockOrNot", hId, isLock);
    public static RouteCall SetLockJingYanHeroSave(long hId, int isLock) => new("Hero/SetLockJingYanHeroSave", hId, isLock);
    /// <summary>
    /// Unlike the lock routes above, this one carries no wanted state, only the two ids, so a
    /// caller cannot state in the request whether the skill should end up on or off.
    /// </summary>
    public static RouteCall SetHeroSkillEnableOrNot(long hId, long sId) => new("Hero/SetHeroSkillEnableOrNot", hId, sId);
    public static RouteCall SetHeroPuGongEnableOrNot(long hId, int isJinYong) => new("Hero/SetHeroPuGongEnableOrNot", hId, isJinYong);
    /// <summary>
    /// Nine arguments in a fixed order, from hId at index 0 to engage at index 8. The three ints at
    /// indexes 5 to 7 (heyaopre_xue, heyaopre_lan, distance) and the three strings before them can
    /// be swapped without a compile error. A null string still fills its place as empty text, so
    /// the later values do not shift.
    /// </summary>
    public static RouteCall SaveHeroXingWei(long hId, int chuzhan_delay, string xingwei, string skillOrderStr, string useGoodsStr, int heyaopre_xue, int heyaopre_lan, int distance, string engage) => new("Hero/SaveHeroXingWei", hId, chuzhan_delay, xingwei, skillOrderStr, useGoodsStr, heyaopre_xue, heyaopre_lan, distance, engage);
    public static RouteCall SaveHeroZhuanJingYouXianJi(long hId, int currYouXianJi) => new("Hero/SaveHeroZhuanJingYouXianJi", hId, currYouXianJi);
    /// <summary>
    /// Despite its name, checkName is an int and travels as decimal text, not as a name.
    /// </summary>
    public static RouteCall AddHeroSaveByDuiHuan(long gId, int checkName) => new("Hero/AddHeroSaveByDuiHuan", gId, checkName);
    public static RouteCall DelHeroObj(long hId) => new("Hero/DelHeroObj", hId);
    public static RouteCall XueXiZhiYeZhiShu(long hId) => new("Hero/XueXiZhiYeZhiShu", hId);
    public static RouteCall QieHuanZhiYeZhiShu(long hId) => new("Hero/QieHuanZhiYeZhiShu", hId);
    public static RouteCall DoZhaoMuSuiCong(long hId) => new("Hero/DoZhaoMuSuiCong", hId);
    public static RouteCall GetGuaiWuTuJianListAll() => new("Hero/GetGuaiWuTuJianListAll");
    /// <summary>The main character's corruption affix, drawn at random.</summary>
    public static RouteCall AddZhuJueSuiCongWuRanCiTiao(long hId) => new("Hero/AddZhuJueSuiCongWuRanCiTiao", hId);
    /// <summary>A special follower's corruption affix, chosen by name.</summary>
    public static RouteCall AddShangChengSuiCongWuRanCiTiao(long hId, string sName) => new("Hero/AddShangChengSuiCongWuRanCiTiao", hId, sName);
    /// <summary>The skill advance: no service says what it changes, so the skills page does not send it.</summary>
    public static RouteCall ShengJiBoJiSkill(long hId, long sId, long gId) => new("Hero/ShengJiBoJiSkill", hId, sId, gId);
    /// <summary>The developer test fight's fighters, enemies first: each answered hero is the make-up of the unit of its id.</summary>
    public static RouteCall CreateHeroListByTestData(List<Hero.HTestModel> models) => new("Hero/CreateHeroListByTestData", models);
    /// <summary>A follower built from a template by name, for the test follower panel. No local action serves it.</summary>
    public static RouteCall CreateHeroObjByTestData(string hName_model) => new("Hero/CreateHeroObjByTestData", hName_model);
    public static RouteCall GetHeroObjById_withoutuid(long hId) => new("Hero/GetHeroObjById_withoutuid", hId);
}
