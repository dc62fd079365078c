/*
 * Carries out the quest log's buttons on the selected quest. Each action sends its request or asks
 * the scene, and its callback then redraws the log from the cached quest list or closes it.
 * Without a selected quest, hand in, abandon and locate do nothing.
 */
using Varnhold.Content;

namespace Varnhold.Client;

/// <summary>The quest log's actions: hand in a main-line quest, abandon, locate, and continue the main line.</summary>
public sealed partial class Panel_WorkList
{
    private void TiJiao()
    {
        var w = wObj_curr;
        if (w == null) return;
        Ask(WorkRoutes.TiJiaoWork(w.Id, 1), bundle =>
        {
            UiSound.Play("任务完成");
            OpenMessageForm_duan(bundle.msg, "任务奖励");
            // The log is already open here, so this resets it to the first tab and its first
            // quest.
            LoadWorkList();
        }, cover: false);
    }

    private void FangQi()
    {
        // Held in a local, so the quest named in the question is the one deleted even if the
        // selection changes before the answer.
        var w = wObj_curr;
        if (w == null) return;
        OpenSureForm("确定要<color=red>放弃任务</color>《<color=blue>" + WorkManager.ShownTitle(w.WName) + "</color>》吗？", yes =>
        {
            if (!yes) return;
            AskVia(told => WorkManager.Instance.DelWork(w.Id, told), () =>
            {
                void Redraw()
                {
                    // The reload ends later, when the panel may already be gone.
                    if (IsDestroyed) return;
                    // With the selection cleared, the redraw picks the first quest of the current
                    // tab.
                    wObj_curr = null;
                    LoadWorkListMessage();
                }
                var main = World;
                // without a scene to reload the region, the log asks the service for the quests itself
                if (main == null) AskFor<List<Work>>(WorkRoutes.GetWorkListByUId(""), works =>
                {
                    WorkManager.Instance.KeepWorkList(works);
                    Redraw();
                }, cover: false);
                else if (w.WType is "清剿" or "开启") main.LoadOtherList(Redraw, 0);
                else main.LoadWorkTuBiaoShow(Redraw);
            }, cover: false);
        }, "操作确认");
    }

    private void DingWei(bool walk)
    {
        var w = wObj_curr;
        var main = World;
        if (w == null || main == null) return;
        string target = WorkManager.Instance.GetWorkDingWei(w);
        // Closes only when the scene reports success; otherwise the log stays open.
        if (main.DoDingWei(target, walk, true)) Close();
    }

    private void XuJieZhuXian() =>
        AskFor<List<Work>>(WorkRoutes.XuJieWork_zhuxian(), works =>
        {
            // Stored before the redraw, which reads the cached list and not this answer.
            WorkManager.Instance.KeepWorkList(works);
            OpenWaringForm("续接主线任务成功！", 2, 1.5f);
            LoadWorkListMessage();
        }, asInfo: MainLineResume.AsInfo);
}
