/*
 * Builds the widget tree for the create form in a single pass and returns its root. Build places
 * each child at fixed coordinates under a content object, Portrait gives both picture slots the
 * same frame, and the behaviour is attached once the tree is complete. Child names serve as the
 * lookup keys, so renaming one here breaks whatever finds it by that name.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The form of character creation and class change laid out in code.</summary>
public sealed partial class Panel_main_create
{
    public static GameObject Build(GameObject parent)
    {
        var form = FormBuilder.Form(parent, Name, 900, 620, "创建角色");
        var c = FormBuilder.Content(form);
        var emblem = new GameObject("Image_huiji", c).SetRect(16, 12, 96, 96);
        Portrait(emblem, 40);
        var face = new GameObject("Image_face", c).SetRect(16, 122, 200, 260);
        Portrait(face, 96);
        face.AddComponent<UIButton>();
        string[] rows = { "zhenying", "zhongzu", "zhiye", "xingbie", "name" };
        string[] labels = { "阵 营", "种 族", "职 业", "性 别", "名 称" };
        // Names and captions are paired by index, so both arrays must keep the same order and
        // length. Rows step by 62: i = 0 sits at y 12 and i = 4 at 260.
        for (int i = 0; i < rows.Length; i++)
        {
            float y = 12 + i * 62;
            FormBuilder.Button(c, "Button_" + rows[i], labels[i], 232, y, 110, 50);
            FormBuilder.Label(c, "Text_" + rows[i], "", 352, y + 7, 150, 36);
        }
        FormBuilder.Button(c, "Button_suiji", "随 机", 486, 12 + 4 * 62, 80, 50, UITheme.ButtonSecondary);
        FormBuilder.Label(c, "Text_cishu", "", 232, 330, 330, 36);
        var text = FormBuilder.ScrollText(c, 584, 12, 276, 440, "Text_msg");
        var label = text.GameObject.Find("Viewport/Content")?.GetComponent<UIText>();
        if (label != null) label.FontSize = UITheme.SmallSize;
        FormBuilder.Button(c, "Button_create", "创建角色", 338, 476, 200, 56);
        // Shares its rectangle with Button_create, so it starts hidden and only one of the two
        // should be active at a time.
        FormBuilder.Button(c, "Button_zhuanzhi", "确认转职", 338, 476, 200, 56).GameObject.SetActive(false);
        form.AddComponent<Panel_main_create>();
        return form;
    }

    private static void Portrait(GameObject go, int iconSize)
    {
        var img = UIFactory.Image(go, new Rgba(236, 228, 208));
        img.BorderColor = UITheme.FrameBorder;
        img.BorderWidth = 2;
        img.IconSize = iconSize;
        img.IconColor = new Rgba(90, 70, 40);
    }
}
