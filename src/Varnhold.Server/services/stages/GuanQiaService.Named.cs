namespace Varnhold.Server;

public partial class GuanQiaService
{
    private const string Medal = "勇士勋章";

    /// <summary>
    /// Builds a stage by its name (recruit trials, the battleground, quest battles, the pirate warrant, corrupted and
    /// ordinary dungeons). With <paramref name="doTiaoZhan"/> 1 it charges the entry and makes the stage the save's
    /// current one, resuming at the progress point <paramref name="Id_jindu"/> when one is given; any other value
    /// only shows the stage with the save's ranking places and progress points, charging nothing.
    /// </summary>
    public (GuanQia, string) CreateGuanQiaByName(long uId, string gName, int nanDuType, int doTiaoZhan, long Id_jindu) =>
        CreateNamed(uId, gName, nanDuType, doTiaoZhan, Id_jindu, 0);

    /// <summary>
    /// A run of a corrupted dungeon map of tier <paramref name="pinJie"/> with its affixes: always hell difficulty,
    /// strength 1 and displayed difficulty tier + 2, already when the leaders' mutations are rolled. The map's tier
    /// and affixes become the ones the stage's monsters receive.
    /// </summary>
    public (GuanQia, string) CreateGuanQiaByName_WuRan(long uId, string fuBenName, int pinJie, string ciTiaoStr)
    {
        if (fuBenName != null && fuBenName.StartsWith(WuRanPrefix, StringComparison.Ordinal)) fuBenName = fuBenName[WuRanPrefix.Length..];
        if (string.IsNullOrEmpty(fuBenName) || pinJie < 1) return (null, "参数传递错误");
        var (g, msg) = CreateNamed(uId, WuRanPrefix + fuBenName, 1, 1, 0, pinJie);
        if (g != null) User_LoginStateManager.Instance.SetWuRanCiZhui(pinJie, ciTiaoStr);
        return (g, msg);
    }

    /// <summary>
    /// A run of one of the save's corrupted dungeon maps, of the dungeon the map names. Using the map up is the
    /// caller's step once the run has started.
    /// </summary>
    public (GuanQia, string) CreateGuanQiaByName_WuRan(long uId, Map.FuBenMap_WuRan map)
    {
        if (map == null) return (null, "获取被污染的副本地图失败");
        if (map.UId != uId) return (null, "该地图不属于当前用户");
        return CreateGuanQiaByName_WuRan(uId, map.FName, map.FPinJie, map.FCiTiaoStr);
    }

