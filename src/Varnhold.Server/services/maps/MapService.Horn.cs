namespace Varnhold.Server;

public partial class MapService
{
    public const string HornItem = "深渊号角";
    public const string NoHorn = "包裹中没有可用的深渊号角";
    public const int JuJiDianCap = 20;

    /// <summary>Blows a horn from the bag: a gathering point of difficulty 6 to 9 of a random camp of the current region appears.</summary>
    public string TryCreateMuBiaoByShenYuanHaoJiao(long uId, long gId, ref string result) => BlowHorn(uId, gId, null, ref result);

    /// <summary>Blows a horn at a named camp of the current region: difficulty 7 to 9; the stack must hold at least two.</summary>
    public string TryCreateMuBiaoByShenYuanHaoJiao_dingxiang(long uId, long gId, string jujidianName, ref string result) =>
        string.IsNullOrEmpty(jujidianName) ? "参数传递错误" : BlowHorn(uId, gId, jujidianName, ref result);

    private string BlowHorn(long uId, long gId, string jujidianName, ref string result)
    {
        if (uId < 1 || gId < 1) return "参数传递错误";
        string region = UserService.Instance.GetUserSetByUKey(uId, UserService.Key_CurrQuYu);
        if (Map_BaseService.Instance.CreateQuYuObjByName(region) == null) return "当前区域不存在";
        var camps = Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(region);
        if (camps == null || camps.Count == 0) return "当前区域没有怪物分布";
        bool directed = jujidianName != null;

        Map.GuaiWuFenBuModel camp = null;
        if (directed)
        {
            camp = camps.FirstOrDefault(c => c != null && c.JuJiDianName == jujidianName);
            if (camp == null) return "怪堆名称与当前区域不匹配";
        }
        int roll = MyTool.RollDianOne(1, 100);
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        int n = ++state.currShenYuanHaoJiaoCount;
        if (!directed)
        {
            camp = camps[MyTool.RollDianOne(0, camps.Count - 1)];
            if (camp == null || string.IsNullOrEmpty(camp.JuJiDianName)) return "怪物分布配置错误";
        }
        int nanDu = HornNanDu(roll, n % 5 == 0, directed);
        var target = CreateQuYuMuBiaoForJuJiDian(region, camp.JuJiDianName, nanDu, camp.GuaiDuiStrList, GetJuJiDianQianZhuiByNanDu(nanDu), camp.ZhenYing);
        target.MIsFromHaoJiao = 1;
        string announce = target.MDesc + target.MName + "出现了";

        // the horn named by the client must be a horn of this save's bag
        var horn = GoodsService.Instance.GetGoodsObjById(uId, gId, 0);
        if (horn == null || horn.GCount <= 0 || horn.GName != HornItem || (directed && horn.GCount < 2)) return NoHorn;

        var points = LocalDB.Select<Map.QuYuMuBiao>().Where(x => x.UId == uId && x.MQuYuName == region && x.MType == MuBiao_JuJiDian)
            .OrderBy(x => x.MNanDu).ToList();
        long easiest = points.Count >= JuJiDianCap ? points[0].Id : 0;
        string answer = LocalDB.RunInTransaction(() =>
        {
            Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [gId] = 1 }, true));
            target.UId = uId;
            RefuseIf(!LocalDB.Insert(target), "聚集点创建失败");
            if (easiest != 0) LocalDB.DeleteById<Map.QuYuMuBiao>(easiest);
        });
        if (answer == "") result = announce;
        return answer;
    }

    /// <summary>Difficulty by the roll: every fifth horn of the login gives 8 (9 on 98 and above); a directed horn never gives 6.</summary>
    public static int HornNanDu(int roll, bool fifth, bool directed)
    {
        if (roll >= 98) return 9;
        if (fifth || roll >= 86) return 8;
        if (directed || roll >= 61) return 7;
        return 6;
    }
}
