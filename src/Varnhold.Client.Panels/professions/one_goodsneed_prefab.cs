/*
 * Builds an item cell with a button and a shortage mark in its corner, then fills it through Show.
 * The cell does not count the bag itself: the caller decides whether the item is short and passes
 * the result in.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A requirement cell of a workshop: the needed item with its count, and a mark when the bag holds too little.</summary>
public sealed class one_goodsneed_prefab : BaseBehaviour
{
    public one_goodsshow_prefab Cell { get; private set; }
    public UIButton Button { get; private set; }
    public GameObject Short { get; private set; }
    public Goods Item { get; private set; }

    public static one_goodsneed_prefab Create(GameObject parent)
    {
        var go = new GameObject("one_goodsneed_prefab", parent);
        go.Size = new System.Numerics.Vector2(UITheme.CellSize, UITheme.CellSize);
        var need = go.AddComponent<one_goodsneed_prefab>();
        need.Cell = UI.ItemCell(go, "one_goodsshow_prefab");
        need.Cell.GameObject.SetFill();
        need.Button = go.AddComponent<UIButton>();
        // Created after the item cell, which fills the same square, so that the mark is drawn over
        // it.
        var mark = new GameObject("Image_queliao", go).SetRect(0, 0, UITheme.CornerMarkSize, UITheme.CornerMarkSize);
        UIFactory.Image(mark, UITheme.Bad, false);
        UIFactory.Text(mark, "comText", "缺", UITheme.TinySize, TextAlign.Center, Rgba.White);
        need.Short = mark;
        return need;
    }

    public void Show(Goods item, bool isShort)
    {
        Item = item;
        Cell.LoadGoodsShow(item, false);
        // Set on both outcomes, so a cell shown again with enough of its item loses an earlier
        // mark.
        SetActive(Short, isShort);
    }
}
