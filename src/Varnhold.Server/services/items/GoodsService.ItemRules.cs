using Varnhold.Content;

namespace Varnhold.Server;

public partial class GoodsService
{
    /// <summary>True when the template is one of the seven equipment sorts.</summary>
    public bool CheckIsZhuangBei(Goods.Goods_Base gObj_base) => gObj_base != null && GoodsRules.IsEquipmentSort(gObj_base.GSort);

    /// <summary>The service's entry to the random equipment generator; null for a template the catalogue lacks.</summary>
    public Goods CreateZhuangBeiByTiaoJian(string gName_base, int gPinJie, int nanDu, int qiangdu, int jipinval, int zhuangbeiLevel) =>
        Goods_BaseService.Instance.CreateZhuangBeiByTiaoJian(gName_base, gPinJie, nanDu, qiangdu, jipinval, zhuangbeiLevel);

    /// <summary>
    /// Appends the second list to the first and joins stackable entries of one display name into the first such
    /// entry, up to 999; what overflows stays behind as a new entry at the place of the entry that brought it.
    /// Entries without a catalogue record are dropped. The first list is rewritten in place.
    /// </summary>
    public void HeBingGoodsList(List<Goods> list_goods, List<Goods> list_goods2)
    {
        if (list_goods == null) return;
        if (list_goods2 != null && list_goods2.Count > 0) list_goods.AddRange(list_goods2);
        var result = new List<Goods>(list_goods.Count);
        var main = new Dictionary<string, Goods>(StringComparer.Ordinal);
        foreach (var g in list_goods)
        {
            if (g?.GObj_base == null) continue;
            if (!IsStackable(g))
            {
                result.Add(g);
                continue;
            }
            string key = g.GName ?? "";
            if (!main.TryGetValue(key, out var stack))
            {
                main[key] = g;
                result.Add(g);
                continue;
            }
            long t = (long)g.GCount + stack.GCount;
            if (t <= StackMax)
            {
                stack.GCount = (int)t;
                continue;
            }
            stack.GCount = StackMax;
            result.Add(new Goods
            {
                Id = MyTool.CreateNewId(), GName = g.GName, GName_base = g.GName_base, GImgNo = g.GImgNo, GPinZhi = g.GPinZhi,
                GObj_base = g.GObj_base, GCount = (int)(t - StackMax),
            });
        }
        list_goods.Clear();
        list_goods.AddRange(result);
    }
}
