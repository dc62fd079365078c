using Varnhold.Content;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The new-player guide in the scene: completing a step, the guide bar for steps 5 to 33, the reminder button.</summary>
public partial class Panel_main
{
    public const int GuideBarLastStep = 33;

    public GameObject tran_xinshouzhiyin;

    /// <summary>Completes the current guide step (the one this scene shows) through the guide; nothing inside a level.</summary>
    public void DoneXinShouZhiYin() => Guide?.OnReached(currXinShouZhiYingOrder);

    // the guide bar wanted its step while the area's start was still to come: it is asked for there, beside the
    // area's first load, so that its answer is not taken in the frame that builds the menus
    private bool _guideBarHeld;

    /// <summary>The guide bar of steps 5 to 33: the step's name and what to do, asked of the service.</summary>
    public void LoadXinShouZhiYinBar()
    {
        if (tran_xinshouzhiyin == null || CheckIsGuanQia()) return;
        int step = currXinShouZhiYingOrder;
        if (step < TrialStepCount || step > GuideBarLastStep) return;
        tran_xinshouzhiyin.SetActive(true);
        if (_areaStartsLater)
        {
            _guideBarHeld = true;
            return;
        }
        AskFor<User.XinShouZhiYin>(UserRoutes.CreateXinShouZhiYinByOrder(), z =>
        {
            var label = tran_xinshouzhiyin?.Find("comText")?.GetComponent<UIText>();
            if (label != null) label.Text = GuideBarText(z);
        }, cover: false, unreadable: "新手指引：" + Answers.ParseFailed);
    }

    /// <summary>The guide bar's text: the step's name and what to do, the places it sends the player to as the map shows them.</summary>
    public static string GuideBarText(User.XinShouZhiYin z) =>
        "新手指引：<color=#D200D2>" + GuideText(z.ZName) + "</color>" + "\n<color=#BF0060>" + GuideText(z.ZContent) + "</color>";

    /// <summary>
    /// A text of the guide (a step's name or hint, a completion's note) as the player reads it: as any text
    /// (<see cref="CunDangManager.ShowText"/>), and with the things other texts use as plain words named by the one name
    /// every screen gives them, for the guide speaks of no stake: its 木桩 is the training dummy's body, 训练假人.
    /// </summary>
    public static string GuideText(string text)
    {
        text = CunDangManager.ShowText(text);
        if (string.IsNullOrEmpty(text)) return text;
        foreach (var word in SameThingRows.PlainWords) text = text.Replace(word, DisplayNames.OneName(word), StringComparison.Ordinal);
        return text;
    }

    /// <summary>
    /// The reminder button at the scene's start: the reminders are collected the first time (the top bar draws the
    /// button once they are in), else the button is drawn from those held.
    /// </summary>
    public void LoadXinShouTiShi()
    {
        if (CunDangManager.Instance.list_xinshoutixing == null) UserManager.Instance.PingGuXinShouTiXing(null, TellRefusal);
        else TopBar?.ShowTips();
    }
}
