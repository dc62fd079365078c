/*
 * Shows a menu as coloured buttons under a content object and reports the clicked label.
 * LoadComMenuList stores the entries, callback and fold state and binds the menu button, whose
 * click flips the state; both paths end in LoadMenuList, which hides the content or rebuilds its
 * rows from the pool.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A menu button that folds a list of coloured entries (label to colour) in and out.</summary>
public sealed class comMenuList : BaseBehaviour
{
    public GameObject tran_menu { get; private set; }
    public GameObject tran_menu_content { get; private set; }
    /// <summary>
    /// A list of pairs keeps the caller's order and allows a label to occur twice.
    /// </summary>
    public List<KeyValuePair<string, string>> dic_menu { get; private set; } = new();
    public bool isZhanKai { get; private set; }
    private Action<string> _callback;

    public void LoadComMenuList(IEnumerable<KeyValuePair<string, string>> menu, Action<string> callback, bool zhanKai)
    {
        dic_menu = menu?.ToList() ?? new();
        _callback = callback;
        isZhanKai = zhanKai;
        if (tran_menu == null)
        {
            tran_menu = GameObject.Find("comButton_menu");
            tran_menu_content = GameObject.Find("Scroll View/Viewport/Content");
        }
        var btn = tran_menu?.GetComponent<UIButton>();
        // An empty menu hides its button, yet LoadMenuList still runs so that an unfolded list
        // loses its old rows.
        if (dic_menu.Count == 0) tran_menu?.SetActive(false);
        else if (btn != null)
        {
            tran_menu.SetActive(true);
            btn.OnClick.RemoveAllListeners();
            btn.OnClick.AddListener(() => { isZhanKai = !isZhanKai; LoadMenuList(); });
        }
        LoadMenuList();
    }

    private void LoadMenuList()
    {
        UiSound.Play("点击");
        if (tran_menu_content == null) return;
        if (!isZhanKai) { tran_menu_content.SetActive(false); return; }
        tran_menu_content.SetActive(true);
        // Rows of the previous build go back first, or each unfolding would add the entries again.
        XiaoHuiAllChildObj_fromPool(tran_menu_content);
        foreach (var (label, colour) in dic_menu)
        {
            var row = CreateGameObj_fromPool(ComTemplates.Button, tran_menu_content);
            if (row == null) continue;
            var text = row.Find("Text")?.GetComponent<UIText>();
            // An entry without a colour falls back to blue: label A gives <color=blue>A</color>.
            if (text != null) text.Text = "<color=" + (string.IsNullOrEmpty(colour) ? "blue" : colour) + ">" + label + "</color>";
            var b = row.GetComponent<UIButton>();
            string l = label;
            // A row from the pool may still carry the click listener of its earlier use, which
            // would report the old label too.
            b.OnClick.RemoveAllListeners();
            b.OnClick.AddListener(() => { UiSound.Play("点击"); _callback?.Invoke(l); });
        }
    }
}
