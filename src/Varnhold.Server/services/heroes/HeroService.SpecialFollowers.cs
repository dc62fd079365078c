namespace Varnhold.Server;

public partial class HeroService
{
    /// <summary>The spawn template of special follower <paramref name="hNo"/> (1 to 15), or null.</summary>
    public GuanQia.HeroFenBuModel CreateHeroSpecialByNo(int hNo)
    {
        foreach (var r in SpecialFollowerTable.Rows)
        {
            if (r.No != hNo) continue;
            return new GuanQia.HeroFenBuModel
            {
                HName = r.Name,
                HName_Base = r.Base,
                HImg_no = r.Img,
                HSkillNameStr_ZhuDong = r.ZhuDong,
                HSkillNameStr_BeiDong = r.BeiDong,
                HZiZhi_xue = r.ZiZhi,
                HZiZhi_sudu = r.ZiZhi,
                HZiZhi_gong = r.ZiZhi,
                HZiZhi_fang = r.ZiZhi,
                HTianFuStr = "",
            };
        }
        return null;
    }

    /// <summary>
    /// Dresses the stored special follower <paramref name="hNo"/> in his kit (inside the caller's transaction), so that
    /// the skills he comes with work from his first fight: each row's family at the highest tier his level allows, a
    /// plain item, in its hand. A follower without a row wears nothing new.
    /// </summary>
    public string WearSpecialKit(long uId, Hero.Hero_save h, int hNo)
    {
        if (h == null) return "";
        var kit = new List<Goods>();
        foreach (var r in SpecialFollowerKitTable.Rows)
        {
            if (r.No != hNo) continue;
            var tier = GoodsService.Instance.GetMaxLevelGoodsForBase(r.Family, h.HLevel);
            var piece = tier == null ? null : GoodsService.Instance.CreateZhuangBeiByTiaoJian(tier.GName_Base, 1, 1, 0, 0, 0);
            if (piece == null) return "创建随从装备失败";
            piece.GBuWei_ZhuangBei = r.Hand == SpecialFollowerKitTable.MainHand ? 1 : 2;
            kit.Add(piece);
        }
        return kit.Count == 0 ? "" : GoodsService.Instance.AddGoodsList(uId, h.Id, kit, false, true);
    }
}
