namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The delivered items share the names the game was designed with, each in as many deliveries as it was set down for,
/// and no other: every other delivery carries a thing of its own; and the deliveries given the quest's own name as their
/// item carry it.
/// </summary>
public class GivenDeliveredNamesTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    [Fact]
    public void The_names_several_deliveries_carry_are_the_given_ones_in_their_counts()
    {
        var shared = WorkYunSongRows.Rows.GroupBy(r => r.XGName, StringComparer.Ordinal).Where(g => g.Count() > 1)
            .ToDictionary(g => g.Key, g => g.Count(), StringComparer.Ordinal);
        var given = GivenQuestItemRows.SharedDelivered.ToDictionary(r => r.XGName, r => r.Quests, StringComparer.Ordinal);
        var slips = given.Where(g => shared.GetValueOrDefault(g.Key) != g.Value).Select(g => g.Key + ": given " + g.Value + ", carried " + shared.GetValueOrDefault(g.Key))
            .Concat(shared.Where(s => !given.ContainsKey(s.Key)).Select(s => s.Key + ": carried by " + s.Value + ", given to none"))
            .ToList();
        Assert.True(slips.Count == 0, string.Join("\n", slips));
        Assert.Equal(120, given.Values.Sum());
        Assert.Equal(393, WorkYunSongRows.Rows.Select(r => r.XGName).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(202, WorkYunSongRows.Rows.Select(r => r.XGImgNo).Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void A_delivery_given_the_quest_s_own_name_carries_it()
    {
        Assert.All(GivenQuestItemRows.DeliveredUnderTheirOwnName, quest =>
            Assert.All(new[] { "联盟", "部落" }, f => Assert.Equal(quest, Assert.Single(S.CreateWorkByName(quest, f).WList_Goods).XGName)));
        Assert.Equal(50, WorkYunSongRows.Rows.Count(r => r.XGName == r.Quest));
    }

    [Fact]
    public void A_shared_name_stays_a_delivered_quest_item()
    {
        var goods = BaseClass<Goods_BaseService>.Instance;
        Assert.All(GivenQuestItemRows.SharedDelivered, r => Assert.Null(goods.CreateGoodsBaseByName_base(r.XGName)));
    }
}
