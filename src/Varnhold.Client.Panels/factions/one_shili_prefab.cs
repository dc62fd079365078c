using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A faction row: its name with the reputation and rank, and its emblem, which tells the faction's story.</summary>
public sealed class one_shili_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_shili_prefab";

    /// <summary>The emblem every faction row shows: the hall where a faction keeps its records.</summary>
    public const string EmblemPath = "Img_JianZhu/军政大厅";

    public UIImage Emblem { get; private set; }
    public UIButton EmblemButton { get; private set; }
    public UIText Label { get; private set; }
    public ShiLi ShiLi { get; private set; }

    public static one_shili_prefab Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_shili_prefab", UITheme.IconRowHeight, UITheme.Gap, UITheme.IconRowInset);
        var back = UIFactory.Image(go, UITheme.Row, false);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<one_shili_prefab>();
        row.Emblem = UI.Picture(go, "Image_show", UITheme.RowIconSize);
        row.EmblemButton = row.Emblem.GameObject.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        return row;
    }

    public void Show(ShiLi shiLi, string label)
    {
        ShiLi = shiLi;
        SetImageShow(Emblem, EmblemPath);
        Label.Show(label);
    }
}
