/*
 * Collects a keyword and a least grade and hands them to a callback as a rule object, leaving
 * validation and storing to the caller. LoadPanel_GameSet_ZhiDing_Key keeps the given rule and
 * callback and opens the panel, then OnOpen copies the starting values into a fresh object. The
 * dropdown updates that object as it changes, while the keyword is read from the input only on
 * submit.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The keyword-rule editor: a keyword and a least grade, on a new rule object; the caller checks for an empty keyword.</summary>
public sealed class Panel_GameSet_ZhiDing_Key : Panel
{
    /// <summary>
    /// The texts must match the plain number form of a grade, because OnOpen selects the current
    /// one by its text and the pick is parsed back to a number.
    /// </summary>
    private static readonly List<string> Grades = ["1", "2", "3", "4", "5", "6"];

    public Goods.GoodsZhiDing currZhiDing { get; private set; }
    private Goods.GoodsZhiDing _given;
    private Action<Goods.GoodsZhiDing> _callback;
    private UIInputField _input;
    private comDropdown _grade;
    private UIButton _btnSubmit;

    public UIInputField KeywordInput => _input;
    public comDropdown GradeDropdown => _grade;
    public UIButton SubmitButton => _btnSubmit;

    protected override System.Numerics.Vector2 FrameSize => Dialog;
    protected override string Title => "指定关键字";
    protected override string OpenSound => "";

    protected override void Build(GameObject body)
    {
        var keyword = UI.Row(body, "Image_name", UITheme.ButtonHeight);
        UI.Label(keyword, "关键字：", "comText_name", UITheme.SmallSize).Width(UITheme.WideCaptionWidth);
        _input = UI.Input(keyword, "comInputField").Flex();
        var grade = UI.Row(body, "Image_pinjie", UITheme.ButtonHeight);
        UI.Label(grade, "最低品阶：", "comText_pinjie", UITheme.SmallSize).Width(UITheme.WideCaptionWidth);
        var drop = UIFactory.Dropdown(grade, "comDropdown", Array.Empty<string>());
        drop.GameObject.Width(UITheme.ButtonWidth);
        _grade = drop.GameObject.AddComponent<comDropdown>();
        UI.Spacer(body);
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        _btnSubmit = UI.Button(buttons, "确 定", "comButton_submit", UITheme.WideButtonWidth);
        buttons.SpreadOut();
        MyOnClick(_btnSubmit, () =>
        {
            // An empty keyword is passed on as it is, and null becomes an empty string.
            currZhiDing.ZName = _input.Text ?? "";
            var cb = _callback;
            var rule = currZhiDing;
            CloseAfter(() => cb?.Invoke(rule));
        });
    }

    public void LoadPanel_GameSet_ZhiDing_Key(Goods.GoodsZhiDing currZhiDing_old, Action<Goods.GoodsZhiDing> callback)
    {
        _given = currZhiDing_old;
        _callback = callback;
        Open();
    }

    protected override void OnOpen()
    {
        // The given rule is only read, so closing without submitting leaves it unchanged. Id is
        // not copied; the caller updates by the id it kept itself. Without a given rule the
        // keyword is empty and the grade 1.
        currZhiDing = new Goods.GoodsZhiDing
        {
            ZType = Panel_GameSet.ZTypeKey,
            ZName = _given?.ZName ?? "",
            ZMinPinJie = _given?.ZMinPinJie ?? 1,
        };
        _input.Text = currZhiDing.ZName;
        _grade.LoadDropdownList(Grades, v => { if (currZhiDing != null) currZhiDing.ZMinPinJie = MyTool.TryConvertToInt(v); });
        // Selected after the options are loaded, since the dropdown is built empty; a rule of
        // grade 4 selects the text 4.
        _grade.SetCurrDropdownValue(currZhiDing.ZMinPinJie.ToString(CultureInfo.InvariantCulture));
    }
}
