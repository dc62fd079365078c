/*
 * Takes a transformation card from the follower it is made of to its activation and cancelling,
 * including the refusals. The extraction tests build a hero with Follower, hand the save its
 * devices and then compare the stored card, the hero row and the devices left. The activation
 * tests start from AddCard, which writes a card row directly, so they need neither follower nor
 * device. Send gives the raw route result and Bundle its data, while some tests call the service
 * itself and compare its text, empty on success. Skill names are taken from the catalogue at run
 * time.
 */
using Varnhold.Server;
using static Varnhold.Server.Tests.RouteCalls;

namespace Varnhold.Server.Tests;

/// <summary>Transformation cards through their routes: making one of a follower, activating it for gold and cancelling it.</summary>
[Collection(AccountDatabase.Name)]
public class TransformationCardTests : RosterTestBase
{
    private static HeroBianShenCardService Cards => HeroBianShenCardService.Instance;

    /// <summary>
    /// Expected values call this again instead of keeping the names, so the tests rely on the
    /// catalogue listing its skills in the same order on each call.
    /// </summary>
    private static List<string> Actives(string type, int n) =>
        Skill_BaseService.Instance.CreateSkill_ZhuDongByType(type).Select(s => s.SName).Distinct().Take(n).ToList();

    private static List<string> Passives(int n) =>
        Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("战斗").Select(s => s.SName).Distinct().Take(n).ToList();

    /// <summary>
    /// Actives get the levels 1, 2, 3 by position and passives level 2, which lets a test see
    /// whether a card kept the levels. The edit runs last, so it can add to these lists or override
    /// a field set here.
    /// </summary>
    private Hero.Hero_save Follower(int actives = 2, int passives = 2, Action<Hero.Hero_save> edit = null)
    {
        return AddHero(U, "灰鬃", zhiYe: "战士", sort: "兽人", edit: h =>
        {
            h.HImg_face = "兽人_3";
            h.HSkillList_zhudong = Actives("普通", actives).Select((n, i) => Skill(n, i + 1)).ToList();
            h.HSkillList_beidong = Passives(passives).Select(n => Skill(n, 2, "被动")).ToList();
            edit?.Invoke(h);
        });
    }

    private static List<Hero.HeroBianShenCard> Stored(long uId) => Cards.GetHeroBianShenCardListByUId(uId);

    [Fact]
    public void Extraction_consumes_the_follower_and_one_device_and_keeps_its_face_race_class_and_skills()
    {
        AddZhuJue(U);
        // A third active of the 职业 kind joins the two of the 普通 kind, to show that the card leaves
        // it out.
        var h = Follower(edit: x => x.HSkillList_zhudong.Add(Skill(Actives("职业", 1)[0], 1)));
        // Two devices are given, so that one left over proves exactly one was spent.
        Give(U, BianShenCardRules.Material, 2);
        // The follower stands in plan 1 beforehand, otherwise its removal from the plan could not
        // be seen.
        SetPlan(U, 1, h.Id);

        var g = Bundle("Hero/CreateHeroBianShenCard", U, h.Id.ToString());

        var card = Assert.Single(g.list_herobianshencard);
        Assert.Equal((U, "灰鬃", "兽人_3", "兽人", "战士", 0), (card.UId, card.HName, card.HImgNo, card.HSort, card.HZhiYe, card.HIsQiYong));
        // the class skill stays behind; the others keep their levels
        Assert.Equal(string.Join(",", Actives("普通", 2).Select((n, i) => n + "_" + (i + 1))), card.HSkill_str_zhudong);
        // A card keeps its skills as name_level entries joined by commas, so a passive held at
        // level 2 ends in _2.
        Assert.Equal(string.Join(",", Passives(2).Select(n => n + "_2")), card.HSkill_str_beidong);
        // With two arguments Stored looks up a hero row; the one-argument form above lists the
        // save's cards.
        Assert.Null(Stored(U, h.Id));
        Assert.DoesNotContain(g.list_herosave, x => x.Id == h.Id);
        Assert.Equal(1, CountOf(U, BianShenCardRules.Material));
        Assert.DoesNotContain(g.list_fangan.Single(p => p.FOrder == 1).FRecordList, r => r.FHId == h.Id);
        Assert.Equal(card.Id, Stored(U).Single().Id);
    }

