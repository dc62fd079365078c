using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A legion technology row: its name, category, state, progress or price and effect, with one action button.</summary>
public sealed class one_juntuankeji_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_juntuankeji_prefab";

    public UIText Label { get; private set; }
    public UIButton Action { get; private set; }
    public JunTuanKeJi KeJi { get; private set; }

    public static one_juntuankeji_prefab Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_juntuankeji_prefab", 84, UITheme.Gap, 6);
        var back = UIFactory.Image(go, UITheme.Row, false);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<one_juntuankeji_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        var side = UI.Column(go, "Image_side").Width(UITheme.SmallButtonWidth);
        UI.Spacer(side);
        row.Action = UI.FlatButton(side, "", "comButton", UITheme.SmallButtonWidth).Height(UITheme.ButtonHeight);
        UI.Spacer(side);
        return row;
    }

    /// <summary>Shows the technology; a null caption hides the button.</summary>
    public void Show(JunTuanKeJi keJi, string label, string caption)
    {
        KeJi = keJi;
        Label.Show(label);
        SetActive(Action.GameObject, caption != null);
        if (caption != null) Action.Caption(caption);
    }

    /// <summary>The button's caption without its colour tags ("" when hidden).</summary>
    public string CaptionText => Action.GameObject.ActiveSelf ? RichText.PlainText(Action.Label.Text) : "";
}
