/*
 * Sends follower filters through the save and list routes as JSON and checks what comes back. The
 * store holds one filter for each pair of save and errand type, so saving a type again overwrites
 * its record whole. Refusals are checked by storing a good filter first and reading it back
 * unchanged afterwards.
 */
using Varnhold.Server;
using static Varnhold.Server.Tests.RouteCalls;

namespace Varnhold.Server.Tests;

/// <summary>The inn-follower filters as the filter editor stores and reads them: one per errand type and save.</summary>
[Collection(AccountDatabase.Name)]
public class DispatchFilterTests : AccountTestBase
{
    /// <summary>
    /// Takes a real skill name from the game's own list, because a name that is no dispatch skill
    /// is refused on saving.
    /// </summary>
    private static string Skill(int i) => Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("派遣")[i].SName;

    /// <summary>
    /// Builds an enabled filter that is valid for a known type, so a test's edit is the one thing
    /// that sets it apart.
    /// </summary>
    private static PaiQian.PaiQianHero_GuoLv Filter(string type, Action<PaiQian.PaiQianHero_GuoLv> edit = null)
    {
        var f = new PaiQian.PaiQianHero_GuoLv { PType = type, GIsEnable = 1, GSkillStr = "" };
        edit?.Invoke(f);
        return f;
    }

    private static List<PaiQian.PaiQianHero_GuoLv> Saved(long uId) =>
        MyTool.FromJSON<List<PaiQian.PaiQianHero_GuoLv>>(Send("PaiQian/GetPaiQianHero_GuoLvListByUId", uId).Data);

    private static ResultJson Save(long uId, PaiQian.PaiQianHero_GuoLv f) => Send("PaiQian/SavePaiQianHero_GuoLv", uId, MyTool.ToJSON(f));

    [Fact]
    public void A_filter_is_kept_per_type_and_save_and_saving_a_type_again_replaces_it()
    {
        Assert.Empty(Saved(U));
        // The doubled comma leaves an empty name in the list, which saving drops: the answer below
        // holds the two names with a single comma.
        var r = Save(U, Filter("挖宝", f => { f.GValue_chizhong_min = 60; f.GCount_beidong = 2; f.GSkillStr = Skill(0) + ",," + Skill(1); }));
        Assert.True(r.IsSuccess, r.Message);
        var answered = MyTool.FromJSON<List<PaiQian.PaiQianHero_GuoLv>>(r.Data).Single();
        Assert.Equal((U, "挖宝", 60, 2, Skill(0) + "," + Skill(1), 1, GameClock.Now), (answered.UId, answered.PType, answered.GValue_chizhong_min,
            answered.GCount_beidong, answered.GSkillStr, answered.GIsEnable, answered.GUpdateTime));
        Assert.True(answered.Id > 0);

        Assert.True(Save(U, Filter("采药")).IsSuccess);
        // the ids a filter carries name nothing: another save's sent record is this save's filter of its type
        Assert.True(Save(Other, Filter("挖宝", f => f.GValue_yongwu_min = 5)).IsSuccess);
        var theirs = Saved(Other).Single();
        // Carries the other save's record id and owner on purpose. The caller's save and the type
        // alone decide which record is written.
        Assert.True(Save(U, Filter("挖宝", f => { f.Id = theirs.Id; f.UId = Other; f.GIsEnable = 2; })).IsSuccess);

        var mine = Saved(U);
        Assert.Equal(new[] { "挖宝", "采药" }, mine.Select(f => f.PType));
        // The record keeps its first id, but nothing of its old content: the minimum of 60 and the
        // skills are gone, and the flag sent as 2 is stored as 0.
        Assert.Equal((answered.Id, 0, 0, ""), (mine[0].Id, mine[0].GIsEnable, mine[0].GValue_chizhong_min, mine[0].GSkillStr));
        Assert.Equal(5, Saved(Other).Single().GValue_yongwu_min);
    }

    /// <summary>
    /// The filters are ready-made JSON strings so that the last row can be text that does not
    /// parse, which has its own message. The row with seven names repeats three real skills, so it
    /// is not refused for an unknown one.
    /// </summary>
    public static TheoryData<string, string> Refused() => new()
    {
        { MyTool.ToJSON(Filter("打猎")), "参数传递错误" },
        { MyTool.ToJSON(Filter("采矿", f => f.GValue_yongwu_min = -1)), "参数传递错误" },
        { MyTool.ToJSON(Filter("采矿", f => f.GValue_chizhong_min = 101)), "参数传递错误" },
        { MyTool.ToJSON(Filter("采矿", f => f.GCount_beidong = 7)), "参数传递错误" },
        { MyTool.ToJSON(Filter("采矿", f => f.GSkillStr = string.Join(",", Enumerable.Range(0, 7).Select(i => Skill(i % 3))))), "参数传递错误" },
        { MyTool.ToJSON(Filter("采矿", f => f.GSkillStr = Skill(0) + ",冲锋")), "所选技能不是派遣技能" },
        { "{坏", "传递的参数不正确" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_filter_out_of_its_bounds_is_refused_and_nothing_is_stored(string sent, string message)
    {
        // The 40 is the marker: a refused filter of this type that was stored would overwrite it,
        // and one of another type would make Single fail.
        Assert.True(Save(U, Filter("采矿", f => f.GValue_boshi_min = 40)).IsSuccess);
        var r = Send("PaiQian/SavePaiQianHero_GuoLv", U, sent);
        Assert.Equal(message, r.Message);
        Assert.Equal(40, Saved(U).Single().GValue_boshi_min);
    }

    [Fact]
    public void A_save_without_its_filter_is_refused_before_anything_is_read()
    {
        Assert.Equal("解析参数失败，无子参数", Send("PaiQian/SavePaiQianHero_GuoLv", U).Message);
        Assert.Empty(Saved(U));
    }
}
