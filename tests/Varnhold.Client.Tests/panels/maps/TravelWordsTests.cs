/*
 * Runs a portal trip and a flight in both naming modes and compares the wording on the way with
 * the destination's shown name. FakeWorld stands in for the game world and records the menus,
 * transitions and travel requests that the panels ask of it. The naming mode is static, so the
 * constructor's field keeps its old value and Dispose puts it back.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The words a journey shows while it runs name the destination as the map, the flight list and the portal's menu
/// show it: converted in the default naming mode, as stored in the Tarn mode.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class TravelWordsTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly FakeWorld _world;
    /// <summary>
    /// Read when the test object is built, before a test changes the mode.
    /// </summary>
    private readonly bool _tarn = SessionState.isTarnModel;

    public TravelWordsTests()
    {
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName("闪金镇");
        _world = FakeWorld.On(_f.Canvas);
    }

    public void Dispose()
    {
        SessionState.isTarnModel = _tarn;
        _f.Dispose();
    }

    /// <summary>
    /// The last case keeps the stored name in Tarn mode, while the others expect the converted one.
    /// </summary>
    [Theory]
    [InlineData(false, "闪金镇", "暴风城", "正在传送到苍狼之城")]
    [InlineData(false, "闪金镇", "铁炉堡", "正在传送到烈酒堡垒")]
    [InlineData(false, "达纳苏斯", "永夜港", "正在传送到月光林地")] // the gateway's entry names its land
    [InlineData(true, "闪金镇", "铁炉堡", "正在传送到铁炉堡")]
    public void The_portals_progress_bar_names_the_capital_as_its_menu_entry_did(bool tarn, string here, string to, string title)
    {
        // Set before the panel opens, so that the menu is already built in the mode under test.
        SessionState.isTarnModel = tarn;
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName(here);
        var p = _f.Open<Panel_JianZhu>();
        p.LoadJianZhu("法师塔", new List<Map.NPCModel>(), null, null);
        _f.Frames();
        p.DoGongNeng("主城传送");
        var (menu, pick) = _world.LastMenu;
        // Cuts the fixed opening off the expected title, which leaves the shown place name, so
        // menu and progress bar are held to the same word.
        string place = title["正在传送到".Length..];
        Assert.Contains("传送 " + place + "（", RichText.PlainText(menu[to]));
        // The menu is keyed by the stored name, not the shown one.
        pick(to);
        var bar = Panels.Find<Panel_LoadJinDu>(p);
        Assert.True(bar?.IsOpen);
        Assert.Equal(title, bar.ShownTitle);
    }

    [Theory]
    [InlineData(false, "铁炉堡", "正在飞往 烈酒堡垒")]
    [InlineData(true, "铁炉堡", "正在飞往 铁炉堡")]
    public void The_flights_transition_names_the_destination_as_the_flight_list_does(bool tarn, string to, string text)
    {
        SessionState.isTarnModel = tarn;
        CunDangManager.Instance.list_userother = Map_BaseManager.Instance.CreateMapQuYuListByMapName("全部")
            .Where(q => Map_BaseManager.Instance.CheckQuYuHasFeiXingDian(q.QName))
            .Select(q => new User.UserOther { SType = "飞行点", SValue_str = q.QName, SValue_int = 1 }).ToList();
        var gold = CunDangManager.Instance.list_huobi ??= new List<User.UserHuoBi>();
        gold.RemoveAll(h => h.HuoBiName == UserManager.GoldName);
        // Ample gold, so that the price cannot stop the flight.
        gold.Add(new User.UserHuoBi { HuoBiName = UserManager.GoldName, HuoBiValue = 100000 });
        var p = _f.Open<Panel_Map_FeiXingDian>();
        p.LoadFeiXingDian(new Map.QuYuMuBiao { Id = 3, MType = "建筑", MName = "飞行点", MImg_path = "Img_JianZhu/飞行点" });
        _f.Frames();
        p.OnTarget(to);
        Assert.NotEmpty(p.list_lujing);
        _f.Frames(15);
        _f.Press(p.ActionButton);
        // Exactly one transition may have been asked for, with this text.
        Assert.Equal(new[] { text }, _world.Transitions);
        Assert.Equal(MapManager.Instance.GetQuYuShowName(Map_BaseManager.Instance.CreateQuYuObjByName(to), false), text["正在飞往 ".Length..]);
        // The request to the world carries the stored name in both modes; only the wording is
        // converted.
        Assert.Contains(nameof(FakeWorld.DoQuYuChuanSong) + "|" + to, _world.Asked);
    }
}
