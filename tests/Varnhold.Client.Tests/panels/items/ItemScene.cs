using Varnhold.Client;
using Varnhold.Store;
using Varnhold.Engine;
using Varnhold.Server;
using GoodsService = Varnhold.Server.GoodsService;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// What the item panels' tests share: a main scene on the fixture's canvas, ways to answer the shared dialogs as a player would, and ways to put items and gold into
/// the save and take the save back into the client cache.
/// </summary>
public sealed class ItemScene : IDisposable
{
    private readonly PanelFixture _f;
    public Panel_main Main { get; }

    public ItemScene(PanelFixture f)
    {
        _f = f;
        Main = new GameObject("Panel_main", f.Canvas).SetFill().AddComponent<Panel_main>();
    }

    public void Dispose()
    {
        if (!Main.IsDestroyed) Main.GameObject.Destroy();
    }

    private T Shown<T>() where T : PanelBase
    {
        var p = Panels.Find<T>(Main);
        return p != null && p.IsOpen ? p : null;
    }

    /// <summary>The item or equipment detail on show: its item, its menu's keys, a press on an entry, and its text.</summary>
    public (Goods Item, IReadOnlyList<string> Keys, Action<string> Choose, string Text) Detail()
    {
        if (Shown<Panel_ZhuangBeiMsg>() is { } z) return (z.Item, z.Menu.Keys, k => Press(z.Menu, k), RichText.PlainText(z.ShownText));
        var g = Shown<Panel_GoodsMsg>();
        Assert.True(g != null, "no item detail shows");
        return (g.Item, g.Menu.Keys, k => Press(g.Menu, k), RichText.PlainText(g.ShownText));
    }

    private void Press(MenuButtons menu, string key)
    {
        Assert.True(menu.Press(key), key + " is not on the menu");
        _f.Frames();
    }

    private Panel_GoodsSelect Picker()
    {
        var p = Shown<Panel_GoodsSelect>();
        Assert.True(p != null, "the item picker is not open");
        return p;
    }

    /// <summary>The items the open picker offers on its page.</summary>
    public List<Goods> Offered() => Picker().Rows.Select(r => r.Item).ToList();

    /// <summary>Picks an item in the open picker by its pick button.</summary>
    public void Pick(Goods item)
    {
        var row = Picker().Rows.FirstOrDefault(r => r.Item.Id == item.Id);
        Assert.True(row != null, item.GName + " is not offered");
        row.Pick.Press();
        _f.Frames();
    }

    public Panel_HeroSelect HeroPicker()
    {
        var p = Shown<Panel_HeroSelect>();
        Assert.True(p != null, "the follower picker is not open");
        return p;
    }

    public List<Hero.Hero_save> HeroesOffered() => HeroPicker().Rows.Select(r => r.Record).ToList();

    public void PickHero(Hero.Hero_save hero)
    {
        var row = HeroPicker().Rows.FirstOrDefault(r => r.Record.Id == hero.Id);
        Assert.True(row != null, hero.HName + " is not offered");
        row.tran_select.Press();
        _f.Frames();
    }

    /// <summary>The count dialog on show, or null.</summary>
    public Panel_Goods_CountSet CountDialog() => Shown<Panel_Goods_CountSet>();

    /// <summary>Moves the open count dialog's slider to <paramref name="n"/> (it keeps within the stack) and confirms.</summary>
    public void Count(int n)
    {
        var d = CountDialog();
        Assert.True(d != null, "the count dialog is not open");
        d.Slider.Value = n;
        d.ConfirmButton.Press();
        _f.Frames();
    }

    public Panel_LoadJinDu ProgressBar() => Shown<Panel_LoadJinDu>();

    /// <summary>Lets the open progress bar run to its end.</summary>
    public void Progress()
    {
        Assert.True(ProgressBar() != null, "no progress bar runs");
        for (int i = 0; i < 400 && ProgressBar() != null; i++) _f.Frames(1);
        _f.Frames();
    }

    /// <summary>The plain text of a message form ("Panel_showMessage" or "Panel_showMessage_more"), "" when it is hidden.</summary>
    public string Message(string form = "Panel_showMessage")
    {
        return RichText.PlainText(_f.MessageText(form) ?? "");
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
