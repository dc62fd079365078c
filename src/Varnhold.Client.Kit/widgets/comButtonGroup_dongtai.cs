/*
 * Fills a scroll view's content with one pooled button row per menu entry and keeps the chosen row
 * marked. Loading replaces the earlier rows and records each row's mark under its key. A tap moves
 * the mark through that record, then hands the key to the callback.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A menu of rows built from an ordered map (key to label); a row marks itself and calls back with its key.</summary>
public sealed class comButtonGroup_dongtai : BaseBehaviour
{
    private GameObject _tranContent;
    private List<KeyValuePair<string, string>> _dicMenu;
    private Action<string> _callback;
    private readonly Dictionary<string, GameObject> _dicMenuSelect = new(StringComparer.Ordinal);

    public void LoadBtnGroup_dongtai(IEnumerable<KeyValuePair<string, string>> dic_menu, Action<string> callback, string default_menu)
    {
        var menu = dic_menu?.ToList();
        // Checked before anything changes, so an empty menu or null callback leaves the present
        // rows working.
        if (menu == null || menu.Count == 0 || callback == null) return;
        _tranContent ??= GameObject.Find("Viewport/Content");
        if (_tranContent == null) return;
        _dicMenu = menu;
        _callback = callback;
        XiaoHuiAllChildObj_fromPool(_tranContent);
        _dicMenuSelect.Clear();
        // Only an empty default falls back to the first key; a key the menu lacks leaves every row
        // unmarked. The callback is not invoked for the default.
        if (string.IsNullOrEmpty(default_menu)) default_menu = menu[0].Key;
        foreach (var (key, label) in menu)
        {
            var row = CreateGameObj_fromPool(ComTemplates.ButtonWithSelect, _tranContent);
            if (row == null) continue;
            var text = row.Find("comText")?.GetComponent<UIText>();
            if (text != null) text.Text = label;
            var mark = row.Find("Image_select");
            if (mark != null)
            {
                _dicMenuSelect[key] = mark;
                mark.SetActive(key == default_menu);
            }
            string k = key;
            MyOnClick(row.GetComponent<UIButton>(), () => { SetCurrSelectMenu(k); _callback?.Invoke(k); });
        }
    }

    /// <summary>
    /// Moves the mark without invoking the callback; an unknown key keeps the present mark.
    /// </summary>
    public void SetCurrSelectMenu(string menuName)
    {
        if (string.IsNullOrEmpty(menuName) || !_dicMenuSelect.ContainsKey(menuName)) return;
        foreach (var (key, mark) in _dicMenuSelect) mark.SetActive(key == menuName);
    }

    protected override void OnDestroy() => _dicMenuSelect.Clear();
}
