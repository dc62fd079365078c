/*
 * Supplies the target menu's row as a template plus the behaviour that fills it. Register stores a
 * factory under Path, and each built row carries this component; LoadMuBiaoMenu then sets its text
 * and mark. Register has to run before a row is requested by that path.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the target menu: its rich text, centred or left-aligned, and an optional type mark.</summary>
public sealed class one_MuBiaoMenu_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_MuBiaoMenu_prefab";

    /// <summary>The marks a row can show, numbered from 1.</summary>
    public static readonly string[] TypeMarks = { "战", "行", "交", "任", "图" };

    private UIText text_show;
    private UIImage img_type;

    public void LoadMuBiaoMenu(string text, int imgType, int textType)
    {
        // Both children are looked up on first use and then kept, under the names the template
        // gives them.
        text_show ??= GameObject.Find("comText")?.GetComponent<UIText>();
        img_type ??= GameObject.Find("Image_type")?.GetComponent<UIImage>();
        if (text_show != null)
        {
            text_show.Text = text ?? "";
            text_show.Align = textType != 0 ? TextAlign.Center : TextAlign.Left;
        }
        if (img_type != null)
        {
            // Marks count from 1: 3 shows TypeMarks[2], "交", while 0 or 6 hides the mark instead
            // of indexing outside the array.
            bool shown = imgType >= 1 && imgType <= TypeMarks.Length;
            img_type.GameObject.SetActive(shown);
            if (shown) img_type.Icon = TypeMarks[imgType - 1];
        }
    }

    public static void Register(GameEngine engine)
    {
        // Makes repeated calls harmless: the first registration stays.
        if (engine.Templates.Has(Path)) return;
        engine.Templates.Register(Path, parent =>
        {
            var row = UIFactory.Button(parent, "one_MuBiaoMenu_prefab", "", UITheme.Row).GameObject;
            row.Size = new Vector2(0, 56);
            var label = row.Find("Text");
            // LoadMuBiaoMenu finds the label by this new name. The inset of 52 clears the mark,
            // which ends at 8 + 40 = 48.
            label.Name = "comText";
            label.SetFill(52, 0, 12, 0);
            label.GetComponent<UIText>().Color = UITheme.Text;
            var mark = new GameObject("Image_type", row).SetRect(8, 8, 40, 40);
            var img = UIFactory.Image(mark, new Rgba(200, 180, 140), false);
            img.IconSize = 22;
            mark.SetActive(false);
            row.AddComponent<one_MuBiaoMenu_prefab>();
            return row;
        });
    }
}
