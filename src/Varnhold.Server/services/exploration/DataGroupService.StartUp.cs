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
    /// Each stored list is read once: a read that a later step needs again is used again while its collection's change
    /// count stands still (nothing has written to it since), and read anew otherwise.
    /// </summary>
    public DataGroup GetDataGroup(long uId)
    {
        if (uId < 1) return null;
        var dg = new DataGroup();
        try
        {
            GoodsService.Instance.ChuShiHuaCangKuCount(uId, out var spaces);
            long spacesAt = ChangeCount<Goods.GoodsKongJian>();

            // the heroes first: the login state takes the main character from them
            var heroes = Hero_saveService.Instance.GetHeroSaveListAllAsync_noType(uId, true) ?? new List<Hero.Hero_save>();
            long heroesAt = ChangeCount<Hero.Hero_save>();
            List<Hero.Hero_save> StoredHeroes() => ChangeCount<Hero.Hero_save>() == heroesAt ? heroes : LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.Id > 0).ToList();

            // the settings as the login state reads them (missing rows stored): the bundle's list when nothing was written
            long settingsBefore = ChangeCount<User.UserSet>();
            var settings = UserService.Instance.GetUserSetListAll(uId);
            User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(uId, settings, id => MainCharacterOf(StoredHeroes(), id));

            dg.currJunTuanObj = JunTuanService.Instance.GetJunTanObjByUIdAsync(uId, true);
            long legionAt = ChangeCount<JunTuan>();
            dg.list_goods_count = spaces != null && ChangeCount<Goods.GoodsKongJian>() == spacesAt
                ? SpaceRows(uId, spaces)
                : GoodsService.Instance.GetGoods_Save_CountListByUIdAsync(uId, true);
            dg.list_userother = UserService.Instance.GetUserOtherListByTypeAsync(uId, "全部");
            dg.list_herosave = heroes.Where(h => h.HType == "随从").ToList();
            dg.list_herofulu = heroes.Where(h => h.HType != "随从").ToList();

            var (baoGuo, cangKu, caiLiao, other) = GoodsService.Instance.GetGoodsListByFenJian(uId);
            dg.list_goods_baoguo = baoGuo;
            dg.list_goods_cangku = cangKu;
            dg.list_goods_cailiao = caiLiao;
            dg.list_goods_other = other;

            StartUpCatalogues.FillInto(dg);

            dg.list_userset = ChangeCount<User.UserSet>() == settingsBefore ? settings : UserService.Instance.GetUserSetListAllAsync(uId);
            dg.list_huobi = UserService.Instance.GetHuoBiListAllAsync(uId);
            dg.list_zhuanyeitem = ZhuanYeItemService.Instance.GetZhuanYeItemListByUId(uId);
            dg.list_fangan = FangAnModelService.Instance.GetFangAnModelListAsync(uId);
            dg.list_yuyan = YuYanService.Instance.GetYuYanListByUIdAsync(uId);
            dg.list_jiacheng = HeroJiaChengService.Instance.GetJiaChengListAll(uId);
            dg.list_dijingchuansong = UserService.Instance.GetDiJingChuanSongListByUId(uId);
            dg.list_SkillBeiDongKu = SkillService.Instance.GetSkill_BeiDong_KuListByUIdAsync(uId, "");
            dg.list_zhuanjingskillku = SkillService.Instance.GetSkill_ZhuanJing_KuByUIdAsync(uId, "");
            dg.list_zhuanjingskilluse = SkillService.Instance.GetSkill_ZhuanJing_UseListByUId(uId, StoredHeroes);
            dg.list_herobianshencard = HeroBianShenCardService.Instance.GetHeroBianShenCardListByUId(uId);

            int level = ChangeCount<JunTuan>() == legionAt ? dg.currJunTuanObj.JLevel : JunTuanService.Instance.GetJunTuanLevel(uId);
            dg.list_juntuankeji = JunTuanKeJiService.Instance.GetJunTuanKeJiJiaChengListOfBundle(uId, level);
            Hero_FuLu_FangAnService.Instance.EnsureHero_FuLu_FangAn(uId);
            dg.msg = ZhengShiFu;
            return dg;
        }
        catch (Exception e)
        {
            GameLog.Exception("[ReadChuShiData] 读取初始数据失败：" + e.Message, e);
            return null;
        }
    }

    private static long ChangeCount<T>() => LocalDB.ChangeCountOf(LocalDB.CollectionNameOf<T>());

    /// <summary>
    /// The main character as the store gives it, from the save's heroes as just read when they hold exactly one; the
    /// store is asked when they hold none or several.
    /// </summary>
    private static Hero.Hero_save MainCharacterOf(List<Hero.Hero_save> heroes, long uId)
    {
        Hero.Hero_save found = null;
        foreach (var h in heroes)
        {
            if (h == null || h.HIsZhuJue != 1) continue;
            if (found != null) return User_LoginStateManager.StoredMainCharacter(uId);
            found = h;
        }
        return found ?? User_LoginStateManager.StoredMainCharacter(uId);
    }

    /// <summary>The space rows as <see cref="GoodsService.GetGoods_Save_CountListByUId"/> lists them, from rows just read in key order.</summary>
    private static List<Goods.GoodsKongJian> SpaceRows(long uId, List<Goods.GoodsKongJian> rows)
    {
        var list = rows.OrderBy(r => r.Id).ToList();
        GoodsService.Instance.ApplyCangKuLanWeiToKongJian(uId, list);
        return list;
    }
}
