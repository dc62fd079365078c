/*
 * Shows a paged list of choices and reports the one picked. A load finds the controls, copies the
 * choices and hands them to the pager together with a function that rebuilds the rows for a page.
 * Rows come from a pool, so text and listeners from earlier use must be overwritten or removed.
 * Both overloads share one callback field, and their picks end in Pick, which reports the value
 * and hides the panel.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The pick-one list: texts (or an ordered map's labels) as paged rows; a pick calls back and closes.</summary>
public sealed class Panel_ComSelect : BaseBehaviour
{
    public const string RowPath = "Prefabs/Com/comSelect_prefab";
    private UIText text_title;
    private GameObject tran_content;
    private com_FenYe_prefab class_fenye;
    public List<string> list_select { get; private set; } = new();
    public List<ComModel> list_select_model { get; private set; } = new();
    private Action<string> callback;

    /// <summary>
    /// Caches what it finds and searches again only for what is still null. When one of the three
    /// is missing it returns false, and the load then leaves the panel as it was.
    /// </summary>
    private bool Lookup()
    {
        text_title ??= Find("Canvas/com_background_content/comTitle/comText")?.GetComponent<UIText>();
        tran_content ??= Find("Canvas/Image_content/Scroll View/Viewport/Content");
        class_fenye ??= Find("Canvas/Image_content/com_FenYe_prefab")?.GetComponent<com_FenYe_prefab>();
        return text_title != null && tran_content != null && class_fenye != null;
    }

    public void LoadComSelect(List<string> list_select_, Action<string> callback_, string title)
    {
        if (!Lookup()) return;
        UiSound.Play(UiSound.翻书轻);
        text_title.Text = title ?? "";
        // Copied, so later changes to the caller's list don't reach the pages. A null list becomes
        // an empty one.
        list_select = list_select_?.ToList() ?? new List<string>();
        callback = callback_;
        class_fenye.LoadFenYeMessage(list_select, page =>
        {
            // Rows of the previous page go back to the pool before the new page takes its own.
            XiaoHuiAllChildObj_fromPool(tran_content);
            foreach (var text in page)
            {
                var row = CreateGameObj_fromPool(RowPath, tran_content);
                if (row == null) continue;
                SetText(row, text);
                string t = text;
                // Both the row and its button pick, so a tap anywhere on the row counts.
                MyOnClick(row.GetComponent<UIButton>(), () => Pick(t));
                MyOnClick(row.Find("ImageSelect")?.GetComponent<UIButton>(), () => Pick(t));
            }
        }, true, 0);
    }

    /// <summary>
    /// Shows the map's values but reports its keys: for the pair ("3", "Sword") the row reads
    /// "Sword" and the callback receives "3". Rows follow the enumeration order of the source.
    /// </summary>
    public void LoadComSelect(IEnumerable<KeyValuePair<string, string>> dic_list_select_, Action<string> callback_, string title)
    {
        if (!Lookup()) return;
        text_title.Text = title ?? "";
        list_select_model = (dic_list_select_ ?? Array.Empty<KeyValuePair<string, string>>())
            .Select(kv => new ComModel { Value_string1 = kv.Key, Value_string2 = kv.Value }).ToList();
        callback = callback_;
        class_fenye.LoadFenYeMessage(list_select_model, page =>
        {
            XiaoHuiAllChildObj_fromPool(tran_content);
            foreach (var m in page)
            {
                var row = CreateGameObj_fromPool(RowPath, tran_content);
                if (row == null) continue;
                SetText(row, m.Value_string2);
                // A pooled row may still carry the row tap set by the text overload. It is removed
                // because here only the button picks; left in place, it would report an old text.
                row.GetComponent<UIButton>()?.OnClick.RemoveAllListeners();
                string key = m.Value_string1;
                MyOnClick(row.Find("ImageSelect")?.GetComponent<UIButton>(), () => Pick(key));
            }
        }, true, 0);
    }

    private static void SetText(GameObject row, string text)
    {
        var t = row.Find("comText")?.GetComponent<UIText>();
        // Null is written as an empty text, so a pooled row can't keep its former label.
        if (t != null) t.Text = text ?? "";
    }

    /// <summary>
    /// The callback runs while the panel is still active and the hide comes after it, so a callback
    /// that loads this same panel again ends with it hidden.
    /// </summary>
    private void Pick(string value)
    {
        UiSound.Play(UiSound.点击);
        callback?.Invoke(value);
        GameObject.SetActive(false);
    }

    /// <summary>The row template: a text and a "选择" button "ImageSelect".</summary>
    public static void Register(GameEngine engine) => engine.Templates.Register(RowPath, parent =>
    {
        var row = UIFactory.Button(parent, "row", "", UITheme.Row).GameObject;
        row.Size = new System.Numerics.Vector2(0, 52);
        // The factory names its label "Text"; SetText looks for "comText", hence the rename.
        row.Find("Text").Name = "comText";
        var label = row.Find("comText").GetComponent<UIText>();
        label.Color = UITheme.Text;
        label.Align = TextAlign.Left;
        // The right inset of 120 leaves room for the button, which takes 8 + 100 = 108 from that
        // edge.
        label.GameObject.SetFill(14, 0, 120, 0);
        var pick = UIFactory.Button(row, "ImageSelect", "选 择", null, UITheme.SmallSize).GameObject;
        pick.AnchorMin = pick.AnchorMax = pick.Pivot = new System.Numerics.Vector2(1, 0.5f);
        pick.Position = new System.Numerics.Vector2(-8, 0);
        pick.Size = new System.Numerics.Vector2(100, 40);
        return row;
    });
}
