using System.Collections;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Start-up of a scene instance: mask, pause, then fog, top bar, targets, team and menus.</summary>
public partial class Panel_main
{
    // the area's part of the start is still to come, the frame after the scene's start (under the cover)
    private bool _areaStartsLater;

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
        TopBar?.OnTest(() => OpenMessageForm_long(BuildDiagnostics(), "检测结果"));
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
            // an area entered behind the cover: the menus, the area box and the area's first load take the next frame,
            // still under the cover, which lifts on targets and team together as before (the whole start in the
            // scene's first frame, with the late updates, made one of entering's longest at 100×)
            _areaStartsLater = tran_zhuanchangImg_zhezhao is { ActiveSelf: true };
            LoadMiWuList();
            LoadMainMessage();
            LoadMapList();
            bol_isStarted = true;
            if (_areaStartsLater && StartRoutine(StartAreaNextFrame()) != null) return;
            StartArea();
        }
        CheckAndOpenXiPing();
    }

    private IEnumerator StartAreaNextFrame()
    {
        yield return null;
        StartArea();
        CheckAndOpenXiPing();
    }

    // The area's part of the start: its menus, chat windows and information box, then its targets asked for, and
    // the guide bar's step with them when the top bar's guide check came first.
    private void StartArea()
    {
        _areaStartsLater = false;
        LoadBottomMenu();
        LoadLiaoTianChuang();
        LoadCurrOtherMsgShow();
        CloseZhuanChangDongHua();
        LoadOtherListFrom("init", null, 0);
        if (_guideBarHeld)
        {
            _guideBarHeld = false;
            LoadXinShouZhiYinBar();
        }
        SimpleTimer.Delay(() => { if (!IsDestroyed) TryDoXunLu(); }, 1f);
    }
}
