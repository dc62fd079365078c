/*
 * Follows a main character from creation to class change through DataGroupService.
 * CreateChuShiJueSe reads a positional parameter list and, when it accepts it, stores the main
 * character, a follower, a plan, bag items, languages, faction standing and the login state; the
 * tests read these back through their own services. DoChongLingHero then hands out special
 * followers, and DoZhuanZhi rebuilds the main character in place under a new race and class. Both
 * creation and class change return null with a message when they refuse, and a refusal must write
 * nothing. The class change tests first create a character and set the counter 可用转职次数, which a
 * change uses up.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class CharacterCreationTests : RosterTestBase
{
    private static DataGroupService Data => DataGroupService.Instance;

    /// <summary>Every race-and-class pair a new character may take (playable, and a class its race allows).</summary>
    public static IEnumerable<object[]> Combinations() =>
        RaceClassTable.Rows.SelectMany(r => r.Classes.Select(c => new object[] { r.Race, c }));

    /// <summary>
    /// The dictionary holds a comma-separated list of portraits per race and class; the first is
    /// enough to pass the portrait check.
    /// </summary>
    private static string FirstPortrait(string race, string zhiYe) => Users.GetZhuJueImgDicList()[race][zhiYe].Split(',')[0];

    /// <summary>
    /// The service reads by position: index 0 is left blank, then come model, class, name, faction
    /// and portrait. Changing the order here would make the tests fail for the wrong reason.
    /// </summary>
    private static HttpModel Request(string model, string zhiYe, string name, string zhenYing, string portrait) =>
        new() { DataList1 = new() { "", model, zhiYe, name, zhenYing, portrait } };

    private static string Side(string race) => SideTable.IsLianMengRace(race) ? "联盟" : "部落";

    /// <summary>
    /// Unless told otherwise, it builds a request that should pass: the model name is race followed
    /// by class, as in 人类战士, and the faction is the race's own. It also checks for its callers that
    /// the bundle is null exactly when there is a message.
    /// </summary>
    private static string Create(long uId, string race, string zhiYe, string zhenYing = null, string portrait = null, string name = "凯尔")
    {
        var bundle = Data.CreateChuShiJueSe(uId, Request(race + zhiYe, zhiYe, name, zhenYing ?? Side(race), portrait ?? FirstPortrait(race, zhiYe)), out string msg);
        Assert.Equal(bundle == null, msg != "");
        return msg;
    }

    [Theory]
    [MemberData(nameof(Combinations))]
    public void EveryCombinationGivesAValidMainCharacterWithItsClassSkillsAndHomeTown(string race, string zhiYe)
    {
        Assert.Equal("", Create(U, race, zhiYe));
        var zhuJue = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(U);
        Assert.Equal((race, zhiYe, 6, 1, "随从", 0), (zhuJue.HSort, zhuJue.HZhiYe, zhuJue.HLevel, zhuJue.HIsZhuJue, zhuJue.HType, zhuJue.HLingDaoLi));
        Assert.All(new[] { zhuJue.HZiZhi_xue, zhuJue.HZiZhi_sudu, zhuJue.HZiZhi_gong, zhuJue.HZiZhi_fang }, z => Assert.Equal(1.2f, z));
        // Entries are separated by commas and begin with the skill name before an underscore, so
        // the name is what remains of the first part.
        var starting = StartingClassSkillTable.ZhuDongOf(zhiYe).Split(',').Select(e => e.Split('_')[0]);
        Assert.Equal(starting, zhuJue.HSkillList_zhudong.Select(s => s.SName));
        var racial = StartingRaceTable.Of(race).Value;
        var passive = Assert.Single(zhuJue.HSkillList_beidong);
        // The table marks the passive with a leading # and a suffix after an underscore; both are
        // cut off before comparing with the stored name.
        Assert.Equal((racial.BeiDong.TrimStart('#').Split('_')[0], 1), (passive.SName, passive.SIsBiRanGet));
        Assert.Equal(racial.Region, Users.GetUserSetByUKey(U, "当前所在区域"));
        Assert.Equal(FirstPortrait(race, zhiYe), zhuJue.HImg_face);

        // What the start-up read needs: both heroes, plan 1 listing them, the bag, languages and the login state.
        var heroes = Hero_saveService.Instance.GetHeroSaveListAllAsync_noType(U, true);
        Assert.Equal(2, heroes.Count);
        var follower = heroes.Single(h => h.HIsZhuJue == 0);
        Assert.Equal(("新兵护卫", 6), (follower.HName, follower.HLevel));
        Assert.Equal(new[] { zhuJue.Id, follower.Id }, FangAnModelService.Instance.GetFangAnModelByOrder(U, 1).FRecordList.Select(r => r.FHId));
        var bag = Bag.GetGoodsListByGPosition(U, 0);
        // The hearthstone stores the home region of the race in its extra text, so it has to agree
        // with the region setting checked above.
        Assert.Equal(racial.Region, bag.Single(g => g.GName_base == "炉石").GFuJiaMsg);
        Assert.Contains(bag, g => g.GName == "神眷者之戒");
        Assert.Equal(4, YuYanService.Instance.GetYuYanListByUIdAsync(U).Count);
        var state = User_LoginStateManager.Instance.GetByUId(U);
        Assert.Equal((zhuJue.Id, "凯尔", Side(race)), (state.UHZhuJueId, state.UHZhuJueName, state.UZhenYing));
    }

    [Fact]
    public void AnAllianceCharacterGetsItsCitiesAndFollowerTwelve()
    {
        // A refused faction must leave no main character behind, otherwise the next call on the
        // same save would be turned down as a second one.
        Assert.Equal("阵营与模型不匹配", Create(U, "人类", "战士", zhenYing: "部落"));
        Assert.Equal("", Create(U, "人类", "战士", zhenYing: "联盟"));
        foreach (var city in new[] { "暴风城", "铁炉堡", "达纳苏斯", "诺莫瑞根流亡者" })
            Assert.Equal(1000, ShiLiService.Instance.GetShiLiObjByShiLiName(U, city).SShengWang);
        var follower = Hero_saveService.Instance.GetHeroSaveListAll(U, "随从").Single(h => h.HIsZhuJue == 0);
        Assert.Equal("人类战士", follower.HName_base);
        Assert.Equal(1000, YuYanService.Instance.GetYuYanBySortName(U, "人类").HYuYuanLingWu);
    }

    [Fact]
    public void AnUnknownFactionTextPassesAndGivesFollowerThirteen()
    {
        // 中立 is neither of the two factions, yet it is not treated as a mismatch. It is stored as
        // sent, and the follower is the 牛头人战士 that a human of 联盟 would not get.
        Assert.Equal("", Create(U, "人类", "法师", zhenYing: "中立"));
        Assert.Equal("中立", Users.GetUserSetByUKey(U, "当前所在阵营"));
        Assert.Equal("牛头人战士", Hero_saveService.Instance.GetHeroSaveListAll(U, "随从").Single(h => h.HIsZhuJue == 0).HName_base);
    }

    [Fact]
    public void RefusalsComeInOrderAndStoreNothing()
    {
        // The conditional yields the message only when the bundle is null. Had the service
        // accepted the request, the empty string would fail the comparison.
        Assert.Equal("传递的参数不正确", Data.CreateChuShiJueSe(U, new HttpModel { DataList1 = new() { "", "", "" } }, out string m1) == null ? m1 : "");
        Assert.Equal("传递的参数不能为空", Create(U, "人类", "战士", portrait: ""));
        Assert.Equal("模型验证失败", Data.CreateChuShiJueSe(U, Request("野猪人", "战士", "甲", "联盟", "x"), out string m2) == null ? m2 : "");
        // Here the model is known but names another class than the one asked for, so the check
        // gets past the model and stops at the pair.
        Assert.Equal("种族与职业不匹配", Data.CreateChuShiJueSe(U, Request("侏儒战士", "牧师", "甲", "联盟", "x"), out string m3) == null ? m3 : "");
        Assert.Equal("图片与种族不匹配", Create(U, "人类", "战士", portrait: "人型-兽人战士男"));
        Assert.Empty(LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == U).ToList());

        Assert.Equal("", Create(U, "兽人", "战士"));
        Assert.Equal("已经存在一个主角", Create(U, "兽人", "萨满", name: "第二个"));
        // The second attempt must not add to the first: still two heroes and two bag items, and
        // the standing stays at 1000 instead of growing again.
        Assert.Equal(2, LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == U).Count());
        Assert.Equal(2, Bag.GetGoodsListByGPosition(U, 0).Count);
        Assert.Equal(1000, ShiLiService.Instance.GetShiLiObjByShiLiName(U, "奥格瑞玛").SShengWang);
    }

    [Fact]
    public void SpecialFollowersAreClaimedOncePerNameAndOnlyForTheSavesFaction()
    {
        Assert.Equal("", Create(U, "人类", "牧师", zhenYing: "联盟"));
        // Follower 12 was already given at creation to this 联盟 save, so claiming it collides by
        // name. Number 2 is not on offer to this faction, and 0 is rejected as a parameter.
        Assert.Equal("已经拥有同名随从，需要流放掉才能领取", Data.DoChongLingHero(U, 12));
        Assert.Equal("找不到可领取的随从", Data.DoChongLingHero(U, 2));
        Assert.Equal("参数传递错误", Data.DoChongLingHero(U, 0));
        Assert.Equal("", Data.DoChongLingHero(U, 3));
        var h = Hero_saveService.Instance.GetHeroSaveByHName(U, "瑟琳娜");
        Assert.Equal((6, "随从", 0), (h.HLevel, h.HType, h.HIsZhuJue));
        Assert.Equal("已经拥有同名随从，需要流放掉才能领取", Data.DoChongLingHero(U, 3));
    }

    /// <summary>
    /// Faction is sent empty, since a class change leaves it alone: the human turned orc below is
    /// still 联盟.
    /// </summary>
    private HttpModel ZhuanZhi(string race, string zhiYe, string name = "新名") =>
        Request(race + zhiYe, zhiYe, name, "", FirstPortrait(race, zhiYe));

    [Fact]
    public void ClassChangeKeepsLearnedPassivesAndDropsTheRest()
    {
        Assert.Equal("", Create(U, "人类", "战士", zhenYing: "联盟"));
        var zhuJue = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(U);
        string fight = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("战斗")[0].SName;
        string model = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("模型特色")[0].SName;
        // One combat passive and one model passive are added so that the change has something to
        // keep and something to drop; level 4 shows that the kept one is carried over unchanged.
        zhuJue.HSkillList_beidong.Add(Skill(fight, 4, "被动"));
        zhuJue.HSkillList_beidong.Add(Skill(model, 1, "被动"));
        zhuJue.HZhuanYe = "开锁";
        zhuJue.HJingYan = 123;
        // Talents, experience and level must survive the change, while profession, pet and skill
        // order must be emptied, so these are given values that can be told from the defaults.
        zhuJue.HSkillStr_TianFu = "1,1_1_2";
        zhuJue.HChongWuId = 77;
        zhuJue.HSkillOrderStr = "x";
        LocalDB.Update(zhuJue);
        // One change is granted; the first call brings it to 0, which is why the second is refused
        // at the end.
        Assert.Equal("", Users.SetUserSet(U, "可用转职次数", "1"));

        Assert.NotNull(Data.DoZhuanZhi(U, ZhuanZhi("兽人", "萨满"), out string msg));
        Assert.Equal("", msg);
        var after = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(U);
        Assert.Equal((zhuJue.Id, 6, 123, "1,1_1_2", "兽人", "萨满", "新名", ""),
            (after.Id, after.HLevel, after.HJingYan, after.HSkillStr_TianFu, after.HSort, after.HZhiYe, after.HName, after.HZhuanYe ?? ""));
        Assert.Equal(new[] { "闪电箭", "治疗波", "灼热图腾" }, after.HSkillList_zhudong.Select(s => s.SName));
        Assert.Equal(new[] { "不屈", fight }, after.HSkillList_beidong.Select(s => s.SName));
        Assert.Equal(4, after.HSkillList_beidong[1].SLevel);
        Assert.Equal((0L, 0, true), (after.HChongWuId, after.HHeYaoPre_lan, string.IsNullOrEmpty(after.HSkillOrderStr)));
        Assert.Equal("0", Users.GetUserSetByUKey(U, "可用转职次数"));
        Assert.Equal("新名", User_LoginStateManager.Instance.GetByUId(U).UHZhuJueName);
        Assert.Equal("联盟", Users.GetUserSetByUKey(U, "当前所在阵营"));
        Assert.Null(Data.DoZhuanZhi(U, ZhuanZhi("兽人", "战士"), out msg));
        Assert.Equal("无可用转职次数", msg);
    }

    /// <summary>
    /// The rows fail for different reasons: a class the human race does not allow, a class
    /// differing from the one in the model name, and a model that does not exist.
    /// </summary>
    [Theory]
    [InlineData("人类萨满", "萨满", "种族与职业不匹配")]
    [InlineData("人类战士", "法师", "种族与职业不匹配")]
    [InlineData("野猪人", "战士", "模型验证失败")]
    public void ClassChangeRefusesAClassTheNewModelDoesNotAllowBeforeWriting(string modelName, string zhiYe, string refusal)
    {
        Assert.Equal("", Create(U, "人类", "战士", zhenYing: "联盟"));
        Assert.Equal("", Users.SetUserSet(U, "可用转职次数", "2"));
        var before = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(U);
        Assert.Null(Data.DoZhuanZhi(U, Request(modelName, zhiYe, "新名", "", "人型-人类战士男"), out string msg));
        Assert.Equal(refusal, msg);
        // The counter must still be 2, which shows that the refusal came before a change was
        // charged.
        Assert.Equal("2", Users.GetUserSetByUKey(U, "可用转职次数"));
        Assert.Equal((before.HZhiYe, before.HName), (Hero_saveService.Instance.GetHeroSaveCurrZhuJue(U).HZhiYe, Hero_saveService.Instance.GetHeroSaveCurrZhuJue(U).HName));
    }

    [Fact]
    public void ClassChangeRefusesWhileTheMainCharacterWearsAnything()
    {
        Assert.Equal("", Create(U, "人类", "战士", zhenYing: "联盟"));
        // Text that is not a number counts as no changes left.
        Assert.Equal("", Users.SetUserSet(U, "可用转职次数", "abc"));
        Assert.Null(Data.DoZhuanZhi(U, ZhuanZhi("人类", "法师"), out string msg));
        Assert.Equal("无可用转职次数", msg);
        var zhuJue = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(U);
        var ring = LocalDB.Select<Varnhold.Core.Model.GoodsService.Goods_Save>().Where(x => x.UId == U).ToList().Single(s => s.Goods.GName == "神眷者之戒");
        // An item is worn when its position holds a hero's id. The counter is still abc, so
        // getting the equipment message shows that this check comes before the counter.
        ring.Goods.GPosition = zhuJue.Id;
        LocalDB.Update(ring);
        Assert.Null(Data.DoZhuanZhi(U, ZhuanZhi("人类", "法师"), out msg));
        Assert.Equal("主角不能穿戴装备", msg);
    }
}
