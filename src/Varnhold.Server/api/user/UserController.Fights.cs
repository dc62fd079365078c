using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>What a fight reports: the level-clear settlement, the pre-fight sync, kills, deaths and gathering.</summary>
public partial class UserController
{
    private const string ArenaName = "古拉巴什竞技场";
    private const string BattlegroundName = "奥山战场";
    private const int RecordingHours = 168;

    public ResultJson DoTongGuanJieSuan(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        bool clientWin = model.DataList1 != null && model.DataList1.Contains("FUBEN_WIN");
        DataGroupService.Instance.TryDoTongGuanPanDing(uId, 0, clientWin);
        var level = state.currGuanQia;
        if (level == null) return Fail("当前没有可结算的关卡");

        if (level.GType == "副本" && !ReferenceEquals(state.obj_jieSuan_done, level)) WriteDungeonProgress(uId, state, level);
        state.obj_jieSuan_done = level;

        if (level.GName == BattlegroundName && state.val_zhangongget > 0)
        {
            UserService.Instance.AddHuoBiValue(uId, "战功", state.val_zhangongget, BattlegroundName);
            state.val_zhangongget = 0;
        }

        var deaths = ReadDeathFlags(S(model, 0));
        var recording = ReadRecording(model, uId);
        if (recording != null && level.GType == "副本") FireDongHuaService.Instance.KeepFastest(uId, recording, RecordingHours);
        else if (level.GType == "PK" && level.GName == ArenaName) SettleArena(uId, level, recording);

        if (deaths.Count > 0) Hero_saveService.Instance.CheckAndUpdateSiWangData(uId, deaths);
        GoodsService.Instance.TryDoUseShenShengZhiYin(uId);

        return Bundle(g =>
        {
            g.list_huobi = HuoBi(uId);
            // the heroes the fight and its settlement wrote, not the whole roster of a long save
            HeroSections.Changed(g, uId);
            g.list_goods_count = GoodsCount(uId);
            // likewise the stacks the fight's loot and the settlement wrote, not the whole bag
            BagSections.Changed(g, uId);
            if (HeroSections.FollowersAtMost(uId, 3))
            {
                g.list_userset = UserSet(uId);
                g.list_fangan = FangAnModelService.Instance.GetFangAnModelListAsync(uId);
            }
            g.list_yuyan = YuYan(uId);
        });
    }

    // The layer to resume at: the next when this one is cleared, this one again when monsters remain.
    private static void WriteDungeonProgress(long uId, User_LoginState state, GuanQia level)
    {
        int index = level.GCurrIndex, layers = level.GRecordList?.Count ?? 0;
        bool cleared = state.currGuanQiaHeroList == null || state.currGuanQiaHeroList.Count == 0;
        if (cleared && index + 1 >= layers) return;
        GuanQiaService.Instance.AddGJinDuRecord(new GuanQia.GJinDuRecord
        {
            Id = MyTool.CreateNewId(), UId = uId, GName = level.GName, GNanDu_real = level.GNanDu_real,
            GIndex = cleared ? index + 1 : index, GTime = GameClock.Now,
        });
    }

    private static Dictionary<long, int> ReadDeathFlags(string text)
    {
        var map = new Dictionary<long, int>();
        var rows = string.IsNullOrWhiteSpace(text) ? null : MyTool.FromJSON<List<ComModel>>(text);
        if (rows == null) return map;
        foreach (var row in rows)
        {
            if (row == null) continue;
            long hId = MyTool.TryConvertToLong(row.Value_string1);
            if (hId > 0) map.TryAdd(hId, row.Value_int);
        }
        return map;
    }

    // String 1 is a recording only when it is a JSON object; it always becomes the request's save's own.
    private static FireDongHua ReadRecording(HttpModel model, long uId)
    {
        string text = S(model, 1).TrimStart();
        if (!text.StartsWith('{')) return null;
        var recording = MyTool.FromJSON<FireDongHua>(text);
        if (recording == null) return null;
        recording.UId = uId;
        return recording;
    }

