/*
 * Sends hand-built lists of test fighters to the Hero/CreateHeroListByTestData route and checks
 * the answer. Send packs a list as JSON into the first entry of DataList1 and calls the router
 * inside a database scope. Unit builds a fighter the route accepts, so a refused case can depart
 * from it in a single point. One test reads a good answer back as heroes, a theory runs through
 * the lists in Refused, and the last test sends text that holds no units.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>The fighters of the developer's test fight, as the hero route answers them.</summary>
[Collection(AccountDatabase.Name)]
public class TestFighterTests : AccountTestBase
{
    /// <summary>
    /// LocalServer.Route needs the routes registered first. xUnit creates a new instance for each
    /// test case, so this runs again before each one.
    /// </summary>
    public TestFighterTests() => RouteTable.RegisterAll();

    private static ResultJson Send(List<Hero.HTestModel> units)
    {
        // The lambda fills r, and the compiler cannot tell that it runs, so r needs a starting
        // value.
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("Hero/CreateHeroListByTestData",
            new HttpModel { UId = U, DataList1 = [MyTool.ToJSON(units)] }));
        return r;
    }

    /// <summary>
    /// Omitted skill lists become empty rather than null, and the name follows from the id:
    /// Unit(11) is called 敌11.
    /// </summary>
    private static Hero.HTestModel Unit(long id, string zhiYe = "战士", int level = 60, List<string> zhu = null, List<string> bei = null) =>
        new() { HId = id, HName = "敌" + id, HLevel = level, HPinJie = 4, HZhiYe = zhiYe, HSkillList_zhudong = zhu ?? [], HSkillList_beidong = bei ?? [] };

    [Fact]
    public void Each_unit_comes_back_under_its_id_on_its_class_template_with_its_skills_at_level_ten_and_nothing_is_stored()
    {
        // Counted before the call, so the comparison at the end holds whatever heroes the base
        // class has already stored.
        int heroes = LocalDB.Select<Hero.Hero_save>().Count();
        var r = Send([Unit(11, "法师", 1, ["火球术"], ["攻击寒冷"]), Unit(12, "萨满")]);
        Assert.True(r.IsSuccess, r.Message);
        var list = MyTool.FromJSON<List<Hero>>(r.Data);
        Assert.Equal(new long[] { 11, 12 }, list.Select(h => h.Id));
        var mage = list[0];
        Assert.Equal(("敌11", "法师", 1, 4, "测试法师"), (mage.HName, mage.HZhiYe, mage.HLevel, mage.HPinJie, mage.HName_base));
        // The mage is level 1, yet its skills are expected at level 10: the skill level does not
        // follow the hero's level.
        Assert.Equal(("火球术", 10), (mage.HSkillList_ZhuDong.Single().SName, mage.HSkillList_ZhuDong.Single().SLevel));
        Assert.Equal(("攻击寒冷", 10), (mage.HSkillList_BeiDong.Single().SName, mage.HSkillList_BeiDong.Single().SLevel));
        Assert.Empty(list[1].HSkillList_ZhuDong);
        Assert.Equal(heroes, LocalDB.Select<Hero.Hero_save>().Count());
    }

    /// <summary>
    /// The levels 0 and 61 lie just outside the bounds, since the first test gets levels 1 and 60
    /// accepted. 火球术 is refused as a passive although it passes there as an active skill. The last
    /// list holds seven different actives, so their number alone is at issue.
    /// </summary>
    public static TheoryData<List<Hero.HTestModel>> Refused => new()
    {
        new List<Hero.HTestModel>(),
        Enumerable.Range(1, HeroService.TestHeroMax + 1).Select(i => Unit(i)).ToList(),
        new List<Hero.HTestModel> { null },
        new List<Hero.HTestModel> { Unit(0) },
        new List<Hero.HTestModel> { Unit(5), Unit(5) },
        new List<Hero.HTestModel> { Unit(5, "骑士") },
        new List<Hero.HTestModel> { Unit(5, level: 0) },
        new List<Hero.HTestModel> { Unit(5, level: 61) },
        new List<Hero.HTestModel> { Unit(5, zhu: ["并没有这个技能"]) },
        new List<Hero.HTestModel> { Unit(5, bei: ["火球术"]) },
        new List<Hero.HTestModel> { Unit(5, zhu: ["火球术", "火球术"]) },
        new List<Hero.HTestModel> { Unit(5, zhu: ["火球术", "寒冰箭", "重击", "包扎", "狼嚎", "禁锢", "召唤野猪"]) },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_list_with_any_unit_out_of_bounds_is_refused_whole(List<Hero.HTestModel> units)
    {
        var r = Send(units);
        Assert.False(r.IsSuccess);
        Assert.Equal("参数传递错误", r.Message);
    }

    [Fact]
    public void Text_that_is_not_a_list_of_units_is_refused()
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("Hero/CreateHeroListByTestData", new HttpModel { UId = U, DataList1 = ["不是列表"] }));
        Assert.Equal("参数传递错误", r.Message);
        // An empty DataList1 leaves no text to parse at all; here the failure is checked but not
        // its message.
        LocalDB.RunInScope(() => r = LocalServer.Route("Hero/CreateHeroListByTestData", new HttpModel { UId = U, DataList1 = [] }));
        Assert.False(r.IsSuccess);
    }
}
