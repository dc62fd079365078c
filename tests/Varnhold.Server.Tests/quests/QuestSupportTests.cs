/*
 * Checks the pieces that quest rewards are paid with: reading a goods text, turning experience
 * into levels, and keeping followers within the main character's level.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>The reward goods text, experience with its level-ups, and reputation as quests pay them.</summary>
[Collection(AccountDatabase.Name)]
public class QuestSupportTests : QuestTestBase
{
    /// <summary>
    /// Entries without an underscore, a name, a numeric count above zero or a known item are
    /// skipped, while spaces around a name are trimmed.
    /// </summary>
    [Theory]
    [InlineData("佣兵勋章_2,坏条目,_3,啤酒_x,啤酒_0, 啤酒 _4,无此物品_1", "佣兵勋章×2|啤酒×4")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void RewardGoodsText(string text, string expected) =>
        Assert.Equal(expected, string.Join("|", GoodsService.Instance.JieXiGoodsStr(text, 1).Select(g => g.GName + "×" + g.GCount)));

    /// <summary>
    /// Level 1 needs 280, so 279 stays put; 18085 at level 10 pays 8200 and 9880, leaving 5; at 60
    /// the surplus becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1, 280, 2, 0)]
    [InlineData(1, 279, 1, 279)]
    [InlineData(10, 8200 + 9880 + 5, 12, 5)]
    [InlineData(59, 100000000, 60, 0)]
    public void LevelUps(int level, int jingYan, int newLevel, int left) =>
        Assert.Equal((newLevel, left), WorkHeroes.LevelUp(level, jingYan, 60));

    [Fact]
    public void AFollowerNeverPassesTheMainCharacter()
    {
        AddZhuJue(U, level: 12);
        var f = AddHero(U, "随从甲", 11);
        Assert.Equal("", WorkHeroes.AddHeroJingYan_more(U, new Dictionary<long, int> { [f.Id] = 100000 }));
        // The experience would carry the follower further, but it stops at 12.
        Assert.Equal(12, LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == f.Id).First().HLevel);
        Assert.Equal($"随从ID {f.Id} 经验值必须为正数", WorkHeroes.AddHeroJingYan_more(U, new Dictionary<long, int> { [f.Id] = 0 }));
        Assert.Equal("没有找到任何指定的随从", WorkHeroes.AddHeroJingYan_more(Other, new Dictionary<long, int> { [f.Id] = 5 }));
    }
}
