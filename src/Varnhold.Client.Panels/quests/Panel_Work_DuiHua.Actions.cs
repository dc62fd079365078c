using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>What the pages' buttons send: the end of a conversation, the claim, the hand-in and a follow-up's offer.</summary>
public sealed partial class Panel_Work_DuiHua
{
    public const string AcceptKey = "接受任务";

    private void DoneDuiHua(Work wObj, string npcName, Action callback) =>
        AskFor<Work>(WorkRoutes.DoneWorkDuiHua(wObj.Id, npcName ?? ""), answered =>
        {
            WorkManager.Instance.PatchWork(answered);
            var main = Targets;
            if (answered.WIsDown == 1)
            {
                // the last conversation finishes the quest: it is handed in at once, and the page closes with that
                TiJiaoWork(answered.Id, 1, () =>
                {
                    if (main != null) main.LoadOtherList(callback, 0);
                    else callback?.Invoke();
                });
                return;
            }
            if (main != null) main.LoadWorkTuBiaoShow(callback);
            else callback?.Invoke();
            Close();
        });

    private void SuoQu(Work wObj, string npcName, Action callback) =>
        Ask(WorkRoutes.SuoQuWorkGoods(wObj.Id, npcName ?? ""), bundle =>
        {
            OpenMessageForm_duan(bundle.msg, "获得物品");
            callback?.Invoke();
            var shown = Work;
            SimpleTimer.Delay(() =>
            {
                // a page opened since then stays
                if (!IsDestroyed && IsOpen && ReferenceEquals(Work, shown)) Close();
            }, ClaimCloseSeconds, this);
        });

    private void TiJiao(Work wObj, Action callback)
    {
        if (wObj.WName == WorkManager.PirateWarrant)
        {
            // the warrant's reward multiplier is chosen first
            Panels.Get<Panel_JiangLiBeiLvSelect>(this).LoadJiangLiBeiLvSelect(4, beiLv => TiJiaoWork(wObj.Id, beiLv, callback));
            return;
        }
        TiJiaoWork(wObj.Id, 1, callback);
    }

    /// <summary>Hands the quest in with the multiplier; on success the reward shows, the page closes and a follow-up is offered.</summary>
    public void TiJiaoWork(long wId, int beilv, Action callback) =>
        WorkManager.Instance.TiJiaoWork(wId, beilv, (err, msg, next) =>
        {
            if (IsDestroyed) return;
            if (!string.IsNullOrEmpty(err)) { OpenWaringForm(err, 0, 1.5f); return; }
            UiSound.Play("任务完成");
            OpenMessageForm_duan(msg, "任务奖励");
            callback?.Invoke();
            Close();
            if (next != null) OfferFollowUp(next, callback);
        });

    private void OfferFollowUp(Work next, Action callback)
    {
        var menu = new OrderedDictionary<string, string> { [AcceptKey] = "<color=blue>接受任务</color>" };
        Panels.Get<Panel_WorkMsg>(this).LoadWorkMsg(next, menu, key =>
        {
            if (key != AcceptKey) return;
            WorkManager.Instance.JieShouWorkByName(next.WName, result =>
            {
                if (IsDestroyed) return;
                if (!string.IsNullOrEmpty(result)) { OpenWaringForm(result, 0, 1.5f); return; }
                // the manager played the acceptance sound
                OpenWaringForm("接受任务《<color=#6F00D2>" + WorkManager.ShownTitle(next.WName) + "</color>》", 2, 1.5f);
                callback?.Invoke();
            }, 0);
        });
    }
}