    /// <summary>
    /// The duel is won when no opponent is left standing: the opponent's list loses a fighter only through a
    /// kill report the service accepted, so the client's own count of its side decides nothing.
    /// </summary>
    private static void SettleArena(long uId, GuanQia level, FireDongHua recording)
    {
        int ours = level.GHeroModel_wo_pk?.HHeroPK_list?.Count ?? 0;
        int standing = level.GHeroModel_di_pk?.HHeroPK_list?.Count ?? 0;
        string result = ours > 0 && standing == 0 ? "胜利" : "失败";
        if (result == "胜利") JingJiChangService.Instance.JingJiChangChallengeSuccess(level.GName, uId, level.GUId_to, level.GPaiMing);
        if (recording == null || level.GUId_to < 1) return;
        recording.HeroName = UserService.Instance.GetZhuJueHeroName(uId);
        FireDongHuaService.Instance.AddFireDongHua(uId, recording, RecordingHours);
        JingJiChangService.Instance.AddTiaoZhanRecord(level.GName, uId, level.GUId_to, result, "", recording.Id);
    }

    public ResultJson TongBuFireData(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        var professions = R<List<ComModel>>(model, 0);
        int level = I(model, 1);
        var heroIds = R<List<long>>(model, 2);
        var state = User_LoginStateManager.Instance.GetByUId(model.UId);
        state.dic_zhuanye = new Dictionary<string, ComModel>(StringComparer.Ordinal);
        foreach (var row in professions ?? new List<ComModel>())
            if (row?.Value_string2 != null) state.dic_zhuanye.TryAdd(row.Value_string2, row);
        // only the save's own heroes can be deployed for it: each sent id is looked up by its key, so the check
        // follows the fighting party, not the roster
        if (heroIds != null)
        {
            long uId = model.UId;
            heroIds = heroIds.Where(id => LocalDB.FindById<Hero.Hero_save>(id)?.UId == uId).ToList();
        }
        state.list_heroId = heroIds;
        state.currLevel_zhujue = level;
        return Ok();
    }

    public ResultJson ChuLiSiWangDiaoLuo(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        var report = R<FireGetDataWrite.HeroDiaoLuoModel>(model, 0);
        if (report == null) return NoArgsAnswer();
        var answer = DataGroupService.Instance.AddDiaoLuo(model.UId, report);
        return answer == null ? Fail("添加掉落失败") : Json(answer);
    }

    public ResultJson AddSiWangBiaoJi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long hId = L(model, 0);
        if (hId <= 0) return Fail(NoModel);
        return Write(Hero_saveService.Instance.AddHeroSiWang(model.UId, hId));
    }

    public ResultJson JiuHuoSiWangSuiCong(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Write(Hero_saveService.Instance.JiuHuoOneSuiCong(model.UId, L(model, 0)));
    }

    /// <summary>Revives a follower marked dead in a fight that is still running; after the settlement it changes nothing.</summary>
    public ResultJson CancelSiWangBiaoJi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long hId = L(model, 0);
        if (hId <= 0) return Fail(NoModel);
        var state = User_LoginStateManager.Instance.GetByUId(model.UId);
        if (state.currGuanQia != null && ReferenceEquals(state.currGuanQia, state.obj_jieSuan_done)) return Ok();
        return Write(Hero_saveService.Instance.JiuHuoOneSuiCong(model.UId, hId));
    }

    public ResultJson DoCaiJi(HttpModel model)
    {
        if (Check(model, 4) is { } bad) return bad;
        var result = DataGroupService.Instance.DoCaiJi(model.UId, L(model, 0), L(model, 1), L(model, 2), I(model, 3));
        if (result == null) return Fail("采集失败");
        return result.CCode == 200 ? Json(result) : Fail(string.IsNullOrEmpty(result.CMessage) ? "采集失败" : result.CMessage);
    }

    public ResultJson DoSiWangHuiCheng(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        return Write(UserService.Instance.SiWangHuiCheng(uId), g => g.list_userset = UserSet(uId));
    }
}
