using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// What the dungeon, treasure, arena and idle panel tests share on the real save: gold, energy and bag room set
/// as a test needs them, the shared count and choice dialogs answered, and the level the main scene was handed.
/// </summary>
public static class DungeonKit
{
    public static void AddGold(int gold) =>
        LocalDB.RunInScope(() => Assert.Equal("", UserService.Instance.AddHuoBiValue(PanelFixture.U, UserService.HuoBi_JinBi, gold, "测试")));

    /// <summary>The stored gold of the save (what the service holds, not what the cache shows).</summary>
    /// <summary>
    /// Pays the revival of the fallen followers through the revival window, as the game offers it over an idle window
    /// after a wipe; answers the gold the save holds after it.
    /// </summary>
    public static int PayRevival(PanelFixture f)
    {
        var revive = f.Open<Panel_FuHuoHero>();
        revive.LoadFuHuoSuiCong();
        f.Frames();
        f.Press(revive.ReviveButton);
        f.Frames(2);
        return StoredGold();
    }

    public static int StoredGold()
    {
        int gold = 0;
        LocalDB.RunInScope(() => gold = UserService.Instance.GetHuoBiValueByName(PanelFixture.U, UserService.HuoBi_JinBi));
        return gold;
    }

    /// <summary>Puts items into a storage space of the save through the service and takes the save into the cache again.</summary>
    public static void AddItem(PanelFixture f, long position, string name, int count)
    {
        LocalDB.RunInScope(() => Assert.Equal("", Varnhold.Server.GoodsService.Instance.AddGoodsList(PanelFixture.U, position,
            new List<Goods> { Varnhold.Server.GoodsService.Instance.CreateGoodsObjByGNameBase(name, count, "", "", "") }, false, true)));
        RefreshCurrencies(f);
    }

    /// <summary>Takes the save's start-up bundle into the cache again (currencies, items and the rest), as entering it does.</summary>
    public static void RefreshCurrencies(PanelFixture f) =>
        CunDangManager.Instance.ApplyStartBundle(MyTool.FromJSON<DataGroup>(f.Route("User/ReadChuShiData")));

    /// <summary>Raises every hero of the save to that level through the service.</summary>
    public static void SetLevel(PanelFixture f, int level)
    {
        LocalDB.RunInScope(() => Assert.Equal("", Hero_saveService.Instance.SetAllHeroLevel(PanelFixture.U, level)));
        RefreshCurrencies(f);
    }

    public static void SetEnergy(int max, int used)
    {
        CunDangManager.Instance.jingli_max = max;
        CunDangManager.Instance.jingli_use = used;
    }

    /// <summary>Leaves <paramref name="free"/> bag slots free in the cached counters.</summary>
    public static void SetBagFree(int free)
    {
        var bag = CunDangManager.Instance.list_goods_count.First(k => k.GPosition == 0);
        bag.TotCount = bag.MaxCount - free;
    }

    /// <summary>Adds clears (each worth four sweeps) and points to the save's record of a dungeon.</summary>
    public static void AddClears(string dungeon, int nanDu, int count, int points = 0) =>
        LocalDB.RunInScope(() => Assert.Equal("", GuanQiaService.Instance.AddFuBenRecordJiFenOrCount(PanelFixture.U, dungeon, nanDu, count, points)));

    /// <summary>
    /// Lays the main character dead in the cache only, as a wipe leaves him until he is raised: the service would
    /// not refuse the fight, so a door that opens is the panel's own fault.
    /// </summary>
    public static void FallInCache() => Varnhold.Client.Heroes.HeroManager.Instance.GetHero_saveByZhuJue().HIsSiWang = 1;

    /// <summary>The level the main scene was handed to fight, or null.</summary>
    public static GuanQia Fighting => SessionState.Instance.currTanSuoObj?.TGuanQiaObj;

    /// <summary>Every text of an open message form (title and body), or null while it is closed.</summary>
    public static string Message(this PanelFixture f, string form = nameof(Panel_showMessage_more))
    {
        var go = f.Form(form);
        if (go == null || !go.ActiveSelf) return null;
        var texts = new List<string>();
        void Walk(GameObject o)
        {
            if (!o.ActiveSelf) return;
            if (o.GetComponent<UIText>() is { } t && !string.IsNullOrEmpty(t.Text)) texts.Add(t.Text);
            foreach (var c in o.Children) Walk(c);
        }
        Walk(go);
        return string.Join("\n", texts);
    }
}
