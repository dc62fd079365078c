using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server.Tests;

/// <summary>A save with its three storage spaces, and small helpers to lay items out and read them back.</summary>
public abstract class InventoryTestBase : AccountTestBase
{
    protected const string Bread = "干面包";   // stackable
    protected const string Ore = "铜矿石";     // stackable material
    protected const string Sword = "制式长剑1"; // single

    protected InventoryTestBase() => Assert.Equal("", Bag.ChuShiHuaCangKuCount(U));

    /// <summary>Stores one document as it is (no stacking), then recounts the place.</summary>
    protected static Goods Put(long position, string name, int count, string fuJia = "", int locked = 0, long uId = U)
    {
        var g = Bag.CreateGoodsObjByGNameBase(name, count, "", "", fuJia);
        g.GPosition = position;
        g.GIsLock = locked;
        LocalDB.Insert(Bag.ToSave(uId, g));
        Bag.UpdateGridCount(uId, position);
        return g;
    }

    protected static Goods Item(string name, int count, string fuJia = "") => Bag.CreateGoodsObjByGNameBase(name, count, "", "", fuJia);

    protected static List<int> Stacks(long position, string name, long uId = U) =>
        Bag.GetGoodsListByGPosition(uId, position).Where(g => g.GName == name).Select(g => g.GCount).OrderBy(c => c).ToList();

    protected static int Used(long position, long uId = U) => Bag.GetGoods_Save_CountByPosition(uId, position, false).TotCount;

    protected static int Docs(long position, long uId = U) => Bag.GetAllGoodsSave(uId).Count(s => s.Goods?.GPosition == position);

    /// <summary>Marks a space as holding <paramref name="used"/> cells without storing anything.</summary>
    protected static void SetUsed(long position, int used)
    {
        var row = Bag.GetGoods_Save_CountByPosition(U, position, false);
        row.TotCount = used;
        LocalDB.Update(row);
    }

    /// <summary>Every document of the save as (position, name, count, extra text, lock), for before/after comparisons.</summary>
    protected static List<string> Snapshot(long uId = U) =>
        Bag.GetAllGoodsSave(uId).Select(s => $"{s.Id}|{s.Goods.GPosition}|{s.Goods.GName}|{s.Goods.GCount}|{s.Goods.GFuJiaMsg}|{s.Goods.GIsLock}")
            .Concat(Bag.GetGoods_Save_CountListByUId(uId, false).Select(r => $"row{r.GPosition}:{r.TotCount}")).ToList();

    protected static Hero.Hero_save AddHero(long uId = U)
    {
        var h = new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = uId, HType = "随从", HName = "瓦里安", HLevel = 10, HZhiYe = "战士", HSort = "人类" };
        LocalDB.Insert(h);
        return h;
    }

    protected static Goods_Save Doc(long id) => LocalDB.FindById<Goods_Save>(id);
}
