namespace Varnhold.Client;

/// <summary>
/// An item's details for reading only, beside the component that asks: equipment in the equipment panel, anything
/// else in the item panel. The item panels stand here, above the kit, so the way to them does too.
/// </summary>
public static class ItemReading
{
    /// <summary>Opens the item's details for reading beside <paramref name="near"/>; nothing for no item.</summary>
    public static void OpenItemToRead(this BaseBehaviour near, Goods item)
    {
        if (item == null || near == null) return;
        if (GoodsManager.Instance.CheckIsZhuangBei(item.GObj_base)) Panels.Get<Panel_ZhuangBeiMsg>(near).LoadZhuangBeiMsg(item, null, null, "", null);
        else Panels.Get<Panel_GoodsMsg>(near).LoadGoodsMsg(item, null, null, "");
    }
}
