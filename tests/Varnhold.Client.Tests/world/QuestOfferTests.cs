using Varnhold.Client;
using Varnhold.Client.Tests.Kit;
using Varnhold.Server;

namespace Varnhold.Client.Tests.World;

/// <summary>
/// A quest's offer names what handing it in pays: its items (the mercenary medal every side quest ends in), and its
/// experience with a word when no hero of the formation stands near enough the quest's level to share it.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class QuestOfferTests : IDisposable
{
    private const string Quest = "丢失的铁锭"; // level 9, given and taken in by 威廉·匹斯特 in 闪金镇
    private readonly PanelFixture _f = new();

    public QuestOfferTests() => CunDangManager.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName("闪金镇");

    public void Dispose() => _f.Dispose();

    // the whole party at one level, as stored and as the client's cache holds it
    private static void PartyAt(int level)
    {
        LocalDB.RunInScope(() =>
        {
            foreach (var s in LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == PanelFixture.U).ToList())
            {
                s.HLevel = level;
                LocalDB.Update(s);
            }
        });
        foreach (var h in CunDangManager.Instance.list_herosave) h.HLevel = level;
    }

    // the offer as the person's menu opens it
    private string Offer()
    {
        var w = MyTool.FromJSON<Work>(_f.Route("Work/CreateWorkByWName", Quest));
        var p = _f.Open<Panel_WorkMsg>();
        p.LoadWorkMsg(w, null, _ => { });
        _f.Frames(5);
        return p.ShownText;
    }

    private string HandIn()
    {
        _f.Route("Work/AddWorkByName", Quest, "0");
        var held = MyTool.FromJSON<List<Work>>(_f.Route("Work/GetWorkListByUId", "")).Single(w => w.WName == Quest);
        var need = held.WList_Goods.Single();
        LocalDB.RunInScope(() => Assert.Equal("", Varnhold.Server.GoodsService.Instance.AddGoodsList(PanelFixture.U, 0,
            [Varnhold.Server.GoodsService.Instance.CreateGoodsObjByWork(need.XGName, need.XGImgNo, need.XGCount_need)], false, true)));
        string text = null;
        LocalDB.RunInScope(() => Assert.Equal("", WorkService.Instance.TiJiaoWork(PanelFixture.U, held, out text)));
        return text;
    }

    [Theory]
    [InlineData(30, false)]  // 21 levels above the quest: nobody shares
    [InlineData(14, true)]   // 5 above: the farthest that still shares
    [InlineData(15, false)]
    public void The_offer_says_whether_the_party_earns_the_experience_and_the_hand_in_pays_as_it_said(int level, bool earns)
    {
        PartyAt(level);
        string offer = Offer();
        Assert.Contains("\n  经验 × <color=blue>", offer);
        Assert.Equal(!earns, offer.Contains(WorkManager.NoJingYanShare, StringComparison.Ordinal));
        Assert.Contains("佣兵勋章</color> × <color=blue>1</color>", offer);

        string paid = HandIn();
        Assert.Equal(earns, paid.Contains("获得经验 × ", StringComparison.Ordinal));
        Assert.Contains("佣兵勋章</color> × <color=blue>1</color>", paid);
    }
}
