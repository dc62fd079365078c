/*
 * Build lays out the instructor's row and the level rows and stores the widgets that
 * LoadMessageShow and ShowUnread later write to, so it must run before either.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The trial form: the instructor with his word above four fixed level rows.</summary>
public sealed partial class Panel_main_shilian
{
    private const float RowHeight = 92;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "新兵试炼";

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", RowHeight);
        img_jiaoguan = UI.Picture(top, "Image_jiaoguan", RowHeight);
        text_showDialog = UI.Label(top, "", "Text_dialog", UITheme.BodySize, TextAlign.TopLeft, new Rgba(110, 50, 10)).Flex();
        // Counts from 1 for the object names, while list_tiaozhan counts from 0: Image_tiaozhan1
        // is at index 0, so LoadMessageShow compares i + 1 with currOrder.
        for (int i = 1; i <= RowCount; i++)
        {
            var row = UI.FramedRow(body, "Image_tiaozhan" + i, RowHeight, UITheme.Pad, UITheme.Gap).Centred();
            var line = new TiaoZhanRow
            {
                Face = UI.Picture(row, "Image_face", RowHeight - 2 * UITheme.Gap),
                Text = UI.Label(row, "", "Text_msg", UITheme.SmallSize).Height(RowHeight - 2 * UITheme.Gap).Flex(),
                Button = UI.Button(row, "挑 战", "Button_tiaozhan"),
            };
            // Stays hidden until LoadMessageShow shows the current step's button and binds its
            // click.
            line.Button.GameObject.SetActive(false);
            list_tiaozhan.Add(line);
        }
    }
}
