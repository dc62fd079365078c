/*
 * Gives the equipment tests their building blocks: pieces and heroes written straight to the
 * database, scripted rolls, and readers for what is stored. A test usually builds with Equip,
 * calls the bag, then checks with Stored and Count. The random source is shared static state, so a
 * script set by Rolls lasts until the next Rolls call or Dispose.
 */
namespace Varnhold.Server.Tests;

/// <summary>A save with its spaces, plus equipment pieces laid out by hand and scripted rolls put back after each test.</summary>
public abstract class EquipmentTestBase : InventoryTestBase
{
    public override void Dispose()
    {
        // Must be cleared even when a test leaves rolls unused, or the next test would draw from
        // this script.
        MyTool.Random = null;
        base.Dispose();
    }

    /// <summary>Stores an equipment piece of the template with the hand rule, quality and sockets given.</summary>
    protected static Goods Equip(string template, int hand = 0, int quality = 3, long position = 0, int locked = 0,
        List<Goods.KongWeiModel> sockets = null, int slot = 0, long uId = U, string name = null)
    {
        var g = Bag.CreateGoodsObjByGNameBase(template, 1, name ?? "", "", "");
        Assert.NotNull(g);
        g.GPinZhi = quality;
        g.GPosition = position;
        g.GIsLock = locked;
        g.GBuWei_ZhuangBei = slot;
        // Replaces the whole equipment part, so nothing the factory may have put there reaches the
        // test.
        g.GZhuangBeiMsg = new Goods.ZhuangBei_Msg
        {
            GBuWei = hand, GNanDu = 1, GNaiJiu = 100, GFuJiaShuXing = new Hero.HShuXing(),
            GKongWeiList = sockets ?? new List<Goods.KongWeiModel>(), GSkillList_beidong = new List<Skill.Skill_SaveModel>(),
        };
        LocalDB.Insert(Bag.ToSave(uId, g));
        // Positions 0 to 2 are storage spaces with a counter of used cells. The direct insert
        // bypasses that counter, so it is recounted here; a larger position is a hero's id and has
        // none.
        if (position <= 2) Bag.UpdateGridCount(uId, position);
        return g;
    }

    protected static Goods.KongWeiModel Socket(string colour, string gem = "", string type = "普通", string skill = "") =>
        new() { KType = type, KColor = colour, KBaoShiName = gem, KSkillName = skill };

    protected static Hero.Hero_save Hero(string zhiYe, int level = 60, string tianFu = "", long uId = U)
    {
        var h = new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = uId, HType = "随从", HName = "随从", HLevel = level, HZhiYe = zhiYe, HSort = "人类", HSkillStr_TianFu = tianFu };
        LocalDB.Insert(h);
        return h;
    }

    /// <summary>
    /// A second call replaces the script and drops its leftovers. The source is returned so that a
    /// test can check that every roll was used.
    /// </summary>
    protected static ScriptedRandomSource Rolls(params double[] values)
    {
        var s = new ScriptedRandomSource(values);
        MyTool.Random = s;
        return s;
    }

    /// <summary>The stored equipment part of an item, read back.</summary>
    protected static Goods.ZhuangBei_Msg Stored(long id) => Doc(id).Goods.GZhuangBeiMsg;

    /// <summary>
    /// Adds up all stacks of the name, in the bag only: worn items and the other spaces don't
    /// count.
    /// </summary>
    protected static int Count(string name, long uId = U) => Bag.GetGoodsListByGPosition(uId, 0).Where(g => g.GName == name).Sum(g => g.GCount);

    /// <summary>
    /// Asserts success, so a failed setup stops the test here and not at a misleading later check.
    /// </summary>
    protected static void Learn(string recipe) => Assert.Equal("", Users.AddUserOther(U, "学习配方", recipe, 0));
}
