using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The pick-one list: texts, or an ordered map's labels, as paged rows under the caller's title. A pick plays its
/// sound, hands the text (or the map's key) to the caller and closes.
/// </summary>
public sealed class Panel_ComSelect : Panel
{
    private PagedList<ComModel, comSelect_prefab> _list;
    private string _title;
    private bool _keyed;
    private Action<string> callback;

    public List<string> list_select { get; private set; } = new();
    public List<ComModel> list_select_model { get; private set; } = new();

    protected override System.Numerics.Vector2 FrameSize => Tall;
    protected internal override bool AwaitsAnswer => true;
    protected override string Title => "请选择";
    protected override string OpenSound => "";

    /// <summary>The rows of the page on show, top first.</summary>
    public IReadOnlyList<comSelect_prefab> Rows => _list.Shown;
    public com_FenYe_prefab Pager => _list.Pager;

    protected override void Build(GameObject body) =>
        _list = new PagedList<ComModel, comSelect_prefab>(body, comSelect_prefab.Create, BindRow, 10, "Scroll View");

    /// <summary>The texts as rows; a pick (the row or its button) hands back the text.</summary>
    public void LoadComSelect(List<string> list_select_, Action<string> callback_, string title)
    {
        UiSound.Play("翻书轻");
        list_select = list_select_?.ToList() ?? new List<string>();
        list_select_model = new List<ComModel>();
        Show(list_select.Select(t => new ComModel { Value_string1 = t, Value_string2 = t }), false, callback_, title);
    }

    /// <summary>The labels as rows in the map's order; a pick (the row's button) hands back the label's key.</summary>
    public void LoadComSelect(IEnumerable<KeyValuePair<string, string>> dic_list_select_, Action<string> callback_, string title)
    {
        list_select_model = (dic_list_select_ ?? Array.Empty<KeyValuePair<string, string>>())
            .Select(kv => new ComModel { Value_string1 = kv.Key, Value_string2 = kv.Value }).ToList();
        Show(list_select_model, true, callback_, title);
    }

    private void Show(IEnumerable<ComModel> rows, bool keyed, Action<string> callback_, string title)
    {
        _keyed = keyed;
        _title = title;
        callback = callback_;
        Open();
        _list.Show(rows, firstPage: true);
    }

    protected override void OnOpen() => SetTitle(_title);

    private void BindRow(comSelect_prefab row, ComModel m)
    {
        row.Label.Show(m.Value_string2);
        string value = m.Value_string1;
        row.Row.OnClick.RemoveAllListeners();
        if (!_keyed) MyOnClick(row.Row, () => Pick(value));
        MyOnClick(row.Select, () => Pick(value));
    }

    private void Pick(string value)
    {
        UiSound.Play("点击");
        var cb = callback;
        CloseAfter(() => cb?.Invoke(value));
    }
}
