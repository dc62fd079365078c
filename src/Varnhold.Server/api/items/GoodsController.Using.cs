/*
 * Serves the actions that use, convert, craft or trade items. A typical action returns Check's
 * refusal if there is one, calls Items with the save id and positional arguments, and gives Write
 * the error text and a callback that reloads what may have changed, usually the bag and often the
 * currencies. Where the service has something to tell the player, it returns it through an out
 * parameter and the callback copies it into g.msg. Trade and exchange take two requests: one
 * builds the offer, the other sends the chosen rows, which NameMap turns into a map of counts for
 * the service.
 */
using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>Consumables and hand-ins, gems and sockets, special and specialisation stones, crafting, trade and exchange.</summary>
public partial class GoodsController
{
    public ResultJson ChuLiYaoPinXiaoHao(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long gId = L(model, 0);
        if (gId == 0) return NoArgsAnswer();
        return Write(Items.ChuLiYaoPinXiaoHao(model.UId, gId));
    }

    public ResultJson UseGoodsJiaCheng(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        return Write(Items.UseGoodsJiaCheng(uId, L(model, 0), L(model, 1)), g =>
        {
            Bag(g, uId);
            // The save's bonuses are sent with the bag, so the item's disappearance and its effect
            // reach the client in one answer.
            g.list_jiacheng = HeroJiaChengService.Instance.GetJiaChengListAll(uId);
        });
    }

    public ResultJson UseYongBingXunZhang(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        string err = Items.UseYongBingXunZhang(uId, L(model, 0), I(model, 1), out string report);
        // The lambda captures report, which the service call above has already assigned. The next
        // three actions answer with the same parts, the bag, the currencies and the report, so a
        // change to one should be checked against the others.
        return Write(err, g =>
        {
            BagAndMoney(g, uId);
            g.msg = report;
        });
    }

    public ResultJson UseYongShiXunZhang(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        string err = Items.UseYongShiXunZhang(uId, L(model, 0), I(model, 1), out string report);
        return Write(err, g =>
        {
            BagAndMoney(g, uId);
            g.msg = report;
        });
    }

    public ResultJson UseZhuangBeiXiang(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        string err = Items.UseZhuangBeiXiang(uId, L(model, 0), I(model, 1), out string report);
        return Write(err, g =>
        {
            BagAndMoney(g, uId);
            g.msg = report;
        });
    }

    public ResultJson UseHaiDaoXiang(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        string err = Items.UseHaiDaoXiang(uId, L(model, 0), I(model, 1), out string report);
        return Write(err, g =>
        {
            BagAndMoney(g, uId);
            g.msg = report;
        });
    }

    public ResultJson UseQingLiangGuo(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        return Write(Items.UseQingLiangGuo(uId, L(model, 0), I(model, 1)), g =>
        {
            Bag(g, uId);
            // Here msg is a bare number rather than a sentence, read after the fruit was used. The
            // invariant culture keeps its form the same whatever the server's locale, so the
            // client can parse it.
            g.msg = JingLiUse(uId).ToString(System.Globalization.CultureInfo.InvariantCulture);
        });
    }

    public ResultJson UseZhuanShengZhiShi(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        // The user settings are reloaded after the call and sent with the bag, so the client sees
        // both as the item left them.
        return Write(Items.UseZhuanShengZhiShi(uId, L(model, 0), I(model, 1)), g =>
        {
            Bag(g, uId);
            g.list_userset = UserSet(uId);
        });
    }

    public ResultJson ShangJiaoHaiDaoMao(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        // The request names no item and no amount, so the client learns what was handed in from
        // the report and the reloaded bag.
        string err = Items.ShangJiaoHaiDaoMao(uId, out string report);
        return Write(err, g =>
        {
            Bag(g, uId);
            g.msg = report;
        });
    }

    public ResultJson ShangJiaoJinZhenZhu(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        string err = Items.ShangJiaoJinZhenZhu(uId, I(model, 0), out string report);
        return Write(err, g =>
        {
            Bag(g, uId);
            g.msg = report;
        });
    }

    public ResultJson DoHeChengBaoShi(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        // Crafting and socket work share one answer, the bag and the currencies, down to the
        // setting of gems below.
        return Write(Items.DoHeChengBaoShi(uId, L(model, 0), I(model, 1)), g => BagAndMoney(g, uId));
    }

    public ResultJson DoKaiKong(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        return Write(Items.DoKaiKong(uId, L(model, 0), I(model, 1)), g => BagAndMoney(g, uId));
    }

