using System.Reflection;

namespace Varnhold.Client;

/// <summary>The attribute fields a compact item keeps, in their fixed order, with bound accessors.</summary>
public static class LiteShuXingFields
{
    public static readonly string[] IntNames =
    [
        "HNaiLi", "HLiLiang", "HMinJie", "HZhiLi", "HJingShen", "HLevel_mingzhong", "HLevel_baoji", "HLevel_jisu", "HLevel_jingzhun",
        "HLevel_fangyu", "HLevel_shanbi", "HGongQiang", "HFaQiang", "HXue", "HXue_add", "HLan", "HLan_add", "HNuQi", "HNengLiang",
        "HGong_wu", "HGong_ziran", "HGong_huo", "HGong_bing", "HGong_ao", "HGong_an", "HGong_shensheng", "HHuJia", "HFang_ziran",
        "HFang_bing", "HFang_huo", "HFang_ao", "HFang_an", "HSuDu_move",
        "HMingZhong_wu", "HMingZhong_fa", "HJingZhun", "HPoJia_pre", "HFaChuan", "HFaChuan_pre", "HBaoJi_wu", "HBaoJi_fa", "HJiSu_wu",
        "HJiSu_fa", "HGeDang", "HGeDang_val", "HShanBi", "HFangYu", "HRenXing", "HZengQiang_hunmi", "HZengQiang_jingu",
        "HZengQiang_fengyin", "HZengQiang_hunluan", "HKangXing_hunmi", "HKangXing_jingu", "HKangXing_fengyin", "HKangXing_hunluan",
        "HFuShang_wu", "HFuShang_bing", "HFuShang_huo", "HFuShang_ao", "HFuShang_an", "HFuShang_ziran",
    ];

    public static readonly string[] FloatNames = ["HSuDu_gongji", "HZengShang_wu", "HZengShang_fa", "HJianShang_wu", "HJianShang_fa"];

    public static readonly Func<Hero.HShuXing, int>[] IntGetters = IntNames.Select(Getter<int>).ToArray();
    public static readonly Action<Hero.HShuXing, int>[] IntSetters = IntNames.Select(Setter<int>).ToArray();
    public static readonly Func<Hero.HShuXing, float>[] FloatGetters = FloatNames.Select(Getter<float>).ToArray();
    public static readonly Action<Hero.HShuXing, float>[] FloatSetters = FloatNames.Select(Setter<float>).ToArray();

    // the one place the items bind by name: the attribute record's own properties, each named in the fixed order
    // above, bound once as the class is first used (the client otherwise never looks a member up by a string)
#pragma warning disable RS0030
    private static PropertyInfo Prop(string name) =>
        typeof(Hero.HShuXing).GetProperty(name) ?? throw new InvalidOperationException("属性表缺少字段 " + name);

    private static Func<Hero.HShuXing, T> Getter<T>(string name) =>
        (Func<Hero.HShuXing, T>)Delegate.CreateDelegate(typeof(Func<Hero.HShuXing, T>), Prop(name).GetMethod!);

    private static Action<Hero.HShuXing, T> Setter<T>(string name) =>
        (Action<Hero.HShuXing, T>)Delegate.CreateDelegate(typeof(Action<Hero.HShuXing, T>), Prop(name).SetMethod!);
#pragma warning restore RS0030
}