    [Fact]
    public void A_follower_with_more_skills_than_a_card_holds_gives_a_random_draw_through_the_game_source()
    {
        // Both followers hold the same five actives and eight passives, so a difference between
        // their cards could come only from the random draw.
        var h = Follower(actives: 5, passives: 8);
        var again = Follower(actives: 5, passives: 8);
        Give(U, BianShenCardRules.Material, 2);
        // The random source is static and shared, so the finally block drops the seeded one even
        // when an assertion fails.
        try
        {
            MyTool.Random.SetSeed(11);
            Assert.Equal("", Cards.CreateHeroBianShenCard(U, h.Id));
            // The first extraction has used up rolls, so the seed is set again to start the second
            // from the same point.
            MyTool.Random.SetSeed(11);
            Assert.Equal("", Cards.CreateHeroBianShenCard(U, again.Id));
        }
        finally { MyTool.Random = null; }
        var card = Stored(U)[0];
        // The part before the underscore is the skill's name; the level after it does not matter
        // for the draw.
        var zhudong = card.HSkill_str_zhudong.Split(',').Select(e => e.Split('_')[0]).ToList();
        var beidong = card.HSkill_str_beidong.Split(',').Select(e => e.Split('_')[0]).ToList();
        // Five actives are cut to three and eight passives to six. Distinct makes a skill drawn
        // twice fail the count.
        Assert.Equal(3, zhudong.Distinct().Count());
        Assert.Equal(6, beidong.Distinct().Count());
        Assert.All(zhudong, n => Assert.Contains(n, Actives("普通", 5)));
        Assert.All(beidong, n => Assert.Contains(n, Passives(8)));
        // the same rolls draw the same skills
        Assert.Equal((card.HSkill_str_zhudong, card.HSkill_str_beidong), (Stored(U)[1].HSkill_str_zhudong, Stored(U)[1].HSkill_str_beidong));
    }

    [Fact]
    public void A_card_draws_only_from_what_the_evaluation_lists_at_the_levels_the_follower_holds()
    {
        // the body's own kinds (a model's feature, a fel corruption) and a name the catalogue lacks are never drawn
        string feature = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("模型特色").First().SName;
        string corruption = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("邪能污染").First().SName;
        // Six ordinary passives fill the card exactly. If one of these three extras entered the
        // draw, there would be nine for six places and the expected string would no longer be
        // certain.
        var h = Follower(passives: 6, edit: x => x.HSkillList_beidong.AddRange(new[] { Skill(feature, 2, "被动"), Skill(corruption, 3, "被动"), Skill("不存在的被动", 1, "被动") }));
        Give(U, BianShenCardRules.Material, 1);
        Assert.Equal("", Cards.CreateHeroBianShenCard(U, h.Id));
        Assert.Equal(string.Join(",", Passives(6).Select(n => n + "_2")), Stored(U).Single().HSkill_str_beidong);
    }

    /// <summary>
    /// The key tells the theory how to spoil a follower that could otherwise be extracted. A
    /// follower of another save gets the same answer as one that does not exist.
    /// </summary>
    public static TheoryData<string, string> RefusedFollowers() => new()
    {
        { "none", "找不到随从对象" },
        { "main", "不能对主角使用此功能" },
        { "locked", "当前随从已经被锁定" },
        { "barred", BianShenCardRules.Barred },
        { "strong", BianShenCardRules.TooStrong },
        { "worn", "请先卸载身上的装备！" },
        { "nodevice", BianShenCardRules.NoMaterial },
        { "other", "找不到随从对象" },
    };

    [Theory]
    [MemberData(nameof(RefusedFollowers))]
    public void A_refused_extraction_takes_neither_follower_nor_device(string kind, string message)
    {
        var h = Follower(edit: x =>
        {
            if (kind == "main") x.HIsZhuJue = 1;
            if (kind == "locked") x.HIsLock = 1;
            // The name is taken from the rule's own list, so the case stays valid when that list
            // changes, as long as it is not empty.
            if (kind == "barred") x.HName = FangAnRules.ChuZhanJinZhi[0];
            // One above 35, the highest leadership that the boundary test below gets accepted.
            if (kind == "strong") x.HLingDaoLi = 36;
            if (kind == "other") x.UId = Other;
        });
        // The other kinds do get a device, so their refusal cannot come from a missing one.
        if (kind != "nodevice") Give(U, BianShenCardRules.Material, 1);
        if (kind == "worn")
        {
            var hat = Bag.CreateGoodsObjByGNameBase("制式布帽1", 1, "", "", "");
            // An item is on a hero when its GPosition holds the hero's id. The row is inserted
            // directly, without going through the bag's own checks.
            hat.GPosition = h.Id;
            LocalDB.Insert(Bag.ToSave(U, hat));
        }
        long id = kind == "none" ? 12345 : h.Id;
        var r = Send("Hero/CreateHeroBianShenCard", U, id.ToString());
        Assert.Equal(message, r.Message);
        Assert.Empty(Stored(U));
        Assert.Equal(kind == "nodevice" ? 0 : 1, CountOf(U, BianShenCardRules.Material));
        // In the "other" case the hero was moved to the other save, so it has to be looked up
        // there.
        if (kind != "none") Assert.NotNull(Stored(kind == "other" ? Other : U, h.Id));
    }

