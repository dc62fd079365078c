using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the target menu (the row is its button): its rich text, centred or left-aligned, and an optional type mark.</summary>
public sealed class one_MuBiaoMenu_prefab : BaseBehaviour
{
    /// <summary>The marks a row can show, numbered from 1.</summary>
    public static readonly string[] TypeMarks = { "战", "行", "交", "任", "图" };

    private UIText text_show;
    private UIImage img_type;

    public UIButton Button { get; private set; }
    public UIText Label => text_show;

    public static one_MuBiaoMenu_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_MuBiaoMenu_prefab", UITheme.ButtonHeight + UITheme.Gap, UITheme.Gap, UITheme.Gap);
        var row = go.AddComponent<one_MuBiaoMenu_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.img_type = UI.Picture(go, "Image_type", UITheme.ButtonHeight - UITheme.Gap, new Rgba(200, 180, 140));
        row.text_show = UI.Label(go, "", "comText").Flex();
        row.img_type.GameObject.SetActive(false);
        return row;
    }

    public void LoadMuBiaoMenu(string text, int imgType, int textType)
    {
        text_show.Text = text ?? "";
        text_show.Align = textType != 0 ? TextAlign.Center : TextAlign.Left;
        bool shown = imgType >= 1 && imgType <= TypeMarks.Length;
        img_type.GameObject.SetActive(shown);
        if (shown) img_type.Icon = TypeMarks[imgType - 1];
    }
}
