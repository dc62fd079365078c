namespace Varnhold.Server;

/// <summary>Consumables and hand-ins, gems and sockets, special and specialisation stones, crafting, trade and exchange.</summary>
public partial class GoodsController
{
    public ResultJson ChuLiYaoPinXiaoHao(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        if (L(model, 0) == 0) return NoArgsAnswer();
        return NotYetOpen.Answer(); // GoodsService.ChuLiYaoPinXiaoHao(uId, gId)
    }

    public ResultJson UseGoodsJiaCheng(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.UseGoodsJiaCheng(uId, gId, hId) → bag answer + list_jiacheng
    }

    public ResultJson UseYongBingXunZhang(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.UseYongBingXunZhang(uId, gId, useCount, report) → bag answer + money, msg
    }

    public ResultJson UseYongShiXunZhang(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.UseYongShiXunZhang
    }

    public ResultJson UseZhuangBeiXiang(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.UseZhuangBeiXiang
    }

    public ResultJson UseHaiDaoXiang(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.UseHaiDaoXiang
    }

    public ResultJson UseQingLiangGuo(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.UseQingLiangGuo(uId, gId, count) → bag answer, msg = energy used
    }

    public ResultJson UseZhuanShengZhiShi(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.UseZhuanShengZhiShi → bag answer + list_userset
    }

    public ResultJson ShangJiaoHaiDaoMao(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.ShangJiaoHaiDaoMao(uId, report) → bag answer, msg
    }

    public ResultJson ShangJiaoJinZhenZhu(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.ShangJiaoJinZhenZhu(uId, gCount, report) → bag answer, msg
    }

    public ResultJson DoHeChengBaoShi(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.DoHeChengBaoShi → bag answer + money
    }

    public ResultJson DoKaiKong(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.DoKaiKong → bag answer + money
    }

    public ResultJson DoChangeKongColor(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.DoChangeKongColor → bag answer + money
    }

    public ResultJson ChaiXieBaoShi(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.ChaiXieBaoShi → bag answer + money
    }

    public ResultJson ChaiXieFuZhuShi(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.ChaiXieFuZhuShi → bag answer + money
    }

    public ResultJson DoXiangQianBaoShi(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.DoXiangQianBaoShi → bag answer + money
    }

    public ResultJson ClearFuZhuShiCount(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.ClearFuZhuShiCount(uId, gId), then success
    }

    public ResultJson UseDianJinShi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.UseDianJinShi(uId, gId, out newItem) → bag list + gObj_gengxin
    }

    public ResultJson UseBuWenDingDeJiFaQi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.UseBuWenDingDeJiFaQi(uId, gId, out newItem)
    }

    public ResultJson UseHunDunShi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.UseHunDunShi → bag answer
    }

    public ResultJson UseShenShengShi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.UseShenShengShi → bag answer
    }

    public ResultJson HeChengShenJian(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.HeChengShenJian → bag answer
    }

    public ResultJson UseZhuanJingShi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.UseZhuanJingShi → bag answer + list_zhuanjingskillku
    }

    public ResultJson HeChengZhuanJingShi(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        var ids = new List<long> { L(model, 0), L(model, 1), L(model, 2) };
        if (ids.Any(id => id < 1)) return NoArgsAnswer();
        return NotYetOpen.Answer(); // GoodsService.HeChengZhuanJingShi(uId, ids, report) → bag answer, msg
    }

    public ResultJson UseZhuanJingShiLiBao(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.KaiZuanJingShiLiBao(uId, gId, zhiye, report) → bag answer, msg
    }

    public ResultJson DoZhiZao(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return NotYetOpen.Answer(); // GoodsService.DoZhiZao(uId, peifangName, currCount) → bag answer + money
    }

    public ResultJson GetPeiFangListByType(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        string type = S(model, 0);
        if (type.Length == 0) return NoArgsAnswer();
        var recipes = Goods_BaseService.Instance.CreatePeiFangModelListByTiaoJian(type);
        return Json(GoodsService.Instance.FillPeiFangModelGoodsObjList(recipes));
    }

    public ResultJson XueXiPeiFang(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        if (S(model, 0).Length == 0) return NoArgsAnswer();
        return NotYetOpen.Answer(); // GoodsService.XueXiPeiFang(uId, name, out getWay)
    }

    public ResultJson GetJiaoYiObj(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        if (L(model, 0) == 0) return NoArgsAnswer();
        return NotYetOpen.Answer(); // GoodsService.CreateGoodsJiaoYiById(uId, jId); "创建交易对象失败"; "获取交易对象：" + error
    }

    /// <summary>Buy rows as a map from item name to count; a recipe row is named the way the item catalogue names it.</summary>
    private static Dictionary<string, int> NameMap(HttpModel model, int i, bool recipeNames)
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var row in R<List<ComModel>>(model, i) ?? new List<ComModel>())
        {
            if (row == null || string.IsNullOrEmpty(row.Value_string1) || row.Value_int < 1) continue;
            string name = row.Value_string1;
            if (recipeNames && name.StartsWith("配方:", StringComparison.Ordinal)) name = name.Replace("配方:", "配方_");
            map.TryAdd(name, row.Value_int);
        }
        return map;
    }

    public ResultJson DoJiaoYi(HttpModel model)
    {
        if (model == null) return Fail(NoModel);
        if (Count(model) == 0) return NoArgsAnswer();
        if (L(model, 0) <= 0) return NoArgsAnswer();
        var buy = NameMap(model, 1, false);
        var sell = MoveMap(model, 2);
        if (buy.Count == 0 && sell.Count == 0) return Fail("空的交易记录");
        return NotYetOpen.Answer(); // GoodsService.DoJiaoYi(uId, jiaoyiId, buy, sell, report) → money + bag answer, msg
    }

    public ResultJson CreateGoodsDuiHuanById(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        if (L(model, 0) == 0) return NoArgsAnswer();
        return NotYetOpen.Answer(); // GoodsService.CreateGoodsDuiHuanById(uId, hId); "创建兑换对象失败"
    }

    public ResultJson DoDuiHuan(HttpModel model)
    {
        if (model == null) return Fail(NoModel);
        if (Count(model) == 0) return NoArgsAnswer();
        if (L(model, 0) < 1) return NoArgsAnswer();
        var wanted = NameMap(model, 1, true);
        if (wanted.Count == 0) return Fail("空的兑换记录");
        return NotYetOpen.Answer(); // GoodsService.DoDuiHuan(uId, duihuanId, map) → money + bag answer
    }
}
