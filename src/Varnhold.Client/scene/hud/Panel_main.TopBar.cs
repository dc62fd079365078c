/*
 * Fills the scene's top bar and switches the displays that depend on being in a level or an area.
 * LoadMainMessage works from the current exploration state and splits on CheckIsGuanQia;
 * LoadMainMessage_donghua works from the recording in currFireDongHua_play. In a level the title
 * and progress are also written into the fight log's recording object while isGetFireDongZuo is
 * set, and a replay shows those same two fields. Area loads and replays clear that flag. Leaving a
 * save runs from the exit button through a confirmation and the quit request to LeaveToBegin.
 */
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The top bar (title, elapsed time, progress, speed, exit and version) and the area/level panels.</summary>
public partial class Panel_main
{
    /// <summary>The new-player questions button of the top bar; kept hidden in the scene.</summary>
    public GameObject tran_btn_xinshouwenti;

    public void LoadMainMessage()
    {
        ZhaiLuSuLv();
        LoadFireSuDu();
        var cache = CunDangManager.Instance;
        // Rebuilt from the user's current area name before the title is made, because the area
        // branch below reads currQuYu from the cache.
        cache.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName(UserManager.Instance.GetCurrQuYuName());
        LoadBackImg();
        try
        {
            string title = "";
            if (CheckIsGuanQia())
            {
                var g = currTanSuoObj.TGuanQiaObj;
                // The order counts from zero: order 2 takes the third record's name. When that
                // name is blank, or the order lies outside the list, the title falls back to the
                // level name and the order plus one, such as "name_3".
                int order = currTanSuoObj.TGuanQiaOrder;
                var records = g.GRecordList;
                title = records != null && order >= 0 && order < records.Count && !string.IsNullOrEmpty(records[order]?.RName)
                    ? records[order].RName
                    : string.Format("{0}_{1}", g.GName, order + 1);
                // Has to run before isGetFireDongZuo is tested, so that the test sees the state
                // this call leaves behind; the progress text further down relies on the same flag.
                TryCreateFireDongHua();
                if (isGetFireDongZuo) currTanSuoObj.TFireLogObj.FDongHuaObj.FTitleStr = title;
            }
            else
            {
                isGetFireDongZuo = false;
                if (cache.currQuYu != null)
                {
                    title = MapManager.Instance.GetQuYuShowName(cache.currQuYu, true);
                    // Only areas with a city level below 1 carry their average level, so an
                    // average of 12 adds " L12" to the name.
                    if (cache.currQuYu.QCityLevel < 1) title += " L" + cache.currQuYu.QLevel_avg;
                }
            }
            if (text_title != null) text_title.Text = title;
            DoPlayBackMusic();
            // The handler is bound in levels and areas alike, so it asks again at the moment of
            // the tap and does nothing in a level. The occupied positions are cleared before the
            // list is loaded again.
            BindTitleButton(() =>
            {
                if (CheckIsGuanQia()) return;
                set_ZuoBiaoZhanYong.Clear();
                LoadOtherListFrom("titleClick", null, 0);
            });
        }
        catch (Exception e) { GameLog.Error("加载主要信息时出错，加载标题，错误：" + e); }
        // A separate try block, so a failure while building the title still lets the time,
        // progress and buttons be filled.
        try
        {
            LoadCurrShiChang();
            if (CheckIsGuanQia())
            {
                // Order 0 of five records reads 1 / 5; a missing record list shows 0 as the total.
                string jinDu = string.Format("进度：<color=#A23400>{0}</color> / {1}",
                    currTanSuoObj.TGuanQiaOrder + 1, currTanSuoObj.TGuanQiaObj.GRecordList?.Count ?? 0);
                if (text_showCurrGuanQiaJinDu != null) text_showCurrGuanQiaJinDu.Text = jinDu;
                if (isGetFireDongZuo) currTanSuoObj.TFireLogObj.FDongHuaObj.FJinDuStr = jinDu;
                // A level offers neither exit nor version; the yaosu button appears only when its
                // dictionary holds at least one entry.
                SetActive(tran_btn_tuichu, false);
                SetActive(tran_banben, false);
                SetActive(tran_yaosu, (currTanSuoObj.TDicList_FuBenYaoSu?.Count ?? 0) >= 1);
                BindYaoSuButton();
            }
            else
            {
                if (text_showCurrGuanQiaJinDu != null) text_showCurrGuanQiaJinDu.Text = "";
                SetActive(tran_yaosu, false);
                BindExitButton();
                BindVersionButton();
            }
        }
        catch (Exception e) { GameLog.Error("加载主要信息时出错，加载时长和进度、版本信息，错误：" + e); }
        ShowJieSuanMsg();
        CheckAndOpenXinBingShiLianForm();
        ScheduleSceneStartWork();
        // The scene may be left within the 0.7 seconds, hence the check when the delay ends.
        SimpleTimer.Delay(() => { if (!IsDestroyed) CheckAndOpenPKChangJing(); }, 0.7f, this);
        SetActive(tran_btn_xinshouwenti, false);
    }

