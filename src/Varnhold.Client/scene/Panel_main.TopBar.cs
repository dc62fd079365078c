/*
 * Fills the top bar from the current exploration and the player's area, and wires its buttons.
 * LoadMainMessage refreshes the cached area first, because the title is built from it, then fills
 * the title and the time, progress and version parts in two separate try blocks, so an error in
 * one is logged and the other still runs. CheckIsGuanQia decides between level and area display
 * throughout; when true, it also guarantees that currTanSuoObj is not null.
 */
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The top bar (title, elapsed time, progress, speed, exit and version) and the area/level panels.</summary>
public partial class Panel_main
{
    public void LoadMainMessage()
    {
        ZhaiLuSuLv();
        LoadFireSuDu();
        var cache = CunDangManager.Instance;
        cache.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName(UserManager.Instance.GetCurrQuYuName());
        LoadBackImg();
        try
        {
            string title = "";
            if (CheckIsGuanQia())
            {
                var g = currTanSuoObj.TGuanQiaObj;
                int order = currTanSuoObj.TGuanQiaOrder;
                var records = g.GRecordList;
                // The order counts from zero: order 2 uses the third record's name, or the level
                // name plus "_3" when that record is missing or unnamed.
                title = records != null && order < records.Count && !string.IsNullOrEmpty(records[order]?.RName)
                    ? records[order].RName
                    : string.Format("{0}_{1}", g.GName, order + 1);
                TryCreateFireDongHua();
                if (isGetFireDongZuo) currTanSuoObj.TFireLogObj.FDongHuaObj.FTitleStr = title;
            }
            else if (cache.currQuYu != null)
            {
                title = MapManager.Instance.GetQuYuShowName(cache.currQuYu, true);
                // Only areas with a city level below 1 carry their average level, so an average of
                // 12 appends " L12".
                if (cache.currQuYu.QCityLevel < 1) title += " L" + cache.currQuYu.QLevel_avg;
            }
            if (text_title != null) text_title.Text = title;
            DoPlayBackMusic();
            var titleBtn = text_title?.GameObject.Parent?.GetComponent<UIButton>();
            if (titleBtn != null) MyOnClick(titleBtn, () =>
            {
                // Checked at tap time, since a level may have become current after the handler was
                // bound.
                if (CheckIsGuanQia()) return;
                set_ZuoBiaoZhanYong.Clear();
                LoadOtherListFrom("titleClick", null, 0);
            }, 5f);
        }
        catch (Exception e) { GameLog.Error("加载主要信息时出错，加载标题，错误：" + e); }
        try
        {
            LoadCurrShiChang();
            bool level = CheckIsGuanQia();
            if (text_showCurrGuanQiaJinDu != null)
                text_showCurrGuanQiaJinDu.Text = level
                    ? string.Format("进度：<color=#A23400>{0}</color> / {1}", currTanSuoObj.TGuanQiaOrder + 1, currTanSuoObj.TGuanQiaObj.GRecordList?.Count ?? 0)
                    : "";
            SetActive(tran_btn_tuichu, !level);
            SetActive(tran_banben, !level);
            SetActive(tran_yaosu, level && (currTanSuoObj.TDicList_FuBenYaoSu?.Count ?? 0) >= 1);
            if (level) BindYaoSuButton();
            if (!level)
            {
                var exit = tran_btn_tuichu?.GetComponent<UIButton>();
                if (exit != null) MyOnClick(exit, () => OpenSureForm("确定要<color=red>退出到登录界面</color>吗？", yes =>
                {
                    if (!yes) return;
                    // The Begin scene loads only after the quit request succeeds; on failure the
                    // player stays here and sees the error.
                    SendRequest("User/QuitGame", new HttpModel(), _ => Engine.Scenes.LoadSceneAsync("Begin"), err => OpenWaringForm(err, 0, 1.5f));
                }));
                var ver = tran_banben?.Find("comText")?.GetComponent<UIText>();
                if (ver != null) ver.Text = "版本：" + UserManager.Instance.GetBanBenNo();
                var verBtn = tran_banben?.GetComponent<UIButton>();
                if (verBtn != null) MyOnClick(verBtn, () => Opener.Open("Panel_BanBenMsg"));
            }
        }
        catch (Exception e) { GameLog.Error("加载主要信息时出错，加载时长和进度、版本信息，错误：" + e); }
        ShowJieSuanMsg();
        CheckAndOpenXinBingShiLianForm();
        SimpleTimer.Delay(CheckAndOpenPKChangJing, 0.7f, this);
    }

    /// <summary>
    /// Without a label or an exploration the previous text stays as it was.
    /// </summary>
    public void LoadCurrShiChang()
    {
        if (text_showTotSeconds == null || currTanSuoObj == null) return;
        text_showTotSeconds.Text = "时长：<color=#003D79>" + MyTool.GetTimeShowFromSeconds(currTanSuoObj.TTotSeconds) + "</color>";
    }

    /// <summary>
    /// The hero and other-information areas are mutually exclusive; the item bar and selected hero
    /// are refreshed only in a level, after their area is shown.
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
