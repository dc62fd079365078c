using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// An exchange row: the item's cell, a label of what it needs and costs (or, for a dungeon's drop, its source,
/// chance, lowest difficulty and price), and the exchange button; the row itself shows the item.
/// </summary>
public sealed class one_goodsduihuan_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_goodsduihuan_prefab";

    public UIButton Button { get; private set; }
    public one_goodsshow_prefab Cell { get; private set; }
    public UIButton CellButton { get; private set; }
    public UIText Label { get; private set; }
    public UIButton Exchange { get; private set; }
    public Goods_DuiHuan.DuiHuanModel Entry { get; private set; }

    /// <summary>The dungeon drop the row shows, when it lists a dungeon's drops.</summary>
    public GuanQia.DiaoLuoModel Drop { get; set; }

    public static one_goodsduihuan_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_goodsduihuan_prefab", 72, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_goodsduihuan_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Cell = UI.ItemCell(go, "one_goodsshow_prefab").Width(UITheme.CellSize);
        row.CellButton = row.Cell.GameObject.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Exchange = UI.Button(go, "兑 换", "comButton_duihuan", UITheme.SmallButtonWidth);
        return row;
    }

    public void Show(Goods_DuiHuan.DuiHuanModel entry, string label)
    {
        Entry = entry;
        Cell.LoadGoodsShow(entry.DGoodsObj, false);
        Label.Show(label);
    }
}
