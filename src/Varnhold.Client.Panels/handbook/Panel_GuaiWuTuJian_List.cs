/*
 * Holds the whole compendium in memory and filters it there, so a change of filter sends no new
 * request. OnOpen resets the filters, asks for the entries and binds the buttons; the answer fills
 * list_tujian. Each filter button changes its own field, after which LoadTuJianListShow works out
 * the rows again from list_tujian. An entry must pass all four filters to be shown. Tapping a row
 * hands its name, places and picture number to Panel_GuaiWuTuJian_Msg.
 */
using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The monster compendium: every monster kind the world and the dungeons hold, sorted by race, filtered by race,
/// class, a keyword of the name or skills and the exact leadership, page by page; a row opens the monster's
/// details. It reads only. The keyword outlives an opening; the other filters start anew.
/// </summary>
public sealed class Panel_GuaiWuTuJian_List : Panel
{
    public const string QuanBu = "全部";
    public const int MaxLingDaoLi = 300;

    private UIButton btn_sort, btn_zhiye, btn_key, btn_lingdaoli, btn_reset;
    private PagedList<GuaiWuTuJian, one_herotujian_prefab> _list;

    public string currHSort { get; private set; } = QuanBu;
    public string currHZhiYe { get; private set; } = QuanBu;
    public string currKey { get; private set; } = "";
    /// <summary>
    /// Any value below 1 means that leadership is not filtered.
    /// </summary>
    public int currLingDaoLi { get; private set; }
    public List<GuaiWuTuJian> list_tujian { get; private set; } = new();

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "怪物图鉴";

    public UIButton SortButton => btn_sort;
    public UIButton ZhiYeButton => btn_zhiye;
    public UIButton KeyButton => btn_key;
    public UIButton LingDaoLiButton => btn_lingdaoli;
    public UIButton ResetButton => btn_reset;
    public IReadOnlyList<one_herotujian_prefab> Rows => _list.Shown;
    public IReadOnlyList<GuaiWuTuJian> Items => _list.Items;
    public com_FenYe_prefab Pager => _list.Pager;

