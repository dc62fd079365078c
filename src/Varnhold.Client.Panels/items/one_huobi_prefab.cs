using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A currency row of the currencies panel: the currency with its amount, and the button to its change log.</summary>
public sealed class one_huobi_prefab : BaseBehaviour
{
    public UIText Label { get; private set; }
    public UIButton LogButton { get; private set; }
    public User.UserHuoBi HuoBi { get; set; }

    public static one_huobi_prefab Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_huobi_prefab", UITheme.ButtonHeight + UITheme.RowInset * 2, UITheme.Gap, UITheme.RowInset);
        var back = UIFactory.Image(go, UITheme.Row, false);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<one_huobi_prefab>();
        row.Label = UI.Label(go, "", "comText").Flex();
        row.LogButton = UI.SecondaryButton(go, "日 志", "comButton", UITheme.SmallButtonWidth);
        return row;
    }
}
