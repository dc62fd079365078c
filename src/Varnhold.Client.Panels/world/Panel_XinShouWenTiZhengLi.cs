using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The new-player question board: frequently asked questions with their answers, by category and keyword, twelve
/// to a page counted by the service; a question reads in detail and can be liked once. The service it needs
/// ("User_XinShouWenDa/…") is not part of this offline game, so opening it ends in the router's refusal.
/// </summary>
public sealed class Panel_XinShouWenTiZhengLi : Panel
{
    public const int PageSize = 12;

    public List<string> list_sort { get; private set; } = new();
    public string currSort { get; private set; } = "全部";
    public string currKey { get; private set; } = "";
    public int CurrIndex { get; private set; }

    private UIButton btn_sort, btn_key, btn_reset;
    private RowList<User_XinShouWenDa, one_xinshouwenti_prefab> _rows;
    private com_FenYe_prefab class_fenye;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "新手问题";

    public UIButton SortButton => btn_sort;
    public UIButton KeyButton => btn_key;
    public UIButton ResetButton => btn_reset;
    public IReadOnlyList<one_xinshouwenti_prefab> Rows => _rows.Shown;
    public com_FenYe_prefab Pager => class_fenye;
    public string SortLabel => Label(btn_sort);
    public string KeyLabel => Label(btn_key);

    private static string Label(UIButton b) => b.Label.Text;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", UITheme.ButtonHeight);
        UI.Label(top, "类别：", "comText_sort", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_sort = UI.FlatButton(top, "全部", "comButton_sort", 180);
        UI.Label(top, "关键字：", "comText_key", UITheme.SmallSize).Width(UITheme.LongCaptionWidth);
        btn_key = UI.FlatButton(top, "", "comButton_key", UITheme.KeyFieldWidth);
        UI.Spacer(top);
        btn_reset = UI.SecondaryButton(top, "重 置", "comButton_reset", UITheme.SmallButtonWidth);
        _rows = new RowList<User_XinShouWenDa, one_xinshouwenti_prefab>(body, one_xinshouwenti_prefab.Create, BindRow);
        class_fenye = com_FenYe_prefab.CreateRow(body);
        // the service pages by twelve; the page bar counts the same pages
        class_fenye.pageSize = PageSize;
    }

    /// <summary>Opens the board: the filters start afresh, the categories are asked for, then the first page.</summary>
    public void LoadXinShouWenTiZhengLi() => Open();

    protected override void OnOpen()
    {
        currSort = "全部";
        currKey = "";
        AskList<string>(User_XinShouWenDaRoutes.SortAll(), sorts =>
        {
            list_sort = sorts;
            list_sort.Insert(0, "全部");
            LoadCtrMsg();
            LoadWenTiList(0);
        });
    }

    /// <summary>Shows the filters and binds the category, keyword and reset controls.</summary>
    public void LoadCtrMsg()
    {
        ShowFilters();
        MyOnClick(btn_sort, () => ChooseFrom(list_sort.ToList(), v =>
        {
            if (IsDestroyed) return;
            currSort = v;
            ShowFilters();
            LoadWenTiList(0);
        }, "选择类别"));
        MyOnClick(btn_key, () => EnterText(text =>
        {
            if (IsDestroyed) return;
            currKey = text ?? "";
            ShowFilters();
            LoadWenTiList(0);
        }, currKey, "录入关键字", new List<string> { "全部" }));
        MyOnClick(btn_reset, () =>
        {
            currSort = "全部";
            currKey = "";
            ShowFilters();
            LoadWenTiList(0);
        });
    }

    private void ShowFilters()
    {
        btn_sort.Caption(currSort);
        btn_key.Caption(currKey);
    }

    /// <summary>Asks for page <paramref name="currIndex"/> (from 0) of the filtered questions and shows it.</summary>
    public void LoadWenTiList(int currIndex) =>
        AskFor<PageData<User_XinShouWenDa>>(User_XinShouWenDaRoutes.List(currSort, currKey, currIndex, PageSize), page =>
        {
            CurrIndex = currIndex;
            class_fenye.LoadFenYeMesage_back((int)Math.Clamp(page.Total, 0, int.MaxValue), LoadWenTiList, currIndex);
            _rows.Show(page.Items?.Where(q => q != null) ?? Enumerable.Empty<User_XinShouWenDa>());
        }, cover: false);

    private void BindRow(one_xinshouwenti_prefab row, User_XinShouWenDa q)
    {
        row.Show(q);
        MyOnClick(row.Button, () => ShowDetail(q));
    }

    /// <summary>The question's detail in the long message box, with a like button unless it is liked already.</summary>
    public static string DetailText(User_XinShouWenDa q) =>
        "<color=#5B5B5B>问题类别：<color=#5B4B00>" + q.QSort + "</color>"
        + "\n发布人：<color=#AE00AE>" + q.UHName + "</color>"
        + "\n创建时间：<color=#5B4B00>" + q.QTime_create.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "</color>"
        + "\n点赞次数：<color=blue>" + SkillField.N(q.QDianZan) + "</color>"
        + "\n关键字：<color=#424200>" + q.QKey + "</color>"
        + "\n————————————问题————————————\n<color=#003D79>" + q.QQuestion + "</color>"
        + "\n————————————答案————————————\n<color=#842B00>" + q.QAnswer + "</color>"
        + "</color>";

    private void ShowDetail(User_XinShouWenDa q)
    {
        var box = Panels.Get<Panel_showMessage_more>(this);
        UiSound.Play("翻书轻");
        if (q.QHasDianZan == 1)
        {
            box.LoadMessageShow(DetailText(q), "新手问题详情", 0);
            return;
        }
        int index = CurrIndex;
        box.LoadMessageShow(DetailText(q), "新手问题详情", "点赞", () => AskText(User_XinShouWenDaRoutes.Like(q.Id), _ =>
        {
            OpenWaringForm("感谢您的点赞", 2, 1.5f);
            LoadWenTiList(index);
            box.CloseForm();
        }), "", null, 0);
    }
}
