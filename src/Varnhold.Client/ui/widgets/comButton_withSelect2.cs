/*
 * Lets the player pick one string from a drop list and reports it to a callback. LoadButtonGroup
 * stores the items and the current value and binds the button; a press runs Open, which rebuilds
 * the rows from the stored list. Picking a row updates the current value, calls back and closes
 * the list, while a tap on the cover closes it without a pick. In fix mode a pick reaches the
 * callback but changes neither caption nor current value.
 */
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

    public void LoadButtonGroup(List<string> list_menu, Action<string> callback, string default_name)
    {
        // Without items the call changes nothing: the former list, callback and caption stay in
        // force.
        if (list_menu == null || list_menu.Count == 0) return;
        _btnClick ??= Find("Image_show")?.GetComponent<UIButton>();
        _textShow ??= Find("Image_show/comText")?.GetComponent<UIText>();
        _tranShow ??= Find("Scroll View");
        _tranContentSelect ??= Find("Scroll View/Viewport/Content");
        _btnZhezhao ??= Find("Image_zhezhao")?.GetComponent<UIButton>();
        // Copied, so later changes to the caller's list do not reach the rows.
        _listMenu = list_menu.ToList();
        _callback = callback;
        _isFix = default_name == "fix";
        if (_isFix) _currSelectName = "";
        else
        {
            // The default is not checked against the items. One that is not among them still
            // becomes the caption, and then no row is red.
            _currSelectName = string.IsNullOrEmpty(default_name) ? _listMenu[0] : default_name;
            if (_textShow != null) _textShow.Text = _currSelectName;
        }
        CloseSelection();
        if (_btnClick != null) MyOnClick(_btnClick, () => { UiSound.Play(UiSound.翻书轻); Open(); });
    }

    private void Open()
    {
        _tranShow?.SetActive(true);
        _btnZhezhao?.GameObject.SetActive(true);
        // The rows of the last opening go back to the pool first, or the items would be listed
        // twice.
        XiaoHuiAllChildObj_fromPool(_tranContentSelect);
        foreach (var item in _listMenu)
        {
            var row = CreateGameObj_fromPool(ComTemplates.Button, _tranContentSelect);
            if (row == null) continue;
            _sb.Clear();
            // With items A and B and B current, A gets the default colour and B red; in fix mode
            // both are blue.
            _sb.Append(_isFix ? ColorTags.Blue : item == _currSelectName ? ColorTags.Red : ColorTags.Default).Append(item).Append(ColorTags.End);
            var text = row.Find("Text")?.GetComponent<UIText>();
            if (text != null) text.Text = _sb.ToString();
            string chosen = item;
            MyOnClick(row.GetComponent<UIButton>(), () =>
            {
                if (!_isFix)
                {
                    if (_textShow != null) _textShow.Text = chosen;
                    _currSelectName = chosen;
                }
                // Runs after the current value is set, so GetCurrValue already gives the new pick
                // inside the callback, and before the list closes.
                _callback?.Invoke(chosen);
                CloseSelection();
            });
        }
        if (_btnZhezhao != null) MyOnClick(_btnZhezhao, CloseSelection);
    }

    /// <summary>
    /// Sets the value from code without running the callback; null counts as empty. In fix mode the
    /// value is stored but the caption stays.
    /// </summary>
    public void SetCurrValue(string currName)
    {
        _currSelectName = currName ?? "";
        if (!_isFix && _textShow != null) _textShow.Text = _currSelectName;
    }

    public string GetCurrValue() => _currSelectName;

    public void CloseSelection()
    {
        _tranShow?.SetActive(false);
        _btnZhezhao?.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _btnClick?.OnClick.RemoveAllListeners();
        _btnZhezhao?.OnClick.RemoveAllListeners();
    }
}
