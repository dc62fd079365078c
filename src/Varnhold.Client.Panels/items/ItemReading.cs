using System.Runtime.CompilerServices;

namespace Varnhold.Client;

/// <summary>
/// Lends the kit's <see cref="BaseBehaviour.OpenItemToRead"/> the item panels, before any panel's code runs: equipment
/// in the equipment panel, anything else in the item panel.
/// </summary>
internal static class ItemReading
{
    [ModuleInitializer]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2255", Justification = "the panels lend the kit below them what only they can do, before any of their code asks for it")]
    internal static void Lend() => BaseBehaviour.ItemReader = Read;

    private static void Read(BaseBehaviour near, Goods item)
    {
        if (GoodsManager.Instance.CheckIsZhuangBei(item.GObj_base)) Panels.Get<Panel_ZhuangBeiMsg>(near).LoadZhuangBeiMsg(item, null, null, "", null);
        else Panels.Get<Panel_GoodsMsg>(near).LoadGoodsMsg(item, null, null, "");
    }
}
