using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A free mercenary's row, in the market and in the hired list: the face, the text and the five controls (hire,
/// change price, withdraw, deploy with its own label, release), of which each list shows the ones that apply; the
/// row itself is a button.
/// </summary>
public sealed class one_freeGuYongBing_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_freeGuYongBing_prefab";

    public UIButton Button { get; private set; }
    public UIImage Face { get; private set; }
    public UIText Label { get; private set; }
    public UIButton Hire { get; private set; }
    public UIButton ChangePrice { get; private set; }
    public UIButton Withdraw { get; private set; }
    public UIButton Deploy { get; private set; }
    public UIButton Release { get; private set; }

    public IEnumerable<UIButton> Controls => new[] { Hire, ChangePrice, Withdraw, Deploy, Release };

    public static one_freeGuYongBing_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_freeGuYongBing_prefab", UITheme.CellSize + UITheme.RowInset * 2, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_freeGuYongBing_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Face = UI.Picture(go, "Image_face", UITheme.CellSize);
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize, TextAlign.TopLeft).Flex();
        UIButton Control(string label, string name)
        {
            var column = UI.Column(go, "Image_" + name, 0).Width(96);
            UI.Spacer(column);
            var b = UI.Button(column, label, "comButton_" + name, 96, null, UITheme.SmallSize);
            UI.Spacer(column);
            return b;
        }
        row.Hire = Control("雇 佣", "guyong");
        row.ChangePrice = Control("改单价", "danjia");
        row.Withdraw = Control("提 取", "tiqu");
        row.Deploy = Control("出 战", "chuzhan");
        row.Release = Control("解 雇", "jiegu");
        return row;
    }

    /// <summary>Shows only the given controls (their columns hide with them).</summary>
    public void ShowControls(params UIButton[] shown)
    {
        foreach (var b in Controls) SetActive(b.GameObject.Parent, shown.Contains(b));
    }

    public static string CaptionOf(UIButton b) => b.Label.Text;
}
