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
            return;
        }
        if (CunDangManager.Instance.val_TongGuanXinBingShiLian != currXinShouZhiYingOrder)
        {
            OpenXinBingShiLian(currXinShouZhiYingOrder);
            return;
        }
        Ask(UserRoutes.DoneXinShouZhiYin(currXinShouZhiYingOrder), bundle =>
        {
            currXinShouZhiYingOrder = UserManager.Instance.GetUserSetValueByKey_int("新手指引进度");
            if (currXinShouZhiYingOrder == TrialStepCount)
            {
                // the last trial settles like the others; its reward waits under the welcome tip the guide opens, as the
                // long message stands above the short one among the shared dialogs
                CheckAndOpenXinBingShiLianForm();
                OpenMessageForm_duan(bundle.msg, "通关奖励");
                return;
            }
            OpenXinBingShiLian(currXinShouZhiYingOrder);
            OpenMessageForm_duan(bundle.msg, "通关奖励");
        });
    }
}
