/*
 * Builds equipment for other tests without going through the catalogue's own item generation: Make
 * fills a Goods by hand around a looked-up template, with an empty attribute object, and Dic
 * supplies attribute factors.
 */
namespace Varnhold.Content.Tests.Items;

/// <summary>Bare equipment pieces on a template, for writing and reading attribute values by hand.</summary>
internal static class TestEquipment
{
    public static Goods Make(string template, int grade = 4, int nanDu = 5, int qiangdu = 0, int jipin = 3, int buWei = 0) => new()
    {
        GName_base = template,
        GObj_base = Goods_BaseService.Instance.CreateGoodsBaseByName_base(template),
        GPinZhi = grade,
        GZhuangBeiMsg = new Goods.ZhuangBei_Msg
        {
            GNanDu = nanDu,
            GQiangDu = qiangdu,
            GJiPinValue = jipin,
            GBuWei = buWei,
            GFuJiaShuXing = new Hero.HShuXing(),
        },
    };

    /// <summary>
    /// Keeps the entries in argument order; a repeated name throws on Add.
    /// </summary>
    public static OrderedDictionary<string, float> Dic(params (string Name, float Factor)[] entries)
    {
        var dic = new OrderedDictionary<string, float>(StringComparer.Ordinal);
        foreach (var (name, factor) in entries) dic.Add(name, factor);
        return dic;
    }
}
