using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The pop-up of a tapped map target: its name, picture and facts, and one row per action the opener offers.
/// A tapped row hands its key to the opener's callback and closes; the close button and the backdrop hand null.
/// Either way the callback runs exactly once per load.
/// </summary>
public sealed class Panel_MuBiaoMenu : BaseBehaviour
{
    public const string Name = "Panel_MuBiaoMenu";
    private const float Width = 560, Height = 660;

    private Action<string> callback;
    private UIImage img_show;
    private UIText text_msg;
    private GameObject tran_content;

    /// <summary>The facts shown for the last target (rich text).</summary>
    public string InfoText => text_msg?.Text ?? "";

    public static GameObject Build(GameObject parent)
    {
        one_MuBiaoMenu_prefab.Register(parent.Engine);
        var form = FormBuilder.Form(parent, Name, Width, Height, "目标");
        // every load binds both closers to its own callback; their start-up must not replace that binding
        form.Find(PathBackdrop).GetComponent<out_click_close>().jinYongCloseEvent = 1;
        form.Find(PathFrame).GetComponent<Image_content_background>().jinYongCloseEvent = 1;
        var c = FormBuilder.Content(form);
        var pic = new GameObject("Image_show", c).SetRect(12, 12, 120, 120);
        var img = UIFactory.Image(pic, new Rgba(236, 228, 208), false);
        img.BorderColor = UITheme.FrameBorder;
        img.BorderWidth = 2;
        img.IconSize = 56;
        img.IconColor = new Rgba(90, 70, 40);
        FormBuilder.Label(c, "Text_msg", "", 146, 8, Width - 24 - 158, 170, UITheme.SmallSize);
        UIFactory.ScrollView(c, "Scroll View").GameObject.SetRect(12, 190, Width - 48, Height - FormBuilder.TitleHeight - 24 - 202);
        form.AddComponent<Panel_MuBiaoMenu>();
        return form;
    }

    private bool Lookup()
    {
        var c = GameObject.Find("Canvas/Image_content");
        img_show ??= c?.Find("Image_show")?.GetComponent<UIImage>();
        text_msg ??= c?.Find("Text_msg")?.GetComponent<UIText>();
        tran_content ??= c?.Find("Scroll View/Viewport/Content");
        return text_msg != null && tran_content != null;
    }

    /// <summary>Shows the target and its menu (key → rich text, in order); <paramref name="textType"/> 0 left-aligns the rows, any other value centres them.</summary>
    public void LoadMuBiaoMenu(Map.QuYuMuBiao currMuBiao, OrderedDictionary<string, string> dic_menu, Action<string> callback_, int textType)
    {
        if (!Lookup()) return;
        UiSound.Play(UiSound.翻书轻);
        callback = callback_;
        SetComTitle(currMuBiao?.MName ?? "");
        if (img_show != null)
        {
            img_show.Sprite = null;
            img_show.Icon = "";
            img_show.Glyph = null;
            SetImageShow(img_show, currMuBiao?.MImg_path);
        }
        XiaoHuiAllChildObj_fromPool(tran_content);
        if (dic_menu != null)
        {
            foreach (var (key, text) in dic_menu)
            {
                var row = CreateGameObj_fromPool(one_MuBiaoMenu_prefab.Path, tran_content);
                var cls = row?.GetComponent<one_MuBiaoMenu_prefab>();
                if (cls == null) continue;
                cls.LoadMuBiaoMenu(text, 0, textType);
                string chosen = key ?? "";
                MyOnClick(row.GetComponent<UIButton>(), () => Answer(chosen));
            }
        }
        text_msg.Text = BuildInfoText(currMuBiao);
        LoadCloseEvent(() => Answer(null));
    }

    /// <summary>
    /// Faction and type, then the profession of a resource point or the difficulty of a camp. The target's grid
    /// cell is the game's own bookkeeping and is not shown; a header made only for its picture (no type) shows
    /// no type line.
    /// </summary>
    public static string BuildInfoText(Map.QuYuMuBiao m)
    {
        if (m == null) return "";
        string text = "阵营：" + MyTool.GetZhenYingShow(m.MZhenYing);
        if (!string.IsNullOrEmpty(m.MType)) text += "\n类型：" + MapManager.Instance.GetMuBiaoTypeShow(m.MType);
        if (m.MType == "资源点")
            text += "\n专业：<color=#A23400>" + m.MDesc + "</color>" + "\n专业值：<color=blue>" + m.MNanDu + "</color>";
        else if (m.MType == "聚集点")
            text += "\n难度：<color=red>" + m.MNanDu + "</color>" + CampSizeText(m.MNanDu);
        return text;
    }

    /// <summary>How big the fight behind a camp is: its stages and the monsters they hold in all.</summary>
    public static string CampSizeText(int nanDu)
    {
        int stages = MapRules.CampStages(nanDu);
        var (low, high) = MapRules.CampLayerGroups(nanDu);
        string I(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return "\n关卡：<color=blue>" + I(stages) + "</color> 层，共 <color=blue>" + I(stages * low) + "-" + I(stages * high) + "</color> 只怪物";
    }

    private void Answer(string key)
    {
        var cb = callback;
        callback = null;
        if (GameObject.ActiveSelf) GameObject.SetActive(false);
        cb?.Invoke(key);
    }
}