    public ResultJson DoChangeKongColor(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        return Write(Items.DoChangeKongColor(uId, L(model, 0), I(model, 1)), g => BagAndMoney(g, uId));
    }

    public ResultJson ChaiXieBaoShi(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        return Write(Items.ChaiXieBaoShi(uId, L(model, 0), I(model, 1)), g => BagAndMoney(g, uId));
    }

    public ResultJson ChaiXieFuZhuShi(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        return Write(Items.ChaiXieFuZhuShi(uId, L(model, 0), I(model, 1)), g => BagAndMoney(g, uId));
    }

    public ResultJson DoXiangQianBaoShi(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        long uId = model.UId;
        // The order of the arguments matters: a long, an int, then a long. Swapping the last two
        // would read an id through I, as an int.
        return Write(Items.DoXiangQianBaoShi(uId, L(model, 0), I(model, 1), L(model, 2)), g => BagAndMoney(g, uId));
    }

    public ResultJson ClearFuZhuShiCount(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        // No error text is taken from this call, so the answer is Ok as soon as it returns, and no
        // data is reloaded.
        Items.ClearFuZhuShiCount(model.UId, L(model, 0));
        return Ok();
    }

    public ResultJson UseDianJinShi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        string err = Items.UseDianJinShi(uId, L(model, 0), out Goods made);
        // The item the service made goes out by itself beside the bag list, so the client can show
        // it without searching the bag. The action below answers in the same way.
        return Write(err, g =>
        {
            g.list_goods_baoguo = BaoGuo(uId);
            g.gObj_gengxin = made;
        });
    }

    public ResultJson UseBuWenDingDeJiFaQi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        string err = Items.UseBuWenDingDeJiFaQi(uId, L(model, 0), out Goods made);
        return Write(err, g =>
        {
            g.list_goods_baoguo = BaoGuo(uId);
            g.gObj_gengxin = made;
        });
    }

    public ResultJson UseHunDunShi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        return Write(Items.UseHunDunShi(uId, L(model, 0)), g => Bag(g, uId));
    }

    public ResultJson UseShenShengShi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        return Write(Items.UseShenShengShi(uId, L(model, 0)), g => Bag(g, uId));
    }

    public ResultJson HeChengShenJian(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        // The request names no ingredients, so the service gets nothing but the save to work from.
        return Write(Items.HeChengShenJian(uId), g => Bag(g, uId));
    }

    public ResultJson UseZhuanJingShi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // The library of specialisation skills is sent with the bag, so a skill gained from the
        // stone shows at once.
        return Write(Items.UseZhuanJingShi(uId, L(model, 0)), g =>
        {
            Bag(g, uId);
            g.list_zhuanjingskillku = SkillService.Instance.GetSkill_ZhuanJing_KuByUIdAsync(uId, "");
        });
    }

    public ResultJson HeChengZhuanJingShi(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        var ids = new List<long> { L(model, 0), L(model, 1), L(model, 2) };
        // All three ids must be at least 1, and a single bad one refuses the request before any
        // stone is touched: 5, 0 and 9 stop here.
        if (ids.Any(id => id < 1)) return NoArgsAnswer();
        long uId = model.UId;
        string err = Items.HeChengZhuanJingShi(uId, ids, out string report);
        return Write(err, g =>
        {
            Bag(g, uId);
            g.msg = report;
        });
    }

    public ResultJson UseZhuanJingShiLiBao(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        string err = Items.KaiZuanJingShiLiBao(uId, L(model, 0), S(model, 1), out string report);
        return Write(err, g =>
        {
            Bag(g, uId);
            g.msg = report;
        });
    }

    public ResultJson DoZhiZao(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        return Write(Items.DoZhiZao(uId, S(model, 0), I(model, 1)), g => BagAndMoney(g, uId));
    }

    public ResultJson GetPeiFangListByType(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        string type = S(model, 0);
        if (type.Length == 0) return NoArgsAnswer();
        // The catalogue first builds the recipes of the type, then GoodsService fills in their
        // goods. Neither call takes the save id, so the list isn't tailored to the player.
        var recipes = Goods_BaseService.Instance.CreatePeiFangModelListByTiaoJian(type);
        return Json(GoodsService.Instance.FillPeiFangModelGoodsObjList(recipes));
    }

    public ResultJson XueXiPeiFang(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        string recipe = S(model, 0);
        if (recipe.Length == 0) return NoArgsAnswer();
        string err = Items.XueXiPeiFang(uId, recipe, out string getWay);
        return Write(err, g =>
        {
            // The service reports through getWay how the recipe was learned: 教堂学习 is answered with
            // the currencies, any other way with the bag. The match is exact, so this text has to
            // stay the same as the one the service returns.
            if (getWay == "教堂学习") g.list_huobi = HuoBi(uId);
            else Bag(g, uId);
            g.list_userother = UserOther(uId);
        });
    }

    /// <summary>The trade's answer when making the offer broke in the code.</summary>
    public const string NoOfferNow = "获取交易对象失败，请重试";

    public ResultJson GetJiaoYiObj(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long jId = L(model, 0);
        if (jId == 0) return NoArgsAnswer();
        try
        {
            // Null and an exception end differently. Null gives the fixed refusal below; an
            // exception is logged with the trade id and answered with its own words or NoOfferNow.
            var offer = Items.CreateGoodsJiaoYiById(model.UId, jId);
            return offer == null ? Fail("创建交易对象失败") : Json(offer);
        }
        catch (Exception e)
        {
            GameLog.Exception("[交易] GetJiaoYiObj 异常：" + jId, e);
            // the player reads the game's own refusal, never the exception's English
            return Fail(OwnWords(e) is { } own ? "获取交易对象：" + own : NoOfferNow);
        }
    }

    /// <summary>Buy rows as a map from item name to count; a recipe row is named the way the item catalogue names it.</summary>
    private static Dictionary<string, int> NameMap(HttpModel model, int i, bool recipeNames)
    {
        // Ordinal comparison treats names as equal only when their characters are identical,
        // regardless of the server's culture.
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        // An argument that R reads as null yields an empty map, and the caller decides whether
        // that is an error.
        foreach (var row in R<List<ComModel>>(model, i) ?? new List<ComModel>())
        {
            // Unusable rows are skipped rather than refused, so each entry in the map has a name
            // and a count of at least 1.
            if (row == null || string.IsNullOrEmpty(row.Value_string1) || row.Value_int < 1) continue;
            string name = row.Value_string1;
            // With recipeNames set, 配方:铁剑 becomes 配方_铁剑. The exchange asks for this; the trade
            // passes false and keeps names as sent.
            if (recipeNames && name.StartsWith("配方:", StringComparison.Ordinal)) name = name.Replace("配方:", "配方_");
            // The first row for a name wins, and counts aren't added up: 铁矿 3 followed by 铁矿 5
            // leaves 3. The key is the name after renaming, so 配方:铁剑 and 配方_铁剑 collide as well.
            map.TryAdd(name, row.Value_int);
        }
        return map;
    }

    public ResultJson DoJiaoYi(HttpModel model)
    {
        // The order of these tests matters: model must be known not to be null before Count and L
        // read from it.
        if (model == null) return Fail(NoModel);
        if (Count(model) == 0) return NoArgsAnswer();
        if (L(model, 0) <= 0) return NoArgsAnswer();
        var buy = NameMap(model, 1, false);
        var sell = MoveMap(model, 2);
        // One side may be empty, so a pure purchase or a pure sale goes through; only a trade with
        // nothing on either side is refused.
        if (buy.Count == 0 && sell.Count == 0) return Fail("空的交易记录");
        long uId = model.UId;
        string err = Items.DoJiaoYi(uId, L(model, 0), buy, sell, out string report);
        return Write(err, g =>
        {
            g.list_huobi = HuoBi(uId);
            Bag(g, uId);
            g.msg = report;
        });
    }

    public ResultJson CreateGoodsDuiHuanById(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long hId = L(model, 0);
        if (hId == 0) return NoArgsAnswer();
        var list = Items.CreateGoodsDuiHuanById(model.UId, hId);
        // A null list is refused, while an empty one is a valid answer and is sent as it is.
        return list == null ? Fail("创建兑换对象失败") : Json(list);
    }

    public ResultJson DoDuiHuan(HttpModel model)
    {
        if (model == null) return Fail(NoModel);
        if (Count(model) == 0) return NoArgsAnswer();
        if (L(model, 0) < 1) return NoArgsAnswer();
        var wanted = NameMap(model, 1, true);
        // Rows that NameMap skipped don't count, so a request whose rows all have a count of 0 is
        // refused here as empty.
        if (wanted.Count == 0) return Fail("空的兑换记录");
        long uId = model.UId;
        return Write(Items.DoDuiHuan(uId, L(model, 0), wanted), g =>
        {
            g.list_huobi = HuoBi(uId);
            Bag(g, uId);
        });
    }
}