    /// <summary>
    /// The top bar of a replay: the recording's own title and progress, the speed of the exploration state, the
    /// music and elapsed time; nothing on it leads out of the replay. Takes the recording's records for playback.
    /// </summary>
    public void LoadMainMessage_donghua()
    {
        var replay = CunDangManager.Instance.currFireDongHua_play;
        ZhaiLuSuLv();
        LoadFireSuDu();
        // Cleared so that code testing the flag does not write into a recording while one is being
        // replayed.
        isGetFireDongZuo = false;
        if (text_title != null) text_title.Text = replay?.FTitleStr ?? "";
        DoPlayBackMusic();
        BindTitleButton(() => { });
        LoadCurrShiChang();
        if (text_showCurrGuanQiaJinDu != null) text_showCurrGuanQiaJinDu.Text = replay?.FJinDuStr ?? "";
        SetActive(tran_btn_tuichu, false);
        SetActive(tran_banben, false);
        SetActive(tran_yaosu, false);
        SetActive(tran_btn_xinshouwenti, false);
        LoadDongHuaRecords(replay);
    }

    /// <summary>
    /// The button is looked up on the label's parent object; without a label, parent or button
    /// nothing is bound.
    /// </summary>
    private void BindTitleButton(Action onClick)
    {
        var titleBtn = text_title?.GameObject.Parent?.GetComponent<UIButton>();
        if (titleBtn != null) MyOnClick(titleBtn, onClick, 5f);
    }

    // In an area: back to the save list after a yes, once the service has let the save go.
    private void BindExitButton()
    {
        SetActive(tran_btn_tuichu, true);
        var exit = tran_btn_tuichu?.GetComponent<UIButton>();
        if (exit == null) return;
        MyOnClick(exit, () => OpenSureForm("确定要<color=red>退出到登录界面</color>吗？", yes =>
        {
            if (!yes) return;
            AskText(UserRoutes.QuitGame(), _ => LeaveToBegin());
        }, "操作确认"));
    }

    /// <summary>
    /// Runs from the reply to the quit request. The cache and the class-wide state are reset before
    /// the next scene is asked for, so that scene does not start on this save's data.
    /// </summary>
    private void LeaveToBegin()
    {
        DiagTrace.Add("Panel_main 退出到登录界面");
        // nothing of this save stays in the cache or in the scene's class-wide marks for the next one
        CunDangManager.Instance.EnterSave(0);
        ResetClassWideState();
        GC.Collect();
        Engine.Scenes.LoadSceneAsync(BeginScene.Name);
    }

    private void BindVersionButton()
    {
        SetActive(tran_banben, true);
        var ver = tran_banben?.Find("comText")?.GetComponent<UIText>();
        if (ver != null) ver.Text = "版本：" + UserManager.Instance.GetBanBenNo();
        var verBtn = tran_banben?.GetComponent<UIButton>();
        if (verBtn != null) MyOnClick(verBtn, () => Opener.Open("Panel_BanBenMsg", this));
    }

    /// <summary>
    /// Leaves the old text standing when the label or the exploration state is missing.
    /// </summary>
    public void LoadCurrShiChang()
    {
        if (text_showTotSeconds == null || currTanSuoObj == null) return;
        text_showTotSeconds.Text = "时长：<color=#003D79>" + MyTool.GetTimeShowFromSeconds(currTanSuoObj.TTotSeconds) + "</color>";
    }

    /// <summary>
    /// Shows the hero display in a level and the other display in an area. The item bar and the
    /// selected hero are loaded only in a level.
    /// </summary>
    public void LoadQieHuanBtn()
    {
        bool level = CheckIsGuanQia();
        SetActive(tran_showHeroMsg, level);
        SetActive(tran_showOhterMsg, !level);
        if (!level) return;
        LoadDaoJuList();
        LoadCurrSelectHeroShow();
    }
}
