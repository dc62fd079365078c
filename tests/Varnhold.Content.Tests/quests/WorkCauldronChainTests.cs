namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The plaguelands' cauldron chain: each side seals the four cauldrons one by one, and after each it carries the
/// cauldron's sample back to its camp (冰风岗's 寒风营地 for the Alliance, 亡灵壁垒's 壁垒大道 for the Horde), where the
/// priestess who sends it to the next cauldron takes it in. The four returns of a side read one story.
/// </summary>
public class WorkCauldronChainTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    private static readonly string[] Targets = ["目标：费尔斯通农场", "目标：达尔松之泪", "目标：嚎哭鬼屋", "目标：盖罗恩农场"];

    public static TheoryData<string, string> Sides => new() { { "联盟", "返回冰风岗" }, { "部落", "返回亡灵壁垒" } };

    [Theory]
    [MemberData(nameof(Sides))]
    public void Each_target_leads_back_to_the_camp_and_the_camp_to_the_next_target(string side, string stem)
    {
        for (int i = 0; i < Targets.Length; i++)
        {
            var target = S.CreateWork_simpleByName(Targets[i], side);
            var back = S.CreateWork_simpleByName(stem + (i + 1), side);
            Assert.Equal((back.WName, Targets[i]), (target.WName_child, back.WName_parent));
            Assert.Equal(side, back.WZhenYing);
            // given at the chain's camp, at the level of the cauldron just sealed, and handed in to the one who sends the player on
            Assert.Equal(target.WFromQuYu, back.WFromQuYu);
            Assert.Equal(target.WLevel, back.WLevel);
            Assert.Equal((target.WFromQuYu, target.WFromNPC), (back.WToQuYu, back.WToNPC));
            Assert.NotEqual(back.WFromNPC, back.WToNPC);
            var carried = Assert.Single(S.CreateWorkByName(back.WName, side).WList_Goods);
            Assert.Equal(back.WToQuYu, carried.GetQuYu);
            if (i + 1 < Targets.Length)
            {
                var next = S.CreateWork_simpleByName(Targets[i + 1], side);
                Assert.Equal((next.WName, back.WName), (back.WName_child, next.WName_parent));
                Assert.Equal((back.WToQuYu, back.WToNPC), (next.WFromQuYu, next.WFromNPC));
            }
            else Assert.Equal("", back.WName_child);
        }
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void The_four_returns_of_a_side_read_one_story_and_thank_each_for_its_own_cauldron(string side, string stem)
    {
        var returns = Enumerable.Range(1, 4).Select(i => S.CreateWorkByName(stem + i, side)).ToList();
        Assert.Single(returns.Select(w => w.WDesc).Distinct());
        Assert.Equal(4, returns.Select(w => w.WDialog_done).Distinct().Count());
        // the thanks name the bottle carried
        Assert.All(returns, w => Assert.Contains(w.WList_Goods[0].XGName, w.WDialog_done));
    }

    [Fact]
    public void The_camps_return_steps_are_offered_where_their_camp_stands()
    {
        var offered = S.CreateWorkListByMapName("西瘟疫之地", "").Select(w => w.WName).ToHashSet();
        Assert.All(Enumerable.Range(1, 4).SelectMany(i => new[] { "返回冰风岗" + i, "返回亡灵壁垒" + i }), n => Assert.Contains(n, offered));
    }
}
