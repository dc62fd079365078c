/*
 * Turns hero requests into service calls and builds answers from which the client can refresh its
 * view. A typical action lets Check refuse the request, reads arguments by position with L, I, S
 * or R, calls one service, and gives Write the returned error text. Many also pass a callback that
 * puts reloaded data into a DataGroup. The service call is itself evaluated before Write starts,
 * so a callback reads the save after the change. Which parts a callback fills should follow what
 * the service can alter: a part left out stays stale on the client.
 */
using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>The main character and the followers: skills, talents, professions, locks, behaviour and the handbook.</summary>
public class HeroController : ApiController<HeroController>
{
    private HeroController() { }

    private static Hero_saveService Heroes => Hero_saveService.Instance;

    /// <summary>The handbook's answer when reading a template broke in the code.</summary>
    public const string NoTemplateNow = "读取图鉴资料失败，请重试";

    /// <summary>The monster handbook's view of a template; this action answers its own errors.</summary>
    public ResultJson CreateHero_BaseByXiuZheng(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        string name = S(model, 0);
        try
        {
            var template = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(name);
            if (template == null) return Fail("找不到英雄基础数据：" + name);
            // Serialised here rather than through Json, so that an empty result can be logged and
            // refused with the hero's name instead of going out as a success.
            string json = MyTool.ToJSON(template);
            if (string.IsNullOrEmpty(json))
            {
                GameLog.Error("[图鉴] 序列化英雄基础数据失败：" + name);
                return Fail("序列化英雄基础数据失败：" + name);
            }
            return ResultJson.Success(json, "");
        }
        catch (Exception e)
        {
            // The log gets the whole exception. The player gets the words OwnWords finds in it, or
            // NoTemplateNow when it returns null.
            GameLog.Exception("[图鉴] CreateHero_BaseByXiuZheng 异常：" + name + " => " + e, e);
            // the player reads the game's own refusal, never the exception's English
            return Fail(OwnWords(e) is { } own ? "图鉴接口异常：" + own : NoTemplateNow);
        }
    }

    public ResultJson FuHuoAllHeroList(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        // The currencies are read after the revival, so any charge the service made is already in
        // them.
        return Write(HeroService.Instance.FuHuoHeroAll(uId), g => g.list_huobi = HuoBi(uId));
    }

    public ResultJson UpdateHeroZhuanYe(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long hId = L(model, 0);
        // A profession is passed on as text, and only the hero id is tested here; a refusal of the
        // profession has to come back as the service's error text.
        if (hId <= 0) return NoArgsAnswer();
        // the purse after the lesson's fee goes back with the answer, so the client shows what was paid
        return Write(HeroService.Instance.ChangeZhuanYe(model.UId, hId, S(model, 1)), g => g.list_huobi = HuoBi(model.UId));
    }

    public ResultJson XueXiZhuDongSkill(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        string name = S(model, 1);
        int level = I(model, 2);
        // A zero id, a zero level or an empty name counts as a missing argument, and the service
        // isn't called. For example, hero 12 with an empty name and level 1 stops here.
        if (hId == 0 || level == 0 || name.Length == 0) return NoArgsAnswer();
        return Write(Heroes.XueXiSkill_ZhuDong(uId, hId, name, level), g =>
        {
            g.list_huobi = HuoBi(uId);
            g.hObj_save_gengxin = Hero(uId, hId);
        });
    }

