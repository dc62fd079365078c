using System.Text;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A button with a drop list: the caption shows the current item (unless fixed with "fix"); the list colours the current one red.</summary>
public sealed class comButton_withSelect2 : BaseBehaviour
{
    public static class ColorTags
    {
        public const string Red = "<color=red>", Blue = "<color=blue>", Default = "<color=#323232>", End = "</color>";
    }

    private UIButton _btnClick, _btnZhezhao;
    private UIText _textShow;
    private GameObject _tranShow, _tranContentSelect;
    private string _currSelectName = "";
    private List<string> _listMenu = new();
    private Action<string> _callback;
    private bool _isFix;
    private readonly StringBuilder _sb = new(64);

    /// <summary>How an entry reads on the button and in the list (a place by the name the map shows); the entry itself by default, and the entry is what is chosen.</summary>
    public Func<string, string> ShowEntry { get; set; } = e => e;

    public void LoadButtonGroup(List<string> list_menu, Action<string> callback, string default_name)
    {
        if (list_menu == null || list_menu.Count == 0) return;
        _btnClick ??= GameObject.Find("Image_show")?.GetComponent<UIButton>();
        _textShow ??= GameObject.Find("Image_show/comText")?.GetComponent<UIText>();
        _tranShow ??= GameObject.Find("Scroll View");
        _tranContentSelect ??= GameObject.Find("Scroll View/Viewport/Content");
        _btnZhezhao ??= GameObject.Find("Image_zhezhao")?.GetComponent<UIButton>();
        _listMenu = list_menu.ToList();
        _callback = callback;
        _isFix = default_name == "fix";
        if (_isFix) _currSelectName = "";
        else
        {
            _currSelectName = string.IsNullOrEmpty(default_name) ? _listMenu[0] : default_name;
            if (_textShow != null) _textShow.Text = ShowEntry(_currSelectName);
        }
        CloseSelection();
        if (_btnClick != null) MyOnClick(_btnClick, () => { UiSound.Play("翻书轻"); Open(); });
    }

    private const float ListRowHeight = UITheme.ButtonHeight, ListRowsShown = 8;
    private GameObject _home;

    /// <summary>The entries the list offers, in order.</summary>
    public IReadOnlyList<string> Entries => _listMenu;

    /// <summary>The button that shows the current entry and opens the list.</summary>
    public UIButton ShowButton => _btnClick;

    /// <summary>The current entry as the button shows it.</summary>
    public string ShownText => _textShow?.Text ?? "";

    /// <summary>The rows of the open list, in order.</summary>
    public IEnumerable<UIButton> ListRows =>
        _tranContentSelect?.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<UIButton>()).Where(b => b != null) ?? [];

    /// <summary>True while the drop list shows.</summary>
    public bool IsListOpen => _tranShow != null && _tranShow.ActiveSelf;

    private void Open()
    {
        Float();
        _tranShow?.SetActive(true);
        _btnZhezhao?.GameObject.SetActive(true);
        XiaoHuiAllChildObj_fromPool(_tranContentSelect);
        foreach (var item in _listMenu)
        {
            var row = CreateGameObj_fromPool(ComTemplates.Button, _tranContentSelect);
            if (row == null) continue;
            _sb.Clear();
            _sb.Append(_isFix ? ColorTags.Blue : item == _currSelectName ? ColorTags.Red : ColorTags.Default).Append(ShowEntry(item)).Append(ColorTags.End);
            var text = row.GetComponent<UIButton>()?.Label;
            if (text != null) text.Text = _sb.ToString();
            string chosen = item;
            MyOnClick(row.GetComponent<UIButton>(), () =>
            {
                if (!_isFix)
                {
                    if (_textShow != null) _textShow.Text = ShowEntry(chosen);
                    _currSelectName = chosen;
                }
                _callback?.Invoke(chosen);
                CloseSelection();
            });
        }
        if (_btnZhezhao != null) MyOnClick(_btnZhezhao, CloseSelection);
    }

    public void SetCurrValue(string currName)
    {
        _currSelectName = currName ?? "";
        if (!_isFix && _textShow != null) _textShow.Text = ShowEntry(_currSelectName);
    }

    public string GetCurrValue() => _currSelectName;

    public void CloseSelection()
    {
        _tranShow?.SetActive(false);
        _btnZhezhao?.GameObject.SetActive(false);
        Sink();
    }

    /// <summary>Chooses an entry as a tap on it would (an entry the list does not hold changes nothing).</summary>
    public void Choose(string entry)
    {
        if (entry == null || !_listMenu.Contains(entry)) return;
        if (!_isFix)
        {
            if (_textShow != null) _textShow.Text = ShowEntry(entry);
            _currSelectName = entry;
        }
        _callback?.Invoke(entry);
        CloseSelection();
    }

    // An open list lies over the whole form it belongs to, so the rows below the button never cover it: the list
    // and its mask move to the top of the form while open (below the button, or above it without room) and back after.
    private void Float()
    {
        var form = FormOf(GameObject);
        if (_tranShow == null || form == null || form == GameObject) return;
        _home ??= _tranShow.Parent;
        var r = (_btnClick?.GameObject ?? GameObject).WorldRect;
        var f = form.WorldRect;
        if (_btnZhezhao != null)
        {
            _btnZhezhao.GameObject.SetParent(form);
            _btnZhezhao.GameObject.SetFill();
        }
        _tranShow.SetParent(form);
        float h = Math.Min(_listMenu.Count, ListRowsShown) * ListRowHeight + UITheme.Pad;
        float y = r.Bottom + h <= f.Bottom ? r.Bottom : Math.Max(f.Y, r.Y - h);
        _tranShow.SetRect(r.X - f.X, y - f.Y, Math.Max(r.Width, UITheme.DropListWidth), h);
    }

    private void Sink()
    {
        if (_home == null || _home.IsDestroyed) return;
        if (_tranShow != null && _tranShow.Parent != _home) _tranShow.SetParent(_home);
        if (_btnZhezhao != null && _btnZhezhao.GameObject.Parent != _home) _btnZhezhao.GameObject.SetParent(_home);
    }

    // The form that holds the control: the child of the forms' canvas on its way up (the top object without one).
    private static GameObject FormOf(GameObject go)
    {
        var canvas = Panels.CanvasOf(go);
        var p = go;
        while (p.Parent != null && p.Parent != canvas) p = p.Parent;
        return p;
    }

    protected override void OnDestroy()
    {
        _btnClick?.OnClick.RemoveAllListeners();
        _btnZhezhao?.OnClick.RemoveAllListeners();
    }
}
