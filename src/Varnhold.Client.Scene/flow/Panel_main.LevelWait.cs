using System.Collections;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The wait for a level's data: when it has not arrived after a while the player chooses between leaving the
/// level and waiting on; leaving makes a late answer count for nothing.
/// </summary>
public partial class Panel_main
{
    public const string GuanQiaSlowTitle = "网络较慢";
    public const string GuanQiaSlowText = "<color=red>网络较慢，关卡数据还没到。\n\n【确定】退出当前关卡\n【取消】继续等待</color>";

    private Routine _guanQiaWait;

    /// <summary>Starts the wait anew; a wait of an earlier load of this scene ends here.</summary>
    public void StartGuanQiaLoadTimeout(float seconds)
    {
        StopRoutine(_guanQiaWait);
        _guanQiaWait = null;
        _guanQiaWait = StartRoutine(GuanQiaLoadTimeout(seconds));
    }

    /// <summary>Waits the game-time seconds, then asks the player unless the level's answer has been handled.</summary>
    public IEnumerator GuanQiaLoadTimeout(float seconds)
    {
        yield return Wait.Seconds(seconds);
        DiagTrace.Add("Enter GuanQiaLoadTimeout cbDone=" + (_guanQiaCallbackDone ? "True" : "False"));
        if (_guanQiaCallbackDone) yield break;
        OpenSureForm(GuanQiaSlowText, leave => OnGuanQiaSlowAnswer(leave, seconds), GuanQiaSlowTitle);
    }

    private void OnGuanQiaSlowAnswer(bool leave, float seconds)
    {
        if (_guanQiaCallbackDone || IsDestroyed) return;
        if (!leave)
        {
            DiagTrace.Add("GuanQiaLoadTimeout re-arm (user waits)");
            StartGuanQiaLoadTimeout(seconds);
            return;
        }
        DiagTrace.Add("GuanQiaLoadTimeout exit by user");
        _guanQiaCallbackDone = true;
        if (currTanSuoObj != null)
        {
            currTanSuoObj.TGuanQiaObj = null;
            DiagTrace.Add("CLEAR-GuanQia reason=timeout");
            currTanSuoObj.TGuanQiaOrder = 0;
            currTanSuoObj.TTotSeconds = 0;
            currTanSuoObj.TDic_XueAndLan?.Clear();
        }
        PoolMgr_sprite.Instance.ClearSprite();
        DoZhuanChang(false);
    }
}
