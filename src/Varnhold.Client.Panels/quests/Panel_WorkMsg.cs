using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// One quest shown in full: its text, its giver's face, the completed stamp, its rewards and up to four entries the
/// opener chooses. A pressed entry hands its key back and closes the detail; closing it otherwise hands nothing.
/// The scene opens it to offer a person's quest, the dialogue pages a follow-up, the map's list a locate.
/// </summary>
public sealed class Panel_WorkMsg : Panel
{
    public const int EntrySlots = 4;
    public const string NoticeBoard = "Img_JianZhu/告示";

    private comScrollText text_showMsg;
    private GameObject tran_done, tran_content_goods;
    private UIImage img_heroFace;
    private readonly List<UIButton> list_menu = new();
    private readonly List<one_goodsshow_prefab> _rewardCells = new();
    private Work _work;
    private Action<string> _callback;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "任务详情";

    public Work Work => _work;
    public IReadOnlyList<UIButton> Entries => list_menu;
    public IReadOnlyList<one_goodsshow_prefab> RewardCells => _rewardCells;
    public string ShownText => text_showMsg.getCurrTextValue();
    public comScrollText Text => text_showMsg;
    public bool DoneShown => tran_done.ActiveSelf;
    public string FacePath => img_heroFace.Sprite;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", UITheme.FaceSize);
        img_heroFace = UI.Picture(top, "Image_heroFace", UITheme.FaceSize);
        tran_done = UI.Label(top, "已完成", "Image_done", UITheme.TitleSize, TextAlign.Center, UITheme.Good).Width(UITheme.BadgeWidth).GameObject;
        UI.Spacer(top);
        text_showMsg = UI.ScrollText(body, "comScrollText_withborder", UITheme.SmallSize).Flex();
        UI.Label(body, "任务奖励：", "comText_jiangli", UITheme.SmallSize).Height(UITheme.LineHeight);
        tran_content_goods = UI.Row(body, "Image_content_goods", UITheme.CellSize);
        var buttons = UI.Row(body, "Image_menu", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        for (int i = 1; i <= EntrySlots; i++) list_menu.Add(UI.FlatButton(buttons, "", "comButton" + i, UITheme.ButtonWidth));
    }

    /// <summary>A quest's description with, under it, why its reward items could not be read (when they could not).</summary>
    public static string WithRefusal(string text, string refusal) =>
        string.IsNullOrEmpty(refusal) ? text : text + "\n" + RefusalLine(refusal);

    /// <summary>Shows the quest with the entries (key → label, in order; null for none); the callback gets the pressed key.</summary>
    public void LoadWorkMsg(Work wObj, OrderedDictionary<string, string> dic_menu, Action<string> callback)
    {
        _work = wObj;
        _callback = callback;
        Open();
        text_showMsg.setCurrTextShow("");
        if (wObj == null) return;
        string refusal = null;
        WorkManager.Instance.GetWorkShowMsg(wObj, text =>
        {
            if (!IsDestroyed && ReferenceEquals(_work, wObj)) text_showMsg.setCurrTextShow(WithRefusal(text, refusal));
        }, err => refusal = err);
        SetActive(tran_done, wObj.WIsDown == 1);
        SetImageShow(img_heroFace, FaceOf(wObj));
        var keys = dic_menu?.Keys.ToList() ?? new List<string>();
        for (int i = 0; i < list_menu.Count; i++)
        {
            var b = list_menu[i];
            bool shown = i < keys.Count;
            SetActive(b.GameObject, shown);
            if (!shown) continue;
            string key = keys[i];
            b.Caption(dic_menu[key]);
            MyOnClick(b, () => Choose(key));
        }
        LoadRewards(wObj);
    }

    /// <summary>The giver's face: the notice board when the quest names no giver or the giver has no face.</summary>
    public static string FaceOf(Work w)
    {
        if (string.IsNullOrEmpty(w.WFromQuYu) || string.IsNullOrEmpty(w.WFromNPC)) return NoticeBoard;
        string face = MapManager.Instance.GetNpcImgNoByNPCNameAndQuYuName(w.WFromQuYu, w.WFromNPC);
        return string.IsNullOrEmpty(face) ? NoticeBoard : "Hero_Face/" + face;
    }

    private void Choose(string key)
    {
        var cb = _callback;
        _callback = null;
        cb?.Invoke(key);
        Close();
    }

    protected override void OnClosed() => _callback = null;

    private void LoadRewards(Work w)
    {
        foreach (var c in _rewardCells) SetActive(c.GameObject, false);
        QuestRewardCells.Fill(this, w, tran_content_goods, _rewardCells, () => ReferenceEquals(_work, w));
    }

}
