/*
 * Brings a scene instance up along one of two paths and can report its state as text. Start asks
 * the save manager for a recorded fight: if there is one, it only plays that back; otherwise it
 * loads fog, map, targets and menus, provided CheckAndCreateZhuJue returns true. The test button,
 * where present, shows the report from BuildDiagnostics.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Start-up of a scene instance: mask, pause, then fog, top bar, targets, team and menus.</summary>
public partial class Panel_main
{
    /// <summary>
    /// Without a title text nothing below runs, so bol_isStarted is not set here either.
    /// </summary>
    protected override void Start()
    {
        if (text_title == null) return;
        SetActive(tran_zhuanchangImg_zhezhao, !CheckIsGuanQia());
        // Pauses the scene while it loads; the replay path lifts the pause itself once its records
        // are in.
        SetGameZanTingOrNot(true);
        currSelectClassHero = null;
        currZhiLingModel = UserManager.Instance.GetUserSetValueByKey("默认战斗模式");
        isOpen_daoju = UserManager.Instance.GetUserSetValueByKey("临时道具面板显示") == "开启";
        LoadBackColor();
        var replay = CunDangManager.Instance.currFireDongHua_play;
        LoadPlayFireDongHuaBanner(replay != null);
        if (replay != null)
        {
            // a replay shows the recorded fight only: no fog, targets, line-ups or menus of its own
            SetActive(tran_zhuanchangImg_zhezhao, false);
            ZhaiLuSuLv();
            LoadDongHuaRecords(replay);
            if (text_title != null) text_title.Text = replay.FTitleStr ?? "";
            bol_isStarted = true;
            SetGameZanTingOrNot(false);
        }
        else
        {
            isPlayDongHua = false;
            LoadQieHuanBtn();
        }
        // The replay test comes first, so CheckAndCreateZhuJue is not called during playback; when
        // it returns false, this block is skipped and bol_isStarted stays as it was.
        if (replay == null && CheckAndCreateZhuJue())
        {
            LoadMiWuList();
            LoadMainMessage();
            LoadMapList();
            bol_isStarted = true;
            LoadOtherListFrom("init", null, 0);
            LoadBottomMenu();
            LoadLiaoTianChuang();
            LoadCurrOtherMsgShow();
            CloseZhuanChangDongHua();
            // The scene may be destroyed during the one-second wait, so the callback checks before
            // acting.
            SimpleTimer.Delay(() => { if (!IsDestroyed) TryDoXunLu(); }, 1f);
            ScheduleSceneStartWork();
        }
        CheckAndOpenXiPing();
        var test = tran_test?.GetComponent<UIButton>();
        if (test != null) MyOnClick(test, () => OpenMessageForm_long(BuildDiagnostics(), "检测结果"));
    }

    /// <summary>A short report of the scene's state with the last trail lines.</summary>
    public string BuildDiagnostics()
    {
        var sb = new System.Text.StringBuilder();
        // SELF means _livePM refers to this very instance, OTHER that it refers to a different
        // one.
        sb.Append("[build] ").Append(FIX_BUILD).Append(" | livePM=").Append(_livePM == null ? "NULL" : _livePM == this ? "SELF" : "OTHER").Append('\n');
        sb.Append("[flags] guanQia=").Append(CheckIsGuanQia()).Append(" | 有敌人=").Append(CheckHasDiRen()).Append(" | pause=").Append(isZanTing)
          .Append(" | 转场=").Append(bol_isZhuanChang).Append('\n');
        sb.Append("[timer] 有敌累计=").Append(currFireTime_real.ToString("F0")).Append("s(>500会被强制撤离) | 速度=").Append(currSuLv.ToString("F2")).Append('\n');
        sb.Append("[units] ").Append(dic_hero_list.Count).Append(" | targets=").Append(dic_other_list.Count).Append('\n');
        AppendZhanHouDiagnostics(sb);
        sb.Append("--- trace (最近50条) ---\n").Append(DiagTrace.Dump(50)).Append("\n[trace] count=").Append(DiagTrace.Count);
        return sb.ToString();
    }
}
