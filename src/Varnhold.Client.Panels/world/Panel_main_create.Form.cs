/*
 * Lays out the widgets that creation and class change share and keeps them in fields, without
 * setting a choice or binding a click. LoadMainCreate and LoadZhuanZhi call Open first and then
 * write to these fields, so Build has to assign them all. Both submit buttons share one row, and
 * the load methods show one and hide the other.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The form of character creation and class change: portraits, the five choices, the texts and the button.</summary>
public sealed partial class Panel_main_create
{
    protected override Vector2 FrameSize => new(900, 620);
    protected override string Title => "创建角色";

    protected override void Build(GameObject body)
    {
        var main = UI.Row(body, "Image_main", 0, UITheme.Pad).Flex();
        var portraits = UI.Column(main, "Image_portraits", UITheme.Pad).Width(200);
        portraits.GetComponent<VerticalLayout>().StretchCross = false;
        img_huiji = UI.Picture(portraits, "Image_huiji", 96);
        img_face = UI.Picture(portraits, "Image_face", 200).Height(260);
        // The button sits on the portrait's own object, so when LoadImgShow hides a missing face,
        // its preview tap goes with it.
        btn_face = img_face.GameObject.AddComponent<UIButton>();

        var choices = UI.Column(main, "Image_choices", UITheme.Pad).Flex();
        (btn_zhenying, text_zhenying) = Choice(choices, "zhenying", "阵 营");
        (btn_zhongzu, text_zhongzu) = Choice(choices, "zhongzu", "种 族");
        (btn_zhiye, text_zhiye) = Choice(choices, "zhiye", "职 业");
        (btn_xingbie, text_xingbie) = Choice(choices, "xingbie", "性 别");
        (btn_name, text_name) = Choice(choices, "name", "名 称");
        // Choice returns no row, so it is reached through the name label's parent; OnName's
        // warning relies on this button standing to the right of the name.
        btn_suiji = UI.SecondaryButton(text_name.GameObject.Parent, "随 机", "Button_suiji", UITheme.NarrowButtonWidth);
        text_cishu = UI.Label(choices, "", "Text_cishu");
        text_msg = UI.ScrollText(main, "Text_msg", UITheme.SmallSize).Width(276);

        var buttons = UI.Row(body, "Image_buttons", 56);
        buttons.GetComponent<HorizontalLayout>().MainAlign = 0.5f;
        btn_create = UI.Button(buttons, "创建角色", "Button_create", UITheme.WideButtonWidth);
        btn_zhuanzhi = UI.Button(buttons, "确认转职", "Button_zhuanzhi", UITheme.WideButtonWidth);
        btn_zhuanzhi.GameObject.SetActive(false);
    }

    // One choice: its button and the label showing what is chosen.
    private static (UIButton, UIText) Choice(GameObject parent, string key, string label)
    {
        var row = UI.Row(parent, "Image_" + key, 50);
        var button = UI.Button(row, label, "Button_" + key, UITheme.SmallButtonWidth);
        var text = UI.Label(row, "", "Text_" + key).Flex();
        return (button, text);
    }
}
