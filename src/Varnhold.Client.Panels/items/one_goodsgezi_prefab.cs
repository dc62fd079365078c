using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>An item slot of the multi-item picker: the shared item cell carrying the slot's button.</summary>
public sealed class one_goodsgezi_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_goodsgezi_prefab";

    public one_goodsshow_prefab Cell { get; private set; }
    public UIButton Button { get; private set; }

    /// <summary>The item the slot shows (a copy carrying the slot's count).</summary>
    public Goods Item { get; set; }

    public static one_goodsgezi_prefab Create(GameObject parent)
    {
        var go = new GameObject("one_goodsgezi_prefab", parent);
        go.Size = new System.Numerics.Vector2(UITheme.CellSize, UITheme.CellSize);
        var slot = go.AddComponent<one_goodsgezi_prefab>();
        slot.Cell = UI.ItemCell(go, "one_goodsshow_prefab");
        slot.Cell.GameObject.SetFill();
        slot.Button = slot.Cell.GameObject.AddComponent<UIButton>();
        return slot;
    }
}