    protected override void Build(GameObject body)
    {
        var bar = UI.Row(body, "Image_bar", UITheme.ButtonHeight);
        UI.Label(bar, "种族：", "comText_sort", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_sort = UI.FlatButton(bar, "", "comButton_sort", UITheme.PickerWidth);
        UI.Label(bar, "职业：", "comText_zhiye", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_zhiye = UI.FlatButton(bar, "", "comButton_zhiye", UITheme.SmallButtonWidth);
        btn_key = UI.FlatButton(bar, "", "comButton_key", UITheme.KeyFieldWidth);
        btn_lingdaoli = UI.FlatButton(bar, "领导力", "comButton_lingdaoli", 100);
        btn_reset = UI.SecondaryButton(bar, "重 置", "comButton_reset", UITheme.NarrowButtonWidth);
        UI.Spacer(bar);
        // Five entries make a page; BindRow fills each row shown.
        _list = new PagedList<GuaiWuTuJian, one_herotujian_prefab>(body, one_herotujian_prefab.Create, BindRow, 5);
    }

    /// <summary>Opens the compendium and asks for every entry again.</summary>
    public void LoadGuaiWuTuJianList() => Open();

    protected override void OnOpen()
    {
        // The fields are reset before LoadBtnShow, which draws the captions from them. currKey is
        // left alone, so its caption shows the kept keyword.
        currHSort = QuanBu;
        currHZhiYe = QuanBu;
        currLingDaoLi = 0;
        LoadBtnShow();
        // an answer that is no list is an empty compendium, not a refusal
        AskList<GuaiWuTuJian>(HeroRoutes.GetGuaiWuTuJianListAll(), entries =>
        {
            // A missing race sorts as "", ahead of the named ones. The sort is stable, so entries
            // of one race keep the order of the answer.
            list_tujian = entries.OrderBy(t => t.TSort ?? "", StringComparer.Ordinal).ToList();
            LoadTuJianListShow();
        });
        // The buttons are bound without waiting for the answer; when it comes, it is shown through
        // whatever filters are set by then.
        MyOnClick(btn_sort, () => Pick(HeroManager.Instance.GetHeroSortNameAll(true), v => currHSort = v));
        MyOnClick(btn_zhiye, () => Pick(HeroManager.Instance.GetHeroZhiYeAll(true), v => currHZhiYe = v));
        MyOnClick(btn_key, () => EnterText(text =>
        {
            // The text arrives later, when the panel may already be closed or destroyed; it is
            // then dropped.
            if (IsDestroyed || !IsOpen) return;
            UiSound.Play("点击");
            // Null or blank input becomes "", which clears the keyword filter; " 狼 " becomes "狼".
            currKey = (text ?? "").Trim();
            LoadBtnShow();
            LoadTuJianListShow();
        }, currKey, "输入查询关键字", new List<string> { "中文" }));
        MyOnClick(btn_lingdaoli, () => EnterText(text =>
        {
            if (IsDestroyed || !IsOpen) return;
            int value = MyTool.TryConvertToInt(text);
            // Both ends are included: 1 and 300 are taken, while 0 and 301 leave the former filter
            // as it was. Typing 0 therefore does not clear it; the reset button or a new opening
            // does.
            if (value >= 1 && value <= MaxLingDaoLi) LoadTuJianListShowByLingDaoLi(value);
        }, "", "请输入数值", new List<string> { "数字" }));
        MyOnClick(btn_reset, () =>
        {
            // Unlike an opening, the reset clears the keyword too. It filters the entries already
            // loaded and does not ask for them again.
            UiSound.Play("点击");
            currHSort = QuanBu;
            currHZhiYe = QuanBu;
            currKey = "";
            currLingDaoLi = 0;
            LoadBtnShow();
            LoadTuJianListShow();
        });
    }

    /// <summary>
    /// The shared path of the race and class pickers. The setter runs first, because the captions
    /// and the filter both read the field it changes.
    /// </summary>
    private void Pick(List<string> entries, Action<string> set) =>
        ChooseFrom(entries, v =>
        {
            if (IsDestroyed || !IsOpen) return;
            UiSound.Play("点击");
            set(v);
            LoadBtnShow();
            LoadTuJianListShow();
        }, "记录选择");

    /// <summary>
    /// Grey marks a filter that is off, blue one that is set: an empty keyword gives "无关键字" in
    /// grey, while "狼" is shown in blue.
    /// </summary>
    private static string Label(string value, string none) =>
        string.IsNullOrEmpty(value) || value == QuanBu ? "<color=#5B5B5B>" + none + "</color>" : "<color=#0000C6>" + value + "</color>";

    /// <summary>Draws the race, class and keyword labels (the leadership filter has none).</summary>
    public void LoadBtnShow()
    {
        btn_sort.Caption(Label(currHSort, QuanBu));
        btn_zhiye.Caption(Label(currHZhiYe, QuanBu));
        btn_key.Caption(Label(currKey, "无关键字"));
    }

    /// <summary>
    /// The range is checked by the input callback, not here; a value below 1 shows every
    /// leadership.
    /// </summary>
    public void LoadTuJianListShowByLingDaoLi(int lingdaoli)
    {
        currLingDaoLi = lingdaoli;
        LoadTuJianListShow();
    }

    /// <summary>
    /// An exact, case-sensitive substring test; a null or empty field never matches. The filter
    /// skips it while no keyword is set.
    /// </summary>
    private static bool Holds(string field, string key) => !string.IsNullOrEmpty(field) && field.Contains(key, StringComparison.Ordinal);

    /// <summary>Filters the entries and shows them from the first page.</summary>
    public void LoadTuJianListShow() =>
        _list.Show(list_tujian.Where(t =>
            (currHSort == QuanBu || currHSort == t.TSort)
            && (currHZhiYe == QuanBu || currHZhiYe == t.TZhiYe)
            && (string.IsNullOrEmpty(currKey) || Holds(t.THame_base, currKey) || Holds(t.TSkillStr_zhudong, currKey) || Holds(t.TSkillStr_beidong, currKey))
            && (currLingDaoLi < 1 || currLingDaoLi == t.TLingDaoLi)), true);

    private void BindRow(one_herotujian_prefab row, GuaiWuTuJian t)
    {
        row.Show(t);
        // The entry itself is not passed on: the details panel asks for the template by this base
        // name.
        MyOnClick(row.Button, () => Panels.Get<Panel_GuaiWuTuJian_Msg>(this).LoadGuaiWuTuJian(t.THame_base, t.TQuYuStr, t.TImg_no));
    }
}
