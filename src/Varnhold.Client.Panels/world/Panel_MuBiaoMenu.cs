using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The pop-up of a tapped map target: its name, picture and facts, and one row per action the opener offers.
/// A tapped row hands its key to the opener's callback and closes; the close button and the backdrop hand null.
/// Either way the callback runs exactly once per load.
/// </summary>
public sealed class Panel_MuBiaoMenu : Panel
{
    public const string Name = "Panel_MuBiaoMenu";

    private Action<string> callback;
    private UIImage img_show;
    private UIText text_msg;
    private RowList<KeyValuePair<string, string>, one_MuBiaoMenu_prefab> _rows;
    private Map.QuYuMuBiao _target;
    private OrderedDictionary<string, string> _menu;
    private int _textType;

    /// <summary>The facts shown for the last target (rich text).</summary>
    public string InfoText => text_msg?.Text ?? "";
    public UIText InfoLabel => text_msg;
    public UIImage Picture => img_show;
    public IReadOnlyList<one_MuBiaoMenu_prefab> Rows => _rows.Shown;

    protected override System.Numerics.Vector2 FrameSize => Tall;
    protected override string Title => "目标";

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", UITheme.CellSize * 2 + UITheme.Gap * 3);
        img_show = UI.Picture(top, "Image_show", UITheme.CellSize * 2);
        img_show.IconSize = (int)(UITheme.CellSize - UITheme.Gap);
        text_msg = UI.Label(top, "", "Text_msg", UITheme.SmallSize, TextAlign.TopLeft).Flex();
        _rows = new RowList<KeyValuePair<string, string>, one_MuBiaoMenu_prefab>(body, one_MuBiaoMenu_prefab.Create, BindRow);
    }

    /// <summary>Shows the target and its menu (key → rich text, in order); <paramref name="textType"/> 0 left-aligns the rows, any other value centres them.</summary>
    public void LoadMuBiaoMenu(Map.QuYuMuBiao currMuBiao, OrderedDictionary<string, string> dic_menu, Action<string> callback_, int textType)
    {
        callback = callback_;
        _target = currMuBiao;
        _menu = dic_menu;
        _textType = textType;
        Open();
    }

    protected override void Redraw()
    {
        SetTitle(Varnhold.Content.TargetNames.Show(_target?.MName ?? ""));
        img_show.Sprite = null;
        img_show.Icon = "";
        img_show.Glyph = null;
        SetImageShow(img_show, _target?.MImg_path);
        _rows.Show(_menu ?? new OrderedDictionary<string, string>());
        text_msg.Text = BuildInfoText(_target);
    }

    private void BindRow(one_MuBiaoMenu_prefab row, KeyValuePair<string, string> entry)
    {
        row.LoadMuBiaoMenu(entry.Value, 0, _textType);
        string chosen = entry.Key ?? "";
        MyOnClick(row.Button, () => Answer(chosen));
    }

    /// <summary>
    /// Faction, type, the target's row and column on the grid, then the profession of a resource point or the
    /// difficulty of a camp. A header made only for its picture (no type: the arena's choice) stands on no cell of
    /// the grid and shows its faction alone.
    /// </summary>
    public static string BuildInfoText(Map.QuYuMuBiao m)
    {
        if (m == null) return "";
        string text = "阵营：" + MyTool.GetZhenYingShow(m.MZhenYing);
        if (string.IsNullOrEmpty(m.MType)) return text;
        string I(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        text += "\n类型：" + MapManager.Instance.GetMuBiaoTypeShow(m.MType)
            + "\n行号：<color=blue>" + I(m.MRowNum) + "</color>"
            + "\n列号：<color=blue>" + I(m.MColNum) + "</color>";
        if (m.MType == "资源点")
            text += (string.IsNullOrEmpty(m.MDesc) ? "" : "\n专业：<color=#A23400>" + m.MDesc + "</color>") + "\n专业值：<color=blue>" + m.MNanDu + "</color>";
        else if (m.MType == "聚集点")
            text += "\n难度：<color=red>" + m.MNanDu + "</color>" + CampSizeText(m);
        return text;
    }

    // the close button, the backdrop and Escape hand null
    protected override void OnClosed() => Answer(null);

    /// <summary>
    /// How big the fight behind a camp is: its stages and the monsters they hold in all, counted from the camp's own
    /// monsters as its fight is built (rare ones that may join included).
    /// </summary>
    public static string CampSizeText(Map.QuYuMuBiao camp)
    {
        int stages = MapRules.CampStages(camp.MNanDu);
        var (low, high) = MapRules.CampMonsterCount(camp);
        string I(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string count = low == high ? I(low) : I(low) + "-" + I(high);
        return "\n关卡：<color=blue>" + I(stages) + "</color> 层，共 <color=blue>" + count + "</color> 只怪物";
    }

    private void Answer(string key)
    {
        var cb = callback;
        callback = null;
        if (IsOpen) Close();
        cb?.Invoke(key);
    }
}
