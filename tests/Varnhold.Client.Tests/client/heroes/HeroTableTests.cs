/*
 * Checks the answers HeroManager gives from its tables and sources: class and race lists, worn
 * items by slot, colours, icons, the base score and running timed bonuses. M builds a new manager
 * on every use, while _src stays the same for the whole test case, so what a test puts into _src
 * is seen by each manager made after it. The bonus test also moves the process-wide GameClock and
 * has to hand it back.
 */
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Heroes;

[Collection(ClientDatabase.Name)]
public class HeroTableTests
{
    private readonly TestHeroSources _src = new();
    private HeroManager M => new(_src);

    [Fact]
    public void Lists_and_specialisations()
    {
        // One manager is held for the whole test, because the Clear below only means something if
        // the count after it asks the same instance.
        var m = M;
        Assert.Equal(10, m.GetHeroZhiYeAll(true).Count);
        Assert.Equal("全部", m.GetHeroZhiYeAll(true)[0]);
        var races = m.GetHeroSortNameAll(false);
        Assert.Equal((31, "其它"), (races.Count, races[^1]));
        Assert.Equal(new[] { "刺杀·刺杀专精", "战斗·战斗专精", "敏锐·敏锐专精" }, m.GetHeroZhuanJingByZhiYe("盗贼"));
        Assert.Empty(m.GetHeroZhuanJingByZhiYe("恶魔猎手"));
        Assert.Equal(6, m.GetZhuangBeiTypeListByZhiYe("法师").Count);
        // Emptying a returned list must leave the manager's own intact, so callers get a list they
        // may change. With true the list is one longer, as 全部 comes first.
        m.GetHeroZhiYeAll(false).Clear();
        Assert.Equal(9, m.GetHeroZhiYeAll(false).Count);
    }

    [Theory]
    [InlineData("法师", "副手", "武器", false)]
    [InlineData("战士", "副手", "武器", true)]
    [InlineData("法师", "副手", "副手", true)]
    [InlineData("法师", "头部", "帽子", true)]
    [InlineData("法师", "饰品", "饰品", true)]
    [InlineData("法师", "脚部", "帽子", false)]
    public void Worn_item_by_slot(string zhiYe, string slot, string sort, bool found)
    {
        // Slot 副手 puts the item in hand 2, and only sort 副手 makes it a shield. The first two rows
        // therefore use the same sword and differ by class alone.
        var item = HeroTestData.Item(sort, sort == "副手" ? "盾" : "剑", slot == "副手" ? 2 : 0);
        var hero = new Hero { HZhiYe = zhiYe, HZhuangBeiList = new() { item } };
        Assert.Equal(found ? item : null, M.GetGoodsObjByBuWei(hero, slot));
    }

    [Fact]
    public void Humanoid_checks_use_their_own_lists()
    {
        // The Hero and string overloads disagree on 亡灵, so they must not be merged onto one list.
        // The cast on null is needed to pick an overload.
        Assert.False(M.CheckIsRenXing(new Hero { HSort = "亡灵" }));
        Assert.True(M.CheckIsRenXing("亡灵"));
        Assert.False(M.CheckIsRenXing(" "));
        Assert.False(M.CheckIsRenXing((Hero)null));
    }

    /// <summary>
    /// Digits count only directly after _变, and 1234567 yields its first five, 12345.
    /// </summary>
    [Theory]
    [InlineData("狼_变12", 12)]
    [InlineData("狼_变", 0)]
    [InlineData("狼_变a3", 0)]
    [InlineData("狼_变1234567", 12345)]
    [InlineData("狼", 0)]
    [InlineData(null, 0)]
    public void Mutation_level_in_names(string name, int expected) => Assert.Equal(expected, M.GetBianYiLevel(name));

    [Theory]
    [InlineData("死亡骑士", "#E86888")]
    [InlineData("", "#CCCCCC")]
    [InlineData("战士", "#D9A8A8")]
    public void Card_colours(string zhiYe, string expected) => Assert.Equal(expected, M.GetBackColorByZhiYe(zhiYe));

    [Fact]
    public void Colours_and_icons()
    {
        Assert.Equal("#FFD306", M.GetColorByShangHaiType("神圣"));
        Assert.Equal("", M.GetColorByShangHaiType("雷"));
        Assert.Equal("zhiye_sqs", M.GetImgNoByZhiYe("圣骑士"));
        Assert.Equal("", M.GetImgNoByZhiYe("恶魔猎手"));
    }

    [Fact]
    public void Holy_attack_counts_for_the_score_from_one()
    {
        var t = HeroTestData.Template(attrs: new Hero.HShuXing_base { HGong_shensheng = 0.5f });
        int half = M.GetHeroBasePingFen(t);
        t.HShuXingObj.HGong_shensheng = 1f;
        Assert.Equal(half + 150, M.GetHeroBasePingFen(t));
        Assert.Equal(0, M.GetHeroBasePingFen(null));
        // aptitudes of 1 add nothing; leadership 28 × 8
        Assert.Equal(224, half);
    }

    [Fact]
    public void Timed_bonuses_run_until_their_end()
    {
        var start = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Local);
        // The second bonus runs over the same minutes but belongs to hero 4, so a single result
        // proves the filter by hero.
        _src.Bonuses = new() { new() { HId = 3, JName = "力量卷轴", JValue = 5, JTime_create = start, JMinutes = 30 }, new() { HId = 4, JTime_create = start, JMinutes = 30 } };
        try
        {
            GameClock.SetNow(start.AddMinutes(29).AddSeconds(59));
            var list = M.GetHJiaChengModelListByHId(3);
            Assert.Single(list);
            Assert.NotSame(_src.Bonuses[0], list[0]);
            // The end is exclusive: 12:00 plus 30 minutes still counts at 12:29:59 and no longer
            // at 12:30:00.
            GameClock.SetNow(start.AddMinutes(30));
            Assert.Empty(M.GetHJiaChengModelListByHId(3));
        }
        finally
        {
            GameClock.UseSystemClock();
        }
    }
}
