using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Start-up of a scene instance: mask, pause, then fog, top bar, targets, team and menus.</summary>
public partial class Panel_main
{
    protected override void Start()
    {
        if (text_title == null) return;
        SetActive(tran_zhuanchangImg_zhezhao, !CheckIsGuanQia());
        SetGameZanTingOrNot(true);
        currSelectClassHero = null;
        currZhiLingModel = UserManager.Instance.GetUserSetValueByKey("默认战斗模式");
        isOpen_daoju = UserManager.Instance.GetUserSetValueByKey("临时道具面板显示") == "开启";
        LoadBackColor();
        var replay = SessionState.Instance.currFireDongHua_play;
        LoadPlayFireDongHuaBanner(replay != null);
        if (replay != null)
        {
            // a replay shows the recorded fight only: no fog, targets, line-ups or menus of its own
            SetActive(tran_zhuanchangImg_zhezhao, false);
            isGetFireDongZuo = false;
            isPlayDongHua = true;
            LoadMainMessage_donghua();
            bol_isStarted = true;
            TakeBeginFire(true);
        }
        else
        {
            isPlayDongHua = false;
            if (CheckIsGuanQia()) TakeBeginFire(false);
            LoadQieHuanBtn();
        }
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
            SimpleTimer.Delay(() => { if (!IsDestroyed) TryDoXunLu(); }, 1f);
        }
        CheckAndOpenXiPing();
        TopBar?.OnTest(() => OpenMessageForm_long(BuildDiagnostics(), "检测结果"));
    }
}
