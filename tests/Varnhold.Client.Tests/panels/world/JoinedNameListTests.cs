using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.World;

/// <summary>
/// Texts the game builds by joining names join them with the mark their texts give: a region's buildings, people,
/// monsters and dungeons with ",", its resources and links with "、"; a dispatch party's skills, a pickup rule's
/// matches and a sample's missing levels with ",". Every region's information text is built and scanned, and so
/// are the other joined lists a player meets.
/// </summary>
[Collection(ClientDatabase.Name)]
public class JoinedNameListTests : IDisposable
{
    private readonly WorldFixture _f = new();

    public JoinedNameListTests() => WorldFixture.SetUser("闪金镇", "联盟", 30);

    public void Dispose()
    {
        SessionState.isTarnModel = false;
        _f.Dispose();
    }

    // the region information's lines by their caption, and the mark each joins its names with
    private static readonly (string Caption, char Joins, char Never)[] Lines =
    [
        ("建筑：", ',', '、'), ("NPC：", ',', '、'), ("怪物：", ',', '、'), ("副本：", ',', '、'), ("资源：", '、', ','), ("连接：", '、', ','),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_regions_information_joins_each_lines_names_with_the_mark_its_text_gives(bool converted)
    {
        SessionState.isTarnModel = converted;
        // each region as its information panel reads it: the record with its people, camps, resources and dungeons
        var regions = WorldFixture.Cache.list_quyubase.Select(q => Varnhold.Server.MapService.Instance.CreateQuYuObjDetailByName(0, q.QName)).ToList();
        Assert.NotEmpty(regions);
        // the lists that join names must be there to be scanned
        Assert.Contains(regions, q => q.QNPCList is { Count: > 1 });
        Assert.Contains(regions, q => q.QTanSuoObjList is { Count: > 1 });
        var joined = new HashSet<string>();
        foreach (var q in regions)
            foreach (var line in RichText.PlainText(MapManager.Instance.GetQuQuShowMsg(q)).Split('\n'))
                foreach (var (caption, joins, never) in Lines)
                {
                    if (!line.StartsWith(caption, StringComparison.Ordinal)) continue;
                    Assert.False(line.Contains(never), q.QName + ": " + line);
                    if (line.Contains(joins)) joined.Add(caption);
                }
        // every line that joins with "," was met joining two names or more, and so were the links (the fixture loads no
        // item records, so no region names a resource)
        Assert.Subset(joined, new HashSet<string> { "建筑：", "NPC：", "怪物：", "副本：", "连接：" });
    }

    [Fact]
    public void A_dispatch_partys_skills_a_pickup_rules_matches_and_a_samples_missing_levels_are_joined_with_a_plain_comma()
    {
        var party = new[]
        {
            new PaiQian.PaiQianHero { HSkill_str = "派遣·采集大师_1,派遣·求生专家_1" },
            new PaiQian.PaiQianHero { HSkill_str = "派遣·寻宝专家_2" },
        };
        Assert.EndsWith("队伍技能：采集大师,求生专家,寻宝专家", RichText.PlainText(DispatchTexts.PartySummary(party)));
        var rule = new Goods.GoodsZhiDing
        {
            ZType = Panel_GameSet.ZTypeZhuangBei, ZName = "好剑", ZList_key = ["剑", "斧"], ZList_cizhui = ["猛攻"],
            ZDicList_shuxing = new Dictionary<string, int> { ["力量"] = 20, ["耐力"] = 5 },
        };
        Assert.EndsWith("\n剑,斧,猛攻,力量>=20,耐力>=5···", RichText.PlainText(Panel_GameSet.ZhiDingRowText(rule)));
        Assert.Equal("\n当前技能缺失（2,3,5），可以使用一颗魔语符文进行填充", RichText.PlainText(Panel_YangBenCaiJiZhuangZhi.MissingNote([2, 3, 5])));
    }
}
