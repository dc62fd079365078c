using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>What the legion, dispatch, mail and auction panel tests do alike on the shared dialogs and the save.</summary>
public static class LegionKit
{
    /// <summary>Picks the row of the open pick-one dialog whose text is <paramref name="text"/>, turning its pages as needed.</summary>
    public static void Pick(PanelFixture f, string text)
    {
        var select = f.Dialog<Panel_ComSelect>();
        var next = select.Pager.GameObject.Find("comButton_next").GetComponent<UIButton>();
        for (int page = 0; page < 20; page++)
        {
            var row = select.Rows.FirstOrDefault(r => RichText.PlainText(r.Label.Text) == text);
            if (row != null)
            {
                row.Select.Press();
                f.Frames();
                return;
            }
            next.Press();
        }
        Assert.Fail("no row " + text + " in the pick-one dialog");
    }

    /// <summary>The texts the open pick-one dialog offers, every page.</summary>
    public static List<string> Offered(PanelFixture f)
    {
        var select = f.Form("Panel_ComSelect").GetComponent<Panel_ComSelect>();
        return select.list_select_model.Count > 0 && select.list_select.Count == 0
            ? select.list_select_model.Select(m => m.Value_string2).ToList()
            : select.list_select.ToList();
    }

    /// <summary>Answers the open count dialog with <paramref name="n"/>.</summary>
    public static void Count(PanelFixture f, int n)
    {
        var count = f.Dialog<Panel_CountSet>();
        count.Slider.Value = n;
        count.Sure.Press();
        f.Frames();
    }

    /// <summary>The open count dialog's bounds and start value.</summary>
    public static (float Min, float Max, int Start) CountBounds(PanelFixture f)
    {
        var count = f.Dialog<Panel_CountSet>();
        return (count.Slider.MinValue, count.Slider.MaxValue, count.CurrentValue);
    }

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

    /// <summary>The text of an open message box ("Panel_showMessage" or "Panel_showMessage_more").</summary>
    public static string Message(PanelFixture f, string form)
    {
        var box = f.Form(form);
        Assert.True(box.ActiveSelf, form + " is not open");
        return box.GetComponent<Panel_showMessage>()?.ShownText ?? box.GetComponent<Panel_showMessage_more>().ShownText;
    }

    public static string Plain(string text) => RichText.PlainText(text ?? "");


    /// <summary>The pager's "page / pages" label.</summary>
    public static string PagerText(this com_FenYe_prefab pager) => pager.GameObject.Find("Image_showMsg/comText").GetComponent<UIText>().Text;

    public static UIButton NextPage(this com_FenYe_prefab pager) => pager.GameObject.Find("comButton_next").GetComponent<UIButton>();
}
