/*
 * Builds a plain-text report on the running scene, which Start wires to the top bar through
 * OnTest. BuildDiagnostics passes one StringBuilder to AppendDiagnosticsState and then to
 * AppendZhanHouDiagnostics, and ends with the newest trace lines. The state part reads the scene's
 * flags, the exploration state and the unit and target tables. Absent objects are mostly printed
 * as NULL or 0, since a half-started scene is just when the report is wanted.
 */
using System.Globalization;
using System.Text;
using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>The diagnostics report: the scene's state line by line with the trail's last lines, for a stuck fight.</summary>
public partial class Panel_main
{
    public const int DiagEnemyNames = 8;

    /// <summary>The report the diagnostics button shows; it changes nothing.</summary>
    public string BuildDiagnostics()
    {
        // Created outside the try, so lines written before an exception stay in the report,
        // followed by the exception's message and the trace.
        var sb = new StringBuilder();
        sb.Append("=== DIAG V3 ===\n");
        try
        {
            AppendDiagnosticsState(sb);
            AppendZhanHouDiagnostics(sb);
        }
        catch (Exception e)
        {
            // the report is read when something is wrong; a broken part must not hide the trail
            GameLog.Error("检测报告出错：" + e);
            sb.Append("[EXCEPTION] ").Append(e.Message).Append('\n');
        }
        sb.Append("--- trace (最近50条) ---\n").Append(DiagTrace.Dump(50)).Append("\n[trace] count=").Append(DiagTrace.Count);
        return sb.ToString();
    }

    private void AppendDiagnosticsState(StringBuilder sb)
    {
        var inv = CultureInfo.InvariantCulture;
        // SELF means this instance is the live one; OTHER means a different instance took over in
        // its Awake, and DoZhuanChang would hand the reload to that one unless it is destroyed.
        sb.Append("[build] ").Append(FIX_BUILD).Append(" | ready=").Append(_guanQiaDataLoaded)
          .Append(" | livePM=").Append(_livePM == null ? "NULL" : _livePM == this ? "SELF" : "OTHER")
          .Append(" | scene=").Append(Engine?.Scenes?.ActiveScene?.Name ?? "")
          .Append(" | ").Append(GameClock.Now.ToString("MM-dd HH:mm:ss", inv)).Append('\n');
        var ts = currTanSuoObj;
        var g = ts?.TGuanQiaObj;
        // The stored order counts from zero, so order 0 of 5 records prints as 1/5. A state
        // without a level goes to the else branch, which tells it apart from no state at all.
        if (g != null)
            sb.Append("[level] ").Append(g.GName).Append(" | ").Append(g.GType).Append(" | 进度 ").Append(ts.TGuanQiaOrder + 1)
              .Append('/').Append(g.GRecordList?.Count ?? 0).Append(" | t=").Append(ts.TTotSeconds).Append("s | MuBiaoList=")
              .Append(ts.TMuBiaoList == null ? "NULL" : ts.TMuBiaoList.Count.ToString(inv)).Append('\n');
        else sb.Append("[level] 非关卡/无关卡对象 (tanSuo=").Append(ts != null ? "OK" : "NULL").Append(")\n");
        sb.Append("[flags] guanQia=").Append(CheckIsGuanQia()).Append(" | 有敌人=").Append(CheckHasDiRen()).Append(" | pause=").Append(isZanTing)
          .Append(" | 转场=").Append(bol_isZhuanChang).Append(" | 深入=").Append(bol_isShenRuing_tt).Append(" | 撤离=").Append(isDoJinJiCheLi_tt)
          .Append(" | cbDone=").Append(_guanQiaCallbackDone).Append(" | 退出倒计时=").Append(currSeconds_qiangzhituichudaojishi).Append('\n');
        sb.Append("[timer] 有敌累计=").Append(currFireTime_real.ToString("F0", inv)).Append("s(>500会被强制撤离) | 速度=")
          .Append(currSuLv.ToString("F2", inv)).Append(" | 行动数=").Append(list_xingdongjishi.Count).Append('\n');
        // The four outcomes are kept apart: a unit without a fire model is only bad, an inactive
        // one is not counted, and active equals wo plus di.
        int wo = 0, di = 0, active = 0, bad = 0, named = 0;
        var enemies = new StringBuilder();
        foreach (var u in dic_hero_list.Values)
        {
            if (u?.currFireModel == null) { bad++; continue; }
            if (!CheckOneClassIsActive(u)) continue;
            active++;
            // Units of any side but 我 fall through and count as enemies here.
            if (u.currFireModel.HGuanXi == "我") { wo++; continue; }
            di++;
            // di rises before this cap, so with ten enemies the count says 10 while the first
            // eight are listed.
            if (named++ >= DiagEnemyNames) continue;
            enemies.Append(u.currFireModel.HObj?.HName ?? "?").Append('(').Append(u.GetBaiFenBi_xue()).Append("%) ");
        }
        sb.Append("[units] 我方=").Append(wo).Append(" | 敌方=").Append(di).Append(" | active=").Append(active).Append(" | bad=").Append(bad);
        if (di > 0) sb.Append("[enemyHP] ").Append(enemies);
        sb.Append('\n');
        // Targets are keyed by id, so finding one by name means scanning the values.
        string Here(string name) => dic_other_list.Values.Any(m => m?.MName == name) ? "OK" : "NULL";
        // sameRef compares identity, not content: False means that the scene and the session hold
        // different state objects, or that the scene has none.
        sb.Append("[exit] 深入点=").Append(Here("深入点")).Append(" | 撤离点=").Append(Here("撤离点"))
          .Append(" | 主角=").Append(Getone_hero_prefabById(UserManager.Instance.GetCurrZhuJueId()) != null ? "OK" : "NULL")
          .Append(" | 行动数=").Append(list_xingdongjishi.Count)
          .Append(" | sameRef=").Append(ts != null && ReferenceEquals(ts, SessionState.Instance.currTanSuoObj)).Append('\n');
    }
}
