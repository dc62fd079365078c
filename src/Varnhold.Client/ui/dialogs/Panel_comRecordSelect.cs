/*
 * Lists records as rows and reports the Id of the one chosen. LoadRecordSelectMessage stores the
 * title, callbacks and add-row choice, then calls ReLoadRecordSelectMessage, which can also be
 * called alone later to show a new list under the same settings. Rows are copies of the template
 * that the form's layout assigns, and they are rebuilt from nothing on each reload.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A record picker: one row per record (and an add row when asked); a tap reports the row, its button closes and reports.</summary>
public sealed class Panel_comRecordSelect : BaseBehaviour
{
    public const string AddRowText = "<color=blue><size=45>点击添加新的对象</size></color>";
    public const string RowPath = "Prefabs/Com/one_comRecrodSelect_prefab";
    private UIText _textTitle;
    private GameObject _tranContent;
    private string _title;
    /// <summary>
    /// Either may be null: without the first a tap on the row does nothing, and without the second
    /// the row's button is hidden.
    /// </summary>
    private Action<string> _callbackOnClick, _callbackOnClickBtn;
    private bool _isLoadAddItem;

    /// <summary>The row template; the form's layout assigns it.</summary>
    public GameObject one_comRecrodSelect_prefab { get; set; }

    public void LoadRecordSelectMessage(string title, List<ComModel> list_child, Action<string> callback_onClick, Action<string> callback_onClickBtn, bool isLoadAddItem)
    {
        _title = title;
        _callbackOnClick = callback_onClick;
        _callbackOnClickBtn = callback_onClickBtn;
        _isLoadAddItem = isLoadAddItem;
        ReLoadRecordSelectMessage(list_child);
    }

    public void ReLoadRecordSelectMessage(List<ComModel> list_child)
    {
        _textTitle ??= Find("Image_content/showTitle")?.GetComponent<UIText>();
        _tranContent ??= Find("Image_content/Scroll View/Viewport/Content");
        // A null list leaves the rows already shown in place, while an empty list clears them.
        if (list_child == null || _tranContent == null || one_comRecrodSelect_prefab == null) return;
        // Works on a copy, so the add row never ends up in the caller's list.
        var rows = list_child.ToList();
        // The add row comes last and reports an empty Id, by which a callback can tell it from
        // records that have one.
        if (_isLoadAddItem) rows.Add(new ComModel { Id = "", Value_string1 = AddRowText });
        if (_textTitle != null) _textTitle.Text = _title ?? "";
        XiaoHuiAllChildObj(_tranContent);
        foreach (var m in rows)
        {
            var row = CreateGameObj(one_comRecrodSelect_prefab, _tranContent);
            if (row == null) continue;
            // The template is kept inactive, so its copy has to be switched on.
            row.SetActive(true);
            var text = row.Find("Text")?.GetComponent<UIText>();
            if (text != null) text.Text = m.Value_string1 ?? "";
            string id = m.Id;
            var tap = row.GetComponent<UIButton>();
            tap?.OnClick.RemoveAllListeners();
            // A tap on the row reports and leaves the panel open, unlike the button.
            if (_callbackOnClick != null) tap?.OnClick.AddListener(() => _callbackOnClick(id));
            var btn = row.Find("Button");
            btn?.SetActive(_callbackOnClickBtn != null);
            var b = btn?.GetComponent<UIButton>();
            b?.OnClick.RemoveAllListeners();
            // Hides before reporting, so a callback that shows the panel again isn't undone.
            if (_callbackOnClickBtn != null) b?.OnClick.AddListener(() => { GameObject.SetActive(false); _callbackOnClickBtn(id); });
        }
    }

    /// <summary>The row template: a text and a "Button" at its right.</summary>
    public static void Register(GameEngine engine) => engine.Templates.Register(RowPath, parent =>
    {
        var row = UIFactory.Button(parent, "row", "", UITheme.Row).GameObject;
        row.Size = new System.Numerics.Vector2(0, 60);
        // The label keeps the factory's name "Text", which the reload looks up along with
        // "Button"; renaming either would leave rows without text or without a working button.
        row.Find("Text").GetComponent<UIText>().Color = UITheme.Text;
        var b = UIFactory.Button(row, "Button", "选 择", null, UITheme.SmallSize).GameObject;
        b.AnchorMin = b.AnchorMax = b.Pivot = new System.Numerics.Vector2(1, 0.5f);
        b.Position = new System.Numerics.Vector2(-8, 0);
        b.Size = new System.Numerics.Vector2(100, 40);
        return row;
    });
}