    [Fact]
    public void Leadership_of_exactly_thirty_five_may_be_extracted()
    {
        var h = Follower(edit: x => x.HLingDaoLi = 35);
        Give(U, BianShenCardRules.Material, 1);
        Assert.Equal("", Cards.CreateHeroBianShenCard(U, h.Id));
    }

    /// <summary>
    /// Face and skills are left unset, since the activation tests look at owner, class and active
    /// state.
    /// </summary>
    private Hero.HeroBianShenCard AddCard(long uId, string name, string zhiYe = "战士", int active = 0)
    {
        var c = new Hero.HeroBianShenCard { Id = MyTool.CreateNewId(), UId = uId, HName = name, HZhiYe = zhiYe, HSort = "兽人", HIsQiYong = active };
        LocalDB.Insert(c);
        return c;
    }

    [Fact]
    public void Activation_costs_ten_thousand_gold_and_cancelling_is_free()
    {
        AddZhuJue(U);
        var c = AddCard(U, "灰鬃");
        // 10500 less the price of 10000 leaves 500, which cancelling must neither refund nor
        // reduce.
        SetGold(U, 10500);
        var g = Bundle("Hero/JiHuoHeroBianShenCard", U, c.Id.ToString());
        Assert.Equal(1, g.list_herobianshencard.Single().HIsQiYong);
        Assert.Equal(500, g.list_huobi.Single(x => x.HuoBiName == "金币").HuoBiValue);
        Assert.Equal(500, Gold(U));

        // The 500 gold left would not pay for a second activation, so this also shows that the
        // active state is checked before the price.
        Assert.Equal(HeroBianShenCardService.AlreadyActive, Send("Hero/JiHuoHeroBianShenCard", U, c.Id.ToString()).Message);
        g = Bundle("Hero/QuXiaoJiHuoHeroBianShenCard", U, c.Id.ToString());
        Assert.Equal(0, g.list_herobianshencard.Single().HIsQiYong);
        Assert.Equal(500, Gold(U));
        Assert.Equal(HeroBianShenCardService.NotActive, Send("Hero/QuXiaoJiHuoHeroBianShenCard", U, c.Id.ToString()).Message);
    }

    /// <summary>
    /// The message for "second" names the card already active, which the theory inserts as 先到.
    /// </summary>
    public static TheoryData<string, string> RefusedActivations() => new()
    {
        { "gold", "金币数量不足" },
        { "class", HeroBianShenCardService.WrongClass },
        { "class and gold", HeroBianShenCardService.WrongClass }, // what no gold mends is said first
        { "second", "同一时间只能激活一张变身卡，请先取消激活《先到》" },
        { "other", HeroBianShenCardService.NotFound },
        { "nomain", HeroBianShenCardService.NoMainCharacter },
    };

    [Theory]
    [MemberData(nameof(RefusedActivations))]
    public void A_refused_activation_charges_nothing_and_changes_no_card(string kind, string message)
    {
        if (kind != "nomain") AddZhuJue(U);
        // Both keys that start with "class" get a 法师 card, which does not match the main character
        // from AddZhuJue; 战士 does.
        var c = AddCard(kind == "other" ? Other : U, "灰鬃", zhiYe: kind.StartsWith("class", StringComparison.Ordinal) ? "法师" : "战士");
        if (kind == "second") AddCard(U, "先到", active: 1);
        // 9999 is one coin short of the price, while 20000 rules out gold as the reason for the
        // other refusals.
        int gold = kind.EndsWith("gold", StringComparison.Ordinal) ? 9999 : 20000;
        SetGold(U, gold);
        Assert.Equal(message, Send("Hero/JiHuoHeroBianShenCard", U, c.Id.ToString()).Message);
        Assert.Equal(gold, Gold(U));
        // The lookup goes by id alone, because in the "other" case the card does not belong to U.
        Assert.Equal(0, LocalDB.Select<Hero.HeroBianShenCard>().Where(x => x.Id == c.Id).First().HIsQiYong);
    }

    [Fact]
    public void The_start_up_bundle_carries_the_saves_cards()
    {
        AddZhuJue(U);
        var c = AddCard(U, "灰鬃");
        AddCard(Other, "别人的");
        // Single also fails when the other save's card slips into the bundle.
        Assert.Equal(c.Id, DataGroupService.Instance.GetDataGroup(U).list_herobianshencard.Single().Id);
    }

    [Theory]
    [InlineData("Hero/CreateHeroBianShenCard")]
    [InlineData("Hero/JiHuoHeroBianShenCard")]
    [InlineData("Hero/QuXiaoJiHuoHeroBianShenCard")]
    public void A_card_route_without_an_id_is_refused(string route)
    {
        Assert.Equal("解析参数失败，无子参数", Send(route, U).Message);
        // Text that is no number gets the same answer as a missing id.
        Assert.Equal("解析参数失败，无子参数", Send(route, U, "坏").Message);
    }
}
