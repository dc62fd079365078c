namespace Varnhold.Client;

/// <summary>
/// The item and workshop panels the scene, the town's buildings and the bag open by name, each with the load it
/// needs; the arguments are read by type, so an opener may hand over the scene, a title, a callback or an id.
/// </summary>
public partial class Panel_main
{
    private void RegisterItemPanels()
    {
        Panel_main Scene(object[] args) => args.OfType<Panel_main>().FirstOrDefault() ?? this;
        string Text(object[] args, string fallback = "") => args.OfType<string>().FirstOrDefault() ?? fallback;
        Action Callback(object[] args) => args.OfType<Action>().FirstOrDefault();
        long Id(object[] args) => args.Select(a => a switch { int i => (long?)i, long l => l, _ => null }).FirstOrDefault(v => v != null) ?? 0;

        Opener.Register("Panel_BaoGuo", a => Panels.Get<Panel_BaoGuo>(this).LoadBaoGuo(Scene(a), Text(a, Panel_BaoGuo.ViewBag)));
        Opener.Register("Panel_BaoGuo_huobi", _ => Panels.Get<Panel_BaoGuo_huobi>(this).LoadBaoGuoHuoBi());
        Opener.Register("Panel_BaoGuo_KuoZhanLanWei", a => Panels.Get<Panel_BaoGuo_KuoZhanLanWei>(this).LoadKuoZhanLanWei(Scene(a)));
        Opener.Register("Panel_BaoGuo_ZhuanJingShi", a => Panels.Get<Panel_BaoGuo_ZhuanJingShi>(this).LoadZhuanJinngShiCangKu(Scene(a), Callback(a)));
        Opener.Register("Panel_Goods_FenJie", a => Panels.Get<Panel_Goods_FenJie>(this).LoadGoodsFenJie(a.OfType<Goods>().FirstOrDefault(), Callback(a)));
        Opener.Register("Panel_ZhuangBeiGaiZao_TongHuo", a => Panels.Get<Panel_ZhuangBeiGaiZao_TongHuo>(this).LoadZhuangBeiGaiZao_TongHuo(Text(a), Callback(a)));
        Opener.Register("Panel_GoodsJiaoHuan", a => Panels.Get<Panel_GoodsJiaoHuan>(this).LoadGoodsJiaoHuan(Text(a, Panel_GoodsJiaoHuan.ModeTrade), Callback(a), Id(a)));
        Opener.Register("Panel_GoodsZhiZao", a => Panels.Get<Panel_GoodsZhiZao>(this).LoadZhiZaoByType(Text(a, Panel_GoodsZhiZao.TitleEquipment), Scene(a)));
        Opener.Register("Panel_Goods_FuMo", a => Panels.Get<Panel_Goods_FuMo>(this).LoadGoodsFuMo(Scene(a)));
        Opener.Register("Panel_PeiFangXueXi", a => Panels.Get<Panel_PeiFangXueXi>(this).LoadPeiFangXueXi(Scene(a)));
        Opener.Register("Panel_ZhuangBei_BaoShi", a => Panels.Get<Panel_ZhuangBei_BaoShi>(this).LoadKongWeiGaiZao(Scene(a)));
        Opener.Register("Panel_ZhuanYe_Set", a => Panels.Get<Panel_ZhuanYe_Set>(this).LoadZhuanYeSet(Scene(a)));
    }
}
