/*
 * Builds a list row in code: Create lays out a framed row under the given parent with an icon, a
 * text and two buttons, and returns the component that holds them. The text starts empty and no
 * click is attached here, so the caller fills and wires each row.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the designated-pickup list: the rule's icon, its text, and its change and delete buttons.</summary>
public sealed class one_zhidingshiqu_prefab : BaseBehaviour
{
    public UIImage Icon { get; private set; }
    public UIButton IconButton { get; private set; }
    public UIText Text { get; private set; }
    public new UIButton Update { get; private set; }
    public UIButton Del { get; private set; }

    public static one_zhidingshiqu_prefab Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_zhidingshiqu_prefab", UITheme.IconRowHeight, UITheme.Gap, UITheme.IconRowInset);
        var back = UIFactory.Image(go, UITheme.Row, false);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<one_zhidingshiqu_prefab>();
        row.Icon = UI.Picture(go, "Image_icon", UITheme.RowIconSize);
        // The button is added to the icon's own object, so the picture itself takes the click.
        row.IconButton = row.Icon.GameObject.AddComponent<UIButton>();
        row.Text = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Update = UI.FlatButton(go, "修改", "comButton_update", 78);
        row.Del = UI.Button(go, "删除", "comButton_del", 78, UITheme.Close, UITheme.SmallSize);
        return row;
    }
}
