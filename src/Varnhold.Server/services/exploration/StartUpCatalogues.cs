namespace Varnhold.Server;

/// <summary>
/// The catalogue copies every start-up bundle carries, built once for the process and frozen to their JSON text:
/// the catalogues never change while the game runs, and writing them anew took most of a bundle's time.
/// </summary>
internal static class StartUpCatalogues
{
    private static readonly Lazy<List<Hero.Hero_base>> Heroes = new(() => FrozenJsonConverter.Freeze(Hero_BaseService.Instance.GetHero_baseListAll()));
    private static readonly Lazy<List<Skill.Skill_ZhuDong>> Actives = new(() => FrozenJsonConverter.Freeze(Skill_BaseService.Instance.CreateSkill_ZhuDongByType("全部")));
    private static readonly Lazy<List<Skill.Skill_BeiDong>> Passives = new(() => FrozenJsonConverter.Freeze(Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("全部")));
    private static readonly Lazy<List<Map>> Maps = new(() => FrozenJsonConverter.Freeze(Map_BaseService.Instance.CreateMapListAll()));
    private static readonly Lazy<List<Map.QuYu>> Regions = new(BuildRegions);
    private static readonly Lazy<List<Goods.Goods_Base>> Items = new(() => FrozenJsonConverter.Freeze(Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian("", "")));

    private static List<Map.QuYu> BuildRegions()
    {
        var list = Map_BaseService.Instance.CreateMapQuYuListByMapName("全部");
        foreach (var r in list)
            r.QHasXiYou = Map_BaseService.Instance.CheckHasXiYou(Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(r.QName));
        return FrozenJsonConverter.Freeze(list);
    }

    /// <summary>
    /// Builds the six catalogue copies now, if not yet built, so that the first bundle finds them made; and reads every
    /// map's quest offers once (whichever faction: it only filters them), so that the first area refresh finds the
    /// quest catalogue's tables made.
    /// </summary>
    public static void Ready()
    {
        FillInto(new DataGroup());
        foreach (var map in Map_BaseService.Instance.GetMapNameListAll()) Work_BaseService.Instance.CreateWorkListByMapName(map, "联盟");
    }

    /// <summary>Puts the six catalogue copies into the bundle (shared, read-only lists).</summary>
    public static void FillInto(DataGroup dg)
    {
        dg.list_heroBase = Heroes.Value;
        dg.list_skillbase_zhudong = Actives.Value;
        dg.list_skillbase_beidong = Passives.Value;
        dg.list_mapbase = Maps.Value;
        dg.list_quyubase = Regions.Value;
        dg.list_goodsbase = Items.Value;
    }
}
