using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>What the legion, dispatch, mail and auction panel tests do alike on the shared dialogs and the save.</summary>
public static class LegionKit
{
    /// <summary>Changes a currency of the save through the service, then takes the start-up bundle into the cache again.</summary>
    public static void Give(PanelFixture f, string currency, int amount)
    {
        LocalDB.RunInScope(() => Assert.Equal("", UserService.Instance.AddHuoBiValue(PanelFixture.U, currency, amount, "测试")));
        Reload(f);
    }

    /// <summary>Sets the save's gold to exactly <paramref name="gold"/>.</summary>
    public static void SetGold(PanelFixture f, int gold) => Give(f, UserService.HuoBi_JinBi, gold - UserManager.Instance.GetCurrMoney());

    public static void Reload(PanelFixture f) => CunDangManager.Instance.ApplyStartBundle(MyTool.FromJSON<DataGroup>(f.Route("User/ReadChuShiData")));

    /// <summary>Puts items of a catalogue name into the bag through the service.</summary>
    public static void AddToBag(PanelFixture f, string name, int count)
    {
        LocalDB.RunInScope(() =>
        {
            var g = Varnhold.Server.GoodsService.Instance.CreateGoodsObjByGNameBase(name, count, "", "", "");
            Assert.NotNull(g);
            Assert.Equal("", Varnhold.Server.GoodsService.Instance.AddGoodsList(PanelFixture.U, 0, new List<Goods> { g }, false, false));
        });
        Reload(f);
    }

    /// <summary>Fills every free slot of the bag with full stacks of ore.</summary>
    public static void FillBag(PanelFixture f)
    {
        Reload(f);
        int free = GoodsManager.Instance.GetMaxCountByPosition(0) - GoodsManager.Instance.GetCurrCountByPosition(0);
        if (free > 0) AddToBag(f, "铜矿石", 999 * free);
        Assert.Equal(GoodsManager.Instance.GetMaxCountByPosition(0), GoodsManager.Instance.GetCurrCountByPosition(0));
    }

    /// <summary>A main scene on the fixture's canvas, with the scene's opener and registered panels.</summary>
    public static Panel_main Scene(PanelFixture f) => new GameObject("Panel_main", f.Canvas).AddComponent<Panel_main>();

    public static string Plain(string text) => RichText.PlainText(text ?? "");
}
