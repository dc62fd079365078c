namespace Varnhold.Server;

public partial class DataGroupService
{
    /// <summary>
    /// Judges, once per stage lineup, whether the last stage has no living enemy left, and books what the clear earns:
    /// a dungeon clear (a dungeon point at the hardest difficulty) and a ranking entry, or for a gathering point the
    /// chance at the next difficulty and the abyss statistic. True only when this call booked a dungeon clear.
    /// </summary>
    public bool TryDoTongGuanPanDing(long uId, float gFireSeconds, bool bol_clientWin)
    {
        var state = User_LoginStateManager.Instance.PeekByUId(uId);
        var g = state?.currGuanQia;
        if (g == null || state.currGuanQiaHeroList == null || state.bol_tongGuanPanDing_done) return false;
        int s = state.currGuanQiaHeroList.Count;
        if (bol_clientWin && s >= 1 && s <= state.currGuanQIaHeroCount_tot)
        {
            GameLog.Info($"关卡结算兜底对账：玩家{uId} 关卡《{g.GName}》已胜利，服务端仍剩 {s}/{state.currGuanQIaHeroCount_tot} 只未回收，按已回收处理");
            state.currGuanQiaHeroList.Clear();
        }
        if (state.currGuanQiaHeroList.Count > 0) return false;
        if ((g.GRecordList?.Count ?? 0) != g.GCurrIndex + 1) return false;

        int secs = (int)(GameClock.Now - g.GBeginTime).TotalSeconds;
        if (g.GType == "副本" && g.GName != AoShan)
        {
            GuanQiaService.Instance.AddFuBenRecordJiFenOrCount(uId, g.GName, g.GNanDu_real, 1, g.GNanDu_real == 3 ? 1 : 0);
            if (g.GUsesJinDu) GameLog.Info($"继续挑战通关，不计排名：关卡《{g.GName}》续打用时{secs}秒");
            else GuanQiaService.Instance.AddOrUpdatePaiMing(uId, g.GName, g.GNanDu_real, secs, (int)gFireSeconds);
            state.bol_tongGuanPanDing_done = true;
            return true;
        }
        if (g.GType == MapService.MuBiao_JuJiDian && UserService.XinBingShiLianOrder(g.GName) is int trial and > 0)
            state.val_tongGuanXinBingShiLian = trial;
        if (g.GType == MapService.MuBiao_JuJiDian && !(g.GName ?? "").StartsWith("新兵试炼", StringComparison.Ordinal))
        {
            if (state.jujidian_mubiao != null) MapService.Instance.TryAddMuBiaoByMuBiaoOld(state.jujidian_mubiao);
            if ((g.GName ?? "").Contains("深渊", StringComparison.Ordinal))
            {
                var q = Map_BaseService.Instance.CreateQuYuObjByName(g.GQuYuName);
                if (q != null) UserService.Instance.AddUserTongJi(uId, "通关深渊_" + q.QMapName, 1);
            }
        }
        state.bol_tongGuanPanDing_done = true;
        return false;
    }
}
