using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The quest log: the save's quests in the cache's order under five filter tabs, the selected quest's text, giver
/// and rewards, and per quest abandon, locate (with or without walking) and, for the main line, hand in; when the
/// shown list holds no main-line quest, a button continues the main line. Opened by the bottom menu's "任务".
/// </summary>
public sealed partial class Panel_WorkList : Panel
{
    public static readonly string[] Sorts = { "全部", "主线", "支线", "悬赏", "其它" };

    /// <summary>The current tab's key; "全部" after every opening.</summary>
    public string currSort { get; private set; } = "全部";

    /// <summary>The selected quest, or null.</summary>
    public Work wObj_curr { get; private set; }

    public IWorldActions World => SceneSeams.Of<IWorldActions>(this);

    private comButtonGroup btn_group_sort;
    private RowList<Work, one_work_prefab> _rows;
    private comScrollText text_showMsg;
    private GameObject tran_heroFace, tran_done, tran_content_jiangli;
    private UIImage img_face;
    private UIButton tran_btn_fangqi, tran_btn_dingwei, tran_btn_dingweiandmove, tran_btn_tijiaorenwu, tran_xujiezhuxian, btn_currMapWork;
    private readonly List<one_goodsshow_prefab> _rewardCells = new();

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "任务日志";
    protected override CacheSection Watches => CacheSection.Quests;

    /// <summary>The quest rows on show.</summary>
    public IReadOnlyList<one_work_prefab> Rows => _rows.Shown;
    public comButtonGroup SortTabs => btn_group_sort;
    public UIButton HandInButton => tran_btn_tijiaorenwu;
    public UIButton AbandonButton => tran_btn_fangqi;
    public UIButton LocateButton => tran_btn_dingwei;
    public UIButton WalkButton => tran_btn_dingweiandmove;
    public UIButton MainLineButton => tran_xujiezhuxian;

    public IReadOnlyList<one_goodsshow_prefab> RewardCells => _rewardCells;

    public string ShownText => text_showMsg.getCurrTextValue();

    protected override void Build(GameObject body)
    {
        btn_group_sort = UI.Tabs(body, Sorts, OnSort);
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_list").Width(UITheme.ListWidth);
        _rows = new RowList<Work, one_work_prefab>(left, one_work_prefab.Create, BindRow);
        btn_currMapWork = UI.SecondaryButton(left, "当前地图可接任务", "comButton_currMapWork");
        tran_xujiezhuxian = UI.Button(left, "续接主线任务", "comButton_xujiezhuxian");

        var right = UI.Column(split, "Image_msg").Flex();
        var top = UI.Row(right, "Image_top", UITheme.FaceSize);
        tran_heroFace = UI.Column(top, "Image_heroFace").Width(UITheme.FaceSize);
        img_face = UI.Picture(tran_heroFace, "Image_face", UITheme.FaceSize);
        tran_done = UI.Label(top, "已完成", "Image_done", UITheme.TitleSize, TextAlign.Center, UITheme.Good).Width(UITheme.BadgeWidth).GameObject;
        UI.Spacer(top);
        text_showMsg = UI.ScrollText(right, "comScrollText_withborder", UITheme.SmallSize).Flex();
        UI.Label(right, "任务奖励：", "comText_jiangli", UITheme.SmallSize).Height(UITheme.LineHeight);
        tran_content_jiangli = UI.Row(right, "Image_content_jiangli", UITheme.CellSize);
        var buttons = UI.Row(right, "Image_buttons", UITheme.ButtonHeight);
        tran_btn_fangqi = UI.Button(buttons, "放弃任务", "comButton_fangqi", UITheme.SmallButtonWidth, UITheme.Close);
        tran_btn_dingwei = UI.SecondaryButton(buttons, "定 位", "comButton_dingwei", UITheme.SmallButtonWidth);
        tran_btn_dingweiandmove = UI.SecondaryButton(buttons, "前 往", "comButton_dingweiandmove", UITheme.SmallButtonWidth);
        tran_btn_tijiaorenwu = UI.Button(buttons, "提交任务", "comButton_tijiaorenwu", UITheme.SmallButtonWidth);
    }

    /// <summary>Opens the log from the main scene: every opening starts on "全部" with the first quest selected.</summary>
    public void LoadWorkList()
    {
        if (IsOpen)
        {
            UiSound.Play("翻书轻");
            Reset();
            return;
        }
        Open();
    }

    protected override void OnOpen() => Reset();

    private void Reset()
    {
        SetActive(tran_xujiezhuxian.GameObject, false);
        currSort = "全部";
        btn_group_sort.SetBtnActive(currSort);
        wObj_curr = null;
        MyOnClick(btn_currMapWork, OpenCurrMapWork);
        Refresh();
    }

    protected override void Redraw() => LoadWorkListMessage();

    private void OnSort(string key)
    {
        UiSound.Play("翻书轻");
        wObj_curr = null;
        currSort = key;
        Refresh();
    }

    /// <summary>Whether a quest shows under a tab: any key but the four named ones shows every quest.</summary>
    public static bool PassesSort(Work w, string sort)
    {
        string s = w?.WSort ?? "";
        bool bounty = s.Contains("悬赏", StringComparison.Ordinal);
        return sort switch
        {
            "主线" => s == "主线",
            "支线" => s == "支线",
            "悬赏" => bounty,
            "其它" => s != "主线" && s != "支线" && !bounty,
            _ => true,
        };
    }

    /// <summary>Filters and redraws the rows, then the detail and the continue-main-line button.</summary>
    public void LoadWorkListMessage()
    {
        var all = CunDangManager.Instance.currListWork;
        if (all == null) return;
        var kept = all.Where(w => w != null && PassesSort(w, currSort)).ToList();
        bool hasZhuXian = kept.Any(w => w.WSort == "主线");
        if (wObj_curr == null || !kept.Any(w => w.Id == wObj_curr.Id)) wObj_curr = kept.FirstOrDefault();
        _rows.Show(kept);
        LoadCurrWorkMessage();
        SetActive(tran_xujiezhuxian.GameObject, !hasZhuXian);
        if (!hasZhuXian) MyOnClick(tran_xujiezhuxian, XuJieZhuXian, 10f);
    }

    private void BindRow(one_work_prefab row, Work w)
    {
        row.Show(w, FaceOf(w), wObj_curr != null && w.Id == wObj_curr.Id);
        MyOnClick(row.Button, () =>
        {
            UiSound.Play("点击");
            wObj_curr = w;
            LoadWorkListMessage();
        });
    }

    /// <summary>The giver's face: the drill instructor for the main line, the NPC's face otherwise, a notice board when unknown.</summary>
    public static string FaceOf(Work w)
    {
        if (w.WSort == "主线") return "Hero_Face/" + UserManager.Instance.GetJiaoGuanShowImgNo();
        string face = MapManager.Instance.GetNpcImgNoByNPCNameAndQuYuName(w.WFromQuYu, w.WFromNPC);
        return string.IsNullOrEmpty(face) ? "Img_JianZhu/告示" : "Hero_Face/" + face;
    }
}
