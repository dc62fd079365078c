using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A record picker: one row per record (and an add row when asked). A tap on a row reports its record and leaves the
/// picker open; a row's button closes it and reports.
/// </summary>
public sealed class Panel_comRecordSelect : Panel
{
    public const string AddRowText = "<color=blue><size=45>点击添加新的对象</size></color>";

    private UIText _textTitle;
    private RowList<ComModel, one_comRecrodSelect_prefab> _rows;
    private string _title;
    private Action<string> _callbackOnClick, _callbackOnClickBtn;
    private bool _isLoadAddItem;
    private List<ComModel> _shown = new();

    public IReadOnlyList<one_comRecrodSelect_prefab> Rows => _rows.Shown;
    public string ShownTitle => _textTitle.Text;

    protected override System.Numerics.Vector2 FrameSize => Tall;
    protected internal override bool AwaitsAnswer => true;
    protected override string OpenSound => "";

    protected override void Build(GameObject body)
    {
        _textTitle = UI.Label(body, "", "showTitle", UITheme.TitleSize, TextAlign.Center);
        _rows = new RowList<ComModel, one_comRecrodSelect_prefab>(body, one_comRecrodSelect_prefab.Create, BindRow);
    }

    public void LoadRecordSelectMessage(string title, List<ComModel> list_child, Action<string> callback_onClick, Action<string> callback_onClickBtn, bool isLoadAddItem)
    {
        _title = title;
        _callbackOnClick = callback_onClick;
        _callbackOnClickBtn = callback_onClickBtn;
        _isLoadAddItem = isLoadAddItem;
        ReLoadRecordSelectMessage(list_child);
    }

    /// <summary>The same title and callbacks over a new record list; no list changes nothing.</summary>
    public void ReLoadRecordSelectMessage(List<ComModel> list_child)
    {
        if (list_child == null) return;
        _shown = list_child.ToList();
        if (_isLoadAddItem) _shown.Add(new ComModel { Id = "", Value_string1 = AddRowText });
        if (IsOpen) Refresh();
        else Open();
    }

    protected override void Redraw()
    {
        _textTitle.Text = _title ?? "";
        _rows.Show(_shown);
    }

    private void BindRow(one_comRecrodSelect_prefab row, ComModel m)
    {
        row.Label.Show(m.Value_string1);
        string id = m.Id;
        row.Row.OnClick.RemoveAllListeners();
        var onClick = _callbackOnClick;
        if (onClick != null) row.Row.OnClick.AddListener(() => onClick(id));
        SetActive(row.Select.GameObject, _callbackOnClickBtn != null);
        row.Select.OnClick.RemoveAllListeners();
        var onButton = _callbackOnClickBtn;
        if (onButton != null) row.Select.OnClick.AddListener(() => { Close(); onButton(id); });
    }
}
