using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// A figure a screen shows follows the cache when the change is made elsewhere: each panel stands open while a
/// route of another screen (a paid journey) or a manager's patch (captives exiled) changes what it shows, and then
/// shows what the service stored, without being opened again.
/// </summary>
[Collection(ClientDatabase.Name)]
public class ShownFiguresTests : IDisposable
{
    private const int Captives = 10, Exiled = 4; // a legion of the first level keeps ten
    private readonly PanelFixture _f = new();

    public ShownFiguresTests()
    {
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName(UserManager.Instance.GetCurrQuYuName());
        new GameObject("Panel_main", _f.Canvas).AddComponent<Panel_main>();
    }

    public void Dispose() => _f.Dispose();

    // how each panel opens, and the figure it shows
    private static readonly Dictionary<string, (Func<PanelFixture, PanelBase> Open, Func<PanelBase, string> Figure)> Screens = new()
    {
        ["bag"] = (f => Opened<Panel_BaoGuo>(f, p => p.LoadBaoGuo("包裹")), p => ((Panel_BaoGuo)p).MoneyText),
        ["currencies"] = (f => Opened<Panel_BaoGuo_huobi>(f, p => p.LoadBaoGuoHuoBi()),
            p => ((Panel_BaoGuo_huobi)p).Rows.Single(r => r.HuoBi.HuoBiName == UserService.HuoBi_JinBi).Label.Text),
        ["mercenary home"] = (f => Opened<Panel_YongBingZhiJia>(f, p => p.LoadYongBingZhiJia()), p => ((Panel_YongBingZhiJia)p).LegionText),
        ["recipes"] = (f => Opened<Panel_PeiFangXueXi>(f, p => p.LoadPeiFangXueXi()), p => ((Panel_PeiFangXueXi)p).MoneyText),
        ["arena"] = (f => Opened<Panel_JingJiChang_GLBS>(f, p => p.LoadJingJiChang_GLBS()), p => ((Panel_JingJiChang_GLBS)p).HeaderText),
        ["roster"] = (f => Opened<Panel_HeroList>(f, p => p.LoadHeroList("俘虏", null, true)), p => ((Panel_HeroList)p).LeadershipButton.Label.Text),
    };

    private static T Opened<T>(PanelFixture f, Action<T> load) where T : PanelBase, new()
    {
        var p = f.Open<T>();
        load(p);
        f.Frames(5);
        return p;
    }

    [Theory]
    [InlineData("bag", "journey", "金币：{gold}")]
    [InlineData("currencies", "journey", "金币 × {gold}")]
    [InlineData("mercenary home", "journey", "金币：{gold}")]
    [InlineData("recipes", "journey", "金币：{gold}")]
    [InlineData("arena", "journey", "金币：{gold}")]
    [InlineData("roster", "exile", "俘虏：{captives} / ")]
    public void A_shown_figure_follows_a_change_made_elsewhere(string screen, string change, string shown)
    {
        DungeonKit.AddGold(5000);
        AddCaptives(Captives);
        LegionKit.Reload(_f);
        var (open, figure) = Screens[screen];
        var p = open(_f);
        string before = RichText.PlainText(figure(p));

        if (change == "journey") TakeTheSubway();
        else ExileCaptives(Exiled);
        _f.Frames(3);

        Assert.True(p.IsOpen, screen + " closed");
        string expected = shown.Replace("{gold}", DungeonKit.StoredGold().ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Replace("{captives}", (Captives - Exiled).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.DoesNotContain(expected, before);
        Assert.Contains(expected, RichText.PlainText(figure(p)));
    }

    // the journey the flight and the subway share: the fare is charged by the route and merged as its answer comes
    private void TakeTheSubway()
    {
        LocalDB.RunInScope(() =>
        {
            var row = LocalDB.Select<User.UserSet>().Where(x => x.UId == PanelFixture.U && x.UKey == "当前所在区域").First();
            row.UValue = "暴风城";
            LocalDB.Update(row);
        });
        int gold = DungeonKit.StoredGold();
        string error = null;
        Answers.Bundle(UserRoutes.DoQuYuChuanSong("铁炉堡", "地铁"), _ => error = "", e => error = e);
        _f.Frames(3);
        Assert.Equal("", error);
        Assert.True(DungeonKit.StoredGold() < gold, "the journey charged nothing");
    }

    private static void AddCaptives(int n) =>
        LocalDB.RunInScope(() =>
        {
            for (int i = 0; i < n; i++)
                LocalDB.Insert(new Hero.Hero_save
                {
                    Id = MyTool.CreateNewId(), UId = PanelFixture.U, HType = "俘虏", HName = "俘虏" + i, HSort = "人类", HZhiYe = "战士", HLevel = 1,
                });
        });

    private void ExileCaptives(int n)
    {
        foreach (var id in CunDangManager.Instance.list_herofulu.Take(n).Select(h => h.Id).ToList())
        {
            string error = null;
            HeroManager.Instance.DelHero_fulu(e => error = e, id);
            _f.Frames(2);
            Assert.True(string.IsNullOrEmpty(error), error);
        }
    }
}
