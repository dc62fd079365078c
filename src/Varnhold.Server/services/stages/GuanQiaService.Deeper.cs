/*
 * Advances the save's current stage by one layer after a fight. DoJiXuShenRu checks the stage held
 * in the login state and returns the first refusal; only when all checks pass does it store the
 * recording, move the index and restart the cooldown. Each move also clears the loaded flag, so
 * the next layer's enemies must be loaded before another move.
 */
using System.Globalization;

namespace Varnhold.Server;

public partial class GuanQiaService
{
    private const string DeeperCd = "DoJiXuShenRu";
    private const int RecordingHours = 168;

    /// <summary>
    /// Moves the save's current stage on to layer <paramref name="currIndex"/> after a fight, refusing skipped
    /// layers, repeats and moves before the layer's enemies were loaded; keeps the fastest recording of a dungeon layer.
    /// </summary>
    public string DoJiXuShenRu(long uId, long gId, int currIndex, FireDongHua dObj)
    {
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        var g = state.currGuanQia;
        if (g == null) return Refuse("关卡校验失败", " 关卡校验失败2");
        if (g.GId != gId) return Refuse("关卡校验失败", " 关卡校验失败3");
        if (g.GRecordList == null) return Refuse("关卡不能再深入", " 关卡不能再深入1");
        if (currIndex >= g.GRecordList.Count) return Refuse("关卡不能再深入", " 关卡不能再深入2");
        // With the next check this admits only the direct successor: at index 1 just 2 passes.
        if (currIndex > g.GCurrIndex + 1) return Refuse("不能跳跃关卡", " 不能跳跃关卡");
        if (currIndex <= g.GCurrIndex) return Refuse("已经是当前关卡了", " 已经是当前关卡了");
        if (state.currGuanQiaHeroList == null) return Refuse("关卡不是从头开始", " 关卡不是从头开始");
        if (state.currGuanQIaHeroCount_tot < state.currGuanQiaHeroList.Count)
            return Refuse("关卡验证错误1", " 关卡验证错误，当前随从数量（" + state.currGuanQiaHeroList.Count + "）大于总的随从数量（" + state.currGuanQIaHeroCount_tot + "）");
        if (!state.isLoadNextGuanQiaGuaiWu) return Refuse("还没加载关卡怪物", " 还没加载关卡怪物");
        // Moves less than two seconds apart are refused, and this refusal is not logged.
        if (CDManager.GetNeiZhiCDSeconds(uId, DeeperCd) < 2f) return "关卡验证错误2";

        if (dObj != null && g.GType == "副本") FireDongHuaService.Instance.KeepFastest(uId, dObj, RecordingHours);
        g.GCurrIndex = currIndex;
        CDManager.SetNeiZhiCD(uId, DeeperCd);
        state.isLoadNextGuanQiaGuaiWu = false;
        return "";
    }

    /// <summary>
    /// Logs one text and returns another, so the log can tell apart refusals that share an answer.
    /// </summary>
    private static string Refuse(string answer, string line)
    {
        GameLog.Info(GameClock.Now.ToString(CultureInfo.InvariantCulture) + line);
        return answer;
    }
}

