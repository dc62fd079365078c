/*
 * Draws the right side of the quest log for the selected quest and opens the list of quests on
 * offer for the current map. LoadCurrWorkMessage runs after each filtering of the rows: it hides
 * the old rewards first, then either empties the detail or fills it. Text and rewards may arrive
 * later, so both check that the same quest is still selected.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The selected quest's detail: its text, giver, completed stamp, reward cells and the buttons that fit its sort.</summary>
public sealed partial class Panel_WorkList
{
    /// <summary>Redraws the detail of the selected quest (or empties it).</summary>
    public void LoadCurrWorkMessage()
    {
        var w = wObj_curr;
        ClearRewards();
        if (w == null)
        {
            text_showMsg.setCurrTextShow("");
            SetActive(tran_heroFace, false);
            SetActive(tran_done, false);
            foreach (var b in new[] { tran_btn_fangqi, tran_btn_dingwei, tran_btn_dingweiandmove, tran_btn_tijiaorenwu }) SetActive(b.GameObject, false);
            return;
        }
        // an answer for a quest no longer selected is dropped
        string refusal = null;
        // The error callback only stores the refusal; the text callback adds it to the text, so it
        // shows only if it was stored before the text arrives.
        WorkManager.Instance.GetWorkShowMsg(w, text =>
        {
            // Compared by Id, since a reloaded list may hold another object for the same quest.
            if (!IsDestroyed && wObj_curr?.Id == w.Id) text_showMsg.setCurrTextShow(Panel_WorkMsg.WithRefusal(text, refusal));
        }, err => refusal = err);
        SetActive(tran_heroFace, true);
        SetImageShow(img_face, FaceOf(w));
        SetActive(tran_done, w.WIsDown == 1);
        LoadRewards(w);
        // Decides between two sets of buttons: a main-line quest gets only hand in, any other gets
        // abandon, locate and walk.
        bool zhuXian = w.WSort == "主线";
        SetActive(tran_btn_fangqi.GameObject, !zhuXian);
        SetActive(tran_btn_dingwei.GameObject, !zhuXian);
        SetActive(tran_btn_dingweiandmove.GameObject, !zhuXian);
        SetActive(tran_btn_tijiaorenwu.GameObject, zhuXian);
        MyOnClick(tran_btn_fangqi, FangQi);
        MyOnClick(tran_btn_dingwei, () => DingWei(false));
        MyOnClick(tran_btn_dingweiandmove, () => DingWei(true));
        MyOnClick(tran_btn_tijiaorenwu, TiJiao);
    }

    private void ClearRewards()
    {
        // Hidden rather than removed, so the cells stay in the list that is passed to the next
        // fill.
        foreach (var c in _rewardCells) SetActive(c.GameObject, false);
    }

    private void LoadRewards(Work w) =>
        QuestRewardCells.Fill(this, w, tran_content_jiangli, _rewardCells, () => wObj_curr?.Id == w.Id);


    private void OpenCurrMapWork()
    {
        string map = SessionState.Instance.currQuYu?.QMapName ?? "";
        Panels.Get<Panel_WorkList_CanGet>(this).LoadWorkListCanGet(map, result =>
        {
            // The list reports this key only after a way was found, so the log then closes along
            // with it.
            if (result == "定位") Close();
        });
    }
}
