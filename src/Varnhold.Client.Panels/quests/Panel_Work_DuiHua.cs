using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The page a person shows for a quest the player holds: the talk page (the person's replies; its button ends the
/// conversation), the claim page (the person hands over the items a claim quest asks for) and the hand-in page
/// (the closing words; its button hands the finished quest in). Only the page opened last is live. The scene's
/// person click picks the page; the rules stay with the quest service.
/// </summary>
public sealed partial class Panel_Work_DuiHua : Panel
{
    public const string TitleTalk = "任务对话", TitleClaim = "索取物品", TitleHandIn = "提交任务";
    public const string Rule = "---------------------------------------------";
    public const float ClaimCloseSeconds = 2f;

    private comScrollText text_showMsg;
    private UIImage img_heroFaceShow;
    private UIButton btn_done;

    /// <summary>The main scene the last page was opened by.</summary>
    public IAreaTargets Targets => SceneSeams.Of<IAreaTargets>(this);

    /// <summary>The quest of the page on show.</summary>
    public Work Work { get; private set; }

    public string PageTitle { get; private set; } = "";
    public string ShownText => text_showMsg.getCurrTextValue();
    public string FacePath => img_heroFaceShow.Sprite;
    public UIButton DoneButton => btn_done;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => TitleTalk;

    protected override void Build(GameObject body)
    {
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_face").Width(UITheme.SpeakerFaceSize);
        img_heroFaceShow = UI.Picture(left, "Image_heroFace", UITheme.SpeakerFaceSize);
        UI.Spacer(left);
        text_showMsg = UI.ScrollText(split, "comScrollText_withborder", UITheme.SmallSize).Flex();
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        btn_done = UI.Button(buttons, "", "comButton_done", UITheme.ButtonWidth);
        UI.Spacer(buttons);
    }

    /// <summary>The talk page: the replies of every untalked row of this person.</summary>
    public void LoadWorkDuiHua(Work wObj, string currNpcName, string currNpcNo, Action callback)
    {
        var body = new System.Text.StringBuilder();
        Show(wObj, TitleTalk, currNpcNo, shown =>
        {
            body.Append(GetWorkMsgUp(shown)).Append('\n');
            foreach (var d in shown.WList_DuiHua ?? new List<Work.WorkDuiHua>())
                if (d != null && d.IsDuiHua == 0 && d.NPCName == currNpcName) body.Append("<color=#0000C6>").Append(d.NPCHuiFu).Append("</color>");
            return body.ToString();
        }, "完成对话", () => DoneDuiHua(wObj, currNpcName, callback));
    }

    /// <summary>The claim page: the person's line about the item it holds for the quest.</summary>
    public void LoadWorkSuoQu(Work wObj, string currNpcName, string currNpcNo, Action callback) =>
        Show(wObj, TitleClaim, currNpcNo, shown => GetWorkMsgUp(shown) + SuoQuLine(shown, currNpcName),
            "快给我吧", () => SuoQu(wObj, currNpcName, callback));

    /// <summary>The hand-in page: the quest's closing words; a quest without them shows its header block alone.</summary>
    public void LoadWorkTiJiao(Work wObj, string currNpcName, string currNpcNo, Action callback) =>
        Show(wObj, TitleHandIn, currNpcNo, shown => GetWorkMsgUp(shown) + (string.IsNullOrEmpty(shown.WDialog_done) ? "" : "\n" + shown.WDialog_done),
            "提交任务", () => TiJiao(wObj, callback));

    // The steps every page shares: names filled in, title, body, face, the one button.
    private void Show(Work wObj, string title, string faceNo, Func<Work, string> body, string button, Action action)
    {
        if (wObj == null) return;
        Work = wObj;
        // the names are filled in on a copy, which the page is written from: the cached quest keeps its own texts
        var shown = wObj.DeepClone();
        WorkManager.Instance.JieXiWorkBianLiang(shown);
        Open();
        PageTitle = title;
        SetComTitle(title);
        text_showMsg.setCurrTextShow(body(shown));
        SetImageShow(img_heroFaceShow, FacePathOf(faceNo));
        btn_done.Caption(button);
        MyOnClick(btn_done, action);
    }

    /// <summary>A face number without a folder is a hero face; a path with one is used as it is.</summary>
    public static string FacePathOf(string currNpcNo) =>
        string.IsNullOrEmpty(currNpcNo) || currNpcNo.Contains('/') ? currNpcNo : "Hero_Face/" + currNpcNo;

    /// <summary>The header every page starts with: sort, type, name, faction and giver when known, description, a rule.</summary>
    public static string GetWorkMsgUp(Work wObj)
    {
        var sb = new System.Text.StringBuilder();
        sb.Append("任务类别：<color=#424200>").Append(wObj.WSort).Append("</color>");
        sb.Append("\n任务类型：<color=#424200>").Append(wObj.WType).Append("</color>");
        sb.Append("\n任务名称：").Append(WorkManager.Instance.GetWorkShowName(wObj));
        if (!string.IsNullOrEmpty(wObj.WFromShiLi)) sb.Append("\n发布势力：<color=#424200>").Append(ShiLiManager.Instance.GetShiLiShowName(wObj.WFromShiLi)).Append("</color>");
        if (!string.IsNullOrEmpty(wObj.WFromNPC)) sb.Append("\n发布人：<color=#424200>").Append(WorkManager.Instance.CleanNpcName(wObj.WFromNPC)).Append("</color>");
        sb.Append("\n任务描述：<color=#844200>").Append(wObj.WDesc).Append("</color>");
        sb.Append('\n').Append(Rule);
        return sb.ToString();
    }

    /// <summary>
    /// The claim page's line: the item the person holds, or its puzzlement when it holds none. An item the catalogue
    /// does not hold is the quest's own, which the person hands over as the quest names it.
    /// </summary>
    public static string SuoQuLine(Work wObj, string npcName)
    {
        var row = wObj.WList_Goods?.FirstOrDefault(g => g != null && g.JiShaGuaiWuName == npcName);
        var item = row == null ? null
            : GoodsManager.Instance.CreateGoodsObjByGNameBase(row.XGName, row.XGCount_need, "", "", "")
              ?? GoodsManager.Instance.CreateGoodsObjByWork(row.XGName, row.XGImgNo, row.XGCount_need);
        return item != null
            ? "\n终于把你给等来了，《" + GoodsManager.Instance.GetGoodsShowName(item) + "》早就准备好了，快拿去吧！"
            : "\n我不清楚你要的东西是什么，一定是搞错了吧！";
    }

    public void CloseForm() => Close();
}
