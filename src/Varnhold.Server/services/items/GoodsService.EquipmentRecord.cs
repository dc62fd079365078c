using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class GoodsService
{
    private const string SaveEquipmentFailed = "保存装备信息失败";
    private const string EquipmentDataMissing = "保存装备信息失败：装备数据缺失";

    /// <summary>
    /// Writes a changed equipment part into the stored document of the save's item <paramref name="gId"/>. Meant
    /// to run inside the operation's transaction: a missing document refuses with <paramref name="noDocument"/>,
    /// a document without item or equipment part with the matching stock message, and the whole unit rolls back.
    /// </summary>
    private static void WriteZhuangBeiMsg(long uId, long gId, Action<Goods.ZhuangBei_Msg> change, string noDocument, string noItem, string noEquipment)
    {
        var doc = LocalDB.Select<Goods_Save>().Where(x => x.UId == uId && x.Id == gId).First();
        RefuseIf(doc == null, noDocument);
        RefuseIf(doc.Goods == null, noItem);
        RefuseIf(doc.Goods.GZhuangBeiMsg == null, noEquipment);
        change(doc.Goods.GZhuangBeiMsg);
        LocalDB.Update(doc);
    }

    /// <summary>Pays gold inside a transaction; a shortage refuses with the currency service's message.</summary>
    private static void PayGold(long uId, int price, string lanyuan)
    {
        if (price > 0) Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -price, lanyuan));
    }

    /// <summary>Whether any socket of the piece holds a gem or stone.</summary>
    private static bool HasGemSet(Goods g) => g.GZhuangBeiMsg?.GKongWeiList?.Any(k => k != null && !string.IsNullOrEmpty(k.KBaoShiName)) == true;
}
