namespace Varnhold.Server;

public partial class MapService
{
    private static readonly string[] LevelEndKinds = { "草药", "矿物", "鱼群", "宝箱" };
    private static readonly string[] LevelEndKindsNoChest = { "草药", "矿物", "鱼群" };

    /// <summary>Chance table of the next difficulty by current difficulty 2 to 8 (index = difficulty − 2), before the 1.15 factor.</summary>
    private static readonly float[] NextNanDuChance = { 1.0f, 0.9f, 0.7f, 0.5f, 0.3f, 0.1f, 0.02f };

    /// <summary>
    /// The resource points (and, after a dungeon, a chest) that the last stage of the running level offers; rolled
    /// once per level and stage and kept in the login state, so the answer is that cached list. Empty without a level.
    /// </summary>
    public List<Map.QuYuMuBiao> GetQuyuMuBiaoListByForGuanQia(long uId)
    {
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        var g = state?.currGuanQia;
        if (g == null) return new List<Map.QuYuMuBiao>();
        if (g.GId == state.gId_ziyuanGen && g.GCurrIndex == state.gIndex_ziyuanGen)
            return state.list_ziyuan_mubiao ??= new List<Map.QuYuMuBiao>();

        var list = new List<Map.QuYuMuBiao>();
        string[] kinds = null;
        bool last = g.GRecordList == null || g.GCurrIndex + 1 >= g.GRecordList.Count;
        if (!last) { }
        else if (g.GType == MuBiao_JuJiDian && g.GNanDu >= 4)
        {
            if (MyTool.RollDianOne(1, 100) <= g.GNanDu * 5) kinds = LevelEndKinds;
        }
        else if (g.GType == FuBenType)
        {
            if (MyTool.RollDianOne(1, 100) <= g.GNanDu_real * 30) AddIfAny(list, CreateMuBiaoObjFor_ziyuan(g.GQuYuName, "宝箱", g.GLevel));
            if (MyTool.RollDianOne(1, 100) <= g.GNanDu_real * 20) kinds = LevelEndKindsNoChest;
        }
        if (kinds != null) AddIfAny(list, CreateMuBiaoObjFor_ziyuan(g.GQuYuName, kinds[MyTool.RollDianOne(0, kinds.Length - 1)], g.GLevel));

        state.list_ziyuan_mubiao = list;
        state.gId_ziyuanGen = g.GId;
        state.gIndex_ziyuanGen = g.GCurrIndex;
        return list;
    }

    private static void AddIfAny(List<Map.QuYuMuBiao> list, Map.QuYuMuBiao t)
    {
        if (t != null) list.Add(t);
    }

    /// <summary>May place a cleared gathering point's camp one difficulty higher, unless the save already holds that camp at that difficulty.</summary>
    public void TryAddMuBiaoByMuBiaoOld(Map.QuYuMuBiao oldMuBiao)
    {
        if (oldMuBiao == null || oldMuBiao.MType != MuBiao_JuJiDian) return;
        int d = TryGetNextNanDu(oldMuBiao.UId, oldMuBiao.MNanDu);
        if (d == 0) return;
        long uId = oldMuBiao.UId;
        string name = oldMuBiao.MName;
        if (TargetsOfDifficulty(LocalDB.Select<Map.QuYuMuBiao>(), uId, name, d).Any()) return;
        var copy = oldMuBiao.DeepClone();
        copy.Id = MyTool.CreateNewId();
        copy.MDesc = Instance.GetJuJiDianQianZhuiByNanDu(d);
        copy.MNanDu = d;
        copy.MCreateTime = GameClock.Now;
        LocalDB.Insert(copy);
    }

    /// <summary>The save's targets of one name at one difficulty, asked of the store or of a warm-up's database.</summary>
    internal static LocalQuery<Map.QuYuMuBiao> TargetsOfDifficulty(LocalQuery<Map.QuYuMuBiao> query, long uId, string name, int nanDu) =>
        query.Where(x => x.UId == uId && x.MName == name && x.MNanDu == nanDu);

    /// <summary>The next difficulty of a cleared gathering point, or 0: 1 always rises, 2 to 8 rise by chance, 9 and above never.</summary>
    public static int TryGetNextNanDu(long uId, int currNanDu)
    {
        if (currNanDu > 8 || currNanDu < 1) return 0;
        if (currNanDu == 1) return 2;
        float chance = NextNanDuChance[currNanDu - 2] * 1.15f;
        return MyTool.Random.Range(0f, 1f) < chance ? currNanDu + 1 : 0;
    }
}
