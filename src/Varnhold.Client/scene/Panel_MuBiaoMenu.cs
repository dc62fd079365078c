using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A target's menu: its name and description, one button per entry in order; a chosen entry or closing the menu
/// answers the scene's choice handler once (null when closed).
/// </summary>
public sealed class Panel_MuBiaoMenu : BaseBehaviour
{
    public const string Name = "Panel_MuBiaoMenu";
    private const float Width = 520, RowHeight = 52;
    private Action<string> _callback;

    public static GameObject Build(GameObject parent)
    {
        var form = FormBuilder.Form(parent, Name, Width, 620, "目标");
        var c = FormBuilder.Content(form);
        FormBuilder.Label(c, "Text_desc", "", 12, 8, Width - 48, 60);
        new GameObject("Image_list", c).SetRect(12, 76, Width - 48, 460);
        form.AddComponent<Panel_MuBiaoMenu>();
        return form;
    }

    public void LoadMuBiaoMenu(Map.QuYuMuBiao target, OrderedDictionary<string, string> menu, Action<string> callback)
    {
        _callback = callback;
        SetComTitle(target?.MName ?? "");
        var c = GameObject.Find("Canvas/Image_content");
        var desc = c?.Find("Text_desc")?.GetComponent<UIText>();
        // a signpost's description is its list of destinations, which the entries already show
        if (desc != null) desc.Text = target == null || target.MName == "路牌" ? "" : target.MDesc ?? "";
        var list = c?.Find("Image_list");
        if (list != null)
        {
            foreach (var child in list.Children.ToList()) child.Destroy();
            int i = 0;
            foreach (var (key, text) in menu)
            {
                var btn = FormBuilder.Button(list, "menu_" + i, text, 0, i++ * (RowHeight + 6), Width - 48, RowHeight);
                string chosen = key;
                MyOnClick(btn, () => Answer(chosen));
            }
        }
        LoadCloseEvent(() => Answer(null));
    }

    private void Answer(string key)
    {
        var cb = _callback;
        _callback = null;
        GameObject.SetActive(false);
        cb?.Invoke(key);
    }
}
