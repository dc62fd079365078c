/*
 * Gives the roster tests their service instance, a direct read of a stored hero, and builders for
 * heroes, skills and plans. The builders write straight to LocalDB, so a test can start from
 * states the service itself would refuse.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>The account test set-up with small builders of stored heroes.</summary>
public abstract class RosterTestBase : AccountTestBase
{
    protected static Hero_saveService Roster => Hero_saveService.Instance;

    /// <summary>
    /// Matches id and save together, so a hero of another save, or a deleted one, comes back as
    /// null.
    /// </summary>
    protected static Hero.Hero_save Stored(long uId, long id) => LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == id && x.UId == uId).First();

    protected static Hero.Hero_save AddHero(long uId, string name = "随从", string zhiYe = "战士", int level = 10, string type = "随从",
        string sort = "人类", int zhuJue = 0, Action<Hero.Hero_save> edit = null)
    {
        var h = new Hero.Hero_save
        {
            Id = MyTool.CreateNewId(), UId = uId, HType = type, HSort = sort, HZhiYe = zhiYe, HName = name, HLevel = level,
            HIsZhuJue = zhuJue, HXingWei = "主动", HSkillList_zhudong = new(), HSkillList_beidong = new(), HSkillStr_TianFu = "",
        };
        // Runs before the insert, so the edits reach the stored row. The returned object does not
        // follow later changes to that row; use Stored for those.
        edit?.Invoke(h);
        LocalDB.Insert(h);
        return h;
    }

    protected static Skill.Skill_SaveModel Skill(string name, int level = 1, string sort = "主动", int jinYong = 0) =>
        new() { SId = MyTool.CreateNewId(), SName = name, SLevel = level, SSort = sort, SIsJinYong = jinYong, SFrom = "" };

    protected static void SetPlan(long uId, int order, params long[] heroIds)
    {
        var plan = new FangAnModel
        {
            Id = MyTool.CreateNewId(), UId = uId, FOrder = order, FName = "方案" + order, FGoodsNameList = new(),
            FRecordList = heroIds.Select(id => new FangAnModel.FangAnRecord { FHId = id }).ToList(),
        };
        LocalDB.Insert(plan);
    }
}
