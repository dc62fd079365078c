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

    public QuestOfferTests() => SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName("闪金镇");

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

    // each hero of the save at a level of its own (in stored order, the last level for the rest), as stored and as the cache holds it
    private void PartyAt(int[] levels)
    {
        LocalDB.RunInScope(() =>
        {
            var saves = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == PanelFixture.U).ToList().OrderBy(x => x.Id).ToList();
            for (int i = 0; i < saves.Count; i++)
            {
                saves[i].HLevel = levels[Math.Min(i, levels.Length - 1)];
                LocalDB.Update(saves[i]);
            }
        });
        _f.Reload();
    }

    // a completed legion technology raising quest experience, stored and in the cache as the save's bundle carries it
    private void QuestJingYanBonus(int percent)
    {
        LocalDB.RunInScope(() => LocalDB.Insert(new JunTuanKeJi
        {
            Id = MyTool.CreateNewId(), UId = PanelFixture.U, KSort = "综合", KName = "任务经验" + percent,
            KDesc = WorkRules.KeJi_RenWuJingYan, KValue = percent, KState = 2,
        }));
        _f.Reload();
        Assert.Equal(percent, CunDangManager.Instance.dic_juntuankeji[WorkRules.KeJi_RenWuJingYan]);
    }

    private static int ShownJingYan(string offer)
    {
        var m = System.Text.RegularExpressions.Regex.Match(offer, "\n  经验 × <color=blue>(\\d+)</color>");
        Assert.True(m.Success, offer);
        return int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
    }

    private static int PaidJingYan(string handIn) =>
        System.Text.RegularExpressions.Regex.Matches(handIn, "获得经验 × <color=blue>(\\d+)</color>")
            .Sum(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));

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

    [Theory]
    [InlineData(new[] { 9 }, 0)]          // the whole party at the quest's level: the quest's own figure
    [InlineData(new[] { 10 }, 0)]         // a level off: each share 10 % less
    [InlineData(new[] { 9, 11, 4 }, 0)]   // mixed levels, one at the farthest that shares
    [InlineData(new[] { 13, 30 }, 0)]     // one shares, the others are too far above
    [InlineData(new[] { 9, 10 }, 25)]     // the legion's bonus raises what is shared
    [InlineData(new[] { 7 }, 33)]
    public void The_experience_offered_is_what_the_hand_in_adds(int[] levels, int bonus)
    {
        PartyAt(levels);
        if (bonus > 0) QuestJingYanBonus(bonus);
        int shown = ShownJingYan(Offer());

        string paid = HandIn();
        Assert.Equal(shown, PaidJingYan(paid));
        Assert.True(shown > 0);
    }
}