    public ResultJson UpdateZhuDongSkillLevel(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0), sId = L(model, 1);
        int level = I(model, 2);
        if (hId == 0 || sId == 0 || level == 0) return NoArgsAnswer();
        // Raising a level is answered like learning a skill: the currencies and this one hero,
        // both read after the change. Here the skill is named by id, not by name and level as in
        // learning.
        return Write(Heroes.SetSkillLevel_ZhuDong(uId, hId, sId, level), g =>
        {
            g.list_huobi = HuoBi(uId);
            g.hObj_save_gengxin = Hero(uId, hId);
        });
    }

    public ResultJson BangDingLieRenChongWu(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        // Binding takes two ids, so the whole roster goes back rather than a single hero.
        return Write(Heroes.BangDingLieRenChongWu(uId, L(model, 0), L(model, 1)), g => g.list_herosave = SuiCong(uId));
    }

    public ResultJson JieChuLieRenChongWu(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long hId = L(model, 0);
        if (hId <= 0) return NoArgsAnswer();
        // No callback is passed, so this action adds no reloaded roster to the answer, unlike the
        // binding action above.
        return Write(Heroes.JieChuLieRenChongWuBangDing(model.UId, hId));
    }

    public ResultJson DoJiaoTangChanHui(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // The request carries a number and no hero id, so the answer can't be narrowed to one hero
        // and the whole roster is sent.
        return Write(HeroService.Instance.DoJiaoTangChanHui(uId, I(model, 0)), g =>
        {
            g.list_huobi = HuoBi(uId);
            g.list_herosave = SuiCong(uId);
        });
    }

    public ResultJson ShengJiBeiDongSkill(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        // The answer covers the bag, the roster and the currencies, so items and money spent on
        // the upgrade show together with its result.
        return Write(Heroes.ShengJiBeiDongSkill(uId, L(model, 0), L(model, 1)), g =>
        {
            Bag(g, uId);
            g.list_herosave = SuiCong(uId);
            g.list_huobi = HuoBi(uId);
        });
    }

    public ResultJson SetHeroJingYan_Test(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // No hero id is sent, only the number, so the client gets the whole roster to see whose
        // experience changed.
        return Write(Heroes.SetHeroJingYan_Test(uId, I(model, 0)), g => g.list_herosave = SuiCong(uId));
    }

    public ResultJson ChongZhiZhuJueTianFu(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        // This reset returns the currencies, where ChongZhiHeroTianFu below returns the item
        // counts instead. If the price of either reset changes, the list that shows it has to
        // change here too.
        return Write(Heroes.ChongZhiZhuJueTianFu(uId, hId), g =>
        {
            g.list_huobi = HuoBi(uId);
            BaoGuoAndOther(g, uId);
            g.hObj_save_gengxin = Hero(uId, hId);
        });
    }

    public ResultJson ChongZhiHeroTianFu(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        return Write(Heroes.ChongZhiHeroTianFu(uId, hId), g =>
        {
            BaoGuoAndOther(g, uId);
            g.list_goods_count = GoodsCount(uId);
            g.hObj_save_gengxin = Hero(uId, hId);
        });
    }

    public ResultJson AddTianFuDian(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        // Adding a point sends only the hero; changing or withdrawing one, in the two actions
        // below, sends the bag as well.
        return Write(Heroes.AddTianFuDian(uId, hId, S(model, 1)), g => g.hObj_save_gengxin = Hero(uId, hId));
    }

    public ResultJson UpdateTianFuDian(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        return Write(Heroes.UpdateTianFuDian(uId, hId, S(model, 1), S(model, 2)), g => BagAndHero(g, uId, hId));
    }

    public ResultJson CheXiaoTianFuDian(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        return Write(Heroes.CheXiaoTianFuDian(uId, hId, S(model, 1)), g => BagAndHero(g, uId, hId));
    }

    /// <summary>
    /// Shared by the hero actions whose answer is the bag and one hero. The hId given here must be
    /// the one the service worked on, otherwise the client refreshes the wrong hero.
    /// </summary>
    private static void BagAndHero(DataGroup g, long uId, long hId)
    {
        Bag(g, uId);
        g.hObj_save_gengxin = Hero(uId, hId);
    }

    public ResultJson UseJingBaoDian(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        // The callback captures msg, so the service has to assign it before the lambda is created.
        // The returned err and the out msg are separate: err goes to Write as the outcome, msg is
        // the text put into the bundle.
        string err = Heroes.UseJingBaoDian(uId, hId, L(model, 1), I(model, 2), out string msg);
        return Write(err, g =>
        {
            BagAndHero(g, uId, hId);
            g.msg = msg;
        });
    }

    public ResultJson GetMaxJingYanBaoDianCountCanUse(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        // Goes back as a plain number, with no bundle, because nothing is reloaded for a query.
        return Number(Heroes.GetMaxJingYanBaoDianCountCanUse(model.UId, L(model, 0)));
    }

    public ResultJson SetUseYaoShuiAndShiWu(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        var rows = R<List<ComModel>>(model, 0);
        if (rows == null) return Fail("解析配置失败");
        // Keyed by follower id, so each follower has one row of settings. The whole list is
        // checked before the service is called, so one bad row refuses all of it and no part is
        // saved. Rows with ids 5, 7 and 5 fail at the third row; an empty list passes and gives an
        // empty map.
        var settings = new Dictionary<long, ComModel>();
        foreach (var row in rows)
        {
            // A null row hands null to the converter instead of throwing here. Whatever converts
            // to less than 1 is refused.
            long id = MyTool.TryConvertToLong(row?.Value_string1);
            if (id < 1) return Fail("解析随从ID失败");
            if (!settings.TryAdd(id, row)) return Fail("不能有重复的随从ID");
        }
        return Write(Heroes.SetUseYaoShuiAndShiWu(model.UId, settings));
    }

    public ResultJson DoCaiJiHeroBeiDong(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        string err = Heroes.DoCaiJiHeroBeiDong(uId, L(model, 0), out string msg);
        // The passive skill library is sent along with the bag, the roster and the currencies, so
        // a skill gained by collecting shows without a second request.
        return Write(err, g =>
        {
            Bag(g, uId);
            g.list_herosave = SuiCong(uId);
            g.list_huobi = HuoBi(uId);
            g.list_SkillBeiDongKu = SkillService.Instance.GetSkill_BeiDong_KuListByUIdAsync(uId, "");
            g.msg = msg;
        });
    }

    /// <summary>Makes a transformation card of a follower: the roster, the bag and the cards as they now stand.</summary>
    public ResultJson CreateHeroBianShenCard(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        if (hId <= 0) return NoArgsAnswer();
        // The formation plans are reloaded together with the roster, so the client's view of both
        // dates from after the card was made.
        return Write(HeroBianShenCardService.Instance.CreateHeroBianShenCard(uId, hId), g =>
        {
            Bag(g, uId);
            g.list_herosave = SuiCong(uId);
            g.list_fangan = FangAn(uId);
            g.list_herobianshencard = HeroBianShenCardService.Instance.GetHeroBianShenCardListByUId(uId);
        });
    }

    /// <summary>Activates a card for gold: the cards and the purse.</summary>
    public ResultJson JiHuoHeroBianShenCard(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, cardId = L(model, 0);
        if (cardId <= 0) return NoArgsAnswer();
        // Activation costs gold but uses no item here that the client must see, so the bag is left
        // out of the answer.
        return Write(HeroBianShenCardService.Instance.JiHuoHeroBianShenCard(uId, cardId), g =>
        {
            g.list_huobi = HuoBi(uId);
            g.list_herobianshencard = HeroBianShenCardService.Instance.GetHeroBianShenCardListByUId(uId);
        });
    }

    public ResultJson QuXiaoJiHuoHeroBianShenCard(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, cardId = L(model, 0);
        if (cardId <= 0) return NoArgsAnswer();
        // Cancelling sends only the cards; the currencies are part of the answer to activation
        // alone.
        return Write(HeroBianShenCardService.Instance.QuXiaoJiHuoHeroBianShenCard(uId, cardId),
            g => g.list_herobianshencard = HeroBianShenCardService.Instance.GetHeroBianShenCardListByUId(uId));
    }

    public ResultJson DoPeiYangSuiCong(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        string err = Heroes.DoPeiYangSuiCong(uId, L(model, 0), I(model, 1), out string msg);
        // The roster and the currencies are reloaded, and msg brings the service's own account of
        // the training, which the client could not work out from the lists.
        return Write(err, g =>
        {
            g.list_herosave = SuiCong(uId);
            g.list_huobi = HuoBi(uId);
            g.msg = msg;
        });
    }

    public ResultJson CreateHeroListForGuanQiaGuaiWu(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long gId = L(model, 0);
        if (gId <= 0) return NoArgsAnswer();
        // A null list becomes an empty one, so the client receives a list whether or not the level
        // yields monsters.
        return Json(DataGroupService.Instance.CreateHeroListForGuanQia(model.UId, gId) ?? new List<GuanQia.HeroFenBuModel>());
    }

    /// <summary>The developer test fight's fighters, enemies first as sent; nothing is stored.</summary>
    public ResultJson CreateHeroListByTestData(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        // The fighters are built from the posted models alone, without model.UId. A null list is
        // the sign of failure, and err then holds the reason that is sent back.
        var heroes = HeroService.Instance.CreateHeroListByTestData(R<List<Hero.HTestModel>>(model, 0), out string err);
        return heroes == null ? Fail(err) : Json(heroes);
    }

    public ResultJson SetHeroLockOrNot(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        // The lock state is passed on as the number sent, not turned into a bool here, so its
        // permitted values are a matter for the service.
        return Write(Heroes.SetLockHeroSave(model.UId, L(model, 0), I(model, 1)));
    }

    /// <summary>Locks a hero's experience; the hero must be the request's save's own.</summary>
    public ResultJson SetLockJingYanHeroSave(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return Write(Heroes.SetLockJingYanHeroSave(model.UId, L(model, 0), I(model, 1)));
    }

    public ResultJson SetHeroSkillEnableOrNot(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        string err = Heroes.JinYongSkillOrNot(uId, hId, L(model, 1), out long itemId);
        return Write(err, g =>
        {
            // The service tells through itemId where the skill was switched. Below 1 means on the
            // hero, so the hero is reloaded; otherwise the item with that id is read for this hero
            // and sent alone. An itemId of 0 refreshes the hero, while 431 refreshes item 431.
            if (itemId < 1) g.hObj_save_gengxin = Hero(uId, hId);
            else g.gObj_gengxin = GoodsService.Instance.GetGoodsObjById(uId, itemId, hId);
        });
    }

    public ResultJson SetHeroPuGongEnableOrNot(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return Write(Heroes.JinYongPuGongOrNot(model.UId, L(model, 0), I(model, 1)));
    }

    public ResultJson SaveHeroXingWei(HttpModel model)
    {
        if (Check(model, 7) is { } bad) return bad;
        // The eighth and ninth arguments are optional, so a request with seven still works and
        // gets distance 0 and 普通. Count is tested first because index 7 is the eighth argument. A
        // distance that is sent is clamped: 9 becomes 6 and -2 becomes 0.
        int distance = Count(model) >= 8 ? Math.Clamp(I(model, 7), 0, 6) : 0;
        // Only the exact text BOSS优先 gets through; any other ninth argument becomes 普通. A new mode
        // must therefore be added here before the service can receive it.
        string engage = Count(model) >= 9 && S(model, 8) == "BOSS优先" ? "BOSS优先" : "普通";
        return Write(Heroes.SaveHeroXingWei(model.UId, L(model, 0), I(model, 1), S(model, 2), S(model, 3), S(model, 4),
            I(model, 5), I(model, 6), distance, engage));
    }

    public ResultJson SaveHeroZhuanJingYouXianJi(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return Write(Heroes.SaveHeroZhuanJingYouXianJi(model.UId, L(model, 0), I(model, 1)));
    }

    public ResultJson AddHeroSaveByDuiHuan(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        // The second argument is a flag of which only 1 means true; 0, 2 or -1 are all passed on
        // as false.
        return Write(Heroes.AddHeroSaveByDuiHuan(uId, L(model, 0), I(model, 1) == 1), g =>
        {
            Bag(g, uId);
            g.list_herosave = SuiCong(uId);
        });
    }

    public ResultJson DelHeroObj(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long hId = L(model, 0);
        if (hId <= 0) return NoArgsAnswer();
        // The last argument is fixed here and isn't read from the request, so a client can't
        // choose it.
        return Write(Heroes.DelHeroSave(model.UId, hId, true));
    }

    public ResultJson XueXiZhiYeZhiShu(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        // Learning sends the bag and the hero, while switching, in the action below, sends only
        // the hero.
        return Write(Heroes.XueXiZhiYeZhiShu(uId, hId), g => BagAndHero(g, uId, hId));
    }

    public ResultJson QieHuanZhiYeZhiShu(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        return Write(Heroes.QieHuanZhiYeZhiShu(uId, hId), g => g.hObj_save_gengxin = Hero(uId, hId));
    }

    /// <summary>A 叫爸爸 or 海盗之歌 advanced for one 波利的零食: the bag and the hero as stored.</summary>
    public ResultJson ShengJiBoJiSkill(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        return Write(Heroes.ShengJiBoJiSkill(uId, hId, L(model, 1), L(model, 2)), g => BagAndHero(g, uId, hId));
    }

    public ResultJson DoZhaoMuSuiCong(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        return Write(HeroService.Instance.ZhuanHuanFuLuToHeroSave(uId, L(model, 0)), g => g.list_huobi = HuoBi(uId));
    }

    public ResultJson GetGuaiWuTuJianListAll(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        // The list is asked for without a save id, so model matters only to Check and the request
        // is the same for every player.
        return Json(TuJianService.Instance.GetGuaiWuTuJianListAll());
    }

    /// <summary>The main character's drawn corruption affix: the roster and the currencies.</summary>
    public ResultJson AddZhuJueSuiCongWuRanCiTiao(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        return Write(Heroes.AddZhuJueSuiCongWuRanCiTiao(uId, L(model, 0)), g => RosterAndMoney(g, uId));
    }

    /// <summary>A special follower's chosen corruption affix: the roster and the currencies.</summary>
    public ResultJson AddShangChengSuiCongWuRanCiTiao(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        return Write(Heroes.AddShangChengSuiCongWuRanCiTiao(uId, L(model, 0), S(model, 1)), g => RosterAndMoney(g, uId));
    }

    /// <summary>
    /// Shared by the two corruption affix actions, so both refresh the same parts. A new cost or
    /// effect of either one that lies outside the roster and the currencies needs another line
    /// here.
    /// </summary>
    private static void RosterAndMoney(DataGroup g, long uId)
    {
        g.list_herosave = SuiCong(uId);
        g.list_huobi = HuoBi(uId);
    }

    /// <summary>A follower's skills re-picked for an ancient seal: the bag and the follower as stored.</summary>
    public ResultJson ChangeHeroSaveSkill(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        // Fills the same two parts as BagAndHero: the bag for the seal that was spent and the hero
        // for the new skills.
        return Write(Heroes.ChangeHeroSaveSkill(uId, hId, S(model, 1), S(model, 2)), g =>
        {
            Bag(g, uId);
            g.hObj_save_gengxin = Hero(uId, hId);
        });
    }
}
