/*
 * Describes item requests as RouteCall values, each holding a route path and the values that go
 * with it. The methods keep no state and read no cache, so calling one has no effect until the
 * result is sent, for instance by Answers.Bundle, Answers.Of or Answers.Text, which also decide
 * how the answer is read. Arguments are matched by position and the path is a plain string, so the
 * compiler catches neither a mistyped path nor two swapped arguments of the same type.
 */
namespace Varnhold.Client;

/// <summary>The routes of the "Goods" controller, one method a route, arguments in the route's order.</summary>
public static class GoodsRoutes
{
    public static RouteCall ChuLiYaoPinXiaoHao(long gId) => new("Goods/ChuLiYaoPinXiaoHao", gId);
    /// <summary>
    /// The item id comes before hId here, while DoChuanDaiZhuangBei and DoXieZaiZhuangBei take hId
    /// first. All are long, so the wrong order compiles: item 7 with hId 3 is (7, 3) here but (3,
    /// 7) in DoXieZaiZhuangBei.
    /// </summary>
    public static RouteCall UseGoodsJiaCheng(long gId, long hId) => new("Goods/UseGoodsJiaCheng", gId, hId);
    public static RouteCall UseYongBingXunZhang(long gId, int useCount) => new("Goods/UseYongBingXunZhang", gId, useCount);
    public static RouteCall UseYongShiXunZhang(long gId, int useCount) => new("Goods/UseYongShiXunZhang", gId, useCount);
    public static RouteCall UseZhuangBeiXiang(long gId, int useCount) => new("Goods/UseZhuangBeiXiang", gId, useCount);
    public static RouteCall UseHaiDaoXiang(long gId, int useCount) => new("Goods/UseHaiDaoXiang", gId, useCount);
    public static RouteCall UseQingLiangGuo(long gId, int count_use) => new("Goods/UseQingLiangGuo", gId, count_use);
    public static RouteCall UseZhuanShengZhiShi(long gId, int count_use) => new("Goods/UseZhuanShengZhiShi", gId, count_use);
    public static RouteCall ShangJiaoHaiDaoMao() => new("Goods/ShangJiaoHaiDaoMao");
    public static RouteCall ShangJiaoJinZhenZhu(int gCount) => new("Goods/ShangJiaoJinZhenZhu", gCount);
    public static RouteCall DoHeChengBaoShi(long gId, int count_hecheng) => new("Goods/DoHeChengBaoShi", gId, count_hecheng);
    public static RouteCall DoKaiKong(long gId, int currIndex) => new("Goods/DoKaiKong", gId, currIndex);
    public static RouteCall DoChangeKongColor(long gId, int currIndex) => new("Goods/DoChangeKongColor", gId, currIndex);
    public static RouteCall ChaiXieBaoShi(long gId, int currIndex) => new("Goods/ChaiXieBaoShi", gId, currIndex);
    public static RouteCall ChaiXieFuZhuShi(long gId, int currIndex) => new("Goods/ChaiXieFuZhuShi", gId, currIndex);
    /// <summary>
    /// The index sits between two long ids: gId is the item that currIndex refers to, and
    /// gId_baoshi comes last. Exchanging the two ids would still compile.
    /// </summary>
    public static RouteCall DoXiangQianBaoShi(long gId, int currIndex, long gId_baoshi) => new("Goods/DoXiangQianBaoShi", gId, currIndex, gId_baoshi);
    public static RouteCall ClearFuZhuShiCount(long gId) => new("Goods/ClearFuZhuShiCount", gId);
    public static RouteCall UseDianJinShi(long gId) => new("Goods/UseDianJinShi", gId);
    public static RouteCall UseBuWenDingDeJiFaQi(long gId) => new("Goods/UseBuWenDingDeJiFaQi", gId);
    public static RouteCall UseHunDunShi(long gId) => new("Goods/UseHunDunShi", gId);
    public static RouteCall UseShenShengShi(long gId) => new("Goods/UseShenShengShi", gId);
    public static RouteCall HeChengShenJian() => new("Goods/HeChengShenJian");
    public static RouteCall UseZhuanJingShi(long gId) => new("Goods/UseZhuanJingShi", gId);
    public static RouteCall HeChengZhuanJingShi(long gId1, long gId2, long gId3) => new("Goods/HeChengZhuanJingShi", gId1, gId2, gId3);
    public static RouteCall UseZhuanJingShiLiBao(long gId, string zhiye) => new("Goods/UseZhuanJingShiLiBao", gId, zhiye);
    public static RouteCall DoZhiZao(string peifangName, int currCount) => new("Goods/DoZhiZao", peifangName, currCount);
    public static RouteCall GetPeiFangListByType(string type) => new("Goods/GetPeiFangListByType", type);
    public static RouteCall XueXiPeiFang(string recipe) => new("Goods/XueXiPeiFang", recipe);
    public static RouteCall GetJiaoYiObj(long jId) => new("Goods/GetJiaoYiObj", jId);
    /// <summary>
    /// Both lists are strings, so only their position tells them apart: buy goes before sell. A
    /// null string is passed on as null, since nothing here replaces it as WorkManager does with
    /// its quest names.
    /// </summary>
    public static RouteCall DoJiaoYi(long jiaoyiId, string buy, string sell) => new("Goods/DoJiaoYi", jiaoyiId, buy, sell);
    public static RouteCall CreateGoodsDuiHuanById(long hId) => new("Goods/CreateGoodsDuiHuanById", hId);
    public static RouteCall DoDuiHuan(long duihuanId, string wanted) => new("Goods/DoDuiHuan", duihuanId, wanted);
    public static RouteCall GetGoodsListPiLiangFenJie(int gPinJie) => new("Goods/GetGoodsListPiLiangFenJie", gPinJie);
    public static RouteCall GetGoodsObjById(long saveId, long Id) => new("Goods/GetGoodsObjById", saveId, Id);
    public static RouteCall GetGoodsObjById_withoutuid(long Id) => new("Goods/GetGoodsObjById_withoutuid", Id);
    public static RouteCall JieXiGoodsStr(string str, int nandu) => new("Goods/JieXiGoodsStr", str, nandu);
    /// <summary>
    /// Four ints follow the name, so order alone gives them meaning: pinJie, nanDu, qiangdu,
    /// jipinval. The _special variant has no pinJie, so its first int is nandu.
    /// </summary>
    public static RouteCall CreateTestZhuangBei(string gName_base, int pinJie, int nanDu, int qiangdu, int jipinval) => new("Goods/CreateTestZhuangBei", gName_base, pinJie, nanDu, qiangdu, jipinval);
    public static RouteCall CreateTestZhuangBei_special(string gName, int nandu, int qiangdu) => new("Goods/CreateTestZhuangBei_special", gName, nandu, qiangdu);
    public static RouteCall CreateTestZhuangBei_fix() => new("Goods/CreateTestZhuangBei_fix");
    public static RouteCall CreateTestZhuangBei_anjin() => new("Goods/CreateTestZhuangBei_anjin");
    /// <summary>
    /// Passes the Goods object itself, where the other methods here pass only numbers and strings.
    /// </summary>
    public static RouteCall CreateZhuangBei_maxShuXing(Goods item) => new("Goods/CreateZhuangBei_maxShuXing", item);
    public static RouteCall ZhengLiBaoGuo(long position) => new("Goods/ZhengLiBaoGuo", position);
    public static RouteCall DelGoodsById(long position, long gId, int count) => new("Goods/DelGoodsById", position, gId, count);
    public static RouteCall DoCunChu(string store, string take, int space) => new("Goods/DoCunChu", store, take, space);
    /// <summary>
    /// The item id comes first and space last, unlike DelGoodsById, which starts with position;
    /// both values are long, so a swap compiles.
    /// </summary>
    public static RouteCall KuaiSuQuChuGoods(long id, long space) => new("Goods/KuaiSuQuChuGoods", id, space);
    public static RouteCall UpdateGoodsFuJiaMsg(long gId, string fujiaMsg) => new("Goods/UpdateGoodsFuJiaMsg", gId, fujiaMsg);
    public static RouteCall SetGoodsLockOrNot(long gId, string name, int isLock) => new("Goods/SetGoodsLockOrNot", gId, name, isLock);
    public static RouteCall DoChuanDaiZhuangBei(long hId, long gId, string buwei) => new("Goods/DoChuanDaiZhuangBei", hId, gId, buwei);
    public static RouteCall DoXieZaiZhuangBei(long hId, long gId) => new("Goods/DoXieZaiZhuangBei", hId, gId);
    public static RouteCall XieZaiZhuangBeiAll(long hId) => new("Goods/XieZaiZhuangBeiAll", hId);
    /// <summary>
    /// Takes one item's id, whereas DoFenJieZhuangBei_more takes an int pinJie. An int widens
    /// silently to long, so passing a pinJie of 3 here would compile and name item id 3 instead.
    /// </summary>
    public static RouteCall DoFenJieZhuangBei_one(long gId, long rod) => new("Goods/DoFenJieZhuangBei_one", gId, rod);
    public static RouteCall DoFenJieZhuangBei_more(int pinJie, long rod) => new("Goods/DoFenJieZhuangBei_more", pinJie, rod);
    public static RouteCall DoZhuangBeiFuMo(long gId, string recipe) => new("Goods/DoZhuangBeiFuMo", gId, recipe);
}
