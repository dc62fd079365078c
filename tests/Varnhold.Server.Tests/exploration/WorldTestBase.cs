/*
 * Gives world and exploration tests a controlled random source and builders for the data they act
 * on. Script installs a source in the static MyTool.Random, where it stays until Dispose clears
 * it. Followers and targets go into the database, a started level goes only into the save's
 * in-memory login state, and Monster just returns an object for the caller to place.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>The account set-up with the random source put back after each test, and small builders for levels, targets and kills.</summary>
public abstract class WorldTestBase : AccountTestBase
{
    protected const string Wild = "北郡修道院";

    /// <summary>
    /// The random source is static, so leaving it set would let one test's script answer rolls in
    /// the next.
    /// </summary>
    public override void Dispose()
    {
        MyTool.Random = null;
        base.Dispose();
    }

    protected static MapService World => MapService.Instance;
    protected static DataGroupService Outcome => DataGroupService.Instance;
    protected static User_LoginState State(long uId) => User_LoginStateManager.Instance.GetByUId(uId);

    /// <summary>Rolls answered from the script first, then from a seeded source.</summary>
    protected static ScriptedRandomSource Script(params double[] rolls)
    {
        // With no rolls given, the fixed seed alone answers, so a run can be repeated.
        var s = new ScriptedRandomSource(rolls) { Fallback = new SystemRandomSource(11) };
        MyTool.Random = s;
        return s;
    }

    /// <summary>
    /// The name is built from the level, so two followers of one level share a name and must be
    /// told apart by Id.
    /// </summary>
    protected static Hero.Hero_save AddFollower(long uId, int level, string zhuanYe = "", string nameBase = "人类战士")
    {
        var h = new Hero.Hero_save
        {
            Id = MyTool.CreateNewId(), UId = uId, HType = "随从", HSort = "人类", HZhiYe = "战士", HName = "随从" + level, HName_base = nameBase,
            HLevel = level, HZhuanYe = zhuanYe, HXingWei = "主动",
        };
        LocalDB.Insert(h);
        return h;
    }

    protected static GuanQia.HeroFenBuModel Monster(string nameBase, string name, int level, int pinZhi = 1, int type = 0, int count = 1) =>
        new() { HId = MyTool.CreateNewId(), HName_Base = nameBase, HName = name, HLevel = level, HPinZhi = pinZhi, HGuaiWuType = type, HCount = count };

    /// <summary>A running level of one or more stages, current stage 0, put into the save's login state.</summary>
    protected static GuanQia StartLevel(long uId, string type, string name, int stages = 1, int nanDuReal = 1, params GuanQia.HeroFenBuModel[] firstStage)
    {
        // Stages are numbered from 1 and only the first receives the monsters. With stages = 3 the
        // records are 第1关 to 第3关, the last two with empty lists.
        var g = new GuanQia
        {
            GId = MyTool.CreateNewId(), GType = type, GName = name, GQuYuName = Wild, GLevel = 10, GNanDu = 1, GNanDu_real = nanDuReal, GBeginTime = T0,
            GRecordList = Enumerable.Range(1, stages).Select(i => new GuanQia.GuanQiaRecordModel
            {
                ROrder = i, RName = "第" + i + "关", RGuaiWuFenBuList = i == 1 ? firstStage.ToList() : new List<GuanQia.HeroFenBuModel>(),
            }).ToList(),
        };
        // Replaces whatever level the save was running; the save's login state must already exist.
        State(uId).currGuanQia = g;
        return g;
    }

    protected static Map.QuYuMuBiao StoreTarget(long uId, string type, string name, int nanDu = 1, string region = Wild, int minutes = 0)
    {
        var t = new Map.QuYuMuBiao
        {
            Id = MyTool.CreateNewId(), UId = uId, MType = type, MName = name, MNanDu = nanDu, MQuYuName = region, MZhenYing = "", MCreateTime = GameClock.Now,
            MShiChang_chixu = minutes, MGuaiDuiStr = "",
        };
        LocalDB.Insert(t);
        return t;
    }

    /// <summary>
    /// Reads the table afresh, so it shows what was stored and not a caller's own object.
    /// </summary>
    protected static List<Map.QuYuMuBiao> Targets(long uId, string region = Wild) =>
        LocalDB.Select<Map.QuYuMuBiao>().Where(x => x.UId == uId && x.MQuYuName == region).ToList();
}
