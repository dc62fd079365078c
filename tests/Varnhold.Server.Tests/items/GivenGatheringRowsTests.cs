using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

/// <summary>
/// Gathering at a node of each kind yields what the game was designed with (<see cref="GivenGatheringRows"/>): every
/// roll scripted exactly, each chance once met at its very edge and once missed by one, at nodes below and at the
/// essence's level.
/// </summary>
[Collection(AccountDatabase.Name)]
public class GivenGatheringRowsTests : LootTestBase
{
    /// <summary>Two units (no legion bonus), every chance roll at its edge or one above it, and the yield that follows.</summary>
    private static (double[] Rolls, List<string> Yield) Gathering(Goods.Goods_Base node, bool met,
        (string Type, string Essence, int EssenceFrom, (string Name, int Per, int Plus)[] Once, string[] Each30, (string Node, string Name, int Chance)[] Extra) kind)
    {
        var rolls = new List<double> { 2, 1 };
        var yield = new List<string>();
        int miss = met ? 0 : 1;
        for (int unit = 0; unit < 2; unit++)
        {
            yield.Add(node.GName_Base);
            if (node.GLevel < kind.EssenceFrom) continue;
            rolls.Add(10 + miss);
            if (met) yield.Add(kind.Essence);
        }
        foreach (var (name, per, plus) in kind.Once)
        {
            rolls.Add(node.GLevel / per + plus + miss);
            if (met) yield.Add(name);
        }
        foreach (string name in kind.Each30)
        {
            rolls.Add(30 + miss);
            if (met) yield.Add(name);
        }
        foreach (var (extraNode, name, chance) in kind.Extra.Where(x => x.Node == node.GName_Base))
        {
            rolls.Add(chance + miss);
            if (met) yield.Add(name);
        }
        return (rolls.ToArray(), yield);
    }

    [Theory]
    [InlineData("幽灵菇")]
    [InlineData("格罗姆之血")]
    [InlineData("金矿石")]
    [InlineData("秘银矿石")]
    [InlineData("瑟银矿石")]
    [InlineData("美味小鱼")]
    [InlineData("石鳞鳗")]
    public void A_node_of_every_given_kind_yields_as_given(string nodeName)
    {
        var node = Goods_BaseService.Instance.CreateGoodsBaseByName_base(nodeName);
        var kind = GivenGatheringRows.Kinds.Single(k => k.Type == node.GType);
        var check = new GivenCheck();
        foreach (bool met in new[] { true, false })
        {
            var (rolls, yield) = Gathering(node, met, kind);
            var script = ScriptExactly(rolls);
            var built = Bag.GetCaiJiList(U, nodeName);
            check.Field(nodeName + (met ? " every chance met" : " every chance missed"), "yield", yield, built.Select(g => g.GName));
            check.Field(nodeName, "rolls", rolls.Length, script.Consumed);
        }
        check.Done();
    }

    [Fact]
    public void A_chest_node_yields_one_chest_of_its_level()
    {
        Script(2, 1, 10);
        var built = Bag.GetCaiJiList(U, "破损的箱子");
        Assert.Equal((GoodsService.JinBi, 110), (built[0].GName, built[0].GCount));
    }
}
