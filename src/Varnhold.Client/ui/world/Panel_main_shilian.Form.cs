/*
 * Builds the widget tree that Lookup in the same class later searches by name. Build creates the
 * instructor's picture and text, then one row per level, and Tile frames the pictures. Texts start
 * empty and are filled by LoadMessageShow.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The trial form laid out in code: the instructor with his word above four fixed level rows.</summary>
public sealed partial class Panel_main_shilian
{
    public static GameObject Build(GameObject parent)
    {
        var form = FormBuilder.Form(parent, Name, 900, 640, "新兵试炼");
        var c = FormBuilder.Content(form);
        var coach = new GameObject("Image_jiaoguan", c).SetRect(16, 12, 100, 100);
        Tile(coach, 44);
        FormBuilder.Label(c, "Text_dialog", "", 132, 16, 712, 92).Color = new Rgba(110, 50, 10);
        // Counts from 1 because Lookup searches for "Image_tiaozhan" plus 1 to RowCount. The tops
        // fall at 124, 232, 340 and 448, leaving a gap of 8 between rows of height 100.
        for (int i = 1; i <= RowCount; i++)
        {
            var row = new GameObject("Image_tiaozhan" + i, c).SetRect(16, 124 + (i - 1) * 108, 844, 100);
            var back = UIFactory.Image(row, UITheme.Row, false);
            back.BorderColor = UITheme.RowBorder;
            back.BorderWidth = 1;
            var face = new GameObject("Image_face", row).SetRect(8, 8, 84, 84);
            Tile(face, 36);
            FormBuilder.Label(row, "Text_msg", "", 104, 8, 580, 84, UITheme.SmallSize);
            // Stays hidden until LoadMessageShow activates the button of the current step's row.
            FormBuilder.Button(row, "Button_tiaozhan", "挑 战", 700, 24, 128, 52).GameObject.SetActive(false);
        }
        form.AddComponent<Panel_main_shilian>();
        return form;
    }

    private static void Tile(GameObject go, int iconSize)
    {
        var img = UIFactory.Image(go, new Rgba(236, 228, 208), false);
        img.BorderColor = UITheme.FrameBorder;
        img.BorderWidth = 2;
        img.IconSize = iconSize;
        img.IconColor = new Rgba(90, 70, 40);
    }
}
