namespace Varnhold.Server.Tests;

/// <summary>An inventory save whose rolls a test may script; the random source is restored afterwards.</summary>
public abstract class LootTestBase : InventoryTestBase
{
    /// <summary>Scripts the next rolls; once they are used up an unseeded source answers.</summary>
    protected static ScriptedRandomSource Script(params double[] rolls)
    {
        var s = new ScriptedRandomSource(rolls) { Fallback = new SystemRandomSource() };
        MyTool.Random = s;
        return s;
    }

    /// <summary>Scripts exactly these rolls: one more roll fails the test.</summary>
    protected static ScriptedRandomSource ScriptExactly(params double[] rolls)
    {
        var s = new ScriptedRandomSource(rolls);
        MyTool.Random = s;
        return s;
    }

    public override void Dispose()
    {
        MyTool.Random = null;
        base.Dispose();
    }

    /// <summary>Fills every free cell of the bag with single swords.</summary>
    protected static void FillBagWithSwords(long uId = U)
    {
        int free = Bag.GetMaxCountEffective(uId, 0) - Docs(0, uId);
        var swords = Enumerable.Range(0, free).Select(_ => Bag.ToSave(uId, Item(Sword, 1))).ToList();
        LocalDB.InsertBulk(swords);
        Bag.UpdateGridCount(uId, 0);
    }

    protected static Goods BagItem(string name) => Bag.GetGoodsListByGPosition(U, 0).FirstOrDefault(g => g.GName == name);

    protected static int BagCount(string name) => Bag.GetGoodsListByGPosition(U, 0).Where(g => g.GName == name).Sum(g => g.GCount);

    /// <summary>A region of the catalogue with that city level (0 open country, 1 town, 2 capital) and no mercenary camp.</summary>
    protected static string RegionOfLevel(int cityLevel) =>
        Map_BaseService.Instance.GetMapNameListAll().SelectMany(m => Map_BaseService.Instance.CreateMapQuYuListByMapName(m))
            .First(q => q.QCityLevel == cityLevel && !MapRules.Buildings(q).Contains("佣兵营地")).QName;
}
