using Varnhold.Client;
using Varnhold.Core.Store;
using Varnhold.Engine;
using Varnhold.Server;
using GoodsService = Varnhold.Server.GoodsService;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// What the item panels' tests share: a main scene on the fixture's canvas whose opener holds stand-ins for the
/// shared dialogs (each keeps the arguments of its last opening, so a test answers it), and ways to put items
/// and gold into the save and take the save back into the client cache.
/// </summary>
public sealed class ItemScene : IDisposable
{
    public static readonly string[] Dialogs =
    {
        SceneForms.GoodsMsg, SceneForms.ZhuangBeiMsg, SceneForms.GoodsSelect, SceneForms.GoodsSelectMore, SceneForms.GoodsCountSet,
        SceneForms.HeroSelect, SceneForms.HeroMsg, SceneForms.LoadJinDu, SceneForms.SkillMsgDuan, SceneForms.BianShenCardList,
    };

    private readonly PanelFixture _f;
    public Panel_main Main { get; }
    public Dictionary<string, object[]> Last { get; } = new(StringComparer.Ordinal);

    public ItemScene(PanelFixture f)
    {
        _f = f;
        Main = new GameObject("Panel_main", f.Canvas).SetFill().AddComponent<Panel_main>();
        foreach (var name in Dialogs) Main.Opener.Register(name, a => Last[name] = a);
    }

    public void Dispose()
    {
        if (!Main.IsDestroyed) Main.GameObject.Destroy();
    }

    public object[] Args(string dialog)
    {
        Assert.True(Last.ContainsKey(dialog), dialog + " was not opened");
        return Last[dialog];
    }

    /// <summary>The detail dialog last opened (equipment or item), as (item, menu, callback, note).</summary>
    public (Goods Item, OrderedDictionary<string, string> Menu, Action<string> Chosen, string Note) Detail()
    {
        var a = Args(LastOpened ?? SceneForms.GoodsMsg);
        return ((Goods)a[0], (OrderedDictionary<string, string>)a[1], (Action<string>)a[2], (string)a[3]);
    }

    public string LastOpened => Main.Opener.Opened.LastOrDefault(n => n == SceneForms.GoodsMsg || n == SceneForms.ZhuangBeiMsg);

    public void Pick(Goods item)
    {
        ((Action<Goods>)Args(SceneForms.GoodsSelect)[1])(item);
        _f.Frames();
    }

    public List<Goods> Offered() => (List<Goods>)Args(SceneForms.GoodsSelect)[0];

    public void Progress()
    {
        ((Action)Args(SceneForms.LoadJinDu)[0])();
        _f.Frames();
    }

    /// <summary>The plain text of a message form ("Panel_showMessage" or "Panel_showMessage_more"), "" when it is hidden.</summary>
    public string Message(string form = "Panel_showMessage")
    {
        var go = _f.Form(form);
        if (!go.ActiveSelf) return "";
        return RichText.PlainText(go.Find("Canvas/Image_content/comScrollText").GetComponent<comScrollText>().getCurrTextValue());
    }

    // ---- the save ----

    /// <summary>Adds items to a storage space of the save and takes the save into the cache; answers what the space holds of that name.</summary>
    public List<Goods> Give(string baseName, int count = 1, long position = 0, string fuJiaMsg = "")
    {
        LocalDB.RunInScope(() =>
        {
            var item = GoodsService.Instance.CreateGoodsObjByGNameBase(baseName, count, "", "", fuJiaMsg);
            Assert.NotNull(item);
            Assert.Equal("", GoodsService.Instance.AddGoodsList(PanelFixture.U, position, new List<Goods> { item }, false, true));
        });
        Refresh();
        return GoodsManager.Instance.ReadGoodsList(position).Where(g => g.GName_base == baseName).ToList();
    }

    /// <summary>Adds a standard piece of equipment of that catalogue name and quality to the bag; answers the new piece.</summary>
    public Goods GiveEquipment(string baseName, int pinJie, int nanDu = 1, string fuJiaMsg = null, Action<Goods> tweak = null)
    {
        var before = GoodsManager.Instance.ReadGoodsList(0).Select(g => g.Id).ToHashSet();
        LocalDB.RunInScope(() =>
        {
            var item = GoodsService.Instance.CreateZhuangBeiByTiaoJian(baseName, pinJie, nanDu, 0, 0, 0);
            Assert.NotNull(item);
            if (fuJiaMsg != null) item.GFuJiaMsg = fuJiaMsg;
            tweak?.Invoke(item);
            Assert.Equal("", GoodsService.Instance.AddGoodsList(PanelFixture.U, 0, new List<Goods> { item }, false, true));
        });
        Refresh();
        return GoodsManager.Instance.ReadGoodsList(0).Single(g => !before.Contains(g.Id));
    }

    /// <summary>Takes every piece of equipment out of the bag (a new save starts with some).</summary>
    public void ClearBagEquipment()
    {
        foreach (var g in StoredBag().Where(g => GoodsManager.Instance.CheckIsZhuangBei(Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(g.GName_base))))
            _f.Route("Goods/DelGoodsById", "0", g.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), "1");
        Refresh();
    }

    public void Gold(int change)
    {
        LocalDB.RunInScope(() => Assert.Equal("", UserService.Instance.AddHuoBiValue(PanelFixture.U, "金币", change, "测试")));
        Refresh();
    }

    public static int GoldHeld() => UserManager.Instance.GetCurrMoney();

    /// <summary>What the store holds of the save's gold, read by the service.</summary>
    public static int StoredGold()
    {
        int v = 0;
        LocalDB.RunInScope(() => v = UserService.Instance.GetHuoBiValueByName(PanelFixture.U, "金币"));
        return v;
    }

    public void Setting(string key, string value) => _f.Route("User/SetUserSet", key, value);

    /// <summary>Takes the save's start-up bundle into the client cache, as entering the save does.</summary>
    public void Refresh()
    {
        var bundle = MyTool.FromJSON<DataGroup>(_f.Route("User/ReadChuShiData"));
        CunDangManager.Instance.ApplyStartBundle(bundle);
    }

    /// <summary>The bag as the store holds it.</summary>
    public List<Goods> StoredBag() => MyTool.FromJSON<DataGroup>(_f.Route("User/ReadChuShiData")).list_goods_baoguo ?? new List<Goods>();
}
