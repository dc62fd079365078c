using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Content;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>What the hero panel tests do to the real save behind <see cref="PanelFixture"/>: items into the bag, stored heroes changed, the cache read again.</summary>
public static class HeroSaveFixture
{
    public static Hero.Hero_save ZhuJue => HeroManager.Instance.GetHero_saveByZhuJue();

    /// <summary>The first follower of the new save (not the main character).</summary>
    public static Hero.Hero_save Follower => CunDangManager.Instance.list_herosave.First(s => s.HIsZhuJue == 0);

    /// <summary>Reads the save's start-up bundle into the cache again, as entering the save does.</summary>
    public static void Reload(this PanelFixture f) =>
        CunDangManager.Instance.ApplyStartBundle(MyTool.FromJSON<DataGroup>(f.Route("User/ReadChuShiData")));

    /// <summary>Puts items into the save's bag through the item service and reloads the cache; the stored items come back.</summary>
    public static List<Goods> AddToBag(this PanelFixture f, params Goods[] items)
    {
        var before = new HashSet<long>(BagOf(f).Select(g => g.Id));
        string r = "";
        LocalDB.RunInScope(() => r = Varnhold.Server.GoodsService.Instance.AddGoodsList(PanelFixture.U, 0, items.ToList(), false, true));
        Assert.Equal("", r);
        f.Reload();
        return BagOf(f).Where(g => !before.Contains(g.Id)).ToList();
    }

    public static List<Goods> BagOf(PanelFixture f) => GoodsManager.Instance.ReadGoodsList(0).ToList();

    /// <summary>A catalogue equipment record of the sort matching the condition.</summary>
    public static Goods.Goods_Base Equipment(string sort, Func<Goods.Goods_Base, bool> when) =>
        CunDangManager.Instance.list_goodsbase.First(b => b.GSort == sort && when(b));

    /// <summary>A generated item of that catalogue record.</summary>
    public static Goods Make(Goods.Goods_Base b) => Goods_BaseService.Instance.CreateZhuangBeiByTiaoJian(b.GName_Base, 1, 1, 1, 0, 0);

    /// <summary>Changes the stored hero through the store and reloads the cache.</summary>
    public static void Store(this PanelFixture f, long hId, Action<Hero.Hero_save> change)
    {
        LocalDB.RunInScope(() =>
        {
            var save = LocalDB.Select<Hero.Hero_save>().Where(s => s.Id == hId).First();
            change(save);
            LocalDB.Update(save);
        });
        f.Reload();
    }

    public static List<string> Keys(this OrderedDictionary<string, string> menu) => menu.Select(kv => kv.Key).ToList();
}
