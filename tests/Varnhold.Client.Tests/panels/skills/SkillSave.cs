using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// What the skill and collection panel tests do to the real save behind <see cref="PanelFixture"/>: currencies set,
/// stored heroes changed or added, items put into the bag or on a hero, the cache read again as entering the save does.
/// </summary>
public static class SkillSave
{
    public static Hero.Hero_save ZhuJue => HeroManager.Instance.GetHero_saveByZhuJue();

    /// <summary>The first follower of the save (not the main character).</summary>
    public static Hero.Hero_save Follower => CunDangManager.Instance.list_herosave.First(s => s.HIsZhuJue == 0);

    public static void Reload(PanelFixture f) =>
        CunDangManager.Instance.ApplyStartBundle(MyTool.FromJSON<DataGroup>(f.Route("User/ReadChuShiData")));

    /// <summary>Sets a currency of the save to the amount, then reloads the cache.</summary>
    public static void SetCurrency(PanelFixture f, string name, int amount)
    {
        LocalDB.RunInScope(() =>
        {
            int now = UserService.Instance.GetHuoBiValueByName(PanelFixture.U, name);
            Assert.Equal("", UserService.Instance.AddHuoBiValue(PanelFixture.U, name, amount - now, "测试"));
        });
        Reload(f);
    }

    public static int Currency(string name)
    {
        int v = 0;
        LocalDB.RunInScope(() => v = UserService.Instance.GetHuoBiValueByName(PanelFixture.U, name));
        return v;
    }

    /// <summary>Changes the stored hero through the store, then reloads the cache.</summary>
    public static void StoreHero(PanelFixture f, long hId, Action<Hero.Hero_save> change)
    {
        LocalDB.RunInScope(() =>
        {
            var save = Stored(hId);
            change(save);
            LocalDB.Update(save);
        });
        Reload(f);
    }

    /// <summary>The stored hero as the service keeps it (null when gone).</summary>
    public static Hero.Hero_save Stored(long hId)
    {
        Hero.Hero_save save = null;
        LocalDB.RunInScope(() => save = LocalDB.Select<Hero.Hero_save>().Where(s => s.Id == hId).First());
        return save;
    }

    /// <summary>A copy of the first follower stored as another follower with the given changes; the cache is reloaded.</summary>
    public static Hero.Hero_save AddFollower(PanelFixture f, Action<Hero.Hero_save> change)
    {
        long id = 0;
        LocalDB.RunInScope(() =>
        {
            var copy = MyTool.FromJSON<Hero.Hero_save>(MyTool.ToJSON(Stored(Follower.Id)));
            copy.Id = id = MyTool.CreateNewId();
            change(copy);
            LocalDB.Insert(copy);
        });
        Reload(f);
        return HeroManager.Instance.GetHero_saveById(id, "随从");
    }

    public static Skill.Skill_SaveModel Entry(string name, int level, string sort = "主动") =>
        new() { SId = MyTool.CreateNewId(), SName = name, SLevel = level, SSort = sort, SFrom = "" };

    /// <summary>Puts items into the bag through the item service, then reloads the cache.</summary>
    public static void AddToBag(PanelFixture f, params Goods[] items)
    {
        string r = "";
        LocalDB.RunInScope(() => r = Varnhold.Server.GoodsService.Instance.AddGoodsList(PanelFixture.U, 0, items.ToList(), false, true));
        Assert.Equal("", r);
        Reload(f);
    }

    /// <summary>A catalogue item of that name, a stack of the count.</summary>
    public static Goods Item(string name, int count = 1)
    {
        var g = GoodsManager.Instance.CreateGoodsObjByGNameBase(name, count, "", "", "");
        Assert.NotNull(g);
        return g;
    }

    /// <summary>Picks the hero of that id in the open follower picker, turning its pages as needed.</summary>
    public static void PickHero(PanelFixture f, long id)
    {
        var picker = f.Form("Panel_HeroSelect")?.GetComponent<Panel_HeroSelect>();
        Assert.True(picker != null && picker.IsOpen, "the follower picker is not open");
        for (int page = 0; page < 50; page++)
        {
            var row = picker.Rows.FirstOrDefault(r => r.GameObject.ActiveSelf && r.Record.Id == id);
            if (row != null)
            {
                f.Press(row.tran_select);
                return;
            }
            var next = picker.Pager.NextButton;
            if (picker.Pager.CurrIndex >= picker.Pager.TotPage - 1) break;
            next.Press();
            f.Frames(1);
        }
        Assert.Fail("hero " + id + " is not offered");
    }

    /// <summary>The ids the open follower picker offers, over all its pages.</summary>
    public static List<long> Offered(PanelFixture f)
    {
        var picker = f.Form("Panel_HeroSelect")?.GetComponent<Panel_HeroSelect>();
        Assert.True(picker != null && picker.IsOpen, "the follower picker is not open");
        var ids = new List<long>();
        var first = picker.Pager.FirstButton;
        first.Press();
        f.Frames(1);
        for (int page = 0; page < 50; page++)
        {
            ids.AddRange(picker.Rows.Where(r => r.GameObject.ActiveSelf).Select(r => r.Record.Id));
            if (picker.Pager.CurrIndex >= picker.Pager.TotPage - 1) break;
            picker.Pager.NextButton.Press();
            f.Frames(1);
        }
        return ids;
    }

    /// <summary>Puts catalogue items of those names on the hero, as worn items of the save; the cache is reloaded.</summary>
    public static void Wear(PanelFixture f, long hId, params string[] names)
    {
        LocalDB.RunInScope(() =>
        {
            foreach (var name in names)
            {
                var g = Varnhold.Server.GoodsService.Instance.CreateGoodsObjByGNameBase(name, 1, "", "", "");
                Assert.NotNull(g);
                g.GPosition = hId;
                LocalDB.Insert(Varnhold.Server.GoodsService.Instance.ToSave(PanelFixture.U, g));
            }
        });
        Reload(f);
    }

    public static void Reputation(PanelFixture f, string faction, int amount)
    {
        LocalDB.RunInScope(() => Assert.Equal("", ShiLiService.Instance.AddShiLiShengWang_more(PanelFixture.U, new() { [faction] = amount })));
        Reload(f);
    }
}
