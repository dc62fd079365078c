using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The recruit trials of the new-player guide (steps 1 to 4): back in the area after a won trial the step is
/// completed through the service, its reward is shown and the trial panel reopens at the new step.
/// </summary>
public partial class Panel_main
{
    public const int TrialStepCount = 5;

    /// <summary>The guide check run when the scene's main information is loaded and after a step completed.</summary>
    public void CheckAndOpenXinBingShiLianForm()
    {
        SetActive(tran_xinshouzhiyin, false);
        if (CheckIsGuanQia()) return;
        currXinShouZhiYingOrder = UserManager.Instance.GetUserSetValueByKey_int("新手指引进度");
        if (currXinShouZhiYingOrder >= TrialStepCount)
        {
            if (currXinShouZhiYingOrder == TrialStepCount) OpenXinShouTiShiMianBan();
            LoadXinShouZhiYinBar();
            Guide?.Review();
            return;
        }
        if (SessionState.Instance.val_TongGuanXinBingShiLian != currXinShouZhiYingOrder)
        {
            OpenXinBingShiLian(currXinShouZhiYingOrder);
            return;
        }
        // the guide's own call: a refusal (the trial's win not known to the service) is no error of the player's
        OpenLoadingForm();
        UserManager.Instance.DoneXinShouZhiYin(currXinShouZhiYingOrder, note =>
        {
            CloseLoadingForm();
            if (IsDestroyed) return;
            currXinShouZhiYingOrder = UserManager.Instance.GetUserSetValueByKey_int("新手指引进度");
            if (currXinShouZhiYingOrder == TrialStepCount)
            {
                // the last trial settles like the others; its reward waits under the welcome tip the guide opens, as the
                // long message stands above the short one among the shared dialogs
                CheckAndOpenXinBingShiLianForm();
                OpenMessageForm_duan(note, "通关奖励");
                return;
            }
            OpenXinBingShiLian(currXinShouZhiYingOrder);
            OpenMessageForm_duan(note, "通关奖励");
        }, refusal =>
        {
            CloseLoadingForm();
            if (IsDestroyed) return;
            GameLog.Info("[新手指引] 新兵试炼尚未完成：" + refusal);
            OpenXinBingShiLian(currXinShouZhiYingOrder);
        });
    }
}
