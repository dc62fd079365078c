namespace Varnhold.Core.Model;

/// <summary>The answer bundle: each member present carries one list or record that the action changed; a member left null means that data did not change.</summary>
public partial class DataGroup
{
    public JunTuan currJunTuanObj { get; set; }
    [Newtonsoft.Json.JsonConverter(typeof(FrozenJsonConverter))]
    public List<Hero.Hero_base> list_heroBase { get; set; }
    [Newtonsoft.Json.JsonConverter(typeof(FrozenJsonConverter))]
    public List<Skill.Skill_ZhuDong> list_skillbase_zhudong { get; set; }
    [Newtonsoft.Json.JsonConverter(typeof(FrozenJsonConverter))]
    public List<Skill.Skill_BeiDong> list_skillbase_beidong { get; set; }
    [Newtonsoft.Json.JsonConverter(typeof(FrozenJsonConverter))]
    public List<Map> list_mapbase { get; set; }
    [Newtonsoft.Json.JsonConverter(typeof(FrozenJsonConverter))]
    public List<Map.QuYu> list_quyubase { get; set; }
    [Newtonsoft.Json.JsonConverter(typeof(FrozenJsonConverter))]
    public List<Goods.Goods_Base> list_goodsbase { get; set; }
    public List<User.UserSet> list_userset { get; set; }
    public List<User.UserHuoBi> list_huobi { get; set; }
    public List<User.ZhuanYeItem> list_zhuanyeitem { get; set; }
    public List<Hero.Hero_save> list_herosave { get; set; }
    public List<Hero.Hero_save> list_herofulu { get; set; }
    /// <summary>The followers as a patch of the list the client holds; carried in place of <see cref="list_herosave"/>.</summary>
    public Hero.Hero_savePatch patch_herosave { get; set; }
    /// <summary>The captives as a patch of the list the client holds; carried in place of <see cref="list_herofulu"/>.</summary>
    public Hero.Hero_savePatch patch_herofulu { get; set; }
    public List<FangAnModel> list_fangan { get; set; }
    public List<Goods.GoodsKongJian> list_goods_count { get; set; }
    [Newtonsoft.Json.JsonConverter(typeof(GoodsListJsonConverter))]
    public List<Goods> list_goods_baoguo { get; set; }
    /// <summary>The bag as a patch of the one the client holds; carried in place of <see cref="list_goods_baoguo"/>.</summary>
    public Goods.GoodsPatch patch_goods_baoguo { get; set; }
    [Newtonsoft.Json.JsonConverter(typeof(GoodsListJsonConverter))]
    public List<Goods> list_goods_cangku { get; set; }
    public List<Skill.Skill_ZhuanJing_CangKu> list_SkillZhuanJingCangKu { get; set; }
    [Newtonsoft.Json.JsonConverter(typeof(GoodsListJsonConverter))]
    public List<Goods> list_goods_cailiao { get; set; }
    [Newtonsoft.Json.JsonConverter(typeof(GoodsListJsonConverter))]
    public List<Goods> list_goods_other { get; set; }
    public List<User.UserOther> list_userother { get; set; }
    public List<ComModel> list_juntuankeji { get; set; }
    public List<YuYan> list_yuyan { get; set; }
    public List<Hero.HJiaChengModel> list_jiacheng { get; set; }
    public List<User.DiJingChuanSong> list_dijingchuansong { get; set; }
    public List<Work> list_work { get; set; }
    public List<Skill.Skill_BeiDong_Ku> list_SkillBeiDongKu { get; set; }
    public List<Skill.Skill_ZhuanJing_Ku> list_zhuanjingskillku { get; set; }
    public List<Skill.Skill_ZhuanJing_Use> list_zhuanjingskilluse { get; set; }
    public List<Hero.HeroBianShenCard> list_herobianshencard { get; set; }
    public Hero hObj_gengxin { get; set; }
    public Hero.Hero_save hObj_save_gengxin { get; set; }
    public List<Goods.GoodsMoveModel> List_goodsmove { get; set; }
    public Goods gObj_gengxin { get; set; }
    public Work wObj_temp { get; set; }
    public List<Hero.Hero_save> list_guyongbing { get; set; }
    public List<DiJingXunBaoQi> list_dijingxunbaoqi { get; set; }
    public List<PaiQian> list_paiQian { get; set; }
    public List<PaiQian.PaiQianHero> list_paiQianHero { get; set; }
    public GuanQia.FuBenRecord fuBenRecord { get; set; }
    public Map.FuBenMap_WuRan mObj_wuran { get; set; }
    public List<User.HuoDongDuiHuanModel> list_huodongduihuan { get; set; }
    public string msg { get; set; }
    public int val_int1 { get; set; }
    public int val_int2 { get; set; }
}
