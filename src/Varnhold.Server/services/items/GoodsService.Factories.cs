/*
 * Item objects are built here from catalogue templates and handed back to the caller, who decides
 * about storing them. Most factories look up a template by a fixed name and pass it to
 * CreateGoodsObjByGoodsBase, which leaves the construction to GoodsRules.NewItem. What makes a
 * scroll, book or stone specific, such as a quest or skill name, travels in the extra text
 * argument. FillPeiFangModelGoodsObj uses these factories to attach a product to a recipe, and the
 * enchanting and exchange operations build on them too.
 */
using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class GoodsService
{
    public Goods CreateGoodsObjByGoodsBase(Goods.Goods_Base gObj_base, int gCount, string reName, string reImgNo, string fujiaMsg) =>
        GoodsRules.NewItem(gObj_base, gCount, reName, reImgNo, fujiaMsg);

    public Goods CreateGoodsObjByGNameBase(string gName_base, int gCount, string reName, string reImgNo, string fujiaMsg)
    {
        if (string.IsNullOrEmpty(gName_base)) return null;
        // A name such as "配方_A" stands for the recipe item of A and has no template under its full
        // name. Only the second segment is used, so "配方_A_B" also gives A. The result has count 1,
        // and the caller's count, name, image and extra text do not apply to it.
        if (gName_base.StartsWith("配方_", StringComparison.Ordinal))
        {
            string[] parts = gName_base.Split('_');
            return CreateGoodsObjByPeiFang(parts.Length > 1 ? parts[1] : "");
        }
        return CreateGoodsObjByGoodsBase(Goods_BaseService.Instance.CreateGoodsBaseByName_base(gName_base), gCount, reName, reImgNo, fujiaMsg);
    }

    public Goods CreateGoodsObjByPeiFang(string peifangName)
    {
        // The recipe name is stored twice: in the extra text as data and in GName for display.
        var g = CreateGoodsObjByGoodsBase(Goods_BaseService.Instance.CreateGoodsBaseByName_base("配方"), 1, "", "", peifangName);
        if (g != null) g.GName = "配方:" + peifangName;
        return g;
    }

    /// <summary>Gold in the form it travels inside item lists: an item "金币" whose count is the amount.</summary>
    public Goods CreateGoodsObjByMoney(int gCount) =>
        CreateGoodsObjByGoodsBase(Goods_BaseService.Instance.CreateGoodsBaseByName_base(JinBi), gCount, "", "", "");

    /// <summary>
    /// Quest items share the one template "任务品"; name and image come from the caller, so GName here
    /// is not a catalogue name.
    /// </summary>
    public Goods CreateGoodsObjByWork(string gName, string gImg_no, int gCount)
    {
        var b = Goods_BaseService.Instance.CreateGoodsBaseByName_base("任务品");
        if (b == null) return null;
        b.GImg_No = gImg_no;
        var g = CreateGoodsObjByGoodsBase(b, gCount, "", "", "");
        g.GName = gName;
        g.GImgNo = gImg_no;
        return g;
    }

    public Goods CreateGoodsObjByWorkJuanZhou(string workName, string goodsImgNo, string goodsName)
    {
        var g = CreateGoodsObjByGoodsBase(Goods_BaseService.Instance.CreateGoodsBaseByName_base("任务卷轴"), 1, "", "", workName);
        if (g == null) return null;
        // An empty image or name keeps what the template gave the scroll; the quest name always
        // goes into the extra text.
        if (!string.IsNullOrEmpty(goodsImgNo)) g.GImgNo = goodsImgNo;
        if (!string.IsNullOrEmpty(goodsName)) g.GName = goodsName;
        return g;
    }

    public Goods CreateGoodsObjByJingYan(int gCount) =>
        CreateGoodsObjByGoodsBase(Goods_BaseService.Instance.CreateGoodsBaseByName_base("经验"), gCount, "", "", "");

    public Goods CreateGoodsObjByYuYan(string hSortName) =>
        CreateGoodsObjByGoodsBase(Goods_BaseService.Instance.CreateGoodsBaseByName_base("语言书籍"), 1, "", "", hSortName);

    public Goods CreateGoodsObjByCiZhui(string cName) =>
        CreateGoodsObjByGoodsBase(Goods_BaseService.Instance.CreateGoodsBaseByName_base("词缀"), 1, "", "", cName);

    /// <summary>
    /// The order matters in both arrays: Grade takes grade 1 from index 0 up to grade 5 from index
    /// 4.
    /// </summary>
    private static readonly string[] JiNengShi = { "一阶技能石", "二阶技能石", "三阶技能石", "四阶技能石", "五阶技能石" };
    private static readonly string[] FuZhuShi = { "一阶辅助石", "二阶辅助石", "三阶辅助石", "四阶辅助石", "五阶辅助石" };

    /// <summary>
    /// Grade 3 gives names[2]. A grade outside 1 to 5 gives an empty name instead of an index
    /// exception, and the callers pass that on to the template lookup.
    /// </summary>
    private static string Grade(string[] names, int sPinJie) => sPinJie >= 1 && sPinJie <= 5 ? names[sPinJie - 1] : "";

    public Goods CreateGoodsObjByJiNengShi(string skillName, int sPinJie) =>
        CreateGoodsObjByGoodsBase(Goods_BaseService.Instance.CreateGoodsBaseByName_base(Grade(JiNengShi, sPinJie)), 1, "", "", skillName);

    public Goods CreateGoodsObjByFuZhuShi(string skillName, int sPinJie) =>
        CreateGoodsObjByGoodsBase(Goods_BaseService.Instance.CreateGoodsBaseByName_base(Grade(FuZhuShi, sPinJie)), 1, "", "", skillName);

    /// <summary>An auxiliary stone of that grade carrying a skill drawn from the auxiliary skills.</summary>
    public Goods CreateGoodsObjByFuZhuShi_SuiJi(int sPinJie)
    {
        var skills = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("技能辅助");
        if (skills.Count == 0) return null;
        // The upper bound of the roll is inclusive, hence Count - 1; the empty list has to be
        // answered before it, as there is nothing to draw.
        return CreateGoodsObjByFuZhuShi(skills[MyTool.RollDianOne(0, skills.Count - 1)].SName, sPinJie);
    }

    public Goods CreateZhuangBeiBySpecialName(string gName, int nandu, int qiangdu, int zhuangbeiLevel, bool isUseMoYuFuWen) =>
        Goods_BaseService.Instance.CreateZhuangBeiBySpecialName(gName, nandu, qiangdu, zhuangbeiLevel, isUseMoYuFuWen);

    /// <summary>
    /// For these recipe types the product is generated as equipment; types not handled by name in
    /// FillPeiFangModelGoodsObj are looked up as ordinary items.
    /// </summary>
    private static readonly HashSet<string> EquipmentRecipeTypes = new(StringComparer.Ordinal) { "武器", "副手", "帽子", "护具", "靴子", "饰品" };

    /// <summary>Attaches the product object of a recipe and its level.</summary>
    public Goods.PeiFangModel FillPeiFangModelGoodsObj(Goods.PeiFangModel pObj)
    {
        // The model is changed in place and the same object is returned, so callers may ignore the
        // return value.
        if (pObj == null) return null;
        if (pObj.PType == "附魔")
        {
            pObj.PGoodsObj = CreateGoodsObjByGNameBase("配方", 1, "配方", "INV_Misc_Note_01", pObj.PGoodsName);
            // The recipe's own level is copied onto the product's template because the last step
            // reads PGoodsLevel back from there. Without this line an enchanting recipe would end
            // up with the level of the general "配方" template.
            if (pObj.PGoodsObj?.GObj_base != null) pObj.PGoodsObj.GObj_base.GLevel = pObj.PGoodsLevel;
        }
        else if (pObj.PType == "合成配方") { }
        else if (EquipmentRecipeTypes.Contains(pObj.PType ?? ""))
            pObj.PGoodsObj = CreateZhuangBeiBySpecialName(pObj.PGoodsName, 1, 0, 0, false);
        else
            pObj.PGoodsObj = CreateGoodsObjByGNameBase(pObj.PGoodsName, pObj.PGetCount, "", "", "");
        // The level follows the product and overwrites the earlier value; without a product it
        // becomes 0. For "合成配方" no product is made, so the one already on the model, if any,
        // decides.
        pObj.PGoodsLevel = pObj.PGoodsObj?.GObj_base?.GLevel ?? 0;
        return pObj;
    }

    public List<Goods.PeiFangModel> FillPeiFangModelGoodsObjList(List<Goods.PeiFangModel> list_peifang)
    {
        if (list_peifang == null) return null;
        // The elements are filled in place and the list returned is the one passed in.
        foreach (var p in list_peifang) FillPeiFangModelGoodsObj(p);
        return list_peifang;
    }

    /// <summary>The common material of that type of the highest level a hero of <paramref name="hLevel"/> can find.</summary>
    public Goods.Goods_Base GetGoodsBaseMaxLevelByGoodsType(string goodsType, int hLevel, string currKey)
    {
        Goods.Goods_Base best = null;
        foreach (var b in Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian(CaiLiao, goodsType))
        {
            // Templates of quality above 1 or above the hero's level are skipped. With levels 10,
            // 25 and 40 and a hero of level 30, the one of level 25 wins.
            if (b == null || b.GPinZhi > 1 || b.GLevel > hLevel) continue;
            // An empty currKey switches the name filter off; otherwise the template name must
            // contain it, with case respected.
            if (!string.IsNullOrEmpty(currKey) && !(b.GName_Base ?? "").Contains(currKey, StringComparison.Ordinal)) continue;
            // The strict comparison keeps the first template found among those of equal level;
            // best stays null when none qualifies.
            if (best == null || b.GLevel > best.GLevel) best = b;
        }
        return best;
    }

    public int GetZhuanYeValueByGoodsLevel(int goodsLevel) => goodsLevel * 5;
}
