namespace Varnhold.Content.Tests.Skills.Passive;

/// <summary>The passives a 波利的零食 advances: both forms are catalogue passives of one kind, and the cost an item.</summary>
public class PassiveAdvanceTableTests
{
    public PassiveAdvanceTableTests() => TempDataFolder.Use();

    private static Skill.Skill_BeiDong Passive(string name) => Skill_BaseService.Instance.CreateSkill_BeiDongByName(name, 1, "", 0, 0);

    [Fact]
    public void Each_row_advances_a_catalogue_passive_to_another_of_its_kind_and_the_cost_is_an_item()
    {
        Assert.Equal(["叫爸爸", "海盗之歌"], PassiveAdvanceTable.Rows.Select(r => r.From));
        foreach (var (from, to) in PassiveAdvanceTable.Rows)
        {
            Assert.NotNull(Passive(from));
            Assert.NotNull(Passive(to));
            Assert.NotEqual(from, to);
            Assert.Equal(Passive(from).SType, Passive(to).SType);
            Assert.Null(PassiveAdvanceTable.NextOf(to)); // the second form is the last
            Assert.Equal(to, PassiveAdvanceTable.NextOf(from));
        }
        Assert.Null(PassiveAdvanceTable.NextOf("学舌"));
        Assert.NotNull(Goods_BaseService.Instance.CreateGoodsBaseByName_base(PassiveAdvanceTable.Cost));
    }
}
