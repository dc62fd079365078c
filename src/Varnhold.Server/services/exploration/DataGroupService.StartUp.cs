namespace Varnhold.Server;

public partial class DataGroupService
{
    public const string ZhengShiFu = "正式服";

    /// <summary>
    /// Builds the catalogue copies every start-up bundle carries (the same for every save, made once a process) and
    /// the quest catalogue's tables the first area refresh reads, so that the first bundle and the first arrival cost
    /// what later ones do. Reads nothing of the store and reads the catalogues only, so
    /// it may run on any thread, beside a bundle too (each copy is made once, by whoever asks first).
    /// </summary>
    public void ReadyStartUpCatalogues() => StartUpCatalogues.Ready();

    /// <summary>The start-up bundle of a save; the name the client's route uses.</summary>
    public DataGroup ReadChuShiData(long uId) => GetDataGroup(uId);

    /// <summary>
    /// Everything the client caches on entering a save: the catalogues it keeps a copy of and every stored list of
    /// the save, after creating missing storage rows, the legion and captive plans and reloading the login state.
    /// Works for a brand-new save without a main character too. Null when a step fails (the failure is logged).
    /// </summary>
    public DataGroup GetDataGroup(long uId)
    {
        if (uId < 1) return null;
        var dg = new DataGroup();
        try
        {
            GoodsService.Instance.ChuShiHuaCangKuCount(uId);
            User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(uId, true);

            dg.currJunTuanObj = JunTuanService.Instance.GetJunTanObjByUIdAsync(uId, true);
            var heroes = Hero_saveService.Instance.GetHeroSaveListAllAsync_noType(uId, true) ?? new List<Hero.Hero_save>();
            dg.list_goods_count = GoodsService.Instance.GetGoods_Save_CountListByUIdAsync(uId, true);
            dg.list_userother = UserService.Instance.GetUserOtherListByTypeAsync(uId, "全部");
            dg.list_herosave = heroes.Where(h => h.HType == "随从").ToList();
            dg.list_herofulu = heroes.Where(h => h.HType != "随从").ToList();

            var (baoGuo, cangKu, caiLiao, other) = GoodsService.Instance.GetGoodsListByFenJian(uId);
            dg.list_goods_baoguo = baoGuo;
            dg.list_goods_cangku = cangKu;
            dg.list_goods_cailiao = caiLiao;
            dg.list_goods_other = other;

            StartUpCatalogues.FillInto(dg);

            dg.list_userset = UserService.Instance.GetUserSetListAllAsync(uId);
            dg.list_huobi = UserService.Instance.GetHuoBiListAllAsync(uId);
            dg.list_zhuanyeitem = ZhuanYeItemService.Instance.GetZhuanYeItemListByUId(uId);
            dg.list_fangan = FangAnModelService.Instance.GetFangAnModelListAsync(uId);
            dg.list_yuyan = YuYanService.Instance.GetYuYanListByUIdAsync(uId);
            dg.list_jiacheng = HeroJiaChengService.Instance.GetJiaChengListAll(uId);
            dg.list_dijingchuansong = UserService.Instance.GetDiJingChuanSongListByUId(uId);
            dg.list_SkillBeiDongKu = SkillService.Instance.GetSkill_BeiDong_KuListByUIdAsync(uId, "");
            dg.list_zhuanjingskillku = SkillService.Instance.GetSkill_ZhuanJing_KuByUIdAsync(uId, "");
            dg.list_zhuanjingskilluse = SkillService.Instance.GetSkill_ZhuanJing_UseListByUId(uId);
            dg.list_herobianshencard = HeroBianShenCardService.Instance.GetHeroBianShenCardListByUId(uId);

            var techs = JunTuanKeJiService.Instance.GetJunTuanKeJiListByUId(uId);
            dg.list_juntuankeji = JunTuanKeJiService.Instance.GetJunTuanKeJiJiaChengDicListByList(techs)
                .Select(kv => new ComModel { Value_string1 = kv.Key, Value_int = kv.Value }).ToList();
            Hero_FuLu_FangAnService.Instance.GetHero_FuLu_FangAnListByUId(uId);
            dg.msg = ZhengShiFu;
            return dg;
        }
        catch (Exception e)
        {
            GameLog.Exception("[ReadChuShiData] 读取初始数据失败：" + e.Message, e);
            return null;
        }
    }
}
