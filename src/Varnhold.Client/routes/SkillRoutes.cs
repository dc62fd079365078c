/*
 * Describes requests to the Skill controller as RouteCall objects, leaving the sending and the
 * answer to the caller. Skills are named by text here, while heroes are given by their long id.
 */
namespace Varnhold.Client;

/// <summary>The routes of the "Skill" controller, one method a route, arguments in the route's order.</summary>
public static class SkillRoutes
{
    public static RouteCall GetSkill_ZhuDong_KuListByUId(string sName) => new("Skill/GetSkill_ZhuDong_KuListByUId", sName);
    public static RouteCall TianChongSkill_BeiDong_KuList(string sName) => new("Skill/TianChongSkill_BeiDong_KuList", sName);
    public static RouteCall GetSkill_ZhuanJing_UseListByUId() => new("Skill/GetSkill_ZhuanJing_UseListByUId");
    public static RouteCall GetSkill_ZhuanJing_UseListByHId(long hId) => new("Skill/GetSkill_ZhuanJing_UseListByHId", hId);
    /// <summary>
    /// Two names follow the hero id: hostSkillName first, then name. DelSkill_ZhuanJing_Use below
    /// sends only the latter, without the host skill.
    /// </summary>
    public static RouteCall AddSkill_ZhuanJing_Use(long hId, string hostSkillName, string name, int level) => new("Skill/AddSkill_ZhuanJing_Use", hId, hostSkillName, name, level);
    public static RouteCall DelSkill_ZhuanJing_Use(long hId, string name) => new("Skill/DelSkill_ZhuanJing_Use", hId, name);
    public static RouteCall GetSkill_ZhuanJing_CangKuListByUId() => new("Skill/GetSkill_ZhuanJing_CangKuListByUId");
    /// <summary>
    /// The stones given come before the stones taken; both are plain strings, so a swap compiles
    /// and reverses the exchange.
    /// </summary>
    public static RouteCall JiaoHuanZhuanJingShi(string giveStones, string takeStones) => new("Skill/JiaoHuanZhuanJingShi", giveStones, takeStones);
    public static RouteCall HeChengZhuanJingShi(string stones) => new("Skill/HeChengZhuanJingShi", stones);
}
