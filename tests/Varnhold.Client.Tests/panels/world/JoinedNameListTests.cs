using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.World;

/// <summary>
/// Texts the game builds by joining names read as Chinese: none of them runs its names together with an ASCII
/// comma, which belongs to stored lists, never to what a player reads. Every region's information text is built
/// and scanned, and so are the other joined lists a player meets.
/// </summary>
[Collection(ClientDatabase.Name)]
public class ChinesePunctuationTests : IDisposable
{
    private readonly WorldFixture _f = new();

    public ChinesePunctuationTests() => WorldFixture.SetUser("闪金镇", "联盟", 30);

    public void Dispose()
    {
        SessionState.isTarnModel = false;
        _f.Dispose();
    }

    private static void AssertNoAsciiComma(string what, string text)
    {
        string plain = RichText.PlainText(text ?? "");
        Assert.False(plain.Contains(','), what + ": " + plain);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_regions_information_joins_its_names_with_the_chinese_mark(bool converted)
    {
        SessionState.isTarnModel = converted;
        // each region as its information panel reads it: the record with its people, camps, resources and dungeons
        var regions = WorldFixture.Cache.list_quyubase.Select(q => Varnhold.Server.MapService.Instance.CreateQuYuObjDetailByName(0, q.QName)).ToList();
        Assert.NotEmpty(regions);
        // the lists that join names must be there to be scanned
        Assert.Contains(regions, q => q.QNPCList is { Count: > 1 });
        Assert.Contains(regions, q => q.QTanSuoObjList is { Count: > 1 });
        foreach (var q in regions) AssertNoAsciiComma(q.QName, MapManager.Instance.GetQuQuShowMsg(q));
    }

    [Fact]
    public void A_dispatch_partys_skills_a_pickup_rules_matches_and_a_samples_missing_levels_are_joined_with_the_chinese_mark()
    {
        var party = new[]
        {
            new PaiQian.PaiQianHero { HSkill_str = "派遣·采集大师_1,派遣·求生专家_1" },
            new PaiQian.PaiQianHero { HSkill_str = "派遣·寻宝专家_2" },
        };
        AssertNoAsciiComma("party", DispatchTexts.PartySummary(party));
        var rule = new Goods.GoodsZhiDing
        {
            ZType = Panel_GameSet.ZTypeZhuangBei, ZName = "好剑", ZList_key = ["剑", "斧"], ZList_cizhui = ["猛攻"],
            ZDicList_shuxing = new Dictionary<string, int> { ["力量"] = 20, ["耐力"] = 5 },
        };
        AssertNoAsciiComma("pickup", Panel_GameSet.ZhiDingRowText(rule));
        AssertNoAsciiComma("sample", Panel_YangBenCaiJiZhuangZhi.MissingNote([2, 3, 5]));
    }
}
