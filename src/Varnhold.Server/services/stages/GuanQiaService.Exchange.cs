namespace Varnhold.Server;

public partial class GuanQiaService
{
    /// <summary>
    /// Buys <paramref name="getCount"/> of a priced drop of a dungeon with the save's points of that dungeon. Hard or
    /// hell drops need clears at those difficulties; a recipe the save knows or holds cannot be bought. All or nothing.
    /// </summary>
    public string DuiHuanGoodsWithJiFen(long uId, string fubenName, string goodsName, int getCount)
    {
        if (uId < 1 || string.IsNullOrEmpty(fubenName) || string.IsNullOrEmpty(goodsName) || getCount < 1) return "参数传递错误";
        var g = CreateGuanQiaByName_FuBen(uId, fubenName, 3);
        if (g == null) return "找不到副本对象";
        var rule = (g.GRecordList ?? []).SelectMany(r => r.RGuaiWuFenBuList ?? []).SelectMany(f => f.GuanQiaDiaoLuoList ?? [])
            .FirstOrDefault(d => d != null && CheckDiaoLuoNameMatch(d.DName, goodsName))
            ?? (g.GuanQiaDiaoLuoList ?? []).FirstOrDefault(d => d != null && CheckDiaoLuoNameMatch(d.DName, goodsName));
        if (rule == null) return "当前副本中找不到物品对象";
        if (rule.DJiFen_duihuan < 1) return "当前物品不可兑换";
        rule.DGObj = CreateGoodsObjByGuanQiaDiaoLuo(uId, rule.DName, 1, g.GNanDu, g.GQiangDu, g.GZhuangBeiLevel);
        if (rule.DGObj == null) return "根据掉落对象创建物品对象失败";
        var item = rule.DGObj;

        return LocalDB.RunInTransaction(() =>
        {
            var record = GetFuBenRecordObjByFName(uId, fubenName);
            long price = (long)rule.DJiFen_duihuan * getCount;
            RefuseIf((record?.FSource ?? 0) < price, "积分不够");
            RefuseIf(rule.DNanDu_min >= 3 && record.FTongGuanCount_3 == 0, "必须通关地狱难度才行");
            RefuseIf(rule.DNanDu_min >= 2 && record.FTongGuanCount_2 == 0, "必须通关困难难度才行");
            if (item.GName_base == "配方")
            {
                RefuseIf(LocalDB.Select<User.UserOther>().Where(x => x.UId == uId && x.SType == "学习配方" && x.SValue_str == item.GFuJiaMsg).Any(),
                    "您已经掌握了此配方");
                RefuseIf(LocalDB.Select<Varnhold.Core.Model.GoodsService.Goods_Save>().Where(x => x.UId == uId).ToList()
                    .Any(s => s.Goods != null && s.Goods.GName_base == item.GName_base && s.Goods.GName == item.GName), "您的包裹中已经拥有了此配方");
            }
            var items = new List<Goods>();
            if (item.GObj_base?.GCanDieJia == 1)
            {
                var one = item.DeepClone();
                one.GCount = getCount;
                items.Add(one);
            }
            else
            {
                for (int i = 0; i < getCount; i++)
                {
                    var one = item.DeepClone();
                    one.GCount = 1;
                    items.Add(one);
                }
            }
            Must(AddFuBenRecordJiFenOrCount(uId, fubenName, 1, 0, -(int)price));
            // A bag that refuses the items undoes the spent points with the rest of the purchase.
            Must(GoodsService.Instance.AddGoodsList(uId, 0, items, false, true));
        });
    }
}