    private (GuanQia, string) CreateNamed(long uId, string gName, int nanDuType, int doTiaoZhan, long Id_jindu, int wuRanPinJie)
    {
        if (uId < 1 || string.IsNullOrEmpty(gName)) return (null, "传递的参数不正确");
        if (nanDuType < 1) return (null, "难度等级不正确");
        if (doTiaoZhan == 1 && FallenTeamRefusal(uId) is { Length: > 0 } fallen) return (null, fallen);
        User_LoginStateManager.Instance.ClearWuRanCiZhui();

        GuanQia g = null;
        bool wuRan = false;
        if (gName is "新兵试炼1" or "新兵试炼2" or "新兵试炼3" or "新兵试炼4") g = CreateGuanQiaByXinShouShiLian(uId, gName[^1] - '0');
        else if (gName == AoShanTable.Name) g = CreateGuanQiaByAoShanZhanChang(uId, nanDuType);
        g ??= CreateGuanQiaByName_Work_Core(uId, gName, nanDuType);
        if (g == null && gName.StartsWith(WuRanPrefix, StringComparison.Ordinal))
        {
            var parts = gName.Split('_');
            g = parts.Length > 1 ? CreateGuanQiaByName_FuBen(uId, parts[1], nanDuType) : null;
            if (g == null) return (null, "创建关卡对象失败");
            MakeCorrupted(g, gName, wuRanPinJie);
            wuRan = true;
        }
        if (g == null)
        {
            g = CreateGuanQiaByName_FuBen(uId, gName, nanDuType);
            if (g == null) return (null, "创建关卡对象失败");
        }

        if (g.GName == AoShanTable.Name) return EnterBattleground(uId, g, nanDuType, doTiaoZhan);

        var record = GetFuBenRecordObjByFNameAsync(uId, g.GName);
        g.GId = MyTool.CreateNewId();
        g.GRecord = record ?? new GuanQia.FuBenRecord { Id = MyTool.CreateNewId(), UId = uId, FName = g.GName };
        // A corrupted run stays at hell difficulty whatever difficulty it was built at.
        if (!wuRan) g.GNanDu_real = nanDuType;
        long clears = (long)g.GRecord.FTongGuanCount_1 + g.GRecord.FTongGuanCount_2 + g.GRecord.FTongGuanCount_3;
        g.GJianShang_pre = clears < 210 ? (int)(clears / 10) : 20;

        if (g.GNanDu_real == 3)
            foreach (var f in (g.GRecordList ?? []).SelectMany(r => r.RGuaiWuFenBuList ?? []).Where(f => f.HGuaiWuType == 2))
            {
                int level = GetBianYiLevelByNanDu(g.GNanDu, 11);
                if (level < 1) continue;
                f.HLevel_bianyi = level;
                f.HWay_bianyi = GetSuiJiBianYiWay();
            }

        bool real = doTiaoZhan == 1;
        GuanQia.GJinDuRecord jinDu = null;
        if (real && Id_jindu > 0)
        {
            jinDu = GetGJinDuRecordById(uId, Id_jindu);
            var check = GuanQiaRules.CheckJinDu(jinDu, gName, nanDuType);
            if (check != "") return (null, check);
            g.GUsesJinDu = true;
            g.GCurrIndex = Math.Clamp(jinDu.GIndex, 0, Math.Max(0, (g.GRecordList?.Count ?? 1) - 1));
        }

        int money = 0, energy = 0;
        if (real)
        {
            money = jinDu != null || g.GType != "副本" ? 0 : JiSuanGuanQiaMoneyNeed(g);
            if (Id_jindu > 0) energy = 1;
            else
            {
                energy = JiSuanGuanQiaJingLiNeed(g);
                if (g.GType == "副本")
                {
                    var quest = CheckWorkTiaoJian(uId, g.GName);
                    if (quest != "") return (null, "任务|" + quest);
                }
            }
        }
        if (KouChuFuBenMoneyAndJingLi(uId, money, energy, g.GName) != "") return (null, "所需要的金币或精力不足");

        if (!real)
        {
            g.GPaiMingList = GetPaiMingListByUId(uId, gName);
            g.GJinDuList = GetGJinDuRecordListByGName(uId, gName);
            return (g, "");
        }
        if (g.GType == "副本")
        {
            g.GCanTiaoZhan = 1;
            g.GCheckResult = "";
        }
        g.GBeginTime = GameClock.Now;
        var state = StartStage(uId, g);
        state.list_fulufangan = CaptivePlansForFight(uId);
        state.isLoadNextGuanQiaGuaiWu = true;
        if (g.GType == "副本")
            g.GList_TongGuanShiChang = FireDongHuaService.Instance.GetFireDongHuaListByName(g.GName)
                .Select(d => new ComModel { Value_int = d.FGuanQiaOrder, Value_float = d.FTotSeconds }).ToList();
        if (jinDu != null) DelGJinDuRecordById(uId, jinDu.Id);
        return (g, "");
    }

    /// <summary>A dungeon turned corrupted: level 60, hell difficulty, every group at least level 60 and of grade 4.</summary>
    private static void MakeCorrupted(GuanQia g, string gName, int pinJie)
    {
        g.GName = gName;
        g.GLevel = 60;
        g.GZhuangBeiLevel = 10;
        g.GNanDu_real = 3;
        foreach (var f in (g.GRecordList ?? []).SelectMany(r => r.RGuaiWuFenBuList ?? []))
        {
            if (f.HLevel < 60) f.HLevel = 60;
            f.HPinZhi = 4;
        }
        if (pinJie > 0)
        {
            g.GQiangDu = 1;
            g.GNanDu = pinJie + 2;
        }
    }

    /// <summary>
    /// The battleground: a real attempt costs energy 1 and as many medals as the difficulty, taken together; a preview
    /// only shows the stage.
    /// </summary>
    private (GuanQia, string) EnterBattleground(long uId, GuanQia g, int nanDuType, int doTiaoZhan)
    {
        if (doTiaoZhan != 1) return (g, "");
        var medals = GoodsService.Instance.GetFirstGoodsObjByGName(uId, Medal, 0, "");
        if (medals == null || medals.GCount < nanDuType) return (null, "包裹中的勇士勋章数量不够");
        string refusal = null;
        var tx = LocalDB.RunInTransaction(() =>
        {
            if (KouChuFuBenMoneyAndJingLi(uId, 0, 1, g.GName) != "") throw new ServiceRefusal(refusal = "所需要的精力不足");
            if (GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [medals.Id] = nanDuType }, true) != "")
                throw new ServiceRefusal(refusal = "扣除勇士勋章时出错");
        });
        if (tx != "") return (null, refusal ?? tx);
        g.GBeginTime = GameClock.Now;
        g.GCanTiaoZhan = 1;
        var state = StartStage(uId, g);
        state.list_fulufangan = new List<Hero_FuLu_FangAn>();
        state.isLoadNextGuanQiaGuaiWu = true;
        return (g, "");
    }
}
